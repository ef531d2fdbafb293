namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>Keeps between three and six clouds in the sky, bringing in a fresh one for every one that rained or drifted off.</summary>
public sealed class CloudPoolingController : Behaviour
{
    private readonly List<CloudBehaviour> _cloudsLeft = [];
    private readonly List<CloudBehaviour> _cloudsRight = [];
    private readonly List<CloudBehaviour> _activeClouds = [];
    private readonly EngineRandomNumberGenerator _random = new();
    private CloudBehaviour[] _clouds = [];

    public required GrowingPlantsGameFlowController GameFlowController { get; set; }
    public required SceneObject CloudRoot { get; set; }
    public required CloudSpeed CloudSpeed { get; set; }

    /// <summary>A cloud that drifts left leaves at or beyond the first, one that drifts right at or beyond the second.</summary>
    public Vector2 XEndRange { get; set; } = new(-12.5f, 12.5f);

    /// <summary>The rows that clouds enter at, from the lowest.</summary>
    public IReadOnlyList<float> SpawnHeights { get; set; } = [2, 2.7f, 3.4f];

    /// <summary>Where clouds enter: those drifting right at the first, those drifting left at the second.</summary>
    public Vector2 XCloudPosition { get; set; } = new(-12, 12);

    /// <summary>The fewest and the most clouds in the sky.</summary>
    public Vector2Int CloudsCount { get; set; } = new(3, 6);

    /// <summary>Whole seconds between the clouds of the first wave: from the first, below the second.</summary>
    public Vector2Int CloudDelay { get; set; } = new(2, 5);

    /// <summary>The clouds in the sky, in the order they came.</summary>
    public IReadOnlyList<CloudBehaviour> ActiveClouds => _activeClouds;

    /// <summary>Brings one more cloud in, from a side that has one free. With the sky full, or no cloud free,
    /// the newest comes back.</summary>
    public CloudBehaviour? NextCloud()
    {
        if (_activeClouds.Count >= CloudsCount.Y)
            return _activeClouds[^1];

        List<CloudBehaviour>[] sides = [.. new[] { _cloudsLeft, _cloudsRight }.Where(side => side.Exists(IsFree))];
        if (sides.Length == 0)
            return _activeClouds.LastOrDefault();

        var candidates = sides[_random.GetInt(0, sides.Length)].FindAll(IsFree);
        var pick = candidates[_random.GetInt(0, candidates.Count)];
        _activeClouds.Add(pick);

        var speed = CloudSpeed.GetSpeed((CloudSpeed.CloudSpeedType)_random.GetInt(0, 3));
        var x = pick.MoveDirection == MoveDirection.Left ? XCloudPosition.Y : XCloudPosition.X;
        pick.Initialize(speed, new Vector3(x, SpawnHeights[_random.GetInt(0, SpawnHeights.Count)], 0));
        return pick;
    }

    public CloudBehaviour? GetRandomActiveCloud() => _activeClouds.Count == 0 ? NextCloud()
        : _activeClouds[_random.GetInt(0, _activeClouds.Count)];

    protected override void OnStart()
    {
        _clouds = [.. CloudRoot.GetAllInChildren<CloudBehaviour>().Where(cloud => cloud.SceneObject.ActiveInHierarchy)];
        foreach (var cloud in _clouds)
        {
            cloud.OnDeactivate.AddListener(Remove, Lifetime);
            cloud.Deactivate();
            if (cloud.MoveDirection == MoveDirection.Left)
                _cloudsLeft.Add(cloud);
            else if (cloud.MoveDirection == MoveDirection.Right)
                _cloudsRight.Add(cloud);
            else
                Log.Warning($"{cloud.Name} has no Direction", cloud);
        }

        InitializeRandomAmountOfClouds(Lifetime).Forget();
    }

    protected override void OnUpdate()
    {
        if (GameFlowController.State == GameState.Intro)
            return;

        for (var index = _activeClouds.Count - 1; index >= 0; index--)
        {
            var cloud = _activeClouds[index];
            var x = cloud.Transform.Position.X;
            if (!cloud.IsRaining && (cloud.MoveDirection == MoveDirection.Right ? x >= XEndRange.Y : x <= XEndRange.X))
                cloud.Deactivate();
        }

        for (var count = _activeClouds.Count; count < CloudsCount.X; count++)
        {
            if (NextCloud() is null || _activeClouds.Count == count)
                break;
        }
    }

    private bool IsFree(CloudBehaviour cloud) => !_activeClouds.Contains(cloud);

    private async Task InitializeRandomAmountOfClouds(CancellationToken token)
    {
        _activeClouds.Clear();
        var count = _random.GetInt(CloudsCount.X, CloudsCount.Y + 1);
        for (var index = 0; index < count; index++)
        {
            NextCloud();
            await Wait.Seconds(_random.GetInt(CloudDelay.X, CloudDelay.Y), token);
        }
    }

    private void Remove(CloudBehaviour cloud)
    {
        if (_activeClouds.Remove(cloud))
            NextCloud();
    }
}
