/*
 * Guards four animator setters with a lookup by both name and type, so one caller can address
 * animators whose graphs declare different parameters. A mismatch is silent: nothing is logged and
 * nothing is returned, unlike the checked setters of AnimatorParameterExtensions, which log an
 * error.
 */
using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Setters that do nothing unless the animator declares a parameter of that name and type.</summary>
public static class AnimatorExtension
{
    public static void SetTriggerIfExists(this Animator animator, NameId parameter)
    {
        if (animator.HasParameter(parameter, AnimatorParameterType.Trigger))
            animator.SetTrigger(parameter);
    }

    public static void SetBoolIfExists(this Animator animator, NameId parameter, bool value)
    {
        if (animator.HasParameter(parameter, AnimatorParameterType.Bool))
            animator.SetBool(parameter, value);
    }

    public static void SetFloatIfExists(this Animator animator, NameId parameter, float value)
    {
        if (animator.HasParameter(parameter, AnimatorParameterType.Float))
            animator.SetFloat(parameter, value);
    }

    /// <summary>
    /// No conversion takes place: an int meant for a parameter declared as Float is dropped.
    /// </summary>
    public static void SetIntIfExists(this Animator animator, NameId parameter, int value)
    {
        if (animator.HasParameter(parameter, AnimatorParameterType.Int))
            animator.SetInteger(parameter, value);
    }
}
