namespace Korvani.Episodes.E6.ConnectingFungi;

/// <summary>Puts a different pair of fungi on the spawn points every round.</summary>
public sealed class ConnectingFungiSpawningFungi : Behaviour
{
    private Vector3[] _spawnPoints = [];
    private SceneObject[] _fungis = [];

    public required Transform SpawnPointsParent { get; set; }

    /// <summary>Holders, each with its fungus as its first child.</summary>
    public required Transform FungisParent { get; set; }

    /// <summary>The round's fungi, in the order of the spawn points.</summary>
    public List<SceneObject> SpawnFungiOnPosition()
    {
        List<SceneObject> taken = [];
        foreach (var point in _spawnPoints)
        {
            var fungus = _fungis.Where(candidate => !taken.Contains(candidate)).GetRandom();
            fungus.SetActive(true);
            fungus.Transform.Parent!.Position = point;
            taken.Add(fungus);
        }

        return taken;
    }

    public static void DeSpawnFungi(IEnumerable<SceneObject> fungi)
    {
        foreach (var fungus in fungi)
            fungus.SetActive(false);
    }

    protected override void OnCreate()
    {
        _spawnPoints = [.. SpawnPointsParent.Children.Select(point => point.Position)];
        _fungis = [.. FungisParent.Children.Select(holder => holder.Children[0].SceneObject)];
    }
}
