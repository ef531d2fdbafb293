using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.Clock;

/// <summary>
/// Turns a drag on a clock's hand into the angle of the finger around the clock's centre (the hand's parent), and turns the hand to
/// point at the finger. The angle is in degrees: 180 with the finger straight above the centre, -90 right of it, 0 below, 90 left.
/// </summary>
public sealed class E11RotateOnDrag : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public DraggableEventProvider DraggableEventProvider { get; private set; } = null!;

    /// <summary>Receives the angle of every step of a drag.</summary>
    public Action<float>? OnDragAngle { get; set; }

    /// <summary>The hand that the drag turns.</summary>
    public Transform? TargetTransform { get; set; }

    /// <summary>The angle of a finger at <paramref name="pointer"/> around <paramref name="centre"/>, as described above.</summary>
    public static float AngleOf(Vector2 centre, Vector2 pointer)
    {
        var away = centre - pointer;
        if (away.Length() < 1e-15f)
            return 0;
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(away, Vector2.UnitY) / away.Length(), -1, 1)) * 180 / MathF.PI;
        return away.X < 0 ? -angle : angle;
    }

    /// <summary>How far round the dial, clockwise from 12 and from 0 to 1, a drag at this angle points.</summary>
    public static float TurnOf(float angle) => (angle + 180) / 360;

    public void DragAction(Vector3 offset)
    {
        var centre = Transform.Parent?.Position ?? Transform.Position;
        var angle = AngleOf(centre.XY(), _inputService.MouseWorldPosition.Value.XY());
        TargetTransform?.Rotation = Rotations.Euler(0, 0, -TurnOf(angle) * 360);
        OnDragAngle?.Invoke(angle);
    }

    protected override void OnCreate()
    {
        DraggableEventProvider = Get<DraggableEventProvider>()
            ?? throw new InvalidOperationException(
                $"{SceneObject.Name} turns a hand by drags, but has no {nameof(DraggableEventProvider)}");
        if (TargetTransform is null)
            Log.Error("Target transform is null, pls set one", this);
        DraggableEventProvider.OnDragAction.Wire(this, static (self, offset) => self.DragAction(offset));
    }
}
