/*
 * Lights the first one, two or three stars for a result; any other count, such as 0 or 4, leaves
 * the display as it was.
 */
namespace Revoduvev.Game.Modes;

/// <summary>A plain one-to-three star display; it only ever shows stars, never hides them.</summary>
public class stageStarScript : MonoBehaviour
{
    public GameObject? star1;
    public GameObject? star2;
    public GameObject? star3;

    public void setStars(int stars)
    {
        switch (stars)
        {
            case 3:
                Show(star1);
                Show(star2);
                Show(star3);
                break;
            case 2:
                Show(star1);
                Show(star2);
                break;
            case 1:
                Show(star1);
                break;
        }
    }

    /// <summary>
    /// An unassigned star is skipped, so the others still light up.
    /// </summary>
    private static void Show(GameObject? star)
    {
        if (star != null)
        {
            star.SetActive(true);
        }
    }
}
