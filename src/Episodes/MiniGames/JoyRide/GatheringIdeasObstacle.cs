namespace Korvani.Episodes.MiniGames.JoyRide;

/// <summary>Something in the way of a traveller. Whatever touches it calls <see cref="Collide"/>, and the scene
/// answers the collision.</summary>
public sealed class GatheringIdeasObstacle : Behaviour
{
    public bool IsChaosMonster { get; set; }

    public EngineEvent OnCollided { get; } = new();

    public void Collide() => OnCollided.Invoke();
}
