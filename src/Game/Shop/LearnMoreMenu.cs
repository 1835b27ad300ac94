/*
 * Fills and shows one reusable offer page for products made of several items. SetLearnMore rebinds
 * the buy button, throws away the rows of the previous product, builds new rows through the
 * ObjectToInstantiate delegate and sets the note, ribbon and sale marker. It does not show the
 * page; ShowMenu and HideMenu toggle the game object. Since the page is reused, each call has to
 * reset whatever the last product left behind.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Shop;

/// <summary>The multi-item offer page: heading, one row per item, note, one-time ribbon, sale marker and the buy button.</summary>
public sealed class LearnMoreMenu : MonoBehaviour
{
    public Text? Heading;
    public Transform? ParentObjectToInstantiate;

    /// <summary>Builds one row (with its <see cref="ItemLearnMore"/>) under the given parent.</summary>
    public Func<Transform, ItemLearnMore>? ObjectToInstantiate;
    public Button? BuyButton;
    public Text? BuyButtonText;
    public GameObject? NoteObject;
    public Text? NoteText;
    public GameObject? OneTimeOffer;
    public Text? OneTimeOfferText;
    public GameObject? SaleBox;
    public ScrollRect? ScrollRectContent;

    public void SetLearnMore(string heading, Action buyAction, string buyButtonText, List<ProductItems> items, bool noteEnabled, string noteText,
        bool oneTimeOfferEnabled, string oneTimeOfferText, bool saleBox, bool proPassText)
    {
        if (BuyButton != null)
        {
            // The page serves one product after another, so without this a click would also run
            // the earlier products' buy actions.
            BuyButton.onClick.RemoveAllListeners();
            BuyButton.onClick.AddListener(buyAction);
        }
        // Both start hidden and are shown again below when their flag is set, so a product without
        // them does not inherit the last one's.
        ShopArt.SetShown(NoteObject, false);
        ShopArt.SetShown(OneTimeOffer, false);
        if (ParentObjectToInstantiate != null)
        {
            // Goes backwards because an immediate destroy shortens the child list; the indices
            // still to visit stay valid. The old rows are gone before the new ones are added.
            for (int i = ParentObjectToInstantiate.childCount - 1; i >= 0; i--)
            {
                EngineObject.DestroyImmediate(ParentObjectToInstantiate.GetChild(i).gameObject);
            }
        }
        if (Heading != null)
        {
            Heading.text = heading;
        }
        if (BuyButtonText != null)
        {
            BuyButtonText.text = buyButtonText;
        }
        // Without a parent or a row builder the loop does not run, and the page keeps its heading
        // and button but has no rows.
        for (int i = 0; i < items.Count && ParentObjectToInstantiate != null && ObjectToInstantiate != null; i++)
        {
            ProductItems item = items[i];
            ItemLearnMore row = ObjectToInstantiate(ParentObjectToInstantiate);
            if (row.ItemHeading != null)
            {
                row.ItemHeading.text = item.Description;
            }
            if (row.ItemImage != null)
            {
                row.ItemImage.sprite = ShopArt.Picture(item.ItemSprite);
            }
            if (item.CheckTower)
            {
                // Must be set before SetTowerBuyedOverlay, which reads the row's TowerNum to look
                // up ownership and the token picture.
                row.TowerNum = item.TowerNum;
                row.SetTowerBuyedOverlay();
            }
            else
            {
                ShopArt.SetShown(row.TowerBuyedOverlay, false);
            }
            if (row.BorderImage != null)
            {
                // The border separates rows, so the last one gets EmptyImage: of three items, rows
                // 0 and 1 get Line and row 2 EmptyImage. A border without a sprite is switched
                // off.
                row.BorderImage.sprite = i == items.Count - 1 ? row.EmptyImage : row.Line;
                row.BorderImage.enabled = row.BorderImage.sprite != null;
            }
        }
        if (noteEnabled)
        {
            ShopArt.SetShown(NoteObject, true);
            if (NoteText != null)
            {
                NoteText.text = noteText;
            }
        }
        if (oneTimeOfferEnabled)
        {
            ShopArt.SetShown(OneTimeOffer, true);
            if (OneTimeOfferText != null)
            {
                OneTimeOfferText.text = oneTimeOfferText;
            }
        }
        if (proPassText && NoteText != null)
        {
            // Runs after the plain note so that the season's text replaces it; a null from Current
            // keeps the text already there. Visibility still depends on noteEnabled alone.
            NoteText.text = ProPassNote.Current() ?? NoteText.text;
        }
        ShopArt.SetShown(SaleBox, saleBox);
        if (ScrollRectContent != null)
        {
            ScrollRectContent.horizontalNormalizedPosition = 0f;
        }
        Debug.Log("!!!!!!!!!!Learn More Created");
    }

    public void ShowMenu() => gameObject.SetActive(true);

    /// <summary>Scrolls the rows back to the start.</summary>
    public void UpdateScrollRect()
    {
        if (ScrollRectContent != null)
        {
            ScrollRectContent.horizontalNormalizedPosition = 0f;
        }
    }

    public void HideMenu()
    {
        MenuFeedback.Click();
        gameObject.SetActive(false);
    }
}
