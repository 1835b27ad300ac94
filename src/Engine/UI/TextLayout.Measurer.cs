using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

internal sealed partial class TextLayout
{
    /// <summary>Measures runs at their drawn pixel size and gives widths in canvas units.</summary>
    internal sealed class Measurer
    {
        private Settings settings = new();
        private readonly Dictionary<(string, int, bool, bool), float> cache = new();

        /// <summary>Starts measuring for a build with <paramref name="buildSettings"/>: widths measured for another build are forgotten.</summary>
        public void Begin(Settings buildSettings)
        {
            settings = buildSettings;
            cache.Clear();
        }

        public float Width(string text, TextStyle style)
        {
            if (text.Length == 0)
            {
                return 0f;
            }
            if (style.Monospace > 0f)
            {
                return text.Length * style.Monospace;
            }
            // Below 8 pixels (a popup growing from nothing) rounding would distort the widths: measure as at 8.
            float scale = Math.Max(settings.PixelScale > 0f ? settings.PixelScale : 1f, 8f / Math.Max(0.01f, style.Size));
            int px = PixelSize(style.Size, scale);
            if (!cache.TryGetValue((text, px, style.Bold, style.Italic), out float width))
            {
                (Font font, bool fakeBold) = FontLocator.FaceFor(settings.Font ?? Font.Default, style.Bold, style.Italic);
                float spacing = settings.CharacterSpacing * 0.01f * px;
                width = TextMetrics.Measure(text, font, px, spacing).x;
                if (fakeBold)
                {
                    width += 1f;
                }
                cache[(text, px, style.Bold, style.Italic)] = width;
            }
            return width / scale;
        }
    }
}
