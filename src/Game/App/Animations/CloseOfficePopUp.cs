namespace Revoduvev.Game.App.Animations;

/// <summary>The scavenger office's close: the office's own camera goes off first.</summary>
public class CloseOfficePopUp : CloseMinePopUp
{
    public GameObject? OfficeCamera;

    protected override void BeforeShrink()
    {
        if (OfficeCamera != null)
        {
            OfficeCamera.SetActive(false);
        }
        base.BeforeShrink();
    }
}
