using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;

namespace Revoduvev.Desktop.Placeholder;

/// <summary>The scene the window shows until the game's own scenes are registered.</summary>
public static class PlaceholderScene
{
    public const string Name = "Placeholder";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build() => new GameObject("Placeholder").AddComponent<PlaceholderView>();
}
