using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud.Http;

namespace Revoduvev.Reliability.Tests;

/// <summary>
/// Two players, each in a game process of their own, on one cloud server: what one wins in a
/// battle shows on the other's leaderboard, beside the other's own entry.
/// </summary>
public sealed class TwoGamesOneServerTests(ITestOutputHelper output)
{
    // Free towers strong enough to win the seventh Rome level with no hand on the map.
    private const string Towers = "8:1+,8:1+,8:2+,8:1+,3:1+,3:1+,7:1+,7:2+,9:1+,9:2+";

    private readonly string _adminKey = Guid.NewGuid().ToString("N");
    private readonly string _providerKey = Guid.NewGuid().ToString("N");

    [Fact]
    public void A_battle_won_in_one_game_shows_on_the_other_games_leaderboard()
    {
        using var folder = new TempFolder("two-games");
        string url = "http://127.0.0.1:" + FreePort();
        using Process server = StartServer(url, folder.Sub("cloud.db"));
        try
        {
            WaitUntilReady(url);
            using var admin = new HttpCloudAdministration(new Uri(url), _adminKey);

            // Each player's first start signs in on the server and makes the account.
            string a = FirstStart(admin, folder.Sub("a"));
            string b = FirstStart(admin, folder.Sub("b"));
            Veteran(admin, a, "Aurelia", romeWon: 6, seasonPoints: 0);
            Veteran(admin, b, "Brutus", romeWon: 1, seasonPoints: 5);

            // Aurelia wins the seventh level; the victory's season points go to her board entry.
            Game(folder.Sub("a"), 40000, ["--press", "NewGameButton", "--press", "CampaignButton", "--press", "PlayButton",
                "--press", "SendWaveButton", "--press", "AutoSend", "--press", "Speed3"], ("REVODUVEV_DEV_TOWERS_KINDS", Towers));
            var board = JsonNode.Parse(admin.GetNode("SeasonLeaderBoard") ?? "{}")!.AsObject();
            Assert.Equal("Aurelia", (string?)board[a]?["Name"]);
            int won = (int)board[a]!["SeasonPoints"]!;
            Assert.True(won > 0, "the won battle gave no season points");

            // Brutus's start makes his own entry; his leaderboard lists both, Aurelia first.
            // The rows come from the server in wall-clock time, so the run waits for them, not for a count of frames.
            ProgramRun.Outcome seen = Run(folder.Sub("b"), 1_000_000, ["--press", "NewGameButton", "--press", "LeaderboardsButton", "--press", "Tab1"],
                awaited: "Leaderboard 0 shows 2 rows", settle: TimeSpan.FromSeconds(1));
            string shown = string.Join("\n", seen.Output.Split('\n').Where(l => l.Contains("Leaderboard", StringComparison.Ordinal)));
            Assert.True(seen.AwaitedAfter != null, "the leaderboard never showed both rows:\n" + seen.Output);
            Assert.Contains($"Leaderboard 0 shows 2 rows: #1 Aurelia {won}; #2 Brutus 5", shown);
        }
        finally
        {
            server.Kill(entireProcessTree: true);
            server.WaitForExit();
        }
    }

    private string FirstStart(HttpCloudAdministration admin, string data)
    {
        var before = admin.ListUsers().Select(u => u.UserId).ToHashSet();
        ProgramRun.Outcome first = Run(data, 60, ["--press", "NewGameButton"]);
        // Now and then a busy machine's first start misses the silent sign-in and offers the
        // sign-in picker instead; the next start signs in (seen about once in eight runs).
        if (first.ExitCode == 3 && first.Output.Contains("Pressable: GamesPlatformButton", StringComparison.Ordinal))
        {
            output.WriteLine("The first start offered the sign-in picker; starting again.");
            first = Run(data, 60, ["--press", "NewGameButton"]);
        }
        Assert.True(!first.Killed && first.ExitCode == 0, $"the first start ended with {first.ExitCode}:\n" + first.Output);
        return Assert.Single(admin.ListUsers(), u => !before.Contains(u.UserId)).UserId;
    }

