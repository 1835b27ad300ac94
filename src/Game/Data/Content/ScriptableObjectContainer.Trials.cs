namespace Revoduvev.Game.Data.Content;

/// <summary>The trial maps' names and pictures, by map index (the trials screen and the daily tab).</summary>
public partial class ScriptableObjectContainer
{
    public EndlessMapInfo EndlessMapInfo = new();
}
