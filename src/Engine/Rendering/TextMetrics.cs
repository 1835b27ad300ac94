/*
 * Forwards text measuring to a replaceable measurer, which starts out as an estimate from
 * character count and font size.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>Where text layout gets its measurements. Without a backend, an estimate is used.</summary>
public static class TextMetrics
{
    public static ITextMeasurer Measurer { get; set; } = new EstimatedTextMeasurer();

    public static Vector2 Measure(string text, Font? font, float fontSize, float spacing = 1f) =>
        Measurer.Measure(text, font, fontSize, spacing);

    private sealed class EstimatedTextMeasurer : ITextMeasurer
    {
        /// <summary>
        /// The font is ignored: 4 characters at size 32 and spacing 1 give 4 × 17.6 + 3 = 73.4 wide
        /// and 32 high.
        /// </summary>
        public Vector2 Measure(string text, Font? font, float fontSize, float spacing) =>
            new(text.Length == 0 ? 0f : text.Length * fontSize * 0.55f + (text.Length - 1) * spacing, fontSize);
    }
}
