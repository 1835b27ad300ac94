/*
 * Selects which Shape2D fields apply; a default shape is a Circle.
 */
namespace Revoduvev.Engine.Physics;

internal enum ShapeKind : byte
{
    Circle,
    Box,
}
