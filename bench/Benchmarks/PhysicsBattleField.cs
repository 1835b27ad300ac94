using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Benchmarks;

/// <summary>
/// A peak battle for the physics: enemies (small circle triggers on layer 8) walking a winding
/// path through a 40 x 24 field, 60 tower ranges (circle triggers of radius 2.5 on layer 12) that
/// keep in-range lists from their messages, and allies on layer 9 for the sensors to find.
/// </summary>
internal sealed class PhysicsBattleField
{
    public const int EnemyLayer = 8;
    public const int AllyLayer = 9;
    public const int TowerLayer = 12;
    private const float Speed = 1.5f;

    public readonly List<Transform> enemies = new();
    public readonly List<RangeProbe> towers = new();
    private readonly float[] progress;

    public PhysicsBattleField(int enemyCount, int towerCount, int allyCount, bool enemiesIgnoreEachOther)
    {
        FrameLoop.Reset();
        if (enemiesIgnoreEachOther)
        {
            Physics2D.IgnoreLayerCollision(EnemyLayer, EnemyLayer);
        }
        var random = new System.Random(7);
        for (int i = 0; i < towerCount; i++)
        {
            var go = new GameObject($"Tower{i}") { layer = TowerLayer };
            go.transform.position = new Vector3(-18f + 4f * (i % 10), -10f + 4f * (i / 10), 0f);
            go.AddComponent<CircleCollider2D>().radius = 2.5f;
            go.GetComponent<CircleCollider2D>()!.isTrigger = true;
            towers.Add(go.AddComponent<RangeProbe>());
        }
        for (int i = 0; i < allyCount; i++)
        {
            var go = new GameObject($"Ally{i}") { layer = AllyLayer };
            go.transform.position = PathPoint(random.NextSingle() * 60f) + new Vector3(0f, 0.5f, 0f);
            go.AddComponent<CircleCollider2D>().radius = 0.3f;
        }
        progress = new float[enemyCount];
        for (int i = 0; i < enemyCount; i++)
        {
            var go = new GameObject($"Enemy{i}") { layer = EnemyLayer };
            progress[i] = i * 120f / enemyCount;
            go.transform.position = PathPoint(progress[i]) + new Vector3(0f, random.NextSingle() - 0.5f, 0f);
            CircleCollider2D c = go.AddComponent<CircleCollider2D>();
            c.radius = 0.35f;
            c.isTrigger = true;
            enemies.Add(go.transform);
        }
        PhysicsWorld.Instance.Run();
    }

    /// <summary>A path snaking across the field three times over 120 units.</summary>
    public static Vector3 PathPoint(float s)
    {
        s %= 120f;
        int leg = (int)(s / 40f);
        float along = s - leg * 40f;
        float x = leg % 2 == 0 ? -20f + along : 20f - along;
        return new Vector3(x, -8f + leg * 8f + 1.5f * MathF.Sin(along * 0.4f), 0f);
    }

    /// <summary>Walks enemy <paramref name="i"/> one fixed step along the path.</summary>
    public void Walk(int i, float dt)
    {
        progress[i] += Speed * dt;
        Vector3 p = PathPoint(progress[i]);
        Transform t = enemies[i];
        t.position = new Vector3(p.x, p.y + (t.position.y - PathPoint(progress[i] - Speed * dt).y), 0f);
    }

    internal sealed class RangeProbe : MonoBehaviour
    {
        public readonly List<Collider2D> inRange = new();

        public override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.gameObject.layer == EnemyLayer)
            {
                inRange.Add(other);
            }
        }

        public override void OnTriggerExit2D(Collider2D other) => inRange.Remove(other);
    }
}
