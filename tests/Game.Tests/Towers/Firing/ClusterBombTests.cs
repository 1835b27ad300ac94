/*
 * Checks when and where a tower releases bomblets after InstantiateClusterBombs. The nested
 * Bomblet notes the engine time at which the tower assigns itself as owner, and the tests compare
 * those times with the landing time. Steps of 0.05 seconds set the resolution, so a release can
 * fall only on a multiple of that.
 */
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
        // The child starts inactive in the template, so finding it active on the released copies
        // shows that the release switched it on.
        new GameObject("Blast").transform.SetParent(template.transform, false);
        template.transform.GetChild(0).gameObject.SetActive(false);
        tower.ClusterBombObject = template;
        var landing = new Vector3(4f, 2f, 0f);
        Step(1, 0.05f);
        float landedAt = Time.time;

        tower.InstantiateClusterBombs(landing);
        // Sixteen steps make 0.8 seconds, enough for the third bomblet at 0.6 and for a surplus
        // fourth at 0.8 to show up.
        Step(16, 0.05f);

        // The template carries a Bomblet too but has no owner, so the owner filter leaves only the
        // released ones.
        Bomblet[] released = EngineObject.FindObjectsOfType<Bomblet>().Where(b => b.towerThatCreatedBullet != null).OrderBy(b => b.releasedAt).ToArray();
        Assert.Equal(new[] { 0.2f, 0.4f, 0.6f }, released.Select(b => MathF.Round(b.releasedAt - landedAt, 2)));
        Assert.All(released, b => Assert.True(Vector2.Distance(b.transform.position, landing) <= 1f + 1e-4f));
        Assert.All(released, b => Assert.True(b.transform.GetChild(0).gameObject.activeSelf));
    }

    [Fact]
    public void ShellsLandingWhileAnotherReleasesEachReleaseAllTheirBombletsAndSoDoLaterOnes()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        tower.clusterBombs = 2;
        var template = new GameObject("Bomblet");
        template.AddComponent<Bomblet>();
        tower.ClusterBombObject = template;
        Step(1, 0.05f);
        float start = Time.time;

        // Shells land at 0 and 0.1 and release at 0.2 and 0.4, and at 0.3 and 0.5. The later pair
        // lands together at 0.7, releasing twice at 0.9 and twice at 1.15. A release shared
        // between shells would lose or shift some of these eight times.
        tower.InstantiateClusterBombs(Vector3.zero);
        Step(2, 0.05f);
        tower.InstantiateClusterBombs(Vector3.zero);
        Step(12, 0.05f);
        // Both ended: the next two shells run on their kept releases, from their first bomblet.
        tower.InstantiateClusterBombs(Vector3.zero);
        tower.InstantiateClusterBombs(Vector3.zero);
        Step(12, 0.05f);

        float[] times = EngineObject.FindObjectsOfType<Bomblet>().Where(b => b.towerThatCreatedBullet != null)
            .Select(b => MathF.Round(b.releasedAt - start, 2)).OrderBy(t => t).ToArray();
        // (The last wait ends on the first frame at or after its time: a twentieth later.)
        Assert.Equal(new[] { 0.2f, 0.3f, 0.4f, 0.5f, 0.9f, 0.9f, 1.15f, 1.15f }, times);
    }

    public sealed class Bomblet : MonoBehaviour, IClusterBomblet
    {
        private TowerController? owner;
        public float releasedAt;

        public TowerController? towerThatCreatedBullet
        {
            get => owner;
            // The stamp relies on the tower setting the owner at the moment of release; assigning
            // it again would overwrite the time.
            set
            {
                owner = value;
                releasedAt = Time.time;
            }
        }
    }
}
