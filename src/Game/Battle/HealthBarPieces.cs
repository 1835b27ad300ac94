using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Battle;

/// <summary>
/// The pictures of a unit's health bar: a dark back a little larger than the bar, and a fill
/// pivoted at its left edge so that a shorter bar shrinks towards the left.
/// </summary>
public static class HealthBarPieces
{
    public const float Height = 0.06f;

    /// <summary>Adds the back and the fill under <paramref name="parent"/>; returns the fill's pivot, which the bar scales.</summary>
    public static Transform Add(GameObject parent, float width, Color back, Color fill)
    {
        Piece(parent, "Back", back, 5, Vector3.zero, width * 1.08f, Height * 1.08f);
        var pivot = new GameObject("Fill");
        pivot.transform.SetParent(parent.transform, false);
        pivot.transform.localPosition = new Vector3(-width / 2f, 0f, 0f);
        Piece(pivot, "FillPicture", fill, 6, new Vector3(width / 2f, 0f, 0f), width, Height);
        return pivot.transform;
    }

    private static void Piece(GameObject parent, string name, Color color, int order, Vector3 at, float width, float height)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = at;
        var r = go.AddComponent<SpriteRenderer>();
        // A unit square stretched to the piece's size.
        r.sprite = Pictures.GetSprite("Effects/bar", 32f);
        go.transform.localScale = new Vector3(width, height, 1f);
        r.color = color;
        r.sortingOrder = order;
    }
}
