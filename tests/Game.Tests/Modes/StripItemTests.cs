/*
 * Builds small objects by hand and checks three components of the level strip without loading the
 * map. MakeItem gives a ScrollBarElement the children and colours it needs, and the tests then
 * call its text and star methods and read the font, margin and active states. The tick test
 * follows one sequence of calls, since what a call does depends on the item entered before and on
 * whether the sound is still playing. The star display is checked with objects that begin hidden.
 */
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Modes;
using Revoduvev.Game.Tests.App;

namespace Revoduvev.Game.Tests.Modes;

/// <summary>The strip item's looks, the tick at the strip's centre and the plain star display.</summary>
public sealed class StripItemTests : ShellTestBase
{
    /// <summary>
    /// The alpha of 0.9 differs from both 1 and the locked alpha of 0.3, so a test can tell which
    /// source an item's alpha came from.
    /// </summary>
    private static readonly Color NoStars = new(0.8f, 0.8f, 0.9f, 0.9f);
    private static readonly Color HasStars = new(1f, 0.8f, 0.2f, 1f);

    /// <summary>
    /// Builds the tree the item works on: Stars holds three slots, and each slot holds an inactive
    /// "Full" object, returned in slot order. Font sizes are not set here, so the sizes expected by
    /// the tests are the component's own defaults.
    /// </summary>
    private static ScrollBarElement MakeItem(out GameObject[] filled)
    {
        var go = new GameObject("Item");
        go.AddComponent<RectTransform>();
        ScrollBarElement item = go.AddComponent<ScrollBarElement>();
        var textGo = new GameObject("LevelText");
        textGo.AddComponent<RectTransform>().SetParent(go.transform, false);
        item.levelText = textGo.AddComponent<Text>();
        item.noStarsColor = NoStars;
        item.hasStarsColor = HasStars;
        item.fontAlphaLocked = 0.3f;
        var stars = new GameObject("Stars");
        stars.transform.SetParent(go.transform, false);
        filled = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            var slot = new GameObject("Slot" + i);
            slot.transform.SetParent(stars.transform, false);
            filled[i] = new GameObject("Full");
            filled[i].transform.SetParent(slot.transform, false);
            filled[i].SetActive(false);
        }
        item.Stars = stars;
        item.ChallangeMissionBadge = new GameObject("Badge");
        item.ChallangeMissionBadgeCompleted = new GameObject("BadgeCompleted");
        return item;
    }

    /// <summary>
    /// The number shown counts from 1 while levelNum counts from 0, hence 7 and 6. The colour keeps
    /// the red of NoStars but takes its alpha from fontAlphaLocked.
    /// </summary>
    [Fact]
    public void ALockedUnselectedItemIsLargeFaintLowAndStarless()
    {
        ScrollBarElement item = MakeItem(out _);
        item.SetStars(0, true);
        item.SetNormalText(7, true);

        Assert.Equal(6, item.levelNum);
        Assert.Equal("7", item.levelText!.text);
        Assert.Equal(110f, item.levelText.fontSize);
        Assert.Equal(0.3f, item.levelText.color.a, 4);
        Assert.Equal(ScrollBarElement.LockedTopMargin, item.textMargins.y);
        Assert.Equal(NoStars.r, item.levelText.color.r, 4);
        Assert.False(item.Stars!.activeSelf);
    }

    /// <summary>
    /// Selection changes the size and the alpha of a locked item but not its top margin. SetStars
    /// comes after the text call here and before it in the previous test, so both orders must keep
    /// the locked look.
    /// </summary>
    [Fact]
    public void ALockedSelectedItemTakesTheSelectedSizeAndTheFullNoStarsColour()
    {
        ScrollBarElement item = MakeItem(out _);
        item.SetSelectedText(3, true);
        item.SetStars(0, true);

        Assert.Equal(70f, item.levelText!.fontSize);
        Assert.Equal(ScrollBarElement.LockedTopMargin, item.textMargins.y);
        Assert.Equal(NoStars, item.levelText.color);
    }

    /// <summary>
    /// The fourth star has no slot of its own: 4 still fills three slots and turns on the completed
    /// badge in addition to the plain one. The text colour changes from the first star on.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(2, 2, false, false)]
    [InlineData(3, 3, true, false)]
    [InlineData(4, 3, true, true)]
    public void StarsFillSlotsAndBadgesFollowTheChallenge(int stars, int filledSlots, bool badge, bool completed)
    {
        ScrollBarElement item = MakeItem(out GameObject[] filled);
        item.SetNormalText(1, false);
        item.SetStars(stars, false);

        Assert.Equal(filledSlots, filled.Count(f => f.activeSelf));
        Assert.Equal(badge, item.ChallangeMissionBadge!.activeSelf);
        Assert.Equal(completed, item.ChallangeMissionBadgeCompleted!.activeSelf);
        Assert.Equal(stars >= 1 ? HasStars : NoStars, item.levelText!.color);
        Assert.Equal(40f, item.levelText.fontSize);
    }

    /// <summary>
    /// The extra flag only chooses a different pair of skull sprites for a boss level; without the
    /// boss flag it leaves the number plain.
    /// </summary>
    [Theory]
    [InlineData(false, false, "9")]
    [InlineData(true, false, "<sprite=0>9<sprite=1>")]
    [InlineData(true, true, "<sprite=2>9<sprite=3>")]
    [InlineData(false, true, "9")]
    public void ABossLevelsNumberSitsBetweenSkulls(bool boss, bool extra, string expected)
    {
        ScrollBarElement item = MakeItem(out _);
        item.IsBossLevel = boss;
        item.IsExtraLevel = extra;
        item.SetMapName(9);
        Assert.Equal(expected, item.levelText!.text);
    }

    [Fact]
    public void TheSameItemTicksOnceAndTicksNeverOverlap()
    {
        var go = new GameObject("Strip");
        AudioSource source = go.AddComponent<AudioSource>();
        source.clip = AudioClips.Get("stripTick");
        MagneticScrollBarSound tick = go.AddComponent<MagneticScrollBarSound>();
        tick.audioSource = source;
        var a = new GameObject("A");
        var b = new GameObject("B");
        // Lets a frame pass so that the new components have started before the first call.
        Step();

        tick.ItemEntered(a);
        Assert.False(source.isPlaying); // ticks are off until the strip is taken hold of

        // The earlier silent call with the same item must not count as its tick, or the next call
        // would stay silent.
        tick.ActivateSound();
        tick.ItemEntered(a);
        Assert.True(source.isPlaying);
        Assert.Same(a, tick.currentObject);
        // Stopped by hand so that the silence checked next comes from the item being unchanged and
        // not from a tick still in progress.
        source.Stop();
        tick.ItemEntered(a);
        Assert.False(source.isPlaying);

        tick.ItemEntered(b);
        Assert.True(source.isPlaying);
        // No frame passes between the two readings, so a different time could only mean that the
        // clip was restarted. The current object still moves to a, so tracking continues even when
        // the sound is skipped.
        float started = source.time;
        tick.ItemEntered(a); // while the tick still sounds: not restarted
        Assert.Same(a, tick.currentObject);
        Assert.Equal(started, source.time);
    }

    /// <summary>
    /// The stars add up: 2 shows the first and the second. A value of 4 lies outside the handled
    /// range and shows none of them.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(2, true, true, false)]
    [InlineData(3, true, true, true)]
    [InlineData(4, false, false, false)]
    public void TheStarDisplayShowsOneToThreeStars(int stars, bool s1, bool s2, bool s3)
    {
        stageStarScript display = new GameObject("Stars").AddComponent<stageStarScript>();
        display.star1 = Hidden("1");
        display.star2 = Hidden("2");
        display.star3 = Hidden("3");
        display.setStars(stars);
        Assert.Equal(new[] { s1, s2, s3 }, new[] { display.star1.activeSelf, display.star2.activeSelf, display.star3.activeSelf });

        // Setting 0 afterwards leaves the stars as they were, so one display cannot be reused for
        // a lower count unless its stars are hidden first.
        display.setStars(0); // never hides
        Assert.Equal(new[] { s1, s2, s3 }, new[] { display.star1.activeSelf, display.star2.activeSelf, display.star3.activeSelf });
    }

    /// <summary>
    /// Starts inactive, so an active star can only have been switched on by setStars.
    /// </summary>
    private static GameObject Hidden(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }
}
