/*
 * Registers the developer scenes and builds the menu that opens them. Register hands Build to the
 * scene manager under the menu's name; Build then makes the canvas and one button for each entry.
 * MakeCanvas also serves other demos that need an interface root.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;
using static Revoduvev.Desktop.Demo.UIWidgetsDemo;

namespace Revoduvev.Desktop.Demo;

/// <summary>The list of developer scenes (`--scene Developer`): one button per tool or demo.</summary>
public static class DeveloperScenes
{
    public const string Name = "Developer";

    /// <summary>
    /// Each name must be registered by the time its button is clicked; Register does not do so for
    /// the engine and widget demos. The panel grows with this list.
    /// </summary>
    private static readonly (string scene, string caption)[] entries =
    {
        (EngineDemoScene.Name, "Engine demo"),
        (UIWidgetsDemo.Name, "Interface widgets"),
        (BalancingScreen.Name, "Balancing"),
        (Revoduvev.Game.Scenes.MapPicturesScene.Name, "Map pictures"),
    };

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        BalancingScreen.Register();
        CampaignMapDemo.Register();
        InventoryDemo.Register();
        EnemyListDemo.Register();
        AbilityShowcaseScene.Register();
        Revoduvev.Game.Scenes.MapPicturesScene.Register();
    }

    /// <summary>An event system and a canvas scaled from 1920x1080; returns the canvas.</summary>
    internal static Transform MakeCanvas()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        Canvas canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.gameObject.AddComponent<GraphicRaycaster>();
        CanvasScaler scaler = canvas.gameObject.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(1920f, 1080f);
        // Weighs width and height equally when the window's shape differs from 1920x1080.
        scaler.matchWidthOrHeight = 0.5f;
        Stretch(Panel("Background", canvas.transform, SlateDark, null), 0f);
        return canvas.transform;
    }

    private static void Build()
    {
        Transform root = MakeCanvas();
        // Four entries give a height of 200 + 4 * 120 = 680; the last button starts at 500 and
        // ends at 596.
        RectTransform panel = Place(Panel("Developer", root, Slate, Gold), 610f, 140f, 700f, 200f + entries.Length * 120f);
        Label("Title", panel, "<b>Developer scenes</b>", 54f, 40f, 30f, 620f, 70f);
        for (int i = 0; i < entries.Length; i++)
        {
            // A copy for each pass: the listeners would otherwise share i, which is past the end
            // of the array once the loop is done.
            string scene = entries[i].scene;
            Button b = MakeButton(scene, panel, entries[i].caption, ButtonBlue);
            Place((RectTransform)b.transform, 40f, 140f + i * 120f, 620f, 96f);
            b.onClick.AddListener(() => SceneManager.LoadScene(scene));
        }
    }
}
