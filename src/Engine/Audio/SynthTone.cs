/*
 * Carries the settings of one tone from JSON to the renderer. Properties are nullable so that
 * "left out" differs from zero: SoundLibrary.CheckTone reports required fields that are null, and
 * Synthesizer.WithDefaults fills some of a layer's nulls from the main tone.
 */
using System.ComponentModel;

namespace Revoduvev.Engine.Audio;

/// <summary>
/// One synthesized voice: an oscillator with a pitch slide, an attack-decay-sustain-release
/// envelope, an optional low-pass sweep, vibrato, arpeggio steps and repeats. Read from JSON.
/// </summary>
public class SynthTone
{
    [Description("sine, square, triangle, saw or noise (noise: frequency is the rate of new random values)")]
    public string? waveform { get; set; }

    [Description("Start pitch in Hz")]
    public float? frequency { get; set; }

    /// <summary>
    /// A slide from 800 to 200 Hz passes 400 Hz at half the duration, since 800 * (200 / 800)^0.5 =
    /// 400.
    /// </summary>
    [Description("End pitch in Hz (an exponential slide over the duration); absent = no slide")]
    public float? frequencyEnd { get; set; }

    [Description("Length of one play of the tone in seconds, release included")]
    public float? duration { get; set; }

    [Description("Seconds from silence to full level; at least 0.002 so no sound starts with a click")]
    public float? attack { get; set; }

    [Description("Seconds from full level down to the sustain level")]
    public float? decay { get; set; }

    [Description("Level held after the decay, 0..1")]
    public float? sustain { get; set; }

    [Description("Seconds of fade at the end of the duration")]
    public float? release { get; set; }

    [Description("Peak level 0..1")]
    public float? volume { get; set; }

    [Description("Low-pass cutoff in Hz (one pole); absent = no filter")]
    public float? lowPass { get; set; }

    [Description("Cutoff at the end of the duration (a sweep from lowPass)")]
    public float? lowPassEnd { get; set; }

    [Description("Pitch wobble")]
    public Vibrato? vibrato { get; set; }

    /// <summary>
    /// With steps 0, 4, 7 and an arpeggioStep of 0.1, the time 0.25 s falls on index 2, raising the
    /// pitch by 7 semitones.
    /// </summary>
    [Description("Semitone steps cycled through, one every arpeggioStep seconds")]
    public int[]? arpeggio { get; set; }

    public float? arpeggioStep { get; set; }

    [Description("How many times the tone sounds (bursts), repeatInterval seconds apart")]
    public int? repeat { get; set; }

    /// <summary>
    /// Counted from start to start: a delay of 0.1, 3 repeats 0.2 apart and a duration of 0.15 end
    /// at 0.1 + 0.4 + 0.15 = 0.65 s.
    /// </summary>
    public float? repeatInterval { get; set; }

    [Description("Seconds of silence before the tone (layers)")]
    public float? delay { get; set; }

    /// <summary>
    /// Shallow: the copy shares vibrato and arpeggio with its source, so replace those on a copy
    /// rather than change them in place.
    /// </summary>
    internal SynthTone Copy() => (SynthTone)MemberwiseClone();
}
