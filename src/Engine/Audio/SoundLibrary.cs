/*
 * Turns a JSON sound file into definitions and a list of error messages. Load reads the text and
 * hands it to Parse, which parses the document as a whole and then deserializes it entry by entry,
 * so one bad entry does not cost the others. CheckTone appends its findings to the caller's list,
 * first for the main tone and then for the layer once Synthesizer.WithDefaults has filled it in.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Revoduvev.Engine.Audio;

/// <summary>
/// Reads a sound file (a JSON array of <see cref="SoundDefinition"/>) and checks every entry.
/// Faulty entries are left out and reported with the file, the entry and the field.
/// </summary>
public static class SoundLibrary
{
    /// <summary>
    /// Seconds. Synthesizer uses it too, as the floor for an attack a layer inherits and as the
    /// attack of a loop's flat tone.
    /// </summary>
    public const float MinAttack = 0.002f;

    /// <summary>
    /// Disallowing unmapped members makes a misspelled or wrongly cased field throw a
    /// JsonException, which Parse reports for that entry instead of dropping the value silently.
    /// </summary>
    internal static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public sealed record Result(IReadOnlyList<SoundDefinition> Sounds, IReadOnlyList<string> Errors);

    public static Result Load(string path)
    {
        string file = Path.GetFileName(path);
        if (!File.Exists(path))
        {
            // A missing or unreadable file becomes an error in the result, so callers look at
            // Errors rather than catch these cases.
            return new Result(Array.Empty<SoundDefinition>(), new[] { $"{file}: file not found at {path}" });
        }
        try
        {
            return Parse(File.ReadAllText(path), file);
        }
        catch (IOException e)
        {
            return new Result(Array.Empty<SoundDefinition>(), new[] { $"{file}: could not be read: {e.Message}" });
        }
    }

    public static Result Parse(string json, string file)
    {
        var sounds = new List<SoundDefinition>();
        var errors = new List<string>();
        JsonDocument doc;
        try
        {
            // Comments and trailing commas have to be allowed here as well, because this parse
            // sees the raw text before the serializer options apply.
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            return new Result(sounds, new[] { $"{file}: not valid JSON: {e.Message}" });
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Array)
            {
                return new Result(sounds, new[] { $"{file}: expected an array of sounds" });
            }
            // Ordinal comparison makes "Hit" and "hit" two names. A name is taken even when its
            // entry fails a later check, so a second entry with it is still reported as a
            // duplicate.
            var names = new HashSet<string>(StringComparer.Ordinal);
            int index = 0;
            foreach (JsonElement element in doc.RootElement.EnumerateArray())
            {
                // Built from the raw element before deserializing, so the message can name an
                // entry that fails to deserialize. The index moves on at once, which keeps it
                // right on the paths that continue.
                string where = $"{file}: entry {index} {EntryName(element)}";
                index++;
                SoundDefinition? def;
                try
                {
                    def = element.Deserialize<SoundDefinition>(Json);
                }
                catch (JsonException e)
                {
                    errors.Add($"{where}: {e.Message}");
                    continue;
                }
                // A literal null in the array deserializes to null without an exception.
                if (def == null)
                {
                    errors.Add($"{where}: is empty");
                    continue;
                }
                var problems = new List<string>();
                if (string.IsNullOrWhiteSpace(def.name))
                {
                    problems.Add("field 'name' is missing");
                }
                else if (!names.Add(def.name))
                {
                    problems.Add($"field 'name': \"{def.name}\" is defined twice");
                }
                // A loop is rendered with a flat envelope, so its envelope fields may be absent;
                // those given still have their ranges checked.
                bool envelope = def.loop != true;
                CheckTone(def, "", problems, envelope);
                if (def.layer != null)
                {
                    // The merged tone is checked, so a field the layer inherits does not count as
                    // missing. With a main tone of 1 s and a release of 0.4 s, a 0.5 s layer is
                    // checked with a release of 0.2 s. The merged copy is dropped afterwards: the
                    // stored definition keeps its layer as read, and Synthesizer merges it again.
                    CheckTone(Synthesizer.WithDefaults(def.layer, def), "layer.", problems, envelope);
                }
                if (problems.Count > 0)
                {
                    errors.AddRange(problems.Select(p => $"{where}: {p}"));
                    continue;
                }
                sounds.Add(def);
            }
        }
        return new Result(sounds, errors);
    }

    /// <summary>
    /// The kind is tested first because TryGetProperty throws on an element that is not an object;
    /// an entry such as 5 gives "(no name)".
    /// </summary>
    internal static string EntryName(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty("name", out JsonElement n) && n.ValueKind == JsonValueKind.String
            ? $"\"{n.GetString()}\""
            : "(no name)";

    /// <summary>Checks one tone's fields; <paramref name="prefix"/> names the layer in messages.</summary>
    internal static void CheckTone(SynthTone t, string prefix, List<string> problems, bool requireEnvelope)
    {
        void Need(string field, object? value)
        {
            if (value == null)
            {
                problems.Add($"field '{prefix}{field}' is missing");
            }
        }
        // Null passes, as absence is reported by Need where the field is required. NaN needs its
        // own test because both comparisons with it are false.
        void Range(string field, float? value, float min, float max, string? why = null)
        {
            if (value is float v && (float.IsNaN(v) || v < min || v > max))
            {
                problems.Add($"field '{prefix}{field}' must be between {min} and {max}{why} (got {v})");
            }
        }

        Need("waveform", t.waveform);
        if (t.waveform != null && !Synthesizer.IsWaveform(t.waveform))
        {
            problems.Add($"field '{prefix}waveform' must be sine, square, triangle, saw or noise (got \"{t.waveform}\")");
        }
        Need("frequency", t.frequency);
        Range("frequency", t.frequency, 1f, 22050f);
        Range("frequencyEnd", t.frequencyEnd, 1f, 22050f);
        Need("duration", t.duration);
        Range("duration", t.duration, 0.005f, 20f);
        Need("volume", t.volume);
        Range("volume", t.volume, 0.001f, 1f);
        if (requireEnvelope)
        {
            Need("attack", t.attack);
            Need("decay", t.decay);
            Need("sustain", t.sustain);
            Need("release", t.release);
        }
        Range("attack", t.attack, MinAttack, 10f, " (a soft start)");
        Range("decay", t.decay, 0f, 10f);
        Range("sustain", t.sustain, 0f, 1f);
        Range("release", t.release, 0f, 10f);
        // Absent parts count as 0. Attack 0.5, decay 0.3 and release 0.3 make 1.1 s and fail
        // against a duration of 1 s; the 1e-4 allowance lets through sums that exceed the duration
        // only by float rounding.
        if (requireEnvelope && t.duration is float d && (t.attack ?? 0f) + (t.decay ?? 0f) + (t.release ?? 0f) > d + 1e-4f)
        {
            problems.Add($"fields '{prefix}attack' + '{prefix}decay' + '{prefix}release' ({(t.attack ?? 0f) + (t.decay ?? 0f) + (t.release ?? 0f)} s) must fit in '{prefix}duration' ({d} s)");
        }
        Range("lowPass", t.lowPass, 20f, 22050f);
        Range("lowPassEnd", t.lowPassEnd, 20f, 22050f);
        // The renderer starts its filter from lowPass and skips it when that is absent, so an end
        // cutoff alone would have no effect.
        if (t.lowPassEnd != null && t.lowPass == null)
        {
            problems.Add($"field '{prefix}lowPassEnd' needs '{prefix}lowPass'");
        }
        if (t.vibrato != null)
        {
            Range("vibrato.rate", t.vibrato.rate, 0.1f, 50f);
            Range("vibrato.depth", t.vibrato.depth, 0f, 0.5f);
        }
        if (t.arpeggio != null)
        {
            // Steps are twelfths of an octave, so the limits are four octaves down and up. An
            // empty list is refused because it has no step to cycle through.
            if (t.arpeggio.Length == 0 || t.arpeggio.Any(s => s < -48 || s > 48))
            {
                problems.Add($"field '{prefix}arpeggio' must list semitone steps between -48 and 48");
            }
            // Without a step time the renderer ignores the arpeggio, so the omission is reported.
            Need("arpeggioStep", t.arpeggioStep);
        }
        Range("arpeggioStep", t.arpeggioStep, 0.005f, 5f);
        if (t.repeat is int r && (r < 1 || r > 64))
        {
            problems.Add($"field '{prefix}repeat' must be between 1 and 64 (got {r})");
        }
        // Null and 1 both mean a single play, which needs no interval.
        if (t.repeat is > 1)
        {
            Need("repeatInterval", t.repeatInterval);
        }
        Range("repeatInterval", t.repeatInterval, 0.005f, 10f);
        Range("delay", t.delay, 0f, 10f);
    }
}
