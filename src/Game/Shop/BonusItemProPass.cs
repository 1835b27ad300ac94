namespace Revoduvev.Game.Shop;

/// <summary>Shows the drawn bonus on an offer panel: one icon child of <see cref="Sizer"/> per drop key.</summary>
public sealed class BonusItemProPass : MonoBehaviour
{
    public GameObject? Sizer;
    public GameObject? ProPassGiftOnContinue;

    /// <summary>The child shown for a drop key; 1 for alien hardware and for any key outside the table.</summary>
    public static int IconIndex(string? key) => key switch
    {
        "1000energy" => 4,
        "5000energy" => 5,
        "25lives" => 6,
        "ammoDrop" => 7,
        "nuke" => 8,
        "tierCTower" => 9,
        "tierBTower" => 10,
        "tierATower" => 11,
        "commonBox" => 12,
        "rareBox" => 13,
        "epicBox" => 14,
        "legendaryBox" => 15,
        "godlikeBox" => 16,
        "sonicDisruptor" => 17,
        "alliedMech" => 18,
        _ => 1,
    };

    public void SetIcon()
    {
        if (Sizer == null)
        {
            return;
        }
        BonusRewardController bonus = BonusRewardController.Instance;
        int shown = IconIndex(bonus != null ? bonus.dropChoice : null);
        Transform parent = Sizer.transform;
        for (int i = 0; i < parent.childCount; i++)
        {
            parent.GetChild(i).gameObject.SetActive(i == shown);
        }
    }
}
