/*
 * Writes one met enemy's prepared texts, picture and kill count into a row that
 * EnemyListBuilder.Row lays out and enemyListContainer.Rebuild copies, skipping any part that is
 * null.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial.EnemyList;

/// <summary>A met enemy's row of the enemy list: name, description, statistics line, kills and picture.</summary>
public class enemyListItem : MonoBehaviour
{
    public Text? enemyName;
    public Text? enemyDescription;
    public Text? enemyEnergy;
    public Text? enemyKills;
    public Image? enemyIcon;

    public void setEnemyListData(string name, string description, string statistics, Sprite? icon, int kills)
    {
        if (enemyName != null)
        {
            enemyName.text = name;
        }
        if (enemyDescription != null)
        {
            enemyDescription.text = description;
        }
        if (enemyEnergy != null)
        {
            enemyEnergy.text = statistics;
        }
        if (enemyIcon != null)
        {
            enemyIcon.sprite = icon;
        }
        if (enemyKills != null)
        {
            // Sprite 0 is the kills picture here, not energy as in the statistics line, because
            // Row gives this label a sheet with that single picture.
            enemyKills.text = "<sprite=0>" + Helpers.KiloFormat(kills);
        }
    }
}
