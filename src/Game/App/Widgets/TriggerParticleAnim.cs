using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.App.Widgets;

/// <summary>Starts its particles from an animation event.</summary>
public class TriggerParticleAnim : MonoBehaviour
{
    public ParticleSystem? Particles;

    public void EnableParticles()
    {
        if (Particles != null)
        {
            Particles.Play();
        }
    }
}
