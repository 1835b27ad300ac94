using Revoduvev.Engine.Core;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Animation;

/// <summary>
/// One animated property of a clip: the object it drives (a path of child names from the
/// animator's object, "" for that object), the property and its curve over the clip's seconds.
/// </summary>
public sealed class AnimationTrack
{
    public AnimationTrack(string path, AnimatedProperty property, AnimationCurve curve)
    {
        this.path = path ?? "";
        this.property = property;
        this.curve = curve;
    }

    public string path { get; }

    public AnimatedProperty property { get; }

    public AnimationCurve curve { get; }

    /// <summary>The frames a <see cref="AnimatedProperty.SpriteFrame"/> track picks from.</summary>
    public IReadOnlyList<Sprite?> sprites { get; init; } = Array.Empty<Sprite?>();

    /// <summary>The setter of a <see cref="AnimatedProperty.Custom"/> track (the clip is shared, so it gets the object).</summary>
    public Action<GameObject, float>? apply { get; init; }
}
