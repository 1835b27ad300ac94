/*
 * Keeps one or two amounts on a shop page in step with the player's data. RegisterEvents
 * subscribes to the source that fits resourceToShow, and each notice from it leads through
 * UpdateResource to SetText, which picks the effect and writes the number. Enabling the component
 * subscribes and disabling it unsubscribes, while SetResource switches the resource in between.
 * The choice of resource must change only while unsubscribed, because the subscription is made
 * from it.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Counters;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Shop;

/// <summary>A shop page's resource counter: alien hardware, research tokens, or the platform's fuel and tokens.</summary>
public sealed class ShopResourceUIController : MonoBehaviour
{
    public Text? resourceText;
    public Image? resourceImage;
    public GameObject? resourceHolder2;
    public Text? resourceText2;
    public Image? resourceImage2;
    public Sprite? alienHardwareSprite;
    public Sprite? researchTokenSprite;
    public Sprite? platformFuelSprite;
    public Sprite? platformTokenSprite;
    public FeedbackPlayer? resourceIncreaseAnim;
    public FeedbackPlayer? resourceDecreaseAnim;
    public FeedbackPlayer? resourceIncreaseAnim2;
    public FeedbackPlayer? resourceDecreaseAnim2;
    public PlayerResource resourceToShow;
    /// <summary>
    /// Guards against a double subscription: OnEnable and SetResource both register, and a handler
    /// added twice would run twice per change.
    /// </summary>
    public bool areEventsRegistered;

    /// <summary>
    /// The clock subscribed to, kept so that the handler is removed from that same object even if
    /// BaseTimeController.Instance has changed since.
    /// </summary>
    private BaseTimeController? ticking;

    public override void OnEnable()
    {
        RegisterEvents();
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null && manager.IsPlayerInit)
        {
            UpdateImage();
            // No animation here, since the text on show may be old or a placeholder and the
            // difference is not a gain or a loss.
            UpdateResource(false);
        }
    }

    public override void OnDisable() => UnregisterEvents();

    public void SetResource(int r)
    {
        // Must come before the change of resource: with the flag still set, RegisterEvents would
        // return at once and leave the counter listening to the old source.
        UnregisterEvents();
        resourceToShow = r switch
        {
            0 => PlayerResource.AlienHardware,
            1 => PlayerResource.ResearchTokens,
            _ => PlayerResource.PlatformFuelAndTokens,
        };
        RegisterEvents();
        UpdateImage();
        UpdateResource(false);
    }

    public void RegisterEvents()
    {
        if (areEventsRegistered)
        {
            return;
        }
        switch (resourceToShow)
        {
            case PlayerResource.AlienHardware: GameCommunicationManager.OnAlienHardwareChange += OnAmountChanged; break;
            case PlayerResource.ResearchTokens: GameCommunicationManager.OnResearchTokensChange += OnAmountChanged; break;
            // Fuel and tokens are followed by the clock's TimeChanged instead of a change event,
            // so they are read again at each tick.
            default:
                ticking = BaseTimeController.Instance;
                if (ticking != null)
                {
                    ticking.TimeChanged += OnSecond;
                }
                break;
        }
        areEventsRegistered = true;
    }

    public void UnregisterEvents()
    {
        // Both handlers are removed whatever the current resource is; in C#, removing one that was
        // not added does nothing.
        GameCommunicationManager.OnAlienHardwareChange -= OnAmountChanged;
        GameCommunicationManager.OnResearchTokensChange -= OnAmountChanged;
        if (ticking != null)
        {
            ticking.TimeChanged -= OnSecond;
            ticking = null;
        }
        areEventsRegistered = false;
    }

    public void UpdateImage()
    {
        if (resourceImage != null)
        {
            resourceImage.sprite = resourceToShow switch
            {
                PlayerResource.AlienHardware => alienHardwareSprite,
                PlayerResource.ResearchTokens => researchTokenSprite,
                _ => platformFuelSprite,
            };
        }
        // The second picture is the same for each resource, because its holder is shown only for
        // the platform.
        if (resourceImage2 != null)
        {
            resourceImage2.sprite = platformTokenSprite;
        }
    }

    public void UpdateResource(bool animate)
    {
        PlayerData? player = Purchasing.Player;
        if (player == null)
        {
            return;
        }
        switch (resourceToShow)
        {
            case PlayerResource.AlienHardware:
                ShopArt.SetShown(resourceHolder2, false);
                SetText(0, player.AlienHardware, animate);
                break;
            case PlayerResource.ResearchTokens:
                ShopArt.SetShown(resourceHolder2, false);
                SetText(0, player.TechTokens, animate);
                break;
            default:
                ShopArt.SetShown(resourceHolder2, true);
                FlyingPlatformModel platform = player.GetPlatformData(false);
                SetText(0, platform.fuel, animate);
                SetText(1, platform.tokens, animate);
                break;
        }
    }

    /// <summary>Shows the amount; with <paramref name="animate"/>, a rise or a fall from the number shown plays its effect.</summary>
    public void SetText(int textIndex, int amount, bool animate)
    {
        // Index 0 means the first counter; any other value means the second.
        Text? text = textIndex == 0 ? resourceText : resourceText2;
        if (text == null)
        {
            return;
        }
        // The number on show serves as the old value, so no separate copy is kept. Thousands
        // separators are accepted, so where the culture groups with commas "1,250" reads as 1250,
        // and a new amount of 1300 plays the increase. Text that does not parse, or an equal
        // amount, plays nothing, but the text is still written below.
        if (animate && int.TryParse(text.text, NumberStyles.Integer | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out int shown) && shown != amount)
        {
            FeedbackPlayer? effect = shown < amount
                ? (textIndex == 0 ? resourceIncreaseAnim : resourceIncreaseAnim2)
                : (textIndex == 0 ? resourceDecreaseAnim : resourceDecreaseAnim2);
            if (effect != null)
            {
                effect.RestartFeedbacks();
            }
        }
        text.text = CountersText.Amount(amount);
    }

    /// <summary>
    /// The amount sent with the event is not used; UpdateResource reads the player's data again, so
    /// that must already hold the new value.
    /// </summary>
    private void OnAmountChanged(int amount) => UpdateResource(true);

    /// <summary>
    /// Animating on each tick is harmless while nothing changes, because SetText plays an effect
    /// only when the amount differs from the one shown.
    /// </summary>
    private void OnSecond() => UpdateResource(true);
}
