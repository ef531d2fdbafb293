namespace Korvani.Episodes.E9.PuffyBreath;

/// <summary>What the child's breath is doing; <see cref="None"/> while no finger is on the circle.</summary>
public enum BreathingState
{
    Inhaling,
    Exhaling,
    None,
}
