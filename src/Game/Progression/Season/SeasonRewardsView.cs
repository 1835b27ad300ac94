/*
 * Builds the end-of-season panel under the given overlay and returns the controller that drives
 * it. Two separate objects come out: a holder with the controller, and a panel root whose
 * UISeasonRewardsController keeps the slots and the claim button. The controller gets its popup
 * check, texts, sprites and panel while its holder is inactive, and the holder is switched on
 * last, so start-up code finds them all set. The panel root and its slots are left hidden.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Progression.Season;

/// <summary>Builds the end-of-season panel (a slot per box kind, hidden until owed, and <c>SeasonRewardsClaim</c>) and its controller.</summary>
public static class SeasonRewardsView
{
    /// <summary>
    /// The position is the box kind, 0 common to 4 god-like. Descriptions and the slots array in
    /// Create use the same order, so a change to one needs the same change in the others.
    /// </summary>
    private static readonly string[] BoxPictures = { "Loot/box-common", "Loot/box-rare", "Loot/box-epic", "Loot/box-legendary", "Loot/box-godlike" };

    private static readonly string[] Descriptions =
    {
        "Common Loot Boxes: a handful of gold and powerups.",
        "Rare Loot Boxes: more gold, powerups and a chance of forge tokens.",
        "Epic Loot Boxes: forge tokens, alien hardware and strong powerups.",
        "Legendary Loot Boxes: plenty of tokens and hardware, and a chance of a tower.",
        "God-like Loot Boxes: the season's finest spoils for its very best commanders.",
    };

    public static SeasonRewardsController Create(Transform overlay, Func<bool> anotherPopupShown)
    {
        var holder = new GameObject("SeasonRewardsController");
        // Switched off before the component is added, so the controller does not start until its
        // fields are filled.
        holder.SetActive(false);
        SeasonRewardsController controller = holder.AddComponent<SeasonRewardsController>();
        controller.IsAnotherPopupShown = anotherPopupShown;
        controller.DescriptionString.AddRange(Descriptions);
        foreach (string picture in BoxPictures)
        {
            controller.BoxSprites.Add(MenuUi.Picture(picture, () => UISprites.Circle(ShellUi.Gold)));
        }

        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("SeasonRewardsPanel", overlay));
        Canvas canvas = root.gameObject.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        // Ten above SeasonScreenView.SortingOrder (560), so this panel draws over the season
        // screen when both are open.
        canvas.sortingOrder = 570;
        root.gameObject.AddComponent<GraphicRaycaster>();
        ShellUi.Fill(root, new Color(0f, 0f, 0f, 0.8f));
        UISeasonRewardsController ui = root.gameObject.AddComponent<UISeasonRewardsController>();
        ui.SeasonRewardsPanel = root.gameObject;
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", root), 0.5f, 0.5f, 0f, 0f, 1700f, 820f);
        ShellUi.Panel(panel);
        UI.Battle.Popups.PopupUi.Label(panel, "Title", "<b>SEASON REWARDS</b>", 60f, 0.5f, 1f, 0f, -70f, 1200f, 90f).color = ShellUi.Gold;
        UI.Battle.Popups.PopupUi.Label(panel, "Subtitle", "Your place on last season's leaderboards earned you:", 34f, 0.5f, 1f, 0f, -150f, 1400f, 60f);
        RectTransform row = UI.Battle.Popups.PopupUi.Row(panel, "Slots", 0.5f, 0.5f, 0f, 20f, 1600f, 420f, 20f);
        // The models already exist on ui, and the array holds references to them, so filling
        // slots[k] fills the panel's own fields.
        UIRewardModel[] slots = { ui.CommonReward, ui.RareReward, ui.EpicReward, ui.LegendaryReward, ui.GodLikeReward };
        for (int k = 0; k < slots.Length; k++)
        {
            RectTransform slot = ShellUi.NewRect("Slot" + k, row);
            // Five slots of 300 take 1500 of the row's 1600 and leave 100 for the gaps between
            // them.
            slot.sizeDelta = new Vector2(300f, 420f);
            UI.Battle.Popups.PopupUi.Frame(slot, ShellUi.Slate, ShellUi.Gold).raycastTarget = false;
            slots[k].MainObject = slot.gameObject;
            slots[k].ItemImage = ShellUi.Anchor(ShellUi.NewRect("ItemImage", slot), 0.5f, 1f, 0f, -100f, 150f, 150f).gameObject.AddComponent<Image>();
            slots[k].ItemImage!.preserveAspect = true;
            slots[k].ItemImage!.raycastTarget = false;
            slots[k].BoxNumber = UI.Battle.Popups.PopupUi.Label(slot, "BoxNumber", "", 48f, 0.5f, 1f, 0f, -215f, 260f, 60f);
            slots[k].BoxNumber!.color = ShellUi.Gold;
            slots[k].DescriptionText = UI.Battle.Popups.PopupUi.Label(slot, "DescriptionText", "", 24f, 0.5f, 0f, 0f, 80f, 270f, 140f);
            slot.gameObject.SetActive(false);
        }
        RectTransform claim = ShellUi.Anchor(ShellUi.NewRect("SeasonRewardsClaim", panel), 0.5f, 0f, 0f, 90f, 400f, 120f);
        ui.ClaimButton = MenuUi.Button(claim, "CLAIM", 52f, gold: true);
        controller.UISeasonRewardsPanel = ui;
        // The controller sits on the holder and not on this root, so hiding the panel does not
        // switch the controller off.
        root.gameObject.SetActive(false);
        holder.SetActive(true);
        return controller;
    }
}
