/*
 * Runs a real LocalCloudServer on a temporary folder and compares what it allows with a
 * hand-written table of expected answers. The constructor starts the server, and the one test
 * signs in two players and a third session that is signed out again, then seeds nodes as
 * administrator. It then makes a call for each combination of root, path form, call and caller:
 * Allowed gives the expected answer and Try the real one, with Listen serving the callback-based
 * call. StorageAndFunctions adds a fixed list of file and function cases, and mismatches are
 * gathered and asserted together at the end.
 */
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Reliability.Tests;

/// <summary>
/// Every database root, at every depth a client can name, through every call (read, listen,
/// write, remove), as nobody, as a signed-out session and as a signed-in player, against who
/// may do what: written out here from the rules a player's client lives by, not from the
/// server's own code. Also the storage and the functions a client may and may not reach.
/// </summary>
public sealed class AccessRulesTable : IClassFixture<Report>, IDisposable
{
    private readonly Report report;
    private readonly ITestOutputHelper output;
    /// <summary>
    /// The list a root stands in decides its expected answer in Allowed, so a root added to the
    /// server belongs in the list whose rule it follows. These can be read by a signed-in player
    /// and written by no client.
    /// </summary>
    private static readonly string[] SharedRoots = ["DailyChalenge", "ProPassData", "VersionCode", "MaintanceMode", "MassMessageSystem"];
    private static readonly string[] PlayerRoots = ["PlayerData_v2", "DailyUsersDataChallenge", "SeasonLeaderBoard", "LeaderboardFirst", "LeaderboardSecond", "LeaderboardThird"];
    private static readonly string[] ClosedRoots = ["HallOfFame", "Anything", "users", "sessions"];
    private const string LegacyRoot = "PlayerData";
    private const string NamesRoot = "PlayerNames";

    /// <summary>
    /// The placeholders are filled in per check, but Allowed compares the unfilled form, so a form
    /// changed here must be changed there too.
    /// </summary>
    private static readonly string[] Forms = ["{root}", "{root}/{me}", "{root}/{me}/child", "{root}/{other}", "{root}/{other}/child", "{root}/{fresh}"];

    private readonly TempFolder folder = new("access");
    private readonly LocalCloudServer server;
    /// <summary>
    /// Goes up on every check, whether or not the form uses it, so no two checks share a fresh key.
    /// </summary>
    private int fresh;

    public AccessRulesTable(Report report, ITestOutputHelper output)
    {
        this.report = report;
        this.output = output;
        server = new LocalCloudServer(new CloudServerOptions { DataDirectory = folder.Path, PasswordIterations = 1_000 });
    }

