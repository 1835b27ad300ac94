using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.UI.Battle;

/// <summary>Captions under the four counters for new players: shown between waves until the 20th Rome level is won.</summary>
public partial class IngameUI
{
    public GameObject? labelEnergy;
    public GameObject? labelHardware;
    public GameObject? labelLives;
    public GameObject? labelWaves;

    public void turnOnUILabels()
    {
        PlayerData? player = GameController.Player;
        bool veteran = player != null && player.levelsCompleteRome.Length > 19 && player.levelsCompleteRome[19] != 0;
        SetLabels(!veteran);
    }

    public void turnOffUILabels() => SetLabels(false);

    /// <summary>A wave that goes out, by the button or by automatic sending, takes the captions away.</summary>
    public override void LateUpdate()
    {
        GameController game = GameController.Instance;
        if (game != null && game.sending && labelLives != null && labelLives.activeSelf)
        {
            turnOffUILabels();
        }
    }

    private void SetLabels(bool shown)
    {
        foreach (GameObject? label in new[] { labelEnergy, labelHardware, labelLives, labelWaves })
        {
            if (label != null)
            {
                label.SetActive(shown);
            }
        }
    }
}
