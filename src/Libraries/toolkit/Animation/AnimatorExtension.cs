using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Setters that do nothing unless the animator declares a parameter of that name and type.</summary>
public static class AnimatorExtension
{
    public static void SetBoolIfExists(this Animator animator, NameId parameter, bool value)
    {
        if (animator.HasParameter(parameter, AnimatorParameterType.Bool))
            animator.SetBool(parameter, value);
    }
}
