using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Towers;

/// <summary>The upgrade preview ring and the flying platform's fixed reach.</summary>
public partial class TowerRange
{
    public RangePreview? rangePreview;

    /// <summary>The research value that already grants the AR tower's first reach tier; 1 until researched (taken from the research in force as the tower is built).</summary>
    public float infantryARRange = Kinds.InfantryResearch.Current.infantryARRange;

    public void SetPreviewActive(bool show)
    {
        if (rangePreview != null)
        {
            rangePreview.gameObject.SetActive(show);
        }
    }

    /// <summary>Previews the reach after buying tiers up to <paramref name="selectedUpdateIndex"/>.y of path x.</summary>
    public void UpdatePreview(Vector2Int selectedUpdateIndex)
    {
        int x = selectedUpdateIndex.x;
        int y = selectedUpdateIndex.y;
        TowerController? tower = towerController;
        float factor = 1f;
        TowerNumArray? entry = tower != null && tower.abil != null ? tower.abil.Entry(tower.towerNum) : null;
        if (tower != null && entry != null && x >= 0 && x < entry.abilityNum.Length && x < tower.upgradeStatus.Length)
        {
            UpgradeArray[] tiers = entry.abilityNum[x].upgadeNum;
            for (int i = tower.upgradeStatus[x]; i <= y && i < tiers.Length; i++)
            {
                float p = tiers[i].rangePreview;
                if (p > 0f && !ShouldIgnoreRangeChange(x, i))
                {
                    factor *= p;
                }
            }
        }
        if (rangePreview != null)
        {
            rangePreview.SetSize(factor, transform.localScale.x);
        }
    }

    public bool ShouldIgnoreRangeChange(int upgradeX, int upgradeY) =>
        towerController != null && towerController.towerNum == TowerNumber.Ar && upgradeX == 1 && upgradeY == 0 && infantryARRange > 1f;

    /// <summary>In the flying-platform mode a support tower's reach is a world scale of 6.</summary>
    public void SetScaleFlyingPlatform()
    {
        Transform? parent = transform.parent;
        Vector3 s = parent != null ? parent.lossyScale : Vector3.one;
        transform.localScale = new Vector3(6f / s.x, 6f / s.y, 6f / s.z);
    }
}
