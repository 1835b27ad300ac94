/*
 * Checks that instantiating an object with a sprite, a sorting group, particles and a trail gives
 * a copy that draws by itself and shares no changeable settings with its source.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class CloningTests : RenderingTestBase
{
    [Fact]
    public void A_copy_draws_on_its_own_and_keeps_its_own_settings()
    {
        MakeCamera();
        SpriteRenderer original = MakeSpriteObject("enemy", MakeSprite());
        original.gameObject.AddComponent<SortingGroup>().sortingOrder = 3;
        var smoke = original.gameObject.AddComponent<ParticleSystem>();
        // With no play on awake and no rate, the five particles emitted below are the original's
        // only ones.
        smoke.playOnAwake = false;
        smoke.rateOverTime = 0f;
        smoke.bursts.Add(new ParticleBurst(0f, 4));
        var trail = original.gameObject.AddComponent<TrailRenderer>();
        trail.startColor = Color.red;
        Frame();
        smoke.Emit(5);

        SpriteRenderer copy = EngineObject.Instantiate(original, new Vector3(2f, 0f, 0f), Quaternion.identity);
        var copySmoke = copy.GetComponent<ParticleSystem>()!;
        var copyTrail = copy.GetComponent<TrailRenderer>()!;
        copySmoke.bursts.Add(new ParticleBurst(0.5f, 9));
        copyTrail.startColor = Color.blue;
        DrawCommand[] drawn = Frame();

        // Live particles are not cloned, though settings are.
        Assert.Equal(0, copySmoke.particleCount);
        Assert.Single(smoke.bursts);
        Assert.Equal(Color.red, trail.startColor);
        // Particles and trails use other shapes, so this counts the two sprites.
        Assert.Equal(2, drawn.Count(c => c.Shape == DrawShape.Texture));
        Assert.True(copy.isVisible);
        // Sprite, particles and trail on each of two objects.
        Assert.Equal(6, RenderSystem.Instance.RendererCount);
    }
}
