namespace Revoduvev.Game.Allies.Abilities;

/// <summary>Over which camps the rally flag's animation plays.</summary>
public enum SpawnAnimationPosition
{
    None = 0,
    Both = 1,
    FirstCamp = 2,
    SecondCamp = 3,
}
