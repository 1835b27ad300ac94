namespace Revoduvev.Game.Progression;

/// <summary>Writes one named field of the player's cloud copy (the player manager's single-field writes).</summary>
public interface IPlayerFieldWriter
{
    void Write(string field, object? value);

    /// <summary>A field the record keeps to itself: "lootBoxes", "powerups", "TFtokens", "FlyingPlatform", "DailyRewards" or "TowerSkinInventory".</summary>
    void WriteOwn(string field);
}
