/*
 * Gives the decoration item a fixed id, under which the chest is saved and recognised again on
 * loading, and keeps its collider switched on.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.General.ExplorerRoom;

/// <summary>The chest with the collectables, which can be tapped outside edit mode too.</summary>
public sealed class ExplorerRoomTreasureChestItem : ExplorerRoomDecorationItem
{
    public const string Id = "ExplorerRoom_TreasureChest";

    public override bool RequiresCustomId => false;

    public override string ItemId => Id;

    public static bool IsAmong(TransformListContainer? items) =>
        items != null && items.RuntimeItems.Exists(item => item != null && item.Get<ExplorerRoomTreasureChestItem>() != null);

    public override void OnEditModeChanged(bool isEditMode)
    {
        base.OnEditModeChanged(isEditMode);
        // The base has just disabled the collider outside edit mode; dragging stays off there.
        Collider.Enabled = true;
    }
}
