namespace Revoduvev.Game.Core;

/// <summary>
/// Bounds tests and the compact stored form of arrays: the player record's sparse arrays keep
/// no trailing default values, but at least one element.
/// </summary>
public static class ArrayHelpers
{
    /// <summary>-1 for an empty array; otherwise the index of the first largest element.</summary>
    public static int GetIndexOfMaxElement(int[] list)
    {
        if (list.Length == 0)
        {
            return -1;
        }
        int best = 0;
        for (int i = 1; i < list.Length; i++)
        {
            if (list[i] > list[best])
            {
                best = i;
            }
        }
        return best;
    }

    /// <summary>-1 for an empty array; otherwise the index of the first largest element.</summary>
    public static int GetIndexOfMaxElement(float[] list)
    {
        if (list.Length == 0)
        {
            return -1;
        }
        int best = 0;
        for (int i = 1; i < list.Length; i++)
        {
            if (list[i] > list[best])
            {
                best = i;
            }
        }
        return best;
    }

    public static bool ContainsIndex<T>(T[] list, int index) => index >= 0 && index < list.Length;

    /// <summary>Grows (or creates) the array to <paramref name="size"/> default values; never shrinks it.</summary>
    public static void AppendDefaultValuesUpToSize<T>(ref T[]? array, int size)
    {
        if (array == null)
        {
            array = new T[size];
        }
        else if (array.Length < size)
        {
            Array.Resize(ref array, size);
        }
    }

    public static bool IsArrayEndingWithDefaultValue<T>(T[] array) =>
        array.Length > 0 && IsDefault(array[^1]);

    /// <summary>Drops trailing default values, then pads back up to <paramref name="minLength"/> (a missing array counts as empty).</summary>
    public static void TrimDefaultValuesFromEnd<T>(ref T[]? array, int minLength)
    {
        array ??= Array.Empty<T>();
        int length = array.Length;
        while (length > 0 && IsDefault(array[length - 1]))
        {
            length--;
        }
        Array.Resize(ref array, Math.Max(length, minLength));
    }

    /// <summary>Stores one element and keeps the array as short as its last non-default value (at least one element).</summary>
    public static void SetValueAndOptimizeArrayLength<T>(ref T[]? array, int elementIndex, T elementValue)
    {
        AppendDefaultValuesUpToSize(ref array, elementIndex + 1);
        array![elementIndex] = elementValue;
        TrimDefaultValuesFromEnd(ref array, 1);
    }

    // EqualityComparer treats -0.0 as equal to 0.0, as the stored form wants.
    private static bool IsDefault<T>(T value) => EqualityComparer<T>.Default.Equals(value, default!);
}
