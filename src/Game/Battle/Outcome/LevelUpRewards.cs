namespace Revoduvev.Game.Battle.Outcome;

/// <summary>What one player level-up granted, for the level-up popup.</summary>
[Serializable]
public class LevelUpRewards
{
    public int Gold;
    public int techTokens;
    public int forgeTokensInfantry;
    public int forgeTokensSupport;
    public int forgeTokensBombardment;
    public int forgeTokensAlien;
}
