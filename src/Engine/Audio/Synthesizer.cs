namespace Revoduvev.Engine.Audio;

/// <summary>Renders sound definitions to mono PCM at <see cref="SampleRate"/>. Pure and deterministic (noise is seeded by the name).</summary>
public static class Synthesizer
{
    public const int SampleRate = 44100;

    /// <summary>Ceiling for the mixed signal: layers are scaled down together rather than clipped.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>Fade over the last samples so a clip always ends at silence.</summary>
    private const float TailFade = 0.002f;

    /// <summary>Overlap of a loop's end with its start.</summary>
    private const float LoopCrossFade = 0.05f;

    public static AudioClip RenderClip(SoundDefinition def)
    {
        float[] samples = Render(def);
        return AudioClip.Create(def.name ?? "sound", samples, 1, SampleRate);
    }

    /// <summary>The clip of <see cref="RenderClip"/>, its samples rendered the first time they are asked for.</summary>
    public static AudioClip RenderClipOnDemand(SoundDefinition def) =>
        AudioClip.Deferred(def.name ?? "sound", SampleCount(def), 1, SampleRate, () => Render(def));

    /// <summary>The number of samples <see cref="Render"/> gives, without rendering them.</summary>
    public static int SampleCount(SoundDefinition def) => Samples(Length(def, out _));

    public static float[] Render(SoundDefinition def)
    {
        float length = Length(def, out SynthTone? layer);
        int seed = StableHash(def.name ?? "");
        if (def.loop == true)
        {
            return RenderLoop(def, layer, length, seed);
        }
        var buffer = new float[Samples(length)];
        AddTone(buffer, def, new Random(seed));
        if (layer != null)
        {
            AddTone(buffer, layer, new Random(seed ^ 0x5bd1e995));
        }
        Finish(buffer);
        return buffer;
    }

    /// <summary>
    /// A clip made to repeat without a seam: the tones run flat (no envelope) a little past the
    /// end, and that overrun is cross-faded into the start.
    /// </summary>
    /// <summary>Seconds of a sound: its own tone's or its layer's, the longer.</summary>
    private static float Length(SoundDefinition def, out SynthTone? layer)
    {
        layer = def.layer != null ? WithDefaults(def.layer, def) : null;
        float length = TotalLength(def);
        return layer != null ? Math.Max(length, TotalLength(layer)) : length;
    }

    /// <summary>Samples of a clip of that many seconds; a loop is cut back to the same count after its cross-fade.</summary>
    private static int Samples(float length) => Math.Max(1, (int)MathF.Ceiling(length * SampleRate));

    private static float[] RenderLoop(SoundDefinition def, SynthTone? layer, float length, int seed)
    {
        int n = Samples(length);
        int fade = Math.Max(1, (int)(Math.Min(LoopCrossFade, length / 4f) * SampleRate));
        var buffer = new float[n + fade];
        float overrun = (float)fade / SampleRate;
        AddTone(buffer, Flat(def, overrun), new Random(seed));
        if (layer != null)
        {
            AddTone(buffer, Flat(layer, overrun), new Random(seed ^ 0x5bd1e995));
        }
        for (int i = 0; i < fade; i++)
        {
            float f = (float)i / fade;
            buffer[i] = buffer[i] * MathF.Sqrt(f) + buffer[n + i] * MathF.Sqrt(1f - f);
        }
        Array.Resize(ref buffer, n);
        float peak = buffer.Max(MathF.Abs);
        if (peak > Ceiling)
        {
            for (int i = 0; i < n; i++)
            {
                buffer[i] *= Ceiling / peak;
            }
        }
        return buffer;
    }

    private static SynthTone Flat(SynthTone tone, float overrun)
    {
        SynthTone flat = tone.Copy();
        flat.duration = (tone.duration ?? 0f) + overrun;
        flat.attack = SoundLibrary.MinAttack;
        flat.decay = 0f;
        flat.sustain = 1f;
        flat.release = 0f;
        return flat;
    }

    /// <summary>Seconds from the start of the clip to the end of the tone's last repeat.</summary>
    public static float TotalLength(SynthTone tone)
    {
        int repeats = Math.Max(1, tone.repeat ?? 1);
        return (tone.delay ?? 0f) + (repeats - 1) * (tone.repeatInterval ?? 0f) + (tone.duration ?? 0f);
    }

    internal static Waveform ParseWaveform(string? name) => name?.ToLowerInvariant() switch
    {
        "sine" => Waveform.Sine,
        "square" => Waveform.Square,
        "triangle" => Waveform.Triangle,
        "saw" => Waveform.Saw,
        "noise" => Waveform.Noise,
        _ => throw new ArgumentException($"Unknown waveform '{name}'."),
    };

    internal static bool IsWaveform(string? name) =>
        name?.ToLowerInvariant() is "sine" or "square" or "triangle" or "saw" or "noise";

