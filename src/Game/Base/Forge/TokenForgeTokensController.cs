/*
 * Hides every token counter, then shows the one whose index is the number of the row's tower type.
 */
namespace Revoduvev.Game.Base.Forge;

/// <summary>The forge-token counter of the shown tower's category (one counter object per category).</summary>
public class TokenForgeTokensController : MonoBehaviour
{
    public GameObject?[] TokensUI = new GameObject?[4];

    public void SetTokens(TowerForgeItem row)
    {
        DeactivateTokens();
        int k = (int)row.Item.TowerType;
        // With the four default slots, types 0 to 3 have a place; another number or an empty slot
        // leaves all counters hidden.
        if (k >= 0 && k < TokensUI.Length && TokensUI[k] != null)
        {
            TokensUI[k]!.SetActive(true);
        }
    }

    public void DeactivateTokens()
    {
        foreach (GameObject? t in TokensUI)
        {
            if (t != null)
            {
                t.SetActive(false);
            }
        }
    }
}
