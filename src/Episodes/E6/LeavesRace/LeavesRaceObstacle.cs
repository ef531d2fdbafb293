using Korvani.Common.Gameplay.ChunkScrolling;

namespace Korvani.Episodes.E6.LeavesRace;

/// <summary>A stone or a log in the river: it slows the boat that runs into it, and speeds the river up when
/// the boat gets past it.</summary>
public sealed class LeavesRaceObstacle : Obstacle, IVolumeEnter
{
    public required LeavesRaceAutoRunnerController Controller { get; set; }

    public Animator? OptionalAnimator { get; set; }

    public string? OptionalAnimatorTriggerName { get; set; }

    public string PlayerTag { get; set; } = "Player";

    public string HelperTag { get; set; } = "Helper";

    public string PlayerViewTag { get; set; } = "SpotElement";

    public void OnVolumeEnter(Volume other)
    {
        if (other.HasTag(PlayerTag))
            Controller.SlowDown();
        else if (other.HasTag(HelperTag))
            Controller.PassedObstacle();
        else if (other.HasTag(PlayerViewTag) && OptionalAnimator is { } animator && OptionalAnimatorTriggerName is { } trigger)
            animator.SetTrigger(trigger);
    }
}
