namespace Revoduvev.Game.Core;

/// <summary>
/// The world a run started straight in a battle or the base plays in (the command line's
/// --world), in place of the player's timeline setting. The first battle set-up or base start
/// takes it, so scenes the player reaches later follow the setting again.
/// </summary>
public static class DeveloperWorld
{
    private static int? world;

    /// <summary>Sets the world for the run's first battle or base (a <see cref="Timeline"/> number; null: none).</summary>
    public static void Set(int? timeline) => world = timeline;

    /// <summary>The world set for this run, once; null when none was set or it was taken.</summary>
    public static int? Take()
    {
        int? taken = world;
        world = null;
        return taken;
    }
}
