namespace Korvani.Episodes.E12.ToySlide;

/// <summary>
/// One stretch of the slide with three lanes across it. Each lane is empty, blocked by a stone or holds a toy; a stretch holds at most
/// one toy, never three stones, and never three empty lanes without a toy.
/// </summary>
public sealed class SlidePart : Behaviour
{
    public const int None = int.MinValue;
    private const int Empty = 0;
    private const int Obstacle = 1;
    private const int ToyHere = 2;

    private int _obstacleCount;
    private int _freeCount;

    /// <summary>One for each lane, from left to right.</summary>
    public required IReadOnlyList<SceneObject> Obstacles { get; set; }

    public required IReadOnlyList<Toy> Toys { get; set; }

    public SceneObject? StartLine { get; set; }

    public required SceneObject FinishLine { get; set; }

    /// <summary>The stretch holds a toy not yet collected.</summary>
    public bool IsToySpawned { get; private set; }

    /// <summary>The value of its toy, or <see cref="None"/>.</summary>
    public int PreviousValueAssigned { get; private set; } = None;

    /// <summary>
    /// Draws each lane in turn. The toy never lies in <paramref name="avoidLane"/>, where Ziziv slides now, so that every toy is caught
    /// by steering and none slides into him by itself.
    /// </summary>
    public void PopulateLane(int valueIndex, Sprite sprite, int avoidLane = -1)
    {
        IsToySpawned = false;
        (_obstacleCount, _freeCount) = (0, 0);
        var first = Draw([Empty, Obstacle, ToyHere], 0, avoidLane);
        HandleSpawning(0, first, valueIndex, sprite);
        var second = Draw(first == ToyHere ? [Empty, Obstacle] : [Empty, Obstacle, ToyHere], 1, avoidLane);
        HandleSpawning(1, second, valueIndex, sprite);
        int[] last = IsToySpawned ? [Empty, Obstacle] : _obstacleCount == 2 ? [Empty, ToyHere] : _freeCount == 2 ? [Obstacle, ToyHere]
            : [Empty, Obstacle, ToyHere];
        HandleSpawning(2, Draw(last, 2, avoidLane), valueIndex, sprite);
    }

    /// <summary>
    /// Stones and empty lanes only, always with a way through and never quite empty. It forgets the toy it held before, or the next
    /// refill would hand that toy's value back to the draw while it lies elsewhere.
    /// </summary>
    public void PopulateWithNoToy()
    {
        OnToyCollected();
        (_obstacleCount, _freeCount) = (0, 0);
        HandleSpawning(0, Draw([Empty, Obstacle]), 0, null);
        HandleSpawning(1, Draw([Empty, Obstacle]), 0, null);
        HandleSpawning(2, _obstacleCount == 2 ? Empty : _freeCount == 2 ? Obstacle : Draw([Empty, Obstacle]), 0, null);
    }

    public void HandleSpawning(int slotIndex, int spawningChance, int valueIndex, Sprite? sprite)
    {
        switch (spawningChance)
        {
            case ToyHere when sprite is not null:
                IsToySpawned = true;
                SpawnToy(slotIndex, valueIndex, sprite);
                break;
            case Obstacle:
                Obstacles[slotIndex].SetActive(true);
                _obstacleCount++;
                break;
            default:
                _freeCount++;
                break;
        }
    }

    public void SpawnToy(int slotIndex, int valueIndex, Sprite sprite)
    {
        PreviousValueAssigned = valueIndex;
        Toys[slotIndex].ShowToy(this, valueIndex, sprite);
    }

    public void HideEverything()
    {
        foreach (var obstacle in Obstacles)
            obstacle.SetActive(false);
        foreach (var toy in Toys)
            toy.SceneObject.SetActive(false);
    }

    public void HideStartLine() => StartLine?.SetActive(false);

    public void ShowFinishLine() => FinishLine.SetActive(true);

    public void OnToyCollected()
    {
        IsToySpawned = false;
        PreviousValueAssigned = None;
    }

    private static int Draw(int[] contents) => Rng.Pick(contents);

    /// <summary>In the lane to avoid a toy's place stays empty, or takes a stone where an empty lane would leave three.</summary>
    private int Draw(int[] contents, int lane, int avoidLane)
    {
        if (lane != avoidLane || !contents.Contains(ToyHere))
            return Draw(contents);
        int[] allowed = [.. contents.Where(content => content != ToyHere)];
        return allowed.Length > 0 ? Draw(allowed) : _freeCount == 2 ? Obstacle : Empty;
    }
}
