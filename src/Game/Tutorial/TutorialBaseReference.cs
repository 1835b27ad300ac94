/*
 * Holds the scene objects that the base's lessons point at, as plain fields that others fill and
 * the lessons read. TutorialBaseScene sets the laboratory and gold mine entries while the base is
 * set up, and those of the scavengers, forge and shop when it is asked to take them, so a field
 * read too early is still null. Buildings that differ by world sit in arrays indexed by timeline,
 * which ByWorld reads for the current one.
 */
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The base scene's references for the tutorial items: the overlay templates and the buildings,
/// panels and buttons the lessons point at. A reference whose building is not built yet stays empty.
/// </summary>
public class TutorialBaseReference : MonoSingleton<TutorialBaseReference>
{
    /// <summary>
    /// These four name overlay templates rather than hold objects; lessons can pick one through
    /// TutorialBaseItem.Template.
    /// </summary>
    public string TutorialPanelStartGame = TutorialOverlayTemplates.StartGame;
    public string MainTutorial = TutorialOverlayTemplates.Main;
    public string SmallTutorial = TutorialOverlayTemplates.Small;
    public string SmallTutorialDown = TutorialOverlayTemplates.SmallDown;

    public GameObject? CampaignButton;
    public GameObject? TrialsButton;
    public GameObject? PlayCampaign;
    public FeedbackPlayer? PlayCampaignStageButton;
    public GameObject? InventoryButton;
    public GameObject? TreasuresTabButton;
    public GameObject? TreasuresButtonOpen;
    public Canvas? EpicLootBoxIcon;
    public GameObject? EpicLootBoxIconDescription;
    public GameObject? TreasureItemForTutorial;
    public GameObject? GoldMineBuilding;
    public GameObject? GoldMineConstructionPanel;
    public GameObject? GoldMineConstructBuildingButton;
    public GameObject? GoldMinePanel;
    public GraphicRaycaster? GoldMinePanelGraphicRaycaster;
    public GameObject? CollectGoldButton;
    public GameObject? ButtonShopGoldMine;
    public FeedbackPlayer? CloseGoldMineButtonAnimation;
    public GameObject? ResearchLabBuilding;
    public GameObject? ResearchLabConstructionPanel;
    public GameObject? ResearchLabConstructBuildingButton;
    public GameObject? ResearchUpgradeButton;

    /// <summary>The base's laboratory screen, which the laboratory lesson opens and closes.</summary>
    public Base.Laboratory.LabMenu? LabMenuPopUp;
    public GameObject? ScavangerBuilding;
    public GameObject? ScavangerConstructionPanel;
    public GameObject? ScavangerConstructBuildingButton;
    public GameObject? ScavangerPanel;
    public GraphicRaycaster? ScavangerGraphicRaycaster;
    public GameObject? ScavangerPanelResearchButton;
    /// <summary>
    /// One slot per timeline, 0 to 3; a slot that has not been filled gives null.
    /// </summary>
    public GameObject?[] TowerForgeBuilding = new GameObject?[4];
    public GameObject? TowerForgeConstructionPanel;
    public GameObject? TowerForgeConstructBuildingButton;
    public GameObject? TowerForgePanel;
    public GraphicRaycaster? TowerForgeGraphicRaycaster;
    public GameObject? TowerForgePanelResearchButton;
    public GameObject?[] TimePortalBuilding = new GameObject?[4];
    public GameObject? AustriaWorldTimePortal;
    public GameObject? TravelToAustriaButton;
    public GameObject? ShopPanel;
    public GraphicRaycaster? ShopGraphicRaycaster;
    public GameObject? AlienHardwareButtonBuy;
    public GameObject? TowerPanelIcon;
    public GameObject? FPButton;
    public FeedbackPlayer? FPButtonButtonAnimation;

    public GameObject? TowerForgeSelectedBuilding() => ByWorld(TowerForgeBuilding);

    public GameObject? TimePortalSelectedBuilding() => ByWorld(TimePortalBuilding);

    /// <summary>
    /// Uses the main menu's timeline as the index, or Rome's when there is no menu. The range check
    /// turns a world beyond the array into null instead of an exception: with 4 slots, timeline 3
    /// reads the last one, while 4 or -1 gives null. Callers must therefore expect null even after
    /// the array has been filled.
    /// </summary>
    private static GameObject? ByWorld(GameObject?[] buildings)
    {
        MainMenuController menu = MainMenuController.Instance;
        int world = menu != null ? menu.timeline : Timeline.Rome;
        return world >= 0 && world < buildings.Length ? buildings[world] : null;
    }
}
