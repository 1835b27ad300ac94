/*
 * Alternates between charging and a running boost, with isFasterAliesActivated telling which.
 * Update adds to CurrentCooldown while a wave is being sent; once that is ready, a tap on the icon
 * reaches ActivateAlliesSpawnFaster, which raises the spawner's multiplier and shows the flags.
 * Update then counts the boost's time until DeactivateFasterAllies puts the multiplier back to 1
 * and charging begins again from zero. Which flags appear depends on AnimationSpawnPosition,
 * worked out at the start and again when the right camp is unlocked.
 */
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// Ability 1, the rally flag: a tap on its icon makes the camps spawn many times faster for a
/// while, with a flag over each camp that profits. It needs no tap on the map and leaves the speed alone.
/// </summary>
public class FasterAllySpawnController : TimeBasedAbilityController
{
    public const string BlockedAlert = "Unlock Camp to use this ability";
    public const string LaterInBattleAlert = "You will unlock the Rally Flag later in this battle!";

    public bool isFasterAliesActivated;
    /// <summary>
    /// True when the level locks the ability, or when the left camp can't send and the second camp
    /// isn't unlocked. It stops both charging and use.
    /// </summary>
    public bool IsSpawnAlliesBlocked;
    /// <summary>
    /// Seconds the boost has already run, counting up to Duration, not the time left.
    /// </summary>
    public float TimeForFasterSpawningAlies;
    public SpawnAnimationPosition AnimationSpawnPosition;
    public GameObject? AllySpawnFasterLeftCampIcon;
    public GameObject? AllySpawnFasterRightCampIcon;

    public FasterAlliesSpawnUIButton? TimeBasedAbilityIcon => Icon as FasterAlliesSpawnUIButton;

    public override float Cooldown => AbilityRules.Record.AlliesSpawnFasterCooldown;

    public float Duration => AbilityResearch.RallyFlagDuration;

    public override void Awake() => PowerupType = TimeBasedAbilities.AllySpawnFaster;

    public override bool IsAbilityUnlocked() => AbilityRules.IsUnlocked(PowerupType);

    public override bool IsAbilityLockedForThisLevel() => AbilityRules.IsLockedForLevel(PowerupType);

    public override void OnEnable() => allySpawnController.RightCampUnlockedHook += OnRightCampUnlocked;

    public override void OnDisable() => allySpawnController.RightCampUnlockedHook -= OnRightCampUnlocked;

    public override void Start()
    {
        if (Icon != null)
        {
            Icon.gameObject.SetActive(true);
            Icon.ShowDeactivate(false);
        }
        isFasterAliesActivated = false;
        CheckForBlockedCampsAlliesSpawnFasterAbility();
        SetAlliesSpawnFasterLockedIcon();
        SetIcon();
        GameController game = GameController.Instance;
        AllyBase camps = AllyBase.Instance;
        // A missing game counts as a normal battle. In flying platform mode the flags keep the
        // place they were built at.
        if ((game == null || !game.flyingPlatformMode) && camps != null)
        {
            MoveFlag(AllySpawnFasterLeftCampIcon, camps.BaseImageLeft != null ? camps.BaseImageLeft.transform : null);
            MoveFlag(AllySpawnFasterRightCampIcon, camps.BaseImageRight != null ? camps.BaseImageRight.transform : null);
        }
    }

    private static void MoveFlag(GameObject? flag, Transform? camp)
    {
        if (flag != null && camp != null)
        {
            flag.transform.position = camp.position;
        }
    }

    private void OnRightCampUnlocked()
    {
        if (this == null)
        {
            // A flag of a battle already torn down.
            allySpawnController.RightCampUnlockedHook -= OnRightCampUnlocked;
            return;
        }
        // The side has to be worked out before the flags are shown: if a boost is running, the
        // newly opened camp then gets its flag at once.
        CheckForBlockedCampsAlliesSpawnFasterAbility();
        SetAlliesSpawnFasterLockedIcon();
        ActivateCampAnimation();
    }

