using System.Runtime.InteropServices;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// Finding an enemy in a tower's list by reference. A list compares its items through Equals, a
/// virtual call for each, and an artillery piece's list holds a few hundred enemies as they enter
/// and leave its reach; for a live enemy the engine's Equals is reference equality anyway.
/// </summary>
public static class EnemyList
{
    public static int IndexOf(List<EnemyController> list, EnemyController enemy)
    {
        ReadOnlySpan<EnemyController> items = CollectionsMarshal.AsSpan(list);
        for (int i = 0; i < items.Length; i++)
        {
            if (ReferenceEquals(items[i], enemy))
            {
                return i;
            }
        }
        return -1;
    }

    public static bool Contains(List<EnemyController> list, EnemyController enemy) => IndexOf(list, enemy) >= 0;

    /// <summary>Removes the first entry of the enemy, as <see cref="List{T}.Remove"/> does.</summary>
    public static bool Remove(List<EnemyController> list, EnemyController enemy)
    {
        int i = IndexOf(list, enemy);
        if (i < 0)
        {
            return false;
        }
        list.RemoveAt(i);
        return true;
    }
}
