/*
 * Runs one cell of the popup on the parts that LootBoxView.MakeItem assigns. SetItem stores the
 * result without drawing it, startCo cycles random pictures, and stopCo ends the cycling and draws
 * the stored result, so SetItem has to come before stopCo. The waits and tweens run on unscaled
 * time, so a paused time scale does not hold them up.
 */
using System.Collections;
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression;

/// <summary>
/// One revealed item of the loot-box popup: it cycles through pictures until it is stopped, then
/// shows its kind's picture, name and amount with a small pop.
/// </summary>
public class LootIconScript : MonoBehaviour
{
    /// <summary>Pictures shown while cycling: the first 19 kinds'.</summary>
    public const int CyclingPictures = 19;

    public LootBoxRewards LootIconType;
    public int Amount;
    public GameObject? LootIconObject;

    /// <summary>One picture per loot kind, by the kind's value; shown in <see cref="icon"/>.</summary>
    public Sprite?[] iconArray = Array.Empty<Sprite?>();
    public Image? icon;
    public int rand;
    public Text? amountText;
    public Text? itemNameText;
    public Coroutine? co;
    public bool loop;

    public void SetItem(LootBoxRewards lootIconType, int amount)
    {
        LootIconType = lootIconType;
        Amount = amount;
    }

    public void SetItemUI()
    {
        if (itemNameText != null)
        {
            itemNameText.text = LootGrant.ShownName(LootIconType);
        }
        if (amountText != null)
        {
            amountText.text = Amount.ToString("N0", CultureInfo.CurrentCulture);
        }
        ShowPicture((int)LootIconType);
    }

    public void ActivateObject()
    {
        if (LootIconObject != null)
        {
            LootIconObject.SetActive(true);
        }
    }

    /// <summary>
    /// The argument is the wait between two pictures, not the length of the cycling, which goes on
    /// until stopCo. At 0.055 about 18 pictures pass each second.
    /// </summary>
    public void startCo(float timeToFinish)
    {
        loop = true;
        co = StartCoroutine(lootBoxAnim(timeToFinish));
    }

    public void stopCo()
    {
        loop = false;
        // Without a running cycle there is nothing to finish, so a repeated call does not replay
        // the pop.
        if (co == null)
        {
            return;
        }
        // Clearing loop is not enough: the coroutine tests it only after its wait and a
        // clearIcons, which would blank the result drawn below.
        StopCoroutine(co);
        co = null;
        clearIcons();
        SetItemUI();
        transform.localScale = Vector3.one;
        transform.TweenScale(1.15f, 0.08f).SetEase(Ease.OutBack).SetUnscaled().OnComplete(() =>
        {
            // The item can be destroyed while the first tween runs, for instance when the popup is
            // closed, so it is checked before its transform is used.
            if (IsAlive(this))
            {
                transform.TweenScale(1f, 0.08f).SetEase(Ease.OutBack).SetUnscaled();
            }
        });
    }

    public void clearIcons()
    {
        if (icon != null)
        {
            icon.enabled = false;
        }
    }

    private IEnumerator lootBoxAnim(float time)
    {
        while (loop)
        {
            rand = Random.Range(0, CyclingPictures);
            ShowPicture(rand);
            yield return new WaitForSecondsRealtime(time);
            clearIcons();
        }
    }

    private void ShowPicture(int kind)
    {
        if (icon == null)
        {
            return;
        }
        icon.sprite = kind >= 0 && kind < iconArray.Length ? iconArray[kind] : null;
        // An Image without a sprite would draw a plain rectangle, so it is switched off when the
        // kind is out of range or has no picture.
        icon.enabled = icon.sprite != null;
    }
}
