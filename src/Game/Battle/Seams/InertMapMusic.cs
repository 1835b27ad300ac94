namespace Revoduvev.Game.Battle.Seams;

/// <summary>The music controller's stand-in: it remembers the track it was asked for.</summary>
public sealed class InertMapMusic : IMapMusic
{
    public int mapMusicNum { get; private set; } = -1;

    public void PlayMapMusic(int mapMusicNum) => this.mapMusicNum = mapMusicNum;
}
