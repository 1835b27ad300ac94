using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The settings panel's way back into the battle: resume through the hub, auto-send on the display.</summary>
public sealed class BattleMenuNeighbours : MenuNeighbours
{
    public override bool CanPlayerSeeMainTab => TutorialGates.CanPlayerSeeMainTab(TutorialController.Player, TutorialController.Content);

    public override void ResumeGameplay()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.ResumeGameplay();
        }
    }

    /// <summary>The settings' Towers: the battle's tower index on the first tower.</summary>
    public override bool OpenTowerIndex() => BuyBar.towerButtonContainer.Index.OpenPanel(0);

    public override void SetHudAutoSendToggle(bool isOn)
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.ingameUi != null)
        {
            hub.ingameUi.SetAutoToggleOn(isOn);
        }
    }
}
