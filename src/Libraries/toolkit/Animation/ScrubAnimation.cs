using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Lets scene wiring drive an animation by a progress value.</summary>
public sealed class ScrubAnimation : Behaviour
{
    public const string ProgressParameter = "progress";

    public required Animator Animator { get; set; }

    public void SetAnimationProgress(float progress) => Animator.SetFloat(ProgressParameter, progress);
}
