/*
 * Checks the small motions of the menus: popups that grow in and shrink out, a bobbing bar, a
 * pulsing badge, fades and the quit question. Objects are mostly set up first and then switched on
 * or off, because that is what starts or ends a motion. Steps of the loop then let it play, and
 * the tests compare scale, position or alpha. Several tests set the time scale to 0, which shows
 * whether a motion runs on real time or on game time.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.Base;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.App;

public sealed class PopUpAnimationsTests : EngineTestBase
{
    private static readonly Vector3 Tablet = new(0.6f, 0.6f, 0.6f);
    private static readonly Vector3 TabletWide = new(0.7f, 0.7f, 0.7f);
    private static readonly Vector3 Phone = new(0.9f, 0.9f, 0.9f);

    /// <summary>
    /// With the tablet switch on, an aspect of 1.333 takes 0.6, 1.6 takes 0.7 and 1.78 takes the
    /// ordinary 0.9. With it off, the same narrow screens get 0.9 too.
    /// </summary>
    [Theory]
    [InlineData(1.333f, true, 0.6f)]
    [InlineData(1.6f, true, 0.7f)]
    [InlineData(1.78f, true, 0.9f)]
    [InlineData(1.333f, false, 0.9f)]
    [InlineData(1.6f, false, 0.9f)]
    public void TheGrowInEndsAtTheScaleOfTheScreensShape(float aspect, bool changeIfTablet, float expected)
    {
        PopUpAnimations grow = new GameObject("Popup").AddComponent<PopUpAnimations>();
        (grow.endScaleTablet, grow.endScaleTabletWideScreen, grow.endScale, grow.changeScaleIfTablet) = (Tablet, TabletWide, Phone, changeIfTablet);

        Assert.Equal(expected, grow.ChooseEndScale(aspect).x, 3);
    }

    [Fact]
    public void APopupOpenedWhilePausedGrowsInButItsShrinkOutWaitsForGameTime()
    {
        var veil = new GameObject("Veil");
        // Hidden while it is put together, so the grow-in starts at the later SetActive(true),
        // when the panel and the end scale are already assigned.
        veil.SetActive(false);
        Transform panel = new GameObject("Panel").transform;
        panel.SetParent(veil.transform);
        PopUpAnimations grow = veil.AddComponent<PopUpAnimations>();
        grow.PopUp = panel;
        grow.endScale = Vector3.one;
        ClosePopUp close = veil.AddComponent<ClosePopUp>();
        (close.MainPanel, close.PopUp) = (veil, panel);
        Time.timeScale = 0f;

        veil.SetActive(true);
        // Read before any step: opening must itself set the panel to half size, or it would flash
        // at full size first.
        Assert.Equal(0.5f, panel.localScale.x, 3);
        Step(30);
        Assert.Equal(1f, panel.localScale.x, 3);

        // Called while the game is paused, so the panel must still be at full size 60 steps later.
        // The same call then finishes once the time scale is back at 1; it isn't made a second
        // time.
        close.QuitOnPopUp();
        Step(60);
        Assert.True(veil.activeSelf);
        Assert.Equal(1f, panel.localScale.x, 3);

        Time.timeScale = 1f;
        Step(30);
        Assert.False(veil.activeSelf);
        Assert.Equal(0.5f, panel.localScale.x, 3);
    }

    [Fact]
    public void TheMineCloseDropsTheRuntimeListenersOfItsButtonsAndTheOfficeCloseHidesItsCamera()
    {
        var veil = new GameObject("Office");
        var camera = new GameObject("OfficeCamera");
        CloseOfficePopUp close = veil.AddComponent<CloseOfficePopUp>();
        Button claim = new GameObject("Claim").AddComponent<RectTransform>().gameObject.AddComponent<Button>();
        int clicks = 0;
        claim.onClick.AddListener(() => clicks++);
        (close.MainPanel, close.ClaimButton, close.OfficeCamera) = (veil, claim, camera);

        close.closeMine();
        // Clicked after closing, so a count of 0 proves that the listener added above was removed.
        // The 30 steps that follow give the panel time to shrink and hide.
        claim.onClick.Invoke();
        Step(30);

        Assert.Equal(0, clicks);
        Assert.False(camera.activeSelf);
        Assert.False(veil.activeSelf);
    }

    [Fact]
    public void ABobbingBarReenabledStartsAgainFromRest()
    {
        RectTransform bar = new GameObject("Bar").AddComponent<RectTransform>();
        bar.anchoredPosition = new Vector2(5f, 20f);
        PulseLong pulse = bar.gameObject.AddComponent<PulseLong>();
        Step(60);
        Assert.True(bar.anchoredPosition.y > 20.5f);

        // Hiding must put the bar back to y 20 at once. If it stayed where it was, the next start
        // would take that raised height as its rest position, and the bar would climb a little
        // each time it was shown.
        bar.gameObject.SetActive(false);
        Assert.Equal(new Vector2(5f, 20f), bar.anchoredPosition);
        bar.gameObject.SetActive(true);
        Assert.Equal(new Vector2(5f, 20f), pulse.startPosition);
        // After 150 steps the bar is at its top, 10 above rest, and after 150 more it is back at
        // 20.
        Step(150);
        Assert.Equal(30f, bar.anchoredPosition.y, 1);
        Step(150);
        Assert.Equal(20f, bar.anchoredPosition.y, 1);
    }

    [Fact]
    public void AHiddenBadgeStopsPulsingAtFullSize()
    {
        var badge = new GameObject("Badge");
        badge.AddComponent<ScaleLoop>();
        Step(60);
        Assert.True(badge.transform.localScale.x > 1.05f);

        badge.SetActive(false);
        // Steps taken while the badge is hidden show that the pulse has really ended, and not just
        // that the scale was reset once.
        Step(30);
        Assert.Equal(Vector3.one, badge.transform.localScale);
    }

    [Fact]
    public void TheDimAndTabPagesFadeInInRealTime()
    {
        Image dim = new GameObject("Dim").AddComponent<RectTransform>().gameObject.AddComponent<Image>();
        // The 0.55 is the alpha the dim has to end at, so the fade must remember it before it sets
        // the image to 0. The page, faded through its canvas group, ends at 1 instead.
        dim.color = new Color(0f, 0f, 0f, 0.55f);
        dim.gameObject.SetActive(false);
        PopUpMotion.FadeDim(dim.gameObject, dim);
        var page = new GameObject("Page");
        page.SetActive(false);
        PopUpMotion.FadeTab(page);
        Time.timeScale = 0f;

        dim.gameObject.SetActive(true);
        page.SetActive(true);
        Assert.Equal(0f, dim.color.a, 3);
        Assert.Equal(0f, page.GetComponent<CanvasGroup>()!.alpha, 3);
        Step(30);
        Assert.Equal(0.55f, dim.color.a, 3);
        Assert.Equal(1f, page.GetComponent<CanvasGroup>()!.alpha, 3);
    }

    /// <summary>
    /// Starting from 0 or 2.5 shows that closing sets the speed to 1 and doesn't bring back the
    /// speed from before the question was opened.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    public void LeavingTheQuitQuestionAlwaysGoesBackToNormalSpeed(float before)
    {
        var panel = new GameObject("QuitGameMenu");
        QuitGameMenu menu = panel.AddComponent<QuitGameMenu>();
        menu.panel = panel;
        Time.timeScale = before;

        menu.OpenQuitPanel();
        Assert.Equal(0f, Time.timeScale);
        Assert.True(menu.IsOpen);
        menu.CloseQuitPanel();

        Assert.Equal(1f, Time.timeScale);
        Assert.False(menu.IsOpen);
    }
}
