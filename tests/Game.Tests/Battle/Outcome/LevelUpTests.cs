/*
 * Checks when the player gains a level and what each level pays. Battle gives the controller a
 * short experience table; setting Exp on the player then raises an event that makes the controller
 * test for a level-up, so the level and the flags must be set before Exp. Rewards go to the player
 * and to a popup, which is shown at once or queued. The later tests call the reward rules
 * directly, passing in the draw where the rule would otherwise be random.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;
using static Revoduvev.Game.Tests.Battle.BattleTestField;

namespace Revoduvev.Game.Tests.Battle.Outcome;

/// <summary>Player level-ups while the battle runs, and each level's rewards.</summary>
public class LevelUpTests : OutcomeTestBase
{
    /// <summary>
    /// The table's length also sets the highest level: with four entries, level 4 gains no more.
    /// </summary>
    private GameController Battle(params int[] experienceTable)
    {
        BattleTestField field = Field(Level(20, 0, Wave()));
        field.game.gameData = new GameData { experienceTable = experienceTable };
        return field.game;
    }

    [Fact]
    public void AGainWorthTwoLevelsGrantsEachLevelsRewardsAndShowsThePopupAtOnce()
    {
        Battle(100, 200, 300, 400);
        PlayerData p = Manager.Player!;
        p.PlayerLevel = 1;
        p.TechTokens = 0;
        p.GoldCoins = 0;

        // The experience event reaches the controller, which tests again after each level.
        p.Exp += 250;

        // 250 passes the entries 100 and 200 but not 300, so level 1 rises twice and stops at 3.
        Assert.Equal(3, p.PlayerLevel);
        // Both levels pay the past-the-list amount, because the base class installs level-up
        // descriptions with nothing filled in.
        Assert.Equal(2 * LevelUpRules.GoldPastTheList, p.GoldCoins);
        Assert.Equal(1, p.TechTokens);
        Assert.Equal(2, Popups.levelUpsShown.Count);
        Assert.Equal(2, Popups.pauses);
        // The last popup carries no tech token, so the single token came with the first of the two
        // levels.
        Assert.Equal(0, Popups.levelUpsShown[^1].techTokens);
    }

    [Fact]
    public void AtAWaveEndTheLevelUpGoesToThePopupQueue()
    {
        GameController game = Battle(100, 200, 300, 400);
        PlayerData p = Manager.Player!;
        p.PlayerLevel = 1;
        // Must be set before Exp, whose setter triggers the level-up. The flag serves one level-up
        // and is then cleared, as the last assertion shows.
        game.usePopupQueueForPlayerLevelUp = true;
        p.Exp = 150;
        Assert.Equal(2, p.PlayerLevel);
        Assert.Single(Popups.levelUpsQueued);
        Assert.Empty(Popups.levelUpsShown);
        Assert.False(game.usePopupQueueForPlayerLevelUp);
    }

    [Fact]
    public void TheHighestLevelGainsNothingWhateverTheExperience()
    {
        GameController game = Battle(100, 200, 300, 400);
        PlayerData p = Manager.Player!;
        p.PlayerLevel = 4;
        p.GoldCoins = 0;
        p.Exp = 1_000_000;
        // The experience event has already tried once; this call asks again directly.
        game.LevelUpIfShould();
        Assert.Equal(4, p.PlayerLevel);
        Assert.Equal(0, p.GoldCoins);
        Assert.Empty(Popups.levelUpsShown);
    }

    [Theory]
    [InlineData(101, 25, 0)]
    [InlineData(102, 26, 1)]
    [InlineData(100, 0, 1)]
    public void AboveLevelHundredForgeTokensOfOneCategory(int level, int tokens, int techTokens)
    {
        GameController game = Battle(100);
        PlayerData p = Manager.Player!;
        p.PlayerLevel = level;
        // Pays for the level the player holds now, without looking at experience, so the one-entry
        // table does not matter.
        LevelUpRewards r = game.AddLevelUpRewards();
        var held = p.GetTowerForgeTokens();
        // The category is drawn at random, so the test adds up all four and checks the sum, in the
        // player's store and in the returned rewards alike.
        Assert.Equal(tokens, held.InfantryTokens + held.SupportTokens + held.BombardmentTokens + held.AlienTokens);
        Assert.Equal(tokens, r.forgeTokensInfantry + r.forgeTokensSupport + r.forgeTokensBombardment + r.forgeTokensAlien);
        Assert.Equal(techTokens, r.techTokens);
    }

    [Fact]
    public void GoldIsTheLevelsAmountSpreadTenPercentRoundedHalfToEvenAndFiveHundredPastTheList()
    {
        List<int> list = Enumerable.Range(0, 40).Select(i => 100).ToList();
        // The last argument replaces the random draw and receives the range's two ends: an amount
        // of 100 gives 90 and 110.
        Assert.Equal(90, LevelUpRules.Gold(10, list, (low, high) => low));
        Assert.Equal(110, LevelUpRules.Gold(10, list, (low, high) => high));
        // Both halves go to the even neighbour: 22.5 falls to 22 and 23.5 rises to 24.
        Assert.Equal(22, LevelUpRules.Gold(10, list, (low, high) => 22.5f));
        Assert.Equal(24, LevelUpRules.Gold(10, list, (low, high) => 23.5f));
        // With 40 amounts in the list, level 40 is already past its end.
        Assert.Equal(500, LevelUpRules.Gold(40, list, (low, high) => low));
        Assert.Equal(500, LevelUpRules.Gold(41, list, (low, high) => low));
    }

    /// <summary>
    /// The rows pin both edges of each band: 1 to 10, 11 to 16, 17 to 22 and 23 to 26, which makes
    /// the categories 10, 6, 6 and 4 draws wide.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(16, 1)]
    [InlineData(17, 2)]
    [InlineData(22, 2)]
    [InlineData(23, 3)]
    [InlineData(26, 3)]
    public void TheForgeCategoryDraw(int draw, int category) => Assert.Equal(category, LevelUpRules.ForgeCategory(draw));
}
