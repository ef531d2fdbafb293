using Korvani.Engine.Animation;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;

namespace Korvani.LowCode.Runtime.GameFlowSystem;

/// <summary>Put on the states of an animator, it lets the <see cref="AnimatorFlow"/> beside the animator follow them.</summary>
public sealed class GameStepAnimatorState : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo state, int layerIndex) =>
        animator.Require<AnimatorFlow>().StateEnter(state, setInitalState: false);

    public override void OnStateExit(Animator animator, StateInfo state, int layerIndex) =>
        animator.Require<AnimatorFlow>().StateExit(state);
}
