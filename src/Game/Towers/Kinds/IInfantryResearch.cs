namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The laboratory's research values that the infantry towers read at set-up and on upgrades.</summary>
public interface IInfantryResearch
{
    /// <summary>Extra shots in every infantry magazine.</summary>
    float infantryGeneralAmmo { get; }

    float infantryHandgunCritDamage { get; }

    /// <summary>Extra bounces of the rifle's bullets.</summary>
    float infantryRifleBounce { get; }

    float infantrySMGDamageVsSmall { get; }

    /// <summary>The factor the LMG's super upgrade applies to its interval (1 leaves it unchanged).</summary>
    float infantryLMGSuper { get; }

    /// <summary>The AR tower's range research: above 1, its fast-rifle path keeps its range.</summary>
    float infantryARRange { get; }

    /// <summary>The sniper-pierce research is done: its bullets strike one more enemy.</summary>
    bool SniperPierceDone { get; }

    /// <summary>The shotgun's extra pellets are unlocked.</summary>
    bool infantryShotgunBullets { get; }

    /// <summary>Added to the rocket launcher's factor against large enemies.</summary>
    float infantryRocketLauncherDamageVsLarge => 0f;
}
