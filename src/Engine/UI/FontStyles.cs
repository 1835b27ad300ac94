namespace Revoduvev.Engine.UI;

/// <summary>Emphasis applied to a whole text (rich-text tags add to it per run).</summary>
[Flags]
public enum FontStyles
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strikethrough = 64,
}
