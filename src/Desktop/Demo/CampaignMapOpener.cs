using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Modes;

namespace Revoduvev.Desktop.Demo;

/// <summary>On its first frame gives the player sample progress in <see cref="world"/> and opens the campaign map.</summary>
public sealed class CampaignMapOpener : MonoBehaviour
{
    public int world = Timeline.Rome;

    public override void Start()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null)
        {
            Debug.LogError("The campaign map demo needs the player manager.");
            return;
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
        manager.Player = player;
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
