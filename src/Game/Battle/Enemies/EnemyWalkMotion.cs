namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// The walk: a bob and a slight squash of the drawn body while the enemy moves, in game time,
/// so it freezes with the pause and quickens with the game speed.
/// </summary>
public class EnemyWalkMotion : MonoBehaviour
{
    public EnemyController? enemy;
    public Transform? picture;
    public float stepsPerUnit = 2.2f;
    public float squash = 0.08f;

    private Vector3 baseScale = Vector3.one;

    public override void Start()
    {
        if (picture != null)
        {
            baseScale = picture.localScale;
        }
    }

    public override void Update()
    {
        if (enemy == null || picture == null)
        {
            return;
        }
        bool walking = enemy.alive && enemy.moveSpeed > 0f && enemy.enemiesInRange.Count == 0 && !enemy.IsStunEffect;
        float phase = walking ? enemy.distanceTraveled * stepsPerUnit * MathF.Tau : 0f;
        float s = MathF.Sin(phase);
        picture.localScale = new Vector3(baseScale.x * (1f + squash * s), baseScale.y * (1f - squash * s), baseScale.z);
    }
}
