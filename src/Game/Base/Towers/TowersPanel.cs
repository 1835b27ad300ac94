using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Tutorial;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.Filters;

namespace Revoduvev.Game.Base.Towers;

/// <summary>
/// The towers screen (the tower index), the same in the base and in a battle: every kind's details,
/// upgrade preview, experience and default targeting, and the purchase of kinds sold for gold.
/// Opening it in a running battle pauses the battle; closing resumes only what it paused.
/// </summary>
public partial class TowersPanel : MonoBehaviour
{
    public const float OpenSeconds = 0.25f;

    /// <summary>Raised by the shop after a completed purchase; the screen redraws ownership while it is enabled.</summary>
    public static event Action? OnPurchaseItemBuyed;

    public string InfoButtonNameInfantryTowers = "Towers: Infantry";
    public string InfoButtonNameSupportTowers = "Towers: Support";
    public string InfoButtonNameBombardmentTowers = "Towers: Bombardment";
    public string InfoButtonNameAlienTowers = "Towers: Alien";

    public static event Action<TowerPanelItem>? OnSelectTower;

    public TowerDescriptionPanel? TowerInfoPanel;
    public ScrollBarTowerPanel? TowersList;
    public BuyTowerPanel? BuyTowerPanelPopUp;
    public TowerPanelItem? selectedItem;
    public bool inGame;
    public bool resumeOnHide;
    public FeedbackPlayer? ClosePopUpAnimation;
    public FeedbackPlayer? CloseIconAnimation;
    public int towerToShow;
    public GameObject? AlienHardwareHolder;

    /// <summary>The category filter bar above the list.</summary>
    public TowerFilterManagerBase? TowerFilterManager;

    /// <summary>Opens the forge path view on the shown tower; shown once the forge is built, where the scene has the view.</summary>
    public GameObject? ForgePathsButton;

    /// <summary>The window that opens and closes (the object this screen sits on when the builder made none).</summary>
    public GameObject? Window;

    /// <summary>The screen of the current scene, once built.</summary>
    public static TowersPanel? Current { get; private set; }

    private TowerNumArray[] catalogue = Array.Empty<TowerNumArray>();

    public static void RaiseOnSelectTower(TowerPanelItem row) => OnSelectTower?.Invoke(row);

    public static void RaiseOnPurchaseItemBuyed() => OnPurchaseItemBuyed?.Invoke();

    public override void Awake()
    {
        Current = this;
        catalogue = LoadCatalogue();
    }

    public override void OnDestroy()
    {
        OnSelectTower -= SetTowerPanelUI;
        TowerFilterManagerBase.OnFilterUpdate -= OnFilterUpdate;
        if (Current == this)
        {
            Current = null;
        }
    }

    public override void OnEnable() => OnPurchaseItemBuyed += UpdateTowersList;

    public override void OnDisable() => OnPurchaseItemBuyed -= UpdateTowersList;

    public bool IsShown() => WindowObject.activeInHierarchy;

    public void OpenPanel() => OpenPanel(0);

    public void OpenPanel(int towerNum)
    {
        towerToShow = towerNum;
        inGame = SceneManager.GetActiveScene().name == SceneNames.Battle;
        GameSpeedController speed = GameSpeedController.Instance;
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (inGame && speed != null && !speed.IsTimePaused() && hub != null)
        {
            hub.PauseGameplay();
            resumeOnHide = true;
        }
        SetScrolling(false);
        MenuFeedback.Click();
        MenuFeedback.Sound("openIndex");
        // The reset to all towers announces itself before this screen listens.
        if (TowerFilterManager != null)
        {
            TowerFilterManager.SelectFilter(TowerFilter.AllTowers);
        }
        TowerFilterManagerBase.OnFilterUpdate -= OnFilterUpdate;
        TowerFilterManagerBase.OnFilterUpdate += OnFilterUpdate;
        OnSelectTower -= SetTowerPanelUI;
        OnSelectTower += SetTowerPanelUI;
        InitTowers();
        if (ForgePathsButton != null)
        {
            ForgePathsButton.SetActive(TowerForgePopup.Instance != null && Player is { TowerForgeCreated: true });
        }
        WindowObject.SetActive(true);
        Canvas.ForceUpdateCanvases();
        TowerPanelItem? row = RowOf(towerNum);
        if (row != null)
        {
            SetTowerPanelUI(row);
        }
        if (TowersList != null && TowersList.Content != null)
        {
            TowersList.Content.anchoredPosition = new Vector2(TowersList.Content.anchoredPosition.x, 0f);
        }
        TutorialItemBuyShotgunTowerController.RaiseOnOpenTowerIndex();
        PlayOpening();
    }

