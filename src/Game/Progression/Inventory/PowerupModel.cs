/*
 * Holds the data behind one powerup entry: PowerupInventoryItem overwrites the amount, and
 * PowerUpDescriptionPanel reads the fields for display.
 */
using Revoduvev.Engine.Rendering;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>One entry of the powerups tab.</summary>
[Serializable]
public class PowerupModel
{
    public PowerupItemsType PowerUpType;
    public Sprite? SpriteItem;
    public string Heading = "";
    public string Description = "";
    public int Amount;
}
