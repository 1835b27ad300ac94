/*
 * Checks UI widgets one at a time on objects built in code, with no game scene behind them. Each
 * test wires up its own widget, changes it through public members and reads back what a player
 * would see: active pages, sprites, tints and cell positions. Tab and toggle changes are read at
 * once, the grid after a forced layout, and button pictures and removed event systems only after
 * Step() has run a frame. No fields are shared between the tests.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.App;

public sealed class WidgetsTests : EngineTestBase
{
    [Fact]
    public void OpenTabShowsOnePageAndTheCurrentIndexAgainChangesNothing()
    {
        TabsController tabs = new GameObject("Tabs").AddComponent<TabsController>();
        var shown = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            // A for loop has one variable for all its turns, so listeners that captured i itself
            // would each add 3; the copy gives each listener its own page number.
            int index = i;
            var tab = new UITabData { ContainerObject = new GameObject("Page" + i), TabSprite = new GameObject("Tab" + i).AddComponent<RectTransform>().gameObject.AddComponent<Image>() };
            tab.OnShowContent.AddListener(() => shown.Add(index));
            tabs.TabData.Add(tab);
        }
        tabs.ForeGroundImage = UISprites.Circle(Color.white);
        tabs.BackgroundImage = UISprites.WhiteSquare;

        Assert.Equal(-1, tabs.GetCurrentIndex());
        Assert.True(tabs.OpenTab(0));
        // Opening the current tab again returns false and must not raise OnShowContent, which is
        // why the list still holds a single 0 afterwards.
        Assert.False(tabs.OpenTab(0));
        Assert.Equal(new[] { 0 }, shown);
        Assert.True(tabs.OpenTab(2));

        Assert.Equal(new[] { 0, 2 }, shown);
        Assert.Equal(2, tabs.GetCurrentIndex());
        Assert.Equal(new[] { false, false, true }, tabs.TabData.Select(t => t.ContainerObject!.activeSelf));
        Assert.Same(tabs.ForeGroundImage, tabs.TabData[2].TabSprite!.sprite);
        Assert.Same(tabs.BackgroundImage, tabs.TabData[0].TabSprite!.sprite);
        // An index past the three pages is not refused: the call returns true and, as no page
        // matches 7, leaves them all hidden.
        Assert.True(tabs.OpenTab(7));
        Assert.All(tabs.TabData, t => Assert.False(t.ContainerObject!.activeSelf));
    }

    /// <summary>
    /// The expected count is the smaller of the maximum and the number of children: a maximum of 4
    /// with 3 children gives 3 columns, and 2 with 5 children stays at 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(2, 5, 2)]
    [InlineData(4, 3, 3)]
    public void TheFlexibleGridUsesNoMoreColumnsThanChildren(int max, int children, int columns)
    {
        RectTransform root = new GameObject("Grid").AddComponent<RectTransform>();
        root.sizeDelta = new Vector2(1000f, 1000f);
        GridLayoutGroupFlexibleConstraintCount grid = root.gameObject.AddComponent<GridLayoutGroupFlexibleConstraintCount>();
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.maxConstraintCount = max;
        grid.cellSize = new Vector2(100f, 100f);
        var items = new List<RectTransform>();
        for (int i = 0; i < children; i++)
        {
            RectTransform child = new GameObject("Cell" + i).AddComponent<RectTransform>();
            child.SetParent(root, false);
            items.Add(child);
        }

        LayoutRebuilder.ForceRebuildLayoutImmediate(root);

        Assert.Equal(columns, grid.constraintCount);
        // Counting distinct x positions proves the cells were really laid out in that many
        // columns, not just that the number was stored.
        Assert.Equal(columns, items.Select(c => c.anchoredPosition.x).Distinct().Count());
        // No spacing or padding is set, so the width is cells alone, for example 300 for 3
        // columns; the last argument is the precision in decimals.
        Assert.Equal(100f * columns, grid.preferredWidth, 3);
    }

    [Fact]
    public void TheSwitchShowsTheFaceOfItsStateAlsoAfterASilentSet()
    {
        var go = new GameObject("Switch");
        // Kept inactive until both faces are assigned, so that the component starts with them in
        // place; it then finds the Toggle on its own object, as the test never sets that
        // reference.
        go.SetActive(false);
        Toggle toggle = go.AddComponent<Toggle>();
        ToggleWithTwoImages faces = go.AddComponent<ToggleWithTwoImages>();
        faces.enabledObject = new GameObject("On");
        faces.disabledObject = new GameObject("Off");
        go.SetActive(true);
        Assert.Same(toggle, faces.toggle);
        Assert.False(faces.enabledObject.activeSelf);

        toggle.isOn = true;
        Assert.True(faces.enabledObject.activeSelf);
        Assert.False(faces.disabledObject.activeSelf);
    }

    [Fact]
    public void ADisabledCustomButtonShowsItsDisabledPictureInItsOwnColours()
    {
        var go = new GameObject("Button");
        go.AddComponent<RectTransform>();
        Image own = go.AddComponent<Image>();
        CustomButton button = go.AddComponent<CustomButton>();
        Text label = new GameObject("Label").AddComponent<RectTransform>().gameObject.AddComponent<Text>();
        label.transform.SetParent(go.transform, false);
        ColorBlock colors = button.colors;
        colors.disabledColor = new Color(0.5f, 0.5f, 0.5f, 0.5f);
        // Without a fade the tint is at its final value after the single Step() below, not
        // somewhere between two colours.
        colors.fadeDuration = 0f;
        button.colors = colors;
        button.normalSprite = UISprites.WhiteSquare;
        button.disabledSprite = UISprites.Circle(Color.white);

        button.interactable = false;
        Step();

        Assert.Same(button.disabledSprite, own.sprite);
        // The button's own image changes only its sprite and stays white, while the child label
        // takes the disabled colour.
        Assert.Equal(Color.white, own.CurrentTint());
        Assert.Equal(colors.disabledColor, label.CurrentTint());
        button.interactable = true;
        Step();
        Assert.Same(button.normalSprite, own.sprite);
        Assert.Equal(colors.normalColor, label.CurrentTint());
    }

    [Fact]
    public void AfterASceneLoadOnlyTheLastingEventSystemStays()
    {
        SingleEventSystem.Ensure();
        var lasting = new GameObject("Lasting");
        lasting.AddComponent<EventSystem>();
        EngineObject.DontDestroyOnLoad(lasting);
        var local = new GameObject("Local");
        local.AddComponent<EventSystem>();

        // Two systems are alive here, and the one kept across scenes wins; the scene's own is gone
        // after the next frame.
        SingleEventSystem.RemoveExtraEventSystems();
        Step();

        Assert.True(EngineObject.IsAlive(lasting));
        Assert.False(EngineObject.IsAlive(local));
        // A second pass with the rival gone must not remove the survivor.
        SingleEventSystem.RemoveExtraEventSystems();
        Step();
        Assert.True(EngineObject.IsAlive(lasting));
    }

    /// <summary>
    /// This system is not marked to outlast its scene, yet it stays, because it has no rival.
    /// </summary>
    [Fact]
    public void WithOneEventSystemNothingIsRemoved()
    {
        var local = new GameObject("Local");
        local.AddComponent<EventSystem>();

        SingleEventSystem.RemoveExtraEventSystems();
        Step();

        Assert.True(EngineObject.IsAlive(local));
    }
}
