/*
 * Keeps a set of public buff values for other towers and allies to read, and tells subscribers
 * when to read them again. Awake sets the tower's identity, cost, research factor and range scale.
 * Each upgrade then changes values by its "path,tier" key and raises the event at the end, and the
 * super upgrade does the same for its one flag. Path 3 also restarts the range collider, because
 * units already inside have to be detected again to meet the new ally values.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers;

public delegate void OnCommandCenterInRange();

/// <summary>
/// The command centre: never fires; publishes buff values that every tower standing in its
/// command area takes over, and raises its event whenever they may have changed.
/// </summary>
public class CommandCenterTower : TowerController
{
    public const string RangeTag = "CommandCenterRange";

    public bool CanSeeCamoBuff;
    public bool CanDamageAliensBuff;
    /// <summary>
    /// The multipliers start at 1, which changes nothing, and upgrades raise them from there.
    /// </summary>
    public float CriticalChanceMultiplier = 1f;
    public float CriticalDamageMultiplier = 1f;
    public float DamageMultiplier = 1f;
    public float EnergyGeneratingBuffMultiplier = 1f;
    /// <summary>
    /// Starts above 1, so the fire rate buff is there from placement. No upgrade in this class
    /// changes it.
    /// </summary>
    public float FireRateMultiplier = 1.2f;
    public bool BuffsAllies;
    public float AllyMovementSpeedMultiplier = 1f;
    public float AllyAttackSpeedMultiplier = 1f;
    public float AllyDamageMultiplier = 1f;
    public float AllyHealthRegenPerSecond;

    /// <summary>The ally research factor: 1, or 1.1 once researched.</summary>
    public float supportCommandCenterAlly = 1f;

    /// <summary>The area other towers must stand in to be buffed.</summary>
    public GameObject? commandRange;

    public event OnCommandCenterInRange? OnComandCenterInRange;

    public override void Awake()
    {
        base.Awake();
        towerName = "Command Center Tower";
        towerNum = TowerNumber.CommandCenter;
        InfantryTower = false;
        SupportTower = true;
        setTowerForgeValues();
        GameController game = GameController.Instance;
        if (game != null)
        {
            // Read once, at Awake. Without a game controller the factor stays 1 and the ally buffs
            // keep their plain values.
            supportCommandCenterAlly = game.supportCommandCenterAlly;
        }
        noMinors = true;
        towerCost = CatalogueCost();
        float bonus = CompletionBonusFactor();
        if (bonus != 1f && commandRange != null)
        {
            // Multiplies the current scale, so this factor and those of later upgrades compound.
            commandRange.transform.localScale *= bonus;
        }
        if (OnPlatformBattle && towerRange != null)
        {
            towerRange.SetScaleFlyingPlatform();
        }
    }

    public void RaiseEvent() => OnComandCenterInRange?.Invoke();

    public override void TowerAction()
    {
    }

    public override void endWaveTowerFunction()
    {
    }

    /// <summary>
    /// Each key is meant to be applied once. Paths 1 and 2 mostly add to the current value and
    /// range factors multiply, so replaying a tier would stack it.
    /// </summary>
    public override void specificTowerUpgrade(string upgrade)
    {
        // The forge amounts of paths 1 and 2 are added, so 0 is neutral for them, while path 3's
        // is a factor and 1 is neutral.
        float f1 = ForgeAmount(1, 0f);
        float f2 = ForgeAmount(2, 0f);
        float f3 = ForgeAmount(3);
        float a = supportCommandCenterAlly;
        switch (upgrade)
        {
            case "1,1": CanSeeCamoBuff = true; break;
            case "1,2": CriticalChanceMultiplier += 0.2f + f1; break;
            case "1,3": CriticalDamageMultiplier += 0.2f + f1; break;
            case "1,4": DamageMultiplier += 0.2f + f1; break;
            // The four tiers add up: with f2 at 0 the energy multiplier goes 1.05, 1.15, 1.3 and
            // 1.5.
            case "2,1": EnergyGeneratingBuffMultiplier += 0.05f + f2; break;
            case "2,2": EnergyGeneratingBuffMultiplier += 0.1f; break;
            case "2,3": EnergyGeneratingBuffMultiplier += 0.15f; break;
            case "2,4": EnergyGeneratingBuffMultiplier += 0.2f; break;
            case "3,1":
                // Only this tier turns ally buffs on, so the later tiers of the path depend on it.
                // With a at 1.1 and f3 at 1 the movement multiplier becomes 2.2.
                BuffsAllies = true;
                AllyMovementSpeedMultiplier = a * 2f * f3;
                RestartTowerRange();
                break;
            case "3,2":
                AllyHealthRegenPerSecond = a * 100f * f3;
                ScaleCommandRange(1.15f);
                RestartTowerRange();
                break;
            case "3,3":
                AllyAttackSpeedMultiplier = a * 1.5f * f3;
                RestartTowerRange();
                break;
            case "3,4":
                AllyDamageMultiplier = a * 1.5f * f3;
                // Compounds with the 1.15 of tier 2: after both, the range scale is 1.15 × 1.35 =
                // 1.5525 times what it was.
                ScaleCommandRange(1.35f);
                RestartTowerRange();
                break;
        }
        // Raised after the switch, so subscribers read the finished values and not those from
        // before the upgrade.
        RaiseEvent();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        CanDamageAliensBuff = true;
        RaiseEvent();
    }

    /// <summary>Switches the range area's collider off and on so every unit inside is found anew.</summary>
    public void RestartTowerRange()
    {
        var collider = RangeCollider;
        if (collider != null)
        {
            collider.enabled = false;
            collider.enabled = true;
        }
        var body = GetComponent<Engine.Physics.Rigidbody2D>();
        if (body != null)
        {
            // A sleeping body may not report the contacts of the re-enabled collider until
            // something wakes it.
            body.WakeUp();
        }
    }

    private void ScaleCommandRange(float factor)
    {
        if (commandRange != null)
        {
            commandRange.transform.localScale *= factor;
        }
        // The command area and the tower's own range are separate objects, so both get the same
        // factor to grow together.
        if (towerRange != null)
        {
            towerRange.increaseRange(factor);
        }
    }
}
