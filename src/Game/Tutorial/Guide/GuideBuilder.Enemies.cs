/*
 * Builds the templates for the guide's enemy tables: a legend line with an icon and name over each
 * strength column, and an enemy line with portrait, heading, description and dots. Both place
 * their columns through the same position helper, so the legend's icons stand over the dots of the
 * lines below it. The description builder in the other part of this class stores both templates on
 * the description panel, which copies them each time an enemy entry is selected. Column order is
 * shared state: the icon array, the name array and the dot arrays handed to the line item must all
 * agree on it.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>The enemy table's legend and line templates: six strength columns, each a stack of up to five dots.</summary>
public static partial class GuideBuilder
{
    public const float EnemyRowHeight = 230f;
    public const float StatsLeft = 690f;
    public const float StatColumnWidth = 64f;
    /// <summary>
    /// The dots sit at heights 22, 55, 88, 121 and 154 in a track 176 high; a sixth would land at
    /// 187, outside it, so raising this count means resizing the track or the spacing.
    /// </summary>
    public const int DotsPerRow = 5;

    /// <summary>
    /// Index i here, in StatNames and in the rows of BuildEnemyItem means the same strength. The
    /// length of this array also sets how many dot columns are built.
    /// </summary>
    public static readonly string[] StatIcons = { "Interface/heart", "Icons/stat_damage", "Interface/speed-arrows", "Icons/stat_slow", "Icons/stat_fire", "Icons/stat_poison" };
    public static readonly string[] StatNames = { "Health", "Damage", "Speed", "Slow res.", "Fire res.", "Poison res." };

    /// <summary>
    /// Gives the centre of a column, measured from the line's left edge: column 0 is at 690 + 64 *
    /// 0.5 = 722 and column 5 at 1042, so the last column ends at 1074, inside the 1080 wide line.
    /// </summary>
    private static float StatColumnX(int i) => StatsLeft + StatColumnWidth * (i + 0.5f);

    private static GameObject BuildLegend(RectTransform parent)
    {
        RectTransform rt = PopupUi.Template(parent, "EnemiesTableLegend", 1080f, 120f);
        // The description column controls its children's heights, so the line needs a preferred
        // height to keep its 120 units.
        rt.gameObject.AddComponent<LayoutElement>().preferredHeight = 120f;
        PopupUi.Frame(rt, Color.FromHex("#E2D6BC"), Color.FromHex("#B79C66"));
        Text caption = MenuUi.Label(rt, "Caption", "Met enemies show their name and story; strengths run from one dot to five.", 26f, 24f, 18f, 640f, 84f, TextAlignment.TopLeft);
        DarkText(caption);
        for (int i = 0; i < StatIcons.Length; i++)
        {
            Image icon = PopupUi.Picture(rt, "Icon" + i, StatIcons[i], 0f, 1f, StatColumnX(i), -40f, 48f, ShellUi.Gold);
            icon.rectTransform.anchoredPosition = new Vector2(StatColumnX(i), -40f);
            Text name = PopupUi.Label(rt, "Name" + i, StatNames[i], 17f, 0f, 1f, StatColumnX(i), -90f, StatColumnWidth + 4f, 40f);
            DarkText(name);
        }
        return rt.gameObject;
    }

    private static EnemiesGuideDescriptionItem BuildEnemyItem(RectTransform parent)
    {
        RectTransform rt = PopupUi.Template(parent, "EnemiesDescriptionObject", 1080f, EnemyRowHeight);
        rt.gameObject.AddComponent<LayoutElement>().preferredHeight = EnemyRowHeight;
        PopupUi.Frame(rt, Color.FromHex("#F7F1E3"), Color.FromHex("#C9B48A"));
        EnemiesGuideDescriptionItem item = rt.gameObject.AddComponent<EnemiesGuideDescriptionItem>();
        RectTransform portrait = MenuUi.TopLeft(ShellUi.NewRect("Portrait", rt), 20f, 25f, 180f, 180f);
        PopupUi.Frame(portrait, Color.FromHex("#2B3240"), Color.FromHex("#C9B48A"));
        item.EnemyImage = ShellUi.Stretch(ShellUi.NewRect("EnemyImage", portrait), 14f).gameObject.AddComponent<Image>();
        item.EnemyImage.preserveAspect = true;
        item.EnemyImage.raycastTarget = false;
        item.Heading = MenuUi.Label(rt, "Heading", "", 34f, 220f, 18f, 460f, 56f);
        DarkText(item.Heading);
        // Must follow DarkText, which sets the shared icon sheet. EnemyHeading writes sprite 0
        // before a boss's name and sprite 1 after it, so the left mark has to come first here.
        item.Heading.iconSheet = PopupUi.Sheet("Interface/boss-mark-left", "Interface/boss-mark-right");
        // Long names with a boss's two marks shrink onto the one line rather than wrap into the description.
        item.Heading.enableWordWrapping = false;
        item.Heading.enableAutoSizing = true;
        (item.Heading.fontSizeMin, item.Heading.fontSizeMax) = (22f, 34f);
        item.Description = MenuUi.Label(rt, "Description", "", 26f, 220f, 78f, 460f, 140f, TextAlignment.TopLeft);
        DarkText(item.Description);
        item.PositiveStatSprite = PopupUi.Sprite("Interface/stat-dot-positive", Color.FromHex("#3FA34D"));
        item.NegativeStatSprite = PopupUi.Sprite("Interface/stat-dot-negative", Color.FromHex("#C8423A"));
        // Covers the whole line from its top left corner, so StatColumnX applies unchanged inside
        // it, and the one canvas group on it governs all six columns together.
        RectTransform stats = MenuUi.TopLeft(ShellUi.NewRect("Stats", rt), 0f, 0f, 1080f, EnemyRowHeight);
        CanvasGroup group = stats.gameObject.AddComponent<CanvasGroup>();
        item.CanvasStatsGroups = new[] { group };
        Image[][] rows = new Image[StatIcons.Length][];
        for (int i = 0; i < rows.Length; i++)
        {
            // Columns 0 to 2 are health, damage and speed; the three resistances get white dots,
            // because a white tint leaves a sprite's own colours as they are.
            rows[i] = DotColumn(stats, i, plain: i < 3);
        }
        item.HealthDotsStats = rows[0];
        item.DamageDotsStats = rows[1];
        item.MoveSpeedDotsStats = rows[2];
        item.SlowResistanceDotsStats = rows[3];
        item.FireResistanceDotsStats = rows[4];
        item.PoisonResistanceDotsStats = rows[5];
        return item;
    }

    /// <summary>A column of dots filling from the bottom; the first three columns keep the plain gold dot.</summary>
    private static Image[] DotColumn(RectTransform stats, int column, bool plain)
    {
        var dots = new Image[DotsPerRow];
        // Half of the 44 wide track is taken off to centre it on the column: column 0 runs from
        // 700 to 744.
        RectTransform track = MenuUi.TopLeft(ShellUi.NewRect("Column" + column, stats), StatColumnX(column) - 22f, 30f, 44f, 176f);
        Image back = track.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(Color.FromHex("#E6DCC6"), Color.FromHex("#D3C3A0"), 14, 2);
        back.type = Image.Type.Sliced;
        back.raycastTarget = false;
        for (int j = 0; j < DotsPerRow; j++)
        {
            Image dot = PopupUi.Picture(track, "Dot" + j, "Interface/dot", 0.5f, 0f, 0f, 22f + 33f * j, 28f, ShellUi.Gold);
            dot.color = plain ? ShellUi.Gold : Color.white;
            // Index 0 is the lowest dot, so lighting the first n entries fills the column upward.
            dots[j] = dot;
        }
        return dots;
    }
}
