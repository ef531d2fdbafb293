/*
 * Builds the list of rewards that the room can show from the base collection, the episode's
 * collection and, once unlocked, the reward for all collectables, and then restores the saved room
 * from ExplorerRoomData. SaveData goes the other way, copying the runtime variables and the placed
 * items into that data before the handler saves it. The list has to be complete before LoadData,
 * because saved ids are looked up in it. Each save of the placed items also reports them to
 * analytics.
 */
using Korvani.Common.Configs.Crystals;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Analytics.Events.Reward;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData.Handlers;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.Savegames.Records;
using Korvani.Savegames.Values;

namespace Korvani.General.ExplorerRoom;

/// <summary>Restores the active episode's room, and saves it on request.</summary>
public sealed class ExplorerRoomController : BaseBehaviour
{
    private const string NoCollection = "None";

    /// <summary>What was saved by a version of the game that knows more rewards. It is not shown, and not lost.</summary>
    private readonly List<SerializableTuple<string, int, SerializableVector3>> _unknownEntries = [];

    [Inject] private ExplorerRoomDataHandler _explorerRoomDataHandler = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AnalyticsService _analyticsService = null!;
    private CrystalRewardCollection? _rewardsCollection;

    public IReadOnlyList<IntVariable> WallpaperIndexes { get; set; } = [];
    public IReadOnlyList<IntVariable> FloorpaperIndexes { get; set; } = [];
    public required TransformVariable RewardItemParent { get; set; }
    public required TransformListContainer PlacedItems { get; set; }

    /// <summary>Filled at the start with all that the room can show.</summary>
    public required CrystalRewardCollection AllRewards { get; set; }

    public required CrystalRewardCollection BaseRewardCollection { get; set; }
    public required CrystalReward AllCollectablesFoundReward { get; set; }
    public required ExplorerRoomRewardItem RewardItemPrefab { get; set; }
    public required ExplorerRoomTreasureChestItem TreasureChestItemPrefab { get; set; }
    public required BoolVariable HasPlayedChestOpenTutorial { get; set; }
    public required BoolVariable HasPlayedExplorerButtonTutorial { get; set; }
    public SOEvent? TriggerFirstTimePlaceChestTutorialEvent { get; set; }

    private ExplorerRoomData Data => _explorerRoomDataHandler.ExplorerRoomData;

    public void LoadData()
    {
        LoadTapestryColors(Data.SelectedWallpaperIndexes, WallpaperIndexes);
        LoadTapestryColors(Data.SelectedFloorpaperIndexes, FloorpaperIndexes);
        // Emptied first, so that loading twice does not write the same unknown entries back twice.
        _unknownEntries.Clear();
        foreach (var entry in Data.PlacedRewards)
        {
            // Item1 is the id, Item2 the variation and Item3 the position. Rewards are tried
            // first, then the chest's fixed id, and whatever is left is kept aside.
            if (AllRewards.CrystalRewards.Find(reward => reward.ID == entry.Item1) is { } known)
                Spawn(RewardItemPrefab, entry.Item3).InitRewardItem(known, entry.Item2);
            else if (entry.Item1 == ExplorerRoomTreasureChestItem.Id)
                Spawn(TreasureChestItemPrefab, entry.Item3).DefaultInit();
            else
                _unknownEntries.Add(entry);
        }

        HasPlayedChestOpenTutorial.RuntimeValue = Data.HasFinishedOpenChestTutorial;
        HasPlayedExplorerButtonTutorial.RuntimeValue = Data.HasTappedExplorerIcon;
    }

    /// <summary>
    /// The handler's Save comes last, once all parts of the data are up to date.
    /// </summary>
    public void SaveData()
    {
        Data.SelectedWallpaperIndexes = SaveTapestryColors(WallpaperIndexes);
        Data.SelectedFloorpaperIndexes = SaveTapestryColors(FloorpaperIndexes);
        SavePlacedRewards();
        SaveTutorialVariables();
        _explorerRoomDataHandler.Save();
    }

    public void SavePlacedRewards()
    {
        var items = FindAllItemsPlacedInScene();
        // The saved list is rebuilt from the scene, so an item missing from PlacedItems drops out
        // of the save. The chest has no variation and is stored with 0.
        Data.PlacedRewards.Clear();
        Data.PlacedRewards.AddRange(items.Select(item => new SerializableTuple<string, int, SerializableVector3>
        {
            Item1 = item.ItemId,
            Item2 = (item as ExplorerRoomRewardItem)?.VariationIndex ?? 0,
            Item3 = new SerializableVector3(item.Transform.Position),
        }));
        // Clear has removed these as well, so they must be added again on each save.
        Data.PlacedRewards.AddRange(_unknownEntries);
        SendAnalyticsEventRewardsUsed(items);
    }

    public void SaveTutorialVariables()
    {
        Data.HasFinishedOpenChestTutorial = HasPlayedChestOpenTutorial.RuntimeValue;
        Data.HasTappedExplorerIcon = HasPlayedExplorerButtonTutorial.RuntimeValue;
    }

