/*
 * Carries one drop from setStats to destroyShell. Switching the object on subscribes to the wave
 * change and restarts the fall in AbilityShellMotion, whose Update then calls ShellFx at the
 * impact and destroyShell at the end. In between, damageEnemy deals the damage for a touched
 * collider. IsSet is true for the whole drop, and the controller reads it as its InUse.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>The one bomb, reused for every drop: it falls, its blast hits every ground enemy it touches, and it ends.</summary>
public class BombPowerupShell : AbilityShellMotion
{
    public const float MedicDamage = 10000f;

    public PowerupBombController? BombController;
    public float damage;
    public float critChance;
    public float critMultiplier = 1f;
    public CircleCollider2D? ExplosionCollieder;
    public bool IsSet;
    public EnemyController? enemy;

    /// <summary>
    /// Expects the object to be off: only the change to on runs OnEnable and so Restart. The stats
    /// and the position are written first so that the fall starts with them.
    /// </summary>
    public void setStats(float damage, float critChance, float critMultiplier, float radius, Vector3 position)
    {
        this.damage = damage;
        this.critChance = critChance;
        this.critMultiplier = critMultiplier;
        PlaceForDrop(ExplosionCollieder, radius, position);
        IsSet = true;
        gameObject.SetActive(true);
    }

    public override void OnEnable()
    {
        GameCommunicationManager.OnWaveChange += OnWaveChange;
        Sound("bombTravel");
        Restart();
    }

    public override void OnDisable() => GameCommunicationManager.OnWaveChange -= OnWaveChange;

    private void OnWaveChange(int wave)
    {
        blastSwitchedOff = true;
        if (blast != null)
        {
            blast.SetActive(false);
        }
    }

    protected override void ShellFx() => Sound("bomb");

    public void damageEnemy(Collider2D collider)
    {
        if (!BlastTargets.Touched(collider, out EnemyController? touched))
        {
            return;
        }
        enemy = touched;
        if (!BlastTargets.IsGround(enemy))
        {
            return;
        }
        // The roll is a whole number from 0 to 99, so a chance of 25 wins on 0 to 24, a chance of
        // 0 on none and 100 on all.
        bool critical = critChance > Random.Range(0, 100);
        float hit = AbilityResearch.abilityBombDamage >= 1f && enemy.enemyNum == EnemyNumber.Medic ? MedicDamage : damage;
        enemy.takeDamage(hit, critical, critMultiplier, true, 1f, null, 1f, 1f, false, 1f, false, 1f);
    }

    protected override void destroyShell()
    {
        IsSet = false;
        gameObject.SetActive(false);
        if (BombController != null)
        {
            BombController.TurnOfBomb();
        }
    }

    private static void Sound(string name)
    {
        App.effectsController fx = App.effectsController.Instance;
        if (fx != null)
        {
            fx.fx(name);
        }
    }
}
