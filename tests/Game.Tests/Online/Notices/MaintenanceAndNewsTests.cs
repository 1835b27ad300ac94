/*
 * Exercises the maintenance, news and update panels, either through the embedded cloud or with
 * data set directly on their controllers. Cases that need the server run StartUp, wait for the
 * sign-in event and the loaded player, then change nodes as administrator and step frames until
 * the client has taken the change in. The other cases build the components and call them straight
 * away, so they wait for nothing. Time.timeScale, the settings and the log are shared by the whole
 * engine, and much of each outcome is read there.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Online;
using Revoduvev.Game.Online.Notices;
using Revoduvev.Game.Online.Records;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Game.Tests.Online.Notices;

public sealed class MaintenanceAndNewsTests : OnlineTestBase
{
    [Fact]
    public void The_backend_freezes_a_game_at_speed_3_behind_the_panel_live_and_its_return_restores_the_first_kept_speed()
    {
        // The panel is made before the start-up, so it exists by the time the first maintenance
        // record can arrive.
        MaintanceModeController notice = MaintanceModeController.Ensure();
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        WaitUntil(() => PlayerDataManager.Instance.IsPlayerInit);
        // A speed that is neither 0 nor 1 tells a restored value apart from the frozen one and
        // from the default.
        Time.timeScale = 2.5f;
        var admin = new CloudAdministration(Server);

        admin.SetSharedNode("MaintanceMode", "{\"UnderMaintance\":true,\"Heading\":\"Back soon\",\"Description\":\"Upgrading.\"}");
        WaitUntil(() => notice.IsShown, "the maintenance panel");
        // This record arrives while the panel is up and the speed is already 0. Keeping the speed
        // again here would make 0 the value to restore, so the 2.5 expected at the end shows that
        // the first kept speed is held.
        admin.SetSharedNode("MaintanceMode/Heading", "\"Still upgrading\"");
        WaitUntil(() => notice.MaintanceModel.Heading == "Still upgrading", "the second record");
        Assert.Equal(0f, Time.timeScale);
        // The model has the new heading while the label still has the first one, so a record that
        // arrives under an open panel does not redraw it.
        Assert.Equal("Back soon", notice.HeadingText!.text);
        admin.SetSharedNode("MaintanceMode/UnderMaintance", "false");
        WaitUntil(() => !notice.IsShown, "the panel to go");

        Assert.Equal(2.5f, Time.timeScale);
        Assert.Single(Logged("Maintenance panel shown: Back soon"));
    }

    [Theory]
    [InlineData("{\"UnderMaintance\":\"soon\"}", "could not be read")]
    [InlineData(null, null)]
    public void An_unreadable_or_empty_maintenance_node_changes_nothing(string? json, string? logged)
    {
        MaintanceModeController notice = MaintanceModeController.Ensure();
        notice.Apply(new MaintanceMode { UnderMaintance = true, Heading = "Kept" });
        var maintenance = new FirebaseMaintanceMode();

        // The handler is called directly with a hand-made snapshot and no error, so no start-up or
        // sign-in is needed. The panel shown above must survive both a wrongly typed flag and a
        // null node.
        maintenance.HandleValueChangedMaintanceMode(null, new Platform.Cloud.ValueChangedEventArgs(Snapshot(json), null));

        Assert.True(notice.IsShown);
        Assert.Equal("Kept", notice.HeadingText!.text);
        // The row without a message searches for a control character that ordinary log text does
        // not contain, which makes the expected count 0. The unreadable row must log its message
        // exactly once.
        Assert.Equal(logged == null ? 0 : 1, Logged(logged ?? "\u0001").Length);
    }

    [Fact]
    public void A_closed_news_number_stays_hidden_after_a_restart_a_new_number_shows_and_no_news_shows_over_the_update_panel()
    {
        MassMessagingSystem news = MassMessagingSystem.Ensure();
        news.MassMesaggingData = new MassMessagingModel { UnderMaintance = true, Heading = "News", MaintanceModeIdentifier = 7 };
        Time.timeScale = 1.75f;

        news.ControlMaintanceMode();
        Assert.True(news.IsShown);
        Assert.Equal(0f, Time.timeScale);
        // Closing does two things checked below: it gives back the speed of 1.75 and stores number
        // 7 under ClosedSetting.
        news.CloseTemporarlyMaintanceMode();
        Assert.Equal(1.75f, Time.timeScale);
        // Reloading the settings stands in for a restart, so number 7 has to be recognised from
        // what was stored.
        PlayerPrefs.Reload();
        news.ControlMaintanceMode();
        Assert.False(news.IsShown);

        // Number 8 differs from the closed 7, so this news is due again and the open update panel
        // is all that holds it back.
        news.MassMesaggingData.MaintanceModeIdentifier = 8;
        VersionChecker checker = VersionChecker.Create();
        checker.UpdateCheckPanel!.SetActive(true);
        checker.CheckForMessageSystem();
        Assert.False(news.IsShown);
        checker.UpdateCheckPanel.SetActive(false);
        checker.CheckForMessageSystem();
        Assert.True(news.IsShown);
        // Number 8 was shown but not closed, so the stored number is still 7.
        Assert.Equal(7, PlayerPrefs.GetInt(MassMessagingSystem.ClosedSetting));
    }

    /// <summary>
    /// The comparison is strict: 58 over 57 shows the panel, while an equal 57 or a lower 56 does
    /// not. The text 57a is no whole number, yet a published 1 shows the panel, so LocalCode gives
    /// such text a value below 1.
    /// </summary>
    [Theory]
    [InlineData("57", 58, true)]
    [InlineData("57", 57, false)]
    [InlineData("57", 56, false)]
    [InlineData("57a", 1, true)]
    public void The_update_panel_shows_only_for_a_published_code_above_the_installed_one(string installed, int published, bool shown)
    {
        new GameObject("ScriptableObjectContainer").AddComponent<ScriptableObjectContainer>().VersionCodeScriptableObject.VersionCode = installed;
        new GameObject("FirebaseManager").AddComponent<FirebaseManager>().GlobalVersionCodeGame = new Revoduvev.Game.Data.Models.GameVersion { BundleVersionCode = published };
        VersionChecker checker = VersionChecker.Create();

        checker.CheckVersion();

        Assert.Equal(shown, checker.UpdateCheckPanel!.activeSelf);
        Assert.Single(Logged($"Version code local: {VersionChecker.LocalCode(installed)}. Global: {published}"));
    }

    [Fact]
    public void A_client_cannot_publish_the_version_code_and_the_build_code_is_recorded_in_the_players_document()
    {
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        WaitUntil(() => PlayerDataManager.Instance.IsPlayerInit);
        new GameObject("ScriptableObjectContainer").AddComponent<ScriptableObjectContainer>().VersionCodeScriptableObject.VersionCode = "57";

        // The task completes although the server refuses the write, so the refusal is checked
        // through the log and the missing node.
        Task publish = Manager.DatabaseManager.GameVersionController.SaveVersion();
        WaitUntil(() => publish.IsCompleted);
        Manager.DatabaseManager.GameVersionController.SaveVersionCode();
        FinishWrites();

        Assert.Single(Logged("The version code was not published"));
        Assert.Null(new CloudAdministration(Server).GetNode("VersionCode"));
        // GetNode returns JSON text, so a stored string comes back with its quotes.
        Assert.Equal("\"57\"", new CloudAdministration(Server).GetNode($"PlayerData_v2/{User!.UserId}/GameVersion"));
    }

    /// <summary>
    /// The constructor is not public, so reflection picks the overload that takes two strings,
    /// filled here with the key and the JSON text. A changed signature makes GetConstructor return
    /// null and shows up when the test runs, not when it compiles.
    /// </summary>
    private static Platform.Cloud.DataSnapshot Snapshot(string? json) =>
        (Platform.Cloud.DataSnapshot)typeof(Platform.Cloud.DataSnapshot)
            .GetConstructor(System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance, [typeof(string), typeof(string)])!
            .Invoke(["MaintanceMode", json]);
}
