using Korvani.Engine.Animation;

namespace Korvani.Common.Utility.Speaking;

/// <summary>How animators are told to speak: by a bool, or, if they lack it, by a pair of triggers.</summary>
public static class SpeakingParameters
{
    public const string Speaking = "Speaking";
    public const string StartSpeaking = "StartSpeaking";
    public const string Pause = "Pause";

    public static void SetSpeaking(this Animator animator, bool shouldSpeak)
    {
        if (!animator.IsActiveAndEnabled)
            return;

        if (animator.HasParameter(Speaking, AnimatorParameterType.Bool))
        {
            animator.SetBool(Speaking, shouldSpeak);
            return;
        }

        animator.ResetTrigger(shouldSpeak ? Pause : StartSpeaking);
        animator.SetTrigger(shouldSpeak ? StartSpeaking : Pause);
    }
}
