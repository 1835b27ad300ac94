using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Animation;

/// <summary>A component with a tint colour (sprite renderers, images, texts) that tweens, feedbacks and clips can drive.</summary>
public interface IColorTarget
{
    Color color { get; set; }
}
