/*
 * Listens to the director while enabled, and passes its start to OnStarted and its stop to both
 * the TimelineDirectorStopped stream and OnStopped. OnDisable removes the same two handlers, so
 * enabling the component again does not double the events. The stream outlives a disabling and is
 * disposed only in OnDestroy.
 */
using Korvani.Engine.Timelines;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.UI.Cutscenes;

/// <summary>Turns its director's start and stop into events that a scene can wire.</summary>
public sealed class TimelineDirectorEvents : Behaviour
{
    /// <summary>The director on the same object unless set.</summary>
    public TimelineDirector? TimelineDirector { get; set; }

    public KorEvent OnStarted { get; } = new();

    public KorEvent OnStopped { get; } = new();

    public EventStream<TimelineDirector> TimelineDirectorStopped { get; } = new();

    protected override void OnEnable()
    {
        TimelineDirector ??= Get<TimelineDirector>();
        TimelineDirector?.Played += AnnounceStart;
        TimelineDirector?.Stopped += AnnounceStop;
    }

    protected override void OnDisable()
    {
        TimelineDirector?.Played -= AnnounceStart;
        TimelineDirector?.Stopped -= AnnounceStop;
    }

    protected override void OnDestroy() => TimelineDirectorStopped.Dispose();

    private void AnnounceStart(TimelineDirector director) => OnStarted.Invoke();

    private void AnnounceStop(TimelineDirector director)
    {
        // Subscribers of the stream hear of the stop before the handlers wired to OnStopped.
        TimelineDirectorStopped.OnNext(director);
        OnStopped.Invoke();
    }
}
