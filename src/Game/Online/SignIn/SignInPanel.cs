namespace Revoduvev.Game.Online.SignIn;

/// <summary>A sign-in panel whose buttons are wired once, on waking or when a builder asks first.</summary>
public abstract class SignInPanel : MonoBehaviour
{
    private bool wired;

    public override void Awake() => InitializeButtonListeners();

    public void InitializeButtonListeners()
    {
        if (wired)
        {
            return;
        }
        wired = true;
        Wire();
    }

    protected abstract void Wire();
}
