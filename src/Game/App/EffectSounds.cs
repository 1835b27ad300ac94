using Revoduvev.Engine.Audio;

namespace Revoduvev.Game.App;

/// <summary>
/// One named sound effect of the effects player. A counted sound (<see cref="CanCheck"/>) may
/// sound at most <see cref="MaxCounter"/> times at once; its plays are counted by their start
/// in game time and forgotten only when the limit is reached and a check finds them ended.
/// </summary>
[Serializable]
public class EffectSounds
{
    public string Name = "";
    public float Volume = 1f;
    public AudioClip? Clip;
    public int Counter;
    public int MaxCounter = 5;
    public bool CanCheck;
    public List<float> CurrentPlayingSounds = new();

    public void CheckCounter()
    {
        if (Counter < MaxCounter)
        {
            return;
        }
        float length = Clip == null ? 0f : Clip.length;
        float now = Time.time;
        for (int i = CurrentPlayingSounds.Count - 1; i >= 0; i--)
        {
            if (CurrentPlayingSounds[i] + length < now)
            {
                CurrentPlayingSounds.RemoveAt(i);
                Counter--;
            }
        }
    }

    public void AddSound()
    {
        // Two asks in the same frame make one sound.
        if (Counter != 0 && CurrentPlayingSounds.Count > 0 && CurrentPlayingSounds[^1] == Time.time)
        {
            return;
        }
        AddAndPlaySound();
    }

    public void AddAndPlaySound()
    {
        CurrentPlayingSounds.Add(Time.time);
        effectsController player = effectsController.Instance;
        if (player != null && player.effects != null)
        {
            player.effects.PlayOneShot(Clip, Volume);
        }
        Counter++;
    }
}
