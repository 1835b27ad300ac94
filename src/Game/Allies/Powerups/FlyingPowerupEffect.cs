using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// The shared run of the energy and lives effects: the effect's picture grows and fades in, then
/// its icon flies from the start to its counter a number of times while it pulses, then the picture
/// fades out, the powerup button works again and the effect hides. Everything but the first fade
/// runs on real time, so a paused battle does not hold it up; a new use restarts it.
/// </summary>
public abstract class FlyingPowerupEffect : MonoBehaviour
{
    public bool campaign;
    public Transform? FinalPosition;
    public Transform? StartPosition;
    public int LoopsAnim = 5;
    public float SpeedAnim = 0.25f;

    /// <summary>The icon that flies.</summary>
    protected abstract GameObject? Flying { get; }

    /// <summary>The five tween ids: fade in, grow, pulse, flight, fade out.</summary>
    protected abstract (string FadeStart, string ScaleStart, string Fade, string Move, string Finish) Ids { get; }

    public void OnStart(bool isCampaign)
    {
        campaign = isCampaign;
        KillLiveTweens();
        if (Flying != null)
        {
            Flying.SetActive(false);
        }
        gameObject.SetActive(true);
        Image? image = GetComponent<Image>();
        if (image != null)
        {
            SetAlpha(image, 0f);
            image.TweenFade(1f, 0.5f).SetEase(Ease.OutSine).SetId(Ids.FadeStart);
        }
        transform.localScale = new Vector3(0f, 0f, 1f);
        transform.TweenScale(new Vector3(1f, 1f, 1f), 0.5f).SetEase(Ease.OutCirc).SetUnscaled().SetId(Ids.ScaleStart).OnComplete(Fly);
    }

    private void Fly()
    {
        GameObject? icon = Flying;
        if (icon == null || StartPosition == null || FinalPosition == null)
        {
            FadeOut();
            return;
        }
        icon.SetActive(true);
        Image? iconImage = icon.GetComponent<Image>();
        if (iconImage != null)
        {
            SetAlpha(iconImage, 1f);
            iconImage.TweenFade(0.3f, SpeedAnim).SetEase(Ease.InOutSine).SetLoops(LoopsAnim, LoopType.Restart).SetUnscaled().SetId(Ids.Fade);
        }
        icon.transform.position = StartPosition.position;
        icon.transform.TweenMove(FinalPosition.position, SpeedAnim).SetEase(Ease.InOutSine).SetLoops(LoopsAnim, LoopType.Restart).SetUnscaled().SetId(Ids.Move).OnComplete(FadeOut);
    }

    private void FadeOut()
    {
        if (Flying != null)
        {
            Flying.SetActive(false);
        }
        Image? image = GetComponent<Image>();
        if (image == null)
        {
            End();
            return;
        }
        image.TweenFade(0f, 0.4f).SetEase(Ease.OutSine).SetUnscaled().SetId(Ids.Finish).OnComplete(End);
    }

    private void End()
    {
        PowerupsPanel.RestoreCurrent();
        KillLiveTweens();
        gameObject.SetActive(false);
    }

    public void KillLiveTweens()
    {
        (string a, string b, string c, string d, string e) = Ids;
        foreach (string id in new[] { a, b, c, d, e })
        {
            Tweens.Kill(id);
        }
    }

    /// <summary>Cut short (a new scene, a hidden display): the powerup button must still work afterwards.</summary>
    public override void OnDisable()
    {
        PowerupsPanel.RestoreCurrent();
        KillLiveTweens();
    }

    private static void SetAlpha(Image image, float alpha)
    {
        Color c = image.color;
        image.color = new Color(c.r, c.g, c.b, alpha);
    }
}
