/*
 * Every song request goes through PlayMusic, which swaps the clip, sets the volume and tracks
 * whether battle music is playing. Entering battle music starts SwapMusicCoroutine and leaving it
 * stops that watch, after storing the battle song's position for a later return. The coroutine
 * notices when a song has looped, flips playSwapMusic and calls PlayMapMusic, which chooses
 * between the map's song and the timeline's second one. SetMapMusic only stores a number, so it
 * must come before the PlayMapMusic call that should use it.
 */
using System.Collections;
using Revoduvev.Engine.Audio;

namespace Revoduvev.Game.App;

/// <summary>
/// The scene's music on one looping source: one song per screen, and in battle the map's song
/// taking turns with the world's second battle song each time a song has played through. The
/// player's music volume, once set, overrides every song's own factor. Songs are named as in
/// the music library and rendered on first play.
/// </summary>
public class musicController : MonoBehaviour
{
    public AudioSource? music;
    public float vAdjust = 0.6f;
    public float defaultAdjust = 0.6f;

    public string mainMenuSong = "mainMenuSong";
    public string battleSong = "battleSong";
    public string victorySong = "victorySong";
    public string defeatSong = "defeatSong";
    public string levelUpSong = "levelUpSong";
    public string battleSongMongol = "battleSongMongol";
    public string battleSongPersia = "battleSongPersia";
    public string epicRomeBattleSong = "epicRomeBattleSong";
    public string epicMongolBattleSong = "epicMongolBattleSong";
    public string epicPersiaBattleSong = "epicPersiaBattleSong";
    public string mongolBaseSong = "mongolBaseSong";
    public string persiaBaseSong = "persiaBaseSong";
    public string austriaBaseSong = "austriaBaseSong";
    public string battleSongAustria = "battleSongAustria";
    public string romeBattleSwapMusic = "romeBattleSwapMusic";
    public string mongoliaBattleSwapMusic = "mongoliaBattleSwapMusic";
    public string persiaBattleSwapMusic = "persiaBattleSwapMusic";
    public string austriaBattleSwapMusic = "austriaBattleSwapMusic";

    public int mapMusicNum;
    /// <summary>
    /// Where the battle song was when other music replaced it, in seconds; 0 until that first
    /// happens.
    /// </summary>
    public float mapMusicCurrentTime;
    public bool isMapMusicPlaying;
    public bool isMapMusicMuted;
    public bool playSwapMusic;
    public Coroutine? co;
    public float previousCheckedMusicTime;

    /// <summary>
    /// Real time keeps the check running while the game's time scale is 0.
    /// </summary>
    private WaitForSecondsRealtime musicCheckPeriod = new(0.2f);

    /// <summary>The music volume new accounts and a settings reset start from.</summary>
    public static float GetDefaultMusicVolume() => 0.55f;

    public override void Awake()
    {
        if (music == null)
        {
            music = GetComponent<AudioSource>();
        }
        musicCheckPeriod = new WaitForSecondsRealtime(0.2f);
    }

    public void changeMusicVolume()
    {
        if (music != null && ShellPlayer.Manager != null)
        {
            // vAdjust counts only when the settings give no music volume.
            music.volume = ShellPlayer.Settings?.MusicVolume ?? vAdjust;
        }
    }

    /// <summary>
    /// vAdjust holds the song's factor just long enough for changeMusicVolume to read it, then
    /// returns to the default. A factor of 0.71 gives 0.6 * 0.71 = 0.426.
    /// </summary>
    public void adjustVol(float i)
    {
        vAdjust = defaultAdjust * i;
        changeMusicVolume();
        vAdjust = defaultAdjust;
    }

    public void mainMenuMusic() => PlayMusic(Song(mainMenuSong), 0.71f, false);

    public void victoryMusic() => PlayMusic(Song(victorySong), 1f, false);

    public void defeatMusic() => PlayMusic(Song(defeatSong), 1f, false);

    public void levelUpMusic() => PlayMusic(Song(levelUpSong), 1f, false);

    public void mongolBaseMusic() => PlayMusic(Song(mongolBaseSong), 1f, false);

    public void persiaBaseMusic() => PlayMusic(Song(persiaBaseSong), 0.7f, false);

    public void austriaBaseMusic() => PlayMusic(Song(austriaBaseSong), 1f, false);

