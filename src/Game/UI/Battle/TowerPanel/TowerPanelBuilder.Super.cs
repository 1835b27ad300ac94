/*
 * Lays out two upgrade pages of the tower panel in code, without any prefab. The super page writes
 * its widgets straight into fields of the TowerPanel, while the minor page makes three rows, each
 * with its own item component that is then stored in panel.minorUpgrades. Texts that change start
 * empty and the pictures get a default icon, since nothing here reads a tower. Clicks go back to
 * the panel through the methods passed in, or through a handler on each plus button. Siblings are
 * drawn in the order they are created, so moving a block can put one widget under another.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The super upgrade page and the minor upgrade page.</summary>
public static partial class TowerPanelBuilder
{
    /// <summary>
    /// Fills the given page from the top: the badge, a row of three path marks, then the details
    /// box with texts, price and buttons. All positions are offsets from the page's top left corner
    /// and assume a page of PageWidth by PageHeight.
    /// </summary>
    private static void SuperPage(RectTransform page, TowerPanel panel)
    {
        // The left offset of 215 centres the badge on the page: (580 - 150) / 2.
        RectTransform badge = MenuUi.TopLeft(ShellUi.NewRect("SuperBadge", page), 215f, 8f, 150f, 150f);
        // A negative inset makes the frame larger than its parent, here 10 beyond the badge on
        // each side, so 170 across.
        RectTransform outer = ShellUi.Stretch(ShellUi.NewRect("OuterFrame", badge), -10f);
        PopupUi.Frame(outer, new Color(0.85f, 0.64f, 0.25f, 0.4f), Color.FromHex("#F7D77A"));
        panel.superUpgradeCompletedOuterFrame = outer.gameObject;
        panel.superUpgradeImageFrame = PopupUi.Frame(badge, ShellUi.SlateDark, ShellUi.Gold);
        RectTransform fillRect = ShellUi.Stretch(ShellUi.NewRect("PartialFill", badge), 6f);
        panel.superUpgradePartialFill = fillRect.gameObject.AddComponent<Image>();
        panel.superUpgradePartialFill.raycastTarget = false;
        // Nine steps, indexes 0 to 8, of the same gold with rising opacity: 0.06 at step 0, 0.26
        // at step 4 and 0.46 at step 8. The border is fully transparent, so only the fill shows
        // over the badge. Code that picks a step must stay within 0 to 8.
        panel.superUpgradePartialFillSprites = new Sprite?[9];
        for (int i = 0; i <= 8; i++)
        {
            panel.superUpgradePartialFillSprites[i] = UISprites.RoundedFrame(new Color(0.85f, 0.64f, 0.25f, 0.06f + 0.05f * i), new Color(0f, 0f, 0f, 0f), 16, 1);
        }
        RectTransform inner = ShellUi.Stretch(ShellUi.NewRect("InnerFrame", badge), 10f);
        // The fill is transparent so that the layers below show through, and it takes no raycasts
        // although it covers most of the badge.
        PopupUi.Frame(inner, new Color(0f, 0f, 0f, 0f), Color.FromHex("#F7D77A")).raycastTarget = false;
        panel.superUpgradeCompletedInnerFrame = inner.gameObject;
        panel.superUpgradeImage = PopupUi.Picture(badge, "Icon", "Towers/handgun_turret", 0.5f, 0.5f, 0f, 0f, 110f, ShellUi.Gold);
        RectTransform locked = ShellUi.Anchor(ShellUi.NewRect("Locked", badge), 0.5f, 0.5f, 0f, 0f, 120f, 50f);
        PopupUi.Frame(locked, ShellUi.SlateDark, Color.FromHex("#8A5050"));
        PopupUi.Label(locked, "Label", "<b>LOCKED</b>", 24f, 0.5f, 0.5f, 0f, 0f, 116f, 40f).color = Color.FromHex("#F05A50");
        panel.superUpgradeLockedImage = locked.gameObject;
        GameObject?[] marks = new GameObject?[3];
        // The marks start at 212, 268 and 324 and are 44 wide, so the row spans 156 and is
        // centred: (580 - 156) / 2 = 212. It begins 8 below the badge, whose foot is at 158.
        for (int k = 0; k < 3; k++)
        {
            RectTransform mark = MenuUi.TopLeft(ShellUi.NewRect("CompletedPath" + k, page), 212f + k * 56f, 166f, 44f, 18f);
            PopupUi.Frame(mark, ShellUi.Gold, Color.white);
            marks[k] = mark.gameObject;
        }
        (panel.superUpgradeCompletedPath1, panel.superUpgradeCompletedPath2, panel.superUpgradeCompletedPath3) = (marks[0], marks[1], marks[2]);

        // The box ends at 196 + 236 = 432, just inside the page height of 440.
        RectTransform details = MenuUi.TopLeft(ShellUi.NewRect("Details", page), 0f, 196f, PageWidth, 236f);
        PopupUi.Frame(details, ShellUi.SlateDark, ShellUi.Gold);
        panel.superUpgradeNameText = MenuUi.Label(details, "Name", "", 32f, 14f, 8f, 360f, 44f);
        panel.superUpgradeNameText.color = ShellUi.Gold;
        // Ends at 14 + 350 = 364, which keeps long wrapped text out of the column on the right
        // where the price begins at 370.
        panel.superUpgradeDescriptionText = MenuUi.Label(details, "Description", "", 24f, 14f, 56f, 350f, 160f, TextAlignment.TopLeft);
        panel.superUpgradeDescriptionText.iconSheet = RichTextIcons.Sheet();
        panel.superUpgradePriceText = MenuUi.Label(details, "Price", "", 26f, 370f, 10f, 196f, 40f, TextAlignment.Right);
        panel.superUpgradePriceText.iconSheet = PriceIcons();
        (panel.superUpgradeButton, panel.superUpgradeButtonText) = BuyButton(details, "Buy", panel.SuperUpgradeButtonClick, panel.greenUpgradeButtonSprite);
        panel.superUpgradeButtonLocked = Marker(details, "LockedMarker", "LOCKED", MenuUi.TextDim);
        panel.superUpgradeButtonBought = Marker(details, "Bought", "BOUGHT", Color.FromHex("#6FBF73"));
        (panel.superUpgradeConfirmButtonHolder, panel.superUpgradeConfirmText) =
            Confirmation(details, panel.SuperUpgradeConfirmGoldButtonClick, panel.SuperUpgradeHideGoldButtonClick);
    }

    /// <summary>
    /// Each pass builds one complete row and wires it up before storing it. The rows differ only in
    /// their position, their index and the click parameter.
    /// </summary>
    private static void MinorPage(RectTransform page, TowerPanel panel)
    {
        // The rows start at 10, 154 and 298, which leaves gaps of 14 and puts the last foot at
        // 428.
        for (int i = 0; i < 3; i++)
        {
            // Three rows of 130 fit the page's 440 with room between them.
            RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect("Minor" + i, page), 0f, 10f + i * 144f, PageWidth, 130f);
            AllyAndTowerPanelMinorUpgradeItem item = rt.gameObject.AddComponent<AllyAndTowerPanelMinorUpgradeItem>();
            item.frameImage = PopupUi.Frame(rt, ShellUi.SlateDark, ShellUi.Gold);
            // Reuses the sprite that the frame has just been given, so going back from the locked
            // or completed look restores the starting one. This has to come after frameImage is
            // set.
            item.unlockedSprite = item.frameImage.sprite;
            item.lockedSprite = UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#5A6170"), 18, 3);
            item.completedSprite = UISprites.RoundedFrame(Color.FromHex("#1F3324"), Color.FromHex("#B0CF17"), 18, 3);
            item.upgradeRadialFill = LevelRing(rt, out RectTransform ring);
            // The icon is 72 across and the dark disc 90 (108 less 9 on each side), so it never
            // covers the gold ring.
            item.upgradeImage = PopupUi.Picture(ring, "Icon", "Towers/handgun_turret", 0.5f, 0.5f, 0f, 0f, 72f, ShellUi.Gold);
            item.upgradeText = MenuUi.Label(rt, "Name", "", 28f, 140f, 12f, 300f, 40f);
            item.upgradeLevelText = MenuUi.Label(rt, "Level", "", 26f, 140f, 56f, 160f, 36f);
            item.upgradePriceText = MenuUi.Label(rt, "Price", "", 28f, 140f, 92f, 200f, 36f);
            item.upgradePriceText.iconSheet = PriceIcons();
            RectTransform plus = ShellUi.Anchor(ShellUi.NewRect("Plus", rt), 1f, 0.5f, -70f, 0f, 96f, 96f);
            item.PlusButtonFrame = plus.gameObject.AddComponent<Image>();
            item.EnabledPlusButton = UISprites.RoundedFrame(Color.FromHex("#3E8E4E"), Color.white, 20, 3);
            item.DisabledPlusButton = UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#5A6170"), 20, 3);
            item.PlusButtonFrame.sprite = item.EnabledPlusButton;
            // Sliced drawing stretches only the middle of the sprite, so the rounded corners keep
            // their shape at this size.
            item.PlusButtonFrame.type = Image.Type.Sliced;
            ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", plus)), "<b>+</b>", 60f);
            Button button = plus.gameObject.AddComponent<Button>();
            button.targetGraphic = item.PlusButtonFrame;
            item.upgradeButton = button;
            TowerMinorUpgradeButtonHandler handler = plus.gameObject.AddComponent<TowerMinorUpgradeButtonHandler>();
            handler.upgradeItem = item;
            // Rows 0, 1 and 2 send 3, 4 and 5, while minorUpgrades below is indexed 0 to 2. Keep
            // the two numberings apart when changing either.
            handler.minorClickParameter = i + 3;
            // Has the same anchor and offset as the plus button, so the MAX mark takes its place
            // rather than a space of its own.
            RectTransform check = ShellUi.Anchor(ShellUi.NewRect("Completed", rt), 1f, 0.5f, -70f, 0f, 80f, 80f);
            PopupUi.Label(check, "Mark", "<b>MAX</b>", 30f, 0.5f, 0.5f, 0f, 0f, 80f, 50f).color = Color.FromHex("#B0CF17");
            item.upgradeCompletedCheckbox = check.gameObject;
            item.upgradeAnimation = Pulse(rt.gameObject, ring);
            // Stored by index, so the panel must already hold room for three items.
            panel.minorUpgrades[i] = item;
        }
    }

    /// <summary>
    /// A ring that fills clockwise from the top with the level: a dim track, the gold fill, and a dark
    /// disc over the fill's middle. The icon goes on the holder, not on the fill, so it stays when the
    /// fill is hidden.
    /// </summary>
    private static Image LevelRing(RectTransform item, out RectTransform holder)
    {
        // Centred in the row's height of 130, with 11 above and below the 108 ring. It ends at
        // 122, clear of the texts at 140.
        holder = MenuUi.TopLeft(ShellUi.NewRect("Ring", item), 14f, 11f, 108f, 108f);
        // The track sits on the holder itself, so the fill and the disc, being children, are drawn
        // over it.
        Image track = holder.gameObject.AddComponent<Image>();
        track.sprite = UISprites.Circle(Color.FromHex("#2A2F38"));
        track.raycastTarget = false;
        Image radial = ShellUi.Stretch(ShellUi.NewRect("Fill", holder)).gameObject.AddComponent<Image>();
        radial.sprite = UISprites.Circle(ShellUi.Gold);
        radial.type = Image.Type.Filled;
        radial.fillMethod = Image.FillMethod.Radial360;
        // Origin 2 is the top for a Radial360 fill. With the clockwise flag, a fill amount of 0.25
        // covers the arc from twelve to three o'clock.
        radial.fillOrigin = 2;
        radial.fillClockwise = true;
        radial.raycastTarget = false;
        // The inset of 9 is the visible thickness of the ring; a larger one makes the ring
        // thicker.
        Image disc = ShellUi.Stretch(ShellUi.NewRect("Disc", holder), 9f).gameObject.AddComponent<Image>();
        disc.sprite = UISprites.Circle(ShellUi.SlateDark);
        disc.raycastTarget = false;
        return radial;
    }
}
