namespace Korvani.Common.Difficulty;

/// <summary>Raises the events that are listed for the scene's difficulty.</summary>
public sealed class DifficultyEvent : Behaviour
{
    /// <summary>Unless set, the first in the scene.</summary>
    public DifficultyComponent? DifficultyComp { get; set; }

    public bool InvokeOnStart { get; set; }
    public List<SerializableKeyValuePair<DifficultyLevel, EngineEvent>> DifficultyEvents { get; set; } = [];

    /// <summary>Lists a new event for the level, to be wired.</summary>
    public EngineEvent On(DifficultyLevel level)
    {
        DifficultyEvents.Add(new(level, new EngineEvent()));
        return DifficultyEvents[^1].Value;
    }

    public void InvokeEvents()
    {
        DifficultyComp ??= Scenes.Find<DifficultyComponent>() ?? throw new InvalidOperationException($"{this} finds no difficulty.");
        foreach (var pair in DifficultyEvents.Where(pair => pair.Key == DifficultyComp.Difficulty))
            pair.Value.Invoke();
    }

    protected override void OnStart()
    {
        if (InvokeOnStart)
            InvokeEvents();
    }
}
