/*
 * Creates the upgrade widgets in code and hands them to the panel's fields and arrays, over which
 * its redraws then loop. Two major cards form the top row, the super upgrade holder covers that
 * same area and starts hidden, and the four minor cards make a two-by-two grid below. Most names,
 * levels and prices start as empty text, since the panel's redraws fill them in. The panel's green
 * and gold button sprites are read here, so they have to be set before these methods run. Array
 * positions carry meaning: they become the upgrade indices used for purchases.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle.Popups;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.UI.Battle.AllyPanel;

// The column's upgrade widgets: the two major paths, the super upgrade holder and the four minors.
public static partial class AllyPanelBuilder
{
    /// <summary>
    /// Two cards and the gap of 20 make 290 + 20 + 290 = 600, the width of the super upgrade holder
    /// as well.
    /// </summary>
    public const float ItemWidth = 290f;
    /// <summary>
    /// Shared by the path cards and the super upgrade holder, and the starting point for the minor
    /// rows below them.
    /// </summary>
    public const float MajorHeight = 240f;
    public const float MinorHeight = 104f;
    /// <summary>
    /// The order is tied to the upgrade index, k + 2: "Damage" is bought as 2 and "Spawn Time" as
    /// 5. Reordering the names alone would label the wrong upgrades.
    /// </summary>
    private static readonly string[] MinorNames = { "Damage", "Health", "Speed", "Spawn Time" };
    /// <summary>
    /// Position 0 is the heavy path and 1 the ranged one, as in AllyPanel.AllyName, which adds four
    /// entries for path 1.
    /// </summary>
    private static readonly string[] PathPictures = { "Allies/ally_heavy", "Allies/ally_ranged" };

    /// <summary>
    /// One fixed order of icons, so the prices on the cards, in the confirmations and on the super
    /// upgrade number them alike.
    /// </summary>
    private static TextIconSheet PriceIcons() => PopupUi.Sheet("Interface/energy", "Interface/hardware", "Icons/gold");

    private static void MajorItems(RectTransform column, AllyPanel panel)
    {
        // Two entries for the two paths. UpdateMajorUpgrade ignores an index outside this array.
        panel.majorUpgradeItems = new AllyPanelMajorUpgradeItem[2];
        for (int i = 0; i < 2; i++)
        {
            // Card 0 starts at x = 0 and card 1 at 310, a card's width plus the gap of 20.
            RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect(i == 0 ? "HeavyPath" : "RangedPath", column), i * (ItemWidth + 20f), 0f, ItemWidth, MajorHeight);
            AllyPanelMajorUpgradeItem item = rt.gameObject.AddComponent<AllyPanelMajorUpgradeItem>();
            // Must equal the position in the array, because the panel redraws card i with the
            // status and price of upgrade i.
            item.upgradeIndex = i;
            item.frameImage = PopupUi.Frame(rt, ShellUi.Slate, Color.white);
            item.unlockedSprite = UISprites.RoundedFrame(ShellUi.Slate, Color.white, 18, 3);
            item.lockedSprite = UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#8A8F99"), 18, 3);
            item.boughtSprite = UISprites.RoundedFrame(Color.FromHex("#1F3324"), Color.FromHex("#B7F0B9"), 18, 3);
            item.upgradeImage = PopupUi.Picture(rt, "Icon", PathPictures[i], 0f, 1f, 56f, -56f, 80f, ShellUi.Gold);
            var sprites = new SpriteArray();
            // The upper bound is included: levels run from 0 to MaxMajorLevel, so the list needs
            // one entry more than the maximum. Each level gets the path's same picture.
            for (int v = 0; v <= AllyPanel.MaxMajorLevel; v++)
            {
                sprites.sprites.Add(PopupUi.Sprite(PathPictures[i], ShellUi.Gold));
            }
            // The three entries are the same list object, so a sprite added to one shows up in all
            // three.
            item.upgradeSprites = new[] { sprites, sprites, sprites };
            item.nameText = PopupUi.Label(rt, "Name", "", 26f, 0f, 1f, 190f, -36f, 180f, 60f);
            item.levelText = PopupUi.Label(rt, "Level", "", 22f, 0f, 1f, 190f, -80f, 180f, 34f);
            item.levelText.color = MenuUi.TextDim;
            item.priceText = PopupUi.Label(rt, "Price", "", 28f, 0.5f, 1f, 0f, -134f, ItemWidth - 20f, 40f);
            item.priceText.iconSheet = PriceIcons();
            // Lies in the same box as the price, so text in both at once would overlap.
            // UpdateMajorUpgrade blanks this one when it locks a card.
            item.lockedText = PopupUi.Label(rt, "LockedText", "", 22f, 0.5f, 1f, 0f, -134f, ItemWidth - 20f, 40f);
            item.blueUpgradeButtonSprite = UISprites.RoundedFrame(ShellUi.ButtonBlue, Color.white, 20, 3);
            // Copied from the panel at this moment; a sprite assigned to the panel later would not
            // reach the card.
            item.greenUpgradeButtonSprite = panel.greenUpgradeButtonSprite;
            item.goldUpgradeButtonSprite = panel.goldUpgradeButtonSprite;
            // This button and the three after it are built at one spot, because ItemButton places
            // them alike, so the card has to show one at a time.
            item.addButton = ItemButton(rt, "Add", "ADD", item.blueUpgradeButtonSprite, item.ButtonClick);
            item.upgradeButton = ItemButton(rt, "Upgrade", "UPGRADE", item.greenUpgradeButtonSprite, item.ButtonClick);
            // An empty click action: the locked and completed buttons are there to be seen, and
            // pressing them buys nothing.
            item.lockedButton = ItemButton(rt, "Locked", "LOCKED", UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#8A8F99"), 20, 3), () => { });
            item.completedButton = ItemButton(rt, "Completed", "MAX", UISprites.RoundedFrame(Color.FromHex("#1F3324"), Color.FromHex("#B7F0B9"), 20, 3), () => { });
            (item.confirmGoldSpendHolder, item.confirmGoldSpendText) = Confirmation(rt, item.ConfirmGoldSpendClick, item.HideGoldSpendClick);
            panel.majorUpgradeItems[i] = item;
        }
    }

    /// <summary>
    /// Puts a captioned button at the bottom centre of a card. It is 290 - 40 = 250 wide, which
    /// leaves 20 on each side.
    /// </summary>
    private static Button ItemButton(RectTransform parent, string name, string caption, Sprite? sprite, Action click)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, parent), 0.5f, 0f, 0f, 46f, ItemWidth - 40f, 64f);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.type = Image.Type.Sliced;
        // A plain button: the item swaps its picture itself.
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddPersistentListener(click);
        ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", rt), 8f), "<b>" + caption + "</b>", 30f);
        return button;
    }

    /// <summary>
    /// Builds a gold question that covers its whole parent and starts hidden. The text stays empty
    /// because the amount is known only at the press; the caller keeps both returned parts to show
    /// and fill them.
    /// </summary>
    private static (GameObject, Text) Confirmation(RectTransform parent, Action yes, Action no)
    {
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("ConfirmGold", parent));
        PopupUi.Frame(rt, Color.FromHex("#3B2A12"), ShellUi.Gold);
        Text text = PopupUi.Label(rt, "Text", "", 26f, 0.5f, 1f, 0f, -70f, ItemWidth - 30f, 110f);
        text.iconSheet = PriceIcons();
        // The two buttons stand 132 apart and are 120 wide, which leaves a gap of 12 between them.
        PopupUi.Button(rt, "Yes", "YES", 0.5f, 0f, -66f, 46f, 120f, 60f, yes, true);
        PopupUi.Button(rt, "No", "NO", 0.5f, 0f, 66f, 46f, 120f, 60f, no);
        rt.gameObject.SetActive(false);
        return (rt.gameObject, text);
    }

    /// <summary>
    /// Builds the block that replaces the path cards late in a camp's growth. The captions are
    /// fixed here, while the price, button and completed marks go into panel fields to be updated
    /// later.
    /// </summary>
    private static void SuperHolder(RectTransform column, AllyPanel panel)
    {
        // Starts at the column's corner with the width of both cards, 600, so it covers them
        // exactly.
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect("SuperUpgrade", column), 0f, 0f, ItemWidth * 2f + 20f, MajorHeight);
        panel.superUpgradeHolder = rt.gameObject;
        PopupUi.Frame(rt, Color.FromHex("#2B2340"), ShellUi.Gold);
        PopupUi.Picture(rt, "Icon", "Allies/camp_5", 0f, 1f, 80f, -80f, 120f, ShellUi.Gold);
        Text title = MenuUi.Label(rt, "Title", "<b>Camp Super Upgrade</b>", 32f, 160f, 20f, 400f, 48f);
        title.color = ShellUi.Gold;
        MenuUi.Label(rt, "Text", "Reserve troops join the camp.", 24f, 160f, 70f, 400f, 40f).color = MenuUi.TextDim;
        panel.superUpgradePrice = PopupUi.Label(rt, "Price", "", 30f, 0f, 0f, 170f, 46f, 300f, 50f);
        panel.superUpgradePrice.iconSheet = PriceIcons();
        RectTransform b = ShellUi.Anchor(ShellUi.NewRect("Button", rt), 1f, 0f, -130f, 46f, 220f, 68f);
        Image image = b.gameObject.AddComponent<Image>();
        image.sprite = panel.greenUpgradeButtonSprite;
        image.type = Image.Type.Sliced;
        CustomButton button = b.gameObject.AddComponent<CustomButton>();
        button.targetGraphic = image;
        // The picture is set on the image for the first display and on the button for its own
        // changes between the normal and disabled look.
        button.normalSprite = panel.greenUpgradeButtonSprite;
        button.disabledSprite = UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#8A8F99"), 20, 3);
        button.onClick.AddPersistentListener(panel.SuperUpgradeButtonClick);
        ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", b), 8f), "<b>UPGRADE</b>", 30f);
        panel.superUpgradeButton = button;
        // The completed marks lie in the same bottom strip as the price and button, so they are
        // kept in fields of their own to be switched separately.
        panel.superUpgradeCompletedImage1 = PopupUi.Picture(rt, "Completed1", "Interface/star", 0f, 0f, 200f, 50f, 60f, ShellUi.Gold).gameObject;
        panel.superUpgradeCompletedImage2 = PopupUi.Label(rt, "Completed2", "<b>Fully Upgraded</b>", 30f, 0f, 0f, 380f, 50f, 300f, 50f).gameObject;
        panel.superUpgradeCompletedImage2.GetComponent<Text>()!.color = ColorHelpers.FullyUpgradedColor;
        // The question covers only the right 320 of the 600 units, starting at x = 280. This outer
        // rectangle stays active; the holder that Confirmation creates inside it is what gets
        // shown and hidden.
        RectTransform confirm = MenuUi.TopLeft(ShellUi.NewRect("ConfirmHolder", rt), ItemWidth * 2f + 20f - 320f, 0f, 320f, MajorHeight);
        (panel.superUpgradeConfirmGoldHolder, panel.superUpgradeConfirmText) = Confirmation(confirm, panel.SuperUpgradeConfirmGoldButtonClick, panel.SuperUpgradeHideGoldButtonClick);
        // Hidden until UpdateUi finds the camp at level 5 or super upgraded.
        rt.gameObject.SetActive(false);
    }

    private static void MinorItems(RectTransform column, AllyPanel panel)
    {
        // Four cards, one for each entry of MinorNames; a fifth would need a name as well.
        panel.minorUpgradeItems = new AllyAndTowerPanelMinorUpgradeItem[4];
        for (int k = 0; k < 4; k++)
        {
            // The remainder picks the column and the whole-number division below picks the row.
            // For k = 3, x is 310 and y is 240 + 14 + 1 * 116 = 370.
            float x = k % 2 * (ItemWidth + 20f);
            float y = MajorHeight + 14f + k / 2 * (MinorHeight + 12f);
            RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect("Minor" + k, column), x, y, ItemWidth, MinorHeight);
            AllyAndTowerPanelMinorUpgradeItem item = rt.gameObject.AddComponent<AllyAndTowerPanelMinorUpgradeItem>();
            item.UpgradeName = MinorNames[k];
            item.frameImage = PopupUi.Frame(rt, ShellUi.Slate, Color.white);
            item.unlockedSprite = UISprites.RoundedFrame(ShellUi.Slate, Color.white, 18, 3);
            item.lockedSprite = UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#8A8F99"), 18, 3);
            item.completedSprite = UISprites.RoundedFrame(Color.FromHex("#1F3324"), Color.FromHex("#B7F0B9"), 18, 3);
            item.upgradeText = MenuUi.Label(rt, "Name", "", 22f, 14f, 8f, 190f, 34f);
            // Lets a longer name shrink from 22 down to 14 to fit its box of 190 by 34.
            item.upgradeText.enableAutoSizing = true;
            item.upgradeText.fontSizeMin = 14f;
            item.upgradeText.fontSizeMax = 22f;
            item.upgradeLevelText = MenuUi.Label(rt, "Level", "", 22f, 14f, 40f, 120f, 30f);
            item.upgradePriceText = MenuUi.Label(rt, "Price", "", 24f, 14f, 68f, 170f, 30f);
            item.upgradePriceText.iconSheet = PriceIcons();
            RectTransform plus = ShellUi.Anchor(ShellUi.NewRect("Plus", rt), 1f, 0.5f, -52f, 0f, 76f, 76f);
            Image frame = plus.gameObject.AddComponent<Image>();
            // Both looks are stored on the item, so it can swap the frame's picture without
            // building new sprites.
            item.EnabledPlusButton = UISprites.RoundedFrame(Color.FromHex("#3E8E4E"), Color.white, 18, 3);
            item.DisabledPlusButton = UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#8A8F99"), 18, 3);
            frame.sprite = item.EnabledPlusButton;
            frame.type = Image.Type.Sliced;
            item.PlusButtonFrame = frame;
            // No click listener is added here. The handler component placed on the same object
            // below carries the upgrade index and reaches the panel through its static Panel.
            Button button = plus.gameObject.AddComponent<Button>();
            button.targetGraphic = frame;
            ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", plus)), "<b>+</b>", 48f);
            AllyPanelUpgradeButtonHandler hold = plus.gameObject.AddComponent<AllyPanelUpgradeButtonHandler>();
            // Minor upgrades come after the two major paths, so card 0 sends 2 and card 3 sends 5,
            // the indices DoUpgrade and the status array use.
            hold.minorClickParameter = k + 2;
            hold.upgradeItem = item;
            item.upgradeButton = button;
            // The check mark sits at the same spot as the plus button, so it starts hidden and is
            // kept on the item to be shown once the upgrade is complete.
            RectTransform check = ShellUi.Anchor(ShellUi.NewRect("Check", rt), 1f, 0.5f, -52f, 0f, 60f, 60f);
            ShellUi.Label(check, "<b>✓</b>", 48f).color = ColorHelpers.FullyUpgradedColor;
            check.gameObject.SetActive(false);
            item.upgradeCompletedCheckbox = check.gameObject;
            // Stored at position k, which the panel turns into status index k + 2 when it redraws.
            panel.minorUpgradeItems[k] = item;
        }
    }
}
