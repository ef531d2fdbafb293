/*
 * Feeds creatures from the pool into the common room until the number of arrivals is reached.
 * OnStart fixes that number, gives it to the game as the winning count and lets the first batch in
 * after a short delay; the loop that brings the rest waits for StartTimer. Both ways end in
 * SpawnCreature, whose count of arrivals stops the loop and picks the next door.
 */
using Korvani.Common.Difficulty.DifficultyCollection;

namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>
/// Brings the creatures: a first batch at once, anywhere in the common room, then one at a time at the doors in turn, after a random
/// wait and only while the common room has room, until all have come.
/// </summary>
public sealed class SortingChaosSpawnTimer : BaseBehaviour
{
    private const float StartDelay = 0.1f;

    private EngineRandomNumberGenerator _random = new();
    private CancellationTokenSource? _timerCts;
    private CancellationToken _timerCt;
    private int _numberOfCreaturesSpawned;

    public required SortingChaosGameController GameController { get; set; }

    public required SortingChaosCreatureObjectPool CreatureObjectPool { get; set; }

    public int MaxNumberOfCreaturesToSpawn { get; set; }

    /// <summary>When set, the arrivals of the difficulty chosen on the map, in place of
    /// <see cref="MaxNumberOfCreaturesToSpawn"/>.</summary>
    public DifficultyIntCollection? ArrivalsByDifficulty { get; set; }

    public float MinSecondsBetweenSpawns { get; set; } = 2;

    public float MaxSecondsBetweenSpawns { get; set; } = 4;

    public int MaxNumberOfCreaturesInOpenSpace { get; set; } = 4;

    public int NumberOfCreaturesToSpawnInStart { get; set; } = 2;

    /// <summary>At least one.</summary>
    public required IReadOnlyList<Transform> SpawnPoints { get; set; }

    public bool HasSpawnedAllCreatures() => _numberOfCreaturesSpawned >= MaxNumberOfCreaturesToSpawn;

    /// <summary>
    /// With a limit of 4, three creatures in the room let a fourth in. The loop asks this before it
    /// spawns; SpawnCreature itself does not.
    /// </summary>
    public bool HasRoomToSpawn() => GameController.GetNumberOfCreaturesInCommonArea() < MaxNumberOfCreaturesInOpenSpace;

    public void StartTimer()
    {
        // Comes first because it renews _timerCt: the loop started below must get the new token,
        // not the one of an earlier run.
        CancelTimer();
        RunTimer(_timerCt).Forget();
    }

    public void CancelTimer() => _timerCt = AsyncTaskHelper.RefreshTokenSource(ref _timerCts, Lifetime);

    public void SpawnFirstBatchOfCreatures()
    {
        for (var index = 0; index < NumberOfCreaturesToSpawnInStart; index++)
            SpawnCreature(useRandomSpawnPosition: true);
    }

    public void SpawnCreature(bool useRandomSpawnPosition)
    {
        if (HasSpawnedAllCreatures())
            return;
        // The kind is drawn anew for each arrival, so all could be of one kind; hence OnStart
        // checks both pools against the whole number.
        SortingChaosCreatureController? creature =
            _random.GetBool() ? CreatureObjectPool.GetPooledVisitor() : CreatureObjectPool.GetPooledChaosMonster();
        if (creature is null)
        {
            // Nothing is counted here, so the loop tries again after another wait.
            Log.Warning("There is no available creature to spawn", this);
            return;
        }

        // With three doors and two creatures already in, the next comes at 2 % 3 = 2, the last
        // door, and the one after at 3 % 3 = 0, the first.
        creature.Transform.Position = useRandomSpawnPosition
            ? SortingChaosCreatureMovementController.GetRandomPointInBounds(GameController.CommonRoomMovementArea.AreaCollider.Bounds,
                _random)
            : SpawnPoints[_numberOfCreaturesSpawned % SpawnPoints.Count].Position.WithZ(0);
        creature.SceneObject.SetActive(true);
        creature.SetCreatureInteractable();
        GameController.AddSpawnedCreature(creature);
        _numberOfCreaturesSpawned++;
    }

    protected override void OnStart()
    {
        if (ArrivalsByDifficulty is not null)
            MaxNumberOfCreaturesToSpawn = ArrivalsByDifficulty.Current;
        if (!CreatureObjectPool.CanServe(MaxNumberOfCreaturesToSpawn))
            Log.Error($"The pool holds too few creatures of a kind for {MaxNumberOfCreaturesToSpawn} arrivals.", this);
        _random = new EngineRandomNumberGenerator();
        GameController.SetNumberOfCreaturesToWin(MaxNumberOfCreaturesToSpawn);
        CancelTimer();
        // Runs on Lifetime and not on _timerCt, so a StartTimer during the delay leaves the batch
        // alone.
        FirstBatch(Lifetime).Forget();
    }

    private async Task FirstBatch(CancellationToken token)
    {
        await Wait.Seconds(StartDelay, token);
        SpawnFirstBatchOfCreatures();
    }

    private async Task RunTimer(CancellationToken token)
    {
        while (!HasSpawnedAllCreatures())
        {
            if (await Wait.Seconds(_random.GetFloatInRange(MinSecondsBetweenSpawns, MaxSecondsBetweenSpawns), token).SuppressCancellation())
                return;
            // Asked after the random wait: if the room was full, the next creature comes once a
            // place is free, without a second pause.
            await Wait.Until(() => HasRoomToSpawn() || token.IsCancellationRequested, token);
            if (token.IsCancellationRequested || Lifetime.IsCancellationRequested)
            {
                Log.Info("Spawn Timer was cancelled", this);
                return;
            }

            SpawnCreature(useRandomSpawnPosition: false);
        }
    }
}
