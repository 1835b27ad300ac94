using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Towers.Placement;

/// <summary>While a tower is carried its reach and its footprint show; the commit hides both again.</summary>
public static class PlacementLook
{
    public static readonly Color FootprintColor = new(1f, 1f, 1f, 0.9f);
    public static readonly Color FootprintFree = new(0.55f, 0.95f, 1f, 0.95f);
    public static readonly Color FootprintBlocked = new(1f, 0.3f, 0.25f, 0.95f);

    /// <summary>The footprint ring says at a glance whether the tower may stand where it is.</summary>
    public static void Tint(TowerController tower, bool canPlace)
    {
        towerBoundary? boundary = tower.towerBoundary;
        if (boundary != null && boundary.spriteRenderer != null)
        {
            boundary.spriteRenderer.color = canPlace ? FootprintFree : FootprintBlocked;
        }
    }

    public static void Show(TowerController tower)
    {
        if (tower.towerRange != null)
        {
            tower.towerRange.showRangeCircle();
        }
        towerBoundary? boundary = tower.towerBoundary;
        if (boundary == null)
        {
            return;
        }
        if (boundary.spriteRenderer == null)
        {
            boundary.spriteRenderer = FootprintRing(boundary);
        }
        if (boundary.spriteRenderer != null)
        {
            boundary.spriteRenderer.enabled = true;
        }
    }

    /// <summary>A bold ring of radius 1 at scale 1, read easily at a tower's size.</summary>
    public static Sprite Ring
    {
        get
        {
            if (ring == null)
            {
                const int size = 128;
                const float thickness = 9f;
                var t = new Texture2D(size, size);
                float half = size / 2f;
                for (int y = 0; y < size; y++)
                {
                    for (int x = 0; x < size; x++)
                    {
                        float d = MathF.Sqrt(MathF.Pow(x + 0.5f - half, 2) + MathF.Pow(y + 0.5f - half, 2));
                        float a = Mathf.Clamp01(1f - MathF.Abs(d - (half - thickness)) / thickness * 1.2f);
                        t.SetPixel(x, y, new Color(1f, 1f, 1f, a));
                    }
                }
                t.Apply();
                ring = Sprite.Create(t, new Rect(0f, 0f, size, size), new Vector2(0.5f, 0.5f), half);
            }
            return ring;
        }
    }

    private static Sprite? ring;

    /// <summary>A ring the size of the footprint circle.</summary>
    private static SpriteRenderer? FootprintRing(towerBoundary boundary)
    {
        Collider2D? footprint = boundary.GetCollider();
        if (footprint == null || footprint is not CircleCollider2D circle)
        {
            return null;
        }
        var obj = new GameObject("FootprintLook");
        obj.transform.SetParent(boundary.transform, false);
        obj.transform.localPosition = new Vector3(circle.offset.x, circle.offset.y, 0f);
        obj.transform.localScale = new Vector3(circle.radius, circle.radius, 1f);
        SpriteRenderer r = obj.AddComponent<SpriteRenderer>();
        r.sprite = Ring;
        r.color = FootprintColor;
        r.sortingLayerName = GameSortingLayer.Towers;
        // Over the tower's picture, which would hide a ring of its own footprint's size.
        r.sortingOrder = 5;
        return r;
    }
}
