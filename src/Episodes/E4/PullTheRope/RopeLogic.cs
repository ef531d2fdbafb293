namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>
/// The geometry of one rope: which axles it touches, where it touches them, how long it is, and where its platform hangs. A move that
/// would need more rope than there is is refused, and the last valid state stays.
/// </summary>
public sealed class RopeLogic(RopeData data)
{
    public const float MinPrecision = 0.001f;

    private const string NoAxleTouched = "ropeData Update failure: zero axles connected to the rope.";

    public RopeData Data { get; private set; } = data;

    public bool TryMoveSliderAndRefresh(int axleIndex, Vector2 worldPosition, out RopeData newRope, out float requiredLength) =>
        TryMove(axleIndex, axle =>
        {
            axle.CurrentCenterPosition = worldPosition;
            axle.RelativePosition = GetSliderPositionFromWorldPosition(worldPosition, axle.MinPosition, axle.MaxPosition);
        }, out newRope, out requiredLength);

    public bool TryMoveSliderAndRefresh(int axleIndex, float relativePosition, out RopeData newRope, out float requiredLength) =>
        TryMove(axleIndex, axle =>
        {
            axle.RelativePosition = relativePosition;
            axle.CurrentCenterPosition = GetWorldPositionFromSliderPosition(relativePosition, axle.MinPosition, axle.MaxPosition);
        }, out newRope, out requiredLength);

    /// <summary>For authoring: puts a copy of the given record in the place of one axle.</summary>
    public bool UpdateAxleDataAndRefresh(int axleIndex, AxleData axle, out RopeData newRope)
    {
        newRope = Data.Copy();
        newRope.Axles[axleIndex] = axle.Copy();
        return Refresh(newRope, out _);
    }

    /// <summary>Recomputes the record in place, and keeps it when it is valid.</summary>
    public bool Refresh(RopeData rope, out float requiredLength)
    {
        var ok = UpdateData(rope, out requiredLength);
        if (ok)
            Data = rope;
        return ok;
    }

    public static bool UpdateData(RopeData rope, out float requiredLength)
    {
        requiredLength = 0;
        var touched = GetPointsConnectedToTheRope(rope);
        if (touched.Count == 0)
        {
            KorLogger.LogWarning(NoAxleTouched);
            return false;
        }

        var last = touched[^1];
        last.ConnectedToPlatform = true;
        touched[0].ContactWithPrevious = CalculatePointOfContact(touched[0], touched[0].ConnectRopeAtTheBottom, rope.Head, rope.Width);
        for (var i = 1; i < touched.Count; i++)
        {
            var (previous, current) = (touched[i - 1], touched[i]);
            previous.ContactWithNext = CalculatePointOfContact(previous, !previous.ConnectRopeAtTheBottom, current.CurrentCenterPosition,
                rope.Width);
            current.ContactWithPrevious = CalculatePointOfContact(current, current.ConnectRopeAtTheBottom, previous.CurrentCenterPosition,
                rope.Width);
        }

        last.ContactWithNext = HangingPoint(last, rope.Width);
        var hang = Vector2.Distance(last.ContactWithNext, rope.Tail) - (CalculateRopeLength(rope) - rope.FixedLength);
        var excess = last.Radius + rope.Width + rope.TailOffset - hang;
        if (hang < 0 || excess > MinPrecision)
        {
            requiredLength = rope.FixedLength + Math.Abs(excess);
            return false;
        }

        requiredLength = rope.FixedLength;
        rope.Tail = last.ContactWithNext + new Vector2(0, -hang);
        return true;
    }

    /// <summary>From the anchor over the touched axles to the platform; the wrap round an axle counts as its chord.</summary>
    public static float CalculateRopeLength(RopeData rope)
    {
        var (length, from) = (0f, rope.Head);
        foreach (var axle in rope.Axles.Where(axle => axle.ConnectedToRope))
        {
            length += Vector2.Distance(from, axle.ContactWithPrevious) + Vector2.Distance(axle.ContactWithPrevious, axle.ContactWithNext);
            from = axle.ContactWithNext;
        }

        return length + Vector2.Distance(from, rope.Tail);
    }

