using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Revoduvev.Game.Data.Json;

/// <summary>
/// The one JSON reader and writer of the game's records, level files and local files.
/// Keys are field names, exactly as declared; a key missing from the text leaves the value the
/// record's constructor gave; unknown keys are skipped; nulls are written; 64-bit integers
/// (date-time ticks) are read and written as integers, never through a double.
/// Non-ASCII text is written as \u escapes, so the ASCII step of the encrypted files loses nothing.
/// </summary>
public static class GameJson
{
    public static JsonSerializerOptions Options { get; } = Create(indented: false);

    public static JsonSerializerOptions IndentedOptions { get; } = Create(indented: true);

    public static string ToJson(object? value, bool prettyPrint = false) =>
        value == null
            ? "null"
            : JsonSerializer.Serialize(value, value.GetType(), prettyPrint ? IndentedOptions : Options);

    /// <summary>Parses <paramref name="json"/> into a new T; malformed text raises <see cref="JsonException"/>.</summary>
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    public static object? FromJson(string json, Type type) => JsonSerializer.Deserialize(json, type, Options);

    private static JsonSerializerOptions Create(bool indented)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(FieldContract.Apply);
        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = resolver,
            DefaultIgnoreCondition = JsonIgnoreCondition.Never,
            PropertyNameCaseInsensitive = false,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
            // A NaN or infinite float must not make a save fail.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            WriteIndented = indented,
        };
        options.MakeReadOnly();
        return options;
    }
}
