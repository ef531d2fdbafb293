namespace Korvani.Episodes.E6.Map;

/// <summary>Puts copies of templates onto random points of the map; a template may be copied for several points.</summary>
public sealed class MapItemInstantiator : MapItemPlacement
{
    public SceneObject[] ItemsToSpawn { get; set; } = [];

    public override void SpawnRandomChild(Transform point)
    {
        foreach (var child in point.Children.ToList())
            child.SceneObject.Destroy();

        var template = Rng.Pick(ItemsToSpawn);
        Settle(template.Copy(point, active: false).Transform, point);
    }
}
