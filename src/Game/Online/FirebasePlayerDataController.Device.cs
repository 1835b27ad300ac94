/*
 * Two separate points of a load reach this code. FixPlayerData calls ApplyPlayerSettings and then
 * ValidateProPassDate on a document that was parsed. OnAfterPlayerDataLoaded calls
 * FoldInDeviceValues for new players too, just before the whole document is written. Device keys
 * for the starter pack are deleted once copied, so they count for one load, while the settings
 * keys stay and the document's HasLoaded decides whether they are read.
 */
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Online;

// Values older versions kept on the device, folded into the document, and the pass-date repair.
public sealed partial class FirebasePlayerDataController
{
    public const string LimitedOfferKey = "TimeToFinishLimitedOffer";
    public const string OfferFinishedKey = "IsFinished";

    /// <summary>
    /// The bounds carry no Kind, and DateTime comparisons look at ticks alone, so they are compared
    /// with the stored purchase time without any zone conversion.
    /// </summary>
    private static readonly DateTime FirstWindowStart = new(2024, 10, 18, 14, 59, 59);
    private static readonly DateTime SecondWindowEnd = new(2024, 12, 27, 14, 59, 59);

    /// <summary>Documents from before the settings moved to the cloud take them from the device.</summary>
    public static void ApplyPlayerSettings(PlayerDataManager manager, PlayerData p)
    {
        // HasLoaded is the marker, not the presence of settings: a settings object whose HasLoaded
        // is null is still replaced as a whole by the device's values.
        if (p.UserSettings != null && p.UserSettings.HasLoaded != null)
        {
            return;
        }
        // A key the device lacks takes the default beside it, so a device without any of them
        // yields full volume, trip wire, tutorial and base alerts at 1, and the rest at 0 or
        // false.
        p.UserSettings = new GameSettings(
            PlayerPrefs.GetInt("tripWire", 1), PlayerPrefs.GetInt("tutorial", 1), PlayerPrefs.GetInt("baseAlerts", 1),
            PlayerPrefs.GetInt("autoSendAllies", 0), PlayerPrefs.GetInt("autoSendAlliesRedCamp", 0), PlayerPrefs.GetInt("autoSendEnemies", 0),
            PlayerPrefs.GetInt("showStats", 0), PlayerPrefs.GetFloat("musicVolume", 1f), PlayerPrefs.GetFloat("effectsVolume", 1f),
            PlayerPrefs.GetInt("hasLoaded", 0) > 0, PlayerPrefs.GetInt("timeline", 0), PlayerPrefs.GetInt("cutscene", 0),
            PlayerPrefs.GetInt("gameTips", 0), PlayerPrefs.GetInt("autoTargeting", 0));
        manager.SavePlayerSettings(p.UserSettings);
    }

    /// <summary>A pass bought in either of the two sale windows and since expired gets the windows' common end.</summary>
    public static void ValidateProPassDate(PlayerDataManager manager, PlayerData p, DateTime now)
    {
        if (p.ProPassBuyedTime == null)
        {
            return;
        }
        // A pass without an expiry date does not count as expired, so its purchase time is cleared
        // below.
        bool expired = p.ProPassExpiringTime != null && DateTime.FromBinary(p.ProPassExpiringTime.Value) <= now;
        if (!p.ProPackBuyed || !expired)
        {
            p.ProPassBuyedTime = null;
            manager.PlayerSaveProPackBuyedTime();
            return;
        }
        // From here on the pack is bought and expired. A purchase outside both windows changes
        // nothing and keeps its purchase time, so it is examined again at the next load.
        DateTime bought = DateTime.FromBinary(p.ProPassBuyedTime.Value);
        // The two windows meet at 2024-11-08 15:00:00; the half second before it lies in neither.
        bool firstWindow = bought >= FirstWindowStart && bought <= new DateTime(2024, 11, 8, 14, 59, 59);
        bool secondWindow = bought >= new DateTime(2024, 11, 8, 15, 0, 0) && bought <= SecondWindowEnd;
        if (firstWindow || secondWindow)
        {
            // Clearing the purchase time makes this happen once, as the null check at the top ends
            // later calls. A pass bought on 2024-11-01 that expired on 2024-12-01 ends up expiring
            // at 2024-12-27 14:59:59.
            p.ProPassBuyedTime = null;
            manager.PlayerSaveProPackBuyedTime();
            // Plain ticks can be read back with DateTime.FromBinary because this date has no Kind,
            // which leaves the kind bits at zero.
            p.ProPassExpiringTime = SecondWindowEnd.Ticks;
            manager.PlayerSaveProPackExpiringTime();
        }
    }

    /// <summary>The starter-pack values the device kept, and an experience below the level's floor.</summary>
    private static void FoldInDeviceValues(PlayerDataManager manager, PlayerData p)
    {
        // The key is removed only after the value has gone to the record and to the save call;
        // left in place, it would overwrite the cloud's value at each load.
        if (PlayerPrefs.HasKey(LimitedOfferKey))
        {
            p.StarterPackSaleExpireTime = PlayerPrefs.GetString(LimitedOfferKey, "0");
            manager.SaveValue("StarterPackSaleExpireTime", p.StarterPackSaleExpireTime);
            PlayerPrefs.DeleteKey(LimitedOfferKey);
        }
        if (PlayerPrefs.HasKey(OfferFinishedKey))
        {
            // From level 25 the offer counts as expired whatever the device says; below that the
            // device's number is taken.
            p.StarterPackOfterExpired = p.PlayerLevel >= 25 ? 1 : PlayerPrefs.GetInt(OfferFinishedKey, 0);
            manager.SaveValue("StarterPackOfterExpired", p.StarterPackOfterExpired);
            PlayerPrefs.DeleteKey(OfferFinishedKey);
        }
        else if (p.PlayerLevel >= 25)
        {
            p.StarterPackOfterExpired = 1;
            manager.SaveValue("StarterPackOfterExpired", p.StarterPackOfterExpired);
        }
        FixExperiance(manager, p);
    }

    public static void FixExperiance(PlayerDataManager manager, PlayerData p)
    {
        // The table starts at level 2, so level 5 reads entry 3. Level 1 and levels past the
        // table's end have no floor here, and experience is only ever raised. Nothing is saved by
        // this method; during a load the whole-document write that follows carries the change.
        int[]? table = manager.GameData == null ? null : manager.GameData.experienceTable;
        int entry = p.PlayerLevel - 2;
        if (p.PlayerLevel >= 2 && table != null && entry < table.Length && p.Exp < table[entry])
        {
            p.Exp = table[entry];
        }
    }
}
