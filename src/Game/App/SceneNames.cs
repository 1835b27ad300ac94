namespace Revoduvev.Game.App;

/// <summary>The game's scenes, in build order: the logo scene first, then the main menu.</summary>
public static class SceneNames
{
    public const string Logo = "Logo";
    public const string MainMenu = "Main-Menu";
    public const string Base = "Base";
    public const string Battle = "Battle";
}
