/*
 * Connects parameters to mixers: inactive parameters add nothing, and a mixer without
 * contributions does not run the action.
 */
namespace Korvani.Toolkit.Timeline.Tween.Core;

public static class ValueMixerExtensions
{
    extension<T>(ValueMixer<T> mixer) where T : struct
    {
        public bool TryBlend(ReadOnlyTweenParameter<T> parameter, object binding, float progress, float weight)
        {
            if (parameter.IsActive)
                mixer.Blend(parameter.Evaluate(binding, progress), weight);
            return parameter.IsActive;
        }

        public bool TryApplyAndClear(Action<T> action) => mixer.TryApplyAndClear(action, static (value, apply) => apply(value));

        // Takes the target as an argument so that callers can pass static lambdas that capture
        // nothing.
        public bool TryApplyAndClear<TTarget>(TTarget target, Action<T, TTarget> action)
        {
            if (!mixer.HasValue)
                return false;

            action(mixer.Value, target);
            // Comes after the action, since it resets Value.
            mixer.Clear();
            return true;
        }
    }
}
