/*
 * Integer constants that tell the reward kinds apart; RewardHelpers.GetRewardString has one arm
 * for each, so two kinds must not share a number.
 */
namespace Revoduvev.Game.Core;

/// <summary>Reward kinds; 2 and 3 are not used.</summary>
public static class RewardNumber
{
    public const int GoldCoins = 0;
    public const int AlienHardware = 1;
    /// <summary>
    /// Numbering resumes at 4 after the gap; filling 2 or 3 also needs a new arm in
    /// GetRewardString, which throws for them.
    /// </summary>
    public const int Energy1k = 4;
    public const int Energy5k = 5;
    public const int Lives25 = 6;
    public const int AmmoDrop = 7;
    public const int TacticalNuke = 8;
    /// <summary>
    /// The tower tiers count upwards from C to A.
    /// </summary>
    public const int TowerTierC = 9;
    public const int TowerTierB = 10;
    public const int TowerTierA = 11;
    public const int SonicDisruptor = 12;
    public const int AlliedMech = 13;
    public const int TreasureCommon = 14;
    public const int TreasureRare = 15;
    public const int TreasureEpic = 16;
    public const int TreasureLegendary = 17;
    public const int TreasureGodlike = 18;
    public const int TokensInfantry = 19;
    public const int TokensSupport = 20;
    public const int TokensBombardment = 21;
    public const int TokensAlien = 22;
    public const int TokensPlatform = 23;
}
