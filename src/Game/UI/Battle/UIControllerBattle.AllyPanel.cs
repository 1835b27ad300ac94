using Revoduvev.Game.Allies;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The hub's way to the ally panel; camp taps, the camp menu and the camps reach it here.</summary>
public partial class UIControllerBattle
{
    public AllyPanel.AllyPanel? allyPanel;

    public bool IsAllyPanelShown => allyPanel != null && allyPanel.IsShown();

    public void ShowAllyPanel(AllyCamp camp)
    {
        if (allyPanel != null)
        {
            allyPanel.ShowAllyPanel(camp);
        }
    }

    public void ShowAllyPanel(string side)
    {
        if (allyPanel != null)
        {
            allyPanel.ShowAllyPanel(side);
        }
    }

    public void HideAllyPanel()
    {
        if (allyPanel != null)
        {
            allyPanel.HideAllyPanel();
        }
    }
}
