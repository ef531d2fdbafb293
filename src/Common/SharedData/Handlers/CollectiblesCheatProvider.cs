/*
 * Passes two debug actions on to CollectablesDataHandler together with the collection set here;
 * that handler changes the unlocked ids, saves them, and ignores both calls unless cheats are
 * enabled.
 */
using Korvani.Common.Configs.Collectables;

namespace Korvani.Common.SharedData.Handlers;

/// <summary>Debug options for an episode's collectables.</summary>
public sealed class CollectiblesCheatProvider : BaseBehaviour
{
    [Inject] private CollectablesDataHandler _collectablesDataHandler = null!;

    public required CollectableCollection CollectableCollection { get; set; }

    public void UnlockAllCollectibles() => _collectablesDataHandler.UnlockCollectiblesByCheat(CollectableCollection);

    public void LockAllCollectibles() => _collectablesDataHandler.LockCollectiblesByCheat(CollectableCollection);
}
