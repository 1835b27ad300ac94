/*
 * Checks the sound and music files in the assets folder against the names listed here, then tries
 * the parsers and the renderer on small inline input. The file tests load everything, require an
 * empty error list, render each entry and bound its peak and length, so a bad edit to a data file
 * fails with the entry's name. Faulty input goes to Parse, which takes the text and a file name
 * for its messages and returns problems in its result instead of throwing.
 */
using Revoduvev.Engine.Audio;

namespace Revoduvev.Engine.Tests.Audio;

public class SoundFileTests
{
    /// <summary>
    /// Found during type initialisation, so a missing folder surfaces as a
    /// TypeInitializationException rather than as a failed assertion.
    /// </summary>
    private static readonly string Folder = AssetFolder.Find("Audio");

    /// <summary>Every effect the game asks for by name (with the numbered variants of the death sounds).</summary>
    public static readonly string[] GameSounds =
    {
        "buttonClick", "startWave", "finalWave", "siren", "levelUp", "closePowerups", "openPowerups", "crit", "loseLife",
        "energy2", "energy3", "energy1000", "energy5000", "extraLives", "ammoDrop", "sword", "meleeAlienAttack", "batteringRam",
        "catapult", "rangedAlienAttack", "alienPlasma", "rangedAttack", "sling", "mechArrive", "mechAttack", "mechDeath", "teleIn", "teleOut",
        "reload", "warningAlert", "superUpgrade", "superUpgradeAlly", "plasmaBoom", "omegaBoom", "boom", "bomb", "bombTravel", "nuke",
        "landmine", "factoryShoot", "bomberFlyby", "arrowShot", "clusterBomb", "machineGun", "Smg2", "alienEMP", "discharge",
        "energyTowerBlast", "sonicDisruptor", "drumHit", "countdown", "openEnvelope", "slidePanel", "sellButton", "towerMinorUpgrade",
        "towerMajorUpgrade", "towerLevelUp", "unlock2ndCamp", "recruit", "openAllyRome", "openAllyMongolia", "openAllyGreece",
        "openNewEnemyTab", "achievement", "openDailyRewards", "openIndex", "openInventory", "openShop", "openCampaign", "labOpen",
        "towerForge", "lootBoxOpen", "boxReward", "treasureOpen", "flyingPlatform", "openGuide", "openLeaderboard", "dailyReward",
        "claimGold", "claimGoldmine", "openEndless", "openMine", "scavOpen", "scavSend", "portalOpen", "timeTravel",
        "WatchedVideoFastForward", "star1", "star2", "star3", "defeat",
        "enemyDeath1", "enemyDeath2", "enemyDeath3", "enemyDeath4", "enemyDeath5", "death1", "death2", "death3", "death4", "death5",
        "enemyDeathAlien1", "enemyDeathAlien2", "enemyDeathAlien3", "enemyDeathCatapult", "enemyDeathRam", "enemyDeathBoss",
        "enemyDeathPortalBoss", "romeBossDeath", "mongoliaBossDeath", "greeceBossDeath", "enemyDeathMedic", "enemyDeathThief",
        "handgunVoiceline", "shotgunVoiceline", "energyVoiceline", "rifleVoiceline", "artilleryVoiceline", "lmgVoiceline",
        "cryoVoiceline", "mortarVoiceline", "arVoiceline", "flameVoiceline", "sniperVoiceline", "smgVoiceline",
        "rocketLauncherVoiceline", "rocketArtilleryVoiceline", "tankVoiceline", "mgBunkerVoiceline", "factoryVoiceline",
        "supplyDepotVoiceline", "commandCenterVoiceline", "bomberVoiceline", "droneVoiceline", "helicopterVoiceline",
        "alienPlasmaVoiceline", "alienLaserVoiceline", "alienPoisonVoiceline", "alienOmegaVoiceline",
    };

    /// <summary>
    /// Song names that must be present in the music file; songs found there but not listed here are
    /// accepted.
    /// </summary>
    public static readonly string[] GameSongs =
    {
        "mainMenuSong", "battleSong", "victorySong", "defeatSong", "levelUpSong", "battleSongMongol", "battleSongPersia",
        "epicRomeBattleSong", "epicMongolBattleSong", "epicPersiaBattleSong", "mongolBaseSong", "persiaBaseSong", "austriaBaseSong",
        "battleSongAustria", "romeBattleSwapMusic", "mongoliaBattleSwapMusic", "persiaBattleSwapMusic", "austriaBattleSwapMusic",
    };

