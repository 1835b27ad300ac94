namespace Revoduvev.Game.Battle.Enemies;

/// <summary>A factory vehicle whose range strengthens the hits on the enemies inside it.</summary>
public interface IRcVehicleDamage
{
    float aoeDamageMultiplier { get; }
}
