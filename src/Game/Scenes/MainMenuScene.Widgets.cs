/*
 * Lays out the main menu's backdrop, logo, buttons, player badge and corner buttons on the fitted
 * canvas. The scene's Build calls these methods while the MainMenuUIController object is still
 * inactive; they store the objects it needs in its fields and attach its methods to the buttons.
 * The backdrop has to be built first, because later siblings are drawn over earlier ones.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Widgets;

namespace Revoduvev.Game.Scenes;

// The main menu's widgets.
public static partial class MainMenuScene
{
    public const string BackgroundPicture = "Interface/menu-background";

    private static void BuildBackdrop(Transform parent)
    {
        RectTransform back = ShellUi.Stretch(ShellUi.NewRect("Backdrop", parent));
        ShellUi.Fill(back, ShellUi.SlateDark).raycastTarget = false;
        // Large enough to cover the canvas at every aspect from 4:3 to 21:9, cropped at the edges.
        RectTransform picture = ShellUi.Anchor(ShellUi.NewRect("Picture", back), 0.5f, 0.5f, 0f, 0f, 2560f, 1440f);
        Image image = picture.gameObject.AddComponent<Image>();
        // Without the picture the image becomes a white square, which the next step tints slate; a
        // picture that exists keeps its own colours.
        image.sprite = Pictures.Exists(BackgroundPicture) ? Pictures.GetSprite(BackgroundPicture, 1920, 1080) : UISprites.WhiteSquare;
        if (!Pictures.Exists(BackgroundPicture))
        {
            image.color = ShellUi.Slate;
        }
        image.raycastTarget = false;
    }

    private static void BuildLogo(MainMenuUIController screen, Transform parent)
    {
        RectTransform logo = ShellUi.Anchor(ShellUi.NewRect("LogoIcon", parent), 0.5f, 1f, 0f, -250f, 1100f, 420f);
        Image emblem = ShellUi.Anchor(ShellUi.NewRect("Emblem", logo), 0.5f, 1f, 0f, -130f, 250f, 250f).gameObject.AddComponent<Image>();
        emblem.sprite = Pictures.GetSprite(LogoScene.LogoPicture);
        emblem.preserveAspect = true;
        emblem.raycastTarget = false;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", logo), 0.5f, 0f, 0f, 100f, 1100f, 130f), "<b>REVODUVEV</b>", 120f).color = ShellUi.Gold;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Subtitle", logo), 0.5f, 0f, 0f, 24f, 1100f, 60f), "<b>TOWER DEFENSE</b>", 46f).characterSpacing = 12f;
        screen.LogoIcon = logo.gameObject;
    }

    private static void BuildButtons(MainMenuUIController screen, Transform parent)
    {
        RectTransform holder = ShellUi.Anchor(ShellUi.NewRect("ResumeGameAndNewGameButtonHolder", parent), 0.5f, 0f, 0f, 250f, 760f, 230f);
        ShellUi.Panel(holder);
        // New game and continue share the same place and size, so only one should be visible at a
        // time; both are handed to the screen, which can switch either.
        RectTransform newGame = ShellUi.Anchor(ShellUi.NewRect("NewGameButton", holder), 0.5f, 0.5f, 0f, 0f, 600f, 150f);
        MenuUi.Button(newGame, "NEW GAME", 64f, gold: true).onClick.AddPersistentListener(screen.GoToBaseNewCampagin);
        RectTransform resume = ShellUi.Anchor(ShellUi.NewRect("ResumeGameButton", holder), 0.5f, 0.5f, 0f, 0f, 600f, 150f);
        MenuUi.Button(resume, "CONTINUE", 64f, gold: true).onClick.AddPersistentListener(screen.GoToBaseContinue);
        screen.ResumeGameAndNewGameButtonHolder = holder.gameObject;
        screen.NewGameButton = newGame.gameObject;
        screen.ResumeGameButton = resume.gameObject;
    }

    private static void BuildPlayerInfo(MainMenuUIController screen, Transform parent)
    {
        RectTransform badge = ShellUi.NewRect("PlayerInfoIcon", parent);
        badge.anchorMin = badge.anchorMax = new Vector2(0f, 1f);
        // With anchor and pivot both in the top left corner, the offset (40, -40) is the gap to
        // the two screen edges.
        badge.pivot = new Vector2(0f, 1f);
        badge.sizeDelta = new Vector2(520f, 140f);
        badge.anchoredPosition = new Vector2(40f, -40f);
        // Switched off before the badge view is built on it, so the badge stays out of sight until
        // it is activated.
        badge.gameObject.SetActive(false);
        screen.PlayerUIController = Progression.Profile.PlayerBadgeView.Build(badge, parent);
        screen.PlayerInfoIcon = badge.gameObject;
    }

    private static void BuildCorners(MainMenuUIController screen, Transform parent)
    {
        RectTransform gear = ShellUi.NewRect("SettingsButton", parent);
        gear.anchorMin = gear.anchorMax = new Vector2(1f, 1f);
        gear.pivot = new Vector2(1f, 1f);
        gear.sizeDelta = new Vector2(140f, 140f);
        gear.anchoredPosition = new Vector2(-40f, -40f);
        Image frame = gear.gameObject.AddComponent<Image>();
        frame.sprite = MenuUi.ButtonSprite(false);
        frame.type = Image.Type.Sliced;
        Image icon = ShellUi.Stretch(ShellUi.NewRect("Gear", gear), 26f).gameObject.AddComponent<Image>();
        icon.sprite = MenuUi.Picture("Interface/gear", () => UISprites.Circle(ShellUi.Gold));
        icon.preserveAspect = true;
        // Clicks pass through the gear picture to the frame behind it, which is the button's
        // target graphic.
        icon.raycastTarget = false;
        MultyTargetButton settings = gear.gameObject.AddComponent<MultyTargetButton>();
        settings.targetGraphic = frame;
        settings.onClick.AddPersistentListener(screen.OpenSettings);

        (string caption, string product)[] offers = { ("Starter pack", "starter_pack"), ("Season pass", "pro_pack") };
        for (int i = 0; i < offers.Length; i++)
        {
            RectTransform rt = ShellUi.NewRect("Offer" + i, parent);
            rt.anchorMin = rt.anchorMax = new Vector2(1f, 0f);
            rt.pivot = new Vector2(1f, 0f);
            rt.sizeDelta = new Vector2(380f, 110f);
            // Stacks the offers upwards from the bottom right corner with the first on top: of the
            // two, index 0 lies at 40 + 130 = 170 and index 1 at 40, leaving 20 between buttons
            // 110 high.
            rt.anchoredPosition = new Vector2(-40f, 40f + (offers.Length - 1 - i) * 130f);
            // A copy made inside the loop body, because the click handler runs later: reading
            // offers[i] there would use the final i, which is 2 and past the end of the array.
            string product = offers[i].product;
            MenuUi.Button(rt, offers[i].caption, 40f).onClick.AddPersistentListener(() => screen.SetLearnMorePanel(product));
        }
    }
}
