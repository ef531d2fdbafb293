/*
 * Turns a vector or an enum value into one of nine states, the eight directions and none, and
 * tells listeners through one event for that state and two that carry the value. Both forms of
 * SetDirection end in the vector one, which stores the vector and calls Publish once, or twice for
 * a split diagonal. The table of vectors, the enum and the list of events in Publish share one
 * order, and a change to one must be made in all three.
 */
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Gameplay.Movement;

/// <summary>Holds one of eight directions and raises an event for it, so that animations can follow a mover.</summary>
public sealed class MovementDirectionComponent : Behaviour
{
    public static readonly Vector3 NoDirection = Vector3.Zero;
    public static readonly Vector3 TopDirection = Vector3.UnitY;
    public static readonly Vector3 BottomDirection = new(0, -1, 0);
    public static readonly Vector3 LeftDirection = new(-1, 0, 0);
    public static readonly Vector3 RightDirection = Vector3.UnitX;
    public static readonly Vector3 TopLeftDirection = TopDirection + LeftDirection;
    public static readonly Vector3 TopRightDirection = TopDirection + RightDirection;
    public static readonly Vector3 BottomLeftDirection = BottomDirection + LeftDirection;
    public static readonly Vector3 BottomRightDirection = BottomDirection + RightDirection;

    /// <summary>
    /// The index of a vector is the number of its enum member, which lets the conversions below
    /// cast in both directions.
    /// </summary>
    private static readonly Vector3[] VectorsByDirection =
    [
        NoDirection, TopDirection, RightDirection, BottomDirection, LeftDirection,
        TopRightDirection, BottomRightDirection, BottomLeftDirection, TopLeftDirection,
    ];

    public enum MovementDirection
    {
        None,
        Top,
        Right,
        Bottom,
        Left,
        TopRight,
        BottomRight,
        BottomLeft,
        TopLeft,
    }

    /// <summary>Announces a diagonal as its horizontal and then its vertical direction.</summary>
    public bool SplitEventsIntoPrimaryDirections { get; set; } = true;

    public MovementDirection InitialDirection { get; set; }
    public GenericKorEvent<MovementDirection> OnMovementDirectionChanged { get; } = new();
    public GenericKorEvent<Vector3> OnMovementDirectionVectorChanged { get; } = new();
    public KorEvent OnChangedToNoneDirection { get; } = new();
    public KorEvent OnChangedToLeftDirection { get; } = new();
    public KorEvent OnChangedToRightDirection { get; } = new();
    public KorEvent OnChangedToTopDirection { get; } = new();
    public KorEvent OnChangedToBottomDirection { get; } = new();
    public KorEvent OnChangedToTopLeftDirection { get; } = new();
    public KorEvent OnChangedToTopRightDirection { get; } = new();
    public KorEvent OnChangedToBottomLeftDirection { get; } = new();
    public KorEvent OnChangedToBottomRightDirection { get; } = new();
    public MovementDirection Direction => VectorToMovementDirection(DirectionVector);
    public Vector3 DirectionVector { get; private set; }

    /// <summary>
    /// A number outside the enum yields the zero vector, which is NoDirection.
    /// </summary>
    public static Vector3 MovementDirectionToVector(MovementDirection movementDirection) =>
        VectorsByDirection.ElementAtOrDefault((int)movementDirection);

    /// <summary>
    /// Only the signs of X and Y count: (0.3, -2, 7) becomes (1, -1, 0), found at index 6,
    /// BottomRight. The table holds all nine pairs of signs, so the search succeeds. NaN has to be
    /// caught first, because MathF.Sign throws on it.
    /// </summary>
    public static MovementDirection VectorToMovementDirection(Vector3 movementVector) => float.IsNaN(movementVector.X + movementVector.Y)
        ? MovementDirection.None
        : (MovementDirection)Array.IndexOf(VectorsByDirection, new Vector3(MathF.Sign(movementVector.X), MathF.Sign(movementVector.Y), 0));

    public void SetDirection(MovementDirection direction) => SetDirection(MovementDirectionToVector(direction));

    /// <summary>
    /// Doesn't compare with the former direction, so the events are raised again even if nothing
    /// has changed.
    /// </summary>
    public void SetDirection(Vector3 directionVector)
    {
        // Stored before any event, so that listeners already read the new direction; the next line
        // depends on it too.
        DirectionVector = directionVector;
        var signs = MovementDirectionToVector(Direction);
        if (!SplitEventsIntoPrimaryDirections)
        {
            // Passes the vector with its full length, whereas the split events below carry unit
            // vectors.
            Publish(directionVector);
            return;
        }
        if (signs.X != 0)
            Publish(signs.WithY(0));
        // The second test lets the zero vector through, so that None is announced: (-2, 3) raises
        // Left and then Top, (5, 0) raises Right alone, and (0, 0) raises None.
        if (signs.Y != 0 || signs.X == 0)
            Publish(signs.WithX(0));
    }

    /// <summary>
    /// Raises the events for the initial direction as well, so listeners must be attached before
    /// the start to hear it.
    /// </summary>
    protected override void OnStart() => SetDirection(InitialDirection);

    private void Publish(Vector3 vector)
    {
        KorEvent[] eventsByDirection =
        [
            OnChangedToNoneDirection, OnChangedToTopDirection, OnChangedToRightDirection, OnChangedToBottomDirection,
            OnChangedToLeftDirection,
            OnChangedToTopRightDirection, OnChangedToBottomRightDirection, OnChangedToBottomLeftDirection, OnChangedToTopLeftDirection,
        ];
        var direction = VectorToMovementDirection(vector);
        eventsByDirection[(int)direction].Invoke();
        OnMovementDirectionChanged.Invoke(direction);
        OnMovementDirectionVectorChanged.Invoke(vector);
    }
}
