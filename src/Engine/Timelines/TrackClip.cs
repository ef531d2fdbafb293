namespace Korvani.Engine.Timelines;

/// <summary>A span of time on a track. Clips are shared between directors, so what changes during play belongs to the mixer.</summary>
public class TrackClip
{
    public float Start { get; init; }
    public virtual float Duration { get; init; }

    /// <summary>Seconds over which the weight rises from 0; overlap two clips by their blends to cross-fade them.</summary>
    public float BlendIn { get; init; }

    public float BlendOut { get; init; }
    public float End => Start + Duration;

    /// <summary>0 before the clip and from its end on.</summary>
    public float WeightAt(float time)
    {
        if (time < Start || time >= End)
            return 0;

        var rising = BlendIn > 0 ? (time - Start) / BlendIn : 1;
        var falling = BlendOut > 0 ? (End - time) / BlendOut : 1;
        return Math.Min(1, Math.Min(rising, falling));
    }

    /// <summary>0 up to the clip's start, 1 from its end on.</summary>
    public float ProgressAt(float time) => time >= End ? 1 : time <= Start ? 0 : (time - Start) / Duration;
}
