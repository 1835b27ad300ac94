/*
 * Writes the caller's string unchanged into one label.
 */
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Widgets;

/// <summary>The boss-level counter's text.</summary>
public class BossLevelCounter : MonoBehaviour
{
    /// <summary>
    /// While this is null, text passed in is dropped, not kept for later.
    /// </summary>
    public Text? BossTextCounter;

    public void SetText(string text)
    {
        if (BossTextCounter != null)
        {
            BossTextCounter.text = text;
        }
    }
}
