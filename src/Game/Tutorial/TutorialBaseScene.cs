/*
 * Sets up the base scene's tutorial object and connects it to the buildings, popups and events
 * around it. AddToBase builds the laboratory screen, installs the neighbour services, calls Add
 * for the object itself and fills the laboratory and gold mine references. The Take methods fill
 * the remaining references later, looking objects up by name or type and writing them into the
 * shared TutorialBaseReference instance. While the component is enabled, it forwards the base's
 * static building events to the lessons' own Raise methods, and OnDisable removes the same
 * handlers.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Laboratory;
using Revoduvev.Game.Base.Startup;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The base's tutorial object: the controller, the references the base's lessons work on, and the
/// start-up sequence that picks the first thing the player sees. While it lives, the base's own
/// building events stand for the laboratory lesson's.
/// </summary>
public class TutorialBaseScene : MonoBehaviour
{
    public const string ObjectName = "TutorialController";

    public static TutorialBaseReference Add(LabMenu? labMenu = null)
    {
        // Templates are installed before a component exists that could ask for one.
        TutorialOverlayTemplates.Install();
        var obj = new GameObject(ObjectName);
        obj.AddComponent<TutorialController>();
        TutorialBaseReference references = obj.AddComponent<TutorialBaseReference>();
        // Assigned before the last two components are added, so anything they run on being added
        // can already read the laboratory screen.
        references.LabMenuPopUp = labMenu;
        obj.AddComponent<PanelControllerBaseScene>();
        obj.AddComponent<TutorialBaseScene>();
        return references;
    }

    /// <summary>
    /// In the base scene: the laboratory's screen on the overlay, its neighbours and the start-up's,
    /// then the tutorial object with the buildings and panels the lessons point at.
    /// </summary>
    public static TutorialBaseReference AddToBase(UIControllerBase hub, Transform buildings, Transform overlay)
    {
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        // Without a content container the screen is built on a new, default research tree, so a
        // LabMenu exists either way.
        LabMenu lab = LabMenuBuilder.Build(overlay, container != null ? container.LabResearchTree : new LabResearchTree());
        // Both neighbour services are in place before Add creates the tutorial components that may
        // lead to their use.
        LabServices.Neighbours = new BaseLabNeighbours();
        BaseStartupServices.Neighbours = new BaseStartupNeighbours();
        TutorialBaseReference r = Add(lab);
        // Looked up by object name: renaming the building leaves this reference null, and the
        // lesson then has nothing to point at.
        Transform? building = buildings.Find("Laboratory");
        r.ResearchLabBuilding = building != null ? building.gameObject : null;
        (r.ResearchLabConstructionPanel, r.ResearchLabConstructBuildingButton) = ConstructionParts(hub.BuildLabPanelPopUp, "UpgradeBuilding");
        r.ResearchUpgradeButton = lab.researchButtonHolder;
        TakeGoldMine(r, hub, buildings);
        return r;
    }

    /// <summary>
    /// The time portal and its Austria entry, and Austria's scavengers' office with its build popup and
    /// popup; taken when the scavenger lesson starts, once the base has built them all.
    /// </summary>
    public static void TakeScavengers()
    {
        TutorialBaseReference r = TutorialBaseReference.Instance;
        UIControllerBase hub = UIControllerBase.Instance;
        // Leaves at once if either side is missing, so references taken earlier keep their values.
        if (r == null || hub == null)
        {
            return;
        }
        GameObject? portal = GameObject.Find("TimePortal");
        // A portal object carrying a TimePortalController is not entered here; only one without
        // that component fills the slots.
        if (portal != null && portal.GetComponent<Base.Portal.TimePortalController>() == null)
        {
            for (int world = 0; world < r.TimePortalBuilding.Length; world++)
            {
                // Fills empty slots only. If slot 2 already holds a building, slots 0, 1 and 3
                // receive the portal and slot 2 keeps its own.
                if (r.TimePortalBuilding[world] == null)
                {
                    r.TimePortalBuilding[world] = portal;
                }
            }
        }
        if (hub.TimePortalPopUp != null)
        {
            // Matched by timeline, not by position, so the order of the portal entries may change
            // freely.
            Base.Portal.TimePortalItem? austria = hub.TimePortalPopUp.portalItems.FirstOrDefault(i => i != null && i.timeline == Core.Timeline.Austria);
            r.AustriaWorldTimePortal = austria != null ? austria.gameObject : null;
            // The true argument includes inactive buttons, needed because the popup may still be
            // closed. The name is compared by its beginning, with case: "TravelButton2" would
            // match, "travelButton" would not.
            Button? travel = austria != null ? austria.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.gameObject.name.StartsWith("TravelButton", StringComparison.Ordinal)) : null;
            r.TravelToAustriaButton = travel != null ? travel.gameObject : null;
        }
        // The office's name is the word followed by Austria's timeline value; the code that names
        // the building must keep to the same pattern.
        GameObject? office = GameObject.Find("Scavengers" + Core.Timeline.Austria);
        r.ScavangerBuilding = office;
        (r.ScavangerConstructionPanel, r.ScavangerConstructBuildingButton) = ConstructionParts(hub.BuildScavangerPanelPopUp, "ConstructBuilding");
        // With no popup, the three references below keep what they held, unlike the building
        // above, which is overwritten even with null.
        if (hub.ScavangerPopUp != null)
        {
            r.ScavangerPanel = hub.ScavangerPopUp.gameObject;
            r.ScavangerGraphicRaycaster = r.ScavangerPanel.GetComponent<GraphicRaycaster>();
            // An exact match, so the spelling here must stay the same as that of the built button.
            Button? send = hub.ScavangerPopUp.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.gameObject.name == "SendScavanagerButton");
            r.ScavangerPanelResearchButton = send != null ? send.gameObject : null;
        }
    }

    /// <summary>The forge building, its build popup, its screen and the screen's forge button; taken when the forge lesson starts.</summary>
    public static void TakeForge()
    {
        TutorialBaseReference r = TutorialBaseReference.Instance;
        UIControllerBase hub = UIControllerBase.Instance;
        if (r == null || hub == null)
        {
            return;
        }
        // Takes the first forge image that is active in the hierarchy, which passes over the
        // images of hidden variants. With none active, the loop below does not run and the earlier
        // entries remain.
        Image? building = hub.TowerForgeBuilding != null ? hub.TowerForgeBuilding.TowerForgeBuildings.FirstOrDefault(i => i != null && i.gameObject.activeInHierarchy) : null;
        for (int world = 0; world < r.TowerForgeBuilding.Length && building != null; world++)
        {
            // The same active building goes into each slot, so TowerForgeSelectedBuilding finds it
            // whichever world from 0 to 3 is current.
            r.TowerForgeBuilding[world] = building.gameObject;
        }
        (r.TowerForgeConstructionPanel, r.TowerForgeConstructBuildingButton) = ConstructionParts(hub.BuildTowerForgePanelPopUp, "UpgradeBuilding");
        // Inactive objects are included, as the screen may be closed when the lesson starts.
        Base.Forge.TowerForgePopUp? screen = FindObjectOfType<Base.Forge.TowerForgePopUp>(true);
        if (screen != null)
        {
            // Prefers the separate window and falls back to the screen's own object. The raycaster
            // is then read from that same object, so the two references belong together; it is
            // null if the object has none.
            r.TowerForgePanel = screen.Window != null ? screen.Window : screen.gameObject;
            r.TowerForgeGraphicRaycaster = r.TowerForgePanel.GetComponent<GraphicRaycaster>();
        }
        Base.Forge.TowerForgeUpgradePanel? forging = FindObjectOfType<Base.Forge.TowerForgeUpgradePanel>(true);
        r.TowerForgePanelResearchButton = forging != null ? forging.ForgeAbilityButton : null;
    }

    /// <summary>The Rome gold mine's building, its build popup and its popup, which the gold mine lessons lift.</summary>
    private static void TakeGoldMine(TutorialBaseReference r, UIControllerBase hub, Transform buildings)
    {
        // A fixed name for Rome's mine, searched under the buildings' parent; if it is absent the
        // reference becomes null and the popup parts are still taken.
        Transform? mine = buildings.Find("GoldMine1");
        r.GoldMineBuilding = mine != null ? mine.gameObject : null;
        (r.GoldMineConstructionPanel, r.GoldMineConstructBuildingButton) = ConstructionParts(hub.BuildGoldMinePanelPopUp, "UpgradeBuilding");
        // The popup's buttons are optional: a missing one becomes null without affecting the other
        // or the panel.
        if (hub.GoldMinePopUpPanelPopUp != null)
        {
            r.GoldMinePanel = hub.GoldMinePopUpPanelPopUp.gameObject;
            r.GoldMinePanelGraphicRaycaster = r.GoldMinePanel.GetComponent<GraphicRaycaster>();
            r.CollectGoldButton = hub.GoldMinePopUpPanelPopUp.ButtonGold != null ? hub.GoldMinePopUpPanelPopUp.ButtonGold.gameObject : null;
            r.ButtonShopGoldMine = hub.GoldMinePopUpPanelPopUp.ButtonShopGoldMine != null ? hub.GoldMinePopUpPanelPopUp.ButtonShopGoldMine.gameObject : null;
        }
    }

    /// <summary>
    /// The base's shop and its one-alien-hardware offer (the first gold item's buy button); taken when
    /// the full-mine lesson starts, as the shop of a base built again replaces the first one's.
    /// </summary>
    public static void TakeShop()
    {
        TutorialBaseReference r = TutorialBaseReference.Instance;
        Shop.ShopMenu? shop = Shop.ShopScreens.ShopOfScene;
        // With no shop in the scene, the previous shop references are left standing.
        if (r == null || shop == null)
        {
            return;
        }
        r.ShopPanel = shop.gameObject;
        r.ShopGraphicRaycaster = shop.GetComponent<GraphicRaycaster>();
        // Checks for an empty list and a null first product before searching it for its "BuyItem0"
        // child; if one of these steps fails, the offer is set to null rather than kept from an
        // earlier shop.
        Transform? offer = shop.coinsProducts.Count > 0 && shop.coinsProducts[0] != null ? shop.coinsProducts[0].transform.Find("BuyItem0") : null;
        r.AlienHardwareButtonBuy = offer != null ? offer.gameObject : null;
    }

    /// <summary>The laboratory screen of the base, when it has one.</summary>
    public static LabMenu? Lab
    {
        get
        {
            TutorialBaseReference r = TutorialBaseReference.Instance;
            // Both the reference object and its screen can be missing, so callers must handle
            // null.
            return r != null && r.LabMenuPopUp != null ? r.LabMenuPopUp : null;
        }
    }

    public override void OnEnable()
    {
        // Each handler is a static Raise method, so forwarding does not depend on a lesson object
        // existing. A line added here needs its counterpart in OnDisable: the events are static
        // and outlive this object, so a forgotten handler would stay attached and be added a
        // second time at the next enabling.
        BaseTutorialEvents.OnResearchLabConstructed += TutorialItemLabIntroController.RaiseOnResearchLabConstructed;
        BaseTutorialEvents.OnOpenConstructGoldMine += TutorialItemGoldMineIntroController.RaiseOnOpenConstructGoldMine;
        BaseTutorialEvents.OnGoldBuildingConstructed += TutorialItemGoldMineIntroController.RaiseOnGoldBuildingConstructed;
        // The mine lesson hears of a collection before the full-mine lesson does.
        BaseTutorialEvents.OnGoldsCollected += TutorialItemGoldMineIntroController.RaiseOnGoldsCollected;
        // Handlers run in the order they were added, so swapping this line with the one before it
        // would reverse which lesson hears of the gold first.
        BaseTutorialEvents.OnGoldsCollected += TutorialItemFirstTimeGoldMineFull.RaiseOnGoldsCollected;
        BaseTutorialEvents.OnOpenGoldMine += TutorialItemFirstTimeGoldMineFull.RaiseOnOpenGoldMine;
        BaseTutorialEvents.OnOpenTimePortal += TutorialItemScavangerBuilding.RaiseOnOpenTimePortal;
        BaseTutorialEvents.OnOpenTimePortalFinishAnimation += TutorialItemScavangerBuilding.RaiseOnOpenTimePortalFinishAnimation;
        BaseTutorialEvents.OnChangeScene += TutorialItemScavangerBuilding.RaiseOnChangeScene;
        BaseTutorialEvents.OnOpenConstructScavanger += TutorialItemScavangerBuilding.RaiseOnOpenConstructScavanger;
        BaseTutorialEvents.OnScavangerBuidlingConstructed += TutorialItemScavangerBuilding.RaiseOnScavangerBuidlingConstructed;
        BaseTutorialEvents.OnSentScavs += TutorialItemScavangerBuilding.RaiseOnSentScavs;
        BaseTutorialEvents.OnOpenConstructTowerForge += TutorialItemTowerForgeController.RaiseOnOpenConstructTowerForge;
        BaseTutorialEvents.OnTowerForgeBuidlingConstructed += TutorialItemTowerForgeController.RaiseOnTowerForgeBuidlingConstructed;
        BaseTutorialEvents.OnTowerForgeUpgraded += TutorialItemTowerForgeController.RaiseOnTowerForgeUpgraded;
    }

    public override void OnDisable()
    {
        // Removal works because a method group for the same static method compares equal to the
        // one added; a lambda written out again here would not match. The order of these lines has
        // no effect.
        BaseTutorialEvents.OnResearchLabConstructed -= TutorialItemLabIntroController.RaiseOnResearchLabConstructed;
        BaseTutorialEvents.OnOpenConstructGoldMine -= TutorialItemGoldMineIntroController.RaiseOnOpenConstructGoldMine;
        BaseTutorialEvents.OnGoldBuildingConstructed -= TutorialItemGoldMineIntroController.RaiseOnGoldBuildingConstructed;
        BaseTutorialEvents.OnGoldsCollected -= TutorialItemGoldMineIntroController.RaiseOnGoldsCollected;
        BaseTutorialEvents.OnGoldsCollected -= TutorialItemFirstTimeGoldMineFull.RaiseOnGoldsCollected;
        BaseTutorialEvents.OnOpenGoldMine -= TutorialItemFirstTimeGoldMineFull.RaiseOnOpenGoldMine;
        BaseTutorialEvents.OnOpenTimePortal -= TutorialItemScavangerBuilding.RaiseOnOpenTimePortal;
        BaseTutorialEvents.OnOpenTimePortalFinishAnimation -= TutorialItemScavangerBuilding.RaiseOnOpenTimePortalFinishAnimation;
        BaseTutorialEvents.OnChangeScene -= TutorialItemScavangerBuilding.RaiseOnChangeScene;
        BaseTutorialEvents.OnOpenConstructScavanger -= TutorialItemScavangerBuilding.RaiseOnOpenConstructScavanger;
        BaseTutorialEvents.OnScavangerBuidlingConstructed -= TutorialItemScavangerBuilding.RaiseOnScavangerBuidlingConstructed;
        BaseTutorialEvents.OnSentScavs -= TutorialItemScavangerBuilding.RaiseOnSentScavs;
        BaseTutorialEvents.OnOpenConstructTowerForge -= TutorialItemTowerForgeController.RaiseOnOpenConstructTowerForge;
        BaseTutorialEvents.OnTowerForgeBuidlingConstructed -= TutorialItemTowerForgeController.RaiseOnTowerForgeBuidlingConstructed;
        BaseTutorialEvents.OnTowerForgeUpgraded -= TutorialItemTowerForgeController.RaiseOnTowerForgeUpgraded;
    }

    /// <summary>A construction popup's panel and its build button, found by the button's name.</summary>
    private static (GameObject? panel, GameObject? build) ConstructionParts(Base.Construction.ConstructionPopUp? popup, string buttonName)
    {
        if (popup == null)
        {
            // A missing popup yields a pair of nulls, and callers assign both, so references from
            // an earlier popup are cleared.
            return (null, null);
        }
        GameObject panel = popup.popup != null ? popup.popup : popup.gameObject;
        // Searches inactive children too, since a construction popup may be closed. The name need
        // only contain the text, case included: "UpgradeBuilding" also finds
        // "UpgradeBuildingButton". If several buttons match, the first one found wins, and if none
        // does, the panel is still returned with a null button.
        Button? build = panel.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.gameObject.name.Contains(buttonName, StringComparison.Ordinal));
        return (panel, build != null ? build.gameObject : null);
    }
}
