/*
 * Turns the achievements JSON into a checked list with lookup by id. Load reads the file and hands
 * its text to Parse, which passes each row to Entry and builds the catalogue only when all rows
 * are good. One bad row rejects the whole file. Failures to read or parse come back as null with
 * the reason in the problem text, which is null on success.
 */
using System.Text.Json;

namespace Revoduvev.Platform.GameServices;

/// <summary>
/// The achievements the game-services account is configured with, read from a JSON file of the form
/// <c>{ "achievements": [ { "id": "win_level_1", "kind": "standard", "title": "...", "description": "...", "icon": "..." },
/// { "id": "victories_10", "kind": "incremental", "steps": 10, ... } ] }</c>. Other fields of an entry are the game's own.
/// </summary>
public sealed class GameServicesCatalog
{
    private readonly Dictionary<string, AchievementDefinition> _byId;

    public GameServicesCatalog(IReadOnlyList<AchievementDefinition> achievements)
    {
        Achievements = achievements;
        // ToDictionary throws on a repeated id, so a list passed straight to this constructor must
        // have unique ids; Parse checks for repeats beforehand and reports them as a problem
        // instead.
        _byId = achievements.ToDictionary(a => a.Id, StringComparer.Ordinal);
    }

    /// <summary>In the file's order, which is the order of the loads and of the screen.</summary>
    public IReadOnlyList<AchievementDefinition> Achievements { get; }

    /// <summary>
    /// Ids match by exact case; an unknown one gives null.
    /// </summary>
    public AchievementDefinition? Find(string id) => _byId.GetValueOrDefault(id);

    /// <summary>The catalogue in <paramref name="path"/>, or null with the reason when it is missing or malformed.</summary>
    public static GameServicesCatalog? Load(string path, out string? problem)
    {
        try
        {
            return Parse(File.ReadAllText(path), out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"The game services' achievements {path} cannot be read: {e.Message}";
            return null;
        }
    }

    public static GameServicesCatalog? Parse(string json, out string? problem)
    {
        problem = null;
        try
        {
            // The entries copy out strings and numbers, so they stay valid after the document is
            // disposed.
            using var doc = JsonDocument.Parse(json);
            // The kind is tested first because TryGetProperty throws on an element that is not an
            // object.
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("achievements", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                problem = "The game services' achievements need an object with an \"achievements\" list.";
                return null;
            }
            var entries = new List<AchievementDefinition>();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            var index = 0;
            foreach (var row in list.EnumerateArray())
            {
                var entry = Entry(row, index, out problem);
                if (entry == null)
                {
                    return null;
                }
                if (!seen.Add(entry.Id))
                {
                    problem = $"The game services' achievements: entry {index} repeats the id \"{entry.Id}\".";
                    return null;
                }
                entries.Add(entry);
                // Counts from zero, so a fault in the second row is reported as entry 1.
                index++;
            }
            return new GameServicesCatalog(entries);
        }
        catch (JsonException e)
        {
            problem = $"The game services' achievements are not valid JSON: {e.Message}";
            return null;
        }
    }

    private static AchievementDefinition? Entry(JsonElement row, int index, out string? problem)
    {
        problem = null;
        // Gives null for a missing field, a value that is not a string, or a row that is not an
        // object. Such a row therefore fails the id check below, before the direct TryGetProperty
        // call for the steps could throw on it.
        string? Text(string field) =>
            row.ValueKind == JsonValueKind.Object && row.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        var id = Text("id");
        var kindText = Text("kind");
        if (string.IsNullOrWhiteSpace(id))
        {
            problem = $"The game services' achievements: entry {index} needs an \"id\".";
            return null;
        }
        AchievementKind kind;
        if (kindText == "standard")
        {
            kind = AchievementKind.Standard;
        }
        else if (kindText == "incremental")
        {
            kind = AchievementKind.Incremental;
        }
        else
        {
            problem = $"The game services' achievements: \"{id}\" needs a \"kind\" of \"standard\" or \"incremental\".";
            return null;
        }
        // Stays 0 for a standard achievement, even if its row has a "steps" field.
        var steps = 0;
        // The number check must precede TryGetInt32, which throws on other kinds; 2.5 or a value
        // beyond the int range makes it return false, and 0 fails the last test.
        if (kind == AchievementKind.Incremental
            && (!row.TryGetProperty("steps", out var s) || s.ValueKind != JsonValueKind.Number || !s.TryGetInt32(out steps) || steps < 1))
        {
            problem = $"The game services' achievements: the incremental \"{id}\" needs \"steps\" of 1 or more.";
            return null;
        }
        // Only id and kind, plus steps when incremental, are required: a row without a title shows
        // its id, and a missing description or icon becomes empty text.
        return new AchievementDefinition(id, kind, steps, Text("title") ?? id, Text("description") ?? "", Text("icon") ?? "");
    }
}
