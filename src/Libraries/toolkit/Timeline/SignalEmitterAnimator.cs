/*
 * Carries a parameter name and one value for each type that takes one. The marker does not know
 * the parameter's type: SignalReceiverAnimator looks it up on its animator and hands over all
 * three values with it.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.Timelines;

namespace Korvani.Toolkit.Timeline;

/// <summary>A marker that has a <see cref="SignalReceiverAnimator"/> set a parameter to the value of the parameter's type.</summary>
public sealed class SignalEmitterAnimator : SignalMarker
{
    [AnimatorParameter]
    public string Parameter { get; init; } = "";

    [AnimatorParameter(AnimatorParameterType.Bool)]
    public bool ValueBool { get; init; }

    [AnimatorParameter(AnimatorParameterType.Int)]
    public int ValueInt { get; init; }

    [AnimatorParameter(AnimatorParameterType.Float)]
    public float ValueFloat { get; init; }

    [AttributeUsage(AttributeTargets.Property)]
    public sealed class AnimatorParameterAttribute : Attribute
    {
        /// <summary>
        /// Type keeps its default value here, so check IsParameterName before reading it.
        /// </summary>
        public AnimatorParameterAttribute() => IsParameterName = true;

        public AnimatorParameterAttribute(AnimatorParameterType type) => Type = type;

        public AnimatorParameterType Type { get; }
        public bool IsParameterName { get; }
    }
}
