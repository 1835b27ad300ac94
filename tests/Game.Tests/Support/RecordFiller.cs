/*
 * Fill creates a record and walks its public instance fields by reflection, Value makes something
 * for each field's type, and the two call each other for nested classes. One Counter is shared by
 * the whole walk, so numbers and strings differ from field to field, and a swapped field shows up
 * in a comparison. Bools are the exception: they are true wherever they occur.
 */
using System.Collections;
using System.Reflection;

namespace Revoduvev.Game.Tests.Support;

/// <summary>Builds records with every public field set to a distinct non-default value.</summary>
public static class RecordFiller
{
    public static T Fill<T>() where T : new() => (T)Fill(typeof(T), new Counter(), 0);

    private static object Fill(Type type, Counter counter, int depth)
    {
        object record = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (!field.IsInitOnly)
            {
                field.SetValue(record, Value(field.FieldType, counter, depth));
            }
        }
        return record;
    }

    private static object? Value(Type type, Counter counter, int depth)
    {
        // The number is taken before the type is examined, so bools, arrays and nested records use
        // one up too: int, bool and string fields in that order give 1, true and "text 3".
        int n = ++counter.Value;
        if (type == typeof(int)) return n;
        if (type == typeof(long)) return 638_700_000_000_000_000L + n;
        if (type == typeof(float)) return n + 0.25f;
        if (type == typeof(double)) return n + 0.125;
        if (type == typeof(bool)) return true;
        if (type == typeof(string)) return "text " + n;
        if (type.IsArray)
        {
            Type element = type.GetElementType()!;
            Array array = Array.CreateInstance(element, 2);
            for (int i = 0; i < 2; i++)
            {
                array.SetValue(Value(element, counter, depth + 1), i);
            }
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            list.Add(Value(type.GetGenericArguments()[0], counter, depth + 1));
            return list;
        }
        // The depth limit ends the recursion for types that contain themselves; past it a nested
        // class comes back as null.
        if (depth < 8 && type.IsClass && type.GetConstructor(Type.EmptyTypes) != null)
        {
            return Fill(type, counter, depth + 1);
        }
        return null;
    }

    private sealed class Counter
    {
        public int Value;
    }
}
