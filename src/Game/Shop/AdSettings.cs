/*
 * Reads the ad settings in layers: built-in defaults first, then the settings file, then an
 * environment variable for the video length. AdsStartup loads them once while it sets up the ad
 * controller and passes the length on to the local video service.
 */
using System.Text.Json;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Game.Shop;

/// <summary>The ads' settings from assets/Config/appsettings.json (section "Ads"): the service's key and a video's length.</summary>
public sealed record AdSettings(string AppKey, float VideoSeconds)
{
    public const string SecondsVariable = "REVODUVEV_AD_SECONDS";
    public const string ScriptVariable = "REVODUVEV_ADS";

    public static AdSettings Load()
    {
        string path = Path.Combine(Application.assetsPath, "Config", "appsettings.json");
        string key = "";
        float seconds = 15f;
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.TryGetProperty("Ads", out JsonElement ads))
            {
                if (ads.TryGetProperty("AppKey", out JsonElement k) && k.ValueKind == JsonValueKind.String)
                {
                    key = k.GetString()!;
                }
                if (ads.TryGetProperty("VideoSeconds", out JsonElement s) && s.TryGetSingle(out float v) && v > 0f)
                {
                    // Only a positive length replaces the default, so 0 or a negative number in
                    // the file leaves 15 seconds.
                    seconds = v;
                }
            }
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Debug.LogError($"The ads' settings in {path} could not be read ({e.Message}); videos use their defaults.");
        }
        // The variable is tested last and therefore wins: with 30 in the file, "0.5" gives half a
        // second, while "0", unparsable text or no variable keeps 30. The invariant culture makes
        // the point the decimal separator on every machine.
        if (float.TryParse(Environment.GetEnvironmentVariable(SecondsVariable), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float scripted) && scripted > 0f)
        {
            seconds = scripted;
        }
        return new AdSettings(key, seconds);
    }
}
