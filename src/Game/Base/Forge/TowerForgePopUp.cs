using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.UI.Battle.Filters;

namespace Revoduvev.Game.Base.Forge;

/// <summary>
/// The tower forge's screen: the list of towers (filtered by category), the shown tower's info
/// panel, its forge-token counter and its upgrade panel. It opens from the forge building once the
/// forge is unlocked and built (the construction popup before that), always on the list's first row.
/// While open it follows the filter bar and row taps.
/// </summary>
public class TowerForgePopUp : MonoBehaviour
{
    public string InfoButtonName = "TowerForge";

    public static event Action<TowerForgeItem>? OnTowerSelect;

    public TowerForgeTowerList? TowerForgeTowers;
    public TowerForgeUpgradePanel? TowerForgeUpgrade;
    public TowerForgeInfoPopUp? TowerForgeInfo;
    public TokenForgeTokensController? TokenForgeUIItems;
    public FeedbackPlayer? ClosePopUpAnimation;

    /// <summary>The window that opens and closes (the object this screen sits on when the builder made none).</summary>
    public GameObject? Window;

    /// <summary>The forge path view, opened on the shown tower from the screen's paths button.</summary>
    public TowerForgePopup? PathView;

    /// <summary>The screen of the current scene, once built.</summary>
    public static TowerForgePopUp? Current { get; private set; }

    public static void RaiseOnTowerSelect(TowerForgeItem row) => OnTowerSelect?.Invoke(row);

    public override void Awake() => Current = this;

    // Hidden by any route (its close button, its closing animation, the scene's end), it stops listening.
    public override void OnDisable() => Unsubscribe();

    public override void OnDestroy()
    {
        Unsubscribe();
        if (Current == this)
        {
            Current = null;
        }
    }

    private GameObject WindowObject => Window != null ? Window : gameObject;

    public bool IsShown() => WindowObject.activeInHierarchy;

    public void OpenPopUp()
    {
        MenuFeedback.Click();
        featureUnlocksByLevel unlocks = BasePlayer.Unlocks;
        if (!BasePlayer.IsRomeLevelWon(unlocks.unlockTowerForge))
        {
            MenuFeedback.Sound(MenuFeedback.WarningAlert);
            MenuFeedback.Alert("Complete Campaign Level " + (unlocks.unlockTowerForge + 1) + " to build the Tower Forge.", 6f);
            return;
        }
        if (BasePlayer.Player is { TowerForgeCreated: true })
        {
            SetScrolling(false);
            MenuFeedback.Sound("towerForge");
            Unsubscribe();
            TowerFilterManagerBase.OnFilterUpdate += OnFilterUpdate;
            OnTowerSelect += UpdatePanelUI;
            if (TowerForgeTowers != null)
            {
                TowerForgeTowers.InitData();
            }
            WindowObject.SetActive(true);
            UIControllerBase.StopBounceInScene();
            TowerForgeItem? first = FirstRow;
            if (first != null)
            {
                SetFirstTowerUI(first);
            }
            if (TowerForgeTowers != null && TowerForgeTowers.Content != null)
            {
                TowerForgeTowers.Content.anchoredPosition = new Vector2(TowerForgeTowers.Content.anchoredPosition.x, 0f);
            }
            PlayOpening();
        }
        else
        {
            UIControllerBase hub = UIControllerBase.Instance;
            if (hub != null && hub.BuildTowerForgePanelPopUp != null)
            {
                hub.BuildTowerForgePanelPopUp.OpenTowerForge();
            }
        }
        BaseTutorialEvents.RaiseOpenConstructTowerForge();
    }

    /// <summary>The opening grows the window; at its end the first row is highlighted.</summary>
    private void PlayOpening()
    {
        Transform t = WindowObject.transform;
        t.localScale = new Vector3(0.85f, 0.85f, 1f);
        t.TweenScale(Vector3.one, TowersPanel.OpenSeconds).SetEase(Ease.OutBack).SetUnscaled().OnComplete(SelectFirstTower);
    }

    /// <summary>The end of the opening: back to the top, the first row highlighted, scrolling allowed again.</summary>
    public void SelectFirstTower()
    {
        if (TowerForgeTowers == null)
        {
            return;
        }
        if (TowerForgeTowers.Content != null)
        {
            TowerForgeTowers.Content.anchoredPosition = new Vector2(TowerForgeTowers.Content.anchoredPosition.x, 0f);
        }
        TowerForgeItem? first = FirstRow;
        if (first != null)
        {
            TowerForgeTowers.SelectTower(first);
        }
        SetScrolling(true);
        Canvas.ForceUpdateCanvases();
    }

