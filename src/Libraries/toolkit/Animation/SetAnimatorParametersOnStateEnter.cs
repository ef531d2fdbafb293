/*
 * Applies the given parameters in order, with their stored values, to the animator that enters.
 */
using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

public sealed class SetAnimatorParametersOnStateEnter(params AnimatorParameter[] parametersToChange) : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo state, int layerIndex) => animator.SetParameters(parametersToChange);
}
