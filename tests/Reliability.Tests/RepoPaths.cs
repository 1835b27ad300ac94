namespace Revoduvev.Reliability.Tests;

/// <summary>Finds the repository and the built program from the test binaries.</summary>
public static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    /// <summary>The program as built with the same configuration as these tests.</summary>
    public static string Program
    {
        get
        {
            string configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
            return Path.Combine(Root, "src", "Desktop", "bin", configuration, "net10.0", "Revoduvev.dll");
        }
    }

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
