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
            Vector3 second = map.towerSpawnPlacements[1].position;
            TowerServices.Register(TowerServices.Build(TowerNumber.CommandCenter, new Vector3(second.x, second.y, 0f)));
        }
        Debug.Log("Developer towers placed at the map's first tower points.");
    }

    public override void OnDestroy() => towerBuffIcons.AnyTowerInFocus = false;
}
