namespace Korvani.Episodes.E13.AnimalSounds;

/// <summary>Places on which some animals may stand, and those animals: each group is laid out at random over its own places.</summary>
public sealed record AnimalsAndSpawnPositionsPair(Transform[] SpawnPositions, SceneObject[] AnimalsToSpawnRandomly);

/// <summary>
/// Puts the animals on random places when the scene starts. A place already taken by an earlier group is skipped, and whatever is
/// left over then fills the places still free, so that no animal is left standing off its place.
/// </summary>
public sealed class AnimalSoundsSpawnManager : Behaviour
{
    private readonly HashSet<Transform> _allSpawnPositions = [];
    private readonly HashSet<SceneObject> _allAnimals = [];
    private Transform? _originalParent;
    private EngineRandomNumberGenerator _random = null!;

    public required AnimalsAndSpawnPositionsPair[] AnimalsAndSpawns { get; set; }

    public void SetAllAnimalsBackToOriginalParent()
    {
        foreach (var animal in AnimalsAndSpawns.SelectMany(pair => pair.AnimalsToSpawnRandomly))
            animal.Transform.SetParent(_originalParent, keepWorldPlacement: true);
    }

    protected override void OnStart()
    {
        _random = new EngineRandomNumberGenerator();
        foreach (var pair in AnimalsAndSpawns.Where(pair => pair.SpawnPositions.Length != pair.AnimalsToSpawnRandomly.Length))
            Log.Error("The number of spawn positions does not match the number of animals to spawn", this);
        if (AnimalsAndSpawns is not [{ AnimalsToSpawnRandomly: [var first, ..] }, ..])
            return;

        _originalParent = first.Transform.Parent;
        foreach (var pair in AnimalsAndSpawns)
        {
            _allAnimals.UnionWith(pair.AnimalsToSpawnRandomly);
            _allSpawnPositions.UnionWith(pair.SpawnPositions);
        }

        foreach (var pair in AnimalsAndSpawns)
        {
            pair.SpawnPositions.FisherYatesShuffle(_random);
            pair.AnimalsToSpawnRandomly.FisherYatesShuffle(_random);
            for (var index = 0; index < pair.AnimalsToSpawnRandomly.Length && index < pair.SpawnPositions.Length; index++)
            {
                if (pair.SpawnPositions[index].ChildCount == 0)
                    Place(pair.AnimalsToSpawnRandomly[index], pair.SpawnPositions[index]);
            }
        }

        var leftAnimals = _allAnimals.Where(animal => animal.Transform.Parent == _originalParent).ToList();
        var freePositions = _allSpawnPositions.Where(position => position.ChildCount == 0).ToList();
        if (leftAnimals.Count != freePositions.Count)
            Log.Error("The number of spawns left does not match the number of animals not spawned", this);
        foreach (var (animal, position) in leftAnimals.Zip(freePositions))
            Place(animal, position);
    }

    private static void Place(SceneObject animal, Transform position)
    {
        animal.Transform.SetParent(position, keepWorldPlacement: true);
        animal.Transform.Position = position.Position;
    }
}
