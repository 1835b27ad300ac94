/*
 * Turns song JSON into checked MusicDefinition objects plus readable error texts, so a caller
 * still gets the good songs when others are wrong. Load reads the file and hands its text to
 * Parse, which deserialises one array element at a time and passes it to Check. A song with a
 * problem is left out, and its messages carry the file, index and entry name. Notes are tested
 * with MusicRenderer's own Tokens and NoteFrequency, so checking and rendering agree on what a
 * note is.
 */
using System.Text.Json;

namespace Revoduvev.Engine.Audio;

/// <summary>Reads a song file (a JSON array of <see cref="MusicDefinition"/>) and checks every song and track.</summary>
public static class MusicLibrary
{
    /// <summary>
    /// Both lists can be filled at once: Songs has the entries that passed, in file order, and
    /// Errors the reasons the others did not.
    /// </summary>
    public sealed record Result(IReadOnlyList<MusicDefinition> Songs, IReadOnlyList<string> Errors);

    public static Result Load(string path)
    {
        string file = Path.GetFileName(path);
        if (!File.Exists(path))
        {
            return new Result(Array.Empty<MusicDefinition>(), new[] { $"{file}: file not found at {path}" });
        }
        try
        {
            return Parse(File.ReadAllText(path), file);
        }
        catch (IOException e)
        {
            return new Result(Array.Empty<MusicDefinition>(), new[] { $"{file}: could not be read: {e.Message}" });
        }
    }

    public static Result Parse(string json, string file)
    {
        var songs = new List<MusicDefinition>();
        var errors = new List<string>();
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            return new Result(songs, new[] { $"{file}: not valid JSON: {e.Message}" });
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Array)
            {
                return new Result(songs, new[] { $"{file}: expected an array of songs" });
            }
            // Ordinal comparison makes names case-sensitive: "Theme" and "theme" are two songs.
            var names = new HashSet<string>(StringComparer.Ordinal);
            int index = 0;
            foreach (JsonElement element in doc.RootElement.EnumerateArray())
            {
                string where = $"{file}: song {index} {SoundLibrary.EntryName(element)}";
                // Raised before the first continue, so a rejected entry still counts and later
                // messages keep the right zero-based position.
                index++;
                MusicDefinition? def;
                try
                {
                    def = element.Deserialize<MusicDefinition>(SoundLibrary.Json);
                }
                catch (JsonException e)
                {
                    errors.Add($"{where}: {e.Message}");
                    continue;
                }
                var problems = new List<string>();
                // A JSON null in the array gives a null def, which is reported as a missing name.
                // A name is recorded even if Check then rejects its song, so a later song with
                // that name is still called a duplicate.
                if (def == null || string.IsNullOrWhiteSpace(def.name))
                {
                    problems.Add("field 'name' is missing");
                }
                else if (!names.Add(def.name))
                {
                    problems.Add($"field 'name': \"{def.name}\" is defined twice");
                }
                if (def != null)
                {
                    Check(def, problems);
                }
                if (problems.Count > 0)
                {
                    errors.AddRange(problems.Select(p => $"{where}: {p}"));
                    continue;
                }
                // A null def has added a problem above and never gets here.
                songs.Add(def!);
            }
        }
        return new Result(songs, errors);
    }

    /// <summary>
    /// Adds a message for each broken rule instead of stopping at the first, so an author can mend
    /// a song in one pass. Attack, decay, sustain, release and stepsPerBeat may be left out, as the
    /// renderer has defaults for them.
    /// </summary>
    private static void Check(MusicDefinition def, List<string> problems)
    {
        // The negated pattern also matches null, which makes tempo required; the song and track
        // volumes work the same way.
        if (def.tempo is not (>= 30f and <= 300f))
        {
            problems.Add($"field 'tempo' must be between 30 and 300 beats a minute (got {def.tempo?.ToString() ?? "nothing"})");
        }
        // With tempo at most 300, the limit of 8 keeps a step at 60 / 300 / 8 = 0.025 s or longer.
        if (def.stepsPerBeat is int spb && (spb < 1 || spb > 8))
        {
            problems.Add($"field 'stepsPerBeat' must be between 1 and 8 (got {spb})");
        }
        if (def.volume is not (> 0f and <= 1f))
        {
            problems.Add($"field 'volume' must be above 0 and at most 1 (got {def.volume?.ToString() ?? "nothing"})");
        }
        if (def.tracks == null || def.tracks.Length == 0)
        {
            problems.Add("field 'tracks' must list at least one track");
            return;
        }
        for (int i = 0; i < def.tracks.Length; i++)
        {
            MusicTrack t = def.tracks[i];
            string p = $"tracks[{i}].";
            if (!Synthesizer.IsWaveform(t.waveform))
            {
                problems.Add($"field '{p}waveform' must be sine, square, triangle, saw or noise (got \"{t.waveform}\")");
            }
            if (t.volume is not (> 0f and <= 1f))
            {
                problems.Add($"field '{p}volume' must be above 0 and at most 1");
            }
            if (t.attack is float a && a < SoundLibrary.MinAttack)
            {
                problems.Add($"field '{p}attack' must be at least {SoundLibrary.MinAttack} s (a soft start)");
            }
            if (t.sustain is float s && (s < 0f || s > 1f))
            {
                problems.Add($"field '{p}sustain' must be between 0 and 1");
            }
            // A null value does not match "< 0f", so omitted fields pass.
            if (t.decay is < 0f || t.release is < 0f)
            {
                problems.Add($"fields '{p}decay' and '{p}release' can't be negative");
            }
            List<string> tokens = MusicRenderer.Tokens(t.notes);
            if (tokens.Count == 0)
            {
                problems.Add($"field '{p}notes' is empty");
            }
            foreach (string token in tokens)
            {
                if (token is not ("-" or "." or "x") && MusicRenderer.NoteFrequency(token) == null)
                {
                    problems.Add($"field '{p}notes': \"{token}\" is not a note (C4, F#3, Bb2), 'x', '-' or '.'");
                    // One bad token is reported per track, so a garbled line doesn't flood the
                    // list.
                    break;
                }
            }
        }
    }
}
