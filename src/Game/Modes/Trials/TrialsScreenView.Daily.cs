/*
 * Builds the daily tab as a tree of UI objects and stores its pieces in the fields of a
 * DailyTrialsControllerUI, which Create keeps as the screen's DailyPopUp. No challenge data is
 * read here: the heading and description start empty, and later code reaches them through those
 * fields. Reward cards are not built with the tab; the controller receives RewardCard as a
 * delegate that makes one under the list it is given. The tab is returned inactive.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Modes.Trials;

// The daily tab: today's challenge beside its map, its rewards or the won check mark, and Play.
public static partial class TrialsScreenView
{
    public const string DailyWarningText = "Warning: you do not own many of the towers this challenge allows. It will be hard!";
    public const string DailyWonText = "Challenge complete! A new one arrives tomorrow.";

    private static DailyTrialsControllerUI BuildDailyTab(RectTransform parent, MainMenuController? bc)
    {
        RectTransform tab = ShellUi.NewRect("DailyPopUp", parent);
        tab.anchorMin = Vector2.zero;
        tab.anchorMax = Vector2.one;
        // The anchors span the whole canvas, so these offsets are margins. The top one is 170: the
        // title bar takes 130 and 40 stays free under it.
        tab.offsetMin = new Vector2(60f, 40f);
        tab.offsetMax = new Vector2(-60f, -170f);
        ShellUi.Panel(tab);
        DailyTrialsControllerUI daily = tab.gameObject.AddComponent<DailyTrialsControllerUI>();
        // The result is null both when there is no menu controller and when it is of another type
        // than BaseController.
        daily.bc = bc as Base.BaseController;

        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("MapFrame", tab), 0f, 1f, 470f, -330f, 780f, 460f);
        ShellUi.Panel(frame);
        daily.MapImage = MapPictureFrame.Build(ShellUi.Stretch(ShellUi.NewRect("MapImage", frame), 14f));

        daily.HeadingText = Label(tab, "HeadingText", "", 64f, 1f, 1f, -470f, -90f, 860f, 90f);
        daily.HeadingText.color = ShellUi.Gold;
        daily.DescriptionText = Label(tab, "DescriptionText", "", 36f, 1f, 1f, -470f, -250f, 860f, 200f);
        daily.DescriptionText.iconSheet = RichTextIcons.Sheet();

        Text rewards = Label(tab, "RewardsDescription", "Rewards:", 38f, 1f, 1f, -720f, -410f, 360f, 60f, TextAlignment.Left);
        rewards.color = MenuUi.TextDim;
        daily.RewardsDescription = rewards.gameObject;
        RectTransform list = PopupUi.Row(tab, "ContentRewards", 1f, 1f, -470f, -520f, 860f, 150f, 30f);
        daily.ContentRewards = list;
        daily.RewardCardTemplate = RewardCard;

        // The check mark shares its x with the rewards row and overlaps its height (y -480 against
        // -520), so showing both at once would draw one over the other.
        RectTransform check = ShellUi.Anchor(ShellUi.NewRect("CheckMark", tab), 1f, 1f, -470f, -480f, 150f, 150f);
        Image tick = check.gameObject.AddComponent<Image>();
        tick.sprite = Sprite(Art + "check-mark");
        tick.preserveAspect = true;
        tick.raycastTarget = false;
        daily.CheckMark = check.gameObject;
        Text won = Label(tab, "DailyChallengeWinText", DailyWonText, 36f, 1f, 1f, -470f, -600f, 860f, 70f);
        won.color = ShellUi.Gold;
        daily.DailyChallengeWinText = won.gameObject;

        Text warning = Label(tab, "WarningForlLevel", DailyWarningText, 30f, 0f, 0f, 470f, 80f, 780f, 100f);
        warning.color = new Color(1f, 0.45f, 0.35f, 1f);
        daily.WarningForlLevel = warning.gameObject;

        RectTransform play = ShellUi.Anchor(ShellUi.NewRect("StartDailyChallange", tab), 1f, 0f, -470f, 110f, 420f, 130f);
        daily.PlayButton = MenuUi.Button(play, "PLAY", 60f, gold: true);
        daily.PlayButton.onClick.AddPersistentListener(daily.StartDailyChallange);

        // The won marks and the warning start hidden, while the rewards row and Play stay switched
        // on inside the tab. Hiding the tab itself last leaves those inner states as they are when
        // it is shown.
        check.gameObject.SetActive(false);
        won.gameObject.SetActive(false);
        warning.gameObject.SetActive(false);
        tab.gameObject.SetActive(false);
        return daily;
    }

    /// <summary>A reward of the day: its picture by reward number over its amount.</summary>
    private static DailyRewardBase RewardCard(Transform list)
    {
        RectTransform rt = ShellUi.NewRect("Reward", list);
        rt.sizeDelta = new Vector2(170f, 150f);
        // The frame and the picture take no raycasts, so a card does not catch taps.
        PopupUi.Frame(rt, ShellUi.Slate, ShellUi.Gold).raycastTarget = false;
        DailyRewardBase card = rt.gameObject.AddComponent<DailyRewardBase>();
        card.listOfSprites = UI.Battle.EndOfBattle.EndOfBattleBuilder.RewardImages();
        card.RewardSprite = ShellUi.Anchor(ShellUi.NewRect("RewardSprite", rt), 0.5f, 1f, 0f, -55f, 84f, 84f).gameObject.AddComponent<Image>();
        card.RewardSprite.preserveAspect = true;
        card.RewardSprite.raycastTarget = false;
        card.RewardNum = Label(rt, "RewardNum", "", 34f, 0.5f, 0f, 0f, 30f, 160f, 50f);
        return card;
    }
}
