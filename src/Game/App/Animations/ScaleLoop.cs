using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.App.Animations;

/// <summary>An alert badge that swells to 1.2 and back for as long as it shows.</summary>
public class ScaleLoop : MonoBehaviour
{
    private string TweenId => GetInstanceID().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void OnEnable() =>
        transform.TweenScale(1.2f, 2f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetId(TweenId);

    public override void OnDisable()
    {
        Tweens.Kill(TweenId);
        transform.localScale = Vector3.one;
    }
}
