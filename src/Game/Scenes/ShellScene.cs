using Revoduvev.Engine.Audio;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Scenes;

/// <summary>What every scene of the shell holds: its effects player, and its music and loading screen where it has them.</summary>
public static class ShellScene
{
    /// <summary>The scene's effects player with the whole sound list.</summary>
    public static effectsController AddEffects()
    {
        var go = new GameObject("effectsController");
        AudioSource source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        effectsController effects = go.AddComponent<effectsController>();
        effects.effects = source;
        effects.soundList = EffectSoundList.CreateDefault();
        return effects;
    }

    /// <summary>The scene's music player on a looping source.</summary>
    public static musicController AddMusic()
    {
        var go = new GameObject("musicController");
        AudioSource source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = true;
        musicController music = go.AddComponent<musicController>();
        music.music = source;
        return music;
    }
}
