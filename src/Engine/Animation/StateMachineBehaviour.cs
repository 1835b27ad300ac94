using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Animation;

/// <summary>
/// Hooks on a controller state: OnStateEnter when an animator enters it, OnStateUpdate each
/// animator step in it, OnStateExit when it leaves. One instance serves every animator using the
/// controller, so keep per-animator data off it.
/// </summary>
public abstract class StateMachineBehaviour : EngineObject
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }
}
