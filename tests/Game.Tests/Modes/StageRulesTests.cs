/*
 * Checks StageRules through direct calls with plain numbers, without a scene, player or save file.
 * Where a rule needs earlier results, the tests pass a lookup from level index to stars, built by
 * the Stars helper. Two numberings are in play: campaign indices run across the worlds (35 starts
 * Mongolia, 105 starts Austria), while positions count from 0 within one world. A change to a rule
 * has to keep the two apart.
 */
using Revoduvev.Game.Modes;

namespace Revoduvev.Game.Tests.Modes;

/// <summary>The stage screen's arithmetic: locks, start position, templates, skulls, texts and the slider.</summary>
public sealed class StageRulesTests
{
    /// <summary>
    /// A level that is not listed reads as 0 stars, because FirstOrDefault then returns the default
    /// tuple (0, 0). Stars() with no arguments is therefore a player who has won nothing.
    /// </summary>
    private static Func<int, int> Stars(params (int index, int stars)[] won) =>
        i => won.FirstOrDefault(w => w.index == i).stars;

    /// <summary>
    /// Nothing is won in these rows, so a false result can come only from the level being equal to
    /// first. Level 35 is open although level 34 has no stars, which shows that a world does not
    /// wait for the world before it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)] // Rome's first level
    [InlineData(35, 35, false)] // Mongolia's first level
    [InlineData(70, 70, false)] // Greece's first level
    [InlineData(1, 0, true)] // previous level 0 without stars
    [InlineData(36, 35, true)]
    [InlineData(71, 70, true)]
    public void TheFirstLevelIsNeverLockedAndAnotherWaitsForThePreviousLevel(int level, int first, bool locked) =>
        Assert.Equal(locked, StageRules.IsLevelLocked(level, first, Stars()));

    /// <summary>
    /// One star is enough to open level 12, and a higher count makes no difference.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AWonPreviousLevelUnlocksTheNext(int previousStars) =>
        Assert.False(StageRules.IsLevelLocked(12, 0, Stars((11, previousStars))));

    /// <summary>
    /// Both conditions must hold. The star requirement is inclusive, so 150 of 150 opens level 105
    /// while 149 does not. Level 105 opens with no stars on 104, as the first level has no
    /// predecessor to wait for.
    /// </summary>
    [Theory]
    [InlineData(105, 149, 150, 0, true)] // Austria's first level below its star requirement
    [InlineData(105, 150, 150, 0, false)]
    [InlineData(106, 400, 158, 0, true)] // 105 not won
    [InlineData(106, 400, 158, 2, false)]
    [InlineData(106, 157, 158, 2, true)] // won, but too few stars in total
    public void AustriaLocksByTheStarTotalAndByThePreviousLevel(int level, int total, int required, int previousStars, bool locked) =>
        Assert.Equal(locked, StageRules.IsLockedAustria(level, 105, total, required, Stars((level - 1, previousStars))));

    /// <summary>
    /// Supplied as member data because an attribute argument cannot hold an array of tuples. The
    /// expected value is a position counted from first, not a campaign index: with 105 to 124 all
    /// won, the answer is 19. With 35 and 69 won and the levels between them not, the strip opens
    /// at 0.
    /// </summary>
    public static TheoryData<int, int, (int, int)[], int> StartPositions => new()
    {
        { 0, 34, Array.Empty<(int, int)>(), 0 }, // no stars: the first position
        { 0, 34, new[] { (0, 3), (1, 1), (2, 4) }, 3 }, // the next level to play
        { 0, 34, Enumerable.Range(0, 35).Select(i => (i, 3)).ToArray(), 34 }, // finished: the last level
        { 105, 124, Enumerable.Range(105, 20).Select(i => (i, 1)).ToArray(), 19 },
        { 35, 69, new[] { (35, 2), (69, 3) }, 0 }, // the last level won out of order
        { 70, 104, Enumerable.Range(70, 34).Select(i => (i, 2)).ToArray(), 34 }, // all but the last: the last
    };

    [Theory]
    [MemberData(nameof(StartPositions))]
    public void TheStripOpensOnTheNextLevelToPlay(int first, int last, (int, int)[] won, int expected) =>
        Assert.Equal(expected, StageRules.StartPosition(first, last, Stars(won)));

