/*
 * Covers accounts with an address and password: sign-up, verification, sign-in, lockout after
 * wrong passwords, password reset, provider lookup and what reaches the log. Mail is not sent but
 * read back from the outbox directory, where the tests pick up the codes they then apply. Lockouts
 * and timestamps depend on the harness's clock, which moves when a test advances it. Most tests go
 * through the client and compare messages with CloudErrorTexts; two call the Api directly. The
 * nested classes choose the backend.
 */
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Tests.Cloud;

public abstract class EmailAuthTests : IDisposable
{
    /// <summary>
    /// The dot and the plus sign make every test also prove that such addresses are accepted.
    /// </summary>
    private const string Email = "tester.one+cloud@example.com";
    private const string Password = "correct-horse";
    private readonly CloudHarness _cloud;

    protected EmailAuthTests(CloudBackend backend) => _cloud = new(backend);

    public void Dispose() => _cloud.Dispose();

    [SkippableFact]
    public void Sign_up_then_verify_through_the_outbox_then_sign_in() => ManualPumpContext.Run(async pump =>
    {
        using var client = _cloud.NewClient();
        var created = await client.Auth.CreateUserWithEmailAndPasswordAsync(Email, Password);
        Assert.False(created.IsEmailVerified);
        // The clock has not moved since the account was made, so both times are equal.
        Assert.Equal(created.CreatedAt, created.LastSignInAt);
        Assert.Equal([CloudProviderIds.Password], created.Providers.Select(p => p.ProviderId));

        await client.Auth.SendEmailVerificationAsync();
        // Single also fails if sign-up had already sent a mail of its own.
        var mail = CloudOutbox.ReadAll(_cloud.ServerOptions().OutboxDirectory).Single();
        Assert.Equal(CloudOutboxMail.VerifyEmail, mail.Kind);
        // The link alone must be enough: the kind and code parsed from it have to match those
        // stored with the mail.
        Assert.True(CloudOutbox.TryParseLink(mail.Link, out var kind, out var code));
        Assert.Equal((mail.Kind, mail.Code), (kind, code));

        // Confirming before the link was opened still reports an unverified address.
        Assert.False((await client.Auth.SignInWithEmailAndPasswordAsync(Email, Password)).IsEmailVerified);

        await client.Auth.ApplyActionCodeAsync(code);
        // A code works once; using it again gives the same text as an invalid one.
        var again = await Expect.Fails(client.Auth.ApplyActionCodeAsync(code));
        Assert.Equal(CloudErrorTexts.InvalidActionCode, again.Message);

        // Without this step the later sign-in would carry the creation time, and the comparison of
        // LastSignInAt with CreatedAt would fail.
        _cloud.Time.Advance(TimeSpan.FromMinutes(1));
        var signedIn = await client.Auth.SignInWithEmailAndPasswordAsync(Email, Password);
        Assert.True(signedIn.IsEmailVerified);
        Assert.Equal(created.UserId, signedIn.UserId);
        Assert.True(signedIn.LastSignInAt > signedIn.CreatedAt);
        // After all those awaits the code is still running on the pumped thread.
        Assert.True(pump.IsCurrent);
    });

    /// <summary>
    /// The account for Email is created first in every case, which is what makes the third case a
    /// duplicate. The second uses a new address, so only its five-character password can be at
    /// fault.
    /// </summary>
    [SkippableTheory]
    [InlineData("not-an-address", Password, CloudErrorTexts.InvalidEmail)]
    [InlineData("new.player@example.com", "12345", CloudErrorTexts.WeakPassword)]
    [InlineData(Email, Password, CloudErrorTexts.EmailAlreadyInUse)]
    public void Sign_up_failures_carry_the_service_texts(string email, string password, string text) => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        await client.Auth.CreateUserWithEmailAndPasswordAsync(Email, Password);

        var error = await Expect.Fails(client.Auth.CreateUserWithEmailAndPasswordAsync(email, password));

