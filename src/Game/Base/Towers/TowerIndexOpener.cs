using Revoduvev.Game.Tutorial;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Base.Towers;

/// <summary>
/// The way into the towers screen for the buy bar, the battle's index button, the settings and the
/// tower panel: the scene's screen, built on first use. The bar's gate is the tutorial's.
/// </summary>
public sealed class TowerIndexOpener : ITowerIndex
{
    public bool ShouldPlayerSeeIndexButton() => TutorialGates.ShouldPlayerSeeIndexButton(TutorialController.Player, TutorialController.Content);

    public bool OpenPanel(int towerNum)
    {
        Open(towerNum);
        return true;
    }

    /// <summary>Opens the current scene's towers screen on a tower, building it when the scene has none.</summary>
    public static TowersPanel Open(int towerNum)
    {
        TowersPanel? panel = TowersPanel.Current;
        if (panel == null)
        {
            panel = TowersPanelBuilder.Build();
        }
        panel.OpenPanel(towerNum);
        return panel;
    }
}
