namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// The ten consumable powerups; the value is also the index into the player's powerup counts and
/// the level's free counts. The crate names run the other way from their tiers: tier 3 is the low one.
/// </summary>
public enum PowerupType
{
    Energy1k = 0,
    Energy5k = 1,
    Lives = 2,
    AmmoDrop = 3,
    Nuke = 4,
    TowerTier3 = 5,
    TowerTier2 = 6,
    TowerTier1 = 7,
    SonicDisruptor = 8,
    AlliedMech = 9,
}
