/*
 * Checks that stored data stays whole when a write dies halfway or when many writes arrive
 * together. The kill tests store a document, make CheckpointHook throw inside the transaction,
 * restart the server and read the old state back through the Api. The concurrency tests start
 * dozens of writes at once and compare what was kept with what should have been. The nested
 * classes repeat all of it on each backend.
 */
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Tests.Cloud;

public abstract class ConsistencyTests : IDisposable
{
    private readonly CloudHarness _cloud;

    protected ConsistencyTests(CloudBackend backend) => _cloud = new(backend);

    public void Dispose() => _cloud.Dispose();

    // A throw at a checkpoint inside the transaction stands for the process dying there: the
    // transaction never commits, and the next run must find the file as it was before.
    [SkippableTheory]
    [InlineData("delete-user:nodes")]
    [InlineData("delete-user:account")]
    [InlineData("before-commit")]
    public async Task A_kill_during_account_deletion_leaves_everything_in_place(string killPoint)
    {
        var me = await _cloud.Api.SignInAnonymouslyAsync();
        var doc = "PlayerData_v2/" + me.User.UserId;
        await _cloud.Api.SetNodeAsync(me.SessionToken, doc, "{\"goldCoins\":10}");

        // The hook is called with the name of each checkpoint reached and throws only at the
        // chosen one, so the steps before it have really run and must be rolled back.
        _cloud.Server.Store.CheckpointHook = point =>
        {
            if (point == killPoint)
            {
                throw new IOException("killed");
            }
        };
        await Killed(() => _cloud.Api.DeleteUserAsync(me.SessionToken));
        _cloud.Restart();

        // The old session token still works and still leads to the same user, so account and
        // session both survived along with the document.
        Assert.Equal(me.User.UserId, (await _cloud.Api.GetUserAsync(me.SessionToken)).UserId);
        Assert.Equal("{\"goldCoins\":10}", await _cloud.Api.GetNodeAsync(me.SessionToken, doc));
    }

    [SkippableFact]
    public async Task A_kill_before_a_child_write_commits_keeps_the_old_document()
    {
        var me = await _cloud.Api.SignInAnonymouslyAsync();
        var doc = "PlayerData_v2/" + me.User.UserId;
        await _cloud.Api.SetNodeAsync(me.SessionToken, doc, "{\"goldCoins\":10,\"alienHardware\":2}");

        // Throws at whichever checkpoint comes first; a child write needs no particular one.
        _cloud.Server.Store.CheckpointHook = _ => throw new IOException("killed");
        await Killed(() => _cloud.Api.SetNodeAsync(me.SessionToken, doc + "/goldCoins", "99"));
        _cloud.Restart();

        Assert.Equal("{\"goldCoins\":10,\"alienHardware\":2}", await _cloud.Api.GetNodeAsync(me.SessionToken, doc));
    }

    /// <summary>
    /// A child write changes part of a shared document. If two writers read the same old version,
    /// the later save would drop the other's field and the count would end below 40.
    /// </summary>
    [SkippableFact]
    public async Task Concurrent_child_writes_to_one_document_are_all_kept()
    {
        var me = await _cloud.Api.SignInAnonymouslyAsync();
        var doc = "PlayerData_v2/" + me.User.UserId;

        await Task.WhenAll(Enumerable.Range(0, 40).Select(i => _cloud.Api.SetNodeAsync(me.SessionToken, $"{doc}/field{i}", i.ToString())));

        var stored = System.Text.Json.Nodes.JsonNode.Parse((await _cloud.Api.GetNodeAsync(me.SessionToken, doc))!)!.AsObject();
        Assert.Equal(40, stored.Count);
    }

    // Writes that arrive together may share one commit: each must still stand or fall alone.
    [SkippableFact]
    public async Task A_write_that_fails_among_many_at_once_is_undone_alone()
    {
        var store = _cloud.Server.Store;
        // The failing writes are spread seven apart, so that each is likely to have successful
        // neighbours in a shared commit.
        var refused = new HashSet<int> { 3, 10, 17, 24, 31 };
        var writes = Enumerable.Range(0, 36).Select(i => Task.Run(() => store.Write(c =>
        {
            // The row is inserted before the throw, so a refused write has already touched the
            // table and only its own rollback can remove it.
            CloudStore.Execute(c, "INSERT INTO nodes(root, key, json) VALUES('Batch', $key, '1')", ("$key", "k" + i));
            if (refused.Contains(i))
            {
                throw new InvalidOperationException("refused " + i);
            }
        })));
        // Turns each write into true or false so that WhenAll does not stop the test at an
        // expected refusal. Any other exception still fails it.
        var outcomes = await Task.WhenAll(writes.Select(async w =>
        {
            try
            {
                await w;
                return true;
            }
            catch (InvalidOperationException)
            {
                return false;
            }
        }));

        var kept = store.Read(c =>
        {
            using var command = CloudStore.Command(c, "SELECT key FROM nodes WHERE root = 'Batch'");
            using var reader = command.ExecuteReader();
            var keys = new List<string>();
            while (reader.Read())
            {
                keys.Add(reader.GetString(0));
            }
            return keys;
        });
        Assert.Equal(refused.Count, outcomes.Count(ok => !ok));
        // Both sides are sorted as strings, where k10 comes before k2; the order in which the
        // writes ran does not matter.
        Assert.Equal(Enumerable.Range(0, 36).Where(i => !refused.Contains(i)).Select(i => "k" + i).Order(), kept.Order());
    }

    /// <summary>The call fails with the kill; over HTTP the client hears it as the server's error, never its text.</summary>
    private async Task Killed(Func<Task> call)
    {
        // In process, the hook's IOException reaches the caller unchanged. Over HTTP it arrives as
        // a CloudException with code Unknown, and the inner text must not be in the message.
        if (_cloud.Backend == CloudBackend.Http)
        {
            var error = await Assert.ThrowsAsync<CloudException>(call);
            Assert.Equal(CloudErrorCode.Unknown, error.Code);
            Assert.DoesNotContain("killed", error.Message);
            return;
        }
        await Assert.ThrowsAsync<IOException>(call);
    }

    public sealed class OnSqlite() : ConsistencyTests(CloudBackend.Sqlite);

    public sealed class OnPostgres() : ConsistencyTests(CloudBackend.Postgres);

    public sealed class OverHttp() : ConsistencyTests(CloudBackend.Http);
}
