using System.Text.Json;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Game.Online;

/// <summary>
/// Which cloud the game talks to: a server's address from the command line (<c>--cloud URL</c>)
/// or the settings (assets/Config/appsettings.json, "Cloud" → "Address"); with neither, the
/// embedded cloud in the data folder. The simulated sign-in provider's key for such a server is
/// a secret and comes only from the environment.
/// </summary>
public static class CloudSettings
{
    public const string ProviderKeyVariable = "REVODUVEV_CLOUD_PROVIDER_KEY";

    /// <summary>Set from the command line; wins over the settings file.</summary>
    public static Uri? AddressOverride { get; set; }

    public static Uri? Address => AddressOverride ?? FromSettings();

    public static string? ProviderKey => Environment.GetEnvironmentVariable(ProviderKeyVariable) is { Length: > 0 } key ? key : null;

    /// <summary>This install's random id, made once and kept in the data folder.</summary>
    public static string InstallId(string dataDirectory)
    {
        string path = Path.Combine(dataDirectory, "install.id");
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: 32 } stored && stored.All(char.IsAsciiHexDigit))
            {
                return stored;
            }
            string made = Guid.NewGuid().ToString("N");
            Directory.CreateDirectory(dataDirectory);
            File.WriteAllText(path, made);
            return made;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"The install id in {path} could not be kept ({e.Message}); this run signs in as a new platform player.");
            return Guid.NewGuid().ToString("N");
        }
    }

    /// <summary>An absolute http or https address, or null.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps) ? address : null;

    private static Uri? FromSettings()
    {
        string path = Path.Combine(Application.assetsPath, "Config", "appsettings.json");
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            if (!doc.RootElement.TryGetProperty("Cloud", out JsonElement cloud) || !cloud.TryGetProperty("Address", out JsonElement value)
                || value.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(value.GetString()))
            {
                return null;
            }
            Uri? address = Parse(value.GetString());
            if (address == null)
            {
                Debug.LogError($"The cloud address in {path} is not an http or https address; the embedded cloud is used.");
            }
            return address;
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Debug.LogError($"The cloud settings in {path} could not be read ({e.Message}); the embedded cloud is used.");
            return null;
        }
    }
}
