using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The tower kinds built on the common kind frame, each with its own builder (weapon, clips,
/// projectile pools). A kind with an entry here can be bought, preset and placed by the
/// developer switches; the others stay locked. A kind joins with its component (its
/// <c>setTowerStats</c> in the order of <c>TowerController.KindFrame</c>, run from its
/// <c>Awake</c>), a builder that fits its weapon before activation and calls
/// <see cref="GunRig.Finish"/>, and one line below.
/// </summary>
public static class TowerKindBuilder
{
    // One line per kind, in tower-number order.
    private static readonly Dictionary<int, Func<Vector3, TowerController>> Builders = new()
    {
        [TowerNumber.Energy] = SupportTowerBuilder.Energy,
        [TowerNumber.Artillery] = ShellTowerBuilder.Artillery,
        [TowerNumber.Cryo] = SprayTowerBuilder.BuildCryo,
        [TowerNumber.Mortar] = ShellTowerBuilder.Mortar,
        [TowerNumber.Ar] = ARTowerBuilder.Build,
        [TowerNumber.FlameTower] = SprayTowerBuilder.BuildFlame,
        [TowerNumber.RocketLauncher] = RocketTowerBuilder.Launcher,
        [TowerNumber.RocketArtillery] = RocketTowerBuilder.RocketArtillery,
        [TowerNumber.Tank] = RocketTowerBuilder.Tank,
        [TowerNumber.MachineGunBunker] = MachineGunBunkerBuilder.Build,
        [TowerNumber.Factory] = FactoryTowerBuilder.Build,
        [TowerNumber.SupplyDepot] = SupportTowerBuilder.SupplyDepot,
        [TowerNumber.Bomber] = BomberTowerBuilder.Build,
        [TowerNumber.Drone] = SupportTowerBuilder.Drone,
        [TowerNumber.Helicopter] = RocketTowerBuilder.Helicopter,
        [TowerNumber.AlienPlasma] = AlienTowerBuilder.BuildPlasma,
        [TowerNumber.AlienLaser] = AlienTowerBuilder.BuildLaser,
        [TowerNumber.AlienPoison] = SprayTowerBuilder.BuildPoison,
        [TowerNumber.AlienOmega] = AlienTowerBuilder.BuildOmega,
    };

    public static bool Builds(int kind) => Builders.ContainsKey(kind);

    public static IEnumerable<int> Kinds => Builders.Keys;

    public static TowerController Build(int kind, Vector3 position) =>
        Builders.TryGetValue(kind, out Func<Vector3, TowerController>? build)
            ? build(position)
            : throw new ArgumentOutOfRangeException(nameof(kind), kind, "this tower kind has no builder");
}
