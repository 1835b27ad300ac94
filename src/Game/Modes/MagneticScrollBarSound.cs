using Revoduvev.Engine.Audio;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Modes;

/// <summary>
/// The tick of the campaign strip: while ticks are allowed (the player is moving the strip),
/// each item that newly reaches the strip's centre ticks once, and a tick never overlaps the last.
/// The strip reports the item at its centre in <see cref="ItemEntered"/>.
/// </summary>
public class MagneticScrollBarSound : MonoSingleton<MagneticScrollBarSound>
{
    public AudioSource? audioSource;
    public GameObject? currentObject;
    public bool CanPlaySound;

    public override void OnEnable()
    {
        if (audioSource != null)
        {
            audioSource.volume = ShellPlayer.EffectsVolume;
        }
        CanPlaySound = false;
    }

    public void ActivateSound() => CanPlaySound = true;

    public void DeactivateSound() => CanPlaySound = false;

    /// <summary>An item reached the centre zone.</summary>
    public void ItemEntered(GameObject item)
    {
        if (!CanPlaySound || item == currentObject)
        {
            return;
        }
        currentObject = item;
        PlaySound();
    }

    public void PlaySound()
    {
        if (audioSource != null && !audioSource.isPlaying)
        {
            audioSource.Play();
        }
    }
}
