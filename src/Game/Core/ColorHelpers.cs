/*
 * Supplies the interface's fixed colours, with channels from 0 to 1, and converts a colour to a
 * hex string for text tags. Each property builds a fresh value, so changing a returned colour
 * affects no other caller.
 */
namespace Revoduvev.Game.Core;

/// <summary>The interface colours and their hexadecimal form for rich-text colour tags.</summary>
public static class ColorHelpers
{
    public static Color ActiveColor => new(1f, 1f, 1f, 1f);
    public static Color DisabledColor => new(0.6f, 0.6f, 0.6f, 1f);
    public static Color VeryDisabledColor => new(0.4f, 0.4f, 0.4f, 1f);
    public static Color NewDisabledColor => new(0.34f, 0.34f, 0.34f, 1f);
    public static Color NewVeryDisabledColor => new(0.26f, 0.26f, 0.26f, 1f);
    public static Color NormalTowerUpgradeText => new(0.78f, 0.78f, 0.78f, 1f);
    public static Color DimmedTowerUpgradeText => new(0.35f, 0.35f, 0.35f, 1f);
    /// <summary>
    /// Full white with only the alpha lowered, unlike the opaque greys above.
    /// </summary>
    public static Color DisableColorTransparency => new(1f, 1f, 1f, 0.6f);
    public static Color FullyUpgradedColor => new(0.69f, 0.81f, 0.09f, 1f);
    public static Color InsufficientResourcesColor => new(1f, 0.34f, 0.29f, 1f);
    public static Color DimmedInsufficientResourcesColor => new(0.64f, 0.31f, 0.28f, 1f);
    /// <summary>
    /// Written as byte values over 255 to bring them into the 0 to 1 range.
    /// </summary>
    public static Color ActiveTextColorTowerPanels => new(254f / 255f, 247f / 255f, 234f / 255f, 1f);

    /// <summary>"#" and the red, green, blue and alpha bytes (channel × 255, truncated) in upper-case hex.</summary>
    public static string ColorToHex(Color color) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "#{0:X2}{1:X2}{2:X2}{3:X2}",
            (int)(color.r * 255f),
            (int)(color.g * 255f),
            (int)(color.b * 255f),
            (int)(color.a * 255f));

    /// <summary>
    /// Gives "#FF5649FF": 0.34 × 255 is 86.7, cut to 86 (56 in hex), and 0.29 × 255 is 73.95, cut
    /// to 73 (49).
    /// </summary>
    public static string InsufficientResourcesColorHex => ColorToHex(InsufficientResourcesColor);
}
