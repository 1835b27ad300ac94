using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// Equipping the concussion rockets (id 52, the battle after the level that unlocks them): with game
/// time stopped the equip button is pointed at until the ability picker opens; then the picker's rocket
/// row is lifted beside a bubble until its button.
/// </summary>
public class TutorialItemUnlockConcussionRockets : TutorialBattleItem
{
    public const int StepCount = 2;
    public const float PickerDim = 0.8f;

    public static event Action? OnOpenEquipAbilitiesInWaves;
    public Canvas? EquipAbilitiesCanvas;
    public GraphicRaycaster? EquipAbilitiesRaycaster;
    public GameObject? ArrowClickOnEquipAbilitiesIcon;
    public GameObject? AbilitiesIconParticle;
    public Canvas? StunRocketsCanvas;
    public GraphicRaycaster? StunRocketsRaycaster;

    public static void RaiseOnOpenEquipAbilitiesInWaves() => OnOpenEquipAbilitiesInWaves?.Invoke();

    public override void StartTutorial()
    {
        base.StartTutorial();
        TutorialBattleReference? r = Reference;
        if (r != null)
        {
            TutorialBattleScene.TakePanels(r);
        }
        // The button shows only before the first wave once the rockets are unlocked; a lesson on a
        // battle without it would wait with time stopped for good.
        Allies.Abilities.TimeBasedAbilitiesManager.RefreshEquipButton();
        GameObject? icon = r != null ? r.EquipAbilitiesIcon : null;
        if (icon == null || !icon.activeInHierarchy)
        {
            AbandonUnrecorded("the battle shows no equip button");
            return;
        }
        ShowOverlay(SmallTemplate, null);
        PointAt(icon, ref ArrowClickOnEquipAbilitiesIcon, ref AbilitiesIconParticle, Enums.ArrowPosition.Left, true, 0.7f);
        OnOpenEquipAbilitiesInWaves += SetEquiptAbilitiesPanel;
        EquipAbilitiesCanvas = TutorialLift.Lift(icon, TutorialLift.ElementOrder, true, out EquipAbilitiesRaycaster);
        PauseTime();
    }

    /// <summary>Step 1, the picker opened: its rocket row is lifted and explained.</summary>
    public void SetEquiptAbilitiesPanel()
    {
        OnOpenEquipAbilitiesInWaves -= SetEquiptAbilitiesPanel;
        IncrementTutorialStep();
        TutorialLift.Remove(ref EquipAbilitiesCanvas, ref EquipAbilitiesRaycaster);
        DestroyObject(ref AbilitiesIconParticle);
        DestroyObject(ref ArrowClickOnEquipAbilitiesIcon);
        if (tutorialUIObject != null)
        {
            Image? background = tutorialUIObject.BackgroundTutorial != null ? tutorialUIObject.BackgroundTutorial.GetComponent<Image>() : null;
            if (background != null)
            {
                background.color = new Color(0f, 0f, 0f, PickerDim);
            }
            tutorialUIObject.SetText(GetTutorialStepDescription());
            tutorialUIObject.SetButton(FinishResearchItem);
            tutorialUIObject.SetButtonActive(true);
        }
        TutorialBattleReference? r = Reference;
        if (r != null)
        {
            TutorialBattleScene.TakePanels(r);
        }
        StunRocketsCanvas = TutorialLift.Lift(r != null ? r.StunRocketItemInAbilityChoicePanel : null, TutorialLift.ElementOrder, true, out StunRocketsRaycaster);
    }

    public override void FinishResearchItem()
    {
        OnOpenEquipAbilitiesInWaves -= SetEquiptAbilitiesPanel;
        DestroyOverlay();
        TutorialLift.Remove(ref StunRocketsCanvas, ref StunRocketsRaycaster);
        UnpauseTime();
        base.FinishResearchItem();
    }

    public override void OnDisable() => OnOpenEquipAbilitiesInWaves -= SetEquiptAbilitiesPanel;
}
