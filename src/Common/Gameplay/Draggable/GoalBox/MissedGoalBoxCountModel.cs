namespace Korvani.Common.Gameplay.Draggable.GoalBox;

/// <summary>Counts the drops in a row that hit no goal box.</summary>
public sealed class MissedGoalBoxCountModel(CancellationToken lifetime) : IInjectable
{
    private readonly DistinctAsyncReactiveProperty<int> _missedGoalBoxCount = new DistinctAsyncReactiveProperty<int>().AddTo(lifetime);

    public IReadOnlyAsyncReactiveProperty<int> MissedGoalBoxCount => _missedGoalBoxCount;

    public void IncreaseCount() => _missedGoalBoxCount.Value++;

    /// <summary>Subscribers are not told, so that all they hear are misses.</summary>
    public void ResetCount() => _missedGoalBoxCount.SetValueWithoutNotify(0);
}
