/*
 * Climbs from the test binaries' directory to the nearest ancestor holding Revoduvev.sln; the
 * search runs once, in Root's static initialiser, so a failure surfaces as a
 * TypeInitializationException on first use.
 */
namespace Revoduvev.Game.Tests.Support;

/// <summary>Finds the repository's folders from the test binaries.</summary>
public static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    private static string FindRoot()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Revoduvev.sln")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException("Revoduvev.sln not found above the test binaries.");
    }
}
