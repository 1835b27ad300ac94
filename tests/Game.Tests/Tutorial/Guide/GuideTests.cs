/*
 * Exercises the guide window, its button list, category picker, description area and info panel
 * without a display. The constructor builds the guide, swaps in a fixed set of entries and creates
 * the buttons from it, while enemy rows still come from the real catalogue. Tests open the guide
 * on a heading and category, then read back the selection, the visible buttons, the scroll offset
 * and the description rows through the small properties below. The order of Entries matters:
 * first-entry selection, button indexes and the expected scroll distance all depend on it.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Base;
using Revoduvev.Game.Tutorial.Guide;

namespace Revoduvev.Game.Tests.Tutorial.Guide;

/// <summary>The guide in the base, headless, on a small content fixture and the real enemy catalogue.</summary>
public sealed class GuideTests : BaseTestBase
{
    // Abilities sits ninth, far enough down the list that showing it scrolls, not so far that the scroll is clamped.
    private static readonly (string heading, GuideCategory category)[] Entries =
    {
        ("Towers: Infantry", GuideCategory.Towers),
        ("Towers: Support", GuideCategory.Towers),
        ("Gallic Enemies", GuideCategory.Enemies),
        ("Alien Enemies", GuideCategory.Enemies),
        ("Waves", GuideCategory.Gameplay),
        ("Allies", GuideCategory.Gameplay),
        ("Energy", GuideCategory.Gameplay),
        ("Lives", GuideCategory.Gameplay),
        ("Abilities", GuideCategory.Gameplay),
        ("Laboratory", GuideCategory.Buildings),
        ("Campaign", GuideCategory.Modes),
        ("Endless Mode", GuideCategory.Modes),
        ("Gold", GuideCategory.Resources),
        ("Inventory", GuideCategory.Resources),
        ("Treasures", GuideCategory.Resources),
        ("Shop", GuideCategory.Miscellaneous),
        ("Settings", GuideCategory.Miscellaneous),
        ("Account", GuideCategory.Miscellaneous),
    };

    private readonly PlayerDataManager manager;
    private readonly GuideController controller;

    public GuideTests()
    {
        manager = AddPlayer();
        new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        controller = GuideBuilder.Build();
        // The content has to be replaced before CreateButtons, which makes the list from whatever
        // the controller holds at that moment.
        controller.Content = Fixture();
        controller.CreateButtons();
        Step();
    }

    private static GuideTextScriptableObject Fixture()
    {
        var content = new GuideTextScriptableObject();
        foreach ((string heading, GuideCategory category) in Entries)
        {
            content.GuideItems.Add(new GuideItemModel
            {
                Heading = heading,
                Category = category,
                InfoText = "Info on @Camo " + heading,
                GuideText = "Guide on " + heading,
                TypeOfDescription = heading.EndsWith(" Enemies", StringComparison.Ordinal) ? DescriptionType.Enemies : DescriptionType.Default,
            });
        }
        return content;
    }

    private GuidePanel Panel => controller.GuidePopUpPanel!;

    private GuideButtonsContainer List => Panel.GuideButtonsContainer!;

    private GuideDescriptionPanel Description => Panel.GuideDescriptionPanel!;

    private float Scroll => List.GuideScrollViewContent!.anchoredPosition.y;

    private string? Selected => List.SelectedButton?.guideItem?.Heading;

    /// <summary>
    /// Filtering hides buttons instead of removing them, so the visible list is the active ones,
    /// still in content order.
    /// </summary>
    private string[] Shown => List.GuideItems.Where(b => b.gameObject.activeSelf).Select(b => b.guideItem!.Heading).ToArray();

    /// <summary>
    /// Collects the active direct children of the description area that carry a T, in display
    /// order. Inactive children are skipped, and OfType drops those without the component.
    /// </summary>
    private T[] Described<T>() where T : Component =>
        Enumerable.Range(0, Description.ContentScrollView!.childCount).Select(Description.ContentScrollView.GetChild).Where(c => c.gameObject.activeSelf).Select(c => c.GetComponent<T>()).OfType<T>().ToArray();

    /// <summary>
    /// Joined words are split at their capitals, while headings that already contain spaces stay as
    /// they are; "EMP Nuke" shows that a run of capitals is not pulled apart.
    /// </summary>
    [Theory]
    [InlineData("GoldMine", "Gold Mine")]
    [InlineData("FlyingPlatformUpgrades", "Flying Platform Upgrades")]
    [InlineData("Towers: Infantry", "Towers: Infantry")]
    [InlineData("EMP Nuke", "EMP Nuke")]
    public void A_heading_that_is_a_screens_key_is_listed_with_its_words_apart(string heading, string caption)
    {
        Assert.Equal(caption, GuideButtonItem.Caption(heading));
    }

    [Fact]
    public void The_list_holds_one_button_per_entry_in_the_content_order()
    {
        Assert.Equal(Entries.Select(e => e.heading), List.GuideItems.Select(b => b.GuideHeading!.text));
    }

    [Fact]
    public void Gallic_Enemies_under_Enemies_lists_the_enemy_entries_selects_it_shows_the_gauls_table_and_does_not_scroll()
    {
        Panel.OpenGuide("Gallic Enemies", GuideCategory.Enemies);

        Assert.True(Panel.IsShown());
        Assert.Equal(new[] { "Gallic Enemies", "Alien Enemies" }, Shown);
        Assert.Equal("Gallic Enemies", Selected);
        Assert.True(List.SelectedButton!.Selector!.activeSelf);
        Assert.Equal("Enemies", Panel.GuideCategoryPicker!.CategoryName!.text);
        Assert.Equal(0f, Scroll);
        // Counted from the catalogue and not written as a number, so the test still holds when
        // enemies are added to world 1.
        int gauls = GuideDescriptionPanel.EnemyRecords().Count(e => e.world == 1);
        Assert.Equal(gauls, Described<EnemiesGuideDescriptionItem>().Length);
    }

    [Fact]
    public void Abilities_under_All_shows_every_entry_and_scrolls_the_list_to_it()
    {
        Panel.OpenGuide("Abilities", GuideCategory.All);

        Assert.Equal(Entries.Length, Shown.Length);
        Assert.Equal("Abilities", Selected);
        // Eight buttons of 76 and their spacing of 10 above it, less the bottom padding.
        Assert.Equal(8 * 86f - 10f, Scroll, 1f);
        Assert.Equal("Guide on Abilities", Described<DefaultGuideDescriptionItem>().Single().DescriptionText!.text);
    }

    /// <summary>
    /// Towers: Support is the second tower entry, so keeping it shows that the picker does not
    /// simply jump to the first. Modes does not contain it, and the selection moves to Campaign.
    /// </summary>
    [Fact]
    public void Picking_a_category_keeps_a_selection_in_it_and_otherwise_selects_the_categorys_first_entry()
    {
        Panel.OpenGuide("Towers: Support", GuideCategory.All);
        GuideCategoryPickerUI.RaiseOnCategoryChange(GuideCategory.Towers);
        Assert.Equal("Towers: Support", Selected);
        Assert.False(List.GuideItems[0].Selector!.activeSelf);

        GuideCategoryPickerUI.RaiseOnCategoryChange(GuideCategory.Modes);
        Assert.Equal("Campaign", Selected);
        Assert.Equal(new[] { "Campaign", "Endless Mode" }, Shown);
        // The old button's marker must go out although the button itself is now hidden, or it
        // would look selected when its category is shown again.
        Assert.False(List.GuideItems[1].Selector!.activeSelf);
        Assert.Equal("Guide on Campaign", Described<DefaultGuideDescriptionItem>().Single().DescriptionText!.text);
    }

    /// <summary>
    /// All comes first and Miscellaneous last, so one step back from All wraps to the end and one
    /// step forward returns. Abilities is not in Miscellaneous, so Shop is selected; Shop is part
    /// of All and therefore stays.
    /// </summary>
    [Fact]
    public void The_picker_wraps_both_ways()
    {
        GuideCategoryPickerUI picker = Panel.GuideCategoryPicker!;
        Panel.OpenGuide("Abilities", GuideCategory.All);

        picker.PrevCategory();
        Assert.Equal(GuideCategory.Miscellaneous, picker.CurrentCategory);
        Assert.Equal("Miscellaneous", picker.CategoryName!.text);
        Assert.Equal("Shop", Selected);

        picker.NextCategory();
        Assert.Equal(GuideCategory.All, picker.CurrentCategory);
        Assert.Equal("All", picker.CategoryName!.text);
        Assert.Equal("Shop", Selected);
    }

    [Fact]
    public void A_met_enemy_shows_its_name_and_dots_and_one_not_met_shows_question_marks_a_dim_picture_and_faint_stats()
    {
        // Set before the guide opens, since the rows are filled from the player's record at that
        // point. Only this one enemy is marked, which leaves the row at index 3 unmet.
        manager.Player!.enemiesEncountered[0] = true;
        Panel.OpenGuide("Gallic Enemies", GuideCategory.Enemies);
        EnemiesGuideDescriptionItem[] rows = Described<EnemiesGuideDescriptionItem>();
        // Filtered the same way as the table, so rows[i] and gauls[i] describe the same enemy.
        List<Enemies> gauls = GuideDescriptionPanel.EnemyRecords().Where(e => e.world == 1).ToList();

        EnemiesGuideDescriptionItem met = rows[0];
        Assert.Equal("- " + gauls[0].name + " -", met.Heading!.text);
        Assert.Equal(1f, met.CanvasStatsGroups.Single().alpha);
        Assert.Equal(ColorHelpers.ActiveColor, met.EnemyImage!.color);

        EnemiesGuideDescriptionItem unmet = rows[3];
        Assert.Equal(EnemiesGuideDescriptionItem.UnknownHeading, unmet.Heading!.text);
        Assert.Equal(EnemiesGuideDescriptionItem.UnknownDescription, unmet.Description!.text);
        Assert.Equal(ColorHelpers.DisableColorTransparency, unmet.EnemyImage!.color);
        Assert.Equal(0.3f, unmet.CanvasStatsGroups.Single().alpha);
        // The dots of an unmet enemy are faint but true: their number and the resistance sprite
        // still follow the catalogue.
        Assert.Equal(gauls[3].healthDots, unmet.HealthDotsStats.Count(d => d.gameObject.activeSelf));
        Assert.Equal(gauls[3].fireResistanceDots, unmet.FireResistanceDotsStats.Count(d => d.gameObject.activeSelf));
        Assert.All(unmet.FireResistanceDotsStats.Where(d => d.gameObject.activeSelf),
            d => Assert.Same(gauls[3].isFireResistancePositive ? unmet.PositiveStatSprite : unmet.NegativeStatSprite, d.sprite));
    }

    /// <summary>
    /// Number 51 is treated as a boss and gets the two sprites, number 5 gets plain dashes. For the
    /// world, "Enemies" names no people and falls back to 0, while "Persian Enemies" gives 3.
    /// </summary>
    [Fact]
    public void A_boss_line_carries_the_two_marks_and_any_other_heading_of_an_enemy_table_reads_as_the_aliens()
    {
        Assert.Equal("<size=120%> <sprite=0></size> Centurion <size=120%><sprite=1></size>", GuideDescriptionPanel.EnemyHeading(new Enemies { enemyNum = 51, name = "Centurion" }));
        Assert.Equal("- Scout -", GuideDescriptionPanel.EnemyHeading(new Enemies { enemyNum = 5, name = "Scout" }));
        Assert.Equal(0, GuideDescriptionPanel.WorldOfHeading("Enemies"));
        Assert.Equal(3, GuideDescriptionPanel.WorldOfHeading("Persian Enemies"));
    }

    /// <summary>
    /// An unknown heading is no reason to stay closed: one message is logged and the first entry is
    /// selected instead.
    /// </summary>
    [Fact]
    public void A_heading_the_content_lacks_is_logged_and_the_guide_opens_on_its_first_entry()
    {
        Panel.OpenGuide("Towers: Nowhere", GuideCategory.All);

        Assert.Single(Logged("The guide has no entry \"Towers: Nowhere\""));
        Assert.True(Panel.IsShown());
        Assert.Equal("Towers: Infantry", Selected);
    }

    [Fact]
    public void The_info_panel_shows_the_entrys_short_text_with_its_icons_and_its_guide_button_opens_the_guide_on_the_entry()
    {
        Assert.True(InfoPanel.RaiseOnOpenInfoPanel("Laboratory"));
        InfoPanel info = controller.GuideInfoPanel!;

        Assert.True(info.IsShown());
        Assert.Equal(TextHelpers.GetTextWithIcons("Info on @Camo Laboratory", false), info.Description!.text);
        // The comparison above would also pass if the helper left the text unchanged, so this
        // makes sure that an icon tag was really put in.
        Assert.Contains("<sprite=", info.Description.text);
        info.GameGuideButton!.onClick.Invoke();
        Assert.True(Panel.IsShown());
        // The guide opens over the info panel without closing it.
        Assert.True(info.IsShown());
        Assert.Equal("Laboratory", Selected);
        Assert.Equal(GuideCategory.All, Panel.GuideCategoryPicker!.CurrentCategory);

        info.CloseInfoPanel();
        Assert.False(info.IsShown());
        // The button keeps its entry after the panel is closed, so a late click still leads to
        // Laboratory.
        info.GameGuideButton.onClick.Invoke();
        Assert.Equal("Laboratory", Selected);
    }

    /// <summary>
    /// The middle row gives 500 - 38 - 20 = 442, half the button and both paddings taken off, and a
    /// scrollbar of 1 - 442 / 864 = 0.4884. The first row would come out at -20 and is held at 0;
    /// the last is held at 1728 - 864 = 864, where the scrollbar reads 0.
    /// </summary>
    [Theory]
    [InlineData(-38f, 0f, 1f)]
    [InlineData(-500f, 442f, 0.4884f)]
    [InlineData(-5000f, 864f, 0f)]
    public void The_scroll_offset_is_clamped_to_the_content_at_both_ends(float y, float offset, float scrollbar)
    {
        // A button of 76 with paddings of 10, content 1728 high in a viewport of 864.
        (float o, float bar) = GuideButtonsContainer.ScrollOffset(y, 76f, 10f, 10f, 1728f, 864f);
        Assert.Equal(offset, o, 0.01f);
        Assert.Equal(scrollbar, bar, 0.001f);
    }

    /// <summary>
    /// With 400 of content in a view of 864 the scrollable range would be negative, so even a
    /// button far down must give offset 0 and a scrollbar at the top, 1.
    /// </summary>
    [Fact]
    public void A_list_shorter_than_its_view_never_scrolls()
    {
        Assert.Equal((0f, 1f), GuideButtonsContainer.ScrollOffset(-900f, 76f, 10f, 10f, 400f, 864f));
    }
}
