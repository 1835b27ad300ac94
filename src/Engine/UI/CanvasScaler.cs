using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

/// <summary>Sets its canvas's scale factor: constant, or scaled to the screen against a reference resolution.</summary>
public sealed class CanvasScaler : UIBehaviour
{
    public enum ScaleMode
    {
        ConstantPixelSize,
        ScaleWithScreenSize,
    }

    public enum ScreenMatchMode
    {
        MatchWidthOrHeight,
        Expand,
        Shrink,
    }

    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ConstantPixelSize;

    public Vector2 referenceResolution { get; set; } = new(800f, 600f);

    public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>0 follows the width, 1 the height, in between a blend (in log space).</summary>
    public float matchWidthOrHeight { get; set; }

    /// <summary>The factor in constant pixel size mode.</summary>
    public float scaleFactor { get; set; } = 1f;

    public float referencePixelsPerUnit { get; set; } = 100f;

    /// <summary>The scale factor for a screen size (pure, for tests and tools).</summary>
    public static float ComputeScale(Vector2 screen, Vector2 reference, ScreenMatchMode mode, float match)
    {
        if (reference.x <= 0f || reference.y <= 0f)
        {
            return 1f;
        }
        float wRatio = screen.x / reference.x;
        float hRatio = screen.y / reference.y;
        return mode switch
        {
            ScreenMatchMode.Expand => MathF.Min(wRatio, hRatio),
            ScreenMatchMode.Shrink => MathF.Max(wRatio, hRatio),
            _ => MathF.Pow(2f, Mathf.Lerp(MathF.Log2(wRatio), MathF.Log2(hRatio), Mathf.Clamp01(match))),
        };
    }

    internal void Handle()
    {
        Canvas? canvas = GetComponent<Canvas>();
        if (canvas == null)
        {
            return;
        }
        canvas.referencePixelsPerUnit = referencePixelsPerUnit;
        canvas.scaleFactor = uiScaleMode == ScaleMode.ScaleWithScreenSize
            ? ComputeScale(new Vector2(Screen.width, Screen.height), referenceResolution, screenMatchMode, matchWidthOrHeight)
            : scaleFactor;
    }
}
