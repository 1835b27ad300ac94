/*
 * Counts the traits that hold, then makes, shows or hides each icon in a fixed order, passing one
 * running slot number through all three so the visible ones close up without gaps.
 */
namespace Revoduvev.Game.Battle.Enemies;

/// <summary>The strip of trait icons beside the enemy: armour, camouflage and active berserk, stacked and centred.</summary>
public class EnemyIconScript : MonoBehaviour
{
    public GameObject? armorIcon;
    public GameObject? camoIcon;
    public GameObject? berserkIcon;
    public Vector2 centerPosition = new(0f, -0.177f);
    public float itemHeight = 0.354f;

    /// <summary>A template's strip: it makes each icon when the trait first shows (most enemies show none).</summary>
    public bool makesIcons;

    /// <summary>
    /// Berserk counts only while its speed is above 1, so a stun, which sets it back to 1, drops
    /// the icon at the next call.
    /// </summary>
    public void SetIcons(EnemyController enemy) => SetIcons(enemy.armor, enemy.camo, enemy.berserk && enemy.berserkSpeed > 1);

    public void SetIcons(bool armor, bool camo, bool berserk)
    {
        int n = (armor ? 1 : 0) + (camo ? 1 : 0) + (berserk ? 1 : 0);
        int i = 0;
        Place(Made(ref armorIcon, armor, "ArmorIcon", "Icons/trait_armor"), armor, n, ref i);
        Place(Made(ref camoIcon, camo, "CamoIcon", "Icons/trait_camo"), camo, n, ref i);
        Place(Made(ref berserkIcon, berserk, "BerserkIcon", "Icons/trait_berserk"), berserk, n, ref i);
    }

    private GameObject? Made(ref GameObject? icon, bool shown, string name, string art)
    {
        // A hidden trait makes nothing; once made, the icon stays in its field and is only
        // switched on or off.
        if (icon == null && shown && makesIcons)
        {
            icon = EnemyTemplateExtras.Visual(gameObject, name, art, 0.33f, Vector3.zero, 7, 0f);
        }
        return icon;
    }

    private void Place(GameObject? icon, bool shown, int n, ref int i)
    {
        if (icon == null)
        {
            if (shown)
            {
                // A shown trait without an icon still uses its slot, since n counted it.
                i++;
            }
            return;
        }
        icon.SetActive(shown);
        if (!shown)
        {
            return;
        }
        // Slot 0 is topmost: with the default values, two icons sit at y 0 and -0.354, a single
        // one at -0.177.
        icon.transform.localPosition = new Vector3(centerPosition.x, centerPosition.y + itemHeight * 0.5f * (n - 1) - itemHeight * i, 0f);
        i++;
    }
}
