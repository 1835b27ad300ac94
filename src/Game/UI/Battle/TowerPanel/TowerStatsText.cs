/*
 * Builds the text of a tower's statistics as one string, reading the tower and the current battle
 * and changing neither. GetStats walks the statistics from top to bottom, and the order of its
 * blocks is the order on screen. Tower kinds are told apart both by towerNum and by runtime type,
 * and AlienLines, FactoryLines, SuperUpgradeLines and Pierce add the lines of particular kinds.
 * Every line goes through Line into one shared StringBuilder, while Multiplier and PercentIf drop
 * factors that give no bonus. Numbers follow the current culture, so separators vary with the
 * player's settings.
 */
using System.Globalization;
using System.Text;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>
/// The tower panel's stats page: one line per statistic of the shown tower, in a fixed order, each
/// left out when its condition fails. Lines of tower kinds whose fields do not exist yet are left out.
/// </summary>
public static class TowerStatsText
{
    /// <summary>
    /// The tower must not be null. The result is never empty and ends with a newline, because
    /// Range, Energy and Energy Used are written for any tower and Line closes each with a line
    /// break.
    /// </summary>
    public static string GetStats(TowerController t)
    {
        var sb = new StringBuilder();
        CultureInfo c = CultureInfo.CurrentCulture;
        // The command centre factors are read once here: d scales damage figures, and f shortens
        // intervals in Rate below.
        float d = t.DamageMultiplierFromCommandCenter;
        float f = t.FireRateMultiplierFromCommandCenter;
        bool attacks = TowerHelpers.CanAttack(t.towerNum);
        int n = t.towerNum;

        // Stays null unless the tower is a drone with missiles, so later null checks on it stand
        // for both facts. Such a drone shows missile figures in place of its bullet figures.
        DroneTower? armed = t is DroneTower { HasMissiles: true } dr ? dr : null;
        if (armed != null)
        {
            Line(sb, "Damage:", (armed.HellfireMissilesDamage * d).ToString("0", c));
        }
        else if (t.bulletDamage > 0f && n != TowerNumber.Drone && n != TowerNumber.Factory)
        {
            Line(sb, "Damage:", (t.bulletDamage * d).ToString("0", c));
        }
        // A factory with bullet damage is shown as a mine layer; the car line is reached when that
        // test fails, so the two never appear together.
        if (n == TowerNumber.Factory && t.bulletDamage > 0f)
        {
            Line(sb, "Mine Damage:", (t.bulletDamage * d).ToString("0", c));
        }
        else if (t is FactoryTower { isRcVehicleClickable: true } cars)
        {
            Line(sb, "RC Car Damage:", (cars.rcVehicleExplosionDamage * d).ToString("0", c));
        }
        // Without bullet damage, the damage of the lingering effect is shown instead. These
        // figures are printed as stored, without the factor d. An AlienPlasma tower counts as a
        // cold tower here when projectileProperty is 2, the same test that picks the cold lines
        // further down.
        if (t.bulletDamage <= 0f)
        {
            if (n == TowerNumber.FlameTower)
            {
                Line(sb, "Fire Damage:", t.bulletDamageEffect.ToString("0", c));
            }
            else if (n == TowerNumber.Cryo || (n == TowerNumber.AlienPlasma && t.projectileProperty == 2))
            {
                Line(sb, "Cold Damage:", t.iceDamageOverTime.ToString("0", c));
            }
            else if (n == TowerNumber.AlienPoison)
            {
                Line(sb, "Poison Damage:", t.bulletDamageEffect.ToString("0", c));
            }
        }
        if (t is AlienOmegaWeaponTower smallBonus)
        {
            Multiplier(sb, "vs Small:", smallBonus.NonLargeEnemyMultiplier, c);
        }
        if (attacks)
        {
            Multiplier(sb, "vs Small:", t.NonLargeEnemyMultiplierTowers, c);
            Multiplier(sb, "vs @Armor:", t.armorMultiplier, c);
            // A drone without missiles gets neither this line nor the one against aliens. The
            // aliens line also leaves out factories and alien towers.
            if (n != TowerNumber.Drone || armed != null)
            {
                Multiplier(sb, "vs @Large:", t.largeEnemyMultiplier, c);
            }
            if (n != TowerNumber.Factory && !TowerHelpers.IsAlienTower(n) && (n != TowerNumber.Drone || armed != null))
            {
                Multiplier(sb, "vs @Aliens:", t.alienEnemyMultiplier, c);
            }
        }
        // TickRateTowers is the time between ticks, so its inverse is the count per second: 0.5
        // gives "2" and 0.3 gives "3.3". The poison block works it out again with two decimals,
        // where 0.3 gives "3.33".
        string ticks = (1f / t.TickRateTowers).ToString("0.#", c);
        if (n == TowerNumber.Cryo || (n == TowerNumber.AlienPlasma && t.projectileProperty == 2))
        {
            Line(sb, "Cold Duration:", t.iceEffectTime.ToString("0.#", c) + "s");
            Line(sb, "Ticks Per Second:", ticks);
            Line(sb, "Slow:", t.slowPercent.ToString("0.#", c) + "%");
        }
        // Covers towers that burn on top of their normal hit. FlameTower and AlienPoison are kept
        // out because their effect damage has its own branch above, which runs when bulletDamage
        // is not positive.
        if (t.flameEfectTime != 0 && t.bulletDamageEffect != 0f && n != TowerNumber.FlameTower && n != TowerNumber.AlienPoison)
        {
            Line(sb, "Fire Damage:", t.bulletDamageEffect.ToString("0", c));
        }
        if (t.flameEfectTime != 0)
        {
            Line(sb, "Fire Duration:", t.flameEfectTime.ToString("0.#", c) + "s");
            Line(sb, "Ticks Per Second:", ticks);
        }
        if (n == TowerNumber.AlienPoison)
        {
            Line(sb, "Poison Duration:", t.PoisonEffectTime.ToString("0.#", c) + "s");
            Line(sb, "Ticks Per Second:", (1f / t.TickRateTowers).ToString("0.##", c));
        }
        // Turns an interval into the buffed one by multiplying with 2 - f. With f = 1 it is
        // unchanged; with f = 1.2, an interval of 0.5 becomes 0.5 * 0.8 and shows as "0.4s".
        string Rate(float interval) => (interval * (2f - f)).ToString("0.##", c) + "s";
        // An interval of zero gives no line. Drones are skipped because an armed one gets its
        // missile interval below, and Energy towers show theirs under another header.
        if (n != TowerNumber.Drone && n != TowerNumber.Energy && n != TowerNumber.SupplyDepot && t.fireRateTower != 0f)
        {
            Line(sb, "Fire Rate:", Rate(t.fireRateTower));
        }
        if (n == TowerNumber.Energy)
        {
            Line(sb, "Generation Rate:", Rate(t.fireRateTower));
        }
        if (armed != null)
        {
            Line(sb, "Fire Rate:", Rate(armed.FireRateHellfire));
        }
        // Chance and multiplier are each scaled by their own command centre factor before Critical
        // formats them. The line depends on the unscaled multiplier being above zero, so a chance
        // of 0 can still be listed.
        if (attacks && t.bulletCritMultiplier > 0f)
        {
            Line(sb, "Critical:", Critical(t.bulletCritChance * t.CriticalChanceMultiplierFromCommandCenter, t.bulletCritMultiplier * t.CriticalDamageMultiplierFromCommandCenter, c));
        }
        if (t.reloadTime != 0f)
        {
            Line(sb, "Reload Time:", t.reloadTime.ToString("0.##", c) + "s");
        }
        // The first matching branch decides the blast radius, and the generic t.blastRadius comes
        // last as the fallback. A helicopter without missiles therefore shows no radius, even if
        // its generic field is set. Radii are multiplied by 10 for display, so 0.35 reads "3.5".
        if (t is FactoryTower factory)
        {
            FactoryLines(sb, factory, c);
        }
        else if (t is BomberTower bomber)
        {
            Line(sb, "Blast Radius:", (bomber.BlastRadius * 10f).ToString("0.##", c));
        }
        else if (armed != null)
        {
            Line(sb, "Blast Radius:", (armed.HellfireMissilesBlastRadius * 10f).ToString("0.##", c));
        }
        else if (t is RocketLauncherTower launcher)
        {
            Line(sb, "Blast Radius:", (launcher.BlastRadius * 10f).ToString("0.##", c));
        }
        else if (t is TankTower tank)
        {
            Line(sb, "Blast Radius:", (tank.BlastRadius * 10f).ToString("0.##", c));
        }
        else if (t is HelicopterTower heli)
        {
            if (heli.HasMissiles)
            {
                Line(sb, "Blast Radius:", (heli.MissileBlastRadius * 10f).ToString("0.##", c));
            }
        }
        else if (t is AlienPlasmaTurretTower plasmaBlast)
        {
            Line(sb, "Blast Radius:", (plasmaBlast.BlastRadius * 10f).ToString("0.##", c));
        }
        else if (t is AlienOmegaWeaponTower omegaBlast)
        {
            Line(sb, "Blast Radius:", (omegaBlast.BlastRadius * 10f).ToString("0.##", c));
        }
        else if (t.blastRadius != 0f)
        {
            Line(sb, "Blast Radius:", (t.blastRadius * 10f).ToString("0.##", c));
        }
        Revoduvev.Game.Battle.Controller.GameController? battle = Revoduvev.Game.Battle.Controller.GameController.Instance;
        // With no battle running this is false and the mode lines are left out. Otherwise it needs
        // the flying platform mode, or an endless battle whose endlessMode is 4 or more.
        bool trialOrPlatform = battle != null && ((battle.endless && battle.endlessMode > 3) || battle.flyingPlatformMode);
        float e = t.EnergyGeneratingBuffMultiplierFromCommandCenter;
        if (t is energyTower energy)
        {
            if (trialOrPlatform)
            {
                Line(sb, "Mode Multiplier:", (e * energy.timeAndDamageTrialMultiplier).ToString("0.##", c) + "x");
            }
            // The amount is rounded down after the command centre factor: 1.25 * 50 = 62.5 shows
            // as 62. The mode multiplier is not part of this number; it has its own line above.
            Line(sb, "Energy Per Tick:", ((int)Math.Floor(e * energy.energyToAdd)).ToString("N0", c));
            Line(sb, "Energy Multiplier:", energy.energyMultiplier.ToString("0", c) + "x");
            Line(sb, "Luck Chance:", energy.LuckChance.ToString("0.##", c) + "%");
        }
        if (t is SupplyDepotTower depot)
        {
            if (trialOrPlatform)
            {
                Line(sb, "Mode Multiplier:", depot.timeAndDamageTrialMultiplier.ToString("0.##", c) + "x");
            }
            // Each depot figure is listed only above zero, so a depot shows just the savings and
            // income it has.
            if (depot.energyToAdd > 0)
            {
                Line(sb, "Energy Per Tick:", ((int)Math.Floor(e * depot.energyToAdd)).ToString("N0", c));
            }
            if (depot.energySaved > 0)
            {
                Line(sb, "Energy Saved:", depot.energySaved.ToString("N0", c));
            }
            if (depot.hardwareSaved > 0)
            {
                Line(sb, "Hardware Saved:", depot.hardwareSaved.ToString("N0", c));
            }
            // The battery is bought once the depot stores energy a tick; the platform pays it out at once.
            if (depot.energyToAdd > 0 && (battle == null || !battle.flyingPlatformMode))
            {
                Line(sb, "Energy Stored:", depot.batteryStorage.ToString("N0", c));
            }
        }
        // Here endless means unlimited reach, not the endless battle mode: Sniper and Bomber show
        // the infinity sign in place of a measured range.
        bool endless = n == TowerNumber.Sniper || n == TowerNumber.Bomber;
        Line(sb, "Range:", endless ? "∞" : RangeValue(t, c));
        if (attacks)
        {
            // Either the tower's own detection or one lent by a command centre is enough for
            // "Yes".
            Line(sb, "@Camo Detection:", t.canSeeCamo || t.CanSeeCamoBuffFromCommandCenter ? "Yes" : "No");
        }
        // The tank's machine gun is listed apart from its cannon, and only while it is turned on.
        // Its interval is divided by the command centre factor instead of going through Rate: 0.3
        // with a factor of 1.2 shows "0.25s".
        if (t is TankTower mg && mg.mgTurnedOn)
        {
            Line(sb, "MGT Damage:", (mg.MGDamage * d).ToString("0", c));
            Line(sb, "MGT Fire Rate:", (mg.MGFireRate / t.FireRateMultiplierFromCommandCenter).ToString("0.##", c) + "s");
            Line(sb, "MGT Critical:", (mg.MGCritChance * t.CriticalChanceMultiplierFromCommandCenter).ToString("0.##", c) + "% | "
                + (mg.MGCritMultiplier * t.CriticalDamageMultiplierFromCommandCenter).ToString("0.##", c) + "x");
        }
        AlienLines(sb, t, c);
        if (t is DroneTower drone && drone.TowerRangeMultiplier > 1f)
        {
            Line(sb, "Range Buff:", Percent(drone.TowerRangeMultiplier, c));
        }
        if (t is CommandCenterTower cc)
        {
            // The fire rate buff is printed even at "0%", while the buffs after it need a value
            // above their neutral one: 1 for multipliers, 0 for regeneration.
            Line(sb, "Fire Rate Buff:", Percent(cc.FireRateMultiplier, c));
            PercentIf(sb, "Crit Chance Buff:", cc.CriticalChanceMultiplier, c);
            PercentIf(sb, "Crit Damage Buff:", cc.CriticalDamageMultiplier, c);
            PercentIf(sb, "Damage Buff:", cc.DamageMultiplier, c);
            PercentIf(sb, "Energy Buff:", cc.EnergyGeneratingBuffMultiplier, c);
            if (cc.AllyMovementSpeedMultiplier > 1f)
            {
                Line(sb, "Ally Move Speed:", cc.AllyMovementSpeedMultiplier.ToString("0.##", c) + "x");
            }
            if (cc.AllyHealthRegenPerSecond > 0f)
            {
                Line(sb, "Ally Regen:", cc.AllyHealthRegenPerSecond.ToString("0.##", c) + "hp/s");
            }
            if (cc.AllyAttackSpeedMultiplier > 1f)
            {
                Line(sb, "Ally Attack Speed:", cc.AllyAttackSpeedMultiplier.ToString("0.##", c) + "x");
            }
            if (cc.AllyDamageMultiplier > 1f)
            {
                Line(sb, "Ally Damage:", cc.AllyDamageMultiplier.ToString("0.##", c) + "x");
            }
        }
        if (t.isSuperUpgraded)
        {
            SuperUpgradeLines(sb, t, d, c);
        }
        // Not tied to a tower kind: whatever tower has a positive bomblet count gets both lines.
        // The damage is for one value of clusterBombDamage times d, not multiplied by the count.
        if (t.clusterBombs > 0)
        {
            Line(sb, "Bomblet Count:", t.clusterBombs.ToString("0", c));
            Line(sb, "Bomblet Damage:", (t.clusterBombDamage * d).ToString("0", c));
        }
        if (t is RocketArtilleryTower ra && ra.HasShrapnel)
        {
            Line(sb, "Shrapnel Count:", ra.ShrapnelCount.ToString("0", c));
            Line(sb, "Shrapnel Damage:", (ra.ShrapnelDamage * d).ToString("0", c));
        }
        Pierce(sb, t, c);
        Line(sb, "Energy:", t.energyGenerated.ToString("N0", c));
        // Shows what was spent beyond originalSpend: 1,500 spent with 500 originally gives 1,000.
        Line(sb, "Energy Used:", (t.spentOnTower - t.originalSpend).ToString("N0", c));
        if (attacks)
        {
            Line(sb, "Damage Dealt:", t.damageGiven.ToString("N0", c));
        }
        return sb.ToString();
    }

