/*
 * Joins the verdicts of linked strategies into one. A gate is a strategy too, so gates can be
 * nested.
 */
namespace Korvani.General.Map.Rules;

public enum LogicOperation
{
    AND = 0,
    OR = 1,
}

/// <summary>Combines strategies, asking no more of them than it must.</summary>
public sealed class LogicGate : TriggerStrategy
{
    public List<TriggerStrategy> LinkedStrategies { get; set; } = [];

    public LogicOperation Operation { get; set; }

    /// <summary>
    /// An empty list holds under AND and fails under OR. The first deciding strategy ends the
    /// search, so those after it are not asked.
    /// </summary>
    public override bool IsValid() => Operation switch
    {
        LogicOperation.AND => LinkedStrategies.TrueForAll(strategy => strategy.IsValid()),
        LogicOperation.OR => LinkedStrategies.Exists(strategy => strategy.IsValid()),
        _ => throw new InvalidOperationException("Invalid logic operation."),
    };
}
