namespace Korvani.Episodes.E6.Map;

/// <summary>Moves things that are already on the map onto random points, each thing to one point at most.</summary>
public sealed class MapInjectableRepositioner : MapItemPlacement
{
    public SceneObject[] ItemsToSpawn { get; set; } = [];

    /// <summary>The things that stand on a point now.</summary>
    public List<SceneObject> SpawnedObjects { get; } = [];

    public override void SpawnRandomChild(Transform point)
    {
        foreach (var child in point.Children.ToList())
        {
            child.SceneObject.SetActive(false);
            child.SetParent(Transform, keepWorldPlacement: false);
            SpawnedObjects.Remove(child.SceneObject);
        }

        var free = ItemsToSpawn.Where(item => !SpawnedObjects.Contains(item)).ToList();
        if (free.Count == 0)
        {
            KorLogger.LogWarning(
                $"{SceneObject.Name}: Ran out of spawnable items. Please make sure there are at least as many spawnable items as the " +
                    $"maximum suggested range.");
            return;
        }

        var item = Rng.Pick(free);
        Settle(item.Transform, point);
        SpawnedObjects.Add(item);
    }
}
