/*
 * Holds one line of a song as plain settable data, with nullable properties so that a field left
 * out reads as null rather than zero.
 */
using System.ComponentModel;

namespace Revoduvev.Engine.Audio;

/// <summary>One instrument line of a song: a waveform, a note envelope and a row of steps.</summary>
public sealed class MusicTrack
{
    public string? waveform { get; set; }

    [Description("Level of the line 0..1")]
    public float? volume { get; set; }

    public float? attack { get; set; }

    public float? decay { get; set; }

    public float? sustain { get; set; }

    public float? release { get; set; }

    public float? lowPass { get; set; }

    public Vibrato? vibrato { get; set; }

    [Description("Pitch in Hz of 'x' hits (drums)")]
    public float? frequency { get; set; }

    [Description("Pitch at the end of an 'x' hit (a drum's drop)")]
    public float? frequencyEnd { get; set; }

    /// <summary>
    /// Worked example: "C4 - . x |" has four steps, since the bar mark is not counted, so in a
    /// 16-step song it is played four times.
    /// </summary>
    [Description("Steps separated by spaces: a note (C4, F#3, Bb2), 'x' a hit at the track's frequency, '-' holds the previous note, '.' a rest; '|' marks bars and is skipped. A shorter line repeats to the song's length.")]
    public string? notes { get; set; }
}
