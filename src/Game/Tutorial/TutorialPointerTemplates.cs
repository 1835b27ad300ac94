using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The arrow and pointer templates the tutorial content names. Each is built inactive, so that an
/// item places it before it shows (and before its bob starts).
/// </summary>
public static class TutorialPointerTemplates
{
    public const string TopArrow = "Tutorial/ArrowTop";
    public const string LeftArrow = "Tutorial/ArrowLeft";
    public const string RightArrow = "Tutorial/ArrowRight";
    public const string DownArrow = "Tutorial/ArrowDown";
    public const string Particle = "Tutorial/Particle";
    public const string ParticleWider = "Tutorial/ParticleWider";
    public const string ArrowPicture = "Tutorial/arrow";
    public const string RingPicture = "Tutorial/ring";
    public const float ArrowSize = 120f;

    public static void Install()
    {
        // The picture points down with its tip at the bottom edge; a Top arrow stands below its target and points up, and so on.
        Templates.Register(TopArrow, () => Arrow("TopArrow", 180f, Vector2.up));
        Templates.Register(DownArrow, () => Arrow("DownArrow", 0f, Vector2.down));
        Templates.Register(LeftArrow, () => Arrow("LeftArrow", -90f, Vector2.left));
        Templates.Register(RightArrow, () => Arrow("RightArrow", 90f, Vector2.right));
        Templates.Register(Particle, () => Pulse("TutorialParticle", 110f));
        Templates.Register(ParticleWider, () => Pulse("TutorialParticleWider", 220f));
    }

    private static GameObject Arrow(string name, float degrees, Vector2 pointing)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        RectTransform rt = go.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        // The tip: the arrow turns about it and it rests on the point the arrow is placed at.
        rt.pivot = new Vector2(0.5f, 0f);
        rt.sizeDelta = new Vector2(ArrowSize, ArrowSize);
        rt.localRotation = Quaternion.Euler(0f, 0f, degrees);
        Image image = go.AddComponent<Image>();
        image.sprite = MenuUi.Picture(ArrowPicture, () => UISprites.Circle(ShellUi.Gold));
        image.preserveAspect = true;
        image.raycastTarget = false;
        TutorialArrowBob bob = go.AddComponent<TutorialArrowBob>();
        // The bob runs in the parent's space, which the rotation does not turn.
        bob.pointing = pointing;
        return go;
    }

    private static GameObject Pulse(string name, float size)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        RectTransform rt = go.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(size, size);
        RectTransform ring = ShellUi.NewRect("Ring", rt);
        ring.sizeDelta = new Vector2(size, size);
        Image image = ring.gameObject.AddComponent<Image>();
        image.sprite = MenuUi.Picture(RingPicture, () => UISprites.Circle(ShellUi.Gold));
        image.preserveAspect = true;
        image.raycastTarget = false;
        ring.gameObject.AddComponent<TutorialPointerPulse>();
        return go;
    }
}
