/*
 * Chooses which animals stand where in a round and puts copies of them on the stage. SpawnAnimals
 * first tries RandomPlacement, and if that cannot fill the round it takes FallbackPlacement; both
 * only return pairs of template and point, and Complete alone makes the copies. The lists of
 * spawned and correct animals are the shared state, which the stylus help reads through the two
 * Get methods. DeSpawnAnimals clears a view by destroying the copies under it.
 */
namespace Korvani.Episodes.E6.CaptureAnimals;

/// <summary>Puts a round's animals on a view's spawn points: the needed number from the round's habitat, and
/// fillers from the others that a child does not meet there too.</summary>
public sealed class CaptureAnimalsSpawnAnimals : Behaviour
{
    public const string FallbackLog = "Had to use fallback spawning";

    /// <summary>
    /// Copies on the stage, not templates, in the order of the mapping: the right animals first,
    /// then the fillers.
    /// </summary>
    private List<CaptureAnimalsAnimalInfo> _spawnedAnimals = [];
    private List<CaptureAnimalsAnimalInfo> _correctAnimals = [];

    /// <summary>
    /// The templates to copy from. The order counts in the fallback, which takes a habitat's
    /// animals from the front.
    /// </summary>
    public required List<CaptureAnimalsAnimalInfo> AnimalPrefabs { get; set; }

    public int NumberOfAnimalsToBeFound { get; private set; }

    /// <summary>This round's copies from its habitat, in spawn order; a new list every round.</summary>
    public List<CaptureAnimalsAnimalInfo> CorrectAnimals => _correctAnimals;

    public IReadOnlyList<CaptureAnimalsAnimalInfo> SpawnedAnimals => _spawnedAnimals;

    public void SpawnAnimals(IReadOnlyList<CaptureAnimalsSpawnPointInfo> spawnPoints, Biome biome, CaptureAnimalsDifficultyData difficulty)
    {
        var avoid = _spawnedAnimals.ToList();
        (_spawnedAnimals, _correctAnimals) = ([], []);
        // The + 1 lets the maximum itself be drawn. The total counts right animals and fillers
        // together.
        var total = Rng.Range(difficulty.MinNumberOfAnimals, difficulty.MaxNumberOfAnimals + 1);
        // Set before the placement, because RandomPlacement reads this property for both its
        // counts.
        NumberOfAnimalsToBeFound = difficulty.NumberOfAnimalsNeeded;
        if (RandomPlacement(avoid, spawnPoints, biome, total) is { } mapping)
        {
            Complete(mapping, biome);
            return;
        }

        Log.Info(FallbackLog, this);
        Complete(FallbackPlacement(biome, spawnPoints, NumberOfAnimalsToBeFound, total - NumberOfAnimalsToBeFound), biome);
    }

    public void DeSpawnAnimals(CaptureAnimalsSubViewData view)
    {
        // Inactive copies are included, so animals that are hidden by now are destroyed with the
        // rest.
        foreach (var animal in view.SubView.GetAllInChildren<CaptureAnimalsAnimalInfo>(includeInactive: true))
            animal.SceneObject.Destroy();
        _spawnedAnimals.Clear();
    }

    /// <summary>
    /// Hands out the round's own list, not a copy, so a caller that changes it changes
    /// CorrectAnimals too.
    /// </summary>
    public List<CaptureAnimalsAnimalInfo> GetStylusDrawPosition() => _correctAnimals;

    /// <summary>One active copy of the round; none when every copy has gone.</summary>
    public Transform? GetStylusClickPosition() =>
        _spawnedAnimals.Where(animal => animal.IsActiveAndEnabled).ToList() is [_, ..] active ? active.GetRandom().Transform : null;

    /// <summary>
    /// Places the needed right animals first and the fillers on what is left. Null means that one
    /// of the two could not be filled; the half-made mapping is then dropped, with nothing on the
    /// stage to undo.
    /// </summary>
    private List<(CaptureAnimalsAnimalInfo, CaptureAnimalsSpawnPointInfo)>? RandomPlacement(
        List<CaptureAnimalsAnimalInfo> avoid, IReadOnlyList<CaptureAnimalsSpawnPointInfo> points, Biome biome, int total)
    {
        // A copy, since placing removes points; the fallback must start again from the full list.
        var free = points.ToList();
        var mapping = new List<(CaptureAnimalsAnimalInfo, CaptureAnimalsSpawnPointInfo)>();
        var habitat = Candidates(template => template.AnimalBiome == biome, free, avoid);
        if (!Pool(habitat, free, NumberOfAnimalsToBeFound, mapping))
            return null;

        // Worked out only now, after the right animals have taken their points. If three middling
        // forest animals fill the three middling points, the duck and the rabbit are no longer
        // candidates.
        var fillers = Candidates(template => IsElsewhere(template, biome), free, avoid);
        return Pool(fillers, free, total - NumberOfAnimalsToBeFound, mapping) ? mapping : null;
    }

