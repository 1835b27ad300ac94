namespace Revoduvev.Game.Allies;

/// <summary>The two ally camps; troops name theirs by the text "left" or "right".</summary>
public enum AllyCamp
{
    Left = 0,
    Right = 1,
}
