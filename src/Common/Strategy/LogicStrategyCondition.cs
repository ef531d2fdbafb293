namespace Korvani.Common.Strategy;

/// <summary>Combines other conditions. They are asked in order, up to the one that decides.</summary>
public abstract class LogicStrategyCondition : StrategyCondition
{
    public List<StrategyCondition> Strategies { get; set; } = [];
}

public sealed class AndStrategyCondition : LogicStrategyCondition
{
    protected override bool IsMetInternal() => Strategies.All(condition => condition.IsMet());
}

public sealed class OrStrategyCondition : LogicStrategyCondition
{
    protected override bool IsMetInternal() => Strategies.Any(condition => condition.IsMet());
}

public sealed class NorStrategyCondition : LogicStrategyCondition
{
    protected override bool IsMetInternal() => !Strategies.Any(condition => condition.IsMet());
}
