/*
 * Assembles the tower side of a battle so that tests can price and place towers without loading a
 * map. The constructor puts the register and the controller on one object and the catalogue, mover
 * and pointer helpers on another, then installs the recording shell and resets the static tower
 * hooks. Entry overwrites one catalogue entry with known prices, and the nested shell keeps alerts
 * as text instead of showing them.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Placement;

namespace Revoduvev.Game.Tests.Towers;

/// <summary>A battle's tower objects without a map: controller, register, catalogue and placement service; alerts recorded.</summary>
internal sealed class TowerBattleKit
{
    public readonly GameController Game;
    public readonly threeStarMissions Register;
    public readonly abilityContainer Catalogue;
    public readonly MoveTower Mover;
    public readonly RecordingShell Shell = new();

    public TowerBattleKit(int energy = 10000)
    {
        var core = new GameObject("GameController");
        Register = core.AddComponent<threeStarMissions>();
        Game = core.AddComponent<GameController>();
        Game.threeStar = Register;
        Catalogue = new GameObject("Towers").AddComponent<abilityContainer>();
        Mover = Catalogue.gameObject.AddComponent<MoveTower>();
        Catalogue.gameObject.AddComponent<InterfaceBlockers>();
        Catalogue.gameObject.AddComponent<TowerPointerRaycaster>();
        Game.Energy = energy;
        BattleServices.Shell = Shell;
        // Both resets act on static state, so a test that installs its own neighbours must do so
        // after building the kit, or this line discards them.
        TowerNeighbours.Reset();
        TowerPlacementEvents.Reset();
    }

    /// <summary>A catalogue entry with three four-level major paths and three minors, for price arithmetic.</summary>
    public TowerNumArray Entry(int kind, int towerCost = 100, int major = 250, int minorCost = 100, int minorStep = 50)
    {
        TowerNumArray e = Catalogue.Entry(kind)!;
        e.towerCost = towerCost;
        e.abilityNum = new AbilitySlotArray[6];
        for (int i = 0; i < 6; i++)
        {
            int levels = i < 3 ? 4 : 1;
            // Major level l costs major * (l + 1), so 250 gives 250, 500, 750 and 1000. A minor
            // has one catalogue level, and costMultiplier is the step added per purchase: 100,
            // 150, 200.
            e.abilityNum[i] = new AbilitySlotArray { upgadeNum = Enumerable.Range(0, levels).Select(l => new UpgradeArray { cost = i < 3 ? major * (l + 1) : minorCost, costMultiplier = minorStep }).ToArray() };
        }
        return e;
    }

    internal sealed class RecordingShell : IAppShell
    {
        public readonly List<string> alerts = new();

        public void displayAlert(string textToAlert, float timeToAlert) => alerts.Add($"{textToAlert} ({timeToAlert:0})");

        public void changeScene(string scene, float time)
        {
        }
    }
}
