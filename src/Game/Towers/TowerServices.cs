using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Towers;

/// <summary>The towers' side of the battle seams: preset towers are built where their kind's code exists; limits and blocks go to the buy bar.</summary>
public sealed class TowerServices : ITowerServices
{
    /// <summary>Reach of a command centre's range and command area, in map units.</summary>
    public const float CommandCenterReach = 2.4f;

    public int TowerKindCount => 26;

    public void PlacePresetTower(TowerSpawnData preset, Vector3 position)
    {
        if (!TowerKinds.IsBuilt(preset.towerNum))
        {
            Debug.Log($"Preset tower {preset.towerNum} at point {preset.waypointNum} waits for its tower code.");
            return;
        }
        TowerController tower = Build(preset.towerNum, position);
        PresetTowers.Place(tower, preset);
    }

    /// <summary>Builds a tower of a kind whose code exists; none for the others.</summary>
    public static TowerController Build(int kind, Vector3 position) => kind switch
    {
        TowerNumber.CommandCenter => BuildCommandCenter(position),
        _ when Kinds.InfantryTowerBuilder.Builds(kind) => Kinds.InfantryTowerBuilder.Build(kind, position),
        _ when Kinds.TowerKindBuilder.Builds(kind) => Kinds.TowerKindBuilder.Build(kind, position),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "this tower kind has no code yet"),
    };

    public static CommandCenterTower BuildCommandCenter(Vector3 position) =>
        TowerBuilder.Build<CommandCenterTower>(TowerNumber.CommandCenter, position, CommandCenterReach);

    /// <summary>Counts a standing tower in the battle's register.</summary>
    public static void Register(TowerController tower)
    {
        threeStarMissions register = threeStarMissions.Instance;
        if (register == null)
        {
            return;
        }
        register.towersInPlay.Add(tower);
        if (tower.towerNum >= 0 && tower.towerNum < register.towersInPlayCount.Length)
        {
            register.towersInPlayCount[tower.towerNum]++;
        }
    }

    public void limitTowerFunction(int towerNum, int limit)
    {
        towerButtonContainer bar = towerButtonContainer.Instance;
        if (bar != null)
        {
            bar.limitTowerFunction(towerNum, limit);
        }
    }

    public void blockTower(int towerNum)
    {
        towerButtonContainer bar = towerButtonContainer.Instance;
        if (bar != null)
        {
            bar.blockTower(towerNum);
        }
    }

    /// <summary>A tap on the map in a platform battle: the platform follows the finger from now on.</summary>
    public void StartMovingFlyingPlatform(Vector3 worldPoint)
    {
        Placement.MoveTower mover = Placement.MoveTower.Instance;
        if (mover != null)
        {
            mover.StartMovingFlyingPlatform();
        }
    }
}
