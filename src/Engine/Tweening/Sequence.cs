using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks played as one tween. Tweens added to a sequence stop being
/// stepped on their own; their delay becomes a gap before them. Build the whole sequence before it
/// first plays: items added after that are refused. A nested tween killed by id or target is
/// skipped from then on; a nested tween whose target was destroyed is skipped silently.
/// </summary>
public sealed class Sequence : Tween
{
    // Kept inline (not one object per item): a sequence is stepped every frame while it plays,
    // and a hit flash plays hundreds at once.
    private Item[] items = new Item[2];
    private int itemCount;
    private float lastTweenStart;
    private float lastTime = -1f;

    internal Sequence()
    {
        ease = Ease.Linear;
    }

    /// <summary>Adds <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Insert(duration, tween);

    /// <summary>Adds <paramref name="tween"/> at the start of the last tween added, so they run together.</summary>
    public Sequence Join(Tween tween) => Insert(lastTweenStart, tween);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="atPosition"/> seconds.</summary>
    public Sequence Insert(float atPosition, Tween tween)
    {
        if (!CanEdit() || !Adopt(tween))
        {
            return this;
        }
        float start = Math.Max(0f, atPosition);
        lastTweenStart = start;
        start += tween.delay;
        tween.delay = 0f;
        tween.delayElapsed = 0f;
        Add(new Item(start, tween, null));
        duration = Math.Max(duration, start + tween.FullDuration);
        return this;
    }

    public Sequence AppendInterval(float interval)
    {
        if (CanEdit())
        {
            duration += Math.Max(0f, interval);
        }
        return this;
    }

    /// <summary>Shifts everything already added later by <paramref name="interval"/> seconds.</summary>
    public Sequence PrependInterval(float interval)
    {
        if (!CanEdit())
        {
            return this;
        }
        interval = Math.Max(0f, interval);
        for (int i = 0; i < itemCount; i++)
        {
            items[i].start += interval;
        }
        lastTweenStart += interval;
        duration += interval;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    public Sequence InsertCallback(float atPosition, Action callback)
    {
        if (CanEdit())
        {
            float start = Math.Max(0f, atPosition);
            Add(new Item(start, null, callback));
            duration = Math.Max(duration, start);
        }
        return this;
    }

    protected override void Startup()
    {
    }

    protected override void ApplyAt(int loopIndex, float loopTime)
    {
        float ratio = duration <= 0f ? 1f : loopTime / duration;
        bool backwards = loopType == LoopType.Yoyo && loopIndex % 2 == 1;
        if (backwards)
        {
            ratio = 1f - ratio;
        }
        float eased = ratio >= 1f ? 1f : Easing.Evaluate(ease, ratio);
        RenderAt(eased * duration);
    }

    internal override void OnLoopEnd(int loopIndex, bool another)
    {
        bool backwards = loopType == LoopType.Yoyo && loopIndex % 2 == 1;
        RenderAt(backwards ? 0f : duration);
        if (another && loopType != LoopType.Yoyo)
        {
            // The next pass starts over: put everything back in reverse order.
            for (int i = itemCount - 1; i >= 0; i--)
            {
                items[i].Rewind();
            }
            lastTime = -1f;
        }
    }

    internal override void OnRewound()
    {
        for (int i = itemCount - 1; i >= 0; i--)
        {
            items[i].Rewind();
        }
        lastTime = -1f;
    }

    internal override void OnKilled(bool silent)
    {
        for (int i = 0; i < itemCount; i++)
        {
            Tween? tween = items[i].tween;
            if (tween != null && !tween.killed)
            {
                tween.killed = true;
                tween.OnKilled(silent);
                if (!silent)
                {
                    Call(tween.onKill);
                }
            }
        }
    }

    internal override bool Renew()
    {
        if (killed)
        {
            return false;
        }
        for (int i = 0; i < itemCount; i++)
        {
            if (items[i].tween is { killed: true })
            {
                return false;
            }
        }
        base.Renew();
        lastTime = -1f;
        for (int i = 0; i < itemCount; i++)
        {
            ref Item item = ref items[i];
            item.reached = false;
            item.lastLocal = -1f;
            item.tween?.Renew();
        }
        return true;
    }

    internal override void PrefetchParts(int stage)
    {
        if (stage == 0)
        {
            Prefetcher.Fetch(target);
            Prefetcher.Fetch(items);
        }
        else if (itemCount > 0 && items[0].tween is { } first)
        {
            if (stage == 1)
            {
                Prefetcher.Fetch(first, large: true);
            }
            else
            {
                first.PrefetchParts(0);
            }
        }
    }

    internal int ItemCount => itemCount;

    /// <summary>The tween of the item at <paramref name="index"/>; null for a callback.</summary>
    internal Tween? ItemTween(int index) => items[index].tween;

    private void RenderAt(float time)
    {
        float previous = lastTime;
        lastTime = time;
        for (int i = 0; i < itemCount && !killed; i++)
        {
            ref Item item = ref items[i];
            if (item.callback != null)
            {
                bool crossed = time > previous ? item.start > previous && item.start <= time : item.start < previous && item.start >= time;
                if (crossed)
                {
                    Call(item.callback);
                }
                continue;
            }
            Tween child = item.tween!;
            if (child.killed)
            {
                continue;
            }
            float local = time - item.start;
            if (local < 0f)
            {
                if (item.reached)
                {
                    child.GotoPosition(0f, false);
                    item.reached = false;
                    item.lastLocal = -1f;
                }
                continue;
            }
            // At the very end every tween lands on its end, whatever the float sums say.
            local = time >= duration ? child.FullDuration : Math.Min(local, child.FullDuration);
            if (item.reached && local == item.lastLocal)
            {
                continue;
            }
            item.reached = true;
            item.lastLocal = local;
            child.StartIfNeeded();
            child.GotoPosition(local, true);
        }
    }

    private void Add(Item item)
    {
        if (itemCount == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }
        items[itemCount++] = item;
    }

    private bool CanEdit()
    {
        if (started || killed)
        {
            Debug.LogError("A sequence can't be changed once it has started playing.");
            return false;
        }
        return true;
    }

    private bool Adopt(Tween tween)
    {
        if (tween == this || tween.parent != null || tween.started || tween.killed)
        {
            Debug.LogError("Only a fresh tween that is in no other sequence can be added to a sequence.");
            return false;
        }
        if (tween.loops < 0)
        {
            Debug.LogWarning("An endless tween inside a sequence plays one pass.");
            tween.loops = 1;
        }
        tween.parent = this;
        tween.autoKill = false;
        TweenEngine.Remove(tween);
        return true;
    }

    private struct Item
    {
        internal float start;
        internal readonly Tween? tween;
        internal readonly Action? callback;
        internal bool reached;
        internal float lastLocal = -1f;

        internal Item(float start, Tween? tween, Action? callback)
        {
            this.start = start;
            this.tween = tween;
            this.callback = callback;
        }

        internal void Rewind()
        {
            if (tween == null || !reached)
            {
                return;
            }
            tween.GotoPosition(0f, false);
            tween.completed = false;
            reached = false;
            lastLocal = -1f;
        }
    }
}
