/*
 * Names three kinds of body; Dynamic is 0, hence the default value.
 */
namespace Revoduvev.Engine.Physics;

public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}
