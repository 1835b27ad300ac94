/*
 * Builds the end-of-battle interface from code, with no prefab or scene asset laid out beforehand.
 * Build is the entry point: it puts the bookkeeping and tower-click components on the hub's own
 * object, then creates the victory screen, the defeat screen and the continue offer under the
 * given root. The private helpers each make one piece of a screen and store the references in the
 * fields of the EndScreenTabs they are given, which is how the screen later finds its tabs,
 * labels, row template and fold button. Animations and feedback made here run on real time, so
 * they still play while game time is stopped.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>
/// Builds the end of the battle under the battle interface: the bookkeeping singleton, the tower
/// inspection, the victory and defeat screens and the stand-in continue offer.
/// </summary>
public static partial class EndOfBattleBuilder
{
    public static readonly Color Victory = Color.FromHex("#F2C94C");
    public static readonly Color Defeat = Color.FromHex("#F05A50");

    public static void Build(RectTransform root, UIControllerBattle hub, Canvas canvas)
    {
        uiController ui = hub.gameObject.AddComponent<uiController>();
        // The array is indexed by reward number, so a reward's number is enough to find its icon.
        ui.rewardImages = RewardImages();
        EndGameTowerClick click = hub.gameObject.AddComponent<EndGameTowerClick>();
        click.victoryCanvas = canvas;
        hub.victoryMenu = BuildVictory(root);
        // The popup queue keeps its own reference to the victory screen, so this copy must come
        // after BuildVictory has filled the hub's field; a hub without a queue skips it.
        if (hub.popupQueueController != null)
        {
            hub.popupQueueController.victoryMenu = hub.victoryMenu;
        }
        hub.defeatMenu = BuildDefeat(root);
        BuildContinueOffer(root);
    }

    /// <summary>The icon of each reward number (2 and 3 are unused).</summary>
    public static Sprite?[] RewardImages()
    {
        // Slots that nothing below fills stay null, so a reader must accept a missing icon. A
        // reward number of 24 or more would need a larger array.
        var images = new Sprite?[24];
        images[RewardNumber.GoldCoins] = PopupUi.Sprite("Icons/gold", ShellUi.Gold);
        images[RewardNumber.AlienHardware] = PopupUi.Sprite("Interface/hardware", BattleHudBuilder.Hardware);
        // Both ends are included, so each number from Energy1k to AlliedMech gets the power-up
        // picture. A reward number inserted between them takes that picture too.
        for (int r = RewardNumber.Energy1k; r <= RewardNumber.AlliedMech; r++)
        {
            images[r] = PopupUi.Sprite("Interface/powerup", ShellUi.Energy);
        }
        // The treasure numbers form one unbroken range in the same way and share a single picture.
        for (int r = RewardNumber.TreasureCommon; r <= RewardNumber.TreasureGodlike; r++)
        {
            images[r] = PopupUi.Sprite("Interface/treasure", ShellUi.Gold);
        }
        // Relies on the four family token numbers being consecutive from TokensInfantry and in the
        // same order as TokenPictures and FamilyColors: k = 2 fills TokensInfantry + 2 with the
        // third picture and colour. The platform token is set separately below.
        for (int k = 0; k < 4; k++)
        {
            images[RewardNumber.TokensInfantry + k] = PopupUi.Sprite(BattlePopupsBuilder.TokenPictures[k], BattlePopupsBuilder.FamilyColors[k]);
        }
        images[RewardNumber.TokensPlatform] = PopupUi.Sprite("Interface/forge-token-platform", ShellUi.Energy);
        return images;
    }

    /// <summary>The Rewards and Stats tab buttons over a half-width marker that the screen mirrors.</summary>
    private static void Tabs(RectTransform frame, EndScreenTabs screen, Action rewards, Action stats, float y)
    {
        RectTransform bar = ShellUi.Anchor(ShellUi.NewRect("Tabs", frame), 0.5f, 1f, 0f, y, 640f, 80f);
        // The marker gets a parent of its own because the screen flips this parent's x scale to
        // move it to the other half. The captions hang on the bar instead, so they are not
        // mirrored, and being created later they draw over the marker.
        RectTransform graphic = ShellUi.Stretch(ShellUi.NewRect("TabsGraphic", bar));
        RectTransform marker = ShellUi.NewRect("Marker", graphic);
        marker.anchorMin = new Vector2(0f, 0f);
        marker.anchorMax = new Vector2(0.5f, 1f);
        marker.offsetMin = marker.offsetMax = Vector2.zero;
        // The marker is only decoration, so it must not catch taps meant for the tab buttons.
        PopupUi.Frame(marker, Color.FromHex("#3A4456"), ShellUi.Gold).raycastTarget = false;
        screen.tabsGraphicTransform = graphic;
        // The bar is 640 wide and each button 320, so anchors at a quarter and three quarters give
        // each button one half: 0 to 320 and 320 to 640.
        TabButton(bar, "RewardsTab", "REWARDS", 0.25f, rewards);
        TabButton(bar, "StatsTab", "STATS", 0.75f, stats);
    }

    private static void TabButton(RectTransform bar, string name, string caption, float ax, Action click)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, bar), ax, 0.5f, 0f, 0f, 320f, 80f);
        Image hit = rt.gameObject.AddComponent<Image>();
        // Fully transparent but still a raycast target, so the whole button area takes taps while
        // the marker underneath stays visible.
        hit.color = new Color(1f, 1f, 1f, 0f);
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = hit;
        button.onClick.AddPersistentListener(click);
        ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", rt)), "<b>" + caption + "</b>", 36f);
    }

    /// <summary>The two statistics columns.</summary>
    private static RectTransform Stats(RectTransform body, EndScreenTabs screen, float y, float h)
    {
        RectTransform stats = ShellUi.Anchor(ShellUi.NewRect("StatsContent", body), 0.5f, 1f, 0f, y, 1160f, h);
        TextIconSheet bullet = PopupUi.Sheet("Interface/bullet");
        // Two columns of 560 centred 290 from either edge of the 1160 panel cover 10 to 570 and
        // 590 to 1150, leaving a gap of 20. The texts start empty and are filled by UpdateStats.
        screen.statsLeft = PopupUi.Label(stats, "StatsLeft", "", 30f, 0f, 0.5f, 290f, 0f, 560f, h, TextAlignment.TopLeft);
        screen.statsRight = PopupUi.Label(stats, "StatsRight", "", 30f, 1f, 0.5f, -290f, 0f, 560f, h, TextAlignment.TopLeft);
        screen.statsLeft.iconSheet = bullet;
        screen.statsRight.iconSheet = bullet;
        screen.statsContent = stats.gameObject;
        return stats;
    }

    private static RectTransform Rewards(RectTransform body, EndScreenTabs screen, float y)
    {
        RectTransform rewards = ShellUi.Anchor(ShellUi.NewRect("RewardsContent", body), 0.5f, 1f, 0f, y, 1160f, 260f);
        screen.rewardParent = PopupUi.Row(rewards, "Rows", 0.5f, 0.5f, 0f, 0f, 1160f, 240f, 22f);
        // The template hangs on the body and not under rewardParent, so clearing the rows does not
        // remove the object that new rows are cloned from.
        screen.rewardPrefab = RewardRow(body);
        screen.rewardsContent = rewards.gameObject;
        return rewards;
    }

    /// <summary>
    /// Makes the one template that NewRow clones for each reward. Amount and name start empty, and
    /// the gold icon is only a starting picture, so whoever makes a row has to fill them in.
    /// </summary>
    private static VictoryRewardItem RewardRow(RectTransform body)
    {
        RectTransform rt = PopupUi.Template(body, "VictoryRewardItem", 200f, 230f);
        VictoryRewardItem item = rt.gameObject.AddComponent<VictoryRewardItem>();
        RectTransform normal = ShellUi.Stretch(ShellUi.NewRect("FrameNormal", rt));
        PopupUi.Frame(normal, ShellUi.SlateDark, ShellUi.Gold);
        // Created after the normal frame and before the icon and texts, so when switched on it
        // covers the plain frame but stays behind the content.
        RectTransform doubled = ShellUi.Stretch(ShellUi.NewRect("Frame2x", rt), -6f);
        PopupUi.Frame(doubled, Color.FromHex("#3B2A12"), Color.FromHex("#F7D77A"));
        PopupUi.Label(doubled, "Badge", "<b>2x</b>", 30f, 1f, 1f, -30f, -24f, 60f, 40f).color = Victory;
        // Off in the template, so a fresh clone starts with the plain frame; the item holds both
        // frames and can switch between them.
        doubled.gameObject.SetActive(false);
        item.FrameNormal = normal.gameObject;
        item.Frame2x = doubled.gameObject;
        item.rewardImage = PopupUi.Picture(rt, "Icon", "Icons/gold", 0.5f, 1f, 0f, -66f, 96f, ShellUi.Gold);
        item.rewardAmount = PopupUi.Label(rt, "Amount", "", 44f, 0.5f, 0.5f, 0f, -30f, 190f, 56f);
        item.rewardAmount.color = ShellUi.Gold;
        item.rewardName = PopupUi.Label(rt, "Name", "", 24f, 0.5f, 0f, 0f, 40f, 190f, 60f);
        item.seasonPointsRewardSprite = PopupUi.Sprite("Interface/season-points", Color.FromHex("#3E8E4E"));
        return item;
    }

    /// <summary>The button that folds the screen's body away and back.</summary>
    private static void FoldButton(RectTransform root, EndScreenTabs screen, Action click)
    {
        // The button must stay outside the content it folds away, otherwise hiding the body would
        // also hide the only way to bring it back.
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect("ShowHideButton", root), 1f, 1f, -90f, -200f, 120f, 120f);
        Image frame = PopupUi.Frame(rt, ShellUi.Slate, ShellUi.Gold);
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = frame;
        button.onClick.AddPersistentListener(click);
        screen.shownButtonImage = PopupUi.Label(rt, "Shown", "<b>HIDE</b>", 28f, 0.5f, 0.5f, 0f, 0f, 110f, 60f).gameObject;
        screen.hiddenButtonImage = PopupUi.Label(rt, "Hidden", "<b>SHOW</b>", 28f, 0.5f, 0.5f, 0f, 0f, 110f, 60f).gameObject;
        // Matches a body that starts visible: HIDE is showing and SHOW is off. ToggleBody swaps
        // the two from then on.
        screen.hiddenButtonImage.SetActive(false);
    }

    /// <summary>A state that scales the object from <paramref name="from"/> to 1 over its length.</summary>
    private static AnimationClip ScaleIn(string name, float seconds, float from)
    {
        var clip = new AnimationClip(name, seconds);
        // The empty path addresses the animated object itself. With from 0.8 and seconds 0.4 the
        // scale is 0.8 at the start, 0.9 at 0.2 seconds and 1 at the end; z stays 1 throughout.
        clip.AddCustom("", static (go, s) => go.transform.localScale = new Vector3(s, s, 1f), AnimationCurve.EaseInOut(0f, from, seconds, 1f));
        return clip;
    }

    /// <summary>
    /// Gives the target one state per clip, named after the clip, so the clip's name is also the
    /// name to play it by. Names must therefore differ within one call.
    /// </summary>
    private static Animator Animator(GameObject target, params AnimationClip[] clips)
    {
        var controller = new AnimatorController(target.name);
        foreach (AnimationClip clip in clips)
        {
            controller.AddState(clip.name, clip);
        }
        Animator animator = target.AddComponent<Animator>();
        // Unscaled time keeps the screen animating when the time scale is zero.
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    /// <summary>A short pop of the target on real time, reported by <see cref="FeedbackPlayer.IsPlaying"/>.</summary>
    private static FeedbackPlayer Pop(GameObject holder, Transform target, float seconds)
    {
        FeedbackPlayer player = holder.AddComponent<FeedbackPlayer>();
        player.IgnoreTimeScale = true;
        // The player lives on the holder while the scale change applies to the target, so the two
        // may be different objects. The punch acts on x and y only.
        player.AddFeedback(new ScaleFeedback { AnimateScaleTarget = target, AnimateScaleDuration = seconds, PunchAmount = new Vector3(0.35f, 0.35f, 0f) });
        return player;
    }
}
