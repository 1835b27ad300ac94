namespace Revoduvev.Game.Data.Content;

/// <summary>The endless and daily screens' map names and pictures.</summary>
[Serializable]
public class EndlessMapInfo
{
    public List<EndlesInfo> EndlessMap = new();
    /// <summary>Pictures, by art path.</summary>
    public List<string> MapSpritesForTest = new();

    /// <summary>Copies picture i of <see cref="MapSpritesForTest"/> into entry i of <see cref="EndlessMap"/>.</summary>
    public void SetImages()
    {
        for (int i = 0; i < EndlessMap.Count && i < MapSpritesForTest.Count; i++)
        {
            EndlessMap[i].MapSprite = MapSpritesForTest[i];
        }
    }
}
