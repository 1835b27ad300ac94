using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>Ability 0, the bomb: once charged, tap the icon, then the map, and a bomb falls there on the ground enemies.</summary>
public class PowerupBombController : TimeBasedAbilityController
{
    public const string Prompt = "Tap anywhere to drop a bomb!";

    public PowerupDropBombController? BombController;

    public override float Cooldown => AbilityRules.Record.BombCooldown;

    public override bool InUse => BombController != null && BombController.PowerupBomb != null && BombController.PowerupBomb.IsSet;

    public bool CanActivateBomb => CurrentCooldown >= Cooldown;

    public override void Awake() => PowerupType = TimeBasedAbilities.Bomb;

    public override bool IsAbilityUnlocked() => true;

    public override bool IsAbilityLockedForThisLevel() => AbilityRules.IsLockedForLevel(PowerupType);

    public void CheckIsAbilitiesLockedForLevel() => IsAbilityLocked = IsAbilityLockedForThisLevel();

    // The ready sound waits until the first Rome level has been won once; the ready cue always plays.
    public override void Update() => Charge(Time.deltaTime, AbilityRules.RomeCompleted(0));

    /// <summary>The icon's button.</summary>
    public void ActivateBomb()
    {
        if (BombController == null || !MayBeginTargetedUse(null))
        {
            return;
        }
        BeginTargetedUse(Prompt, BombController.gameObject);
    }

    public override void DeactivateAbilityOnMouseDown()
    {
        if (BombController != null)
        {
            BombController.gameObject.SetActive(false);
        }
        if (Icon != null)
        {
            Icon.SetPowerupIconActivated();
        }
    }

    public override void DeactivateAbilityOnMouseUp() => EndWait();

    /// <summary>The shell has finished: charging starts over.</summary>
    public void TurnOfBomb()
    {
        CurrentCooldown = 0f;
        if (BombController != null)
        {
            BombController.gameObject.SetActive(false);
        }
        if (Icon != null)
        {
            Icon.ShowDeactivate(false);
            Icon.SetPowerupIconDisabled();
        }
    }

    public override void SetIcon() => GreyIcon();
}
