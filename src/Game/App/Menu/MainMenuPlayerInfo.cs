using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.App.Menu;

/// <summary>The main menu's player badge: the player's name and level, redrawn when the name or the experience changes.</summary>
public class MainMenuPlayerInfo : MonoBehaviour
{
    public Text? nameText;
    public Text? levelText;

    public override void OnEnable()
    {
        GameCommunicationManager.OnExperianceChange += OnExperienceChange;
        GameCommunicationManager.OnPlayerNameChange += SetName;
        Redraw();
    }

    public override void OnDisable()
    {
        GameCommunicationManager.OnExperianceChange -= OnExperienceChange;
        GameCommunicationManager.OnPlayerNameChange -= SetName;
    }

    private void OnExperienceChange(int experience) => Redraw();

    // A name saved from the settings window shows on the badge behind it at once.
    public void SetName(string name)
    {
        if (nameText != null)
        {
            nameText.text = name;
        }
    }

    public void Redraw()
    {
        var player = ShellPlayer.Player;
        if (nameText != null)
        {
            nameText.text = player?.PlayerName ?? "";
        }
        if (levelText != null)
        {
            levelText.text = player == null ? "" : player.PlayerLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
