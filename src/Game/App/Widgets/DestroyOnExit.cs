using Revoduvev.Engine.Animation;

namespace Revoduvev.Game.App.Widgets;

/// <summary>On entering its state, removes the animator's object once the state has played.</summary>
public class DestroyOnExit : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        Destroy(animator.gameObject, stateInfo.length);
}
