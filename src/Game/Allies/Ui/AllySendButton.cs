using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Allies.Ui;

/// <summary>One camp's send button: the swords, the waiting count ("2/6" or "FULL!") and its fill bar.</summary>
public class AllySendButton : MonoBehaviour
{
    // Opaque grey, not see-through: a half-faded glyph over the map read as a ghost.
    public static readonly Color DisabledColor = new(0.72f, 0.74f, 0.78f, 1f);

    public AllyCamp camp;
    public Button? button;
    public Image? frame;
    public Image? swords;
    public Image? fill;
    public Text? countText;
    public Sprite? fullSprite;
    public Sprite? notFullSprite;

    /// <summary>Redraws the count: white and full when the camp is full, dimmed when it is empty.</summary>
    public void Show(int count, int max, bool animate = false)
    {
        if (countText == null || fill == null)
        {
            return;
        }
        if (count == shownCount && max == shownMax && !animate)
        {
            return;
        }
        shownCount = count;
        shownMax = max;
        bool full = count >= max;
        // The full cue plays when the camp fills; the increment cue on each new troop before that.
        if ((full && !wasFull) || (animate && !full))
        {
            Pulse(full ? 1.18f : 1.08f);
        }
        wasFull = full;
        countText.text = full ? "FULL!" : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", count, max);
        Color tone = count == 0 ? DisabledColor : Color.white;
        countText.color = tone;
        if (swords != null)
        {
            swords.color = tone;
        }
        if (frame != null)
        {
            frame.sprite = full ? fullSprite : notFullSprite;
        }
        fill.fillAmount = FillOf(camp, count, max);
    }

    private bool wasFull;
    private int shownCount = -1;
    private int shownMax = -1;

    private void Pulse(float peak)
    {
        transform.KillTweens(true);
        transform.localScale = Vector3.one;
        transform.TweenScale(new Vector3(peak, peak, 1f), 0.1f).SetLoops(2, LoopType.Yoyo).SetUnscaled();
    }

    /// <summary>The left bar never drops below 0.15; the right bar is empty at 0 and counts one ahead.</summary>
    public static float FillOf(AllyCamp camp, int count, int max)
    {
        if (camp == AllyCamp.Left)
        {
            float ratio = max == 0 ? 1f : (float)count / max;
            return ratio < 0f ? 0.15f : 0.15f + 0.85f * MathF.Min(ratio, 1f);
        }
        return count > 0 ? (count + 1f) / (max + 1f) : 0f;
    }
}