    /// <summary>
    /// Position 0 takes First, then odd positions are Light and even ones Dark. Last and ExtraMap
    /// are flags added on top: position 19 of 20 is odd and final, so it gives Light | Last, and 34
    /// of 35 gives Dark | Last.
    /// </summary>
    [Theory]
    [InlineData(0, 35, false, StripTemplate.First)]
    [InlineData(1, 35, false, StripTemplate.Light)]
    [InlineData(2, 35, false, StripTemplate.Dark)]
    [InlineData(34, 35, false, StripTemplate.Dark | StripTemplate.Last)]
    [InlineData(19, 20, false, StripTemplate.Light | StripTemplate.Last)]
    [InlineData(31, 35, true, StripTemplate.Light | StripTemplate.ExtraMap)]
    [InlineData(34, 35, true, StripTemplate.Dark | StripTemplate.Last | StripTemplate.ExtraMap)]
    public void EachPlaceTakesItsTemplate(int n, int count, bool extra, StripTemplate expected) =>
        Assert.Equal(expected, StageRules.TemplateFor(n, count, extra));

    /// <summary>
    /// The fifth skull takes the fraction when the difficulty passes 5: 5.7 gives four full skulls
    /// and 0.7 in the last. The comparison uses four decimals because subtracting the whole part
    /// from a float leaves a small rounding error.
    /// </summary>
    [Theory]
    [InlineData(2.5f, new[] { 1f, 1f, 0.5f, 0f, 0f })]
    [InlineData(5.7f, new[] { 1f, 1f, 1f, 1f, 0.7f })]
    [InlineData(3f, new[] { 1f, 1f, 1f, 0f, 0f })]
    [InlineData(0.25f, new[] { 0.25f, 0f, 0f, 0f, 0f })]
    public void SkullsFillWholeThenFraction(float difficulty, float[] expected)
    {
        float[] fills = StageRules.SkullFills(difficulty);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], fills[i], 4);
        }
    }

    /// <summary>
    /// Fewer than three stars gives the survive text even though a mission is passed in. From three
    /// stars on, mission 0 gives the no-challenge text and another number wraps the description.
    /// The last argument selects which pair of wrapping texts is used.
    /// </summary>
    [Fact]
    public void TheMissionTextFollowsStarsAndTheMission()
    {
        Assert.Equal(StageRules.SurviveText, StageRules.MissionText(2, 5, "Build only Rifle Towers.", false));
        Assert.Equal(StageRules.NoChallengeText, StageRules.MissionText(3, 0, null, false));
        Assert.Equal(StageRules.MissionStart + "D" + StageRules.MissionEnd, StageRules.MissionText(4, 7, "D", false));
        Assert.Equal(StageRules.PowerupsMissionStart + "D" + StageRules.PowerupsMissionEnd, StageRules.MissionText(3, 7, "D", true));
    }

    /// <summary>
    /// Position 0 has no previous level, so its text asks only for stars even with previousStars at
    /// 0. At position 1 the extra clause appears only while the previous level has no stars.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Collect Campaign & Trial Stars to Unlock this Level!\nStars Required: 12/150")]
    [InlineData(1, 0, "Collect Campaign & Trial Stars & Complete the Previous Level to Unlock this Level!\nStars Required: 12/150")]
    [InlineData(1, 2, "Collect Campaign & Trial Stars to Unlock this Level!\nStars Required: 12/150")]
    public void TheAustriaLockTextNamesWhatIsMissing(int position, int previousStars, string expected) =>
        Assert.Equal(expected, StageRules.LockedTextInAustria(position, 12, 150, previousStars));

    /// <summary>
    /// The rows fit 0.1 + progress / 0.9 with progress held between 0 and 0.9: 0.45 gives 0.1 + 0.5
    /// = 0.6. The top value of 1.1 is thus reached at 0.9, before progress is complete.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(-0.2f, 0.1f)]
    [InlineData(0.45f, 0.6f)]
    [InlineData(0.9f, 1.1f)]
    [InlineData(1f, 1.1f)]
    public void TheSliderStartsAtATenthAndEndsPastFull(float progress, float expected) =>
        Assert.Equal(expected, StageRules.SliderValue(progress), 4);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(34, 35)]
    [InlineData(19, 20)]
    public void TheStoredSelectionIsThePlaceInTheWorldPlusOne(int position, int stored) =>
        Assert.Equal(stored, StageRules.LevelSelectFor(position));
}
