namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>The point behind a hiding place that the visitors run to; a visitor whose feet come this close has reached it.</summary>
public sealed class HideAndHustleTargetPoint : Behaviour
{
    public float Radius { get; set; } = 0.3f;
}
