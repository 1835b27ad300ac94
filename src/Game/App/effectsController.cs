using Revoduvev.Engine.Audio;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.App;

/// <summary>
/// The scene's player of sound effects by name, at the player's effects volume. Death sounds
/// get a random variant, the button click never stutters, and counted sounds are limited in
/// how many may sound at once.
/// </summary>
public class effectsController : MonoSingleton<effectsController>
{
    public const string ButtonClick = "buttonClick";

    public AudioSource? effects;
    public List<EffectSounds> soundList = new();
    public float buttonClickCooldown = 0.5f;
    public float lastButtonClickPlayedTime;

    public override void Awake()
    {
        base.Awake();
        if (effects == null)
        {
            effects = GetComponent<AudioSource>();
        }
        if (effects != null && ShellPlayer.Manager != null)
        {
            effects.volume = ShellPlayer.EffectsVolume;
        }
    }

    /// <summary>Plays the named sound; a throttled click within the cooldown of the last one is skipped.</summary>
    public void fx(string name, bool skipTooFastClick = false)
    {
        string soundName = WithVariant(name);
        EffectSounds? sound = Find(soundName);
        if (sound == null || sound.Clip == null)
        {
            Debug.Log("SOUND: " + soundName + " DOESNT EXIST");
            return;
        }
        if (effects == null)
        {
            return;
        }
        if (soundName == ButtonClick)
        {
            float now = Time.realtimeSinceStartup;
            if (skipTooFastClick && now - lastButtonClickPlayedTime <= buttonClickCooldown)
            {
                return;
            }
            // A new click restarts the click rather than layering over it.
            effects.clip = sound.Clip;
            effects.Play();
            lastButtonClickPlayedTime = now;
            return;
        }
        if (sound.CanCheck)
        {
            if (sound.Counter >= sound.MaxCounter)
            {
                sound.CheckCounter();
                if (sound.Counter >= sound.MaxCounter)
                {
                    return;
                }
            }
            sound.AddSound();
            return;
        }
        effects.PlayOneShot(sound.Clip, sound.Volume);
    }

    /// <summary>Back to the player's effects volume (after the settings changed it).</summary>
    public void changeEffectsVolume()
    {
        if (effects != null)
        {
            effects.volume = ShellPlayer.EffectsVolume;
        }
        ShellServices.Neighbours.ReadFlyingPlatformVolume();
    }

    // Every death plays one of these: their names are made once.
    private static readonly string[] DeathVariants = Variants("death", 5);
    private static readonly string[] EnemyDeathVariants = Variants("enemyDeath", 5);
    private static readonly string[] AlienDeathVariants = Variants("enemyDeathAlien", 3);

    private static string[] Variants(string name, int count) =>
        Enumerable.Range(1, count).Select(i => name + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    private static string WithVariant(string name) => name switch
    {
        "death" => DeathVariants[Random.Range(1, 6) - 1],
        "enemyDeath" => EnemyDeathVariants[Random.Range(1, 6) - 1],
        "enemyDeathAlien" => AlienDeathVariants[Random.Range(1, 4) - 1],
        _ => name,
    };

    private EffectSounds? Find(string soundName)
    {
        foreach (EffectSounds sound in soundList)
        {
            if (sound.Name == soundName)
            {
                // The library renders a clip on first use, so a long list costs nothing up front.
                if (sound.Clip == null && AudioClips.Has(sound.Name))
                {
                    sound.Clip = AudioClips.Get(sound.Name);
                }
                return sound;
            }
        }
        return null;
    }
}
