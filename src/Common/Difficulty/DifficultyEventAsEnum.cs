/*
 * Invokes one event with the current level whenever InvokeEvents is called, and by itself on start
 * only if InvokeOnStart is set.
 */
namespace Korvani.Common.Difficulty;

/// <summary>Passes the scene's difficulty to an event.</summary>
public sealed class DifficultyEventAsEnum : Behaviour
{
    public required DifficultyComponent DifficultyComp { get; set; }
    public bool InvokeOnStart { get; set; }
    public EngineEvent<DifficultyLevel> DifficultyEvent { get; } = new();

    public void InvokeEvents() => DifficultyEvent.Invoke(DifficultyComp.Difficulty);

    protected override void OnStart()
    {
        if (InvokeOnStart)
            InvokeEvents();
    }
}