    [Fact]
    public void The_sound_file_loads_clean_and_every_entry_renders_short_soft_and_audible()
    {
        SoundLibrary.Result result = SoundLibrary.Load(Path.Combine(Folder, AudioClips.SoundsFile));

        // Checked before the names, because a faulty entry is left out of Sounds and would
        // otherwise show up only as a missing name.
        Assert.Empty(result.Errors);
        // Except leaves the names listed here that the file lacks. The comparison is
        // case-sensitive, so "Smg2" must be spelt just so.
        Assert.Empty(GameSounds.Except(result.Sounds.Select(s => s.name!)));
        foreach (SoundDefinition def in result.Sounds)
        {
            float[] s = Synthesizer.Render(def);
            float peak = s.Max(MathF.Abs);
            // The lower bound catches entries that render almost silent; the upper one keeps the
            // samples below full scale, which is 1.
            Assert.True(peak is > 0.02f and <= 0.951f, $"{def.name}: peak {peak}");
            Assert.True(s.Length <= 3 * Synthesizer.SampleRate, $"{def.name}: {s.Length} samples is too long for an effect");
            if (def.loop == true)
            {
                int tenMs = Synthesizer.SampleRate / 100;
                // A fade-in would make the first 10 ms much quieter than the clip as a whole, and
                // the loop would dip at each pass.
                Assert.True(Rms(s.AsSpan(0, tenMs)) > 0.5f * Rms(s), $"{def.name}: a loop must not fade at its ends");
            }
            else
            {
                // A first sample far from zero is a jump out of silence, which is heard as a
                // click.
                Assert.True(MathF.Abs(s[0]) < 0.05f, $"{def.name}: starts with a click");
            }
        }
    }