    public void CheckForBlockedCampsAlliesSpawnFasterAbility()
    {
        // Sets both flags from the level lock. When that lock holds, the method ends here and
        // AnimationSpawnPosition keeps its earlier value.
        IsAbilityLocked = IsSpawnAlliesBlocked = IsAbilityLockedForThisLevel();
        if (IsAbilityLocked)
        {
            return;
        }
        allySpawnController spawner = allySpawnController.Instance;
        bool left = spawner != null && spawner.blockLeftSend;
        bool right = spawner != null && spawner.blockRightSend;
        bool second = spawner != null && spawner.secondCampUnlocked;
        // Only a blocked left camp can block the ability, and an unlocked second camp lifts that.
        // Without a spawner all three values are false, which gives an unblocked ability and
        // FirstCamp.
        if (left)
        {
            IsSpawnAlliesBlocked = !second;
        }
        AnimationSpawnPosition = GetActiveSide(left, right, second);
    }

    /// <summary>
    /// The second camp's unlock matters only when neither side is blocked: it decides between Both
    /// and FirstCamp. With one side blocked the other is named without asking whether it is
    /// unlocked.
    /// </summary>
    public static SpawnAnimationPosition GetActiveSide(bool blockLeftSend, bool blockRightSend, bool secondCampUnlocked) => (blockLeftSend, blockRightSend) switch
    {
        (false, false) => secondCampUnlocked ? SpawnAnimationPosition.Both : SpawnAnimationPosition.FirstCamp,
        (true, false) => SpawnAnimationPosition.SecondCamp,
        (false, true) => SpawnAnimationPosition.FirstCamp,
        _ => SpawnAnimationPosition.None,
    };

    public void SetAlliesSpawnFasterLockedIcon()
    {
        if (Icon != null)
        {
            Icon.ShowLock(IsSpawnAlliesBlocked || !IsAbilityUnlocked());
        }
    }

    /// <summary>The icon's button.</summary>
    public void ActivateAlliesSpawnFaster()
    {
        // Has to be asked before IsSpawnAlliesBlocked, which a level lock also sets; the other way
        // round a locked level would show the camp alert.
        if (IsAbilityLockedForThisLevel())
        {
            BattleServices.Shell.displayAlert(LockedForBattleAlert, 6f);
            return;
        }
        if (IsSpawnAlliesBlocked)
        {
            BattleServices.Shell.displayAlert(BlockedAlert, 6f);
            return;
        }
        if (!IsAbilityUnlocked())
        {
            GameController game = GameController.Instance;
            // Outside level 4 the alert names the recorded level plus 2, so a recorded 3 would
            // read as level 5.
            BattleServices.Shell.displayAlert(game != null && game.gameLevel == 4 ? LaterInBattleAlert
                : "Reach Campaign level " + (AbilityRules.Record.AlliesSpawnFasterUnlockLevel + 2) + " to unlock the Rally Flag!", 4f);
            return;
        }
        if (!AbilityRules.WaveBeingSent)
        {
            BattleServices.Shell.displayAlert(BetweenWavesAlert, 3f);
            return;
        }
        // A tap while still charging, or during a boost, is ignored without an alert.
        if (!IsReady || isFasterAliesActivated)
        {
            return;
        }
        Sound("buttonClick");
        Sound("recruit");
        // Set before ActivateCampAnimation, which does nothing while this is false.
        isFasterAliesActivated = true;
        if (Icon != null)
        {
            Icon.SetPowerupIconDisabled();
        }
        SetMultiplier(AbilityRules.Record.AlliesSpawnFasterMultiplier);
        TimeForFasterSpawningAlies = 0f;
        // The charge is spent at the start, but Update doesn't refill it until the boost is over,
        // so the full wait is Duration plus Cooldown.
        CurrentCooldown = 0f;
        ActivateCampAnimation();
        CountUse();
        UI.Battle.TimeBasedAbilitiesStrip.HidePanels();
        StopAnimations();
    }

    private static void SetMultiplier(float m)
    {
        allySpawnController spawner = allySpawnController.Instance;
        if (spawner != null)
        {
            spawner.AllySpawnMultiplierTimeBasedAbilities = m;
        }
    }

