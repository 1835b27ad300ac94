/*
 * Fixes the exact text and box sizes the display helpers produce: shortened numbers, countdowns,
 * prices, icon tags, monospaced digits and size steps by text length. Tests whose output depends
 * on separators run inside a CultureScope, with en-US and de-DE as the two contrasting cultures.
 * Expected strings are compared character by character, including spaces and markup, so any change
 * in spacing or tag order shows up here.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Core;

public sealed class FormattingTests
{
    /// <summary>
    /// Values from 1000 are divided by 1000 and rounded to one decimal, with a trailing zero
    /// dropped: 12350 gives 12.35 and so 12.4K, while 1049 gives 1.0 and so 1K.
    /// </summary>
    [Theory]
    [InlineData("en-US", 999, "999")]
    [InlineData("en-US", 1000, "1K")]
    [InlineData("en-US", 1500, "1.5K")]
    [InlineData("en-US", 12345, "12.3K")]
    [InlineData("en-US", 12350, "12.4K")]
    [InlineData("en-US", 1049, "1K")]
    [InlineData("en-US", 250000, "250K")]
    [InlineData("de-DE", 999, "999")]
    [InlineData("de-DE", 1500, "1,5K")]
    [InlineData("de-DE", 12345, "12,3K")]
    [InlineData("de-DE", 1000, "1K")]
    public void GetShortHand(string culture, int value, string expected)
    {
        using var _ = new CultureScope(culture);
        Assert.Equal(expected, TextHelpers.GetShortHand(value));
    }

    /// <summary>
    /// Unlike GetShortHand, this shortens only from 100,000 and cuts after two decimals instead of
    /// rounding: 123456 gives 123.45K and 1999999 gives 1.99M, not 2M. Smaller values are written
    /// out with the culture's group separator.
    /// </summary>
    [Theory]
    [InlineData("en-US", 99999f, "99,999")]
    [InlineData("en-US", 100000f, "100K")]
    [InlineData("en-US", 150000f, "150K")]
    [InlineData("en-US", 123456f, "123.45K")]
    [InlineData("en-US", 1234567f, "1.23M")]
    [InlineData("en-US", 1999999f, "1.99M")]
    [InlineData("en-US", 1000000f, "1M")]
    [InlineData("en-US", 999f, "999")]
    [InlineData("de-DE", 99999f, "99.999")]
    [InlineData("de-DE", 123456f, "123,45K")]
    [InlineData("de-DE", 1999999f, "1,99M")]
    [InlineData("de-DE", 150000f, "150K")]
    public void KiloFormatTruncatesAndUsesTheCulturesSeparators(string culture, float num, string expected)
    {
        using var _ = new CultureScope(culture);
        Assert.Equal(expected, Helpers.KiloFormat(num));
    }

    /// <summary>
    /// The negative row tells truncation from flooring, which would give -1.24.
    /// </summary>
    [Theory]
    [InlineData(1.239, 2, 1.23)]
    [InlineData(-1.239, 2, -1.23)]
    [InlineData(5.5, 0, 5)]
    public void TruncateDecimalCutsTowardsZero(double value, int precision, double expected)
    {
        // The rows use double because attribute arguments cannot be decimal, hence the casts.
        Assert.Equal((decimal)expected, Helpers.TruncateDecimal((decimal)value, precision));
    }

    /// <summary>
    /// The day form starts only above 24 hours: exactly one day reads 24h 00m, and one second more
    /// reads 1d 00h. The hour form already starts at exactly one hour. The timer folds days into
    /// hours, so 2 days 3 hours is 51:00:00. The long form leaves out zero parts but keeps their
    /// spaces, as in "2d  05min". In negative spans each part has its own sign, except in the long
    /// form, which gives "00 min".
    /// </summary>
    public static TheoryData<TimeSpan, string, string, string, string> CountdownCases() => new()
    {
        // span, short, pro pass, long, timer
        { new TimeSpan(2, 3, 0, 0), "2d 03h", "2 Days 3 Hours", "2d 03h ", "51:00:00" },
        { new TimeSpan(2, 0, 5, 0), "2d 00h", "2 Days", "2d  05min", "48:05:00" },
        { TimeSpan.FromDays(1), "24h 00m", "24 Hours", "24h  ", "24:00:00" },
        { TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1), "1d 00h", "1 Days", "1d  ", "24:00:01" },
        { TimeSpan.FromHours(1), "1h 00m", "1 Hours", "1h  ", "1:00:00" },
        { new TimeSpan(0, 1, 2, 3), "1h 02m", "1 Hours 2 Minutes", "1h 02min 03sec", "1:02:03" },
        { new TimeSpan(0, 59, 5), "59m 05s", "59 Minutes 05 Seconds", "59min 05sec", "59:05" },
        { new TimeSpan(0, 0, 7), "0m 07s", "0 Minutes 07 Seconds", "00min 07sec", "00:07" },
        { TimeSpan.Zero, "0m 00s", "0 Minutes 00 Seconds", "00min ", "00:00" },
        { new TimeSpan(0, -5, -30), "-5m -30s", "-5 Minutes -30 Seconds", "00 min", "-05:-30" },
    };

    [Theory]
    [MemberData(nameof(CountdownCases))]
    public void CountdownsReadTheSameInEveryCulture(TimeSpan span, string shortText, string proPass, string longText, string timer)
    {
        foreach (string culture in new[] { "en-US", "de-DE" })
        {
            // Declared inside the loop, so each culture's scope is disposed before the next one
            // starts.
            using var _ = new CultureScope(culture);
            Assert.Equal(shortText, TimeSpanHelpers.GetCountdownStringShort(span));
            Assert.Equal(proPass, TimeSpanHelpers.GetCountdownStringShortProPass(span));
            Assert.Equal(longText, TimeSpanHelpers.GetCountdownStringLong(span));
            Assert.Equal(timer, TimeSpanHelpers.GetTimerString(span));
        }
    }

    [Fact]
    public void OneSecondAndHoursFromAFloat()
    {
        Assert.Equal(TimeSpan.FromSeconds(1), TimeHelpers.OneSecond);
        // The float counts hours, so 1.5 is 90 minutes.
        Assert.Equal(TimeSpan.FromMinutes(90), TimeHelpers.TimeSpanFromFloat(1.5f));
    }

    /// <summary>
    /// Each row lists three costs and then the three amounts held. Holding exactly the cost is
    /// enough, as 50 against 50 stays plain, while 10 against 50 is coloured. Zero costs leave no
    /// icon or space, so a free item gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 10, 10, 10, "")]
    [InlineData(0, 50, 0, 0, 50, 0, "<sprite=1>50")]
    [InlineData(100, 50, 0, 100, 10, 0, "<sprite=0>100 <sprite=1><color=#FF5649FF>50</color>")]
    [InlineData(1500, 0, 20, 1000, 0, 20, "<sprite=0><color=#FF5649FF>1,500</color> <sprite=2>20")]
    public void PriceTextsSkipZeroCostsAndMarkWhatCannotBeAfforded(int c1, int c2, int c3, int h1, int h2, int h3, string expected)
    {
        using var _ = new CultureScope("en-US");
        Assert.Equal(expected, TextHelpers.GetPriceText(c1, c2, c3, h1, h2, h3, "0", "1", "2", false, false));
    }

    [Fact]
    public void PriceTextVariants()
    {
        using var _ = new CultureScope("de-DE");
        // The trailing true does not have the same effect in these helpers. The ability price
        // comes out in the dimmed colour with the full number, the unlock price in the normal
        // colour with the shortened number.
        Assert.Equal("<sprite=0><color=#A34F47FF>1.500</color>", TextHelpers.GetAbilityBuyPriceText(1500, 0, 0, 0, 0, 0, true));
        Assert.Equal("<sprite=2><color=#FF5649FF>12,3K</color> <sprite=1>5", TextHelpers.GetTowerUnlockPriceText(12345, 5, 0, 5, true));
        Assert.Equal("<sprite=0>30 <sprite=2>4", TextHelpers.GetAllyCampUpgradePriceText(30, 4, 30, 4));
        Assert.Equal("<sprite=0>200 <sprite=1><color=#FF5649FF>3</color>", TextHelpers.GetTowerBuyPriceText(200, 3, 500, 2));
    }

    [Theory]
    [InlineData("Hurts @Aliens and @Camo", true, "Hurts <sprite=3/><color=#08FF14>Aliens</color> and <sprite=6/><color=#4AE2DA>Camo</color>")]
    [InlineData("@Alien @Armored @Armor", false, "<sprite=8/><color=#08A10F>Alien</color> <sprite=9/><color=#A71ED4>Armored</color> <sprite=9/><color=#A71ED4>Armor</color>")]
    [InlineData("@Berserk @Large", true, "<sprite=5/><color=#FF4D35>Berserk</color> <sprite=7/><color=#EA8C12>Large</color>")]
    [InlineData("Camo units and Large ones", true, "Camo units and Large ones")]
    public void TraitWordsAfterAnAtSignBecomeIconAndColour(string text, bool dark, string expected)
    {
        Assert.Equal(expected, TextHelpers.GetTextWithIcons(text, dark));
    }

    [Fact]
    public void ReplaceTagLeavesTheColourOutWhenBlank()
    {
        // A colour of only spaces counts as none, and the exclamation mark after the word is kept.
        Assert.Equal("<sprite=4/>Armor!", TextHelpers.ReplaceTag("@Armor!", "Armor", 4, " "));
    }

    /// <summary>
    /// Separators stay outside the tags, so 1,234 becomes two wrapped runs around a plain comma.
    /// The end flag adds a fixed tail, even to empty text.
    /// </summary>
    [Theory]
    [InlineData("Range 12", false, "Range <mspace=.6em>12</mspace>")]
    [InlineData("1,234 hp", true, "<mspace=.6em>1</mspace>,<mspace=.6em>234</mspace> hp<alpha=#00>j<alpha=#FF>")]
    [InlineData("none", false, "none")]
    [InlineData("", true, "<alpha=#00>j<alpha=#FF>")]
    public void DigitRunsAreWrappedSeparately(string text, bool end, string expected)
    {
        Assert.Equal(expected, TextHelpers.GetMonospaceNumbersDisplayText(text, end));
        var sb = new System.Text.StringBuilder(text);
        // The StringBuilder overload edits its argument in place and returns that same instance,
        // so callers must not expect their builder to stay unchanged.
        Assert.Same(sb, TextHelpers.GetMonospaceNumbersDisplayText(sb, end));
        Assert.Equal(expected, sb.ToString());
    }

    [Fact]
    public void MonospaceNumberUsesTheCulturesGrouping()
    {
        // Uses a block rather than a using declaration, so the German scope ends before the
        // English one begins.
        using (new CultureScope("de-DE"))
        {
            Assert.Equal("<mspace=.6em>12</mspace>.<mspace=.6em>500</mspace>", TextHelpers.GetMonospaceDisplayText(12500, false));
        }
        using (new CultureScope("en-US"))
        {
            Assert.Equal("<mspace=.6em>12</mspace>,<mspace=.6em>500</mspace>", TextHelpers.GetMonospaceDisplayText(12500, false));
            // A shorter number after a longer one keeps nothing of it.
            Assert.Equal("<mspace=.6em>7</mspace><alpha=#00>j<alpha=#FF>", TextHelpers.GetMonospaceDisplayText(7, true));
        }
    }

    [Fact]
    public void StatsLine()
    {
        // The tail appears twice in the result because the label and the value each get their own.
        // The digits inside the icon and colour tags must stay unwrapped, or the markup would
        // break.
        const string End = "<alpha=#00>j<alpha=#FF>";
        Assert.Equal(
            "<sprite=14> Damage vs <sprite=4/><color=#B55ECF>Armor</color>" + End
                + " <b><color=white><mspace=.6em>40</mspace>" + End + "</color></b>",
            TextHelpers.GetStatsLine("Damage vs @Armor", "40"));
    }

    /// <summary>
    /// The two boxes use different steps: going from 0 to 3 characters leaves the tower width at
    /// 115 but widens the main box from 175 to 200. Only the length counts, so repeated letters
    /// will do.
    /// </summary>
    [Theory]
    [InlineData(0, 115f, 175f)]
    [InlineData(3, 115f, 200f)]
    [InlineData(4, 135f, 210f)]
    [InlineData(7, 200f, 240f)]
    [InlineData(8, 210f, 250f)]
    public void TowerAndMainItemBoxes(int length, float towerWidth, float mainWidth)
    {
        string text = new('x', length);
        Assert.Equal(new Vector2(towerWidth, 50f), CharacterCount.getSizeOfTowerItems(text));
        Assert.Equal(new Vector2(mainWidth, 102f), CharacterCount.getSizeOfMainItems(text));
    }

    /// <summary>
    /// The width does not simply grow with length. It is 215 at 12, drops to 115 at 13, climbs back
    /// to 215 by 18, then drops to 190 at 29 and climbs again. A single rising formula cannot
    /// replace these steps.
    /// </summary>
    [Theory]
    [InlineData(12, 215f)]
    [InlineData(13, 115f)]
    [InlineData(15, 140f)]
    [InlineData(18, 215f)]
    [InlineData(28, 215f)]
    [InlineData(29, 190f)]
    [InlineData(30, 210f)]
    [InlineData(31, 215f)]
    [InlineData(40, 215f)]
    public void RightSidebarBoxes(int length, float width)
    {
        Assert.Equal(new Vector2(width, 50f), CharacterCount.getSizeRightSidebar(new string('x', length)));
    }

    /// <summary>
    /// Neighbouring lengths mark where a step falls: 47 and 48 go from 78 to 62, and 202 and 203
    /// from 40 to 37.
    /// </summary>
    [Theory]
    [InlineData(47, 78)]
    [InlineData(48, 62)]
    [InlineData(98, 58)]
    [InlineData(134, 50)]
    [InlineData(178, 41)]
    [InlineData(202, 40)]
    [InlineData(203, 37)]
    public void FontSizeByLength(int length, int size)
    {
        Assert.Equal(size, CharacterCount.TextSettings(length));
    }

    [Fact]
    public void CrystalBoxes()
    {
        // For four characters the normal box is wider than the medium and big ones, which share
        // one size here.
        Assert.Equal(new Vector2(4.25f, 1f), CharacterCount.getSizeOfCrystalsNormal("abcd"));
        Assert.Equal(new Vector2(3f, 1f), CharacterCount.getSizeOfCrystalsMedium("abcd"));
        Assert.Equal(new Vector2(3f, 1f), CharacterCount.getSizeOfCrystalsBig("abcd"));
    }
}
