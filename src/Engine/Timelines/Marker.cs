namespace Korvani.Engine.Timelines;

/// <summary>A moment on a track. Passing or skipping it tells the <see cref="IMarkerReceiver"/>s on the track's bound object.</summary>
public class Marker
{
    public float Time { get; init; }

    /// <summary>An unbound track speaks to the director's own object.</summary>
    public virtual void Fire(TimelineDirector director, EngineObject? binding)
    {
        var target = binding as SceneObject ?? (binding as Component ?? director).SceneObject;
        foreach (var receiver in target.GetAll<IMarkerReceiver>())
            receiver.OnMarker(director, this);
    }
}

/// <summary>A component that hears the markers of the tracks bound to its object.</summary>
public interface IMarkerReceiver
{
    void OnMarker(TimelineDirector director, Marker marker);
}
