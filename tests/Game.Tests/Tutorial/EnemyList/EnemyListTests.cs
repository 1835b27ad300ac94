/*
 * Checks the enemy list against the real enemy catalogue. The constructor prepares a player, the
 * catalogue object and a 1500 by 800 area on a canvas. The list tests then mark enemies as met
 * before they call EnemyListBuilder.Build, and read the active children of the resulting
 * container. The statistics tests need no list: they pass hand-made Enemies to the static
 * StatisticsLine and compare the text.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Base;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tutorial.EnemyList;

namespace Revoduvev.Game.Tests.Tutorial.EnemyList;

/// <summary>The enemy list on the real catalogue: sections by world met, rows and locked tiles, the statistics line.</summary>
public sealed class EnemyListTests : BaseTestBase
{
    private readonly PlayerData player;
    private readonly RectTransform area;

    public EnemyListTests()
    {
        player = AddPlayer().Player!;
        new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        Canvas canvas = ShellUi.NewCanvas("Index", 0);
        area = ShellUi.Anchor(ShellUi.NewRect("EnemiesTab", canvas.transform), 0.5f, 0.5f, 0f, 0f, 1500f, 800f);
    }

    /// <summary>
    /// Children come back in display order and hidden ones are dropped, so indexes and totals in
    /// the tests count only what the player would see.
    /// </summary>
    private Transform[] Shown(enemyListContainer list) =>
        Enumerable.Range(0, list.container!.childCount).Select(list.container.GetChild).Where(c => c.gameObject.activeSelf).ToArray();

    /// <summary>
    /// Reads through the singleton, so the container added in the constructor must exist first.
    /// </summary>
    private static List<Enemies> Catalogue => ScriptableObjectContainer.Instance.CustomEnemiesScriptableObject.EnemiesList;

    [Fact]
    public void A_player_who_met_no_enemy_sees_only_the_legend()
    {
        enemyListContainer list = EnemyListBuilder.Build(area);

        Assert.Empty(list.UnlockedWorlds);
        Assert.Equal("LegendEnemies(Clone)", Shown(list).Single().name);
    }

    [Fact]
    public void A_player_who_met_only_gauls_sees_their_section_with_a_row_per_met_gaul_and_a_locked_tile_per_other()
    {
        // The same number indexes the met flags, the kill counts and the catalogue, which is why
        // Catalogue[0] and Catalogue[5] are the expected rows.
        player.enemiesEncountered[0] = true;
        player.enemiesEncountered[5] = true;
        player.enemiesKilledArray = new int[64];
        player.enemiesKilledArray[5] = 1234;
        enemyListContainer list = EnemyListBuilder.Build(area);

        Transform[] shown = Shown(list);
        Assert.Equal(new[] { 1 }, list.UnlockedWorlds);
        Assert.Single(shown, t => t.name == "HeaderObject(Clone)");
        // The legend takes index 0, so the section header is at index 1 and its first child
        // carries the title.
        Assert.Equal("- Gauls -", shown[1].GetChild(0).GetComponent<Text>()!.text);
        // Headers and locked tiles have no enemyListItem; OfType drops those nulls and keeps the
        // rows in display order.
        enemyListItem[] rows = shown.Select(t => t.GetComponent<enemyListItem>()).OfType<enemyListItem>().ToArray();
        Assert.Equal(new[] { Catalogue[0].name, Catalogue[5].name }, rows.Select(r => r.enemyName!.text));
        Assert.Equal("<sprite=0>" + 1234.ToString("N0"), rows[1].enemyKills!.text);
        int gauls = Catalogue.Count(e => e.world == 1);
        Assert.Equal(gauls - 2, shown.Count(t => t.GetComponent<LockedContainer>() != null));
        // Legend and header make 2; the two rows and the gauls - 2 locked tiles make up the rest.
        Assert.Equal(2 + gauls, shown.Length);
    }

    [Fact]
    public void Sections_follow_the_order_of_the_first_enemy_met_and_the_list_is_rebuilt_each_time_it_is_shown()
    {
        player.enemiesEncountered[14] = true;
        player.enemiesEncountered[30] = true;
        player.enemiesEncountered[60] = true;
        enemyListContainer list = EnemyListBuilder.Build(area);
        // Enemy 60 is a Persian boss, past the numbers that open a section.
        Assert.Equal(new[] { 0, 2 }, list.UnlockedWorlds);

        player.enemiesEncountered[3] = true;
        // The list is already active after Build, so it has to be hidden before it can be shown
        // again.
        list.gameObject.SetActive(false);
        list.gameObject.SetActive(true);
        Assert.Equal(new[] { 1, 0, 2 }, list.UnlockedWorlds);
        // Exactly three headers also proves that the two from the first build are no longer shown.
        Assert.Equal(3, Shown(list).Count(t => t.name == "HeaderObject(Clone)"));
    }

    [Theory]
    [InlineData(25, "<sprite=3>+25%")]
    [InlineData(-10, "<sprite=3>-10%")]
    [InlineData(0, "<sprite=3>0%")]
    public void A_resistance_above_zero_gets_a_plus_and_others_show_as_they_are(int fire, string expected)
    {
        using var culture = new CultureScope("en-US");
        string line = enemyListContainer.StatisticsLine(new Enemies { enemyNum = 2, fireResistance = fire, poisonResistance = -5, slowResistance = 15 });
        Assert.Contains(expected + "    <sprite=4>-5%    <sprite=5>+15%", line);
    }

    [Theory]
    [InlineData("en-US", "<sprite=0>1,200    <sprite=1>12,346    <sprite=2>1,500    <sprite=3>0%    <sprite=4>0%    <sprite=5>0%")]
    [InlineData("de-DE", "<sprite=0>1.200    <sprite=1>12.346    <sprite=2>1.500    <sprite=3>0%    <sprite=4>0%    <sprite=5>0%")]
    public void Numbers_have_group_separators_and_no_decimals_in_the_current_culture(string cultureName, string expected)
    {
        using var culture = new CultureScope(cultureName);
        // 12345.6 rounds up to 12,346, and the resistances left unset come out as 0% without a
        // plus.
        Assert.Equal(expected, enemyListContainer.StatisticsLine(new Enemies { enemyNum = 7, EnergyReward = 1200, MaxHp = 12345.6f, Damage = 1500f }));
    }

    [Theory]
    [InlineData(23)]
    [InlineData(24)]
    public void The_portal_bosses_have_no_damage_part(int enemyNum)
    {
        // Damage is 40 here, so the missing part is due to the enemy number and not to a zero
        // value.
        string line = enemyListContainer.StatisticsLine(new Enemies { enemyNum = enemyNum, EnergyReward = 50, MaxHp = 900f, Damage = 40f });
        Assert.DoesNotContain("<sprite=2>", line);
        Assert.Contains("<sprite=1>900    <sprite=3>", line);
    }
}
