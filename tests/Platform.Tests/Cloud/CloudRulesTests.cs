/*
 * Checks what the cloud server allows and refuses: which paths a player may read or write, how
 * many names may be pushed, how large a document may grow and which JSON it can hold. The abstract
 * class holds the tests, and the nested sealed classes at its end pass a backend to its
 * constructor, so the whole set runs against Sqlite, Postgres and HTTP. A typical test signs in
 * one or two anonymous players, builds paths from their ids, calls the harness's Api with a
 * session token and compares the CloudErrorCode. Server options supply the limits, so the tests
 * follow a changed setting.
 */
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Tests.Cloud;

public abstract class CloudRulesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so each case gets its own harness and no
    /// case sees another's players, nodes or counters.
    /// </summary>
    private readonly CloudHarness _cloud;

    protected CloudRulesTests(CloudBackend backend) => _cloud = new(backend);

    public void Dispose() => _cloud.Dispose();

    // {me} is the caller's id, {other} another player's. A null code means allowed.
    public static TheoryData<string, string, CloudErrorCode?> Cases => new()
    {
        { "read", "PlayerData_v2/{me}", null },
        { "write", "PlayerData_v2/{me}", null },
        { "write", "PlayerData_v2/{me}/goldCoins", null },
        { "write", "DailyUsersDataChallenge/{me}", null },
        { "write", "LeaderboardFirst/{me}/Points", null },
        { "read", "SeasonLeaderBoard/{me}", null },
        { "read", "PlayerData/{me}", null },
        { "write", "PlayerData/{me}", CloudErrorCode.PermissionDenied },
        { "read", "PlayerData_v2/{other}", CloudErrorCode.PermissionDenied },
        { "write", "PlayerData_v2/{other}/goldCoins", CloudErrorCode.PermissionDenied },
        { "write", "SeasonLeaderBoard/{other}", CloudErrorCode.PermissionDenied },
        { "read", "PlayerData_v2", CloudErrorCode.PermissionDenied },
        { "read", "ProPassData", null },
        { "read", "MaintanceMode/UnderMaintance", null },
        { "write", "VersionCode", CloudErrorCode.PermissionDenied },
        { "write", "ProPassData/SeasonName", CloudErrorCode.PermissionDenied },
        { "write", "DailyChalenge", CloudErrorCode.PermissionDenied },
        { "write", "MassMessageSystem", CloudErrorCode.PermissionDenied },
        { "write", "MaintanceMode/UnderMaintance", CloudErrorCode.PermissionDenied },
        { "read", "PlayerNames", CloudErrorCode.PermissionDenied },
        { "write", "PlayerNames", CloudErrorCode.PermissionDenied },
        { "read", "HallOfFame", CloudErrorCode.PermissionDenied },
        { "write", "Anything/{me}", CloudErrorCode.PermissionDenied },
        { "read", "PlayerData_v2/{me}/../{other}", CloudErrorCode.InvalidPath },
        { "write", "PlayerData_v2/{me}/a.b", CloudErrorCode.InvalidPath },
        { "write", "PlayerData_v2//{me}", CloudErrorCode.InvalidPath },
        { "read", "PlayerData_v2/{me}' OR '1'='1", CloudErrorCode.InvalidPath },
        { "read", "", CloudErrorCode.InvalidPath },
        { "write", "PlayerData_v2/{me}/goldCoins\n", CloudErrorCode.InvalidPath },
    };

    /// <summary>
    /// Each case runs with two fresh players. The expected code separates two kinds of refusal: a
    /// well-formed path the caller has no right to gives PermissionDenied, while a malformed one
    /// gives InvalidPath even when it starts under the caller's own node.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public async Task Server_enforces_the_rules_on_every_call(string op, string pattern, CloudErrorCode? refused)
    {
        var me = await _cloud.Api.SignInAnonymouslyAsync();
        var other = await _cloud.Api.SignInAnonymouslyAsync();
        // User ids exist only after sign-in, so the case data carries placeholders.
        // "PlayerData_v2/{me}/../{other}" becomes a path with both real ids in it.
        var path = pattern.Replace("{me}", me.User.UserId).Replace("{other}", other.User.UserId);

        // Any op other than "read" is treated as a write. The value "1" is valid JSON, so a
        // refusal comes from the path and not from the data.
        var call = op == "read"
            ? _cloud.Api.GetNodeAsync(me.SessionToken, path)
            : _cloud.Api.SetNodeAsync(me.SessionToken, path, "1");

        if (refused == null)
        {
            await call;
        }
        else
        {
            // The call has already been started; the lambda only hands over the same task, so the
            // request is not sent twice.
            var error = await Assert.ThrowsAsync<CloudException>(() => call);
            Assert.Equal(refused, error.Code);
        }
    }

    /// <summary>
    /// No token and an unknown token are told apart: null gives PermissionDenied, even for
    /// ProPassData, which a signed-in player may read, while a made-up token gives
    /// InvalidCredential.
    /// </summary>
    [SkippableFact]
    public async Task Without_a_session_nothing_is_readable_or_writable()
    {
        var me = await _cloud.Api.SignInAnonymouslyAsync();
        var path = "PlayerData_v2/" + me.User.UserId;

        Assert.Equal(CloudErrorCode.PermissionDenied, (await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.GetNodeAsync(null, "ProPassData"))).Code);
        Assert.Equal(CloudErrorCode.PermissionDenied, (await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.SetNodeAsync(null, path, "1"))).Code);
        Assert.Equal(CloudErrorCode.InvalidCredential, (await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.GetNodeAsync("made-up", path))).Code);
    }

    [SkippableFact]
    public async Task Player_names_take_new_text_children_only()
    {
        var me = await _cloud.Api.SignInAnonymouslyAsync();
        // The same key is used for the first write and for the attempts to replace, remove and
        // read it, so those must fail because the child exists or is unreadable, not because the
        // key is malformed.
        const string key = "PlayerNames/-NewKey0001";

        await _cloud.Api.SetNodeAsync(me.SessionToken, key, "\"Player1234\"");

        // No overwrite, no removal, no non-text value, no reading back.
        await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.SetNodeAsync(me.SessionToken, key, "\"Other\""));
        await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.SetNodeAsync(me.SessionToken, key, null));
        // A second, unused key is needed here: on the first one an object would be refused as an
        // overwrite, and the check on the value's type would prove nothing.
        await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.SetNodeAsync(me.SessionToken, "PlayerNames/-NewKey0002", "{\"a\":1}"));
        await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.GetNodeAsync(me.SessionToken, key));
    }

    [SkippableFact]
    public async Task Name_pushes_are_limited_per_player_and_window()
    {
        var me = await _cloud.Api.SignInAnonymouslyAsync();
        var other = await _cloud.Api.SignInAnonymouslyAsync();
        var limit = _cloud.Server.Options.MaxNamePushes;
        // Keys must be new on each push because existing names cannot be overwritten. Six
        // characters of the user id keep the two players apart, and D4 pads the number, so n = 3
        // ends in "0003".
        Task Push(AuthSession who, int n) => _cloud.Api.SetNodeAsync(who.SessionToken, $"PlayerNames/-Key{who.User.UserId[..6]}{n:D4}", $"\"Name{n}\"");

        // Uses up the whole allowance, numbers 0 to limit - 1, so the next push is the first one
        // over it.
        for (var n = 0; n < limit; n++)
        {
            await Push(me, n);
        }
        var refused = await Assert.ThrowsAsync<CloudException>(() => Push(me, limit));

        Assert.Equal(CloudErrorCode.TooManyRequests, refused.Code);
        // The other player's push goes through while the first is still blocked, which shows that
        // the count is kept per player.
        await Push(other, 0);
        // One second past the window takes the earlier pushes out of the count without waiting in
        // real time.
        _cloud.Time.Advance(_cloud.Server.Options.NamePushWindow + TimeSpan.FromSeconds(1));
        await Push(me, limit + 1);
    }

    /// <summary>
    /// The cap applies to the compact form. Each of the cap / 4 digits takes two bytes compact,
    /// with its comma, so about cap / 2 in all; indented, it takes at least seven with line break
    /// and four spaces, about 7 * cap / 4. The text sent is therefore over the cap and what is
    /// stored is under it.
    /// </summary>
    [SkippableFact]
    public async Task The_size_cap_counts_the_stored_form_at_save_and_at_load()
    {
        var me = await _cloud.Api.SignInAnonymouslyAsync();
        var document = "PlayerData_v2/" + me.User.UserId;
        var cap = _cloud.Server.Options.MaxNodeBytes;
        // The game writes its document indented; stored compact, this one is well under the cap.
        var rows = new System.Text.Json.Nodes.JsonArray(Enumerable.Range(0, cap / 4).Select(i => (System.Text.Json.Nodes.JsonNode?)(i % 10)).ToArray());
        var indented = new System.Text.Json.Nodes.JsonObject { ["enemiesKilledArray"] = rows }.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true });
        // Guards the premise: if the indented text were not over the cap, the save below would
        // pass without testing anything.
        Assert.True(System.Text.Encoding.UTF8.GetByteCount(indented) > cap);

        await _cloud.Api.SetNodeAsync(me.SessionToken, document, indented);
        Assert.NotNull(await _cloud.Api.GetNodeAsync(me.SessionToken, document));

        // Stored under a larger cap, a document over today's is refused when read, as a save of it would be.
        _cloud.NodeCap = cap / 16;
        // The lower cap is set before the restart so that the server comes back with it. The
        // stored document, about cap / 2, is then roughly eight times too large.
        _cloud.Restart();
        Assert.Equal(CloudErrorCode.TooLarge, (await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.GetNodeAsync(me.SessionToken, document))).Code);
        // The value written is a single byte. It is refused because the size of the whole document
        // counts, not that of the child.
        Assert.Equal(CloudErrorCode.TooLarge, (await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.SetNodeAsync(me.SessionToken, document + "/goldCoins", "1"))).Code);
    }

    [SkippableFact]
    public async Task Oversized_node_is_refused()
    {
        var me = await _cloud.Api.SignInAnonymouslyAsync();
        // The two quotes belong to the JSON text, so the value is two bytes over the cap.
        var big = "\"" + new string('x', _cloud.Server.Options.MaxNodeBytes) + "\"";

        var error = await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.SetNodeAsync(me.SessionToken, $"PlayerData_v2/{me.User.UserId}/blob", big));

        Assert.Equal(CloudErrorCode.TooLarge, error.Code);
    }

    // Values the store cannot hold come back as the cloud's own error, and the document stays readable.
    public static TheoryData<string, string> UnstorableValues => new()
    {
        { "name", "\"\\ud800\"" },
        { "name", "\"a\\udc00b\"" },
        { "name", "\"{lone}\"" },
        { "name", "{\"\\ud800\":1}" },
        { "name", "{\"a\":1,\"a\":2}" },
        { "a/b/c/d/e/f/g/h", Nested(JsonDepthLimit - 4) },
        { "deep", Nested(JsonDepthLimit + 1) },
    };

    /// <summary>
    /// The cases sit around this depth. Nested(65) is too deep by itself. Nested(60) is not, but
    /// placed at a/b/c/d/e/f/g/h it lies inside eight enclosing objects, which makes the document
    /// 68 deep.
    /// </summary>
    private const int JsonDepthLimit = 64;

    /// <summary>
    /// Builds objects inside each other around the number 1: Nested(2) gives {"k":{"k":1}}.
    /// </summary>
    private static string Nested(int depth) => string.Concat(Enumerable.Repeat("{\"k\":", depth)) + "1" + new string('}', depth);

    [SkippableTheory]
    [MemberData(nameof(UnstorableValues))]
    public async Task Unstorable_values_raise_the_clouds_error(string child, string json)
    {
        var me = await _cloud.Api.SignInAnonymouslyAsync();
        var document = "PlayerData_v2/" + me.User.UserId;
        // A known document is stored first, so the last assertion can show that the refused write
        // changed nothing and that the document can still be read.
        await _cloud.Api.SetNodeAsync(me.SessionToken, document, "{\"goldCoins\":5}");

        // Built here: a lone surrogate does not survive the test runner's case data.
        json = json.Replace("{lone}", "\ud800", StringComparison.Ordinal);

        var error = await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.SetNodeAsync(me.SessionToken, document + "/" + child, json));

        Assert.Equal(CloudErrorCode.InvalidData, error.Code);
        Assert.Equal("{\"goldCoins\":5}", await _cloud.Api.GetNodeAsync(me.SessionToken, document));
    }

    /// <summary>
    /// The nested classes are what the test runner instantiates, since the outer class is abstract.
    /// A test added above runs on all three backends.
    /// </summary>
    public sealed class OnSqlite() : CloudRulesTests(CloudBackend.Sqlite);

    public sealed class OnPostgres() : CloudRulesTests(CloudBackend.Postgres);

    public sealed class OverHttp() : CloudRulesTests(CloudBackend.Http);
}
