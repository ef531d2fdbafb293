namespace Korvani.Episodes.MiniGames.PenguinHuddle;

/// <summary>
/// A piece of track, a ramp or a bridge, that carries an arriving penguin from its nearer end to its farther end. It does not carry a
/// penguin that it was put down on, nor one that walks underneath it.
/// </summary>
public class PenguinHuddleMovementElement : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>At least two; the first two span the element from side to side.</summary>
    public required IReadOnlyList<SceneObject> PointObjects { get; set; }

    /// <summary>Seconds for one carry.</summary>
    public float DurationSeconds { get; set; } = 2;

    public Vector3 ClosestPoint { get; set; }

    public Vector3 FurthestPoint { get; set; }

    public Vector3 StartPointOffset { get; set; } = new(0, 0.5f, 0);

    public Vector3 EndPointOffset { get; set; } = new(0, 0.25f, 0);

    protected IReadOnlyList<SceneObject> Points => PointObjects;

    protected float Duration => DurationSeconds;

    protected virtual FramePhase MovementUpdateTiming => FramePhase.FixedUpdate;

    public virtual void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != PenguinHuddlePenguinController.PlayerTag || Movable(other) is not { } movable)
            return;
        var penguin = other.Transform.Parent?.SceneObject ?? other.SceneObject;
        if (HandleEdgeCases(penguin))
            return;
        MovePenguin(penguin, movable, Lifetime).Forget();
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == PenguinHuddlePenguinController.PlayerTag && Movable(other) is { } movable)
            movable.ToggleMovement(true);
    }

    /// <summary>True when this penguin must not be carried.</summary>
    public virtual bool HandleEdgeCases(SceneObject penguin) =>
        HandleMovementElementIsPlacedOnPenguin(penguin) | HandlePenguinReachesMovementElementWhenUnderClosestPoint(penguin);

    /// <summary>The element was put down onto the penguin: it stands between the two ends.</summary>
    public bool HandleMovementElementIsPlacedOnPenguin(SceneObject penguin)
    {
        var (a, b) = (Points[0].Transform.Position.X, Points[1].Transform.Position.X);
        var x = penguin.Transform.Position.X;
        return x >= MathF.Min(a, b) && x <= MathF.Max(a, b);
    }

    /// <summary>The penguin walks underneath the element.</summary>
    public bool HandlePenguinReachesMovementElementWhenUnderClosestPoint(SceneObject penguin)
    {
        CalculateClosestAndFurthestPoint(penguin);
        return ClosestPoint.Y > penguin.Transform.Position.Y;
    }

    public void CalculateClosestAndFurthestPoint(SceneObject penguin)
    {
        var at = penguin.Transform.Position;
        ClosestPoint = FurthestPoint = Points[0].Transform.Position;
        foreach (var point in Points.Select(static point => point.Transform.Position))
        {
            var distance = Vector3.Distance(point, at);
            if (distance < Vector3.Distance(ClosestPoint, at))
                ClosestPoint = point;
            if (Vector3.Distance(FurthestPoint, at) < distance)
                FurthestPoint = point;
        }
    }

    /// <summary>Takes the penguin over, carries it from the nearer end to the farther one, and lets it walk on.</summary>
    public virtual async Task MovePenguin(SceneObject penguin, IPenguinHuddleMovable movable, CancellationToken token)
    {
        CalculateClosestAndFurthestPoint(penguin);
        movable.ToggleMovement(false);
        movable.OnMoveStart();
        await MoveBetweenPoints(penguin, ClosestPoint, FurthestPoint, token);
        movable.OnMoveEnd();
        movable.ToggleMovement(true);
    }

    public async Task MoveBetweenPoints(SceneObject penguin, Vector3 startPoint, Vector3 endPoint, CancellationToken token)
    {
        var (start, end) = (startPoint + StartPointOffset, endPoint + EndPointOffset);
        for (var elapsed = 0f; ; elapsed += MovementUpdateTiming == FramePhase.Update ? Time.DeltaTime : Time.FixedDeltaTime)
        {
            if (elapsed >= Duration)
            {
                penguin.Transform.Position = end;
                return;
            }

            if (token.IsCancellationRequested)
                return;
            penguin.Transform.Position = Vector3.Lerp(start, end, Maths.Clamp01(elapsed / Duration));
            try
            {
                await Wait.NextFrame(token, MovementUpdateTiming);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    protected static IPenguinHuddleMovable? Movable(Collider other)
    {
        for (var at = other.Transform; at is not null; at = at.Parent)
            if (at.SceneObject.Components.OfType<IPenguinHuddleMovable>().FirstOrDefault() is { } movable)
                return movable;
        return null;
    }
}
