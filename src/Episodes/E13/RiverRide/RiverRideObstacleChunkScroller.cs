using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Episodes.MiniGames.LeavesRace;

namespace Korvani.Episodes.E13.RiverRide;

/// <summary>A place on a river chunk where a log may lie across the water.</summary>
public sealed class RiverRideBlockerPlaceholder : Behaviour;

/// <summary>
/// The river of the ride: chunks that flow towards the boat, with three kinds of thing on them. Animals and rocks stand on the free
/// markers of a chunk, never too close to another; logs lie on places of their own. Whatever has passed the boat along the river is
/// taken away again, and the river can slow to a halt and start again.
/// </summary>
public sealed class RiverRideObstacleChunkScroller : LeavesRaceObstacleChunkScroller
{
    private readonly List<Obstacle> _spawnedAnimals = [];
    private readonly List<Obstacle> _spawnedRocks = [];
    private List<Obstacle> _spawnedBlockers = [];
    private CancellationTokenSource _slowdownTokenCts = null!;

    public required IReadOnlyList<Obstacle> AnimalObstacles { get; set; }

    public required IReadOnlyList<Obstacle> RockObstacles { get; set; }

    public required IReadOnlyList<Obstacle> BlockerObstacles { get; set; }

    /// <summary>The least distance between a new animal or rock and every taken place of its chunk.</summary>
    public float MinSpawnDistance { get; set; } = 3;

    public required Transform PlayerTransform { get; set; }

    /// <summary>How far past the boat, along the river, a thing is taken away.</summary>
    public float DespawnDistance { get; set; } = 2;

    public float PeriodicDespawnIntervalSeconds { get; set; } = 0.5f;

    public EngineEvent OnSpawnedRock { get; } = new();

    /// <summary>An animal has passed the boat and gone, met or not.</summary>
    public EngineEvent<Obstacle> OnDespawnedAnimal { get; } = new();

    public EngineEvent OnDespawnedRock { get; } = new();

    public EngineEvent OnDespawnedBlocker { get; } = new();

    public IReadOnlyList<Obstacle> SpawnedAnimals => _spawnedAnimals;

    /// <summary>What floats on the river now.</summary>
    public IEnumerable<Obstacle> Afloat => AnimalObstacles.Concat(RockObstacles).Concat(BlockerObstacles)
        .Where(static obstacle => obstacle.Id != Obstacle.Free);

    public void SpawnAnimal(float delay) => Place(AnimalObstacles, _spawnedAnimals, delay, onBlockerPlace: false);

    public void SpawnRock(float delay)
    {
        if (Place(RockObstacles, _spawnedRocks, delay, onBlockerPlace: false))
            OnSpawnedRock.Invoke();
    }

    public void SpawnBlocker(float delay)
    {
        if (_spawnedBlockers.Count >= BlockerObstacles.Count)
            _spawnedBlockers = [];
        Place(BlockerObstacles, _spawnedBlockers, delay, onBlockerPlace: true);
    }

    /// <summary>Once the game may have forgotten an animal, so that it comes down the river again.</summary>
    public void ForgetAnimal(Obstacle animal) => _spawnedAnimals.Remove(animal);

    public void StartPeriodicDespawn() => PeriodicDespawn(Lifetime).Forget();

    /// <summary>Takes away what has passed the boat on every chunk, and frees every chunk's places.</summary>
    public void ClearAllObstacles()
    {
        for (var index = 0; index < ChunkCount; index++)
            DespawnObstacleAtChunkIndex(index);
    }

    public void DespawnAll(IEnumerable<Obstacle> obstacles)
    {
        foreach (var obstacle in obstacles.Where(static obstacle => obstacle.Id != Obstacle.Free).ToList())
            Remove(obstacle);
    }

    /// <summary>Slows the river to a standstill over the given seconds; it then pauses, until it is restarted.</summary>
    public void SlowDownAndStop(float duration) => SlowDown(duration, _slowdownTokenCts.Token).Forget();

    public void CancelSlowDown()
    {
        _slowdownTokenCts.Cancel();
        _slowdownTokenCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
    }

    public void RestartWithOriginalSpeed()
    {
        ClearAllObstacles();
        CancelSlowDown();
        MovingSpeed = OriginalMovingSpeed;
        SetPaused(false);
    }

