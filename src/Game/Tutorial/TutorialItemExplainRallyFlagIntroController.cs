using Revoduvev.Engine.UI;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The rally flag (id 11, fifth campaign level at its fourth wave): its slot of the ability bar shows its
/// lock state above the overlay while the battle is paused. The lesson is recorded as it starts, so
/// leaving the battle does not bring it back.
/// </summary>
public class TutorialItemExplainRallyFlagIntroController : TutorialBattleItem
{
    public const int StepCount = 1;
    public const int FtueStep = 21;
    public const int RallyFlagSlot = 2;

    public Canvas? RallyFlagButtonCanvas;
    public GameObject? RallyFlagParticle;

    public override void StartTutorial()
    {
        base.StartTutorial();
        ShowOverlay(SmallTemplate, FinishFirstStep);
        TutorialBattleReference? r = Reference;
        FasterAllySpawnController? rally = EquippedRallyFlag();
        GameObject? slot = RallySlot(r, rally);
        if (r != null)
        {
            r.RallyFlagTimeBasedAbility = slot;
        }
        RallyFlagButtonCanvas = TutorialLift.Lift(slot, TutorialLift.AboveOrder, false);
        SaveTutorial();
        if (rally != null)
        {
            rally.CheckForBlockedCampsAlliesSpawnFasterAbility();
            rally.SetAlliesSpawnFasterLockedIcon();
        }
        PauseGameplay();
        if (slot != null && tutorialUIObject != null)
        {
            CreateParticle(ref RallyFlagParticle, tutorialUIObject.transform, slot.transform, Enums.ParticleType.NormalObjectParticle);
        }
    }

    /// <summary>The first equipped rally flag, or null (then its lock state is not refreshed).</summary>
    private static FasterAllySpawnController? EquippedRallyFlag()
    {
        TimeBasedAbilitiesManager m = TimeBasedAbilitiesManager.Instance;
        TimeBasedAbilityController? found = m != null ? m.AvailableControllers.FirstOrDefault(c => c != null && c.PowerupType == TimeBasedAbilities.AllySpawnFaster) : null;
        return found != null ? found.GetComponent<FasterAllySpawnController>() : null;
    }

    /// <summary>The bar's third slot; this bar holds only the equipped icons, so the rally flag's own icon stands in for it.</summary>
    private static GameObject? RallySlot(TutorialBattleReference? r, FasterAllySpawnController? rally)
    {
        if (rally != null && rally.Icon != null)
        {
            return rally.Icon.gameObject;
        }
        Transform? bar = r != null && r.TimeBasedAbilities != null ? r.TimeBasedAbilities.transform : null;
        return bar != null && bar.childCount > RallyFlagSlot ? bar.GetChild(RallyFlagSlot).gameObject : null;
    }

    public void FinishFirstStep()
    {
        Ftue(FtueStep);
        DestroyObject(ref RallyFlagParticle);
        DestroyComponent(ref RallyFlagButtonCanvas);
        DestroyOverlay();
        FinishResearchItem();
        ResumeGameplay();
    }
}
