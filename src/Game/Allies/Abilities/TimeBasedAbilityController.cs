using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// The base of the four time-based abilities: the charge that grows in game time while a wave is
/// sent, the shared targeted use (icon tap, then a tap on the map at speed 1), and the virtual
/// operations the manager runs at the wave's edges.
/// </summary>
public abstract class TimeBasedAbilityController : MonoBehaviour
{
    public const string LockedForBattleAlert = "This ability is locked during this battle!";
    public const string BetweenWavesAlert = "You cannot use abilities between waves!";

    public int PowerupType;
    public float CurrentCooldown;
    public bool IsAbilityLocked;
    public string SoundEffect = "";

    /// <summary>The icon in the head-up display.</summary>
    public TimeBasedAbilityUIIcon? Icon;

    /// <summary>Seconds of game time to charge.</summary>
    public abstract float Cooldown { get; }

    /// <summary>The ability is out (its shell or salvo has not finished).</summary>
    public virtual bool InUse => false;

    public bool IsReady => CurrentCooldown >= Cooldown;

    public virtual void SetIcon()
    {
    }

    public virtual void DeactivateAbilityOnMouseDown()
    {
    }

    public virtual void DeactivateAbilityOnMouseUp()
    {
    }

    public virtual void DestroyAbilityIcon()
    {
        if (Icon != null)
        {
            // Hidden at once: the bar lays out the remaining icons before the removal happens.
            Icon.gameObject.SetActive(false);
            Destroy(Icon.gameObject);
            Icon = null;
        }
    }

    public virtual bool IsAbilityLockedForThisLevel() => false;

    public virtual bool IsAbilityUnlocked() => true;

    public virtual void StopAnimations()
    {
        if (Icon != null)
        {
            Icon.StopAnimations();
        }
    }

    public virtual void ResumeIdleAnimation()
    {
        if (Icon != null && IsReady && !InUse && !Icon.IsIdlePlaying)
        {
            Icon.ActivateAbilityIdle();
        }
    }

    public override void Start()
    {
        IsAbilityLocked = IsAbilityLockedForThisLevel();
        if (Icon != null)
        {
            Icon.gameObject.SetActive(true);
            Icon.ShowLock(ShowsLock());
            Icon.ShowDeactivate(false);
        }
        SetIcon();
    }

    /// <summary>When the icon shows its lock at the start (each ability says).</summary>
    protected virtual bool ShowsLock() => IsAbilityLocked;

    /// <summary>The shared charging step; false when nothing happens this frame.</summary>
    protected bool Charge(float dt, bool playReadySound = true)
    {
        if (!IsAbilityUnlocked() || !AbilityRules.WaveBeingSent || IsAbilityLocked)
        {
            return false;
        }
        if (!IsReady && !InUse)
        {
            CurrentCooldown += dt;
            if (IsReady)
            {
                if (playReadySound)
                {
                    Sound(SoundEffect);
                }
                if (Icon != null)
                {
                    Icon.ActivateAbilityIsReady();
                }
            }
        }
        else if (IsReady && !InUse && Icon != null)
        {
            Icon.SetPowerupIconActivated();
        }
        if (Icon != null)
        {
            Icon.SetFrameIconActivated();
            Icon.SetFrameFillAmount(CurrentCooldown, Cooldown);
        }
        return true;
    }

    /// <summary>
    /// The refusals of a targeted use in their order; true when the ability may now wait for its tap.
    /// <paramref name="unlockAlert"/> is null for an ability that is always unlocked.
    /// </summary>
    protected bool MayBeginTargetedUse(string? unlockAlert)
    {
        TimeBasedAbilitiesManager manager = TimeBasedAbilitiesManager.Instance;
        if (manager != null && manager.ActivatedAbility)
        {
            return false;
        }
        if (IsAbilityLocked)
        {
            BattleServices.Shell.displayAlert(LockedForBattleAlert, 6f);
            return false;
        }
        if (unlockAlert != null && !IsAbilityUnlocked())
        {
            BattleServices.Shell.displayAlert(unlockAlert, 3f);
            return false;
        }
        if (!AbilityRules.WaveBeingSent)
        {
            BattleServices.Shell.displayAlert(BetweenWavesAlert, 3f);
            return false;
        }
        return IsReady && !InUse;
    }

    /// <summary>The ability waits for its tap: prompt, marks, speed 1, the use counted.</summary>
    protected void BeginTargetedUse(string prompt, GameObject dropController)
    {
        Sound("buttonClick");
        TimeBasedAbilitiesStrip.ShowDropPrompt(prompt);
        if (Icon != null)
        {
            Icon.ShowDeactivate(true);
            Icon.SetPowerupIconDisabled();
        }
        dropController.SetActive(true);
        if (PowerupType == Core.TimeBasedAbilities.Bomb)
        {
            // The first battle's lesson waits for this tap on the bomb.
            Tutorial.TutorialItemTowerDragAndUpgradeIntroController.RaiseOnDropBombIconClick();
            AbilityHooks.RaiseDropBombIconClick();
        }
        CountUse();
        TimeBasedAbilitiesManager manager = TimeBasedAbilitiesManager.Instance;
        if (manager != null)
        {
            manager.ActivatedAbility = true;
            manager.SetGameSpeedToNormal();
        }
        TimeBasedAbilitiesStrip.HidePanels();
        StopAnimations();
    }

    /// <summary>Analytics, the player's use counter and the tutorials' hook.</summary>
    protected void CountUse()
    {
        BattleAnalytics.Log("use_ability", ("abilityNum", PowerupType));
        PlayerDataManager? manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        if (manager != null && p != null && PowerupType >= 0 && PowerupType < p.abilitiesUsed.Length)
        {
            p.abilitiesUsed[PowerupType]++;
            manager.SaveValue("abilitiesUsed", p.abilitiesUsed);
        }
        AbilityHooks.RaiseAbilityUsed(PowerupType);
    }

    /// <summary>The shared end of a wait: prompt gone, speed back, no ability waiting.</summary>
    protected void EndWait()
    {
        if (Icon != null)
        {
            Icon.ShowDeactivate(false);
        }
        TimeBasedAbilitiesStrip.StopDropPrompt();
        TimeBasedAbilitiesManager manager = TimeBasedAbilitiesManager.Instance;
        if (manager != null)
        {
            manager.ResetGameSpeed();
            manager.ActivatedAbility = false;
        }
    }

    /// <summary>Greys the picture and the frame and shows the charge.</summary>
    protected void GreyIcon()
    {
        if (Icon == null)
        {
            return;
        }
        Icon.SetPowerupIconDisabled();
        Icon.SetFrameIconDisabled();
        Icon.SetFrameFillAmount(CurrentCooldown, Cooldown);
    }

    protected static void Sound(string name)
    {
        effectsController fx = effectsController.Instance;
        if (fx != null && !string.IsNullOrEmpty(name))
        {
            fx.fx(name);
        }
    }

    protected static GameController? Game
    {
        get
        {
            GameController g = GameController.Instance;
            return g != null ? g : null;
        }
    }
}
