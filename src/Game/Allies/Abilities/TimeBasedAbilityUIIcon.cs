/*
 * Draws an ability's state on its icon and keeps no charge or lock state itself: callers push in
 * the cooldown, tints and marks. The two scale tweens share the icon's local scale, so
 * StopAnimations is the common way to end both and return to normal size. Parts left unassigned
 * are skipped.
 */
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// An ability's icon in the head-up display: the frame whose fill shows the charge, the picture,
/// the lock, the "waiting for a tap" mark, and the ready and idle cues (scale tweens on the icon).
/// </summary>
public class TimeBasedAbilityUIIcon : MonoBehaviour
{
    public int PowerupType;
    public Image? FrameUI;
    public Image? PowerupImage;
    public GameObject? LockIcon;
    public GameObject? DeactivateAbility;
    public Button? button;

    private Tween? readyTween;
    private Tween? idleTween;

    public virtual void SetFrameFillAmount(float currentCoolDown, float maxCoolDown)
    {
        if (FrameUI != null)
        {
            FrameUI.fillAmount = Fill(currentCoolDown, maxCoolDown);
        }
    }

    /// <summary>
    /// The charge counts upwards: 3 of 12 gives 0.25, and values outside the range are clamped to 0
    /// or 1. A maximum of zero or less counts as fully charged, which also avoids the division by
    /// zero.
    /// </summary>
    public static float Fill(float current, float max) => max <= 0f ? 1f : Mathf.Clamp01(current / max);

    public void SetPowerupIconActivated() => Tint(PowerupImage, ColorHelpers.ActiveColor);

    public void SetPowerupIconDisabled() => Tint(PowerupImage, ColorHelpers.DisabledColor);

    public void SetFrameIconActivated() => Tint(FrameUI, ColorHelpers.ActiveColor);

    public void SetFrameIconDisabled() => Tint(FrameUI, ColorHelpers.DisabledColor);

    protected static void Tint(Image? image, Color color)
    {
        if (image != null)
        {
            image.color = color;
        }
    }

    public void ShowDeactivate(bool shown)
    {
        if (DeactivateAbility != null)
        {
            DeactivateAbility.SetActive(shown);
        }
    }

    public void ShowLock(bool shown)
    {
        if (LockIcon != null)
        {
            LockIcon.SetActive(shown);
        }
    }

    public bool IsIdlePlaying => idleTween != null && idleTween.IsActive();

    public void ActivateAbilityIsReady()
    {
        StopAnimations();
        // Two yoyo loops make one pulse, up to 1.25 and back, in 0.3 seconds. Unscaled time keeps
        // it running while the game is paused or sped up.
        readyTween = transform.TweenScale(new Vector3(1.25f, 1.25f, 1f), 0.15f).SetLoops(2, LoopType.Yoyo).SetUnscaled();
    }

    public void ActivateAbilityIdle()
    {
        // Safe to call repeatedly: a running idle pulse is left alone, so it does not jump back to
        // its start.
        if (IsIdlePlaying)
        {
            return;
        }
        transform.localScale = Vector3.one;
        idleTween = transform.TweenScale(new Vector3(1.08f, 1.08f, 1f), 0.6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetUnscaled();
    }

    public void StopAnimations()
    {
        readyTween?.Kill();
        idleTween?.Kill();
        readyTween = idleTween = null;
        // A killed tween leaves the scale wherever it was, so it is reset by hand.
        transform.localScale = Vector3.one;
    }

    public void PlaySoundEffect()
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx("buttonClick");
        }
    }

    /// <summary>
    /// The idle tween loops without end and would otherwise go on after its icon is gone.
    /// </summary>
    public override void OnDestroy() => StopAnimations();
}
