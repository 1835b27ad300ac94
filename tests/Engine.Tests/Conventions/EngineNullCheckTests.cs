/*
 * Tests EngineNullChecks twice: on a planted sample with known violations, then on the game's real
 * sources. The first test shows that the checker finds what it should, which gives the empty
 * result wanted from the second its meaning. The second fails with one line per finding, giving
 * path, line and expression.
 */
namespace Revoduvev.Engine.Tests.Conventions;

public sealed class EngineNullCheckTests
{
    private const string Planted = """
        using Revoduvev.Engine.Core;
        public sealed class Sample : MonoBehaviour
        {
            public GameObject? target;
            public string? label;
            public void Check()
            {
                if (target is null) { }
                if (target is not null) { }
                var n = target?.name;
                var t = target ?? new GameObject();
                target ??= new GameObject();
                var ok1 = label ?? "";
                var ok2 = target == null;
                var ok3 = EngineObject.IsAlive(target);
            }
        }
        """;

    [Fact]
    public void CatchesEveryBypassAndNothingElse()
    {
        IReadOnlyList<string> found = EngineNullChecks.Find(new[] { ("Sample.cs", Planted) });
        Assert.Equal(5, found.Count);
        Assert.All(found, f => Assert.StartsWith("Sample.cs:", f));
        // Adding or removing a line above the bypasses in the sample shifts these numbers.
        Assert.Equal(new[] { 8, 9, 10, 11, 12 }, found.Select(f => int.Parse(f.Split(':')[1])));
    }

    [Fact]
    public void GameCodeComparesEngineObjectsThroughTheEngine()
    {
        string root = RepositoryRoot();
        // Folders that do not exist are skipped, and build output under obj and bin is left out.
        // The query is lazy, so the files are read when Find enumerates it.
        var sources = new[] { "src/Game", "src/Desktop", "src/Platform" }
            .Select(d => Path.Combine(root, d))
            .Where(Directory.Exists)
            .SelectMany(d => Directory.EnumerateFiles(d, "*.cs", SearchOption.AllDirectories))
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"))
            .Select(f => (Path.GetRelativePath(root, f), File.ReadAllText(f)));
        IReadOnlyList<string> found = EngineNullChecks.Find(sources);
        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found));
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Revoduvev.sln")))
            {
                return dir.FullName;
            }
        }
        throw new InvalidOperationException("The repository root was not found.");
    }
}
