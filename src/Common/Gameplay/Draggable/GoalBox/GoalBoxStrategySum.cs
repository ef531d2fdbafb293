namespace Korvani.Common.Gameplay.Draggable.GoalBox;

/// <summary>Stacks tiles until they add up to the goal. The box is as high as its goal and uses the top ones of its ten slots.</summary>
public sealed class GoalBoxStrategySum : IGoalBoxStrategy
{
    private const int MinAmount = 1;
    private const int MaxAmount = 10;

    private readonly List<int> _values = [];

    public Vector2 BoxScale => new(1, (float)GoalAmount / MaxAmount);
    public int GoalAmount { get; private set; }

    public void SetupStrategy() => SetupStrategy(MinAmount, MaxAmount);

    public void SetupStrategy(int min, int max)
    {
        _values.Clear();
        GoalAmount = Rng.Range(min, max + 1);
    }

    public bool IsObjectAcceptable(int value) => value <= RemainingValue();

    public bool AcceptObject(int value)
    {
        if (!IsObjectAcceptable(value))
            return false;
        _values.Add(value);
        return true;
    }

    public void RemoveObjectAt(int index) => _values.RemoveAt(index);

    public bool IsGoalReached() => RemainingValue() == 0;

    public int RemainingValue() => GoalAmount - _values.Sum();

    public int GetPositionIndex(int index) => MaxAmount - GoalAmount + _values.Take(index).Sum();
}
