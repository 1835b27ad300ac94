using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The first battle's lesson (id 1, level 0): lives and energy, dragging the handgun tower onto the
/// map, sending the first wave, opening the tower panel for a major upgrade, then a bomb from the
/// bomb ability. The welcome, lives and energy steps wait for the overlay's button; every later
/// step waits for one of the static events below, which the battle's screens raise at the player's
/// action. It is recorded when the victory menu shows.
/// </summary>
public partial class TutorialItemTowerDragAndUpgradeIntroController : TutorialItemController
{
    /// <summary>The steps the content record must hold.</summary>
    public const int StepCount = 8;

    public const int HandgunTower = 0;
    public const int MinimumUpgradeEnergy = 200;
    public static readonly int[] TowerSpots = { 6, 7, 8 };

    public static event Action? OnFinishTutorialTowerDrag;
    public static event Action? OnTowerBeginDrag;
    public static event Action? OnTowerRelease;
    public static event Action? OnTowerPlaced;
    public static event Action? OnSendWavePress;
    public static event Action? OnOpenTowerPanel;
    public static event Action? OnUpgradeTower;
    public static event Action? OnEnemiesInstantiateToDropBomb;
    public static event Action? OnDropBombIconClick;

    public Canvas? LivesCanvasButton;
    public Canvas? EnergyCanvasButton;
    public Canvas? towerCanvasButton;
    public GraphicRaycaster? towerRaycasterButton;
    public GameObject? ArrowPlaceTowerThirdPosition;
    public GameObject? ArrowPlaceTowerSecondPosition;
    public GameObject? ArrowPlaceTowerFirstPosition;
    public GameObject? HandgunButtonParticle;
    public Canvas? sendWaveCanvas;
    public GraphicRaycaster? sendWaveRaycaster;
    public GameObject? ArrowSendWave;
    public GameObject? SendWaveParticle;
    public Canvas? WaveFinishBackgroundCanvas;
    public GraphicRaycaster? WaveFinishBackgroundRaycaster;
    public Image? WaveFinishImage;
    public Component? tower;
    public SortingGroup? towerSortingGroup;
    public GameObject? ArrowClickOnTower;
    public GameObject? ClickOnTowerParticle;
    public GameObject? ArrowClickOnUpgrade;
    public GameObject? UpgradeButtonParticle;
    public Canvas? UpgradeButtonCanvas;
    public GraphicRaycaster? UpgradeButtonRaycaster;
    public GameObject? ArrowClickOnBombAbility;
    public GameObject? BombAbilityParticle;
    public Canvas? AbilityUICanvas;
    public GraphicRaycaster? AbilityUIRaycaster;
    public Canvas? BombAbility;
    public GraphicRaycaster? BombAbilityRaycaster;
    public Coroutine? tutorialCorutine;

    // Raisers: the battle's screens call these at the player's action; nothing happens without a listener.
    public static void RaiseOnFinishTutorialTowerDrag() => OnFinishTutorialTowerDrag?.Invoke();

    public static void RaiseOnTowerBeginDrag() => OnTowerBeginDrag?.Invoke();

    public static void RaiseOnTowerRelease() => OnTowerRelease?.Invoke();

    public static void RaiseOnTowerPlaced() => OnTowerPlaced?.Invoke();

    public static void RaiseOnSendWavePress() => OnSendWavePress?.Invoke();

    public static void RaiseOnOpenTowerPanel() => OnOpenTowerPanel?.Invoke();

    public static void RaiseOnUpgradeTower() => OnUpgradeTower?.Invoke();

    public static void RaiseOnEnemiesInstantiateToDropBomb() => OnEnemiesInstantiateToDropBomb?.Invoke();

    public static void RaiseOnDropBombIconClick() => OnDropBombIconClick?.Invoke();

    private static TutorialBattleReference? Reference
    {
        get
        {
            TutorialBattleReference r = TutorialBattleReference.Instance;
            return r != null ? r : null;
        }
    }

    public override void StartTutorial()
    {
        TutorialBattleReference? r = Reference;
        if (r != null && r.AutoSendContainer != null)
        {
            r.AutoSendContainer.SetActive(false);
        }
        FirstBattleServices.Neighbours.BlockTowersExceptHandgun();
        base.StartTutorial();
        tutorialUIObject = NewOverlay(r != null ? r.MainTutorial : TutorialOverlayTemplates.Main);
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButton(LivesStep);
        }
    }

    /// <summary>The last step, when the victory menu shows: the bounce ends and the lesson is recorded.</summary>
    public override void FinishResearchItem()
    {
        OnFinishTutorialTowerDrag -= FinishResearchItem;
        TutorialBattleReference? r = Reference;
        if (r != null && r.waveChangeAnim != null)
        {
            r.waveChangeAnim.OnPlay.RemoveAllListeners();
        }
        GameCommunicationManager.OnWaveChangeAnim -= PlaySendWaveBounce;
        base.FinishResearchItem();
    }

    public override void OnDisable()
    {
        OnFinishTutorialTowerDrag = null;
        OnTowerBeginDrag = null;
        OnTowerRelease = null;
        OnTowerPlaced = null;
        OnSendWavePress = null;
        OnOpenTowerPanel = null;
        OnUpgradeTower = null;
        OnEnemiesInstantiateToDropBomb = null;
        OnDropBombIconClick = null;
        GameCommunicationManager.OnWaveChangeAnim -= PlaySendWaveBounce;
        StopWaitingForWaveEnd();
    }


    private Transform? OverlayRoot => tutorialUIObject != null ? tutorialUIObject.transform : null;

    private static void DestroyObject(ref GameObject? obj)
    {
        if (obj != null)
        {
            Destroy(obj);
        }
        obj = null;
    }

    private static void Ftue(int step) => MenuFeedback.Ftue(step);
}
