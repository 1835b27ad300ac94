namespace Revoduvev.Engine.Audio;

/// <summary>A looping song made of step-sequenced tracks.</summary>
public sealed class MusicDefinition
{
    public string? name { get; set; }

    /// <summary>Beats a minute.</summary>
    public float? tempo { get; set; }

    /// <summary>Steps in one beat (2 = eighth notes).</summary>
    public int? stepsPerBeat { get; set; }

    /// <summary>Master level of the song; music sits quietly under the effects.</summary>
    public float? volume { get; set; }

    public MusicTrack[]? tracks { get; set; }
}
