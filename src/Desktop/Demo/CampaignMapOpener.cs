using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Modes;

namespace Revoduvev.Desktop.Demo;

/// <summary>Gives the player sample progress in <see cref="world"/>; on its first frame opens the campaign map.</summary>
public sealed class CampaignMapOpener : MonoBehaviour
{
    public int world = Timeline.Rome;

    /// <summary>
    /// Made before the base: the sample player is in place before the base's objects start, so the
    /// base starts as it does after the logo, past the first lessons.
    /// </summary>
    public override void Awake() => DemoPlayer.Prepare(PreparePlayer);

    private bool PreparePlayer()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null)
        {
            Debug.LogError("The campaign map demo needs the player manager.");
            return false;
        }
        PlayerData player = NewPlayerTemplate.Load() ?? new PlayerData();
        player.UserSettings ??= new GameSettings();
        player.UserSettings.TimeLine = world;
        int[] stars = player.GetCampaignStarsArrayReferenceForTimeline(world);
        int[] sample = world == Timeline.Austria ? new[] { 3, 2 } : new[] { 4, 3, 3, 2, 1, 3, 4, 2, 3, 1, 2, 3 };
        for (int i = 0; i < sample.Length && i < stars.Length; i++)
        {
            stars[i] = sample[i];
        }
        player.stars = world == Timeline.Austria ? 162 : 31;
        player.PlayedEventsTutorial = new List<int> { 0, 1, 2, 3 };
        manager.Player = player;
        manager.IsPlayerInit = true;
        return true;
    }

    public override void Start()
    {
        // The base read its world from the player it started with.
        MainMenuController menu = MainMenuController.Instance;
        if (menu != null)
        {
            menu.timeline = world;
            menu.LoadWorld(world);
        }
        StageController.Open();
    }
}
