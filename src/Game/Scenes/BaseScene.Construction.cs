/*
 * Builds the gold mine's object and the popups that offer to construct the gold mine, lab,
 * scavengers' office and tower forge. BuildBuildingScreens ties the mine to the building pictures
 * already placed in the landscapes, makes each popup through Construction and hands them to the
 * hub. The buildings must therefore exist before it runs. The mine's object stays inactive until
 * everything it refers to is in place, and the popups start hidden.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Construction;
using Revoduvev.Game.Base.GoldMine;

namespace Revoduvev.Game.Scenes;

// The construction popups of the buildings that start unbuilt, and the gold mine's own object.
public static partial class BaseScene
{
    private static void BuildBuildingScreens(BaseController controller, UIControllerBase hub, Transform buildings, Transform overlay)
    {
        var mineObject = new GameObject("GoldMineBuilding");
        // The object is switched off before the component is added, so the mine's start-up
        // callbacks wait until its lists are filled and the object is activated at the end.
        mineObject.SetActive(false);
        GoldMineBuilding mine = mineObject.AddComponent<GoldMineBuilding>();
        mine.BuildingIsNotConstructed = Picture(GoldMineSitePicture);
        mine.AdRewardSprite = Picture("Icons/gold");
        // World 0 is skipped because BuildBuildings puts the scavengers there instead of a gold
        // mine. The lists filled here run in step: index 0 holds the picture, bar, fill and mark
        // of world 1, and index 2 those of world 3. An entry added to one list needs its partner
        // in the others.
        for (int world = 1; world <= 3; world++)
        {
            Transform? building = buildings.Find("GoldMine" + world);
            if (building != null)
            {
                mine.BuildingImages.Add(building.GetComponent<Image>()!);
                (GameObject bar, Image fill) = BuildingBar(building, "GoldMineProgressBar", Color.FromHex("#E8B23A"));
                // Just over the dome, not at the top of the mine's square where the platform's plate is.
                var barRect = (RectTransform)bar.transform;
                // Replaces the place BuildingBar chose at the top edge: 0.76 is a fraction of the
                // square's height from the bottom, and the zero position below drops the 6 unit
                // offset.
                barRect.anchorMin = barRect.anchorMax = new Vector2(0.5f, 0.76f);
                barRect.anchoredPosition = Vector2.zero;
                mine.GoldMineBuildingProgressBar.Add(bar);
                mine.GoldMineBuildingProgressBarFillImage.Add(fill);
                GameObject full = AlertMark(building, "GoldMineFull", false, at: MineMark);
                full.AddComponent<PulseLong>();
                mine.GoldMineFullNotification.Add(full);
            }
        }

        BuildGoldMinePopUp buildMine = Construction<BuildGoldMinePopUp>(overlay, "BuildGoldMinePanel", "Build the Gold Mine", GoldMineSitePicture,
            "Its miners dig gold coins for you around the clock, even while you are away.", "UpgradeBuilding", out Button mineButton);
        buildMine.selectedGoldMine = mine;
        // Connected here and not inside Construction, because the method to call belongs to the
        // concrete popup type, which the shared builder does not know.
        mineButton.onClick.AddPersistentListener(buildMine.UpgradeBuilding);
        BuildLabPopUp buildLab = Construction<BuildLabPopUp>(overlay, "BuildLabPanel", "Build the Research Lab", LabPicture,
            "Scientists research upgrades for your towers, allies and buildings.", "UpgradeBuilding", out Button labButton);
        labButton.onClick.AddPersistentListener(buildLab.UpgradeBuilding);
        BuildScavangerBuilding buildScavengers = Construction<BuildScavangerBuilding>(overlay, "BuildScavangerPanel", "Build the Scavengers' Office",
            ScavengersJeepsPicture + "1", "Scavengers drive out to bring back alien hardware.", "ConstructBuilding", out Button scavengerButton);
        scavengerButton.onClick.AddPersistentListener(buildScavengers.ConstructBuilding);
        BuildTowerForge buildForge = Construction<BuildTowerForge>(overlay, "BuildTowerForgePanel", "Build the Tower Forge", "Base/forge",
            "Forge new abilities into your towers with forge tokens.", "UpgradeBuilding", out Button forgeButton);
        forgeButton.onClick.AddPersistentListener(buildForge.UpgradeBuilding);

        // Comes after the construction popup, since the gold mine's own popup is given both the
        // mine and that popup.
        GoldMinePopUp popup = BuildGoldMinePopUp(mine, buildMine, overlay);
        hub.GoldMinePopUpPanelPopUp = popup;
        hub.BuildGoldMinePanelPopUp = buildMine;
        hub.BuildLabPanelPopUp = buildLab;
        hub.BuildScavangerPanelPopUp = buildScavengers;
        hub.BuildTowerForgePanelPopUp = buildForge;
        // Activated last, once the mine's lists are filled and the popups exist, so its start-up
        // code finds them complete.
        mineObject.SetActive(true);
        _ = controller;
    }

    /// <summary>A construction popup: the building's picture, what it does and a free build button.</summary>
    private static T Construction<T>(Transform parent, string name, string title, string picture, string description, string buildName, out Button build)
        where T : ConstructionPopUp
    {
        RectTransform veil = Veil(parent, name);
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", veil), 0.5f, 0.5f, 0f, 0f, 1040f, 700f);
        ShellUi.Panel(panel);
        T popup = veil.gameObject.AddComponent<T>();
        // The popup refers to the whole veil, not just the panel, so hiding it also removes the
        // backdrop that covers the base.
        popup.popup = veil.gameObject;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", panel), 0.5f, 1f, 0f, -70f, 900f, 90f), "<b>" + title + "</b>", 56f).color = ShellUi.Gold;
        CloseButton(panel, popup.ClosePanel);
        Image image = ShellUi.Anchor(ShellUi.NewRect("Picture", panel), 0.5f, 1f, 0f, -250f, 260f, 260f).gameObject.AddComponent<Image>();
        image.sprite = Picture(picture);
        image.preserveAspect = true;
        image.raycastTarget = false;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Description", panel), 0.5f, 1f, 0f, -440f, 860f, 110f), description, 36f);
        // The object's name joins the action and "Button", so "ConstructBuilding" gives
        // "ConstructBuildingButton". The name does not connect the click; the caller does that
        // with the returned button.
        RectTransform button = ShellUi.Anchor(ShellUi.NewRect(buildName + "Button", panel), 0.5f, 0f, 0f, 90f, 420f, 120f);
        build = MenuUi.Button(button, "BUILD (FREE)", 46f, gold: true);
        popup.closeShrink = PopUpMotion.GrowAndShrink<ClosePopUp>(veil, panel);
        // Hidden after all its parts have been made, so the popup stays out of sight until it is
        // opened.
        veil.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>The small filling bar over a building in the landscape.</summary>
    private static (GameObject bar, Image fill) BuildingBar(Transform building, string name, Color colour)
    {
        RectTransform bar = ShellUi.Anchor(ShellUi.NewRect(name, (RectTransform)building), 0.5f, 1f, 0f, 6f, 180f, 26f);
        Image back = bar.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 10, 2);
        back.type = Image.Type.Sliced;
        back.raycastTarget = false;
        Image fill = ShellUi.Stretch(ShellUi.NewRect("Fill", bar), 4f).gameObject.AddComponent<Image>();
        // The white sprite takes on the given colour, and the filled type lets the bar grow
        // sideways by changing its fill amount. The 4 unit inset keeps the frame's border visible
        // around it.
        fill.sprite = UISprites.WhiteSquare;
        fill.color = colour;
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.raycastTarget = false;
        // Starts hidden; the caller gets both the bar to show and the fill to drive.
        bar.gameObject.SetActive(false);
        return (bar.gameObject, fill);
    }
}
