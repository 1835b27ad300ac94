/*
 * Mixes the tracks of a song into one mono buffer that can be repeated without a gap. Render turns
 * each track's text into steps with Parse, repeats shorter tracks up to the length of the longest,
 * lets RenderNote add every sounding note to the buffer, and scales the result at the end.
 * SampleCount sets the buffer length for both Render and the deferred clip, so the two agree.
 * Missing fields fall back to defaults, so a definition that skipped MusicLibrary can be rendered
 * too.
 */
namespace Revoduvev.Engine.Audio;

/// <summary>Renders songs to seamless loops: note tails that run past the end wrap to the start.</summary>
public static class MusicRenderer
{
    /// <summary>One step of a track: a pitch (0 = rest) and how many steps it lasts.</summary>
    internal readonly record struct Step(float Frequency, int Length, bool Hit);

    public static AudioClip RenderClip(MusicDefinition def)
    {
        float[] samples = Render(def);
        return AudioClip.Create(def.name ?? "song", samples, 1, Synthesizer.SampleRate);
    }

    /// <summary>
    /// At tempo 120 with 2 steps per beat this is 60 / 120 / 2 = 0.25 s.
    /// </summary>
    public static float StepSeconds(MusicDefinition def) => 60f / (def.tempo ?? 100f) / Math.Max(1, def.stepsPerBeat ?? 2);

    /// <summary>
    /// The longest track sets the length of the song; holds and rests count as steps, bar marks do
    /// not.
    /// </summary>
    public static int StepCount(MusicDefinition def) =>
        def.tracks == null || def.tracks.Length == 0 ? 0 : def.tracks.Max(t => Tokens(t.notes).Count);

    /// <summary>The number of samples <see cref="Render"/> gives, without rendering them.</summary>
    public static int SampleCount(MusicDefinition def) => Math.Max(1, (int)MathF.Round(StepCount(def) * StepSeconds(def) * Synthesizer.SampleRate));

    /// <summary>The clip of <see cref="RenderClip"/>, its samples rendered the first time they are asked for.</summary>
    public static AudioClip RenderClipOnDemand(MusicDefinition def) =>
        AudioClip.Deferred(def.name ?? "song", SampleCount(def), 1, Synthesizer.SampleRate, () => Render(def));

