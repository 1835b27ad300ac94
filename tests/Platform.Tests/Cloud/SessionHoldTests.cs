/*
 * Checks that a held session survives another sign-in on the same client, after which it can be
 * resumed or released. HoldSession returns a handle to the current session, and that handle is
 * passed to ResumeSessionAsync or ReleaseSession. Clients made from one harness share their stored
 * data, so a second client can stand for the next run of the game.
 */
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Platform.Tests.Cloud;

public sealed class SessionHoldTests : IDisposable
{
    private readonly CloudHarness _cloud = new();

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void A_held_session_outlives_the_next_sign_in_and_comes_back_for_the_next_run() => ManualPumpContext.Run(async _ =>
    {
        string guest;
        using (var client = _cloud.NewClient())
        {
            guest = (await client.Auth.SignInAnonymouslyAsync()).UserId;
            var hold = client.Auth.HoldSession()!;
            Assert.Equal(guest, hold.User.UserId);

            // This replaces the current user; without the hold, the guest could not be returned to
            // afterwards.
            var other = await client.Auth.SignInWithCredentialAsync((await client.ProviderLogin.LogInAsync(CloudProviderIds.Social)).Credential!);
            Assert.NotEqual(guest, other.UserId);

            var back = await client.Auth.ResumeSessionAsync(hold);
            Assert.Equal(guest, back.UserId);
            Assert.Equal(guest, client.Auth.CurrentUser!.UserId);
        }

        using var nextRun = _cloud.NewClient();
        // InitializeAsync restores the saved session. Getting the guest back, not the social
        // account, shows that resuming also changed what is saved.
        Assert.Equal(guest, (await nextRun.InitializeAsync())?.UserId);
    });

    [Fact]
    public void A_released_hold_ends_the_earlier_session_and_cannot_be_resumed() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        await client.Auth.SignInAnonymouslyAsync();
        var hold = client.Auth.HoldSession()!;
        var other = await client.Auth.SignInWithCredentialAsync((await client.ProviderLogin.LogInAsync(CloudProviderIds.Social)).Credential!);

        client.Auth.ReleaseSession(hold);
        // The earlier session is ended in the background, as a sign-out ends it.
        await Task.Delay(250);
        var error = await Expect.Fails(client.Auth.ResumeSessionAsync(hold));

        Assert.Equal(CloudErrorTexts.SessionExpired, error.Message);
        // The failed resume must leave the signed-in user as it was.
        Assert.Equal(other.UserId, client.Auth.CurrentUser!.UserId);

        // A separate data directory has no saved session, so there is nothing to hold and
        // HoldSession returns null.
        using var signedOut = new CloudClient(_cloud.Server, new CloudOptions { DataDirectory = Path.Combine(_cloud.DataDirectory, "empty") });
        Assert.Null(signedOut.Auth.HoldSession());
    });
}
