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

    /// <summary>The kinds of the goods lying in the aisle now, not collected: one of each at most.</summary>
    public List<int> LaidOutItemIndices { get; } = [];

    /// <summary>From the start of the run until every good is collected.</summary>
    public bool ItemCollectionActive { get; set; }

    /// <summary>A new run: nothing collected, and laid out only what lies in the aisle already, as the stretches in view at the start
    /// laid out their goods before the run began.</summary>
    public void Clear() => (CollectedItemIndices, SpawnedItemIndices) = ([], [.. LaidOutItemIndices]);
}
