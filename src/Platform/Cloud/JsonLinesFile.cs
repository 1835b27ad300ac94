using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud;

/// <summary>Appends one JSON object per line, in call order, off the caller's thread.</summary>
internal sealed class JsonLinesFile(string path)
{
    private readonly Lock _gate = new();
    private Task _tail = Task.CompletedTask;

    public string Path => path;

    /// <summary>Queues the line at once, so lines keep call order; <paramref name="before"/> runs first (fault injection).</summary>
    public Task Append(JsonObject line, Func<Task> before)
    {
        var text = JsonTree.Write(line) + "\n";
        lock (_gate)
        {
            _tail = _tail.ContinueWith(
                async _ =>
                {
                    await before().ConfigureAwait(false);
                    var folder = System.IO.Path.GetDirectoryName(path);
                    if (!string.IsNullOrEmpty(folder))
                    {
                        Directory.CreateDirectory(folder);
                    }
                    await File.AppendAllTextAsync(path, text).ConfigureAwait(false);
                },
                TaskScheduler.Default).Unwrap();
            return _tail;
        }
    }
}
