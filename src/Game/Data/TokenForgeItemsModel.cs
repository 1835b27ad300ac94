namespace Revoduvev.Game.Data;

/// <summary>The forge-token counts handed to listeners of a token change (a copy, not stored).</summary>
public sealed class TokenForgeItemsModel
{
    public int InfantryTokens;
    public int SupportTokens;
    public int BombardmentTokens;
    public int AlienTokens;
}
