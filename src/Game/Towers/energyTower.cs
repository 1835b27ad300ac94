/*
 * Produces energy while a wave is being sent and, once path 3 is opened, launches a blast on a
 * separate timer. setTowerStats lays down the base figures, and upgrades then change them in
 * place, mostly by multiplying, so each level must be applied once and in order. TowerAction does
 * the work: it tries the blast, waits out the production interval, rolls for luck and credits the
 * game, the tower and the player's statistics. The luck it rolls against comes from
 * CalculateLuckChance, which TowerRange calls again as towers enter or leave. Update and
 * endWaveTowerFunction open and close the wave state around this.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Towers.Kinds;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Towers;

public delegate void OnEnergyTowerInRange();

/// <summary>
/// The energy tower: while a wave is sent it adds energy at its interval, a lucky tick multiplied
/// (path 1, more likely with towers in its range); its aura gives the towers inside it energy per
/// kill (path 2); path 3 sends out the energy blast, a ring that hits each enemy it sweeps once.
/// </summary>
public partial class energyTower : TowerController
{
    public const string BaseRangeTag = "energyTowerBaseRange";
    public const string SuperRangeTag = "RangeEnergyTower";
    public const string Name = "Energy Tower";
    public const int NormalTick = 0;
    public const int LuckyTick = 2;

    /// <summary>
    /// Energy of a normal tick before the command centre's and the trial multipliers.
    /// </summary>
    public int energyToAdd = 10;
    public bool ActivateLuckNonSuportTowers;
    public bool ActivateLuckNonSuportTowersSuperUpgraded;
    public float MoreLuckNonSuportTowers;
    public float MoreLuckNonSuportTowersSuperUpgraded;
    public bool energyBlastActive;
    public float energyBlastDamage;
    public float energyBlastCurrentTime;
    /// <summary>
    /// Seconds between blasts, so a smaller value fires more often.
    /// </summary>
    public float energyBlastFireRate = 7f;
    public EnergyBlast? EnergyBlast;
    public float rareChanceEnergy;
    /// <summary>
    /// A percentage, compared with a roll from 0 to 100; at 0 no tick is lucky.
    /// </summary>
    public float LuckChance;
    public float AddLuckChanceNonSupportTowers;
    public float AddLuckChanceNonSupportTowersSuperUpgraded;
    /// <summary>
    /// NormalTick or LuckyTick for the latest tick, handed to the floating energy text.
    /// </summary>
    public int EnergyType;
    public int energyMultiplier = 1;
    public int tempEnergyToAdd;
    /// <summary>
    /// Set by Update in the first frame it sees a wave being sent, cleared by endWaveTowerFunction.
    /// </summary>
    public bool waveInProgress;
    public int timeAndDamageTrialMultiplier = 1;
    public GameObject? EnergyAura;
    /// <summary>The glow that shows while a wave is sent.</summary>
    public GameObject? energyParticles;

    /// <summary>Game time of the last production tick.</summary>
    private float lastTickTime;

    public event OnEnergyTowerInRange? OnEnergyTowerInRange;

    /// <summary>
    /// Does nothing when nobody has subscribed.
    /// </summary>
    public void RaiseEvent() => OnEnergyTowerInRange?.Invoke();

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    /// <summary>
    /// Resets the figures to their base, then applies forge, research and completion bonuses. The
    /// order matters: the later steps multiply or replace what the earlier ones set.
    /// </summary>
    public void setTowerStats()
    {
        (MoreLuckNonSuportTowers, MoreLuckNonSuportTowersSuperUpgraded, LuckChance, rareChanceEnergy) = (0f, 0f, 0f, 0f);
        BeginSetUp(TowerNumber.Energy);
        towerName = Name;
        noMinors = false;
        SetFireInterval(5f);
        SetUpFromCatalogue(0, 0f);
        fullAmmo = 0;
        Ammo = 0;
        energyToAdd = 10;
        energyMultiplier = 1;
        energyBlastDamage = 100f * ForgeAmount(3);
        energyBlastFireRate = 7f;
        GameController game = GameController.Instance;
        // Five times the energy in endless modes above 3 and on the flying platform; otherwise, or
        // without a game controller, 1.
        timeAndDamageTrialMultiplier = game != null && ((game.endless && game.endlessMode > 3) || game.flyingPlatformMode) ? 5 : 1;
        // Research and forge bonuses add up instead of compounding: 1.1 and 1.05 give 1.15. A
        // result of 1 changes nothing and one of 0 or less is ignored, so both are skipped.
        float r = SupportResearch.Current.supportEnergyRange + ForgeAmount(2) - 1f;
        if (r > 0f && r != 1f)
        {
            increaseRange(r);
            MultiplyRange(r);
        }
        ApplyCompletionBonus();
        if (OnPlatformBattle)
        {
            if (towerRange != null)
            {
                // This assigns the scale outright, replacing the earlier reach factors, so it has
                // to follow them; a multiplier applied later still counts.
                towerRange.SetScaleFlyingPlatform();
            }
            ScaleLookForPlatform(0.9f, 1.35f);
        }
    }

    /// <summary>
    /// The researched blast comes free with a bought tower. It waits for the first frame: the
    /// builder marks a level's unsellable preset or a tower restored from a save only after set-up,
    /// and those keep what their level or save gives them.
    /// </summary>
    public override void Start()
    {
        base.Start();
        // The test for level 0 stops the free level from being applied on top of one the tower
        // already has.
        if (SupportResearch.Current.supportEnergyEMP && !campaignTowerCheckNoSale && !loadedTower && upgradeStatus[2] == 0)
        {
            AddSpecialAbbilities();
            specificTowerUpgrade("3,1");
            // specificTowerUpgrade does not record the level, so it is written here; otherwise
            // path 3 would still read as level 0.
            upgradeStatus[2] = 1;
        }
    }

    /// <summary>The aura's scale × the factor.</summary>
    public void increaseRange(float increaseScale)
    {
        if (EnergyAura != null)
        {
            EnergyAura.transform.localScale *= increaseScale;
        }
    }

    /// <summary>
    /// Keeps circle and aura in proportion; increaseRange alone would change just the aura.
    /// </summary>
    private void RangeAndAura(float f)
    {
        MultiplyRange(f);
        increaseRange(f);
    }

    public override void Update()
    {
        base.Update();
        GameController game = GameController.Instance;
        // waveInProgress makes this a once-per-wave step, except for a tower with canDamageAliens,
        // which passes each frame of the wave.
        if (beingPlaced || game == null || !game.sending || (waveInProgress && !canDamageAliens))
        {
            return;
        }
        if (energyParticles != null)
        {
            energyParticles.SetActive(true);
        }
        waveInProgress = true;
    }

    public override void TowerAction()
    {
        GameController game = GameController.Instance;
        if (game == null || !game.sending)
        {
            return;
        }
        // Tried before the interval test below, because the blast keeps its own timer and must not
        // wait for a production tick.
        if (energyBlastActive)
        {
            ShootEnergyBlast();
        }
        // The command centre's multiplier shortens the wait: an interval of 5 with a multiplier of
        // 1.25 gives 4 seconds. lastTickTime starts at 0 and is not reset between waves, so the
        // first tick of a wave may come at once.
        if (Time.time - lastTickTime <= fireRateTower / FireRateMultiplierFromCommandCenter)
        {
            return;
        }
        bool lucky = Random.Range(0f, 100f) < LuckChance;
        int amount = lucky ? energyToAdd * energyMultiplier : energyToAdd;
        EnergyType = lucky ? LuckyTick : NormalTick;
        lastTickTime = Time.time;
        // The cast drops the fraction: 10 energy with a buff of 1.25 gives 12, while a lucky tick
        // with multiplier 10 gives 125.
        tempEnergyToAdd = (int)(EnergyGeneratingBuffMultiplierFromCommandCenter * amount * timeAndDamageTrialMultiplier);
        EnergyText.Spawn(transform.position, tempEnergyToAdd, EnergyType);
        game.addEnergy(tempEnergyToAdd);
        EnergyGenerated += tempEnergyToAdd;
        CountStatistics(game, tempEnergyToAdd);
    }

    /// <summary>
    /// Adds to one record at most: the platform's in platform mode, else the player's own. Endless
    /// modes above 3 are left out, and an array too short for this tower's number is skipped.
    /// </summary>
    private static void CountStatistics(GameController game, int energy)
    {
        PlayerData? p = GameController.Player;
        if (p == null)
        {
            return;
        }
        if (game.flyingPlatformMode)
        {
            // The first platform run is a lesson: its figures stay out of the platform's statistics.
            if (game.IsPlayingFirstTimeFlyingPlatform())
            {
                return;
            }
            FlyingPlatformModel platform = p.GetPlatformData(true);
            if (platform.energyGeneratedTower.Length > TowerNumber.Energy)
            {
                platform.energyGeneratedTower[TowerNumber.Energy] += energy;
            }
        }
        else if (!(game.endless && game.endlessMode > 3) && p.towersEnergyGenerated.Length > TowerNumber.Energy)
        {
            p.towersEnergyGenerated[TowerNumber.Energy] += energy;
        }
    }

    /// <summary>The luck chance: its own, plus each non-support tower in range (super-upgraded ones in the second sum after "1,3").</summary>
    public virtual void CalculateLuckChance()
    {
        // Both sums restart from zero, so repeated calls do not pile up. After "1,1" with no forge
        // bonus, three plain towers give 3 × 0.5 = 1.5 percent; after "1,3", with one of them
        // super-upgraded, 2 × 0.5 + 1 = 2 percent.
        if (ActivateLuckNonSuportTowers)
        {
            (MoreLuckNonSuportTowers, MoreLuckNonSuportTowersSuperUpgraded) = (0f, 0f);
            if (towerRange != null)
            {
                // Destroyed towers are dropped first, since the loop reads members of each entry.
                towerRange.towersInRange.RemoveAll(t => t == null);
                // The forge bonus is added once per counted tower, not once for the whole sum.
                float forge = ForgeAmount(1, 0f);
                foreach (TowerController t in towerRange.towersInRange)
                {
                    // Left out are this tower, support towers and towers whose NormalTower object
                    // is missing or inactive.
                    if (t == this || t.SupportTower || t.NormalTower == null || !t.NormalTower.activeInHierarchy)
                    {
                        continue;
                    }
                    if (ActivateLuckNonSuportTowersSuperUpgraded && t.isSuperUpgraded)
                    {
                        MoreLuckNonSuportTowersSuperUpgraded += AddLuckChanceNonSupportTowersSuperUpgraded + forge;
                    }
                    else
                    {
                        MoreLuckNonSuportTowers += AddLuckChanceNonSupportTowers + forge;
                    }
                }
            }
        }
        LuckChance = rareChanceEnergy + MoreLuckNonSuportTowers + MoreLuckNonSuportTowersSuperUpgraded;
    }

    /// <summary>A blast when an enemy is in range and the last one ended long enough ago.</summary>
    public void ShootEnergyBlast()
    {
        // An active blast object means a ring is still running, so no second one starts.
        if (enemiesInRange.Count == 0 || EnergyBlast == null || EnergyBlast.gameObject.activeSelf)
        {
            return;
        }
        if (Time.time - energyBlastCurrentTime > energyBlastFireRate)
        {
            // The wait is stamped as the blast starts; switching its object on is what launches
            // it.
            energyBlastCurrentTime = Time.time;
            EnergyBlast.gameObject.SetActive(true);
        }
    }

    public override void endWaveTowerFunction()
    {
        // A tower with canDamageAliens keeps its glow between waves.
        if (energyParticles != null && !canDamageAliens)
        {
            energyParticles.SetActive(false);
        }
        // Clears the stamp, so the next blast need not wait for the one fired in this wave.
        energyBlastCurrentTime = 0f;
        waveInProgress = false;
    }

    /// <summary>The damage minor strengthens the blast.</summary>
    protected override void ApplyDamageMinor(float r) => energyBlastDamage *= r;

    /// <summary>The range minor widens the aura with the circle.</summary>
    protected override void ApplyRangeMinor(float r)
    {
        // The base call comes first because tempScale is read after it; read earlier, it would
        // still hold the factor of a previous step.
        base.ApplyRangeMinor(r);
        if (towerRange != null)
        {
            increaseRange(towerRange.tempScale);
        }
    }

    /// <summary>
    /// Takes "path,level" and changes the current figures without checking for repeats, so applying
    /// a level twice would compound it. The first level of path 1 locks path 2 and the reverse;
    /// path 3 locks neither here.
    /// </summary>
    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1":
                ActivateLuckNonSuportTowers = true;
                AddLuckChanceNonSupportTowers = 0.5f;
                // Counts the towers already in range, which will not trigger another entry.
                CalculateLuckChance();
                upgradePathLocked[1] = true;
                energyMultiplier = 10;
                break;
            // From an interval of 5, path 1 goes to 4 here and to 2.8 at "1,4".
            case "1,2": energyMultiplier = 15; fireRateTower *= 0.8f; break;
            case "1,3":
                ActivateLuckNonSuportTowersSuperUpgraded = true;
                AddLuckChanceNonSupportTowersSuperUpgraded = 1f;
                CalculateLuckChance();
                break;
            case "1,4": energyMultiplier = 30; fireRateTower *= 0.7f; break;
            // Path 2 trades pace for size: from 10 energy every 5 seconds to 20 every 8, then 40
            // every 12 at "2,3".
            case "2,1": energyToAdd += 10; fireRateTower *= 1.6f; upgradePathLocked[0] = true; break;
            case "2,2":
                if (EnergyAura != null)
                {
                    EnergyAura.SetActive(true);
                }
                AddEnergyOnDeathToOtherTowers += 1;
                break;
            case "2,3": energyToAdd += 20; fireRateTower *= 1.5f; break;
            case "2,4": AddEnergyOnDeathToOtherTowers += 1; break;
            case "3,1": energyBlastActive = true; break;
            case "3,2": energyBlastDamage *= 1.5f; RangeAndAura(1.15f); break;
            case "3,3": energyBlastFireRate *= 0.8f; RangeAndAura(1.2f); break;
            // From 7 seconds, 0.8 and then 0.71429 bring the blast's wait to 5.6 and about 4; the
            // two damage steps together make 2.25 times.
            case "3,4": energyBlastFireRate *= 0.71429f; energyBlastDamage *= 1.5f; RangeAndAura(1.25f); break;
            // An unknown upgrade changes nothing, so listeners are not notified.
            default: return;
        }
        RaiseEvent();
    }

    /// <summary>
    /// Adds to the bought levels: with the whole of path 3 the reach factors come to 1.15 × 1.2 ×
    /// 1.25 × 1.5, about 2.59.
    /// </summary>
    public override void SuperUpgrade()
    {
        if (EnergyBlast != null)
        {
            EnergyBlast.Super = true;
        }
        RangeAndAura(1.5f);
        energyBlastDamage *= 2f;
        base.SuperUpgrade();
        if (energyParticles != null)
        {
            energyParticles.SetActive(true);
        }
    }

    /// <summary>
    /// The tower owns its blast object and removes it explicitly, even in the middle of a blast.
    /// </summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        if (EnergyBlast != null)
        {
            Destroy(EnergyBlast.gameObject);
        }
    }
}
