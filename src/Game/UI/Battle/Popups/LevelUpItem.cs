/*
 * Holds the look of one reward row and the text shown when it is tapped. LevelUpMenu copies a
 * prefab carrying this component, then picks the frame with SetTowerType, the picture with one of
 * the image setters and the tap text with SetText. Each setter writes its own target, so their
 * order is free, but SetText must run before a tap can show a description.
 */
using System.Runtime.CompilerServices;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>One reward row of the level-up popup; a tap shows its description in the alert banner.</summary>
public class LevelUpItem : MonoBehaviour
{
    public const string DefaultHardwareNote = "This tower needs to be permanently unlocked with Alien Hardware. Open 'Towers Index'";

    public Image? image;
    public Sprite? goldTokenSprite;
    public Sprite? researchTokenSprite;
    public Sprite? forgeTokenSpriteInfantry;
    public Sprite? forgeTokenSpriteSupport;
    public Sprite? forgeTokenSpriteBombardment;
    public Sprite? forgeTokenSpriteAlien;
    public Image? frame;
    public Sprite? frameSprite;
    public Sprite? frameSpriteInfantry;
    public Sprite? frameSpriteSupport;
    public Sprite? frameSpriteBombardment;
    public Sprite? frameSpriteAlien;
    public bool hasHardwareNote;
    public string alienHardwareNote = DefaultHardwareNote;
    public string upgradeText = "";
    public Text? HeaderText;
    public Text? AmountText;

    public void Click() => MenuFeedback.Alert(upgradeText + GetHardwareNote(), 10f);

    /// <summary>
    /// Read at tap time, so changing the flag or the note after SetText still affects the alert.
    /// </summary>
    public string GetHardwareNote() => hasHardwareNote ? "\n\n" + alienHardwareNote : "";

    /// <summary>The frame of a tower category 0-3, or the plain frame for none.</summary>
    public void SetTowerType(int? type)
    {
        // Null and 0 differ: null gives the plain frame, 0 the infantry one. A number outside 0-3
        // throws here, even on a row that has no frame image.
        Sprite? s = type switch
        {
            null => frameSprite,
            0 => frameSpriteInfantry,
            1 => frameSpriteSupport,
            2 => frameSpriteBombardment,
            3 => frameSpriteAlien,
            _ => throw new SwitchExpressionException(type),
        };
        if (frame != null)
        {
            frame.sprite = s;
        }
    }

    public void SetImageResearchToken() => SetImage(researchTokenSprite);

    public void SetGoldSprite() => SetImage(goldTokenSprite);

    public void SetImage(Sprite? newImage)
    {
        if (image != null)
        {
            image.sprite = newImage;
        }
    }

    /// <summary>
    /// Takes the same 0-3 numbering as SetTowerType but has no plain case, and throws on other
    /// numbers before the image is touched.
    /// </summary>
    public void SetImageTFToken(int tokenType) => SetImage(tokenType switch
    {
        0 => forgeTokenSpriteInfantry,
        1 => forgeTokenSpriteSupport,
        2 => forgeTokenSpriteBombardment,
        3 => forgeTokenSpriteAlien,
        _ => throw new SwitchExpressionException(tokenType),
    });

    /// <summary>
    /// With "5 Gold" and "Pays for towers" the stored text is "5 Gold:", a line break, then "Pays
    /// for towers".
    /// </summary>
    public void SetText(string header, string desc) => upgradeText = header + ":\n" + desc;
}
