/*
 * Shows a collectable on the map and records it when it is tapped. OnStart either hides the object
 * or gives it its picture, its spoken name and a tap listener. A tap unlocks the item, tells the
 * map service, counts the items found so far and grants the reward when the collection is
 * complete. An analytics event with the count closes the path.
 */
using Korvani.Common.Configs.Collectables;
using Korvani.Common.Map;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Misc.Sprites;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Analytics.Events;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;
using Korvani.Common.SharedData.Handlers;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Map.Collectables;

/// <summary>
/// A thing that lies on the map once its game is won, until the child taps it. What the tap looks like is up to the scene.
/// </summary>
public sealed class Collectable : BaseBehaviour
{
    [Inject] private ExplorerRoomDataHandler _explorerRoom = null!;
    [Inject] private CollectablesDataHandler _collectables = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    /// <summary>
    /// May be missing; the find is then stored without a notice to the map.
    /// </summary>
    [Inject(Optional = true)] private MapService? _mapService = null;
    [Inject] private AnalyticsService _analyticsService = null!;

    public required Tappable Tappable { get; set; }
    public required SpriteRenderer SpriteRenderer { get; set; }
    public SetColliderSizeToSpriteRenderer? SetColliderSizeToSpriteRenderer { get; set; }

    /// <summary>Is given the thing's name to say.</summary>
    public AudioPlayer? CollectVO { get; set; }

    public required CollectableConfig CollectableConfig { get; set; }
    public BoolVariable? AllCollectablesCollected { get; set; }

    protected override void OnStart()
    {
        // Hidden if already collected, or if its game is not yet completed. An item without such a
        // game shows from the start. This is checked once, so a later win does not bring it up by
        // itself.
        if (_collectables.IsUnlocked(CollectableConfig)
            || (CollectableConfig.SpawnAfterMiniGame is { } game && !_miniGameDataModel.GetMiniGameCompleted(game)))
        {
            SceneObject.SetActive(false);
            return;
        }

        SpriteRenderer.Sprite = CollectableConfig.Sprite;
        // Comes after the sprite is assigned, so that the size can follow the new picture.
        SetColliderSizeToSpriteRenderer?.UpdateSize();
        if (CollectableConfig.CollectableNameVo is { } name)
            CollectVO?.AudioClips = [name];

        Tappable.OnTapped.AddListener(Collect, Lifetime);
    }

    private void Collect()
    {
        // Must come before the count below, which includes this item: with 4 of 5 found earlier,
        // found becomes 5 and equals the goal.
        _collectables.UnlockCollectable(CollectableConfig.Id);
        _mapService?.UserDataUpdated();
        if (!_activeConfigsHolder.TryGetExtraEpisodeConfig<CollectableCollection>(out var collection))
        {
            // The find is already stored here; what is left out is the count, the reward and the
            // analytics event.
            Log.Error("Could not find Extra Config CollectableCollection", this);
            return;
        }

        var (found, goal) = (collection.CollectableConfigs.Count(_collectables.IsUnlocked), collection.CollectableConfigs.Count);
        // Written on each counted tap, so the variable is set to false as well while items are
        // missing.
        AllCollectablesCollected?.RuntimeValue = found == goal;
        if (found == goal)
        {
            // The flag is only ever set here, and Save is called right after the change.
            _explorerRoom.ExplorerRoomData.UnlockedAllCollectablesReward = true;
            _explorerRoom.Save();
        }

        _analyticsService.SendEvent(
            new CollectableCollected { Collectable_item = CollectableConfig.Name, Num_items_found = found, Num_items_Goal = goal });
    }
}
