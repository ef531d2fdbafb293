/*
 * Binds one parameter to one animator so that wiring can set it without naming either. The typed
 * setters log an error if Parameter has another type, while SetParameter accepts each defined type
 * and uses the stored value.
 */
using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Sets one parameter of an animator, by default the one beside it, when the scene or a game asks.</summary>
public sealed class AnimatorParameterSetter : Behaviour
{
    /// <summary>
    /// Looked up at the first read and then kept, unless one was assigned before.
    /// </summary>
    public Animator Animator { get => field ??= Get<Animator>()!; set; }
    public required AnimatorParameter Parameter { get; set; }

    public void SetParameter() => Animator.SetParameter(Parameter);

    public void SetFloatParameter(float value) => Animator.SetFloat(Parameter, value);

    public void SetIntParameter(int value) => Animator.SetInteger(Parameter, value);

    public void SetBoolParameter(bool value) => Animator.SetBool(Parameter, value);

    public void SetTriggerParameter() => Animator.SetTrigger(Parameter);

    /// <summary>
    /// A trigger has no value to go back to, so its request is withdrawn. The others get false or 0
    /// from a new AnimatorParameter, not the value stored in Parameter.
    /// </summary>
    public void ResetParameter()
    {
        if (Parameter.ParameterType == AnimatorParameterType.Trigger)
            Animator.ResetTrigger(Parameter.ParameterHash);
        else
            Animator.SetParameter(new AnimatorParameter(Parameter.ParameterName, Parameter.ParameterType));
    }
}
