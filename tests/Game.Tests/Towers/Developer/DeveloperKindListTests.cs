/*
 * Exercises DeveloperKindList.Parse, which reads comma-separated entries of a kind, optional path
 * digits after a colon and an optional plus for the super, and returns the good entries along with
 * a list of problems.
 */
using Revoduvev.Game.Towers.Developer;

namespace Revoduvev.Game.Tests.Towers.Developer;

public class DeveloperKindListTests
{
    /// <summary>
    /// Passed to Parse as its test of which kinds exist, which keeps these cases independent of the
    /// real towers.
    /// </summary>
    private static bool Built(int kind) => kind is 0 or 3 or 8;

    [Theory]
    [InlineData("8", 8, "", false)]
    [InlineData(" 8:1+ ", 8, "1", true)]
    [InlineData("8:23", 8, "23", false)]
    [InlineData("3:321+", 3, "321", true)]
    [InlineData("0+", 0, "", true)]
    public void AnEntryNamesItsKindPathsAndSuper(string list, int kind, string paths, bool super)
    {
        DeveloperKindList.Entry e = Assert.Single(DeveloperKindList.Parse(list, Built, out List<string> problems));

        Assert.Empty(problems);
        Assert.Equal((kind, paths, super), (e.Kind, string.Concat(e.Paths), e.Super));
    }

    [Fact]
    public void BadEntriesAreNamedAndSkippedWhileTheOthersStay()
    {
        // Ten items: 8 and 3:1 are accepted, seven are reported, and the empty one between the two
        // commas is skipped without a problem.
        List<DeveloperKindList.Entry> entries = DeveloperKindList.Parse("8,x,4,8:4,8:,8:1:2,-3,8++,,3:1", Built, out List<string> problems);

        Assert.Equal(new[] { 8, 3 }, entries.Select(e => e.Kind));
        Assert.Equal(7, problems.Count);
        Assert.Contains(problems, p => p.Contains("tower 4 cannot be built"));
        Assert.Contains(problems, p => p.Contains("\"8:4\": paths are digits 1 to 3"));
    }

    [Fact]
    public void NoListPlacesNothing() => Assert.Empty(DeveloperKindList.Parse(null, Built, out _));
}
