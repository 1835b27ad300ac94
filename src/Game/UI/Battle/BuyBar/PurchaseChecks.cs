namespace Revoduvev.Game.UI.Battle.BuyBar;

/// <summary>
/// The buy bar's checks in their fixed order. The first that applies names the alert and its
/// seconds; a purchase that passes them all may start placing.
/// </summary>
public static class PurchaseChecks
{
    public const string NotUnlocked = "Tower has not been unlocked!";
    public const string Disabled = "This tower is disabled for this level!";
    public const string LimitReached = "The limit has been reached for this tower type! To buy another, you must sell an existing tower of this type first.";
    public const string CenterFull = "The center of the platform is full! Sell an existing tower to add more.";
    public const string WingsFull = "The wings of the platform are full! Sell an existing tower to add more.";
    public const string NoWing = "Cannot place bombardment tower! Upgrade the flying platform with at least one wing to make room.";
    public const string NotEnoughBoth = "Not enough Energy & Alien Hardware!";
    public const string NotEnoughEnergy = "Not enough Energy!";
    public const string NotEnoughHardware = "Not enough Alien Hardware!";
    public const string TwoAtOnce = "Cannot place two towers at once!";

    /// <summary>What the flying platform says about room for a tower; none outside that mode.</summary>
    public readonly record struct PlatformRoom(bool centerFull, bool wingsFull, bool anyWingUnlocked);

    /// <summary>Checks 1 to 6: the button's state and the platform's room.</summary>
    public static (string text, float seconds)? ButtonRefusal(bool unlocked, bool blocked, bool limited, bool bombardment, PlatformRoom? platform)
    {
        if (!unlocked)
        {
            return (NotUnlocked, 4f);
        }
        if (blocked)
        {
            return (Disabled, 4f);
        }
        if (limited)
        {
            return (LimitReached, 7f);
        }
        if (platform is PlatformRoom room)
        {
            if (!bombardment && room.centerFull)
            {
                return (CenterFull, 7f);
            }
            if (bombardment && room.wingsFull)
            {
                return (WingsFull, 7f);
            }
            if (bombardment && !room.anyWingUnlocked)
            {
                return (NoWing, 7f);
            }
        }
        return null;
    }

    /// <summary>Check 7: the energy and hardware the price asks for (exactly enough is enough).</summary>
    public static string? Shortfall(int energy, int price, int hardware, int hardwarePrice)
    {
        bool energyShort = energy < price;
        bool hardwareShort = hardware < hardwarePrice;
        if (energyShort && hardwareShort)
        {
            return NotEnoughBoth;
        }
        if (energyShort)
        {
            return NotEnoughEnergy;
        }
        return hardwareShort ? NotEnoughHardware : null;
    }
}
