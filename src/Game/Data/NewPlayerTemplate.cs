using System.Security.Cryptography;
using System.Text.Json;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Json;

namespace Revoduvev.Game.Data;

/// <summary>
/// The record of a new player: the built-in resource "playerData", the Base64 text of the
/// save cipher over its JSON. It is made from a plain source by tools/TemplateTool.
/// </summary>
public static class NewPlayerTemplate
{
    public const string ResourceName = "playerData";

    /// <summary>A fresh record from the template; null (logged) when it is missing, does not decrypt or does not parse.</summary>
    public static PlayerData? Load()
    {
        TextAsset? asset = Resources.Load<TextAsset>(ResourceName);
        if (asset == null)
        {
            return null;
        }
        return Parse(asset.text);
    }

    public static PlayerData? Parse(string encrypted)
    {
        try
        {
            PlayerData? player = GameJson.FromJson<PlayerData>(EncryptionHelper.AESDecryption(encrypted.Trim()));
            if (player == null)
            {
                Debug.LogError($"The new player's template '{ResourceName}' holds no record.");
            }
            return player;
        }
        catch (Exception ex) when (ex is FormatException or CryptographicException or JsonException or NotSupportedException or InvalidOperationException)
        {
            Debug.LogError($"The new player's template '{ResourceName}' could not be read: {ex.Message}");
            return null;
        }
    }
}
