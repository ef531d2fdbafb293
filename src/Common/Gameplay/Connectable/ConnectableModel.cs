using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Connectable.ConnectedGroup;
using Korvani.Common.Gameplay.Connectable.Grid;

namespace Korvani.Common.Gameplay.Connectable;

/// <summary>One block of a connected group.</summary>
public sealed class ConnectableModel
{
    private readonly ConnectableConfig _config;
    private readonly EventStream<Vector2> _onSetAnchoredPosition = new();
    private readonly EventStream<EdgeDto> _onSetEdge = new();
    private readonly EventStream<int[]> _onSetDragBlockers = new();
    private readonly EventStream<ConnectedGroupView> _onTransferToParent = new();
    private int _goalContacts;

    private ConnectableModel(ConnectableConfig config, ConnectedGroupModel group)
    {
        (_config, Group) = (config, group);
        group.Add(this);
    }

    public ConnectedGroupModel Group { get; private set; }

    /// <summary>Its cell, counted from the group's own.</summary>
    public Vector2Int GridOffset
    {
        get;
        set
        {
            field = value;
            _onSetAnchoredPosition.OnNext(_config.ToCanvas(value));
        }
    }

    /// <summary>Whether a block of another group is lined up against one of its outer edges.</summary>
    public bool IsTryingToMerge { get; internal set; }

    public bool IsOnGoal => _goalContacts > 0;
    public Observable<Vector2> OnSetAnchoredPosition => _onSetAnchoredPosition;
    public Observable<EdgeDto> OnSetEdge => _onSetEdge;

    /// <summary>How many blocks of the group touch each corner, clockwise from the top left.</summary>
    public Observable<int[]> OnSetDragBlockers => _onSetDragBlockers;

    public Observable<ConnectedGroupView> OnTransferToParent => _onTransferToParent;

    public void SetEdgeEvent(Direction direction, EdgeType edgeType) => _onSetEdge.OnNext(new EdgeDto(direction, edgeType));

    public void SetDragBlockersEvent(int[] cornerNeighborCounts) => _onSetDragBlockers.OnNext(cornerNeighborCounts);

    /// <summary>A stroke has met one of its seams. A seam goes by the block to the left of it or below it, whichever reports it.</summary>
    public void HandleCutEnter(Direction seam) => Group.HandleCutEnter(
        isHorizontal: seam is Direction.Top or Direction.Bottom,
        seam is Direction.Left or Direction.Bottom ? GridOffset + GridModel.DirectionVectors[(int)seam] : GridOffset);

    public void HandleGoalTrigger(bool isEnter) => _goalContacts += isEnter ? 1 : -1;

    public void Select() => Group.Select();

    public void Transfer(ConnectedGroupModel newGroupModel, ConnectedGroupView newGroupView)
    {
        var gridPosition = Group.GridPosition + GridOffset;
        Group.Remove(this);
        Group = newGroupModel;
        newGroupModel.Add(this);
        _onTransferToParent.OnNext(newGroupView);
        GridOffset = gridPosition - newGroupModel.GridPosition;
    }

    public sealed class Factory(ConnectableConfig config) : IInjectable
    {
        public ConnectableModel Create(ConnectedGroupModel groupModel) => new(config, groupModel);
    }
}
