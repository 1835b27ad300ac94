using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>Stands in for the nuke shell's animation: it falls onto the map's centre, goes off, and its blast reaches the whole map a moment.</summary>
public class NukeShellMotion : AbilityShellMotion
{
    public ShellNuke? shell;

    public override void Awake()
    {
        FallTime = 0.9f;
        BlastTime = 0.3f;
        EndTime = 1.8f;
        FallHeight = 4f;
    }

    public override void OnEnable() => Restart();

    protected override void ShellFx()
    {
        if (shell != null)
        {
            shell.ShellFx();
        }
    }

    protected override void destroyShell()
    {
        if (shell != null)
        {
            shell.destroyShell();
        }
        else
        {
            Destroy(gameObject);
        }
    }
}
