using System.Globalization;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Modes.Platform;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The flying-platform run on the display: the countdown with its colour, cues and sounds, and the score.</summary>
public partial class IngameUI
{
    public const string CountdownSound = "countdown";

    public GameObject? flyingPlatformTextBox;
    public Text? flyingPlatformTimerText;
    public Color flyingPlatformTimerColor = Color.white;
    public Text? flyingPlatformCountdownText;
    public FeedbackPlayer? flyingPlatformCountdownAnim;
    public TowerPlatformPositionPicker? platformPositionPicker;
    /// <summary>The camps' menu, hidden in a run with the ally send buttons and the lives counter.</summary>
    public GameObject? allySendingPanel;
    public GameObject? powerupsButton;
    /// <summary>Countdown sounds played so far in this battle; never reset.</summary>
    public int platformCountdownSoundCount;

    private int previousPlatformSecond = -1;

    public void InitFlyingPlatformUI()
    {
        SetShown(allySendingPanel, false);
        Allies.Ui.AllySendPanel? send = FindObjectOfType<Allies.Ui.AllySendPanel>();
        if (send != null && send.canvas != null)
        {
            send.canvas.gameObject.SetActive(false);
        }
        Transform? livesGroup = livesText != null ? livesText.transform.parent : null;
        SetShown(livesGroup != null ? livesGroup.gameObject : null, false);
        SetShown(labelLives, false);
        SetShown(powerupsButton, false);
        if (powerupsPanel != null)
        {
            // Kept hidden when the lessons refresh the display.
            powerupsPanel.SetPowerupButtonActive(false);
        }
        SetShown(flyingPlatformTextBox, true);
        Text? caption = labelWaves != null ? labelWaves.GetComponentInChildren<Text>(true) : null;
        if (caption != null)
        {
            caption.text = "SCORE";
        }
        FlyingPlatformUpdateText();
        SetRightSideBarForFlyingPlatform();
        if (flyingPlatformTimerText != null)
        {
            flyingPlatformTimerColor = flyingPlatformTimerText.color;
        }
    }

    /// <summary>A run has no waves to speed through: the auto-send toggle and the speed buttons go.</summary>
    public void SetRightSideBarForFlyingPlatform()
    {
        SetShown(autoSendHolder, false);
        SetShown(speedButtonsHolder, false);
    }

    public void SetFlyingPlatformScore(int score) => SetText(wavesKillsText, score.ToString("N0", CultureInfo.CurrentCulture));

    /// <summary>Every tick of the run's clock: "m:ss", red over the last minute, and the cues at 60, 30 and the last ten seconds.</summary>
    public void FlyingPlatformUpdateText()
    {
        GameController game = GameController.Instance;
        FlyingPlatform? platform = game != null ? game.flyingPlatformObject : null;
        if (platform == null || flyingPlatformTimerText == null)
        {
            return;
        }
        double s = Math.Max(0d, platform.GetTimeLeft().TotalSeconds);
        // PERF: the text only changes with the whole second, so it is built once a second, not every frame.
        int shownSecond = (int)Math.Floor(s);
        bool changed = shownSecond != previousPlatformSecond;
        if (changed)
        {
            previousPlatformSecond = shownSecond;
            flyingPlatformTimerText.text = TextHelpers.GetMonospaceNumbersDisplayText(TimerText(s), true);
        }
        if (s < 60d)
        {
            flyingPlatformTimerText.color = Color.Lerp(flyingPlatformTimerColor, new Color(1f, 0f, 0f, 1f), Math.Clamp(1f - (float)s / 60f, 0f, 1f));
        }
        int whole = (int)Math.Floor(s);
        if (changed && (whole == 60 || whole == 30))
        {
            ShowTimeLeftAnimation(whole);
        }
        if (s < 11d && changed)
        {
            if (s >= 1d)
            {
                ShowTimeLeftAnimation(whole);
            }
            Transform t = flyingPlatformTimerText.transform;
            t.localScale = new Vector3(2f, 2f, 1f);
            t.TweenScale(1f, 0.3f).SetEase(Ease.OutSine);
        }
        if (s < 7d)
        {
            PlayCountdownSounds(s);
        }
    }

    /// <summary>Six sounds in all, at 6, 5, 4, 3, 2 and 1 second left; at most two in one tick.</summary>
    private void PlayCountdownSounds(double s)
    {
        int played = 0;
        if (s <= 6d && platformCountdownSoundCount == 0)
        {
            MenuFeedback.Sound(CountdownSound);
            platformCountdownSoundCount = 1;
            played++;
        }
        int k = platformCountdownSoundCount;
        if (played < 2 && k is >= 1 and <= 5 && s <= 6d - k)
        {
            MenuFeedback.Sound(CountdownSound);
            platformCountdownSoundCount = k + 1;
        }
    }

    /// <summary>Minutes unpadded, seconds two digits.</summary>
    public static string TimerText(double seconds)
    {
        int total = (int)Math.Floor(seconds);
        return (total / 60).ToString(CultureInfo.InvariantCulture) + ":" + (total % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>The time-left message: a minute, "N seconds remaining!" above ten, the bare number below.</summary>
    public static string TimeLeftMessage(int secondsLeft) =>
        secondsLeft == 60 ? "1 Minute remaining!" : secondsLeft.ToString("#0", CultureInfo.InvariantCulture) + (secondsLeft > 10 ? " seconds remaining!" : "");

    public void ShowTimeLeftAnimation(int secondsLeft)
    {
        SetText(flyingPlatformCountdownText, TimeLeftMessage(secondsLeft));
        if (flyingPlatformCountdownAnim != null)
        {
            flyingPlatformCountdownAnim.StopFeedbacks();
            flyingPlatformCountdownAnim.ResetFeedbacks();
            flyingPlatformCountdownAnim.PlayFeedbacks();
        }
    }

    private static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null)
        {
            obj.SetActive(shown);
        }
    }
}
