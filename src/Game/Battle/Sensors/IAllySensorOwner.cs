using Revoduvev.Engine.Physics;

namespace Revoduvev.Game.Battle.Sensors;

/// <summary>What an ally's sensor reads of its unit: the moving body and the unit's collider.</summary>
public interface IAllySensorOwner
{
    /// <summary>The drawn body; its position is the sensing point and its up axis the facing.</summary>
    Transform SensorBody { get; }

    Collider2D? childCollider { get; }
}
