using Revoduvev.Game.Base.Research;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The laboratory's values the bombardment towers read at set-up: those of the research in force
/// for the battle, else no research (factors 1, sums 0). Tests may set their own.
/// </summary>
public static class BombardmentResearch
{
    /// <summary>The values in use when set, instead of the battle's.</summary>
    public static Values? Override { get; set; }

    public static Values Current
    {
        get
        {
            if (Override != null)
            {
                return Override;
            }
            ResearchController? rc = ResearchInForce.Source;
            return rc != null ? From(rc) : new Values();
        }
    }

    public static Values From(ResearchController rc) => new()
    {
        bombardmentMortarRange = rc.bombardmentMortarRange,
        bombardmentMortarAmmo = rc.bombardmentMortarAmmo,
        bombardmentArtilleryCluster = rc.bombardmentArtilleryCluster,
        bombardmentArtilleryAmmo = rc.bombardmentArtilleryAmmo,
        bombardmentBomberReload = rc.bombardmentBomberReload,
        bombardmentGeneralBlastRadius = rc.bombardmentGeneralBlastRadius,
        bombardmentGeneralDamage = rc.bombardmentGeneralDamage,
        bombardmentGeneralReloadSpeed = rc.bombardmentGeneralReloadSpeed,
        bombardmentGeneralDamageVsArmor = rc.bombardmentGeneralDamageVsArmor,
        bombardmentRocketArtilleryReload = rc.bombardmentRocketArtilleryReload,
        bombardmentTankSuper = rc.bombardmentTankSuper,
        bombardmentHelicopterMinigun = rc.bombardmentHelicopterMinigun,
    };

    /// <summary>The bombardment research values; the defaults are those without research.</summary>
    public sealed record Values
    {
        public float bombardmentMortarRange { get; init; } = 1f;
        public int bombardmentMortarAmmo { get; init; }
        public int bombardmentArtilleryCluster { get; init; }
        public int bombardmentArtilleryAmmo { get; init; }
        public float bombardmentBomberReload { get; init; } = 1f;
        public float bombardmentGeneralBlastRadius { get; init; }
        public float bombardmentGeneralDamage { get; init; } = 1f;
        public float bombardmentGeneralReloadSpeed { get; init; } = 1f;
        public float bombardmentGeneralDamageVsArmor { get; init; }
        public float bombardmentRocketArtilleryReload { get; init; } = 1f;
        public float bombardmentTankSuper { get; init; }
        public float bombardmentHelicopterMinigun { get; init; }
    }
}
