using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Firing;

public sealed class ClusterBombTests : EngineTestBase
{
    [Fact]
    public void ALandedShellReleasesItsBombletsAFifthOfASecondApartAroundThePoint()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        tower.clusterBombs = 3;
        var template = new GameObject("Bomblet");
        template.AddComponent<Bomblet>();
        new GameObject("Blast").transform.SetParent(template.transform, false);
        template.transform.GetChild(0).gameObject.SetActive(false);
        tower.ClusterBombObject = template;
        var landing = new Vector3(4f, 2f, 0f);
        Step(1, 0.05f);
        float landedAt = Time.time;

        tower.InstantiateClusterBombs(landing);
        Step(16, 0.05f);

        Bomblet[] released = EngineObject.FindObjectsOfType<Bomblet>().Where(b => b.towerThatCreatedBullet != null).OrderBy(b => b.releasedAt).ToArray();
        Assert.Equal(new[] { 0.2f, 0.4f, 0.6f }, released.Select(b => MathF.Round(b.releasedAt - landedAt, 2)));
        Assert.All(released, b => Assert.True(Vector2.Distance(b.transform.position, landing) <= 1f + 1e-4f));
        Assert.All(released, b => Assert.True(b.transform.GetChild(0).gameObject.activeSelf));
    }

    public sealed class Bomblet : MonoBehaviour, IClusterBomblet
    {
        private TowerController? owner;
        public float releasedAt;

        public TowerController? towerThatCreatedBullet
        {
            get => owner;
            set
            {
                owner = value;
                releasedAt = Time.time;
            }
        }
    }
}
