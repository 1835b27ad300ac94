/*
 * Changes the loaded player's record when a season tier is claimed and when a reward is handed
 * out. These are separate steps: ClaimReward only marks the tier's flag and AddRewards only
 * grants, so a caller that wants both must make both calls. AddRewards tries the reward types held
 * on the player's record first, then the tower unlocks and skins mapped in ProPassRules. A record
 * field is changed in memory before the writer is told of it.
 */
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Progression;

// Claims and what each reward type grants; the rows check points and pass before they claim.
public partial class ProPassManager
{
    /// <summary>
    /// SetRewards sizes the flags to the season's tiers, so with 30 tiers the valid indexes are 0
    /// to 29, and an empty list refuses every index.
    /// </summary>
    public void ClaimReward(int i)
    {
        PlayerData? player = Player;
        if (player == null || i < 0 || i >= player.IsClaimedProPass.Count)
        {
            Debug.LogError($"Season reward {i} is not a tier of this season; nothing is claimed.");
            return;
        }
        player.IsClaimedProPass[i] = true;
        Write("IsClaimedProPass", player.IsClaimedProPass);
        ProgressionServices.Neighbours.LogEvent("claim_season_reward", AnalyticsParameter.Of("seasonRewardNum", i));
    }

    /// <summary>Grants one reward and writes its field at once.</summary>
    public void AddRewards(RewardTypeProPass rewardType, int quantity)
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        IPlayerFieldWriter writer = ProgressionServices.Writer;
        switch (rewardType)
        {
            case RewardTypeProPass.Gold:
                player.GoldCoins += quantity;
                writer.Write("goldCoins", player.GoldCoins);
                return;
            case RewardTypeProPass.AllienHardware:
                player.AlienHardware += quantity;
                writer.Write("alienHardware", player.AlienHardware);
                return;
            case RewardTypeProPass.PlatformToken:
                player.GetPlatformData(true).tokens += quantity;
                writer.WriteOwn("FlyingPlatform");
                return;
            case RewardTypeProPass.PlatformFuel:
                player.GetPlatformData(true).fuel += quantity;
                writer.WriteOwn("FlyingPlatform");
                return;
            // The range and the subtraction rely on the enum's order: CommonLootBox gives index 0
            // and the member one higher gives 1. The power-up and tower token ranges below work
            // the same way, so inserting a member inside a range shifts the indexes after it.
            case >= RewardTypeProPass.CommonLootBox and <= RewardTypeProPass.GodlikeLootBox:
                player.SetLootBox(rewardType - RewardTypeProPass.CommonLootBox, quantity);
                writer.WriteOwn("lootBoxes");
                return;
            case RewardTypeProPass.ResearchToken:
                player.TechTokens += quantity;
                writer.Write("techTokens", player.TechTokens);
                return;
            case >= RewardTypeProPass.EnergyPowerup1000 and <= RewardTypeProPass.AlliedMechPowerup:
                player.SetPowerUp(rewardType - RewardTypeProPass.EnergyPowerup1000, quantity);
                writer.WriteOwn("powerups");
                return;
            case >= RewardTypeProPass.InfantryToken and <= RewardTypeProPass.AlienToken:
                player.SetTowerForgeTokens(rewardType - RewardTypeProPass.InfantryToken, quantity);
                writer.WriteOwn("TFtokens");
                return;
            case RewardTypeProPass.AllTokens:
                // Each category from 0 to 3 gets the full quantity, not a share of it, and one
                // write after the loop covers all four.
                for (int category = 0; category < 4; category++)
                {
                    player.SetTowerForgeTokens(category, quantity);
                }
                writer.WriteOwn("TFtokens");
                return;
        }
        // The pattern tests for a value, not for non-zero, so HandgunTowerFullUnlock matches as
        // tower 0 and only null goes on to the skin lookup.
        if (ProPassRules.TowerOfReward(rewardType) is int tower)
        {
            ProgressionServices.Neighbours.UnlockTowerShop(tower);
            return;
        }
        if (ProPassRules.SkinTowerOfReward(rewardType) is int skinTower)
        {
            UnlockSkin(player, skinTower);
            return;
        }
        Debug.Log($"Season reward {rewardType} grants nothing.");
    }

    /// <summary>Skin 1 of a tower owned and worn.</summary>
    private static void UnlockSkin(PlayerData player, int tower) => Rewards.SkinGrant.Own(player, tower, true, ProgressionServices.Writer);
}
