namespace Korvani.Episodes.MiniGames.GardenParty;

/// <summary>A place where one garden-party item can lie: a spot on the lawn, a spawn spot, or a guest's hands.</summary>
public class GardenPartyReleaseSpot : Behaviour
{
    private GardenPartyDraggable? _item;

    public required Transform SpotTransform { get; set; }

    /// <summary>The drop zone.</summary>
    public required Collider Collider { get; set; }

    /// <summary>The spot marks the bottom of the item, which then stands on it.</summary>
    public bool SpotIsBottomPoint { get; set; }

    public LayersHelper.SortingLayerNames SpotSortingLayerName { get; set; } = LayersHelper.SortingLayerNames.Default;
    public int SpotSortingLayerOrder { get; set; }
    public string SortingLayerName => SpotSortingLayerName.ToString();
    public bool HasItem => _item is not null;
    public GardenPartyDraggable? Item => _item;

    public void AddItemToSpot(GardenPartyDraggable item)
    {
        if (_item is { } held)
            Log.Error($"Tried to add the item {item.SceneObject.Name} to spot {SceneObject.Name}, while it already contained " +
                $"{held.SceneObject.Name}.", this);
        item.Transform.SetParent(SpotTransform, keepWorldPlacement: true);
        _item = item;
    }

    public void RemoveItemFromSpot(GardenPartyDraggable item)
    {
        if (_item != item)
        {
            Log.Error(
                $"Tried to remove the item {item.SceneObject.Name} from spot {SceneObject.Name}, while it did not contain the item but " +
                    $"{_item?.SceneObject.Name}.",
                this);
        }

        item.Transform.SetParent(null, keepWorldPlacement: true);
        _item = null;
    }

    /// <summary>Lets the item that lies here fall out.</summary>
    public void TryMoveItemOutOfSpot()
    {
        if (_item is not { } item)
            return;
        item.MoveOutOfSpawnSpot();
        _item = null;
    }

    public void TrySetItemInSpotInteractive(bool isInteractive) => _item?.SetIsInteractive(isInteractive);
}
