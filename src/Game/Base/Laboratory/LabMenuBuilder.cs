/*
 * Turns the research tree into a hidden hierarchy of UI objects and gives LabMenu its references
 * to them. Build makes the root and the LabMenu component first, because the helpers that follow
 * bind button clicks to that menu and write the widgets they create into its fields. The field of
 * nodes comes from the tree's data, one LabItem per node, while the token counter, details panel
 * and popup have a fixed layout. No state is decided here: alternative frames, borders and button
 * holders are all created up front, for LabMenu and LabItem to switch between.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Base.Laboratory;

/// <summary>
/// Builds the laboratory screen on the 1920x1080 reference from the research tree: the field of
/// nodes (one row per branch, scrolled sideways), the details panel on the right with its four
/// buttons, and the research-finished popup. The screen is built hidden.
/// </summary>
public static class LabMenuBuilder
{
    /// <summary>The upgrade token as the base's counters show it.</summary>
    public const string TokenPicture = "Interface/research-token";

    /// <summary>
    /// A row step of 112 leaves 8 units between nodes in neighbouring rows. The field is 820 high
    /// and does not scroll vertically, so rows 0 to 6 fit (row 6 ends at 40 + 6 * 112 + 104 = 816)
    /// and an eighth row would be cut off.
    /// </summary>
    public const float NodeSize = 104f;
    public const float ColumnStep = 176f;
    public const float RowStep = 112f;
    /// <summary>
    /// Space kept left of column 0 for the branch names: a label starts at 16 and is 170 wide, so
    /// it ends at 186, 14 units before the first node.
    /// </summary>
    public const float FieldLeft = 200f;
    /// <summary>
    /// Besides colouring finished frames and lines, this value is what StateHolder compares against
    /// to pick its caption colour.
    /// </summary>
    public static readonly Color Finished = Color.FromHex("#3E8E4E");
    public static readonly Color Open = ShellUi.Gold;
    public static readonly Color LockedEdge = Color.FromHex("#5A6170");

    /// <summary>
    /// The caller gets the menu still inactive and has to open it, as the preview scene does with
    /// ShowLab. The tree may be empty, but its nodes and branch names must not be null.
    /// </summary>
    public static LabMenu Build(Transform parent, LabResearchTree tree)
    {
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("LabMenu", parent));
        // Deactivated before LabMenu is attached, so the component joins an inactive object while
        // its fields are still being filled in below.
        rt.gameObject.SetActive(false);
        LabMenu menu = rt.gameObject.AddComponent<LabMenu>();
        Image dim = ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Dim", rt)), new Color(0.03f, 0.04f, 0.06f, 0.7f));
        // The dim layer takes pointer hits, so a click beside the frame does not reach what lies
        // behind the menu.
        dim.raycastTarget = true;
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Frame", rt), 0.5f, 0.5f, 0f, 0f, 1820f, 1000f);
        ShellUi.Panel(frame);
        ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Title", frame), 48f, 28f, 900f, 90f), "<b>LABORATORY</b>", 60f, TextAlignment.Left).color = ShellUi.Gold;
        BuildTokens(frame, menu);
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("Close", frame), 1f, 1f, -70f, -70f, 96f, 96f);
        MenuUi.Button(close, "X", 46f).onClick.AddPersistentListener(menu.ClosePopUp);
        RectTransform info = ShellUi.Anchor(ShellUi.NewRect("InfoButton", frame), 1f, 1f, -522f, -70f, 96f, 96f);
        MenuUi.Button(info, "?", 52f).onClick.AddPersistentListener(menu.InfoButtonClick);

        BuildField(frame, menu, tree);
        BuildDetails(frame, menu);
        // Parented to the root rather than the frame, and added last, so that the popup's own dim
        // layer spans the whole menu.
        menu.researchFinishedPopUp = BuildFinishedPopUp(rt);
        return menu;
    }

    /// <summary>
    /// The whole counter is one button: the background is its target graphic, and the icon ignores
    /// raycasts so that it does not take the hit. The "0" is only a starting text; LabMenu gets the
    /// reference to write the real count.
    /// </summary>
    private static void BuildTokens(RectTransform frame, LabMenu menu)
    {
        RectTransform holder = ShellUi.Anchor(ShellUi.NewRect("Tokens", frame), 1f, 1f, -330f, -70f, 260f, 90f);
        Image back = holder.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Energy, 20, 3);
        back.type = Image.Type.Sliced;
        Button buy = holder.gameObject.AddComponent<Button>();
        buy.targetGraphic = back;
        buy.onClick.AddPersistentListener(menu.TokensButtonClick);
        Image icon = MenuUi.TopLeft(ShellUi.NewRect("Icon", holder), 14f, 11f, 68f, 68f).gameObject.AddComponent<Image>();
        icon.sprite = MenuUi.Picture(TokenPicture, () => UISprites.Circle(ShellUi.Energy));
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        menu.researchTokensText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Count", holder), 96f, 0f, 150f, 90f), "0", 54f, TextAlignment.Left);
        menu.researchTokensText.color = ShellUi.Energy;
    }

    /// <summary>
    /// Field content is placed from its top left corner, and labels and nodes share the same 40
    /// unit top margin and row step. A node's row must therefore equal its branch's index in
    /// tree.branches to line up with the right name.
    /// </summary>
    private static void BuildField(RectTransform frame, LabMenu menu, LabResearchTree tree)
    {
        RectTransform view = MenuUi.TopLeft(ShellUi.NewRect("Field", frame), 40f, 140f, 1160f, 820f);
        Image viewImage = view.gameObject.AddComponent<Image>();
        viewImage.sprite = UISprites.RoundedFrame(new Color(0.08f, 0.1f, 0.13f, 1f), Color.FromHex("#3C4652"), 16, 2);
        viewImage.type = Image.Type.Sliced;
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.vertical = false;
        scroll.horizontal = true;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        // Columns count from zero, hence the + 1. Max throws on an empty sequence, so a tree
        // without nodes is treated as having one column.
        int columns = tree.nodes.Count == 0 ? 1 : tree.nodes.Max(n => n.column) + 1;
        RectTransform content = ShellUi.NewRect("Nodes", view);
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0f, 1f);
        // With 5 columns the content is 200 + 880 + 40 = 1120 wide and fits the 1160 view; with 6
        // it is 1296, leaving 136 units to scroll.
        content.sizeDelta = new Vector2(FieldLeft + columns * ColumnStep + 40f, 820f);
        content.anchoredPosition = Vector2.zero;
        scroll.content = content;
        menu.ScrollViewNodes = scroll;
        menu.nodesScroll = content;

        for (int row = 0; row < tree.branches.Count; row++)
        {
            string branch = tree.branches[row];
            // Only the first letter is raised, so a branch name needs at least one character.
            Text label = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Branch" + row, content), 16f, 40f + row * RowStep, FieldLeft - 30f, NodeSize),
                char.ToUpperInvariant(branch[0]) + branch[1..], 26f, TextAlignment.Left);
            label.color = MenuUi.TextDim;
        }
        // The state sprites are made once here and shared by all nodes; each LabItem holds the
        // whole set.
        Sprite lockedFrame = UISprites.RoundedFrame(ShellUi.SlateDark, LockedEdge, 18, 4);
        Sprite openFrame = UISprites.RoundedFrame(ShellUi.Slate, Open, 18, 5);
        Sprite finishedFrame = UISprites.RoundedFrame(Color.FromHex("#1E3A26"), Finished, 18, 5);
        Sprite lockedPicture = MenuUi.Picture("Laboratory/locked", () => UISprites.Circle(LockedEdge));
        Sprite availableLine = UISprites.RoundedFrame(Open, Open, 3, 1);
        Sprite completedLine = UISprites.RoundedFrame(Finished, Finished, 3, 1);
        var items = new List<LabItem>();
        // The sort fixes the order of menu.nodes: along each row, then down to the next. A
        // position in that array follows the layout and is not a nodeNum.
        foreach (LabResearchNode n in tree.nodes.OrderBy(n => n.row).ThenBy(n => n.column))
        {
            items.Add(BuildNode(content, menu, n, lockedFrame, openFrame, finishedFrame, lockedPicture, availableLine, completedLine));
        }
        menu.nodes = items.ToArray();
    }

    /// <summary>
    /// Leaves the frame, picture and connector images without a sprite, since those depend on the
    /// node's state. The item receives the candidate sprites and the node's requirements instead,
    /// and its connector reference stays null in column 0.
    /// </summary>
    private static LabItem BuildNode(RectTransform content, LabMenu menu, LabResearchNode n, Sprite lockedFrame, Sprite openFrame, Sprite finishedFrame,
        Sprite lockedPicture, Sprite availableLine, Sprite completedLine)
    {
        // Centre of the node, with y negative because the anchor is the content's top edge. Column
        // 2, row 1 gives x = 200 + 352 + 52 = 604 and y = -(40 + 112 + 52) = -204.
        float x = FieldLeft + n.column * ColumnStep + NodeSize / 2f;
        float y = -(40f + n.row * RowStep + NodeSize / 2f);
        Image? line = null;
        // The connector depends on the column alone, not on preReq: it joins neighbouring places
        // in the row, whatever node is actually required.
        if (n.column > 0)
        {
            // The connector from the node before it along the branch.
            RectTransform l = ShellUi.NewRect("Line" + n.nodeNum, content);
            l.anchorMin = l.anchorMax = new Vector2(0f, 1f);
            // The gap between two nodes is 176 - 104 = 72; the extra 8 lets the line overlap each
            // frame by 4, so no slit shows at its ends.
            l.sizeDelta = new Vector2(ColumnStep - NodeSize + 8f, 10f);
            // Half a step back from this node's centre is the middle of the gap: for column 2, 604
            // - 88 = 516.
            l.anchoredPosition = new Vector2(x - ColumnStep / 2f, y);
            line = l.gameObject.AddComponent<Image>();
            line.type = Image.Type.Sliced;
            line.raycastTarget = false;
        }
        RectTransform rt = ShellUi.NewRect("Node" + n.nodeNum, content);
        rt.anchorMin = rt.anchorMax = new Vector2(0f, 1f);
        rt.sizeDelta = new Vector2(NodeSize, NodeSize);
        rt.anchoredPosition = new Vector2(x, y);
        Image frameImage = rt.gameObject.AddComponent<Image>();
        frameImage.type = Image.Type.Sliced;
        LabItem item = rt.gameObject.AddComponent<LabItem>();
        // The negative inset pushes the ring 8 units outside the node, which is the full gap to
        // the next row. It starts hidden and ignores raycasts, leaving hits to the node's frame.
        RectTransform selected = ShellUi.Stretch(ShellUi.NewRect("Selected", rt), -8f);
        Image ring = selected.gameObject.AddComponent<Image>();
        ring.sprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), Color.white, 22, 4);
        ring.type = Image.Type.Sliced;
        ring.raycastTarget = false;
        selected.gameObject.SetActive(false);
        Image picture = ShellUi.Stretch(ShellUi.NewRect("Picture", rt), 18f).gameObject.AddComponent<Image>();
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        (item.lab, item.selected, item.frame, item.researchImage, item.researchCompleteLineImage) = (menu, selected.gameObject, frameImage, picture, line);
        (item.nodeNum, item.preReq, item.preReqTowerNum, item.towerEnergyReq, item.allyEnergyReq) = (n.nodeNum, n.preReq, n.preReqTowerNum, n.towerEnergyReq, n.allyEnergyReq);
        (item.abilityName, item.abilityDescription) = (n.abilityName, n.abilityDescription);
        item.researchImageSprite = MenuUi.Picture(n.picture, () => UISprites.Circle(Open));
        (item.lockedSprite, item.lockedFrame, item.unlockedFrame, item.finishedFrame) = (lockedPicture, lockedFrame, openFrame, finishedFrame);
        (item.availableLine, item.completedLine) = (availableLine, completedLine);
        return item;
    }

    /// <summary>
    /// The four button holders share one rectangle and are all left active here, as are both
    /// borders of each pair. LabMenu has to show one of each; LabRules.ButtonFor names the button
    /// that suits a state and token count.
    /// </summary>
    private static void BuildDetails(RectTransform frame, LabMenu menu)
    {
        RectTransform panel = MenuUi.TopLeft(ShellUi.NewRect("Details", frame), 1230f, 140f, 550f, 820f);
        Image back = panel.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(new Color(0.08f, 0.1f, 0.13f, 1f), Color.FromHex("#3C4652"), 16, 2);
        back.type = Image.Type.Sliced;
        menu.borderEnabled = Border(panel, "BorderEnabled", Open);
        menu.borderDisabled = Border(panel, "BorderDisabled", LockedEdge);
        RectTransform header = MenuUi.TopLeft(ShellUi.NewRect("Header", panel), 195f, 30f, 160f, 160f);
        Image headerBack = header.gameObject.AddComponent<Image>();
        headerBack.sprite = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Slate, 24, 2);
        headerBack.type = Image.Type.Sliced;
        menu.headerImageBorderUnlocked = Border(header, "Unlocked", Open);
        menu.headerImageBorderLocked = Border(header, "Locked", LockedEdge);
        menu.researchImage = ShellUi.Stretch(ShellUi.NewRect("Picture", header), 22f).gameObject.AddComponent<Image>();
        menu.researchImage.preserveAspect = true;
        menu.researchNameText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Name", panel), 20f, 205f, 510f, 70f), "", 44f);
        menu.researchNameText.color = ShellUi.Gold;
        menu.researchDescText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Description", panel), 36f, 285f, 478f, 200f), "", 34f, TextAlignment.Top);
        menu.researchDescText.iconSheet = RichTextIcons.Sheet();
        // Ends at 495 + 170 = 665, 25 units above the buttons at 690, which is the room the cost
        // and lock reason have to fit in.
        RectTransform details = MenuUi.TopLeft(ShellUi.NewRect("CostHolder", panel), 20f, 495f, 510f, 170f);
        menu.researchDetailsHolder = details.gameObject;
        menu.researchDetailsText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Cost", details)), "", 32f, TextAlignment.Top);
        // A locked node's reason takes up to four lines under the cost: it shrinks rather than run into the button.
        menu.researchDetailsText.enableAutoSizing = true;
        menu.researchDetailsText.fontSizeMin = 22f;
        menu.researchDetailsText.fontSizeMax = 32f;
        // The price is one upgrade token: its picture is icon 0 of the cost text.
        var tokenIcon = new TextIconSheet();
        // The index must stay 0 to match the <sprite=0/> tag that LabRules.DetailsText writes.
        // This text has its own sheet, so the tag does not refer to the shared icons used by the
        // description.
        tokenIcon.Set(0, MenuUi.Picture(TokenPicture, () => UISprites.Circle(ShellUi.Energy)));
        menu.researchDetailsText.iconSheet = tokenIcon;
        menu.researchButtonHolder = ButtonHolder(panel, "RESEARCH", true, menu.ResearchButtonClick);
        // Runs the same handler as the token counter in the header.
        menu.buyTokensButtonHolder = ButtonHolder(panel, "GET TOKENS", false, menu.TokensButtonClick);
        menu.finishedButtonHolder = StateHolder(panel, "RESEARCHED", Finished);
        menu.lockedButtonHolder = StateHolder(panel, "LOCKED", LockedEdge);
    }

    /// <summary>
    /// The fill is fully transparent, so only the edge shows over the parent, and raycasts are off
    /// so that the overlay does not block clicks. The object is returned for the menu to toggle.
    /// </summary>
    private static GameObject Border(RectTransform parent, string name, Color color)
    {
        Image image = ShellUi.Stretch(ShellUi.NewRect(name, parent)).gameObject.AddComponent<Image>();
        image.sprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), color, 16, 4);
        image.type = Image.Type.Sliced;
        image.raycastTarget = false;
        return image.gameObject;
    }

    /// <summary>
    /// The returned object carries the button itself, so deactivating it removes both picture and
    /// click. Its name is the caption without spaces: "GET TOKENS" becomes "GETTOKENSButton".
    /// </summary>
    private static GameObject ButtonHolder(RectTransform panel, string caption, bool gold, Action click)
    {
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect(caption.Replace(" ", "") + "Button", panel), 95f, 690f, 360f, 100f);
        MenuUi.Button(rt, caption, 40f, gold).onClick.AddPersistentListener(click);
        return rt.gameObject;
    }

    /// <summary>
    /// Looks like a button but has no Button component, so it only reports a state. Its rectangle
    /// must match ButtonHolder's, or the panel would jump when the state changes.
    /// </summary>
    private static GameObject StateHolder(RectTransform panel, string caption, Color color)
    {
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect(caption + "State", panel), 95f, 690f, 360f, 100f);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, color, 22, 3);
        image.type = Image.Type.Sliced;
        ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", rt)), "<b>" + caption + "</b>", 38f).color = color == Finished ? Color.FromHex("#8FE0A0") : MenuUi.TextDim;
        return rt.gameObject;
    }

    /// <summary>
    /// The texts and picture start empty and are reached through the popup's fields; the claim
    /// click goes to the popup, not to LabMenu.
    /// </summary>
    private static PopUpResearchFinished BuildFinishedPopUp(RectTransform parent)
    {
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("ResearchFinished", parent));
        PopUpResearchFinished popup = rt.gameObject.AddComponent<PopUpResearchFinished>();
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Dim", rt)), new Color(0.02f, 0.03f, 0.05f, 0.6f));
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Frame", rt), 0.5f, 0.5f, 0f, 0f, 860f, 620f);
        ShellUi.Panel(frame);
        popup.headerImage = ShellUi.Anchor(ShellUi.NewRect("Picture", frame), 0.5f, 1f, 0f, -130f, 170f, 170f).gameObject.AddComponent<Image>();
        popup.headerImage.preserveAspect = true;
        popup.headerText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Header", frame), 0.5f, 1f, 0f, -270f, 800f, 80f), "", 44f);
        popup.headerText.color = ShellUi.Gold;
        popup.descText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Description", frame), 0.5f, 0.5f, 0f, -60f, 760f, 130f), "", 34f);
        popup.descText.iconSheet = RichTextIcons.Sheet();
        RectTransform claim = ShellUi.Anchor(ShellUi.NewRect("Claim", frame), 0.5f, 0f, 0f, 80f, 320f, 100f);
        MenuUi.Button(claim, "CLAIM", 42f, true).onClick.AddPersistentListener(popup.ClaimButtonClick);
        // The popup has its own inactive flag, so activating the menu root does not bring it up as
        // well.
        rt.gameObject.SetActive(false);
        return popup;
    }
}
