/*
 * Runs the depot's energy store and holds the buff and discount figures that its upgrades raise.
 * Awake sets the starting figures; TowerAction then fills batteryStorage on a timer while a wave
 * is being sent, and PayOut empties it into the player's energy, at the wave's end or, on the
 * flying platform, at each tick. Upgrades change the public fields and then raise
 * onSupplyDepotInRange, so listeners can read the new figures. The ammo, reload and price figures
 * are kept here but applied elsewhere.
 */
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Towers.Kinds;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Towers;

public delegate void OnSupplyDepotInRange();

/// <summary>
/// The supply depot: infantry towers in its area get more rounds and faster reloads, every tower
/// there cheaper upgrades; path 3 stores energy while a wave is sent and discharges it at the
/// wave's end, and the super upgrade gives infantry endless ammunition.
/// </summary>
public class SupplyDepotTower : TowerController
{
    public const string RangeTag = "SupplyDepotRange";
    public const string Name = "Supply Depot Tower";

    public int AmmoEveryReloadIncreaseAmmo = 1;
    public int AmmoCapacityIncreased;
    public float ReloadSpeedIncreased;
    public float ReduceMinorPrice;
    public float ReducePriceFirstTwoTiers;
    public float ReducePriceLastTwoTiers;
    public float ReducePriceHardware;
    public bool SuperUpgradeInfiniteAmmo;
    public int batteryStorage;
    public int energyToAdd;
    public int timeAndDamageTrialMultiplier = 1;
    /// <summary>The glow that shows while energy is stored.</summary>
    public GameObject? energyParticles;
    /// <summary>The supply area whose towers take the depot's buffs.</summary>
    public GameObject? supplyRange;

    /// <summary>Energy the towers in its area saved on upgrades; the most-saving depot gets the next saving.</summary>
    public int energySaved;
    public int hardwareSaved;

    private float lastTickTime;

    public event OnSupplyDepotInRange? onSupplyDepotInRange;

