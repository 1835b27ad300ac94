/*
 * Writes each event as one JSON line with its time, parameters, user id and user properties. The
 * setters keep the user id and properties in memory, and LogEvent copies their current state into
 * the line, with _gate guarding both sides. An event therefore shows the values set before it, and
 * later changes do not touch it.
 */
using System.Text.Json.Nodes;

namespace Revoduvev.Platform.Cloud;

/// <summary>Analytics written to a JSON-lines file in the user data folder, one event per line.</summary>
public sealed class JsonLinesAnalytics : ICloudAnalytics
{
    private readonly JsonLinesFile _file;
    private readonly CloudFaults _faults;
    private readonly TimeProvider _time;
    private readonly Lock _gate = new();
    private readonly Dictionary<string, string> _properties = new(StringComparer.Ordinal);
    private string? _userId;

    public JsonLinesAnalytics(string path, CloudFaults faults, TimeProvider time)
    {
        _file = new JsonLinesFile(path);
        _faults = faults;
        _time = time;
    }

    public void SetUserId(string? userId)
    {
        lock (_gate)
        {
            _userId = userId;
        }
    }

    public void SetUserProperty(string name, string? value)
    {
        lock (_gate)
        {
            // Null removes the property, so it is left out of later lines rather than written as
            // null.
            if (value == null)
            {
                _properties.Remove(name);
            }
            else
            {
                _properties[name] = value;
            }
        }
    }

    public Task LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        var line = new JsonObject
        {
            ["time"] = _time.GetUtcNow().ToString("O"),
            ["event"] = name,
        };
        var values = new JsonObject();
        foreach (var p in parameters)
        {
            // Whole numbers become long and fractions double; other types are written as their
            // ToString text. Of two parameters with the same name, the later one wins.
            values[p.Name] = p.Value switch
            {
                null => null,
                string s => JsonValue.Create(s),
                bool b => JsonValue.Create(b),
                int or long or short or byte => JsonValue.Create(Convert.ToInt64(p.Value)),
                float or double or decimal => JsonValue.Create(Convert.ToDouble(p.Value)),
                _ => JsonValue.Create(p.Value.ToString()),
            };
        }
        line["params"] = values;
        lock (_gate)
        {
            line["userId"] = _userId;
            if (_properties.Count > 0)
            {
                // Built while the lock is held, because it walks the dictionary that
                // SetUserProperty changes.
                line["userProperties"] = new JsonObject(_properties.Select(kv => KeyValuePair.Create(kv.Key, (JsonNode?)kv.Value)));
            }
        }
        // The append starts here, before CallerContext.Run, so the line is written even if the
        // caller ignores the task.
        var written = _file.Append(line, () => _faults.ApplyAsync(CloudService.Analytics));
        return CallerContext.Run(() => written);
    }
}
