/*
 * Forwards state queries and play requests to a wrapped animator, so the timed routines can work
 * against the interface alone.
 */
using Revoduvev.Engine.Animation;

namespace Revoduvev.Game.Core;

/// <summary>The engine's animator seen through <see cref="IAnimatorView"/>.</summary>
public sealed class AnimatorView : IAnimatorView
{
    private readonly Animator animator;

    public AnimatorView(Animator animator) => this.animator = animator;

    public bool IsCurrentState(int layer, string stateName) => animator.GetCurrentAnimatorStateInfo(layer).IsName(stateName);

    /// <summary>
    /// Passes 1 once the first loop is complete, which is the limit the first-loop tests compare
    /// against.
    /// </summary>
    public float GetCurrentNormalizedTime(int layer) => animator.GetCurrentAnimatorStateInfo(layer).normalizedTime;

    public void Play(string stateName) => animator.Play(stateName);

    public IEnumerable<string> ParameterNames => animator.parameters.Select(p => p.name);
}