    public static float[] Render(MusicDefinition def)
    {
        float stepSeconds = StepSeconds(def);
        int steps = StepCount(def);
        var buffer = new float[SampleCount(def)];
        // Seeded from the name, so noise comes out the same on every render. The tracks share this
        // generator, so their order affects the noise they get.
        var rng = new Random(Synthesizer.StableHash(def.name ?? ""));
        foreach (MusicTrack track in def.tracks ?? Array.Empty<MusicTrack>())
        {
            List<Step?> line = Parse(track);
            if (line.Count == 0)
            {
                continue;
            }
            Waveform w = Synthesizer.ParseWaveform(track.waveform);
            for (int s = 0; s < steps; s++)
            {
                // The modulo repeats a short track: a 4-step line in a 16-step song plays four
                // times. Holds are null and fail the pattern, as their time is already in the
                // Length of the note before them.
                if (line[s % line.Count] is Step note && note.Frequency > 0f)
                {
                    // Computed from the step number each time, so rounding errors don't add up
                    // over the song.
                    int start = (int)MathF.Round(s * stepSeconds * Synthesizer.SampleRate);
                    RenderNote(buffer, start, note.Length * stepSeconds, note, track, w, rng);
                }
            }
        }
        float master = def.volume ?? 0.3f;
        float peak = buffer.Length == 0 ? 0f : buffer.Max(MathF.Abs);
        // Lowers the gain when the mix would pass 0.9. With master 0.3, a peak of 4 would give
        // 1.2, so the gain becomes 0.9 / 4 = 0.225; a peak of 2 gives 0.6 and keeps 0.3. A silent
        // buffer takes the master branch, which avoids dividing by zero.
        float gain = peak * master > 0.9f ? 0.9f / peak : master;
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= gain;
        }
        return buffer;
    }

    internal static List<string> Tokens(string? notes) =>
        (notes ?? "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|").ToList();

    /// <summary>The steps of a track; holds ('-') lengthen the note before them and read as null.</summary>
    internal static List<Step?> Parse(MusicTrack track)
    {
        // Gets one entry per token, so an index in the list is a step number. "C4 - . -" gives C4
        // with Length 2, null, a rest, null.
        var line = new List<Step?>();
        int lastNote = -1;
        foreach (string token in Tokens(track.notes))
        {
            if (token == "-")
            {
                if (lastNote >= 0 && line[lastNote] is Step held)
                {
                    line[lastNote] = held with { Length = held.Length + 1 };
                }
                line.Add(null);
                continue;
            }
            if (token == ".")
            {
                // Forgets the last note, so a hold after a rest stays silent instead of
                // lengthening the note before the rest.
                lastNote = -1;
                line.Add(new Step(0f, 1, false));
                continue;
            }
            float f = token == "x" ? track.frequency ?? 200f : NoteFrequency(token) ?? 0f;
            lastNote = line.Count;
            line.Add(new Step(f, 1, token == "x"));
        }
        return line;
    }

    /// <summary>Equal-tempered pitch of a note name such as A4 (440 Hz), C#3 or Bb2; null when it is not a note.</summary>
    public static float? NoteFrequency(string token)
    {
        if (token.Length < 2)
        {
            return null;
        }
        // Semitones from A in the same octave; octaves begin at C, so C to G lie below A and B
        // above it.
        int semitone = char.ToUpperInvariant(token[0]) switch
        {
            'C' => -9,
            'D' => -7,
            'E' => -5,
            'F' => -4,
            'G' => -2,
            'A' => 0,
            'B' => 2,
            _ => int.MinValue,
        };
        if (semitone == int.MinValue)
        {
            return null;
        }
        int i = 1;
        if (token[i] == '#')
        {
            semitone++;
            i++;
        }
        else if (token[i] == 'b')
        {
            semitone--;
            i++;
        }
        // A name without an octave, such as "C#", leaves an empty span here and is refused.
        if (!int.TryParse(token.AsSpan(i), out int octave) || octave < 0 || octave > 8)
        {
            return null;
        }
        // For Bb2: 2 - 1 + (2 - 4) * 12 = -23 semitones from A4, about 116.5 Hz.
        return 440f * MathF.Pow(2f, (semitone + (octave - 4) * 12) / 12f);
    }

    private static void RenderNote(float[] buffer, int start, float noteSeconds, Step note, MusicTrack track, Waveform w, Random rng)
    {
        float attack = track.attack ?? 0.01f;
        float decay = track.decay ?? 0.1f;
        float sustain = track.sustain ?? 0.6f;
        float release = track.release ?? 0.05f;
        float duration = noteSeconds + release;
        float volume = track.volume ?? 0.5f;
        float f0 = note.Frequency;
        // Only hits ('x') glide to frequencyEnd; named notes hold their pitch.
        float f1 = note.Hit && track.frequencyEnd is float end ? end : f0;
        int n = (int)(duration * Synthesizer.SampleRate);
        float phase = 0f;
        float held = 0f;
        float filtered = 0f;
        // Coefficient of a one-pole low-pass; without lowPass it is 1 and the filter passes each
        // sample unchanged.
        float alpha = track.lowPass is float lp ? 1f - MathF.Exp(-MathF.Tau * lp / Synthesizer.SampleRate) : 1f;
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / Synthesizer.SampleRate;
            // Glides by equal ratios: from 200 to 50 Hz, the halfway point is 100 Hz.
            float f = f0 == f1 ? f0 : f0 * MathF.Pow(f1 / f0, t / duration);
            if (track.vibrato != null)
            {
                f *= 1f + track.vibrato.depth * MathF.Sin(MathF.Tau * track.vibrato.rate * t);
            }
            // Summing the phase keeps the wave continuous while glide or vibrato changes the
            // pitch. The wrap has to be noted before Floor folds the phase back below 1.
            phase += f / Synthesizer.SampleRate;
            bool wrapped = i == 0 || phase >= 1f;
            phase -= MathF.Floor(phase);
            float s = Synthesizer.Oscillate(w, phase, ref held, rng, wrapped);
            filtered += alpha * (s - filtered);
            float env = Synthesizer.Envelope(t, duration, attack, decay, sustain, release);
            // Adds to what other notes left there; the modulo carries a tail past the end over to
            // the start, which makes the loop seamless.
            buffer[(start + i) % buffer.Length] += filtered * env * volume;
        }
    }
}
