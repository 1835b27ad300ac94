/*
 * Loads an enemy's speed, hit points, traits and resistances from a stat set. SetStats unpacks an
 * EnemyStats into setStats, which also places the enemy on its path, while setStatsInstantiate
 * leaves the position alone. Both routes go through ApplyCommon and redraw the icons last, once
 * the traits they are drawn from are in place.
 */
using Revoduvev.Game.Battle.Map;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>Applying a stat set.</summary>
public partial class EnemyController
{
    public void setStats(float EmoveSpeed, float Edamage, int EenergyReward, float EHP, int ElivesToRemove, int EenemyNum, bool ElargeEnemy, int Epath, bool Eflying, bool Ecamo, bool Ealien, bool Eberserk, bool Emedic, bool Earmor, int EslowResistance, int EfireResistance, int EpoisonResistance, float eFireRateMultiplayer)
    {
        ApplyCommon(EmoveSpeed, Edamage, EenergyReward, EHP, ElivesToRemove, EenemyNum, ElargeEnemy, Eflying, Ecamo, Ealien, Eberserk, Earmor, EslowResistance, EfireResistance, EpoisonResistance);
        medic = Emedic;
        path = Epath;
        MapGenerator map = MapGenerator.Instance;
        if (map != null)
        {
            // The enemy is put at its current waypointIndex, which this method doesn't change; an
            // invalid path or index leaves it where it is.
            Transform[] waypoints = path >= 0 && path < map.enemyPath.Length ? map.enemyPath[path] : Array.Empty<Transform>();
            if (waypointIndex >= 0 && waypointIndex < waypoints.Length)
            {
                transform.position = waypoints[waypointIndex].position;
            }
            // The full path length; MoveCharacter later recomputes it less the distance travelled.
            distanceToEnd = map.PathDistance(path);
        }
        fireRateEnemyMultiplayer = eFireRateMultiplayer;
        RefreshIcons();
    }

    /// <summary>
    /// Arguments go by position, and neighbours often share a type, so a swapped pair would still
    /// compile.
    /// </summary>
    public void SetStats(EnemyStats stats) =>
        setStats(stats.moveSpeed, stats.damage, stats.energyReward, stats.hp, stats.livesToRemove, stats.enemyNum, stats.largeEnemy, stats.path, stats.flying, stats.camo, stats.alien, stats.berserk, stats.medic, stats.armor, stats.slowResistance, stats.fireResistance, stats.poisonResistance, stats.fireRateMultiplayer);

    /// <summary>For units released at death or summoned: no medic flag, no placing, no attack-rate factor.</summary>
    public void setStatsInstantiate(float EmoveSpeed, float Edamage, int EenergyReward, float EHP, int ElivesToRemove, int EenemyNum, bool ElargeEnemy, int Epath, bool Eflying, bool Ecamo, bool Ealien, bool Eberserk, bool Earmor, int EslowResistance, int EfireResistance, int EpoisonResistance)
    {
        ApplyCommon(EmoveSpeed, Edamage, EenergyReward, EHP, ElivesToRemove, EenemyNum, ElargeEnemy, Eflying, Ecamo, Ealien, Eberserk, Earmor, EslowResistance, EfireResistance, EpoisonResistance);
        path = Epath;
        RefreshIcons();
    }

    private void ApplyCommon(float EmoveSpeed, float Edamage, int EenergyReward, float EHP, int ElivesToRemove, int EenemyNum, bool ElargeEnemy, bool Eflying, bool Ecamo, bool Ealien, bool Eberserk, bool Earmor, int EslowResistance, int EfireResistance, int EpoisonResistance)
    {
        moveSpeed = EmoveSpeed;
        // The unslowed speed that StopIceEffect and RestartMoveSpeed go back to.
        originalMoveSpeed = EmoveSpeed;
        maxHP = EHP;
        damage = Edamage;
        energyReward = EenergyReward;
        currentHP = (decimal)EHP;
        livesToRemove = ElivesToRemove;
        enemyNum = EenemyNum;
        // Must follow maxHP, which the bar is filled from.
        SetHealthBarFull();
        largeEnemy = ElargeEnemy;
        flying = Eflying;
        camo = Ecamo;
        alien = Ealien;
        berserk = Eberserk;
        armor = Earmor;
        if (berserk)
        {
            // Doubles the step in MoveCharacter until a slowing poison sets it back to 1.
            berserkSpeed = 2;
        }
        // Resistances are percentages: a fireResistance of 25 turns 100 burn damage into 75.
        slowResistance = EslowResistance;
        fireResistance = EfireResistance;
        poisonResistance = EpoisonResistance;
    }
}
