using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Towers;

/// <summary>Which tower kinds have their code in the game, and the player's forge levels.</summary>
public static class TowerKinds
{
    /// <summary>Kinds whose tower component exists; every other kind stays locked.</summary>
    private static readonly HashSet<int> Built = new()
    {
        TowerNumber.CommandCenter,
        TowerNumber.Handgun,
        TowerNumber.Shotgun,
        TowerNumber.Rifle,
        TowerNumber.LMG,
        TowerNumber.SMG,
        TowerNumber.Sniper,
    };

    public static bool IsBuilt(int kind) => Built.Contains(kind) || Kinds.TowerKindBuilder.Builds(kind);

    public static (int[] p1, int[] p2, int[] p3) PlayerForgeLevels()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        return p == null ? (Array.Empty<int>(), Array.Empty<int>(), Array.Empty<int>()) : (p.TFpath1, p.TFpath2, p.TFpath3);
    }
}
