using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.ScreenFit;
using Revoduvev.Game.App.Widgets;

namespace Revoduvev.Game.App.Settings;

/// <summary>
/// Builds the settings window under a canvas: a dimmed backdrop, the framed window with its
/// three tabs (settings, information, account), the reset confirmation, and in battle the
/// row of battle buttons. The window starts hidden; <see cref="SettingsPanel.OpenSettings"/> shows it.
/// </summary>
public static partial class SettingsPanelBuilder
{
    public const string TemplatePath = "UI/SettingsPanel";
    private const float WindowWidth = 1400f;
    private const float WindowHeight = 900f;
    private static readonly string[] TabCaptions = { "Settings", "Info", "Account" };

    /// <summary>
    /// Adds the account screens built outside the shell (the name change) to each window built:
    /// given the panel, the account page and the window.
    /// </summary>
    public static Action<SettingsPanel, RectTransform, RectTransform>? AccountPageExtension { get; set; }

    /// <summary>The window on its own canvas above the scene's interface, for screens that open it by template.</summary>
    public static void RegisterTemplate() => Templates.Register(TemplatePath, () =>
    {
        Canvas canvas = ShellUi.NewCanvas("SettingsPanelCanvas", 500);
        Build(canvas.transform);
        return canvas.gameObject;
    });

    public static SettingsPanel Build(Transform parent) => Build(parent, SceneManager.GetActiveScene().name == SceneNames.Battle);

    public static SettingsPanel Build(Transform parent, bool inBattle)
    {
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("SettingsPanel", parent));
        root.gameObject.SetActive(false);

        // The panel lives on the window, so each showing refreshes the support id.
        RectTransform window = ShellUi.Stretch(ShellUi.NewRect("Window", root));
        SettingsPanel panel = window.gameObject.AddComponent<SettingsPanel>();
        panel.settings = window.gameObject;
        RectTransform dim = ShellUi.Stretch(ShellUi.NewRect("Background", window));
        ShellUi.Fill(dim, new Color(0.03f, 0.04f, 0.06f, 0.72f));
        panel.backgroundSettingsPanel = dim.gameObject;

        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Frame", window), 0.5f, 0.5f, 0f, 0f, WindowWidth, WindowHeight);
        ShellUi.Panel(frame);
        // The window is nearly as tall as a wide screen's canvas; it shrinks a little there.
        AspectRatioRectTransformChanger fit = frame.gameObject.AddComponent<AspectRatioRectTransformChanger>();
        fit.changeScaleIfTablet = false;
        fit.changeScalePerScreenAspect = true;
        (fit.scale18x9, fit.scale20x9, fit.scale21x9) = (0.96f, 0.92f, 0.88f);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", frame), 0.5f, 1f, 0f, -62f, 800f, 90f), "<b>SETTINGS</b>", 64f).color = ShellUi.Gold;

        Button close = MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("Close", frame), 1f, 1f, -66f, -62f, 92f, 92f), "X", 48f);
        close.onClick.AddPersistentListener(inBattle ? panel.CloseButtonBattleClick : panel.ClosePanel);
        Button info = MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("InfoButton", frame), 0f, 1f, 66f, -62f, 92f, 92f), "?", 48f);
        info.onClick.AddPersistentListener(panel.InfoButtonClick);

        TabsController tabs = frame.gameObject.AddComponent<TabsController>();
        tabs.ForeGroundImage = MenuUi.ButtonSprite(true);
        tabs.BackgroundImage = MenuUi.ButtonSprite(false);
        panel.tabsController = tabs;
        float pageTop = 240f;
        float pageHeight = WindowHeight - pageTop - (inBattle ? 170f : 50f);
        for (int i = 0; i < TabCaptions.Length; i++)
        {
            RectTransform tabRect = MenuUi.TopLeft(ShellUi.NewRect("Tab" + i, frame), 110f + i * 400f, 120f, 380f, 96f);
            Button tabButton = MenuUi.Button(tabRect, TabCaptions[i], 40f);
            int index = i;
            tabButton.onClick.AddPersistentListener(() => panel.ButtonPress(index));
            RectTransform page = MenuUi.TopLeft(ShellUi.NewRect("Page" + i, frame), 60f, pageTop, WindowWidth - 120f, pageHeight);
            page.gameObject.SetActive(false);
            var tab = new UITabData { TabSprite = tabRect.GetComponent<Image>(), ContainerObject = page.gameObject, TabHeader = tabRect.GetComponentInChildren<Text>() };
            tabs.TabData.Add(tab);
        }
        panel.MainTab = tabs.TabData[0].TabSprite!.gameObject;

        BuildMainPage((RectTransform)tabs.TabData[0].ContainerObject!.transform);
        BuildInfoPage(panel, (RectTransform)tabs.TabData[1].ContainerObject!.transform);
        RectTransform accountPage = (RectTransform)tabs.TabData[2].ContainerObject!.transform;
        BuildAccountPage(panel, accountPage);
        BuildResetConfirmation(panel, window);
        AccountPageExtension?.Invoke(panel, accountPage, window);
        if (inBattle)
        {
            BuildBattleRow(panel, frame);
        }

        window.gameObject.SetActive(false);
        root.gameObject.SetActive(true);
        return panel;
    }
}
