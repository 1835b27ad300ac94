/*
 * Covers the read-only screens around the rewards: the statistics texts, the frame of a tower row,
 * and the index popup with its tabs. The statistics tests build a StatsScript through Stats,
 * change the player's counters and call stringBuilder, which writes the texts they search. The row
 * and popup tests use no player data and check sprites, visibility and scale after each action.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Progression.Rewards;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Progression.Rewards;

public sealed class StatisticsAndIndexTests : RewardsKit
{
    /// <summary>
    /// Takes towers in any order; the script has to sort them itself. With no arguments the tower
    /// list is empty, which is enough for the general and base texts.
    /// </summary>
    private StatsScript Stats(params (int Num, int Level, string Name)[] towers)
    {
        var stats = new GameObject("Stats").AddComponent<StatsScript>();
        stats.towerNum = towers.Select(t => new TowerNumArray { towerNum = t.Num, levelRequired = t.Level, TowerName = t.Name }).ToArray();
        stats.generalStats = new GameObject("General").AddComponent<Text>();
        stats.towerStats = new GameObject("Towers").AddComponent<Text>();
        stats.baseStats = new GameObject("Base").AddComponent<Text>();
        return stats;
    }

    [Fact]
    public void Badges_count_only_value_four_and_no_research_reads_zero_with_two_decimals()
    {
        // Fixes the decimal separator, so that "0.00%" doesn't depend on the machine's culture.
        using var culture = new CultureScope("en-US");
        Player.levelsCompleteRome[0] = 4;
        Player.levelsCompleteRome[1] = 3;
        Player.levelsCompleteMongolia[2] = 4;
        Player.levelsCompleteAustria[5] = 4;
        StatsScript stats = Stats();

        stats.stringBuilder();

        // The 4s in Rome, Mongolia and Austria give 3 badges; the 3 in Rome level 1 adds nothing.
        Assert.Equal(3, stats.badgeNum);
        Assert.Contains("Challenge Badges: \t\t\t3\n", stats.generalStats!.text);
        Assert.Contains("Research % Complete: \t0.00%\n", stats.baseStats!.text);
    }

    [Fact]
    public void The_favourite_is_the_first_in_unlock_order_of_the_most_placed_and_a_player_who_placed_none_has_no_favourite()
    {
        // Given in the order of levels 5, 2, 0, the reverse of unlock order, so a result in input
        // order would fail.
        StatsScript stats = Stats((3, 5, "Rifle"), (1, 2, "Shotgun"), (0, 0, "Handgun"));
        stats.stringBuilder();
        // With no tower placed the label is followed directly by the line break, not by the first
        // tower's name.
        Assert.Contains("Favorite Tower: \t\t\t\n", stats.towerStats!.text);

        // A tie at 4. Shotgun unlocks at level 2 and Rifle at 5, so Shotgun wins although Rifle
        // was passed in first.
        Player.timesPlaced[3] = 4;
        Player.timesPlaced[1] = 4;
        stats.stringBuilder();
        Assert.Contains("Favorite Tower: \t\t\tShotgun\n", stats.towerStats!.text);
        // This is the second build, and the list still has three entries, so a rebuild must not
        // append to the old ones.
        Assert.Equal(new[] { 0, 2, 5 }, stats.list.Select(t => t.towerLvl));
    }

    [Fact]
    public void A_tower_row_of_a_category_outside_the_four_gets_the_infantry_frame()
    {
        var row = new GameObject("Row").AddComponent<TowerStats>();
        row.TowerIconBorder = new GameObject("Border").AddComponent<Image>();
        row.InfantryTowerBorder = Engine.UI.UISprites.Circle(Color.white);
        row.AlienTowerBorder = Engine.UI.UISprites.Circle(Color.black);

        // The cast makes a category with no frame of its own. The Alien call afterwards shows that
        // the same row can still change to another frame.
        row.PopulateTowerItem(null, (TowerType)7, "X", "a", "b", "c", "d", "e", "f");
        Assert.Same(row.InfantryTowerBorder, row.TowerIconBorder.sprite);
        row.PopulateTowerItem(null, TowerType.Alien, "X", "a", "b", "c", "d", "e", "f");
        Assert.Same(row.AlienTowerBorder, row.TowerIconBorder.sprite);
    }

    [Fact]
    public void A_tab_pressed_twice_shows_its_container_again_and_the_close_ends_at_the_start_scale_before_hiding()
    {
        indexScript index = IndexView.Create();
        index.openIndexPopup();
        index.indexButtonPress(indexScript.Enemies);
        // A second press must not act as a toggle: the container stays visible and its button
        // stays disabled.
        index.indexButtonPress(indexScript.Enemies);
        Assert.True(index.enemiesContainer!.activeSelf);
        Assert.False(index.towersContainer!.activeSelf);
        Assert.False(index.enemiesButton!.interactable);
        // A name that matches no tab still hides the container that was open.
        index.indexButtonPress("nothing");
        Assert.False(index.enemiesContainer.activeSelf);

        index.closeIndexPopup();
        // Closing is animated: after 6 steps the popup is still visible, and after 20 more it must
        // be hidden with its scale back at startScale, ready for the next opening.
        Step(6);
        Assert.True(index.Index!.activeSelf);
        Step(20);
        Assert.False(index.Index.activeSelf);
        Assert.Equal(index.startScale, index.PopUp!.transform.localScale);
    }
}
