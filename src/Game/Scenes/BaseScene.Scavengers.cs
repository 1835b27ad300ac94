/*
 * Builds the scavengers' parts on the map, their main popup and the panel of a returned trip
 * around one ScavangerController. BuildScavengerScreens sets the order: the controller is created
 * on an inactive object, the returned panel comes next because the mark over the building opens
 * it, then the site's jeeps and bar, then the main popup, and the controller is activated last.
 * Both popups end hidden, and the main one is reached through the hub. JeepLayouts feeds the
 * controller and also answers JeepLayout. InertButton and IconSheet are small helpers the popups
 * draw on.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Scavengers;

namespace Revoduvev.Game.Scenes;

// Austria's scavengers: the building's jeeps, trip bar and returned mark, their popup and the
// small panel of a returned trip.
public static partial class BaseScene
{
    public const string ScavengersSitePicture = "Base/scavengers-site";
    /// <summary>
    /// Only a prefix: the band's number and "-jeeps" complete it, so band 0 gives
    /// "Base/scavengers-1-jeeps".
    /// </summary>
    public const string ScavengersJeepsPicture = "Base/scavengers-";
    public const string JeepPicture = "Base/jeep";
    private static readonly Color HardwareViolet = Color.FromHex("#9B5BD6");

    // The jeeps' parking places around the building (from its centre), by level band: the
    // first levels have one jeep out front, the middle ones two, the top ones three.
    private static readonly Vector2[][] JeepLayouts =
    {
        new[] { new Vector2(215f, -118f), ScavangerController.JeepsAway, ScavangerController.JeepsAway },
        new[] { new Vector2(215f, -118f), new Vector2(290f, -70f), ScavangerController.JeepsAway },
        new[] { new Vector2(215f, -118f), new Vector2(290f, -70f), new Vector2(-190f, -100f) },
    };

    /// <summary>Where jeep <paramref name="jeep"/> parks in the layout of <paramref name="band"/>.</summary>
    public static Vector2 JeepLayout(int band, int jeep) => JeepLayouts[band][jeep];

    private static void BuildScavengerScreens(UIControllerBase hub, Transform buildings, Transform overlay)
    {
        var controllerObject = new GameObject("ScavangerController");
        // Stays inactive until the end of the method, so the component does not start before its
        // lists and building parts are filled.
        controllerObject.SetActive(false);
        ScavangerController building = controllerObject.AddComponent<ScavangerController>();
        building.BuildingNotConstructed = Picture(ScavengersSitePicture);
        building.AdRewardSprite = Picture("Interface/hardware");
        foreach (Vector2[] layout in JeepLayouts)
        {
            // Adds one entry per band in the array's order, so the index in this list is the band.
            // Unused places hold JeepsAway, which gives each band three positions and keeps a jeep
            // index of 0 to 2 valid in all of them.
            building.JeepsVectorPositions.Add(new JeepPositions { JeepPosition = layout.Select(p => new Vector3(p.x, p.y, 0f)).ToArray() });
        }

        // Must come before the site is fitted out, since ReturnedMark binds its click to this
        // panel.
        ScavangerFinishedPopUp finished = BuildScavengerFinishedPopUp(overlay);
        // The site's name ends in Austria's timeline value. If no such building is found, the
        // jeeps, the bar and the mark are skipped, while the popup below is still built.
        Transform? site = buildings.Find("Scavengers" + BaseController.Austria);
        if (site != null)
        {
            building.ScavangerBuilding = site.GetComponent<Image>();
            // The last layout has no empty places, so its length is the number of jeeps needed.
            // They are created once and reused in all bands.
            for (int k = 0; k < JeepLayouts[^1].Length; k++)
            {
                // Starts at the away position, so no jeep is seen parked before the controller
                // places it.
                RectTransform jeep = ShellUi.Anchor(ShellUi.NewRect("Jeep" + k, site), 0.5f, 0.5f, ScavangerController.JeepsAway.x, ScavangerController.JeepsAway.y, 96f, 72f);
                Image picture = jeep.gameObject.AddComponent<Image>();
                picture.sprite = Picture(JeepPicture);
                picture.preserveAspect = true;
                picture.raycastTarget = false;
                // Added in order of k, so that a jeep's index here matches its position within a
                // layout.
                building.CarAvailable.Add(jeep.gameObject);
            }
            (GameObject bar, Image fill) = BuildingBar(site, "ScavengerProgressBar", HardwareViolet);
            ((RectTransform)bar.transform).anchoredPosition = new Vector2(0f, -70f);
            building.MissionProgressBar = bar;
            building.MissionProgressBarFillAmountImage = fill;
            building.MisionFinishedNotification = ReturnedMark(site, finished);
        }

        hub.ScavangerPopUp = BuildScavangerPopUp(building, overlay);
        // Last on purpose: by now the positions, the jeeps, the bar and the mark are in place.
        controllerObject.SetActive(true);
    }

    /// <summary>The round mark over the building once the jeeps are back: it opens the returned trip's panel.</summary>
    private static GameObject ReturnedMark(Transform site, ScavangerFinishedPopUp finished)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect("ScavengersReturned", (RectTransform)site), 0.5f, 1f, 0f, 30f, 96f, 96f);
        Image dot = rt.gameObject.AddComponent<Image>();
        dot.sprite = UISprites.Circle(Color.FromHex("#3E8E4E"), 96);
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = dot;
        // The click opens the panel only; the reward is handled there.
        button.onClick.AddPersistentListener(finished.OpenPanel);
        // An inset of 16 on each side leaves an icon 64 across inside the circle of 96.
        Image icon = ShellUi.Stretch(ShellUi.NewRect("Hardware", rt), 16f).gameObject.AddComponent<Image>();
        icon.sprite = Picture("Interface/hardware");
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        // Starts hidden; the controller holds it as MisionFinishedNotification and can show it
        // from there.
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    private static ScavangerPopUp BuildScavangerPopUp(ScavangerController building, Transform parent)
    {
        RectTransform veil = Veil(parent, "ScavangerPopUp");
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", veil), 0.5f, 0.5f, 0f, -10f, 1500f, 840f);
        ShellUi.Panel(panel);
        ScavangerPopUp popup = veil.gameObject.AddComponent<ScavangerPopUp>();
        popup.ScavangerController = building;
        // Both sheets have gold at 0 but differ at 1: alien hardware for the trip's lines, the
        // token for prices. A text given the wrong sheet would show the wrong currency for the
        // same tag.
        TextIconSheet hardware = IconSheet("Interface/hardware", "hardware");
        TextIconSheet prices = IconSheet("Interface/research-token", "token");
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", panel), 0.5f, 1f, 0f, -60f, 900f, 90f), "<b>SCAVENGERS</b>", 64f).color = ShellUi.Gold;
        CloseButton(panel, popup.CloseGoldMinePopUp).gameObject.name = "CloseGoldMinePopUp";
        InfoButton(panel, popup.InfoButtonClick);

        int rows = ScavangerController.Levels.Count;
        // One picture per level, although levels in the same band share the same file. The index
        // must stay the level's, as in the array below it.
        popup.BuildingImagesWithCars = Enumerable.Range(0, rows).Select(i => (Sprite?)Picture(ScavengersJeepsPicture + (ScavangerController.ParkingBand(i) + 1) + "-jeeps")).ToArray();
        // Same length and index as the array above, but each picture comes from the level's own
        // data instead of the parking band.
        popup.BuildingImagesWithoutCars = Enumerable.Range(0, rows).Select(i => ScavangerController.RowPicture(ScavangerController.Levels[i])).ToArray();

        RectTransform left = ShellUi.Anchor(ShellUi.NewRect("CurrentLevel", panel), 0.27f, 0.5f, 0f, -40f, 720f, 680f);
        popup.ScavangerImage = Picture(left, "ScavangerImage", 0.5f, 1f, 0f, -130f, 250f);
        popup.LevelNumberText = Line(left, hardware, "LevelNumberText", -290f, 44f, ShellUi.Gold);
        popup.TimeToReturnText = Line(left, hardware, "TimeToReturnText", -345f, 38f, MenuUi.TextLight);
        popup.RewardText = Line(left, hardware, "RewardText", -395f, 38f, MenuUi.TextLight);

        // SEND is centred at -520, as is the trip group below, so the two are alternatives for one
        // place. At the start SEND is active and the trip group is not.
        RectTransform send = ShellUi.Anchor(ShellUi.NewRect("SendScavanagerButton", left), 0.5f, 1f, 0f, -520f, 380f, 110f);
        popup.SendScavanagerButton = MenuUi.Button(send, "SEND", 50f, gold: true);
        popup.SendScavanagerButton.onClick.AddPersistentListener(popup.SendScavangers);

        // The trip: the bar with its caption, and under it the claim or the inert trip button.
        RectTransform trip = ShellUi.Anchor(ShellUi.NewRect("ProgressBar", left), 0.5f, 1f, 0f, -520f, 720f, 220f);
        popup.ProgressBar = trip.gameObject;
        RectTransform bar = ShellUi.Anchor(ShellUi.NewRect("TripBar", trip), 0.5f, 1f, 0f, -40f, 620f, 64f);
        Image back = bar.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 16, 2);
        back.type = Image.Type.Sliced;
        // The plain white square takes its violet from the colour, and the filled type lets a fill
        // amount reveal it horizontally. The inset of 6 keeps the bar's frame visible.
        Image fill = ShellUi.Stretch(ShellUi.NewRect("Fill", bar), 6f).gameObject.AddComponent<Image>();
        fill.sprite = UISprites.WhiteSquare;
        fill.color = HardwareViolet;
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.raycastTarget = false;
        popup.FillProgressBar = fill;
        popup.TextFillBar = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("TextFillBar", bar)), "", 34f);
        popup.TextFillBar.raycastTarget = false;
        RectTransform claim = ShellUi.Anchor(ShellUi.NewRect("ClaimAlienHardware", trip), 0.5f, 1f, 0f, -150f, 380f, 110f);
        popup.ClaimAlienHardware = MenuUi.Button(claim, "CLAIM", 50f);
        claim.GetComponent<Image>()!.sprite = UISprites.RoundedFrame(Green, ShellUi.Gold, 22, 3);
        popup.ClaimAlienHardware.onClick.AddPersistentListener(popup.ClaimReward);
        // Shares the place of CLAIM at -150. Both begin hidden on their own account, so activating
        // the trip group shows the bar alone until one of them is switched on as well.
        popup.ScavangerInProgressButton = InertButton(trip, "ScavangerInProgressButton", "ON A TRIP", -150f);
        claim.gameObject.SetActive(false);
        trip.gameObject.SetActive(false);

        AlertsSwitch(popup, left, "Return alert");

        BuildUpgradeSide(popup, panel, hardware, prices, popup.UpgradeBuilding);
        // BuildUpgradeSide must have run by now: this child is found by name, and the next line
        // needs it as a parent.
        var side = (RectTransform)panel.Find("UpgradeSide")!;
        popup.UpgradeScavsInProgressButton = InertButton(side, "UpgradeScavsInProgressButton", "JEEPS AWAY", 0f);
        RectTransform inert = (RectTransform)popup.UpgradeScavsInProgressButton.transform;
        // InertButton anchors to the top of its parent, so the button is moved to the bottom
        // centre here. Its size of 380 by 110 is kept.
        inert.anchorMin = inert.anchorMax = new Vector2(0.5f, 0f);
        inert.anchoredPosition = new Vector2(0f, 80f);
        // The length is tested before the first entry is read, so an empty level table falls back
        // to the site's picture instead of failing. The same fallback covers a first picture that
        // is null.
        popup.HeaderIcon!.sprite = popup.BuildingImagesWithCars.Length > 0 && popup.BuildingImagesWithCars[0] != null ? popup.BuildingImagesWithCars[0]! : Picture(ScavengersSitePicture);
        // Both images start with the same sprite, so the popup has a picture before any level has
        // been applied.
        popup.ScavangerImage.sprite = popup.HeaderIcon.sprite;
        veil.gameObject.SetActive(false);
        return popup;
    }

    private static ScavangerFinishedPopUp BuildScavengerFinishedPopUp(Transform parent)
    {
        RectTransform veil = Veil(parent, "ScavangerFinishedPopUp");
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", veil), 0.5f, 0.5f, 0f, 0f, 820f, 560f);
        ShellUi.Panel(panel);
        ScavangerFinishedPopUp popup = veil.gameObject.AddComponent<ScavangerFinishedPopUp>();
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", panel), 0.5f, 1f, 0f, -70f, 760f, 90f), "<b>" + ScavengerTexts.Returned + "</b>", 52f).color = ShellUi.Gold;
        Image picture = Picture(panel, "Picture", 0.5f, 1f, 0f, -230f, 200f);
        // The picture is always the first band's, whatever the building's level.
        picture.sprite = Picture(ScavengersJeepsPicture + "1-jeeps");
        popup.rewardText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("RewardText", panel), 0.5f, 0f, 0f, 200f, 600f, 80f), "", 60f);
        popup.rewardText.iconSheet = IconSheet("Interface/hardware", "hardware");
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("ClosePanel", panel), 0.5f, 0f, 0f, 80f, 380f, 110f);
        // CLAIM is bound to ClosePanel, and the panel gets no other close button, so claiming and
        // closing are one action.
        MenuUi.Button(close, "CLAIM", 50f, gold: true).onClick.AddPersistentListener(popup.ClosePanel);
        veil.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>A greyed button that does nothing: it shows that the jeeps are away.</summary>
    private static GameObject InertButton(RectTransform parent, string name, string caption, float y)
    {
        // Places the button at the top centre of its parent; callers that want it elsewhere change
        // the anchors afterwards, as the portal's cards do.
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, parent), 0.5f, 1f, 0f, y, 380f, 110f);
        MenuUi.Button(rt, caption, 44f).interactable = false;
        // The grey sprite must be set after MenuUi.Button, whose image it replaces.
        rt.GetComponent<Image>()!.sprite = UISprites.RoundedFrame(Grey, ShellUi.Gold, 22, 3);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>A text's inline icons: 0 gold, 1 <paramref name="second"/>.</summary>
    private static TextIconSheet IconSheet(string second, string secondName)
    {
        var sheet = new TextIconSheet();
        // The order of the calls sets the numbers, so gold has to be added first to remain icon 0.
        sheet.Add(Picture("Icons/gold"), "gold");
        sheet.Add(Picture(second), secondName);
        return sheet;
    }
}
