using Revoduvev.Engine.Devices;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Developer;

/// <summary>
/// A developer hook until towers can be bought: with REVODUVEV_DEV_TOWERS=1, or on the T key, a
/// stand-in rifle tower stands at the map's first tower point and a command centre at the second,
/// with the range ring and buff icons shown as the tower panel would show them.
/// </summary>
public class DeveloperTowerPreset : MonoBehaviour
{
    public const string EnvironmentSwitch = "REVODUVEV_DEV_TOWERS";
    public const float StandInReach = 1.8f;

    private TowerController? tower;
    private bool reported;
    private bool wanted = Environment.GetEnvironmentVariable(EnvironmentSwitch) == "1";

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.T))
        {
            wanted = true;
        }
        if (wanted && tower == null)
        {
            Place();
        }
        if (tower != null && tower.buffs != null)
        {
            tower.buffs.turnOnBuffs();
            if (!reported && Time.frameCount % 120 == 0)
            {
                reported = true;
                Debug.Log($"Developer tower: {tower.enemiesInRange.Count} enemies in range, {tower.CommandCenterTowerInRange.Count} command centres reach it.");
            }
        }
    }

    private void Place()
    {
        MapGenerator map = MapGenerator.Instance;
        if (map == null || map.towerSpawnPlacements.Length == 0)
        {
            return;
        }
        wanted = false;
        towerBuffIcons.AnyTowerInFocus = true;
        Vector3 first = map.towerSpawnPlacements[0].position;
        tower = TowerBuilder.Build<DeveloperTower>(TowerNumber.Rifle, new Vector3(first.x, first.y, 0f), StandInReach);
        tower.priorityTargeting = Battle.Enemies.TowerPriorityTargeting.None;
        if (tower.towerRange != null)
        {
            tower.towerRange.showRangeCircle();
        }
        TowerServices.Register(tower);
        if (map.towerSpawnPlacements.Length > 1)
        {
            Vector3 second = Nearest(map.towerSpawnPlacements, first);
            CommandCenterTower cc = TowerServices.BuildCommandCenter(new Vector3(second.x, second.y, 0f));
            // Map points may stand farther apart than a command area reaches: the stand-in's is widened to show the buff.
            float gap = Vector2.Distance(second, first) + TowerBuilder.FootprintRadius;
            if (cc.commandRange != null && gap > TowerServices.CommandCenterReach)
            {
                cc.commandRange.transform.localScale *= gap / TowerServices.CommandCenterReach;
            }
            TowerServices.Register(cc);
        }
        Debug.Log("Developer towers placed at the map's first tower points.");
    }

    /// <summary>The other tower point closest to the first, so the command centre's area reaches the tower.</summary>
    private static Vector3 Nearest(Transform[] points, Vector3 from) =>
        points.Skip(1).Select(t => t.position).OrderBy(p => Vector2.Distance(p, from)).First();

    public override void OnDestroy() => towerBuffIcons.AnyTowerInFocus = false;
}
