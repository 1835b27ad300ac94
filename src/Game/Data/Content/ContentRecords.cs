using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data.Json;

namespace Revoduvev.Game.Data.Content;

/// <summary>Reads content records from assets/Content/&lt;record type name&gt;.json.</summary>
public static class ContentRecords
{
    private static readonly ConcurrentDictionary<Type, (string Folder, Task<(object?, string?)> Reading)> ahead = new();

    public static string Folder => Path.Combine(Application.assetsPath, "Content");

    public static string FileOf(Type recordType) => Path.Combine(Folder, recordType.Name + ".json");

    public static T? Load<T>() where T : class => Load(typeof(T)) as T;

    /// <summary>The record read from its file; null (logged) when the file is missing or malformed.</summary>
    public static object? Load(Type recordType)
    {
        string folder = Folder;
        (object? record, string? error) = ahead.TryRemove(recordType, out (string Folder, Task<(object?, string?)> Reading) early) && early.Folder == folder
            ? early.Reading.GetAwaiter().GetResult()
            : Read(recordType, folder);
        if (error != null)
        {
            Debug.LogError(error);
        }
        return record;
    }

    /// <summary>
    /// Starts reading these records' files on workers (the serializer's first look at a type takes a
    /// while), so that <see cref="Load"/> finds them read. A record read ahead is handed to the first
    /// call for its type only; later calls read the file again, as before.
    /// </summary>
    public static void BeginLoading(IEnumerable<Type> recordTypes)
    {
        string folder = Folder;
        foreach (Type type in recordTypes)
        {
            ahead.TryAdd(type, (folder, Task.Run(() => Read(type, folder))));
        }
    }

    /// <summary>The record and what to log about it; touches nothing shared, so a worker may call it.</summary>
    private static (object? Record, string? Error) Read(Type recordType, string folder)
    {
        string path = Path.Combine(folder, recordType.Name + ".json");
        string file = "Content/" + recordType.Name + ".json";
        if (!File.Exists(path))
        {
            return (null, $"{file} is missing: {recordType.Name} keeps its defaults.");
        }
        try
        {
            object? record = GameJson.FromJson(File.ReadAllText(path), recordType);
            return (record, record == null ? $"{file} holds no record: {recordType.Name} keeps its defaults." : null);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            return (null, $"{file} could not be read ({ex.Message}): {recordType.Name} keeps its defaults.");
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
