using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>An energy pack's effect: a small or big energy picture, and an energy icon flying to the energy counter.</summary>
public class EnergyEffect : FlyingPowerupEffect
{
    public GameObject? EnergyObject;
    public Sprite? EnergySmall;
    public Sprite? EnergyBig;

    protected override GameObject? Flying => EnergyObject;

    protected override (string FadeStart, string ScaleStart, string Fade, string Move, string Finish) Ids =>
        ("FadeStartEnergy", "ScaleStartEnergy", "FadeEnergy", "MoveEnergy", "FinishEnergy");

    /// <summary>The effect's own picture: the small pack's or the big one's.</summary>
    public void UsePicture(bool small)
    {
        Image? image = GetComponent<Image>();
        if (image != null)
        {
            image.sprite = small ? EnergySmall : EnergyBig;
        }
    }
}
