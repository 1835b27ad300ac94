/*
 * Exercises the tower filter on a bar of eleven bare buttons, without the battle display. The
 * constructor gives the same buttons to the bar container and to the filter, adds four filter
 * images with their sprites, and steps so that the opening selection has run before a test starts.
 * Tests then act through FilterButtonClick, which obeys the click lock and toggles, or through
 * SelectTowerFilter, which sets a filter directly. Results are read from the active buttons, the
 * lit images, the content width and the log.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Tests.Battle.Outcome;
using Revoduvev.Game.Tests.Towers;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;
using Revoduvev.Game.UI.Battle.Filters;

namespace Revoduvev.Game.Tests.UI.Battle.Filters;

/// <summary>The battle's filter bar over a small buy bar of its own: what it shows, its looks and the row's length.</summary>
public class TowerFiltersTests : BattleTestBase
{
    /// <summary>
    /// The expected row lengths come from these two values: n buttons take n widths, n + 1 gaps and
    /// 140 of end padding, but never less than 718. Eleven buttons give 1452 + 96 + 140 = 1688.
    /// </summary>
    private const float ButtonWidth = 132f;
    private const float Spacing = 8f;

    // Kinds 0-4 infantry, 5-6 support, 7-9 bombardment, 10 alien.
    private static readonly char[] Kinds = "IIIIISSBBBA".ToCharArray();

    private readonly towerButtonContainer bar;
    private readonly TowerFilters filters;
    /// <summary>
    /// The bar gets these buttons as an array and the filter as a separate list, but the objects
    /// are the same. A button hidden by either one is therefore seen by Shown, and replacing the
    /// filter's list leaves this one whole.
    /// </summary>
    private readonly List<towerButtonManager> buttons = new();

    public TowerFiltersTests()
    {
        Screen.SetResolution(1280, 720);
        Input.Backend = new ManualInput();
        Canvas canvas = ShellUi.NewCanvas("Bar", 0);
        RectTransform view = ShellUi.Stretch(ShellUi.NewRect("View", canvas.transform));
        (ScrollRect scroll, RectTransform content) = ShellUi.HorizontalScrollList(view, Color.white, Spacing, new RectOffset(0, 0, 0, 0), fitContent: false);
        bar = view.gameObject.AddComponent<towerButtonContainer>();
        bar.ScrollRect = scroll;
        for (int k = 0; k < Kinds.Length; k++)
        {
            RectTransform rt = ShellUi.NewRect("TowerButton" + k, content);
            rt.sizeDelta = new Vector2(ButtonWidth, 138f);
            towerButtonManager b = rt.gameObject.AddComponent<towerButtonManager>();
            // The number equals the index into Kinds, and the letter there sets exactly one of the
            // four flags. Number 7, for example, is a B and so counts as bombardment.
            b.towerNum = k;
            b.InfantryTower = Kinds[k] == 'I';
            b.SupplyTower = Kinds[k] == 'S';
            b.Bombardment = Kinds[k] == 'B';
            b.Alien = Kinds[k] == 'A';
            buttons.Add(b);
        }
        bar.towerButtons = buttons.ToArray();
        filters = new GameObject("Filters").AddComponent<TowerFilters>();
        filters.Towers = buttons.ToList();
        filters.TowerRect = scroll;
        filters.TowerContent = content;
        filters.TowerContentVerticalLayoutGroup = content.GetComponent<HorizontalLayoutGroup>();
        // The three lists are matched by index, so each pass must add one entry to every list. The
        // active and disabled sprites have to differ, or Lit could not tell them apart.
        for (int k = 0; k < 4; k++)
        {
            filters.Buttons.Add(new GameObject("Filter" + k).AddComponent<Image>());
            filters.ButtonsImageActive.Add(UISprites.Circle(Color.white));
            filters.ButtonsImageDisabled.Add(UISprites.Circle(Color.black));
        }
        // The selection that shows all towers runs during these steps, and the first test finds
        // its single log entry.
        Step(2);
    }

    public override void Dispose()
    {
        // Some tests put a daily challenge into the static wave services, so they are reset even
        // when a check has failed.
        WaveServices.Reset();
        base.Dispose();
    }

    private int[] Shown() => buttons.Where(b => b.gameObject.activeSelf).Select(b => b.towerNum).OrderBy(n => n).ToArray();

    /// <summary>
    /// Positions count from zero while FilterButtonClick counts from one: click 1 lights position 0
    /// and click 4 lights position 3.
    /// </summary>
    private bool[] Lit() => Enumerable.Range(0, 4).Select(k => filters.Buttons[k]!.sprite == filters.ButtonsImageActive[k]).ToArray();

    [Fact]
    public void BeforeAnyTapEveryKindShowsAndEveryButtonIsDisabled()
    {
        Assert.Equal(TowerFilter.AllTowers, filters.CurrentFilter);
        Assert.Equal(Enumerable.Range(0, Kinds.Length), Shown());
        Assert.Equal(new[] { false, false, false, false }, Lit());
        Assert.Single(Logged("Tower filter: AllTowers, 11 of 11 kinds shown"));
    }

    [Fact]
    public void InfantryTwiceReturnsToAllTowersWithEveryButtonDisabled()
    {
        filters.FilterButtonClick(1);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Shown());
        Assert.Equal(new[] { true, false, false, false }, Lit());
        Assert.Single(Logged("Tower filter: InfantryTowers, 5 of 11 kinds shown"));

        // A second tap on the active filter clears it instead of selecting it again. The click
        // lock must also be open afterwards, or the bar would stop responding.
        filters.FilterButtonClick(1);
        Assert.Equal(TowerFilter.AllTowers, filters.CurrentFilter);
        Assert.Equal(Enumerable.Range(0, Kinds.Length), Shown());
        Assert.Equal(new[] { false, false, false, false }, Lit());
        Assert.True(filters.canClick);
    }

    [Fact]
    public void InfantryThenAlienLeavesOnlyAlienLit()
    {
        filters.FilterButtonClick(1);
        filters.FilterButtonClick(4);
        Assert.Equal(TowerFilter.AlienTowers, filters.CurrentFilter);
        Assert.Equal(new[] { 10 }, Shown());
        Assert.Equal(new[] { false, false, false, true }, Lit());
    }

    /// <summary>
    /// One and three buttons would need 288 and 568, so both are held at the minimum of 718 and do
    /// not scroll. Five need 660 + 48 + 140 = 848, which is above the minimum, and they scroll.
    /// </summary>
    [Theory]
    [InlineData(TowerFilter.AlienTowers, 1, 718f, false)]
    [InlineData(TowerFilter.BombardmentTowers, 3, 718f, false)]
    [InlineData(TowerFilter.InfantryTowers, 5, 5 * ButtonWidth + 6 * Spacing + 140f, true)]
    [InlineData(TowerFilter.AllTowers, 11, 11 * ButtonWidth + 12 * Spacing + 140f, true)]
    public void TheRowKeepsItsMinimumAndScrollsOnlyFromFourShownButtons(TowerFilter filter, int shown, float length, bool scrolls)
    {
        filters.SelectTowerFilter(filter);
        Assert.Equal(shown, Shown().Length);
        Assert.Equal(length, filters.TowerContent!.sizeDelta.x, 3);
        Assert.Equal(scrolls, filters.TowerRect!.horizontal);
    }

    /// <summary>
    /// Four buttons need 528 + 40 + 140 = 708, which is still under 718, yet the row scrolls.
    /// Scrolling therefore depends on the number of shown buttons and not on the width.
    /// </summary>
    [Fact]
    public void FourShownButtonsScrollEvenWithinTheMinimum()
    {
        filters.Towers = buttons.Take(4).ToList();
        filters.SelectTowerFilter(TowerFilter.AllTowers);
        Assert.Equal(718f, filters.TowerContent!.sizeDelta.x, 3);
        Assert.True(filters.TowerRect!.horizontal);
    }

    [Fact]
    public void TheMinimumAndEndPaddingScaleWithTheBarsView()
    {
        // The scale applies to the minimum, 718 to 1436, and to the end padding, 140 to 280.
        // Button width and gaps stay as they are, so eleven buttons now need 1452 + 96 + 280 =
        // 1828.
        filters.ContentScale = 2f;
        filters.SelectTowerFilter(TowerFilter.BombardmentTowers);
        Assert.Equal(1436f, filters.TowerContent!.sizeDelta.x, 3);
        filters.SelectTowerFilter(TowerFilter.AllTowers);
        Assert.Equal(11 * ButtonWidth + 12 * Spacing + 280f, filters.TowerContent.sizeDelta.x, 3);
    }

    /// <summary>Ten blocked kinds (two of them on this bar: 0 and 7) make the bar hide its blocked buttons.</summary>
    private void BlockTenKinds()
    {
        foreach (int n in new[] { 0, 7, 20, 21, 22, 23, 24, 25, 26, 27 })
        {
            bar.blockTower(n);
        }
    }

    /// <summary>
    /// Nine buttons are visible in both cases, but the length differs. Outside a daily challenge
    /// the row is still measured for eleven, 1688, while in a challenge it is measured for nine:
    /// 1188 + 80 + 140 = 1408.
    /// </summary>
    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 9)]
    public void HiddenBlockedKindsStayOutAndOnlyADailyChallengeLeavesThemOutOfTheLength(bool daily, int counted)
    {
        if (daily)
        {
            // The challenge is set before the kinds are blocked, because the blocking depends on
            // it: button 7 carries the blocked mark only in a challenge.
            WaveServices.DailyChallenge = new OutcomeTestBase.DailyChallengeToday();
        }
        BlockTenKinds();
        filters.SelectTowerFilter(TowerFilter.AllTowers);
        Assert.DoesNotContain(0, Shown());
        Assert.DoesNotContain(7, Shown());
        Assert.Equal(9, Shown().Length);
        Assert.Equal(counted * ButtonWidth + (counted + 1) * Spacing + 140f, filters.TowerContent!.sizeDelta.x, 3);
        Assert.Equal(daily, buttons[7].towerIsBlocked);
    }

    [Fact]
    public void AClickBeforeTheSelectionEndsIsIgnored()
    {
        // This is the state while a selection is still being applied. A tap in that state must
        // change neither the filter nor the visible buttons.
        filters.canClick = false;
        filters.FilterButtonClick(2);
        Assert.Equal(TowerFilter.AllTowers, filters.CurrentFilter);
        Assert.Equal(Kinds.Length, Shown().Length);
    }

    [Fact]
    public void InAFlyingPlatformBattleATapClosesTheSlotPickerFirst()
    {
        var kit = new TowerBattleKit();
        int closed = 0;
        TowerFilters.ClosePlatformPicker = () => closed++;
        try
        {
            // The first tap comes before the battle is put in flying platform mode and must not
            // close the picker. The second comes after, so the count ends at 1.
            filters.FilterButtonClick(3);
            kit.Game.flyingPlatformMode = true;
            filters.FilterButtonClick(3);
        }
        finally
        {
            // The callback is static and captures a local counter, so it is removed even if a tap
            // throws.
            TowerFilters.ClosePlatformPicker = null;
        }
        Assert.Equal(1, closed);
    }
}
