using Revoduvev.Engine.UI;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.UI.Battle;
using Lesson = Revoduvev.Game.Tutorial.TutorialItemTowerDragAndUpgradeIntroController;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The battle's tutorial object: the controller, the references, the battle-start choice, and the
/// tutorial answers of the battle end. Called once the head-up display is built, whose elements the
/// references take.
/// </summary>
public class TutorialBattleScene : MonoBehaviour
{
    public const string ObjectName = "TutorialController";
    private TutorialOutcomeNeighbours? installed;

    public static TutorialController Add(UIControllerBattle? hub)
    {
        TutorialOverlayTemplates.Install();
        var obj = new GameObject(ObjectName);
        TutorialController controller = obj.AddComponent<TutorialController>();
        TutorialBattleReference references = obj.AddComponent<TutorialBattleReference>();
        obj.AddComponent<TutorialBattleSelectTutorialController>();
        obj.AddComponent<TutorialManagerOnStartBattle>();
        obj.AddComponent<TutorialBattleScene>();
        if (TutorialDeveloperKeys.IsOn)
        {
            obj.AddComponent<TutorialDeveloperKeys>();
        }
        if (hub != null)
        {
            TakeHud(references, hub);
        }
        return controller;
    }

    /// <summary>The head-up display's elements the lessons lift and point at.</summary>
    public static void TakeHud(TutorialBattleReference r, UIControllerBattle hub)
    {
        IngameUI? hud = hub.ingameUi;
        if (hud == null)
        {
            return;
        }
        r.LivesHolder = Group(hud.livesText);
        r.EnergyHolder = Group(hud.energyText);
        r.WaveKillsHolder = Group(hud.wavesKillsText);
        r.SendWaveButton = hud.sendWaveButton != null ? hud.sendWaveButton.gameObject : null;
        r.AutoSendContainer = hud.autoSendHolder;
        r.AutoToggle = hud.autoToggle;
        r.Filters = hud.towerFilterHolder;
        r.waveCompleteMessageAnim = hud.waveCompleteMessageAnim;
        r.waveChangeAnim = hud.waveChangeAnim;
        r.sendButtonBounceAnim = hud.sendButtonBounceAnim;
        TakeAbilityBar(r);
        if (r.EmptyPixel == null)
        {
            r.EmptyPixel = UISprites.WhiteSquare;
        }
    }

    /// <summary>The display's ability bar, whose slots the equipped abilities fill.</summary>
    public static void TakeAbilityBar(TutorialBattleReference r)
    {
        TimeBasedAbilitiesStrip? strip = TimeBasedAbilitiesStrip.Current;
        if (strip != null && strip.TimeBasedAbilities_ != null)
        {
            r.TimeBasedAbilities = strip.TimeBasedAbilities_.gameObject;
            Canvas? own = r.TimeBasedAbilities.GetComponent<Canvas>();
            r.AbilityUI = own != null ? own : null;
        }
    }

    private static GameObject? Group(Text? counter)
    {
        if (counter == null || counter.transform.parent == null)
        {
            return null;
        }
        return counter.transform.parent.gameObject;
    }

    public override void OnEnable()
    {
        installed = new TutorialOutcomeNeighbours(OutcomeServices.Neighbours);
        OutcomeServices.Neighbours = installed;
        // The placement's own events stand for the first battle's.
        TowerPlacementEvents.OnTowerBeginDrag += Lesson.RaiseOnTowerBeginDrag;
        TowerPlacementEvents.OnTowerRelease += Lesson.RaiseOnTowerRelease;
        TowerPlacementEvents.OnTowerPlaced += Lesson.RaiseOnTowerPlaced;
        AbilityHooks.OnDropBombIconClick += Lesson.RaiseOnDropBombIconClick;
        AllyTutorialHooks.OnShowTutorial += ShowTutorial;
        IngameUI.IsAlliedLockedCampaignTutorial = BounceSendButton;
    }

    private static void ShowTutorial(int tutorialId)
    {
        TutorialController controller = TutorialController.Instance;
        if (controller != null)
        {
            controller.ShowTutorial(tutorialId);
        }
    }

    /// <summary>Before the first wave of the teaching level, until it is won.</summary>
    private static bool BounceSendButton()
    {
        GameController game = GameController.Instance;
        return game != null && TutorialGates.ShouldBounceStartWaveButton(TutorialController.Player, TutorialController.Content, game.gameLevel);
    }

    public override void OnDisable()
    {
        TowerPlacementEvents.OnTowerBeginDrag -= Lesson.RaiseOnTowerBeginDrag;
        TowerPlacementEvents.OnTowerRelease -= Lesson.RaiseOnTowerRelease;
        TowerPlacementEvents.OnTowerPlaced -= Lesson.RaiseOnTowerPlaced;
        AbilityHooks.OnDropBombIconClick -= Lesson.RaiseOnDropBombIconClick;
        AllyTutorialHooks.OnShowTutorial -= ShowTutorial;
        IngameUI.IsAlliedLockedCampaignTutorial = static () => false;
        if (installed != null && ReferenceEquals(OutcomeServices.Neighbours, installed))
        {
            OutcomeServices.Neighbours = installed.Inner;
        }
        installed = null;
    }
}
