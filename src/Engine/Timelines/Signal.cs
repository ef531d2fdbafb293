namespace Korvani.Engine.Timelines;

/// <summary>Something that timelines announce and <see cref="SignalListener"/>s react to. It is known by its name.</summary>
public class Signal : DataAsset
{
    public Signal(string name) => Name = name;
}

/// <summary>The marker that announces a signal.</summary>
public class SignalMarker : Marker
{
    public Signal? Signal { get; init; }
}
