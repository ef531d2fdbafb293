namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>The whole state of one rope: its anchor, its axles and the platform at its end.</summary>
public sealed class RopeData
{
    public float FixedLength { get; set; }

    /// <summary>The rope's centre line runs round an axle at its radius plus half this.</summary>
    public float Width { get; set; }

    /// <summary>Half the platform's height.</summary>
    public float TailOffset { get; set; }

    public Vector2 Head { get; set; }

    /// <summary>Where the platform hangs.</summary>
    public Vector2 Tail { get; set; }

    public List<AxleData> Axles { get; set; } = [];

    public RopeData Copy()
    {
        var copy = (RopeData)MemberwiseClone();
        copy.Axles = Axles.ConvertAll(axle => axle.Copy());
        return copy;
    }
}
