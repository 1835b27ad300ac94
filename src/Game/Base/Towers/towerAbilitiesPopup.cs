/*
 * Fills a screen with one tower's super upgrade and one of its upgrade paths, read from the
 * catalogue. setTower stores the tower number and writes the tower's own texts, while changePath
 * stores the tab; both end in setAbilityPathText, which redraws tabs and path from the two stored
 * numbers. Waking or enabling the view only returns it to the first path and recolours the tab
 * labels, so the path's texts wait for the next of those two calls.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Base.Towers;

/// <summary>
/// A view of one tower kind's three major upgrade paths, one path at a time behind three tabs, and its
/// super upgrade. A self-contained screen; its tower buttons and tabs are bound where a scene holds it.
/// </summary>
public class towerAbilitiesPopup : MonoBehaviour
{
    public const int UpgradesPerPath = 4;

    public abilityContainer? ac;
    /// <summary>
    /// Catalogue number of the shown tower; setAbilityPathText looks the entry up again from it.
    /// </summary>
    public int t;
    /// <summary>
    /// Zero-based path, used as one index into the tab buttons, the tab labels and the entry's
    /// abilityNum, so all three must keep the same order.
    /// </summary>
    public int p;
    public Text? towerName;
    public Text? towerDescription;
    public Text? superUpgradeName;
    public Text? superUpgradeCost;
    public Text? superUpgradeDescription;
    public Text?[] abilityNames = Array.Empty<Text?>();
    public Text?[] abilityCosts = Array.Empty<Text?>();
    public Text?[] abilityDescriptions = Array.Empty<Text?>();
    public Image?[] abilityIcons = Array.Empty<Image?>();
    public Image? superUpgradeIcon;
    public Text?[] buttonTextArray = Array.Empty<Text?>();
    public Button?[] buttonArray = Array.Empty<Button?>();
    public Color ActiveColor = Color.white;
    public Color DisabledColor = new(0.6f, 0.6f, 0.6f, 1f);

    public override void Awake() => startup();

    public override void OnEnable() => startup();

    /// <summary>Back to the first path. (The flying-platform mode's forge texts join the catalogue with that mode.)</summary>
    public void startup()
    {
        p = 0;
        for (int i = 0; i < buttonTextArray.Length; i++)
        {
            if (buttonTextArray[i] != null)
            {
                buttonTextArray[i]!.color = i == 0 ? ActiveColor : DisabledColor;
            }
        }
    }

    /// <summary>
    /// Keeps the current path, so switching towers stays on the same tab. A number without a
    /// catalogue entry is still stored, but the old texts remain.
    /// </summary>
    public void setTower(int i)
    {
        t = i;
        TowerNumArray? entry = TowersPanel.CatalogueEntry(i);
        if (entry == null)
        {
            return;
        }
        SuperUpgrade s = entry.superUpgrade;
        TowerViews.SetText(towerName, entry.TowerName);
        TowerViews.SetText(towerDescription, entry.towerDescription);
        TowerViews.SetText(superUpgradeName, s.name);
        TowerViews.SetText(superUpgradeDescription, s.description);
        TowerViews.SetText(superUpgradeCost, "<sprite=0>" + TowerIndexTexts.Grouped(s.EnergyCost) + "   <sprite=1>" + s.HardwareCost.ToString(System.Globalization.CultureInfo.InvariantCulture));
        TowerViews.SetIcon(superUpgradeIcon, s.icon);
        setAbilityPathText();
    }

    /// <summary>
    /// Stores the index unchecked; setAbilityPathText does the range tests.
    /// </summary>
    public void changePath(int i)
    {
        MenuFeedback.Click();
        p = i;
        setAbilityPathText();
    }

    /// <summary>The chosen tab is drawn on top and cannot be pressed; the path's four upgrades fill the view.</summary>
    public void setAbilityPathText()
    {
        foreach (Button? b in buttonArray)
        {
            if (b != null)
            {
                b.interactable = true;
            }
        }
        if (p >= 0 && p < buttonArray.Length && buttonArray[p] != null)
        {
            // Each call moves a tab to the end of its siblings, where it draws over the earlier
            // ones. With three tabs and p = 1 the order becomes 2, 0, 1: lower tabs overlap higher
            // ones and the chosen tab covers both.
            for (int i = buttonArray.Length - 1; i >= 0; i--)
            {
                if (i != p && buttonArray[i] != null)
                {
                    buttonArray[i]!.transform.SetAsLastSibling();
                }
            }
            buttonArray[p]!.interactable = false;
            buttonArray[p]!.transform.SetAsLastSibling();
        }
        for (int i = 0; i < buttonTextArray.Length; i++)
        {
            if (buttonTextArray[i] != null)
            {
                buttonTextArray[i]!.color = i == p ? ActiveColor : DisabledColor;
            }
        }
        TowerNumArray? entry = TowersPanel.CatalogueEntry(t);
        // An unknown tower or a path out of range gives no levels, so the loop below leaves the
        // previous texts in place.
        UpgradeArray[] levels = entry != null && p >= 0 && p < entry.abilityNum.Length ? entry.abilityNum[p].upgadeNum : Array.Empty<UpgradeArray>();
        // Without a player or settings the comparison with null is false, and the description
        // texts are left as they are.
        bool descriptions = TowersPanel.Player?.UserSettings?.AutoTargeting == 0;
        for (int i = 0; i < UpgradesPerPath && i < levels.Length; i++)
        {
            UpgradeArray u = levels[i];
            TowerViews.SetText(At(abilityNames, i), u.name + "<line-height=115%>\n<color=#FBFFDD><sprite=0>" + TowerIndexTexts.Grouped(u.cost));
            Text? description = At(abilityDescriptions, i);
            if (description != null)
            {
                description.alignment = TextAlignment.Left;
                if (descriptions)
                {
                    description.text = u.description;
                }
            }
            TowerViews.SetIcon(At(abilityIcons, i), u.icon);
        }
    }

    /// <summary>
    /// Lets a scene bind fewer slots than there are upgrades: a missing slot reads as null. Only
    /// the upper bound is tested, so i must not be negative.
    /// </summary>
    private static T? At<T>(T?[] array, int i) where T : class => i < array.Length ? array[i] : null;
}
