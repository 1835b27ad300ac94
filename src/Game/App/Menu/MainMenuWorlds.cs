namespace Revoduvev.Game.App.Menu;

/// <summary>Each world's wave file and range of campaign level indices.</summary>
public static class MainMenuWorlds
{
    public readonly record struct World(string WaveFile, int StartCampaignLevel, int EndCampaignLevel);

    /// <summary>The world of a timeline (0 Austria, 1 Rome, 2 Mongolia, 3 Greece); null for any other value.</summary>
    public static World? For(int timeline) => timeline switch
    {
        0 => new World("waveData-austria", 105, 124),
        1 => new World("waveData", 0, 34),
        2 => new World("waveData-mongol", 35, 69),
        3 => new World("waveData-greece", 70, 104),
        _ => null,
    };
}
