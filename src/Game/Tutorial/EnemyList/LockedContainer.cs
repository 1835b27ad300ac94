using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial.EnemyList;

/// <summary>The tile of an enemy not met yet: only its picture.</summary>
public class LockedContainer : MonoBehaviour
{
    public Image? enemyIcon;

    public void setEnemyListData(Sprite? icon)
    {
        if (enemyIcon != null)
        {
            enemyIcon.sprite = icon;
        }
    }
}
