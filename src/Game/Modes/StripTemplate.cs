namespace Revoduvev.Game.Modes;

/// <summary>
/// The strip item templates: the first item, or a light or dark one (odd or even place), marked
/// as the world's last and as an extra map where that applies.
/// </summary>
[Flags]
public enum StripTemplate
{
    None = 0,
    First = 1,
    Light = 2,
    Dark = 4,
    Last = 8,
    ExtraMap = 16,
}
