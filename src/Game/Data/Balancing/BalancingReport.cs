/*
 * Turns the waves of one level into plain text, either as enemy count, hit points and energy or as
 * spawn seconds. Both public reports take the same path: SelectWaves checks the input and picks
 * the level, Covered yields the wave numbers, and the entries of each wave are summed with gaps
 * filled from the enemy source. A refused request comes back as an outcome with a message and no
 * report text. The total fields outlive a call, so an instance that is used again can carry sums
 * from one enemy report into the next.
 */
using System.Globalization;
using System.Text;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Data.Balancing;

/// <summary>
/// The per-wave reports of the balancing tool: enemies, hit points and energy per wave, or the
/// time each wave takes to spawn. Grand totals live here between runs, as on the screen; a
/// campaign report resets them at its start.
/// </summary>
public sealed partial class BalancingReport
{
    /// <summary>
    /// The refusal texts go into the outcome's messages, and callers recognise a refusal by the
    /// null Report rather than by the text.
    /// </summary>
    public const string LevelRefused = "ENTER A CAMPAIGN LEVEL # BETWEEN 1 AND MAX";
    public const string StartWaveRefused = "ENTER A START WAVE # BETWEEN 1 AND MAX";
    public const string WaveCountRefused = "ENTER A NUMBER OF WAVES OF 1 OR MORE";

    private readonly IBalancingEnemySource enemies;

    public BalancingReport(IBalancingEnemySource enemies)
    {
        this.enemies = enemies;
    }

    /// <summary>
    /// A campaign enemy report zeroes the first three totals, while any other enemy report adds to
    /// them without printing them. totalTime belongs to the spawn-time report, which restarts it on
    /// each accepted run.
    /// </summary>
    public float totalHp;
    public int totalEnergy;
    public int totalEnemies;
    public float totalTime;

    /// <summary>
    /// The enemy report. A campaign report takes level <paramref name="campaignLvl"/> (from 1) and
    /// ends with the grand totals; otherwise the first level of <paramref name="levels"/> is used.
    /// </summary>
    public BalancingOutcome EnemyReport(LevelData[] levels, bool campaign, int campaignLvl, int startWave, int numWaves)
    {
        var outcome = new BalancingOutcome();
        WaveData[]? waves = SelectWaves(levels, campaign, campaignLvl, startWave, numWaves, outcome);
        if (waves == null)
        {
            return outcome;
        }
        // The reset comes after the input check, so a refused request leaves the earlier totals as
        // they were.
        if (campaign)
        {
            totalHp = 0;
            totalEnergy = 0;
            totalEnemies = 0;
        }
        var report = new StringBuilder();
        foreach (int w in Covered(waves, startWave, numWaves))
        {
            int count = 0;
            int energy = 0;
            float hp = 0;
            foreach (EnemyData entry in waves[w - 1].enemyArray ?? Array.Empty<EnemyData>())
            {
                BalancingEnemy unit = enemies.GetEnemy(entry.unitType);
                int spawned = Count(entry);
                count += spawned;
                // A zero in the entry means "not set here", so the catalogue value applies. With a
                // reward of 0 in the entry, 5 in the catalogue and 4 spawned, this adds 20; with 7
                // in the entry it adds 28.
                energy += (entry.energyReward != 0 ? entry.energyReward : unit.EnergyReward) * spawned;
                hp += (entry.maxHP != 0 ? entry.maxHP : unit.MaxHp) * spawned;
                if (unit.EnemiesAfterDeath > 0)
                {
                    // Released once per entry, as the screen has always counted them.
                    BalancingEnemy released = enemies.GetEnemy(unit.EnemyAfterDeathType);
                    // An entry of 10 units that each release 2 adds 2 here, not 20. Released units
                    // use catalogue values only, because the entry's overrides describe the
                    // parent, and their own releases are not followed.
                    count += unit.EnemiesAfterDeath;
                    energy += unit.EnemiesAfterDeath * released.EnergyReward;
                    hp += released.MaxHp * unit.EnemiesAfterDeath;
                }
            }
            report.Append("Wave ").Append(Num(w)).Append(":   #= ").Append(Num(count))
                .Append("   HP= ").Append(Num(hp)).Append("   EN= ").Append(Num(energy)).Append('\n');
            totalHp += hp;
            totalEnergy += energy;
            totalEnemies += count;
        }
        if (campaign)
        {
            report.Append("\nTotal HP: ").Append(Num(totalHp)).Append("   Total Energy: ").Append(Num(totalEnergy))
                .Append("   Total Enemies: ").Append(Num(totalEnemies));
        }
        outcome.Report = report.ToString();
        // The text is also the last message, so a caller that prints Messages must not print
        // Report as well.
        outcome.Messages.Add(outcome.Report);
        return outcome;
    }

