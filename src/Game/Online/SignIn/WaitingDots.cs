using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Online.SignIn;

/// <summary>The spinner's caption counts up to three dots and starts again, on real time.</summary>
public sealed class WaitingDots : MonoBehaviour
{
    public const float StepSeconds = 0.4f;

    public Text? Label;
    public string Caption = "Please wait";

    public override void Update()
    {
        if (Label != null)
        {
            int dots = (int)(Time.unscaledTime / StepSeconds) % 4;
            Label.text = Caption + new string('.', dots);
        }
    }
}
