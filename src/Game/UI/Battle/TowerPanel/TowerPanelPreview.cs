/*
 * Sets up a staged battle so that one panel page can be looked at without playing up to it.
 * Register hands the scene kinds to BattlePreview together with a setter for kind, and Start runs
 * the staging as a coroutine. Run waits for the battle, adjusts the player data, builds a tower
 * whose upgrades depend on kind, and selects it to open the panel. The ally kind leaves early and
 * builds no tower.
 */
using System.Collections;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>
/// Developer scenes that open a battle, place a handgun tower and open its panel on one page:
/// "Preview-TowerPanel" (details and major paths), "Preview-TowerPanelSuper", "Preview-TowerPanelStats",
/// "Preview-TowerPanelNew" (a level 1 tower with nothing bought) and "Preview-TowerPanelMax" (a level 4,
/// super-upgraded tower on its minor page); "Preview-AllyPanel" opens the left camp's panel, whose
/// widgets the tower panel shares.
/// </summary>
public class TowerPanelPreview : MonoBehaviour
{
    /// <summary>
    /// Run compares kind with these same words as literals, so a renamed entry must be changed
    /// there too. An unmatched kind silently gets the default tower.
    /// </summary>
    public static readonly string[] Kinds = { "TowerPanel", "TowerPanelSuper", "TowerPanelStats", "TowerPanelNew", "TowerPanelMax", "AllyPanel" };

    public string kind = "TowerPanel";

    public static void Register() => BattlePreview.Register<TowerPanelPreview>(Kinds, (preview, k) => preview.kind = k);

    public override void Start() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        // Gives the battle some frames to start, as the singletons read below may not exist in the
        // first one.
        for (int i = 0; i < BattlePreview.SettleFrames; i++)
        {
            yield return null;
        }
        GameController game = GameController.Instance;
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (game == null || manager == null)
        {
            Debug.LogError("Preview: the battle did not start.");
            yield break;
        }
        // Existing player data is kept and then changed in place by the lines below; a new object
        // is made only when there is none.
        manager.Player ??= new PlayerData();
        PlayerData p = manager.Player;
        for (int level = 0; level < 5; level++)
        {
            p.SetCampaignStar(level, 3, false);
        }
        p.UserSettings ??= new GameSettings();
        // Written for every kind, so a value left by an earlier preview cannot carry over.
        p.UserSettings.ShowStatsInGame = kind == "TowerPanelStats" ? 1 : 0;
        (game.towerLevels[TowerNumber.Handgun], p.towerExperience[TowerNumber.Handgun]) = kind switch
        {
            "TowerPanelNew" => (1, 25),
            "TowerPanelMax" => (4, 250),
            _ => (3, 150),
        };
        game.addEnergy(3000);
        if (kind == "AllyPanel")
        {
            Revoduvev.Game.UI.Battle.AllyPanel.AllyPanel? camps = Revoduvev.Game.UI.Battle.AllyPanel.AllyPanel.Current;
            if (camps != null)
            {
                camps.ShowAllyPanel(Revoduvev.Game.Allies.AllyCamp.Left);
            }
            yield break;
        }
        TowerController tower = TowerBuilder.Build<TowerController>(TowerNumber.Handgun, new Vector3(-2f, 0.5f, 0f), 1.6f);
        tower.ammo = 9;
        tower.fullAmmo = 12;
        tower.bulletDamage = 6f;
        tower.fireRateTower = 0.8f;
        tower.reloadTime = 2f;
        tower.bulletCritChance = 5f;
        tower.bulletCritMultiplier = 2f;
        tower.spentOnTower = 1500;
        tower.damageGiven = 1234f;
        tower.energyGenerated = 310;
        // Comes before the selection below, so the tower is already registered when it is
        // selected.
        TowerServices.Register(tower);
        if (kind == "TowerPanelSuper")
        {
            // In these setups, when two of the first three paths have levels, the third is marked
            // locked. SpecialAbbilities equals the sum of those three: 4 + 4 + 0 = 8 here, 4 + 0 +
            // 4 = 8 for the max tower and 2 + 1 + 0 = 3 by default.
            tower.upgradeStatus = new[] { 4, 4, 0, 0, 0, 0 };
            tower.upgradePathLocked = new[] { false, false, true, false, false, false };
            tower.SpecialAbbilities = 8;
        }
        else if (kind == "TowerPanelNew")
        {
            // New arrays hold only zeros and false, so nothing is bought and no path is closed.
            tower.upgradeStatus = new int[6];
            tower.upgradePathLocked = new bool[6];
            tower.SpecialAbbilities = 0;
        }
        else if (kind == "TowerPanelMax")
        {
            tower.upgradeStatus = new[] { 4, 0, 4, 3, 1, 0 };
            tower.upgradePathLocked = new[] { false, true, false, false, false, false };
            tower.SpecialAbbilities = 8;
            tower.isSuperUpgraded = true;
        }
        else
        {
            tower.upgradeStatus = new[] { 2, 1, 0, 0, 0, 0 };
            tower.upgradePathLocked = new[] { false, false, true, false, false, false };
            tower.SpecialAbbilities = 3;
        }
        // Must follow the upgrade setup, so that the selected tower already has its final state.
        tower.SelectThisTower();
        if (kind == "TowerPanelStats")
        {
            // Waits a frame after the selection before looking for the panel and its scroll parts.
            yield return null;
            TowerPanel? panel = TowerPanel.Current;
            if (panel != null && panel.verticalScroll != null && panel.verticalScroll.verticalScroll != null && panel.verticalScroll.verticalScroll.content != null)
            {
                // A positive y moves the content up. The stats block begins 670 down, so 640 aims
                // 30 above its heading.
                panel.verticalScroll.verticalScroll.content.anchoredPosition = new Vector2(0f, 640f);
            }
        }
    }
}
