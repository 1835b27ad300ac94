using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Revoduvev.Game.Data.Json;

/// <summary>
/// Turns the serializer's property-based contract into the field contract every stored record
/// uses: instance fields only, in declaration order (base class first), under their exact names.
/// Properties are never stored, so computed or event-raising properties stay out of the JSON.
/// </summary>
internal static class FieldContract
{
    private const BindingFlags DeclaredInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Apply(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || !IsOwnType(info.Type))
        {
            return;
        }
        info.Properties.Clear();
        bool nonPublic = info.Type.GetCustomAttribute<JsonNonPublicFieldsAttribute>(inherit: true) != null;
        foreach (FieldInfo field in StoredFields(info.Type, nonPublic))
        {
            JsonPropertyInfo property = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
            property.Get = field.GetValue;
            property.Set = field.SetValue;
            info.Properties.Add(property);
        }
    }

    /// <summary>The fields stored for a type, in the order they are written.</summary>
    public static IEnumerable<FieldInfo> StoredFields(Type type, bool nonPublic)
    {
        var chain = new Stack<Type>();
        for (Type? t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
        {
            chain.Push(t);
        }
        foreach (Type t in chain)
        {
            foreach (FieldInfo field in t.GetFields(DeclaredInstance).OrderBy(f => f.MetadataToken))
            {
                if (IsStored(field, nonPublic))
                {
                    yield return field;
                }
            }
        }
    }

    private static bool IsStored(FieldInfo field, bool nonPublic)
    {
        if (field.IsInitOnly || field.IsDefined(typeof(NonSerializedAttribute)) || field.IsDefined(typeof(JsonIgnoreAttribute)) || field.IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            return false;
        }
        if (typeof(Delegate).IsAssignableFrom(field.FieldType))
        {
            return false;
        }
        return field.IsPublic || nonPublic;
    }

    // Framework types (collections, dates) keep the serializer's own handling.
    private static bool IsOwnType(Type type) =>
        type.Namespace != null && type.Namespace.StartsWith("Revoduvev", StringComparison.Ordinal);
}
