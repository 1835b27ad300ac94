using System.Security.Cryptography;
using System.Text.Json;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data.Json;

namespace Revoduvev.Game.Data.Files;

/// <summary>
/// Local files &lt;data folder&gt;/&lt;name&gt;.json (encrypted with <see cref="EncryptionHelper"/>
/// unless written as wave files) and JSON read from the built-in text resources.
/// A local file that cannot be read, decrypted or parsed counts as absent: the error is logged,
/// the file is moved aside as &lt;name&gt;.json.bad and nothing is returned, so one bad file
/// cannot stop every start-up.
/// </summary>
public static class JsonHelper
{
    public const string BadFileSuffix = ".bad";

    private static readonly string[] legacyFiles = { "GoldMineManager", "GoldMineManagerMongolia", "ScavangerOffice", "TimeData" };

    public static string DataFolder => Application.persistentDataPath;

    public static string GetFilePath(string name) => Path.Combine(DataFolder, name + ".json");

    /// <summary>Writes the object as indented JSON, encrypted, replacing the file as a whole; false (logged) when it could not.</summary>
    public static bool SaveFile(string name, object obj)
    {
        try
        {
            string text = EncryptionHelper.AESEncryption(GameJson.ToJson(obj, prettyPrint: true));
            AtomicFile.WriteAllText(GetFilePath(name), text);
            return true;
        }
        catch (Exception ex) when (IsSaveFailure(ex))
        {
            Debug.LogError($"Local file '{name}.json' could not be written: {ex.Message}");
            return false;
        }
    }

    /// <summary>Writes the object as plain indented JSON.</summary>
    public static void SaveWaveFile(string name, object obj)
    {
        try
        {
            AtomicFile.WriteAllText(GetFilePath(name), GameJson.ToJson(obj, prettyPrint: true));
        }
        catch (Exception ex) when (IsSaveFailure(ex))
        {
            Debug.LogError($"Local file '{name}.json' could not be written: {ex.Message}");
        }
    }

    /// <summary>Reads and decrypts a local file; null when it is missing or unreadable.</summary>
    public static T? ReadFile<T>(string name) where T : class
    {
        string path = GetFilePath(name);
        if (!File.Exists(path))
        {
            Debug.LogWarning($"Local file '{name}.json' does not exist.");
            return null;
        }
        string stage = "read";
        try
        {
            string text = File.ReadAllText(path).Trim();
            stage = "decrypted";
            string json = EncryptionHelper.AESDecryption(text);
            stage = "parsed";
            T? result = GameJson.FromJson<T>(json);
            if (result == null)
            {
                throw new JsonException("the file holds no record");
            }
            return result;
        }
        catch (InvalidOperationException ex) when (stage == "decrypted")
        {
            // No key configured: the file may be fine, so leave it where it is.
            Debug.LogError($"Local file '{name}.json' could not be decrypted: {ex.Message}");
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or FormatException
                                       or CryptographicException or JsonException or NotSupportedException)
        {
            Debug.LogError($"Local file '{name}.json' could not be {stage} ({ex.Message}); it is treated as absent and moved aside.");
            MoveAside(path);
            return null;
        }
    }

    /// <summary>Reads the plain JSON resource folder/name into a new T; null (logged) when missing or malformed.</summary>
    public static T? ReadFile<T>(string name, string folder) where T : class
    {
        string resource = folder + "/" + name;
        TextAsset? asset = Resources.Load<TextAsset>(resource);
        if (asset == null)
        {
            return null;
        }
        return ParseResource<T>(resource, asset.text);
    }

    /// <summary>Reads {"levelArray": [...]}; a malformed text or a missing array gives an empty array (logged).</summary>
    public static T[] FromJson<T>(string json)
    {
        try
        {
            Wrapper<T>? wrapper = GameJson.FromJson<Wrapper<T>>(json);
            if (wrapper?.levelArray != null)
            {
                return wrapper.levelArray;
            }
            Debug.LogError("JSON array text has no levelArray.");
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException)
        {
            Debug.LogError($"JSON array text could not be parsed: {ex.Message}");
        }
        return Array.Empty<T>();
    }

    public static bool IsFileExist(string name) => File.Exists(GetFilePath(name));

    public static void DeleteFile(string name)
    {
        try
        {
            File.Delete(GetFilePath(name));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Local file '{name}.json' could not be deleted: {ex.Message}");
        }
    }

    /// <summary>Deletes the files older versions kept for the buildings and the clock.</summary>
    public static void DeleteJsonFiles()
    {
        foreach (string name in legacyFiles)
        {
            if (IsFileExist(name))
            {
                DeleteFile(name);
            }
        }
    }

    /// <summary>Copies the text of the built-in resource <paramref name="name"/> to the local file of that name.</summary>
    public static void LoadResourceData(string name) => CopyResource(name, name);

    /// <summary>Copies the built-in resource folder/name to the local file <paramref name="name"/>.</summary>
    public static void LoadResourceData(string name, string folder) => CopyResource(folder + "/" + name, name);

    private static void CopyResource(string resource, string name)
    {
        TextAsset? asset = Resources.Load<TextAsset>(resource);
        if (asset == null)
        {
            return;
        }
        try
        {
            AtomicFile.WriteAllText(GetFilePath(name), asset.text);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Resource '{resource}' could not be copied to '{name}.json': {ex.Message}");
        }
    }

    internal static T? ParseResource<T>(string resource, string text) where T : class
    {
        try
        {
            T? result = GameJson.FromJson<T>(text);
            if (result == null)
            {
                Debug.LogError($"Resource '{resource}' holds no record.");
            }
            return result;
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException)
        {
            Debug.LogError($"Resource '{resource}' could not be parsed: {ex.Message}");
            return null;
        }
    }

    private static void MoveAside(string path)
    {
        try
        {
            File.Move(path, path + BadFileSuffix, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"'{path}' could not be moved aside: {ex.Message}");
        }
    }

    private static bool IsSaveFailure(Exception ex) =>
        ex is IOException or UnauthorizedAccessException or InvalidOperationException or NotSupportedException or CryptographicException;
}
