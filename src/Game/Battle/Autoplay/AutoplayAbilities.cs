using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Autoplay;

/// <summary>
/// The strong player's time-based abilities: chosen in the equip popup before the first wave (the
/// EMP and the rally flag while aliens come, else the bomb and the concussion rockets), then used
/// from their icons once charged, each dropped with a tap on the map where it does the most.
/// Every step goes through the popup's and the icons' own checks.
/// </summary>
public sealed class AutoplayAbilities
{
    /// <summary>Ground enemies a bomb or a salvo waits for, unless one is close to the end of the road.</summary>
    public const int CrowdForBlast = 4;

    /// <summary>Shielded ground aliens the EMP waits for, unless one is close to the end of the road.</summary>
    public const int ShieldsForEmp = 3;

    /// <summary>The share of the road after which an enemy is close to its end.</summary>
    public const float NearTheEnd = 0.6f;

    /// <summary>How near to each other enemies count as one crowd for a blast.</summary>
    public const float CrowdRadius = 1.6f;

    /// <summary>Abilities used in this battle.</summary>
    public int Used { get; private set; }

    /// <summary>The two abilities the bot takes into a battle, by ability number.</summary>
    public static int[] Choice(bool aliensComing) => aliensComing
        ? new[] { TimeBasedAbilities.AlienRemoveShields, TimeBasedAbilities.AllySpawnFaster }
        : new[] { TimeBasedAbilities.Bomb, TimeBasedAbilities.ConcussionRockets };

    /// <summary>Before the first wave: the equip popup, when the head-up display offers it, with the bot's choice.</summary>
    public static void Equip(bool aliensComing)
    {
        TimeBasedAbilitiesManager manager = TimeBasedAbilitiesManager.Instance;
        if (manager == null || !TimeBasedAbilityPopUp.ShouldOfferEquipButton())
        {
            return;
        }
        TimeBasedAbilityPopUp? popup = manager.equipPopUp;
        if (popup != null)
        {
            popup.OpenPopUp();
            if (!popup.IsShown)
            {
                return;
            }
            foreach (int ability in Choice(aliensComing))
            {
                popup.SelectAbility(ability);
            }
            popup.EquipAbilities();
            return;
        }
        // Without a head-up display the popup's own steps: a choice it would refuse is skipped.
        if (manager.InventoryController == null || TimeBasedAbilityPopUp.ShouldShowChainsOnTimeBasedAbilities())
        {
            return;
        }
        foreach (int ability in Choice(aliensComing))
        {
            if (AbilityRules.IsUnlocked(ability) && !AbilityRules.IsLockedForLevel(ability))
            {
                manager.InventoryController.SelectAbilities(ability);
            }
        }
        manager.CreateAbilities();
    }

    /// <summary>Uses at most one charged ability whose moment has come.</summary>
    public void Use(IReadOnlyList<Towers.TowerController> towers)
    {
        TimeBasedAbilitiesManager manager = TimeBasedAbilitiesManager.Instance;
        enemySpawnController spawner = enemySpawnController.Instance;
        if (manager == null || spawner == null || manager.ActivatedAbility || !AbilityRules.WaveBeingSent)
        {
            return;
        }
        var enemies = spawner.enemiesInPlay.Where(e => e != null).Select(e => e.GetComponent<EnemyController>())
            .Where(e => e != null && e.alive).Select(e => e!).ToList();
        if (enemies.Count == 0)
        {
            return;
        }
        foreach (TimeBasedAbilityController a in manager.AvailableControllers.Where(a => a != null).ToList())
        {
            if (!a.IsReady || a.InUse || a.IsAbilityLocked || !a.IsAbilityUnlocked())
            {
                continue;
            }
            if (TryUse(a, enemies, towers))
            {
                Used++;
                return;
            }
        }
    }

    private static bool TryUse(TimeBasedAbilityController ability, List<EnemyController> enemies, IReadOnlyList<Towers.TowerController> towers)
    {
        var ground = enemies.Where(e => !e.flying).ToList();
        switch (ability)
        {
            case PowerupBombController bomb when bomb.BombController != null && Crowded(ground):
                bomb.ActivateBomb();
                return Tap(bomb.BombController, Crowd(ground));
            case StunRocketsController rockets when rockets.StunPowerupBombController != null && Crowded(ground):
                rockets.ActivateStunBomb();
                return Tap(rockets.StunPowerupBombController, Crowd(ground));
            case RemoveAlienShieldController emp when emp.RemoveShieldController != null:
                var shielded = ground.Where(e => e.alien && !e.isAlienShieldDown).ToList();
                if (shielded.Count < ShieldsForEmp && !shielded.Any(NearEnd) && !InKillZone(shielded, towers))
                {
                    return false;
                }
                emp.ActivateAlienRemoveShield();
                return Tap(emp.RemoveShieldController, Crowd(shielded));
            case FasterAllySpawnController rally when ground.Count >= CrowdForBlast || ground.Any(NearEnd):
                rally.ActivateAlliesSpawnFaster();
                return !rally.IsReady;
            default:
                return false;
        }
    }

    /// <summary>The tap on the map that drops a waiting ability; a refused tap is one on the interface, which cancels it.</summary>
    private static bool Tap(AbilityDropController drop, Vector3 at)
    {
        if (!drop.gameObject.activeSelf)
        {
            return false;
        }
        if (drop.HandlePress(at, overInterface: false))
        {
            return true;
        }
        drop.HandlePress(at, overInterface: true);
        return false;
    }

    /// <summary>A shielded alien walks within reach of one of the bot's shooting towers: the shields come off where they can be shot.</summary>
    private static bool InKillZone(List<EnemyController> shielded, IReadOnlyList<Towers.TowerController> towers) =>
        towers.Any(t => t != null && TowerHelpers.CanAttack(t.towerNum) && t.enemiesInRange.Any(shielded.Contains));

    private static bool Crowded(List<EnemyController> ground) => ground.Count >= CrowdForBlast || ground.Any(NearEnd);

    private static bool NearEnd(EnemyController e)
    {
        float road = e.distanceTraveled + e.distanceToEnd;
        return road > 0f && e.distanceTraveled / road >= NearTheEnd;
    }

    /// <summary>Where the most of these enemies stand within <see cref="CrowdRadius"/>, the one furthest on breaking a tie.</summary>
    public static Vector3 Crowd(IReadOnlyList<EnemyController> enemies)
    {
        EnemyController best = enemies[0];
        int most = -1;
        foreach (EnemyController e in enemies)
        {
            Vector2 at = e.transform.position;
            int near = enemies.Count(o => Vector2.Distance(at, o.transform.position) <= CrowdRadius);
            if (near > most || (near == most && e.distanceTraveled > best.distanceTraveled))
            {
                most = near;
                best = e;
            }
        }
        return best.transform.position;
    }
}
