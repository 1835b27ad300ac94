using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

/// <summary>One piece of parsed rich text.</summary>
internal readonly struct TextToken
{
    public enum Kind
    {
        Text,
        Icon,
        LineBreak,

        /// <summary>Moves the pen to a horizontal position (<see cref="Value"/>: canvas units, or a fraction of the width when <see cref="Relative"/>).</summary>
        Position,
    }

    public TextToken(Kind kind, string text, TextStyle style, int iconIndex = -1, string? iconName = null, Color? iconColor = null, float value = 0f, bool relative = false)
    {
        TokenKind = kind;
        Text = text;
        Style = style;
        IconIndex = iconIndex;
        IconName = iconName;
        IconColor = iconColor;
        Value = value;
        Relative = relative;
    }

    public Kind TokenKind { get; }

    public string Text { get; }

    public TextStyle Style { get; }

    public int IconIndex { get; }

    public string? IconName { get; }

    /// <summary>A tint for the icon; null keeps the icon's own colours.</summary>
    public Color? IconColor { get; }

    public float Value { get; }

    public bool Relative { get; }
}
