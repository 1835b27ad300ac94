using System.Text.Json;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Game.Data.Files;

/// <summary>
/// The key and initialisation vector of the local files and of the new player's template.
/// They live in the application settings (assets/Config/appsettings.json, section "SaveCipher")
/// and each may be overridden by an environment variable; the values are never logged.
/// </summary>
public sealed class SaveCipherSettings
{
    public const string KeyVariable = "REVODUVEV_SAVE_KEY";
    public const string IvVariable = "REVODUVEV_SAVE_IV";
    public const int KeyLength = 32;
    public const int IvLength = 16;

    private SaveCipherSettings(string key, string iv)
    {
        Key = key;
        IV = iv;
    }

    /// <summary>32 ASCII characters.</summary>
    public string Key { get; }

    /// <summary>16 ASCII characters.</summary>
    public string IV { get; }

    public static string SettingsPath => Path.Combine(Application.assetsPath, "Config", "appsettings.json");

    /// <summary>Checks the pair; raises <see cref="ArgumentException"/> naming the wrong one.</summary>
    public static SaveCipherSettings FromValues(string key, string iv)
    {
        if (!IsAsciiOfLength(key, KeyLength))
        {
            throw new ArgumentException($"The save key must be {KeyLength} ASCII characters.", nameof(key));
        }
        if (!IsAsciiOfLength(iv, IvLength))
        {
            throw new ArgumentException($"The save initialisation vector must be {IvLength} ASCII characters.", nameof(iv));
        }
        return new SaveCipherSettings(key, iv);
    }

    /// <summary>
    /// Reads the settings file, then applies the environment overrides. A value that is missing or
    /// malformed is logged and the other source is used; with neither, the result is null.
    /// </summary>
    public static SaveCipherSettings? Load(string? settingsPath = null)
    {
        string path = settingsPath ?? SettingsPath;
        (string? key, string? iv) = ReadFile(path);
        key = Override(key, KeyVariable, KeyLength);
        iv = Override(iv, IvVariable, IvLength);
        if (key == null || iv == null)
        {
            Debug.LogError($"The save cipher is not configured: set SaveCipher.Key and SaveCipher.IV in '{path}' or the variables {KeyVariable} and {IvVariable}.");
            return null;
        }
        return new SaveCipherSettings(key, iv);
    }

    private static (string? Key, string? Iv) ReadFile(string path)
    {
        if (!File.Exists(path))
        {
            return (null, null);
        }
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (!doc.RootElement.TryGetProperty("SaveCipher", out JsonElement section) || section.ValueKind != JsonValueKind.Object)
            {
                Debug.LogError($"'{path}' has no SaveCipher section.");
                return (null, null);
            }
            return (Checked(section, "Key", KeyLength, path), Checked(section, "IV", IvLength, path));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Debug.LogError($"'{path}' could not be read: {ex.Message}");
            return (null, null);
        }
    }

    private static string? Checked(JsonElement section, string name, int length, string path)
    {
        string? value = section.TryGetProperty(name, out JsonElement e) && e.ValueKind == JsonValueKind.String ? e.GetString() : null;
        if (value != null && IsAsciiOfLength(value, length))
        {
            return value;
        }
        Debug.LogError($"'{path}': SaveCipher.{name} must be {length} ASCII characters.");
        return null;
    }

    private static string? Override(string? current, string variable, int length)
    {
        string? value = Environment.GetEnvironmentVariable(variable);
        if (string.IsNullOrEmpty(value))
        {
            return current;
        }
        if (IsAsciiOfLength(value, length))
        {
            return value;
        }
        Debug.LogError($"{variable} must be {length} ASCII characters; it is ignored.");
        return current;
    }

    private static bool IsAsciiOfLength(string? value, int length) =>
        value != null && value.Length == length && value.All(c => c >= ' ' && c <= '~');
}
