using System.Collections;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.App;

/// <summary>
/// The loading screen every scene change passes through. It covers the screen with a tip and
/// the world's splash, closes what the scene being left needs closing (the main menu's intro,
/// or the battle with the write-back of its statistics), waits in real time long enough for
/// the tip to be read, then loads the next scene in the background while the slider follows.
/// It answers <see cref="GameCommunicationManager.ChangeScene"/> while enabled; a scene holds
/// one. A request while a change is already under way is ignored, so a second tap on an exit
/// cannot load twice or write the battle back twice.
/// </summary>
public partial class LoadingScreenUi : MonoBehaviour
{
    public const float SliderStart = 0.1f;

    public Slider? slider;
    public AsyncOperation? loadingOperation;
    public GameObject? RomeSplash;
    public GameObject? MongoliaSplash;
    public GameObject? GreeceSplash;
    public Text? tipsText;

    /// <summary>The tip's own dark plate, shown only while there is a tip.</summary>
    public GameObject? tipBacking;
    public GameObject? LoadingScreen;
    public GameObject? BossChangeScreen;
    public Text? BossChangeText;

    /// <summary>The picture of the campaign level's map while a campaign battle loads (its frame is the parent).</summary>
    public Image? MapPicture;

    private bool changing;

    /// <summary>Whether the screen covers the scene (towers ignore touches then).</summary>
    public bool IsShown => LoadingScreen != null && LoadingScreen.activeInHierarchy;

    /// <summary>Whether a change was asked for and its scene has not replaced this one yet.</summary>
    public bool IsChanging => changing;

    public override void OnEnable() => GameCommunicationManager.ChangeScene += changeScene;

    public override void OnDisable() => GameCommunicationManager.ChangeScene -= changeScene;

    public override void Update()
    {
        if (loadingOperation != null && slider != null)
        {
            slider.value = Mathf.Clamp01(loadingOperation.progress / 0.9f) + SliderStart;
        }
    }

    /// <summary>Changes to <paramref name="scene"/>; the seconds are accepted from callers but the wait is the tip's.</summary>
    public void changeScene(string scene, float time)
    {
        if (changing)
        {
            Debug.LogWarning($"Scene change to '{scene}' ignored: a change is already under way.");
            return;
        }
        if (!SceneManager.IsRegistered(scene))
        {
            // Nothing is closed or torn down for a scene that cannot be loaded.
            Debug.LogError($"Scene change to '{scene}' ignored: there is no such scene.");
            return;
        }
        changing = true;
        Time.timeScale = 1f;
        if (LoadingScreen != null)
        {
            LoadingScreen.SetActive(true);
        }
        ShowGameTip();
        CloseActiveScene(scene, LoadingSplash);
        ShowMapPicture(scene);
        gameObject.SetActive(true);
        StartCoroutine(sceneChange(scene));
    }

    public void ShowBoss(string text)
    {
        if (BossChangeText != null)
        {
            BossChangeText.text = text;
        }
        if (BossChangeScreen != null)
        {
            BossChangeScreen.SetActive(true);
        }
    }

    /// <summary>Shows the next tip (none before the first campaign level is won) and moves the counter on.</summary>
    public void ShowGameTip()
    {
        var player = ShellPlayer.Player;
        int[]? rome = player?.levelsCompleteRome;
        if (player == null || rome == null || rome.Length == 0 || rome[0] == 0)
        {
            if (tipsText != null)
            {
                tipsText.text = "";
            }
            ShowTipBacking(false);
            return;
        }
        var settings = player.UserSettings;
        int? counter = settings?.GameTips;
        string tip = GameTipsHelpers.NextTip(ShellPlayer.GameTips, ref counter);
        if (settings != null)
        {
            settings.GameTips = counter;
            PlayerManagerSaveSettings(settings);
        }
        if (tipsText != null)
        {
            tipsText.text = tip;
            tipsText.gameObject.SetActive(true);
        }
        ShowTipBacking(!string.IsNullOrEmpty(tip));
    }

    private void ShowTipBacking(bool shown)
    {
        if (tipBacking != null)
        {
            tipBacking.SetActive(shown);
        }
    }

    /// <summary>Seconds to wait so the tip just shown can be read.</summary>
    public float getTipDelay()
    {
        var player = ShellPlayer.Player;
        int battles = player == null ? 0 : player.victories + player.defeats;
        return GameTipsHelpers.TipDelay(ShellPlayer.GameTips, player?.UserSettings?.GameTips, battles);
    }

    /// <summary>Into a campaign battle, the picture of the chosen level's map; hidden otherwise or when it has none.</summary>
    public void ShowMapPicture(string scene)
    {
        if (MapPicture == null)
        {
            return;
        }
        string? picture = null;
        if (scene == SceneNames.Battle && PlayerPrefs.GetInt("endlessMode", 0) == 0)
        {
            var selection = BattleSelection.FromSettings(PlayerPrefs.GetInt("levelSelect", 1), 0, ShellPlayer.Settings?.TimeLine ?? Timeline.Rome);
            ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
            List<MapContentData>? maps = content != null ? content.MapData.MapInfo : null;
            int i = selection.gameLevel;
            picture = !selection.endless && maps != null && i >= 0 && i < maps.Count ? maps[i].MapSprite : null;
        }
        MapPictureFrame.Show(MapPicture, picture, MapPicture.transform.parent!.gameObject);
    }

    /// <summary>Shows the splash of the current world, when the world is known.</summary>
    public void LoadingSplash() => ShowSplash(RomeSplash, MongoliaSplash, GreeceSplash);

    private IEnumerator sceneChange(string scene)
    {
        Time.timeScale = 1f;
        if (slider != null)
        {
            slider.value = SliderStart;
        }
        yield return new WaitForSecondsRealtime(getTipDelay());
        Time.timeScale = 1f;
        loadingOperation = SceneManager.LoadSceneAsync(scene);
    }

    private static void SetShown(GameObject? target, bool shown)
    {
        if (target != null)
        {
            target.SetActive(shown);
        }
    }

    private static void PlayerManagerSaveSettings(Revoduvev.Game.Data.GameSettings settings)
    {
        var manager = ShellPlayer.Manager;
        if (manager != null)
        {
            manager.SavePlayerSettings(settings);
        }
    }
}
