namespace Korvani.Episodes.E11.AutorunnerTime;

/// <summary>
/// Lays the road ahead of the camera, one stretch at a time, each overlapping the last by a tenth. A bus stop or the city stop comes
/// once when asked for, plain road after it. Every stretch, old or new, follows the time of day: morning, noon, evening and night.
/// </summary>
public sealed class AutorunnerTimeProceduralRoadSpawner : Behaviour
{
    public const string MorningToNoon = nameof(MorningToNoon);
    public const string NoonToEvening = nameof(NoonToEvening);
    public const string EveningToNight = nameof(EveningToNight);

    /// <summary>The share of a stretch's width, that of its road, from its middle to the middle of the next.</summary>
    internal const float Overlap = 0.9f;

    private static readonly string[] BackgroundParameters = [MorningToNoon, NoonToEvening, EveningToNight];

    private readonly List<AutorunnerTimeRoadSegment> _roadSegments = [];
    private AutorunnerTimeRoadSegment? _nextSpawn;
    private int _busStopCounter;
    private Vector3 _lastRoadSegmentWidth;

    public required AutorunnerTimeRoadSegment InitialRoadSegment { get; set; }

    public required IReadOnlyList<AutorunnerTimeRoadSegment> RoadPrefabs { get; set; }

    /// <summary>Used in turn, and then from the first again.</summary>
    public required IReadOnlyList<AutorunnerTimeRoadSegment> BusStopPrefabs { get; set; }

    public required AutorunnerTimeRoadSegment CityStopPrefab { get; set; }

    /// <summary>A new stretch comes when the last one's right edge is this far across the view, in view widths.</summary>
    public float SpawnDistanceMultiplier { get; set; } = 1.4f;

    /// <summary>Follow the time of day like the stretches: what hangs in the sky over all of them.</summary>
    public IReadOnlyList<Animator> SkyAnimators { get; set; } = [];

    /// <summary>The time of day reached: -1 is the morning, 0 noon, 1 evening, 2 night.</summary>
    public int RoundNumber { get; private set; } = -1;

    public IReadOnlyList<AutorunnerTimeRoadSegment> RoadSegments => _roadSegments;

    public void SetNextSpawnToBusStop(int roundNumber)
    {
        _nextSpawn = BusStopPrefabs[_busStopCounter];
        RoundNumber = roundNumber;
        _busStopCounter = (_busStopCounter + 1) % BusStopPrefabs.Count;
    }

    public void SetNextSpawnToCityStop() => _nextSpawn = CityStopPrefab;

    public bool IsNextSpawnBusOrCity() => _nextSpawn is { } next && (next == CityStopPrefab || BusStopPrefabs.Contains(next));

    public List<SceneObject> GetBusStops() => [.. _roadSegments.Where(segment => segment.IsBusStop).Select(segment => segment.SceneObject)];

    /// <summary>Turns every stretch to the time of day reached, the newest step over the duration, the older ones at once.</summary>
    public void AnimateBackgroundsForAllRoadSegments(float duration, CancellationToken token)
    {
        if (RoundNumber < 0)
            return;

        foreach (var animator in GetRoadSegmentsAnimators())
        {
            for (var step = 0; step <= RoundNumber - 2; step++)
                animator.SetFloat(BackgroundParameters[step], 1);
            var parameter = BackgroundParameters[RoundNumber];
            if (duration != 0)
                LerpAnimatorParameterAsync(animator, parameter, 1, duration, token).Forget();
            else
                animator.SetFloat(parameter, 1);
        }
    }

    /// <summary>Moves a parameter to its target over the duration; cancelled, it stays where it was.</summary>
    public static async Task LerpAnimatorParameterAsync(Animator animator, string parameter, float target, float duration,
        CancellationToken token)
    {
        var start = Time.Elapsed;
        var end = start + duration;
        var from = animator.GetFloat(parameter);
        while (Time.Elapsed < end && !token.IsCancellationRequested)
        {
            var t = Math.Clamp((float)((Time.Elapsed - start) / duration), 0, 1);
            animator.SetFloat(parameter, from + t * (target - from));
            await Wait.NextFrame(token);
        }

        animator.SetFloat(parameter, target);
    }

    protected override void OnStart()
    {
        _roadSegments.Add(InitialRoadSegment);
        SetNextSpawnToRoad();
    }

    protected override void OnUpdate() => SpawnNextIfNeeded();

    private void SetNextSpawnToRoad() => _nextSpawn = RoadPrefabs.GetRandom();

    private void SpawnNextIfNeeded()
    {
        if (_roadSegments.Count == 0 || Camera.Main is not { } camera)
            return;

        var edge = _roadSegments[^1].Transform.Position + _lastRoadSegmentWidth;
        if (camera.WorldToViewportPoint(edge).X <= SpawnDistanceMultiplier)
            SpawnNext();
    }

    private void SpawnNext()
    {
        var last = _roadSegments[^1];
        var width = last.GetBoundsSizeX();
        var at = last.Transform.Position;
        var copy = _nextSpawn!.SceneObject.Copy(null, active: true);
        copy.Transform.Position = new Vector3(at.X + Overlap * width, at.Y, at.Z);
        var segment = copy.Get<AutorunnerTimeRoadSegment>()!;
        if (RoundNumber >= 0)
            segment.Animator.SetFloat(BackgroundParameters[RoundNumber], 1);
        _roadSegments.Add(segment);
        _lastRoadSegmentWidth = new Vector3(0.5f * segment.GetBoundsSizeX(), 0, 0);
        SetNextSpawnToRoad();
    }

    private IEnumerable<Animator> GetRoadSegmentsAnimators() => _roadSegments.Select(segment => segment.Animator).Concat(SkyAnimators);
}
