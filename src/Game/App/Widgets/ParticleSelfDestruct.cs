namespace Revoduvev.Game.App.Widgets;

/// <summary>Removes its object three seconds after it starts (a one-shot burst).</summary>
public class ParticleSelfDestruct : MonoBehaviour
{
    public const float Lifetime = 3f;

    public override void Start() => Destroy(gameObject, Lifetime);
}