    public void ActivateCampAnimation()
    {
        if (!isFasterAliesActivated)
        {
            return;
        }
        // None counts as both camps here, so an undecided side shows both flags instead of none.
        bool left = AnimationSpawnPosition is SpawnAnimationPosition.None or SpawnAnimationPosition.Both or SpawnAnimationPosition.FirstCamp;
        bool right = AnimationSpawnPosition is SpawnAnimationPosition.None or SpawnAnimationPosition.Both or SpawnAnimationPosition.SecondCamp;
        if (left)
        {
            ShowFlag(AllySpawnFasterLeftCampIcon);
        }
        if (right)
        {
            ShowFlag(AllySpawnFasterRightCampIcon);
        }
    }

    private static void ShowFlag(GameObject? flag)
    {
        // A flag already up is left alone, so a second call during the boost doesn't play its
        // growth again.
        if (flag == null || flag.activeSelf)
        {
            return;
        }
        flag.SetActive(true);
        flag.transform.localScale = new Vector3(0.2f, 0.2f, 1f);
        flag.transform.TweenScale(Vector3.one, 0.35f).SetEase(Ease.OutBack);
    }

    public override void DeactivateAbilityOnMouseDown() => DeactivateFasterAllies();

    /// <summary>
    /// Can be called with no boost running: a charge already gathered is then kept, while the
    /// multiplier still goes to 1 and the flags go off. Ending a boost early costs the whole
    /// charge.
    /// </summary>
    public void DeactivateFasterAllies()
    {
        if (isFasterAliesActivated)
        {
            CurrentCooldown = 0f;
            TimeForFasterSpawningAlies = 0f;
        }
        isFasterAliesActivated = false;
        SetMultiplier(1f);
        foreach (GameObject? flag in new[] { AllySpawnFasterLeftCampIcon, AllySpawnFasterRightCampIcon })
        {
            if (flag != null)
            {
                flag.SetActive(false);
            }
        }
    }

    public override void ResumeIdleAnimation()
    {
        if (Icon != null && IsReady && !isFasterAliesActivated && !IsSpawnAlliesBlocked && !Icon.IsIdlePlaying)
        {
            Icon.ActivateAbilityIdle();
        }
    }

    public override void SetIcon()
    {
        if (Icon != null)
        {
            Icon.SetPowerupIconDisabled();
            Icon.SetFrameIconDisabled();
        }
        SetRings();
    }

    private void SetRings()
    {
        FasterAlliesSpawnUIButton? icon = TimeBasedAbilityIcon;
        if (icon == null)
        {
            return;
        }
        if (isFasterAliesActivated)
        {
            // The ring shows the share that is left: 5 seconds into a boost of 20 gives 1 - 0.25 =
            // 0.75. A Duration of zero or less counts as fully used, which avoids the division by
            // zero.
            icon.SetRings(0f, 1f - (Duration <= 0f ? 1f : TimeForFasterSpawningAlies / Duration));
        }
        else
        {
            icon.SetRings(TimeBasedAbilityUIIcon.Fill(CurrentCooldown, Cooldown), 0f);
        }
    }

    public override void Update()
    {
        float dt = Time.deltaTime;
        // Between waves the charge is neither raised nor lost; it waits for the next wave.
        if (IsAbilityUnlocked() && !isFasterAliesActivated && AbilityRules.WaveBeingSent && !IsSpawnAlliesBlocked)
        {
            if (!IsReady)
            {
                CurrentCooldown += dt;
                // True only in the frame that completes the charge, so the sound and the ready cue
                // come once; later frames take the branch below.
                if (IsReady)
                {
                    Sound(SoundEffect);
                    if (Icon != null)
                    {
                        Icon.ActivateAbilityIsReady();
                    }
                }
            }
            else if (Icon != null)
            {
                Icon.SetPowerupIconActivated();
            }
            if (Icon != null)
            {
                Icon.SetFrameIconActivated();
            }
        }
        SetRings();
        if (isFasterAliesActivated)
        {
            TimeForFasterSpawningAlies += dt;
            // Duration is read anew each frame, so a change to it during a boost moves the end of
            // that boost.
            if (TimeForFasterSpawningAlies >= Duration)
            {
                if (Icon != null)
                {
                    Icon.SetPowerupIconDisabled();
                }
                DeactivateFasterAllies();
            }
        }
    }
}
