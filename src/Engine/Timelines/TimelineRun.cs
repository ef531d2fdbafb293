using Korvani.Engine.Animation;

namespace Korvani.Engine.Timelines;

/// <summary>One run of a timeline, from play to stop: its mixers and the markers still to come.</summary>
internal sealed class TimelineRun(TimelineDirector director, Timeline? timeline)
{
    private readonly (Track Track, TrackMixer? Mixer)[] _mixers =
        [.. timeline?.Tracks.Select(track => (track, track.CreateMixer(director))) ?? []];

    private readonly (Track Track, Marker Marker)[] _markers =
        [.. (timeline?.Tracks ?? []).SelectMany(track => track.Markers, (track, marker) => (track, marker)).OrderBy(m => m.marker.Time)];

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
}
