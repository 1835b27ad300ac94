using System.Reflection;
using System.Text.Json;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data.Json;

namespace Revoduvev.Game.Data.Content;

/// <summary>Reads content records from assets/Content/&lt;record type name&gt;.json.</summary>
public static class ContentRecords
{
    public static string Folder => Path.Combine(Application.assetsPath, "Content");

    public static string FileOf(Type recordType) => Path.Combine(Folder, recordType.Name + ".json");

    public static T? Load<T>() where T : class => Load(typeof(T)) as T;

    /// <summary>The record read from its file; null (logged) when the file is missing or malformed.</summary>
    public static object? Load(Type recordType)
    {
        string path = FileOf(recordType);
        string file = "Content/" + recordType.Name + ".json";
        if (!File.Exists(path))
        {
            Debug.LogError($"{file} is missing: {recordType.Name} keeps its defaults.");
            return null;
        }
        try
        {
            object? record = GameJson.FromJson(File.ReadAllText(path), recordType);
            if (record == null)
            {
                Debug.LogError($"{file} holds no record: {recordType.Name} keeps its defaults.");
            }
            return record;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Debug.LogError($"{file} could not be read ({ex.Message}): {recordType.Name} keeps its defaults.");
            return null;
        }
    }

    /// <summary>
    /// The container's fields that hold content records: plain game classes (not engine objects)
    /// with a parameterless constructor, wherever the part of the game that owns them declares them.
    /// </summary>
    public static IEnumerable<FieldInfo> RecordFields(Type containerType) =>
        containerType.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => IsRecordType(f.FieldType))
            .OrderBy(f => f.MetadataToken);

    private static bool IsRecordType(Type type) =>
        type.IsClass && !typeof(EngineObject).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) != null
        && type.Namespace != null && type.Namespace.StartsWith("Revoduvev.Game", StringComparison.Ordinal);
}
