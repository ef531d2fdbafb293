/*
 * Ties an object to its DraggableEventProvider. OnCreate records the resting position and sorting,
 * and the provider's events drive the rest while the component is enabled. StartDrag applies the
 * dragged sorting, OnDragStartGetOffset stores the grip, Move runs each pointer position through
 * GetNewPosition and CornerButtonArea.KeepClear, and EndDrag restores the recorded sorting. The
 * end of a drag leaves the object where it is: going home takes a call to ResetPosition or
 * ResetLocalPosition.
 */
using Korvani.Common.UI.Buttons;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>
/// Moves with the drags of the provider on the same object, and can lift its sorting group meanwhile. It stays out from under the buttons
/// in the corners of the screen, where the child could no longer take it.
/// </summary>
public class DraggableComponent : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>
    /// From the pointer to the object at the moment of the grip. An object at (3, 2) taken at (1,
    /// 1) gives (2, 1), so a pointer at (4, 1) aims the object at (6, 2).
    /// </summary>
    private Vector3 _offset;
    /// <summary>
    /// EndDrag restores this order and the layer below. Both are read from the group in OnCreate,
    /// so a group assigned later needs SetInitialSortPriority and SetInitialSortLayer, or it ends
    /// its drag with the values held here.
    /// </summary>
    private int _initialSortPriority;
    private string _initialSortLayerName = SortingLayers.Default;

    public Transform TransformToMove { get => field ?? Transform; set; }
    public float DragVelocity { get; set; } = 5;
    public SortingGroup? SortingGroup { get; set; }
    public bool ChangeSortLayerWhenDragged { get; set; }
    public LayersHelper.SortingLayerNames SortingGroupLayerWhenDragged { get; set; }
    public int SortPriorityWhenDragged { get; set; }
    public bool AutoSetInitialPositionOnDrag { get; set; } = true;

    /// <summary>Without this, the object's pivot goes to the finger.</summary>
    public bool KeepDraggingOffset { get; set; }

    public Vector3 InitialPosition { get; protected set; }
    public Vector3 InitialLocalPosition { get; protected set; }
    public IReadOnlyList<Collider> CollidersUnderDraggable => Contacts;
    public DraggableEventProvider DraggableEventProvider => field ??= Require<DraggableEventProvider>();
    public EngineEvent OnDragStart => DraggableEventProvider.OnDragStart;
    public EngineEvent<Vector3> OnDragPosition => DraggableEventProvider.OnDragPosition;
    public EngineEvent OnDragEnd => DraggableEventProvider.OnDragEnd;
    public bool IsDragging => DraggableEventProvider.IsDragging;

    /// <summary>
    /// Switches the provider itself on or off. While it is off, presses and pointer moves are
    /// ignored, and a release clears IsDragging without raising OnDragEnd.
    /// </summary>
    [NotCopied]
    public bool IsDraggable
    {
        get => DraggableEventProvider.Enabled;
        set => DraggableEventProvider.Enabled = value;
    }

    /// <summary>Units a second, before <see cref="DragVelocity"/> multiplies it.</summary>
    protected float BaseSpeed { get; set; } = 30;

    /// <summary>
    /// Filled and emptied by the trigger callbacks, and exposed live through
    /// CollidersUnderDraggable, so copy it before running code that may change it.
    /// </summary>
    protected List<Collider> Contacts { get; } = [];

    public void SetInitialPosition(bool forceSetPosition = true)
    {
        // StartDrag relies on the default of true, because the provider sets IsDragging before it
        // raises OnDragStart. Pass false to leave the recorded place alone during a drag.
        if (!forceSetPosition && IsDragging)
            return;
        InitialPosition = TransformToMove.Position;
        InitialLocalPosition = TransformToMove.LocalPosition;
    }

    public void SetInitialSortPriority()
    {
        // During a drag the group carries the dragged order; recording that would make EndDrag
        // restore the wrong value.
        if (SortingGroup is not null && !IsDragging)
            _initialSortPriority = SortingGroup.SortingOrder;
    }

    public void SetInitialSortLayer()
    {
        if (SortingGroup is not null && !IsDragging)
            _initialSortLayerName = SortingGroup.SortingLayer;
    }

    public void ResetPosition() => TransformToMove.Position = InitialPosition;

    public void ResetLocalPosition() => TransformToMove.LocalPosition = InitialLocalPosition;

    public void MoveToPosition(Vector3 position) => TransformToMove.Position = position;

    public void SetDraggedTransform(Transform transform) => TransformToMove = transform;

    public void SetVelocity(float velocity) => DragVelocity = velocity;

    public void ForceStartDrag() => DraggableEventProvider.ForceStartDrag();

    public void SetSortingGroupOrder(int order) => SortingGroup?.SortingOrder = order;

    public void SwitchSortingLayer(string name)
    {
        if (ChangeSortLayerWhenDragged)
            SortingGroup?.SortingLayer = name;
    }

    public virtual void OnTriggerEnter(Collider other) => Contacts.AddUnique(other);

    public virtual void OnTriggerExit(Collider other) => Contacts.Remove(other);

    /// <summary>
    /// The engine callbacks are sealed and forward to virtual methods. An override of those should
    /// call its base, or the recorded state or the listeners are lost.
    /// </summary>
    protected sealed override void OnCreate() => SetUpDraggable();

    protected sealed override void OnEnable() => HandleEnabled();

    protected sealed override void OnDisable() => HandleDisabled();

    protected virtual void SetUpDraggable()
    {
        SetInitialPosition();
        SetInitialSortPriority();
        SetInitialSortLayer();
    }

    protected virtual void HandleEnabled()
    {
        OnDragStart.AddListener(StartDrag);
        OnDragPosition.AddListener(Move);
        OnDragEnd.AddListener(EndDrag);
        DraggableEventProvider.OnDragStartPosition.AddListener(OnDragStartGetOffset);
    }

    protected virtual void HandleDisabled()
    {
        OnDragStart.RemoveListener(StartDrag);
        OnDragPosition.RemoveListener(Move);
        OnDragEnd.RemoveListener(EndDrag);
        DraggableEventProvider.OnDragStartPosition.RemoveListener(OnDragStartGetOffset);
    }

    protected virtual Vector3 GetNewPosition(Vector3 pointerPosition)
    {
        // With the defaults this is 30 * 5 = 150 units a second, or 2.5 units in a frame of 1/60
        // second. MoveTowards stops at the goal, so a large step cannot overshoot.
        var step = BaseSpeed * DragVelocity * Time.DeltaTime;
        return KeepDraggingOffset
            ? Vectors.MoveTowards(TransformToMove.Position, pointerPosition + _offset, step)
            : Vectors.MoveTowards(Transform.Position, pointerPosition, step);
    }

    protected void StartDrag()
    {
        if (AutoSetInitialPositionOnDrag)
            SetInitialPosition();
        SwitchSortingLayer(SortingGroupLayerWhenDragged.ToString());
        // Applies whenever there is a group; ChangeSortLayerWhenDragged governs the layer alone.
        SetSortingGroupOrder(SortPriorityWhenDragged);
    }

    protected void EndDrag()
    {
        SwitchSortingLayer(_initialSortLayerName);
        SetSortingGroupOrder(_initialSortPriority);
    }

    /// <summary>
    /// The corner check comes after GetNewPosition, so it also holds for subclasses that compute
    /// their own position.
    /// </summary>
    protected void Move(Vector3 pointerPosition) =>
        MoveToPosition(CornerButtonArea.KeepClear(TransformToMove, GetNewPosition(pointerPosition)));

    private void OnDragStartGetOffset(Vector3 pointerPosition) => _offset = TransformToMove.Position - pointerPosition;
}
