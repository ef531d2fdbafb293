/*
 * Describes a parameter by name and type, with a separate value slot for bool, int and float.
 * AnimatorParameterExtensions reads only the slot that the type selects, and none for a trigger.
 * The positional properties are init-only, so another value means a copy.
 */
using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>An animator parameter as a setting, with a value to give it: <c>AnimatorParameter.Trigger("Open")</c>.</summary>
public sealed record AnimatorParameter(
    string ParameterName, AnimatorParameterType ParameterType, bool BoolValue = false, int IntValue = 0, float FloatValue = 0)
{
    /// <summary>
    /// Computed from the name at each read, so a renamed copy gets the matching hash.
    /// </summary>
    public int ParameterHash => Animator.Hash(ParameterName);

    public static AnimatorParameter Trigger(string name) => new(name, AnimatorParameterType.Trigger);

    public static AnimatorParameter Bool(string name, bool value = false) => new(name, AnimatorParameterType.Bool, BoolValue: value);

    public static AnimatorParameter Int(string name, int value = 0) => new(name, AnimatorParameterType.Int, IntValue: value);

    public static AnimatorParameter Float(string name, float value = 0) => new(name, AnimatorParameterType.Float, FloatValue: value);
}
