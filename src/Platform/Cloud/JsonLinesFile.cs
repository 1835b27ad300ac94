using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud;

/// <summary>Appends one JSON object per line, in call order, off the caller's thread.</summary>
internal sealed class JsonLinesFile(string path)
{
    private readonly Lock _gate = new();
    private Task _tail = Task.CompletedTask;

    public string Path => path;

    public Task Append(JsonObject line)
    {
        var text = JsonTree.Write(line) + "\n";
        lock (_gate)
        {
            _tail = _tail.ContinueWith(
                _ =>
                {
                    var folder = System.IO.Path.GetDirectoryName(path);
                    if (!string.IsNullOrEmpty(folder))
                    {
                        Directory.CreateDirectory(folder);
                    }
                    File.AppendAllText(path, text);
                },
                TaskScheduler.Default);
            return _tail;
        }
    }
}
