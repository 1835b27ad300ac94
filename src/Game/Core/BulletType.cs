namespace Revoduvev.Game.Core;

/// <summary>Kinds of special bullets (stored as plain numbers).</summary>
public static class BulletType
{
    public const int FireBullet = 1;
    public const int Cryo = 2;
    public const int FlamethrowerFire = 3;
    public const int Poison = 4;
}
