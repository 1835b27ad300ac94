/*
 * Runs the inventory window: opening and closing it, switching tabs, choosing the info page and
 * telling the tutorials what the player did. Open takes the live Instance or has InventoryView
 * build one, then OpenPanel shows the window, goes to the items tab and raises the tutorial
 * events. Closing only hides Popup, so the same popup serves again until its object is destroyed.
 * The older inventory screen is a separate object, built on demand and kept.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Progression.Skins;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>
/// The inventory popup of the base: items, powerups, treasures and skins tabs. Opened with
/// <see cref="Open"/>, which builds it in the current scene on first use.
/// </summary>
public class InventoryPopUp : MonoBehaviour
{
    /// <summary>
    /// These numbers are positions in tabsController.TabData: ButtonPress passes them to OpenTab
    /// and InfoButtonClick compares them with a list index. Reordering the tabs means changing them
    /// too.
    /// </summary>
    public const int ItemsTab = 0;
    public const int PowerupsTab = 1;
    public const int TreasuresTab = 2;
    public const int SkinsTabIndex = 3;

    public static InventoryPopUp? Instance { get; private set; }

    public string InfoItemsButtonName = "Inventory";
    public string InfoPowerupsButtonName = "Powerups";
    public string InfoTreasureButtonName = "Treasures";
    public TabsController? tabsController;
    public ItemsTabInventory? ItemsPanel;
    public PowerupsTab? PowerupsPanel;
    public TreasuresTab? TreasuresPanel;
    public SkinsTab? SkinsTab;

    /// <summary>The older inventory screen, built on first use.</summary>
    public inventoryScript? OlderInventory;

    /// <summary>The popup's window (hidden when the popup is closed).</summary>
    public GameObject? Popup;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        // The check keeps an older popup, destroyed late, from wiping out the reference to a newer
        // one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Opens the inventory from the base, building it first when the scene has none.</summary>
    public static InventoryPopUp Open()
    {
        InventoryPopUp? popup = Instance;
        if (popup == null)
        {
            popup = InventoryView.Create();
        }
        popup.OpenPanel();
        return popup;
    }

    public bool IsOpen => Popup != null && Popup.activeSelf;

    public void OpenPanel()
    {
        if (Popup != null)
        {
            Popup.SetActive(true);
        }
        // Each opening goes back to the items tab, whichever tab was left open. Going through
        // ButtonPress also plays the click, on top of the opening sound.
        ButtonPress(ItemsTab);
        MenuFeedback.Sound("openInventory");
        ProgressionServices.Neighbours.RaiseLootBoxTutorialEvent(LootBoxTutorialStep.DisableInventoryButton);
        OnFinishOpenPanelAnimation();
    }

    public void ButtonPress(int i)
    {
        MenuFeedback.Click();
        if (tabsController != null)
        {
            tabsController.OpenTab(i);
        }
        if (i == TreasuresTab)
        {
            ProgressionServices.Neighbours.RaiseLootBoxTutorialEvent(LootBoxTutorialStep.OpenTreasuresTab);
        }
    }

    /// <summary>The popup opens without an animation, so its end is the opening itself.</summary>
    public void OnFinishOpenPanelAnimation() => ProgressionServices.Neighbours.RaiseLootBoxTutorialEvent(LootBoxTutorialStep.InventoryOpen);

    public void ClosePanel()
    {
        MenuFeedback.Click();
        if (Popup != null)
        {
            Popup.SetActive(false);
        }
    }

    public void OpenOlderInventory()
    {
        MenuFeedback.Click();
        if (OlderInventory == null)
        {
            // Built and given its base controller only once; the counts are refreshed on every
            // opening, below.
            OlderInventory = OlderInventoryView.Create();
            OlderInventory.bc = FindObjectOfType<Base.BaseController>();
        }
        OlderInventory.InventoryPopUp!.SetActive(true);
        OlderInventory.updateTextNums();
    }

    public void InfoButtonClick()
    {
        // Stays -1 when no tab's container is active. That case and the skins tab (3) both fall to
        // the default below and open the items page.
        int current = -1;
        if (tabsController != null)
        {
            for (int i = 0; i < tabsController.TabData.Count; i++)
            {
                GameObject? content = tabsController.TabData[i].ContainerObject;
                if (content != null && content.activeSelf)
                {
                    current = i;
                    break;
                }
            }
        }
        string key = current switch
        {
            PowerupsTab => InfoPowerupsButtonName,
            TreasuresTab => InfoTreasureButtonName,
            _ => InfoItemsButtonName,
        };
        ProgressionServices.Neighbours.OpenInfoPanel(key);
    }

    /// <summary>
    /// Shows tutorial 14 once the unlocking level has a value above 0 in levelsCompleteRome, unless
    /// 14 is already among the played ones. This method does not record it as played.
    /// </summary>
    public void CheckForTutorials()
    {
        var player = InventoryCounts.Player;
        if (player == null || player.PlayedEventsTutorial.Contains(14))
        {
            return;
        }
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        // Without the content container, the default of a new featureUnlocksByLevel is used. The
        // level is an index, hence the range check: level 5 needs an array of at least 6 values.
        int level = content != null ? content.FeatureUnlocksByLevelScriptableObject.unlockScavengersLevel : new featureUnlocksByLevel().unlockScavengersLevel;
        if (level >= 0 && level < player.levelsCompleteRome.Length && player.levelsCompleteRome[level] > 0)
        {
            ProgressionServices.Neighbours.ShowTutorial(14);
        }
    }
}
