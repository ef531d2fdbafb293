namespace Korvani.Episodes.MiniGames.NumberSlide.Riding;

/// <summary>Someone beside the way, who cheers as the rider comes.</summary>
public sealed class HelperReactionView : Behaviour, IVolumeEnter
{
    public required Animator Animator { get; set; }

    public void OnVolumeEnter(Volume other)
    {
        if (other.HasTag(ForkRide.PlayerTag))
            Animator.SetTrigger(AnimatorHelper.PositiveReaction);
    }
}
