using Korvani.LowCode.Runtime.AssetFlow.Events;

namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>Tells the ride when the boat runs into this obstacle: once, and only when the obstacle counts it as a hit.</summary>
public sealed class PaddleRideBump : Behaviour, IVolumeEnter
{
    public required PaddleRideObstacle Obstacle { get; set; }
    public required SOEvent OnBumped { get; set; }
    public string PlayerTag { get; set; } = "Player";

    public void OnVolumeEnter(Volume other)
    {
        if (!other.HasTag(PlayerTag) || Obstacle.HasBeenHit)
            return;

        Obstacle.CheckIfHit();
        if (Obstacle.HasBeenHit)
            OnBumped.Raise();
    }
}
