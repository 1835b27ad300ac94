/*
 * Each writer pairs a document key with the current value of the record and hands both to
 * SavePlayerDataSpecificValue, which skips nulls and does nothing until the record is initialised.
 * The keys are the names of the private fields, not of the properties that are read.
 * ResaveStatistics sends a batch of such single-field writes, mostly through the type-checked
 * SaveValue, and SaveBuildings triggers the saves that the clock and daily rewards own.
 */
namespace Revoduvev.Game.Data;

// Writers of single fields that skip the type test (nullable times and private arrays), and the
// statistics re-save when the game goes to the background.
public sealed partial class PlayerDataManager
{
    public void SavePlayerName() => SavePlayerDataSpecificValue("playerName", Player?.PlayerName);

    public void PlayerSaveCoins() => SavePlayerDataSpecificValue("goldCoins", Player?.GoldCoins);

    /// <summary>Reads through <see cref="PlayerData.Exp"/>, so the legacy keys are folded in first.</summary>
    public void PlayerSaveExperiance() => SavePlayerDataSpecificValue("exp", Player?.Exp);

    /// <summary>
    /// A long? that holds a value is boxed as a plain long, so SaveValue would refuse it against
    /// the declared type; this route has no such test. A null time isn't written, so the stored one
    /// stays.
    /// </summary>
    public void PlayerSaveLastResetedTime() => SavePlayerDataSpecificValue("LastTimeReseted", Player?.LastTimeReseted);

    public void PlayerSaveProPackBuyedTime() => SavePlayerDataSpecificValue("ProPassBuyedTime", Player?.ProPassBuyedTime);

    public void PlayerSaveProPackExpiringTime() => SavePlayerDataSpecificValue("ProPassExpiringTime", Player?.ProPassExpiringTime);

    public void PlayerSaveProPackPurchasedTimeTime() => SavePlayerDataSpecificValue("ProPassPurchasedTime", Player?.ProPassPurchasedTime);

    public void PlayerSaveTechTokens() => SavePlayerDataSpecificValue("techTokens", Player?.TechTokens);

    public void PlayerSavePowerUps() => SavePrivateArray("powerups");

    public void PlayerSaveLootBox() => SavePrivateArray("lootBoxes");

    public void PlayerSaveLevel() => SavePlayerDataSpecificValue("playerLevel", Player?.PlayerLevel);

    public void PlayerSaveAlienHardware() => SavePlayerDataSpecificValue("alienHardware", Player?.AlienHardware);

    public void PlayerSaveTfTokens() => SavePrivateArray("TFtokens");

    public void PlayerSaveTfTokensSpent() => SavePrivateArray("TFtokensSpent");

    /// <summary>
    /// Reads the array by field name, so the string must match the field exactly; it serves as the
    /// document key too.
    /// </summary>
    private void SavePrivateArray(string fieldName)
    {
        if (Player != null)
        {
            SavePlayerDataSpecificValue(fieldName, AccessPrivateField<int[]>(Player, fieldName));
        }
    }

    /// <summary>The lifetime counters that battles change, written alone (outside "Logo", with a cloud and a record).</summary>
    private void ResaveStatistics()
    {
        PlayerData? p = Player;
        if (IsInLogoScene() || PlayerServices.Cloud == null || p == null)
        {
            return;
        }
        // A null here would only make SaveValue log its type message, so it is skipped beforehand.
        if (p.towersEnergyGenerated != null)
        {
            SaveValue("towersEnergyGenerated", p.towersEnergyGenerated);
        }
        // Every call below is its own write of one child, so fields not listed keep their stored
        // value.
        SaveValue("alliesEnergyGenerated", p.alliesEnergyGenerated);
        SaveValue("superUpgrades", p.superUpgrades);
        SaveValue("path3Upgrades", p.path3Upgrades);
        SaveValue("path2Upgrades", p.path2Upgrades);
        SaveValue("path1Upgrades", p.path1Upgrades);
        SaveValue("alliesSpawnedRanged", p.alliesSpawnedRanged);
        SaveValue("alliesSpawnedHeavy", p.alliesSpawnedHeavy);
        SaveValue("alliesSpawnedBase", p.alliesSpawnedBase);
        SaveValue("livesLost", p.livesLost);
        SaveValue("timesPlaced", p.timesPlaced);
        SaveValue("projectilesFired", p.projectilesFired);
        SaveValue("towerSaleProceeds", p.towerSaleProceeds);
        // Goes through the property, unlike the plain counters around it, because reading Exp
        // merges the legacy keys.
        PlayerSaveExperiance();
        SaveValue("kills", p.kills);
        SaveValue("troopsSentToFuture", p.troopsSentToFuture);
        // Null until something fills it; SaveValue then logs and writes nothing.
        SaveValue("enemiesKilledArray", p.enemiesKilledArray);
        SaveValue("alliesDead", p.alliesDead);
        PlayerSaveCoins();
    }

    /// <summary>The clock's and the daily rewards' save-on-disable, when the cloud and they exist.</summary>
    private static void SaveBuildings()
    {
        if (PlayerServices.Cloud == null)
        {
            return;
        }
        // Either may be absent on its own, and the other still saves.
        PlayerServices.Clock?.SaveOnDisable();
        PlayerServices.SaveDailyRewardsOnDisable?.Invoke();
    }
}
