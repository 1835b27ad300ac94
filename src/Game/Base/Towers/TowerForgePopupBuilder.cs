/*
 * Creates the widgets of the forge path view in code and hands them to a TowerForgePopup, which
 * later fills and toggles them. Build adds the view component before the buttons, since their
 * click handlers call back into it, and then stores each part in the view's fields.
 * BuildTowerStrip and BuildNodes return arrays whose order is a contract: the view finds a marker
 * by tower number and a node by path and place. Texts that depend on a tower start empty and the
 * state marks start hidden, so the result shows nothing useful until selectTower has run.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Base.Towers;

/// <summary>
/// Builds the forge path view (hidden) on its own canvas above the forge and the towers screen: a strip
/// of the towers, the shown tower's three paths as rows of ten nodes, and the chosen node's effect,
/// price, star requirement and the completion bonuses.
/// </summary>
public static class TowerForgePopupBuilder
{
    public const int SortingOrder = 620;
    /// <summary>
    /// A node of 104 in a step of 150 leaves a gap of 46, which the vines bridge.
    /// </summary>
    private const float NodeSize = 104f;
    private const float NodeStep = 150f;

    /// <summary>
    /// The order is fixed by the sprite numbers that ReturnSpriteImage and AlienHardwareCost write:
    /// 0 is hardware, 1 to 4 are the alien, bombardment, infantry and support tokens. Moving an
    /// entry would put the wrong icon beside a price.
    /// </summary>
    public static readonly string[] TokenIcons =
    {
        "Interface/hardware", "Interface/forge-token-alien", "Interface/forge-token-bombardment", "Interface/forge-token-infantry", "Interface/forge-token-support",
    };

    /// <summary>
    /// Returns the view with its window hidden; the caller shows it through Open. Each call creates
    /// another canvas.
    /// </summary>
    public static TowerForgePopup Build()
    {
        Canvas canvas = ShellUi.NewCanvas("ForgePathsCanvas", SortingOrder);
        RectTransform window = ShellUi.Stretch(ShellUi.NewRect("ForgePaths", canvas.transform));
        ShellUi.Fill(window, PopupUi.Dim);
        window.gameObject.SetActive(false);
        // On the canvas, which stays active, so the screens that open it find it while it is hidden.
        TowerForgePopup view = canvas.gameObject.AddComponent<TowerForgePopup>();
        view.Window = window.gameObject;
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Frame", window), 0.5f, 0.5f, 0f, -10f, 1780f, 1000f);
        ShellUi.Panel(frame);
        PopUpMotion.GrowIn(window, frame);
        view.towerName = PopupUi.Title(frame, "", ShellUi.Gold);
        PopupUi.Button(frame, "CloseForgePaths", "X", 1f, 1f, -70f, -62f, 96f, 96f, view.Close);
        // Indexed by tower number, as selectTower uses it to move the marker.
        view.SelectedTowers = BuildTowerStrip(frame, view);
        view.pathNodes = BuildNodes(frame, view);

        TextIconSheet icons = RichTextIcons.Sheet();
        view.pathName = TowersPanelBuilder.Label(frame, "PathName", "", 44f, 60f, 640f, 900f, 60f);
        view.pathName.color = ShellUi.Gold;
        view.pathDescription = TowersPanelBuilder.Label(frame, "PathDescription", "", 36f, 60f, 705f, 900f, 60f);
        view.pathDescription.iconSheet = icons;
        view.pathCostNum = TowersPanelBuilder.Label(frame, "PathCost", "", 40f, 60f, 815f, 600f, 60f);
        // The price has a sheet of its own, so a sprite number means something else here than in
        // the other labels: 0 is hardware in the price but the tick in the completion lines.
        view.pathCostNum.iconSheet = PopupUi.Sheet(TokenIcons);
        GameObject costCaption = TowersPanelBuilder.Label(frame, "CostCaption", "Price of this level:", 30f, 60f, 770f, 600f, 50f).gameObject;
        GameObject forged = Plate(frame, "Forged", "<b>FORGED</b>", Color.FromHex("#B5D617"), 60f, 880f);
        // Price and caption make way for the forged plate once the chosen node is forged. The
        // forge and star plates stay out of both groups because selectNode also weighs the node's
        // place and the player's stars for them.
        view.hideWhenUnlocked = new[] { view.pathCostNum.gameObject, costCaption };
        view.showWhenUnlocked = new[] { forged };
        // The view shows the way; forging itself happens in the forge screen.
        view.forgeButton = Plate(frame, "ForgeInTheForge", "Forge it in the Tower Forge", ShellUi.Gold, 480f, 880f);
        // Lies on the same spot as the forge plate, which is why selectNode hides that one before
        // showing this.
        view.starsRequiredObject = Plate(frame, "StarsRequired", "", Color.FromHex("#FF574A"), 480f, 880f);
        // Relies on Plate naming its text child "Label"; with another name Find would come back
        // empty and the build would fail here.
        view.starsRequiredText = view.starsRequiredObject.transform.Find("Label")!.GetComponent<Text>();
        view.pathCompletionText = TowersPanelBuilder.Label(frame, "PathCompletion", "", 32f, 1000f, 640f, 740f, 300f);
        // The lit line's mark is icon 0; the enemy classes keep their places in the text icons.
        TextIconSheet completion = RichTextIcons.Sheet();
        completion.Set(0, PopupUi.Sprite("Forge/tick", Color.FromHex("#D7FB00")));
        view.pathCompletionText.iconSheet = completion;
        view.pathCompletionText.enableWordWrapping = true;
        return view;
    }

    /// <summary>One button per tower kind, with a marker under the shown one.</summary>
    private static GameObject?[] BuildTowerStrip(RectTransform frame, TowerForgePopup view)
    {
        RectTransform area = TowersPanelBuilder.TopLeft(frame, "Towers", 40f, 120f, 1700f, 120f);
        (ScrollRect scroll, RectTransform content) = ShellUi.HorizontalScrollList(area, new Color(0f, 0f, 0f, 0.2f), 10f, new RectOffset(10, 10, 0, 0));
        _ = scroll;
        // Without a catalogue the strip still gets its buttons, all with the Infantry frame and no
        // picture.
        TowerNumArray[] catalogue = ContentRecords.Load<TowerCatalogue>()?.towerNum ?? Array.Empty<TowerNumArray>();
        var markers = new GameObject?[TowersPanelBuilder.KindCount];
        for (int n = 0; n < TowersPanelBuilder.KindCount; n++)
        {
            // Looked up by number and not by position, so the catalogue may be in another order or
            // have gaps; of two entries with the same number the first counts.
            TowerNumArray? entry = catalogue.FirstOrDefault(e => e != null && e.towerNum == n);
            RectTransform rt = ShellUi.NewRect("PathsTower" + n, content);
            rt.sizeDelta = new Vector2(100f, 100f);
            Image frameImage = rt.gameObject.AddComponent<Image>();
            frameImage.sprite = TowersPanelBuilder.CategoryFrame(entry != null ? entry.TowerType : TowerType.Infantry);
            frameImage.type = Image.Type.Sliced;
            Button button = rt.gameObject.AddComponent<Button>();
            button.targetGraphic = frameImage;
            // A for loop has one n for all its passes, so a handler capturing n itself would see
            // its final value, KindCount, whichever button was pressed. The copy keeps each
            // button's own number.
            int tower = n;
            button.onClick.AddPersistentListener(() => view.selectTower(tower));
            Image icon = ShellUi.Stretch(ShellUi.NewRect("Icon", rt), 12f).gameObject.AddComponent<Image>();
            icon.preserveAspect = true;
            // The picture covers the button, so it must let clicks through to the frame behind it.
            icon.raycastTarget = false;
            if (entry != null && Pictures.Exists(entry.TowerIcon))
            {
                icon.sprite = Pictures.GetSprite(entry.TowerIcon);
            }
            // The negative inset makes the ring reach 4 beyond the button on each side, so it
            // surrounds the frame instead of covering it.
            Image marker = ShellUi.Stretch(ShellUi.NewRect("Selected", rt), -4f).gameObject.AddComponent<Image>();
            marker.sprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), Color.white, 20, 5);
            marker.type = Image.Type.Sliced;
            marker.raycastTarget = false;
            // Hidden until selectTower lights the marker of the shown tower.
            marker.gameObject.SetActive(false);
            markers[n] = marker.gameObject;
        }
        return markers;
    }

    /// <summary>Three rows of ten nodes joined by vines; node j of path p is entry (p − 1) × 10 + j.</summary>
    private static forgeItem[] BuildNodes(RectTransform frame, TowerForgePopup view)
    {
        var nodes = new forgeItem[3 * TowerForgePopup.NodesPerPath];
        Sprite ring = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 40, 4);
        // p counts from 0 here but from 1 in the view, so row p = 1 is the view's path 2, at
        // entries 10 to 19.
        for (int p = 0; p < 3; p++)
        {
            for (int j = 0; j < TowerForgePopup.NodesPerPath; j++)
            {
                int index = p * TowerForgePopup.NodesPerPath + j;
                float x = 70f + j * NodeStep;
                // The rows start at 270, 395 and 520; the last ends at 624, just above the path's
                // name at 640.
                float y = 270f + p * 125f;
                var node = new forgeItem();
                // A vine leads to the following node, so the tenth node has none and its
                // disabledVine stays null.
                if (j < TowerForgePopup.NodesPerPath - 1)
                {
                    // Starts 4 inside this node's right edge and ends 4 inside the next node: for
                    // j = 0 it runs from 170 to 224, while node 1 begins at 220. The 7 taken off y
                    // is half its height, which centres it on the row.
                    RectTransform lit = TowersPanelBuilder.TopLeft(frame, "Vine" + index, x + NodeSize - 4f, y + NodeSize / 2f - 7f, NodeStep - NodeSize + 8f, 14f);
                    ShellUi.Fill(lit, ShellUi.Gold).raycastTarget = false;
                    // The gold strip stays in place and this dim one covers it, so a vine is lit
                    // by hiding disabledVine.
                    RectTransform dim = ShellUi.Stretch(ShellUi.NewRect("Disabled", lit));
                    ShellUi.Fill(dim, TowersPanelBuilder.LockedColor).raycastTarget = false;
                    node.disabledVine = dim.gameObject;
                }
                RectTransform rt = TowersPanelBuilder.TopLeft(frame, "Node" + index, x, y, NodeSize, NodeSize);
                Image back = rt.gameObject.AddComponent<Image>();
                back.sprite = ring;
                back.type = Image.Type.Sliced;
                Button button = rt.gameObject.AddComponent<Button>();
                button.targetGraphic = back;
                int i = index;
                button.onClick.AddPersistentListener(() => view.selectNode(i));
                node.icon = ShellUi.Stretch(ShellUi.NewRect("Icon", rt), 18f).gameObject.AddComponent<Image>();
                node.icon.preserveAspect = true;
                node.icon.raycastTarget = false;
                // The clear middle leaves the node's picture visible; only the ring outside its
                // edge marks it as the next to forge.
                node.unlockable = Overlay(rt, "Unlockable", UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), Color.FromHex("#B5D617"), 40, 6), -6f);
                // Its fill is three quarters opaque, so a picture beneath would still show
                // faintly.
                node.locked = Overlay(rt, "Locked", UISprites.RoundedFrame(new Color(0.08f, 0.1f, 0.13f, 0.75f), TowersPanelBuilder.LockedColor, 40, 4), 0f);
                // A child of the locked overlay, so the lock appears and vanishes with it and
                // needs no field in forgeItem.
                Image lockIcon = ShellUi.Stretch(ShellUi.NewRect("Lock", node.locked.transform), 28f).gameObject.AddComponent<Image>();
                lockIcon.sprite = PopupUi.Sprite("Forge/lock", TowersPanelBuilder.LockedColor);
                lockIcon.preserveAspect = true;
                lockIcon.raycastTarget = false;
                // Reaches 12 outside the node, further than the 6 of the forgeable ring, so both
                // can be seen on one node.
                node.selectedClick = Overlay(rt, "Selected", UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), Color.white, 44, 5), -12f);
                nodes[index] = node;
            }
        }
        return nodes;
    }

    /// <summary>
    /// A mark laid over a node: it takes no clicks, so the node's button still gets them, and stays
    /// hidden until setNodes or selectNode shows it. A negative inset makes it larger than the
    /// node.
    /// </summary>
    private static GameObject Overlay(RectTransform node, string name, Sprite sprite, float inset)
    {
        Image image = ShellUi.Stretch(ShellUi.NewRect(name, node), inset).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.type = Image.Type.Sliced;
        image.raycastTarget = false;
        image.gameObject.SetActive(false);
        return image.gameObject;
    }

    /// <summary>
    /// A framed caption of 480 by 90, returned hidden for the view to switch. It has no button of
    /// its own, and one colour serves both border and text.
    /// </summary>
    private static GameObject Plate(RectTransform frame, string name, string caption, Color color, float x, float y)
    {
        RectTransform rt = TowersPanelBuilder.TopLeft(frame, name, x, y, 480f, 90f);
        PopupUi.Frame(rt, ShellUi.SlateDark, color);
        Text label = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", rt), 8f), caption, 30f);
        label.color = color;
        label.enableWordWrapping = true;
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }
}
