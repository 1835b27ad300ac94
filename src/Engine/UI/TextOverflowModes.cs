namespace Revoduvev.Engine.UI;

/// <summary>What happens to lines that do not fit the rect's height.</summary>
public enum TextOverflowModes
{
    /// <summary>They are drawn past the rect.</summary>
    Overflow,

    /// <summary>They are dropped and the last shown line ends with "...".</summary>
    Ellipsis,

    /// <summary>They are dropped.</summary>
    Truncate,

    /// <summary>They are drawn but clipped to the rect.</summary>
    Masking,
}
