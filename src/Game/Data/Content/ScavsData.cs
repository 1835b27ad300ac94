namespace Revoduvev.Game.Data.Content;

/// <summary>The scavenger office's levels.</summary>
[Serializable]
public class ScavsData
{
    public List<ScavsLevel> LevelList = new();
}