    /// <summary>The opening grows the window; its first moment and its end are the lessons' cues.</summary>
    private void PlayOpening()
    {
        Transform t = WindowObject.transform;
        t.localScale = new Vector3(0.85f, 0.85f, 1f);
        DestroyButtonOfTowerTutorial();
        t.TweenScale(Vector3.one, OpenSeconds).SetEase(Ease.OutBack).SetUnscaled().OnComplete(() =>
        {
            SelectFirstTower();
            CallSecondPartOfTowerTutorial();
        });
    }

    /// <summary>The end of the opening: the row of <see cref="towerToShow"/> is highlighted and the list scrolls again.</summary>
    public void SelectFirstTower()
    {
        if (TowersList == null)
        {
            return;
        }
        if (TowersList.TowersListRect != null)
        {
            TowersList.TowersListRect.verticalNormalizedPosition = 0f;
        }
        TowerPanelItem? row = RowOf(towerToShow);
        // A category tapped during the opening may have hidden that row and moved the selection.
        if (row != null && !row.gameObject.activeSelf && selectedItem != null)
        {
            row = selectedItem;
        }
        if (row != null)
        {
            TowersList.OnSelectTower(row);
        }
        SetScrolling(true);
        Canvas.ForceUpdateCanvases();
    }

    public void InitTowers()
    {
        if (TowersList == null)
        {
            return;
        }
        foreach (TowerPanelItem row in TowersList.Towers)
        {
            if (row != null)
            {
                row.InitModel();
            }
        }
    }

    public void SetTowerPanelUI(TowerPanelItem row)
    {
        selectedItem = row;
        if (TowerInfoPanel != null)
        {
            TowerInfoPanel.OnSelectTower(row);
        }
        if (TowersList != null)
        {
            TowersList.OnSelectTower(row);
        }
    }

    /// <summary>After a shop purchase: the details, every row's ownership and the highlight again.</summary>
    public void UpdateTowersList()
    {
        if (TowerInfoPanel != null)
        {
            TowerInfoPanel.SetPopUp();
        }
        if (TowersList == null)
        {
            return;
        }
        foreach (TowerPanelItem row in TowersList.Towers)
        {
            if (row != null)
            {
                row.SetTowerIcon(IsClaimed(row.TowerNum));
            }
        }
        if (TowersList.SelectedTowerIcon != null)
        {
            TowersList.OnSelectTower(TowersList.SelectedTowerIcon);
        }
    }

    public void RefreshView()
    {
        if (selectedItem != null)
        {
            SetTowerPanelUI(selectedItem);
        }
    }

    /// <summary>The filter bar's choice: all towers keeps the selection, a category keeps it or takes that category's first row.</summary>
    public void RearangeActiveTower(int towerFilterType)
    {
        TowerPanelItem? row = selectedItem;
        if (towerFilterType != 0 && TowersList != null)
        {
            var type = (TowerType)ConvertTowerFilterTypeToTowerType(towerFilterType);
            if (row == null || row.TowerInfo == null || row.TowerInfo.TowerType != type)
            {
                row = TowersList.GetFirstTowerByTowerType(type);
            }
        }
        if (row != null)
        {
            SetTowerPanelUI(row);
        }
    }

    private void OnFilterUpdate(TowerFilter filter) => RearangeActiveTower((int)filter);

    /// <summary>Filters 2, 3 and 4 are the support, bombardment and alien categories; every other value is infantry.</summary>
    public static int ConvertTowerFilterTypeToTowerType(int towerFilterType) => towerFilterType is >= 2 and <= 4 ? towerFilterType - 1 : 0;

