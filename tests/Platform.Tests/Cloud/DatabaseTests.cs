/*
 * Exercises the client's database references from end to end: writing raw JSON and plain values,
 * editing and removing children, reading snapshots and pushing new keys. Each test opens a client,
 * signs in anonymously because a player may write only under their own id, and works on that
 * player's document. The bodies run inside ManualPumpContext, which lets a synchronous test method
 * drive async client code. The nested classes choose the backend.
 */
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Platform.Tests.Cloud;

public abstract class DatabaseTests : IDisposable
{
    private readonly CloudHarness _cloud;

    protected DatabaseTests(CloudBackend backend) => _cloud = new(backend);

    public void Dispose() => _cloud.Dispose();

    /// <summary>
    /// Numbers must never pass through a double or a long on their way. 638712345678901237 is above
    /// 2^53 and would be rounded as a double, the 30-digit value does not fit a long, and 1.0 could
    /// come back as 1.
    /// </summary>
    [SkippableFact]
    public void Numbers_keep_their_text_through_writes_and_child_edits() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        var user = await client.Auth.SignInAnonymouslyAsync();
        var doc = client.Database.RootReference.Child("PlayerData_v2").Child(user.UserId);
        const string raw = "{\"v2DataTransitionTime\":638712345678901237,\"AccountCreationTime\":9223372036854775807,\"big\":123456789012345678901234567890,\"Exp\":0.1,\"levelsCompleteRome\":[3,4,0]}";

        await doc.SetRawJsonValueAsync(raw);
        // Child edits come after the raw write on purpose: they make the server rebuild the
        // document, and the untouched numbers must survive that too.
        await doc.Child("goldCoins").SetValueAsync(638712345678901239L);
        await doc.Child("UserSettings").SetRawJsonValueAsync("{\"MusicVolume\":1.0}");
        var snapshot = await doc.GetValueAsync();

        Assert.True(snapshot.Exists);
        Assert.Equal(user.UserId, snapshot.Key);
        Assert.Equal("638712345678901237", snapshot.Child("v2DataTransitionTime").GetRawJsonValue());
        Assert.Equal("9223372036854775807", snapshot.Child("AccountCreationTime").GetRawJsonValue());
        Assert.Equal("123456789012345678901234567890", snapshot.Child("big").GetRawJsonValue());
        Assert.Equal("638712345678901239", snapshot.Child("goldCoins").GetRawJsonValue());
        Assert.Equal("1.0", snapshot.Child("UserSettings/MusicVolume").GetRawJsonValue());
        Assert.Equal("[3,4,0]", snapshot.Child("levelsCompleteRome").GetRawJsonValue());
        // A path segment can also be an array index, counted from zero: index 1 of [3,4,0] is 4.
        Assert.Equal("4", (await doc.Child("levelsCompleteRome/1").GetValueAsync()).GetRawJsonValue());
    });

    [SkippableFact]
    public void Setting_null_removes_a_child_and_a_missing_node_does_not_exist() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        var user = await client.Auth.SignInAnonymouslyAsync();
        var doc = client.Database.GetReference("PlayerData_v2/" + user.UserId);
        await doc.SetRawJsonValueAsync("{\"ProPassBuyedTime\":5,\"playerName\":\"A\"}");

        await doc.Child("ProPassBuyedTime").SetValueAsync(null);
        // Removing something that is not there must succeed and must not leave an empty "missing"
        // object behind, which the exact text compared next would reveal.
        await doc.Child("missing").Child("deeper").SetValueAsync(null);

        Assert.Equal("{\"playerName\":\"A\"}", (await doc.GetValueAsync()).GetRawJsonValue());
        Assert.False((await doc.Child("ProPassBuyedTime").GetValueAsync()).Exists);
        // This player may read the PlayerData node but nothing was written there, so the answer is
        // a snapshot that does not exist and not an error.
        Assert.False((await client.Database.GetReference("PlayerData/" + user.UserId).GetValueAsync()).Exists);

        await doc.RemoveValueAsync();
        // A removed document reads as null, not as an empty object.
        Assert.Null((await doc.GetValueAsync()).GetRawJsonValue());
    });

    /// <summary>
    /// The first child write creates the document, and later ones append in order. The expected
    /// text also fixes the escaping: quotes get a backslash, while ë and + stay as they are. 12.25
    /// has an exact binary form, so the float brings no rounding digits.
    /// </summary>
    [SkippableFact]
    public void Plain_values_and_lists_are_written_as_json() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        var user = await client.Auth.SignInAnonymouslyAsync();
        var doc = client.Database.GetReference("PlayerData_v2/" + user.UserId);

        await doc.Child("isLabaratoryConstructed").SetValueAsync(true);
        await doc.Child("playerName").SetValueAsync("Zoë \"Z\" +1");
        await doc.Child("PlayedEventsTutorial").SetValueAsync(new List<int> { 0, 1, 2 });
        await doc.Child("Leaderboard1").SetValueAsync(12.25f);

        Assert.Equal(
            "{\"isLabaratoryConstructed\":true,\"playerName\":\"Zoë \\\"Z\\\" +1\",\"PlayedEventsTutorial\":[0,1,2],\"Leaderboard1\":12.25}",
            (await doc.GetValueAsync()).GetRawJsonValue());
    });

    [SkippableFact]
    public void Bad_json_is_refused_and_leaves_the_node_alone() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        var user = await client.Auth.SignInAnonymouslyAsync();
        var doc = client.Database.GetReference("PlayerData_v2/" + user.UserId);
        await doc.SetRawJsonValueAsync("{\"a\":1}");

        // The JSON breaks off after the colon, so it cannot be parsed, and the earlier document
        // must remain.
        var error = await Expect.Fails(doc.SetRawJsonValueAsync("{\"a\":"));

        Assert.Equal(CloudErrorCode.InvalidData, error.Code);
        Assert.Equal("{\"a\":1}", (await doc.GetValueAsync()).GetRawJsonValue());
    });

    [SkippableFact]
    public void Push_makes_distinct_time_ordered_keys() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        await client.Auth.SignInAnonymouslyAsync();
        var names = client.Database.GetReference("PlayerNames");

        // Push only makes a reference with a new key; nothing is stored until SetValueAsync.
        var first = names.Push();
        // One millisecond is enough to make the second key sort after the first.
        _cloud.Time.Advance(TimeSpan.FromMilliseconds(1));
        var second = names.Push();
        await first.SetValueAsync("Player1");
        await second.SetValueAsync("Player2");

        Assert.NotEqual(first.Key, second.Key);
        // Compared by character code, since a culture's sort order could weigh hyphens and letter
        // case differently.
        Assert.True(string.CompareOrdinal(first.Key, second.Key) < 0);
        // Names cannot be read back by players, so the function confirms that they arrived. It
        // finds "Player2" from "player2", so case is ignored, and it answers with JSON text.
        Assert.Equal("true", await client.Functions.CallAsync("checkNameExists", "player2"));
        Assert.Equal("false", await client.Functions.CallAsync("checkNameExists", "Player3"));
    });

    public sealed class OnSqlite() : DatabaseTests(CloudBackend.Sqlite);

    public sealed class OnPostgres() : DatabaseTests(CloudBackend.Postgres);

    public sealed class OverHttp() : DatabaseTests(CloudBackend.Http);
}
