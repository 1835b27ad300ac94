/*
 * Writes an amount behind a plus sign, so 3 reads "+3"; without a label nothing happens.
 */
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>A small "+N" amount label.</summary>
public class levelUpTokenText : MonoBehaviour
{
    public Text? amount;

    public void setAmount(int i)
    {
        if (amount != null)
        {
            amount.text = "+" + i;
        }
    }
}
