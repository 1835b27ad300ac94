namespace Revoduvev.Game.App.Widgets;

/// <summary>The slide sound of the battle's sliding panels, from an animation event.</summary>
public class PanelSound : MonoBehaviour
{
    public void PlaySoundSlide()
    {
        effectsController effects = effectsController.Instance;
        if (effects != null)
        {
            effects.fx("slidePanel");
        }
    }
}
