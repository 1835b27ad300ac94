using Revoduvev.Engine.Rendering;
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

        screen.RomeSplash = Splash(cover, "RomeSplash", RomeColor, "Rome", "Campaign/map-rome");
        screen.MongoliaSplash = Splash(cover, "MongoliaSplash", MongoliaColor, "Mongolia", "Campaign/map-mongolia");
        screen.GreeceSplash = Splash(cover, "GreeceSplash", GreeceColor, "Greece", "Campaign/map-greece");
        screen.MongoliaSplash.SetActive(false);
        screen.GreeceSplash.SetActive(false);

        // The battlefield about to be loaded, framed above the tip; shown only on the way into a campaign battle.
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("MapPictureFrame", cover), 0.5f, 0.5f, 0f, -10f, 596f, 340f);
        ShellUi.Panel(frame);
        RectTransform picture = ShellUi.Stretch(ShellUi.NewRect("MapPicture", frame), 10f);
        screen.MapPicture = MapPictureFrame.Build(picture);
        frame.gameObject.SetActive(false);


        // The tip on a dark plate of its own over the map's busy art; without a tip the plate goes too.
        RectTransform tipPlate = ShellUi.Anchor(ShellUi.NewRect("TipPlate", cover), 0.5f, 0f, 0f, 250f, 1460f, 200f);
        Image tipImage = tipPlate.gameObject.AddComponent<Image>();
        tipImage.sprite = UISprites.RoundedFrame(new Color(0.06f, 0.07f, 0.09f, 0.82f), ShellUi.Gold, 24, 3);
        tipImage.type = Image.Type.Sliced;
        tipImage.raycastTarget = false;
        tipPlate.gameObject.SetActive(false);
        screen.tipBacking = tipPlate.gameObject;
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

    /// <summary>
    /// A world's splash: its campaign map (its palette when the picture is missing) and name above
    /// a dark band that carries the tip.
    /// </summary>
    private static GameObject Splash(RectTransform cover, string name, Color color, string world, string picture)
    {
        RectTransform splash = ShellUi.Stretch(ShellUi.NewRect(name, cover));
        ShellUi.Fill(splash, color);
        if (Pictures.Exists(picture))
        {
            // The map as the campaign screen shows it, a little larger than the screen so no edge shows.
            RectTransform art = ShellUi.Anchor(ShellUi.NewRect("Map", splash), 0.5f, 0.5f, 0f, 0f, 2400f, 1350f);
            Image map = art.gameObject.AddComponent<Image>();
            map.raycastTarget = false;
            PictureWhenShown shown = art.gameObject.AddComponent<PictureWhenShown>();
            (shown.image, shown.picture, shown.width, shown.height) = (map, picture, 1920, 1080);
        }
        RectTransform band = ShellUi.NewRect("Band", splash);
        band.anchorMin = new Vector2(0f, 0f);
        band.anchorMax = new Vector2(1f, 0.45f);
        band.offsetMin = Vector2.zero;
        band.offsetMax = Vector2.zero;
        ShellUi.Fill(band, new Color(0f, 0f, 0f, 0.45f));
        // The name on a dark plate of its own, readable over the map's busy art.
        RectTransform plate = ShellUi.Anchor(ShellUi.NewRect("WorldPlate", splash), 0.5f, 0.72f, 0f, 0f, 760f, 190f);
        Image plateImage = plate.gameObject.AddComponent<Image>();
        plateImage.sprite = UISprites.RoundedFrame(new Color(0.06f, 0.07f, 0.09f, 0.85f), ShellUi.Gold, 28, 3);
        plateImage.type = Image.Type.Sliced;
        plateImage.raycastTarget = false;
        Text title = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("World", plate)), "<b>" + world + "</b>", 110f);
        title.color = ShellUi.Gold;
        return splash.gameObject;
    }
}