    /// <summary>
    /// Root mean square, a measure of loudness that ignores sign: 0.3 and -0.3 give 0.3, where a
    /// plain mean gives 0. The sum is a double to keep precision over long clips. An empty span
    /// gives NaN, for which a greater-than test is false.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float v in s)
        {
            sum += v * v;
        }
        return (float)Math.Sqrt(sum / s.Length);
    }

    [Fact]
    public void The_music_file_loads_clean_and_every_song_renders_a_quiet_loop()
    {
        MusicLibrary.Result result = MusicLibrary.Load(Path.Combine(Folder, AudioClips.MusicFile));

        Assert.Empty(result.Errors);
        Assert.Empty(GameSongs.Except(result.Songs.Select(s => s.name!)));
        foreach (MusicDefinition def in result.Songs)
        {
            float[] s = MusicRenderer.Render(def);
            float expected = MusicRenderer.StepCount(def) * MusicRenderer.StepSeconds(def);
            // The length is exactly the steps times their duration, with no tail added, since
            // extra samples would put a gap in the beat at each pass.
            Assert.Equal(expected, (float)s.Length / Synthesizer.SampleRate, 2);
            float peak = s.Max(MathF.Abs);
            Assert.True(peak is > 0.05f and <= 0.9f, $"{def.name}: peak {peak}");
        }
    }

    [Fact]
    public void Every_sound_and_song_rendered_on_demand_has_its_length_at_once_and_the_same_samples_when_asked()
    {
        // Pairs an eagerly rendered clip with an on-demand one from the same definition. All pairs
        // are created before the first is compared.
        var clips = new List<(AudioClip Now, AudioClip Later)>();
        foreach (SoundDefinition def in SoundLibrary.Load(Path.Combine(Folder, AudioClips.SoundsFile)).Sounds)
        {
            clips.Add((Synthesizer.RenderClip(def), Synthesizer.RenderClipOnDemand(def)));
        }
        foreach (MusicDefinition def in MusicLibrary.Load(Path.Combine(Folder, AudioClips.MusicFile)).Songs)
        {
            clips.Add((MusicRenderer.RenderClip(def), MusicRenderer.RenderClipOnDemand(def)));
        }

        foreach ((AudioClip now, AudioClip later) in clips)
        {
            // The sample count and length are read before Pcm16, so they must be right before this
            // test has asked for any sample data.
            Assert.Equal(now.samples, later.samples);
            Assert.Equal(now.length, later.length);
            // The match is exact, with no tolerance, so both ways of rendering must be
            // deterministic, noise included.
            Assert.True(now.Pcm16.SequenceEqual(later.Pcm16), $"{now.name}: other samples when rendered on demand");
        }
    }

    /// <summary>
    /// The rows cover a zero attack, an unknown waveform, a missing frequency, stages that add up
    /// to 0.15 s in a 0.1 s sound, a layer volume of 3 and a misspelt field name. The last row is
    /// an object where an array belongs, so its message has no entry number.
    /// </summary>
    [Theory]
    [InlineData("""[{"name":"a","waveform":"sine","frequency":440,"duration":0.1,"attack":0,"decay":0,"sustain":1,"release":0.01,"volume":0.5}]""", "entry 0 \"a\": field 'attack'")]
    [InlineData("""[{"name":"b","waveform":"buzz","frequency":440,"duration":0.1,"attack":0.01,"decay":0,"sustain":1,"release":0.01,"volume":0.5}]""", "entry 0 \"b\": field 'waveform'")]
    [InlineData("""[{"name":"c","waveform":"sine","duration":0.1,"attack":0.01,"decay":0,"sustain":1,"release":0.01,"volume":0.5}]""", "entry 0 \"c\": field 'frequency' is missing")]
    [InlineData("""[{"name":"d","waveform":"sine","frequency":440,"duration":0.1,"attack":0.05,"decay":0.05,"sustain":1,"release":0.05,"volume":0.5}]""", "must fit in 'duration'")]
    [InlineData("""[{"name":"e","waveform":"sine","frequency":440,"duration":0.1,"attack":0.01,"decay":0,"sustain":1,"release":0.01,"volume":0.5,"layer":{"waveform":"sine","frequency":9,"volume":3}}]""", "field 'layer.volume'")]
    [InlineData("""[{"name":"f","wavefrom":"sine"}]""", "entry 0 \"f\": ")]
    [InlineData("""{"name":"g"}""", "expected an array")]
    public void Faulty_entries_are_reported_with_file_entry_and_field(string json, string expected)
    {
        SoundLibrary.Result result = SoundLibrary.Parse(json, "test.json");

        // A faulty entry is dropped, not loaded with defaults in place of the bad field.
        Assert.Empty(result.Sounds);
        // The message opens with the file name given to Parse, so an error can be traced to its
        // file.
        Assert.Contains(result.Errors, e => e.StartsWith("test.json: ", StringComparison.Ordinal) && e.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_song_with_a_word_that_is_not_a_note_is_reported()
    {
        // "C4" is a valid note, so the message has to single out the second word, along with its
        // song and track index.
        MusicLibrary.Result result = MusicLibrary.Parse("""[{"name":"s","tempo":100,"volume":0.3,"tracks":[{"waveform":"sine","volume":0.5,"notes":"C4 H4"}]}]""", "m.json");

        Assert.Contains(result.Errors, e => e.Contains("song 0 \"s\": field 'tracks[0].notes': \"H4\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Held_notes_wrap_their_tails_round_the_loop()
    {
        // At tempo 120 with two steps per beat, a step lasts 60 / 120 / 2 = 0.25 s and the four
        // steps make 1 s. The note starts at 0.75 s, so its 0.2 s release falls beyond the end of
        // the loop.
        var def = new MusicDefinition
        {
            name = "wrap",
            tempo = 120,
            stepsPerBeat = 2,
            volume = 0.5f,
            tracks = new[] { new MusicTrack { waveform = "sine", volume = 0.5f, attack = 0.01f, release = 0.2f, notes = ". . . A4" } },
        };

        float[] s = MusicRenderer.Render(def);

        // One second of samples exactly: the release must not lengthen the loop.
        Assert.Equal(Synthesizer.SampleRate, s.Length);
        // This looks at the first 50 ms. No note starts in the first three steps, so sound there
        // can only be the wrapped release.
        Assert.True(s.Take(Synthesizer.SampleRate / 20).Max(MathF.Abs) > 0.01f, "the release of the last note sounds at the loop's start");
    }
}
