using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data.Files;

namespace Revoduvev.Game.Data;

// The account reset of the save-version moves: a fresh record from the template that keeps the
// player's name and the third world's unlock.
public sealed partial class PlayerDataManager
{
    /// <summary>The audio's default music volume, which a reset restores.</summary>
    public const float DefaultMusicVolume = 0.55f;

    /// <summary>The time every reset pass counts as bought: 1 January 2018.</summary>
    public static readonly long ResetProPassBuyedTime = new DateTime(2018, 1, 1, 0, 0, 0, DateTimeKind.Unspecified).Ticks;

    /// <summary>
    /// Replaces the record with the new player's template, keeping the name and
    /// <c>GreeceWorldUnlocked</c>, clears the stored settings and the local files of older
    /// versions and writes the settings a new player starts with. When the template cannot be
    /// read the account is left as it is (logged), rather than replaced by an empty record.
    /// </summary>
    public void ResetAccountForTransition()
    {
        PlayerData? old = Player;
        string? name = old?.PlayerName;
        PlayerData? fresh = NewPlayerTemplate.Load();
        if (fresh == null)
        {
            Debug.LogError("The account reset needs the new player's template; the account is left as it is.");
            return;
        }
        PlayerPrefs.DeleteAll();

        fresh.ProPackBuyed = false;
        fresh.FreeProPack = false;
        fresh.ProPassPurchasedTime = null;
        fresh.ProPassExpiringTime = null;
        IGameClock? clock = PlayerServices.Clock;
        if (clock != null)
        {
            fresh.AccountCreationTime = clock.CurrentTime.Ticks;
        }
        fresh.ProPassBuyedTime = ResetProPassBuyedTime;
        fresh.GreeceWorldUnlocked = old != null && old.GreeceWorldUnlocked;

        Player = fresh;
        Player.PlayerName = name;
        if (IsPlayerInit)
        {
            SavePlayerData();
        }

        ClearLocalFilesAfterReset();

        GameSettings settings = Player.UserSettings ??= new GameSettings();
        settings.ApplyResetDefaults(DefaultMusicVolume);
        SavePlayerSettings(settings);
        PlayerPrefs.SetFloat("effectsVolume", 1f);
    }

    /// <summary>After a reset: the local building and clock files go, the buildings are written anew, the daily-rewards file goes.</summary>
    public static void ClearLocalFilesAfterReset()
    {
        JsonHelper.DeleteJsonFiles();
        PlayerServices.RewriteBuildingsData?.Invoke();
        if (JsonHelper.IsFileExist("DailyRewards"))
        {
            JsonHelper.DeleteFile("DailyRewards");
        }
    }
}
