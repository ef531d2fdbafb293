/*
 * Makes the cards once at the start from the active episode's collection, and asks the data
 * handler again on each enabling which of them are unlocked. A collectable found while the room
 * was disabled thus shows its picture without the cards being rebuilt.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Collectables;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.SharedData.Handlers;

namespace Korvani.General.ExplorerRoom;

/// <summary>Makes a card for each of the episode's collectables.</summary>
public sealed class ExplorerRoomCollectableFactory : BaseBehaviour
{
    private readonly List<ExplorerRoomCollectableItem> _items = [];

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private CollectablesDataHandler _collectableDataHandler = null!;

    public required ExplorerRoomCollectableItem CollectableItem { get; set; }

    public required Transform Parent { get; set; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        // Until OnStart has filled the list there is nothing to refresh, and Init has given each
        // listed card its config.
        foreach (var item in _items)
            item.UpdateLockingState(_collectableDataHandler.IsUnlocked(item.CollectibleConfig!));
    }

    protected override void OnStart()
    {
        // Without a collection the error is logged and the list stays empty, so later enablings do
        // nothing.
        if (!_activeConfigsHolder.TryGetExtraEpisodeConfig<CollectableCollection>(out var collection))
        {
            KorLogger.LogError($"Could not find {nameof(CollectableCollection)} in the extra configs of the {nameof(EpisodeConfig)}");
            return;
        }

        foreach (var config in collection.CollectableConfigs)
        {
            _items.Add(InstantiateWithInstaller(CollectableItem, Parent));
            _items[^1].Init(config, _collectableDataHandler.IsUnlocked(config));
        }
    }
}
