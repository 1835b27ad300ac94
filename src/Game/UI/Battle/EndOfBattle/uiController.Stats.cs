/*
 * Builds the left and right columns of battle statistics as strings of bulleted lines. The
 * parameterless overload gathers the running game, its player and its platform, and the static one
 * picks lines by game mode. Several figures are the player's running totals minus values the game
 * keeps from the battle's start, so both arguments must belong to the same battle. The best towers
 * are found by one generic search that reads the threeStarMissions singleton, not the arguments.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Revoduvev.Game.App.ScreenFit;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>The two statistics columns of the end screens and the battle's best towers.</summary>
public partial class uiController
{
    public const string Bullet = "<sprite=0>";

    public (string left, string right) GetBattleStats()
    {
        GameController game = GameController.Instance;
        if (game == null)
        {
            // Without a game both columns are empty strings, so callers need no null check.
            return ("", "");
        }
        return GetBattleStats(game, GameController.Player ?? new PlayerData(), EndOfBattleServices.Neighbours.Platform);
    }

    /// <summary>The columns for a battle, its player and its platform (none outside a platform battle).</summary>
    public static (string left, string right) GetBattleStats(GameController game, PlayerData p, PlatformBattle? platform)
    {
        // Used for grouped figures such as damage; wave and life counts are written with the
        // invariant culture instead.
        CultureInfo c = GetCulture.CurrentCulture;
        bool fp = game.flyingPlatformMode;
        // An empty platform battle replaces null so that the platform lines below can read it
        // without checks.
        PlatformBattle pf = platform ?? new PlatformBattle();
        var left = new StringBuilder();
        var right = new StringBuilder();
        bool lost = game.Lives <= 0;
        // The headline's order matters: time trial also needs the endless flag, damage trial goes
        // by mode alone, and platform score is considered only after both. Everything else reports
        // waves.
        if (game.endless && game.endlessMode == GameController.TimeTrialMode)
        {
            // Minutes, seconds and hundredths: 125.5 seconds gives 02:05:50.
            string time = TimeSpan.FromSeconds(game.timer).ToString(@"mm\:ss\:ff", CultureInfo.InvariantCulture);
            Line(left, (lost ? "Defeated At Time: " : "Completion Time: ") + time);
        }
        else if (game.endlessMode == GameController.DamageTrialMode)
        {
            Line(left, "Final Wave Damage: " + (lost ? "n/a" : game.totalDamageThisWave.ToString("N0", c)));
        }
        else if (fp)
        {
            Line(left, "Final Score: " + pf.score.ToString("N0", c));
        }
        else
        {
            Line(left, "Waves Completed: " + game.WaveNum.ToString(CultureInfo.InvariantCulture));
        }
        if (!fp)
        {
            Line(left, "Energy Generated: " + EnergyGenerated(game, p).ToString("N0", c));
            Line(left, "Lives Lost: " + game.livesLostBattleStats.ToString(CultureInfo.InvariantCulture));
            Line(left, "Projectiles Fired: " + (p.projectilesFired - game.projectilesFiredAtStart).ToString("N0", c));
            // The starting value is subtracted once from the sum of all three kinds: 5 + 2 + 3
            // with 4 at the start gives 6.
            int allies = p.alliesSpawnedBase + p.alliesSpawnedHeavy + p.alliesSpawnedRanged - game.alliesSpawnedAtStart;
            Line(left, "Allies Spawned: " + allies.ToString("N0", c));
        }
        else
        {
            Line(left, "Minigun Damage: " + pf.minigunDamage.ToString("N0", c));
        }
        (string energyName, int energy) = GetMostEnergyGeneratedTower();
        // If no tower generated energy, the name is empty and the amount is 0.
        Line(left, "Most Energy: " + energyName + " (" + energy.ToString("N0", c) + ")");
        if (fp)
        {
            Line(left, "Enemies Spawned: " + pf.EnemiesSpawnCounter.ToString("N0", c));
        }
        if (lost && !game.endless && !fp)
        {
            // Appended directly, so it must repeat the bullet and newline that Line adds.
            left.Append(string.Format(CultureInfo.InvariantCulture, Bullet + "Alien Hardware Salvaged After Defeat: {0}", game.totalHardwareSpentThisBattle / 2)).Append('\n');
        }
        if (!fp)
        {
            Line(right, "Allies Sent To Future: " + game.soldiersSentToFutureRound.ToString("N0", c));
        }
        // A platform battle keeps its own kill count, so no starting value is subtracted there.
        int kills = fp ? pf.kills : p.kills - game.killsAtStart;
        Line(right, "Enemies Killed: " + kills.ToString("N0", c));
        Line(right, "XP Gained: " + (p.Exp - game.xpAtStart).ToString("N0", c));
        if (fp)
        {
            // Still lands in the left column, as its last line, because each column has its own
            // builder.
            Line(left, "Energy Generated: " + pf.energyGenerated.ToString("N0", c));
            Line(right, "Platform Distance Traveled: " + pf.distanceCounter.ToString("N2", c));
            Line(right, "Enemies Leaked: " + game.enemiesLeakedPlatformMode.ToString("N0", c));
        }
        else
        {
            right.Append(string.Format(CultureInfo.InvariantCulture, Bullet + "Powerups Used: {0}", game.powerupsBattleStats)).Append('\n');
        }
        (string damageName, float damage) = GetMostDamageTower();
        Line(right, "Most Damage: " + damageName + " (" + damage.ToString("N0", c) + ")");
        return (left.ToString(), right.ToString());
    }

    /// <summary>
    /// Each mode has its own running total and must be paired with its own starting value. Time
    /// trial without the endless flag falls through to the ordinary pair, matching the headline's
    /// test.
    /// </summary>
    private static int EnergyGenerated(GameController game, PlayerData p) => game.endlessMode switch
    {
        GameController.TimeTrialMode when game.endless => p.energyGeneratedTimeTrial - game.EnergyGeneratedAtStartTimeTrial,
        GameController.DamageTrialMode => p.energyGeneratedDamageTrial - game.EnergyGeneratedAtStartDamageTrial,
        _ => p.energyGenerated - game.energyGeneratedAtStart,
    };

    private static void Line(StringBuilder sb, string text) => sb.Append(Bullet).Append(text).Append('\n');

    public static (string name, float damage) GetMostDamageTower() => MostOf(tower => tower.damageGiven, sold => sold.DamageDone);

    public static (string name, int energy) GetMostEnergyGeneratedTower() => MostOf(tower => tower.EnergyGenerated, sold => sold.EnergyGenerated);

    /// <summary>The towers in play, then the ones sold; only a strictly greater value replaces the best.</summary>
    private static (string name, T value) MostOf<T>(Func<IBattleTower, T> inPlay, Func<TowerStat, T> sold)
        where T : INumber<T>
    {
        // Starting from zero means a tower with nothing to its credit is never named.
        string name = "";
        T best = T.Zero;
        threeStarMissions missions = threeStarMissions.Instance;
        if (missions == null)
        {
            return (name, best);
        }
        foreach (IBattleTower tower in missions.towersInPlay)
        {
            T value = inPlay(tower);
            if (value > best)
            {
                best = value;
                name = TowerName(tower);
            }
        }
        // The best value carries over from the towers in play, so a sold tower must beat it: 55 in
        // play against 55 sold keeps the one in play.
        foreach (TowerStat stat in missions.soldTowerStats)
        {
            T value = sold(stat);
            if (value > best)
            {
                best = value;
                name = stat.TowerName;
            }
        }
        return (name, best);
    }

    /// <summary>A tower's own name, else its kind's name in the catalogue.</summary>
    private static string TowerName(IBattleTower tower)
    {
        if (tower is TowerController t && t != null && !string.IsNullOrEmpty(t.towerName))
        {
            return t.towerName;
        }
        abilityContainer? catalogue = abilityContainer.Current;
        if (catalogue != null)
        {
            // The first entry with the same number wins; with no match the name stays empty while
            // its value is still reported.
            foreach (var entry in catalogue.towerNum)
            {
                if (entry != null && entry.towerNum == tower.towerNum)
                {
                    return entry.TowerName;
                }
            }
        }
        return "";
    }
}
