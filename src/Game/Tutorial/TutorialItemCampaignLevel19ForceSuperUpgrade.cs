using System.Collections;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.TowerPanel;
using SortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The forced super upgrade (id 31, nineteenth campaign level): after a first bubble the player is given
/// 2 alien hardware and held on the tower panel of the level's seventh preset tower, where only the super
/// upgrade can be touched, until a super upgrade is tried. The battle is not paused.
/// </summary>
public class TutorialItemCampaignLevel19ForceSuperUpgrade : TutorialBattleItem
{
    public const int StepCount = 2;
    public const int HardwareGiven = 2;
    public const int TowerIndex = 6;
    public const float ArrowDelay = 0.2f;
    public const int SuperButtonOrder = 32;
    public const int TowersOrder = 3;
    public const int SuperPage = 1;

    public Canvas? UpgradeButtonCanvas;
    public GraphicRaycaster? UpgradeButtonRaycaster;
    public TowerController? tower;
    public SortingGroup? towerSortingGroup;
    public Coroutine? tutorialCorutine;
    public GameObject? ArrowClickOnUpgrade;
    public GameObject? UpgradeButtonParticle;
    public static event Action? OnUpgradeTower;

    private bool addedSortingGroup;
    private Canvas? sideBarCanvas;
    private Canvas? panelCanvas;

    public static void RaiseOnUpgradeTower() => OnUpgradeTower?.Invoke();

    public override void StartTutorial()
    {
        base.StartTutorial();
        // The towers are looked for when the panel opens: the level's presets stand by then.
        SetUIHighlightGoldMine();
    }

    /// <summary>Step 0: the first bubble.</summary>
    public void SetUIHighlightGoldMine()
    {
        ShowOverlay(SmallTemplate, SetSecondStep);
    }

    /// <summary>Step 1: the tower's panel, held open.</summary>
    public void SetSecondStep()
    {
        IncrementTutorialStep();
        OpenHandgunTowerPanel();
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetText(GetTutorialStepDescription());
            tutorialUIObject.SetButtonActive(false);
        }
    }

    public void OpenHandgunTowerPanel()
    {
        tower = SeventhTower();
        TowerPanel? panel = TowerPanel.Current;
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (tower == null || panel == null || hub == null)
        {
            AbandonUnrecorded(tower == null ? $"the battle has fewer than {TowerIndex + 1} towers in play" : "the battle has no tower panel");
            return;
        }
        PlayerData? p = TutorialController.Player;
        if (p != null)
        {
            // Through the property, so the counters hear of it; a super upgrade that succeeds writes the balance.
            p.AlienHardware += HardwareGiven;
        }
        panel.tower = tower;
        hub.OpenRightSideBar();
        if (panel.horizontalScroll != null)
        {
            panel.horizontalScroll.ShowPanel(SuperPage);
        }
        towerSortingGroup = tower.GetComponent<SortingGroup>();
        if (towerSortingGroup == null)
        {
            towerSortingGroup = tower.gameObject.AddComponent<SortingGroup>();
            addedSortingGroup = true;
        }
        TutorialLift.SetSorting(towerSortingGroup, SortingLayer.TutorialCanvas, TutorialLift.ElementOrder);
        TutorialBattleReference? r = Reference;
        if (r != null)
        {
            TutorialBattleScene.TakePanels(r);
            sideBarCanvas = TutorialLift.Lift(r.RightSideBar, TutorialLift.AboveOrder, false);
            SetEnabled(r.RightSideBarGraphicRaycaster, false);
            panelCanvas = TutorialLift.Lift(r.TowerPanel, TutorialLift.ElementOrder, false);
            SetEnabled(r.TowerPanelGraphicRaycaster, false);
            SetEnabled(r.CloseTowerPanelButton, false);
            UpgradeButtonCanvas = TutorialLift.Lift(r.TowerSuperUpgradeButton, SuperButtonOrder, true, out UpgradeButtonRaycaster);
        }
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetTextRectTransformSize(0f, 0f, -680f, 0f);
            // A panel opened on the left would hide the advisor: the bubble moves to the right side.
            Camera? cam = Camera.main;
            if (cam != null && cam.WorldToScreenPoint(tower.transform.position).x > Screen.width / 2)
            {
                tutorialUIObject.SetTutorialOnRightSide();
            }
        }
        OnUpgradeTower += FinishResearchItem;
        tutorialCorutine = StartCoroutine(CreateArrowPrefabUpgradeButton());
    }

    public IEnumerator CreateArrowPrefabUpgradeButton()
    {
        yield return new WaitForSeconds(ArrowDelay);
        // The panel shows its super page, where the buy button stands; the major page's upgrade button is out of view.
        TowerPanel? panel = TowerPanel.Current;
        // The arrow stands where the button comes to rest once the panel has slid in.
        Transform? button = panel != null && panel.superUpgradeButton != null ? panel.superUpgradeButton.transform : null;
        for (int frames = 0; button != null && frames < 60; frames++)
        {
            Vector3 before = button.position;
            yield return null;
            if (button.position == before)
            {
                break;
            }
        }
        PointAt(panel != null && panel.superUpgradeButton != null ? panel.superUpgradeButton.gameObject : null, ref ArrowClickOnUpgrade, ref UpgradeButtonParticle, Enums.ArrowPosition.Right, true, 0.7f);
        tutorialCorutine = null;
    }

    /// <summary>A super upgrade was tried, paid for or not: the panel and the tower are as before.</summary>
    public override void FinishResearchItem()
    {
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
        DestroyObject(ref ArrowClickOnUpgrade);
        DestroyObject(ref UpgradeButtonParticle);
        DestroyOverlay();
        TutorialLift.Remove(ref UpgradeButtonCanvas, ref UpgradeButtonRaycaster);
        if (addedSortingGroup)
        {
            DestroyComponent(ref towerSortingGroup);
        }
        else
        {
            TutorialLift.SetSorting(towerSortingGroup, SortingLayer.Towers, TowersOrder);
        }
        TutorialLift.Lower(sideBarCanvas);
        TutorialLift.Lower(panelCanvas);
        TutorialBattleReference? r = Reference;
        if (r != null)
        {
            SetEnabled(r.RightSideBarGraphicRaycaster, true);
            SetEnabled(r.CloseTowerPanelButton, true);
            SetEnabled(r.TowerPanelGraphicRaycaster, true);
        }
        OnUpgradeTower -= FinishResearchItem;
        base.FinishResearchItem();
    }

    public override void OnDisable() => OnUpgradeTower = null;

    private static TowerController? SeventhTower()
    {
        threeStarMissions register = threeStarMissions.Instance;
        if (register == null || register.towersInPlay.Count <= TowerIndex)
        {
            return null;
        }
        return register.towersInPlay[TowerIndex] is TowerController t && t != null ? t : null;
    }

    private static void SetEnabled(Behaviour? behaviour, bool enabled)
    {
        if (behaviour != null)
        {
            behaviour.enabled = enabled;
        }
    }
}
