/*
 * Switches a game object's active state at one moment of a sequence, through a callback that takes
 * no time. The captured state is the object's own flag (activeSelf), and restoring sets that flag
 * again.
 */
using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Tweening;

/// <summary>Shows, hides or toggles <see cref="TargetObject"/>.</summary>
[Serializable]
public sealed class SetActiveFeedback : Feedback
{
    public GameObject? TargetObject;
    public ActiveMode State = ActiveMode.Activate;

    private bool initialActive;

    public override float Duration => 0f;

    internal override void AddTo(Sequence sequence, float at)
    {
        GameObject? target = TargetObject;
        if (target == null)
        {
            return;
        }
        ActiveMode mode = State;
        // The mode is fixed when the step is laid out, but the target check and the activeSelf
        // read of a toggle wait until the timeline reaches the step, so changes made by earlier
        // steps count.
        sequence.InsertCallback(at, () =>
        {
            if (target != null)
            {
                target.SetActive(mode == ActiveMode.Toggle ? !target.activeSelf : mode == ActiveMode.Activate);
            }
        });
    }

    protected override bool CaptureInitialValues()
    {
        if (TargetObject == null)
        {
            return false;
        }
        initialActive = TargetObject.activeSelf;
        return true;
    }

    internal override void RestoreInitialValues()
    {
        if (hasInitialValues && TargetObject != null)
        {
            TargetObject.SetActive(initialActive);
        }
    }
}
