namespace Revoduvev.Engine.Animation;

/// <summary>
/// What a clip track drives on its target object. Positions, anchored positions and the z turn
/// are offsets from the pose the object had when the animator first drove it; scales multiply
/// that pose; colour channels, alpha, sprite frames and the active switch are written as given.
/// </summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,
    ScaleX,
    ScaleY,
    ScaleZ,
    RotationZ,
    ColorR,
    ColorG,
    ColorB,

    /// <summary>Through <see cref="IFadeable"/>, else the alpha of <see cref="IColorTarget"/>.</summary>
    Alpha,

    /// <summary>Through <see cref="IAnchoredPosition"/>.</summary>
    AnchoredX,
    AnchoredY,

    /// <summary>The curve's value (rounded down) picks a sprite of the track's list, through <see cref="ISpriteTarget"/>.</summary>
    SpriteFrame,

    /// <summary>The object is active while the value is at least 0.5.</summary>
    Active,

    /// <summary>The track's own setter receives the target object and the value.</summary>
    Custom,
}
