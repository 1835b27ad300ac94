namespace Revoduvev.Tools.Content;

public static class RepositoryRoot
{
    /// <summary>The nearest folder at or above <paramref name="start"/> that holds Revoduvev.sln; null when none does.</summary>
    public static string? Find(string start)
    {
        for (DirectoryInfo? d = new(start); d != null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "Revoduvev.sln")))
            {
                return d.FullName;
            }
        }
        return null;
    }
}
