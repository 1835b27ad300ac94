/*
 * Holds the one shared source of research values for the infantry towers and starts with a neutral
 * one. Values a tower has already worked into its stats do not follow a later change of Current.
 */
namespace Revoduvev.Game.Towers.Kinds;

/// <summary>Where the infantry towers read research; no research done until the laboratory registers.</summary>
public static class InfantryResearch
{
    public static IInfantryResearch Current { get; set; } = new None();

    public static void Reset() => Current = new None();

    private sealed class None : IInfantryResearch
    {
        public float infantryGeneralAmmo => 0f;

        public float infantryHandgunCritDamage => 0f;

        public float infantryRifleBounce => 0f;

        public float infantrySMGDamageVsSmall => 0f;

        /// <summary>
        /// This is a factor, so its neutral value is 1 where added bonuses rest at 0.
        /// </summary>
        public float infantryLMGSuper => 1f;

        public float infantryARRange => 1f;

        public bool SniperPierceDone => false;

        public bool infantryShotgunBullets => false;
    }
}
