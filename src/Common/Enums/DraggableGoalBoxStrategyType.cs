/*
 * Names the strategies; their numbers follow the order, so inserting one shifts those after it.
 */
namespace Korvani.Common.Enums;

public enum DraggableGoalBoxStrategyType
{
    Count,
    Sum,
    Exact,
    Any,
}
