namespace Revoduvev.Game.Data.Content;

/// <summary>One campaign map as the stage screens show it.</summary>
[Serializable]
public class MapContentData
{
    public string? Header;
    public string? MapDescription;
    /// <summary>Skulls, 0 to 5; also picks the season points of a win.</summary>
    public float MapDifficulty;
    public bool IsBossMap;
    /// <summary>Extra maps pay half energy per kill.</summary>
    public bool IsExtraMap;
    public bool IsFirstExtraMap;
    /// <summary>Picture, by art path.</summary>
    public string? MapSprite;
    /// <summary>Star total needed to play (read for the fourth world).</summary>
    public int RequiredStarsToPlayLevel;
}
