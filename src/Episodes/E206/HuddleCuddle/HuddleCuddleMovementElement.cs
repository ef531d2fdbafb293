using Korvani.Episodes.MiniGames.PenguinHuddle;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>
/// A building item that carries penguins, like a piece of the penguin huddle's track: it may take penguins only from its first end,
/// says whether it carries anyone, and can let everyone go at once. Each carry has its own cancellation, so several run side by side.
/// </summary>
public sealed class HuddleCuddleMovementElement : PenguinHuddleMovementElement
{
    public const string PlayerTag = "Player";
    private readonly List<IPenguinHuddleMovable> _characterMovedByTween = [];
    private readonly List<CancellationTokenSource> _processCancellations = [];

    /// <summary>A carry may start at either end; otherwise only a penguin nearer the first point than the last is carried.</summary>
    public bool AllowBothDirections { get; set; } = true;

    public FramePhase UpdateLoopTiming { get; set; } = FramePhase.FixedUpdate;

    /// <summary>Whether anyone is being carried, after every change.</summary>
    public GenericKorEvent<bool>? IsAnyCharacterMovedByMovementElement { get; set; }

    protected override FramePhase MovementUpdateTiming => UpdateLoopTiming;

    public bool IsAnyMovableCharacterMovedByTween() => _characterMovedByTween.Count > 0;

    public override void OnTriggerEnter(Engine.Physics.Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag || Movable(other) is not { } movable)
            return;
        var penguin = other.Transform.Parent?.SceneObject ?? other.SceneObject;
        if (HandleEdgeCases(penguin))
            return;
        var source = new CancellationTokenSource();
        _processCancellations.Add(source);
        MovePenguin(penguin, movable, source.Token).Forget();
    }

    /// <summary>Leaving the element changes nothing: the carry gives the penguin back its walk.</summary>
    public override void OnTriggerExit(Engine.Physics.Collider other)
    {
    }

    public override bool HandleEdgeCases(SceneObject penguin)
    {
        if (base.HandleEdgeCases(penguin))
            return true;
        if (AllowBothDirections)
            return false;
        var at = penguin.Transform.Position;
        return Vector3.Distance(at, Points[0].Transform.Position) >= Vector3.Distance(at, Points[^1].Transform.Position);
    }

    public override async Task MovePenguin(SceneObject penguin, IPenguinHuddleMovable movable, CancellationToken token)
    {
        CalculateClosestAndFurthestPoint(penguin);
        var way = FurthestPoint.X - ClosestPoint.X;
        movable.ToggleMovement(false);
        movable.OnMoveStart();
        _characterMovedByTween.Add(movable);
        IsAnyCharacterMovedByMovementElement?.Invoke(_characterMovedByTween.Count > 0);
        try
        {
            await MoveBetweenPoints(penguin, ClosestPoint, FurthestPoint, token);
        }
        finally
        {
            // However the carry ends, also when the element goes away under the penguin, the penguin walks on.
            if (_characterMovedByTween.Remove(movable))
            {
                // Carried one way only, it walks on that way: one that the ramp caught as it walked away from it, carried up the step,
                // walked back off it into the air, where it hung for ever between two drops too deep. A piece that carries both ways
                // leaves the penguin facing as it was, to walk over it again from whichever end it was brought to.
                if (!AllowBothDirections)
                    (movable as PenguinHuddlePenguinController)?.Face(way);
                movable.ToggleMovement(true);
                movable.OnMoveEnd();
                IsAnyCharacterMovedByMovementElement?.Invoke(_characterMovedByTween.Count > 0);
            }

            var index = _processCancellations.FindIndex(source => source.Token == token);
            if (index >= 0)
                _processCancellations.RemoveAt(index);
        }
    }

    /// <summary>Lets every carried penguin go where it stands, walking again.</summary>
    public void ForceStopMovement()
    {
        foreach (var source in _processCancellations)
            source.Cancel();
        _processCancellations.Clear();
        foreach (var movable in _characterMovedByTween)
        {
            movable.ToggleMovement(true);
            movable.OnMoveEnd();
        }

        _characterMovedByTween.Clear();
        IsAnyCharacterMovedByMovementElement?.Invoke(false);
    }

    protected override void OnDestroy()
    {
        foreach (var source in _processCancellations.ToList())
            source.Cancel();
        _processCancellations.Clear();
    }
}
