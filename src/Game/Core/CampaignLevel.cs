namespace Revoduvev.Game.Core;

/// <summary>The global campaign level index ranges of the four worlds (inclusive).</summary>
public static class CampaignLevel
{
    public const int RomeStart = 0;
    public const int RomeEnd = 34;
    public const int MongoliaStart = 35;
    public const int MongoliaEnd = 69;
    public const int GreeceStart = 70;
    public const int GreeceEnd = 104;
    public const int AustriaStart = 105;
    public const int AustriaEnd = 124;
}
