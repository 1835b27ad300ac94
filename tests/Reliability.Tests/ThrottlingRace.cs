using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Reliability.Tests;

/// <summary>
/// Wrong passwords sent all at once, round after round: the lockout must count every one of
/// them, so no more are tried than the limit, and the right password after them is refused.
/// </summary>
public sealed class ThrottlingRace(Report report, ITestOutputHelper output) : IClassFixture<Report>
{
    private const int Rounds = 20;
    private const int Guesses = 50;
    private const string Password = "correct-horse";

    [Fact]
    public async Task Parallel_wrong_guesses_never_get_past_the_limit()
    {
        using var folder = new TempFolder("throttle");
        // Enough hashing work that the guesses really overlap while they are checked.
        using var server = new LocalCloudServer(new CloudServerOptions { DataDirectory = folder.Path, PasswordIterations = 20_000 });
        int limit = server.Options.MaxFailedSignIns;
        int mostTried = 0, rightAfterwards = 0, rightAmongThem = 0;
        for (int round = 0; round < Rounds; round++)
        {
            string email = $"racer{round}@example.com";
            await server.SignUpWithEmailAsync(email, Password);
            // Every other round the right password is among the first guesses sent at once.
            int rightAt = round % 2 == 1 ? 2 : -1;
            Task<AuthSession>[] guesses = Enumerable.Range(0, Guesses)
                .Select(i => Task.Run(() => server.SignInWithEmailAsync(email, i == rightAt ? Password : "wrong-" + i)))
                .ToArray();
            int tried = 0;
            bool rightIn = false;
            for (int i = 0; i < guesses.Length; i++)
            {
                try
                {
                    await guesses[i];
                    rightIn = true;
                }
                catch (CloudException e) when (e.Code == CloudErrorCode.WrongPassword)
                {
                    tried++;
                }
                catch (CloudException e) when (e.Code == CloudErrorCode.TooManyAttempts)
                {
                }
            }
            // A right password tried in time clears the count, as a sign-in does; else the lock holds.
            if (!rightIn)
            {
                mostTried = Math.Max(mostTried, tried);
                try
                {
                    await server.SignInWithEmailAsync(email, Password);
                    rightAfterwards++;
                }
                catch (CloudException e) when (e.Code == CloudErrorCode.TooManyAttempts)
                {
                }
            }
            else
            {
                rightAmongThem++;
            }
        }

        report.Line(output, $"Throttling race: {Rounds} rounds of {Guesses} guesses at once: at most {mostTried} wrong tried per lockout (limit {limit}); the right password signed in {rightAfterwards} times after a lockout, in time {rightAmongThem} times.");
        Assert.InRange(mostTried, 0, limit);
        Assert.Equal(0, rightAfterwards);
    }
}
