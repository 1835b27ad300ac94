namespace Revoduvev.Game.Data.Content;

/// <summary>The gold mine's levels, indexed by the mine's current level.</summary>
[Serializable]
public class Buildings
{
    public List<RecruitmentLevel> LevelList = new();
}