    /// <summary>
    /// C# lets only the declaring class invoke an event, so other code must go through this method
    /// to make listeners read the figures again.
    /// </summary>
    public void RaiseEvent() => onSupplyDepotInRange?.Invoke();

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        towerName = Name;
        BeginSetUp(TowerNumber.SupplyDepot);
        noMinors = true;
        SetUpFromCatalogue(0, 0f);
        fullAmmo = 0;
        Ammo = 0;
        SetFireInterval(5f);
        AmmoEveryReloadIncreaseAmmo = 1;
        AmmoCapacityIncreased = (int)ForgeAmount(1, 0f);
        energyToAdd = (int)ForgeAmount(2, 0f) + SupportResearch.Current.supportSupplyDepotEnergy;
        GameController game = GameController.Instance;
        // Each tick stores four times as much in endless modes above 3 and on the flying platform.
        // The null test comes first, so a depot set up without a game controller gets 1.
        timeAndDamageTrialMultiplier = game != null && ((game.endless && game.endlessMode > 3) || game.flyingPlatformMode) ? 4 : 1;
        if (completionBonus > 0)
        {
            MultiplyRange(CompletionBonusFactor());
        }
        if (OnPlatformBattle)
        {
            if (towerRange != null)
            {
                towerRange.SetScaleFlyingPlatform();
            }
            ScaleLookForPlatform(1f, 1.8f);
        }
    }

    public override void TowerAction()
    {
        GameController game = GameController.Instance;
        // The wait shrinks as the command center multiplier grows: with fireRateTower at 5 and a
        // multiplier of 1.25, more than 4 seconds must pass between ticks.
        if (game == null || !game.sending || Time.time - lastTickTime <= fireRateTower / FireRateMultiplierFromCommandCenter)
        {
            return;
        }
        if (energyToAdd > 0)
        {
            Glow(true);
            // The cast covers the whole product, so the fraction is lost once, at the end: 1.5 * 5
            // * 1 is 7.5 and stores 7.
            batteryStorage += (int)(EnergyGeneratingBuffMultiplierFromCommandCenter * energyToAdd * timeAndDamageTrialMultiplier);
        }
        if (game.flyingPlatformMode)
        {
            AddEnergyFP();
        }
        if (batteryStorage > 0)
        {
            TowerPanelLink.Panel.UpdateStats(this);
        }
        // Recorded even when nothing was stored, so a depot that gains its first energy upgrade
        // still waits out the running interval.
        lastTickTime = Time.time;
    }

    /// <summary>The flying platform pays the battery out at every tick.</summary>
    public void AddEnergyFP()
    {
        if (energyToAdd > 0)
        {
            PayOut(GameController.Instance);
        }
        Glow(false);
    }

    /// <summary>At each new wave the battery discharges with a text and a sound.</summary>
    public override void endWaveTowerFunction()
    {
        if (energyToAdd > 0)
        {
            PayOut(GameController.Instance);
            TowerPanelLink.Panel.UpdateStats(this);
            effectsController fx = effectsController.Instance;
            if (fx != null)
            {
                fx.fx("discharge");
            }
        }
        Glow(false);
    }

    /// <summary>
    /// The amount is copied first because the text, the player's energy, the tower's own total and
    /// the statistics must all show the same number; the battery is cleared last. With no game the
    /// text still appears and the tower's total still grows, but no energy or statistic is
    /// credited.
    /// </summary>
    private void PayOut(GameController? game)
    {
        int stored = batteryStorage;
        EnergyText.Spawn(transform.position, stored, 2);
        if (game != null)
        {
            game.addEnergy(stored);
        }
        EnergyGenerated += stored;
        PlayerData? p = GameController.Player;
        if (p != null && game != null)
        {
            if (game.flyingPlatformMode)
            {
                // The first platform run is a lesson: its figures stay out of the platform's statistics.
                FlyingPlatformModel platform = p.GetPlatformData(true);
                // The length test skips the figure when the array has no slot for this kind,
                // instead of failing on the index.
                if (!game.IsPlayingFirstTimeFlyingPlatform() && platform.energyGeneratedTower.Length > TowerNumber.SupplyDepot)
                {
                    platform.energyGeneratedTower[TowerNumber.SupplyDepot] += stored;
                }
            }
            else if (!(game.endless && game.endlessMode > 3) && p.towersEnergyGenerated.Length > TowerNumber.SupplyDepot)
            {
                p.towersEnergyGenerated[TowerNumber.SupplyDepot] += stored;
            }
        }
        batteryStorage = 0;
    }

    private void Glow(bool on)
    {
        if (energyParticles != null)
        {
            energyParticles.SetActive(on);
        }
    }

    public override void specificTowerUpgrade(string upgrade)
    {
        // Keys read as path, then tier. Steps add up: all of path 3 gives 5 + 5 + 10 + 15 = 35
        // more energy per tick before multipliers. Only "2,4" assigns, so applying it twice still
        // leaves 0.5. An unknown key returns without raising the event.
        switch (upgrade)
        {
            case "1,1": AmmoCapacityIncreased += 10; break;
            case "1,2": ReloadSpeedIncreased += 0.2f; break;
            case "1,3": AmmoCapacityIncreased += 20; break;
            case "1,4": ReloadSpeedIncreased += 0.3f; break;
            case "2,1": ReduceMinorPrice += 0.25f; break;
            case "2,2": ReducePriceFirstTwoTiers += 0.25f; break;
            case "2,3": ReducePriceLastTwoTiers += 0.25f; break;
            case "2,4": ReducePriceHardware = 0.5f; break;
            case "3,1": energyToAdd += 5; break;
            case "3,2": energyToAdd += 5; break;
            case "3,3": energyToAdd += 10; break;
            case "3,4": energyToAdd += 15; break;
            default: return;
        }
        RaiseEvent();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        SuperUpgradeInfiniteAmmo = true;
        RaiseEvent();
        energyToAdd += 25;
    }
}
