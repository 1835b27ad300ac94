/*
 * Picks one of two long messages from the player's stored transition value and uses that value up
 * as it does so. All the work happens in Awake: it reads the value, fills the text field through
 * TextFor, sets the value to 0 and saves it. Nothing here checks whether the message is due, so
 * whatever activates this object decides that.
 */
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Widgets;

/// <summary>
/// The one-time message after the player's state moved to the third save version: either the
/// gift to a kept account or the notice of a reset. Shown once; the flag is cleared and stored.
/// </summary>
public class TransitionPopup : MonoBehaviour
{
    /// <summary>
    /// The amounts in both messages are display text; this class credits nothing to the player.
    /// </summary>
    public const string ResetText =
        "Welcome to Version 3.0 of Revoduvev TD! We're thrilled to have you join us on this new adventure.\n\n" +
        "<b>All accounts that have not completed campaign level 5 have been reset to the beginning of the game.</b>\n\n" +
        "We have credited your account with 1,000 gold for the inconvenience!\n\n" +
        "Dive into the enhanced game experience, and please consider sharing your thoughts with a review on the Google Play Store. Exciting updates like iOS availability, clans, and multiplayer features are just around the corner!";

    public const string KeptText =
        "Welcome to Version 3.0 of Revoduvev Tower Defense! We're thrilled to have you join us on this new adventure. To show our appreciation for your dedication to Version 2.0, we've prepared a special thank-you gift:\n\n" +
        "<b>500 Alien Hardware\n10,000 Gold</b>\n\n" +
        "These rewards are a token of our gratitude and to help you adapt to the exciting changes we've implemented, including updates to the game economy. Dive into the enhanced game experience, and please consider sharing your thoughts with a review on the Google Play Store. Exciting updates like iOS availability, clans, and multiplayer features are just around the corner!\n\n" +
        "<b>NOTE:</b> Your Research Lab has been fully reset! Make sure to visit the new Research Lab to select your upgrades.";

    public Text? textField;

    public override void Awake()
    {
        var player = ShellPlayer.Player;
        // Without a player the flag stays as it was, so the message is not used up.
        if (player == null)
        {
            return;
        }
        if (textField != null)
        {
            textField.text = TextFor(player.shouldShowTransitionPopup);
        }
        // The text must be chosen before this reset: 0 would make TextFor return KeptText even for
        // a reset account.
        player.shouldShowTransitionPopup = 0;
        var manager = ShellPlayer.Manager;
        // Without a manager the flag is cleared in memory only.
        if (manager != null)
        {
            manager.SaveValue("shouldShowTransitionPopup", player.shouldShowTransitionPopup);
        }
    }

    /// <summary>
    /// Only 2 selects the reset notice; any other value, 0 included, gives the gift message.
    /// </summary>
    public static string TextFor(int transitionValue) => transitionValue == 2 ? ResetText : KeptText;
}
