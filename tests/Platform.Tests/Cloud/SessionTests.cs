/*
 * Follows a signed-in user through restart, sign-out, deletion and disabling, with clients talking
 * to the server of a CloudHarness. The abstract class holds the tests, and its nested classes run
 * them once for each backend they pass to the constructor. A restart is played by disposing a
 * client, calling Restart on the harness and opening another client. The session file in the
 * harness's data directory is what links one client to the next.
 */
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Platform.Tests.Cloud;

public abstract class SessionTests : IDisposable
{
    private readonly CloudHarness _cloud;

    protected SessionTests(CloudBackend backend) => _cloud = new(backend);

    public void Dispose() => _cloud.Dispose();

    [SkippableFact]
    public void Session_survives_a_restart_as_a_random_token() => ManualPumpContext.Run(async _ =>
    {
        string uid;
        using (var first = _cloud.NewClient())
        {
            uid = (await first.Auth.CreateUserWithEmailAndPasswordAsync("keep@example.com", "secret-1")).UserId;
        }
        // The fragments "keep" and "secret" come from the address and the password, so storing
        // either in clear text fails here.
        var stored = File.ReadAllText(Path.Combine(_cloud.DataDirectory, "cloud-session.token"));
        Assert.DoesNotContain("keep", stored);
        Assert.DoesNotContain("secret", stored);

        _cloud.Restart();
        using var second = _cloud.NewClient();
        CloudUser? changed = null;
        // Attached before InitializeAsync so that the event raised by restoring the session is
        // seen.
        second.Auth.StateChanged += u => changed = u;
        var restored = await second.InitializeAsync();

        Assert.Equal(uid, restored?.UserId);
        Assert.Equal(uid, second.Auth.CurrentUser?.UserId);
        Assert.Equal(uid, changed?.UserId);
        Assert.Equal("keep@example.com", restored?.Email);
    });

    [SkippableFact]
    public void Sign_out_and_a_damaged_session_file_start_signed_out() => ManualPumpContext.Run(async _ =>
    {
        using (var first = _cloud.NewClient())
        {
            await first.Auth.SignInAnonymouslyAsync();
            first.Auth.SignOut();
            Assert.Null(first.Auth.CurrentUser);
        }
        _cloud.Restart();
        using (var second = _cloud.NewClient())
        {
            Assert.Null(await second.InitializeAsync());
        }

        // A token the server never issued must give a null user without an exception, and the
        // client must delete the file.
        File.WriteAllText(Path.Combine(_cloud.DataDirectory, "cloud-session.token"), "forged-token");
        using var third = _cloud.NewClient();
        Assert.Null(await third.InitializeAsync());
        Assert.False(File.Exists(third.Options.SessionFile));
    });

    [SkippableFact]
    public void Delete_needs_a_recent_sign_in_and_removes_the_players_data() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        using var otherClient = _cloud.NewClient();
        var me = await client.Auth.CreateUserWithEmailAndPasswordAsync("gone@example.com", "secret-1");
        var other = await otherClient.Auth.SignInAnonymouslyAsync();
        var db = client.Database.RootReference;
        await db.Child("PlayerData_v2").Child(me.UserId).SetRawJsonValueAsync("{\"playerName\":\"Gone\"}");
        await db.Child("LeaderboardFirst").Child(me.UserId).SetRawJsonValueAsync("{\"Name\":\"Gone\",\"Points\":12.5}");
        await db.Child("PlayerNames").Push().SetValueAsync("Gone");
        await otherClient.Database.RootReference.Child("PlayerNames").Push().SetValueAsync("Stays");
        await otherClient.Database.GetReference("PlayerData_v2/" + other.UserId).SetRawJsonValueAsync("{\"playerName\":\"Stays\"}");

        // Six minutes make the sign-in too old for a deletion. The refusal must leave the user
        // signed in.
        _cloud.Time.Advance(TimeSpan.FromMinutes(6));
        var stale = await Expect.Fails(client.Auth.DeleteUserAsync());
        Assert.Equal(CloudErrorTexts.RequiresRecentLogin, stale.Message);
        Assert.NotNull(client.Auth.CurrentUser);

        // Signing in again to the same account renews the sign-in time, so the deletion below
        // passes.
        await client.Auth.SignInWithCredentialAsync(CloudCredential.FromEmail("gone@example.com", "secret-1"));
        // Starts as a user, not null, so that the null checked later proves the event was raised.
        CloudUser? changed = me;
        client.Auth.StateChanged += u => changed = u;
        await client.Auth.DeleteUserAsync();

        Assert.Null(client.Auth.CurrentUser);
        Assert.Null(changed);
        var admin = new Revoduvev.Platform.Cloud.Server.CloudAdministration(_cloud.Server);
        Assert.Null(admin.GetNode("PlayerData_v2/" + me.UserId));
        Assert.Null(admin.GetNode("LeaderboardFirst/" + me.UserId));
        Assert.Equal("{\"playerName\":\"Stays\"}", admin.GetNode("PlayerData_v2/" + other.UserId));
        // Entries here have pushed keys, not user ids, so the deletion must find the player's own
        // entry and leave the other's.
        Assert.Equal(["Stays"], System.Text.Json.Nodes.JsonNode.Parse(admin.GetNode("PlayerNames")!)!.AsObject().Select(p => (string?)p.Value));
        Assert.Single(admin.ListUsers());
        Assert.Equal(CloudErrorTexts.UserNotFound, (await Expect.Fails(client.Auth.SignInWithEmailAndPasswordAsync("gone@example.com", "secret-1"))).Message);
    });

    [SkippableFact]
    public void Disabled_account_fails_its_reload_with_the_service_text() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        var me = await client.Auth.SignInAnonymouslyAsync();
        // The account is disabled on the server while the client still holds its session, so the
        // reload is what reveals it.
        new Revoduvev.Platform.Cloud.Server.CloudAdministration(_cloud.Server).SetUserDisabled(me.UserId, true);

        Assert.Equal(CloudErrorTexts.UserDisabled, (await Expect.Fails(client.Auth.ReloadUserAsync())).Message);
    });

    public sealed class OnSqlite() : SessionTests(CloudBackend.Sqlite);

    public sealed class OnPostgres() : SessionTests(CloudBackend.Postgres);

    public sealed class OverHttp() : SessionTests(CloudBackend.Http);
}
