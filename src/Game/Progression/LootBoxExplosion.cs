using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Progression;

/// <summary>A burst of particles, started by an event of the popup's animation.</summary>
public class LootBoxExplosion : MonoBehaviour
{
    public ParticleSystem? Explosion;

    public void EnableParticle()
    {
        if (Explosion != null)
        {
            Explosion.Play();
        }
    }
}
