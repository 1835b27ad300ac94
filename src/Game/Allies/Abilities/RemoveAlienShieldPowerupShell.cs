/*
 * Carries out the EMP's blast on one reused object. setStats places and activates it, the base
 * motion brings it down, and damageEnemy strips the ground enemies it touches. destroyShell then
 * clears IsSet, hides the object and tells the controller to start charging. The wave subscription
 * lasts as long as the object is enabled.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>The one EMP, reused for every drop: its blast strips medic, camouflage, berserk, armour and shield; it never deals damage.</summary>
public class RemoveAlienShieldPowerupShell : AbilityShellMotion
{
    public RemoveAlienShieldController? controller;
    public GameObject? shellRadius;
    public CircleCollider2D? ExplosionCollieder;
    public bool IsSet;
    public EnemyController? enemy;

    public void setStats(float radius, Vector3 position)
    {
        // Placement comes before activation, because activating the object runs OnEnable and with
        // it Restart.
        PlaceForDrop(ExplosionCollieder, radius, position);
        IsSet = true;
        gameObject.SetActive(true);
    }

    public override void OnEnable()
    {
        GameCommunicationManager.OnWaveChange += OnWaveChange;
        Restart();
    }

    /// <summary>
    /// The event outlives each drop, so without this removal every reuse would add one more
    /// handler.
    /// </summary>
    public override void OnDisable() => GameCommunicationManager.OnWaveChange -= OnWaveChange;

    private void OnWaveChange(int wave)
    {
        // A disabled collider makes no contacts, so an EMP still out when the wave changes stops
        // touching enemies.
        if (ExplosionCollieder != null)
        {
            ExplosionCollieder.enabled = false;
        }
    }

    protected override void ShellFx()
    {
        App.effectsController fx = App.effectsController.Instance;
        if (fx != null)
        {
            fx.fx("alienEMP");
        }
    }

    public void damageEnemy(Collider2D collider)
    {
        if (!BlastTargets.Touched(collider, out EnemyController? touched))
        {
            return;
        }
        // Stored before the ground test, so this field can hold an enemy that was touched but not
        // stripped.
        enemy = touched;
        if (!BlastTargets.IsGround(enemy))
        {
            return;
        }
        Strip(enemy);
    }

    /// <summary>Medic role, camouflage, berserk, armour and the alien shield, in that order; the flags are cleared whatever they were.</summary>
    public static void Strip(EnemyController enemy)
    {
        // The flags are all written before RefreshIcons, so the icons are refreshed from the final
        // state. Note the opposite sense of isAlienShieldDown: true means the shield is gone.
        enemy.medic = false;
        MedicAddHealth? aura = enemy.GetComponent<MedicAddHealth>();
        if (aura != null)
        {
            aura.HideMedicAura();
        }
        enemy.camo = false;
        enemy.berserk = false;
        enemy.berserkSpeed = 1;
        enemy.armor = false;
        enemy.isAlienShieldDown = true;
        enemy.RefreshIcons();
        // The argument true includes inactive children, so a hidden holder is found as well.
        EnemyAnimationHolder? holder = enemy.GetComponentInChildren<EnemyAnimationHolder>(true);
        if (holder != null)
        {
            holder.ToggleAlienShield(false);
        }
    }

    protected override void destroyShell()
    {
        // Clearing IsSet ends the controller's InUse, which lets Charge count again.
        IsSet = false;
        gameObject.SetActive(false);
        if (controller != null)
        {
            controller.DeactivateAlienRemoveShield();
        }
    }
}
