namespace Korvani.Episodes.E12.GroceryRun;

/// <summary>What every spawner of goods shares: the kinds of goods, which were laid out and which collected, and whether
/// collecting goes on.</summary>
public sealed class GroceryRunTally
{
    /// <summary>The templates of the goods; a good's place in the list is its kind.</summary>
    public required IReadOnlyList<SceneObject> ItemsToSpawn { get; init; }

    /// <summary>The kinds collected so far, in order.</summary>
    public List<int> CollectedItemIndices { get; private set; } = [];

    /// <summary>The kinds laid out at least once.</summary>
    public List<int> SpawnedItemIndices { get; private set; } = [];

    /// <summary>From the start of the run until every good is collected.</summary>
    public bool ItemCollectionActive { get; set; }

    public void Clear() => (CollectedItemIndices, SpawnedItemIndices) = ([], []);
}
