namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>The steps of Rara's morning, in order. <see cref="Bait"/> marks things that belong to no step: they
/// are only ever wrong.</summary>
public enum RarasToyRoutineStage
{
    Sleeping,
    Bathing,
    GettingDressed,
    Eating,
    BrushingTeeth,
    PackingBag,
    Bait,
}
