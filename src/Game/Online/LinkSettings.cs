using System.Text.Json;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Game.Online;

/// <summary>The web addresses the game opens, from assets/Config/appsettings.json (section "Links").</summary>
public static class LinkSettings
{
    public const string StorePage = "StorePage";

    /// <summary>The address of <paramref name="name"/>; null (logged) when the settings lack it.</summary>
    public static string? Address(string name)
    {
        string path = Path.Combine(Application.assetsPath, "Config", "appsettings.json");
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.TryGetProperty("Links", out JsonElement links)
                && links.TryGetProperty(name, out JsonElement address) && address.ValueKind == JsonValueKind.String)
            {
                return address.GetString();
            }
            Debug.LogError($"{path} has no address \"{name}\" under \"Links\".");
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Debug.LogError($"The addresses in {path} could not be read ({e.Message}).");
        }
        return null;
    }

    /// <summary>Opens the named address in the machine's browser or store.</summary>
    public static void Open(string name)
    {
        string? address = Address(name);
        if (address != null)
        {
            App.ShellServices.Machine.OpenAddress(address);
        }
    }
}
