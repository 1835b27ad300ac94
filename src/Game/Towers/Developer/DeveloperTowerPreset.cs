using Revoduvev.Engine.Devices;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Developer;

/// <summary>
/// A developer hook until towers can be bought: with REVODUVEV_DEV_TOWERS=1, or on the T key, a
/// stand-in gun tower that fires pooled bullets stands at the map's first tower point and a command centre at the second,
/// with the range ring and buff icons shown as the tower panel would show them.
/// </summary>
public class DeveloperTowerPreset : MonoBehaviour
{
    public const string EnvironmentSwitch = "REVODUVEV_DEV_TOWERS";
    public const float StandInReach = 1.8f;

    private TowerController? tower;
    private bool reported;
    private bool wanted = Environment.GetEnvironmentVariable(EnvironmentSwitch) == "1";

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.T))
        {
            wanted = true;
        }
        if (wanted && tower == null)
        {
            Place();
        }
        if (tower != null && tower.buffs != null)
        {
            tower.buffs.turnOnBuffs();
            if (!reported && Time.frameCount % 120 == 0)
            {
                reported = true;
                Debug.Log($"Developer tower: {tower.enemiesInRange.Count} enemies in range, {tower.CommandCenterTowerInRange.Count} command centres reach it.");
            }
        }
    }

    private void Place()
    {
        MapGenerator map = MapGenerator.Instance;
        if (map == null || map.towerSpawnPlacements.Length == 0)
        {
            return;
        }
        wanted = false;
        towerBuffIcons.AnyTowerInFocus = true;
        Vector3 first = ClosestToPath(map);
        DeveloperTower gun = TowerBuilder.Build<DeveloperTower>(TowerNumber.Rifle, new Vector3(first.x, first.y, 0f), StandInReach);
        gun.Arm();
        tower = gun;
        tower.priorityTargeting = Battle.Enemies.TowerPriorityTargeting.None;
        if (tower.towerRange != null)
        {
            tower.towerRange.showRangeCircle();
        }
        TowerServices.Register(tower);
        if (map.towerSpawnPlacements.Length > 1)
        {
            Vector3 second = Nearest(map.towerSpawnPlacements, first);
            CommandCenterTower cc = TowerServices.BuildCommandCenter(new Vector3(second.x, second.y, 0f));
            // Map points may stand farther apart than a command area reaches: the stand-in's is widened to show the buff.
            float gap = Vector2.Distance(second, first) + TowerBuilder.FootprintRadius;
            if (cc.commandRange != null && gap > TowerServices.CommandCenterReach)
            {
                cc.commandRange.transform.localScale *= gap / TowerServices.CommandCenterReach;
            }
            TowerServices.Register(cc);
        }
        if (Environment.GetEnvironmentVariable(EnvironmentSwitch + "_ARSENAL") == "1")
        {
            PlaceArsenal(map, first);
        }
        Debug.Log("Developer towers placed at the map's first tower points.");
    }

    /// <summary>
    /// With REVODUVEV_DEV_TOWERS_ARSENAL=1 too: one of each infantry kind on free points beside the path's
    /// second half, so the enemies are seen crossing the map under fire; the sniper super upgraded.
    /// </summary>
    private static void PlaceArsenal(MapGenerator map, Vector3 taken)
    {
        int[] kinds = { TowerNumber.Handgun, TowerNumber.Shotgun, TowerNumber.Rifle, TowerNumber.LMG, TowerNumber.SMG, TowerNumber.Sniper };
        Transform[] path = map.enemyPath[0];
        Vector3 cc = Nearest(map.towerSpawnPlacements, taken);
        Transform[] secondHalf = path.Skip(path.Length / 2).ToArray();
        var points = map.towerSpawnPlacements.Select(t => t.position).Where(p => p != taken && p != cc)
            .OrderBy(p => PathGap(p, secondHalf)).Take(kinds.Length).ToArray();
        for (int i = 0; i < points.Length; i++)
        {
            TowerController t = TowerServices.Build(kinds[i], new Vector3(points[i].x, points[i].y, 0f));
            TowerServices.Register(t);
            if (kinds[i] == TowerNumber.Sniper)
            {
                // One super-upgraded tower, to show the look.
                t.PerformSuperUpgradeCampaign();
            }
        }
    }

    private static float PathGap(Vector2 p, Transform[] path)
    {
        float gap = float.MaxValue;
        for (int i = 1; i < path.Length; i++)
        {
            gap = Math.Min(gap, SegmentDistance(p, path[i - 1].position, path[i].position));
        }
        return gap;
    }

    /// <summary>The other tower point closest to the first, so the command centre's area reaches the tower.</summary>
    private static Vector3 Nearest(Transform[] points, Vector3 from) =>
        points.Select(t => t.position).Where(p => p != from).OrderBy(p => Vector2.Distance(p, from)).DefaultIfEmpty(from).First();

    /// <summary>The tower point nearest the first path, so the gun has enemies to shoot at.</summary>
    private static Vector3 ClosestToPath(MapGenerator map)
    {
        Transform[] path = map.enemyPath[0];
        Vector3 best = map.towerSpawnPlacements[0].position;
        if (path.Length < 2)
        {
            return best;
        }
        float bestGap = float.MaxValue;
        foreach (Transform point in map.towerSpawnPlacements)
        {
            Vector2 p = point.position;
            for (int i = 1; i < path.Length; i++)
            {
                float gap = SegmentDistance(p, path[i - 1].position, path[i].position);
                if (gap < bestGap)
                {
                    bestGap = gap;
                    best = point.position;
                }
            }
        }
        return best;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float t = ab.sqrMagnitude > 0f ? Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.sqrMagnitude) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }

    public override void OnDestroy() => towerBuffIcons.AnyTowerInFocus = false;
}
