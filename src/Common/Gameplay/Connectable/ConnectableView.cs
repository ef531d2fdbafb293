/*
 * Turns the events of a ConnectableModel into what one block shows, and physics and input events
 * into calls on that model. The factory instantiates the view, and OnSpawned wires both
 * directions. Edge types arrive through SetEdge and neighbours to merge with through the edge
 * triggers; both meet in DrawEdge, which picks the edge to show and updates the model's
 * IsTryingToMerge.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Connectable.ConnectedGroup;
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Connectable;

/// <summary>Draws a block's edges, and reports presses, strokes and contacts. Its arrays go by <see cref="Direction"/>.</summary>
public sealed class ConnectableView : Behaviour
{
    /// <summary>
    /// The two sides that meet at each corner, in the same clockwise order as DragBlockers and the
    /// neighbour counts, because SetDragBlockers zips the three.
    /// </summary>
    private static readonly (Direction First, Direction Second)[] CornerSides =
    [
        (Direction.Left, Direction.Top), (Direction.Top, Direction.Right),
        (Direction.Right, Direction.Bottom), (Direction.Bottom, Direction.Left),
    ];

    private readonly EdgeType[] _edges = new EdgeType[4];
    /// <summary>
    /// The collider lined up against each side, or null; a side holds one partner at a time.
    /// </summary>
    private readonly Collider?[] _currentCollisionPartner = new Collider?[4];
    private ConnectableModel _model = null!;
    private float _maxDistance;

    public required SceneObject[] SolidEdges { get; set; }
    public required SceneObject[] DashedEdges { get; set; }
    public required SceneObject[] HighlightedEdges { get; set; }

    /// <summary>Triggers on the outer sides, each on an object of its own, which find the blocks to merge with.</summary>
    public required Collider[] EdgeColliders { get; set; }

    /// <summary>Triggers on the seams, each on an object of its own, which a stroke cuts.</summary>
    public required Collider[] CutColliders { get; set; }

    /// <summary>The block's body, for the finger and for the goal.</summary>
    public required BoxCollider BoxCollider { get; set; }

    /// <summary>Two stoppers for each corner, clockwise from the top left.</summary>
    public SceneObject[][] DragBlockers { get; set; } = [];

    public required string GoalTag { get; set; }

    /// <summary>
    /// Half the block's width in world units. A width of 100 canvas units at 50 per world unit
    /// gives 100 / 50 / 2 = 1.
    /// </summary>
    public void SetMaxDistance(float worldToCanvasSpaceFactor) => _maxDistance = Require<UiRect>().Size.X / worldToCanvasSpaceFactor / 2;

    private void OnSpawned(ConnectableModel model, InputService input)
    {
        _model = model;
        input.OnMouseUpEvent.Where(_ => UiEvents.Selected == SceneObject).Subscribe(_ => UiEvents.Selected = null, Lifetime);
        input.OnMouseDownEvent.Where(_ => input.IsMouseOnObject(BoxCollider.SceneObject)).Subscribe(_ => model.Select(), Lifetime);
        model.OnSetAnchoredPosition.Subscribe(position => Require<UiRect>().AnchoredPosition = position, Lifetime);
        model.OnSetEdge.Subscribe(SetEdge, Lifetime);
        model.OnSetDragBlockers.Subscribe(SetDragBlockers, Lifetime);
        model.OnTransferToParent.Subscribe(TransferToParent, Lifetime);
        BoxCollider.OnTriggerEntered.AddListener(other => TouchGoal(other, isEnter: true));
        BoxCollider.OnTriggerExited.AddListener(other => TouchGoal(other, isEnter: false));
        foreach (var side in Enum.GetValues<Direction>())
        {
            var edge = EdgeColliders[(int)side];
            edge.OnTriggerEntered.AddListener(other => UpdatePartner(side, other, IsInEdgeRange(side, other)));
            // Checked again during the contact, since a dragged block can slide into or out of
            // line without leaving the trigger.
            edge.OnTriggerStayed.AddListener(other => UpdatePartner(side, other, IsInEdgeRange(side, other)));
            edge.OnTriggerExited.AddListener(other => UpdatePartner(side, other, false));
            CutColliders[(int)side].OnTriggerEntered.AddListener(other => TouchSeam(side, other));
        }
    }

    /// <summary>
    /// The model raises this before it sets the new offset, so that the anchored position is
    /// applied under the new parent. Partners found in the old group no longer count.
    /// </summary>
    private void TransferToParent(ConnectedGroupView groupView)
    {
        groupView.AddAsChild(Transform);
        Array.Clear(_currentCollisionPartner);
    }

    private void TouchGoal(Collider other, bool isEnter)
    {
        if (other.SceneObject.Tag == GoalTag)
            _model.HandleGoalTrigger(isEnter);
    }

    private void TouchSeam(Direction side, Collider other)
    {
        if (other is EdgeCollider)
            _model.HandleCutEnter(side);
    }

    /// <summary>
    /// Measures the shift along the shared edge: the vertical one for left and right, the
    /// horizontal one for top and bottom. Blocks of the same group never qualify.
    /// </summary>
    private bool IsInEdgeRange(Direction side, Collider other)
    {
        if (other.GetInParent<ConnectableView>() is not { } block || block._model.Group == _model.Group)
            return false;

        var offset = Vector3.Abs(block.Transform.Position - Transform.Position);
        return (side is Direction.Left or Direction.Right ? offset.Y : offset.X) <= _maxDistance;
    }

    private void UpdatePartner(Direction side, Collider other, bool isLinedUp)
    {
        ref var partner = ref _currentCollisionPartner[(int)side];
        // The first partner keeps the side while it stays lined up, and only that same collider
        // can clear it. A second candidate can take over at a later stay event.
        if (isLinedUp ? partner is not null : !ReferenceEquals(partner, other))
            return;

        partner = isLinedUp ? other : null;
        DrawEdge((int)side);
    }

    private void SetEdge(EdgeDto edge)
    {
        var side = (int)edge.Direction;
        _edges[side] = edge.EdgeType;
        // Solid sides only look for blocks to merge with, and dashed ones only for strokes.
        EdgeColliders[side].SceneObject.SetActive(edge.EdgeType == EdgeType.Solid);
        CutColliders[side].SceneObject.SetActive(edge.EdgeType == EdgeType.Dashed);
        DrawEdge(side);
    }

    private void DrawEdge(int side)
    {
        var (isSolid, hasPartner) = (_edges[side] == EdgeType.Solid, _currentCollisionPartner[side] is not null);
        SolidEdges[side].SetActive(isSolid && !hasPartner);
        HighlightedEdges[side].SetActive(isSolid && hasPartner);
        DashedEdges[side].SetActive(!isSolid);
        // Read from the active highlights, so it must follow the SetActive calls above.
        _model.IsTryingToMerge = HighlightedEdges.Any(edge => edge.ActiveSelf);
    }

    private void SetDragBlockers(int[] cornerNeighborCounts)
    {
        foreach (var (stoppers, count, (first, second)) in DragBlockers.Zip(cornerNeighborCounts, CornerSides))
        {
            // Counts cover the two side neighbours and the diagonal one. With 2, both stoppers are
            // on; with 1, only the stopper whose side is dashed, so none for a lone diagonal
            // block; with 0 or 3, none. The edges must therefore be up to date first.
            stoppers[0].SetActive(count == 2 || (count == 1 && _edges[(int)first] == EdgeType.Dashed));
            stoppers[1].SetActive(count == 2 || (count == 1 && _edges[(int)second] == EdgeType.Dashed));
        }
    }

    public sealed class Factory(SceneObject prefab, Installer installer) : IInjectable
    {
        public ConnectableView Create(ConnectableModel connectableModel, ConnectedGroupView connectedGroupView, InputService inputService)
        {
            var view = installer.Instantiate(prefab, connectedGroupView.Transform).Require<ConnectableView>();
            view.OnSpawned(connectableModel, inputService);
            return view;
        }
    }
}
