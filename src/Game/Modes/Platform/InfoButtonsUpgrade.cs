/*
 * Turns the number of an upgrade tile into a fixed help text and shows it as an alert on the
 * platform screen's shell. CallInfoButton takes the tile's number, gets the text from HelpText and
 * passes on whatever is not empty.
 */
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>The "?" of each upgrade tile: a short alert saying what one level of it does.</summary>
public class InfoButtonsUpgrade : MonoBehaviour
{
    /// <summary>
    /// The amounts in these texts are typed in, not read from the upgrade values, so a changed
    /// upgrade step has to be changed here too.
    /// </summary>
    public string MiniGunInformation = "Adds an additional Minigun attachment to the Flying Platform";
    public string FireRateInformation = "Decreases Minigun Fire Rate by \n0.03 per level";
    public string DamageInformation = "Increases Minigun Damage by \n7.5 per level";
    public string AmmoInformation = "Increases Minigun Ammo Capacity by \n20 per level";
    public string ReloadInformation = "Decreases Minigun Reload Time by \n0.5s per level";
    public string WingInformation = "Adds a Bombardment Wing to the Flying Platform. Only Bombardment Towers can be placed on these wings";
    public string PlatformSpeedInformation = "Increases Flying Platform Speed by \n0.1 per level";
    public string StartingEnergyInformation = "Increases Starting Energy by \n1,500 per level";

    /// <summary>Upgrade n in the upgrade type order; another n has no text.</summary>
    public string HelpText(int upgradeNum) => upgradeNum switch
    {
        0 => MiniGunInformation,
        1 => FireRateInformation,
        2 => DamageInformation,
        3 => AmmoInformation,
        4 => ReloadInformation,
        5 => WingInformation,
        6 => PlatformSpeedInformation,
        7 => StartingEnergyInformation,
        _ => "",
    };

    public void CallInfoButton(int upgradeNum)
    {
        MenuFeedback.Click();
        string text = HelpText(upgradeNum);
        // A number outside 0 to 7 gives an empty text; the click still sounds, but no alert opens.
        if (text.Length > 0)
        {
            FlyingPlatformBaseController.Shell.displayAlert(text, 6f);
        }
    }
}
