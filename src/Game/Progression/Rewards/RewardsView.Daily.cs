/*
 * Builds the daily rewards page and wires it to a DailyRewardsController placed on the root
 * object. The calendar loop makes one cell per day and adds its icon and amount to the
 * controller's Grid and GridAmount in the same order, so index i in both lists is day i + 1. The
 * side panel then supplies the header, picture, name, amount, claim button and countdown. Icons
 * and most texts start empty here, and SetIcons gives the controller the sprites it can use for
 * them.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Progression.Rewards;

// The daily rewards page: the 28-day calendar on the left, the day to claim on the right.
public static partial class RewardsView
{
    public const string CellPicture = "Rewards/calendar-cell";
    public const string CellSelectedPicture = "Rewards/calendar-cell-selected";
    private const float Cell = 140f;
    private const float Gap = 12f;

    private static void BuildDailyTab(GameObject root, RectTransform page)
    {
        DailyRewardsController daily = root.AddComponent<DailyRewardsController>();
        SetIcons(daily);

        // Sized for seven columns and four rows: 7 * 140 + 6 * 12 = 1052 wide and 4 * 140 + 3 * 12
        // = 596 high. A change to CalendarDays that needs more rows also needs a new height here.
        RectTransform grid = MenuUi.TopLeft(ShellUi.NewRect("CalendarGrid", page), 20f, 40f, 7 * Cell + 6 * Gap, 4 * Cell + 3 * Gap);
        daily.CalendarGrid = grid.gameObject;
        Sprite cellSprite = Picture(CellPicture, ShellUi.Slate);
        Sprite selected = Picture(CellSelectedPicture, ShellUi.Gold);
        for (int i = 0; i < DailyRewardsRules.CalendarDays; i++)
        {
            // Fills row by row with a step of 152 units: i = 9, day 10, gives column 2 and row 1,
            // so x = 304 and y = 152.
            RectTransform cell = MenuUi.TopLeft(ShellUi.NewRect("Day" + (i + 1), grid), i % 7 * (Cell + Gap), i / 7 * (Cell + Gap), Cell, Cell);
            cell.pivot = new Vector2(0.5f, 0.5f);
            // Moving the pivot to the centre would shift the cell by half its size; adding (70,
            // -70) puts it back in place. Any scaling then works from the cell's middle.
            cell.anchoredPosition += new Vector2(Cell / 2f, -Cell / 2f);
            Canvas lift = cell.gameObject.AddComponent<Canvas>();
            // Gives the cell a sorting order of its own, so it can be drawn above neighbours that
            // come later in the grid.
            lift.overrideSorting = true;
            CanvasGroup group = cell.gameObject.AddComponent<CanvasGroup>();
            Image back = cell.gameObject.AddComponent<Image>();
            back.sprite = cellSprite;
            back.type = Image.Type.Sliced;
            back.raycastTarget = false;
            // The negative inset lets the frame reach 4 units past the cell on each side, which
            // still fits in the 12-unit gap.
            RectTransform frameRect = ShellUi.Stretch(ShellUi.NewRect("FrameSelected", cell), -4f);
            Image frame = frameRect.gameObject.AddComponent<Image>();
            frame.sprite = selected;
            frame.type = Image.Type.Sliced;
            frame.raycastTarget = false;
            Text("DayNumber", "Day " + (i + 1), cell);
            Image icon = PictureAt(cell, "Icon", null, 0.5f, 0.5f, 0f, -5f, 82f);
            Text amount = RewardsView.Text(cell, "Amount", "", 26f, 0.5f, 0f, 0f, 20f, Cell - 8f, 34f);
            DailyRewardsGridItem item = cell.gameObject.AddComponent<DailyRewardsGridItem>();
            item.FrameSelected = frameRect.gameObject;
            item.CanvasGroup = group;
            item.CanvasElement = lift;
            // Runs after the item's frame, group and canvas are assigned, so that they are in
            // place when it is called.
            item.InactiveItem();
            daily.Grid.Add(icon);
            daily.GridAmount.Add(amount);
        }

        RectTransform side = ShellUi.Anchor(ShellUi.NewRect("Today", page), 1f, 0.5f, -260f, 0f, 480f, 720f);
        ShellUi.Panel(side);
        daily.DayHeader = RewardsView.Text(side, "DayHeader", "Day 1", 54f, 0.5f, 1f, 0f, -70f, 440f, 70f);
        daily.DayHeader.color = ShellUi.Gold;
        daily.CurrentImage = PictureAt(side, "CurrentImage", null, 0.5f, 1f, 0f, -230f, 200f);
        daily.CurrentName = RewardsView.Text(side, "CurrentName", "", 36f, 0.5f, 1f, 0f, -370f, 440f, 90f);

        RectTransform amountHolder = ShellUi.Anchor(ShellUi.NewRect("AmountHolder", side), 0.5f, 1f, 0f, -450f, 400f, 70f);
        daily.amountText = RewardsView.Text(amountHolder, "Amount", "", 50f, 0.5f, 0.5f, 0f, 0f, 400f, 70f);
        daily.AmountHolder = amountHolder.gameObject;

        RectTransform claim = ShellUi.Anchor(ShellUi.NewRect("Claim", side), 0.5f, 0f, 0f, 100f, 360f, 116f);
        MenuUi.Button(claim, "CLAIM", 52f, gold: true).onClick.AddPersistentListener(daily.Claim);
        daily.ClaimButton = claim.gameObject;

        // Occupies the same bottom part of the panel as the claim button, so it starts hidden
        // while that button starts visible.
        RectTransform waiting = ShellUi.Anchor(ShellUi.NewRect("UpgradeInProgress", side), 0.5f, 0f, 0f, 120f, 440f, 170f);
        RewardsView.Text(waiting, "NextReward", "Next reward in", 34f, 0.5f, 1f, 0f, -30f, 440f, 50f).color = MenuUi.TextDim;
        daily.TimeToClaimReward = RewardsView.Text(waiting, "TimeToClaimReward", "", 50f, 0.5f, 0f, 0f, 50f, 440f, 70f);
        daily.TimeToClaimReward.color = ShellUi.Energy;
        daily.UpgradeInProgress = waiting.gameObject;
        waiting.gameObject.SetActive(false);
    }

    /// <summary>
    /// Day label overload with fixed size and place at the cell's top; the width of 132 leaves 4
    /// units free on each side.
    /// </summary>
    private static void Text(string name, string text, RectTransform cell)
    {
        Text label = RewardsView.Text(cell, name, text, 24f, 0.5f, 1f, 0f, -20f, Cell - 8f, 32f);
        label.color = MenuUi.TextDim;
    }

    private static void SetIcons(DailyRewardsController daily)
    {
        Sprite Of(string key) => Picture(RewardKeys.Picture(key), ShellUi.Gold);
        daily.GoldSprite = Of("gold");
        daily.AlienSprite = Of("alien");
        daily.Box1 = Of("box1");
        daily.Box2 = Of("box2");
        daily.Box3 = Of("box3");
        daily.Box4 = Of("box4");
        daily.Box5 = Of("box5");
        daily.tokenInfantry = Of("tokenInfantry");
        daily.tokenSupport = Of("tokenSupport");
        daily.tokenBombardment = Of("tokenBombardment");
        daily.tokenAlien = Of("tokenAlien");
        daily.platformFuel = Of("platformFuel");
        // One sprite is enough for both skins, since RewardKeys.Picture gives the handgun and
        // shotgun keys the same picture.
        daily.TowerSkin = Of(RewardKeys.HandgunSkin);
    }
}
