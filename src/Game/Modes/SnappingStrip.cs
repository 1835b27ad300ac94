using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Modes;

/// <summary>
/// A horizontal strip of equally wide items that always comes to rest with one item at its
/// centre. Swipes glide on and settle on the nearest item; <see cref="ScrollTo"/> glides to an
/// item and <see cref="JumpTo"/> puts one there at once. When the strip settles on an item it
/// raises <see cref="SelectionChanged"/> (a jump always raises it). It runs on real time, so a
/// paused game does not stop it. Lives on the viewport; the items are children of <see cref="content"/>.
/// </summary>
public class SnappingStrip : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>How far a swipe's speed carries the strip before it settles, in seconds.</summary>
    public const float Glide = 0.15f;

    /// <summary>How fast the strip closes on its resting place, per second.</summary>
    public const float Sharpness = 12f;

    public RectTransform? content;
    public float itemWidth = 180f;
    public readonly List<RectTransform> items = new();

    /// <summary>Raised when the strip settles on a new item, and after every jump.</summary>
    public event Action? SelectionChanged;

    /// <summary>Raised when another item comes under the centre while the strip moves.</summary>
    public event Action<int>? CentreItemChanged;

    /// <summary>Raised when the player takes hold of the strip, and when it comes to rest.</summary>
    public event Action? MoveStarted;

    public event Action? MoveEnded;

    private float offset;
    private int? target;
    private bool dragging;
    private float lastLocalX;
    private float velocity;
    private int centred = -1;

    /// <summary>The item the strip last settled on.</summary>
    public int SelectedIndex { get; private set; }

    /// <summary>The item nearest the centre right now.</summary>
    public int CentredIndex => ClampIndex((int)MathF.Round(offset / itemWidth));

    public bool IsMoving => dragging || target.HasValue;

    /// <summary>How far the strip is scrolled, in items (0 = the first item at the centre).</summary>
    public float Position => offset / itemWidth;

    /// <summary>Lays the items out side by side, the first one's centre at the strip's centre.</summary>
    public void Layout()
    {
        for (int i = 0; i < items.Count; i++)
        {
            RectTransform item = items[i];
            item.anchorMin = item.anchorMax = new Vector2(0.5f, 0.5f);
            item.pivot = new Vector2(0.5f, 0.5f);
            item.anchoredPosition = new Vector2(i * itemWidth, 0f);
        }
        Apply();
    }

    /// <summary>Puts item <paramref name="index"/> at the centre at once and reports the selection.</summary>
    public void JumpTo(int index)
    {
        target = null;
        dragging = false;
        velocity = 0f;
        SelectedIndex = ClampIndex(index);
        offset = SelectedIndex * itemWidth;
        Apply();
        centred = SelectedIndex;
        SelectionChanged?.Invoke();
    }

    /// <summary>Glides to item <paramref name="index"/>; the selection is reported when the strip settles there.</summary>
    public void ScrollTo(int index)
    {
        if (items.Count == 0)
        {
            return;
        }
        dragging = false;
        velocity = 0f;
        target = ClampIndex(index);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!Local(eventData, out lastLocalX))
        {
            return;
        }
        dragging = true;
        target = null;
        velocity = 0f;
        MoveStarted?.Invoke();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !Local(eventData, out float x))
        {
            return;
        }
        float delta = x - lastLocalX;
        lastLocalX = x;
        float dt = Time.unscaledDeltaTime;
        if (dt > 0f)
        {
            velocity = Mathf.Lerp(velocity, -delta / dt, 0.5f);
        }
        // A little give past either end, then it stops.
        float slack = itemWidth * 0.4f;
        offset = Math.Clamp(offset - delta, -slack, Math.Max(0, items.Count - 1) * itemWidth + slack);
        Apply();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!dragging)
        {
            return;
        }
        dragging = false;
        target = ClampIndex((int)MathF.Round((offset + velocity * Glide) / itemWidth));
        velocity = 0f;
    }

    /// <summary>The wheel steps one item at a time.</summary>
    public void OnScroll(PointerEventData data)
    {
        float step = MathF.Abs(data.scrollDelta.y) >= MathF.Abs(data.scrollDelta.x) ? -data.scrollDelta.y : data.scrollDelta.x;
        if (step != 0f)
        {
            if (!target.HasValue)
            {
                MoveStarted?.Invoke();
            }
            ScrollTo((target ?? CentredIndex) + Math.Sign(step));
        }
    }

    public override void LateUpdate()
    {
        if (dragging)
        {
            // Holding still loses the swipe's speed.
            velocity *= MathF.Exp(-10f * Time.unscaledDeltaTime);
            return;
        }
        if (!target.HasValue)
        {
            return;
        }
        float goal = target.Value * itemWidth;
        float dt = Time.unscaledDeltaTime;
        offset = Mathf.Lerp(offset, goal, 1f - MathF.Exp(-Sharpness * dt));
        if (MathF.Abs(offset - goal) < 0.5f)
        {
            offset = goal;
            int settled = target.Value;
            target = null;
            Apply();
            MoveEnded?.Invoke();
            if (settled != SelectedIndex)
            {
                SelectedIndex = settled;
                SelectionChanged?.Invoke();
            }
            return;
        }
        Apply();
    }

    private void Apply()
    {
        if (content != null)
        {
            content.anchoredPosition = new Vector2(-offset, content.anchoredPosition.y);
        }
        int now = CentredIndex;
        if (now != centred && items.Count > 0)
        {
            centred = now;
            CentreItemChanged?.Invoke(now);
        }
    }

    private int ClampIndex(int index) => Math.Clamp(index, 0, Math.Max(0, items.Count - 1));

    private bool Local(PointerEventData eventData, out float x)
    {
        x = 0f;
        var rt = (RectTransform)transform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, eventData.position, null, out Vector2 local))
        {
            return false;
        }
        x = local.x;
        return true;
    }
}
