using System.Reflection;
using System.Text.Json;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Json;

namespace Revoduvev.Tools.TemplateTool;

/// <summary>
/// Turns the plain new-player source into the encrypted template asset. The source must parse
/// as a player record and name only fields the record has (a misspelt key would otherwise be
/// dropped without a word); the asset holds the record's full canonical JSON, encrypted.
/// </summary>
public static class TemplateBuilder
{
    /// <summary>The source's problems, one line each; empty when it is good.</summary>
    public static List<string> Validate(string sourceJson, out PlayerData? player)
    {
        var problems = new List<string>();
        player = null;
        HashSet<string> fields = typeof(PlayerData)
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(f => f.Name)
            .ToHashSet(StringComparer.Ordinal);
        try
        {
            using JsonDocument doc = JsonDocument.Parse(sourceJson);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problems.Add("the source is not a JSON object");
                return problems;
            }
            foreach (JsonProperty key in doc.RootElement.EnumerateObject())
            {
                if (!fields.Contains(key.Name))
                {
                    problems.Add($"unknown key '{key.Name}'");
                }
            }
            player = GameJson.FromJson<PlayerData>(sourceJson);
        }
        catch (JsonException ex)
        {
            problems.Add("not a player record: " + ex.Message);
            return problems;
        }
        if (player == null)
        {
            problems.Add("the source holds no record");
        }
        return problems;
    }

    /// <summary>The asset text: the Base64 cipher text of the record's indented JSON.</summary>
    public static string Encrypt(PlayerData player) => EncryptionHelper.AESEncryption(GameJson.ToJson(player, prettyPrint: true));

    /// <summary>True when the asset decrypts to exactly the record built from the source.</summary>
    public static bool IsUpToDate(string assetText, PlayerData player)
    {
        try
        {
            return EncryptionHelper.AESDecryption(assetText.Trim()) == GameJson.ToJson(player, prettyPrint: true);
        }
        catch (Exception ex) when (ex is FormatException or System.Security.Cryptography.CryptographicException)
        {
            return false;
        }
    }
}
