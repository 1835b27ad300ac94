using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>One row of the equip popup: an ability's picture, name and description, its chains and the marks of a chosen row.</summary>
public class AbilityHolderUI : MonoBehaviour
{
    public int AbilityType;
    public Image? Background;
    public Image? AbilityImageFrame;
    public Text? DescriptionText;
    public Text? AbilityNameText;
    public GameObject? ActivatedArrows;
    public GameObject? LockedChains;
    public GameObject? SelectedAbility;
}
