/*
 * Keeps a tally of the accepted tiles and compares it with a goal drawn at set-up; the tiles
 * themselves are not stored, so a removal lowers the tally whichever index it names.
 */
namespace Korvani.Common.Gameplay.Draggable.GoalBox;

/// <summary>Collects a number of tiles of value 1.</summary>
public sealed class GoalBoxStrategyCount : IGoalBoxStrategy
{
    private const int NoGoal = -1;

    private int _currentAmount;

    public Vector2 BoxScale => Vector2.One;
    public int GoalAmount { get; private set; }

    /// <summary>
    /// A tally that counts up from 0 does not meet -1, so the box stays incomplete until a range is
    /// given.
    /// </summary>
    public void SetupStrategy() => (_currentAmount, GoalAmount) = (0, NoGoal);

    public void SetupStrategy(int min, int max) => (_currentAmount, GoalAmount) = (0, Rng.Range(min, max + 1));

    public bool IsObjectAcceptable(int value) => value == 1;

    public bool AcceptObject(int value)
    {
        if (!IsObjectAcceptable(value))
            return false;
        _currentAmount++;
        return true;
    }

    public void RemoveObjectAt(int index) => _currentAmount--;

    public bool IsGoalReached() => _currentAmount == GoalAmount;

    public int RemainingValue() => GoalAmount - _currentAmount;

    public int GetPositionIndex(int index) => 0;
}
