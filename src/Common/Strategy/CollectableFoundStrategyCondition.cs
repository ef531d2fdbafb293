/*
 * Asks the injected collectables handler at each check whether the configured collectable is
 * unlocked, and keeps no result of its own.
 */
using Korvani.Common.Configs.Collectables;
using Korvani.Common.SharedData.Handlers;

namespace Korvani.Common.Strategy;

public sealed class CollectableFoundStrategyCondition : StrategyCondition
{
    [Inject] private CollectablesDataHandler _collectableDataHandler = null!;

    public required CollectableConfig CollectableConfig { get; set; }

    protected override bool IsMetInternal() => _collectableDataHandler.IsUnlocked(CollectableConfig);
}
