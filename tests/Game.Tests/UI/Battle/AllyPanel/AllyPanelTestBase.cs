/*
 * Sets the stage for the ally panel tests. The constructor runs before each test, on top of the
 * Hub and Manager that PopupTestBase provides: it adds a spawner and two camps on one object,
 * installs a shell that records alerts and gives the player fresh settings. It ends with gold
 * spending open, which a test can reverse through SpendingGoldLocked.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Allies;
using Revoduvev.Game.Tests.UI.Battle.Popups;
using Panel = Revoduvev.Game.UI.Battle.AllyPanel.AllyPanel;

namespace Revoduvev.Game.Tests.UI.Battle.AllyPanel;

/// <summary>The battle interface with its ally panel, the spawner and camps of the small ally field, and recorded alerts.</summary>
public abstract class AllyPanelTestBase : PopupTestBase
{
    internal readonly Panel Panel;
    internal readonly allySpawnController Spawner;
    internal readonly AllyBase Camps;
    internal readonly AlertShell Alerts = new();

    protected AllyPanelTestBase()
    {
        var obj = new GameObject("Allies");
        Spawner = obj.AddComponent<allySpawnController>();
        Spawner.UseStats(AllyTestField.Stats());
        Camps = obj.AddComponent<AllyBase>();
        Camps.allyBaseDataSO = new AllyBaseDataSO
        {
            baseSpritesLeft = Enumerable.Range(0, 7).Select(i => "Allies/camp_" + i).ToList(),
            baseSpritesRight = Enumerable.Range(0, 7).Select(i => "Allies/camp_" + i).ToList(),
        };
        Camps.LeftBaseCollider = new GameObject("BaseLeft");
        Camps.RightBaseCollider = new GameObject("BaseRight");
        BattleServices.Shell = Alerts;
        Panel = Hub.allyPanel!;
        Manager.Player!.UserSettings = new GameSettings();
        SpendingGoldLocked(false);
    }

    /// <summary>Gold pays for upgrades once the first campaign level has a star.</summary>
    internal void SpendingGoldLocked(bool locked)
    {
        // The unlock level is moved to index 0, so the star count of that one level becomes the
        // switch: 3 stars open gold spending and 0 stars lock it.
        ScriptableObjectContainer.Instance.FeatureUnlocksByLevelScriptableObject.canSpendGoldForTowerUpgrades = 0;
        Manager.Player!.SetCampaignStar(0, locked ? 0 : 3, false);
    }

    /// <summary>
    /// Keeps the alert texts in the order raised, so a test can look for a refusal; the display
    /// time and scene changes are ignored.
    /// </summary>
    internal sealed class AlertShell : IAppShell
    {
        public readonly List<string> alerts = new();

        public void displayAlert(string textToAlert, float timeToAlert) => alerts.Add(textToAlert);

        public void changeScene(string scene, float time)
        {
        }
    }
}
