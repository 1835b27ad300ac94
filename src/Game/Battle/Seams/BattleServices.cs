namespace Revoduvev.Game.Battle.Seams;

/// <summary>
/// Where the battle core reaches the battle controller, the interface, the camps and the towers,
/// which are built on top of it. Each slot holds an inert stand-in until its owner registers.
/// </summary>
public static class BattleServices
{
    public static IBattleController Controller { get; set; } = new InertBattleController();

    public static IBattleInterface Interface { get; set; } = new InertBattleInterface();

    public static IAllyCamps Camps { get; set; } = new InertAllyCamps();

    public static ITowerServices Towers { get; set; } = new InertTowerServices();

    public static IMapMusic Music { get; set; } = new InertMapMusic();

    public static IAppShell Shell { get; set; } = new InertAppShell();

    /// <summary>Puts the stand-ins back (tests, scene tear-down).</summary>
    public static void Reset()
    {
        Controller = new InertBattleController();
        Interface = new InertBattleInterface();
        Camps = new InertAllyCamps();
        Towers = new InertTowerServices();
        Music = new InertMapMusic();
        Shell = new InertAppShell();
    }
}
