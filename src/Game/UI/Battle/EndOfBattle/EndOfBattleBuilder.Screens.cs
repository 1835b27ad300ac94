/*
 * Builds the object trees of the victory screen, the defeat screen and the continue offer in code,
 * and wires labels, buttons and clips into the fields of the components that run them. Each
 * builder makes a stretched root carrying the component, adds a dimmed backdrop and fixed-size
 * panels, and leaves the root inactive until it is shown. Object names matter here, because clips
 * and lookups find children by name. The victory and defeat screens share the helpers for tabs,
 * rewards, statistics and the fold button.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>The victory and defeat screens and the continue offer.</summary>
public static partial class EndOfBattleBuilder
{
    private static VictoryMenu BuildVictory(RectTransform parent)
    {
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("VictoryMenu", parent));
        VictoryMenu menu = rt.gameObject.AddComponent<VictoryMenu>();
        RectTransform body = ShellUi.Stretch(ShellUi.NewRect("Body", rt));
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Dim", body)), PopupUi.Dim);
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Frame", body), 0.5f, 0.5f, 0f, 0f, 1320f, 900f);
        ShellUi.Panel(frame);
        // Only the body is folded away. The fold button is parented to the root instead, so it
        // remains on screen to unfold the body again.
        menu.showHideContentHolder = body.gameObject;
        PopupUi.Title(frame, "VICTORY!", Victory);
        Stars(frame, menu);
        Tabs(frame, menu, menu.RewardsButtonClick, menu.StatsButtonClick, -340f);
        Rewards(frame, menu, -530f);
        Stats(frame, menu, -560f, 300f);
        RectTransform buttons = ShellUi.Anchor(ShellUi.NewRect("Buttons", frame), 0.5f, 0f, 0f, 80f, 1200f, 110f);
        // The three buttons stand 390 apart and are 320 wide, which leaves gaps of 70.
        menu.homeButton = PopupUi.Button(buttons, "Home", "HOME", 0.5f, 0.5f, -390f, 0f, 320f, 100f, menu.HomeButtonClick);
        menu.restartButton = PopupUi.Button(buttons, "Restart", "RESTART", 0.5f, 0.5f, 0f, 0f, 320f, 100f, menu.RestartButtonClick);
        menu.nextMapButton = PopupUi.Button(buttons, "Next", "NEXT", 0.5f, 0.5f, 390f, 0f, 320f, 100f, menu.NextButtonClick, true);
        FoldButton(rt, menu, menu.ShowHideButtonClick);
        // The animator sits on the frame, the parent of the "Buttons" row that the ShowMenu clip
        // addresses by name; renaming or moving that row would detach the clip from it.
        menu.animator = Animator(frame.gameObject,
            ScaleIn(VictoryMenu.AppearState, 0.4f, 0.6f),
            new AnimationClip(VictoryMenu.IdleState, 1f, true),
            ShowMenu());
        // Unlike the defeat screen's, this animator starts switched off, so it must be enabled
        // before its states can play.
        menu.animator.enabled = false;
        rt.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>The exits come in last: the button row grows from nothing.</summary>
    private static AnimationClip ShowMenu()
    {
        var clip = new AnimationClip(VictoryMenu.ShowMenuState, 0.3f);
        // The scale runs from 0.4 at time 0 to 1 at 0.3 seconds, passing 0.7 halfway; depth stays
        // at 1.
        clip.AddCustom("Buttons", static (go, s) => go.transform.localScale = new Vector3(s, s, 1f), AnimationCurve.EaseInOut(0f, 0.4f, 0.3f, 1f));
        return clip;
    }

    private static void Stars(RectTransform frame, VictoryMenu menu)
    {
        RectTransform row = ShellUi.Anchor(ShellUi.NewRect("VictoryStars", frame), 0.5f, 1f, 0f, -200f, 760f, 170f);
        menu.victoryStarsContainer = row.gameObject;
        var filled = new GameObject?[4];
        // The first three stars are 180 apart and the challenge star 200 from the third, so with
        // holders 150 wide the gaps are 30, 30 and 50.
        float[] xs = { -270f, -90f, 90f, 290f };
        for (int i = 0; i < 4; i++)
        {
            // The second and third holders are raised by 14, which gives the row a slight arch;
            // the outer two stay at 0.
            RectTransform holder = ShellUi.Anchor(ShellUi.NewRect("Star" + (i + 1), row), 0.5f, 0.5f, xs[i], i == 1 || i == 2 ? 14f : 0f, 150f, 150f);
            PopupUi.Picture(holder, "Empty", "Interface/star-empty", 0.5f, 0.5f, 0f, 0f, i == 3 ? 120f : 150f, ShellUi.SlateDark);
            // Made after the empty star in the same holder, so it draws over it; switching only
            // this object off uncovers the empty outline.
            var star = PopupUi.Picture(holder, "Filled", "Interface/star", 0.5f, 0.5f, 0f, 0f, i == 3 ? 120f : 150f, Victory);
            if (i == 3)
            {
                star.color = Color.FromHex("#FF8A3D");
                PopupUi.Label(holder, "Caption", "Challenge", 24f, 0.5f, 0f, 0f, -6f, 180f, 36f).color = MenuUi.TextDim;
                // The challenge star's whole holder is kept, so its outline, filling and caption
                // can be shown or hidden together.
                menu.star4Container = holder.gameObject;
            }
            filled[i] = star.gameObject;
            menu.earnStarAnimation[i] = Pop(holder.gameObject, star.transform, 0.35f);
        }
        (menu.star1Filled, menu.star2Filled, menu.star3Filled, menu.star4Filled) = (filled[0], filled[1], filled[2], filled[3]);
        menu.victoryShakeAnimation = Pop(row.gameObject, row, 0.25f);
        // Relies on the loop above having set star4Container in its last round, so it has to stay
        // after the loop.
        menu.challengeStarRevealAnimation = Pop(menu.star4Container!, menu.star4Container!.transform, 0.3f);
        menu.challengeMissionTextAnimation = Pop(frame.gameObject, row, 0.2f);
    }

    private static DefeatMenu BuildDefeat(RectTransform parent)
    {
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("DefeatMenu", parent));
        DefeatMenu menu = rt.gameObject.AddComponent<DefeatMenu>();
        RectTransform body = ShellUi.Stretch(ShellUi.NewRect("Body", rt));
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Dim", body)), new Color(0.12f, 0.02f, 0.02f, 0.7f));
        // The frame is 760 high against the victory screen's 900; with no star row the tabs start
        // at -220 instead of -340, and the rewards and statistics move up by the same 120.
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Frame", body), 0.5f, 0.5f, 0f, 0f, 1320f, 760f);
        ShellUi.Panel(frame);
        menu.showHideContentHolder = body.gameObject;
        PopupUi.Title(frame, "DEFEAT", Defeat);
        PopupUi.Label(frame, "Subtitle", "The base has fallen. Regroup and try again.", 34f, 0.5f, 1f, 0f, -140f, 1100f, 50f).color = MenuUi.TextDim;
        Tabs(frame, menu, menu.RewardsButtonClick, menu.StatsButtonClick, -220f);
        Rewards(frame, menu, -410f);
        Stats(frame, menu, -440f, 300f);
        RectTransform buttons = ShellUi.Anchor(ShellUi.NewRect("Buttons", frame), 0.5f, 0f, 0f, 80f, 1000f, 110f);
        // With two buttons 400 apart and 320 wide, the gap is 80.
        menu.homeButton = PopupUi.Button(buttons, "Home", "HOME", 0.5f, 0.5f, -200f, 0f, 320f, 100f, menu.HomeButtonClick);
        menu.restartButton = PopupUi.Button(buttons, "Restart", "RESTART", 0.5f, 0.5f, 200f, 0f, 320f, 100f, menu.RestartButtonClick, true);
        FoldButton(rt, menu, menu.ShowHideButtonClick);
        var show = new AnimationClip(DefeatMenu.ShowMenuState, 0.3f);
        show.AddCustom("Buttons", static (go, s) => go.transform.localScale = new Vector3(s, s, 1f), AnimationCurve.EaseInOut(0f, 0.4f, 0.3f, 1f));
        // DefeatMenu.Entry plays both clips by these state names and waits for the first to
        // finish, so the 0.45 seconds also delay the continue offer or the menu.
        menu.animator = Animator(frame.gameObject, ScaleIn(DefeatMenu.AppearState, 0.45f, 1.25f), show);
        rt.gameObject.SetActive(false);
        return menu;
    }

    private static void BuildContinueOffer(RectTransform parent)
    {
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("ContinueOffer", parent));
        // The component goes on the root while the offer and the continued notice are child
        // panels, so either can be switched without switching off the component itself.
        ContinueOfferStandIn offer = rt.gameObject.AddComponent<ContinueOfferStandIn>();
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Dim", rt)), PopupUi.Dim);

        RectTransform ask = ShellUi.Anchor(ShellUi.NewRect("Offer", rt), 0.5f, 0.5f, 0f, 0f, 1400f, 760f);
        ShellUi.Panel(ask);
        PopupUi.Title(ask, "CONTINUE?", Victory);
        // Left empty here; ShowOffer writes the number of lives each time the offer opens.
        offer.offerText = PopupUi.Label(ask, "Text", "", 38f, 0.5f, 1f, 0f, -150f, 1200f, 70f);
        // This must sit on the same object as offerPanel: ShowOffer fetches it from there with
        // GetComponent, and if it were elsewhere the video and product columns would not be set
        // up.
        Shop.WatchVideoDefeat defeat = ask.gameObject.AddComponent<Shop.WatchVideoDefeat>();
        // Placed on the root, so hiding the offer panel alone does not deactivate it.
        defeat.Products = rt.gameObject.AddComponent<Shop.ProductOnDefeatController>();

        // The two columns are 600 wide and centred at -330 and 330, leaving 60 between them and
        // fitting 1260 into the panel's 1400.
        RectTransform video = ShellUi.Anchor(ShellUi.NewRect("VideoColumn", ask), 0.5f, 0.5f, -330f, -30f, 600f, 380f);
        ShellUi.Panel(video);
        // A CanvasGroup lets the whole video column be faded or made unresponsive as one.
        defeat.WatchVideoItem = video.gameObject.AddComponent<CanvasGroup>();
        defeat.LivesNum = PopupUi.Label(video, "Lives", "", 72f, 0.5f, 1f, 0f, -70f, 520f, 100f);
        defeat.LivesNum.color = Defeat;
        defeat.HeadingAdItemLives = PopupUi.Label(video, "LivesHeading", "", 30f, 0.5f, 1f, 0f, -150f, 540f, 60f);
        defeat.WatchAdText = PopupUi.Label(video, "WatchAdText", "", 28f, 0.5f, 1f, 0f, -215f, 540f, 60f);
        defeat.WatchVideoButton = PopupUi.Button(video, "WatchVideoButton", "WATCH", 0.5f, 0f, 0f, 70f, 320f, 90f, defeat.WatchVideoButtonClick, true);

        RectTransform product = ShellUi.Anchor(ShellUi.NewRect("ProductColumn", ask), 0.5f, 0.5f, 330f, -30f, 600f, 380f);
        ShellUi.Panel(product);
        defeat.MainImage = PopupUi.Picture(product, "ProductPicture", "Shop/continue", 0.5f, 1f, -200f, -100f, 140f, Color.white);
        defeat.MainText = PopupUi.Label(product, "ProductText", "", 26f, 0.5f, 1f, 70f, -110f, 400f, 150f);
        defeat.continueNumText = PopupUi.Label(product, "Extra", "", 34f, 0.5f, 1f, -200f, -200f, 180f, 50f);
        defeat.continueNumText.color = Victory;
        defeat.LearnMore = PopupUi.Button(product, "LearnMoreButton", "", 0.5f, 0f, 0f, 70f, 320f, 90f, defeat.LearnMoreButtonClick, true);
        defeat.ProductColumn = product.gameObject;
        defeat.VideoColumn = video;
        // Keeps the column's laid-out horizontal position, so it is still known if the column is
        // moved later.
        defeat.VideoColumnX = video.anchoredPosition.x;
        // The price is written on the button's own caption, found by the child name "Label"; if
        // the button had no such child, building would fail here.
        defeat.PriceText = defeat.LearnMore.transform.Find("Label")!.GetComponent<Text>();

        // The object named "ContinueButton" is the refusal: it reads NO THANKS and calls
        // DeclineButtonClick.
        PopupUi.Button(ask, "ContinueButton", "NO THANKS", 0.5f, 0f, 0f, 70f, 360f, 90f, offer.DeclineButtonClick);
        offer.offerPanel = ask.gameObject;

        RectTransform done = ShellUi.Anchor(ShellUi.NewRect("Continued", rt), 0.5f, 0.5f, 0f, 0f, 800f, 480f);
        ShellUi.Panel(done);
        PopupUi.Title(done, "BACK IN THE FIGHT", Victory);
        PopupUi.Picture(done, "Heart", "Interface/heart", 0.5f, 0.5f, -120f, 20f, 110f, Defeat);
        offer.continuedText = PopupUi.Label(done, "Lives", "", 72f, 0.5f, 0.5f, 60f, 20f, 260f, 110f);
        offer.continuedText.color = Defeat;
        PopupUi.Button(done, "Go", "CONTINUE", 0.5f, 0f, 0f, 80f, 360f, 100f, offer.ContinuedButtonClick, true);
        offer.continuedPanel = done.gameObject;
        // The offer panel is left active under the inactive root; SetPanels sets both panels
        // explicitly whenever one of them is shown.
        done.gameObject.SetActive(false);
        rt.gameObject.SetActive(false);
    }
}
