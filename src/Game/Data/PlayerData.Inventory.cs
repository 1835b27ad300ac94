/*
 * Keeps the player's consumables in arrays indexed by kind or category, and gives listeners named
 * snapshots of them. A mutator changes its slot and then raises an event carrying a newly built
 * model, even when the amount is zero. Powerup changes also report the total over all kinds to the
 * wallet tracking. Nothing here calls SaveThroughManager, so storing the arrays is left to the
 * callers.
 */
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Data;

// Powerups, loot boxes and forge tokens. Indices are not range-tested: a kind outside the
// array is a programming error.
public sealed partial class PlayerData
{
    /// <summary>
    /// The index order is the meaning of each kind and must match the stored array, which needs at
    /// least ten entries.
    /// </summary>
    public PowerupsItemsModel GetPowerups() => new()
    {
        Energy1000k = powerups[0],
        Energy5000k = powerups[1],
        Lives25 = powerups[2],
        AmmoDrop = powerups[3],
        TacticalNuke = powerups[4],
        TierCTower = powerups[5],
        TierBTower = powerups[6],
        TierATower = powerups[7],
        SonicDisruptor = powerups[8],
        AlliedMech = powerups[9],
    };

    public int GetPowerup(int kind) => powerups[kind];

    public int GetPowerupCount() => powerups.Length;

    /// <summary>Adds <paramref name="amount"/> (may be negative) to one powerup kind.</summary>
    public void SetPowerUp(int kind, int amount)
    {
        // Summed before the change, because the tracking compares totals: 12 held and 2 added
        // reports 12 and 14.
        int before = powerups.Sum();
        powerups[kind] += amount;
        AfterPowerupChange(before);
    }

    public void AddEveryPowerUp()
    {
        int before = powerups.Sum();
        for (int i = 0; i < powerups.Length; i++)
        {
            powerups[i]++;
        }
        // Called once after the loop, so listeners get one event and the tracking one step, such
        // as 7 to 17 with ten kinds.
        AfterPowerupChange(before);
    }

    private void AfterPowerupChange(int totalBefore)
    {
        int totalAfter = powerups.Sum();
        GameCommunicationManager.RaiseOnPowerUpChange(GetPowerups());
        TrackCurrencyWalletEvent("excess_powerups", "low_powerups", totalBefore, totalAfter, 50, 4);
    }

    public LootBoxItemsModel GetLootBoxes() => new()
    {
        CommonBox = lootBoxes[0],
        RareBox = lootBoxes[1],
        EpicBox = lootBoxes[2],
        LegendaryBox = lootBoxes[3],
        GodLikeBox = lootBoxes[4],
    };

    public int GetLootBox(int kind) => lootBoxes[kind];

    /// <summary>Adds <paramref name="amount"/> boxes of one kind.</summary>
    public void SetLootBox(int kind, int amount)
    {
        lootBoxes[kind] += amount;
        GameCommunicationManager.RaiseOnLootBoxChange(GetLootBoxes());
    }

    /// <summary>
    /// Replaces the count where SetLootBox adds to it: with 3 boxes held, an amount of 2 leaves 2
    /// here and 5 there.
    /// </summary>
    public void SetExactvalueLootBox(int kind, int amount)
    {
        lootBoxes[kind] = amount;
        GameCommunicationManager.RaiseOnLootBoxChange(GetLootBoxes());
    }

    public TokenForgeItemsModel GetTowerForgeTokens() => new()
    {
        InfantryTokens = TFtokens[0],
        SupportTokens = TFtokens[1],
        BombardmentTokens = TFtokens[2],
        AlienTokens = TFtokens[3],
    };

    public int GetTowerForgeToken(int category) => TFtokens[category];

    /// <summary>The running total of one category's tokens spent in the forge.</summary>
    public int GetTowerForgeTokensSpent(int category) => TFtokensSpent[category];

    /// <summary>
    /// Leaves the balance in TFtokens alone and raises no event; the deduction is a separate
    /// SetTowerForgeTokens call with a negative amount.
    /// </summary>
    public void AddTowerForgeTokensSpent(int category, int amount) => TFtokensSpent[category] += amount;

    /// <summary>Adds <paramref name="amount"/> tokens of one tower category.</summary>
    public void SetTowerForgeTokens(int category, int amount)
    {
        TFtokens[category] += amount;
        GameCommunicationManager.RaiseOnTFtokensChange(GetTowerForgeTokens());
    }
}
