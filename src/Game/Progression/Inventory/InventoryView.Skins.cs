/*
 * Builds the skins tab's widgets and hands them to a SkinsTab component, which receives both
 * finished objects and factories. BuildSkinsTab is called from Create with the tab's content rect;
 * it lays out an empty grid and stores SkinEntry as a delegate, so tower entries come into being
 * only when that delegate is called. BuildSkinsDescription then fills the right-hand side and
 * needs the tab to exist already, because its CHOOSE button is bound to the tab's SelectSkin. The
 * arrows and the shop button are bound to the description panel instead.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Progression.Skins;

namespace Revoduvev.Game.Progression.Inventory;

// The skins tab: the towers with skins on the left, the chosen tower's skins on the right.
public static partial class InventoryView
{
    /// <summary>Entry frames by tower type: infantry, supply, bombardment, alien.</summary>
    private static readonly Color[] TypeFrames = { Color.FromHex("#C8A24A"), Color.FromHex("#4FA3D9"), Color.FromHex("#D9643F"), Color.FromHex("#9B5CE0") };

    /// <summary>
    /// No entry, name or picture is filled in here. The returned tab holds the grid as ItemParent,
    /// along with the sprites and delegates for populating it.
    /// </summary>
    private static SkinsTab BuildSkinsTab(RectTransform content)
    {
        SkinsTab tab = content.gameObject.AddComponent<SkinsTab>();
        RectTransform grid = Grid(content);
        tab.ItemParent = grid;
        for (int i = 0; i < TypeFrames.Length; i++)
        {
            // The index is the only link between a tower type and its colour: slot 2 gets #D9643F,
            // the bombardment frame. Reordering TypeFrames would recolour the types.
            tab.TowerTypeSpriteFrame[i] = UISprites.RoundedFrame(EntryFill, TypeFrames[i], 18, 4);
        }
        tab.Item = SkinEntry;
        tab.TowerSelectedFrameItemPrefab = parent =>
        {
            GameObject frame = Frame(parent, "TowerSelectedFrame", Color.white, 5);
            // Keeps the marker out of any layout group on its parent; otherwise the layout would
            // treat it as one more element and give it a place of its own.
            frame.AddComponent<LayoutElement>().ignoreLayout = true;
            return frame;
        };
        RectTransform none = ShellUi.Anchor(ShellUi.NewRect("NoAvailableSkins", content), 0.5f, 0.5f, 0f, 0f, 900f, 120f);
        ShellUi.Label(none, "No skins to choose yet.", 44f).color = MenuUi.TextDim;
        none.gameObject.SetActive(false);
        tab.NoAvailableSkins = none.gameObject;
        tab.SkinsDescription = BuildSkinsDescription(content, tab);
        return tab;
    }

    /// <summary>
    /// Used as the tab's entry factory. It sets no sprite and adds no click listener: the caller
    /// does both through the three references on the returned SkinsItem.
    /// </summary>
    private static SkinsItem SkinEntry(RectTransform grid)
    {
        RectTransform rt = ShellUi.NewRect("SkinEntry", grid);
        rt.sizeDelta = new Vector2(170f, 170f);
        Image frame = rt.gameObject.AddComponent<Image>();
        frame.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = frame;
        Image tower = ShellUi.Stretch(ShellUi.NewRect("TowerImage", rt), 18f).gameObject.AddComponent<Image>();
        tower.preserveAspect = true;
        // Leaves hit testing to the frame, which is the button's target graphic.
        tower.raycastTarget = false;
        SkinsItem entry = rt.gameObject.AddComponent<SkinsItem>();
        (entry.TowerFrame, entry.TowerImage, entry.SelectButton) = (frame, tower, button);
        return entry;
    }

    private static SkinsDescriptionPanel BuildSkinsDescription(RectTransform content, SkinsTab tab)
    {
        RectTransform panel = ShellUi.NewRect("SkinsDescription", content);
        // Starts at 0.6 of the width, exactly where Grid ends. Each side is inset by 10, so the
        // two halves stand 20 units apart.
        panel.anchorMin = new Vector2(0.6f, 0f);
        panel.anchorMax = new Vector2(1f, 1f);
        panel.offsetMin = new Vector2(10f, 10f);
        panel.offsetMax = new Vector2(-10f, -10f);
        Image back = panel.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(Color.FromHex("#1C222B"), ShellUi.Gold, 18, 2);
        back.type = Image.Type.Sliced;
        SkinsDescriptionPanel view = panel.gameObject.AddComponent<SkinsDescriptionPanel>();

        view.TowerName = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("TowerName", panel), 0.5f, 1f, 0f, -50f, 560f, 60f), "", 42f);
        view.TowerName.color = ShellUi.Gold;
        // The picture's place is set per tower around the panel's picture area.
        RectTransform area = ShellUi.Anchor(ShellUi.NewRect("PictureArea", panel), 0.5f, 1f, 0f, -220f, 300f, 220f);
        view.TowerImage = ShellUi.Anchor(ShellUi.NewRect("TowerImage", area), 0.5f, 0.5f, 0f, 0f, 252f, 142.91f).gameObject.AddComponent<Image>();
        view.TowerImage.preserveAspect = true;
        view.TowerImage.raycastTarget = false;
        // Both arrows share the picture area's height of -220, so moving one of the three means
        // moving the others.
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("PrevSkin", panel), 0f, 1f, 60f, -220f, 84f, 84f), "<", 50f).onClick.AddPersistentListener(view.PrevSkin);
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("NextSkin", panel), 1f, 1f, -60f, -220f, 84f, 84f), ">", 50f).onClick.AddPersistentListener(view.NextSkin);
        view.SkinName = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("SkinName", panel), 0.5f, 1f, 0f, -370f, 560f, 56f), "", 38f);

        // The choose button, chosen mark, locked mark and shop button all sit at the same spot, 90
        // above the bottom edge. They are alternatives, so no more than one should be active at a
        // time.
        RectTransform select = ShellUi.Anchor(ShellUi.NewRect("SelectSkin", panel), 0.5f, 0f, 0f, 90f, 320f, 96f);
        MenuUi.Button(select, "CHOOSE", 40f, gold: true).onClick.AddPersistentListener(tab.SelectSkin);
        view.ItemSelect = select.gameObject;
        RectTransform selected = ShellUi.Anchor(ShellUi.NewRect("SelectedItem", panel), 0.5f, 0f, 0f, 90f, 320f, 96f);
        ShellUi.Label(selected, "<b>CHOSEN</b>", 40f).color = ShellUi.Gold;
        view.SelectedItem = selected.gameObject;
        RectTransform locked = ShellUi.Anchor(ShellUi.NewRect("LockedItem", panel), 0.5f, 0f, 0f, 90f, 360f, 96f);
        Image lockBack = locked.gameObject.AddComponent<Image>();
        lockBack.sprite = UISprites.RoundedFrame(Color.FromHex("#3A414C"), Color.FromHex("#5D6570"), 22, 3);
        lockBack.type = Image.Type.Sliced;
        ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", locked)), "<b>LOCKED</b>", 40f).color = MenuUi.TextDim;
        view.LockedItem = locked.gameObject;
        RectTransform buy = ShellUi.Anchor(ShellUi.NewRect("BuyItem", panel), 0.5f, 0f, 0f, 90f, 320f, 96f);
        view.BuyItemButton = MenuUi.Button(buy, "IN SHOP", 40f, gold: true);
        view.BuyItemButton.onClick.AddPersistentListener(view.OpenShop);
        view.BuyItem = buy.gameObject;
        // All four start hidden, so none shows until a skin's state is known.
        foreach (GameObject mark in new[] { view.ItemSelect, view.SelectedItem, view.LockedItem, view.BuyItem })
        {
            mark.SetActive(false);
        }
        return view;
    }
}
