/*
 * Checks how reminder plans are made from a player record and how they are delivered on the
 * desktop. The planning tests build a record with every timer running, change one part of it, and
 * compare the list that BaseReminders.Plan returns for the fake game clock. The delivery tests
 * drive DesktopNotifications from a separate device clock through scheduling, polling and
 * permission requests. PlayerDataManager joins the two: it turns planned delays into fire times
 * and hands them to the service set in PlayerServices. Those services are shared static state, so
 * each test begins and ends with a reset.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Platform.Notifications;

namespace Revoduvev.Game.Tests.Data;

/// <summary>The base reminders on a hand-moved game clock, and the desktop stand-in that delivers them.</summary>
public sealed class NotificationTests : EngineTestBase
{
    /// <summary>
    /// Game time, which the planner measures delays from. It is separate from the device time
    /// below, so a test can tell which of the two a result was based on.
    /// </summary>
    private readonly FakeClock clock = new();
    private readonly FakeContent content = new();
    private readonly ManualTimeProvider device = new();

    public NotificationTests()
    {
        // The reset comes before the two assignments, because it would otherwise undo them.
        PlayerServices.Reset();
        PlayerServices.Clock = clock;
        PlayerServices.Content = content;
    }

    public override void Dispose()
    {
        PlayerServices.Reset();
        base.Dispose();
    }

    /// <summary>
    /// The expected delays follow from the record that EverythingRunning builds, so a changed time
    /// or amount there must be matched here.
    /// </summary>
    [Fact]
    public void EveryReminderIsPlannedInItsOrderWithItsDelay()
    {
        PlayerData player = EverythingRunning();

        List<BaseReminder> plan = BaseReminders.Plan(player, clock.CurrentTime);

        Assert.Equal(new[] { BaseReminders.ScavengersEntry, BaseReminders.GoldMineEntry, BaseReminders.DailyRewardEntry, BaseReminders.RefuelEntry },
            plan.Select(r => r.NotificationEntry));
        Assert.Equal(TimeSpan.FromMinutes(40), plan[0].Delay); // 60-minute trip left 20 minutes ago
        // The mine holds 1000 and has 400, so 600 are missing; at 120 an hour that takes 300
        // minutes, less the 60 that have passed since the last save.
        Assert.Equal(TimeSpan.FromMinutes(240), plan[1].Delay); // 600 gold at 120 an hour, counted from an hour ago
        Assert.Equal(TimeSpan.FromHours(3), plan[2].Delay);
        Assert.Equal(TimeSpan.FromMinutes(15), plan[3].Delay);
    }

    [Fact]
    public void AFullGoldMineHasNoReminder()
    {
        PlayerData player = EverythingRunning();
        // Without research the capacity is 1000, so this amount is exactly full and no delay is
        // left to plan.
        player.GoldMineRome!.CurrentItems = 1000;

        Assert.True(BaseReminders.IsGoldMineFull(player));
        Assert.DoesNotContain(BaseReminders.Plan(player, clock.CurrentTime), r => r.NotificationEntry == BaseReminders.GoldMineEntry);
    }

    [Fact]
    public void ResearchRaisesTheMinesCapacity()
    {
        PlayerData player = EverythingRunning();
        player.GoldMineRome!.CurrentItems = 1000;
        // This research entry adds 25 to the capacity of 1000, so the mine that was full a moment
        // ago has 25 gold to go.
        player.researchUnlockedArray[64] = true;

        Assert.Equal(1025, BaseReminders.GetGoldMineCapacity(player));
        // The helper dates the last save an hour back, which is worth 120 gold and would more than
        // cover the missing 25. Moving it to now leaves the whole 12.5 minutes to wait.
        player.GoldMineRome.LastSavedTroopTime = clock.CurrentTime.Ticks;
        BaseReminder mine = BaseReminders.Plan(player, clock.CurrentTime).Single(r => r.NotificationEntry == BaseReminders.GoldMineEntry);
        Assert.Equal(TimeSpan.FromMinutes(25 * 60.0 / 120), mine.Delay);
    }

    /// <summary>
    /// At level 1 the mine holds 100 and makes 30 an hour: from empty that is 100 / 30 hours, or
    /// 200 minutes, and from 70 the missing 30 take 60 minutes. A null expectation means that no
    /// reminder is planned.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 200.0)] // 30 gold an hour: below 60 an hour the minutes are not truncated to a division by zero
    [InlineData(1, 70, 60.0)]
    [InlineData(2, 0, null)] // a mine that produces nothing
    public void TheMineDelayIsComputedInFloatingPoint(int level, int items, double? minutes)
    {
        PlayerData player = EverythingRunning();
        player.GoldMineRome = new BuildingOfficeModel(level, items, clock.CurrentTime.Ticks, true);

        // Collecting the matches in an array lets one comparison cover both outcomes, and a
        // duplicate reminder would fail it too.
        BaseReminder[] mine = BaseReminders.Plan(player, clock.CurrentTime).Where(r => r.NotificationEntry == BaseReminders.GoldMineEntry).ToArray();

        Assert.Equal(minutes == null ? Array.Empty<TimeSpan>() : new[] { TimeSpan.FromMinutes(minutes.Value) }, mine.Select(r => r.Delay));
    }

    /// <summary>
    /// Each timer is ended in its own way: the 60-minute trip left 61 minutes ago, the reward ends
    /// exactly now, which already counts as ended, and the cooldown ended a second ago. The mine is
    /// still filling, but zero stars on its unlock level silence it.
    /// </summary>
    [Fact]
    public void EndedTimersAndALockedMineSendNothing()
    {
        PlayerData player = EverythingRunning();
        player.ScavangerAustria!.StartedSendedScavs = clock.CurrentTime.AddMinutes(-61).Ticks;
        player.DailyRewards!.FinishedTimeReward = clock.CurrentTime.Ticks;
        player.GetPlatformData(true).cooldownEndTime = clock.CurrentTime.AddSeconds(-1).Ticks;
        player.levelsCompleteRome[content.UnlockGoldMineLevel] = 0;

        Assert.Empty(BaseReminders.Plan(player, clock.CurrentTime));
    }

    [Fact]
    public void BeforeLevelNineHasAStarOnlyTheGoldMineReminds()
    {
        PlayerData player = EverythingRunning();
        // The gold mine is gated by its own unlock level, which keeps its stars here, so it is the
        // one reminder that outlives this change.
        player.levelsCompleteRome[BaseReminders.FirstLevelBeatenIndex] = 0;

        Assert.Equal(new[] { BaseReminders.GoldMineEntry }, BaseReminders.Plan(player, clock.CurrentTime).Select(r => r.NotificationEntry));
    }

    [Fact]
    public void TheManagerRegistersItsChannelsAndSchedulesFromTheDeviceClock()
    {
        var notifications = new DesktopNotifications(time: device);
        PlayerServices.Notifications = notifications;
        var manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        // Start registers the two channels. It also clears IsPlayerInit, so the flag has to be set
        // after this step.
        Step(); // Start
        Assert.Equal(new[] { "NewsAndEvents", "BaseNotfication" }, notifications.Channels.Select(c => c.Id));
        Assert.All(notifications.Channels, c => Assert.Equal(4, c.Importance));

        manager.Player = EverythingRunning();
        manager.ScheaduleNotifications();
        Assert.Empty(notifications.Pending); // not initialised yet

        manager.IsPlayerInit = true;
        manager.ScheaduleNotifications();
        LocalNotification scavengers = notifications.Pending[0];
        Assert.Equal(4, notifications.Pending.Count);
        Assert.Equal(("BaseNotfication", "Title 0", "Text 0", "icon_small", "icon_large"), (scavengers.ChannelId, scavengers.Title, scavengers.Text, scavengers.SmallIcon, scavengers.LargeIcon));
        // The delay of 40 minutes was worked out on the game clock, but the fire time adds it to
        // the device clock in UTC, the clock that delivery is polled against.
        Assert.Equal(device.Now.UtcDateTime.AddMinutes(40), scavengers.FireTime);
    }

    [Fact]
    public void AskingForSettingsTheDesktopHasNotSaysSoInTheGame()
    {
        var notifications = new DesktopNotifications(time: device);
        var told = new List<string>();
        // No notice handler is set yet, so this call must pass quietly. The two later calls each
        // report the text, with or without a channel id, which gives the two expected entries.
        notifications.OpenSettings("BaseNotfication");
        notifications.ShowSettingsNotice = told.Add;
        notifications.OpenSettings("BaseNotfication");
        notifications.OpenSettings(null);
        Assert.Equal(new[] { DesktopNotifications.NoSettingsText, DesktopNotifications.NoSettingsText }, told);
    }

    [Fact]
    public void DueRemindersAreShownOnceAndLoggedWithoutABannerAndWaitingOnesCostNothing()
    {
        var notifications = new DesktopNotifications(time: device);
        notifications.RegisterChannel(new NotificationChannel("BaseNotfication", "Base Alerts", "Base Alerts", 4));
        DateTime now = notifications.LocalNow;
        // Mine is scheduled before Scavs but falls due after it. The expected order further down
        // therefore proves that reminders are shown by fire time and not by the order of
        // scheduling.
        notifications.Schedule(new LocalNotification("BaseNotfication", "Mine", "Full", "s", "l", now.AddMinutes(5)));
        notifications.Schedule(new LocalNotification("BaseNotfication", "Scavs", "Back", "s", "l", now.AddMinutes(1)));
        // This one is due at once, but its channel was not registered, so it must not appear in
        // the banners.
        notifications.Schedule(new LocalNotification("NewsAndEvents", "News", "Not registered", "s", "l", now));
        var shown = new List<string>();
        notifications.ShowBanner = n => shown.Add(n.Title);

        // Nothing is due yet. This poll also keeps anything allocated once on a first call out of
        // the measurement that follows.
        notifications.Poll();
        Assert.Empty(shown);
        // Polled every frame while reminders wait for days: nothing is built until one is due.
        long before = GC.GetAllocatedBytesForCurrentThread();
        notifications.Poll();
        // The counter covers the current thread alone, so tests running in parallel do not disturb
        // it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        device.Now += TimeSpan.FromMinutes(5);
        notifications.Poll();
        // The second poll at the same time must add nothing, since a shown reminder is no longer
        // pending.
        notifications.Poll();
        Assert.Equal(new[] { "Scavs", "Mine" }, shown);

        notifications.ShowBanner = null;
        // The fire time equals the current time, which is enough to be due. With no banner handler
        // the reminder goes to the log.
        notifications.Schedule(new LocalNotification("BaseNotfication", "Reward", "Ready", "s", "l", notifications.LocalNow));
        notifications.Poll();
        Assert.Single(Logged("Notification: Reward - Ready"));
    }

    /// <summary>
    /// The file starts with notifications disallowed, so a later yes can come just from the
    /// answered request.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void APermissionRequestIsAnsweredByTheSetting(bool answer, bool allowedAfter)
    {
        // A new name for each row keeps parallel runs from sharing or deleting each other's file.
        string file = Path.Combine(Path.GetTempPath(), "revoduvev-notif-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(file, "{\"Notifications\": {\"Allowed\": false, \"AnswerPermissionRequests\": " + (answer ? "true" : "false") + "}}");
        try
        {
            var notifications = new DesktopNotifications(DesktopNotificationSettings.Load(file), device);
            var cloud = new AnalyticsOnlyCloud();
            PlayerServices.Cloud = cloud;
            PlayerServices.Notifications = notifications;
            var manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
            Assert.False(manager.AreNotificationsEnabled(""));

            manager.ToggleNotifications("BaseNotfication");

            Assert.Equal(allowedAfter, manager.AreNotificationsEnabled(" "));
            // The request is recorded as an analytics event in both rows, whether it was granted
            // or refused.
            Assert.Equal("requested_notifs_permission", Assert.Single(cloud.Recorded.Events).Name);
            notifications.RegisterChannel(new NotificationChannel("BaseNotfication", "Base Alerts", "Base Alerts", 4));
            notifications.Schedule(new LocalNotification("BaseNotfication", "t", "x", "s", "l", notifications.LocalNow));
            // The channel is registered and the reminder is due, so in the refused row it is the
            // missing permission that makes Schedule drop it.
            Assert.Equal(allowedAfter ? 1 : 0, notifications.Pending.Count);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void WithoutANotificationServiceTheAnswerIsNo()
    {
        // The constructor's reset left no notification service, so the manager must log the
        // failure and answer no instead of throwing.
        var manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();

        Assert.False(manager.AreNotificationsEnabled("BaseNotfication"));
        Assert.Single(Logged("Failed to get notification manager."));
    }

    [Fact]
    public void TheContentContainerGivesTheRemindersTheirTextsAndThresholds()
    {
        // The assets path is set before the container is created, so that the shipped content is
        // found.
        Application.SetAssetsPath(RepoPaths.Assets);
        new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        IPlayerContent shipped = ContainerPlayerContent.Shared;

        Assert.Equal("Gold mine is full!", shipped.Notification(BaseReminders.GoldMineEntry)!.Value.Title);
        // An entry without a text gives null rather than an exception, so callers have to check
        // for it.
        Assert.Null(shipped.Notification(99));
        Assert.True(shipped.UnlockGoldMineLevel >= 0);
        Assert.Equal(4, shipped.TowerXpThresholds.Count);
        Assert.True(DesktopNotificationSettings.Load(Path.Combine(RepoPaths.Assets, "Config", "appsettings.json")).AnswerPermissionRequests);
    }

    /// <summary>Scavengers out, mine filling, reward waiting, platform refuelling, first levels beaten.</summary>
    private PlayerData EverythingRunning()
    {
        var player = new PlayerData();
        player.levelsCompleteRome[BaseReminders.FirstLevelBeatenIndex] = 2;
        player.levelsCompleteRome[content.UnlockGoldMineLevel] = 3;
        player.ScavangerAustria = new ScavangerOfficeModel(0, false, true, 0, 2, false, true) { StartedSendedScavs = clock.CurrentTime.AddMinutes(-20).Ticks };
        // The arguments are level, stored items, ticks of the last save and whether the mine is
        // built.
        player.GoldMineRome = new BuildingOfficeModel(0, 400, clock.CurrentTime.AddHours(-1).Ticks, true);
        player.DailyRewards = new DailyRewardsModel { InProgress = true, FinishedTimeReward = clock.CurrentTime.AddHours(3).Ticks };
        FlyingPlatformModel platform = player.GetPlatformData(true);
        // A new platform starts with fuel 1, so it is emptied here to make the refuelling real.
        platform.fuel = 0;
        platform.cooldownEndTime = clock.CurrentTime.AddMinutes(15).Ticks;
        return player;
    }
}
