namespace Revoduvev.Game.Battle.Enemies;

/// <summary>An older burning visual kept on some templates; burning is shown by the enemy's flame effect instead.</summary>
public class FireEffect : MonoBehaviour
{
    public bool FireEffectActivated;
    public float FireTime;

    public void TurnOnEffect()
    {
    }

    public void TurnOffEffect()
    {
    }
}
