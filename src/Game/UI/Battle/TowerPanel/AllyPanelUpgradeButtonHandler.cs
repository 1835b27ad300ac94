using Revoduvev.Game.Allies;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>Press and hold on an ally minor item: the selected camp's upgrade, until its maximum or a lock.</summary>
public class AllyPanelUpgradeButtonHandler : TowerMinorUpgradeButtonHandler
{
    /// <summary>The ally panel; the stand-in until it exists.</summary>
    public static IAllyUpgradePanel Panel { get; set; } = new InertAllyUpgradePanel();

    public override bool CanExecuteClickAction()
    {
        AllyBase camps = AllyBase.Instance;
        AllyCamp camp = Panel.SelectedCamp;
        return camps != null && !camps.IsMaxMinorUpgradeReached(camp, minorClickParameter) && !camps.IsUpgradeLocked(minorClickParameter, camp);
    }

    public override void ExecuteClickAction()
    {
        MenuFeedback.Click();
        Panel.Upgrade(minorClickParameter);
    }
}