    public void Dispose()
    {
        // The server goes first because its database lies in the folder deleted next.
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Enum.GetValues returns these in declared order, so Player comes last. Under the names root
    /// the player's write must find its key unused, which holds while the two callers before it are
    /// refused.
    /// </summary>
    private enum Caller
    {
        Nobody,
        SignedOut,
        Player,
    }

    [Fact]
    public async Task Every_root_depth_call_and_caller_gets_what_the_rules_allow()
    {
        AuthSession me = await server.SignInAnonymouslyAsync();
        AuthSession other = await server.SignInAnonymouslyAsync();
        // This session's token is kept after sign-out, which tests a token that was once valid,
        // unlike Nobody, who sends null.
        AuthSession gone = await server.SignInAnonymouslyAsync();
        await server.SignOutAsync(gone.SessionToken);
        using (var admin = new CloudAdministration(server))
        {
            // The names root is left out of the seeding on purpose: its writes are expected to
            // succeed only on unused keys.
            foreach (string root in PlayerRoots.Append(LegacyRoot))
            {
                admin.SetNode($"{root}/{other.User.UserId}", "{\"child\":1}");
                admin.SetNode($"{root}/{me.User.UserId}", "{\"child\":1}");
            }
            foreach (string root in SharedRoots)
            {
                admin.SetSharedNode(root, "{\"child\":1}");
            }
            // A closed root with content, so that a refusal there is not tested on empty nodes
            // alone.
            admin.SetSharedNode("HallOfFame", "{\"child\":1}");
        }

        int checks = 0;
        // Mismatches are collected instead of asserted one by one, so a single run shows all the
        // broken rules.
        var broken = new List<string>();
        // 17 roots, 6 forms, 4 calls and 3 callers make 1224 checks, and the 9 storage and
        // function cases bring the total to 1233.
        foreach (string root in SharedRoots.Concat(PlayerRoots).Concat(ClosedRoots).Append(LegacyRoot).Append(NamesRoot))
        {
            foreach (string form in Forms)
            {
                // The order matters because the calls share one store. Remove comes last, so the
                // player's own node is gone when its child form is read next; that read must still
                // count as allowed.
                foreach (string call in new[] { "read", "listen", "write", "remove" })
                {
                    foreach (Caller caller in Enum.GetValues<Caller>())
                    {
                        string path = form.Replace("{root}", root).Replace("{me}", me.User.UserId).Replace("{other}", other.User.UserId)
                            .Replace("{fresh}", "-Fresh" + fresh++);
                        string? session = caller switch
                        {
                            Caller.Player => me.SessionToken,
                            Caller.SignedOut => gone.SessionToken,
                            _ => null,
                        };
                        bool allowed = Allowed(root, form, call, caller);
                        bool got = await Try(call, session, path, root == NamesRoot ? "\"A name\"" : "{\"child\":2}");
                        checks++;
                        if (got != allowed)
                        {
                            // The form keeps its {me} or {other} here, so the message names the
                            // rule and not a random user id.
                            broken.Add($"{call} {form.Replace("{root}", root)} as {caller}: {(got ? "allowed" : "refused")}, should be {(allowed ? "allowed" : "refused")}");
                        }
                    }
                }
            }
        }
        (int more, List<string> moreBroken) = await StorageAndFunctions(me, gone);
        checks += more;
        broken.AddRange(moreBroken);

        report.Line(output, $"Access rules: {checks - broken.Count} of {checks} checks held ({broken.Count} broken).");
        Assert.True(broken.Count == 0, string.Join(Environment.NewLine, broken));
    }

    /// <summary>The rules, stated once: who may do what where.</summary>
    private static bool Allowed(string root, string form, string call, Caller caller)
    {
        // Checked before any root, so no root is open without a live session.
        if (caller != Caller.Player)
        {
            return false;
        }
        // The bare root is not the player's own, so reading a whole player root at once is
        // expected to be refused.
        bool own = form is "{root}/{me}" or "{root}/{me}/child";
        bool reading = call is "read" or "listen";
        if (SharedRoots.Contains(root))
        {
            return reading;
        }
        if (PlayerRoots.Contains(root))
        {
            return own;
        }
        // The legacy root is read-only even for its owner: reading one's own node is allowed,
        // writing or removing it is not.
        if (root == LegacyRoot)
        {
            return own && reading;
        }
        if (root == NamesRoot)
        {
            // Push only: a key not yet used (each is written once here) gets a name; nothing is read back, changed or removed.
            return call == "write" && form is "{root}/{me}" or "{root}/{other}" or "{root}/{fresh}";
        }
        return false;
    }

    private async Task<bool> Try(string call, string? session, string path, string value)
    {
        // Allowed means that the call came back without a CloudException; the value read is not
        // looked at. Any other exception passes through and fails the test at once.
        try
        {
            switch (call)
            {
                case "read":
                    await server.GetNodeAsync(session, path);
                    return true;
                case "write":
                    await server.SetNodeAsync(session, path, value);
                    return true;
                case "remove":
                    await server.SetNodeAsync(session, path, null);
                    return true;
                default:
                    // Awaited here and not just returned, so that a CloudException from Listen is
                    // caught below.
                    return await Listen(session, path);
            }
        }
        catch (CloudException)
        {
            return false;
        }
    }

    private async Task<bool> Listen(string? session, string path)
    {
        // The callback can run more than once, and TrySetResult keeps only the first outcome.
        // Continuations run asynchronously so that the test does not go on inside the server's
        // callback.
        var first = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        using IDisposable listener = server.ListenNode(session, path, (_, error) => first.TrySetResult(error == null));
        // A listener that hears nothing within ten seconds counts as refused, so the test cannot
        // hang on it.
        Task done = await Task.WhenAny(first.Task, Task.Delay(TimeSpan.FromSeconds(10)));
        return done == first.Task && first.Task.Result;
    }

    /// <summary>Storage files and functions: readable and callable when signed in only; nothing outside the files' folder.</summary>
    private async Task<(int Checks, List<string> Broken)> StorageAndFunctions(AuthSession me, AuthSession gone)
    {
        using (var admin = new CloudAdministration(server))
        {
            // Uploaded first so that the player's read has a file to find; the same path is then
            // tried without a live session.
            admin.UploadFile("DailyChallengesV3/dailyChallenge1.json", "{}"u8.ToArray());
        }
        var cases = new (string What, Func<Task> Call, bool Allowed)[]
        {
            ("a daily file as the player", () => server.ReadFileAsync(me.SessionToken, "DailyChallengesV3/dailyChallenge1.json", 1024), true),
            ("a daily file as nobody", () => server.ReadFileAsync(null, "DailyChallengesV3/dailyChallenge1.json", 1024), false),
            ("a daily file signed out", () => server.ReadFileAsync(gone.SessionToken, "DailyChallengesV3/dailyChallenge1.json", 1024), false),
            ("a file above the folder", () => server.ReadFileAsync(me.SessionToken, "DailyChallengesV3/../cloud.db", 1024), false),
            ("the database by an absolute path", () => server.ReadFileAsync(me.SessionToken, "/" + Path.Combine(folder.Path, "LocalCloud", "cloud.db"), 1 << 20), false),
            ("a name check as the player", () => server.CallFunctionAsync(me.SessionToken, "checkNameExists", "\"Someone\""), true),
            ("a name check as nobody", () => server.CallFunctionAsync(null, "checkNameExists", "\"Someone\""), false),
            ("a name check signed out", () => server.CallFunctionAsync(gone.SessionToken, "checkNameExists", "\"Someone\""), false),
            ("an unknown function", () => server.CallFunctionAsync(me.SessionToken, "deleteEverything", null), false),
        };
        var broken = new List<string>();
        // The calls are delegates, so each starts only here, inside its own try.
        foreach (var (what, call, allowed) in cases)
        {
            bool got;
            try
            {
                await call();
                got = true;
            }
            catch (CloudException)
            {
                got = false;
            }
            if (got != allowed)
            {
                broken.Add($"{what}: {(got ? "allowed" : "refused")}, should be {(allowed ? "allowed" : "refused")}");
            }
        }
        return (cases.Length, broken);
    }
}
