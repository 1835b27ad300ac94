namespace Revoduvev.Game.Data;

/// <summary>The loot-box counts handed to listeners of a loot-box change (a copy, not stored).</summary>
public sealed class LootBoxItemsModel
{
    public int CommonBox;
    public int RareBox;
    public int EpicBox;
    public int LegendaryBox;
    public int GodLikeBox;
}
