using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.App;

/// <summary>
/// Tells the player, in the alert banner, that the cloud refused a save (it is sent again with
/// the next change). Saves refused one after another show it at most once in
/// <see cref="QuietSeconds"/>, so a cloud that keeps refusing does not cover the screen.
/// </summary>
public static class CloudSaveAlert
{
    public const string Text = "Your progress could not be saved to the cloud. It will be saved again with your next change.";
    public const float Seconds = 5f;
    public const float QuietSeconds = 30f;

    private static bool installed;
    private static float shownAt = float.NegativeInfinity;

    /// <summary>Listens for refused saves; safe to call more than once.</summary>
    public static void Install()
    {
        if (installed)
        {
            return;
        }
        installed = true;
        PlayerCloudTasks.WriteRefused += (_, _) => FrameLoop.Context.Post(_ => Show(), null);
    }

    /// <summary>Lets the next refusal show at once (tests).</summary>
    public static void ResetQuiet() => shownAt = float.NegativeInfinity;

    private static void Show()
    {
        float now = Time.realtimeSinceStartup;
        if (now - shownAt < QuietSeconds)
        {
            return;
        }
        shownAt = now;
        // Over whatever shows: an alert asked for while another shows would be dropped.
        DisplayNotificatinController banner = DisplayNotificatinController.Instance;
        if (banner != null)
        {
            banner.displayAlertActive(Text, Seconds);
        }
        else
        {
            Debug.LogWarning("ALERT: " + Text);
        }
    }
}
