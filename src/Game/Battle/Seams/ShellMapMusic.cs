using Revoduvev.Game.App;

namespace Revoduvev.Game.Battle.Seams;

/// <summary>The battle scene's music player gets the map's track and plays it.</summary>
public sealed class ShellMapMusic : IMapMusic
{
    public void PlayMapMusic(int mapMusicNum)
    {
        musicController? music = EngineObject.FindObjectOfType<musicController>();
        if (music == null)
        {
            return;
        }
        music.SetMapMusic(mapMusicNum);
        music.PlayMapMusic();
    }
}
