namespace Revoduvev.Game.Shop;

/// <summary>What a shop page's resource counter shows.</summary>
public enum PlayerResource
{
    AlienHardware = 0,
    ResearchTokens = 1,
    PlatformFuelAndTokens = 2,
}