    /// <summary>A player past the lessons who has won the first <paramref name="romeWon"/> Rome levels and met every enemy.</summary>
    private static void Veteran(HttpCloudAdministration admin, string uid, string name, int romeWon, int seasonPoints)
    {
        string path = "PlayerData_v2/" + uid;
        var doc = JsonNode.Parse(admin.GetNode(path) ?? throw new InvalidOperationException("no document for " + uid))!.AsObject();
        doc["playerName"] = name;
        doc["PlayedEventsTutorial"] = new JsonArray(Enumerable.Range(0, 120).Select(i => (JsonNode?)i).ToArray());
        var rome = doc["levelsCompleteRome"]!.AsArray();
        for (int i = 0; i < rome.Count; i++)
        {
            rome[i] = i < romeWon ? 3 : 0;
        }
        var met = doc["enemiesEncountered"]!.AsArray();
        for (int i = 0; i < met.Count; i++)
        {
            met[i] = true;
        }
        // At the start of level 20, so a battle's experience brings no level-up popup.
        doc["playerLevel"] = 20;
        doc["exp"] = 45730;
        doc["seasonPoints"] = seasonPoints;
        admin.SetNode(path, doc.ToJsonString());
    }

    private ProgramRun.Outcome Run(string data, int frames, string[] presses, params (string Name, string Value)[] environment) =>
        Run(data, frames, presses, ProgramRun.MenuLine, null, environment);

    private ProgramRun.Outcome Run(string data, int frames, string[] presses, string awaited, TimeSpan? settle, params (string Name, string Value)[] environment) =>
        ProgramRun.Start(data, frames, TimeSpan.FromMinutes(3), settle, presses: ["--cloud", ServerUrl!, .. presses], awaited: awaited,
            environment: [("REVODUVEV_CLOUD_PROVIDER_KEY", _providerKey), .. environment]);

    private string Game(string data, int frames, string[] presses, params (string Name, string Value)[] environment)
    {
        ProgramRun.Outcome run = Run(data, frames, presses, environment);
        Assert.False(run.Killed, "the game did not end in time:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"the game ended with {run.ExitCode}:\n" + run.Output);
        return run.Output;
    }

    private string? ServerUrl { get; set; }

    private Process StartServer(string url, string database)
    {
        ServerUrl = url;
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in new[] { CloudServerDll, "--urls", url, "--store", "sqlite:" + database, "--seed", Path.Combine(RepoPaths.Assets, "Resources", "CloudSeed") })
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["REVODUVEV_CLOUD_ADMIN_KEY"] = _adminKey;
        start.Environment["REVODUVEV_CLOUD_PROVIDER_KEY"] = _providerKey;
        Process process = Process.Start(start) ?? throw new InvalidOperationException("the cloud server did not start");
        process.OutputDataReceived += (_, e) => Log(e.Data);
        process.ErrorDataReceived += (_, e) => Log(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private void Log(string? line)
    {
        if (line != null && line.Contains(" 5", StringComparison.Ordinal) && line.Contains("failed", StringComparison.OrdinalIgnoreCase))
        {
            output.WriteLine("server: " + line);
        }
    }

    private static string CloudServerDll
    {
        get
        {
            string configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
            return Path.Combine(RepoPaths.Root, "tools", "CloudServer", "bin", configuration, "net10.0", "CloudServer.dll");
        }
    }

    private static void WaitUntilReady(string url)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(2) };
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            try
            {
                if (http.GetAsync(url + "/readyz").GetAwaiter().GetResult().IsSuccessStatusCode)
                {
                    return;
                }
            }
            catch (HttpRequestException)
            {
            }
            catch (TaskCanceledException)
            {
            }
            Thread.Sleep(200);
        }
        throw new TimeoutException("the cloud server did not become ready");
    }

    private static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