    /// <summary>The laser's beam count and ramp cap, and the marks the omega weapon leaves.</summary>
    private static void AlienLines(StringBuilder sb, TowerController t, CultureInfo c)
    {
        // These factors are neutral at 1 and are hidden there. DamageBoost is shown as the part
        // above 1, so 1.5 reads "50%".
        if (t is AlienOmegaWeaponTower omega)
        {
            if (omega.EnergyFromKillsMultiplier > 1f)
            {
                Line(sb, "Energy Multiplier:", omega.EnergyFromKillsMultiplier.ToString("0", c) + "x");
            }
            if (omega.DamageBoost > 1f)
            {
                Line(sb, "Bonus Damage:", ((omega.DamageBoost - 1f) * 100f).ToString("0", c) + "%");
            }
            if (omega.StunTime > 1f)
            {
                Line(sb, "Stun Duration:", omega.StunTime.ToString("0", c) + "s");
            }
        }
        if (t is AlienLaserTurretTower laser)
        {
            // A single beam is not worth a line, so the count starts to show at 2.
            if (laser.LaserCount > 1)
            {
                Line(sb, "Laser Count:", laser.LaserCount.ToString("0", c));
            }
            if (laser.Ramping)
            {
                Line(sb, "Max Ramp Damage:", laser.MaxRampingDamage.ToString("0", c));
            }
        }
    }

