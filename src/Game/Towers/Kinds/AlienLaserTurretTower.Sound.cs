using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The beam sound: a start clip when the beams come on, a loop while they stay on, and an end
/// clip a moment after they go off, pitched up with the game speed. It pauses with the battle's
/// effects and plays at the player's effects volume.
/// </summary>
public partial class AlienLaserTurretTower
{
    private bool subscribed;

    private void SubscribeToEffectPause()
    {
        uiController ui = uiController.Instance;
        if (ui != null)
        {
            ui.FxPauseGame += PauseLaser;
            ui.FxResumeGame += UnPauseLaser;
            subscribed = true;
        }
    }

    public override void OnDestroy()
    {
        if (subscribed)
        {
            uiController ui = uiController.Instance;
            if (ui != null)
            {
                ui.FxPauseGame -= PauseLaser;
                ui.FxResumeGame -= UnPauseLaser;
            }
        }
        // The platform stands apart from the tower once it works; it goes with it.
        if (PlatformGameObject != null && PlatformGameObject.transform.parent != transform)
        {
            Destroy(PlatformGameObject);
        }
        base.OnDestroy();
    }

    public void PauseLaser()
    {
        if (LaserAudioSource != null)
        {
            LaserAudioSource.Pause();
        }
    }

    public void UnPauseLaser()
    {
        if (LaserAudioSource != null)
        {
            LaserAudioSource.UnPause();
        }
    }

    /// <summary>The player's effects volume, or full volume when the setting has no value.</summary>
    public void ChangeVolume()
    {
        if (LaserAudioSource != null)
        {
            LaserAudioSource.volume = StoredVolume ?? 1f;
        }
    }

    private static float? StoredVolume => ShellPlayer.Settings?.EffectsVolume;

    /// <summary>Before each sound start: the volume back to the setting when it drifted or has no value.</summary>
    private void RestoreVolume()
    {
        if (LaserAudioSource != null && (StoredVolume == null || LaserAudioSource.volume != StoredVolume))
        {
            ChangeVolume();
        }
    }

    public void TurnOnLaserSound()
    {
        if (StartPlayingSound || LaserAudioSource == null)
        {
            return;
        }
        StartPlayingSound = true;
        LaserAudioSource.pitch = 1f;
        LaserAudioSource.loop = false;
        LaserAudioSource.clip = StartLaser;
        LaserAudioSource.Play();
    }

    public void LoopLaserSound()
    {
        if (LaserAudioSource == null)
        {
            return;
        }
        LaserAudioSource.clip = LoopLaser;
        LaserAudioSource.loop = true;
        LaserAudioSource.Play();
    }

    /// <summary>The end clip, only while the start or loop clip plays; pitched for the selected speed.</summary>
    public void TurnOffLaserSound()
    {
        if (LaserAudioSource == null || !LaserAudioSource.isPlaying || (LaserAudioSource.clip != LoopLaser && LaserAudioSource.clip != StartLaser))
        {
            return;
        }
        StartPlayingSound = false;
        SoundTimer = 0f;
        float? pitch = EndPitch(SelectedSpeed);
        if (pitch != null)
        {
            LaserAudioSource.pitch = pitch.Value;
        }
        LaserAudioSource.loop = false;
        LaserAudioSource.clip = EndLaser;
        LaserAudioSource.Play();
    }

    /// <summary>The end clip's pitch at speed button 1, 2 or 3; none (unchanged) for any other.</summary>
    public static float? EndPitch(int selectedSpeed) => selectedSpeed switch
    {
        1 => 1f,
        2 => 2f,
        3 => 2.9f,
        _ => null,
    };

    private static int SelectedSpeed
    {
        get
        {
            GameSpeedController speed = GameSpeedController.Instance;
            return speed != null ? speed.SelectedGameSpeed : 1;
        }
    }
}
