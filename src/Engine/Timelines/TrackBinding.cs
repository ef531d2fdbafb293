namespace Korvani.Engine.Timelines;

/// <summary>Which object a track acts on for one director. In a copied director it points into the copy.</summary>
public sealed class TrackBinding
{
    public required Track Track { get; set; }
    public EngineObject? Target { get; set; }
}
