namespace Revoduvev.Engine.Core;

/// <summary>
/// Copies of a list for a walk whose handlers may change it (a component added in OnEnable, a
/// child destroyed in OnDisable): rented for the walk and given back, so activating, switching
/// off and destroying objects, which pools do every frame, allocate nothing.
/// </summary>
internal static class Snapshot<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    internal static List<T> Rent(List<T> source)
    {
        Stack<List<T>> lists = spare ??= new Stack<List<T>>();
        List<T> copy = lists.Count > 0 ? lists.Pop() : new List<T>();
        copy.AddRange(source);
        return copy;
    }

    internal static void Return(List<T> copy)
    {
        copy.Clear();
        (spare ??= new Stack<List<T>>()).Push(copy);
    }
}
