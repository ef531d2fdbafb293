namespace Korvani.Engine.Timelines;

/// <summary>A row of a timeline that acts on one bound object. A new kind of track brings its own clips and mixer.</summary>
public abstract class Track : DataAsset
{
    private readonly List<TrackClip> _clips = [];
    private readonly List<Marker> _markers = [];

    protected Track(string name) => Name = name;

    public bool Muted { get; set; }

    /// <summary>The type of object this track is bound to.</summary>
    public abstract Type BindingType { get; }

    /// <summary>In order of their start.</summary>
    public IReadOnlyList<TrackClip> Clips => _clips;

    public IReadOnlyList<Marker> Markers => _markers;
    public float End => _clips.Select(clip => clip.End).Concat(_markers.Select(marker => marker.Time)).Append(0).Max();

    public void Add(Marker marker) => _markers.Add(marker);

    /// <summary>Makes what plays the clips for one run of one director; null for a track of markers only.</summary>
    public virtual TrackMixer? CreateMixer(TimelineDirector director) => null;

    protected void AddClip(TrackClip clip) => _clips.Insert(_clips.FindLastIndex(other => other.Start <= clip.Start) + 1, clip);
}

/// <summary>A track bound to a <typeparamref name="TBinding"/> that holds one kind of clip.</summary>
public abstract class Track<TBinding, TClip>(string name) : Track(name) where TClip : TrackClip
{
    public override Type BindingType => typeof(TBinding);
    public new IEnumerable<TClip> Clips => base.Clips.Cast<TClip>();

    public void Add(TClip clip) => AddClip(clip);
}
