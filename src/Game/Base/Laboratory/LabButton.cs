namespace Revoduvev.Game.Base.Laboratory;

/// <summary>The buttons of the laboratory's details panel, one shown at a time.</summary>
public enum LabButton
{
    Research,
    Finished,
    BuyTokens,
    Locked,
}