    /// <summary>What a kind's super upgrade adds, with the command centre's damage factor <paramref name="d"/>.</summary>
    private static void SuperUpgradeLines(StringBuilder sb, TowerController t, float d, CultureInfo c)
    {
        // Called for towers with isSuperUpgraded set. The runtime type picks one case, and a kind
        // without a case adds nothing here, so a new super upgrade needs its own case to be
        // listed.
        switch (t)
        {
            case ARTower ar:
                Line(sb, "Grenade Damage:", (ar.grenadeDamage * d).ToString("N0", c));
                break;
            case artilleryTower artillery:
                Line(sb, "Stun Duration:", artillery.stunTime.ToString("0.##", c) + "s");
                break;
            case mortarTower mortar:
                Line(sb, "Shrapnel Damage:", (mortar.shrapnelDamage * d).ToString("0", c));
                break;
            case RocketLauncherTower launcher:
                Line(sb, "Stun Duration:", launcher.StunTime.ToString("0.##", c) + "s");
                break;
            case DroneTower drone:
                Line(sb, "UFO Damage:", (drone.UfoDamage * d).ToString("0", c));
                // Same formula as Rate in GetStats, written out because that local function cannot
                // be reached from here.
                Line(sb, "UFO Fire Rate:", (drone.FireRateUfo * (2f - t.FireRateMultiplierFromCommandCenter)).ToString("0.##", c) + "s");
                break;
            case TankTower tank:
                Line(sb, "Bonus Damage:", ((tank.DamageBuff - 1f) * 100f).ToString("0", c) + "%");
                break;
            case AlienPlasmaTurretTower plasma:
                Line(sb, "Shrapnel Damage:", (plasma.plasmaShrapnelDamage * d).ToString("0.", c));
                break;
        }
    }


