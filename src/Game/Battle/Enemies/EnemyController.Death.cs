/*
 * Takes an enemy out of the battle in one of three ways: killed (death), arrived at the base
 * (ReachBase) or gone with neither kill nor leak (LeavePlay). A kill is counted, pays experience
 * and energy, and may put new units on the path in the enemy's place; an arrival costs lives or
 * adds to the platform mode's leaks. The ways share their closing steps: hide the picture, drop
 * the enemy from enemiesInPlay, check for the wave's end and destroy the object after a delay. The
 * energy's credit follows the last hit, so the attacker must be set before the killing damage.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Data;
using EnemyEntry = Revoduvev.Game.Data.Content.Enemies;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>Death and its rewards, units released at death, and reaching the player's base.</summary>
public partial class EnemyController
{
    public const int AlienOmegaTower = 25;
    /// <summary>
    /// Caps the delay in ReachBase: a time scale of 5 waits 3, a time scale of 1 waits 1.
    /// </summary>
    public const float MaxLeaveDelay = 3f;

    /// <summary>
    /// When set, the units released at death are set up as berserk whatever their entry says.
    /// </summary>
    public bool tempBerserk;
    public Vector3 look;
    public bool camoMessage;
    public bool alienMessage;

    /// <summary>The crystal size of the last kill (1 small, 2 middle, 3 large).</summary>
    public int energyCrystal { get; private set; }

    /// <summary>
    /// takeDamage clears alive before calling this, so a second hit cannot come here again. Another
    /// caller has to see to that itself, as a second run would count and pay the kill twice.
    /// </summary>
    public void death()
    {
        StopAllCoroutines();
        alive = false;
        HideVisuals();
        EnemyDeathPuff.Show(transform.position);
        GameController game = GameController.Instance;
        PlayerData? player = GameController.Player;
        if (game != null && game.flyingPlatformMode)
        {
            CountPlatformKill(game);
        }
        else if (player != null)
        {
            player.kills += 1;
        }
        if (!WaveServices.DailyChallenge.IsDailyChallange)
        {
            AddExpOnDeath();
        }
        if (player != null && (game == null || !game.flyingPlatformMode) && enemyNum >= 0)
        {
            CountKill(player, enemyNum);
        }
        deathDropEnergy();
        if (EnemiesAfterDeath > 0)
        {
            // The new units join enemiesInPlay before this enemy leaves it, so the list does not
            // run empty in between. InstantiateEnemies also does the wave check and the delayed
            // destruction, hence the return.
            InstantiateEnemies();
            RemoveFromPlay();
            return;
        }
        RemoveFromPlay();
        if (game != null)
        {
            game.EndOfWaveCheck();
        }
        // The delay runs on game time, so one equal to the time scale lasts about a real second at
        // any steady speed.
        Destroy(gameObject, Time.timeScale);
    }

    private static void CountKill(PlayerData player, int unitType)
    {
        int[] kills = player.enemiesKilledArray ?? Array.Empty<int>();
        if (unitType >= kills.Length)
        {
            // Type 7 with five slots makes eight: old counts stay and new slots start at zero.
            // Resizing replaces the local array, so it is stored back on the player below.
            Array.Resize(ref kills, unitType + 1);
        }
        kills[unitType] += 1;
        player.enemiesKilledArray = kills;
    }

    public void AddExpOnDeath()
    {
        GameController game = GameController.Instance;
        PlayerData? player = GameController.Player;
        if (player == null || game == null)
        {
            return;
        }
        // As the mode has it: the run that began as the first one but counts from its press earns none.
        if (game.flyingPlatformMode && player.GetPlatformData(false).gamesStarted == 1)
        {
            return;
        }
        player.Exp += livesToRemove * game.experienceMultiplierKills;
    }

    /// <summary>Pays the kill's energy: the crystal size times the kill's worth, with the attacker's factors.</summary>
    public void deathDropEnergy()
    {
        GameController game = GameController.Instance;
        enemySpawnController spawner = enemySpawnController.Instance;
        int k = spawner != null ? spawner.checkForEnergyDrop() : 1;
        // Any answer but 2 or 3 counts as small. The size runs from 1 to 3, while t is the
        // zero-based type that KillEnergy takes.
        energyCrystal = k is 2 or 3 ? k : 1;
        int t = energyCrystal - 1;
        if (game == null)
        {
            return;
        }
        int amount = KillEnergy(game, t);
        game.addEnergy(amount);
        UI.Battle.EnergyText.Spawn(transform.position, amount, t);
        // lastHitFrom may still hold an earlier tower, so the camp is asked about first. The 0 is
        // the damage, which takeDamage has credited already.
        if (IsLastHitFromCamp())
        {
            BattleServices.Camps.CreditCamp(lastHitFromCamp, isLastHitFromCampByAlly, 0f, amount);
            PlayerData? p = GameController.Player;
            if (p != null && !(game.endless && game.endlessMode > 3))
            {
                p.alliesEnergyGenerated += amount;
            }
        }
        else if (lastHitFrom != null)
        {
            lastHitFrom.EnergyGenerated += amount;
            CreditPlatformEnergy(amount);
        }
    }

    /// <summary>The energy of a kill with crystal type <paramref name="t"/> (0, 1, 2).</summary>
    public int KillEnergy(GameController game, int t)
    {
        float onDeath = lastHitFrom != null ? lastHitFrom.AddEnergyOnDeath : 0f;
        float mapFactor = game.extraMap && game.IsCampaignLevel ? 0.5f : 1f;
        float campFactor = IsLastHitFromCamp() ? game.allyBonusEnergyMultiplier : 1f;
        // The factors scale the reward alone and the flat bonuses come on top: a reward of 10,
        // halved by the map, with a camp factor of 1.5 and bonuses of 2 gives 9.5.
        float c = campFactor * (mapFactor * energyReward) * game.endlessEnergyPerKillMultiplier
            + game.supportGeneralBonusEnergy + game.endlessMoreOrLessEnergyPerKill + onDeath;
        // The fraction goes before the crystal size multiplies: 9.5 with t at 2 gives 27, not 28.
        int e = (int)c * (t + 1);
        if (EnergyMultiplierTower > 1f)
        {
            // Rounds up, unlike the casts around it: 27 at 1.5 is 40.5, so 41.
            e = (int)MathF.Ceiling(EnergyMultiplierTower * e);
        }
        energyRes = e;
        if (lastHitFrom != null && lastHitFrom.towerNum == AlienOmegaTower)
        {
            energyRes = OmegaWeaponEnergyMultiplier * e;
        }
        return (int)energyRes;
    }

    /// <summary>Releases the units that take the dying enemy's place, one behind the other along its path.</summary>
    public void InstantiateEnemies()
    {
        enemySpawnController spawner = enemySpawnController.Instance;
        MapGenerator map = MapGenerator.Instance;
        GameController game = GameController.Instance;
        if (spawner == null || map == null)
        {
            return;
        }
        EnemyEntry entry = spawner.Default(EnemyNumber);
        GameObject? template = spawner.TemplateOf(EnemyNumber);
        Transform[] waypoints = path >= 0 && path < map.enemyPath.Length ? map.enemyPath[path] : Array.Empty<Transform>();
        Vector3 p = transform.position;
        // The inner Max is for an empty path: Math.Clamp throws when its upper bound is below its
        // lower.
        int wi = Math.Clamp(waypointIndex, 0, Math.Max(0, waypoints.Length - 1));
        bool berserkUnits = entry.berserk || tempBerserk || enemyNum is 4 or 15 or 29 or 42;
        // p and wi carry over, so each unit stands a further distanceFromDiePosition back, the
        // first one already behind the dying enemy.
        for (int i = 0; i < EnemiesAfterDeath && template != null && waypoints.Length > 0; i++)
        {
            look = Segment(waypoints, wi);
            Vector3 offset = look * distanceFromDiePosition;
            if (wi >= 2)
            {
                Vector3 behind = p - offset;
                // A negative y in the previous waypoint's own space means the spot lies behind
                // that waypoint, so the step back has to turn the corner.
                if (waypoints[wi - 1].InverseTransformPoint(behind).y < 0f)
                {
                    wi -= 1;
                    look = Segment(waypoints, wi);
                    float walked = (p - waypoints[wi].position).magnitude;
                    p = waypoints[wi].position;
                    // The way back to the corner is used up first: with a gap of 1 and 0.4 to the
                    // corner, 0.6 is left for the earlier segment.
                    offset = look * (distanceFromDiePosition - walked);
                }
            }
            p -= offset;
            GameObject obj = Instantiate(template, p, Quaternion.identity);
            EnemyController unit = obj.GetComponent<EnemyController>()!;
            spawner.enemiesInPlay.Add(obj);
            spawner.totalEnemiesSent += 1;
            spawner.numEnemies += 1;
            spawner.enemyOrderInLayer += 1;
            if (unit == null)
            {
                continue;
            }
            unit.moveSpeed = 0f;
            unit.distanceTraveled = distanceTraveled;
            unit.distanceToEnd = distanceToEnd;
            unit.waypointIndex = wi;
            unit.path = path;
            unit.SetSpecificRotation(waypoints[wi]);
            unit.setStatsInstantiate(entry.MoveSpeed, entry.Damage, entry.EnergyReward, entry.MaxHp, entry.LivesToRemove, EnemyNumber, entry.large, path, entry.flying, entry.camo, entry.alien, berserkUnits, entry.armor, entry.slowResistance, entry.fireResistance, entry.poisonResistance);
            // The speed is held at zero through the setup and taken up once setStatsInstantiate
            // has run.
            unit.moveSpeed = unit.originalMoveSpeed;
        }
        if (game != null)
        {
            game.EndOfWaveCheck();
        }
        Destroy(gameObject, Time.timeScale);
    }

    private static Vector3 Segment(Transform[] waypoints, int wi)
    {
        // Index 0 has no segment leading to it, so the direction comes out as zero, as it does for
        // two waypoints on one spot.
        Vector3 from = waypoints[wi <= 0 ? 0 : wi - 1].position;
        Vector3 d = waypoints[wi].position - from;
        d.z = 0f;
        return d.magnitude > 0f ? d.normalized : Vector3.zero;
    }

    /// <summary>Reaching the player's base: its lives are taken and it leaves play.</summary>
    public void ReachBase()
    {
        GameController game = GameController.Instance;
        // Once the lives are gone, further arrivals change nothing here; the platform mode counts
        // leaks instead and has no such stop.
        if (game == null || (!game.flyingPlatformMode && game.Lives <= 0))
        {
            return;
        }
        if (game.flyingPlatformMode)
        {
            game.enemiesLeakedPlatformMode += 1;
        }
        else
        {
            game.removeLives(livesToRemove);
            game.totalRemainingHPThisWave += currentHP;
        }
        moveSpeed = 0f;
        HideVisuals();
        RemoveFromPlay();
        Destroy(gameObject, Math.Min(Time.timeScale, MaxLeaveDelay));
        game.EndOfWaveCheck();
    }

    /// <summary>Leaves play without a kill or a leak (the treasure thief's escape).</summary>
    public void LeavePlay()
    {
        // The enemy may leave with hit points left, and takeDamage checks those rather than alive,
        // so a burn still ticking would go on crediting damage.
        StopAllCoroutines();
        alive = false;
        HideVisuals();
        EnemyDeathPuff.Show(transform.position);
        RemoveFromPlay();
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.EndOfWaveCheck();
        }
        Destroy(gameObject, Time.timeScale);
    }

    /// <summary>
    /// The object outlives the enemy by a moment (its destruction is delayed), so everything it
    /// draws goes at once: a battle won in that moment stops time and would keep the picture.
    /// </summary>
    private void HideVisuals()
    {
        StopCritFeedback();
        ShowAlienShield(false);
        foreach (Transform child in transform)
        {
            child.gameObject.SetActive(false);
        }
    }

    private void RemoveFromPlay()
    {
        enemySpawnController spawner = enemySpawnController.Instance;
        if (spawner != null)
        {
            spawner.enemiesInPlay.Remove(gameObject);
        }
        if (childCollider != null)
        {
            // alive must be false by now, or EnableColliderAtEndOfFrame could switch the collider
            // on again while the object waits for its destruction.
            childCollider.enabled = false;
        }
    }
}
