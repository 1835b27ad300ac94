/*
 * Shows the enemy list for a sample player. Awake installs that player through DemoPlayer.Prepare,
 * before Start builds the canvas, the list and the guide button that rely on the scene being
 * ready.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tutorial.EnemyList;
using Revoduvev.Game.Tutorial.Guide;
using static Revoduvev.Desktop.Demo.UIWidgetsDemo;

namespace Revoduvev.Desktop.Demo;

/// <summary>Puts the enemy list demo's sample player in place when it wakes, and builds the list view on its first frame.</summary>
public sealed class EnemyListDemoOpener : MonoBehaviour
{
    public override void Awake() => DemoPlayer.Prepare(PreparePlayer);

    public override void Start()
    {
        Transform root = DeveloperScenes.MakeCanvas();
        RectTransform panel = Place(Panel("EnemiesTab", root, Slate, Gold), 160f, 40f, 1600f, 1000f);
        Label("Title", panel, "<b>ENEMIES</b>", 54f, 40f, 20f, 600f, 70f);
        RectTransform area = Place(Panel("ListArea", panel, SlateDark, null), 30f, 110f, 1540f, 860f);
        EnemyListBuilder.Build(area);
        GuideButtonController guide = new GameObject("GuideButtonController").AddComponent<GuideButtonController>();
        Button open = MakeButton("OpenGuideEnemies", panel, "GUIDE", ButtonBlue);
        Place((RectTransform)open.transform, 1300f, 20f, 260f, 76f);
        // The guide is fetched only on a click, and its panel must be assigned before the
        // controller is told to open it.
        open.onClick.AddListener(() =>
        {
            guide.guidePanel = GuideOpener.Ensure().GuidePopUpPanel;
            guide.OpenGuideEnemies();
        });
    }

    private static bool PreparePlayer()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null)
        {
            Debug.LogError("The enemy list demo needs the player manager.");
            return false;
        }
        PlayerData player = NewPlayerTemplate.Load() ?? new PlayerData();
        // Sized like the encountered array, since the loop below writes both at the same index.
        // The highest index is 21, so the array needs at least 22 places.
        player.enemiesKilledArray = new int[player.enemiesEncountered.Length];
        foreach (int n in new[] { 0, 1, 2, 5, 6, 8, 9, 13, 14, 19, 21 })
        {
            player.enemiesEncountered[n] = true;
            // Gives each enemy a different count: index 5 gets 725, index 21 gets 2917.
            player.enemiesKilledArray[n] = 40 + n * 137;
        }
        // Replaces the 40 set by the loop, so the list also has a six-digit count to show.
        player.enemiesKilledArray[0] = 123_456;
        manager.Player = player;
        manager.IsPlayerInit = true;
        return true;
    }
}
