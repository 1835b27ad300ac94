using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Allies.Ui;

/// <summary>
/// The ally send buttons, each held beside its camp on the map: a press sends that camp's troops.
/// While the second camp is locked its place shows the unlock offer with its energy price.
/// </summary>
public class AllySendPanel : MonoBehaviour
{
    /// <summary>Reference pixels between a camp's centre and its button's centre.</summary>
    public static readonly Vector2 ButtonOffset = new(-150f, 0f);

    public Canvas? canvas;
    public AllySendButton? left;
    public AllySendButton? right;
    public Button? unlockRight;
    public Text? unlockPriceText;
    public Transform? leftCamp;
    public Transform? rightCamp;

    /// <summary>The glows behind the send buttons of camps that send by themselves; both glows show for <see cref="AutoSendGlow.Both"/>.</summary>
    public GameObject? allyAutoSendEffectLeft;
    public GameObject? allyAutoSendEffectRight;

    public AutoSendGlow autoSendGlow { get; private set; }

    private allySpawnController? spawner;

    // The camps redraw every frame; the price is formatted again only when it (or the text) changed.
    private int shownUnlockPrice;
    private string? shownUnlockPriceText;

    public override void Start() => Attach();

    private void Attach()
    {
        allySpawnController s = allySpawnController.Instance;
        if (s == null || s == spawner)
        {
            return;
        }
        spawner = s;
        s.OnCampsRedraw += Redraw;
        // The ally panel's auto-send switch redraws the glows.
        UI.Battle.AllyPanel.AllyPanel.AutoSendEffect = CheckAutoSendEffect;
        Redraw(false, false);
    }

    public override void OnDestroy()
    {
        if (spawner != null)
        {
            spawner.OnCampsRedraw -= Redraw;
        }
        if (UI.Battle.AllyPanel.AllyPanel.AutoSendEffect is { } hook && ReferenceEquals(hook.Target, this))
        {
            UI.Battle.AllyPanel.AllyPanel.AutoSendEffect = null;
        }
    }

    public void SendAlliesLeftButtonClick() => Send(AllyCamp.Left);

    public void SendAlliesRightButtonClick() => Send(AllyCamp.Right);

    private void Send(AllyCamp camp)
    {
        Click();
        if (spawner == null)
        {
            return;
        }
        bool sent = camp == AllyCamp.Left ? spawner.TrySendAlliesLeft() : spawner.TrySendAlliesRight();
        if (sent && camp == AllyCamp.Left)
        {
            AllyTutorialHooks.RaiseSentAllies();
        }
    }

    public void UnlockSecondCampButtonClick()
    {
        Click();
        if (spawner != null)
        {
            spawner.unlock2ndCamp();
        }
    }

    private static void Click()
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx("buttonClick");
        }
    }

    public void Redraw(bool animateLeft, bool animateRight)
    {
        allySpawnController? s = spawner;
        if (s == null)
        {
            return;
        }
        if (left != null)
        {
            left.Show(s.WaitingCount(AllyCamp.Left), s.maxAlliesLeft, animateLeft);
            left.gameObject.SetActive(!s.blockLeftSend);
        }
        bool rightOpen = s.secondCampUnlocked && !s.blockRightSend;
        if (right != null)
        {
            right.Show(s.WaitingCount(AllyCamp.Right), s.maxAlliesRight, animateRight);
            right.gameObject.SetActive(rightOpen);
        }
        if (unlockRight != null)
        {
            unlockRight.gameObject.SetActive(!s.secondCampUnlocked && !s.blockRightSend);
        }
        if (unlockPriceText != null)
        {
            int price = s.costToUnlock2ndCamp;
            if (price != shownUnlockPrice || shownUnlockPriceText == null || !ReferenceEquals(unlockPriceText.text, shownUnlockPriceText))
            {
                shownUnlockPrice = price;
                shownUnlockPriceText = price.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
                unlockPriceText.text = shownUnlockPriceText;
            }
        }
        CheckAutoSendEffect();
    }

    /// <summary>Hides the glows, then shows the one the camps and the player's two settings call for.</summary>
    public void CheckAutoSendEffect()
    {
        allySpawnController? s = spawner;
        Data.GameSettings? settings = Battle.Controller.GameController.Player?.UserSettings;
        autoSendGlow = s == null
            ? AutoSendGlow.None
            : AutoSendGlowRule.Of(s.secondCampUnlocked, s.blockLeftSend, s.blockRightSend, settings?.AutosendAllies, settings?.AutosendAlliesRightCamp);
        SetShown(allyAutoSendEffectLeft, autoSendGlow is AutoSendGlow.Left or AutoSendGlow.Both);
        SetShown(allyAutoSendEffectRight, autoSendGlow is AutoSendGlow.Right or AutoSendGlow.Both);
    }

    private static void SetShown(GameObject? glow, bool shown)
    {
        if (glow != null && glow.activeSelf != shown)
        {
            glow.SetActive(shown);
        }
    }

    public override void LateUpdate()
    {
        if (spawner == null)
        {
            Attach();
        }
        if (spawner == null || canvas == null)
        {
            return;
        }
        if (left != null && left.button != null)
        {
            left.button.interactable = spawner.WaitingCount(AllyCamp.Left) > 0 && !spawner.sendingAlliesLeftNow;
        }
        if (right != null && right.button != null)
        {
            right.button.interactable = spawner.WaitingCount(AllyCamp.Right) > 0 && !spawner.sendingAlliesRightNow;
        }
        // Where the buttons sit matters only to the eye: a run that shows nothing leaves them be.
        if (!Engine.Loop.FrameLoop.Presenting)
        {
            return;
        }
        if (leftCamp == null)
        {
            leftCamp = Find("BaseLeft");
        }
        if (rightCamp == null)
        {
            rightCamp = Find("BaseRight");
        }
        Follow(left != null ? left.transform : null, leftCamp);
        Follow(right != null ? right.transform : null, rightCamp);
        Follow(unlockRight != null ? unlockRight.transform : null, rightCamp);
    }

    private static Transform? Find(string name)
    {
        GameObject? go = GameObject.Find(name);
        return go != null ? go.transform : null;
    }

    /// <summary>The speed and send-wave cluster at the bottom-right, in reference pixels from that corner.</summary>
    public static readonly Vector2 CornerCluster = new(560f, 290f);

    /// <summary>A button that would fall under the speed and send-wave cluster moves left of it.</summary>
    public static Vector2 KeepClearOfCorner(Vector2 centre, Vector2 size, float canvasWidth)
    {
        float left = canvasWidth - CornerCluster.x;
        bool under = centre.y - size.y / 2f < CornerCluster.y && centre.x + size.x / 2f > left;
        return under ? new Vector2(left - size.x / 2f - 12f, centre.y) : centre;
    }

    /// <summary>Keeps a button beside its camp as the camera moves or zooms.</summary>
    private void Follow(Transform? button, Transform? camp)
    {
        Camera? cam = Camera.main;
        RectTransform? rt = button as RectTransform;
        if (rt == null || camp == null || cam == null || canvas == null)
        {
            return;
        }
        Vector3 screen = cam.WorldToScreenPoint(camp.position);
        float scale = canvas.scaleFactor > 0f ? canvas.scaleFactor : 1f;
        float width = Screen.width / scale;
        rt.anchoredPosition = KeepClearOfCorner(new Vector2(screen.x / scale, screen.y / scale) + ButtonOffset, rt.sizeDelta, width);
    }
}
