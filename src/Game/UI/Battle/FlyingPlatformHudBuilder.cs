/*
 * Builds the platform run's display parts under the head-up display's rect and hands them to their
 * users through fields. Build makes three parts, and each is left inactive.
 * IngameUI.InitFlyingPlatformUI later shows the countdown box, FlyingPlatformUpdateText writes its
 * text, and ShowTimeLeftAnimation fills the message and plays the cue that turns it on and off.
 * The picker's slot and close buttons call back into TowerPlatformPositionPicker, which gets its
 * views, sprites, buttons and pictures from here. Build has to run before InitFlyingPlatformUI,
 * which skips the parts it finds null.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Modes.Platform;

namespace Revoduvev.Game.UI.Battle;

/// <summary>
/// The platform run's parts of the display, hidden outside a run: the countdown box at the top,
/// the time-left message and the slot picker (centre view of six slots, wing view of two).
/// </summary>
public static class FlyingPlatformHudBuilder
{
    public static readonly Color SlotFree = Color.FromHex("#2E7D4F");
    public static readonly Color SlotTaken = Color.FromHex("#4A505C");

    public static void Build(RectTransform hudRect, IngameUI hud)
    {
        BuildTimer(hudRect, hud);
        BuildCountdownMessage(hudRect, hud);
        hud.platformPositionPicker = BuildPicker(hudRect);
    }

    private static void BuildTimer(RectTransform parent, IngameUI hud)
    {
        RectTransform box = ShellUi.Anchor(ShellUi.NewRect("FlyingPlatformTimer", parent), 0.5f, 1f, 0f, -176f, 300f, 104f);
        ShellUi.Panel(box).raycastTarget = false;
        // "5:00" only fills the label until the first tick; previousPlatformSecond starts at -1,
        // so that tick writes the real time.
        Text timer = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", box), 6f), "5:00", 64f);
        // InitFlyingPlatformUI reads this colour back as the starting point of the last minute's
        // blend to red, so changing it here shifts the whole blend.
        timer.color = MenuUi.TextLight;
        timer.enableWordWrapping = false;
        hud.flyingPlatformTimerText = timer;
        hud.flyingPlatformTextBox = box.gameObject;
        box.gameObject.SetActive(false);
    }

    private static void BuildCountdownMessage(RectTransform parent, IngameUI hud)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect("FlyingPlatformCountdown", parent), 0.5f, 1f, 0f, -300f, 760f, 110f);
        // The group sits on the message's root, so one alpha fades the text with it, and taps pass
        // through to the battle while the message shows.
        CanvasGroup group = rt.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        Text text = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", rt)), "", 62f);
        text.color = ShellUi.Gold;
        text.outlineWidth = 2f;
        hud.flyingPlatformCountdownText = text;
        rt.gameObject.SetActive(false);
        // The player sits on the display's object, not on the message, because its own last step
        // switches the message off and its first must switch it on again.
        FeedbackPlayer cue = hud.gameObject.AddComponent<FeedbackPlayer>();
        cue.AddFeedback(new SetActiveFeedback { TargetObject = rt.gameObject, State = ActiveMode.Activate });
        // The fade-in names its start, so it does not depend on the alpha left by a cue that
        // ShowTimeLeftAnimation stopped halfway.
        cue.AddFeedback(new FadeFeedback { Target = group, UseFrom = true, From = 0f, To = 1f, FadeDuration = 0.15f });
        cue.AddFeedback(new ScaleFeedback { AnimateScaleTarget = rt, PunchAmount = new Vector3(0.15f, 0.15f, 0f), AnimateScaleDuration = 0.3f, Vibrato = 2 });
        // Keeps the fade-in and the fade-out apart; the steps are added in playing order, so a new
        // one must go before the closing deactivation.
        cue.AddFeedback(new PauseFeedback { PauseDuration = 0.6f });
        cue.AddFeedback(new FadeFeedback { Target = group, To = 0f, FadeDuration = 0.25f });
        cue.AddFeedback(new SetActiveFeedback { TargetObject = rt.gameObject, State = ActiveMode.Deactivate });
        hud.flyingPlatformCountdownAnim = cue;
    }

    private static TowerPlatformPositionPicker BuildPicker(RectTransform parent)
    {
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("PlatformPositionPicker", parent), 0.5f, 0.5f, 0f, 40f, 760f, 520f);
        ShellUi.Panel(panel);
        // The component goes on the parent, while pickerUi is the panel that gets hidden, so
        // hiding the panel does not deactivate the picker itself.
        TowerPlatformPositionPicker picker = parent.gameObject.AddComponent<TowerPlatformPositionPicker>();
        picker.pickerUi = panel.gameObject;
        picker.centerPositionAvailable = UISprites.RoundedFrame(SlotFree, ShellUi.Gold, 18, 3);
        picker.centerPositionTaken = UISprites.RoundedFrame(SlotTaken, Color.FromHex("#7A808C"), 18, 3);
        picker.wingPositionAvailable = picker.centerPositionAvailable;
        picker.wingPositionTaken = picker.centerPositionTaken;
        ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Title", panel), 0f, 16f, 760f, 60f), "<b>CHOOSE A PLATFORM SLOT</b>", 40f).color = ShellUi.Gold;

        RectTransform center = ShellUi.Stretch(ShellUi.NewRect("CenterPicker", panel));
        picker.centerPositionPicker = center.gameObject;
        for (int i = 0; i < FlyingPlatform.CenterSlots; i++)
        {
            // Three columns of 150-wide slots, 190 apart: the row spans 115 to 645, leaving 115 on
            // both sides of the 760-wide panel. Slot 4 is column 1, row 1, so x = 305 and y = 252.
            float x = 115f + (i % 3) * 190f;
            float y = 84f + (i / 3) * 168f;
            // The listener needs its own copy: a for loop has one shared i, which would equal
            // CenterSlots by the time a button is tapped.
            int slot = i;
            (Button button, Image picture) = Slot(center, "CenterSlot" + i, x, y, picker.centerPositionAvailable);
            button.onClick.AddPersistentListener(() => picker.PlaceTowerCenter(slot));
            // Buttons and pictures are added in step, so the index in both lists is the slot
            // number passed to PlaceTowerCenter.
            picker.centerPositionButtons.Add(button);
            picker.centerTowerImages.Add(picture);
        }

        RectTransform wings = ShellUi.Stretch(ShellUi.NewRect("WingsPicker", panel));
        picker.wingsPositionPicker = wings.gameObject;
        RectTransform backdrop = MenuUi.TopLeft(ShellUi.NewRect("Backdrop", wings), 60f, 90f, 640f, 300f);
        picker.wingsPositionsBackdrop = backdrop.gameObject.AddComponent<Image>();
        picker.oneWingSprite = PlatformArt.Sprite("Platform/picker_one_wing");
        picker.twoWingsSprite = PlatformArt.Sprite("Platform/picker_two_wings");
        picker.wingsPositionsBackdrop.sprite = picker.twoWingsSprite;
        picker.wingsPositionsBackdrop.preserveAspect = true;
        picker.wingsPositionsBackdrop.raycastTarget = false;
        // The x position knows just two places, 90 for slot 0 and 510 for the rest; more wing
        // slots would land on top of slot 1.
        for (int i = 0; i < FlyingPlatform.WingSlots; i++)
        {
            int slot = i;
            (Button button, Image picture) = Slot(wings, "WingSlot" + i, i == 0 ? 90f : 510f, 150f, picker.wingPositionAvailable);
            button.onClick.AddPersistentListener(() => picker.PlaceTowerWing(slot));
            picker.wingPositionButtons.Add(button);
            picker.wingTowerImages.Add(picture);
        }

        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("ClosePicker", panel), 0.5f, 0f, 0f, 48f, 260f, 72f);
        MenuUi.Button(close, "CLOSE", 36f).onClick.AddPersistentListener(picker.ClosePickerButtonClick);
        // Only the panel is hidden; the centre and wing views both stay active inside it, so one
        // of them must be switched off when the picker opens.
        panel.gameObject.SetActive(false);
        return picker;
    }

    /// <summary>
    /// Makes one 150 by 150 slot: a framed face that takes the taps, and inside it, 14 in from the
    /// edges, a tower picture that ignores them. The picture starts hidden, as the slot is empty.
    /// </summary>
    private static (Button button, Image picture) Slot(RectTransform parent, string name, float x, float y, Sprite? face)
    {
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect(name, parent), x, y, 150f, 150f);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = face;
        image.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        Image picture = ShellUi.Stretch(ShellUi.NewRect("Tower", rt), 14f).gameObject.AddComponent<Image>();
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        picture.gameObject.SetActive(false);
        return (button, picture);
    }
}
