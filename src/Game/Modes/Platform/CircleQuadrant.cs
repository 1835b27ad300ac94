namespace Revoduvev.Game.Modes.Platform;

/// <summary>The quarter of the circle around the platform that one minigun covers.</summary>
public enum CircleQuadrant
{
    UpperLeft = 0,
    UpperRight = 1,
    LowerLeft = 2,
    LowerRight = 3,
}
