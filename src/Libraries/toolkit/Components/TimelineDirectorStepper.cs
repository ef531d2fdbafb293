using Korvani.Engine.Timelines;

namespace Korvani.Toolkit.Components;

/// <summary>Plays the timeline directors among its children, one for each step.</summary>
public sealed class TimelineDirectorStepper : Component
{
    private List<TimelineDirector>? _directors;

    /// <summary>Raised by each step that is asked for after the last.</summary>
    public EngineEvent OnReachEnd { get; } = new();

    public int CurrentStep { get; private set; } = -1;

    public bool HasNextStep => CurrentStep + 1 < Directors.Count;

    private List<TimelineDirector> Directors => _directors ??= GetAllInChildren<TimelineDirector>();

    public async Task NextStepAsync(CancellationToken token)
    {
        if (!HasNextStep)
        {
            OnReachEnd.Invoke();
            return;
        }

        var director = Directors[++CurrentStep];
        director.Play();
        using var stopOnCancel = token.Register(director.Stop);
        await Wait.Seconds(director.Duration, token);
    }
}
