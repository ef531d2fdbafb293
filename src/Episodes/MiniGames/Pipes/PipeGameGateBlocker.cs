using Korvani.Common.Enums;

namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>A gate that is either shut, closing every side of its part, or open, closing none.</summary>
public abstract class PipeGameGateBlocker : PipeGameBlocker
{
    private List<Direction> _closedDirections = [];
    private readonly List<Direction> _openDirections = [];

    /// <summary>The state that frees the way: true when the gate must be shut, false when it must be open.</summary>
    public bool ShouldBeClosed { get; set; }

    public bool IsInitiallyClosed { get; set; }

    /// <summary>What slides when the gate moves; the gate's own transform when unset.</summary>
    public Transform GateTransform { get => field ?? Transform; set; }

    public bool IsClosed
    {
        get;
        protected set
        {
            if (field == value)
                return;

            field = value;
            (value ? OnCloseBlocker : OnOpenBlocker).Invoke(this);
            IsCorrectStateInternal.Value = ShouldBeClosed == value;
        }
    }

    public override List<Direction> GetBlockedDirections() => IsClosed ? _closedDirections : _openDirections;

    public virtual void SetClosedState(bool isClosed) => IsClosed = isClosed;

    protected override void SetUpBlocker()
    {
        base.SetUpBlocker();
        IsClosed = IsInitiallyClosed;
        IsCorrectStateInternal.Value = ShouldBeClosed == IsInitiallyClosed;
        if (AssociatedPipePart is not { } part)
            return;

        _closedDirections = [.. part.OutputConnections.Select(connection => connection.Direction)];
        if (!part.CanBeHalfFilled && part.InputConnection is { } input)
            _closedDirections.Add(input.Direction);
    }
}
