using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Autoplay;

/// <summary>
/// What the bot may use at a campaign level: what a player who won every level before it owns by
/// then. The first lesson hands out the handgun, the second level's lesson buys the shotgun, and a
/// kind whose unlock level ("Beat Rome N", N counted from 1) is N is owned from level N on (counted
/// from 0). Mongolia and Austria come after Rome's campaign (their levels count on from 35, as the
/// time portal opens them), Greece after Rome's and Mongolia's (from 70). Kinds
/// sold only for gold and kinds the game does not build yet are never owned. No research is
/// counted and the camps stay at the level a battle gives them.
/// </summary>
public static class AutoplayOwnership
{
    /// <summary>Rome's levels that count before another world's first level.</summary>
    public const int RomeBeforeOtherWorlds = 35;

    /// <summary>Rome's and Mongolia's levels that count before Greece's first level.</summary>
    public const int BeforeGreece = 70;

    /// <summary>The level from which the second level's lesson has bought the shotgun.</summary>
    public const int ShotgunLessonLevel = 1;

    /// <summary>The owned kinds by tower number, for <paramref name="unlockLevels"/> by tower number.</summary>
    public static bool[] OwnedKinds(int world, int level, IReadOnlyList<int> unlockLevels, Func<int, bool> isBuilt)
    {
        int progress = world switch
        {
            Timeline.Rome => level,
            Timeline.Greece => BeforeGreece + level,
            _ => RomeBeforeOtherWorlds + level,
        };
        var owned = new bool[unlockLevels.Count];
        for (int kind = 0; kind < owned.Length; kind++)
        {
            bool won = unlockLevels[kind] <= progress;
            bool lesson = kind == TowerNumber.Handgun || (kind == TowerNumber.Shotgun && progress >= ShotgunLessonLevel);
            owned[kind] = (won || lesson) && isBuilt(kind);
        }
        return owned;
    }
}
