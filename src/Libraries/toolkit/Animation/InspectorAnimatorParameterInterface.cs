using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Sets a list of parameters on an animator, by default the one beside it.</summary>
public sealed class InspectorAnimatorParameterInterface : Behaviour
{
    public List<AnimatorParameter> Parameters { get; set; } = [];
    public Animator Animator { get => field ??= Get<Animator>()!; set; }

    public void SetAnimationParameter() => Animator.SetParameters(Parameters);
}
