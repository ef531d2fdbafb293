/*
 * Passes on the navigation history's answer and discards the value that comes out with it.
 */
using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.Strategy;

public sealed class WasStartedFromFreePlayAreaStrategyCondition : StrategyCondition
{
    [Inject] private NavigationHistoryService _navigationHistoryService = null!;

    protected override bool IsMetInternal() => _navigationHistoryService.WasStartedFromFreePlayArea(out _);
}
