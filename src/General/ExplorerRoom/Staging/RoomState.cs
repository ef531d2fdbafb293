/*
 * Holds one instance of each variable for a visit. The scene hands these same instances to the
 * controller, items, shelf and director, so a part that writes a value and a part that listens
 * need not know each other.
 */
using Korvani.Common.Configs.Crystals;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.General.ExplorerRoom.Staging;

/// <summary>The variables that the parts of the room share.</summary>
public sealed class RoomState
{
    public BoolVariable IsEditing { get; } = new();
    public IntVariable Wallpaper { get; } = new();
    public IntVariable Flooring { get; } = new();
    public TransformVariable ItemParent { get; } = new();
    public TransformVariable Selected { get; } = new();
    public TransformListContainer PlacedItems { get; } = new();
    public CrystalRewardCollection AllRewards { get; } = new();
    public BoolVariable HasOpenedChest { get; } = new();
    public BoolVariable HasDecorated { get; } = new();
}
