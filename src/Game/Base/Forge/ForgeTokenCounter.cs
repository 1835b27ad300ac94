/*
 * Shows the player's token count for one category, redrawn when enabled and on each token change
 * until disabled.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Forge;

/// <summary>The player's forge tokens of one category, kept up to date while shown.</summary>
public class ForgeTokenCounter : MonoBehaviour
{
    public int Category;
    public Text? Count;

    public override void OnEnable()
    {
        // OnDisable removes this same handler, so enabling again does not register it twice.
        GameCommunicationManager.OnTFtokensChange += OnTokensChange;
        Redraw();
    }

    public override void OnDisable() => GameCommunicationManager.OnTFtokensChange -= OnTokensChange;

    /// <summary>
    /// The event's tokens are not used; Redraw reads the count from the player, or 0 without one.
    /// </summary>
    private void OnTokensChange(TokenForgeItemsModel tokens) => Redraw();

    public void Redraw()
    {
        PlayerData? player = TowersPanel.Player;
        if (Count != null)
        {
            Count.text = TowerIndexTexts.Grouped(player != null ? player.GetTowerForgeToken(Category) : 0);
        }
    }
}
