using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>
/// The six centre slots and the two wing slots (a wing slot exists only with its wing). A sold
/// tower is destroyed and so compares equal to null: its slot is free again without bookkeeping.
/// </summary>
public partial class FlyingPlatform
{
    public const float SnapDistance = 0.8f;

    public bool CanPlaceTowerCenter(int positionIndex) =>
        positionIndex >= 0 && positionIndex < CenterSlots && positionIndex < centerTowers.Count && centerTowers[positionIndex] == null;

    public bool CanPlaceTowerWing(int positionIndex) =>
        positionIndex is 0 or 1 && positionIndex < wingTowers.Count && wingTowers[positionIndex] == null
        && (positionIndex == 0 ? wingsUpgrades >= 1 : wingsUpgrades >= 2);

    public void PlaceTowerCenter(TowerController controller, int positionIndex)
    {
        if (!CanPlaceTowerCenter(positionIndex) || positionIndex >= centerTowerSlots.Count)
        {
            Debug.LogError($"Trying to place tower on positionIndex {positionIndex} but cannot - Not doing anything!");
            return;
        }
        Transform slot = centerTowerSlots[positionIndex];
        controller.transform.SetParent(slot, true);
        if (controller is DroneTower drone)
        {
            drone.flyingPlatformModeParent = slot;
        }
        controller.transform.localPosition = Vector3.zero;
        centerTowers[positionIndex] = controller;
    }

    public void PlaceTowerWing(TowerController controller, int positionIndex)
    {
        if (!CanPlaceTowerWing(positionIndex) || positionIndex >= wingTowerSlots.Count)
        {
            Debug.LogError($"Trying to place tower on positionIndex {positionIndex} but cannot - Not doing anything!");
            return;
        }
        Transform slot = wingTowerSlots[positionIndex];
        controller.transform.SetParent(slot, true);
        controller.transform.localPosition = Vector3.zero;
        wingTowers[positionIndex] = controller;
    }

    /// <summary>The nearest slot of the tower's kind that can take it, by x and y; −1 when none or farther than <see cref="SnapDistance"/>.</summary>
    public int GetNearestIndexForPlacement(Vector2 position, bool isBombardment)
    {
        List<Transform> slots = isBombardment ? wingTowerSlots : centerTowerSlots;
        int best = -1;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < slots.Count; i++)
        {
            bool free = isBombardment ? CanPlaceTowerWing(i) : CanPlaceTowerCenter(i);
            if (!free)
            {
                continue;
            }
            Vector3 p = slots[i].position;
            float d = Vector2.Distance(position, new Vector2(p.x, p.y));
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return best >= 0 && bestDistance <= SnapDistance ? best : -1;
    }

    public bool IsCenterFull() => centerTowers.Count >= CenterSlots && centerTowers.Take(CenterSlots).All(t => t != null);

    /// <summary>Both wing slots taken: one wing with a tower on it is not full.</summary>
    public bool IsWingsFull() => wingTowers.Count >= WingSlots && wingTowers.Take(WingSlots).All(t => t != null);
}
