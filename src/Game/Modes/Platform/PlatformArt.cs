using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>The platform's pictures and colours from the settings' text values.</summary>
public static class PlatformArt
{
    /// <summary>The deck, wings and engines are drawn so that a tower fits a slot (their viewBoxes are sized for the atlas).</summary>
    public const float PixelsPerUnit = 98.46f;
    /// <summary>The shadows are drawn at half that detail.</summary>
    public const float ShadowPixelsPerUnit = 49.23f;
    public const float MinigunPixelsPerUnit = 200f;

    public static Sprite Sprite(string path, float pixelsPerUnit = PixelsPerUnit) => Pictures.GetSprite(path, pixelsPerUnit);

    /// <summary>Colours such as "#RRGGBBAA", spread evenly from 0 to 1; white for a bad entry.</summary>
    public static Gradient Gradient(string[] colours)
    {
        Color[] c = colours.Select(Color.FromHex).ToArray();
        if (c.Length == 0)
        {
            return new Gradient();
        }
        var g = new Gradient();
        var colorKeys = new GradientColorKey[c.Length];
        var alphaKeys = new GradientAlphaKey[c.Length];
        for (int i = 0; i < c.Length; i++)
        {
            float t = c.Length == 1 ? 0f : i / (float)(c.Length - 1);
            colorKeys[i] = new GradientColorKey(c[i], t);
            alphaKeys[i] = new GradientAlphaKey(c[i].a, t);
        }
        g.SetKeys(colorKeys, alphaKeys);
        return g;
    }
}
