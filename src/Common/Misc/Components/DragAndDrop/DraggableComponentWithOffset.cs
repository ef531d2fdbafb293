using Korvani.Common.UI.Buttons;

namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>
/// A plain mover for the provider on the same object. It keeps the grip's offset and stays within a rectangle, and out from under the
/// buttons in the corners of the screen. It catches up with the finger at its speed, or stays under it at once.
/// </summary>
public sealed class DraggableComponentWithOffset : Behaviour
{
    private DraggableEventProvider _draggableEventProvider = null!;
    private Vector3 _offset;
    private Vector3 _anchoringPosition;

    public Transform TransformToMove { get => field ?? Transform; set; }
    public float DragVelocity { get; set; } = 5;
    public float BaseSpeed { get; set; } = 30;

    /// <summary>Whether the object stays under the finger at once, rather than catching up with it at its speed.</summary>
    public bool FollowsAtOnce { get; set; }

    /// <summary>Whether the object keeps the place where the finger took it; without this, its pivot goes to the finger.</summary>
    public bool KeepsGrip { get; set; } = true;

    /// <summary>While set, drags leave the object where it is.</summary>
    [NotCopied]
    public bool Holds { get; set; }

    /// <summary>Whether the bounds count from where the object was when this was last enabled.</summary>
    public bool RelativeBounds { get; set; }

    public float MinXPosition { get; set; } = -9;
    public float MaxXPosition { get; set; } = 19;
    public float MinYPosition { get; set; } = -9;
    public float MaxYPosition { get; set; } = 9;

    /// <summary>Bounds that hold nothing back.</summary>
    public static readonly Rect Unbounded = Rect.FromMinMax(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    /// <summary>The rectangle of the bounds, in world units.</summary>
    public Rect Area
    {
        get => Rect.FromMinMax(new Vector2(MinXPosition, MinYPosition), new Vector2(MaxXPosition, MaxYPosition));
        init => (MinXPosition, MinYPosition, MaxXPosition, MaxYPosition) = (value.Min.X, value.Min.Y, value.Max.X, value.Max.Y);
    }

    protected override void OnEnable()
    {
        _anchoringPosition = TransformToMove.Position;
        _draggableEventProvider = Require<DraggableEventProvider>();
        _draggableEventProvider.OnDragStartPosition.AddListener(Grab);
        _draggableEventProvider.OnDragPosition.AddListener(Move);
    }

    protected override void OnDisable()
    {
        _draggableEventProvider.OnDragStartPosition.RemoveListener(Grab);
        _draggableEventProvider.OnDragPosition.RemoveListener(Move);
    }

    private void Grab(Vector3 pointer) => _offset = KeepsGrip ? TransformToMove.Position - pointer
        : Vector3.UnitZ * (TransformToMove.Position.Z - pointer.Z);

    private void Move(Vector3 pointer)
    {
        if (Holds)
            return;

        var next = FollowsAtOnce ? pointer + _offset : Vectors.MoveTowards(TransformToMove.Position, pointer + _offset,
            BaseSpeed * DragVelocity * Time.DeltaTime);
        var origin = RelativeBounds ? _anchoringPosition : Vector3.Zero;
        TransformToMove.Position = CornerButtonArea.KeepClear(TransformToMove, new Vector3(
            Maths.Clamp(next.X, origin.X + MinXPosition, origin.X + MaxXPosition),
            Maths.Clamp(next.Y, origin.Y + MinYPosition, origin.Y + MaxYPosition),
            next.Z));
    }
}
