using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The rise of a floating text: up two thirds of a unit in 0.7 s on real time, then gone.</summary>
public static class FloatingTextRise
{
    public const float Duration = 0.7f;
    public static readonly Vector3 Rise = new(0f, 0.6666667f, 0f);

    public static void Start(MonoBehaviour text)
    {
        GameObject go = text.gameObject;
        // Real time, so the text rises and goes while the battle is paused or sped up.
        text.transform.TweenMove(Rise, Duration).SetRelative().SetUnscaled().SetTarget(go).OnComplete(() =>
        {
            if (go != null)
            {
                EngineObject.Destroy(go);
            }
        });
    }
}
