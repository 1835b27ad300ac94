/*
 * Drives a tabbed inventory popup whose pages are picked by name in inventoryButtonPress and whose
 * counts are redrawn from the player data by updateTextNums. Opening a box goes through
 * TakeAndReveal, which takes the box, has it written and only then hands over to lootBoxScript.
 * Closing is spread over frames: closeInventoryPopup sets a countdown and Update shrinks the popup
 * until it can be hidden. The tab names, buttons and containers are tied together by array
 * position, so they must keep the same order.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression.Skins;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>
/// The older inventory screen: four tabs by name, the three currencies' counts, item descriptions in the
/// alert banner, loot boxes opened through the reveal, and the skins tab with the one-tower pickers and the pack switch.
/// </summary>
public class inventoryScript : MonoBehaviour
{
    public const float DescriptionSeconds = 6.6f;
    public const string ErrorText = "Error, please report to developers!";
    /// <summary>
    /// About 0.17, the opacity of a picture whose count is zero.
    /// </summary>
    public const float DisabledImageAlpha = 43f / 255f;

    /// <summary>
    /// The position of a name is the page number: it indexes TabButtons and Contents and is stored
    /// in bc.inventoryPageNum.
    /// </summary>
    public static readonly string[] TabNames = { "items", "powerups", "lootBoxes", "skins" };

    /// <summary>
    /// Keys are compared ordinally, so "goldCoins" is found and "GoldCoins" is not.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> ItemTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["+1000Energy"] = "Immediately gives 1,000 energy during battle.",
        ["+5000Energy"] = "Immediately gives 5,000 energy during battle.",
        ["+25Lives"] = "Immediately gives 25 extra lives during battle.",
        ["ammoDrop"] = "All deployed infantry towers get 10x their usual full ammo during battle until their next reload.",
        ["tacticalNuke"] = "Obliterates all enemies on the battlefield.",
        ["tierCTower"] = "Gives a free, random, non-alien tower with some upgrades.",
        ["tierBTower"] = "Gives a free, random, non-alien tower with good upgrades.",
        ["tierATower"] = "Gives a free, random tower with excellent upgrades.",
        ["sonicDisruptor"] = "Disrupts enemy troops with intense sound waves, causing nausea and confusion, decreasing their movement speed and damage.",
        ["alliedMech"] = "Summons a mech unit from the future to fight with your allies. Equipped with powered armor and a plasma sword, these units are nearly unstoppable.",
        ["goldCoins"] = "Gold coins are the main currency in this game.",
        ["alienHardware"] = "Salvaged from defeated Aliens, Alien Hardware can be used to super upgrade your towers.",
        ["researchTokens"] = "Each building upgrade & research in the lab requires one Upgrade Token.",
        ["infantryToken"] = "Tower forge upgrades for Infantry type towers require Infantry Forge Tokens.",
        ["supportToken"] = "Tower forge upgrades for Support type towers require Support Forge Tokens.",
        ["bombardmentToken"] = "Tower forge upgrades for Bombardment type towers require Bombardment Forge Tokens.",
        ["alienToken"] = "Tower forge upgrades for Alien type towers require Alien Forge Tokens.",
    };

    public BaseController? bc;
    public GameObject? InventoryPopUp;
    public GameObject? lootBoxPopup;
    public RectTransform? PopUp;
    public LootBoxScript? lootBoxScript;
    public GameObject? itemsContainer;
    public GameObject? powerupsContainer;
    public GameObject? lootBoxesContainer;
    public GameObject? skinsContainer;
    public Button? itemsButton;
    public Button? powerupsButton;
    public Button? lootBoxesButton;
    public Button? skinsButton;
    public GameObject?[] openBoxButtons = Array.Empty<GameObject?>();
    public Text? goldText;
    public Text? alienText;
    public Text? techTokensText;
    public Text?[] forgeTokenText = Array.Empty<Text?>();
    public Text?[] powerupsTextArray = Array.Empty<Text?>();
    public Text?[] lootBoxesTextArray = Array.Empty<Text?>();
    public Color ActiveColor = Color.white;
    public Color DisabledColor = Color.FromHex("#787E87");
    public Image? GoldImage;
    public Image? AlienImage;
    public Image? TechTokenImage;
    public Image?[] forgeTokenImages = Array.Empty<Image?>();
    public Image?[] PowerUpsImages = Array.Empty<Image?>();
    public Image?[] LootBoxesImages = Array.Empty<Image?>();
    public GameObject? buyMoreButton;
    public string s = "";
    public int mostRecentBox;
    public GameObject? SkinsTextObject;
    public GameObject? SkinContainer;
    public GameObject? SkinObjectContainer;
    public Vector3 startScale = new(0.5f, 0.5f, 0.5f);
    public float DurationEnd = 0.2f;

    /// <summary>Box names for the reveal, by kind.</summary>
    public string[] BoxNames = { "Common Box", "Rare Box", "Epic Box", "Legendary Box", "Godlike Box" };

    /// <summary>
    /// Seconds left of the closing shrink; a negative value means that no close is running.
    /// </summary>
    private float closingLeft = -1f;
    /// <summary>
    /// The scale the shrink starts from, put back once the popup is hidden.
    /// </summary>
    private Vector3 openScale = Vector3.one;

    private Button?[] TabButtons => new[] { itemsButton, powerupsButton, lootBoxesButton, skinsButton };

    /// <summary>
    /// Same order as TabButtons and TabNames; inventoryButtonPress uses one index for the three.
    /// </summary>
    private GameObject?[] Contents => new[] { itemsContainer, powerupsContainer, lootBoxesContainer, skinsContainer };

    public override void Start()
    {
        Button?[] buttons = TabButtons;
        for (int i = 0; i < buttons.Length; i++)
        {
            // Only label colours are set here, with the first tab as active; the containers keep
            // the visibility they already have.
            SetLabelColor(buttons[i], i == 0 ? ActiveColor : DisabledColor);
        }
        SkinPictures.Show(buyMoreButton, true);
        updateTextNums();
    }

    public override void OnEnable() => SetSkinsPanel();

    public override void Update()
    {
        if (closingLeft < 0f || PopUp == null)
        {
            return;
        }
        // Unscaled time lets the popup close even while the game's time scale is zero.
        closingLeft -= Time.unscaledDeltaTime;
        // Progress from 0 to 1, squared below so the shrink starts slowly. With DurationEnd 0.2
        // and 0.05 left, t is 0.75 and t * t is 0.5625, so a popup going from 1 to 0.5 stands at
        // about 0.72.
        float t = Mathf.Clamp01(1f - closingLeft / Mathf.Max(DurationEnd, 0.0001f));
        PopUp.localScale = Vector3.Lerp(openScale, startScale, t * t);
        if (closingLeft <= 0f)
        {
            closingLeft = -1f;
            // The full scale returns before hiding, otherwise the next opening would show the
            // popup shrunk.
            PopUp.localScale = openScale;
            SkinPictures.Show(InventoryPopUp, false);
        }
    }

    /// <summary>The three currencies: the count in the active colour, or a faded "-" for none.</summary>
    public void updateTextNums()
    {
        PlayerData? player = InventoryCounts.Player;
        if (player == null)
        {
            return;
        }
        ShowCount(goldText, GoldImage, player.GoldCoins);
        ShowCount(alienText, AlienImage, player.AlienHardware);
        ShowCount(techTokensText, TechTokenImage, player.TechTokens);
        // The boxes' counts too, so the page shows what can be opened.
        for (int k = 0; k < lootBoxesTextArray.Length; k++)
        {
            // The array position doubles as the box kind. A kind without a picture passes null,
            // which ShowCount skips.
            ShowCount(lootBoxesTextArray[k], k < LootBoxesImages.Length ? LootBoxesImages[k] : null, player.GetLootBox(k));
        }
    }

    private void ShowCount(Text? text, Image? image, int count)
    {
        if (text != null)
        {
            // Grouping follows the current culture: 12500 reads "12,500" in US English. Only an
            // exact zero becomes the dash.
            text.text = count != 0 ? count.ToString("N0", CultureInfo.CurrentCulture) : "-";
            text.color = count != 0 ? ActiveColor : DisabledColor;
        }
        if (image != null)
        {
            // The tint stays white so the picture keeps its own colours; just the opacity tells
            // zero from the rest.
            image.color = new Color(1f, 1f, 1f, count != 0 ? 1f : DisabledImageAlpha);
        }
    }

    public void SetSkinsPanel()
    {
        if (SkinsTextObject != null)
        {
            // Switching off first makes an object that was already active go through activation
            // again.
            SkinsTextObject.SetActive(false);
            SkinsTextObject.SetActive(true);
        }
    }

    public void inventoryButtonPress(string tab)
    {
        updateTextNums();
        MenuFeedback.Click();
        Button?[] buttons = TabButtons;
        GameObject?[] contents = Contents;
        // Everything is reset before the name is looked up, so an unknown name ends with no page
        // shown and the tab buttons pressable.
        foreach (Button? b in buttons)
        {
            if (b != null)
            {
                b.interactable = true;
            }
        }
        foreach (GameObject? c in contents)
        {
            SkinPictures.Show(c, false);
        }
        SkinPictures.Show(buyMoreButton, true);
        // The match is exact and case-sensitive; "lootBoxes" gives 2, an unknown name gives -1.
        int page = Array.IndexOf(TabNames, tab);
        if (page < 0)
        {
            return;
        }
        if (bc != null)
        {
            bc.inventoryPageNum = page;
        }
        // The buy-more button belongs to the items page (0) and the loot boxes page (2), so it
        // goes away for powerups and skins.
        SkinPictures.Show(buyMoreButton, page is 0 or 2);
        for (int i = 0; i < buttons.Length; i++)
        {
            Button? b = buttons[i];
            if (b == null)
            {
                continue;
            }
            if (i != page)
            {
                // Unchosen tabs move to the front of the sibling order and the chosen one is moved
                // to the end after the loop.
                b.transform.SetAsFirstSibling();
            }
            SetLabelColor(b, i == page ? ActiveColor : DisabledColor);
        }
        Button? chosen = buttons[page];
        if (chosen != null)
        {
            // The open tab cannot be pressed again until another press makes the buttons
            // interactable.
            chosen.interactable = false;
            chosen.transform.SetAsLastSibling();
        }
        SkinPictures.Show(contents[page], true);
    }

    /// <summary>Takes one box of the kind and reveals it; a kind the player has none of is refused.</summary>
    public void openBox(int i)
    {
        MenuFeedback.Click();
        if (TakeAndReveal(i))
        {
            // Recorded only after a successful take, so a refused kind does not become what
            // openAnotherBox opens.
            mostRecentBox = i;
        }
    }

    public void openAnotherBox()
    {
        MenuFeedback.Click();
        TakeAndReveal(mostRecentBox);
    }

    /// <summary>
    /// Returns true only when a box was really taken. The checks all come before the take, because
    /// OpenTreasure returns without a refund when a reveal is running.
    /// </summary>
    private bool TakeAndReveal(int kind)
    {
        PlayerData? player = InventoryCounts.Player;
        if (player == null || kind < 0 || kind >= BoxNames.Length || lootBoxScript == null || lootBoxScript.IsRevealing)
        {
            return false;
        }
        if (player.GetLootBox(kind) <= 0)
        {
            // The kind has passed the range check by now, so indexing BoxNames is within bounds.
            Debug.Log($"No {BoxNames[kind]} to open.");
            MenuFeedback.Alert("You have no " + BoxNames[kind] + " to open.", 3f);
            return false;
        }
        // The -1 is a change to the count, not a new count. Taking and writing come before the
        // reveal, as OpenTreasure expects a box that is already paid for.
        player.SetLootBox(kind, -1);
        ProgressionServices.Writer.WriteOwn("lootBoxes");
        SkinPictures.Show(lootBoxPopup, true);
        // The number is cast straight to the enum, so BoxNames must stay in the order of the
        // TreasuresItems values.
        lootBoxScript.OpenTreasure((TreasuresItems)kind, BoxNames[kind]);
        return true;
    }

    public void closeLootBoxPopup()
    {
        MenuFeedback.Click();
        SkinPictures.Show(lootBoxPopup, false);
        // The reveal may have granted currencies or further boxes, so the counts are redrawn on
        // the way out.
        updateTextNums();
    }

    public void closeInventoryPopup()
    {
        MenuFeedback.Click();
        // Without a popup transform or a positive duration there is nothing to animate, and the
        // popup is hidden at once.
        if (PopUp == null || DurationEnd <= 0f)
        {
            SkinPictures.Show(InventoryPopUp, false);
            return;
        }
        // A popup already standing at startScale would have nothing to shrink and would be
        // restored to that small size, so full size is used instead.
        openScale = PopUp.localScale == startScale ? Vector3.one : PopUp.localScale;
        // A non-negative value is what starts the shrink in Update.
        closingLeft = DurationEnd;
    }

    public void itemInfo(string i)
    {
        // The shown text also stays in s; an unknown key puts ErrorText there.
        s = Describe(i);
        MenuFeedback.Click();
        MenuFeedback.Alert(s, DescriptionSeconds);
    }

    /// <summary>The text of a key, matched whole and with its letter case; anything else is the error text.</summary>
    public static string Describe(string key) => ItemTexts.TryGetValue(key, out string? text) ? text : ErrorText;

    public void ChangeSkin() => TowerSkinsSingleton.Ensure().ChangeCurrentPack();

    public override void OnDisable()
    {
        if (skinsContainer == null)
        {
            return;
        }
        Transform container = skinsContainer.transform;
        // Child 0 is kept and the rest are destroyed: with four children, indices 3, 2 and 1 go.
        // Walking down keeps the remaining indices valid even if a child leaves the list at once.
        for (int c = container.childCount - 1; c >= 1; c--)
        {
            Destroy(container.GetChild(c).gameObject);
        }
    }

    private static void SetLabelColor(Button? button, Color color)
    {
        // The label is expected on the button's first child; a button without one is left alone.
        if (button != null && button.transform.childCount > 0)
        {
            Text? label = button.transform.GetChild(0).GetComponent<Text>();
            if (label != null)
            {
                label.color = color;
            }
        }
    }
}
