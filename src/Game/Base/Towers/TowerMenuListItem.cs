using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Base.Towers;

/// <summary>One row of the tower menu: a kind's battle price, description, gold price, free-unlock level and default targeting.</summary>
public class TowerMenuListItem : MonoBehaviour
{
    public Text? costText;
    public Text? unlockLevelText;
    public GameObject? claimButton;
    public GameObject? Unlocked;
    public GameObject? UnlockNow;
    public GameObject? unlockWithHardware;
    public Text? unlockNowCostText;
    public Text? targetingText;
    public int targetingInt;
    public Text? abilitiesEarlyUnlockText;
    public Text? unlockWithHardwareText;
    public Text? descriptionText;
    public Image? IconContainer;
    public bool InfantryTower;
    public bool SupplyTower;
    public bool Bombardment;
    public bool Alien;
    public Sprite?[] towerSprite = new Sprite?[4];

    public override void OnEnable() => SetTowerCategory();

    /// <summary>The category's frame; the flags are tested in order and the last one set wins.</summary>
    public void SetTowerCategory()
    {
        Sprite? s = null;
        bool[] flags = { InfantryTower, SupplyTower, Bombardment, Alien };
        for (int i = 0; i < flags.Length; i++)
        {
            if (flags[i] && i < towerSprite.Length)
            {
                s = towerSprite[i];
            }
        }
        if (IconContainer != null && s != null)
        {
            IconContainer.sprite = s;
        }
    }

    /// <summary>The name of <see cref="targetingInt"/>; a value without a name leaves the text as it is.</summary>
    public void setTargetingText()
    {
        string name = TowerIndexTexts.TargetingName(targetingInt);
        if (targetingText != null && name.Length > 0)
        {
            targetingText.text = name;
        }
    }
}
