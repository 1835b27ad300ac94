namespace Revoduvev.Game.Battle.Enemies;

/// <summary>The strip of trait icons beside the enemy: armour, camouflage and active berserk, stacked and centred.</summary>
public class EnemyIconScript : MonoBehaviour
{
    public GameObject? armorIcon;
    public GameObject? camoIcon;
    public GameObject? berserkIcon;
    public Vector2 centerPosition = new(0f, -0.177f);
    public float itemHeight = 0.354f;

    public void SetIcons(EnemyController enemy) => SetIcons(enemy.armor, enemy.camo, enemy.berserk && enemy.berserkSpeed > 1);

    public void SetIcons(bool armor, bool camo, bool berserk)
    {
        int n = (armor ? 1 : 0) + (camo ? 1 : 0) + (berserk ? 1 : 0);
        int i = 0;
        Place(armorIcon, armor, n, ref i);
        Place(camoIcon, camo, n, ref i);
        Place(berserkIcon, berserk, n, ref i);
    }

    private void Place(GameObject? icon, bool shown, int n, ref int i)
    {
        if (icon == null)
        {
            if (shown)
            {
                i++;
            }
            return;
        }
        icon.SetActive(shown);
        if (!shown)
        {
            return;
        }
        icon.transform.localPosition = new Vector3(centerPosition.x, centerPosition.y + itemHeight * 0.5f * (n - 1) - itemHeight * i, 0f);
        i++;
    }
}
