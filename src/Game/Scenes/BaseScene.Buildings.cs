using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.Base;

namespace Revoduvev.Game.Scenes;

// The landscapes of the four worlds and the buildings on their plots. The landscape fills the
// canvas; each building is anchored at its plot's place in the picture, so it stays on its
// plot at every aspect.
public static partial class BaseScene
{
    public const string LabPicture = "Base/laboratory";
    public const string LabSitePicture = "Base/laboratory-site";

    private static readonly string[] LandscapeNames = { "Base/landscape-austria", "Base/landscape-rome", "Base/landscape-mongolia", "Base/landscape-greece" };

    // Plot centres in the landscape's 1920x1080 picture.
    private static readonly Vector2 PlotWest = new(420f, 600f);
    private static readonly Vector2 PlotEast = new(1500f, 610f);
    private static readonly Vector2 PlotCentre = new(960f, 560f);
    private static readonly Vector2 PlotSouthWest = new(560f, 930f);
    private static readonly Vector2 PlotSouthEast = new(1380f, 930f);
    private static readonly Vector2 PortalPlace = new(1760f, 420f);

    private static void BuildLandscapes(Transform parent)
    {
        // Kept in the order of the worlds; each becomes the first object of its world's set.
        for (int world = 0; world < LandscapeNames.Length; world++)
        {
            RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("Landscape" + world, parent));
            Image image = rt.gameObject.AddComponent<Image>();
            image.sprite = Picture(LandscapeNames[world], 1920, 1080);
            image.raycastTarget = false;
            rt.gameObject.SetActive(false);
        }
    }

    private static void BuildBuildings(BaseController controller, Transform parent)
    {
        List<GameObject>[] sets = { controller.modernArray, controller.romeArray, controller.mongoliaArray, controller.greeceArray };
        for (int world = 0; world < sets.Length; world++)
        {
            Transform landscape = parent.Find("Landscape" + world)!;
            sets[world].Add(landscape.gameObject);
            GameObject producer = world == BaseController.Austria
                ? Building(parent, "Scavengers" + world, ScavengersSitePicture, "Scavengers", PlotWest, 300f, controller.OpenScavengers)
                : Building(parent, "GoldMine" + world, GoldMineSitePicture, "Gold Mine", PlotWest, 300f, controller.OpenGoldMine);
            producer.SetActive(false);
            sets[world].Add(producer);
        }

        GameObject lab = Building(parent, "Laboratory", LabSitePicture, "Research Lab", PlotEast, 300f, controller.openLab);
        Image labImage = lab.GetComponent<Image>()!;
        for (int world = 0; world < 4; world++)
        {
            controller.LabaratoryImages.Add(labImage);
            controller.LabaratoryNotConstructedSprites.Add(Picture(LabSitePicture));
            controller.LabaratoryConstructedSprites.Add(Picture(LabPicture));
        }

        GameObject hq = Building(parent, "Headquarters", "Base/headquarters", "Campaign", PlotCentre, 340f, controller.OpenCampaign);
        controller.alertCampaign = AlertMark(hq.transform, "AlertCampaign", false, at: HeadquartersMark);
        Building(parent, "TowerForge", ForgePicture, "Tower Forge", PlotSouthWest, 270f, controller.openForge);
        GameObject arena = Building(parent, "Trials", "Base/arena", "Trials", PlotSouthEast, 270f, controller.OpenTrials);
        controller.endlessLock = LockMark(arena.transform, "EndlessLock");
        controller.endlessButton = arena.GetComponent<Button>();
        controller.AlertTrials = AlertMark(arena.transform, "AlertTrials", false, at: ArenaMark);
        Building(parent, "TimePortal", "Base/time-portal", "Time Portal", PortalPlace, 220f, controller.OpenTimePortal);
    }

    /// <summary>A building button on its plot, with its name on a plate below.</summary>
    private static GameObject Building(Transform parent, string name, string picture, string caption, Vector2 plot, float width, Action onClick)
    {
        RectTransform rt = ShellUi.NewRect(name, parent);
        rt.anchorMin = rt.anchorMax = new Vector2(plot.x / 1920f, 1f - plot.y / 1080f);
        rt.pivot = new Vector2(0.5f, 0.08f);
        rt.sizeDelta = new Vector2(width, width);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = Picture(picture);
        image.preserveAspect = true;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        ColorBlock colors = button.colors;
        colors.highlightedColor = new Color(1f, 0.95f, 0.8f, 1f);
        colors.pressedColor = new Color(0.8f, 0.76f, 0.68f, 1f);
        button.colors = colors;
        button.onClick.AddPersistentListener(onClick);

        RectTransform plate = ShellUi.Anchor(ShellUi.NewRect("NamePlate", rt), 0.5f, 0f, 0f, -18f, Math.Max(200f, caption.Length * 22f + 40f), 52f);
        Image plateImage = plate.gameObject.AddComponent<Image>();
        plateImage.sprite = UISprites.RoundedFrame(new Color(0.09f, 0.11f, 0.14f, 0.86f), ShellUi.Gold, 16, 2);
        plateImage.type = Image.Type.Sliced;
        plateImage.raycastTarget = false;
        Text label = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Name", plate), 6f), "<b>" + caption + "</b>", 30f);
        label.raycastTarget = false;
        return rt.gameObject;
    }

    // Where a building's "!" sits in its square: on the picture's upper right, since the pictures
    // leave the top of their square empty and a mark there floats over the next building's plate.
    private static readonly Vector2 MineMark = new(0.9f, 0.6f);
    private static readonly Vector2 HeadquartersMark = new(0.82f, 0.56f);
    private static readonly Vector2 ArenaMark = new(0.9f, 0.6f);
    private static readonly Vector2 PortalMark = new(0.86f, 0.78f);

    /// <summary>The round red "!" of a building or button with something waiting; a button's sits on its top right corner.</summary>
    private static GameObject AlertMark(Transform parent, string name, bool shown, float size = 64f, Vector2? at = null)
    {
        Vector2 anchor = at ?? new Vector2(0.92f, 0.9f);
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, parent), anchor.x, anchor.y, 0f, 0f, size, size);
        Image dot = rt.gameObject.AddComponent<Image>();
        dot.sprite = UISprites.Circle(Color.FromHex("#D8402E"), 96);
        dot.raycastTarget = false;
        Text mark = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Mark", rt)), "<b>!</b>", size * 0.7f);
        mark.raycastTarget = false;
        rt.gameObject.AddComponent<ScaleLoop>();
        rt.gameObject.SetActive(shown);
        return rt.gameObject;
    }

    /// <summary>A dark veil with a padlock over a building that is still locked.</summary>
    private static GameObject LockMark(Transform parent, string name)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, parent), 0.5f, 0.55f, 0f, 0f, 120f, 120f);
        Image veil = rt.gameObject.AddComponent<Image>();
        veil.sprite = UISprites.Circle(new Color(0.08f, 0.09f, 0.11f, 0.8f), 96);
        veil.raycastTarget = false;
        Text padlock = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Padlock", rt)), "<b>LOCKED</b>", 22f);
        padlock.color = ShellUi.Gold;
        padlock.raycastTarget = false;
        return rt.gameObject;
    }
}
