/*
 * Labels an object with its placement type and checks whether an item's type allows that surface.
 */
using Korvani.Common.Configs.Crystals;

namespace Korvani.General.ExplorerRoom;

/// <summary>Says what kind of surface or item its object is.</summary>
public sealed class ExplorerRoomPlacement : Behaviour
{
    public Placement? PlacementType { get; set; }
}

public static class ExplorerRoomPlacementHelper
{
    /// <summary>
    /// A missing item type, component or surface type counts as not allowed.
    /// </summary>
    public static bool CanBePlaced(Placement? item, ExplorerRoomPlacement? placement) =>
        item != null && placement?.PlacementType is { } surface
            && Array.Exists(item.CanBePlacedOn, allowed => allowed.CheckEquality(surface));
}
