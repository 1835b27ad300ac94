/*
 * Extends the popup fixture with the tower panel and what it needs: a register of towers in play,
 * recording neighbours, a research controller and player settings. The base constructor runs first
 * and builds the interface, so Panel.Current is already set when this constructor reads it. Tests
 * get a registered handgun from Tower() and show it with Open().
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.UI.Battle.Popups;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle.TowerPanel;
using Panel = Revoduvev.Game.UI.Battle.TowerPanel.TowerPanel;

namespace Revoduvev.Game.Tests.UI.Battle.TowerPanel;

/// <summary>The battle interface with its tower panel, a register of towers and handgun towers to open it on.</summary>
public abstract class TowerPanelTestBase : PopupTestBase
{
    internal readonly Panel Panel;
    internal readonly threeStarMissions Missions;
    internal readonly TowerPanelNeighbours PanelNeighbours = new();

    protected TowerPanelTestBase()
    {
        Missions = new GameObject("Missions").AddComponent<threeStarMissions>();
        TowerPanelServices.Neighbours = PanelNeighbours;
        Panel = Panel.Current!;
        PlayerData p = Manager.Player!;
        // Three stars on levels 0 to 4 open the features that stars gate; a test of a gate lowers
        // the stars again itself.
        for (int level = 0; level < 5; level++)
        {
            p.SetCampaignStar(level, 3, false);
        }
        p.UserSettings = new GameSettings();
        Game.towerLevels[TowerNumber.Handgun] = 1;
        Game.rc = new GameObject("Research").AddComponent<Revoduvev.Game.Base.Research.ResearchController>();
    }

    public override void Dispose()
    {
        TowerPanelServices.Reset();
        base.Dispose();
    }

    internal TowerController Tower(float x = 0f)
    {
        TowerController t = TowerBuilder.Build<TowerController>(TowerNumber.Handgun, new Vector3(x, 0f, 0f), 1.6f);
        t.abil = abilityContainer.Current;
        t.ammo = 6;
        t.fullAmmo = 12;
        // The tower goes into both the list and the count for its kind, because a sale takes it
        // out of both.
        Missions.towersInPlay.Add(t);
        Missions.towersInPlayCount[t.towerNum] += 1;
        return t;
    }

    /// <summary>
    /// The side is fixed so that tests don't depend on the screen width; the choice of a side is
    /// tested through SideFor.
    /// </summary>
    internal void Open(TowerController t) => Panel.ShowTowerPanel(t, Panel.Right);
}
