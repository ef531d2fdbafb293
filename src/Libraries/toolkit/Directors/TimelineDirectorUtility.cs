using Korvani.Engine.Timelines;

namespace Korvani.Toolkit;

/// <summary>Offers a director, by default the one beside it, to scene wiring.</summary>
public sealed class TimelineDirectorUtility : Behaviour
{
    public TimelineDirector TimelineDirector { get => field ??= Get<TimelineDirector>()!; set; }

    public void SkipToEnd() => TimelineDirector.Time = TimelineDirector.Duration;

    public void SetTimelineDirector(TimelineDirector director) => TimelineDirector = director;

    public void PlayTimelineDirector() => TimelineDirector.Play();
}
