/*
 * Covers the two sound controllers through their public state, without listening to output. Effect
 * tests share one controller made in the constructor and read its click time, counters and log
 * lines. Music tests make their own controller after adding a player, because volume depends on
 * the player's settings. Frames are stepped between calls wherever the outcome depends on time.
 */
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Game.Tests.App;

/// <summary>Named effects with their click throttle and counted limits, and the music's volumes and battle resume.</summary>
public sealed class SoundTests : ShellTestBase
{
    private readonly effectsController effects;

    public SoundTests()
    {
        effects = ShellScene.AddEffects();
        // One frame lets the controller start before a test uses it.
        Step();
    }

    /// <summary>
    /// Throws when no sound has the name, so a renamed effect fails at once.
    /// </summary>
    private EffectSounds Sound(string name) => effects.soundList.First(s => s.Name == name);

    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(0.6f, 2)]
    public void ThrottledClicksCloserThanTheCooldownMakeOneClick(float apart, int clicks)
    {
        // Moves the clock on first, so the first click is not caught by the cooldown at time zero.
        RunSeconds(1f);
        int played = 0;
        for (int i = 0; i < 2; i++)
        {
            float before = effects.lastButtonClickPlayedTime;
            effects.fx(effectsController.ButtonClick, true);
            // A click counts as played when it moves the last-played time. At 0.4 seconds apart
            // the second is swallowed and at 0.6 it plays, so the cooldown lies between them.
            played += effects.lastButtonClickPlayedTime != before ? 1 : 0;
            RunSeconds(apart);
        }
        Assert.Equal(clicks, played);
    }

    [Fact]
    public void ClicksThatAreNotThrottledAlwaysPlay()
    {
        RunSeconds(1f);
        effects.fx(effectsController.ButtonClick);
        float first = effects.lastButtonClickPlayedTime;
        // Without a frame in between, both clicks would carry the same time and the comparison
        // would fail.
        Step();
        effects.fx(effectsController.ButtonClick);
        Assert.True(effects.lastButtonClickPlayedTime > first);
        Assert.Same(Sound(effectsController.ButtonClick).Clip, effects.effects!.clip);
    }

    [Fact]
    public void ASixthCountedPlayIsDroppedUntilOneOfTheFiveHasEnded()
    {
        EffectSounds shot = Sound("rifleShot");
        Assert.True(shot.CanCheck);
        // One second of silence: as many samples as the rate, on one channel. The known length
        // makes all six plays overlap, since they are a frame apart.
        shot.Clip = AudioClip.Create("oneSecond", new float[Synthesizer.SampleRate], 1, Synthesizer.SampleRate);
        for (int i = 0; i < 6; i++)
        {
            effects.fx("rifleShot");
            // Plays of a counted sound within one frame merge into one, so each needs its own
            // frame to be counted.
            Step();
        }
        Assert.Equal(5, shot.Counter);
        Assert.Equal(5, shot.CurrentPlayingSounds.Count);

        RunSeconds(1.1f);
        effects.fx("rifleShot");
        // After 1.1 seconds all five have ended. The next play clears them out before counting
        // itself, which leaves 1 and not 6.
        Assert.Equal(1, shot.Counter);
        Assert.Single(shot.CurrentPlayingSounds);
    }

    [Fact]
    public void TwoCountedPlaysInOneFrameMakeOneSound()
    {
        effects.fx("rifleShot");
        effects.fx("rifleShot");
        Assert.Equal(1, Sound("rifleShot").Counter);
    }

    [Fact]
    public void AnUnknownNameIsLoggedWithItsVariant()
    {
        effects.fx("noSuchSound");
        Assert.Single(Logged("SOUND: noSuchSound DOESNT EXIST"));
        // This name is played as one of three numbered variants. Removing them all makes whichever
        // is picked missing, and the log must give the numbered name.
        effects.soundList.RemoveAll(s => s.Name.StartsWith("enemyDeathAlien", StringComparison.Ordinal));
        effects.fx("enemyDeathAlien");
        Assert.Single(Debug.Recent, e => System.Text.RegularExpressions.Regex.IsMatch(e.Message, "^SOUND: enemyDeathAlien[1-3] DOESNT EXIST$"));
    }

    [Fact]
    public void TheEffectsSourceStartsAtThePlayersVolume()
    {
        AddPlayer(new GameSettings { EffectsVolume = 0.3f });
        // A second controller is needed because the shared one was created before the player
        // existed.
        effectsController other = ShellScene.AddEffects();
        Assert.Equal(0.3f, other.effects!.volume, 4);
    }

    [Fact]
    public void WithoutAMusicVolumeSongsPlayAtTheirFactorAndWithOneAtExactlyIt()
    {
        PlayerDataManager manager = AddPlayer();
        musicController music = ShellScene.AddMusic();
        music.defaultAdjust = music.vAdjust = 0.6f;
        music.mainMenuMusic();
        // With no music volume set, the song's factor scales the adjustment: 0.6 × 0.71 = 0.426.
        // Once the player has a volume, 0.4 is used as it is, with no factor.
        Assert.Equal(0.6f * 0.71f, music.music!.volume, 4);

        manager.Player!.UserSettings!.MusicVolume = 0.4f;
        music.persiaBaseMusic();
        Assert.Equal(0.4f, music.music.volume, 4);
    }

    [Fact]
    public void AskingForTheSongAlreadyPlayingChangesNothing()
    {
        PlayerDataManager manager = AddPlayer();
        musicController music = ShellScene.AddMusic();
        music.mainMenuMusic();
        AudioClip? song = music.music!.clip;
        RunSeconds(0.5f);
        float position = music.music.time;
        // Changed between the two requests to show that the repeated one returns early: neither
        // the position nor the volume is touched.
        manager.Player!.UserSettings!.MusicVolume = 0.1f;
        music.mainMenuMusic();
        Assert.Same(song, music.music.clip);
        Assert.Equal(position, music.music.time, 3);
        Assert.NotEqual(0.1f, music.music.volume, 3);
    }

    [Fact]
    public void BattleMusicResumesWhereItStoppedAfterAVictorySong()
    {
        AddPlayer();
        musicController music = ShellScene.AddMusic();
        // Choosing the map's song and starting it are separate calls, and the choice has to come
        // first.
        music.SetMapMusic(0);
        music.PlayMapMusic();
        Assert.True(music.isMapMusicPlaying);
        Assert.NotNull(music.co);
        RunSeconds(2f);
        float stoppedAt = music.music!.time;

        music.levelUpMusic();
        Assert.False(music.isMapMusicPlaying);
        // The running coroutine must be dropped with the battle song, or it could act on the song
        // that replaced it.
        Assert.Null(music.co);
        RunSeconds(1f);

        music.PlayMapMusic();
        // The second spent on the other song does not count; playback continues from about 2
        // seconds in, where the battle music was left.
        Assert.Equal(stoppedAt, music.music.time, 2);
        Assert.NotNull(music.co);
    }
}
