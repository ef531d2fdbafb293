/*
 * Reports whether the running app has focus at the moment of the check.
 */
namespace Korvani.Common.Strategy;

public sealed class IsAppFocusedCondition : StrategyCondition
{
    protected override bool IsMetInternal()
    {
        var isFocused = Runtime.Current.HasFocus;
        LogDebugMessage($"Checking if app is currently focused, with result {isFocused}");
        return isFocused;
    }
}
