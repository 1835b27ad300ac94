using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>Where an enemy falls: a short puff of smoke that swells and fades, in place of its body.</summary>
public static class EnemyDeathPuff
{
    public const float Size = 0.35f;
    public const float Grow = 1.8f;

    /// <summary>Well under the victory's one-second wait, so the last kill's puff is gone before time stops.</summary>
    public const float FadeTime = 0.4f;

    public static GameObject Show(Vector3 at)
    {
        var puff = new GameObject("EnemySmoke");
        puff.transform.position = new Vector3(at.x, at.y, 0f);
        var r = puff.AddComponent<SpriteRenderer>();
        r.sprite = Pictures.GetSprite("Decorations/disc", 128f / Size);
        r.color = new Color(0.62f, 0.6f, 0.57f, 0.75f);
        r.sortingLayerName = GameSortingLayer.AlliesAndEnemies;
        r.sortingOrder = 500;
        puff.transform.TweenScale(new Vector3(Grow, Grow, 1f), FadeTime);
        r.TweenFade(0f, FadeTime);
        EngineObject.Destroy(puff, FadeTime + 0.05f);
        return puff;
    }
}
