using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Towers;

/// <summary>Sizes and pictures shared by every tower drawn on the map.</summary>
public static class TowerLook
{
    /// <summary>A tower's 128-pixel picture is about 0.85 map units (56 screen pixels on a 1280x720 map).</summary>
    public const float PicturePixelsPerUnit = 150f;

    /// <summary>Buff icons (64 pixels) are about a third of a tower across.</summary>
    public const float IconPixelsPerUnit = 220f;

    /// <summary>Base and turret pictures of the kinds the catalogue does not hold: the camps' ballista.</summary>
    public static (string Base, string Turret) UncataloguedPictures(int kind) =>
        kind switch
        {
            Core.TowerNumber.AllyBaseBallista => ("Towers/ballista_base", "Towers/ballista_turret"),
            Core.TowerNumber.FlyingPlatformMinigun => ("Platform/minigun_mount", "Platform/minigun0"),
            _ => ("", ""),
        };

    /// <summary>The range ring: one unit of radius at scale 1, so the range object's scale is the reach.</summary>
    public static Sprite RangeRing
    {
        get
        {
            if (ring == null)
            {
                ring = MakeRing(256, 5);
            }
            return ring;
        }
    }

    private static Sprite? ring;

    private static Sprite MakeRing(int size, int thickness)
    {
        var t = new Texture2D(size, size);
        float half = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - half;
                float dy = y + 0.5f - half;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // A bold rim over a faint disc, so the reach reads on any ground.
                float rim = Mathf.Clamp01(1f - MathF.Abs(d - (half - thickness)) / thickness);
                float inside = d < half - thickness ? 0.22f : 0f;
                t.SetPixel(x, y, new Color(1f, 1f, 1f, Mathf.Max(rim, inside)));
            }
        }
        t.Apply();
        return Sprite.Create(t, new Rect(0f, 0f, size, size), new Vector2(0.5f, 0.5f), size / 2f);
    }
}
