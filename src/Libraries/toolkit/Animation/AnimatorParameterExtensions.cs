/*
 * Lets an AnimatorParameter be passed straight to an animator. The typed setters put the wanted
 * value into a copy and go through SetChecked, which compares the types before it hands over to
 * SetParameter; calling SetParameter directly applies whatever type the parameter has.
 */
using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Setters that log an error, and set nothing, for a parameter of another type. Without a value they set the stored one.</summary>
public static class AnimatorParameterExtensions
{
    extension(Animator animator)
    {
        public void SetTrigger(AnimatorParameter parameter) => animator.SetChecked(parameter, AnimatorParameterType.Trigger);

        // Only null falls back to the stored value: with 0.5 stored, a call without a value sets
        // 0.5, while an explicit 0 sets 0. The caller's parameter stays as it was, since the value
        // goes into a copy.
        public void SetFloat(AnimatorParameter parameter, float? floatValue = null) =>
            animator.SetChecked(parameter with { FloatValue = floatValue ?? parameter.FloatValue }, AnimatorParameterType.Float);

        public void SetInteger(AnimatorParameter parameter, int? integerValue = null) =>
            animator.SetChecked(parameter with { IntValue = integerValue ?? parameter.IntValue }, AnimatorParameterType.Int);

        public void SetBool(AnimatorParameter parameter, bool? booleanValue = null) =>
            animator.SetChecked(parameter with { BoolValue = booleanValue ?? parameter.BoolValue }, AnimatorParameterType.Bool);

        public void SetParameter(AnimatorParameter parameter)
        {
            // Passing the hash selects the animator's own setters; the overloads here take an
            // AnimatorParameter, so there is no recursion.
            switch (parameter.ParameterType)
            {
                case AnimatorParameterType.Float:
                    animator.SetFloat(parameter.ParameterHash, parameter.FloatValue);
                    break;
                case AnimatorParameterType.Int:
                    animator.SetInteger(parameter.ParameterHash, parameter.IntValue);
                    break;
                case AnimatorParameterType.Bool:
                    animator.SetBool(parameter.ParameterHash, parameter.BoolValue);
                    break;
                case AnimatorParameterType.Trigger:
                    animator.SetTrigger(parameter.ParameterHash);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(parameter), parameter.ParameterType, null);
            }
        }

        // Applied in sequence, so the last of several entries for one parameter wins. An undefined
        // type throws, with the earlier entries already set.
        public void SetParameters(IEnumerable<AnimatorParameter> parameters)
        {
            foreach (var parameter in parameters)
                animator.SetParameter(parameter);
        }

        // A mismatch costs a log entry and not an exception, so the caller carries on with the
        // animator unchanged.
        private void SetChecked(AnimatorParameter parameter, AnimatorParameterType expected)
        {
            var (name, type) = (parameter.ParameterName, parameter.ParameterType);
            if (type == expected)
                animator.SetParameter(parameter);
            else
                Log.Error($"The parameter {name} of the Animator {animator.Name} is of type {type} and not {expected}");
        }
    }
}
