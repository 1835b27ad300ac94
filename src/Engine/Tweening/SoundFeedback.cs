namespace Revoduvev.Engine.Tweening;

/// <summary>
/// Plays a named sound through <see cref="Player"/>, which the game's sound code sets at start-up
/// (headless and in tests it may stay null: the step then does nothing).
/// </summary>
[Serializable]
public sealed class SoundFeedback : Feedback
{
    /// <summary>Plays a sound by name at a volume (0..1).</summary>
    public static Action<string, float>? Player { get; set; }

    public string SoundName = "";
    public float Volume = 1f;

    public override float Duration => 0f;

    internal override void AddTo(Sequence sequence, float at)
    {
        string sound = SoundName;
        float volume = Volume;
        sequence.InsertCallback(at, () =>
        {
            Action<string, float>? player = Player;
            if (player != null && sound.Length > 0)
            {
                player(sound, volume);
            }
        });
    }

    protected override bool CaptureInitialValues() => true;

    internal override void RestoreInitialValues()
    {
    }
}
