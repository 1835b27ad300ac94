namespace Revoduvev.Game.Battle.Outcome;

/// <summary>The rewards of a new player level.</summary>
public static class LevelUpRules
{
    public const int GoldPastTheList = 500;
    public const int ForgeTokensFromLevel = 100;

    /// <summary>
    /// 500 once the level is past the list; otherwise a draw between 0.9 and 1.1 times the level's
    /// amount (both ends possible), rounded half to even.
    /// </summary>
    public static int Gold(int level, IReadOnlyList<int> goldPerLevel, Func<float, float, float> drawBetween)
    {
        if (level >= goldPerLevel.Count || level < 2)
        {
            return GoldPastTheList;
        }
        float b = goldPerLevel[level - 2];
        return (int)Math.Round(drawBetween(0.9f * b, 1.1f * b), MidpointRounding.ToEven);
    }

    /// <summary>Forge tokens above level 100: L − 76 of the category drawn from 1-26; 0 below.</summary>
    public static int ForgeTokens(int level) => level > ForgeTokensFromLevel ? level - 76 : 0;

    /// <summary>1-10 infantry (0), 11-16 support (1), 17-22 bombardment (2), 23-26 alien (3).</summary>
    public static int ForgeCategory(int draw) => draw <= 10 ? 0 : draw <= 16 ? 1 : draw <= 22 ? 2 : 3;
}