    /// <summary>Whether the thing has passed the boat by more than the distance, measured along the river's flow.</summary>
    public bool HasPassed(Obstacle obstacle) =>
        Vector3.Dot(obstacle.Transform.Position - PlayerTransform.Position, MoveDirection) > DespawnDistance;

    protected override void OnCreate()
    {
        base.OnCreate();
        _slowdownTokenCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
    }

    protected override void OnDestroy()
    {
        _slowdownTokenCts.Cancel();
        _slowdownTokenCts.Dispose();
    }

    protected override void MoveChunkToBack(int chunkIndex)
    {
        base.MoveChunkToBack(chunkIndex);
        DespawnObstacleAtChunkIndex(chunkIndex);
    }

    private bool Place(IReadOnlyList<Obstacle> kind, List<Obstacle> spawned, float delay, bool onBlockerPlace)
    {
        var free = kind.Where(obstacle => !spawned.Contains(obstacle) && obstacle.Id == Obstacle.Free).ToList();
        if (free.Count == 0)
            return false;
        var obstacle = Rng.Pick(free);
        spawned.Add(obstacle);
        var index = IndexAhead(GetChunkOffset(delay));
        var chunk = Chunks[index];
        var place = onBlockerPlace ? BlockerPlace(chunk) : FreePlace(chunk);
        if (place is null)
        {
            // Nothing found room: it is free to come another time, rather than being counted as out on the river for ever.
            spawned.Remove(obstacle);
            return false;
        }

        obstacle.Spawn(index, place.Position, place, keepYPosition: false, inheritScale: true);
        // What waits in a stretch of the river steps with its banks, as far as it is laid on whole pixels as they are.
        foreach (var picture in obstacle.SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            picture.StepsWith = picture.IsOnWholePixels ? chunk.Transform : null;

        return true;
    }

    private static Transform? BlockerPlace(SceneObject chunk) =>
        chunk.GetAllInChildren<RiverRideBlockerPlaceholder>(includeInactive: true) is { Count: > 0 } places
            ? Rng.Pick(places).Transform
            : null;

    private Transform? FreePlace(SceneObject chunk)
    {
        var markers = chunk.GetAllInChildren<ChunkScrollerPositionMarker>(includeInactive: true);
        var taken = markers.FindAll(static marker => marker.IsOccupied);
        var candidates = markers.FindAll(marker => !marker.IsOccupied
            && taken.All(other => Vector3.Distance(other.Transform.Position, marker.Transform.Position) >= MinSpawnDistance));
        if (candidates.Count == 0)
            return null;
        var last = LastObstaclePosition;
        var place = ChunkScrollerUtility.EnsureOppositeSideWithProbability(candidates, NextObstacleOppositeSideProbability, ref last);
        LastObstaclePosition = last;
        return place;
    }

    private void DespawnObstacleAtChunkIndex(int chunkIndex)
    {
        foreach (var obstacle in Afloat.Where(obstacle => obstacle.Id == chunkIndex && HasPassed(obstacle)).ToList())
            Remove(obstacle);
        foreach (var marker in Chunks[chunkIndex].GetAllInChildren<ChunkScrollerPositionMarker>(includeInactive: true))
            marker.IsOccupied = false;
    }

    private void Remove(Obstacle obstacle)
    {
        obstacle.Despawn();
        if (AnimalObstacles.Contains(obstacle))
        {
            OnDespawnedAnimal.Invoke(obstacle);
        }
        else if (RockObstacles.Contains(obstacle))
        {
            _spawnedRocks.Remove(obstacle);
            OnDespawnedRock.Invoke();
        }
        else
        {
            OnDespawnedBlocker.Invoke();
        }
    }

    private async Task PeriodicDespawn(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            ClearAllObstacles();
            await Wait.Seconds(PeriodicDespawnIntervalSeconds, token);
        }
    }

    private async Task SlowDown(float duration, CancellationToken token)
    {
        var start = MovingSpeed;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
        {
            MovingSpeed = MathF.Max(0.01f, start + (0.01f - start) * (elapsed / duration));
            await Wait.NextFrame(token);
        }

        MovingSpeed = 0.01f;
        SetPaused(true);
    }
}