    /// <summary>The mines' blast, or the radio cars' aura and bonus, then the barricade's health once super upgraded.</summary>
    private static void FactoryLines(StringBuilder sb, FactoryTower f, CultureInfo c)
    {
        // Uses the same bulletDamage test as GetStats, so the mine radius goes with the mine
        // damage line. Without mines, the car lines need upgradePathLocked[0] to be true, so the
        // array must hold at least one entry; if it is false, neither radius is written.
        if (f.bulletDamage > 0f)
        {
            Line(sb, "Blast Radius:", (f.MineBlastRadius * 10f).ToString("0.##", c));
        }
        else if (f.upgradePathLocked[0])
        {
            Line(sb, "RC Car Radius:", (f.rcVehicleAoeRadius * 10f).ToString("0.##", c));
            if (f.rcVehicleAoeDamageMultiplier > 1f)
            {
                Line(sb, "Bonus Damage:", ((f.rcVehicleAoeDamageMultiplier - 1f) * 100f).ToString("0", c) + "%");
            }
        }
        if (f.isSuperUpgraded)
        {
            Line(sb, "Barricade Health:", f.BarricadeHP.ToString("0", c));
        }
    }

    /// <summary>How many enemies one bullet of the light machine gun or the sniper passes through.</summary>
    private static void Pierce(StringBuilder sb, TowerController t, CultureInfo c)
    {
        if (t is LMGTower lmg)
        {
            // The belt's count includes the first enemy hit.
            if (lmg.MaxImpactPierceBullet == 2)
            {
                Line(sb, "Pierce:", "1 enemy");
            }
            else if (lmg.MaxImpactPierceBullet > 2)
            {
                Line(sb, "Pierce:", (lmg.MaxImpactPierceBullet - 1).ToString("0", c) + " enemies");
            }
        }
        else if (t is sniperTower sniper)
        {
            // Unlike the belt's count, this number is shown without subtracting one. A super
            // upgrade takes priority over it and shows the infinity sign, even when the number is
            // zero.
            int pierce = sniper.returnPierceNum();
            if (t.isSuperUpgraded)
            {
                Line(sb, "Pierce:", "∞ enemies");
            }
            else if (pierce > 0)
            {
                Line(sb, "Pierce:", pierce == 1 ? "1 enemy" : pierce.ToString("0", c) + " enemies");
            }
        }
    }

