using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Attached to a graph or its states, it reports them to the <see cref="AnimatorEventsBehaviour"/> beside the animator.</summary>
public sealed class AnimatorEventsProxy : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo state, int layerIndex) =>
        animator.Get<AnimatorEventsBehaviour>()?.OnStateEnter(animator, state, layerIndex);

    public override void OnStateExit(Animator animator, StateInfo state, int layerIndex) =>
        animator.Get<AnimatorEventsBehaviour>()?.OnStateExit(animator, state, layerIndex);
}
