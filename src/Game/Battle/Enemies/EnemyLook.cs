namespace Revoduvev.Game.Battle.Enemies;

/// <summary>The effect visuals a template enemy makes when it first shows them.</summary>
public enum EnemyLook
{
    Flame,
    Ice,
    Poison,
    Stun,
    AdditionalDamage,
    BerserkAura,
}
