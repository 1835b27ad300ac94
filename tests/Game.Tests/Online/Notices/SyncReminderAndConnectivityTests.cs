/*
 * Checks the reminder shown to guests and the panel that covers the game while the connection is
 * gone. The reminder cases prepare a guest, the stars on the gating level and a settable clock,
 * then call ShowSyncWarning, whose answer also depends on the time that the previous reminder left
 * in PlayerPrefs. The connectivity cases start the game signed in, report a loss and a return
 * through ConnectivityCheck or CheckInternet, and read the panel, Time.timeScale and the managers'
 * start-up state.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.App;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Online.Notices;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Online.Notices;

public sealed class SyncReminderAndConnectivityTests : OnlineTestBase
{
    private static readonly DateTime Start = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Starts with nobody signed in, so that the anonymous sign-in makes the current user a guest.
    /// The wait covers User as well as the task, because the manager must have taken the user over
    /// before the reminder asks about it.
    /// </summary>
    private SyncAccountController SignedInGuest(int gatingStars)
    {
        StartSignedOut();
        Task<CloudUser> guest = Auth.SignInAnonymouslyAsync();
        WaitUntil(() => guest.IsCompleted && User != null, "the guest");
        PlayerDataManager.Instance.Player = new PlayerData();
        // This entry decides whether the guest has got far enough: 0 stars keep the reminder away,
        // and 1 or 2 let it through.
        PlayerDataManager.Instance.Player!.levelsCompleteRome[Revoduvev.Game.Tutorial.TutorialController.Content.DisableTowerIndexAndTowerButtonHoldUntilCampaignLevelFinished] = gatingStars;
        new GameObject("BaseTimeController").AddComponent<BaseTimeController>().CurrentTime = Start;
        return new GameObject("SyncAccountController").AddComponent<SyncAccountController>();
    }

    /// <summary>
    /// Hours count from Start and not from the previous call, so At(120) after At(119.9) moves the
    /// clock by only 0.1 hours.
    /// </summary>
    private static void At(double hours) => BaseTimeController.Instance.CurrentTime = Start.AddHours(hours);

    [Fact]
    public void A_guest_past_the_gating_level_is_reminded_at_most_every_120_hours()
    {
        SyncAccountController sync = SignedInGuest(gatingStars: 1);

        // No time is stored yet, so the first call reminds and stores Start.
        Assert.True(sync.ShowSyncWarning());
        At(119.9);
        Assert.False(sync.ShowSyncWarning());
        // The limit is inclusive, as exactly 120 hours is enough. The refused call at 119.9 must
        // not have stored its own time, or this one would come 0.1 hours after it and be refused
        // too.
        At(120);
        Assert.True(sync.ShowSyncWarning());
        // The stored value is DateTime.ToBinary as invariant text, and it is that of the latest
        // reminder, not the first.
        Assert.Equal(Start.AddHours(120).ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), PlayerPrefs.GetString(SyncAccountController.TimeSetting));
        At(130);
        Manager.IsEmailLinked = true;
        Assert.False(sync.ShowSyncWarning());
    }

    [Fact]
    public void A_guest_without_a_star_on_the_gating_level_is_never_reminded_and_an_unreadable_stored_time_counts_as_never()
    {
        SyncAccountController sync = SignedInGuest(gatingStars: 0);
        PlayerPrefs.SetString(SyncAccountController.TimeSetting, "yesterday");
        Assert.False(sync.ShowSyncWarning());

        PlayerDataManager.Instance.Player!.levelsCompleteRome[Revoduvev.Game.Tutorial.TutorialController.Content.DisableTowerIndexAndTowerButtonHoldUntilCampaignLevelFinished] = 2;
        Assert.True(sync.ShowSyncWarning());
        // The message appears once over two calls, so the call refused for want of stars did not
        // get as far as reading the stored time. The second call then replaced the text with a
        // real time.
        Assert.Single(Logged("is no time"));
        Assert.NotEqual("yesterday", PlayerPrefs.GetString(SyncAccountController.TimeSetting));
    }

    [Fact]
    public void A_signed_in_player_who_is_no_guest_is_never_reminded()
    {
        // The normal start-up signs in through the provider, so the user is not anonymous and no
        // stars or stored time need preparing.
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        new GameObject("BaseTimeController").AddComponent<BaseTimeController>().CurrentTime = Start;

        Assert.False(new GameObject("SyncAccountController").AddComponent<SyncAccountController>().ShowSyncWarning());
    }

    [Fact]
    public void Losing_the_connection_in_a_battle_freezes_it_and_its_return_restores_the_kept_speed()
    {
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        OnlineCheckUI watch = OnlineCheckUI.Instance;
        ConnectivityCheck check = watch.Check!;
        Time.timeScale = 1.75f;

        // This fault lasts until it is set to null, so repeated checks fail as well.
        Manager.app!.Faults.Set(CloudService.Connectivity, new CloudFaultSetting { Fail = true });
        Task<bool> lost = check.CheckAsync();
        WaitUntil(() => lost.IsCompleted && watch.IsShown, "the connection panel");
        Assert.Equal(0f, Time.timeScale);
        // The loss is reported a second time while the speed is already 0, and that 0 must not
        // replace the kept 1.75.
        watch.CheckInternet(false, NetworkReachability.NotReachable);
        // The fault has to go before Restart, or the new check would fail and leave the panel up.
        Manager.app.Faults.Set(CloudService.Connectivity, null);
        watch.Restart();
        WaitUntil(() => !watch.IsShown, "the panel to go");

        Assert.Equal(1.75f, Time.timeScale);
    }

    [Fact]
    public void The_connection_back_in_the_first_scene_starts_the_start_up_over()
    {
        int logoBuilds = 0;
        SceneManager.Register(SceneNames.Logo, () => logoBuilds++);
        // This load is the first build of the scene, so a count of 2 at the end means the returned
        // connection loaded it once more.
        SceneManager.LoadSceneImmediate(SceneNames.Logo);
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        WaitUntil(() => PlayerDataManager.Instance.IsPlayerInit);
        OnlineCheckUI watch = OnlineCheckUI.Instance;
        PlayerDataManager player = PlayerDataManager.Instance;

        watch.CheckInternet(false, NetworkReachability.NotReachable);
        watch.CheckInternet(true, NetworkReachability.ReachableViaLocalAreaNetwork);
        // The panel and the scene load need frames to settle before the state is read.
        Step(2);

        Assert.False(watch.IsShown);
        Assert.Equal(2, logoBuilds);
        // These flags were true after the start-up above, so finding them false shows that the
        // managers were reset and not merely that the scene was loaded again.
        Assert.False(Manager.FirebaseInitialized);
        Assert.False(Manager.AuthManager.UserIsLoaded);
        Assert.False(player.IsPlayerInit);
        Assert.Equal(1f, Time.timeScale);
    }
}
