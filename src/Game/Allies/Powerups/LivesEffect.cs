namespace Revoduvev.Game.Allies.Powerups;

/// <summary>The extra lives' effect: a heart flying to the lives counter five times.</summary>
public class LivesEffect : FlyingPowerupEffect
{
    public GameObject? HeartObject;

    protected override GameObject? Flying => HeartObject;

    protected override (string FadeStart, string ScaleStart, string Fade, string Move, string Finish) Ids =>
        ("FadeStartLives", "ScaleStartLives", "FadeHeartLives", "MoveHeartLives", "FinishLives");
}
