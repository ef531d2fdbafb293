namespace Korvani.Engine.Timelines;

/// <summary>A track of signals and other markers.</summary>
public sealed class MarkerTrack(string name) : Track(name)
{
    public override Type BindingType => typeof(SignalListener);
}
