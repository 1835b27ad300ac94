/*
 * Keeps a pool of overlapping copies for each clip, and the state of one playing voice. A one-shot
 * takes a copy through Acquire, which loads the base sound on first use, and stopping it returns
 * the copy through Release. Streams read only the entry's WAV bytes and length. Voices must be
 * stopped before Unload frees their sounds.
 */
using Raylib_cs;

namespace Revoduvev.Engine.Raylib;

public sealed unsafe partial class RaylibAudio
{
    /// <summary>A clip's WAV image and, once a one-shot played, its sound and the aliases that let copies overlap.</summary>
    private sealed class ClipEntry
    {
        private readonly List<Sound> free = new();
        private readonly List<Sound> busy = new();
        private Sound? baseSound;
        /// <summary>
        /// Set when decoding or loading fails, so later plays give up at once instead of decoding
        /// again.
        /// </summary>
        private bool failed;

        public ClipEntry(byte[] wav, float length)
        {
            Wav = wav;
            Length = length;
        }

        public byte[] Wav { get; }

        public float Length { get; }

        /// <summary>
        /// The base sound counts too: a limit of 12 means the base and 11 aliases.
        /// </summary>
        public bool AllBusy => busy.Count >= AliasesPerClip;

        /// <summary>A free copy of the sound, a new alias while under the limit, else null.</summary>
        public Sound? Acquire()
        {
            if (!EnsureLoaded())
            {
                return null;
            }
            Sound s;
            if (free.Count > 0)
            {
                s = free[^1];
                free.RemoveAt(free.Count - 1);
            }
            else if (busy.Count < AliasesPerClip)
            {
                s = Raylib_cs.Raylib.LoadSoundAlias(baseSound!.Value);
            }
            else
            {
                return null;
            }
            busy.Add(s);
            return s;
        }

        public void Release(Sound s)
        {
            int i = busy.FindIndex(b => Same(b, s));
            if (i >= 0)
            {
                busy.RemoveAt(i);
                free.Add(s);
            }
        }

        public void Unload()
        {
            if (baseSound is not Sound b)
            {
                return;
            }
            foreach (Sound s in free.Concat(busy))
            {
                // The base sound is in these lists too; aliases share its samples, so it is
                // unloaded last.
                if (!Same(s, b))
                {
                    Raylib_cs.Raylib.UnloadSoundAlias(s);
                }
            }
            free.Clear();
            busy.Clear();
            Raylib_cs.Raylib.UnloadSound(b);
            baseSound = null;
        }

        private bool EnsureLoaded()
        {
            if (baseSound != null)
            {
                return true;
            }
            if (failed)
            {
                return false;
            }
            Wave wave = Raylib_cs.Raylib.LoadWaveFromMemory(".wav", Wav);
            if (!Raylib_cs.Raylib.IsWaveValid(wave))
            {
                failed = true;
                return false;
            }
            Sound s = Raylib_cs.Raylib.LoadSoundFromWave(wave);
            Raylib_cs.Raylib.UnloadWave(wave);
            if (!Raylib_cs.Raylib.IsSoundValid(s))
            {
                failed = true;
                return false;
            }
            baseSound = s;
            free.Add(s);
            return true;
        }

        /// <summary>
        /// Sound is a struct; its buffer pointer tells copies apart, as each alias has its own.
        /// </summary>
        private static bool Same(Sound a, Sound b) => a.Stream.Buffer == b.Stream.Buffer;
    }

    private sealed class Voice
    {
        public Voice(ClipEntry clip)
        {
            Clip = clip;
        }

        public ClipEntry Clip { get; }

        public bool IsStream { get; init; }

        public Sound Sound { get; init; }

        /// <summary>
        /// Settable because Music is a struct: SetLoop changes a copy and must store it back.
        /// </summary>
        public Music Music { get; set; }

        /// <summary>
        /// Unmanaged WAV copy the stream decodes from; Stop frees it after unloading the stream.
        /// </summary>
        public byte* StreamData { get; init; }
    }
}
