namespace Revoduvev.Game.Towers.Kinds;

/// <summary>A volley of straight bullets: its set-up hands the shot's values to every bullet of the volley.</summary>
public interface IBurstVolley
{
    void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien, TowerController towerController);
}
