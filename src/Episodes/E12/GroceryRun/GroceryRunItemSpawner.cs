namespace Korvani.Episodes.E12.GroceryRun;

/// <summary>
/// A place for a good in a stretch of the shop. Each time the stretch comes round it lays out a good of a kind that has not been laid
/// out yet, or later of one not yet collected, and never one that another stretch has lying out: two goods of one kind in view were
/// both collected, and the bar held that good twice and never another. When the stretch goes, so does its good.
/// </summary>
public sealed class GroceryRunItemSpawner : Behaviour
{
    private GroceryRunItem? _currentItem;
    private int _currentItemIndex = -1;

    public required GroceryRunTally Tally { get; set; }

    public int NumberOfItemSlots { get; set; } = 9;

    public EngineEvent<GroceryRunItem> OnItemCollected { get; } = new();

    public GroceryRunItem? CurrentItem => _currentItem;

    protected override void OnEnable()
    {
        if (Tally.CollectedItemIndices.Count >= NumberOfItemSlots)
            return;
        _currentItemIndex = DrawKind();
        if (_currentItemIndex < 0)
            return;
        Tally.LaidOutItemIndices.Add(_currentItemIndex);
        if (!Tally.SpawnedItemIndices.Contains(_currentItemIndex))
            Tally.SpawnedItemIndices.Add(_currentItemIndex);
        var copy = Tally.ItemsToSpawn[_currentItemIndex].Copy(Transform, active: true);
        GroceryRunScene.StepWithTheShelves(copy, Transform.Parent!);
        _currentItem = copy.Get<GroceryRunItem>()!;
        _currentItem.OnTouched.AddListener(ItemTouched);
    }

    protected override void OnDisable()
    {
        if (_currentItem is { IsCollected: false })
            Tally.LaidOutItemIndices.Remove(_currentItemIndex);
        if (_currentItem is not null && _currentItem.SceneObject != null)
            _currentItem.SceneObject.Destroy();
        _currentItem = null;
    }

    public void ItemTouched(GroceryRunItem item)
    {
        if (!Tally.ItemCollectionActive)
            return;
        item.Collect();
        CollectItem(item);
    }

    public void CollectItem(GroceryRunItem item)
    {
        Tally.LaidOutItemIndices.Remove(_currentItemIndex);
        if (Tally.CollectedItemIndices.Count >= NumberOfItemSlots)
            return;
        Tally.CollectedItemIndices.Add(_currentItemIndex);
        OnItemCollected.Invoke(item);
        if (Tally.CollectedItemIndices.Count == NumberOfItemSlots)
            Tally.ItemCollectionActive = false;
    }

    /// <summary>Every kind comes once before any comes again; after that, only kinds still to collect. A kind lying out elsewhere
    /// does not come; with all of those still to collect lying out, nothing does (-1).</summary>
    private int DrawKind()
    {
        var count = Tally.ItemsToSpawn.Count;
        IEnumerable<int> except = Tally.SpawnedItemIndices.Count < count ? Tally.SpawnedItemIndices
            : Tally.CollectedItemIndices.Count < count ? Tally.CollectedItemIndices : [];
        var kinds = Enumerable.Range(0, count).Except(except).Except(Tally.LaidOutItemIndices).ToArray();
        return kinds.Length == 0 ? -1 : kinds.GetRandom();
    }
}
