namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>A thing that Rara may be given, and the step of her morning it belongs to; the scene plays that step's
/// end on a right match.</summary>
public sealed class RarasToyRoutineItem(Sprite sprite, RarasToyRoutineStage correctStage)
{
    public Sprite Sprite { get; } = sprite;

    public RarasToyRoutineStage CorrectStage { get; } = correctStage;

    public EngineEvent OnCorrectMatch { get; } = new();
}
