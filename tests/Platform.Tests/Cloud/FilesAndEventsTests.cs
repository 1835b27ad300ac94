/*
 * Exercises the client services that read or write files and events: storage downloads, analytics
 * and crash logs, the messaging token, and the Unix file modes of the on-disk store. Each test
 * prepares data through CloudAdministration or ordinary client calls, then checks the returned
 * value or the file that was written. The test bodies run inside ManualPumpContext.Run, which
 * blocks the test thread while it pumps their continuations, so the tests return void. xUnit
 * builds a new instance for each test and disposes it afterwards, so each test has its own
 * CloudHarness.
 */
using System.Text;
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Tests.Cloud;

public sealed class FilesAndEventsTests : IDisposable
{
    private readonly CloudHarness _cloud = new();

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void Storage_reads_whole_files_within_the_cap() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        var admin = new CloudAdministration(_cloud.Server);
        admin.UploadFile("DailyChallengesV3/dailyChallenge3.json", Encoding.UTF8.GetBytes("{\"levelArray\":[]}"));

        // The file is already uploaded and the path is right, so the missing sign-in is the reason
        // for this refusal.
        Assert.Equal(CloudErrorCode.NotSignedIn, (await Expect.Fails(client.Storage.GetBytesAsync("DailyChallengesV3/dailyChallenge3.json", 5242880))).Code);
        await client.Auth.SignInAnonymouslyAsync();
        // The leading slash is deliberate: it must name the same file as the upload path without
        // one.
        var bytes = await client.Storage.GetBytesAsync("/DailyChallengesV3/dailyChallenge3.json", 5242880);

