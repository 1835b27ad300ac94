using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds.Factory;

/// <summary>A battle with its controller sending a wave, the catalogue, and barricade points laid by hand.</summary>
public abstract class FactoryKit : BattleTestBase
{
    protected readonly GameController Game;

    protected FactoryKit()
    {
        new GameObject("Catalogue").AddComponent<abilityContainer>();
        Game = new GameObject("GameController").AddComponent<GameController>();
        Game.sending = true;
    }

    /// <summary>A placed factory whose throws follow <paramref name="pick"/> (first free point by default).</summary>
    protected static FactoryTower Factory(Vector3 at, Func<int, int>? pick = null)
    {
        var f = (FactoryTower)TowerServices.Build(TowerNumber.Factory, at);
        f.SetPositionOnStart();
        f.shooter!.Pick = pick ?? (_ => 0);
        return f;
    }

    /// <summary>A barricade point with one record per (path, previous waypoint, distance).</summary>
    protected static BarricadeWaypointData Point(Vector3 at, params (int Path, int Previous, float Distance)[] records)
    {
        var obj = new GameObject("Point") { layer = LayerNumber.FactoryTowerBarricade };
        obj.transform.position = at;
        var c = obj.AddComponent<CircleCollider2D>();
        c.isTrigger = true;
        c.radius = 0.1f;
        BarricadeWaypointData data = obj.AddComponent<BarricadeWaypointData>();
        foreach ((int path, int previous, float distance) in records)
        {
            data.paths.Add(new BarricadePathData { pathIndex = path, previousWaypointIndex = previous, distanceToPathStart = distance });
        }
        obj.AddComponent<RayCasterBarricade>();
        return data;
    }

    /// <summary>Steps until the factory's throw has landed (its clip and the flight take well under 3 s).</summary>
    protected static void Seconds(float s) => Step((int)(s * 60f));

    protected static List<MineController> MinesOut(FactoryTower f) => f.Mines.Where(m => m.gameObject.activeSelf).ToList();
}
