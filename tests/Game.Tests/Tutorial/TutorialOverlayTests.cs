/*
 * Instances the overlay templates and checks what the overlay controller does with them: layout,
 * button binding, text, mirroring and sorting. Each test works on a fresh overlay from the Overlay
 * helper, with no lesson behind it. Positions and scales are measured on the built hierarchy, so a
 * change to a template alone can fail these tests.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The overlay's operations on the templates the items instance.</summary>
public sealed class TutorialOverlayTests : EngineTestBase
{
    private readonly TempDataFolder folder = new();

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    private static TutorialMainScreenUIController Overlay(string template) =>
        EngineObject.Instantiate(TutorialOverlayTemplates.Load(template)!).GetComponent<TutorialMainScreenUIController>()!;

    [Theory]
    [InlineData(TutorialOverlayTemplates.Main)]
    [InlineData(TutorialOverlayTemplates.Small)]
    [InlineData(TutorialOverlayTemplates.SmallDown)]
    [InlineData(TutorialOverlayTemplates.StartGame)]
    public void TheButtonStaysInsideTheBubbleAndClearOfTheText(string template)
    {
        TutorialMainScreenUIController overlay = Overlay(template);
        // The corners are read only after a frame, when the layout has had its chance to place the
        // parts.
        Step();
        (Vector3 min, Vector3 max) Corners(Revoduvev.Engine.UI.RectTransform rt)
        {
            var c = new Vector3[4];
            rt.GetWorldCorners(c);
            // Corners 0 and 2 lie opposite each other, the lower left and the upper right, which
            // is all a box comparison needs.
            return (c[0], c[2]);
        }
        var bubble = Corners(overlay.HorizontalLayoutGroup!);
        var button = Corners((Revoduvev.Engine.UI.RectTransform)overlay.tutorialButton!.transform);
        var text = Corners((Revoduvev.Engine.UI.RectTransform)overlay.tutorialDescriptionText!.transform);

        Assert.True(button.min.x >= bubble.min.x && button.min.y >= bubble.min.y && button.max.x <= bubble.max.x && button.max.y <= bubble.max.y, "the button leaves the bubble");
        // The button may stand to the right of the text or below it, and touching edges are
        // allowed: text ending at x 300 and a button starting at 300 are apart at any height. Left
        // of the text or above it does not pass.
        bool apart = button.min.x >= text.max.x || button.max.y <= text.min.y;
        Assert.True(apart, "the button covers the text");
    }

    [Fact]
    public void ASecondBindingReplacesTheFirstAndAPressPlaysOneClickBeforeItsAction()
    {
        new GameObject("Effects").AddComponent<effectsController>();
        TutorialMainScreenUIController overlay = Overlay(TutorialOverlayTemplates.Main);
        var ran = new List<string>();
        overlay.SetButton(() => ran.Add("first"));
        // The action notes how many clicks were logged by the time it runs, so "second:1" proves
        // one sound, played first; "second:0" would mean the action came before it.
        overlay.SetButton(() => ran.Add("second:" + Logged("SOUND: buttonClick").Length));

        // The two listeners are the click sound and the action; binding again without clearing
        // would leave more.
        Assert.Equal(2, TutorialHelpers.GetListenerNumber(overlay.tutorialButton!.onClick));
        overlay.tutorialButton.onClick.Invoke();
        Assert.Equal(new[] { "second:1" }, ran);
    }

    [Fact]
    public void APortraitlessTemplateKeepsNothingAndTheTextShowsTraitIconsForALightBubble()
    {
        TutorialMainScreenUIController overlay = Overlay(TutorialOverlayTemplates.Small);
        EngineObject.DestroyImmediate(overlay.GeneralImage!.gameObject);
        overlay.GeneralImage = null;
        // Nothing is asserted on this call: it only has to get through with no portrait to set.
        overlay.SetGeneralImage(Enums.GeneralSelect.GreeceGeneral);

        overlay.SetText("Watch out for @Camo units!");
        Assert.Equal(TextHelpers.GetTextWithIcons("Watch out for @Camo units!", false), overlay.tutorialDescriptionText!.text);
        Assert.StartsWith("Watch out for <sprite=11", overlay.tutorialDescriptionText.text);
    }

    [Fact]
    public void MirroringTurnsTheBubbleGroupButItsTextStillReadsLeftToRight()
    {
        TutorialMainScreenUIController overlay = Overlay(TutorialOverlayTemplates.SmallDown);
        overlay.SetTutorialOnRightSide();
        Assert.Equal(new Vector3(-1f, 1f, 1f), overlay.TutorialPopUp!.localScale);
        // lossyScale takes in the scales of the parents, so a positive x under a group mirrored by
        // -1 means the child is mirrored once more: -1 times -1 is 1.
        Assert.True(overlay.tutorialDescriptionText!.transform.lossyScale.x > 0f);
        Assert.True(overlay.GeneralImage!.transform.lossyScale.x > 0f);
    }

    [Fact]
    public void TheBubbleLiftsOntoTheTutorialLayerAndDropsBackAgain()
    {
        TutorialMainScreenUIController overlay = Overlay(TutorialOverlayTemplates.Main);
        overlay.SetGeneralAndTextBoxContainerSortingOrder(33);
        Assert.Equal(("TutorialCanvas", 33, true), (overlay.TextBoxContainerCanvas!.sortingLayerName, overlay.TextBoxContainerCanvas.sortingOrder, overlay.TextBoxContainerCanvas.overrideSorting));
        Assert.NotNull(overlay.TextBoxContainerGraphicRaycaster);
        Assert.Equal(33, overlay.GeneralCanvas!.sortingOrder);

        overlay.DestroyGeneralAndTextBoxContainerCanvas();
        // The overlay drops its reference at once, but the Canvas component itself is looked for
        // only after a frame, when destroyed components are gone.
        Assert.Null(overlay.TextBoxContainerCanvas);
        Step();
        Assert.Null(overlay.HorizontalLayoutGroup!.GetComponent<Revoduvev.Engine.UI.Canvas>());
    }
}
