/*
 * Maps a reward number to its fixed English text with a single switch over the RewardNumber
 * constants, keeping no state. A number without an arm raises a SwitchExpressionException holding
 * that number, so callers must pass a listed kind.
 */
using System.Runtime.CompilerServices;

namespace Revoduvev.Game.Core;

/// <summary>
/// Amounts such as "+1,000 Energy" are literal text: the comma does not follow the culture, and
/// changing what a reward grants does not change its wording. A new RewardNumber constant needs an
/// arm here too.
/// </summary>
public static class RewardHelpers
{
    /// <summary>The display text of a reward kind; 2, 3 and numbers outside 0..23 are unmatched values.</summary>
    public static string GetRewardString(int rewardNum) => rewardNum switch
    {
        RewardNumber.GoldCoins => "Gold Coins",
        RewardNumber.AlienHardware => "Alien Hardware",
        RewardNumber.Energy1k => "+1,000 Energy",
        RewardNumber.Energy5k => "+5,000 Energy",
        RewardNumber.Lives25 => "+25 Lives",
        RewardNumber.AmmoDrop => "Ammo Drop",
        RewardNumber.TacticalNuke => "Tactical Nuke",
        RewardNumber.TowerTierC => "Tier C Tower",
        RewardNumber.TowerTierB => "Tier B Tower",
        RewardNumber.TowerTierA => "Tier A Tower",
        RewardNumber.SonicDisruptor => "Sonic Disruptor",
        RewardNumber.AlliedMech => "Allied Mech",
        RewardNumber.TreasureCommon => "Common Treasure",
        RewardNumber.TreasureRare => "Rare Treasure",
        RewardNumber.TreasureEpic => "Epic Treasure",
        RewardNumber.TreasureLegendary => "Legendary Treasure",
        RewardNumber.TreasureGodlike => "Godlike Treasure",
        RewardNumber.TokensInfantry => "Infantry Forge Token",
        RewardNumber.TokensSupport => "Support Forge Token",
        RewardNumber.TokensBombardment => "Bombardment Forge Token",
        RewardNumber.TokensAlien => "Alien Forge Token",
        RewardNumber.TokensPlatform => "Platform Token",
        _ => throw new SwitchExpressionException(rewardNum),
    };
}
