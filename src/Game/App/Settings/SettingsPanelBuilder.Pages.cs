/*
 * Builds the settings window's pages in code: the main controls, the information texts, the
 * account page, the reset confirmation and the battle's buttons. Each builder places its elements
 * at fixed offsets under the rectangle it is given, connects their events to MainPanelSettings or
 * SettingsPanel, and stores in those components the elements they update later. Texts and switches
 * are created with neutral contents; the components fill them in when they start or are enabled.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Widgets;

namespace Revoduvev.Game.App.Settings;

// The window's pages.
public static partial class SettingsPanelBuilder
{
    private const float RowHeight = 96f;

    private static void BuildMainPage(RectTransform page)
    {
        // While the page is inactive, adding the component does not yet run its OnEnable, which
        // would look for notification buttons and sprites that do not exist at that point.
        page.gameObject.SetActive(false);
        MainPanelSettings main = page.gameObject.AddComponent<MainPanelSettings>();
        main.MusicController = EngineObject.FindObjectOfType<musicController>();

        main.tripToggle = SwitchRow(page, "Trip wires", 0, main.toggleTripWire);
        main.priorityToggle = SwitchRow(page, "Smart targeting", 1, main.togglePriority);
        main.showStatsToggle = SwitchRow(page, "Tower stats in battle", 2, main.toggleShowStats);
        main.autoSendEnemiesToggle = SwitchRow(page, "Auto-send enemies", 3, main.toggleAutoSendEnemies);
        main.fps60Toggle = SwitchRow(page, "60 frames per second", 4, main.Toggle60Fps);

        const float right = 700f;
        MenuUi.Label(page, "MusicLabel", "Music", 40f, right, 10f, 560f, 60f);
        main.musicVolumeSlider = MenuUi.Volume(page, "MusicVolume", right, 76f, 560f);
        // The value passed by the event is dropped, because changeMusicVolume reads the slider
        // through its field; that field must therefore be assigned.
        main.musicVolumeSlider.onValueChanged.AddPersistentListener(_ => main.changeMusicVolume());
        MenuUi.Label(page, "EffectsLabel", "Sound effects", 40f, right, 150f, 560f, 60f);
        main.effectsVolumeSlider = MenuUi.Volume(page, "EffectsVolume", right, 216f, 560f);
        main.effectsVolumeSlider.onValueChanged.AddPersistentListener(_ => main.changeEffectsVolume());

        MenuUi.Label(page, "NotificationsLabel", "<b>Notifications</b>", 40f, right, 290f, 560f, 60f).color = ShellUi.Gold;
        // Both faces must exist before the channel buttons are made: the off face is their first
        // picture, and CheckNotification later chooses between the two.
        main.toggleSpriteOn = MenuUi.Picture("Interface/switch-on", () => UISprites.RoundedFrame(Color.FromHex("#3E8E4E"), ShellUi.Gold, 30, 3));
        main.toggleSpriteOff = MenuUi.Picture("Interface/switch-off", () => UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 30, 3));
        main.NotificationBaseButton = ChannelButton(page, "Base alerts", right, 350f, main.toggleBaseAlerts, main.toggleSpriteOff);
        // Kept clear of the battle's row of buttons along the window's foot.
        main.NotificationNewsButton = ChannelButton(page, "News and events", right, 420f, main.toggleNewsAndEvents, main.toggleSpriteOff);
        // Last on purpose: activation lets OnEnable and Start run, and by now the controls they
        // set are all in place.
        page.gameObject.SetActive(true);
    }

    private static ToggleWithTwoImages SwitchRow(RectTransform page, string caption, int row, Action onChange)
    {
        // Rows are 96 apart from a top margin of 10, so row 4 starts at 394; labels 64 high leave
        // 32 between rows.
        float y = 10f + row * RowHeight;
        MenuUi.Label(page, caption + "Label", caption, 40f, 20f, y, 440f, 64f);
        ToggleWithTwoImages faces = MenuUi.Switch(page, caption + "Switch", 470f, y);
        // The handler takes no value and reads the switch itself. MenuUi.Switch has to return its
        // toggle filled in, or this line throws.
        faces.toggle!.onValueChanged.AddPersistentListener(_ => onChange());
        return faces;
    }

    private static Image ChannelButton(RectTransform page, string caption, float x, float y, Action onClick, Sprite face)
    {
        MenuUi.Label(page, caption + "Label", caption, 36f, x, y, 400f, 64f);
        // The button starts 32 past the 400-wide label. With x at 700 it spans 1132 to 1260,
        // ending level with the 560-wide volume sliders.
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect(caption + "Button", page), x + 432f, y, 128f, 64f);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = face;
        image.preserveAspect = true;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddPersistentListener(onClick);
        return image;
    }

    private static void BuildInfoPage(SettingsPanel panel, RectTransform page)
    {
        // sizeDelta equals the width only while the page's anchors do not stretch horizontally. At
        // a width of 1320 the columns run from 20 to 640 and from 680 to 1300.
        float w = page.sizeDelta.x;
        MenuUi.Label(page, "PatchNotesTitle", "<b>Patch notes</b>", 38f, 20f, 0f, w / 2f - 40f, 56f).color = ShellUi.Gold;
        // Left empty here; SettingsPanel.Start puts in the text from the game's information
        // object.
        panel.patchNotes = MenuUi.Label(page, "PatchNotes", "", 30f, 20f, 60f, w / 2f - 40f, 300f);
        MenuUi.Label(page, "ComingSoonTitle", "<b>Coming soon</b>", 38f, w / 2f + 20f, 0f, w / 2f - 40f, 56f).color = ShellUi.Gold;
        panel.comingSoon = MenuUi.Label(page, "ComingSoon", "", 30f, w / 2f + 20f, 60f, w / 2f - 40f, 300f);
        MenuUi.Label(page, "CreditsTitle", "<b>Credits</b>", 38f, 20f, 380f, w - 40f, 56f).color = ShellUi.Gold;
        panel.credits = MenuUi.Label(page, "Credits", "", 30f, 20f, 440f, w - 40f, 160f);
        foreach (Text text in new[] { panel.patchNotes, panel.comingSoon, panel.credits })
        {
            // Each text starts right under its heading, however short it is.
            text.alignment = TextAlignment.TopLeft;
            text.color = MenuUi.TextDim;
            // The boxes have fixed heights, so text too long for its box is cut with an ellipsis
            // instead of running into what lies below.
            text.overflowMode = TextOverflowModes.Ellipsis;
        }
    }

    private static void BuildAccountPage(SettingsPanel panel, RectTransform page)
    {
        MenuUi.Label(page, "SupportTitle", "<b>Player id for support</b>", 38f, 20f, 10f, 1200f, 56f).color = ShellUi.Gold;
        // Starts with the support text, which OnEnable replaces once a signed-in user is known.
        panel.playerUID = MenuUi.Label(page, "PlayerUID", SettingsPanel.SupportText, 34f, 20f, 72f, 1200f, 56f);
        panel.playerUID.color = MenuUi.TextDim;
        MenuUi.Label(page, "ResetText", "Start over as a new player. Your name is kept.", 34f, 20f, 190f, 760f, 100f);
        Button reset = MenuUi.Button(MenuUi.TopLeft(ShellUi.NewRect("ResetAccount", page), 820f, 190f, 420f, 104f), "Reset account", 38f);
        // Only opens the confirmation; nothing is reset until its own button is pressed.
        reset.onClick.AddPersistentListener(panel.OpenResetAccountPanel);
    }

    private static void BuildResetConfirmation(SettingsPanel panel, RectTransform window)
    {
        RectTransform cover = ShellUi.Stretch(ShellUi.NewRect("ResetAccountPanel", window));
        ShellUi.Fill(cover, new Color(0f, 0f, 0f, 0.55f));
        RectTransform box = ShellUi.Anchor(ShellUi.NewRect("Box", cover), 0.5f, 0.5f, 0f, 0f, 980f, 460f);
        ShellUi.Panel(box);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Question", box), 0.5f, 1f, 0f, -130f, 860f, 180f),
            "<b>Reset your account?</b>\nAll progress is lost and cannot be brought back.", 42f);
        // The two buttons stand 440 apart and are 380 wide, which leaves 60 between them.
        Button yes = MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("Confirm", box), 0.5f, 0f, -220f, 100f, 380f, 110f), "Reset", 42f, gold: true);
        // The confirmation is not closed separately, since ResetAccount hides the settings window
        // itself and changes the scene.
        yes.onClick.AddPersistentListener(panel.ResetAccount);
        Button no = MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("Cancel", box), 0.5f, 0f, 220f, 100f, 380f, 110f), "Cancel", 42f);
        no.onClick.AddPersistentListener(panel.CloseResetAccountPanel);
        panel.ResetAccountPanel = cover.gameObject;
        // Built hidden; OpenResetAccountPanel and CloseResetAccountPanel switch it through the
        // field set above.
        cover.gameObject.SetActive(false);
    }

    private static void BuildBattleRow(SettingsPanel panel, RectTransform frame)
    {
        (string caption, Action action)[] buttons =
        {
            ("Home", panel.HomeButtonClick),
            ("Restart", panel.ResetButtonClick),
            ("Shop", panel.ShopButtonClick),
            ("Towers", panel.IndexButtonClick),
            ("Guide", panel.GuideButtonClick),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            // Index 2 is the middle of the five, giving offsets of -500, -250, 0, 250 and 500 with
            // 20 between the 230-wide buttons. Another button would need a new middle.
            RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(buttons[i].caption + "Button", frame), 0.5f, 0f, (i - 2) * 250f, 100f, 230f, 100f);
            MenuUi.Button(rt, buttons[i].caption, 38f, gold: i == 0).onClick.AddPersistentListener(buttons[i].action);
            // Index 1 is Restart, so this test must follow the array's order. SettingsPanel.Start
            // hides that button in some modes, and the others keep their places.
            if (i == 1)
            {
                panel.RestartLastSavedWave = rt.gameObject;
            }
        }
    }
}
