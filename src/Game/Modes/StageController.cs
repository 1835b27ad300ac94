using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Modes;

/// <summary>
/// The campaign stage screen of the base: the current world's map with its level strip, the
/// popup of the selected level and the road into the battle (tip, held-back load, slider).
/// Opened by <see cref="ShowMenu"/> (or <see cref="Open"/>, which builds the screen when the
/// scene has none). The strip is built by the first opening and kept; later openings select
/// the start position again. Partials: the level popup, the Play road.
/// </summary>
public partial class StageController : MonoBehaviour
{
    public const string OpenCampaignMapOnStartKey = "OpenCampaignMapOnStart";

    /// <summary>The screen of the loaded base; null until one is built.</summary>
    public static StageController? Instance { get; private set; }

    public bool hasOpenedStage;

    /// <summary>Whether each level record (with the map it names) the strip has asked about passed its checks.</summary>
    private readonly Dictionary<(LevelData Level, int Map), bool> playableLevels = new();
    public string InfoButtonName = "Campaign";

    /// <summary>The base controller: its world, its level range, its waves and its chosen level.</summary>
    public MainMenuController? bc;

    /// <summary>The challenge missions' wording, by mission number − 1.</summary>
    public threeStarArray[] missions = Array.Empty<threeStarArray>();

    public GameObject? StageScreen;
    public SnappingStrip? ScrollBar;
    public ScrollBarController? scrollBarController;
    public RectTransform? ViewPortObject;
    public GameObject? AustriaStage;
    public GameObject? RomeStage;
    public GameObject? MongolStage;
    public GameObject? GreeceStage;
    public GameObject? BackButton;
    public Text? worldTitle;
    public Text? starTotalText;
    public ContinueSavedCampaignPopUp? ContinueLevelPopUp;

    /// <summary>The strip item templates, built once by the screen's builder.</summary>
    public Func<StripTemplate, ScrollBarElement>? itemFactory;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>
    /// Opens the campaign map of the current world from the base: the screen of this scene,
    /// built on first use (with a base controller when the scene has none).
    /// </summary>
    public static StageController Open()
    {
        StageController? screen = Instance;
        if (screen == null)
        {
            screen = StageScreenView.Create();
        }
        screen.ShowMenu();
        return screen;
    }

    /// <summary>The Play button's battle start (reached through the base's menu neighbours).</summary>
    public static void StartStageBattle()
    {
        StageController? screen = Instance;
        if (screen == null)
        {
            Debug.LogError("A campaign battle was asked for without a stage screen.");
            return;
        }
        screen.DisableAnimation();
        screen.DisableTopAnim();
        screen.StartBattle();
    }

    public int timeline => bc != null ? bc.timeline : Timeline.Rome;

    public int startCampaignLevel => bc != null ? bc.startCampaignLevel : 0;

    public int endCampaignLevel => bc != null ? bc.endCampaignLevel : -1;

    public void ShowMenu()
    {
        bc = bc != null ? bc : MainMenuController.Instance;
        if (bc == null)
        {
            Debug.LogError("The campaign map needs the base controller; it stays closed.");
            return;
        }
        SetShown(AustriaStage, timeline == Timeline.Austria);
        SetShown(RomeStage, timeline == Timeline.Rome);
        SetShown(MongolStage, timeline == Timeline.Mongolia);
        SetShown(GreeceStage, timeline == Timeline.Greece);
        List<int>? played = ShellPlayer.Player?.PlayedEventsTutorial;
        if (timeline == Timeline.Rome && played != null && played.Count > 0 && played[^1] == 2)
        {
            StageServices.Neighbours.ShowTutorial(3);
        }
        // An automatic opening (after the battle's next-level button) is silent.
        if (!PlayerPrefs.HasKey(OpenCampaignMapOnStartKey))
        {
            MenuFeedback.Click();
        }
        MenuFeedback.Sound("openCampaign");
        if (!hasOpenedStage)
        {
            if (startCampaignLevel < CampaignLevel.AustriaStart)
            {
                CheckLevels();
            }
            else
            {
                CheckLevelsAustria();
            }
        }
        RefreshTopBar();
        ReinitialiseStrip();
        hasOpenedStage = true;
        StageServices.Neighbours.StopCampaignButtonBounce();
        SetShown(StageScreen, true);
        StageServices.Neighbours.RaiseCampaignButtonClick();
        SetContinuePopUp();
    }

    public void CheckLevels() => BuildStrip(IsLevelLocked);

    public void CheckLevelsAustria() => BuildStrip(CheckIsLockedAustriaMap);

    public bool IsLevelLocked(int levelIndex) => StageRules.IsLevelLocked(levelIndex, startCampaignLevel, Star) || !IsMapPlayable(levelIndex);

    public bool CheckIsLockedAustriaMap(int levelIndex) =>
        StageRules.IsLockedAustria(levelIndex, startCampaignLevel, StarTotal, Map(levelIndex)?.RequiredStarsToPlayLevel ?? 0, Star) || !IsMapPlayable(levelIndex);

    /// <summary>
    /// False when the level's map or its waves fail their checks (logged once per level): such a
    /// level stays locked rather than starting a battle that cannot be built or cannot end. A
    /// level without wave data has nothing to check here.
    /// </summary>
    public bool IsMapPlayable(int levelIndex)
    {
        int p = levelIndex - startCampaignLevel;
        LevelData? level = bc != null && p >= 0 && p < bc.levelData.Length ? bc.levelData[p] : null;
        if (level == null)
        {
            return true;
        }
        if (!playableLevels.TryGetValue((level, level.mapNum), out bool playable))
        {
            string? reason = LockReason(level, p);
            playable = reason == null;
            playableLevels[(level, level.mapNum)] = playable;
            if (!playable)
            {
                Debug.LogError($"Campaign level {levelIndex + 1} stays locked: {reason}");
            }
        }
        return playable;
    }

