namespace Korvani.Common.Gameplay.Draggable.GoalBox;

/// <summary>Takes one tile of any value, which it reports as the remaining value. Its box has no scale to follow.</summary>
public sealed class GoalBoxStrategyAny : IGoalBoxStrategy
{
    private const int InitialValue = int.MinValue;

    private int _currentAmount = InitialValue;

    public Vector2 BoxScale => Vector2.Zero;
    public int GoalAmount => 0;

    public void SetupStrategy() => _currentAmount = InitialValue;

    public void SetupStrategy(int min, int max) => SetupStrategy();

    public bool IsObjectAcceptable(int value) => true;

    public bool AcceptObject(int value)
    {
        _currentAmount = value;
        return true;
    }

    public void RemoveObjectAt(int index) => SetupStrategy();

    public bool IsGoalReached() => _currentAmount != InitialValue;

    public int RemainingValue() => _currentAmount;

    public int GetPositionIndex(int index) => 0;
}
