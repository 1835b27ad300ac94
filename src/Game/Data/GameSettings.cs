/*
 * Holds the options as nullable fields, so one absent from the stored JSON stays null and differs
 * from a stored 0 or false. The long constructor copies the caller's values, nulls included, while
 * ApplyResetDefaults overwrites every field whatever it held before.
 */
namespace Revoduvev.Game.Data;

/// <summary>The player's settings; a null member means "not set yet".</summary>
[Serializable]
public sealed class GameSettings
{
    public int? TripWire;
    public int? Tutorial;
    public int? BaseAlerts;
    public int? AutosendAllies;
    public int? AutosendAlliesRightCamp;
    public int? ShowStatsInGame;
    public int? AutosendEnemies;
    public float? MusicVolume;
    public float? EffectsVolume;
    public bool? HasLoaded;
    public int? TimeLine;
    public int? CutScene;
    public int? GameTips;
    public int? AutoTargeting;
    public int? fps60;

    /// <summary>
    /// Declaring the long constructor removes the implicit one, and the JSON serializer needs a
    /// parameterless constructor to create the record.
    /// </summary>
    public GameSettings()
    {
    }

    /// <summary>Sets every option but <see cref="fps60"/>, which stays unset.</summary>
    public GameSettings(int? tripWire, int? tutorial, int? baseAlerts, int? autosendAllies, int? autosendAlliesRightCamp,
        int? autosendEnemies, int? showStatsInGame, float? musicVolume, float? effectsVolume, bool? hasLoaded,
        int? timeLine, int? cutScene, int? gameTips, int? autoTargeting)
    {
        TripWire = tripWire;
        Tutorial = tutorial;
        BaseAlerts = baseAlerts;
        AutosendAllies = autosendAllies;
        AutosendAlliesRightCamp = autosendAlliesRightCamp;
        // The parameters take autosendEnemies before showStatsInGame, the reverse of the field
        // order; both are int?, so swapped arguments would still compile.
        AutosendEnemies = autosendEnemies;
        ShowStatsInGame = showStatsInGame;
        MusicVolume = musicVolume;
        EffectsVolume = effectsVolume;
        HasLoaded = hasLoaded;
        TimeLine = timeLine;
        CutScene = cutScene;
        GameTips = gameTips;
        AutoTargeting = autoTargeting;
    }

    /// <summary>The settings an account reset starts from, in the order the reset writes them.</summary>
    public void ApplyResetDefaults(float musicVolume)
    {
        TripWire = 1;
        BaseAlerts = 1;
        AutosendAllies = 0;
        AutosendAlliesRightCamp = 0;
        AutosendEnemies = 0;
        ShowStatsInGame = 0;
        MusicVolume = musicVolume;
        EffectsVolume = 1f;
        HasLoaded = false;
        TimeLine = 1;
        CutScene = 0;
        Tutorial = 1;
        GameTips = 0;
        AutoTargeting = 0;
        // After a reset this option counts as set, whereas the long constructor leaves it null.
        fps60 = 0;
    }
}
