using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Platform.Ads;

namespace Revoduvev.Game.Shop;

/// <summary>
/// The local videos' screen over every scene: a short showcase of the arsenal for the video's
/// length in real time, with its countdown and a close button. Watched to the end it closes by
/// itself and counts as watched; closed earlier it counts as skipped.
/// </summary>
public sealed class VideoAdOverlay : MonoSingletonDontDestroyOnLoad<VideoAdOverlay>, IAdPlayer
{
    public const int SortingOrder = 1200;
    public const float SlideSeconds = 2.5f;

    private static readonly string[] Slides =
    {
        "Towers/handgun_turret", "Towers/rifle_turret", "Towers/mortar_turret", "Towers/tank_turret",
        "Towers/helicopter_turret", "Towers/alienlaser_turret", "Towers/flame_turret", "Towers/drone_turret",
    };

    public GameObject? Root;
    public Image? Picture;
    public Text? Countdown;

    private float left;
    private float shown;
    private Action<bool>? closed;

    public bool IsPlaying => closed != null;

    public void Play(float seconds, Action<bool> onClosed)
    {
        Finish(false);
        left = seconds;
        shown = 0f;
        closed = onClosed;
        ShowSlide(0);
        if (Root != null)
        {
            Root.SetActive(true);
        }
    }

    public override void Update()
    {
        if (closed == null)
        {
            return;
        }
        float dt = Time.unscaledDeltaTime;
        left -= dt;
        shown += dt;
        ShowSlide((int)(shown / SlideSeconds) % Slides.Length);
        if (Countdown != null)
        {
            Countdown.text = "Reward in " + Math.Max(0, (int)Math.Ceiling(left)).ToString(CultureInfo.InvariantCulture) + " s";
        }
        if (left <= 0f)
        {
            Finish(true);
        }
    }

    /// <summary>The close button: before the end the video is skipped.</summary>
    public void CloseVideo() => Finish(false);

    private void Finish(bool watched)
    {
        Action<bool>? report = closed;
        closed = null;
        if (Root != null)
        {
            Root.SetActive(false);
        }
        report?.Invoke(watched);
    }

    private void ShowSlide(int index)
    {
        if (Picture != null)
        {
            Picture.sprite = ShopArt.Picture(Slides[index]);
        }
    }

    public static VideoAdOverlay Create()
    {
        Canvas canvas = ShellUi.NewCanvas("VideoAdOverlay", SortingOrder);
        VideoAdOverlay overlay = canvas.gameObject.AddComponent<VideoAdOverlay>();
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("VideoAd", canvas.transform));
        ShellUi.Fill(root, new Color(0.02f, 0.02f, 0.04f, 0.96f));
        // The video takes every tap, so nothing below it can be pressed while it plays.
        root.gameObject.AddComponent<Button>().transition = Selectable.Transition.None;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", root), 0.5f, 1f, 0f, -90f, 1400f, 90f), "<b>THE ARSENAL AWAITS, COMMANDER</b>", 56f).color = ShellUi.Gold;
        overlay.Picture = ShellUi.Anchor(ShellUi.NewRect("Showcase", root), 0.5f, 0.5f, 0f, 0f, 520f, 520f).gameObject.AddComponent<Image>();
        overlay.Picture.preserveAspect = true;
        overlay.Countdown = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Countdown", root), 0.5f, 0f, 0f, 110f, 800f, 70f), "", 42f);
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("CloseVideo", root), 1f, 1f, -80f, -80f, 100f, 100f);
        MenuUi.Button(close, "X", 46f).onClick.AddListener(overlay.CloseVideo);
        overlay.Root = root.gameObject;
        root.gameObject.SetActive(false);
        return overlay;
    }
}
