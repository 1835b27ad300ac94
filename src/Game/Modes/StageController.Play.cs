/*
 * Leads from the Play button into the battle scene. StartBattle starts the StartCampaignMap
 * coroutine, which shows the tip and zooms the map, then begins loading the battle but holds back
 * its activation until the tip has had its reading time. Meanwhile Update copies the load's
 * progress to the slider. The remaining methods play the fade-out states of the screen's parts.
 */
using System.Collections;
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Modes;

// The road from Play into the battle: the tip, the held-back load of "Battle" and its slider.
public partial class StageController
{
    public const float TipsShowDelay = 0.2f;
    /// <summary>
    /// Counted from the moment the tip appears, so loading begins 0.2 + 1.5 = 1.7 seconds after the
    /// press.
    /// </summary>
    public const float LoadStartDelay = 1.5f;
    public const string StartLevelState = "StartLevel";
    public const string DisableState = "Disable";

    public AsyncOperation? loadingOperation;
    public Slider? slider;
    public GameObject? SliderBar;
    public GameObject? TipsBG;
    public GameObject? TipsText;
    public Text? tipsText;

    /// <summary>The chosen level's map picture shown with the tip while its battle loads, and its frame.</summary>
    public Image? LoadingMapPicture;
    public GameObject? LoadingMapFrame;
    public Animator? StageAustria;
    /// <summary>
    /// The Rome map's animator, as ChangeSplashAnim picks it.
    /// </summary>
    public Animator? Stage;
    public Animator? StageMongol;
    public Animator? StageGreece;
    public Animator? TopBar;
    public Animator? BottomBar;
    public Animator? LevelPopUp;
    public Animator? StripFrame;
    public Animator? Position;
    public Animator? ScrollStart;
    public Animator? ScrollEnd;

    /// <summary>
    /// Set by the first press and cleared only when the battle scene is not registered, so that
    /// Play can be tried again.
    /// </summary>
    private bool starting;

    public override void Update()
    {
        // There is no operation until StartCampaignMap begins the load, and the slider is left
        // alone until then.
        if (loadingOperation != null && slider != null)
        {
            slider.value = StageRules.SliderValue(loadingOperation.progress);
        }
    }

    /// <summary>Starts the road into the battle once; a second press while it runs is ignored.</summary>
    public void StartBattle()
    {
        if (starting)
        {
            return;
        }
        starting = true;
        StartCoroutine(StartCampaignMap());
    }

    private IEnumerator StartCampaignMap()
    {
        yield return new WaitForSeconds(TipsShowDelay);
        ActivateTips();
        ChangeSplashAnim();
        yield return new WaitForSeconds(LoadStartDelay);
        if (!SceneManager.IsRegistered(SceneNames.Battle))
        {
            Debug.LogError("The battle scene is not registered; the campaign map stays.");
            starting = false;
            yield break;
        }
        loadingOperation = SceneManager.LoadSceneAsync(SceneNames.Battle);
        // Set before the coroutine next yields, so the battle cannot take over the screen while
        // the tip is being read. Loading goes on during that wait, so the two times overlap.
        loadingOperation.allowSceneActivation = false;
        yield return new WaitForSeconds(getTipDelay());
        loadingOperation.allowSceneActivation = true;
    }

    public void ActivateTips()
    {
        SetShown(SliderBar, true);
        SetShown(TipsBG, true);
        SetShown(TipsText, true);
        // levelSelect counts from 1, hence the − 1: a startCampaignLevel of 10 and a levelSelect
        // of 3 give 12. Without bc the 1 stands in, which gives startCampaignLevel itself.
        int chosen = startCampaignLevel + (bc != null ? bc.levelSelect : 1) - 1;
        MapPictureFrame.Show(LoadingMapPicture, Map(chosen)?.MapSprite, LoadingMapFrame);
        ShowGameTip();
    }

    /// <summary>Shows the tip of the counter and moves the counter on (wrapping to 0), then writes the settings.</summary>
    public void ShowGameTip()
    {
        var settings = ShellPlayer.Settings;
        // A local copy lets a tip be chosen even without settings; the advanced counter is written
        // back only when there are some.
        int? counter = settings?.GameTips;
        string tip = GameTipsHelpers.NextTip(ShellPlayer.GameTips, ref counter);
        if (tipsText != null)
        {
            tipsText.text = tip;
        }
        if (settings != null)
        {
            settings.GameTips = counter;
            var manager = ShellPlayer.Manager;
            if (manager != null)
            {
                manager.SavePlayerSettings(settings);
            }
        }
    }

    /// <summary>How long the load is held so the tip just shown can be read.</summary>
    public float getTipDelay()
    {
        var player = ShellPlayer.Player;
        int battles = player == null ? 0 : player.victories + player.defeats;
        // ShowGameTip has already moved the counter on by the time the coroutine asks. Battles are
        // wins plus losses, so 7 and 3 give 10, and no player counts as 0.
        return GameTipsHelpers.TipDelay(ShellPlayer.GameTips, player?.UserSettings?.GameTips, battles);
    }

    public void ChangeSplashAnim()
    {
        // A timeline without a map here gives null, which Play ignores, so the battle still loads
        // without a zoom.
        Animator? art = timeline switch
        {
            Timeline.Austria => StageAustria,
            Timeline.Rome => Stage,
            Timeline.Mongolia => StageMongol,
            Timeline.Greece => StageGreece,
            _ => null,
        };
        Play(art, StartLevelState);
    }

    public void DisableAnimation()
    {
        Play(StripFrame, DisableState);
        Play(LevelPopUp, DisableState);
        Play(Position, DisableState);
        Play(ScrollStart, DisableState);
        Play(ScrollEnd, DisableState);
    }

    public void DisableTopAnim()
    {
        Play(TopBar, DisableState);
        Play(BottomBar, DisableState);
    }

    private static void Play(Animator? animator, string state)
    {
        // A part that is missing or inactive is skipped.
        if (animator != null && animator.isActiveAndEnabled)
        {
            animator.Play(state);
        }
    }
}
