using System.Globalization;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The player's gold coins as they stood when the battle began.</summary>
public class goldCoinsInBattle : MonoBehaviour
{
    public Text? coinsText;

    public override void Start()
    {
        PlayerData? player = GameController.Player;
        if (coinsText != null)
        {
            coinsText.text = (player != null ? player.GoldCoins : 0).ToString("N0", CultureInfo.CurrentCulture);
        }
    }
}
