/*
 * Exercises two filter bars that share the generic TowerFilterBar, one for the tower index and one
 * for the forge, and the parser that turns typed text into a filter. Bar builds a scroll list with
 * seven typed rows and four buttons, then steps the engine so that the bar starts up. Shown reads
 * back which rows stayed active. The index bar also announces selections through a static event,
 * so its tests collect them in a list and Dispose unsubscribes it.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.UI.Battle.Filters;

namespace Revoduvev.Game.Tests.Base.Towers;

/// <summary>The filter bars of the base's tower lists (the index's and the forge's) over rows of each category.</summary>
public class TowerFilterListTests : EngineTestBase
{
    // Rows 0-2 infantry, 3 support, 4-5 bombardment, 6 alien.
    private static readonly TowerType[] Types =
    {
        TowerType.Infantry, TowerType.Infantry, TowerType.Infantry, TowerType.Supply,
        TowerType.Bombardment, TowerType.Bombardment, TowerType.Alien,
    };

    private readonly List<TowerFilter> announced = new();

    /// <summary>
    /// The content is given a height of 4000 so that the list has a length to scroll over, which
    /// the return to the top needs.
    /// </summary>
    private static ScrollRect List()
    {
        Canvas canvas = ShellUi.NewCanvas("List", 0);
        RectTransform view = ShellUi.Stretch(ShellUi.NewRect("View", canvas.transform));
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = ShellUi.NewRect("Content", view);
        scroll.content.sizeDelta = new Vector2(100f, 4000f);
        return scroll;
    }

    /// <summary>
    /// The row classes share no type that exposes their category, so the caller passes mark to set
    /// it. Rows, buttons and both sprite lists are filled before the step, so the bar finds them
    /// when it starts.
    /// </summary>
    private static TBar Bar<TBar, TRow>(Action<TRow, TowerType> mark) where TBar : TowerFilterBar<TRow> where TRow : Component
    {
        ScrollRect scroll = List();
        TBar bar = new GameObject("Filter").AddComponent<TBar>();
        bar.TowerRect = scroll;
        foreach (TowerType t in Types)
        {
            TRow row = ShellUi.NewRect("Row", scroll.content!).gameObject.AddComponent<TRow>();
            mark(row, t);
            bar.Towers.Add(row);
        }
        // Four buttons serve the filters 1 to 4, so filter n lights button n - 1; showing all
        // towers has no button.
        for (int k = 0; k < 4; k++)
        {
            bar.Buttons.Add(new GameObject("Button" + k).AddComponent<Image>());
            bar.ButtonsImageActive.Add(UISprites.Circle(Color.white));
            bar.ButtonsImageDisabled.Add(UISprites.Circle(Color.black));
        }
        Step(2);
        return bar;
    }

    private TowerFilterManagerBase IndexBar()
    {
        // Subscribed before the bar exists, otherwise the AllTowers announcement of its start
        // would be missed.
        TowerFilterManagerBase.OnFilterUpdate += announced.Add;
        return Bar<TowerFilterManagerBase, TowerFilterType>((r, t) => r.TowerType = t);
    }

    public override void Dispose()
    {
        // Removing works with a fresh announced.Add because delegates with the same target and
        // method are equal. For tests that never subscribed it does nothing.
        TowerFilterManagerBase.OnFilterUpdate -= announced.Add;
        base.Dispose();
    }

    private static int[] Shown<T>(TowerFilterBar<T> bar) where T : Component =>
        Enumerable.Range(0, bar.Towers.Count).Where(i => bar.Towers[i].gameObject.activeSelf).ToArray();

    [Theory]
    [InlineData(1, new[] { 0, 1, 2 })]
    [InlineData(2, new[] { 3 })]
    [InlineData(3, new[] { 4, 5 })]
    [InlineData(4, new[] { 6 })]
    public void TheForgeListShowsOneCategoryAndGoesBackToItsTop(int filter, int[] shown)
    {
        TowerForgeTowerFilter bar = Bar<TowerForgeTowerFilter, TowerForgeIcons>((r, t) => r.TowerType = t);
        // Moved to the bottom first, so that the 1 expected below proves a jump to the top.
        bar.TowerRect!.verticalNormalizedPosition = 0f;
        bar.FilterButtonClick(filter);
        Assert.Equal(shown, Shown(bar));
        Assert.Equal(1f, bar.TowerRect.verticalNormalizedPosition, 3);
        // A second click on the chosen filter clears it, and all seven rows return.
        bar.FilterButtonClick(filter);
        Assert.Equal(Enumerable.Range(0, Types.Length), Shown(bar));
    }

    [Fact]
    public void EverySelectionIsAnnouncedOnceAndAButtonLightsOnlyForACategory()
    {
        TowerFilterManagerBase bar = IndexBar();
        Assert.Equal(new[] { TowerFilter.AllTowers }, announced);

        // Click 3 selects bombardment, SelectFilter moves on to aliens, and click 4 hits the
        // filter already chosen and so falls back to all towers. That makes three announcements
        // after the one at the start.
        bar.FilterButtonClick(3);
        bar.SelectFilter(TowerFilter.AlienTowers);
        Assert.Equal(bar.ButtonsImageActive[3], bar.Buttons[3]!.sprite);
        Assert.Equal(bar.ButtonsImageDisabled[2], bar.Buttons[2]!.sprite);
        bar.FilterButtonClick(4);
        Assert.All(Enumerable.Range(0, 4), k => Assert.Equal(bar.ButtonsImageDisabled[k], bar.Buttons[k]!.sprite));
        Assert.Equal(new[] { TowerFilter.AllTowers, TowerFilter.BombardmentTowers, TowerFilter.AlienTowers, TowerFilter.AllTowers }, announced);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheScreenGoesBackToAllTowersOnlyWhileThePlayersDataLives(bool withManager)
    {
        if (withManager)
        {
            new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        }
        TowerFilterManagerBase bar = IndexBar();
        bar.FilterButtonClick(1);
        // Drops the announcements of the start and the click, leaving only what closing causes.
        announced.Clear();

        bar.gameObject.SetActive(false);

        // Without a PlayerDataManager the bar must stay silent and keep infantry; with one it
        // announces AllTowers once.
        Assert.Equal(withManager ? new[] { TowerFilter.AllTowers } : Array.Empty<TowerFilter>(), announced);
        Assert.Equal(withManager ? TowerFilter.AllTowers : TowerFilter.InfantryTowers, bar.CurrentFilter);
    }

    [Fact]
    public void AClickMadeWhileASelectionIsAnnouncedIsIgnored()
    {
        TowerFilterManagerBase bar = IndexBar();
        // Clicks again from inside each announcement. Were such clicks obeyed, every one would
        // announce and click anew without end, so the bar must refuse them until the announcement
        // is over.
        void Reenter(TowerFilter f) => bar.FilterButtonClick(4);
        // Added only after the bar has started, so the first announcement does not trigger it.
        TowerFilterManagerBase.OnFilterUpdate += Reenter;
        try
        {
            bar.FilterButtonClick(1);
        }
        finally
        {
            TowerFilterManagerBase.OnFilterUpdate -= Reenter;
        }
        Assert.Equal(TowerFilter.InfantryTowers, bar.CurrentFilter);
        Assert.Equal(new[] { 0, 1, 2 }, Shown(bar));
        // The guard must be open again afterwards, or later clicks would be ignored as well.
        Assert.True(bar.canClick);
    }

    /// <summary>
    /// Names match in any case but must be whole, and numbers must lie from 0 to 4. Enum.TryParse
    /// alone would accept an undefined number such as 5, so the range needs its own check.
    /// </summary>
    [Theory]
    [InlineData("AlienTowers", TowerFilter.AlienTowers)]
    [InlineData("infantrytowers", TowerFilter.InfantryTowers)]
    [InlineData("0", TowerFilter.AllTowers)]
    [InlineData("3", TowerFilter.BombardmentTowers)]
    [InlineData("5", null)]
    [InlineData("-1", null)]
    [InlineData("Alien", null)]
    [InlineData("1,2", null)]
    [InlineData("", null)]
    public void ADeveloperNamesAFilterByItsNameOrNumber(string text, TowerFilter? expected) =>
        Assert.Equal(expected, TowerFilterCategory.Parse(text));
}
