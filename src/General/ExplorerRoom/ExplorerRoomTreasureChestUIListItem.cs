/*
 * Ties the lock of the chest's shelf slot to the room's list of placed items: each change of that
 * list checks the slot again, and a chest among the items locks it.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.General.ExplorerRoom;

/// <summary>The chest's slot: open while no chest is in the room.</summary>
public sealed class ExplorerRoomTreasureChestUIListItem : ExplorerRoomRewardUIListItem
{
    public TransformListContainer? PlacedItems { get; set; }

    public void UpdateUnlockedState() => CheckUnlockedState();

    protected override bool IsUnlockedInternal() => !ExplorerRoomTreasureChestItem.IsAmong(PlacedItems);

    protected override void OnCreate() => PlacedItems?.OnValueChanged += UpdateUnlockedState;

    protected override void OnDestroy() => PlacedItems?.OnValueChanged -= UpdateUnlockedState;
}
