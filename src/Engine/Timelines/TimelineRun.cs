using Korvani.Engine.Animation;

namespace Korvani.Engine.Timelines;

/// <summary>One run of a timeline, from play to stop: its mixers and the markers still to come.</summary>
internal sealed class TimelineRun(TimelineDirector director, Timeline? timeline)
{
    private readonly (Track Track, TrackMixer? Mixer)[] _mixers = Mixers(director, timeline);

    private readonly (Track Track, Marker Marker)[] _markers = Markers(timeline);

    private int _nextMarker;

    public float Duration { get; } = timeline?.Duration ?? 0;
    public bool IsOver { get; private set; }

    public void Show(float time)
    {
        for (var i = 0; i < _mixers.Length && !IsOver; i++)
        {
            var (track, mixer) = _mixers[i];
            try
            {
                if (track.Muted)
                    mixer?.Interrupt();
                else
                    mixer?.Process(director.GetBinding(track), time);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, director);
            }
        }
    }

    public void FireMarkersUpTo(float time)
    {
        while (!IsOver && _nextMarker < _markers.Length && _markers[_nextMarker].Marker.Time <= time)
        {
            var (track, marker) = _markers[_nextMarker++];
            if (!track.Muted)
                Fire(marker, track);
        }
    }

    /// <summary>Going back arms the markers from there on again; going forward leaves the skipped ones due.</summary>
    public void JumpTo(float time)
    {
        while (_nextMarker > 0 && _markers[_nextMarker - 1].Marker.Time >= time)
            _nextMarker--;
    }

    public void Interrupt()
    {
        foreach (var (_, mixer) in _mixers)
            mixer?.Interrupt();
    }

    public void Stop()
    {
        IsOver = true;
        foreach (var (_, mixer) in _mixers)
            mixer?.Stop();
    }

    private void Fire(Marker marker, Track track) => MotionLoop.Guard(() => marker.Fire(director, director.GetBinding(track)), director);

    // These two are loops, where queries over the pairs made a dozen types of the framework's over them, and sorted them.
    private static (Track, TrackMixer?)[] Mixers(TimelineDirector director, Timeline? timeline)
    {
        var tracks = timeline?.Tracks ?? [];
        var mixers = new (Track, TrackMixer?)[tracks.Count];
        for (var i = 0; i < mixers.Length; i++)
            mixers[i] = (tracks[i], tracks[i].CreateMixer(director));

        return mixers;
    }

    /// <summary>The markers of every track by their times, those of one time in the order of the tracks and their own.</summary>
    private static (Track, Marker)[] Markers(Timeline? timeline)
    {
        var tracks = timeline?.Tracks ?? [];
        var count = 0;
        for (var i = 0; i < tracks.Count; i++)
            count += tracks[i].Markers.Count;

        var markers = new (Track Track, Marker Marker)[count];
        var placed = 0;
        for (var i = 0; i < tracks.Count; i++)
        {
            for (var j = 0; j < tracks[i].Markers.Count; j++)
            {
                var marker = tracks[i].Markers[j];
                var at = placed++;
                for (; at > 0 && markers[at - 1].Marker.Time > marker.Time; at--)
                    markers[at] = markers[at - 1];

                markers[at] = (tracks[i], marker);
            }
        }

        return markers;
    }
}
