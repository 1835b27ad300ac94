/*
 * Turns catalogue entries and wave data into the stats of a spawned enemy, and a player's progress
 * and score into a hit-point multiplier and rewards. GetEnemyStats merges the two sources, and
 * GetSpawnStats puts the speed and hit-point factors on top, taking the multiplier that
 * GetEnemyHpMultiplier computes. That method and the two reward methods depend on currentTimeline.
 * The wave generator rates enemy types with GetEnemyStats, so a change to the merge also shifts
 * which enemies are chosen.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;
using EnemyEntry = Revoduvev.Game.Data.Content.Enemies;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>The stats of a spawned enemy, the run's hit-point multiplier and the rewards of a score.</summary>
public partial class FlyingPlatformGameplaySettings
{
    /// <summary>
    /// A livesToTake of 0 means not set, so this number is how an entry says that the enemy takes
    /// no lives.
    /// </summary>
    public const int NoLives = 999;

    /// <summary>
    /// One shared instance stands in for all unknown types, so it must not be written to.
    /// </summary>
    private static readonly EnemyEntry BlankEntry = new();

    private EnemyEntry CatalogueEntry(int unitType)
    {
        List<EnemyEntry> list = Catalogue.EnemiesList;
        return unitType >= 0 && unitType < list.Count && list[unitType] != null ? list[unitType] : BlankEntry;
    }

    public EnemyStats GetEnemyStats(int unitType) => GetEnemyStats(new EnemyData { unitType = unitType });

    /// <summary>The entry's set values over the catalogue's; the enemy number, medic and armour are left to the spawner.</summary>
    public EnemyStats GetEnemyStats(EnemyData enemyData)
    {
        // Zero means unset, so an entry cannot force a number to 0: a moveSpeed of 0 takes the
        // catalogue's. Flags are joined with "or", so an entry can switch one on but not off.
        EnemyEntry d = CatalogueEntry(enemyData.unitType);
        return new EnemyStats
        {
            moveSpeed = enemyData.moveSpeed != 0f ? enemyData.moveSpeed : d.MoveSpeed,
            damage = enemyData.damage != 0f ? enemyData.damage : d.Damage,
            energyReward = enemyData.energyReward != 0 ? enemyData.energyReward : d.EnergyReward,
            hp = enemyData.maxHP != 0f ? enemyData.maxHP : d.MaxHp,
            livesToRemove = enemyData.livesToTake == NoLives ? 0 : enemyData.livesToTake != 0 ? enemyData.livesToTake : d.LivesToRemove,
            largeEnemy = enemyData.large || d.large,
            flying = enemyData.flying || d.flying,
            camo = enemyData.camo || d.camo,
            alien = enemyData.alien || d.alien,
            berserk = enemyData.berserk || d.berserk,
            slowResistance = enemyData.slowResistance != 0 ? enemyData.slowResistance : d.slowResistance,
            fireResistance = enemyData.fireResistance != 0 ? enemyData.fireResistance : d.fireResistance,
            poisonResistance = enemyData.poisonResistance != 0 ? enemyData.poisonResistance : d.poisonResistance,
            path = enemySpawnController.ResolvePath(enemyData.path),
        };
    }

    /// <summary>
    /// The merged stats as the spawner releases them: large enemies get their speed factor and
    /// hit-point debuff (the run's multiplier only where it stays above 1 after the subtraction),
    /// the others the multiplier and their speed factor.
    /// </summary>
    public EnemyStats GetSpawnStats(EnemyData enemyData, float hpMultiplier)
    {
        // A new object on each call, so the factors below do not pile up from one spawn to the
        // next.
        EnemyStats s = GetEnemyStats(enemyData);
        s.enemyNum = enemyData.unitType;
        if (!s.largeEnemy)
        {
            s.hp *= hpMultiplier;
            s.moveSpeed *= enemyMoveSpeedFactorNonLarge;
            return s;
        }
        s.moveSpeed *= s.alien ? enemyMoveSpeedFactorLargeAlien : enemyMoveSpeedFactorLargeNonAlien;
        s.hp *= s.alien ? largeAlienEnemyDebuff : largeEnemyDebuff;
        // With a subtraction of 1.5, a multiplier of 3 leaves 1.5 and is applied, while 2 leaves
        // 0.5 and is dropped, as it would only weaken the enemy further.
        float rest = hpMultiplier - (s.alien ? largeAlienEnemySubtractionDebuff : largeEnemySubtractionDebuff);
        if (rest > 1f)
        {
            s.hp *= rest;
        }
        return s;
    }

    /// <summary>
    /// The unitType argument alone chooses the fallback entry; the one inside enemyData is not
    /// read.
    /// </summary>
    public float GetTimeToNextSpawn(EnemyData enemyData, int unitType) =>
        enemyData.timeToNextSpawn != 0f ? enemyData.timeToNextSpawn : CatalogueEntry(unitType).timeToNextSpawn;

    /// <summary>Read once when a run is prepared; single precision throughout, as the stored records were tuned with.</summary>
    public float GetEnemyHpMultiplier() => GetEnemyHpMultiplier(GameController.Player);

    /// <summary>
    /// The parts are added to the timeline's base, not multiplied. In Rome (1.0), a forge sum of
    /// 150 over 10 entries adds 0.75, half the research 0.5, 50 won levels 0.2 and player level 20
    /// another 0.2, which makes 2.65.
    /// </summary>
    public float GetEnemyHpMultiplier(PlayerData? player)
    {
        float b = currentTimeline switch
        {
            Timeline.Austria => 2.05f,
            Timeline.Rome => 1.0f,
            Timeline.Mongolia => 1.35f,
            Timeline.Greece => 1.7f,
            _ => 1.0f,
        };
        if (player == null)
        {
            return b;
        }
        float forge = player.TFpath1.Sum() + player.TFpath2.Sum() + player.TFpath3.Sum();
        int n = player.TFpath1.Length;
        float research = player.researchUnlockedArray.Count(r => r);
        int m = player.researchUnlockedArray.Length;
        float stars = 0f;
        int levels = player.GetCampaignLevelCount();
        for (int i = 0; i < levels; i++)
        {
            // A level counts once however many stars it has, so three stars add no more than one.
            if (player.GetCampaignStar(i) >= 1)
            {
                stars += 1f;
            }
        }
        float multiplier = b;
        if (n > 0)
        {
            // Reaches 1.5 when the three paths add up to 30 for each entry of the first. An empty
            // path is skipped above, since dividing by 0 would spoil the sum.
            multiplier += 1.5f * forge / (30f * n);
        }
        if (m > 0)
        {
            multiplier += research / m;
        }
        multiplier += 0.5f * stars / 125f;
        multiplier += player.PlayerLevel / 100f;
        return multiplier;
    }

    public int GetAlienHardwareRewardForCurrentTimeline(int score)
    {
        int t = TimelineIndex(currentTimeline);
        int interval = At(alienHardwareEveryXKills, t);
        // Whole-number division pays for full intervals only: score 250, interval 100 and amount 3
        // give 3 * 2 = 6. An interval of 0 means no reward.
        return interval == 0 ? 0 : At(alienHardwareAmount, t) * (score / interval);
    }

    /// <summary>The kind is rolled on every call, also when the amount comes out 0.</summary>
    public (int rewardKind, int amount) GetForgeTokenRewardForCurrentTimeline(int score)
    {
        int r = RandomRange(1, 27);
        // The upper bound 27 is exclusive, so of 26 equal outcomes 10 go to infantry, 6 to
        // support, 6 to bombardment and 4 to alien tokens.
        int kind = r <= 10 ? RewardNumber.TokensInfantry : r <= 16 ? RewardNumber.TokensSupport : r <= 22 ? RewardNumber.TokensBombardment : RewardNumber.TokensAlien;
        int t = TimelineIndex(currentTimeline);
        int interval = At(forgeTokensEveryXKills, t);
        return (kind, interval == 0 ? 0 : At(forgeTokensAmount, t) * (score / interval));
    }

    /// <summary>
    /// A missing table or entry reads as 0, which the callers turn into no reward; the index must
    /// not be negative.
    /// </summary>
    private static int At(int[] values, int index) => values != null && index < values.Length ? values[index] : 0;
}
