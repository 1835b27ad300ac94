using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Widgets;

/// <summary>Names the graphics a multi-graphic button tints.</summary>
public class MultiImageTargetGraphics : MonoBehaviour
{
    public Graphic[] targetGraphics = Array.Empty<Graphic>();

    public Graphic[] GetTargetGraphics => targetGraphics;
}
