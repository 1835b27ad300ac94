using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App;

/// <summary>
/// Builds a scene's loading screen: a hidden cover with the world's splash, the tip and the
/// progress bar, on its own canvas above the scene's interface. Every scene that is left
/// through the loading screen calls <see cref="Create"/> once in its builder.
/// </summary>
public static class LoadingScreenView
{
    public const int SortingOrder = 900;

    private static readonly Color RomeColor = Color.FromHex("#C9A66B");
    private static readonly Color MongoliaColor = Color.FromHex("#6E8B4E");
    private static readonly Color GreeceColor = Color.FromHex("#3C6E9E");

    public static LoadingScreenUi Create()
    {
        Canvas canvas = ShellUi.NewCanvas("LoadingScreenUi", SortingOrder);
        LoadingScreenUi screen = canvas.gameObject.AddComponent<LoadingScreenUi>();
        RectTransform cover = ShellUi.Stretch(ShellUi.NewRect("LoadingScreen", canvas.transform));
        ShellUi.Fill(cover, ShellUi.SlateDark);

        screen.RomeSplash = Splash(cover, "RomeSplash", RomeColor, "Rome");
        screen.MongoliaSplash = Splash(cover, "MongoliaSplash", MongoliaColor, "Mongolia");
        screen.GreeceSplash = Splash(cover, "GreeceSplash", GreeceColor, "Greece");
        screen.MongoliaSplash.SetActive(false);
        screen.GreeceSplash.SetActive(false);

        // The tip sits on the splash's dark band, so an empty tip leaves nothing behind.
        screen.tipsText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Tip", cover), 0.5f, 0f, 0f, 250f, 1400f, 190f), "", 40f);

        screen.slider = ShellUi.ProgressBar(ShellUi.Anchor(ShellUi.NewRect("Slider", cover), 0.5f, 0f, 0f, 100f, 1200f, 44f));

        RectTransform boss = ShellUi.Anchor(ShellUi.NewRect("BossChangeScreen", cover), 0.5f, 0.5f, 0f, 120f, 900f, 140f);
        ShellUi.Panel(boss);
        screen.BossChangeText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", boss), 20f), "", 56f);
        screen.BossChangeScreen = boss.gameObject;
        boss.gameObject.SetActive(false);

        screen.LoadingScreen = cover.gameObject;
        cover.gameObject.SetActive(false);
        return screen;
    }

    /// <summary>A world's splash: its palette and name above a dark band that carries the tip.</summary>
    private static GameObject Splash(RectTransform cover, string name, Color color, string world)
    {
        RectTransform splash = ShellUi.Stretch(ShellUi.NewRect(name, cover));
        ShellUi.Fill(splash, color);
        RectTransform band = ShellUi.NewRect("Band", splash);
        band.anchorMin = new Vector2(0f, 0f);
        band.anchorMax = new Vector2(1f, 0.45f);
        band.offsetMin = Vector2.zero;
        band.offsetMax = Vector2.zero;
        ShellUi.Fill(band, new Color(0f, 0f, 0f, 0.45f));
        Text title = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("World", splash), 0.5f, 0.72f, 0f, 0f, 1200f, 160f), "<b>" + world + "</b>", 110f);
        title.color = new Color(1f, 1f, 1f, 0.85f);
        return splash.gameObject;
    }
}
