using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.UI.Battle.Filters;

/// <summary>
/// The battle's filter bar beside the buy bar: it shows the buy bar's buttons of one category,
/// keeps the stage's hidden blocked kinds out, and sizes the bar's scrolled row to what it shows.
/// It sits on an object that stays active while the head-up display hides its buttons.
/// </summary>
public class TowerFilters : TowerFilterBar<towerButtonManager>
{
    /// <summary>The row is never shorter than this, for a view of the same length (scaled by <see cref="ContentScale"/>).</summary>
    public const float MinimumContentLength = 718f;

    /// <summary>Room after the last button, in the same units.</summary>
    public const float ContentEndPadding = 140f;

    /// <summary>Scrolling is allowed from this many shown buttons on.</summary>
    public const int ScrollFromButtons = 4;

    /// <summary>The buy bar's row; only its spacing is read.</summary>
    public HorizontalOrVerticalLayoutGroup? TowerContentVerticalLayoutGroup;
    public RectTransform? TowerContent;

    /// <summary>The bar's view against the 718-long view its minimum and padding are given for.</summary>
    public float ContentScale = 1f;

    /// <summary>Closes the flying platform's slot picker; set by the picker while a platform battle has one.</summary>
    public static Action? ClosePlatformPicker { get; set; }

    /// <summary>A developer switch: the filter chosen, as a tap would, once the battle is set up.</summary>
    public static string? DeveloperFilter { get; set; } = Environment.GetEnvironmentVariable("REVODUVEV_DEV_TOWER_FILTER");

    private bool started;
    private bool setUp;
    private bool developerApplied;

    public override void OnEnable() => InitGame.OnGameInit += OnGameInit;

    public override void OnDisable() => InitGame.OnGameInit -= OnGameInit;

    public override void Start()
    {
        base.Start();
        started = true;
        if (setUp)
        {
            ApplyDeveloperFilter();
        }
    }

    // The battle may be set up before the bar's first frame; the developer's choice then waits for it.
    private void OnGameInit()
    {
        setUp = true;
        if (started)
        {
            ApplyDeveloperFilter();
        }
    }

    protected override void BeforeClick()
    {
        GameController game = GameController.Instance;
        if (game != null && game.flyingPlatformMode && ClosePlatformPicker != null)
        {
            ClosePlatformPicker();
        }
    }

    protected override bool IsInCategory(towerButtonManager t, TowerFilter filter) => filter switch
    {
        TowerFilter.InfantryTowers => t.InfantryTower,
        TowerFilter.SupplyTowers => t.SupplyTower,
        TowerFilter.BombardmentTowers => t.Bombardment,
        TowerFilter.AlienTowers => t.Alien,
        _ => true,
    };

    protected override void ShowSelection(TowerFilter filter)
    {
        ContentSize();
        ActivateTowers();
        Debug.Log("Tower filter: " + filter + ", " + CurrentTowers.Count(t => t != null && t.gameObject.activeSelf) + " of " + Towers.Count + " kinds shown");
    }

    /// <summary>The stage's blocked kinds stay hidden when the bar hides them; a daily challenge then blocks its kinds again.</summary>
    public override void ActivateTowers()
    {
        towerButtonContainer bar = towerButtonContainer.Instance;
        bool hideBlocked = bar != null && bar.ShouldHideBlockedTowers();
        foreach (towerButtonManager t in CurrentTowers)
        {
            if (t != null && !(hideBlocked && IsBlocked(bar!, t)))
            {
                t.gameObject.SetActive(true);
            }
        }
        if (bar != null && WaveServices.DailyChallenge.IsDailyChallange)
        {
            bar.dailyTrialBlockTowersFilter();
        }
    }

    /// <summary>
    /// The row's length from the buttons it shows (a daily challenge's blocked kinds not counted),
    /// never below the minimum; back to its start, and scrolling only from four shown buttons.
    /// </summary>
    public override void ContentSize()
    {
        towerButtonContainer bar = towerButtonContainer.Instance;
        bool daily = WaveServices.DailyChallenge.IsDailyChallange;
        List<towerButtonManager> counted = CurrentTowers.Where(t => t != null && !(daily && bar != null && IsBlocked(bar, t))).ToList();
        int n = counted.Count;
        float lengths = counted.Sum(t => ((RectTransform)t.transform).sizeDelta.x);
        float spacing = TowerContentVerticalLayoutGroup != null ? TowerContentVerticalLayoutGroup.spacing : 0f;
        float length = MathF.Max(MinimumContentLength * ContentScale, lengths + spacing * (n + 1) + ContentEndPadding * ContentScale);
        if (TowerContent != null)
        {
            TowerContent.sizeDelta = new Vector2(length, TowerContent.sizeDelta.y);
        }
        if (TowerRect != null)
        {
            TowerRect.horizontalNormalizedPosition = 0f;
            TowerRect.horizontal = n + 1 > ScrollFromButtons;
        }
    }

    private void ApplyDeveloperFilter()
    {
        if (string.IsNullOrEmpty(DeveloperFilter) || developerApplied)
        {
            return;
        }
        developerApplied = true;
        TowerFilter? filter = TowerFilterCategory.Parse(DeveloperFilter);
        if (filter == null)
        {
            Debug.LogError("REVODUVEV_DEV_TOWER_FILTER=" + DeveloperFilter + " names no tower filter (" + string.Join(", ", Enum.GetNames<TowerFilter>()) + ", or 0 to 4); it is ignored.");
            return;
        }
        FilterButtonClick((int)filter.Value);
    }

    private static bool IsBlocked(towerButtonContainer bar, towerButtonManager t) =>
        t.towerNum >= 0 && t.towerNum < bar.blockTowers.Length && bar.blockTowers[t.towerNum];
}