    /// <summary>The spawn-time report of campaign level <paramref name="campaignLvl"/> (from 1).</summary>
    public BalancingOutcome SpawnTimeReport(LevelData[] levels, int campaignLvl, int startWave, int numWaves)
    {
        var outcome = new BalancingOutcome();
        WaveData[]? waves = SelectWaves(levels, true, campaignLvl, startWave, numWaves, outcome);
        if (waves == null)
        {
            return outcome;
        }
        totalTime = 0;
        var report = new StringBuilder();
        foreach (int w in Covered(waves, startWave, numWaves))
        {
            float waveTime = 0;
            foreach (EnemyData entry in waves[w - 1].enemyArray ?? Array.Empty<EnemyData>())
            {
                // The entry's own interval wins, and the catalogue is asked only when it is zero.
                // Five units at 0.5 seconds add 2.5 seconds, and entries add up as if they spawned
                // one after another.
                float interval = entry.timeToNextSpawn != 0 ? entry.timeToNextSpawn : enemies.GetEnemy(entry.unitType).TimeToNextSpawn;
                waveTime += interval * Count(entry);
            }
            report.Append("Wave ").Append(Num(w)).Append(":  Wave Time: ").Append(Num(waveTime)).Append("s\n");
            totalTime += waveTime;
        }
        report.Append("\nTotal Time (minutes): ").Append(Num(totalTime / 60f));
        outcome.Report = report.ToString();
        outcome.Messages.Add(outcome.Report);
        return outcome;
    }

    /// <summary>
    /// Returns the level's whole wave array, not the requested range, or null after adding the
    /// reason to the outcome. Checks run in the order level, start wave, wave count, and only the
    /// first failure is reported.
    /// </summary>
    private static WaveData[]? SelectWaves(LevelData[] levels, bool campaign, int campaignLvl, int startWave, int numWaves, BalancingOutcome outcome)
    {
        LevelData? level;
        if (campaign)
        {
            // Numbers below 1 are refused too: they would index before the first level.
            if (campaignLvl < 1 || campaignLvl > levels.Length)
            {
                outcome.Messages.Add(LevelRefused);
                return null;
            }
            // Added before the wave checks, so a refused start wave or count can still follow this
            // heading.
            outcome.Messages.Add("Campaign Level: " + Num(campaignLvl));
            level = levels[campaignLvl - 1];
        }
        else
        {
            level = levels.Length > 0 ? levels[0] : null;
        }
        // A missing level or wave array becomes an empty one, which makes the next check refuse
        // every start wave.
        WaveData[] waves = level?.waveArray ?? Array.Empty<WaveData>();
        if (startWave < 1 || startWave > waves.Length)
        {
            outcome.Messages.Add(StartWaveRefused);
            return null;
        }
        if (numWaves < 1)
        {
            outcome.Messages.Add(WaveCountRefused);
            return null;
        }
        return waves;
    }

    /// <summary>
    /// Yields 1-based wave numbers, which is why callers index with w - 1.
    /// </summary>
    private static IEnumerable<int> Covered(WaveData[] waves, int startWave, int numWaves)
    {
        // The sum is done in long because callers pass int.MaxValue for "all waves", which would
        // overflow an int. For 10 waves, start 3 and count 2 end at 4, while start 3 and
        // int.MaxValue end at 10.
        long last = Math.Min(waves.Length, (long)startWave + numWaves - 1);
        for (int w = startWave; w <= last; w++)
        {
            yield return w;
        }
    }

    /// <summary>
    /// An entry without a spawn number stands for one unit.
    /// </summary>
    private static int Count(EnemyData entry) => entry.numToSpawn != 0 ? entry.numToSpawn : 1;

    /// <summary>
    /// The invariant culture keeps digits and the decimal point the same on every machine.
    /// </summary>
    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Num(float value) => value.ToString(CultureInfo.InvariantCulture);
}
