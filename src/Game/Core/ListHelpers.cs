namespace Revoduvev.Game.Core;

public static class ListHelpers
{
    /// <summary>Creates a missing list and appends default values until it has <paramref name="size"/> elements.</summary>
    public static void AppendDefaultValuesUpToSize<T>(ref List<T>? list, int size)
    {
        list ??= new List<T>();
        while (list.Count < size)
        {
            list.Add(default!);
        }
    }

    public static bool ContainsIndex<T>(List<T> list, int index) => index >= 0 && index < list.Count;
}
