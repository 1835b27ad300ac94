namespace Revoduvev.Game.Data.Content;

/// <summary>A mode's description on the stage screens.</summary>
[Serializable]
public class GameMode
{
    public string? Header = "Header";
    public string? Content = "Content";
}