    /// <summary>Whether the animal is a wrong one for the habitat: it lives elsewhere, and a child does not meet it there too.</summary>
    private static bool IsElsewhere(CaptureAnimalsAnimalInfo template, Biome biome) =>
        template.AnimalBiome != biome && template.AlsoMetIn != biome;

    private List<CaptureAnimalsAnimalInfo> Candidates(
        Func<CaptureAnimalsAnimalInfo, bool> fits, List<CaptureAnimalsSpawnPointInfo> free, List<CaptureAnimalsAnimalInfo> avoid) =>
        [.. AnimalPrefabs.Where(template => fits(template) && free.Exists(point => point.AnimalSpawnSize == template.AnimalSize)
            && !avoid.Contains(template))];

    /// <summary>
    /// Draws until count animals are placed, and returns false when the pool runs dry first. Each
    /// pass takes one template out of the pool, so the loop ends and no animal comes twice in a
    /// round.
    /// </summary>
    private static bool Pool(
        List<CaptureAnimalsAnimalInfo> pool, List<CaptureAnimalsSpawnPointInfo> free, int count,
        List<(CaptureAnimalsAnimalInfo, CaptureAnimalsSpawnPointInfo)> mapping)
    {
        var placed = 0;
        while (placed < count)
        {
            if (pool.Count == 0)
                return false;

            var template = Rng.Pick(pool);
            pool.Remove(template);
            // A template whose size class has filled up since the pool was made is dropped without
            // being counted, and another is drawn.
            if (TryPlace(template, free, mapping))
                placed++;
        }

        return true;
    }

    /// <summary>Maps the template to a random free point of its size class, which is then taken; false when there is none.</summary>
    private static bool TryPlace(
        CaptureAnimalsAnimalInfo template, List<CaptureAnimalsSpawnPointInfo> free,
            List<(CaptureAnimalsAnimalInfo, CaptureAnimalsSpawnPointInfo)> mapping)
    {
        var fitting = free.FindAll(point => point.AnimalSpawnSize == template.AnimalSize);
        if (fitting.Count == 0)
            return false;

        var point = Rng.Pick(fitting);
        free.Remove(point);
        mapping.Add((template, point));
        return true;
    }

    /// <summary>
    /// Never fails, but may return fewer pairs than asked for. Right animals are tried in the order
    /// of AnimalPrefabs, then random points are filled with fitting fillers.
    /// </summary>
    private List<(CaptureAnimalsAnimalInfo, CaptureAnimalsSpawnPointInfo)> FallbackPlacement(
        Biome biome, IReadOnlyList<CaptureAnimalsSpawnPointInfo> points, int needed, int fillers)
    {
        var habitat = AnimalPrefabs.Where(template => template.AnimalBiome == biome).ToList();
        var others = AnimalPrefabs.Where(template => IsElsewhere(template, biome)).ToList();
        var free = points.ToList();
        var mapping = new List<(CaptureAnimalsAnimalInfo, CaptureAnimalsSpawnPointInfo)>();
        var placed = 0;
        while (placed < needed && habitat.Count > 0)
        {
            var template = habitat[0];
            habitat.RemoveAt(0);
            if (TryPlace(template, free, mapping))
                placed++;
        }

        // Here the point is drawn first and the animal second. Each pass uses up a point, so the
        // loop ends even if no filler fits.
        while (fillers > 0 && free.Count > 0)
        {
            var point = Rng.Pick(free);
            free.Remove(point);
            var fitting = others.FindAll(template => template.AnimalSize == point.AnimalSpawnSize);
            // No filler of this size is left: the point stays empty and the count of fillers still
            // to place does not go down.
            if (fitting.Count == 0)
                continue;

            var template = Rng.Pick(fitting);
            others.Remove(template);
            mapping.Add((template, point));
            fillers--;
        }

        return mapping;
    }

    /// <summary>
    /// Turns the pairs into active copies and sorts out the right ones by their home biome. Both
    /// placements end here, so the lists are filled the same way.
    /// </summary>
    private void Complete(List<(CaptureAnimalsAnimalInfo Template, CaptureAnimalsSpawnPointInfo Point)> mapping, Biome biome)
    {
        foreach (var stale in _spawnedAnimals)
            stale.SceneObject.Destroy();
        _spawnedAnimals.Clear();
        _correctAnimals.Clear();
        foreach (var (template, point) in mapping)
        {
            var copy = template.Copy(point.AnimalSpawnPoint, active: true);
            // The copy's parent is the spawn point, so a local position of zero puts it exactly
            // there.
            copy.Transform.LocalPosition = Vector3.Zero;
            _spawnedAnimals.Add(copy);
            if (copy.AnimalBiome == biome)
                _correctAnimals.Add(copy);
        }
    }
}
