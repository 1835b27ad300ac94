/*
 * Checks the sizes and places that grids, stacks and content fitters give to rects, and the order
 * in which a rebuild calls layout components. Tests build a small tree under one canvas, force a
 * layout at once instead of stepping a frame, and then read the rects. FromTopLeft turns a child's
 * rect into offsets from its parent's top left corner, so expected values follow directly from
 * padding, cell size and spacing. The last test uses probe components that write their calls to
 * one shared static list, which has to be cleared before the rebuild.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.UI;

public sealed class LayoutGroupTests : EngineTestBase
{
    private readonly Canvas canvas;

    public LayoutGroupTests()
    {
        _ = new UIKit();
        canvas = UIKit.MakeCanvas();
    }

    /// <summary>A child's rect relative to its parent's top left corner (x right, y down).</summary>
    private static Rect FromTopLeft(RectTransform child)
    {
        var parent = (RectTransform)child.parent!;
        Rect pr = parent.rect;
        // Going through world space makes the result independent of the child's anchors and pivot.
        // The size is taken from the child's own rect, so this suits children that are not scaled
        // or turned against their parent.
        Vector3 bottomLeft = parent.InverseTransformPoint(child.TransformPoint(new Vector3(child.rect.xMin, child.rect.yMin, 0f)));
        float x = bottomLeft.x - pr.xMin;
        // Flips y: with the parent's top at 0, a child 50 high whose bottom is at -57 has its top
        // at -7 and gives 7.
        float yFromTop = pr.yMax - (bottomLeft.y + child.rect.height);
        return new Rect(x, yFromTop, child.rect.width, child.rect.height);
    }

    [Theory]
    [InlineData(7, 3, 3)]
    [InlineData(3, 3, 1)]
    [InlineData(4, 2, 2)]
    [InlineData(1, 4, 1)]
    public void A_grid_with_a_column_limit_fills_rows_and_the_fitter_takes_its_height(int count, int columns, int rows)
    {
        RectTransform grid = UIKit.MakeRect("Grid", canvas.transform, 300f, 300f, 1000f, 10f);
        grid.pivot = new Vector2(0.5f, 1f);
        GridLayoutGroup layout = UIKit.Add<GridLayoutGroup>(grid);
        layout.cellSize = new Vector2(100f, 50f);
        layout.spacing = new Vector2(10f, 5f);
        layout.padding = new RectOffset(5, 0, 7, 3);
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.constraintCount = columns;
        ContentSizeFitter fitter = UIKit.Add<ContentSizeFitter>(grid);
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        fitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        var cells = new List<RectTransform>();
        for (int i = 0; i < count; i++)
        {
            // Cells start at 1 by 1, so the expected size can come from nowhere but the group.
            cells.Add(UIKit.MakeRect("Cell" + i, grid, 0f, 0f, 1f, 1f));
        }

        LayoutRebuilder.ForceRebuildLayoutImmediate(grid);

        for (int i = 0; i < count; i++)
        {
            // Steps are cell plus spacing, 110 across and 55 down, after padding of 5 and 7. Cell
            // 4 of a grid with 3 columns is in column 1 of row 1, at (115, 62).
            Assert.Equal(new Rect(5f + 110f * (i % columns), 7f + 55f * (i / columns), 100f, 50f), FromTopLeft(cells[i]));
        }
        // The last row has no spacing after it, hence the 5 taken off: three rows give 10 + 165 -
        // 5 = 170.
        Assert.Equal(7f + 3f + rows * 55f - 5f, grid.rect.height, 3);
        // The width counts the column limit, not the cells present: one cell with a limit of 4
        // still gives 5 + 440 - 10 = 435.
        Assert.Equal(5f + columns * 110f - 10f, grid.rect.width, 3);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f)]
    [InlineData(TextAnchor.UpperCenter, 5f)]
    public void A_flexible_grid_can_fill_columns_first_from_the_lower_right(TextAnchor alignment, float shift)
    {
        // Three columns take 3 * 100 + 2 * 10 = 320 of the 330, and two rows take exactly 110. The
        // 10 left over in width is what centring halves into a shift of 5.
        RectTransform grid = UIKit.MakeRect("Grid", canvas.transform, 300f, 300f, 330f, 110f);
        GridLayoutGroup layout = UIKit.Add<GridLayoutGroup>(grid);
        layout.cellSize = new Vector2(100f, 50f);
        layout.spacing = new Vector2(10f, 10f);
        layout.startCorner = GridLayoutGroup.Corner.LowerRight;
        layout.startAxis = GridLayoutGroup.Axis.Vertical;
        layout.childAlignment = alignment;
        var cells = new List<RectTransform>();
        for (int i = 0; i < 5; i++)
        {
            cells.Add(UIKit.MakeRect("Cell" + i, grid, 0f, 0f, 1f, 1f));
        }

        Canvas.ForceUpdateCanvases();

        // Cells climb from the lower right corner, and each full column of two moves the next one
        // 110 to the left.
        var expected = new[] { (220f, 60f), (220f, 0f), (110f, 60f), (110f, 0f), (0f, 60f) };
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(new Rect(expected[i].Item1 + shift, expected[i].Item2, 100f, 50f), FromTopLeft(cells[i]));
        }
    }

    [Fact]
    public void A_vertical_group_stacks_preferred_heights_and_a_fitter_wraps_them()
    {
        RectTransform list = UIKit.MakeRect("List", canvas.transform, 300f, 600f, 200f, 10f);
        list.pivot = new Vector2(0.5f, 1f);
        VerticalLayoutGroup layout = UIKit.Add<VerticalLayoutGroup>(list);
        layout.spacing = 4f;
        layout.padding = new RectOffset(10, 10, 10, 10);
        layout.childForceExpandHeight = false;
        UIKit.Add<ContentSizeFitter>(list).verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var rows = new List<RectTransform>();
        foreach (float h in new[] { 30f, 40f, 50f })
        {
            RectTransform row = UIKit.MakeRect("Row", list, 0f, 0f, 5f, 5f);
            UIKit.Add<LayoutElement>(row).preferredHeight = h;
            rows.Add(row);
        }
        RectTransform ignored = UIKit.MakeRect("Badge", list, 0f, 0f, 7f, 7f);
        UIKit.Add<LayoutElement>(ignored).ignoreLayout = true;

        Canvas.ForceUpdateCanvases();

        // The fitter's height adds paddings, rows and the two gaps: 148. The badge is left out of
        // the sum and keeps its own size.
        Assert.Equal(10f + 30f + 40f + 50f + 2 * 4f + 10f, list.rect.height, 3);
        // The width is 200 less 10 of padding on each side, and each row starts 4 below the one
        // before: 10, then 10 + 30 + 4 = 44, then 44 + 40 + 4 = 88.
        Assert.Equal(new Rect(10f, 10f, 180f, 30f), FromTopLeft(rows[0]));
        Assert.Equal(new Rect(10f, 44f, 180f, 40f), FromTopLeft(rows[1]));
        Assert.Equal(new Rect(10f, 88f, 180f, 50f), FromTopLeft(rows[2]));
        Assert.Equal(new Vector2(7f, 7f), ignored.sizeDelta);
    }

    [Fact]
    public void A_horizontal_group_shares_spare_width_by_flexibility_and_skips_inactive_children()
    {
        RectTransform bar = UIKit.MakeRect("Bar", canvas.transform, 640f, 360f, 320f, 40f);
        HorizontalLayoutGroup layout = UIKit.Add<HorizontalLayoutGroup>(bar);
        layout.childForceExpandWidth = false;
        layout.spacing = 10f;
        RectTransform a = UIKit.MakeRect("A", bar, 0f, 0f, 1f, 1f);
        LayoutElement ea = UIKit.Add<LayoutElement>(a);
        ea.preferredWidth = 50f;
        RectTransform b = UIKit.MakeRect("B", bar, 0f, 0f, 1f, 1f);
        LayoutElement eb = UIKit.Add<LayoutElement>(b);
        eb.preferredWidth = 50f;
        eb.flexibleWidth = 1f;
        RectTransform hidden = UIKit.MakeRect("Hidden", bar, 0f, 0f, 1f, 1f);
        UIKit.Add<LayoutElement>(hidden).preferredWidth = 100f;
        // If it were counted, the hidden child would take its 100 and another gap of 10 from the
        // spare width.
        hidden.gameObject.SetActive(false);

        Canvas.ForceUpdateCanvases();

        Assert.Equal(new Rect(0f, 0f, 50f, 40f), FromTopLeft(a));
        // The preferred widths and one gap use 110 of 320. All of the remaining 210 goes to B, the
        // one with flexible width, so it becomes 260 wide.
        Assert.Equal(new Rect(60f, 0f, 260f, 40f), FromTopLeft(b));
    }

    [Fact]
    public void The_frame_layout_reaches_deep_shown_rects_and_leaves_hidden_branches_until_they_show()
    {
        RectTransform panel = UIKit.MakeRect("Panel", canvas.transform, 300f, 300f, 200f, 200f);
        // Neither the panel nor the shelf has a layout component, so the pass has to look through
        // plain rects to find the box.
        RectTransform shelf = UIKit.MakeRect("Shelf", panel, 0f, 0f, 100f, 100f);
        RectTransform box = UIKit.MakeRect("Box", shelf, 0f, 0f, 5f, 5f);
        UIKit.Add<LayoutElement>(box).preferredWidth = 80f;
        UIKit.Add<ContentSizeFitter>(box).horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        panel.gameObject.SetActive(false);

        Canvas.ForceUpdateCanvases();
        // The box keeps the size it was made with, because a branch under an inactive object is
        // passed over.
        Assert.Equal(5f, box.sizeDelta.x);

        panel.gameObject.SetActive(true);
        Canvas.ForceUpdateCanvases();
        Assert.Equal(80f, box.sizeDelta.x);

        shelf.gameObject.SetActive(false);
        box.GetComponent<LayoutElement>()!.preferredWidth = 60f;
        Canvas.ForceUpdateCanvases();
        // The new preferred width of 60 is not applied while the shelf is hidden, so the earlier
        // 80 stays.
        Assert.Equal(80f, box.sizeDelta.x);
    }

    [Fact]
    public void A_label_with_a_fitter_takes_the_size_of_its_text()
    {
        RectTransform label = UIKit.MakeRect("Label", canvas.transform, 100f, 100f, 10f, 10f);
        Text text = UIKit.Add<Text>(label);
        text.fontSize = 20f;
        text.text = "Hello <b>there</b>";
        ContentSizeFitter fitter = UIKit.Add<ContentSizeFitter>(label);
        fitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        Canvas.ForceUpdateCanvases();

        // The headless estimate: 0.55 of the size a character; the bold run gets its extra pixel.
        Assert.Equal("Hello ".Length * 11f + "there".Length * 11f + 1f, label.rect.width, 3);
        // Tags take up no room: 11 characters at 11 pixels and the extra one make a width of 122,
        // and a single line is 1.2 * 20 = 24 high.
        Assert.Equal(20f * 1.2f, label.rect.height, 3);
    }

    /// <summary>Writes down when the rebuild calls it, as a custom layout part of the game would be called.</summary>
    private sealed class Probe : UIBehaviour, ILayoutElement, ILayoutController
    {
        /// <summary>
        /// Static and shared by all probes, including SelfProbe, so calls on different objects end
        /// up in one sequence.
        /// </summary>
        public static readonly List<string> Calls = new();
        public string Label = "";

        public float minWidth => -1f;
        public float preferredWidth => -1f;
        public float flexibleWidth => -1f;
        public float minHeight => -1f;
        public float preferredHeight => -1f;
        public float flexibleHeight => -1f;
        public int layoutPriority => 0;

        public void CalculateLayoutInputHorizontal() => Calls.Add("inH " + Label);
        public void CalculateLayoutInputVertical() => Calls.Add("inV " + Label);
        public void SetLayoutHorizontal() => Calls.Add("setH " + Label);
        public void SetLayoutVertical() => Calls.Add("setV " + Label);
    }

    /// <summary>
    /// Sets sizes but offers none, so it has no part in the input passes.
    /// </summary>
    private sealed class SelfProbe : UIBehaviour, ILayoutSelfController
    {
        public string Label = "";

        public void SetLayoutHorizontal() => Probe.Calls.Add("selfH " + Label);
        public void SetLayoutVertical() => Probe.Calls.Add("selfV " + Label);
    }

    [Fact]
    public void A_rebuild_asks_sizes_children_first_and_sets_them_parents_first_passing_over_what_is_off()
    {
        RectTransform a = UIKit.MakeRect("A", canvas.transform, 0f, 0f, 100f, 100f);
        UIKit.Add<Probe>(a).Label = "a";
        // Added after the Probe on the same object but expected to be called before it, which
        // shows that self controllers go first whatever the order of components.
        UIKit.Add<SelfProbe>(a).Label = "a";
        RectTransform b = UIKit.MakeRect("B", a, 0f, 0f, 50f, 50f);
        UIKit.Add<Image>(b);
        UIKit.Add<Probe>(b).Label = "b";
        RectTransform c = UIKit.MakeRect("C", b, 0f, 0f, 10f, 10f);
        UIKit.Add<Probe>(c).Label = "c";
        RectTransform d = UIKit.MakeRect("D", a, 0f, 0f, 10f, 10f);
        UIKit.Add<Probe>(d).Label = "d";
        UIKit.Add<Probe>(d).Label = "d2";
        RectTransform off = UIKit.MakeRect("Off", a, 0f, 0f, 10f, 10f);
        UIKit.Add<Probe>(off).Label = "off";
        off.gameObject.SetActive(false);
        UIKit.Add<Probe>(UIKit.MakeRect("UnderOff", off, 0f, 0f, 5f, 5f)).Label = "underOff";
        // Relies on GetComponents giving the components in the order they were added, so index 1
        // is "d2". The object stays active, which tests a disabled component apart from an
        // inactive object.
        d.GetComponents<Probe>()[1].enabled = false;
        Probe.Calls.Clear();

        LayoutRebuilder.ForceRebuildLayoutImmediate(a);

        // Sizes are asked from the leaves up, because a parent's size may depend on its
        // children's. They are set from the root down, because a child's space depends on its
        // parent's.
        string[] inputs = { "c", "b", "d", "a" };
        string[] sets = { "a", "b", "c", "d" };
        var expected = new List<string>();
        // The horizontal pass finishes for the whole tree before the vertical one begins, so
        // heights can depend on final widths. Each axis gives 4 inputs, 1 self call and 4 sets, 18
        // calls in all.
        foreach (string axis in new[] { "H", "V" })
        {
            expected.AddRange(inputs.Select(x => "in" + axis + " " + x));
            expected.Add("self" + axis + " a");
            expected.AddRange(sets.Select(x => "set" + axis + " " + x));
        }
        Assert.Equal(expected, Probe.Calls);
    }
}
