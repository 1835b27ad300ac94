namespace Revoduvev.Game.Towers.Kinds;

/// <summary>One pooled volley of the bunker: four straight bullets, back in the pool once all have ended.</summary>
public class BulletMgParrent : MonoBehaviour, IBurstVolley
{
    public const int BulletsPerVolley = 4;

    /// <summary>Bullets still flying or fading.</summary>
    public int activeBullets;

    public override void OnEnable()
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            transform.GetChild(i).gameObject.SetActive(true);
        }
    }

    public override void Update()
    {
        if (activeBullets <= 0)
        {
            gameObject.SetActive(false);
        }
    }

    public virtual void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien, TowerController towerController)
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            BulletMG? bullet = transform.GetChild(i).GetComponent<BulletMG>();
            if (bullet != null)
            {
                bullet.setStats(setSpeed, setDamage, setCritChance, setCritMultiplier, projectileProperty, alien, towerController);
            }
        }
    }
}
