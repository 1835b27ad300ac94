/*
 * Assembles the enemy list in code: a scroll view, the enemyListContainer that fills it, and four
 * templates the container copies. Build creates everything under an inactive root, hands the
 * container its references and only then switches the root on, which lets the container's OnEnable
 * run Rebuild. The icon numbers written into texts here, in enemyListContainer.StatisticsLine and
 * in enemyListItem must match the order of the pictures in each label's icon sheet.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Tutorial.EnemyList;

/// <summary>
/// Builds the enemy list inside a host's area (a tab of the index popup, or a developer view): a masked
/// scroll view whose column the list fills each time it is enabled, and the list's templates.
/// </summary>
public static class EnemyListBuilder
{
    /// <summary>
    /// Room for Row's portrait, which starts at 15 and is 140 high, so it ends at 155 and leaves 15
    /// below.
    /// </summary>
    public const float RowHeight = 170f;
    /// <summary>
    /// Tile's frame starts at 7 and is 96 high, ending at 103 with 7 left below.
    /// </summary>
    public const float TileHeight = 110f;

    /// <summary>The pictures of the statistics line's six icons, in its &lt;sprite=N&gt; order.</summary>
    public static readonly string[] StatIcons = { "Interface/energy", "Interface/heart", "Icons/stat_damage", "Icons/stat_fire", "Icons/stat_poison", "Icons/stat_slow" };
    /// <summary>
    /// Runs parallel to StatIcons: Legend uses one index for both the sprite number and the name,
    /// so a change to either array needs the same change in the other.
    /// </summary>
    public static readonly string[] StatNames = { "Energy", "Health", "Damage", "Fire res.", "Poison res.", "Slow res." };

    /// <summary>The list, enabled (and so filled) at once when <paramref name="area"/> is shown.</summary>
    public static enemyListContainer Build(RectTransform area)
    {
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("EnemyList", area));
        // The root must be inactive before the container is added; otherwise OnEnable would call
        // Rebuild while container and the templates are still null, and the list would stay empty.
        root.gameObject.SetActive(false);
        (_, RectTransform content, VerticalLayoutGroup column) = PopupUi.VerticalScroll(root, 0f, 10f, new RectOffset(12, 12, 12, 16), controlChildWidth: true);
        column.childControlHeight = true;
        enemyListContainer list = root.gameObject.AddComponent<enemyListContainer>();
        list.container = content;
        // The templates hang from the root rather than from content, so Rebuild's clearing of the
        // content rows does not take them away.
        list.LegendEnemies = Legend(root);
        list.HeaderObject = Header(root);
        list.listItem = Row(root);
        list.LockedItem = Tile(root);
        root.gameObject.SetActive(true);
        return list;
    }

    private static RectTransform Template(RectTransform parent, string name, float height)
    {
        RectTransform rt = PopupUi.Template(parent, name, 1000f, height);
        // The column controls its children's heights, so each copy takes its height from this
        // preferredHeight.
        rt.gameObject.AddComponent<LayoutElement>().preferredHeight = height;
        return rt;
    }

    private static GameObject Legend(RectTransform parent)
    {
        RectTransform rt = Template(parent, "LegendEnemies", 90f);
        PopupUi.Frame(rt, ShellUi.SlateDark, ShellUi.Slate);
        var line = new System.Text.StringBuilder();
        for (int i = 0; i < StatNames.Length; i++)
        {
            line.Append(i == 0 ? "" : "     ").Append("<sprite=").Append(i).Append("> ").Append(StatNames[i]);
        }
        // Number 6 is the picture StatSheet appends after the six of StatIcons; it has to equal
        // StatIcons.Length.
        line.Append("     <sprite=6> Kills");
        Text legend = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Legend", rt), 16f), line.ToString(), 28f);
        legend.color = MenuUi.TextDim;
        legend.iconSheet = StatSheet(withKills: true);
        return rt.gameObject;
    }

    /// <summary>The header's first child holds its text.</summary>
    private static GameObject Header(RectTransform parent)
    {
        RectTransform rt = Template(parent, "HeaderObject", 80f);
        Text title = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Title", rt)), "", 44f);
        title.color = ShellUi.Gold;
        return rt.gameObject;
    }

    private static enemyListItem Row(RectTransform parent)
    {
        RectTransform rt = Template(parent, "listItem", RowHeight);
        PopupUi.Frame(rt, ShellUi.Slate, Color.FromHex("#3A4456"));
        enemyListItem item = rt.gameObject.AddComponent<enemyListItem>();
        RectTransform portrait = MenuUi.TopLeft(ShellUi.NewRect("Portrait", rt), 16f, 15f, 140f, 140f);
        PopupUi.Frame(portrait, ShellUi.SlateDark, ShellUi.Gold);
        item.enemyIcon = Icon(portrait);
        // The three text lines stack without gaps: the name covers 12 to 62, the description 62 to
        // 112 and the statistics 112 to 158, within the row's 170.
        item.enemyName = MenuUi.Label(rt, "enemyName", "", 36f, 176f, 12f, 600f, 50f);
        item.enemyName.color = ShellUi.Gold;
        item.enemyDescription = MenuUi.Label(rt, "enemyDescription", "", 26f, 176f, 62f, 800f, 50f, TextAlignment.TopLeft);
        item.enemyDescription.color = MenuUi.TextDim;
        item.enemyDescription.iconSheet = RichTextIcons.Sheet();
        item.enemyEnergy = MenuUi.Label(rt, "enemyEnergy", "", 28f, 176f, 112f, 900f, 46f);
        item.enemyEnergy.iconSheet = StatSheet(withKills: false);
        RectTransform kills = ShellUi.Anchor(ShellUi.NewRect("enemyKills", rt), 1f, 1f, -120f, -40f, 200f, 50f);
        item.enemyKills = ShellUi.Label(kills, "", 34f, TextAlignment.Right);
        item.enemyKills.iconSheet = PopupUi.Sheet("Icons/stat_kills");
        return item;
    }

    private static LockedContainer Tile(RectTransform parent)
    {
        RectTransform rt = Template(parent, "LockedItem", TileHeight);
        PopupUi.Frame(rt, ShellUi.SlateDark, ShellUi.Slate);
        LockedContainer tile = rt.gameObject.AddComponent<LockedContainer>();
        RectTransform frame = MenuUi.TopLeft(ShellUi.NewRect("Tile", rt), 16f, 7f, 96f, 96f);
        Image back = frame.gameObject.AddComponent<Image>();
        back.sprite = PopupUi.Sprite("Interface/locked-tile", ShellUi.SlateDark);
        back.raycastTarget = false;
        tile.enemyIcon = Icon(frame);
        // Black at three quarters opacity turns the picture into a silhouette. Rebuild replaces
        // only the sprite, so the tint survives in each copy.
        tile.enemyIcon.color = new Color(0f, 0f, 0f, 0.75f);
        Text unknown = MenuUi.Label(rt, "Unknown", "- ??? -", 32f, 140f, 30f, 600f, 50f);
        unknown.color = MenuUi.TextDim;
        return tile;
    }

    private static Image Icon(RectTransform parent)
    {
        Image icon = ShellUi.Stretch(ShellUi.NewRect("enemyIcon", parent), 12f).gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        // Pictures ignore the pointer, so they do not catch drags meant for the scroll view.
        icon.raycastTarget = false;
        return icon;
    }

    private static TextIconSheet StatSheet(bool withKills) =>
        withKills ? PopupUi.Sheet(StatIcons.Append("Icons/stat_kills").ToArray()) : PopupUi.Sheet(StatIcons);
}