    /// <summary>Keeps the two tutorial flags alone, where the room itself has not been changed.</summary>
    public void SaveTutorials()
    {
        SaveTutorialVariables();
        _explorerRoomDataHandler.Save();
    }

    /// <summary>
    /// Raises the event only while the tutorial flag is false. The flag is not set here, so another
    /// call can raise it again.
    /// </summary>
    public void TryTriggerChestTutorialIfPlaced()
    {
        if (!HasPlayedChestOpenTutorial.RuntimeValue && ExplorerRoomTreasureChestItem.IsAmong(PlacedItems))
            TriggerFirstTimePlaceChestTutorialEvent?.Raise();
    }

    /// <summary>
    /// Entries whose object has been destroyed compare equal to null and are skipped.
    /// </summary>
    public List<ExplorerRoomDecorationItem> FindAllItemsPlacedInScene() =>
        [.. PlacedItems.RuntimeItems.Where(item => item != null).SelectMany(item => item.GetAll<ExplorerRoomDecorationItem>())];

    public void SendAnalyticsEventRewardsUsed(IReadOnlyList<ExplorerRoomDecorationItem> items)
    {
        if (items.Count == 0)
            return;

        // Items count as one kind when both id and variation match: three lamps in colour 0 and
        // one in colour 1 give two entries, with counts 3 and 1.
        var kinds = items.GroupBy(item => (item.ItemId, (item as ExplorerRoomRewardItem)?.VariationIndex));
        // Describe returns null for an item that is neither a chest nor a reward item with a
        // reward, and OfType drops those.
        _analyticsService.SendEvent(new RewardsUsed
        {
            Rewards = [.. kinds.Select(kind => Describe(kind.First(), kind.Count())).OfType<RewardsUsed.RewardUsedEntry>()],
        });
    }

    /// <summary>
    /// The first match wins, so a reward in both the base and the episode's collection is reported
    /// under the base one.
    /// </summary>
    public string FindCollectionForReward(ExplorerRoomRewardItem? rewardItem) => rewardItem?.Reward switch
    {
        null => NoCollection,
        var reward when reward == AllCollectablesFoundReward => "_allCollectablesFoundReward",
        var reward when BaseRewardCollection.CrystalRewards.Contains(reward) => BaseRewardCollection.Name,
        var reward when _rewardsCollection?.CrystalRewards.Contains(reward) == true => _rewardsCollection.Name,
        _ => NoCollection,
    };

    protected override void OnStart()
    {
        _rewardsCollection = _activeConfigsHolder.GetExtraEpisodeConfig<CrystalRewardCollection>();
        // The spread makes a new list, so adding the extra reward below leaves the two source
        // collections unchanged.
        AllRewards.CrystalRewards = [.. BaseRewardCollection.CrystalRewards, .. _rewardsCollection.CrystalRewards];
        if (Data.UnlockedAllCollectablesReward)
            AllRewards.CrystalRewards.Add(AllCollectablesFoundReward);

        LoadData();
    }

    private static List<int> SaveTapestryColors(IEnumerable<IntVariable> slots) => [.. slots.Select(slot => slot.RuntimeValue)];

    /// <summary>
    /// Zip stops at the shorter side: with two saved indexes and three slots, the third slot keeps
    /// its value, and surplus saved indexes are ignored.
    /// </summary>
    private static void LoadTapestryColors(List<int> saved, IEnumerable<IntVariable> slots)
    {
        foreach (var (index, slot) in saved.Zip(slots))
            slot.RuntimeValue = index;
    }

    /// <summary>
    /// Only creates and positions the item; the caller must still initialise it to give it sprites
    /// and a fitting collider.
    /// </summary>
    private T Spawn<T>(T template, SerializableVector3 position) where T : ExplorerRoomDecorationItem
    {
        var item = InstantiateWithInstaller(template, RewardItemParent.RuntimeValue);
        item.Transform.Position = position.ToVector3();
        return item;
    }

    /// <summary>
    /// The chest is reported with a count of 1 whatever is passed in. For a reward, an index
    /// outside VariationList gives no colour, while a colour of R 1, G 0.2, B 0 becomes #FF3300.
    /// </summary>
    private RewardsUsed.RewardUsedEntry? Describe(ExplorerRoomDecorationItem item, int count) => item switch
    {
        ExplorerRoomTreasureChestItem => new()
        {
            RewardId = item.ItemId,
            RewardItem = $"{_activeConfigsHolder.RequireEpisode().EpisodeName}_{item.ItemId}",
            Collection = NoCollection,
            NumberOfInstances = 1,
        },
        ExplorerRoomRewardItem { Reward: { } reward, VariationIndex: var index } placed => new()
        {
            RewardId = item.ItemId,
            RewardItem = reward.Name,
            VariantId = reward.VariationList.Count > 0 ? index : null,
            ColorVariation = reward.VariationList.ElementAtOrDefault(index)?.Color is { } color
                ? $"#{Maths.RoundToInt(color.R * 255):X2}{Maths.RoundToInt(color.G * 255):X2}{Maths.RoundToInt(color.B * 255):X2}"
                : null,
            Collection = FindCollectionForReward(placed),
            NumberOfInstances = count,
        },
        _ => null,
    };
}
