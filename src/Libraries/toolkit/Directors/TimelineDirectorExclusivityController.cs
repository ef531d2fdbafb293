using Korvani.Engine.Timelines;

namespace Korvani.Toolkit;

/// <summary>Lets only one of several directors play: others queue up, except that one with the same timeline takes over.</summary>
public sealed class TimelineDirectorExclusivityController : Behaviour
{
    private readonly Queue<TimelineDirector> _currentlyEnqueued = [];
    private TimelineDirector? _currentlyPlaying;

    public List<TimelineDirector> ExclusiveDirectors { get; set; } = [];

    protected override void OnEnable()
    {
        foreach (var director in ExclusiveDirectors)
        {
            director.Played += PlayUnique;
            director.Stopped += StopUnique;
        }
    }

    protected override void OnDisable()
    {
        foreach (var director in ExclusiveDirectors)
        {
            director.Played -= PlayUnique;
            director.Stopped -= StopUnique;
        }
    }

    private void PlayUnique(TimelineDirector director)
    {
        var holder = _currentlyPlaying;
        if (holder != null && holder.Timeline != director.Timeline)
        {
            _currentlyEnqueued.Enqueue(director);
            director.Stop();
            return;
        }

        // The right changes hands first, so that stopping the old holder does not start the queue.
        _currentlyPlaying = director;
        if (holder != null && holder != director)
            holder.Stop();
    }

    private void StopUnique(TimelineDirector director)
    {
        if (director == _currentlyPlaying && _currentlyEnqueued.TryDequeue(out _currentlyPlaying))
            _currentlyPlaying.Play();
    }
}
