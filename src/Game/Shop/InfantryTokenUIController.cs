/*
 * Shows the count of whichever token category TokenForgeType selects, not just infantry. It
 * listens for token changes while enabled and also reads the player's current tokens itself, so
 * changes made while it was disabled appear once it is enabled again.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Counters;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Shop;

/// <summary>A forge-token counter of one category.</summary>
public sealed class InfantryTokenUIController : MonoBehaviour
{
    public Text? TokenText;
    public Enums.TokenForgeItems TokenForgeType;

    public override void OnEnable()
    {
        GameCommunicationManager.OnTFtokensChange += SetToken;
        ShowCurrent();
    }

    /// <summary>
    /// A second attempt, for the case where the player was not yet initialised when OnEnable ran.
    /// </summary>
    public override void Start() => ShowCurrent();

    public override void OnDisable() => GameCommunicationManager.OnTFtokensChange -= SetToken;

    public void SetToken(TokenForgeItemsModel token)
    {
        if (TokenText == null)
        {
            return;
        }
        int? count = TokenForgeType switch
        {
            Enums.TokenForgeItems.InfantryTokenForgeToken => token.InfantryTokens,
            Enums.TokenForgeItems.SupportTokenForgeToken => token.SupportTokens,
            Enums.TokenForgeItems.BombardmentTokenForgeToken => token.BombardmentTokens,
            Enums.TokenForgeItems.AlienTokenForgeToken => token.AlienTokens,
            _ => null,
        };
        // A category outside the four gives null and a blank text, whereas a count of zero is
        // still formatted as an amount.
        TokenText.text = count is int n ? CountersText.Amount(n) : "";
    }

    private void ShowCurrent()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null && manager.IsPlayerInit && manager.Player != null)
        {
            SetToken(manager.Player.GetTowerForgeTokens());
        }
    }
}
