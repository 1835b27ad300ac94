/*
 * Tests the banned-word filter in two ways: with a small made-up list that has one entry for each
 * matching rule, and with the word list shipped in the assets. The second test first checks the
 * form of the parsed entries and then builds a filter from them.
 */
using Revoduvev.Game.NameFilter;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.NameFilter;

public class WordFilterTests
{
    /// <summary>
    /// Besides plain words, the entries contain a phrase, a spaced hyphen, characters that are
    /// special in regular expressions, and one wildcard.
    /// </summary>
    private static readonly WordFilter Filter = new(new[] { "zq", "grub", "mud pie", "sour - milk", "b.a.d", "n+b", "sn*rk" });

    /// <summary>
    /// Plain entries match anywhere and in any case. For sn*rk the star may also cover a space, so
    /// "sn ark" is caught, but the match must begin and end at word boundaries, so "snarky" and
    /// "asnark" pass.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("Hero", false)]
    [InlineData("AzqB", true)]           // two-letter entry inside a word
    [InlineData("GRUB", true)]
    [InlineData("xGrUbx", true)]
    [InlineData("big mud pie", true)]    // phrase with one space
    [InlineData("mud  pie", false)]      // two spaces: neither word is an entry
    [InlineData("mudpie", false)]
    [InlineData("sour - milk", true)]
    [InlineData("sour-milk", false)]
    [InlineData("so b.a.d", true)]       // "." is literal
    [InlineData("bxaxd", false)]
    [InlineData("n+b", true)]            // "+" is literal
    [InlineData("nnb", false)]
    [InlineData("snork", true)]          // "*" is a wildcard at word boundaries
    [InlineData("sn ark", true)]
    [InlineData("the SNARK", true)]
    [InlineData("snarky", false)]
    [InlineData("asnark", false)]
    public void FindsEntriesBySubstringAndWildcard(string name, bool rude) =>
        Assert.Equal(rude, Filter.ContainsBannedEntry(name));

    [Fact]
    public void ShippedListHasTheEntryShapes()
    {
        string text = File.ReadAllText(Path.Combine(RepoPaths.Assets, "Resources", CensorManager.BannedWordsResource + ".txt"));
        IReadOnlyList<string> list = CensorManager.ParseList(text);
        Assert.NotEmpty(list);
        Assert.All(list, e =>
        {
            Assert.InRange(e.Length, 2, 27);
            Assert.Equal(e.ToLowerInvariant(), e);
            // The entry is passed as the message so that a failure names the offending line.
            Assert.All(e, c => Assert.True(c < 128, e));
            Assert.DoesNotContain("  ", e);
            Assert.Equal(e.Trim(), e);
        });
        // A hyphen always stands between two spaces.
        Assert.All(list.Where(e => e.Contains('-')), e => Assert.DoesNotMatch(@"(?<! )-|-(?! )", e));
        Assert.Single(list, e => e.Contains('*'));

        var filter = new WordFilter(list);
        Assert.True(filter.ContainsBannedEntry("xXShitHeadXx"));
        // Short entries match inside longer words, so an ordinary name guards against a list that
        // catches too much.
        Assert.False(filter.ContainsBannedEntry("Commander Gale"));
    }
}
