/*
 * Drives the alert banner with a scripted mouse and checks when it shows, closes and changes its
 * text. The constructor installs the input before creating the banner, then each test shows an
 * alert and lets real seconds pass. A tap closes the banner only after half its time and after its
 * entry animation. The times chosen sit just before and just after those limits.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Tests.App;

/// <summary>The alert banner's timing in real time, its tap rules, and a second alert closing the first.</summary>
public sealed class AlertBannerTests : ShellTestBase
{
    private readonly DisplayNotificatinController banner;
    private readonly ManualInput input = new();

    public AlertBannerTests()
    {
        Input.Backend = input;
        banner = AlertBannerView.Create();
        Step();
    }

    private bool Showing => banner.displayAlertPopup!.activeSelf;

    private string Shown => banner.displayAlertText!.text;

    /// <summary>
    /// Press and release each get a frame of their own so the banner can see both, which adds two
    /// frames to the elapsed time.
    /// </summary>
    private void Tap()
    {
        input.SetMouseButton(0, true);
        Step();
        input.SetMouseButton(0, false);
        Step();
    }

    [Fact]
    public void AThreeSecondAlertIgnoresTapsForHalfItsTimeThenClosesByItself()
    {
        Time.timeScale = 0f; // a paused game does not stop the banner
        banner.displayAlert("Not enough gold", 3f);
        Assert.True(Showing);
        Assert.Equal("Not enough gold", Shown);

        // One second is short of the 1.5 s half, so the tap is ignored. The next waits reach about
        // 2.9 s and then pass 3 s.
        RunSeconds(1.0f);
        Tap();
        Assert.True(Showing);

        RunSeconds(1.9f);
        Assert.True(Showing);
        RunSeconds(0.15f);
        Assert.False(Showing);
        Assert.False(banner.IsAlertRunning);
    }

    [Fact]
    public void ATapAfterHalfTheTimeClosesIt()
    {
        banner.displayAlert("Locked", 3f);
        RunSeconds(1.6f);
        Tap();
        Assert.False(Showing);
    }

    [Fact]
    public void ATapBeforeTheEntryAnimationHasPlayedDoesNotClose()
    {
        banner.displayAlert("Quick", 0.2f);
        // Half of 0.2 s has passed, so only the unfinished animation can keep the tap from
        // closing.
        RunSeconds(0.12f);
        Assert.True(banner.MinimumTimeToCloseNotification());
        Assert.False(banner.IsFinishedAnimation());
        Tap();
        Assert.True(Showing);
    }

    [Fact]
    public void ASecondAlertClosesTheFirstAndIsDroppedAThirdShowsAgain()
    {
        banner.displayAlert("first", 5f);
        banner.displayAlert("second", 5f);
        // The second call only closes the banner; its text is never set, so the old one remains.
        Assert.False(Showing);
        Assert.Equal("first", Shown);

        banner.displayAlert("third", 5f);
        Assert.True(Showing);
        Assert.Equal("third", Shown);
    }

    [Fact]
    public void AnActiveAlertReplacesTheTextAtOnceAndRestartsTheTimer()
    {
        banner.displayAlert("first", 2f);
        RunSeconds(1.5f);
        banner.displayAlertActive("choose a timeline", 2f);
        Assert.True(Showing);
        Assert.Equal("choose a timeline", Shown);

        // This is 2.5 s after the first alert, past its 2 s, so the timer must have restarted.
        // Another 1.1 s passes the new limit.
        RunSeconds(1.0f);
        Assert.True(Showing);
        RunSeconds(1.1f);
        Assert.False(Showing);
    }

    [Fact]
    public void EnemyKindWordsAreDecoratedInTheUsualAlert()
    {
        banner.displayAlert("Needs @Camo detection", 3f);
        Assert.Contains("<sprite=11/>", Shown);
        banner.CloseInfoAlert();
        // The active variant shows its text as given, without the sprite tags.
        banner.displayAlertActive("Needs @Camo detection", 3f);
        Assert.Equal("Needs @Camo detection", Shown);
    }
}
