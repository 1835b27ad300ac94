/*
 * Builds the popups around rewarded videos: the double-reward offer, the panel shown after it, the
 * tower skin claim, and the double-experience and 3x speed offers. Every builder lays a veil and a
 * frame, adds the popup's component to the veil, stores the widgets in that component's fields and
 * leaves the root inactive, so a popup appears only when something activates it later. Build calls
 * these methods and must make the WatchedVideoPanel first, because the reward offer and the skin
 * claim keep a reference to it. BonusIcons and BonusPictureOfKey turn the keys of the bonus table
 * into picture names for the first two panels.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Shop;

// The double-reward offer and the panel after it.
public static partial class ShopView
{
    /// <summary>
    /// One loop builds three columns of the same layout, and the switch at its end hands each
    /// column's widgets to a different set of fields on the offer. The amount, name and picture
    /// start empty, so the offer has to fill them before it is shown.
    /// </summary>
    private static WatchVideoPanel BuildWatchVideoPanel(RectTransform parent, WatchedVideoPanel after)
    {
        RectTransform root = Veil(parent, "WatchVideoPanel");
        RectTransform panel = Frame(root, "WatchVideoPanelFrame", 1600f, 820f);
        Title(panel, "DOUBLE YOUR REWARD");
        WatchVideoPanel offer = root.gameObject.AddComponent<WatchVideoPanel>();
        offer.AfterPanel = after;
        string[] names = { "Regular", "Watch", "Pass" };
        for (int i = 0; i < 3; i++)
        {
            // The factor (i - 1) puts the columns at -500, 0 and 500 from the centre. With a width
            // of 460 they span -730 to 730, which fits the 1600 wide frame and leaves gaps of 40.
            RectTransform column = ShellUi.Anchor(ShellUi.NewRect(names[i] + "Column", panel), 0.5f, 0.5f, (i - 1) * 500f, -40f, 460f, 600f);
            Image frame = column.gameObject.AddComponent<Image>();
            frame.sprite = UISprites.RoundedFrame(new Color(0.13f, 0.16f, 0.21f, 1f), ShellUi.Gold, 20, 3);
            frame.type = Image.Type.Sliced;
            CanvasGroup group = column.gameObject.AddComponent<CanvasGroup>();
            Image picture = MenuUi.TopLeft(ShellUi.NewRect("Picture", column), 150f, 30f, 160f, 160f).gameObject.AddComponent<Image>();
            picture.preserveAspect = true;
            Text amount = MenuUi.Label(column, "Amount", "", 52f, 20f, 200f, 420f, 70f, TextAlignment.Center);
            amount.color = ShellUi.Gold;
            Text name = MenuUi.Label(column, "Name", "", 34f, 20f, 270f, 420f, 60f, TextAlignment.Center);
            Text sentence = MenuUi.Label(column, "Sentence", "", 28f, 20f, 330f, 420f, 130f, TextAlignment.Center);
            RectTransform buttonRect = MenuUi.TopLeft(ShellUi.NewRect(i == 0 ? "ClaimButton" : i == 1 ? "WatchVideo" : "ProPassButton", column), 80f, 480f, 300f, 90f);
            Button button = MenuUi.Button(buttonRect, i == 0 ? "TAKE IT" : i == 1 ? "WATCH" : "Learn More", 36f, gold: i > 0);
            switch (i)
            {
                // Column 0 is the plain claim: its sentence is fixed text and its button is wired
                // here, so the offer keeps no reference to either.
                case 0:
                    (offer.RegularItem, offer.ItemImage, offer.ItemNum, offer.ItemName) = (group, picture, amount, name);
                    sentence.text = "Take the reward as it is.";
                    button.onClick.AddListener(offer.ClaimButtonClick);
                    break;
                // The video column hands over its sentence and its button as well. No click
                // handler is added here, so the offer that receives the button is in charge of it.
                case 1:
                    (offer.WatchVideoItem, offer.ItemImageWatchVideo, offer.ItemNumWatchVideo, offer.WatchVideoItemName, offer.WatchVideoText, offer.WatchVideo) = (group, picture, amount, name, sentence, button);
                    // The name label gets a CanvasGroup of its own, so its opacity can change
                    // apart from the group that covers the whole column.
                    offer.WatchVideoHeading = name.gameObject.AddComponent<CanvasGroup>();
                    break;
                default:
                    (offer.ProPasItem, offer.ItemImageProPass, offer.ItemNumProPass, offer.ProPassItemName, offer.proPassDescriptionText, offer.ProPassButton) = (group, picture, amount, name, sentence, button);
                    // The caption's label is passed on together with the button, so the offer can
                    // replace the "Learn More" text set above.
                    offer.ProPassButtonText = ButtonLabel(buttonRect);
                    break;
            }
        }
        RectTransform bonus = ShellUi.Anchor(ShellUi.NewRect("Bonus", panel), 1f, 1f, -150f, -80f, 200f, 80f);
        offer.BonusObject = bonus.gameObject;
        offer.BonusItem = bonus.gameObject.AddComponent<BonusItemProPass>();
        RectTransform sizer = ShellUi.Stretch(ShellUi.NewRect("Sizer", bonus));
        offer.BonusItem.Sizer = sizer.gameObject;
        string[] icons = BonusIcons();
        // The icons are stacked at one position, and an icon's child index under the sizer equals
        // its index in the array. A place without a picture still gets an object, only with its
        // image disabled; leaving it out would shift the later icons away from the numbers that
        // IconIndex gives.
        for (int i = 0; i < icons.Length; i++)
        {
            Image icon = ShellUi.Anchor(ShellUi.NewRect("Icon" + i, sizer), 0f, 0.5f, 40f, 0f, 72f, 72f).gameObject.AddComponent<Image>();
            icon.sprite = ShopArt.PictureOrNone(icons[i]);
            icon.preserveAspect = true;
            icon.enabled = icon.sprite != null;
        }
        offer.BonusItem.ProPassGiftOnContinue = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Gift", bonus), 0f, 0.5f, 130f, 0f, 140f, 60f), "+ BONUS", 28f).gameObject;
        offer.BonusItem.ProPassGiftOnContinue.SetActive(false);
        // Build keeps the parent inactive while the screens are made. Switching this root off now
        // means the offer stays hidden when the parent is turned on again.
        root.gameObject.SetActive(false);
        return offer;
    }

    /// <summary>
    /// Makes the panel that follows a doubled reward. It must exist before BuildWatchVideoPanel and
    /// BuildSkinClaim run, since both store it as their AfterPanel.
    /// </summary>
    private static WatchedVideoPanel BuildWatchedVideoPanel(RectTransform parent)
    {
        RectTransform root = Veil(parent, "WatchedVideoPanel");
        RectTransform panel = Frame(root, "WatchedVideoPanelFrame", 900f, 700f);
        Title(panel, "REWARD DOUBLED!");
        WatchedVideoPanel after = root.gameObject.AddComponent<WatchedVideoPanel>();
        // The two forms, normal and pass, fill the same area with widgets at the same positions.
        // Each form has its own parent object and its own fields, so one can be switched off
        // without touching the other.
        for (int form = 0; form < 2; form++)
        {
            RectTransform rt = ShellUi.Stretch(ShellUi.NewRect(form == 0 ? "Normal" : "ProPass", panel));
            Image picture = ShellUi.Anchor(ShellUi.NewRect("Picture", rt), 0.5f, 0.5f, 0f, 80f, 200f, 200f).gameObject.AddComponent<Image>();
            picture.preserveAspect = true;
            Text amount = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Amount", rt), 0.5f, 0.5f, 0f, -60f, 600f, 80f), "", 60f);
            amount.color = ShellUi.Gold;
            Text name = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Name", rt), 0.5f, 0.5f, 0f, -130f, 700f, 60f), "", 36f);
            if (form == 0)
            {
                (after.NormalWatchedVideo, after.ItemImage, after.ItemNum, after.ItemName) = (rt.gameObject, picture, amount, name);
            }
            else
            {
                (after.ProPassWatchedVideo, after.ItemImageProPass, after.ItemNumProPass, after.ItemNameProPass) = (rt.gameObject, picture, amount, name);
            }
        }
        RectTransform bonus = ShellUi.Anchor(ShellUi.NewRect("BonusReward", panel), 1f, 0.5f, -120f, 80f, 140f, 140f);
        after.bonusRewardHolder = bonus.gameObject;
        after.bonusRewardImage = bonus.gameObject.AddComponent<Image>();
        after.bonusRewardImage.preserveAspect = true;
        string[] icons = BonusIcons();
        // Only the length of icons matters here. With its 19 entries the loop ends at i = 17 at
        // the latest, so no more than 18 sprites are filled. The sprites follow the order of
        // BonusRewardController.Table, not the icon numbers used by BonusIcons, so sprite i
        // belongs to table entry i.
        for (int i = 0; i < after.bonusRewardSprites.Length && i + 1 < icons.Length; i++)
        {
            after.bonusRewardSprites[i] = ShopArt.PictureOrNone(BonusPictureOfKey(BonusRewardController.Table[i].Key));
        }
        RectTransform next = ShellUi.Anchor(ShellUi.NewRect("WatchedVideoContinue", panel), 0.5f, 0f, 0f, 90f, 360f, 100f);
        MenuUi.Button(next, "CONTINUE", 44f, gold: true).onClick.AddListener(after.ContinueButtonClick);
        root.gameObject.SetActive(false);
        return after;
    }

    /// <summary>
    /// Makes the claim popup for a tower skin, with a regular column on the left and a pass column
    /// on the right. Pictures and names start empty and are reached through the claim's fields.
    /// </summary>
    private static DailyRewardClaimSkins BuildSkinClaim(RectTransform parent, WatchedVideoPanel after)
    {
        RectTransform root = Veil(parent, "DailyRewardClaimSkins");
        RectTransform panel = Frame(root, "SkinClaimFrame", 1200f, 760f);
        Title(panel, "NEW TOWER SKIN!");
        DailyRewardClaimSkins claim = root.gameObject.AddComponent<DailyRewardClaimSkins>();
        claim.AfterPanel = after;
        for (int i = 0; i < 2; i++)
        {
            // The columns sit at -280 and 280. At a width of 500 they span -530 to -30 and 30 to
            // 530, inside the 1200 wide frame.
            RectTransform column = ShellUi.Anchor(ShellUi.NewRect(i == 0 ? "RegularColumn" : "PassColumn", panel), 0.5f, 0.5f, (i == 0 ? -1 : 1) * 280f, -40f, 500f, 560f);
            Image frame = column.gameObject.AddComponent<Image>();
            frame.sprite = UISprites.RoundedFrame(new Color(0.13f, 0.16f, 0.21f, 1f), ShellUi.Gold, 20, 3);
            frame.type = Image.Type.Sliced;
            CanvasGroup group = column.gameObject.AddComponent<CanvasGroup>();
            Image picture = MenuUi.TopLeft(ShellUi.NewRect("Picture", column), 160f, 30f, 180f, 180f).gameObject.AddComponent<Image>();
            picture.preserveAspect = true;
            Text name = MenuUi.Label(column, "Name", "", 34f, 20f, 230f, 460f, 60f, TextAlignment.Center);
            RectTransform buttonRect = MenuUi.TopLeft(ShellUi.NewRect(i == 0 ? "ClaimSkin" : "SkinProPassButton", column), 100f, 450f, 300f, 90f);
            Button button = MenuUi.Button(buttonRect, i == 0 ? "CLAIM" : WatchVideoPanel.LearnMoreText, 36f, gold: true);
            // The regular button is wired to ClaimReward at once. The pass column instead hands
            // its button, caption and an extra sentence to the claim, and no click handler is set
            // on that button here.
            if (i == 0)
            {
                (claim.RegularItem, claim.ItemImage, claim.ItemName) = (group, picture, name);
                button.onClick.AddListener(claim.ClaimReward);
            }
            else
            {
                (claim.ProPasItem, claim.ItemImageProPass, claim.ProPassItemName, claim.ProPassButton) = (group, picture, name, button);
                claim.ProPassButtonText = ButtonLabel(buttonRect);
                claim.proPassDescriptionText = MenuUi.Label(column, "Sentence", "", 28f, 20f, 300f, 460f, 130f, TextAlignment.Center);
            }
        }
        root.gameObject.SetActive(false);
        return claim;
    }

    private static WatchVideoToGetMoreExperiancePop BuildExperienceOffer(RectTransform parent)
    {
        RectTransform root = Veil(parent, "WatchVideoToGetMoreExperiancePop");
        RectTransform panel = Frame(root, "ExperienceFrame", 1000f, 560f);
        Title(panel, "DOUBLE EXPERIENCE");
        WatchVideoToGetMoreExperiancePop popup = root.gameObject.AddComponent<WatchVideoToGetMoreExperiancePop>();
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Text", panel), 0.5f, 0.5f, 0f, 30f, 880f, 140f), "Watch a video and earn double experience for one hour!", 40f);
        RectTransform watch = ShellUi.Anchor(ShellUi.NewRect("WatchVideoExperience", panel), 0.5f, 0f, 0f, 90f, 340f, 100f);
        // Close comes before WatchVideo, so the closing cannot undo anything that WatchVideo shows
        // or changes during its call.
        MenuUi.Button(watch, "WATCH", 42f, gold: true).onClick.AddListener(() =>
        {
            popup.Close();
            popup.WatchVideo();
        });
        CloseButton(panel, "CloseExperienceOffer").onClick.AddListener(popup.Close);
        root.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Makes two screens for one component: the offer, which carries the popup, and a second panel
    /// that confirms the speed-up. The popup holds the second one as WatchedPanel and also handles
    /// its button.
    /// </summary>
    private static WatchVideoFastForwardPopup BuildFastForwardOffer(RectTransform parent)
    {
        RectTransform root = Veil(parent, "WatchVideoFastForwardPopup");
        RectTransform panel = Frame(root, "FastForwardFrame", 1000f, 600f);
        Title(panel, "3X SPEED");
        WatchVideoFastForwardPopup popup = root.gameObject.AddComponent<WatchVideoFastForwardPopup>();
        // The text starts empty and its label goes to the popup, which has to supply the sentence.
        popup.WatchVideoText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Text", panel), 0.5f, 0.5f, 0f, 40f, 880f, 160f), "", 40f);
        RectTransform watch = ShellUi.Anchor(ShellUi.NewRect("WatchVideoFastForward", panel), 0.5f, 0f, 220f, 90f, 340f, 100f);
        popup.WatchVideoFastForward = MenuUi.Button(watch, "WATCH", 42f, gold: true);
        popup.WatchVideoFastForward.onClick.AddListener(popup.WatchVideoButtonClick);
        RectTransform pass = ShellUi.Anchor(ShellUi.NewRect("FastForwardLearnMore", panel), 0.5f, 0f, -220f, 90f, 340f, 100f);
        MenuUi.Button(pass, "VUR EVEV", 38f).onClick.AddListener(popup.LearnMoreButtonClick);
        popup.CloseFastForwardPanel = CloseButton(panel, "CloseFastForwardPanel");
        popup.CloseFastForwardPanel.onClick.AddListener(popup.CloseButtonClick);

        // The confirmation gets its own veil directly under the parent rather than inside the
        // offer's root. It can therefore stay visible while the offer is hidden, and as the later
        // sibling it draws over the offer. It needs its own SetActive(false) for the same reason:
        // hiding the offer's root does not reach it.
        RectTransform done = Veil(parent, "WatchedVideoFastForward");
        RectTransform donePanel = Frame(done, "WatchedFastForwardFrame", 900f, 500f);
        Title(donePanel, "3X SPEED UNLOCKED!");
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Text", donePanel), 0.5f, 0.5f, 0f, 20f, 800f, 120f), "The battle runs at 3x speed until it ends.", 38f);
        RectTransform go = ShellUi.Anchor(ShellUi.NewRect("CloseWatchedVideo", donePanel), 0.5f, 0f, 0f, 80f, 340f, 100f);
        MenuUi.Button(go, "GO!", 44f, gold: true).onClick.AddListener(popup.CloseWatchedVideo);
        done.gameObject.SetActive(false);
        popup.WatchedPanel = done.gameObject;
        root.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>The bonus view's children by index (0, 2 and 3 are never shown).</summary>
    private static string[] BonusIcons()
    {
        // The array has 19 places, so IconIndex must return 0 to 18 for every key in the table, or
        // the assignment below throws. If two keys shared an index, the later one would win.
        // Places that no key fills become empty strings, so callers never meet a null name.
        var icons = new string[19];
        foreach ((string key, int _) in BonusRewardController.Table.Select(e => (e.Key, e.Value)))
        {
            icons[BonusItemProPass.IconIndex(key)] = BonusPictureOfKey(key);
        }
        return icons.Select(i => i ?? "").ToArray();
    }

    /// <summary>
    /// The alien key and the five box keys have fixed pictures. Any other key is taken as a
    /// powerup: PowerupKind turns it into an index into Powerups, so a kind of 4 gives "Loot/nuke".
    /// That array has ten entries, and a kind outside 0 to 9 throws. A new bonus that is not a
    /// powerup therefore needs its own case here.
    /// </summary>
    private static string BonusPictureOfKey(string key) => key switch
    {
        "alien" => "Interface/hardware",
        "commonBox" => "Loot/box-common",
        "rareBox" => "Loot/box-rare",
        "epicBox" => "Loot/box-epic",
        "legendaryBox" => "Loot/box-legendary",
        "godlikeBox" => "Loot/box-godlike",
        _ => Powerups[RandomPowerup.PowerupKind(key)].Picture,
    };
}