    /// <summary>"100% | " past a certain hit, else the chance; then the multiplier.</summary>
    public static string Critical(float chance, float multiplier, CultureInfo c) =>
        (chance > 100f ? "100" : chance.ToString("0.##", c)) + "% | " + multiplier.ToString("0.##", c) + "x";

    /// <summary>
    /// Reads the range from the horizontal scale of the towerRange object, times 10: a scale of 2.4
    /// gives "24". A tower without that object gives "0".
    /// </summary>
    private static string RangeValue(TowerController t, CultureInfo c)
    {
        float scale = t.towerRange != null ? t.towerRange.transform.localScale.x : 0f;
        return (scale * 10f).ToString("0", c);
    }

    /// <summary>
    /// Shows the part of a factor above 1: 1.15 becomes "15%", and exactly 1 becomes "0%".
    /// </summary>
    private static string Percent(float multiplier, CultureInfo c) => ((multiplier - 1f) * 100f).ToString("0", c) + "%";

    private static void PercentIf(StringBuilder sb, string header, float multiplier, CultureInfo c)
    {
        if (multiplier > 1f)
        {
            Line(sb, header, Percent(multiplier, c));
        }
    }

    /// <summary>
    /// A factor of 1 or below is left out, so a penalty is not shown; 1.5 is written as "1.5x".
    /// </summary>
    private static void Multiplier(StringBuilder sb, string header, float value, CultureInfo c)
    {
        if (value > 1f)
        {
            Line(sb, header, value.ToString("0.##", c) + "x");
        }
    }

    /// <summary>
    /// The header is passed on as it stands, including any @ mark, and TextHelpers.GetStatsLine
    /// does the layout. The newline is added here, so callers must not add their own.
    /// </summary>
    private static void Line(StringBuilder sb, string header, string value) => sb.Append(TextHelpers.GetStatsLine(header, value)).Append('\n');
}
