using Korvani.Engine.Animation;

namespace Korvani.Common.Misc.SceneObjects;

/// <summary>Makes an animator follow a parameter instead of the clock, in the state that the current state's tag names.</summary>
public sealed class FloatVariableSetTime : StateBehaviour
{
    public required string FloatVariable { get; init; }

    public override void OnStateUpdate(Animator animator, StateInfo state, int layerIndex) =>
        animator.Play(state.Tag is "" ? state.Name : state.Tag, layerIndex, animator.GetFloat(FloatVariable));
}