    public void ClosePopUp()
    {
        MenuFeedback.Click();
        Unsubscribe();
        UIControllerBase.ActivateBounceInScene();
        if (ClosePopUpAnimation != null && ClosePopUpAnimation.isActiveAndEnabled)
        {
            ClosePopUpAnimation.PlayFeedbacks();
            return;
        }
        WindowObject.SetActive(false);
    }

    public void InfoButtonClick() => MenuServices.Neighbours.OpenInfoPanel(InfoButtonName);

    /// <summary>The gold counter's shop button: the shop on its packs.</summary>
    public void ShopButtonClickCoins() => Shop.ShopMenu.RaiseOpenShopFromOtherPanels(Shop.ShopTabs.Packs);

    /// <summary>A binding of the screen: the scavengers' lesson once they are unlocked.</summary>
    public void StartScavanagerTutorial()
    {
        if (BasePlayer.IsRomeLevelWon(BasePlayer.Unlocks.unlockScavengersLevel))
        {
            Tutorial.TutorialController controller = Tutorial.TutorialController.Instance;
            if (controller != null)
            {
                controller.ShowTutorial(14);
            }
        }
    }

    /// <summary>The paths button: the forge path view on the shown tower.</summary>
    public void OpenPathView()
    {
        TowerForgePopup? view = PathView != null ? PathView : TowerForgePopup.Instance;
        TowerForgeItem? row = TowerForgeTowers != null ? TowerForgeTowers.SelectedTowerIcon : null;
        if (view != null)
        {
            view.Open(row != null ? row.TowerNum : 0);
        }
    }

    /// <summary>A row was tapped, or the filter moved the selection.</summary>
    public void UpdatePanelUI(TowerForgeItem row)
    {
        if (TowerForgeTowers != null)
        {
            TowerForgeTowers.SelectTower(row);
        }
        SetFirstTowerUI(row);
    }

    public void SetFirstTowerUI(TowerForgeItem row)
    {
        if (TokenForgeUIItems != null)
        {
            TokenForgeUIItems.SetTokens(row);
        }
        if (TowerForgeInfo != null)
        {
            TowerForgeInfo.SetTowerInfo(row);
        }
        if (TowerForgeUpgrade != null)
        {
            TowerForgeUpgrade.SetTowerUpgrades(row);
        }
    }

    public void SetText(TowerForgeItem row)
    {
        if (TowerForgeInfo != null)
        {
            TowerForgeInfo.SetText(row);
        }
    }

    /// <summary>All towers keeps the selection; a category keeps it or moves to that category's first row.</summary>
    public void RearangeActiveTower(int towerFilterType)
    {
        TowerForgeItem? row = TowerForgeTowers != null ? TowerForgeTowers.SelectedTowerIcon : null;
        if (towerFilterType != (int)TowerFilter.AllTowers && TowerForgeTowers != null)
        {
            var type = (TowerType)ConvertTowerFilterTypeToTowerType(towerFilterType);
            if (row == null || row.Item.TowerType != type)
            {
                row = TowerForgeTowers.GetFirstTowerByTowerType(type);
            }
        }
        if (row != null)
        {
            UpdatePanelUI(row);
        }
    }

    /// <summary>Filters 2, 3 and 4 are the support, bombardment and alien categories; every other value is infantry.</summary>
    public static int ConvertTowerFilterTypeToTowerType(int towerFilterType) => TowersPanel.ConvertTowerFilterTypeToTowerType(towerFilterType);

    private void OnFilterUpdate(TowerFilter filter) => RearangeActiveTower((int)filter);

    private void Unsubscribe()
    {
        TowerFilterManagerBase.OnFilterUpdate -= OnFilterUpdate;
        OnTowerSelect -= UpdatePanelUI;
    }

    private TowerForgeItem? FirstRow => TowerForgeTowers != null && TowerForgeTowers.TowerListContainer.Count > 0 ? TowerForgeTowers.TowerListContainer[0] : null;

    private void SetScrolling(bool on)
    {
        if (TowerForgeTowers != null && TowerForgeTowers.TowersList != null)
        {
            TowerForgeTowers.TowersList.vertical = on;
        }
    }
}
