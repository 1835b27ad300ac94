using Revoduvev.Game.Battle.Controller;

namespace Revoduvev.Game.Modes;

/// <summary>The challenge-mission text asset: the missions in the order of their numbers.</summary>
[Serializable]
public class ChallengeMissionList
{
    public threeStarArray[]? missions;
}
