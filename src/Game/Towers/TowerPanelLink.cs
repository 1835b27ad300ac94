namespace Revoduvev.Game.Towers;

/// <summary>Where towers reach the tower panel; inert until the panel registers itself.</summary>
public static class TowerPanelLink
{
    public static ITowerPanelAmmo Panel { get; set; } = new InertTowerPanelAmmo();

    public static void Reset() => Panel = new InertTowerPanelAmmo();

    private sealed class InertTowerPanelAmmo : ITowerPanelAmmo
    {
        public void UpdateAmmoTextAndReloadButton(TowerController tower)
        {
        }
    }
}