        Assert.Equal(text, error.Message);
    });

    // The pattern holds for the whole text: a line break or a second line makes another address.
    [SkippableTheory]
    [InlineData(Email + "\n")]
    [InlineData(Email + "\r\n")]
    [InlineData(Email + "\nsecond@example.com")]
    [InlineData(" " + Email)]
    public async Task An_address_with_anything_around_it_is_refused(string email)
    {
        // The plain address is registered first. The variants must be refused as malformed, not
        // trimmed and then reported as already in use.
        await _cloud.Api.SignUpWithEmailAsync(Email, Password);

        var error = await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.SignUpWithEmailAsync(email, Password));

        Assert.Equal(CloudErrorTexts.InvalidEmail, error.Message);
        using var admin = new CloudAdministration(_cloud.Server);
        // The user list confirms that no second account was stored.
        Assert.Single(admin.ListUsers());
    }

    [SkippableFact]
    public void Wrong_password_and_unknown_address_texts_then_throttling() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        await client.Auth.CreateUserWithEmailAndPasswordAsync(Email, Password);
        // Sign-up leaves the client signed in. Signing out first gives the later check that
        // CurrentUser is null its meaning.
        client.Auth.SignOut();

        Assert.Equal(CloudErrorTexts.UserNotFound, (await Expect.Fails(client.Auth.SignInWithEmailAndPasswordAsync("nobody@example.com", Password))).Message);
        // Every allowed attempt, including the last one, still answers WrongPassword; the lock
        // shows only on the attempt after it.
        for (var i = 0; i < _cloud.Server.Options.MaxFailedSignIns; i++)
        {
            Assert.Equal(CloudErrorTexts.WrongPassword, (await Expect.Fails(client.Auth.SignInWithEmailAndPasswordAsync(Email, "wrong-" + i))).Message);
        }

        // Locked: even the right password is refused until the lockout has passed.
        Assert.Equal(CloudErrorTexts.TooManyAttempts, (await Expect.Fails(client.Auth.SignInWithEmailAndPasswordAsync(Email, Password))).Message);
        Assert.Null(client.Auth.CurrentUser);

        // One second beyond the lockout, the right password works again with no other action.
        _cloud.Time.Advance(_cloud.Server.Options.SignInLockout + TimeSpan.FromSeconds(1));
        Assert.Equal(Email, (await client.Auth.SignInWithEmailAndPasswordAsync(Email, Password)).Email);
    });

    [SkippableFact]
    public async Task Parallel_wrong_guesses_get_no_more_tries_than_sequential_ones()
    {
        await _cloud.Api.SignUpWithEmailAsync(Email, Password);
        var max = _cloud.Server.Options.MaxFailedSignIns;

        // Check and count in one step: however many guesses arrive at once, only the allowed
        // number are tried, and the right password after them is still refused.
        var guesses = Enumerable.Range(0, 50).Select(i => Task.Run(() => _cloud.Api.SignInWithEmailAsync(Email, "wrong-" + i))).ToArray();
        // All fifty guesses are already running; awaiting them one by one only collects the codes,
        // so their order says nothing about which came first.
        var codes = new List<CloudErrorCode>();
        foreach (var guess in guesses)
        {
            codes.Add((await Assert.ThrowsAsync<CloudException>(() => guess)).Code);
        }

        // With a limit of 5, for example, this means 5 wrong passwords and 45 refusals. Counting
        // after the password check would let more through.
        Assert.Equal(max, codes.Count(c => c == CloudErrorCode.WrongPassword));
        Assert.Equal(50 - max, codes.Count(c => c == CloudErrorCode.TooManyAttempts));
        Assert.Equal(CloudErrorCode.TooManyAttempts, (await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.SignInWithEmailAsync(Email, Password))).Code);
    }

    [SkippableFact]
    public void Password_reset_through_the_outbox_ends_old_sessions() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        await client.Auth.CreateUserWithEmailAndPasswordAsync(Email, Password);

        // A reset for an unknown address succeeds without a mail, so the caller does not learn
        // whether the account exists.
        await client.Auth.SendPasswordResetEmailAsync("unknown@example.com");
        Assert.Empty(CloudOutbox.ReadAll(_cloud.ServerOptions().OutboxDirectory));

        await client.Auth.SendPasswordResetEmailAsync(Email);
        await client.Auth.ConfirmPasswordResetAsync(_cloud.OutboxCode(CloudOutboxMail.ResetPassword), "brand-new-secret");

        // The client still holds the session from sign-up. The reset ended it on the server, and
        // the failed reload also clears CurrentUser.
        Assert.Equal(CloudErrorTexts.SessionExpired, (await Expect.Fails(client.Auth.ReloadUserAsync())).Message);
        Assert.Null(client.Auth.CurrentUser);
        Assert.Equal(CloudErrorTexts.WrongPassword, (await Expect.Fails(client.Auth.SignInWithEmailAndPasswordAsync(Email, Password))).Message);
        await client.Auth.SignInWithEmailAndPasswordAsync(Email, "brand-new-secret");
    });

    [SkippableFact]
    public void Providers_for_an_address_and_the_lookup_texts() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        await client.Auth.CreateUserWithEmailAndPasswordAsync(Email, Password);

        // The lookup ignores case: the address was registered in lower case and is asked for in
        // capitals.
        Assert.Equal([CloudProviderIds.Password], await client.Auth.FetchProvidersForEmailAsync(Email.ToUpperInvariant()));
        Assert.Empty(await client.Auth.FetchProvidersForEmailAsync("nobody@example.com"));
        // "bad@x" has an at sign but no dot in its domain, and counts as malformed, unlike the
        // well-formed unknown address above, which gives an empty list.
        Assert.Contains("Invalid email format", (await Expect.Fails(client.Auth.FetchProvidersForEmailAsync("bad@x"))).Message);
    });

    /// <summary>
    /// Runs sign-up, verification mail, a failed and a successful sign-in, then searches the
    /// collected log for every secret used on the way.
    /// </summary>
    [SkippableFact]
    public void No_password_token_or_address_reaches_the_log() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        await client.Auth.CreateUserWithEmailAndPasswordAsync(Email, Password);
        await client.Auth.SendEmailVerificationAsync();
        await Expect.Fails(client.Auth.SignInWithEmailAndPasswordAsync(Email, "wrong-password"));
        await client.Auth.SignInWithEmailAndPasswordAsync(Email, Password);
        var token = File.ReadAllText(client.Options.SessionFile);

        var log = string.Join("\n", _cloud.LogLines);
        // An empty log would pass all the checks below, so there must be something to search.
        Assert.NotEmpty(_cloud.LogLines);
        Assert.DoesNotContain(Password, log);
        Assert.DoesNotContain("wrong-password", log);
        // The domain alone is searched for, which also catches an address that was logged only in
        // part.
        Assert.DoesNotContain("example.com", log);
        Assert.DoesNotContain(token, log);
        Assert.DoesNotContain(_cloud.OutboxCode(CloudOutboxMail.VerifyEmail), log);
    });

    public sealed class OnSqlite() : EmailAuthTests(CloudBackend.Sqlite);

    public sealed class OnPostgres() : EmailAuthTests(CloudBackend.Postgres);

    public sealed class OverHttp() : EmailAuthTests(CloudBackend.Http);
}
