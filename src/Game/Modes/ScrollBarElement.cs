using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Modes;

/// <summary>
/// One numbered item of the campaign strip: its number (bracketed by skulls on a boss level),
/// its stars and challenge badges, and its locked look. The stage screen tells it its number,
/// lock and stars; a tap scrolls the strip to it.
/// </summary>
public class ScrollBarElement : MonoBehaviour
{
    /// <summary>The top margin of a locked number, which sits lower under its padlock.</summary>
    public const float LockedTopMargin = 50f;

    public int levelNum;
    public Text? levelText;
    public float fontSizeNormal;
    public float fontSizeLocked;
    public float fontSizeBiger;
    public Color noStarsColor = Color.white;
    public Color hasStarsColor = Color.white;
    public float fontAlphaLocked = 0.5f;
    public GameObject? Stars;
    public GameObject? ChallangeMissionBadge;
    public GameObject? ChallangeMissionBadgeCompleted;
    public GameObject? FirstExtraMapSeparator;
    public bool IsExtraLevel;
    public bool IsBossLevel;

    /// <summary>The strip that a tap on the item scrolls.</summary>
    public SnappingStrip? strip;

    /// <summary>The number text's margins (left, top, right, bottom) inside the item.</summary>
    public Vector4 textMargins { get; private set; }

    public ScrollBarElement()
    {
        fontSizeNormal = 40f;
        fontSizeLocked = 110f;
        fontSizeBiger = 70f;
    }

    public void SetNormalText(int number, bool isLocked)
    {
        levelNum = number - 1;
        SetMapName(number);
        if (isLocked)
        {
            Locked();
        }
        else
        {
            NormalText();
            UnLocked();
        }
    }

    public void SetSelectedText(int number, bool isLocked)
    {
        levelNum = number - 1;
        SetMapName(number);
        if (isLocked)
        {
            Locked();
            SelectedText();
        }
        else
        {
            SelectedText();
            UnLocked();
        }
    }

    /// <summary>Badges from three stars on (completed at four), filled stars and the number's colour.</summary>
    public void SetStars(int NumberOfStars, bool isLocked)
    {
        SetShown(ChallangeMissionBadge, NumberOfStars > 2);
        SetShown(ChallangeMissionBadgeCompleted, NumberOfStars == 4);
        if (NumberOfStars >= 1)
        {
            int filled = Math.Min(NumberOfStars, 3);
            if (Stars != null)
            {
                for (int i = 0; i < Stars.transform.childCount && i < filled; i++)
                {
                    Transform slot = Stars.transform.GetChild(i);
                    if (slot.childCount > 0)
                    {
                        slot.GetChild(0).gameObject.SetActive(true);
                    }
                }
            }
            SetColor(hasStarsColor);
            return;
        }
        SetColor(noStarsColor);
        if (isLocked)
        {
            SetShown(Stars, false);
        }
    }

    public void SetFirstItemExtraMap(bool active) => SetShown(FirstExtraMapSeparator, active);

    /// <summary>The number, between skull icons on a boss level (the alien pair on an extra boss level).</summary>
    public void SetMapName(int number)
    {
        if (levelText == null)
        {
            return;
        }
        if (IsBossLevel)
        {
            levelText.text = IsExtraLevel ? "<sprite=2>" + number + "<sprite=3>" : "<sprite=0>" + number + "<sprite=1>";
        }
        else
        {
            levelText.text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void Locked()
    {
        if (levelText == null)
        {
            return;
        }
        SetColor(noStarsColor);
        levelText.fontSize = fontSizeLocked;
        levelText.alpha = fontAlphaLocked;
        SetMargins(new Vector4(0f, LockedTopMargin, 0f, 0f));
    }

    public void UnLocked()
    {
        if (levelText != null)
        {
            levelText.alpha = 1f;
        }
    }

    public void NormalText()
    {
        if (levelText != null)
        {
            levelText.fontSize = fontSizeNormal;
        }
    }

    public void SelectedText()
    {
        if (levelText != null)
        {
            levelText.fontSize = fontSizeBiger;
        }
    }

    /// <summary>Bound to the item's button: the strip scrolls to this item and then reports the new selection.</summary>
    public void ClickOnButton()
    {
        if (strip != null)
        {
            strip.ScrollTo(levelNum);
        }
        MenuFeedback.Click();
    }

    private void SetColor(Color color)
    {
        if (levelText != null)
        {
            levelText.color = color;
        }
    }

    /// <summary>Margins as the number's rect inset inside the item (the text fills the item otherwise).</summary>
    private void SetMargins(Vector4 margins)
    {
        textMargins = margins;
        if (levelText != null)
        {
            RectTransform rt = levelText.rectTransform;
            rt.offsetMin = new Vector2(margins.x, margins.w);
            rt.offsetMax = new Vector2(-margins.z, -margins.y);
        }
    }

    private static void SetShown(GameObject? target, bool shown)
    {
        if (target != null)
        {
            target.SetActive(shown);
        }
    }
}
