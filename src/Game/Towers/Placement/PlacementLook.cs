using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Towers.Placement;

/// <summary>While a tower is carried its reach and its footprint show; the commit hides both again.</summary>
public static class PlacementLook
{
    public static readonly Color FootprintColor = new(1f, 1f, 1f, 0.9f);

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

    /// <summary>A ring the size of the footprint circle, drawn under the tower.</summary>
    private static SpriteRenderer? FootprintRing(towerBoundary boundary)
    {
        if (boundary.GetCollider() is not CircleCollider2D circle)
        {
            return null;
        }
        var obj = new GameObject("FootprintLook");
        obj.transform.SetParent(boundary.transform, false);
        obj.transform.localPosition = new Vector3(circle.offset.x, circle.offset.y, 0f);
        obj.transform.localScale = new Vector3(circle.radius, circle.radius, 1f);
        SpriteRenderer r = obj.AddComponent<SpriteRenderer>();
        r.sprite = TowerLook.RangeRing;
        r.color = FootprintColor;
        r.sortingLayerName = GameSortingLayer.Towers;
        r.sortingOrder = -1;
        return r;
    }
}
