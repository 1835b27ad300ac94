using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Base.Forge;

/// <summary>
/// The forge's sparks: a burst of small images thrown out from the centre and faded, on real time
/// (the interface's own particles). Its children are the sparks.
/// </summary>
public class ForgeSparks : MonoBehaviour
{
    public float Distance = 160f;
    public float Seconds = 0.45f;

    public void Play()
    {
        int n = transform.childCount;
        for (int i = 0; i < n; i++)
        {
            Transform spark = transform.GetChild(i);
            float angle = (i + 0.5f) * MathF.Tau / n;
            float reach = Distance * (0.7f + 0.3f * ((i * 7) % 5) / 4f);
            spark.gameObject.SetActive(true);
            spark.localPosition = Vector3.zero;
            spark.localScale = Vector3.one;
            Image? image = spark.GetComponent<Image>();
            if (image != null)
            {
                Color c = image.color;
                image.color = new Color(c.r, c.g, c.b, 1f);
                image.TweenFade(0f, Seconds).SetEase(Ease.InQuad).SetUnscaled();
            }
            spark.TweenLocalMove(new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0f), Seconds).SetEase(Ease.OutQuad).SetUnscaled();
            spark.TweenScale(0.3f, Seconds).SetEase(Ease.InQuad).SetUnscaled();
        }
    }
}
