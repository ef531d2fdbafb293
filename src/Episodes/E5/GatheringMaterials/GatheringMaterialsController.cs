using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Pickups;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.GatheringMaterials;

/// <summary>A tile of the pickup strip: where a material hangs, if it carries one, and its obstacle, if it has one.</summary>
public sealed class GatheringMaterialsSpawnConstellation : Component
{
    public Transform? PickupParent { get; set; }

    public GatheringMaterialsObstacle? Obstacle { get; set; }
}

/// <summary>Tiles of one kind, and how often that kind comes compared with the others.</summary>
public sealed record GatheringMaterialsSpawnConstellationGroup(float Weight, GatheringMaterialsSpawnConstellation[] SpawnConstellations)
{
    public GatheringMaterialsSpawnConstellation[] SpawnConstellations { get; set; } = SpawnConstellations;
}

/// <summary>
/// The run: the skater's pretend moves scroll the landscape and the strip of obstacles and materials; when the last material is
/// gathered, the end of the landscape comes in, the skater glides to a stop in front of it, and the game is won.
/// </summary>
public sealed class GatheringMaterialsController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    public required GatheringMaterialsCharacter Character { get; set; }

    public required GatheringMaterialsPickupsController Pickups { get; set; }

    public required GatheringMaterialsEnvironment Environment { get; set; }

    /// <summary>Raised once the skater has stopped; the game is won when every subscriber has finished.</summary>
    public AsyncTaskEvent OnFinished { get; } = new();

    public bool IsStopping { get; private set; }

    public void Stop()
    {
        if (IsStopping)
            return;

        IsStopping = true;
        Environment.Finish();
        var remaining = Environment.MovingTiles.GetRemainingDistance();
        Character.OnFullyStopped.AddListener(FinishGame);
        Character.StopSkating(remaining);
    }

    protected override void OnCreate()
    {
        Character.OnPretendMoved.AddListener(Progress);
        Pickups.OnAllPickupsCollected.AddListener(Stop);
    }

    /// <summary>At most this many tiles of the width are in a strip at once, on a view of the width.</summary>
    public static int MostTilesInStrip(float viewWidth, float tileWidth) => (int)(viewWidth / tileWidth) + 2;

    protected override void OnStart()
    {
        var view = (Camera.Main?.VisibleArea ?? Camera.StandardView).Width;
        Environment.CheckTiles(MostTilesInStrip(view, Environment.MovingTiles.TileWidth));
        Pickups.CheckTiles(MostTilesInStrip(view, Pickups.MovingTiles.TileWidth));
        Environment.MovingTiles.UpdateTiles();
    }

    protected override void OnDestroy() => OnFinished.Dispose();

    private void Progress(float distance)
    {
        Environment.MovingTiles.Progress(distance);
        Pickups.MovingTiles.Progress(distance);
    }

    private void FinishGame() => FinishGameAsync(Lifetime).Forget();

    private async Task FinishGameAsync(CancellationToken token)
    {
        Character.OnFullyStopped.RemoveListener(FinishGame);
        await OnFinished.InvokeParallel(token);
        _scoreModel.SetScoreToMax();
    }
}

/// <summary>The landscape behind the run: a start, landscapes in random order, and an end.</summary>
public sealed class GatheringMaterialsEnvironment : Component
{
    public required MovingTiles MovingTiles { get; set; }

    public required SceneObject StartEnvironment { get; set; }

    public required SceneObject[] Environments { get; set; }

    public required SceneObject EndEnvironment { get; set; }

    /// <summary>Sets up the strip; the start comes first.</summary>
    public void Init()
    {
        MovingTiles.StartingTiles = [StartEnvironment];
        MovingTiles.SetNextTileSelector(GetNextTile);
    }

    /// <summary>A landscape that is not on the screen must always be left to come next: too few are refused at once.</summary>
    public void CheckTiles(int mostInStrip)
    {
        if (Environments.Distinct().Count() < mostInStrip)
            throw new InvalidOperationException(
                $"The run has {Environments.Distinct().Count()} landscapes, and {mostInStrip} can be in its strip at once: none might be " +
                    $"left to come next.");
    }

    public SceneObject GetNextTile()
    {
        var free = Environments.Where(tile => !MovingTiles.ContainsTile(tile)).ToList();
        return Rng.Pick(free);
    }

    /// <summary>The end comes next, and nothing after it.</summary>
    public void Finish()
    {
        MovingTiles.AddTile(EndEnvironment);
        MovingTiles.SetNextTileSelector(null);
    }
}

/// <summary>
/// The strip of obstacles and materials. Its tiles are made once and used again; each material hangs on one tile at a time, and one that
/// scrolls away ungathered comes again later. The materials come only once the tutorial is over.
/// </summary>
public sealed class GatheringMaterialsPickupsController : BaseBehaviour
{
    private readonly DistinctAsyncReactiveProperty<int> _numPickedUp = new(0);
    private readonly List<Pickup> _pickups = [];
    private readonly List<Pickup> _availablePickups = [];

    public MinigameTutorial? Tutorial { get; set; }

    public required MovingTiles MovingTiles { get; set; }

    public required PickupBar PickupBar { get; set; }

    public required GatheringMaterialsSpawnConstellationGroup ObstacleAndPickupGroup { get; set; }

    public required GatheringMaterialsSpawnConstellationGroup ObstacleOnlyGroup { get; set; }

    public required GatheringMaterialsSpawnConstellationGroup PickupOnlyGroup { get; set; }

    public required PickupData[] PickupData { get; set; }

