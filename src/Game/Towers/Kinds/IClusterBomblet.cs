namespace Revoduvev.Game.Towers.Kinds;

/// <summary>A bomblet released over a landed shell: it is told which tower's hit it carries.</summary>
public interface IClusterBomblet
{
    TowerController? towerThatCreatedBullet { get; set; }
}
