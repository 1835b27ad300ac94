namespace Revoduvev.Game.Data.Content;

/// <summary>One endless map.</summary>
[Serializable]
public class EndlesInfo
{
    public string? MapName;
    /// <summary>Picture, by art path.</summary>
    public string? MapSprite;
}
