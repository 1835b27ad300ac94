/*
 * Gives scripted tutorial steps single calls that scroll the tower bar, select a tower in play, or
 * open and close the tower panel. Scrolling goes through ScrollTowerBar and selection through
 * SelectTowerInPlay; both quietly do nothing when the object or index they need is absent, so a
 * step cannot fail on them.
 */
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle;

/// <summary>What the tutorials' scripted steps call to move the tower bar and the tower panel.</summary>
public partial class UIControllerBattle
{
    public void UnlockTowers() => ScrollTowerBar(0f);

    public void ScrollBarOnFirstPosition() => ScrollTowerBar(1f);

    public void ShowMortar() => SelectTowerInPlay(0);

    public void ClickOnShotGun() => SelectTowerInPlay(2);

    public void CloseRightSidebar() => HideTowerPanel();

    /// <summary>The panel's tower again, on the side away from it; without one the first tower in play.</summary>
    public void OpenRightSideBar()
    {
        TowerPanel.TowerPanel? panel = TowerPanel.TowerPanel.Current;
        TowerController? shown = panel != null ? panel.ShownTower : null;
        if (shown == null)
        {
            SelectTowerInPlay(0);
            return;
        }
        Camera? cam = Camera.main;
        float x = cam != null ? cam.WorldToScreenPoint(shown.transform.position).x : 0f;
        // The panel opens on the half of the screen the tower is not in: on a 1920 wide screen a
        // tower at x 1200 is past 960, so Left. With no camera x stays 0, which gives Right.
        ShowTowerPanel(shown, x > Screen.width / 2 ? TowerPanel.TowerPanel.Left : TowerPanel.TowerPanel.Right);
    }

    private void ScrollTowerBar(float position)
    {
        if (ingameUi != null && ingameUi.towersScrollRect != null)
        {
            ingameUi.towersScrollRect.verticalNormalizedPosition = position;
        }
    }

    private static void SelectTowerInPlay(int index)
    {
        threeStarMissions register = threeStarMissions.Instance;
        // Positions count from 0 in the list of towers in play, so ClickOnShotGun needs at least
        // three entries; a shorter list leaves the selection as it was.
        if (register == null || index < 0 || index >= register.towersInPlay.Count)
        {
            return;
        }
        if (register.towersInPlay[index] is TowerController tower && tower != null)
        {
            tower.SelectThisTower();
        }
    }
}
