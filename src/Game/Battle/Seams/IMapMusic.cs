namespace Revoduvev.Game.Battle.Seams;

/// <summary>The music controller's map track, set by the map builder.</summary>
public interface IMapMusic
{
    void PlayMapMusic(int mapMusicNum);
}
