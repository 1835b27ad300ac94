/*
 * Compares three currency values with the last ones drawn on every frame, and rewrites a label
 * only when its number differs.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base;

/// <summary>The base's currency counters, refreshed from the player's state when a value changes.</summary>
public class BaseCounters : MonoBehaviour
{
    public Text? goldText;
    public Text? hardwareText;
    public Text? tokensText;

    /// <summary>
    /// Minus one differs from a zero balance, so even 0 is drawn on the first update.
    /// </summary>
    private int gold = -1;
    private int hardware = -1;
    private int tokens = -1;

    public override void Update()
    {
        PlayerData? player = BasePlayer.Player;
        if (player == null)
        {
            return;
        }
        Show(goldText, player.GoldCoins, ref gold);
        Show(hardwareText, player.AlienHardware, ref hardware);
        Show(tokensText, player.TechTokens, ref tokens);
    }

    private static void Show(Text? text, int value, ref int shown)
    {
        // Returning before shown is stored means a label assigned later still gets the current
        // value.
        if (text == null || value == shown)
        {
            return;
        }
        shown = value;
        // Grouping follows the player's culture: 12500 reads "12,500" in US English.
        text.text = value.ToString("N0", System.Globalization.CultureInfo.CurrentCulture);
    }
}
