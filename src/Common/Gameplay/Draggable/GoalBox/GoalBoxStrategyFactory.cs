namespace Korvani.Common.Gameplay.Draggable.GoalBox;

/// <summary>Gives each goal box of a scene a strategy of its own, all of one kind.</summary>
public abstract class GoalBoxStrategyFactory : IInjectable
{
    public abstract IGoalBoxStrategy CreateGoalBoxStrategy();
}

public sealed class GoalBoxStrategyFactory<T> : GoalBoxStrategyFactory where T : IGoalBoxStrategy, new()
{
    public override IGoalBoxStrategy CreateGoalBoxStrategy() => new T();
}
