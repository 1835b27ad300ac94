namespace Revoduvev.Game.Data.Content;

/// <summary>The settings screen's patch notes, coming-soon and credits texts.</summary>
[Serializable]
public class GameInfoScript
{
    public string? patchNotes;
    public string? comingSoon;
    public string? credits;
}