    public EngineEvent OnAllPickupsCollected { get; } = new();

    public IReadOnlyAsyncReactiveProperty<int> NumPickedUp => _numPickedUp;

    /// <summary>How many materials the run gathers.</summary>
    public int PickupCount => PickupData.Length;

    public IReadOnlyList<Pickup> Pickups => _pickups;

    public IReadOnlyList<Pickup> AvailablePickups => _availablePickups;

    /// <summary>The first group whose share reaches a draw from 0 to the sum of their weights; the last when none does.</summary>
    public static GatheringMaterialsSpawnConstellationGroup GetRandomWeighted(
        IReadOnlyList<GatheringMaterialsSpawnConstellationGroup> groups, float draw)
    {
        foreach (var group in groups)
        {
            if (draw <= group.Weight)
                return group;
            draw -= group.Weight;
        }

        return groups[^1];
    }

    public GatheringMaterialsSpawnConstellationGroup? SelectSpawnConstellationGroup()
    {
        List<GatheringMaterialsSpawnConstellationGroup> eligible = [];
        if (HasFree(ObstacleAndPickupGroup) && _availablePickups.Count > 0)
            eligible.Add(ObstacleAndPickupGroup);
        if (HasFree(ObstacleOnlyGroup))
            eligible.Add(ObstacleOnlyGroup);
        if (HasFree(PickupOnlyGroup) && _availablePickups.Count > 0)
            eligible.Add(PickupOnlyGroup);
        return eligible.Count == 0 ? null : GetRandomWeighted(eligible, Rng.Source.Range(0, eligible.Sum(group => group.Weight)));
    }

    public SceneObject? GetNextTile()
    {
        if (SelectSpawnConstellationGroup() is not { } group)
            return null;

        var tile = Rng.Pick(group.SpawnConstellations.Where(free => !MovingTiles.ContainsTile(free.SceneObject)).ToList());
        if (tile.PickupParent is { } parent && _availablePickups.Count > 0)
        {
            var pickup = Rng.Pick(_availablePickups);
            pickup.Transform.SetParent(parent, keepWorldPlacement: false);
            pickup.Transform.LocalPosition = Vector3.Zero;
            pickup.SceneObject.SetActive(true);
            _availablePickups.Remove(pickup);
        }

        return tile.SceneObject;
    }

    protected override void OnStart()
    {
        InitSpawnConstellations();
        InitPickups();
        InitTiles();
        if (Tutorial is null)
            MovingTiles.SetNextTileSelector(GetNextTile);
        else
            Tutorial.TutorialCompleted.IfTrue().Take(1).SubscribeBlind(() => MovingTiles.SetNextTileSelector(GetNextTile), Lifetime);
    }

    /// <summary>
    /// A tile of some group must always be free to come next. The tiles with only an obstacle come whenever one is free, so there must be
    /// more of them than the strip holds; and there must be a material for every hanging place that is on the screen at once.
    /// </summary>
    public void CheckTiles(int mostInStrip)
    {
        if (ObstacleOnlyGroup.SpawnConstellations.Distinct().Count() < mostInStrip)
            throw new InvalidOperationException(
                $"The run has {ObstacleOnlyGroup.SpawnConstellations.Distinct().Count()} tiles with only an obstacle, and {mostInStrip} " +
                    $"can be in its strip at once: none might be free to come next.");
        if (PickupData.Length == 0)
            throw new InvalidOperationException("The run has no materials to gather.");
    }

    private bool HasFree(GatheringMaterialsSpawnConstellationGroup group) =>
        group.SpawnConstellations.Any(tile => !MovingTiles.ContainsTile(tile.SceneObject));

    private void InitSpawnConstellations()
    {
        foreach (var group in new[] { ObstacleAndPickupGroup, PickupOnlyGroup, ObstacleOnlyGroup })
        {
            group.SpawnConstellations = [.. group.SpawnConstellations.Select(template =>
            {
                var copy = template.SceneObject.Copy(MovingTiles.Transform, active: false);
                return copy.Require<GatheringMaterialsSpawnConstellation>();
            })];
        }
    }

    private void InitPickups()
    {
        foreach (var data in PickupData)
        {
            var pickup = data.Prefab.SceneObject.Copy(MovingTiles.Transform, active: false).Require<Pickup>();
            pickup.OnPickedUp.AddListener(() => PickUp(pickup));
            _pickups.Add(pickup);
            _availablePickups.Add(pickup);
            PickupBar.CreatePickupIcon(data.Sprites, pickup);
        }
    }

    private void InitTiles()
    {
        MovingTiles.OnTileDropped.AddListener(ReturnPickupFromTile);
        MovingTiles.AddTile(MovingTiles.SceneObject.Child("EmptyTile"));
    }

    private void ReturnPickupFromTile(SceneObject? tile)
    {
        if (tile?.Get<GatheringMaterialsSpawnConstellation>()?.PickupParent is not { } parent
            || parent.Children.FirstOrDefault()?.Get<Pickup>() is not { } pickup)
            return;

        pickup.Transform.SetParent(MovingTiles.Transform, keepWorldPlacement: false);
        pickup.SceneObject.SetActive(false);
        if (!pickup.IsPickedUp)
            _availablePickups.Add(pickup);
    }

    private void PickUp(Pickup pickup)
    {
        _pickups.Remove(pickup);
        _availablePickups.Remove(pickup);
        _numPickedUp.Value++;
        if (_pickups.Count > 0)
            return;

        MovingTiles.SetNextTileSelector(null);
        OnAllPickupsCollected.Invoke();
    }
}
