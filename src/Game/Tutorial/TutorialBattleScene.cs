/*
 * Sets up the tutorials of a battle and connects them to the rest of the game. Add builds one
 * object with the controller, the references and the battle-start components, then copies the
 * display's elements into the references. While that object is enabled, static battle events are
 * forwarded to the lesson classes and the battle end's neighbours are wrapped in a tutorial
 * version; disabling it undoes both. The Take methods leave a reference null or unchanged when its
 * source is missing.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Allies.Ui;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.AllyPanel;
using Revoduvev.Game.UI.Battle.EndOfBattle;
using Revoduvev.Game.UI.Battle.TowerPanel;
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
    /// <summary>
    /// The wrapper this object put into OutcomeServices, kept so OnDisable can tell whether it is
    /// still the current one; null while disabled.
    /// </summary>
    private TutorialOutcomeNeighbours? installed;

    /// <summary>
    /// Makes a new object on each call without looking for an earlier one, so call it once per
    /// battle.
    /// </summary>
    public static TutorialController Add(UIControllerBattle? hub)
    {
        TutorialOverlayTemplates.Install();
        var obj = new GameObject(ObjectName);
        // The components must share one object: the controller finds running lessons among its own
        // components, and the developer keys look for the first battle's lesson beside themselves.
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
        // The counters give their parent holder, so a lesson lifts the whole group and not just
        // the number. These display fields are overwritten on each call, unlike those of
        // TakePanels.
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
        TakePowerups(r, hud);
        TakeAbilityBar(r);
        TakePanels(r);
        if (r.EmptyPixel == null)
        {
            r.EmptyPixel = UISprites.WhiteSquare;
        }
    }

    /// <summary>The powerup button, the panel it opens and the panel's guide button (the nuke and free-powerup lessons).</summary>
    private static void TakePowerups(TutorialBattleReference r, IngameUI hud)
    {
        Allies.Powerups.PowerupsPanel? panel = hud.powerupsPanel;
        if (panel == null)
        {
            return;
        }
        r.PowerUpButton = panel.powerupButton;
        r.PowerUpPanel = panel.powerupsPanel;
        r.PowerupGuideButton = panel.helpButton != null ? panel.helpButton.gameObject : null;
    }

    /// <summary>
    /// The panels' elements the lessons lift: the left camp's send button, the tower panel, the ally
    /// panel and the ability picker. Some are built after the display, so lessons call this again at
    /// their start; an element already taken is kept.
    /// </summary>
    public static void TakePanels(TutorialBattleReference r)
    {
        // The argument true includes inactive objects, so a send panel that is still hidden is
        // found as well.
        AllySendPanel? send = FindObjectOfType<AllySendPanel>(true);
        if (send != null && send.left != null && r.SendAlliesLeft == null)
        {
            r.SendAlliesLeft = send.left.gameObject;
            r.SendAlliesLeftButton = send.left.button;
        }
        TakeTowerPanel(r);
        TakeAllyPanel(r);
        TimeBasedAbilitiesStrip? strip = TimeBasedAbilitiesStrip.Current;
        if (r.EquipAbilitiesIcon == null && strip != null && strip.equipButton != null)
        {
            r.EquipAbilitiesIcon = strip.equipButton.gameObject;
        }
        TimeBasedAbilitiesManager abilities = TimeBasedAbilitiesManager.Instance;
        TimeBasedAbilityPopUp? picker = abilities != null && abilities.equipPopUp != null ? abilities.equipPopUp : null;
        // Null when there is no picker or it has no concussion rockets row yet; the reference then
        // stays empty and the next call looks again.
        AbilityHolderUI? rockets = picker != null ? picker.AbilityList.FirstOrDefault(row => row != null && row.AbilityType == Core.TimeBasedAbilities.ConcussionRockets) : null;
        if (r.StunRocketItemInAbilityChoicePanel == null && rockets != null)
        {
            r.StunRocketItemInAbilityChoicePanel = rockets.gameObject;
        }
    }

    /// <summary>The tower panel is its own side bar here: one object with its canvas and raycaster.</summary>
    private static void TakeTowerPanel(TutorialBattleReference r)
    {
        // Must come first, because the checks below read the tower panel and raycaster from the
        // references.
        FirstBattleNeighbours.TakeTowerPanel(r);
        TowerPanel? panel = TowerPanel.Current;
        if (panel == null || r.TowerPanel == null)
        {
            return;
        }
        // Both references then name the same object, so lifting or disabling the side bar also
        // acts on the tower panel.
        if (r.RightSideBar == null)
        {
            r.RightSideBar = r.TowerPanel;
            r.RightSideBarGraphicRaycaster = r.TowerPanelGraphicRaycaster;
        }
        // Has its own check, so a button that appears after the panel was taken is still picked up
        // by a later call.
        if (r.TowerSuperUpgradeButton == null && panel.superUpgradeButton != null)
        {
            // The page's details hold the buy button and its gold confirmation: both stay touchable.
            Transform? details = panel.superUpgradeButton.transform.parent;
            r.TowerSuperUpgradeButton = details != null ? details.gameObject : panel.superUpgradeButton.gameObject;
        }
    }

    /// <summary>
    /// Takes the ally panel's elements in one go, with r.AllyPanel as the mark that it is done. The
    /// scroll area, column and upgrade items should therefore exist by the first successful call,
    /// since later calls return early and do not fill fields left null.
    /// </summary>
    private static void TakeAllyPanel(TutorialBattleReference r)
    {
        AllyPanel? panel = AllyPanel.Current;
        if (panel == null || panel.allyPanel == null || r.AllyPanel != null)
        {
            return;
        }
        r.AllyPanel = panel.allyPanel;
        r.AllyPanelRaycaster = panel.allyPanel.GetComponent<GraphicRaycaster>();
        r.AllyPanelScrollRect = panel.scrollRect != null ? panel.scrollRect.GetComponent<ScrollRect>() : null;
        r.ContentAllyPanel = panel.columnContent != null ? panel.columnContent.gameObject : null;
        // The ranged path's item, at the top of the column: no holder stands above it.
        r.AllyPanelUpgradeButton = panel.majorUpgradeItems.Length > 1 && panel.majorUpgradeItems[1] != null ? panel.majorUpgradeItems[1].gameObject : null;
    }

    /// <summary>The display's ability bar, whose slots the equipped abilities fill.</summary>
    public static void TakeAbilityBar(TutorialBattleReference r)
    {
        // Without a strip the earlier references stay. With one, both are replaced, and AbilityUI
        // becomes null if the bar has no canvas of its own.
        TimeBasedAbilitiesStrip? strip = TimeBasedAbilitiesStrip.Current;
        if (strip != null && strip.TimeBasedAbilities_ != null)
        {
            r.TimeBasedAbilities = strip.TimeBasedAbilities_.gameObject;
            Canvas? own = r.TimeBasedAbilities.GetComponent<Canvas>();
            r.AbilityUI = own != null ? own : null;
        }
    }

    /// <summary>
    /// Returns the object directly above the counter in the hierarchy, or null when the counter is
    /// missing or has no parent.
    /// </summary>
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
        // Wraps whatever neighbours are current instead of discarding them, so OnDisable can put
        // them back through Inner.
        installed = new TutorialOutcomeNeighbours(OutcomeServices.Neighbours);
        OutcomeServices.Neighbours = installed;
        // The placement's own events stand for the first battle's.
        TowerPlacementEvents.OnTowerBeginDrag += Lesson.RaiseOnTowerBeginDrag;
        TowerPlacementEvents.OnTowerRelease += Lesson.RaiseOnTowerRelease;
        TowerPlacementEvents.OnTowerPlaced += Lesson.RaiseOnTowerPlaced;
        AbilityHooks.OnDropBombIconClick += Lesson.RaiseOnDropBombIconClick;
        AllyTutorialHooks.OnShowTutorial += ShowTutorial;
        AllyTutorialHooks.OnSentAllies += TutorialItemSendAlliesIntroController.RaiseOnSentAllies;
        AbilityHooks.OnOpenEquipAbilitiesInWaves += TutorialItemUnlockConcussionRockets.RaiseOnOpenEquipAbilitiesInWaves;
        VictoryMenu.IntroTutorialsFinished += TutorialItemSendAlliesIntroController.RaiseOnFinishTutorial;
        VictoryMenu.IntroTutorialsFinished += TutorialItemPowerUpNukeIntroController.RaiseOnFinishTutorial;
        // Assigned, not added like the events above, so it replaces the previous check and
        // OnDisable has to assign a substitute.
        IngameUI.IsAlliedLockedCampaignTutorial = BounceSendButton;
    }

    /// <summary>
    /// Looks up the controller when the event arrives; without one the request is dropped. Being a
    /// named method, it can be unsubscribed again.
    /// </summary>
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
        // Worked out afresh on each call, so the answer follows the player's progress and the
        // current level; false while there is no game controller.
        GameController game = GameController.Instance;
        return game != null && TutorialGates.ShouldBounceStartWaveButton(TutorialController.Player, TutorialController.Content, game.gameLevel);
    }

    /// <summary>
    /// Each subscription in OnEnable needs its removal here, because the events are static and
    /// outlive this object. If one were left behind, the next battle would add the same handler
    /// again and one placed tower would raise the lesson's event twice.
    /// </summary>
    public override void OnDisable()
    {
        TowerPlacementEvents.OnTowerBeginDrag -= Lesson.RaiseOnTowerBeginDrag;
        TowerPlacementEvents.OnTowerRelease -= Lesson.RaiseOnTowerRelease;
        TowerPlacementEvents.OnTowerPlaced -= Lesson.RaiseOnTowerPlaced;
        AbilityHooks.OnDropBombIconClick -= Lesson.RaiseOnDropBombIconClick;
        AllyTutorialHooks.OnShowTutorial -= ShowTutorial;
        AllyTutorialHooks.OnSentAllies -= TutorialItemSendAlliesIntroController.RaiseOnSentAllies;
        AbilityHooks.OnOpenEquipAbilitiesInWaves -= TutorialItemUnlockConcussionRockets.RaiseOnOpenEquipAbilitiesInWaves;
        VictoryMenu.IntroTutorialsFinished -= TutorialItemSendAlliesIntroController.RaiseOnFinishTutorial;
        VictoryMenu.IntroTutorialsFinished -= TutorialItemPowerUpNukeIntroController.RaiseOnFinishTutorial;
        IngameUI.IsAlliedLockedCampaignTutorial = static () => false;
        // Restores the earlier neighbours only if the wrapper is still current. With X wrapped by
        // this object, disabling brings X back; if something else has since replaced the wrapper,
        // that newer value stays.
        if (installed != null && ReferenceEquals(OutcomeServices.Neighbours, installed))
        {
            OutcomeServices.Neighbours = installed.Inner;
        }
        installed = null;
    }
}
