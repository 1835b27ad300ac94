/*
 * Lays out the sliding ally-camp menu as two nested rectangles: a slot fixed on the display and a
 * container inside it that holds everything visible. Build puts the AllyCampMenuController on the
 * slot and gives it the container to move, along with the arrow's button, image and sprites. The
 * camp buttons bypass the controller and open their panels through the battle hub.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Allies.Ui;

/// <summary>
/// Builds the ally-camp menu above the buy bar: a tab with the slide arrow and one button per camp
/// that opens its panel. Lowered, the menu tucks behind the buy bar and only the tab shows.
/// </summary>
public static class AllyCampMenuBuilder
{
    public const float Width = 460f;
    /// <summary>
    /// Covers the tab's 38 units and the 92-unit body below it.
    /// </summary>
    public const float Height = 130f;

    /// <summary>Lifts the slot so the lowered menu's tab stays clear of the buy bar.</summary>
    public const float TabClearance = 28f;

    public static AllyCampMenuController Build(RectTransform hud, float bottom, UIControllerBattle hub)
    {
        RectTransform slot = ShellUi.NewRect("AllyCampMenuSlot", hud);
        slot.anchorMin = slot.anchorMax = new Vector2(0f, 0f);
        slot.pivot = new Vector2(0f, 0f);
        slot.sizeDelta = new Vector2(Width, Height);
        slot.anchoredPosition = new Vector2(300f, bottom + TabClearance);

        RectTransform container = ShellUi.NewRect("AllyCampMenu", slot);
        container.anchorMin = container.anchorMax = new Vector2(0.5f, 1f);
        container.pivot = new Vector2(0.5f, 1f);
        container.sizeDelta = new Vector2(Width, Height);
        // The menu starts raised, which is why the arrow first shows the slide-down sprite.
        container.anchoredPosition = AllyCampMenuController.UpPosition;
        AllyCampMenuController menu = slot.gameObject.AddComponent<AllyCampMenuController>();
        menu.AllyCampContainerTransform = container;

        // The tab's centre is 18 below the top and half its height is 20, so it ends at 38,
        // exactly where the body begins. Change these numbers together.
        RectTransform tab = ShellUi.Anchor(ShellUi.NewRect("Arrow", container), 0.5f, 1f, 0f, -18f, 96f, 40f);
        Image tabFrame = tab.gameObject.AddComponent<Image>();
        tabFrame.sprite = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 14, 3);
        tabFrame.type = Image.Type.Sliced;
        Button arrow = tab.gameObject.AddComponent<Button>();
        arrow.targetGraphic = tabFrame;
        menu.ArrowButton = arrow;
        menu.SlideDownSprite = MenuUi.Picture("Interface/arrow-down", () => UISprites.Circle(Color.white));
        menu.SlideUpSprite = MenuUi.Picture("Interface/arrow-up", () => UISprites.Circle(Color.white));
        RectTransform icon = ShellUi.Anchor(ShellUi.NewRect("Icon", tab), 0.5f, 0.5f, 0f, 0f, 34f, 34f);
        menu.ArrowImage = icon.gameObject.AddComponent<Image>();
        menu.ArrowImage.sprite = menu.SlideDownSprite;
        menu.ArrowImage.preserveAspect = true;
        menu.ArrowImage.raycastTarget = false;

        RectTransform body = MenuUi.TopLeft(ShellUi.NewRect("Body", container), 0f, 38f, Width, Height - 38f);
        ShellUi.Panel(body);
        CampButton(body, "LeftCamp", "LEFT CAMP", 16f, () => hub.ShowAllyPanel(AllyCamp.Left));
        // Each button is 460 / 2 - 20 = 210 wide. The left one spans 16 to 226 and the right one
        // 234 to 444, leaving 8 between them and 16 at either side.
        CampButton(body, "RightCamp", "RIGHT CAMP", Width / 2f + 4f, () => hub.ShowAllyPanel(AllyCamp.Right));
        return menu;
    }

    private static void CampButton(RectTransform body, string name, string caption, float x, Action click)
    {
        // The height is the body's 92 less 12 above and 12 below, which gives 68.
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect(name, body), x, 12f, Width / 2f - 20f, Height - 38f - 24f);
        Button button = MenuUi.Button(rt, caption, 26f);
        button.onClick.AddPersistentListener(click);
    }
}
