/*
 * Stands in for the menu's neighbours in tests by turning overridden calls into text, so a test
 * can compare names, arguments and order in one list.
 */
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Tests.App;

/// <summary>Menu neighbours that write down what was asked of them.</summary>
public sealed class RecordingMenuNeighbours : MenuNeighbours
{
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Read live through EndlessMode, so a test may set it after the object is installed; the
    /// settings tests use -1 for a campaign battle.
    /// </summary>
    public int Endless { get; set; } = -1;

    public override int EndlessMode => Endless;

    public override void DeleteSavedCampaignLevel() => Calls.Add("DeleteSavedCampaignLevel");

    public override void DeleteSavedEndlessLevel() => Calls.Add("DeleteSavedEndlessLevel");

    public override void ShowTowerUnlocked(int towerNum) => Calls.Add("ShowTowerUnlocked " + towerNum);

    public override void CheckUser() => Calls.Add("CheckUser");

    public override void UnregisterSigninEvents() => Calls.Add("UnregisterSigninEvents");

    public override void ShowWatchedVideoPanel() => Calls.Add("ShowWatchedVideoPanel");

    public override void HideWatchedVideoPanel() => Calls.Add("HideWatchedVideoPanel");
}
