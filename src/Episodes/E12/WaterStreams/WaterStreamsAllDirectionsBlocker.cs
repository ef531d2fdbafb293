using Korvani.Common.Enums;
using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>Closes every side of its part until it is set right; then it lets the water through on every side.</summary>
public class WaterStreamsAllDirectionsBlocker : PipeGameBlocker
{
    private readonly List<Direction> _closedDirections = [Direction.Bottom, Direction.Top, Direction.Right, Direction.Left];
    private readonly List<Direction> _openDirections = [];
    private bool _isUnblocked;

    public override List<Direction> GetBlockedDirections() => _isUnblocked ? _openDirections : _closedDirections;

    public void SetCorrectState(bool isCorrect)
    {
        _isUnblocked = isCorrect;
        IsCorrectStateInternal.Value = isCorrect;
        (isCorrect ? OnOpenBlocker : OnCloseBlocker).Invoke(this);
    }

    protected override void SetUpBlocker()
    {
        base.SetUpBlocker();
        SetUpDirections();
    }

    /// <summary>Shut from the start; a blocker that appears later opens itself first.</summary>
    protected virtual void SetUpDirections() => (_isUnblocked, IsCorrectStateInternal.Value) = (false, false);
}
