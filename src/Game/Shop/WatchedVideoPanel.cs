/*
 * Shows what a doubled reward came to and then hands control back to the caller. A caller first
 * fills the normal or the pass form, which also plays the reward sound, and then calls Show, which
 * refreshes the bonus icon and activates the panel. The continue button hides the panel, clears a
 * pending bonus and runs the action stored by the fill. Fill writes the picture, amount and name
 * for either form, and the bonus icon is found through the key's position in
 * BonusRewardController.Table.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Shop;

/// <summary>The panel after a doubled reward: the doubled amount (normal or pass form) and the bonus item, then the caller's flow.</summary>
public sealed class WatchedVideoPanel : MonoBehaviour
{
    public GameObject? NormalWatchedVideo;
    public GameObject? ProPassWatchedVideo;
    public Image? ItemImage;
    public Text? ItemNum;
    public Text? ItemName;
    public Image? ItemImageProPass;
    public Text? ItemNumProPass;
    public Text? ItemNameProPass;
    public GameObject? bonusRewardHolder;
    public Image? bonusRewardImage;
    /// <summary>
    /// Must stay in the same order as BonusRewardController.Table, because a key's index there
    /// picks the sprite here. Reordering one without the other shows the wrong icon.
    /// </summary>
    public Sprite?[] bonusRewardSprites = new Sprite?[16];
    public Action? onContinueButtonClick = static () => { };

    public void Show()
    {
        // Done before activation, so the panel does not appear with the icon of an earlier bonus.
        ShowBonusReward();
        gameObject.SetActive(true);
    }

    public void Hide()
    {
        MenuFeedback.Click();
        gameObject.SetActive(false);
    }

    public void ShowBonusReward()
    {
        if (bonusRewardHolder == null)
        {
            return;
        }
        BonusRewardController bonus = BonusRewardController.Instance;
        if (bonus == null || !bonus.HasBonusReward)
        {
            bonusRewardHolder.SetActive(false);
            return;
        }
        int index = BonusKeyIndex(bonus.dropChoice);
        // A key missing from the table gives -1, and a table longer than the sprite array gives an
        // index past its end. Both leave the current picture alone instead of throwing.
        if (bonusRewardImage != null && index >= 0 && index < bonusRewardSprites.Length)
        {
            bonusRewardImage.sprite = bonusRewardSprites[index];
        }
    }

    /// <summary>The drawn key's place in the bonus table (its sprite's index), or -1.</summary>
    public static int BonusKeyIndex(string key)
    {
        for (int i = 0; i < BonusRewardController.Table.Count; i++)
        {
            if (BonusRewardController.Table[i].Key == key)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Takes the amount before doubling and multiplies it here, so a caller passing an already
    /// doubled 50 would show 100. A null action means nothing follows the continue button.
    /// </summary>
    public void SetWatchedVideoPanel(string name, int itemNum, Sprite? ItemSprite, Action? continueButtonClickAction)
    {
        MenuFeedback.Sound("dailyReward");
        ShopArt.SetShown(NormalWatchedVideo, true);
        ShopArt.SetShown(ProPassWatchedVideo, false);
        Fill(ItemImage, ItemNum, ItemName, ItemSprite, 2 * itemNum, name);
        onContinueButtonClick = continueButtonClickAction;
    }

    public void SetWatchedVideoPanelProPass(string name, int itemNum, Sprite? ItemSprite, Sprite? bonusAward, Action? continueButtonClickAction)
    {
        MenuFeedback.Sound("dailyReward");
        ShowPassForm();
        Fill(ItemImageProPass, ItemNumProPass, ItemNameProPass, ItemSprite, 2 * itemNum, name);
        onContinueButtonClick = continueButtonClickAction;
    }

    public void SetWatchedVideoPanelProPassSkins(string name, int itemNum, Sprite? ItemSprite, Sprite? bonusAward)
    {
        MenuFeedback.Sound("dailyReward");
        ShowPassForm();
        // The one fill that shows the amount as given: an itemNum of 1 stays 1, where the two
        // other forms would show 2.
        Fill(ItemImageProPass, ItemNumProPass, ItemNameProPass, ItemSprite, itemNum, name);
    }

    public void ContinueButtonClick()
    {
        MenuFeedback.Click();
        Hide();
        BonusRewardController bonus = BonusRewardController.Instance;
        if (bonus != null && bonus.HasBonusReward)
        {
            // The bonus is cleared before the stored action runs, so a flow that leads to another
            // reward does not start with this one still pending.
            bonus.ClearBonus();
        }
        onContinueButtonClick?.Invoke();
    }

    /// <summary>
    /// Closes the panel and sets the battle speed to 3. It neither clears the bonus nor runs the
    /// stored continue action.
    /// </summary>
    public void ContinueButtonClickFastForward()
    {
        MenuFeedback.Click();
        Hide();
        Battle.Speed.GameSpeedController speed = Battle.Speed.GameSpeedController.Instance;
        if (speed != null)
        {
            speed.SetGameSpeed(3);
        }
    }

    private void ShowPassForm()
    {
        ShopArt.SetShown(NormalWatchedVideo, false);
        ShopArt.SetShown(ProPassWatchedVideo, true);
    }

    private static void Fill(Image? image, Text? num, Text? label, Sprite? sprite, int amount, string name)
    {
        if (image != null)
        {
            image.sprite = sprite;
        }
        if (num != null)
        {
            // "N0" adds the culture's group separators and no decimals: a reward of 1250 doubled
            // reads 2,500 in US English.
            num.text = amount.ToString("N0", CultureInfo.CurrentCulture);
        }
        if (label != null)
        {
            label.text = name;
        }
    }
}
