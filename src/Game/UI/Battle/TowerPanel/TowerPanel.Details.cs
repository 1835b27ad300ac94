/*
 * Fills the details side of the tower panel from the selected tower, the player data and the
 * catalogue. UpdateUi redraws everything: static Shows... checks decide which rows are visible,
 * the Update... methods fill them, and FitColumn then sizes the scrolling column. Button handlers
 * change the tower first and redraw only their own row. LateUpdate polls the tower while the panel
 * is shown and compares it with remembered values, so damage, energy and refund changes appear
 * without an event.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The panel's header, experience, ammunition and reload, targeting, priority and stats container.</summary>
public partial class TowerPanel
{
    public const string Infinite = "∞";

    public GameObject? ammoHolder;
    public Text? ammoText;
    public Button? reloadButton;
    public float ammoFontSizeNormal = 38f;
    public float ammoFontSizeInfinite = 50f;
    public GameObject? targetingHolder;
    public Text? targetingText;
    public GameObject? prioritizeContainer;
    /// <summary>
    /// Slot k stands for the priority value k + 1; priorityTexts uses the same order.
    /// </summary>
    public ToggleWithTwoImages?[] priorityToggle = new ToggleWithTwoImages?[5];
    public Text?[] priorityTexts = new Text?[5];
    public Color priorityTextDeselectedColor = new(0.74f, 0.67f, 0.58f, 1f);
    public GameObject? statsContainer;
    public Text? statsText;

    /// <summary>Everything again, in the panel's own order.</summary>
    public void UpdateUi(bool keepSellConfirmationIfShown)
    {
        if (tower == null)
        {
            return;
        }
        TowerNumArray? entry = CatalogueEntry(tower.towerNum);
        if (towerNameText != null)
        {
            // Falls back to the tower's own name when the catalogue has no entry for it.
            towerNameText.text = entry != null ? entry.TowerNameShort : tower.towerName;
        }
        UpdateLevelXp();
        UpdateAmmoTextAndReloadButton(null);
        bool targeting = ShowsTargeting(tower);
        SetActive(targetingHolder, targeting);
        if (targeting)
        {
            UpdateTargetingText();
            UpdatePriorityToggles();
        }
        SetActive(prioritizeContainer, ShowsPriority(tower));
        SetActive(statsContainer, ShowsStats());
        UpdateStats(null);
        // Has to follow the visibility changes and the stats text, because it measures active rows
        // and the height of the current text.
        FitColumn();
        UpdateSellTowerTextAndButton(keepSellConfirmationIfShown);
        UpdateUpgradesUi();
    }

    /// <summary>
    /// The stats box takes its text's height and the column ends below its last shown row, so the
    /// column scrolls to the last stats line and no further.
    /// </summary>
    private void FitColumn()
    {
        if (statsContainer != null && statsContainer.activeSelf && statsText != null)
        {
            RectTransform textRect = statsText.rectTransform;
            float height = statsText.preferredHeight;
            textRect.sizeDelta = new Vector2(textRect.sizeDelta.x, height);
            var box = (RectTransform)statsContainer.transform;
            // The text's y is negative below the top of the box, so its negation is the space
            // above it. Text at -30 with a height of 200 gives 30 + 200 + 10 = 240.
            box.sizeDelta = new Vector2(box.sizeDelta.x, -textRect.anchoredPosition.y + height + 10f);
        }
        RectTransform? content = verticalScroll != null && verticalScroll.verticalScroll != null ? verticalScroll.verticalScroll.content : null;
        if (content == null)
        {
            return;
        }
        float bottom = 0f;
        for (int i = 0; i < content.childCount; i++)
        {
            if (content.GetChild(i) is RectTransform row && row.gameObject.activeSelf)
            {
                // Finds the row's lower edge as a depth below the top of the column. A row at y
                // -300, 100 high, with pivot 0.5 ends at 350; with pivot 1 it ends at 400. The
                // largest depth wins, so the order of the children does not matter.
                bottom = Math.Max(bottom, -row.anchoredPosition.y + row.sizeDelta.y * row.pivot.y);
            }
        }
        // Leaves 16 units under the lowest row; with no active row the column is just 16 high.
        content.sizeDelta = new Vector2(content.sizeDelta.x, bottom + 16f);
    }

    /// <summary>The tower aims at enemies (the drone only with missiles).</summary>
    public static bool CanAim(TowerController t) =>
        TowerHelpers.IsAbleToPrioritizeEnemies(t.towerNum) || (t.towerNum == TowerNumber.Drone && HasMissiles(t));

    /// <summary>
    /// Other towers get false without the neighbours being asked.
    /// </summary>
    public static bool HasMissiles(TowerController t) => t.towerNum == TowerNumber.Drone && TowerPanelServices.Neighbours.HasMissiles(t);

    /// <summary>
    /// Needs a tower that can aim and at least one star on the gating campaign level. The gate
    /// comes from the feature unlock data, or is 2 when that is not loaded; without player data the
    /// row stays hidden.
    /// </summary>
    public static bool ShowsTargeting(TowerController t)
    {
        PlayerData? p = GameController.Player;
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        int gate = content != null ? content.FeatureUnlocksByLevelScriptableObject.CanShowTargetingHolderInTowerPanel : 2;
        return CanAim(t) && p != null && p.GetCampaignStar(gate) >= 1;
    }

    /// <summary>
    /// Unlike ShowsTargeting this needs no campaign star: a daily challenge or the research is
    /// enough for a tower that can aim.
    /// </summary>
    public static bool ShowsPriority(TowerController t) =>
        CanAim(t) && (WaveServices.DailyChallenge.IsDailyChallange || TowerPanelServices.Neighbours.infantryGeneralPriorityTargeting);

    /// <summary>
    /// A missing player or missing settings compares as null with 1 and so gives false.
    /// </summary>
    public static bool ShowsStats() => GameController.Player?.UserSettings?.ShowStatsInGame == 1;

    public static bool ShowsReloadButton() =>
        WaveServices.DailyChallenge.IsDailyChallange || TowerPanelServices.Neighbours.infantryGeneralManualReload;

    public void UpdateLevelXp()
    {
        if (tower == null)
        {
            return;
        }
        int level = TowerLevel();
        PlayerData? p = GameController.Player;
        // A tower number outside the experience array counts as zero experience instead of
        // failing.
        int xp = p != null && tower.towerNum >= 0 && tower.towerNum < p.towerExperience.Length ? p.towerExperience[tower.towerNum] : 0;
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        List<towerXPLevels> table = content != null ? content.FeatureUnlocksByLevelScriptableObject.towerXPLevels : new List<towerXPLevels>();
        (string text, float fill) = LevelXp(level, xp, table.Select(t => t.xpRequired).ToArray());
        if (levelNumberText != null)
        {
            levelNumberText.text = level.ToString(CultureInfo.InvariantCulture);
        }
        if (levelXpText != null)
        {
            levelXpText.text = text;
        }
        if (levelXpProgressBarFill != null)
        {
            levelXpProgressBarFill.fillAmount = fill;
        }
    }

    /// <summary>The experience text and bar for tower level <paramref name="level"/> (1 to 4) against the thresholds.</summary>
    public static (string text, float fill) LevelXp(int level, int xp, int[] t)
    {
        // Without thresholds there is nothing to measure against, so the text is empty and the bar
        // full.
        if (t.Length == 0)
        {
            return ("", 1f);
        }
        // Levels start at 1: a lower one would measure against no span at all and show a full, empty bar.
        level = Math.Max(level, 1);
        // Entry level - 1 is where the current level begins and entry level is where the next one
        // begins. With thresholds 0, 100, 250, 500, level 2 and 180 XP, the span runs from 100 to
        // 250, giving "80/150 XP" and a fill of about 0.53.
        bool hasNext = level >= 0 && level < t.Length;
        int upper = hasNext ? t[level] : t[^1];
        // At the top level the text uses the last span instead: with the same thresholds, level 4
        // and 620 XP give "370/250 XP" and a full bar.
        int lowerIndex = hasNext ? level - 1 : level - 2;
        int lower = lowerIndex >= 0 && lowerIndex < t.Length ? t[lowerIndex] : 0;
        string text = string.Format(CultureInfo.InvariantCulture, "{0}/{1} XP", xp - lower, upper - lower);
        if (!hasNext)
        {
            return (text, 1f);
        }
        int k = level - 1 >= 0 && level - 1 < t.Length ? t[level - 1] : t[0];
        float span = upper - k;
        // The fill is clamped to 0 to 1 while the text is not; thresholds that do not rise give a
        // full bar instead of a division by zero.
        return (text, span > 0f ? Mathf.Clamp01((xp - k) / span) : 1f);
    }

    public void AmmoChange()
    {
        if (IsShown() && tower != null)
        {
            UpdateAmmoTextAndReloadButton(null);
        }
    }

    /// <summary>
    /// Passing a tower limits the refresh to the case where that tower is the one shown; null
    /// refreshes whichever is shown.
    /// </summary>
    public void UpdateAmmoTextAndReloadButton(TowerController? updateIfThisTower)
    {
        if (tower == null || (updateIfThisTower != null && updateIfThisTower != tower))
        {
            return;
        }
        // A drone counts as armed only while it has missiles; otherwise the holder is hidden and
        // the text emptied.
        bool shown = TowerHelpers.CanAttack(tower.towerNum) && (tower.towerNum != TowerNumber.Drone || HasMissiles(tower));
        SetActive(ammoHolder, shown);
        if (ammoText != null)
        {
            (ammoText.text, ammoText.fontSize) = shown ? AmmoText(tower, ammoFontSizeNormal, ammoFontSizeInfinite) : ("", ammoFontSizeNormal);
        }
        UpdateReloadButton();
    }

    /// <summary>
    /// The supply depot's unlimited ammunition applies to infantry only, the tower's own flag to
    /// any type. The infinity sign comes with its own font size. Counts are grouped by the current
    /// culture, for example 1,250/2,000, and a negative count is shown as 0.
    /// </summary>
    public static (string text, float size) AmmoText(TowerController t, float normal, float infinite)
    {
        if ((t.InfiniteAmmoBySupplyDepot && TowerHelpers.IsInfantryTower(t.towerNum)) || t.InfiniteAmmoByTower)
        {
            return (Infinite, infinite);
        }
        CultureInfo c = CultureInfo.CurrentCulture;
        string ammo = t.ammo <= 0 ? "0" : t.ammo.ToString("N0", c);
        return (ammo + "/" + t.fullAmmo.ToString("N0", c), normal);
    }

    public void UpdateReloadButton()
    {
        if (reloadButton == null || tower == null)
        {
            return;
        }
        bool shown = ShowsReloadButton();
        reloadButton.gameObject.SetActive(shown);
        if (shown)
        {
            // Pressable only if something is missing from the magazine, no reload is under way and
            // this type of tower can reload.
            reloadButton.interactable = tower.ammo < tower.fullAmmo && !tower.reloading && TowerHelpers.CanReload(tower.towerNum);
        }
    }

    public void ReloadButtonClick()
    {
        if (tower != null)
        {
            tower.manualReload();
        }
        MenuFeedback.Click();
    }

    public void TargetingNextButtonClick() => StepTargeting(1);

    /// <summary>
    /// Three steps forward in a cycle of four equal one step back: from 0 to 3, and from 3 to 6 % 4
    /// = 2.
    /// </summary>
    public void TargetingPrevButtonClick() => StepTargeting(3);

    private void StepTargeting(int step)
    {
        MenuFeedback.Click();
        if (tower == null)
        {
            return;
        }
        // The inner part brings any stored value into 0 to 3 first, because % keeps the sign in
        // C#. A stored -1 becomes 3, and one step forward then gives 0.
        tower.attackType = (((tower.attackType % 4) + 4) % 4 + step) % 4;
        UpdateTargetingText();
    }

    /// <summary>
    /// Zero and every value outside 1 to 3 read as "First".
    /// </summary>
    public static string TargetingName(int attackType) => attackType switch
    {
        1 => "Last",
        2 => "Strong",
        3 => "Weak",
        _ => "First",
    };

    public void UpdateTargetingText()
    {
        if (targetingText != null && tower != null)
        {
            targetingText.text = TargetingName(tower.attackType);
        }
    }

    /// <summary>Pressing the selected class again clears the priority.</summary>
    public void PriorityToggleClick(int i)
    {
        MenuFeedback.Click();
        if (tower == null)
        {
            return;
        }
        // The index is the numeric value of the priority, not the slot in priorityToggle, which is
        // one lower.
        tower.priorityTargeting = (int)tower.priorityTargeting == i ? TowerPriorityTargeting.None : (TowerPriorityTargeting)i;
        UpdatePriorityToggles();
    }

    public void UpdatePriorityToggles()
    {
        if (tower == null)
        {
            return;
        }
        for (int k = 0; k < priorityToggle.Length; k++)
        {
            bool on = (int)tower.priorityTargeting == k + 1;
            ToggleWithTwoImages? faces = priorityToggle[k];
            if (faces != null)
            {
                if (faces.toggle != null)
                {
                    // Sets the state without raising the toggle's change event, so a redraw is not
                    // taken for a press; the images are therefore refreshed explicitly below.
                    faces.toggle.SetIsOnWithoutNotify(on);
                }
                faces.UpdateImages();
            }
            if (k < priorityTexts.Length && priorityTexts[k] != null)
            {
                priorityTexts[k]!.color = on ? Color.white : priorityTextDeselectedColor;
            }
        }
    }

    /// <summary>
    /// Hides the parent of slot 3, not just the toggle, in flying platform mode. The length check
    /// allows for arrays with fewer than four slots.
    /// </summary>
    private void HideArmorToggleInPlatformMode()
    {
        GameController game = GameController.Instance;
        ToggleWithTwoImages? armor = priorityToggle.Length > 3 ? priorityToggle[3] : null;
        if (game != null && game.flyingPlatformMode && armor != null && armor.transform.parent != null)
        {
            armor.transform.parent.gameObject.SetActive(false);
        }
    }

    // What the stats page last showed of the tower's totals.
    private float shownDamage = float.NaN;
    /// <summary>
    /// Starts at a value meant to differ from any real total, as shownDamage does with NaN, which
    /// is unequal to every number, so the first comparison leads to a redraw.
    /// </summary>
    private int shownEnergy = int.MinValue;

    /// <summary>
    /// The battle core reports neither hits nor the end of full refunds to the panel, so the open panel
    /// follows the shown tower's damage, energy and refund itself, redrawing only what changed.
    /// </summary>
    public override void LateUpdate()
    {
        if (tower == null || !IsShown())
        {
            return;
        }
        // Comes before the stats check because the sell button has to follow the refund state even
        // while the stats box is hidden.
        if (tower.SellForFullRefund != shownFullRefund)
        {
            UpdateSellTowerTextAndButton(false);
        }
        if (statsContainer == null || !statsContainer.activeInHierarchy)
        {
            return;
        }
        // Exact comparison is enough here, since the remembered numbers are plain copies of the
        // tower's own.
        if (tower.damageGiven != shownDamage || tower.energyGenerated != shownEnergy)
        {
            UpdateStats(null);
        }
    }

    /// <summary>
    /// Null refreshes whichever tower is shown, and a different tower is ignored. An early return
    /// leaves the remembered totals alone, so LateUpdate still notices the difference later.
    /// </summary>
    public void UpdateStats(TowerController? updateIfThisTower)
    {
        if (!IsShown() || tower == null || (updateIfThisTower != null && updateIfThisTower != tower) || statsText == null)
        {
            return;
        }
        statsText.text = GetStats();
        shownDamage = tower.damageGiven;
        shownEnergy = tower.energyGenerated;
    }

    public string GetStats() => tower != null ? TowerStatsText.GetStats(tower) : "";

    public static string GetStatsLine(string header, string value) => TextHelpers.GetStatsLine(header, value);

    /// <summary>
    /// Gives null when no catalogue is loaded or the number is not in it, so callers need a
    /// fallback.
    /// </summary>
    public static TowerNumArray? CatalogueEntry(int towerNum)
    {
        abilityContainer? c = abilityContainer.Current;
        return c != null ? c.towerNum.FirstOrDefault(t => t != null && t.towerNum == towerNum) : null;
    }

    /// <summary>
    /// Accepts an unassigned reference, so a panel layout may leave out optional rows.
    /// </summary>
    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null)
        {
            go.SetActive(active);
        }
    }
}
