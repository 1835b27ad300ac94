/*
 * Climbs from the test binaries' directory to the first ancestor holding Revoduvev.sln and appends
 * "assets", once per process; the assets folder itself is not checked for existence, but a missing
 * solution file throws.
 */
namespace Revoduvev.Game.Tests.Support;

/// <summary>The repository's assets folder, found from the test binaries.</summary>
public static class TestAssets
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Revoduvev.sln")))
            {
                return Path.Combine(dir.FullName, "assets");
            }
        }
        throw new DirectoryNotFoundException("Revoduvev.sln not found above the test binaries.");
    }
}