    private string? LockReason(LevelData level, int p)
    {
        MapFile? map = MapFileReader.Load(level.mapNum);
        if (map == null)
        {
            return $"its map {level.mapNum} cannot be built.";
        }
        int unitTypes = ContentRecords.Load<CustomEnemies>()?.EnemiesList.Count ?? -1;
        List<string> problems = LevelIndexValidator.Check(level, map.towerPoints.Count, PlayerData.TowerKindCount, unitTypes);
        if (problems.Count == 0)
        {
            return null;
        }
        string file = MainMenuWorlds.For(bc != null ? bc.timeline : Timeline.Rome)?.WaveFile ?? "the wave file";
        return $"\"{file}\" level {p + 1}: {string.Join(" ", problems)}";
    }

    /// <summary>The lock rule of the base controller's world.</summary>
    public bool IsLockedInWorld(int levelIndex) => timeline == Timeline.Austria ? CheckIsLockedAustriaMap(levelIndex) : IsLevelLocked(levelIndex);

    public bool IsThreeStarMissionAvailable(int starsEarned) => starsEarned > 2;

    /// <summary>Offers the saved campaign battle, when there is one.</summary>
    public void SetContinuePopUp()
    {
        SaveSystemController save = SaveSystemController.Instance;
        if (save == null || !save.IsLastLevelCampaignSaved || ContinueLevelPopUp == null)
        {
            return;
        }
        ContinueLevelPopUp.SetContinuePanel(save.LastSavedWaveCampaignMap.CurrentWaveInformation.GameLevel);
    }

    public void CloseButtonClick()
    {
        MenuFeedback.Click();
        StageServices.Neighbours.SetCurrentWorldTemp(ShellPlayer.Settings?.TimeLine ?? 1);
        StageServices.Neighbours.ActivateCampaignButtonBounce();
        SetShown(StageScreen, false);
    }

    public void InfoButtonClick() => StageServices.Neighbours.OpenInfoPanel(InfoButtonName);

    public void TurnOffBackButton() => SetShown(BackButton, false);

    /// <summary>Stars of a campaign level index (0 without a player).</summary>
    public static int Star(int levelIndex)
    {
        PlayerData? player = ShellPlayer.Player;
        return player == null ? 0 : player.GetCampaignStar(levelIndex);
    }

    public static int StarTotal => ShellPlayer.Player?.stars ?? 0;

    public static MapContentData? Map(int levelIndex)
    {
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        List<MapContentData>? info = content != null ? content.MapData.MapInfo : null;
        return info != null && levelIndex >= 0 && levelIndex < info.Count ? info[levelIndex] : null;
    }

    /// <summary>The items of the strip, in place order.</summary>
    public IEnumerable<ScrollBarElement> Items()
    {
        if (ViewPortObject == null)
        {
            yield break;
        }
        for (int i = 0; i < ViewPortObject.childCount; i++)
        {
            ScrollBarElement? item = ViewPortObject.GetChild(i).GetComponent<ScrollBarElement>();
            if (item != null)
            {
                yield return item;
            }
        }
    }

    private void BuildStrip(Func<int, bool> locked)
    {
        if (ViewPortObject == null || ScrollBar == null || itemFactory == null)
        {
            Debug.LogError("The campaign strip has no viewport or item templates.");
            return;
        }
        int count = endCampaignLevel - startCampaignLevel + 1;
        for (int i = startCampaignLevel; i <= endCampaignLevel; i++)
        {
            int n = i - startCampaignLevel;
            MapContentData? map = Map(i);
            bool isLocked = locked(i);
            ScrollBarElement item = itemFactory(StageRules.TemplateFor(n, count, map?.IsExtraMap ?? false));
            item.transform.SetParent(ViewPortObject, false);
            item.IsExtraLevel = map?.IsExtraMap ?? false;
            item.IsBossLevel = map?.IsBossMap ?? false;
            item.strip = ScrollBar;
            item.SetNormalText(n + 1, isLocked);
            item.SetFirstItemExtraMap(map?.IsFirstExtraMap ?? false);
            item.SetStars(Star(i), isLocked);
            ScrollBar.items.Add((RectTransform)item.transform);
        }
    }

    /// <summary>Lays the strip out and jumps to the start position, which reports the selection.</summary>
    private void ReinitialiseStrip()
    {
        if (ScrollBar == null)
        {
            return;
        }
        ScrollBar.Layout();
        ScrollBar.JumpTo(StageRules.StartPosition(startCampaignLevel, endCampaignLevel, Star));
    }

    /// <summary>The world's name and the player's star total.</summary>
    private void RefreshTopBar()
    {
        if (worldTitle != null)
        {
            worldTitle.text = "<b>" + WorldName(timeline) + "</b>";
        }
        if (starTotalText != null)
        {
            starTotalText.text = StarTotal.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public static string WorldName(int world) => world switch
    {
        Timeline.Austria => "AUSTRIA",
        Timeline.Mongolia => "MONGOLIA",
        Timeline.Greece => "GREECE",
        _ => "ROME",
    };

    private static void SetShown(GameObject? target, bool shown)
    {
        if (target != null)
        {
            target.SetActive(shown);
        }
    }
}
