using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.UI;

/// <summary>Logs each missing inline icon once, not every time a text lays out.</summary>
internal static class TextWarnings
{
    private static readonly HashSet<string> reported = new();

    internal static void MissingIcon(string id)
    {
        lock (reported)
        {
            if (reported.Add(id))
            {
                Debug.LogWarning($"Text asks for inline icon '{id}', which the icon sheet does not have; it is left out.");
            }
        }
    }
}
