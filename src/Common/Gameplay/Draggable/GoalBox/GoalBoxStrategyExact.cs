/*
 * Draws one goal at set-up and remembers the value it took, with 0 for an empty box, so that both
 * acceptance and completion are a comparison with the same goal.
 */
namespace Korvani.Common.Gameplay.Draggable.GoalBox;

/// <summary>Takes one tile whose value is the goal.</summary>
public sealed class GoalBoxStrategyExact : IGoalBoxStrategy
{
    private const int DefaultAmount = 1;

    private int _currentAmount;

    public Vector2 BoxScale => Vector2.One;
    public int GoalAmount { get; private set; }

    public void SetupStrategy() => SetupStrategy(DefaultAmount, DefaultAmount);

    /// <summary>
    /// With 3 and 5 the goal is 3, 4 or 5; the remaining value is the whole goal until the tile is
    /// in.
    /// </summary>
    public void SetupStrategy(int min, int max) => (_currentAmount, GoalAmount) = (0, Rng.Range(min, max + 1));

    public bool IsObjectAcceptable(int value) => value == GoalAmount;

    public bool AcceptObject(int value)
    {
        if (!IsObjectAcceptable(value))
            return false;
        _currentAmount = value;
        return true;
    }

    public void RemoveObjectAt(int index) => _currentAmount = 0;

    public bool IsGoalReached() => _currentAmount == GoalAmount;

    public int RemainingValue() => GoalAmount - _currentAmount;

    public int GetPositionIndex(int index) => 0;
}
