using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

/// <summary>The look of a run of rich text: size in canvas units, colour, emphasis and monospacing.</summary>
internal struct TextStyle
{
    public float Size;
    public Color Color;

    /// <summary>The colour came from a tag (otherwise the text's own colour applies).</summary>
    public bool HasColor;
    public bool Bold;
    public bool Italic;
    public bool Underline;
    public bool Strike;

    /// <summary>Colours of the underline and strike line when a tag gave one (otherwise the text's colour).</summary>
    public Color? UnderlineColor;
    public Color? StrikeColor;

    /// <summary>Width of every character's cell in canvas units; 0 for proportional text.</summary>
    public float Monospace;

    /// <summary>An alpha that replaces the colour's (from an alpha tag); negative when none.</summary>
    public float Alpha;

    /// <summary>The line advance after a line break in this style, as a share of the normal one; 0 when no tag set it.</summary>
    public float LineHeight;

    public readonly Color FinalColor => Alpha >= 0f ? Color.WithAlpha(Alpha) : Color;
}
