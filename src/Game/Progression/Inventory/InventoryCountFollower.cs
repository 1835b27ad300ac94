using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>
/// Follows the change event of one inventory kind's count: a currency's own event, the forge tokens'
/// for every other kind. Unsubscribing takes the handlers off all four, whichever kind was followed.
/// </summary>
public sealed class InventoryCountFollower
{
    private readonly Action<int> onCount;
    private readonly Action<TokenForgeItemsModel> onTokens;

    public InventoryCountFollower(Action<int> onCount, Action<TokenForgeItemsModel> onTokens)
    {
        this.onCount = onCount;
        this.onTokens = onTokens;
    }

    public bool Subscribed { get; private set; }

    public void Subscribe(InventoryItems kind)
    {
        Subscribed = true;
        switch (kind)
        {
            case InventoryItems.GoldCoins:
                GameCommunicationManager.OnGoldCoinsChange += onCount;
                break;
            case InventoryItems.AlienHardware:
                GameCommunicationManager.OnAlienHardwareChange += onCount;
                break;
            case InventoryItems.ResearchToken:
                GameCommunicationManager.OnResearchTokensChange += onCount;
                break;
            default:
                GameCommunicationManager.OnTFtokensChange += onTokens;
                break;
        }
    }

    public void Unsubscribe()
    {
        if (!Subscribed)
        {
            return;
        }
        Subscribed = false;
        GameCommunicationManager.OnGoldCoinsChange -= onCount;
        GameCommunicationManager.OnAlienHardwareChange -= onCount;
        GameCommunicationManager.OnResearchTokensChange -= onCount;
        GameCommunicationManager.OnTFtokensChange -= onTokens;
    }
}
