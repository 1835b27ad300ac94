using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Base.Research;

/// <summary>The infantry towers' research questions answered by one research component.</summary>
public sealed class ResearchInfantryValues : IInfantryResearch
{
    /// <summary>The node whose flag the sniper reads for its piercing upgrade.</summary>
    public const int SniperPierceNode = 10;

    private readonly ResearchController rc;

    public ResearchInfantryValues(ResearchController rc)
    {
        this.rc = rc;
    }

    public float infantryGeneralAmmo => rc.infantryGeneralAmmo;

    public float infantryHandgunCritDamage => rc.infantryHandgunCritDamage;

    public float infantryRifleBounce => rc.infantryRifleBounce;

    public float infantrySMGDamageVsSmall => rc.infantrySMGDamageVsSmall;

    public float infantryLMGSuper => rc.infantryLMGSuper;

    public bool SniperPierceDone => rc.IsResearched(SniperPierceNode);

    public bool infantryShotgunBullets => rc.infantryShotgunBullets;

    public float infantryARRange => rc.infantryARRange;

    public float infantryRocketLauncherDamageVsLarge => rc.infantryRocketLauncherDamageVsLarge;
}
