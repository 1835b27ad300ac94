using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The battle scene's references for the tutorial items: the overlay templates and the interface
/// elements they lift, disable or point at. A reference whose screen is not in the battle yet stays
/// empty, and the items pass over it. It also answers the feature gates for the other screens.
/// </summary>
public class TutorialBattleReference : MonoSingleton<TutorialBattleReference>
{
    public string MainTutorial = TutorialOverlayTemplates.Main;
    public string SmallTutorial = TutorialOverlayTemplates.Small;
    public string SmallTutorialDown = TutorialOverlayTemplates.SmallDown;

    public GameObject? HandGunTowerButton;
    public GameObject? ShotGunTowerButton;
    public GameObject? ButtonBuyTower;
    public GameObject? SendWaveButton;
    public GameObject? EnergyHolder;
    public GameObject? LivesHolder;
    public Toggle? AutoToggle;
    public GameObject? AutoSendContainer;
    public GameObject? WaveFinishAnimBackground;
    public GameObject? WaveKillsHolder;
    public Sprite? EmptyPixel;
    public GameObject? TowerPanel;
    public GraphicRaycaster? TowerPanelGraphicRaycaster;
    public Button? CloseTowerPanelButton;
    public GameObject? TowerUpgradeButton;
    public GameObject? TowerSuperUpgradeButton;
    public GameObject? RightSideBar;
    public GraphicRaycaster? RightSideBarGraphicRaycaster;
    public GameObject? SendAlliesLeft;
    public Button? SendAlliesLeftButton;
    public GameObject? PowerUpButton;
    public GameObject? PowerUpPanel;
    public GameObject? PowerupGuideButton;
    public GameObject? Filters;
    public GameObject? DropBombTimeBasedAbility;
    public GameObject? RallyFlagTimeBasedAbility;
    public Canvas? AbilityUI;
    public GameObject? EquipAbilitiesIcon;
    public GameObject? StunRocketItemInAbilityChoicePanel;
    public GameObject? AllyPanel;
    public GraphicRaycaster? AllyPanelRaycaster;
    public GameObject? AllyPanelUpgradeButton;
    public ScrollRect? AllyPanelScrollRect;
    public GameObject? AutoHolderAllyPanel;
    public GameObject? ContentAllyPanel;
    public GameObject? VerticalLayoutGroup;

    // The head-up display's feedback players the first battle listens to (filled when the display has them).
    public FeedbackPlayer? sendButtonBounceAnim;
    public FeedbackPlayer? waveCompleteMessageAnim;
    public FeedbackPlayer? waveChangeAnim;

    /// <summary>The head-up display's ability bar, which holds the equipped abilities' icons.</summary>
    public GameObject? TimeBasedAbilities;

    private static TutorialDataScriptableObject Content => TutorialController.Content;

    private static PlayerData? Player => TutorialController.Player;

    public bool IsTowerFilterVisible() => TutorialGates.IsTowerFilterVisible(Player);

    public bool ShouldPlayerSeePowerupButton() => TutorialGates.ShouldPlayerSeePowerupButton(Player, Content);

    public bool ShouldPlayerSeeShop() => TutorialGates.ShouldPlayerSeeShop(Player, Content);

    public bool CanPlayerGetSeasonPoints() => TutorialGates.CanPlayerGetSeasonPoints(Player, Content);

    public bool CanPlayerSeeMainTab() => TutorialGates.CanPlayerSeeMainTab(Player, Content);

    public bool ShouldPlayerSeeIndexButton() => TutorialGates.ShouldPlayerSeeIndexButton(Player, Content);

    public bool ShouldSeeTimeBasedAbilities() => TutorialGates.ShouldSeeTimeBasedAbilities(Player, Content);

    public bool ShouldShowEquipButton()
    {
        GameController game = GameController.Instance;
        return TutorialGates.ShouldShowEquipButton(game != null ? game.WaveNum : 0);
    }

    public bool ShouldShowChainsOnTimeBasedAbilities() => TutorialGates.ShouldShowChainsOnTimeBasedAbilities(Player);
}
