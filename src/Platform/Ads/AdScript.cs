namespace Revoduvev.Platform.Ads;

/// <summary>How the local service answers: a player watches or closes it, or a scripted outcome (<c>REVODUVEV_ADS</c>).</summary>
public enum AdScript
{
    /// <summary>The video plays in the game's overlay; the player watches to the end or closes it.</summary>
    Player,
    Watch,
    Skip,
    NoFill,
    ShowFail,

    /// <summary>Watched to the end, its reward reported 0.05 s after the close.</summary>
    Late,
}
