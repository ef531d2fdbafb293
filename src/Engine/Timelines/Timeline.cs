namespace Korvani.Engine.Timelines;

/// <summary>Tracks of clips and markers. It holds no scene objects: a <see cref="TimelineDirector"/> binds those to its tracks.</summary>
public sealed class Timeline : DataAsset
{
    private readonly List<Track> _tracks = [];

    public Timeline(string name, params IEnumerable<Track> tracks)
    {
        Name = name;
        _tracks.AddRange(tracks);
    }

    public IReadOnlyList<Track> Tracks => _tracks;

    /// <summary>Lets the timeline last beyond its last clip or marker.</summary>
    public float MinimumDuration { get; set; }

    public float Duration => _tracks.Select(track => track.End).Append(MinimumDuration).Max();

    public T Add<T>(T track) where T : Track
    {
        _tracks.Add(track);
        return track;
    }
}
