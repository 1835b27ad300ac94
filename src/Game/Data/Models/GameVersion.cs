namespace Revoduvev.Game.Data.Models;

/// <summary>The version codes the cloud holds.</summary>
[Serializable]
public class GameVersion
{
    public int BundleVersionCode = 1;
    public int BundleVersionCodeIos = 1;
}