    /// <summary>The axles that the rope touches, in order, with their flags set. An axle that the rope would
    /// pass freely drops out.</summary>
    public static List<AxleData> GetPointsConnectedToTheRope(RopeData rope)
    {
        if (rope.Axles is [var single])
        {
            single.ConnectedToPlatform = single.ConnectedToRope = true;
            return [single];
        }

        foreach (var axle in rope.Axles)
            (axle.ConnectedToPlatform, axle.ConnectedToRope) = (false, true);

        var touched = new List<AxleData>(rope.Axles);
        var i = 0;
        while (i < touched.Count)
        {
            var current = touched[i];
            var isLast = i == touched.Count - 1;
            var (previous, next) = Neighbours(rope, touched, i);
            if (CheckAxleIsConnectedToTheRope(current, previous, next, rope.Width, current.ConnectRopeAtTheBottom))
            {
                i++;
                continue;
            }

            if (isLast && i > 0 && touched[i - 1].ConnectRopeAtTheBottom)
                return touched;

            current.ConnectedToRope = false;
            touched.RemoveAt(i);
        }

        return touched;
    }

    /// <summary>Where the rope touches the axle, seen from a point; (0, 0) when the point is not outside the
    /// rope's circle round it.</summary>
    public static Vector2 CalculatePointOfContact(AxleData axle, bool firstTangent, Vector2 seenFrom, float ropeWidth) =>
        VectorHelper.GetCircleTangentsFromPoint(seenFrom, axle.CurrentCenterPosition, axle.Radius + ropeWidth / 2, out var first,
            out var second)
            ? firstTangent ? first : second
            : Vector2.Zero;

    /// <summary>
    /// Whether the rope from one point to the other bends round the axle: it does when it would cut through it, or when the axle lies
    /// beyond the straight rope on the side that the rope wraps.
    /// </summary>
    public static bool CheckAxleIsConnectedToTheRope(AxleData axle, Vector2 previous, Vector2 next, float ropeWidth, bool wrapsBelow)
    {
        var center = axle.CurrentCenterPosition;
        var nearest = VectorHelper.ProjectOnSegment(previous, next, center);
        if (Vector2.Distance(center, nearest) <= ropeWidth / 2 + axle.Radius)
            return true;

        var side = (center.X - previous.X) * (center.Y - next.Y) - (center.X - next.X) * (center.Y - previous.Y);
        return side >= 0 != wrapsBelow;
    }

    /// <summary>
    /// Where the rope leaves the last axle to hang straight down: the side of the axle that its wrap turns down on. Seen from where the
    /// platform hung before the move, the tangent would lag behind the axle, and a platform would come to rest elsewhere after a slow
    /// drag than after a quick one.
    /// </summary>
    public static Vector2 HangingPoint(AxleData axle, float ropeWidth) =>
        axle.CurrentCenterPosition + new Vector2((axle.ConnectRopeAtTheBottom ? -1 : 1) * (axle.Radius + ropeWidth / 2), 0);

    /// <summary>Beyond the ends, the nearer end.</summary>
    public static Vector2 GetWorldPositionFromSliderPosition(float position, Vector2 min, Vector2 max)
    {
        var share = position < -1 ? 0 : Maths.Clamp01((Math.Min(position, 1) + 1) / 2);
        return min + (max - min) * share;
    }

    /// <summary>A ratio of distances, not clamped.</summary>
    public static float GetSliderPositionFromWorldPosition(Vector2 position, Vector2 min, Vector2 max) =>
        Vector2.Distance(min, position) / Vector2.Distance(min, max) * 2 - 1;

    private static (Vector2 Previous, Vector2 Next) Neighbours(RopeData rope, List<AxleData> touched, int i)
    {
        var isLast = i == touched.Count - 1;
        if (i == 0)
            return (rope.Head, isLast ? rope.Tail : CalculatePointOfContact(touched[1], touched[1].ConnectRopeAtTheBottom, rope.Head,
                rope.Width));

        var previous = touched[i - 1];
        if (isLast)
            return (CalculatePointOfContact(previous, !previous.ConnectRopeAtTheBottom, rope.Tail, rope.Width), rope.Tail);

        var next = touched[i + 1];
        return (CalculatePointOfContact(previous, !previous.ConnectRopeAtTheBottom, next.CurrentCenterPosition, rope.Width),
            CalculatePointOfContact(next, next.ConnectRopeAtTheBottom, previous.CurrentCenterPosition, rope.Width));
    }

    private bool TryMove(int axleIndex, Action<AxleData> place, out RopeData newRope, out float requiredLength)
    {
        newRope = Data.Copy();
        var axle = newRope.Axles[axleIndex];
        var hangsFrom = axle.ContactWithNext;
        place(axle);
        if (axle.ConnectedToPlatform)
            newRope.Tail = hangsFrom + new Vector2(0, -Vector2.Distance(newRope.Tail, hangsFrom));

        return Refresh(newRope, out requiredLength);
    }
}
