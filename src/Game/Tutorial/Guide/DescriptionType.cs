namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>How the guide shows an entry: its text, or the enemy table of the world its heading names.</summary>
public enum DescriptionType
{
    Default = 0,
    Enemies = 1,
}
