/*
 * Applies the given parameters in order, with their stored values, to the animator that leaves.
 */
using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

public sealed class SetAnimatorParametersOnStateExit(params AnimatorParameter[] parametersToChange) : StateBehaviour
{
    public override void OnStateExit(Animator animator, StateInfo state, int layerIndex) => animator.SetParameters(parametersToChange);
}
