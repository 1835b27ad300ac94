namespace Revoduvev.Game.Data.Content;

/// <summary>This build's version codes.</summary>
[Serializable]
public class VersionCodeGame
{
    public string? VersionCode;
    public string? VersionCodeIos;
}
