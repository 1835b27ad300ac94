using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Audio;

/// <summary>
/// A sound in memory: 16-bit PCM frames (channels interleaved) at <see cref="frequency"/> Hz.
/// The audio backend uploads it the first time a source plays it. A clip made by
/// <see cref="Deferred"/> knows its length at once and renders its samples on first need.
/// </summary>
public sealed class AudioClip : EngineObject
{
    private short[]? dataValue;
    private Func<float[]>? render;
    private readonly int frames;

    private AudioClip(string name, short[] data, int channels, int frequency)
    {
        if (channels <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip needs at least one channel.");
        }
        if (frequency <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(frequency), "A clip needs a positive sample rate.");
        }
        if (data.Length % channels != 0)
        {
            throw new ArgumentException("Sample data does not fill whole frames.", nameof(data));
        }
        this.name = name;
        dataValue = data;
        frames = data.Length / channels;
        this.channels = channels;
        this.frequency = frequency;
    }

    private AudioClip(string name, int frames, int channels, int frequency, Func<float[]> render)
        : this(name, Array.Empty<short>(), channels, frequency)
    {
        dataValue = null;
        this.frames = frames;
        this.render = render;
    }

    /// <summary>
    /// A clip of <paramref name="frames"/> frames whose float samples <paramref name="render"/> makes
    /// the first time they are asked for: a run with no sound device never pays for them.
    /// </summary>
    public static AudioClip Deferred(string name, int frames, int channels, int frequency, Func<float[]> render) =>
        new(name, Math.Max(0, frames), channels, frequency, render);

    private short[] data
    {
        get
        {
            if (dataValue == null)
            {
                float[] samples = render!();
                render = null;
                // The count was known before the samples; a renderer that disagreed is cut or padded to it.
                dataValue = ToPcm(samples, frames * channels);
            }
            return dataValue;
        }
    }

    /// <summary>A clip from float samples in -1..1 (values outside are clipped).</summary>
    public static AudioClip Create(string name, float[] samples, int channels, int frequency) =>
        new(name, ToPcm(samples, samples.Length), channels, frequency);

    private static short[] ToPcm(float[] samples, int count)
    {
        var pcm = new short[count];
        for (int i = 0; i < count && i < samples.Length; i++)
        {
            pcm[i] = ToPcm16(samples[i]);
        }
        return pcm;
    }

    /// <summary>A clip over 16-bit samples (kept, not copied).</summary>
    public static AudioClip FromPcm16(string name, short[] samples, int channels, int frequency) =>
        new(name, samples, channels, frequency);

    public int channels { get; }

    /// <summary>Sample rate in Hz.</summary>
    public int frequency { get; }

    /// <summary>Length in frames (one sample per channel).</summary>
    public int samples => frames;

    /// <summary>Length in seconds.</summary>
    public float length => (float)samples / frequency;

    /// <summary>The 16-bit samples, channels interleaved; the backend uploads these.</summary>
    public ReadOnlySpan<short> Pcm16 => data;

    /// <summary>Copies samples as floats from frame <paramref name="offsetSamples"/> into <paramref name="buffer"/>.</summary>
    public bool GetData(float[] buffer, int offsetSamples)
    {
        int start = offsetSamples * channels;
        if (start < 0 || start > data.Length)
        {
            return false;
        }
        int n = Math.Min(buffer.Length, data.Length - start);
        for (int i = 0; i < n; i++)
        {
            buffer[i] = data[start + i] / 32768f;
        }
        return true;
    }

    /// <summary>The loudest sample, 0..1.</summary>
    public float Peak()
    {
        int peak = 0;
        foreach (short s in data)
        {
            peak = Math.Max(peak, Math.Abs((int)s));
        }
        return peak / 32768f;
    }

    internal static short ToPcm16(float f) => (short)Math.Clamp((int)MathF.Round(f * 32767f), -32768, 32767);
}
