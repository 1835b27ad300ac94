namespace Revoduvev.Game.Data.Content;

/// <summary>The campaign maps' texts and flags, by campaign level index 0-124.</summary>
[Serializable]
public class MapInfoData
{
    public List<MapContentData> MapInfo = new();
}
