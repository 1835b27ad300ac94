namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// Stands in for the attack clips' events: when the enemy enters its attack state, the body turns
/// to the target and, a moment later, the strike lands or the shot leaves; once nothing is left in
/// reach the enemy walks on. The body lunges towards the target on each attack.
/// </summary>
public class EnemyAttackMotion : MonoBehaviour
{
    /// <summary>Game seconds from the start of an attack to its strike or shot.</summary>
    public float StrikeDelay = 0.25f;
    public float LungeDistance = 0.06f;

    public EnemyController? enemy;
    public AnimationControllerEnemy? relay;
    public Transform? picture;

    private bool pending;
    private float timer;
    private bool fought;

    public override void Update()
    {
        if (enemy == null || relay == null || !enemy.alive)
        {
            return;
        }
        if (enemy.enemiesInRange.Count > 0)
        {
            fought = true;
        }
        else if (fought && !enemy.IsStunEffect && enemy.attackingUnit == null)
        {
            fought = false;
            pending = false;
            Lunge(0f);
            relay.RestartMoveSpeed();
        }
        bool ranged = enemy.range != null;
        if (!pending && enemy.enemyState == enemy.animAttackNum && enemy.enemiesInRange.Count > 0)
        {
            pending = true;
            timer = 0f;
            if (ranged)
            {
                relay.RotationRangedUnit();
            }
            else
            {
                relay.Rotation();
            }
        }
        if (!pending)
        {
            return;
        }
        timer += Time.deltaTime;
        Lunge(ranged ? 0f : Mathf.Clamp01(timer / StrikeDelay));
        if (timer < StrikeDelay)
        {
            return;
        }
        pending = false;
        Lunge(0f);
        if (ranged)
        {
            relay.AttackRangedAnim();
        }
        else
        {
            relay.AttackAnim();
        }
    }

    private void Lunge(float t)
    {
        if (picture != null)
        {
            picture.localPosition = new Vector3(0f, LungeDistance * t, 0f);
        }
    }
}
