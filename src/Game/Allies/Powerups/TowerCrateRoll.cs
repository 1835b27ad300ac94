using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// What a tower crate yields: the kind drawn for its tier, and for the middle and high tiers the
/// upgrade levels rolled into the tower's upgrade state (three major paths, then the damage,
/// fire-rate and range minor levels). One major path and one minor upgrade always stay at 0.
/// </summary>
public static class TowerCrateRoll
{
    /// <summary>Kinds whose first two paths exclude each other: one of those two stays at 0.</summary>
    private static readonly HashSet<int> FirstPairExclusive = new()
    {
        TowerNumber.Energy, TowerNumber.Ar, TowerNumber.Sniper, TowerNumber.RocketArtillery, TowerNumber.Factory,
        TowerNumber.Bomber, TowerNumber.Helicopter, TowerNumber.AlienPlasma, TowerNumber.AlienLaser,
    };

    /// <summary>The kind of a crate of <paramref name="tier"/>: up to the helicopter's number below the high tier, any buyable kind at it.</summary>
    public static int DrawTowerNumber(int tier) => Random.Range(0, tier >= 3 ? TowerNumber.AlienOmega + 1 : TowerNumber.Drone + 1);

    /// <summary>
    /// The six upgrade levels of a crate's tower: none for tier 1; majors 1 to 2 and minors 1 to 15
    /// for tier 2; majors 3 to 4 and minors 11 to 25 for tier 3. A major level is lowered to the
    /// levels its path has (<paramref name="pathLevels"/>, when known).
    /// </summary>
    public static int[] Roll(int tier, int towerNum, IReadOnlyList<int>? pathLevels = null)
    {
        var status = new int[6];
        if (tier < 2)
        {
            return status;
        }
        (int majorMin, int majorMax, int minorMin, int minorMax) = tier == 2 ? (1, 2, 1, 15) : (3, 4, 11, 25);
        for (int p = 0; p < 3; p++)
        {
            status[p] = Random.Range(majorMin, majorMax + 1);
            if (pathLevels != null && p < pathLevels.Count)
            {
                status[p] = Math.Min(status[p], pathLevels[p]);
            }
        }
        for (int m = 3; m < 6; m++)
        {
            status[m] = Random.Range(minorMin, minorMax + 1);
        }
        status[FreedPath(towerNum)] = 0;
        status[towerNum is TowerNumber.Sniper or TowerNumber.Bomber ? 5 : Random.Range(3, 6)] = 0;
        return status;
    }

    /// <summary>
    /// The major path left at 0: one of an exclusive pair, so the rolled paths never break it (the
    /// rocket launcher's second and third paths exclude each other too), else any of the three.
    /// </summary>
    private static int FreedPath(int towerNum)
    {
        if (FirstPairExclusive.Contains(towerNum))
        {
            return Random.Range(0, 2);
        }
        if (towerNum == TowerNumber.RocketLauncher)
        {
            return Random.Range(1, 3);
        }
        return Random.Range(0, 3);
    }
}
