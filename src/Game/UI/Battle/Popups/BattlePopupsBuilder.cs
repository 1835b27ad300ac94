/*
 * Creates the battle popups in code and hands them to a queue component placed on the hub's own
 * object. Build is the entry point: it makes one menu of each kind under the given root and stores
 * it on the queue. The builders share a pattern: make the outer rect and its frame, add the menu
 * component to the outer rect, fill the frame while storing references in the menu's fields, then
 * hide the whole popup. The two tower popups share their header and entry list through TowerHeader
 * and TowerEntries, which write into the common TowerPopup type.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>Builds the popup queue and its popups (level-up, tower level-up, tower unlocked, new enemy) under the battle interface.</summary>
public static class BattlePopupsBuilder
{
    /// <summary>
    /// The order is infantry, support, bombardment, alien. LevelUpRow picks entries by index, so
    /// this array and FamilyColors must keep the same order.
    /// </summary>
    public static readonly string[] TokenPictures =
    {
        "Interface/forge-token-infantry", "Interface/forge-token-support", "Interface/forge-token-bombardment", "Interface/forge-token-alien",
    };

    /// <summary>
    /// Indexed in step with TokenPictures: index 2, for example, gives bombardment both its frame
    /// border and the colour passed with its token picture.
    /// </summary>
    public static readonly Color[] FamilyColors =
    {
        Color.FromHex("#C8553D"), Color.FromHex("#3E8E4E"), Color.FromHex("#D9A441"), Color.FromHex("#9B4DDB"),
    };

    /// <summary>
    /// Needs a hub whose game object exists, since the queue becomes a component on it. The popups
    /// themselves go under root, and they are all hidden when this returns.
    /// </summary>
    public static PopupQueueControllerBattle Build(RectTransform root, UIControllerBattle hub)
    {
        PopupQueueControllerBattle queue = hub.gameObject.AddComponent<PopupQueueControllerBattle>();
        hub.popupQueueController = queue;
        queue.towerLevelUpMenu = BuildTowerLevelUp(root);
        queue.towerUnlockedMenu = BuildTowerUnlocked(root);
        queue.newEnemyMenu = BuildNewEnemy(root);
        queue.levelUpMenu = BuildLevelUp(root);
        // The hub and the queue hold the same level-up menu, so opening or closing it through one
        // is seen by the other.
        hub.levelUpMenu = queue.levelUpMenu;
        return queue;
    }

    /// <summary>
    /// The menu component is added before the contents, because the Continue button needs its
    /// ContinueButtonClick method and the labels are stored in its fields as they are made.
    /// </summary>
    private static LevelUpMenu BuildLevelUp(RectTransform parent)
    {
        (RectTransform rt, RectTransform frame) = PopupUi.Popup("LevelUpMenu", parent, 1240f, 780f);
        LevelUpMenu menu = rt.gameObject.AddComponent<LevelUpMenu>();
        PopupUi.Title(frame, "LEVEL UP!", ShellUi.Gold);
        RectTransform badge = ShellUi.Anchor(ShellUi.NewRect("Badge", frame), 0.5f, 1f, 0f, -180f, 130f, 130f);
        PopupUi.Frame(badge, Color.FromHex("#2F6FB5"), ShellUi.Gold);
        menu.levelNumberText = PopupUi.Label(badge, "Level", "1", 70f, 0.5f, 0.5f, 0f, 0f, 130f, 130f);
        PopupUi.Label(frame, "Rewards", "Rewards for your new level", 36f, 0.5f, 1f, 0f, -282f, 900f, 50f).color = MenuUi.TextDim;
        menu.itemHolder = PopupUi.Row(frame, "Items", 0.5f, 0.5f, 0f, -40f, 1160f, 260f, 24f);
        // The menu keeps one row built here as the model for its rewards; itemHolder is the row
        // they are laid out in.
        menu.levelUpItemPrefab = LevelUpRow(frame);
        // Only the game object is kept, so through this field the menu controls the hint as an
        // object and not as a text.
        menu.detailsTextObject = PopupUi.Label(frame, "Details", "Tap a reward to learn more.", 30f, 0.5f, 0f, 0f, 180f, 900f, 44f).gameObject;
        PopupUi.Button(frame, "Continue", "CONTINUE", 0.5f, 0f, 0f, 80f, 360f, 100f, menu.ContinueButtonClick, true);
        // Hidden last, once the contents are in place, so the popup does not appear until
        // something activates it.
        rt.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Prepares one reward tile with its possible frames and token pictures already loaded, so that
    /// showing a reward is a matter of choosing among stored sprites. Header and amount start
    /// empty.
    /// </summary>
    private static LevelUpItem LevelUpRow(RectTransform frame)
    {
        RectTransform rt = PopupUi.Template(frame, "LevelUpItem", 210f, 250f);
        LevelUpItem item = rt.gameObject.AddComponent<LevelUpItem>();
        item.frame = PopupUi.Frame(rt, ShellUi.SlateDark, ShellUi.Gold);
        // Taken from the frame made on the line before, so the plain gold-bordered look can be
        // restored after a family frame has been used.
        item.frameSprite = item.frame.sprite;
        // The four family frames share the fill, corner and border sizes and differ only in border
        // colour.
        item.frameSpriteInfantry = UISprites.RoundedFrame(ShellUi.SlateDark, FamilyColors[0], 18, 4);
        item.frameSpriteSupport = UISprites.RoundedFrame(ShellUi.SlateDark, FamilyColors[1], 18, 4);
        item.frameSpriteBombardment = UISprites.RoundedFrame(ShellUi.SlateDark, FamilyColors[2], 18, 4);
        item.frameSpriteAlien = UISprites.RoundedFrame(ShellUi.SlateDark, FamilyColors[3], 18, 4);
        item.goldTokenSprite = PopupUi.Sprite("Icons/gold", ShellUi.Gold);
        item.researchTokenSprite = PopupUi.Sprite("Interface/research-token", ShellUi.ButtonBlue);
        item.forgeTokenSpriteInfantry = PopupUi.Sprite(TokenPictures[0], FamilyColors[0]);
        item.forgeTokenSpriteSupport = PopupUi.Sprite(TokenPictures[1], FamilyColors[1]);
        item.forgeTokenSpriteBombardment = PopupUi.Sprite(TokenPictures[2], FamilyColors[2]);
        item.forgeTokenSpriteAlien = PopupUi.Sprite(TokenPictures[3], FamilyColors[3]);
        item.image = PopupUi.Picture(rt, "Image", "Icons/gold", 0.5f, 1f, 0f, -64f, 96f, ShellUi.Gold);
        item.HeaderText = PopupUi.Label(rt, "Header", "", 26f, 0.5f, 0.5f, 0f, -20f, 196f, 70f);
        item.AmountText = PopupUi.Label(rt, "Amount", "", 44f, 0.5f, 0f, 0f, 36f, 196f, 56f);
        item.AmountText.color = ShellUi.Gold;
        Button button = rt.gameObject.AddComponent<Button>();
        // The whole tile is the button, with the frame as the graphic the button acts on.
        button.targetGraphic = item.frame;
        button.onClick.AddPersistentListener(item.Click);
        return item;
    }

    /// <summary>
    /// Differs from the unlocked popup by its level badge to the right of the tower's name, and it
    /// has no description line.
    /// </summary>
    private static TowerLevelUpMenu BuildTowerLevelUp(RectTransform parent)
    {
        (RectTransform rt, RectTransform frame) = PopupUi.Popup("TowerLevelUpMenu", parent, 1400f, 860f);
        TowerLevelUpMenu menu = rt.gameObject.AddComponent<TowerLevelUpMenu>();
        PopupUi.Title(frame, "TOWER LEVEL UP!", ShellUi.Gold);
        // The menu has to exist by now, since the header writes its image and name into it and
        // binds the guide button to its method.
        TowerHeader(frame, menu, -190f);
        RectTransform levelBadge = ShellUi.Anchor(ShellUi.NewRect("LevelBadge", frame), 0.5f, 1f, 330f, -190f, 180f, 80f);
        PopupUi.Frame(levelBadge, Color.FromHex("#3E8E4E"), ShellUi.Gold);
        PopupUi.Label(levelBadge, "Caption", "LEVEL", 26f, 0.5f, 0.5f, -36f, 0f, 100f, 60f);
        menu.levelNumberText = PopupUi.Label(levelBadge, "Level", "1", 52f, 0.5f, 0.5f, 48f, 0f, 70f, 70f);
        TowerEntries(frame, menu, "New upgrades unlocked");
        rt.gameObject.SetActive(false);
        return menu;
    }

    private static TowerUnlockedMenu BuildTowerUnlocked(RectTransform parent)
    {
        (RectTransform rt, RectTransform frame) = PopupUi.Popup("TowerUnlockedMenu", parent, 1400f, 860f);
        TowerUnlockedMenu menu = rt.gameObject.AddComponent<TowerUnlockedMenu>();
        PopupUi.Title(frame, "NEW TOWER UNLOCKED!", ShellUi.Gold);
        // The header sits 20 units higher than in the level-up popup, which gives room for the
        // description at -240 above the entries caption at -300.
        TowerHeader(frame, menu, -170f);
        menu.towerDescriptionText = PopupUi.Label(frame, "Description", "", 30f, 0.5f, 1f, 0f, -240f, 1100f, 50f);
        menu.towerDescriptionText.color = MenuUi.TextDim;
        menu.towerDescriptionText.iconSheet = RichTextIcons.Sheet();
        TowerEntries(frame, menu, "First upgrades");
        rt.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Positions are measured from the frame's top edge, so a more negative y moves the picture and
    /// name down together. The guide button ignores y and stays in the top right corner.
    /// </summary>
    private static void TowerHeader(RectTransform frame, TowerPopup menu, float y)
    {
        menu.towerImage = PopupUi.Picture(frame, "TowerImage", "Towers/handgun_turret", 0.5f, 1f, -260f, y, 130f, ShellUi.Gold);
        menu.towerNameText = PopupUi.Label(frame, "TowerName", "", 48f, 0.5f, 1f, 40f, y, 480f, 80f, TextAlignment.Left);
        PopupUi.Button(frame, "Guide", "?", 1f, 1f, -80f, -70f, 90f, 90f, menu.GuideButtonClick);
    }

    /// <summary>
    /// Builds the lower half of a tower popup: caption, row for the entries, the entry model and
    /// the closing button. Only the caption differs between callers, so a layout change here
    /// affects both tower popups.
    /// </summary>
    private static void TowerEntries(RectTransform frame, TowerPopup menu, string caption)
    {
        PopupUi.Label(frame, "EntriesCaption", caption, 32f, 0.5f, 1f, 0f, -300f, 900f, 46f).color = MenuUi.TextDim;
        menu.unlockedItemsHolder = PopupUi.Row(frame, "Entries", 0.5f, 0.5f, 0f, -90f, 1340f, 330f, 64f);
        menu.levelUpItemPrefab = UpgradeEntry(frame);
        PopupUi.Button(frame, "Close", "CONTINUE", 0.5f, 0f, 0f, 70f, 360f, 100f, menu.CloseButtonClick, true);
    }

    /// <summary>
    /// Builds the model for one upgrade entry, with both the normal and the super upgrade frame
    /// ready to be swapped on upgradeFrame.
    /// </summary>
    private static TowerLevelUpItem UpgradeEntry(RectTransform frame)
    {
        RectTransform rt = PopupUi.Template(frame, "TowerLevelUpItem", 270f, 300f);
        TowerLevelUpItem item = rt.gameObject.AddComponent<TowerLevelUpItem>();
        // The negative inset makes the glow reach 14 units past the entry on each side. It is
        // added before the frame, so in child order it lies beneath it and shows as a rim.
        RectTransform glow = ShellUi.Stretch(ShellUi.NewRect("BackgroundFrame", rt), -14f);
        PopupUi.Frame(glow, new Color(0.85f, 0.64f, 0.25f, 0.35f), ShellUi.Gold);
        item.backgroundFrameObject = glow.gameObject;
        RectTransform frameRect = ShellUi.Stretch(ShellUi.NewRect("Frame", rt));
        item.upgradeFrame = PopupUi.Frame(frameRect, ShellUi.SlateDark, ShellUi.Gold);
        // Saved from the frame just built, so an entry can return to the normal look after the
        // super frame was set.
        item.normalFrameSprite = item.upgradeFrame.sprite;
        item.superUpgradeFrameSprite = UISprites.RoundedFrame(Color.FromHex("#3B2A12"), Color.FromHex("#F7D77A"), 18, 5);
        item.upgradeImage = PopupUi.Picture(frameRect, "Icon", "Towers/handgun_turret", 0.5f, 1f, 0f, -56f, 80f, ShellUi.Gold);
        item.upgradeNameText = PopupUi.Label(frameRect, "Name", "", 28f, 0.5f, 1f, 0f, -122f, 256f, 44f);
        item.upgradeNameText.color = ShellUi.Gold;
        item.upgradeDescriptionText = PopupUi.Label(frameRect, "Description", "", 22f, 0.5f, 0.5f, 0f, -40f, 246f, 96f);
        item.upgradeDescriptionText.iconSheet = RichTextIcons.Sheet();
        item.upgradePriceText = PopupUi.Label(frameRect, "Price", "", 30f, 0.5f, 0f, 0f, 30f, 256f, 44f);
        // Prices get a sheet of two icons, energy first and hardware second, the same leading
        // order as in InlineIcons. A gold icon is not in it.
        item.upgradePriceText.iconSheet = PopupUi.Sheet("Interface/energy", "Interface/hardware");
        return item;
    }

    /// <summary>
    /// Lays out the enemy's portrait on the left, and its name, description and six rated
    /// properties on the right.
    /// </summary>
    private static NewEnemyMenu BuildNewEnemy(RectTransform parent)
    {
        (RectTransform rt, RectTransform frame) = PopupUi.Popup("NewEnemyMenu", parent, 1300f, 760f);
        NewEnemyMenu menu = rt.gameObject.AddComponent<NewEnemyMenu>();
        PopupUi.Title(frame, "NEW ENEMY!", Color.FromHex("#F05A50"));
        RectTransform portrait = ShellUi.Anchor(ShellUi.NewRect("Portrait", frame), 0f, 0.5f, 230f, 10f, 300f, 300f);
        PopupUi.Frame(portrait, ShellUi.SlateDark, ShellUi.Gold);
        menu.enemyImage = PopupUi.Picture(portrait, "EnemyImage", "Enemies/infantry", 0.5f, 0.5f, 0f, 0f, 240f, Color.FromHex("#F05A50"));
        menu.enemyNameText = PopupUi.Label(frame, "EnemyName", "", 50f, 0f, 1f, 840f, -170f, 760f, 70f, TextAlignment.Left);
        menu.enemyNameText.color = ShellUi.Gold;
        menu.enemyDescriptionText = PopupUi.Label(frame, "Description", "", 30f, 0f, 1f, 840f, -250f, 760f, 80f, TextAlignment.TopLeft);
        menu.enemyDescriptionText.iconSheet = RichTextIcons.Sheet();
        // The order here fixes which row each property gets: the assignments after the loop take
        // rows 0 to 5 in this same order. Moving a label without moving its field would show one
        // property's dots beside another's name.
        string[] labels = { "Health", "Damage", "Speed", "Slow resistance", "Fire resistance", "Poison resistance" };
        var rows = new Text[6];
        // One sheet with the dot picture serves all six rows.
        TextIconSheet dots = PopupUi.Sheet("Interface/dot");
        for (int i = 0; i < 6; i++)
        {
            // Rows step down by 52 units: the first is at -310, the last, with i = 5, at -570, in
            // a frame 760 high. Further rows would run towards the buttons at the bottom.
            float y = -310f - 52f * i;
            PopupUi.Label(frame, labels[i] + "Label", labels[i], 30f, 0f, 1f, 620f, y, 320f, 48f, TextAlignment.Left);
            rows[i] = PopupUi.Label(frame, labels[i] + "Dots", "", 34f, 0f, 1f, 1000f, y, 340f, 48f, TextAlignment.Left);
            rows[i].iconSheet = dots;
        }
        (menu.healthDotsText, menu.damageDotsText, menu.moveSpeedDotsText) = (rows[0], rows[1], rows[2]);
        (menu.slowResistanceDotsText, menu.fireResistanceDotsText, menu.poisonResistanceDotsText) = (rows[3], rows[4], rows[5]);
        // The two buttons mirror each other at 210 units left and right of the centre.
        PopupUi.Button(frame, "Guide", "GUIDE", 0.5f, 0f, -210f, 80f, 300f, 100f, menu.GuideButtonClick);
        PopupUi.Button(frame, "Close", "GOT IT", 0.5f, 0f, 210f, 80f, 300f, 100f, menu.CloseButtonClick, true);
        rt.gameObject.SetActive(false);
        return menu;
    }
}