    /// <summary>
    /// The layer with the fields it leaves out taken from the main tone. An inherited envelope is
    /// stretched to the layer's own duration, so a short layer keeps the main tone's shape.
    /// </summary>
    internal static SynthTone WithDefaults(SynthTone layer, SynthTone main)
    {
        float mainDuration = main.duration ?? 0f;
        float ratio = layer.duration is float d && mainDuration > 0f ? d / mainDuration : 1f;
        float? Scaled(float? own, float? inherited) => own ?? (inherited * ratio);
        return new SynthTone
        {
            waveform = layer.waveform ?? main.waveform,
            frequency = layer.frequency ?? main.frequency,
            frequencyEnd = layer.frequency == null ? main.frequencyEnd : layer.frequencyEnd,
            duration = layer.duration ?? main.duration,
            attack = layer.attack ?? (main.attack is float a ? Math.Max(SoundLibrary.MinAttack, a * ratio) : null),
            decay = Scaled(layer.decay, main.decay),
            sustain = layer.sustain ?? main.sustain,
            release = Scaled(layer.release, main.release),
            volume = layer.volume ?? main.volume,
            lowPass = layer.lowPass,
            lowPassEnd = layer.lowPassEnd,
            vibrato = layer.vibrato,
            arpeggio = layer.arpeggio,
            arpeggioStep = layer.arpeggioStep,
            repeat = layer.repeat,
            repeatInterval = layer.repeatInterval,
            delay = layer.delay,
        };
    }

    /// <summary>Envelope level at <paramref name="t"/> seconds into a note of <paramref name="duration"/> seconds.</summary>
    public static float Envelope(float t, float duration, float attack, float decay, float sustain, float release)
    {
        if (t < 0f || t >= duration)
        {
            return 0f;
        }
        float level;
        if (t < attack)
        {
            float a = t / attack;
            level = a * a * (3f - 2f * a);
        }
        else if (t < attack + decay)
        {
            level = 1f + (sustain - 1f) * ((t - attack) / decay);
        }
        else
        {
            level = sustain;
        }
        float releaseStart = duration - release;
        if (release > 0f && t > releaseStart)
        {
            float r = 1f - (t - releaseStart) / release;
            level *= r * r;
        }
        return level;
    }

    internal static float Oscillate(Waveform w, float phase, ref float held, Random rng, bool wrapped)
    {
        switch (w)
        {
            case Waveform.Sine:
                return MathF.Sin(phase * MathF.Tau);
            case Waveform.Square:
                return phase < 0.5f ? 1f : -1f;
            case Waveform.Triangle:
                return 1f - 4f * MathF.Abs(phase - 0.5f);
            case Waveform.Saw:
                return 2f * phase - 1f;
            default:
                if (wrapped)
                {
                    held = (float)(rng.NextDouble() * 2.0 - 1.0);
                }
                return held;
        }
    }

    private static void AddTone(float[] buffer, SynthTone tone, Random rng)
    {
        Waveform w = ParseWaveform(tone.waveform);
        float duration = tone.duration ?? 0f;
        int repeats = Math.Max(1, tone.repeat ?? 1);
        float interval = tone.repeatInterval ?? 0f;
        float delay = tone.delay ?? 0f;
        for (int r = 0; r < repeats; r++)
        {
            int start = (int)((delay + r * interval) * SampleRate);
            RenderNote(buffer, start, tone, w, duration, rng);
        }
    }

    private static void RenderNote(float[] buffer, int start, SynthTone tone, Waveform w, float duration, Random rng)
    {
        float f0 = tone.frequency ?? 440f;
        float f1 = tone.frequencyEnd ?? f0;
        float attack = tone.attack ?? 0.005f;
        float decay = tone.decay ?? 0f;
        float sustain = tone.sustain ?? 1f;
        float release = tone.release ?? 0f;
        float volume = tone.volume ?? 0.5f;
        float lp0 = tone.lowPass ?? 0f;
        float lp1 = tone.lowPassEnd ?? lp0;
        int n = (int)(duration * SampleRate);
        float phase = 0f;
        float held = 0f;
        float filtered = 0f;
        for (int i = 0; i < n && start + i < buffer.Length; i++)
        {
            float t = (float)i / SampleRate;
            float u = t / duration;
            float f = f0 == f1 ? f0 : f0 * MathF.Pow(f1 / f0, u);
            if (tone.arpeggio is { Length: > 0 } arp && tone.arpeggioStep is > 0f)
            {
                int step = (int)(t / tone.arpeggioStep.Value) % arp.Length;
                f *= MathF.Pow(2f, arp[step] / 12f);
            }
            if (tone.vibrato != null)
            {
                f *= 1f + tone.vibrato.depth * MathF.Sin(MathF.Tau * tone.vibrato.rate * t);
            }
            phase += f / SampleRate;
            bool wrapped = i == 0 || phase >= 1f;
            phase -= MathF.Floor(phase);
            float s = Oscillate(w, phase, ref held, rng, wrapped);
            if (lp0 > 0f)
            {
                float cutoff = lp0 == lp1 ? lp0 : lp0 * MathF.Pow(lp1 / lp0, u);
                float alpha = 1f - MathF.Exp(-MathF.Tau * cutoff / SampleRate);
                filtered += alpha * (s - filtered);
                s = filtered;
            }
            buffer[start + i] += s * volume * Envelope(t, duration, attack, decay, sustain, release);
        }
    }

    private static void Finish(float[] buffer)
    {
        float peak = 0f;
        foreach (float s in buffer)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }
        float gain = peak > Ceiling ? Ceiling / peak : 1f;
        int fade = Math.Min(buffer.Length, (int)(TailFade * SampleRate));
        for (int i = 0; i < buffer.Length; i++)
        {
            float g = gain;
            int fromEnd = buffer.Length - 1 - i;
            if (fromEnd < fade)
            {
                g *= (float)fromEnd / fade;
            }
            buffer[i] *= g;
        }
    }

    /// <summary>FNV-1a over the characters: a seed that stays the same between runs (string.GetHashCode does not).</summary>
    internal static int StableHash(string s)
    {
        uint h = 2166136261;
        foreach (char c in s)
        {
            h = (h ^ c) * 16777619;
        }
        return (int)h;
    }
}