    public void OpenForgePaths()
    {
        TowerForgePopup view = TowerForgePopup.Instance;
        if (view != null)
        {
            MenuFeedback.Click();
            view.Open(selectedItem != null ? selectedItem.TowerNum : 0);
        }
    }

    public void DisableAlienHardwareHolder()
    {
        if (AlienHardwareHolder != null)
        {
            AlienHardwareHolder.SetActive(false);
        }
    }

    public void ClosePanel()
    {
        MenuFeedback.Click();
        OnSelectTower -= SetTowerPanelUI;
        TowerFilterManagerBase.OnFilterUpdate -= OnFilterUpdate;
        if (BuyTowerPanelPopUp != null)
        {
            BuyTowerPanelPopUp.Hide();
        }
        if (inGame && resumeOnHide)
        {
            UIControllerBattle hub = UIControllerBattle.Instance;
            if (hub != null)
            {
                hub.ResumeGameplay();
            }
            resumeOnHide = false;
        }
        if (ClosePopUpAnimation != null)
        {
            ClosePopUpAnimation.PlayFeedbacks();
        }
        WindowObject.SetActive(false);
    }

    public void InfoButtonClick()
    {
        TowerType? type = selectedItem != null && selectedItem.TowerInfo != null ? selectedItem.TowerInfo.TowerType : null;
        string key = type switch
        {
            TowerType.Supply => InfoButtonNameSupportTowers,
            TowerType.Bombardment => InfoButtonNameBombardmentTowers,
            TowerType.Alien => InfoButtonNameAlienTowers,
            _ => InfoButtonNameInfantryTowers,
        };
        MenuServices.Neighbours.OpenInfoPanel(key);
    }

    // Bound to the opening: both lessons of the base's first visit listen only outside a battle.
    public void DestroyButtonOfTowerTutorial()
    {
        if (SceneManager.GetActiveScene().name != SceneNames.Battle)
        {
            TutorialItemFirstTimeTowerPanel.RaiseOnOpenTowerPanel();
        }
    }

    public void CallSecondPartOfTowerTutorial()
    {
        if (SceneManager.GetActiveScene().name != SceneNames.Battle)
        {
            TutorialItemFirstTimeTowerPanel.RaiseOnFinishAnimOpenTowerPanel();
        }
    }

    private GameObject WindowObject => Window != null ? Window : gameObject;

    private TowerPanelItem? RowOf(int towerNum) => TowersList == null ? null : TowersList.Towers.FirstOrDefault(r => r != null && r.TowerNum == towerNum);

    private void SetScrolling(bool on)
    {
        if (TowersList != null && TowersList.TowersListRect != null)
        {
            TowersList.TowersListRect.vertical = on;
        }
    }

    // What the rows and panels read: the catalogue, the player's towers and gold, the experience levels.
    public static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager != null ? manager.Player : null;
        }
    }

    public static int Gold => Player?.GoldCoins ?? 0;

    public static bool IsClaimed(int towerNum)
    {
        bool[]? claimed = Player?.towerClaimedArray;
        return claimed != null && towerNum >= 0 && towerNum < claimed.Length && claimed[towerNum];
    }

    /// <summary>The entry whose tower number is <paramref name="towerNum"/>: the battle's catalogue in a battle (forge prices included), else the stored one.</summary>
    public static TowerNumArray? CatalogueEntry(int towerNum)
    {
        abilityContainer? battle = abilityContainer.Current;
        TowerNumArray[] entries = battle != null && battle.towerNum.Length > 0 ? battle.towerNum : Current != null ? Current.catalogue : LoadCatalogue();
        return entries.FirstOrDefault(e => e != null && e.towerNum == towerNum);
    }

    public static IReadOnlyList<int> XpThresholds()
    {
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        featureUnlocksByLevel unlocks = container != null ? container.FeatureUnlocksByLevelScriptableObject : ContentRecords.Load<featureUnlocksByLevel>() ?? new featureUnlocksByLevel();
        return unlocks.towerXPLevels.Select(l => l.xpRequired).ToArray();
    }

    private static TowerNumArray[] LoadCatalogue() => ContentRecords.Load<TowerCatalogue>()?.towerNum ?? Array.Empty<TowerNumArray>();
}
