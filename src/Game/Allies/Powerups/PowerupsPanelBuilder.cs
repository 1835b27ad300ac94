/*
 * Creates the powerup part of the battle display entirely in code and hands the finished pieces to
 * two owners, the PowerupsPanel component and the IngameUI. Build is the entry point and runs the
 * private builders in a fixed order, each one filling fields on one or both of those objects. The
 * energy and lives effects look up the display's counters, so hud.energyText and hud.livesText
 * should be set before Build is called. The panel, the effect pictures and the countdown banner
 * are left inactive, while the powerup button is visible from the start.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// Builds the head-up display's powerup button at the right edge, the panel it opens to its left
/// (ten entries in two rows of five, a heading, the "+" and "?" buttons), the energy, lives and
/// ammunition effects, the nuke's countdown banner and its white flash.
/// </summary>
public static class PowerupsPanelBuilder
{
    public const float ButtonSize = 132f;
    /// <summary>
    /// Distance from one column to the next, not the drawn width: Entry makes each cell 12 narrower
    /// (156), and that difference is the gap between columns.
    /// </summary>
    public const float EntryWidth = 168f;
    /// <summary>
    /// Full drawn height of a cell. Here the 12-unit gap is not included, so BuildPanel adds it
    /// when it places the second row.
    /// </summary>
    public const float EntryHeight = 196f;
    /// <summary>
    /// Shared by the free button, the free heading and the fallback number holder, so a change here
    /// recolours the campaign look in all three places.
    /// </summary>
    public static readonly Color FreeGreen = Color.FromHex("#3E8E4E");

    /// <summary>
    /// The component goes on the display's own object, not on the panel that opens and closes, so
    /// hiding the panel does not deactivate the component. The hud gets its reference before the
    /// pieces are built.
    /// </summary>
    public static PowerupsPanel Build(RectTransform hudRect, IngameUI hud)
    {
        PowerupsPanel panel = hudRect.gameObject.AddComponent<PowerupsPanel>();
        hud.powerupsPanel = panel;
        BuildButton(hudRect, hud, panel);
        BuildPanel(hudRect, hud, panel);
        BuildFlyingEffects(hudRect, hud, panel);
        BuildAmmoEffect(hudRect, panel);
        BuildCountdown(hudRect, hud);
        // Runs last, when all entries and both button looks are already registered on the panel.
        panel.UpdateNums();
        return panel;
    }

    /// <summary>
    /// The panel receives four frame sprites, normal and pressed for both the ordinary and the
    /// campaign look, but only the ordinary normal one is applied here. The same button object is
    /// stored on both the panel and the hud, so either can reach it.
    /// </summary>
    private static void BuildButton(RectTransform hudRect, IngameUI hud, PowerupsPanel panel)
    {
        // The centre lies 24 + 132 / 2 = 90 units in from the right edge, which leaves a 24-unit
        // margin beside the button.
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect("PowerupsButton", hudRect), 1f, 0.5f, -24f - ButtonSize / 2f, 110f, ButtonSize, ButtonSize);
        Image frame = rt.gameObject.AddComponent<Image>();
        panel.powerupButtonNormalSprite = MenuUi.ButtonSprite(false);
        panel.powerupButtonPressedSprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 20, 5);
        panel.powerupButtonNormalSpriteCampaign = UISprites.RoundedFrame(FreeGreen, Color.FromHex("#C8F2B0"), 20, 3);
        panel.powerupButtonPressedSpriteCampaign = UISprites.RoundedFrame(Color.FromHex("#25562F"), Color.FromHex("#C8F2B0"), 20, 5);
        frame.sprite = panel.powerupButtonNormalSprite;
        frame.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = frame;
        button.onClick.AddPersistentListener(hud.PowerupsButtonPress);
        panel.powerupButton = rt.gameObject;
        panel.powerupButtonImage = frame;
        hud.powerupsButton = rt.gameObject;
        panel.powerupButtonGraphics = Icon(rt, "Graphics", "Interface/powerup", 16f).gameObject;
        // Fills the same inset area as the ordinary graphic, so only one of the two should be
        // active at a time; the free one starts hidden.
        Image free = Icon(rt, "GraphicsCampaign", "Powerups/button-free", 16f);
        panel.powerupButtonGraphicsCampaign = free.gameObject;
        panel.PowerupsImageCampaign = free;
        free.gameObject.SetActive(false);
        FeedbackPlayer press = rt.gameObject.AddComponent<FeedbackPlayer>();
        // Presses can happen while the game's time scale is 0, and the animation must still play
        // then. The negative punch makes the button shrink instead of grow.
        press.IgnoreTimeScale = true;
        press.AddFeedback(new ScaleFeedback { AnimateScaleTarget = rt, PunchAmount = new Vector3(-0.1f, -0.1f, 0f), AnimateScaleDuration = 0.25f, Vibrato = 2 });
        hud.powerupsButtonPressAnim = press;
    }

    /// <summary>
    /// The picture stretches over its parent with the given inset. It takes no raycasts, which
    /// leaves the frame behind it as the graphic that receives the press. The gold circle is passed
    /// as a delegate, so it is drawn only if Picture asks for it.
    /// </summary>
    private static Image Icon(RectTransform parent, string name, string picture, float inset)
    {
        Image image = ShellUi.Stretch(ShellUi.NewRect(name, parent), inset).gameObject.AddComponent<Image>();
        image.sprite = MenuUi.Picture(picture, () => UISprites.Circle(ShellUi.Gold));
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    private static void BuildPanel(RectTransform hudRect, IngameUI hud, PowerupsPanel panel)
    {
        // Five columns give 5 * 168 + 72 = 912, and two rows give 2 * 196 + 150 = 542. The extra
        // 150 holds the heading row, the gap between the rows and the bottom margin.
        float width = 5f * EntryWidth + 72f;
        float height = 2f * EntryHeight + 150f;
        RectTransform rt = ShellUi.NewRect("PowerupsPanel", hudRect);
        // With both anchors on one point, sizeDelta is the panel's actual size and does not depend
        // on the parent's.
        rt.anchorMin = rt.anchorMax = new Vector2(1f, 0.5f);
        // Grows out of the button's side.
        rt.pivot = new Vector2(1f, 0.5f);
        rt.sizeDelta = new Vector2(width, height);
        // -48 - 132 = -180 is the button's width plus 24 units on either side of it, so the panel
        // ends just left of the button. The height of 110 matches the button's, which keeps the
        // two level.
        rt.anchoredPosition = new Vector2(-48f - ButtonSize, 110f);
        Image frame = rt.gameObject.AddComponent<Image>();
        panel.frameSprite = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 24, 4);
        panel.frameSpriteCampaign = UISprites.RoundedFrame(Color.FromHex("#1E3326"), Color.FromHex("#C8F2B0"), 24, 4);
        frame.sprite = panel.frameSprite;
        frame.type = Image.Type.Sliced;
        panel.frameImage = frame;
        // This is the object to show and hide; the PowerupsPanel component itself sits on the
        // display.
        panel.powerupsPanel = rt.gameObject;

        Text title = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", rt), 0.5f, 1f, 0f, -52f, 520f, 70f), "<b>POWERUPS</b>", 46f);
        title.color = ShellUi.Gold;
        // Occupies exactly the same place as the title, so the two headings must be swapped, not
        // shown together. The free one starts hidden and the title is kept as normalHeading for
        // that swap.
        RectTransform heading = ShellUi.Anchor(ShellUi.NewRect("HeadingFree", rt), 0.5f, 1f, 0f, -52f, 520f, 70f);
        Image headingBack = heading.gameObject.AddComponent<Image>();
        headingBack.sprite = UISprites.RoundedFrame(FreeGreen, Color.FromHex("#C8F2B0"), 18, 3);
        headingBack.type = Image.Type.Sliced;
        Text freeText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", heading), 4f), "<b>FREE POWERUPS</b>", 40f);
        panel.PowerupHeadingFreeBackground = headingBack;
        panel.PowerupHeadingFreeText = freeText;
        heading.gameObject.SetActive(false);
        panel.normalHeading = title.gameObject;

        RectTransform add = ShellUi.Anchor(ShellUi.NewRect("AddPowerups", rt), 0f, 1f, 70f, -52f, 84f, 84f);
        Button addButton = MenuUi.Button(add, "+", 52f, true);
        addButton.onClick.AddPersistentListener(hud.AddPowerupsButtonClick);
        panel.addPowerupsButton = addButton;
        FeedbackPlayer pulse = add.gameObject.AddComponent<FeedbackPlayer>();
        pulse.IgnoreTimeScale = true;
        // A loop count of -1 repeats without end, with the pause feedback spacing out the pulses.
        // Build only stores the player on the hud and does not start it.
        pulse.Loops = -1;
        pulse.AddFeedback(new ScaleFeedback { AnimateScaleTarget = add, PunchAmount = new Vector3(0.12f, 0.12f, 0f), AnimateScaleDuration = 0.6f, Vibrato = 1 });
        pulse.AddFeedback(new PauseFeedback { PauseDuration = 0.6f });
        hud.addPowerupsButtonPulseLoopAnim = pulse;
        RectTransform help = ShellUi.Anchor(ShellUi.NewRect("PowerupsHelp", rt), 1f, 1f, -70f, -52f, 84f, 84f);
        Button helpButton = MenuUi.Button(help, "?", 46f);
        helpButton.onClick.AddPersistentListener(hud.PowerupsInfoClick);
        panel.helpButton = helpButton;

        // The three holder sprites are fetched once, outside the loop, and shared by all entries.
        Sprite holder = MenuUi.Picture("Powerups/holder", () => UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 16, 3));
        Sprite empty = MenuUi.Picture("Powerups/holder-empty", () => UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#5A6170"), 16, 3));
        Sprite free = MenuUi.Picture("Powerups/holder-free", () => UISprites.RoundedFrame(FreeGreen, Color.white, 16, 3));
        // The loop index is both the PowerupType value and the position in powerupButtons, so the
        // list can be indexed by kind. Layout is fixed for ten kinds; a third row would start at y
        // = 528 and run out of the 542-high frame.
        for (int i = 0; i < GameController.PowerupKinds; i++)
        {
            // The remainder gives the column and the integer division gives the row. Kind 7, for
            // example, is in column 2 of row 1: x = 36 + 2 * 168 = 372 and y = 112 + 208 = 320.
            float x = 36f + (i % 5) * EntryWidth;
            float y = 112f + (i / 5) * (EntryHeight + 12f);
            panel.powerupButtons.Add(Entry(rt, panel, (PowerupType)i, x, y, holder, empty, free));
        }
        // Has to come after the loop, because it finds the nuke's entry by its enum value in the
        // filled list.
        FeedbackPlayer nukeBounce = panel.powerupButtons[(int)PowerupType.Nuke].gameObject.AddComponent<FeedbackPlayer>();
        nukeBounce.IgnoreTimeScale = true;
        nukeBounce.Loops = -1;
        nukeBounce.AddFeedback(new ScaleFeedback { AnimateScaleTarget = panel.powerupButtons[(int)PowerupType.Nuke].transform, PunchAmount = new Vector3(0.1f, 0.1f, 0f), AnimateScaleDuration = 0.6f, Vibrato = 1 });
        nukeBounce.AddFeedback(new PauseFeedback { PauseDuration = 0.4f });
        panel.NukePowerupAnimation = nukeBounce;
        // The panel starts closed and is hidden only after its whole content has been built.
        rt.gameObject.SetActive(false);
    }

    /// <summary>
    /// Makes one cell and ties its PowerupItem to its kind, the owning panel and its button. Clicks
    /// go to the item, not to the panel, so each cell acts for its own kind. The item also keeps
    /// all three holder sprites, which lets its look change without loading pictures again.
    /// </summary>
    private static PowerupItem Entry(RectTransform parent, PowerupsPanel panel, PowerupType kind, float x, float y, Sprite holder, Sprite empty, Sprite free)
    {
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect("Powerup" + kind, parent), x, y, EntryWidth - 12f, EntryHeight);
        Image back = rt.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#3A4454"), 18, 2);
        back.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = back;
        PowerupItem item = rt.gameObject.AddComponent<PowerupItem>();
        item.powerupType = kind;
        item.panel = panel;
        item.button = button;
        button.onClick.AddPersistentListener(item.ButtonClick);
        Image icon = ShellUi.Anchor(ShellUi.NewRect("Icon", rt), 0.5f, 1f, 0f, -62f, 104f, 104f).gameObject.AddComponent<Image>();
        icon.sprite = MenuUi.Picture(PowerupRules.PictureOf(kind), () => UISprites.Circle(ShellUi.Gold));
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        Text name = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Name", rt), 0.5f, 0f, 0f, 64f, EntryWidth - 20f, 34f), PowerupRules.NameOf(kind), 22f);
        // Names differ in length, so the text may shrink from 22 down to 14 to fit its 148-unit
        // width.
        name.enableAutoSizing = true;
        name.fontSizeMin = 14f;
        name.fontSizeMax = 22f;
        name.raycastTarget = false;
        RectTransform holderRect = ShellUi.Anchor(ShellUi.NewRect("NumberHolder", rt), 0.5f, 0f, 0f, 26f, 110f, 46f);
        Image holderImage = holderRect.gameObject.AddComponent<Image>();
        holderImage.sprite = holder;
        holderImage.raycastTarget = false;
        Text number = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Number", holderRect), 2f), "0", 30f);
        number.raycastTarget = false;
        item.numberHolderImage = holderImage;
        item.numberText = number;
        item.numberHolderSprite = holder;
        item.numberHolderSpriteDisabled = empty;
        item.numberHolderSpriteCampaign = free;
        return item;
    }

    /// <summary>
    /// Both effects share one start point slightly above the centre, where their large pictures
    /// also stand, and each gets its own end point at its counter. The small flying icons are
    /// children of the display, not of the effect, so hiding an effect's picture does not hide its
    /// icon.
    /// </summary>
    private static void BuildFlyingEffects(RectTransform hudRect, IngameUI hud, PowerupsPanel panel)
    {
        RectTransform start = ShellUi.Anchor(ShellUi.NewRect("PowerupEffectStart", hudRect), 0.5f, 0.5f, 0f, 60f, 10f, 10f);
        RectTransform energyEnd = Target(hudRect, hud.energyText, "EnergyEffectEnd");
        RectTransform livesEnd = Target(hudRect, hud.livesText, "LivesEffectEnd");

        RectTransform energyRect = ShellUi.Anchor(ShellUi.NewRect("EnergyEffect", hudRect), 0.5f, 0.5f, 0f, 60f, 260f, 260f);
        Image energyImage = energyRect.gameObject.AddComponent<Image>();
        energyImage.preserveAspect = true;
        energyImage.raycastTarget = false;
        EnergyEffect energy = energyRect.gameObject.AddComponent<EnergyEffect>();
        energy.EnergySmall = MenuUi.Picture("Loot/energy1k", () => UISprites.Circle(ShellUi.Energy));
        energy.EnergyBig = MenuUi.Picture("Loot/energy5k", () => UISprites.Circle(ShellUi.Energy));
        energyImage.sprite = energy.EnergySmall;
        energy.EnergyObject = FlyingIcon(hudRect, "EnergyIcon", "Interface/energy", ShellUi.Energy);
        (energy.StartPosition, energy.FinalPosition) = (start, energyEnd);
        energyRect.gameObject.SetActive(false);
        panel.EnergyEffectScript = energy;

        RectTransform livesRect = ShellUi.Anchor(ShellUi.NewRect("LivesEffect", hudRect), 0.5f, 0.5f, 0f, 60f, 260f, 260f);
        Image livesImage = livesRect.gameObject.AddComponent<Image>();
        livesImage.sprite = MenuUi.Picture("Loot/lives", () => UISprites.Circle(BattleHudBuilder.Lives));
        livesImage.preserveAspect = true;
        livesImage.raycastTarget = false;
        LivesEffect lives = livesRect.gameObject.AddComponent<LivesEffect>();
        lives.HeartObject = FlyingIcon(hudRect, "HeartIcon", "Interface/heart", BattleHudBuilder.Lives);
        (lives.StartPosition, lives.FinalPosition) = (start, livesEnd);
        livesRect.gameObject.SetActive(false);
        panel.LivesEffectScript = lives;
    }

    /// <summary>A point on a counter's icon, where a flying icon ends.</summary>
    private static RectTransform Target(RectTransform hudRect, Text? counter, string name)
    {
        // Goes from the counter's text to its parent and looks there for a child named "Icon", so
        // renaming that child breaks the link. If any step yields null, the end point falls back
        // to a fixed spot 60 units in from the top-left corner.
        Transform? group = counter != null ? counter.transform.parent : null;
        RectTransform? icon = group != null ? group.Find("Icon") as RectTransform : null;
        if (icon != null)
        {
            // As a child of the icon, the point follows it when the layout moves.
            return ShellUi.Stretch(ShellUi.NewRect(name, icon));
        }
        return ShellUi.Anchor(ShellUi.NewRect(name, hudRect), 0f, 1f, 60f, -60f, 10f, 10f);
    }

    /// <summary>
    /// The icon starts hidden at the display's centre; its effect receives it together with the
    /// separate start and end points.
    /// </summary>
    private static GameObject FlyingIcon(RectTransform hudRect, string name, string picture, Color fallback)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, hudRect), 0.5f, 0.5f, 0f, 0f, 96f, 96f);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = MenuUi.Picture(picture, () => UISprites.Circle(fallback));
        image.preserveAspect = true;
        image.raycastTarget = false;
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>
    /// Unlike the energy and lives effects, the component sits on a holder that stays active, and
    /// only the crate and the burst are hidden.
    /// </summary>
    private static void BuildAmmoEffect(RectTransform hudRect, PowerupsPanel panel)
    {
        RectTransform holder = ShellUi.Stretch(ShellUi.NewRect("AmmoDropEffect", hudRect));
        AmmoDropEffect effect = holder.gameObject.AddComponent<AmmoDropEffect>();
        effect.StartPosition = ShellUi.Anchor(ShellUi.NewRect("AmmoStart", holder), 0.5f, 1f, 0f, 160f, 10f, 10f);
        effect.FinalPosition = ShellUi.Anchor(ShellUi.NewRect("AmmoEnd", holder), 0.5f, 0.5f, 0f, 40f, 10f, 10f);
        // Starts centred 160 above the top edge. Half of its 240 height is 120, so the whole crate
        // is out of view by 40 units. The burst stands at the same place as the effect's final
        // position.
        RectTransform crate = ShellUi.Anchor(ShellUi.NewRect("AmmoCrate", holder), 0.5f, 1f, 0f, 160f, 240f, 240f);
        Image crateImage = crate.gameObject.AddComponent<Image>();
        crateImage.sprite = MenuUi.Picture("Powerups/ammo-crate", () => UISprites.Circle(ShellUi.Gold));
        crateImage.preserveAspect = true;
        crateImage.raycastTarget = false;
        crate.gameObject.SetActive(false);
        effect.Crate = crate.gameObject;
        RectTransform burst = ShellUi.Anchor(ShellUi.NewRect("AmmoParticle", holder), 0.5f, 0.5f, 0f, 40f, 320f, 320f);
        Image burstImage = burst.gameObject.AddComponent<Image>();
        burstImage.sprite = MenuUi.Picture("Powerups/burst", () => UISprites.Circle(ShellUi.Gold));
        burstImage.preserveAspect = true;
        burstImage.raycastTarget = false;
        burst.gameObject.SetActive(false);
        effect.AmmoParticle = burst.gameObject;
        // The holder lays over the whole display but takes no touches.
        holder.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        panel.AmmoEffectScript = effect;
    }

    /// <summary>
    /// Only the hud is given the banner and its pulse; the panel has no part in it. No graphic in
    /// the banner takes raycasts, so it does not block touches on what lies behind it.
    /// </summary>
    private static void BuildCountdown(RectTransform hudRect, IngameUI hud)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect("NukeCountdown", hudRect), 0.5f, 1f, 0f, -200f, 760f, 120f);
        Image back = ShellUi.Panel(rt);
        back.raycastTarget = false;
        Image icon = MenuUi.TopLeft(ShellUi.NewRect("Icon", rt), 20f, 12f, 96f, 96f).gameObject.AddComponent<Image>();
        icon.sprite = MenuUi.Picture("Powerups/countdown", () => UISprites.Circle(ShellUi.Gold));
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        // The icon ends at 20 + 96 = 116 and the text runs from 130 to 740, leaving a 20-unit
        // margin in the 760-wide banner.
        Text text = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Text", rt), 130f, 10f, 610f, 100f), "<b>TACTICAL NUKE INCOMING!</b>", 44f);
        text.color = Color.FromHex("#F2C94C");
        text.raycastTarget = false;
        FeedbackPlayer pulse = rt.gameObject.AddComponent<FeedbackPlayer>();
        pulse.IgnoreTimeScale = true;
        pulse.Loops = -1;
        pulse.AddFeedback(new ScaleFeedback { AnimateScaleTarget = rt, PunchAmount = new Vector3(0.06f, 0.06f, 0f), AnimateScaleDuration = 0.5f, Vibrato = 1 });
        hud.nukeCountdownPulse = pulse;
        rt.gameObject.SetActive(false);
        hud.nukeCountdown = rt.gameObject;
    }
}
