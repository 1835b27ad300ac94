using Revoduvev.Engine.Audio;

namespace Revoduvev.Game.App;

/// <summary>
/// The effects player's sound list: every effect of the sound library under its own name.
/// Weapon shots, impacts and deaths are counted, so a crowded battle sounds at most five of
/// each at once. Clips are rendered when a sound is first played.
/// </summary>
public static class EffectSoundList
{
    public const int DefaultMaxCounter = 5;

    private static readonly string[] CountedPrefixes = { "death", "enemyDeath", "boom", "bomb", "landmine", "crit", "energy2", "energy3", "machineGun", "Smg2" };
    private static readonly string[] CountedSuffixes = { "Shot", "Shoot", "Boom", "Attack" };

    public static List<EffectSounds> CreateDefault()
    {
        IReadOnlyList<SoundDefinition> library = AudioClips.Sounds;
        var list = new List<EffectSounds>(library.Count);
        foreach (SoundDefinition sound in library)
        {
            if (string.IsNullOrEmpty(sound.name))
            {
                continue;
            }
            list.Add(new EffectSounds
            {
                Name = sound.name,
                Volume = 1f,
                MaxCounter = DefaultMaxCounter,
                CanCheck = IsCounted(sound.name),
            });
        }
        return list;
    }

    public static bool IsCounted(string name) =>
        CountedPrefixes.Any(p => name.StartsWith(p, StringComparison.Ordinal))
        || CountedSuffixes.Any(s => name.EndsWith(s, StringComparison.Ordinal));
}
