/*
 * Turns a free drag into movement along one axis: SetPosition takes the place the drag asks for,
 * uses its coordinate on that axis alone, and turns the picture to face the way it moves. At a
 * limit the vehicle ends the drag itself, stops and turns round. The selection callbacks keep
 * IsBeingDragged up to date, and a tap goes out through OnTapped.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E3.GardenParty;

/// <summary>A toy vehicle that the child pushes to and fro along one axis, between two limits; it stays where it is let go.</summary>
public sealed class GardenPartyVehicle : SimpleDraggableView
{
    private readonly EventStream _onTapped = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isBeingDragged = new(false);
    [Inject] private InputService _inputService = null!;

    /// <summary>0 for x, 1 for y, 2 for z.</summary>
    public int DirectionIndex { get; set; }

    public required Transform NegativeBoundary { get; set; }
    public required Transform PositiveBoundary { get; set; }
    public required AudioClip VehicleAudioClip { get; set; }

    public Observable<Unit> OnTapped => _onTapped;
    public IReadOnlyAsyncReactiveProperty<bool> IsBeingDragged => _isBeingDragged;

    public override void SetPosition(Vector3 position)
    {
        var axis = Axis;
        var (wanted, current) = (position[axis], Transform.Position[axis]);
        Face(wanted - current < 0 ? -1 : 1);
        // Stops only a move that leads outwards; one leading back is let through even from beyond
        // the limit. With the limit at -9 and a collider 2.4 wide, a drag from -8 to -9.5 ends at
        // -7.8, where the edge touches the limit, facing 1.
        if (wanted < NegativeBoundary.Position[axis] && wanted - current < 0)
            StopAt(NegativeBoundary.Position[axis] + Collider2D.Bounds.Extents[axis], facing: 1);
        else if (wanted > PositiveBoundary.Position[axis] && wanted - current > 0)
            StopAt(PositiveBoundary.Position[axis] - Collider2D.Bounds.Extents[axis], facing: -1);
        else
            Transform.Position = Transform.Position.WithElement(axis, wanted);
    }

    public override void MissedRelease() => _isBeingDragged.Value = false;

    protected override void SetUpView()
    {
        base.SetUpView();
        // Reading the property runs its range check, so a wrong DirectionIndex throws during
        // set-up and not at the first drag.
        _ = Axis;
    }

    protected override void Selected() => _isBeingDragged.Value = true;

    protected override void UnselectedWithoutMovement() => _isBeingDragged.Value = false;

    protected override void TappedOnTarget() => _onTapped.OnNext();

    protected override void OnDestroy()
    {
        _onTapped.Dispose();
        _isBeingDragged.Dispose();
    }

    private int Axis => DirectionIndex is >= 0 and <= 2
        ? DirectionIndex
        : throw new InvalidOperationException($"A vehicle moves along x, y or z, not along axis {DirectionIndex}.");

    private void StopAt(float coordinate, int facing)
    {
        // Lets go for the child, who has to take hold again to move on.
        _inputService.ForceMouseUp();
        Transform.Position = Transform.Position.WithElement(Axis, coordinate);
        Face(facing);
    }

    private void Face(int sign)
    {
        var scale = Transform.LocalScale;
        // Abs keeps the size and drops the old sign; without it, a second call with -1 would flip
        // the picture back.
        scale[Axis] = sign * MathF.Abs(scale[Axis]);
        Transform.LocalScale = scale;
    }
}
