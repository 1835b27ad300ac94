namespace Revoduvev.Game.Modes.Platform;

/// <summary>A tower already standing on a slot in the player's first platform run.</summary>
[Serializable]
public class FlyingPlatformPreplacedTower
{
    public bool placeTower = true;
    public int towerNum;
    /// <summary>Tiers bought on major paths 1, 2 and 3.</summary>
    public int[] majorUpgrades = new int[3];
    /// <summary>Levels of the three minor upgrades.</summary>
    public int[] minorUpgrades = new int[3];
    public bool superUpgrade;
    /// <summary>0 keeps the tower's default targeting; k sets mode k − 1.</summary>
    public int targeting;
}