    public void SetMapMusic(int mapMusic) => mapMusicNum = mapMusic;

    public void MuteMapMusic(bool muted)
    {
        isMapMusicMuted = muted;
        if (muted && isMapMusicPlaying && music != null)
        {
            music.volume = 0f;
        }
    }

    public void PlayMusic(AudioClip? clip, float volume, bool isMapMusic)
    {
        // Asking for the clip already on the source changes nothing: no restart, no new volume,
        // and isMapMusicPlaying stays as it was.
        if (music == null || clip == null || ReferenceEquals(clip, music.clip))
        {
            return;
        }
        bool wasMapMusic = isMapMusicPlaying;
        if (!isMapMusic && wasMapMusic)
        {
            // The position must be read before Stop and the clip change below, which lose it.
            mapMusicCurrentTime = music.time;
        }
        adjustVol(volume);
        music.Stop();
        music.clip = clip;
        music.time = 0f;
        music.Play();
        if (isMapMusic)
        {
            if (!wasMapMusic)
            {
                // Back from the victory or level-up song: the battle song goes on where it stopped.
                music.time = mapMusicCurrentTime;
            }
            // adjustVol above has just set an audible volume, so the mute has to be applied again
            // for each new battle song. The song still runs silently, so the watch goes on
            // swapping.
            if (isMapMusicMuted)
            {
                music.volume = 0f;
            }
        }
        isMapMusicPlaying = isMapMusic;
        // Only a change between battle and other music touches the watch. A swap made by the
        // coroutine itself is battle to battle and takes neither branch, so it does not stop or
        // duplicate its own loop.
        if (isMapMusic && !wasMapMusic)
        {
            StopSongWatch();
            // Set before the watch starts, so that its first check does not compare with a
            // position from an earlier battle song.
            previousCheckedMusicTime = music.time;
            co = StartCoroutine(SwapMusicCoroutine());
        }
        else if (!isMapMusic && wasMapMusic)
        {
            StopSongWatch();
        }
    }

    public void PlayMapMusic()
    {
        if (playSwapMusic)
        {
            string? swap = ShellServices.Neighbours.BattleTimeline switch
            {
                0 => austriaBattleSwapMusic,
                1 => romeBattleSwapMusic,
                2 => mongoliaBattleSwapMusic,
                3 => persiaBattleSwapMusic,
                _ => null,
            };
            // A timeline outside 0 to 3 has no second song: the current one loops on, and its next
            // wrap flips playSwapMusic back.
            if (swap != null)
            {
                PlayMusic(Song(swap), 1f, true);
            }
            return;
        }
        (string? song, float factor) = mapMusicNum switch
        {
            0 => (battleSong, 0.9f),
            1 => (battleSongMongol, 1f),
            2 => (battleSongPersia, 1f),
            3 => (epicRomeBattleSong, 0.9f),
            4 => (epicMongolBattleSong, 1f),
            5 => (epicPersiaBattleSong, 1f),
            6 => (battleSongAustria, 1f),
            _ => ((string?)null, 1f),
        };
        // An unknown map number leaves the current music playing.
        if (song != null)
        {
            PlayMusic(Song(song), factor, true);
        }
    }

    /// <summary>While battle music plays: a song that wrapped back to its start hands over to the other battle song.</summary>
    private IEnumerator SwapMusicCoroutine()
    {
        while (true)
        {
            yield return musicCheckPeriod;
            if (music == null)
            {
                yield break;
            }
            // On a looping source the time only falls when the song wraps: 92.1 at one check and
            // 0.1 at the next means it has played through. The handover can come up to about one
            // check period after the wrap.
            if (music.time < previousCheckedMusicTime)
            {
                playSwapMusic = !playSwapMusic;
                PlayMapMusic();
            }
            // Read after a possible swap, so the new song's start at 0 is not taken for another
            // wrap.
            previousCheckedMusicTime = music.time;
        }
    }

    private void StopSongWatch()
    {
        if (co != null)
        {
            StopCoroutine(co);
            co = null;
        }
    }

    /// <summary>
    /// An empty name gives null, which PlayMusic ignores, so clearing a song's field keeps the
    /// previous music on.
    /// </summary>
    private static AudioClip? Song(string? name) => string.IsNullOrEmpty(name) ? null : AudioClips.Get(name);
}
