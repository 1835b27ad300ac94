using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Storage;

namespace Revoduvev.Game.App.Widgets;

/// <summary>Plays its source once when created, at the source's own volume times the effects volume.</summary>
public class PlaySoundOnAwake : MonoBehaviour
{
    public AudioSource? audioSource;
    public float logoEffectVolume;

    public override void Awake()
    {
        if (audioSource == null)
        {
            audioSource = GetComponent<AudioSource>();
        }
        if (audioSource == null)
        {
            return;
        }
        logoEffectVolume = audioSource.volume;
        audioSource.volume = logoEffectVolume * EffectsVolume();
        audioSource.Play();
    }

    /// <summary>The player's setting when there is one, else the stored "effectsVolume" (1 by default).</summary>
    public static float EffectsVolume()
    {
        float? setting = ShellPlayer.Settings?.EffectsVolume;
        return setting ?? PlayerPrefs.GetFloat("effectsVolume", 1f);
    }
}
