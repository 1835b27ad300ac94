namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The machine-gun bunker's current volley object, as its shoot controller fires it.</summary>
public interface IMachineGunBunker
{
    GameObject? MgBullet { get; }
}
