/*
 * Covers signing in and linking with identities from outside providers. The path has two steps:
 * ProviderLogin.LogInAsync returns an outcome and, on success, a credential, which Auth then
 * redeems by signing in or by linking it to the current user. Tests steer the first step by
 * queueing answers in _cloud.Dialog, and they move time through _cloud.Time. The nested classes at
 * the end run the same tests once per backend.
 */
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Platform.Tests.Cloud;

public abstract class ProviderSignInTests : IDisposable
{
    private readonly CloudHarness _cloud;

    protected ProviderSignInTests(CloudBackend backend) => _cloud = new(backend);

    public void Dispose() => _cloud.Dispose();

    [SkippableFact]
    public void Social_login_that_is_cancelled_or_fails_gives_no_credential() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        // Dialog answers are used in the order they were queued, one per login, so both must be in
        // place before the logins start.
        _cloud.Dialog.Enqueue(SignInDialogResult.Cancelled());
        _cloud.Dialog.Enqueue(SignInDialogResult.Failed("no network"));

        var cancelled = await client.ProviderLogin.LogInAsync(CloudProviderIds.Social);
        var failed = await client.ProviderLogin.LogInAsync(CloudProviderIds.Social);

        Assert.Equal((ProviderLoginOutcome.Cancelled, (CloudCredential?)null), (cancelled.Outcome, cancelled.Credential));
        Assert.Equal((ProviderLoginOutcome.Failed, "no network"), (failed.Outcome, failed.Error));
        // Neither attempt produced a credential to redeem, so nobody is signed in.
        Assert.Null(client.Auth.CurrentUser);
    });

    [SkippableFact]
    public void Game_services_sign_in_is_the_same_account_each_time_and_tokens_are_one_time() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        var login = await client.ProviderLogin.LogInAsync(CloudProviderIds.GameServices, silent: true);
        var user = await client.Auth.SignInWithCredentialAsync(login.Credential!);
        // Equal times mark a first sign-in, which created the account.
        Assert.Equal(user.CreatedAt, user.LastSignInAt);
        Assert.Equal([CloudProviderIds.GameServices], user.Providers.Select(p => p.ProviderId));

        // The credential was redeemed a few lines above, so a second use must fail even though the
        // identity is valid.
        var reused = await Expect.Fails(client.Auth.SignInWithCredentialAsync(login.Credential!));
        Assert.Equal(CloudErrorTexts.InvalidCredential, reused.Message);

        client.Auth.SignOut();
        // The test clock stands still by itself. Without this step the second sign-in would carry
        // the creation time and the last assertion would fail.
        _cloud.Time.Advance(TimeSpan.FromSeconds(3));
        // This login is not silent, unlike the first, and must still lead to the same user id.
        var again = await client.Auth.SignInWithCredentialAsync((await client.ProviderLogin.LogInAsync(CloudProviderIds.GameServices)).Credential!);
        Assert.Equal(user.UserId, again.UserId);
        Assert.NotEqual(again.CreatedAt, again.LastSignInAt);
    });

    [SkippableFact]
    public void Linking_an_identity_that_belongs_to_another_account_is_an_account_link_failure() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        // This first sign-in creates the account that owns the identity, and signing out does not
        // give the identity up.
        await client.Auth.SignInWithCredentialAsync((await client.ProviderLogin.LogInAsync(CloudProviderIds.GameServices)).Credential!);
        client.Auth.SignOut();
        var guest = await client.Auth.SignInAnonymouslyAsync();
        Assert.True(guest.IsAnonymous);

        // A fresh login is needed because credentials work once. Reusing the earlier one would
        // fail as an invalid credential and never reach the ownership check.
        var error = await Expect.Fails(client.Auth.LinkWithCredentialAsync((await client.ProviderLogin.LogInAsync(CloudProviderIds.GameServices)).Credential!));

        Assert.IsType<CloudAccountLinkException>(error);
        Assert.Equal(CloudErrorTexts.CredentialAlreadyInUse, error.Message);
    });

    [SkippableFact]
    public void Guest_links_email_and_social_then_unlinks_and_takes_the_social_address() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        var guest = await client.Auth.SignInAnonymouslyAsync();
        // Signing in anonymously while a guest is signed in returns the same user object and does
        // not create a second guest.
        Assert.Same(guest, await client.Auth.SignInAnonymouslyAsync());

        var linked = await client.Auth.LinkWithCredentialAsync(CloudCredential.FromEmail("guest@example.com", "secret-1"));
        // Linking upgrades the guest in place: the user id stays, IsAnonymous turns false, and the
        // new address starts out unverified.
        Assert.Equal((guest.UserId, false, "guest@example.com", false), (linked.UserId, linked.IsAnonymous, linked.Email, linked.IsEmailVerified));
        // The account already has a password provider, so even the identical credential is
        // refused.
        Assert.Equal(CloudErrorTexts.ProviderAlreadyLinked, (await Expect.Fails(client.Auth.LinkWithCredentialAsync(CloudCredential.FromEmail("guest@example.com", "secret-1")))).Message);

        _cloud.Dialog.Enqueue(SignInDialogResult.Success("social-7", "social.address@example.com"));
        await client.Auth.LinkWithCredentialAsync((await client.ProviderLogin.LogInAsync(CloudProviderIds.Social)).Credential!);
        // The account has two providers by now, so removing the password still leaves the social
        // one as a way in.
        var unlinked = await client.Auth.UnlinkAsync(CloudProviderIds.Password);
        // Single throws unless exactly one provider is left, so it also checks that the unlink
        // removed the password entry.
        var social = unlinked.Providers.Single();
        // The address comes from the social provider's own entry, which carries what the dialog
        // answered.
        var updated = await client.Auth.UpdateEmailAsync(social.Email!);

        Assert.Equal(CloudProviderIds.Social, social.ProviderId);
        Assert.Equal("social.address@example.com", updated.Email);
        Assert.Equal(updated, client.Auth.CurrentUser);
        Assert.Equal(CloudErrorTexts.NoSuchProvider, (await Expect.Fails(client.Auth.UnlinkAsync(CloudProviderIds.Password))).Message);
    });

    [SkippableFact]
    public void Social_sign_in_with_an_address_owned_by_an_email_account_is_refused() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        await client.Auth.CreateUserWithEmailAndPasswordAsync("owner@example.com", "secret-1");
        client.Auth.SignOut();
        // The social identity is new, but its address already belongs to the password account
        // created above.
        _cloud.Dialog.Enqueue(SignInDialogResult.Success("social-9", "owner@example.com"));

        // The login itself succeeds; the refusal comes when the credential is redeemed, and the
        // two accounts are not merged.
        var error = await Expect.Fails(client.Auth.SignInWithCredentialAsync((await client.ProviderLogin.LogInAsync(CloudProviderIds.Social)).Credential!));

        Assert.StartsWith("An account already exists with the same email address but different", error.Message);
    });

    [SkippableFact]
    public void Apple_sign_in_is_not_available_here() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();

        var login = await client.ProviderLogin.LogInAsync(CloudProviderIds.Apple);
        // Skips the login step and hands Auth a made-up credential. LogInAsync reports the missing
        // support as a failed outcome, whereas Auth throws, so callers have to handle both forms.
        var direct = await Expect.Fails(client.Auth.SignInWithCredentialAsync(CloudCredential.FromProvider(CloudProviderIds.Apple, "token")));

        Assert.False(client.ProviderLogin.IsAppleSignInSupported);
        Assert.Equal((ProviderLoginOutcome.Failed, CloudErrorTexts.AppleNotSupported), (login.Outcome, login.Error));
        Assert.Equal(CloudErrorCode.NotSupported, direct.Code);
        // No dialog was opened, so the login was refused before the player could be asked
        // anything.
        Assert.Equal(0, _cloud.Dialog.Shown);
    });

    /// <summary>
    /// The nested classes differ only in the backend they pass to the base constructor, so a test
    /// added above runs on each of them.
    /// </summary>
    public sealed class OnSqlite() : ProviderSignInTests(CloudBackend.Sqlite);

    public sealed class OnPostgres() : ProviderSignInTests(CloudBackend.Postgres);

    public sealed class OverHttp() : ProviderSignInTests(CloudBackend.Http);
}
