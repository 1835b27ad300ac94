using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle;
using Revoduvev.Game.Battle.Map;

namespace Revoduvev.Game.Scenes;

/// <summary>
/// The developer scene "MapPictures": every battle map, hidden, under the battle's 16:9 camera,
/// and the picture tool that shows and photographs them one by one into the data folder's
/// MapPictures. A map file that fails its checks is left out (its problems are logged).
/// </summary>
public static class MapPicturesScene
{
    public const string Name = "MapPictures";

    /// <summary>The 16:9 battle view, which every map is laid out for.</summary>
    public const float CameraSize = 5.5f;

    /// <summary>Set when the program was started in this scene: it ends once the pictures are taken.</summary>
    public static bool QuitWhenDone { get; set; }

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        BattleScene.InstallContent();
        BattleSortingLayers.Install();
        BattleScene.AddCamera(CameraSize);

        ScreenRecorder recorder = new GameObject("ScreenRecorder").AddComponent<ScreenRecorder>();
        CreateMapPictures tool = new GameObject("CreateMapPictures").AddComponent<CreateMapPictures>();
        tool.ScRecorder = recorder;
        tool.QuitWhenDone = QuitWhenDone;
        for (int n = 1; MapFileReader.Exists(n); n++)
        {
            GameObject? template = Resources.Load<GameObject>(MapFileReader.PathOf(n));
            if (template == null)
            {
                continue;
            }
            GameObject map = EngineObject.Instantiate(template);
            map.name = template.name;
            map.SetActive(false);
            tool.Maps.Add(map);
        }
    }
}
