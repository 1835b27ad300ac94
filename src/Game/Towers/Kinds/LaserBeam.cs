using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// A sight line from a tower's right-hand weapon to its target, set every physics step; it
/// collapses onto the weapon while the tower reloads or has nothing in range, and holds while
/// enemies are in range but no target is chosen yet. Only a tower whose content carries it shows one.
/// </summary>
public class LaserBeam : MonoBehaviour
{
    public TowerController? Tower;
    public LineRenderer? lr;

    public override void Start()
    {
        lr = GetComponent<LineRenderer>();
        TurnOffLaser();
    }

    public override void FixedUpdate() => UpdateLaser();

    public void UpdateLaser()
    {
        TowerController? tower = Tower;
        if (lr == null || tower == null)
        {
            return;
        }
        if (tower.reloading)
        {
            TurnOffLaser();
        }
        else if (tower.enemyTarget != null)
        {
            SetPoints(Weapon(tower), tower.enemyTarget.GetPosition());
        }
        else if (tower.enemiesInRange.Count == 0)
        {
            TurnOffLaser();
        }
    }

    /// <summary>Both points on the weapon.</summary>
    public void TurnOffLaser()
    {
        if (lr != null && Tower != null)
        {
            Vector3 at = Weapon(Tower);
            SetPoints(at, at);
        }
    }

    private void SetPoints(Vector3 from, Vector3 to)
    {
        if (lr == null)
        {
            return;
        }
        if (lr.positionCount != 2)
        {
            lr.positionCount = 2;
        }
        lr.SetPosition(0, from);
        lr.SetPosition(1, to);
    }

    /// <summary>The right-hand weapon of a two-handed tower, else its muzzle.</summary>
    private static Vector3 Weapon(TowerController tower)
    {
        GameObject? hand = tower is handgunTower h ? h.RightHandTower : null;
        if (hand == null)
        {
            hand = tower.bulletOrigin;
        }
        return hand != null ? hand.transform.position : tower.transform.position;
    }
}
