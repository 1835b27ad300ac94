/*
 * Checks the tutorial's rules without a running battle: which lesson id a battle start or the base
 * should offer, which features are open, and where an arrow or a neighbouring object is placed.
 * Player builds a fresh PlayerData from played lesson ids and won Rome levels, and the tests hand
 * it to static rule methods. A lesson result of -1 means that nothing is due. Abilities and
 * Unlocks are shared between rows, so their numbers and the expected ids belong together.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The tutorial triggers, the feature gates and the pointer placement, as plain rules.</summary>
public class TutorialRulesTests
{
    private static readonly TimeBasedPowerupScriptableObject Abilities = new() { ConcussionRocketCooldownUnlockLevel = 9, CurrentAlienShieldPoppingNukeUnlockLevel = 14 };

    /// <summary>
    /// Null arrays stand for nothing played and no level won. The order of played is kept, and it
    /// matters: {0, 1} leads to lesson 2 while {1, 0} leads to none.
    /// </summary>
    private static PlayerData Player(int[]? played = null, int[]? romeStars = null)
    {
        var p = new PlayerData();
        p.PlayedEventsTutorial.AddRange(played ?? Array.Empty<int>());
        foreach (int level in romeStars ?? Array.Empty<int>())
        {
            // One star is enough to count a level as won. Levels are indexed from zero, so the
            // entry at 6 is campaign level 7.
            p.levelsCompleteRome[level] = 1;
        }
        return p;
    }

    /// <summary>
    /// At level 5 lesson 27 comes first; once it is played nothing is left there, while at level 6
    /// the same history gives 48. A played id is not filtered out at level 0.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], false, 0, 1)]
    [InlineData(0, new[] { 1 }, false, 0, 1)] // ShowTutorial itself skips a played id
    [InlineData(1, new int[0], false, 0, 4)]
    [InlineData(3, new int[0], false, 0, 9)]
    [InlineData(2, new int[0], false, 0, -1)]
    [InlineData(5, new int[0], false, 0, 27)]
    [InlineData(5, new[] { 27 }, false, 0, -1)] // 48 needs level 6
    [InlineData(6, new[] { 27 }, false, 0, 48)]
    [InlineData(7, new int[0], false, 0, 54)]
    [InlineData(10, new int[0], false, 0, 52)]
    [InlineData(13, new int[0], false, 0, 39)]
    [InlineData(15, new int[0], false, 0, 53)]
    [InlineData(18, new int[0], false, 0, 31)]
    [InlineData(35, new int[0], false, 0, 45)]
    [InlineData(10002, new[] { 33, 34, 35 }, true, 3, 36)]
    [InlineData(10002, new[] { 36 }, true, 3, -1)]
    [InlineData(10000, new int[0], true, 5, 38)]
    public void TheBattleStartChoosesByLevelModeAndProgress(int level, int[] played, bool endless, int mode, int expected) =>
        Assert.Equal(expected, TutorialTriggers.CheckForTutorial(Player(played), level, endless, mode, Abilities));

    private static readonly featureUnlocksByLevel Unlocks = new()
    {
        unlockGoldMineLevel = 2,
        unlockTrialsCampaignLevel = 7,
        unlockTowerForge = 9,
        unlockScavengersLevel = 12,
        unlockFlyingPlatform = 15,
    };

    /// <summary>
    /// The two gold mine rows differ only in their timeline, which pins lesson 15 to Rome.
    /// </summary>
    public static TheoryData<string, PlayerData, int> FirstTimeCases() => new()
    {
        { "a new player", Player(), 0 },
        { "the first battle won", Player(new[] { 0, 1 }), 2 },
        { "1 not last", Player(new[] { 1, 0 }), -1 },
        { "gold mine unlocked in Rome", WithTimeline(Player(new[] { 0, 1, 2 }, new[] { 2 }), Timeline.Rome), 15 },
        { "gold mine unlocked elsewhere", WithTimeline(Player(new[] { 0, 1, 2 }, new[] { 2 }), Timeline.Mongolia), -1 },
        { "loot box after the mine", WithTimeline(Player(new[] { 0, 1, 2, 15 }, new[] { 4 }), Timeline.Rome), 16 },
        { "trials", Player(new[] { 0, 1, 2 }, new[] { 7 }), 19 },
    };

    private static PlayerData WithTimeline(PlayerData p, int timeline)
    {
        p.UserSettings = new GameSettings { TimeLine = timeline };
        return p;
    }

    [Theory]
    [MemberData(nameof(FirstTimeCases))]
    public void TheBaseOffersTheFirstTimeLessonsInOrder(string situation, PlayerData p, int expected) =>
        Assert.True(expected == TutorialBaseTriggers.CheckFTUETutorials(p, Unlocks), situation);

    /// <summary>
    /// The first row also has a full mine, yet gives 13 instead of 17, so the lesson for the level
    /// won at 9 goes first. Totals of 50 and 49 stand on either side of the limit for lesson 26.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9 }, 0, true, false, Timeline.Rome, 13)]
    [InlineData(new[] { 12 }, 0, false, false, Timeline.Rome, 14)]
    [InlineData(new[] { 5 }, 50, false, false, Timeline.Rome, 26)]
    [InlineData(new[] { 5 }, 49, false, false, Timeline.Rome, -1)]
    [InlineData(new int[0], 0, true, false, Timeline.Rome, 17)]
    [InlineData(new int[0], 0, true, false, Timeline.Mongolia, -1)] // a full mine is only offered in Rome
    [InlineData(new int[0], 0, false, true, Timeline.Greece, 18)]
    public void TheBaseOffersTheBuildingLessons(int[] romeStars, int stars, bool mineFull, bool scavsBack, int baseTimeline, int expected)
    {
        PlayerData p = Player(null, romeStars);
        p.stars = stars;
        var s = new TutorialBaseTriggers.Situation(baseTimeline, mineFull, scavsBack);
        Assert.Equal(expected, TutorialBaseTriggers.CheckBuildingsTutorials(p, Unlocks, s));
    }

    [Theory]
    [InlineData(Timeline.Rome, new int[0], -1)]
    [InlineData(Timeline.Mongolia, new int[0], 20)]
    [InlineData(Timeline.Mongolia, new[] { 20 }, -1)]
    [InlineData(Timeline.Greece, new int[0], 22)]
    public void TheBaseGreetsANewWorld(int baseTimeline, int[] played, int expected) =>
        Assert.Equal(expected, TutorialBaseTriggers.CheckOtherTutorials(Player(played), new TutorialBaseTriggers.Situation(baseTimeline, false, false)));

    /// <summary>
    /// Gates that need only the player are wrapped in a lambda that drops the tutorial data, so
    /// that one delegate type fits the table. Chains work the other way round from the rest:
    /// winning index 7 still shows them, and index 8 removes them.
    /// </summary>
    public static TheoryData<string, Func<PlayerData?, TutorialDataScriptableObject, bool>, int[], int[], bool> GateCases() => new()
    {
        { "filter", (p, _) => TutorialGates.IsTowerFilterVisible(p), new[] { 6 }, new int[0], true },
        { "filter before level 7", (p, _) => TutorialGates.IsTowerFilterVisible(p), new[] { 5 }, new int[0], false },
        { "filter once its lesson showed it", (p, _) => TutorialGates.IsTowerFilterVisible(p), new[] { 5 }, new[] { 48 }, true },
        { "powerups", TutorialGates.ShouldPlayerSeePowerupButton, new[] { 3 }, new int[0], true },
        { "powerups locked", TutorialGates.ShouldPlayerSeePowerupButton, new[] { 2 }, new int[0], false },
        { "shop", TutorialGates.ShouldPlayerSeeShop, new[] { 4 }, new int[0], true },
        { "season points", TutorialGates.CanPlayerGetSeasonPoints, new[] { 5 }, new int[0], true },
        { "season points locked", TutorialGates.CanPlayerGetSeasonPoints, new[] { 4 }, new int[0], false },
        { "main tab", TutorialGates.CanPlayerSeeMainTab, new[] { 5 }, new int[0], true },
        { "index button", TutorialGates.ShouldPlayerSeeIndexButton, new[] { 5 }, new int[0], true },
        { "abilities", TutorialGates.ShouldSeeTimeBasedAbilities, new int[0], new[] { 1 }, true },
        { "abilities before the first lesson", TutorialGates.ShouldSeeTimeBasedAbilities, new[] { 9 }, new int[0], false },
        { "chains", (p, _) => TutorialGates.ShouldShowChainsOnTimeBasedAbilities(p), new[] { 7 }, new int[0], true },
        { "chains gone", (p, _) => TutorialGates.ShouldShowChainsOnTimeBasedAbilities(p), new[] { 8 }, new int[0], false },
    };

    [Theory]
    [MemberData(nameof(GateCases))]
    public void TheFeatureGatesOpenOnTheirStarOrLesson(string gate, Func<PlayerData?, TutorialDataScriptableObject, bool> rule, int[] romeStars, int[] played, bool open)
    {
        Assert.True(open == rule(Player(played, romeStars), new TutorialDataScriptableObject()), gate);
        // The rule is called with null on every row, so a gate must cope with a missing player
        // without throwing. Outside the chains rows it must also answer false.
        Assert.False(rule(null, new TutorialDataScriptableObject()) && !gate.StartsWith("chains", StringComparison.Ordinal), "without a player a gate stays shut (the chains stay on)");
    }

    /// <summary>
    /// The text counts levels from one: its level 5 is the entry at index 4 that opens the shop in
    /// GateCases. The equip button shows for 0 and is hidden for 1.
    /// </summary>
    [Fact]
    public void TheLockedShopNamesTheLevelToWinAndTheEquipButtonWaitsForTheFirstWave()
    {
        Assert.Equal("Complete Campaign Level 5 to access the Shop.", TutorialGates.ShopLockedText(new TutorialDataScriptableObject()));
        Assert.True(TutorialGates.ShouldShowEquipButton(0));
        Assert.False(TutorialGates.ShouldShowEquipButton(1));
    }

    /// <summary>
    /// The extent (40, 20) is scaled by 0.5 to offsets of 20 and 10 from (100, 50). Down therefore
    /// puts the arrow above, at y = 50 + 10 = 60, and Right puts it to the left, at x = 100 - 20 =
    /// 80. A value outside the enum gives the zero vector.
    /// </summary>
    [Theory]
    [InlineData(Enums.ArrowPosition.Down, 100f, 60f)]
    [InlineData(Enums.ArrowPosition.Right, 80f, 50f)]
    [InlineData(Enums.ArrowPosition.Top, 100f, 40f)]
    [InlineData(Enums.ArrowPosition.Left, 120f, 50f)]
    [InlineData((Enums.ArrowPosition)9, 0f, 0f)]
    public void AnArrowStandsOnTheSideOppositeItsName(Enums.ArrowPosition side, float x, float y)
    {
        Vector3 at = TutorialItemController.CalculateArrowLocalPosition(side, new Vector3(100f, 50f, 0f), new Vector3(40f, 20f, 0f), 0.5f);
        Assert.Equal(new Vector3(x, y, 0f), at);
    }

    /// <summary>
    /// The centres lie half of both sizes apart, so the edges touch: 100 / 2 + 50 / 2 = 75 sideways
    /// and 40 / 2 + 30 / 2 = 35 upwards. Unlike the arrow, the object stands on the side that is
    /// named.
    /// </summary>
    [Theory]
    [InlineData(Enums.ClickPosition.Right, 75f, 0f)]
    [InlineData(Enums.ClickPosition.Left, -75f, 0f)]
    [InlineData(Enums.ClickPosition.Top, 0f, 35f)]
    [InlineData(Enums.ClickPosition.Down, 0f, -35f)]
    public void AnObjectIsPlacedRightBesideItsTarget(Enums.ClickPosition side, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0f), TutorialHelpers.Beside(side, Vector2.zero, new Vector2(100f, 40f), new Vector2(50f, 30f)));
}
