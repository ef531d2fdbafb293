using Korvani.Episodes.MiniGames.PhotoSafari;

namespace Korvani.Episodes.E13.PhotoSafari;

/// <summary>
/// Puts the safari's animals out when the scene starts: from each of a number of groups taken in a random order, one animal at one of the
/// group's places, so that every taken group shows one animal and no two animals share a place.
/// </summary>
public sealed class PhotoSafariAnimalSpawner : Behaviour
{
    private readonly IRandomNumberGenerator _randomGenerator = new EngineRandomNumberGenerator();
    private readonly List<Transform> _usedSpawnPoints = [];

    public required IReadOnlyList<AnimalsToSpawn> AnimalsToSpawn { get; set; }

    /// <summary>How many groups get an animal; all of them when there are fewer.</summary>
    public int NumberOfAnimalsToSpawn { get; set; } = 3;

    /// <summary>Groups to take first, such as those of animals whose photo the travel guide still lacks; the order
    /// among them stays random.</summary>
    public Func<int, bool>? IsPreferred { get; set; }

    /// <summary>The animals put out, in the order they were placed.</summary>
    public List<SceneObject> SpawnedAnimals { get; } = [];

    protected override void OnStart() => Spawn();

    private void Spawn()
    {
        SpawnedAnimals.Clear();
        var groups = Enumerable.Range(0, AnimalsToSpawn.Count).ToList();
        groups.FisherYatesShuffle(_randomGenerator);
        if (IsPreferred is { } preferred)
            groups = [.. groups.OrderBy(group => preferred(group) ? 0 : 1)];
        foreach (var group in groups.Take(NumberOfAnimalsToSpawn))
        {
            var free = AnimalsToSpawn[group].SpawnPoints.Where(point => !_usedSpawnPoints.Contains(point)).ToList();
            if (free.Count == 0)
                continue;
            var place = free[_randomGenerator.GetInt(0, free.Count)];
            _usedSpawnPoints.Add(place);
            var templates = AnimalsToSpawn[group].AnimalPrefabs;
            var animal = templates[_randomGenerator.GetInt(0, templates.Length)].Copy(place, active: false);
            animal.Transform.LocalPosition = Vector3.Zero;
            animal.SetActive(true);
            SpawnedAnimals.Add(animal);
        }
    }
}
