using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// Where the enemy meets the rest of the battle: the alien shield's look, reaching the base and
/// leaving play. Contacts and fighting are in the attack files.
/// </summary>
public partial class EnemyController
{
    protected virtual void ShowAlienShield(bool show)
    {
    }

    /// <summary>The enemy reached the player's base at the end of its path.</summary>
    public virtual void CollideWithAllyBase()
    {
        alive = false;
        BattleServices.Controller.EnemyReachedBase(this);
    }

    /// <summary>The treasure thief got away: it leaves without costing lives.</summary>
    public virtual void treasureThiefDeath() => LeavePlay();
}
