/*
 * Shows the research field and the details of the selected node, with LabRules deciding from the
 * player's data what is finished, open or locked. ShowLab is the way in: it redraws the tokens and
 * nodes, activates the screen and selects a node, which fills the details. A tap on a LabItem
 * enters at SelectItemUpdateView, and a purchase runs the same redraws again. The screen does not
 * listen for changes of the player's data, so code that changes tokens or research flags while it
 * is open must call the update methods itself.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Base.Laboratory;

/// <summary>
/// The laboratory screen: the research field, the selected node's details and its one button. Each
/// opening redraws every node from the player's state; a research is bought with one upgrade token
/// and takes effect at once.
/// </summary>
public partial class LabMenu : MonoBehaviour
{
    /// <summary>
    /// Tint of whatever is locked, shared by the nodes on the field and the picture in the details.
    /// </summary>
    public static readonly Color DisabledColor = new(0.45f, 0.47f, 0.52f, 1f);

    public string InfoButtonName = "Laboratory";
    /// <summary>
    /// The node ShowLab was last asked for, or null for an index outside the array. Taps change
    /// selectedItem and leave this alone.
    /// </summary>
    public LabItem? node;
    public GameObject? UnlockLabaratoryPanel;
    public Text? researchTokensText;
    /// <summary>
    /// ShowLab picks from this array by position, whereas research flags go by each item's nodeNum.
    /// </summary>
    public LabItem[] nodes = Array.Empty<LabItem>();
    public RectTransform? nodesScroll;
    public GameObject? borderEnabled;
    public GameObject? borderDisabled;
    public GameObject? headerImageBorderLocked;
    public GameObject? headerImageBorderUnlocked;
    public Image? researchImage;
    public Text? researchNameText;
    public Text? researchDescText;
    public GameObject? researchDetailsHolder;
    public Text? researchDetailsText;
    public GameObject? researchButtonHolder;
    public GameObject? finishedButtonHolder;
    public GameObject? buyTokensButtonHolder;
    public GameObject? lockedButtonHolder;
    /// <summary>
    /// The node that the details show and that ResearchButtonClick buys; closing the screen does
    /// not clear it.
    /// </summary>
    public LabItem? selectedItem;
    /// <summary>
    /// LabItem asks it whether the field is being dragged, to tell a scroll from a tap.
    /// </summary>
    public ScrollRect? ScrollViewNodes;
    public FeedbackPlayer? ClosePopUpAnimation;
    public FeedbackPlayer? UpgradeAnimation;
    public PopUpResearchFinished? researchFinishedPopUp;

    /// <summary>The scene's base controller, as the menu controller; none outside the base.</summary>
    public MainMenuController? bc
    {
        get
        {
            MainMenuController c = MainMenuController.Instance;
            return c != null ? c : null;
        }
    }

    /// <summary>The tower table with the towers' names; the battle's when there is one.</summary>
    public abilityContainer? abil => abilityContainer.Current;

    /// <summary>
    /// Looked up again at each use and null without a manager. The methods below then show 0 tokens
    /// and treat nodes as neither finished nor unlocked.
    /// </summary>
    private static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager != null ? manager.Player : null;
        }
    }

    /// <summary>Opens the screen on a node when the laboratory is built; its construction popup otherwise.</summary>
    public void ShowLab(int nodexIndex)
    {
        PlayerData? p = Player;
        if (p != null && p.isLabaratoryConstructed)
        {
            // Drawn before the activation, so the screen does not appear with the state of its
            // last opening.
            UpdateTokensText();
            UpdateNodesState();
            // An index outside the array, such as -1, opens the screen without touching the
            // present selection.
            node = nodexIndex >= 0 && nodexIndex < nodes.Length ? nodes[nodexIndex] : null;
            gameObject.SetActive(true);
            if (node != null)
            {
                SelectItemUpdateView(node, false);
            }
        }
        else if (UnlockLabaratoryPanel != null)
        {
            // The scene's own unlock panel goes before the neighbours' construction popup, which
            // is asked for only when there is no such panel.
            UnlockLabaratoryPanel.SetActive(true);
        }
        else
        {
            LabServices.Neighbours.OpenConstructionPopup();
        }
        // The bounce stops whichever of the three ways was taken; ClosePopUp starts it again.
        LabServices.Neighbours.StopCampaignButtonBounce();
    }

    public void ClosePopUp()
    {
        MenuFeedback.Click();
        LabServices.Neighbours.ActivateCampaignButtonBounce();
        // An animation with at least one feedback takes over the closing, since deactivating the
        // object at once would cut it off. One with an empty list would leave the screen open,
        // hence the count.
        if (ClosePopUpAnimation != null && ClosePopUpAnimation.FeedbacksList.Count > 0)
        {
            ClosePopUpAnimation.PlayFeedbacks();
        }
        else
        {
            gameObject.SetActive(false);
        }
    }

    public void UpdateTokensText()
    {
        PlayerData? p = Player;
        if (researchTokensText != null)
        {
            researchTokensText.text = (p != null ? p.TechTokens : 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public bool IsResearchFinished(LabItem item)
    {
        PlayerData? p = Player;
        return p != null && LabRules.IsResearchFinished(item.Node, p);
    }

    public bool IsUnlocked(LabItem item, out TowerLockedDetails details)
    {
        PlayerData? p = Player;
        // Assigned before the test because the right side of the && is skipped without a player,
        // and the caller still needs an object.
        details = new TowerLockedDetails();
        return p != null && LabRules.IsUnlocked(item.Node, p, out details);
    }

    public void UpdateNodesState()
    {
        foreach (LabItem item in nodes)
        {
            // Finished is asked first: a finished node can meet the unlock conditions too and
            // would otherwise be drawn as merely open.
            if (IsResearchFinished(item))
            {
                item.SetFinished();
            }
            else if (IsUnlocked(item, out _))
            {
                item.SetUnlocked();
            }
            else
            {
                item.SetLocked();
            }
        }
    }

    public void UpdateNodesSelection()
    {
        foreach (LabItem item in nodes)
        {
            // Every node is told, so the one selected before shrinks back; with no selection, all
            // of them do.
            item.SetSelected(item == selectedItem);
        }
    }

    /// <summary>Selects a node and redraws the details; the snapping flag has no effect.</summary>
    public void SelectItemUpdateView(LabItem item, bool snapToSelectedItem)
    {
        // Set before the two redraws, which both read it.
        selectedItem = item;
        UpdateNodesSelection();
        UpdateSelectedItemView();
    }

    public void UpdateSelectedItemView()
    {
        PlayerData? p = Player;
        // With nothing selected or no player, the details keep their last content.
        if (selectedItem == null || p == null)
        {
            return;
        }
        ResearchState state = LabRules.StateOf(selectedItem.Node, p, out TowerLockedDetails details);
        UpdateSelectedItemView(selectedItem, state, details);
    }

    /// <summary>
    /// Draws the state it is given without checking it against the player, so the caller must pass
    /// state and details that belong to this item. Only the token count is read here.
    /// </summary>
    public void UpdateSelectedItemView(LabItem item, ResearchState state, TowerLockedDetails details)
    {
        PlayerData? p = Player;
        int tokens = p != null ? p.TechTokens : 0;
        bool locked = state == ResearchState.Locked;
        // The borders form two pairs, one for the header image; in each pair the locked and the
        // unlocked one are switched opposite to each other.
        SetActive(borderDisabled, locked);
        SetActive(headerImageBorderLocked, locked);
        SetActive(borderEnabled, !locked);
        SetActive(headerImageBorderUnlocked, !locked);
        if (researchImage != null)
        {
            researchImage.sprite = item.GetResearchSprite();
            researchImage.color = locked ? DisabledColor : Color.white;
        }
        if (researchNameText != null)
        {
            researchNameText.text = item.abilityName;
        }
        if (researchDescText != null)
        {
            researchDescText.text = TextHelpers.GetTextWithIcons(item.abilityDescription, true);
        }
        // A completed research has no requirement or price left to show.
        SetActive(researchDetailsHolder, state != ResearchState.Completed);
        if (researchDetailsText != null)
        {
            // The lock description is built only for a locked node; otherwise an empty text goes
            // in.
            researchDetailsText.text = LabRules.DetailsText(tokens, locked, locked ? GetLockDescription(details) : "");
        }
        SetActiveButton(LabRules.ButtonFor(state, tokens));
    }

    /// <summary>
    /// The name lookup is handed over as a method, so LabRules can word the reason without knowing
    /// the tower tables.
    /// </summary>
    public string GetLockDescription(TowerLockedDetails details) => LabRules.GetLockDescription(details, TowerName);

    /// <summary>Shows exactly one of the four buttons.</summary>
    public void SetActiveButton(LabButton button)
    {
        SetActive(researchButtonHolder, button == LabButton.Research);
        SetActive(finishedButtonHolder, button == LabButton.Finished);
        SetActive(buyTokensButtonHolder, button == LabButton.BuyTokens);
        SetActive(lockedButtonHolder, button == LabButton.Locked);
    }

    public bool ShouldShowResearchNotifications()
    {
        // Without a player or the content container, the answer is no notification.
        PlayerData? p = Player;
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        return p != null && container != null
            && LabRules.ShouldShowResearchNotifications(p, container.LabResearchTree, container.FeatureUnlocksByLevelScriptableObject.unlockResearchLabLevel);
    }

    /// <summary>
    /// Looks in the current tower table first, then in the catalogue by index. An entry found with
    /// an empty name does not lead to a second search: tower 7 then reads "Tower 7", as it does
    /// when neither source knows it.
    /// </summary>
    private string TowerName(int towerNum)
    {
        abilityContainer? table = abil;
        TowerNumArray? entry = table != null ? table.Entry(towerNum) : null;
        if (entry == null)
        {
            TowerNumArray[] catalogue = Catalogue();
            entry = towerNum >= 0 && towerNum < catalogue.Length ? catalogue[towerNum] : null;
        }
        return entry != null && !string.IsNullOrEmpty(entry.TowerName) ? entry.TowerName : "Tower " + towerNum;
    }

    /// <summary>
    /// Static, so the table is loaded once and shared by all instances of the screen.
    /// </summary>
    private static TowerNumArray[]? catalogue;

    private static TowerNumArray[] Catalogue()
    {
        if (catalogue == null)
        {
            TowerCatalogue? record = ContentRecords.Load<TowerCatalogue>();
            // A failed load stores an empty array instead of null, so it is not tried again and
            // names fall back to the number.
            catalogue = record != null ? record.towerNum : Array.Empty<TowerNumArray>();
        }
        return catalogue;
    }

    /// <summary>
    /// Lets the screen work with holders left unassigned: a missing one is passed over.
    /// </summary>
    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj != null)
        {
            obj.SetActive(active);
        }
    }
}
