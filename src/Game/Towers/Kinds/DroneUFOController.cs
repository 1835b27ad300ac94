namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The super-upgraded drone's saucer: it circles its tower at up to 100 degrees a second, slows to
/// a halt on the side facing the target, and fires the drone's bullets of saucer damage without
/// using ammunition.
/// </summary>
public class DroneUFOController : TowerShootController
{
    public const float OrbitSpeed = 100f;

    public DroneTower? Drone;
    public float RotationSpeed;
    public bool IsRotating = true;

    public override void Update()
    {
        DroneTower? t = Drone;
        if (t == null)
        {
            return;
        }
        Vector3 centre = t.transform.position;
        float goal;
        float factor;
        if (IsRotating)
        {
            (goal, factor) = (OrbitSpeed, Time.deltaTime);
        }
        else if (t.enemyTarget == null
            || Vector3.Distance(transform.position, t.enemyTarget.GetPosition()) <= Vector3.Distance(centre, t.enemyTarget.GetPosition()))
        {
            (goal, factor) = (0f, 2f * Time.deltaTime);
        }
        else
        {
            (goal, factor) = (OrbitSpeed, Time.deltaTime);
        }
        RotationSpeed += (goal - RotationSpeed) * Mathf.Clamp01(factor);
        Quaternion turn = Quaternion.Euler(0f, 0f, RotationSpeed * Time.deltaTime);
        transform.position = centre + turn * (transform.position - centre);
        transform.rotation = turn * transform.rotation;
    }

    public void Shoot()
    {
        DroneTower? t = Drone;
        if (t == null)
        {
            return;
        }
        // The saucer's rounds count as fired, though they use no ammunition.
        Count();
        if (t.hasATarget)
        {
            Repick(t);
            if (Launch(t, t.bullet, LaunchSteps.NoStats) && t.bullet != null)
            {
                bool alien = t.canDamageAliens || t.CanDamageAliensBuffFromCommandCenter;
                t.bullet.setStats(t.bulletSpeed, t.UfoDamage, t.bulletCritChance, t.bulletCritMultiplier, t.projectileProperty, alien);
            }
        }
        t.UfoLastShotTime = 0f;
        t.CanShootUfo = true;
        if (t.UfoAnimator != null && t.UfoAnimator.isActiveAndEnabled)
        {
            t.UfoAnimator.SetInteger(TowerController.FiringParameter, t.idleAnimNum);
        }
        IsRotating = false;
    }

    public override void ClearEnemyTargetIddle()
    {
        IsRotating = true;
        if (Drone != null)
        {
            Drone.enemyTarget = null;
            Drone.CanShootUfo = true;
        }
    }
}
