namespace Korvani.Engine.Timelines;

/// <summary>A marker that calls the track's bound object directly.</summary>
public sealed class CallMarker<T>(Action<T> call) : Marker where T : EngineObject
{
    public override void Fire(TimelineDirector director, EngineObject? binding)
    {
        if (binding is T target)
            call(target);
    }
}
