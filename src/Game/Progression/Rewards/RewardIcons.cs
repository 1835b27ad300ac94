/*
 * Shows one reward by switching on a single GameObject out of a set of pictures. setIconAndAmount
 * writes the amount, has DeactivateObjects hide the whole set, then activates the one its key
 * selects, so a reused instance does not keep the picture of its former reward. References left
 * null are skipped.
 */
using System.Globalization;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>An achievement's reward: the amount and the one picture of its reward key.</summary>
public class RewardIcons : MonoBehaviour
{
    public Text? amount;
    public GameObject? coin;
    public GameObject? xp;
    public GameObject? alien;
    public GameObject? box1;
    public GameObject? box2;
    public GameObject? box3;
    public GameObject? box4;
    public GameObject? box5;
    public GameObject? tokenInfantry;
    public GameObject? tokenSupport;
    public GameObject? tokenBombardment;
    public GameObject? tokenAlien;
    public GameObject? PlatformTokens;
    public GameObject? PlatformFuel;
    public GameObject? ResearchToken;

    public void setIconAndAmount(string? iconToSet, int amountToSet)
    {
        if (amount != null)
        {
            // Groups digits and drops decimals by the current culture: 12500 reads "12,500" under
            // en-US.
            amount.text = amountToSet.ToString("N0", CultureInfo.CurrentCulture);
        }
        DeactivateObjects();
        // Keys match by exact, case-sensitive text. A null or unlisted key gives null, so the
        // amount then stands without a picture.
        GameObject? shown = iconToSet switch
        {
            "gold" => coin,
            "alien" => alien,
            "box1" => box1,
            "box2" => box2,
            "box3" => box3,
            "box4" => box4,
            "box5" => box5,
            "tokenInfantry" => tokenInfantry,
            "tokenSupport" => tokenSupport,
            "tokenBombardment" => tokenBombardment,
            "tokenAlien" => tokenAlien,
            "platformTokens" => PlatformTokens,
            "platformFuel" => PlatformFuel,
            "researchToken" => ResearchToken,
            _ => null,
        };
        if (shown != null)
        {
            shown.SetActive(true);
        }
    }

    public void DeactivateObjects()
    {
        // A picture added as a new field has to join this array too, or it stays on once it has
        // been shown.
        foreach (GameObject? go in new[] { coin, xp, alien, box1, box2, box3, box4, box5, tokenInfantry, tokenSupport, tokenBombardment, tokenAlien, PlatformTokens, PlatformFuel, ResearchToken })
        {
            if (go != null)
            {
                go.SetActive(false);
            }
        }
    }
}
