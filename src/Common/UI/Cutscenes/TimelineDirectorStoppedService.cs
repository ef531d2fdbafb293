/*
 * Passes each director given to OnTimelineDirectorStopped on to the subscribers of an Observable,
 * which lets them listen but not publish.
 */
using Korvani.Engine.Timelines;

namespace Korvani.Common.UI.Cutscenes;

/// <summary>The app-wide stream of timeline directors that stopped, fed by each <see cref="TimelineDirectorView"/>.</summary>
public sealed class TimelineDirectorStoppedService(CancellationToken lifetime) : IInjectable
{
    private readonly EventStream<TimelineDirector> _timelineDirectorStoppedEvent = new EventStream<TimelineDirector>().AddTo(lifetime);

    public Observable<TimelineDirector> TimelineDirectorStoppedEvent => _timelineDirectorStoppedEvent;

    /// <summary>
    /// Turns true once the lifetime given to the constructor ends, as the stream is tied to it.
    /// </summary>
    public bool IsDisposed => _timelineDirectorStoppedEvent.IsDisposed;

    public void OnTimelineDirectorStopped(TimelineDirector director) => _timelineDirectorStoppedEvent.OnNext(director);
}
