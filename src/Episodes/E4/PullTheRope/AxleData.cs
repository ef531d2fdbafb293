namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>One axle of a rope, on its straight slider, in rope order from the anchor to the platform.</summary>
public sealed class AxleData : IEquatable<AxleData>
{
    public Vector2 CurrentCenterPosition { get; set; }

    public Vector2 MinPosition { get; set; }

    public Vector2 MaxPosition { get; set; }

    /// <summary>Where the rope coming from the anchor or the previous axle touches this one.</summary>
    public Vector2 ContactWithPrevious { get; set; }

    /// <summary>Where the rope leaves this axle towards the next axle or the platform.</summary>
    public Vector2 ContactWithNext { get; set; }

    /// <summary>Along the slider: -1 at <see cref="MinPosition"/>, +1 at <see cref="MaxPosition"/>.</summary>
    public float RelativePosition { get; set; }

    public float Radius { get; set; }

    public float Length { get; set; }

    /// <summary>Degrees about z; 0 is a slider that runs vertically.</summary>
    public float Rotation { get; set; }

    /// <summary>For a rope running to the right, false passes over the top and true under the axle: the rope
    /// turns clockwise or not.</summary>
    public bool ConnectRopeAtTheBottom { get; set; }

    public bool ConnectedToPlatform { get; set; }

    public bool ConnectedToRope { get; set; }

    public AxleData Copy() => (AxleData)MemberwiseClone();

    /// <summary>Equal in what is set on a slider; positions and what the rope made of it are not compared.</summary>
    public bool Equals(AxleData? other) =>
        ReferenceEquals(this, other) || other is not null && RelativePosition == other.RelativePosition && Radius == other.Radius
        && Length == other.Length && Rotation == other.Rotation && ConnectRopeAtTheBottom == other.ConnectRopeAtTheBottom;

    public override bool Equals(object? obj) => Equals(obj as AxleData);

    public override int GetHashCode() => HashCode.Combine(RelativePosition, Radius, Length, Rotation, ConnectRopeAtTheBottom);
}
