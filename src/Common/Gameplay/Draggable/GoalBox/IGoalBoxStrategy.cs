namespace Korvani.Common.Gameplay.Draggable.GoalBox;

/// <summary>What a goal box accepts, where a tile goes in it, and when it is full.</summary>
public interface IGoalBoxStrategy : IInjectable
{
    Vector2 BoxScale { get; }
    int GoalAmount { get; }

    void SetupStrategy();

    /// <summary>Draws a new goal; both ends are included.</summary>
    void SetupStrategy(int min, int max);

    bool IsObjectAcceptable(int value);

    bool AcceptObject(int value);

    void RemoveObjectAt(int index);

    bool IsGoalReached();

    int RemainingValue();

    /// <summary>The slot of the tile that has this many tiles before it.</summary>
    int GetPositionIndex(int index);
}
