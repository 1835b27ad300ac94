using Revoduvev.Engine.Physics;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The nuke powerup's one shell: made for one drop, it hits every enemy its blast touches with an
/// overwhelming critical blow that aliens do not resist, until the next wave change switches the
/// blast off. Its animation flies and explodes it and calls its steps by name.
/// </summary>
public class ShellNuke : MonoBehaviour
{
    public float speed;
    public float damage;
    public float critChance;
    public float critMultiplier;
    /// <summary>The blast area, scaled to <see cref="ExplosionScale"/> times the radius factor.</summary>
    public GameObject? shellRadius;
    public Vector3 ExplosionScale = Vector3.one;
    public CircleCollider2D? ExplosionCollieder;
    public bool set;
    /// <summary>None for the powerup.</summary>
    public TowerController? towerThatCreatedBullet;
    public EnemyController? enemy;

    /// <summary>Enemies this shell's blast has struck.</summary>
    public int hits;

    public override void OnEnable() => GameCommunicationManager.OnWaveChange += DisableColliederOnEndWave;

    public override void OnDisable() => GameCommunicationManager.OnWaveChange -= DisableColliederOnEndWave;

    public void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, float radiusMult)
    {
        speed = setSpeed;
        damage = setDamage;
        critChance = setCritChance;
        critMultiplier = setCritMultiplier;
        if (shellRadius != null)
        {
            shellRadius.transform.localScale = ExplosionScale * radiusMult;
        }
        set = true;
    }

    /// <summary>A nuke still exploding when a wave ends hurts nothing more.</summary>
    public void DisableColliederOnEndWave(int waveNum)
    {
        if (ExplosionCollieder != null)
        {
            ExplosionCollieder.enabled = false;
        }
    }

    public void damageEnemy(Collider2D collision)
    {
        if (!BlastTargets.Touched(collision, out EnemyController? touched) || touched == null)
        {
            return;
        }
        enemy = touched;
        hits++;
        touched.lastHitFrom = towerThatCreatedBullet;
        touched.lastHitFromTowerTime = Time.time;
        bool critical = TowerController.RollCritical(critChance);
        touched.takeDamage(damage, critical, critMultiplier, true, 1f, null, 1f, 1f, false, 1f, false, 1f);
    }

    public void ShellFx()
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx("nuke");
        }
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.nukeWhiteFunction();
        }
    }

    public void destroyShell()
    {
        Debug.Log($"Nuke shell hit {hits} enemies");
        Destroy(gameObject);
    }
}
