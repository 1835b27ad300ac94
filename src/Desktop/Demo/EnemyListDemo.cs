using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Desktop.Demo;

/// <summary>
/// Developer scene "EnemyList": the enemy list as the index popup will host it, for a sample player
/// (in memory only) who has met some Gauls and some aliens, with a button to the guide's Gallic table.
/// </summary>
public static class EnemyListDemo
{
    public const string Name = "EnemyList";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        LogoScene.BuildPersistentManagers();
        new GameObject("EnemyListDemoOpener").AddComponent<EnemyListDemoOpener>();
    }
}
