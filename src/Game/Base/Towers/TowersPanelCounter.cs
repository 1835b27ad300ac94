using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Towers;

/// <summary>A counter of the towers screen: the player's gold or alien hardware, redrawn while it is shown.</summary>
public class TowersPanelCounter : MonoBehaviour
{
    public bool Gold;
    public Text? label;
    private int shown = int.MinValue;

    public override void Update()
    {
        PlayerData? p = TowersPanel.Player;
        int value = p == null ? 0 : Gold ? p.GoldCoins : p.AlienHardware;
        if (value == shown || label == null)
        {
            return;
        }
        shown = value;
        label.text = (Gold ? "<sprite=2> " : "<sprite=1> ") + TowerIndexTexts.Grouped(value);
    }
}
