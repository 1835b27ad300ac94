using System.Globalization;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tutorial;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The base's reminder to a guest who has made some progress: link the account, so the progress
/// is not lost. At most once per <see cref="DurationLimitedOffer"/>, remembered on the device.
/// </summary>
public sealed class SyncAccountController : Core.MonoSingleton<SyncAccountController>
{
    public const string TimeSetting = "SyncAccountTime";

    public TimeSpan DurationLimitedOffer = TimeSpan.FromHours(120);
    public TimeSpan CurrentTime;

    /// <summary>True when the reminder is due now; answering true stores the moment.</summary>
    public bool ShowSyncWarning()
    {
        FirebaseManager firebase = FirebaseManager.Instance;
        CloudUser? user = firebase != null ? firebase.CurrentUser : null;
        if (user == null || !user.IsAnonymous || IsNewSeasonShowing()
            || firebase!.IsFacebookLinked || firebase.IsEmailLinked || firebase.IsGooglePlayLinked)
        {
            return false;
        }
        PlayerData? player = PlayerDataManager.Instance != null ? PlayerDataManager.Instance.Player : null;
        if (!TutorialGates.ShouldPlayerSeeIndexButton(player, TutorialController.Content))
        {
            return false;
        }
        BaseTimeController clock = BaseTimeController.Instance;
        DateTime now = clock != null ? clock.CurrentTime : DateTime.UtcNow;
        DateTime? last = LastReminder();
        if (last != null && (now - last.Value).TotalHours < DurationLimitedOffer.TotalHours)
        {
            return false;
        }
        PlayerPrefs.SetString(TimeSetting, now.ToBinary().ToString(CultureInfo.InvariantCulture));
        PlayerPrefs.Save();
        return true;
    }

    /// <summary>The stored moment; text that is no binary date counts as never (logged), and is overwritten when the reminder shows.</summary>
    private static DateTime? LastReminder()
    {
        if (!PlayerPrefs.HasKey(TimeSetting))
        {
            return null;
        }
        string text = PlayerPrefs.GetString(TimeSetting);
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long binary))
        {
            try
            {
                return DateTime.FromBinary(binary);
            }
            catch (ArgumentException)
            {
            }
        }
        Debug.LogWarning($"The stored {TimeSetting} \"{text}\" is no time; the reminder counts as never shown.");
        return null;
    }

    private static bool IsNewSeasonShowing() =>
        MainMenuController.Instance is BaseController controller && controller.NewSeasonStart != null && controller.NewSeasonStart.activeInHierarchy;
}
