/*
 * Writes the display's counters and the speed highlight. UpdateTexts refreshes them together from
 * the player data and the running battle, while the single Update methods take one new value each.
 * A label that is not set is skipped by SetText, so a partly built display still works.
 */
using System.Globalization;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.UI.Battle;

public partial class IngameUI
{
    public void UpdateTexts()
    {
        PlayerData? player = GameController.Player;
        // Without player data the counter shows 0; the battle's counters below keep their text
        // when there is no battle.
        UpdateAlienHardwareText(player != null ? player.AlienHardware : 0);
        GameController game = GameController.Instance;
        if (game != null)
        {
            UpdateEnergyText(game.Energy);
            UpdateLivesText(game.Lives);
            UpdateWaveNumText(game.WaveNum);
        }
        // Highlights speed 1 without asking the speed controller; the game's speed itself is not
        // changed.
        SetSelectedSpeedButton(1);
        CheckTutorialSendButtonEffect();
        turnOnUILabels();
    }

    public void UpdateAlienHardwareText(int hardware) => SetText(alienHardwareText, TextHelpers.GetMonospaceDisplayText(hardware, true));

    /// <summary>The energy counter; the buy bar's prices follow it.</summary>
    public void UpdateEnergyText(int energy)
    {
        SetText(energyText, TextHelpers.GetMonospaceDisplayText(energy, true));
        BuyBar.towerButtonContainer bar = BuyBar.towerButtonContainer.Instance;
        if (bar != null)
        {
            // Buy buttons depend on the energy at hand, so they are checked again with each new
            // amount.
            bar.CheckTowerButtonText();
        }
    }

    /// <summary>Lives below zero show as 0.</summary>
    public void UpdateLivesText(int lives) => SetText(livesText, TextHelpers.GetMonospaceDisplayText(Math.Max(0, lives), true));

    public void UpdateWaveNumText(int wave)
    {
        GameController game = GameController.Instance;
        SetText(wavesKillsText, game == null ? TextHelpers.GetMonospaceNumbersDisplayText((wave + 1).ToString("N0"), true) : WaveText(game, wave));
    }

    /// <summary>"shown/total": the wave being played, w + 1, until the battle's wave number reaches the last.</summary>
    public static string WaveText(GameController game, int wave)
    {
        if (game.flyingPlatformMode)
        {
            // A platform run has no wave count; SetFlyingPlatformScore writes the score to this
            // same label.
            return "0";
        }
        string text;
        // Endless battles with endlessMode above 3 have a total to show as well; the other endless
        // ones get "/∞".
        if (!game.endless || game.endlessMode > 3)
        {
            // Waves count from 0, so with 20 in total, wave 19 shows "20/20". Once WaveNum is 20,
            // wave 20 is shown as it is, which avoids "21/20".
            int shown = game.WaveNum == game.totalWaves ? wave : wave + 1;
            text = shown.ToString("N0", CultureInfo.CurrentCulture) + "/" + game.totalWaves.ToString("N0", CultureInfo.CurrentCulture);
        }
        else
        {
            text = (wave + 1).ToString("N0", CultureInfo.CurrentCulture) + "/∞";
        }
        return TextHelpers.GetMonospaceNumbersDisplayText(text, true);
    }

    /// <summary>Highlights the button of the selected speed, the others plain.</summary>
    public void SetSelectedSpeedButton(int speed)
    {
        if (speedButton1 != null)
        {
            speedButton1.UpdateGraphic(speed == 1);
        }
        if (speedButton2 != null)
        {
            speedButton2.UpdateGraphic(speed == 2);
        }
        if (fastForwardButton != null)
        {
            fastForwardButton.UpdateGraphic(speed == 3);
        }
    }

    private static void SetText(Engine.UI.Text? label, string text)
    {
        if (label != null)
        {
            label.text = text;
        }
    }
}
