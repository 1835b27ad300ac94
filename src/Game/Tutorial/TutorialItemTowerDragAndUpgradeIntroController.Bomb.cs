/*
 * Covers the last part of the lesson, from a spawn in the chosen wave to the dropped bomb.
 * Upgraded subscribes Abilities to the spawn event; when wave and count match, ShowAbilities
 * pauses the battle and shows an overlay whose button calls BombStep. BombStep lifts the bomb slot
 * and waits for OnDropBombIconClick, which runs BombUsed. BombUsed clears the hints, resumes the
 * battle and leaves FinishResearchItem waiting for the finish event.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tutorial;

/// <summary>The abilities: the battle pauses in the fourth wave until a bomb is dropped.</summary>
public partial class TutorialItemTowerDragAndUpgradeIntroController
{
    /// <summary>
    /// WaveNum counts from zero, so the fourth wave has number 3.
    /// </summary>
    public const int BombWave = 3;
    public const int EnemiesLeftToSpawn = 3;

    /// <summary>After each spawn: acts once the fourth wave has three enemies left to send.</summary>
    public void Abilities()
    {
        GameController game = GameController.Instance;
        // The count must match exactly: a spawn with 4 or 2 enemies left returns here and the
        // handler stays subscribed.
        if (game == null || game.WaveNum != BombWave || game.enemySpawnController == null
            || game.enemySpawnController.numberEnemiesToSpawn != EnemiesLeftToSpawn)
        {
            return;
        }
        ShowAbilities();
    }

    /// <summary>The abilities step itself: the bar is shown and the battle pauses.</summary>
    public void ShowAbilities()
    {
        // Unsubscribed first, so the next spawn cannot open this step a second time.
        OnEnemiesInstantiateToDropBomb -= Abilities;
        IncrementTutorialStep();
        TutorialBattleReference? r = Reference;
        if (r != null && r.TimeBasedAbilities == null)
        {
            TutorialBattleScene.TakeAbilityBar(r);
        }
        // Tested again, because taking the bar may still leave the reference without one.
        if (r != null && r.TimeBasedAbilities != null)
        {
            r.TimeBasedAbilities.SetActive(true);
        }
        tutorialUIObject = NewOverlay(r != null ? r.SmallTutorial : TutorialOverlayTemplates.Small);
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButton(BombStep);
        }
        if (r != null && r.AbilityUI != null)
        {
            AbilityUICanvas = r.AbilityUI;
            AbilityUICanvas.overrideSorting = true;
            AbilityUICanvas.sortingLayerName = Core.SortingLayer.TutorialCanvas;
            AbilityUICanvas.sortingOrder = TutorialLift.ElementOrder;
            AbilityUIRaycaster = AbilityUICanvas.GetComponent<GraphicRaycaster>();
            // The bar is shown in front but takes no clicks yet; BombStep enables its raycaster
            // again.
            SetEnabled(AbilityUIRaycaster, false);
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.PauseGameplay();
        }
    }

    public void BombStep()
    {
        IncrementTutorialStep();
        // Subscribed before the slot is looked up, so using a bomb ends the step even when no slot
        // is found.
        OnDropBombIconClick += BombUsed;
        ShowStep(tutorialUIObject);
        SetEnabled(AbilityUIRaycaster, true);
        // The whole bar goes back to the UI layer, so that the slot lifted below stands out alone.
        if (AbilityUICanvas != null)
        {
            AbilityUICanvas.sortingLayerName = Core.SortingLayer.UI;
            AbilityUICanvas.sortingOrder = -1;
        }
        TutorialBattleReference? r = Reference;
        GameObject? slot = r != null ? FirstBattleNeighbours.BombSlot(r.TimeBasedAbilities) : null;
        if (r != null && slot != null)
        {
            r.DropBombTimeBasedAbility = slot;
        }
        if (slot == null)
        {
            // No bomb slot in this battle yet: the button lets the battle go on instead of waiting for ever.
            Debug.LogWarning("The first battle's lesson found no bomb ability slot: its button resumes the battle.");
            if (tutorialUIObject != null)
            {
                tutorialUIObject.SetButton(BombUsed);
            }
            return;
        }
        if (tutorialUIObject != null)
        {
            // With the button hidden, the step moves on only through OnDropBombIconClick.
            tutorialUIObject.SetButtonActive(false);
        }
        BombAbility = TutorialLift.Lift(slot, TutorialLift.ElementOrder, true, out BombAbilityRaycaster);
        if (tutorialUIObject != null && slot.transform is RectTransform rect)
        {
            Transform root = tutorialUIObject.transform;
            // The offset is the slot's own size: a slot 120 wide and 90 high passes (120, 90, 0).
            CreateArrowPrefab(ref ArrowClickOnBombAbility, root, rect, new Vector3(rect.rect.width, rect.rect.height, 0f), Enums.ArrowPosition.Down, true, 0.7f);
            CreateParticle(ref BombAbilityParticle, root, rect, Enums.ParticleType.NormalObjectParticle);
        }
    }

    public void BombUsed()
    {
        // Also needed when the overlay's button called this method, since BombStep had subscribed
        // it to the event as well.
        OnDropBombIconClick -= BombUsed;
        DestroyObject(ref ArrowClickOnBombAbility);
        DestroyObject(ref BombAbilityParticle);
        DestroyOverlay();
        TutorialLift.Remove(ref BombAbility, ref BombAbilityRaycaster);
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.ResumeGameplay();
        }
        // Subscribed only now, so a finish event raised before the bomb step is done does not
        // reach FinishResearchItem through this handler.
        OnFinishTutorialTowerDrag += FinishResearchItem;
        Ftue(7);
    }
}
