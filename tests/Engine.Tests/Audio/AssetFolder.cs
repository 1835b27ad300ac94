/*
 * Locates test data by climbing from the running tests' folder towards the drive root and
 * returning the first "assets/sub" directory that exists.
 */
namespace Revoduvev.Engine.Tests.Audio;

/// <summary>Finds the source tree's assets folder from the test's output folder.</summary>
internal static class AssetFolder
{
    public static string Find(string sub)
    {
        // Parent is null at the root, which ends the climb.
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "assets", sub);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }
        throw new DirectoryNotFoundException($"No assets/{sub} above {AppContext.BaseDirectory}");
    }
}
