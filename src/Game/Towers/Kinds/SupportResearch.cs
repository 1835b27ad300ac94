using Revoduvev.Game.Base.Research;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The laboratory's values the support towers read: those of the research in force for the
/// battle, else no research (factors 1, sums 0). Tests may set their own.
/// </summary>
public static class SupportResearch
{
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
            return rc == null ? new Values() : new Values
            {
                suppportDroneBonusRange = rc.suppportDroneBonusRange,
                suppportDroneSuper = rc.suppportDroneSuper,
                supportEnergyRange = rc.supportEnergyRange,
                supportEnergyEMP = rc.supportEnergyEMP,
                supportSupplyDepotEnergy = rc.supportSupplyDepotEnergy,
            };
        }
    }

    public sealed record Values
    {
        /// <summary>The factor on the range bonus a drone gives.</summary>
        public float suppportDroneBonusRange { get; init; } = 1f;
        /// <summary>Added to the saucer's damage.</summary>
        public int suppportDroneSuper { get; init; }
        /// <summary>The factor on the energy tower's range and aura.</summary>
        public float supportEnergyRange { get; init; } = 1f;
        /// <summary>A bought energy tower starts with its blast (path 3, first level).</summary>
        public bool supportEnergyEMP { get; init; }
        /// <summary>Added to the depot's energy stored a tick.</summary>
        public int supportSupplyDepotEnergy { get; init; }
    }
}
