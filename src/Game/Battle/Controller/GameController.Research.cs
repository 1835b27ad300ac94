using Revoduvev.Game.Base.Research;

namespace Revoduvev.Game.Battle.Controller;

// The battle's research bonuses: the scene's research component, read wherever a bonus applies.
public partial class GameController
{
    public ResearchController? rc;

    /// <summary>Energy factor of a kill whose last hit came from allies: 1 without research.</summary>
    public float allyBonusEnergyMultiplier => rc != null ? rc.allyBonusEnergyMultiplier : 1f;

    /// <summary>Energy every kill drops on top: 0 without research.</summary>
    public float supportGeneralBonusEnergy => rc != null ? rc.supportGeneralBonusEnergy : 0f;

    /// <summary>The research that opens the second camp at the start of every battle.</summary>
    public bool allyCheaperCamp1 => rc != null && rc.allyCheaperCamp1;

    /// <summary>Troops each camp holds on top: 0 without research.</summary>
    public int allyCampCapacity => rc != null ? rc.allyCampCapacity : 0;

    /// <summary>Energy the second camp costs less: 0 without research.</summary>
    public int allyCheaperCamp => rc != null ? rc.allyCheaperCamp : 0;

    /// <summary>The command centre's ally factor: 1 without research.</summary>
    public float supportCommandCenterAlly => rc != null ? rc.supportCommandCenterAlly : 1f;
}
