namespace Korvani.Episodes.E6.CleanUpJoyride;

/// <summary>One stretch of meadow: the places where litter may lie.</summary>
public sealed class PickUpSubLevel : Behaviour
{
    public required IReadOnlyList<Transform> Placeholders { get; set; }
}