        Assert.Equal("{\"levelArray\":[]}", Encoding.UTF8.GetString(bytes));
        // The file is 17 bytes long, so a cap of 4 must give an error and not the first 4 bytes.
        Assert.Equal(CloudErrorCode.TooLarge, (await Expect.Fails(client.Storage.GetBytesAsync("DailyChallengesV3/dailyChallenge3.json", 4))).Code);
        Assert.Equal(CloudErrorCode.NotFound, (await Expect.Fails(client.Storage.GetBytesAsync("DailyChallengesV3/dailyChallenge4.json", 5242880))).Code);
        Assert.Equal(CloudErrorCode.InvalidPath, (await Expect.Fails(client.Storage.GetBytesAsync("DailyChallengesV3/../secret", 5242880))).Code);
        // Without the trailing newline this path names an existing file, so the control character
        // alone makes it invalid.
        Assert.Equal(CloudErrorCode.InvalidPath, (await Expect.Fails(client.Storage.GetBytesAsync("DailyChallengesV3/dailyChallenge3.json\n", 5242880))).Code);
    });

    [Fact]
    public void Analytics_and_crash_reports_append_json_lines_in_call_order() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        client.Analytics.SetUserId("uid-1");
        client.Analytics.SetUserProperty("username", "Player7");

        // ToList runs the lazy Select at once, so the 20 calls are made in step order before the
        // ad_impression call. Nothing is awaited until they have all started, which leaves the
        // order of the lines to the service and not to the test's awaits.
        var writes = Enumerable.Range(1, 20).Select(i => client.Analytics.LogEvent("FTUE", AnalyticsParameter.Of("step", i))).ToList();
        writes.Add(client.Analytics.LogEvent("ad_impression", AnalyticsParameter.Of("ad_platform", "local"), AnalyticsParameter.Of("value", 0.25)));
        await Task.WhenAll(writes);
        await client.CrashReports.RecordNonFatal("Failed Fetching Startup Data - ProPass - retry count 11");
        await client.CrashReports.RecordException(new InvalidOperationException("boom"));

        var events = File.ReadAllLines(client.Options.AnalyticsFile).Select(l => JsonNode.Parse(l)!).ToList();
        Assert.Equal(Enumerable.Range(1, 20), events.Take(20).Select(e => (int)e["params"]!["step"]!));
        // Index 20 is the 21st line, the ad_impression event. Comparing the raw JSON pins the
        // parameter order and keeps 0.25 a number, not a string.
        Assert.Equal("{\"ad_platform\":\"local\",\"value\":0.25}", events[20]["params"]!.ToJsonString());
        Assert.Equal(("uid-1", "Player7"), ((string?)events[0]["userId"], (string?)events[0]["userProperties"]!["username"]));

        var crashes = File.ReadAllLines(client.Options.CrashReportsFile).Select(l => JsonNode.Parse(l)!).ToList();
        Assert.Equal("Failed Fetching Startup Data - ProPass - retry count 11", (string?)crashes[0]["message"]);
        Assert.Equal("System.InvalidOperationException", (string?)crashes[1]["type"]);
    });

    [Fact]
    public void Messaging_token_is_stable_and_auto_registration_reports_it() => ManualPumpContext.Run(async pump =>
    {
        using var client = _cloud.NewClient();
        string? received = null;
        var onMain = false;
        // Stores the token together with whether the handler ran on the pumped thread. A null
        // received also tells the loop below that the event has not arrived yet.
        client.Messaging.TokenReceived += (_, token) => (received, onMain) = (token, pump.IsCurrent);

        // The handler is attached before this switch is set, so an event raised straight away
        // still finds a listener.
        client.Messaging.TokenRegistrationOnInitEnabled = true;
        var token = await client.Messaging.GetTokenAsync();
        // Each delay hands control back to the pump so that a posted event can run; a blocking
        // wait would stall it. After 200 rounds of 5 ms the loop gives up, and the null token
        // fails the first assertion.
        for (var frame = 0; frame < 200 && received == null; frame++)
        {
            await Task.Delay(5);
        }

        Assert.Equal(token, received);
        Assert.True(onMain);
        // A second client on the same harness gets the same token, so the token is not tied to one
        // client object.
        Assert.Equal(token, await _cloud.NewClient().Messaging.GetTokenAsync());
    });

    [Fact]
    public void The_database_and_the_outbox_are_readable_by_the_owner_only() => ManualPumpContext.Run(async _ =>
    {
        // Unix file modes cannot be read on Windows, where the test passes without checking
        // anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        var options = _cloud.ServerOptions();
        // Creating the account gives the database something to store, and the reset mail exercises
        // the outbox. The client is disposed before the check, but the server stays up.
        using (var client = _cloud.NewClient())
        {
            await client.Auth.CreateUserWithEmailAndPasswordAsync("owner.only@example.com", "secret-words");
            await client.Auth.SendPasswordResetEmailAsync("owner.only@example.com");
        }
        // Reading the mode of a missing path throws, so this list also requires the -wal file and
        // the outbox to exist at this point.
        var written = new[] { options.CloudDirectory, options.DatabasePath, options.DatabasePath + "-wal", options.OutboxDirectory }
            .Concat(Directory.GetFiles(options.OutboxDirectory));
        Assert.All(written, path => Assert.Equal(UnixFileMode.None, OpenToOthers(path)));

        // A store left readable by an older build is tightened on the next start.
        File.SetUnixFileMode(options.DatabasePath, File.GetUnixFileMode(options.DatabasePath) | UnixFileMode.OtherRead);
        File.SetUnixFileMode(options.CloudDirectory, File.GetUnixFileMode(options.CloudDirectory) | UnixFileMode.OtherRead);
        _cloud.Restart();
        Assert.Equal(UnixFileMode.None, OpenToOthers(options.DatabasePath));
        Assert.Equal(UnixFileMode.None, OpenToOthers(options.CloudDirectory));
    });

    /// <summary>
    /// Keeps only the group and other permission bits, so None means that just the owner has
    /// access. Mode 0640 gives GroupRead, while 0600 and 0700 both give None.
    /// </summary>
    private static UnixFileMode OpenToOthers(string path) => OperatingSystem.IsWindows()
        ? UnixFileMode.None
        : File.GetUnixFileMode(path) & (UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute);
}
