namespace Revoduvev.Game.Battle.Autoplay;

/// <summary>How the autoplay bot plays: a player who only sends waves, a careless one, a strong one.</summary>
public enum AutoplayStrategy
{
    /// <summary>Sends the waves and builds nothing.</summary>
    None,

    /// <summary>One or two kinds along the road, no upgrades.</summary>
    Basic,

    /// <summary>Places by road coverage, mixes kinds by what comes, upgrades and uses the bomb.</summary>
    Good,
}
