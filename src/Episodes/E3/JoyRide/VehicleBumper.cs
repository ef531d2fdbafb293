using Korvani.Episodes.MiniGames.JoyRide;

namespace Korvani.Episodes.E3.JoyRide;

/// <summary>Tells what the vehicle runs into that it touched it.</summary>
public sealed class VehicleBumper : Behaviour, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) => other.GetInParent<GatheringIdeasObstacle>()?.Collide();
}
