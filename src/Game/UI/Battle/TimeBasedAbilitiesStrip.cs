/*
 * Builds and runs the ability area of the battle display. Build creates the bar, the prompt and
 * the equip button in code, while Awake publishes the strip as Current. The static methods work
 * through Current and return quietly when there is no strip, so callers need no reference and no
 * check of their own.
 */
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.UI.Battle;

/// <summary>
/// The head-up display's ability bar (`TimeBasedAbilities_`), where the equipped abilities put their
/// icons, the drop prompt shown while an ability waits for a tap on the map, and the equip button.
/// </summary>
public class TimeBasedAbilitiesStrip : MonoBehaviour
{
    public const float IconSize = 128f;

    public RectTransform? TimeBasedAbilities_;
    public GameObject? TimeBasedUIDropAbility;
    public Text? TimeBasedDropAbilityText;
    public Button? equipButton;
    public IngameUI? hud;

    /// <summary>
    /// The prompt's pulse loops without end, so its handle is kept for the next show or stop to
    /// kill it.
    /// </summary>
    private Tween? promptTween;

    /// <summary>The strip of the battle being played, or none.</summary>
    public static TimeBasedAbilitiesStrip? Current { get; private set; }

    public override void Awake() => Current = this;

    /// <summary>Once, before the first frame: the bar stays hidden until the player has been taught the abilities.</summary>
    public override void Start()
    {
        if (TimeBasedAbilities_ != null)
        {
            TimeBasedAbilities_.gameObject.SetActive(TutorialGates.ShouldSeeTimeBasedAbilities(TutorialController.Player, TutorialController.Content));
        }
    }

    public override void OnDestroy()
    {
        // Cleared only while it still points here: if a newer strip has already woken and taken
        // the place, destroying the old one must not remove it.
        if (Current == this)
        {
            Current = null;
        }
    }

    public static void ShowDropPrompt(string text)
    {
        TimeBasedAbilitiesStrip? s = Current;
        if (s == null || s.TimeBasedUIDropAbility == null)
        {
            return;
        }
        if (s.TimeBasedDropAbilityText != null)
        {
            s.TimeBasedDropAbilityText.text = text;
        }
        s.TimeBasedUIDropAbility.SetActive(true);
        Transform t = s.TimeBasedUIDropAbility.transform;
        // The old pulse is killed and the scale reset before a new one starts; otherwise two
        // tweens would drive the same scale, and the new one would start from a half-grown size.
        s.promptTween?.Kill();
        t.localScale = Vector3.one;
        // Grows to 1.06 in half a second and back, on unscaled time so that it keeps moving while
        // the battle is paused.
        s.promptTween = t.TweenScale(new Vector3(1.06f, 1.06f, 1f), 0.5f).SetLoops(-1, LoopType.Yoyo).SetUnscaled();
    }

    public static void StopDropPrompt()
    {
        TimeBasedAbilitiesStrip? s = Current;
        if (s == null || s.TimeBasedUIDropAbility == null)
        {
            return;
        }
        // The scale may stop in mid-pulse here; ShowDropPrompt sets it back to one before the next
        // use.
        s.promptTween?.Kill();
        s.promptTween = null;
        s.TimeBasedUIDropAbility.SetActive(false);
    }

    /// <summary>Lays the bar's icons side by side in their sibling order.</summary>
    public static void ArrangeIcons()
    {
        RectTransform? bar = Current != null ? Current.TimeBasedAbilities_ : null;
        if (bar == null)
        {
            return;
        }
        int i = 0;
        foreach (Transform child in bar)
        {
            // Inactive children take no slot, so the remaining icons close up. Call this again
            // after an icon is added, removed, shown or hidden.
            if (child is RectTransform icon && child.gameObject.activeSelf)
            {
                icon.anchorMin = icon.anchorMax = new Vector2(0f, 0f);
                icon.pivot = new Vector2(0f, 0f);
                icon.sizeDelta = new Vector2(IconSize, IconSize);
                // Each step is 128 + 24 = 152, so the icons start at x = 0, 152, 304, measured
                // from the bar's left edge because anchor and pivot are both at the bottom left.
                icon.anchoredPosition = new Vector2(i * (IconSize + 24f), 0f);
                i++;
            }
        }
    }

    public static void HidePanels()
    {
        TimeBasedAbilitiesStrip? s = Current;
        if (s != null && s.hud != null)
        {
            s.hud.HidePanels();
        }
    }

    /// <summary>Builds the bar at the left edge above the buy bar, the prompt at the top centre and the equip button.</summary>
    public static TimeBasedAbilitiesStrip Build(RectTransform parent, IngameUI hud)
    {
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("TimeBasedAbilities", parent));
        TimeBasedAbilitiesStrip strip = rt.gameObject.AddComponent<TimeBasedAbilitiesStrip>();
        strip.hud = hud;
        RectTransform bar = ShellUi.NewRect("TimeBasedAbilities_", rt);
        bar.anchorMin = bar.anchorMax = new Vector2(0f, 0f);
        bar.pivot = new Vector2(0f, 0f);
        // Wide enough for two icons and the gap between them: 2 * 128 + 24 = 280.
        bar.sizeDelta = new Vector2(2f * IconSize + 24f, IconSize);
        bar.anchoredPosition = new Vector2(24f, BattleHudBuilder.BuyBarHeight + 24f);
        strip.TimeBasedAbilities_ = bar;

        RectTransform prompt = ShellUi.Anchor(ShellUi.NewRect("TimeBasedUIDropAbility", rt), 0.5f, 1f, 0f, -170f, 900f, 90f);
        // Neither the panel nor its text catches taps, so a tap on the prompt is not held back
        // from the map beneath it.
        ShellUi.Panel(prompt).raycastTarget = false;
        Text text = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", prompt), 10f), "", 42f);
        text.color = ShellUi.Gold;
        text.raycastTarget = false;
        strip.TimeBasedUIDropAbility = prompt.gameObject;
        strip.TimeBasedDropAbilityText = text;
        prompt.gameObject.SetActive(false);

        RectTransform equip = ShellUi.NewRect("EquipAbilitiesButton", rt);
        equip.anchorMin = equip.anchorMax = new Vector2(0f, 0f);
        equip.pivot = new Vector2(0f, 0f);
        equip.sizeDelta = new Vector2(2f * IconSize + 24f, 64f);
        // The bar's top edge is 24 + 128 = 152 above the buy bar and the button starts at 128 + 36
        // = 164, which leaves a gap of 12.
        equip.anchoredPosition = new Vector2(24f, BattleHudBuilder.BuyBarHeight + IconSize + 36f);
        strip.equipButton = MenuUi.Button(equip, "EQUIP", 32f);
        // Starts hidden; the button is reachable through equipButton for whoever shows it.
        equip.gameObject.SetActive(false);
        return strip;
    }
}
