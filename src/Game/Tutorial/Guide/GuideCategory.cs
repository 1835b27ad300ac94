namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>The guide's categories; the picker shows the member's name. Stored by number in the content.</summary>
public enum GuideCategory
{
    All = 0,
    Buildings = 1,
    Enemies = 2,
    Gameplay = 3,
    Modes = 4,
    Resources = 5,
    Towers = 6,
    Miscellaneous = 7,
}
