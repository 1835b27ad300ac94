/*
 * Checks the sample arrays that Synthesizer renders from definitions built in code, and the
 * envelope and note pitch functions by themselves. Most tests start from Tone and change only the
 * fields they are about. Lengths are compared in samples through Synthesizer.SampleRate, with a
 * sample or two of slack where rounding may differ.
 */
using Revoduvev.Engine.Audio;

namespace Revoduvev.Engine.Tests.Audio;

public class SynthesizerTests
{
    /// <summary>
    /// The attack, decay and release defaults add up to 0.08 s, which fits well within the default
    /// 0.2 s duration.
    /// </summary>
    private static SoundDefinition Tone(string wave = "sine", float duration = 0.2f, float attack = 0.01f, float volume = 0.5f) => new()
    {
        name = "t",
        waveform = wave,
        frequency = 440f,
        duration = duration,
        attack = attack,
        decay = 0.02f,
        sustain = 0.8f,
        release = 0.05f,
        volume = volume,
    };

    [Theory]
    [InlineData("sine")]
    [InlineData("square")]
    [InlineData("triangle")]
    [InlineData("saw")]
    [InlineData("noise")]
    public void Output_has_the_duration_a_peak_near_the_volume_a_soft_start_and_a_silent_end(string wave)
    {
        float[] s = Synthesizer.Render(Tone(wave));

        Assert.InRange(s.Length, 0.2f * Synthesizer.SampleRate - 1, 0.2f * Synthesizer.SampleRate + 1);
        float peak = s.Max(MathF.Abs);
        Assert.InRange(peak, 0.3f, 0.51f);
        int firstMs = Synthesizer.SampleRate / 1000;
        // One millisecond is a tenth of the 0.01 s attack, so the wave must still be near silence.
        Assert.True(s.Take(firstMs).Max(MathF.Abs) < 0.1f * peak, "the first millisecond must be quiet");
        Assert.Equal(0f, s[^1], 3);
    }

    [Fact]
    public void Layers_and_repeats_extend_the_clip_and_loud_mixes_are_scaled_under_the_ceiling()
    {
        SoundDefinition def = Tone(volume: 1f);
        def.repeat = 3;
        def.repeatInterval = 0.1f;
        def.layer = new SynthTone { waveform = "square", frequency = 220f, volume = 1f, delay = 0.5f };

        float[] s = Synthesizer.Render(def);

        // The layer starts at 0.5 s and lasts the tone's 0.2 s, ending at 0.7 s. The repeats, 0.1
        // s apart, are over before that.
        Assert.InRange(s.Length, 0.7f * Synthesizer.SampleRate - 2, 0.7f * Synthesizer.SampleRate + 2);
        Assert.True(s.Max(MathF.Abs) <= 0.951f);
    }

    [Fact]
    public void A_loop_keeps_its_length_and_its_end_runs_into_its_start()
    {
        SoundDefinition def = Tone("triangle", duration: 0.5f);
        def.loop = true;
        // 210 Hz fits 105 whole cycles into 0.5 s.
        def.frequency = 210f;

        float[] s = Synthesizer.Render(def);

        Assert.Equal(Synthesizer.SampleRate / 2, s.Length);
        float step = MathF.Abs(s[0] - s[^1]);
        float usual = MathF.Abs(s[1000] - s[999]);
        // The jump across the seam is held against an ordinary step between neighbouring samples.
        // The added 0.01 leaves room when those two happen to be almost equal.
        Assert.True(step < 4f * usual + 0.01f, $"seam step {step} against {usual}");
        Assert.True(s.Skip(100).Take(1000).Max(MathF.Abs) > 0.4f, "a loop is not faded in");
    }

    [Fact]
    public void Noise_is_the_same_on_every_render()
    {
        Assert.Equal(Synthesizer.Render(Tone("noise")), Synthesizer.Render(Tone("noise")));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.01f, 1f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(1f, 0f)]
    public void Envelope_rises_decays_to_sustain_and_releases_to_zero(float t, float expected)
    {
        // The four times are the start, the end of the attack, a point after the decay ends at
        // 0.02 s, and the end of the sound.
        Assert.Equal(expected, Synthesizer.Envelope(t, duration: 1f, attack: 0.01f, decay: 0.01f, sustain: 0.5f, release: 0.2f), 2);
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A3", 220f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#3", 185f)]
    [InlineData("Bb2", 116.54f)]
    public void Note_names_give_equal_tempered_pitches(string note, float hz)
    {
        // Precision 0 compares whole hertz, so C4 passes as 262. A null result, meaning no such
        // note, would throw at Value.
        Assert.Equal(hz, MusicRenderer.NoteFrequency(note)!.Value, 0);
    }
}
