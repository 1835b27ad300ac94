using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression.Season;

/// <summary>A pass information panel: its buy button shows only to a player without the pass, checked each time it shows.</summary>
public sealed class InfoPanelProPass : MonoBehaviour
{
    public GameObject? BuyButton;

    public override void OnEnable()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        bool owned = manager != null && manager.Player is { ProPackBuyed: true };
        if (BuyButton != null && BuyButton.activeSelf == owned)
        {
            BuyButton.SetActive(!owned);
        }
    }
}
