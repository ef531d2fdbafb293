namespace Korvani.Episodes.E6.Map;

/// <summary>Puts a random number of things on random points of the map, each point taken at most once.</summary>
public abstract class MapItemPlacement : Behaviour
{
    /// <summary>The points still free; a point is removed once used.</summary>
    public List<Transform> SpawnPoints { get; set; } = [];

    /// <summary>X is the least number of things, Y the bound above it, which is never reached.</summary>
    public (int X, int Y) RangeOfItemsToSpawn { get; set; }

    public bool SpawnOnStart { get; set; } = true;

    protected override void OnStart()
    {
        if (SpawnOnStart)
            SpawnItems();
    }

    public void SpawnItems()
    {
        var least = Math.Max(RangeOfItemsToSpawn.X, 0);
        var bound = Math.Min(RangeOfItemsToSpawn.Y, SpawnPoints.Count);
        var count = least >= bound ? least : Rng.Range(least, bound);
        for (var placed = 0; placed < count && SpawnPoints.Count > 0; placed++)
        {
            var point = Rng.Pick(SpawnPoints);
            SpawnPoints.Remove(point);
            SpawnRandomChild(point);
        }
    }

    /// <summary>Puts one thing on the point.</summary>
    public abstract void SpawnRandomChild(Transform point);

    protected static void Settle(Transform thing, Transform point)
    {
        thing.SetParent(point, keepWorldPlacement: false);
        (thing.LocalPosition, thing.LocalRotation, thing.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        thing.SceneObject.SetActive(true);
    }
}
