namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>
/// The germs of the teeth in view: three sit on teeth when a view begins, and each leaves when its tooth is clean. Where respawning is
/// allowed, one comes back a while after the last cleaning, on any free place, and makes that tooth dirty again.
/// </summary>
public sealed class ChaosBacteriaManager : Behaviour
{
    public const int ConcurrentBacteriaAmount = 3;

    private float _currentBacteriaRespawnTime;
    private bool _firstBacteriaCleaned;
    private bool _reactionToRespawnWasThrown;

    public required List<ChaosBacteriaController> Controllers { get; set; }

    public bool BacteriaRespawnEnabled { get; set; }

    /// <summary>The places of the view in play and who sits on each; the scene fills them for the first view.</summary>
    public List<BacteriaTuple> SpawnPointBacteriaTuples { get; set; } = [];

    /// <summary>How long after the last cleaning a germ comes back, in seconds.</summary>
    public float BacteriaRespawnTime { get; set; } = 20;

    /// <summary>Raised when a germ has come back.</summary>
    public EngineEvent OnBacteriaRespawned { get; } = new();

    public IEnumerable<ChaosBacteriaController> Seated =>
        SpawnPointBacteriaTuples.Where(tuple => tuple.SpawnPoint.IsOccupied
            && tuple.ChaosbacteriaController is { SceneObject.ActiveSelf: true })
            .Select(tuple => tuple.ChaosbacteriaController!);

    public void LinkToothControllerToBacteriaController()
    {
        foreach (var tuple in SpawnPointBacteriaTuples.Where(tuple => tuple.ChaosbacteriaController is not null))
        {
            tuple.ChaosbacteriaController!.Tooth = tuple.SpawnPoint.TargetTooth;
            tuple.SpawnPoint.IsOccupied = true;
            Listen(tuple.SpawnPoint);
        }
    }

    public void LoadSpawnPoints(BrushingView view)
    {
        if (SpawnPointBacteriaTuples.Count == 0)
            SpawnPointBacteriaTuples = [.. view.ChaosBacteriaSpawnPoints.Select(point => new BacteriaTuple { SpawnPoint = point })];
    }

    public void SpawnRandomBacteria()
    {
        var candidates = Controllers.ToList();
        for (var i = 0; i < ConcurrentBacteriaAmount; i++)
        {
            var bacterium = candidates.GetRandom();
            AssignBacteriaToRandomSpawnPoint(bacterium);
            candidates.Remove(bacterium);
        }

        _reactionToRespawnWasThrown = false;
    }

    /// <summary>Puts the germ on a free place, or hides it when there is none.</summary>
    public bool AssignBacteriaToRandomSpawnPoint(ChaosBacteriaController bacterium)
    {
        bacterium.SceneObject.SetActive(false);
        var free = SpawnPointBacteriaTuples.Where(tuple => !tuple.SpawnPoint.IsOccupied).ToList();
        if (free.Count == 0)
            return false;

        var point = Rng.Pick(free).SpawnPoint;
        var tuple = SpawnPointBacteriaTuples.First(tuple => tuple.SpawnPoint == point);
        bacterium.Transform.Position = point.Transform.Position with { Z = bacterium.Transform.Position.Z };
        tuple.SetBacteria(bacterium);
        Listen(point);
        return true;
    }

    public void OnToothCleaned(ChaosBacteriaSpawnPoint point)
    {
        if (SpawnPointBacteriaTuples.FirstOrDefault(tuple => tuple.SpawnPoint == point) is not { } tuple)
            return;

        _firstBacteriaCleaned = true;
        point.IsOccupied = false;
        if (tuple.ChaosbacteriaController is not { } bacterium)
            return;

        bacterium.Tooth = null;
        bacterium.SceneObject.SetActive(false);
    }

    /// <summary>A germ comes back only when none sits on a dirty tooth.</summary>
    public bool TryRespawnBacteria()
    {
        if (SpawnPointBacteriaTuples.Any(tuple => tuple.SpawnPoint.IsOccupied
            && tuple.ChaosbacteriaController is { Tooth.IsCleaned: false }))
            return false;

        var bacterium = Controllers.GetRandom();
        AssignBacteriaToRandomSpawnPoint(bacterium);
        bacterium.PlayPositiveReaction();
        if (!_reactionToRespawnWasThrown)
        {
            _reactionToRespawnWasThrown = true;
            bacterium.PlayBacteriaSpawnVOReaction();
        }

        OnBacteriaRespawned.Invoke();
        return true;
    }

    public void ClearSpawnPoints()
    {
        foreach (var tuple in SpawnPointBacteriaTuples)
        {
            tuple.SpawnPoint.IsOccupied = false;
            tuple.SpawnPoint.OnToothCleaned.RemoveListener(OnToothCleaned);
            if (tuple.ChaosbacteriaController is { } bacterium)
            {
                bacterium.Tooth = null;
                bacterium.SceneObject.SetActive(false);
            }
        }

        SpawnPointBacteriaTuples = [];
    }

    public void ResetSpawnCooldown() => _currentBacteriaRespawnTime = 0;

    protected override void OnStart()
    {
        foreach (var bacterium in Controllers)
            bacterium.OnBeingCleaned.AddListener(ResetSpawnCooldown, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (!BacteriaRespawnEnabled || !_firstBacteriaCleaned)
            return;

        _currentBacteriaRespawnTime += Time.DeltaTime;
        if (_currentBacteriaRespawnTime >= BacteriaRespawnTime)
            _currentBacteriaRespawnTime = TryRespawnBacteria() ? 0 : BacteriaRespawnTime / 2;
    }

    // A place is listened to once, however often germs come and go on it.
    private void Listen(ChaosBacteriaSpawnPoint point)
    {
        point.OnToothCleaned.RemoveListener(OnToothCleaned);
        point.OnToothCleaned.AddListener(OnToothCleaned);
    }

    /// <summary>A place of the view, and the germ that sits there, if any.</summary>
    public sealed class BacteriaTuple
    {
        public ChaosBacteriaController? ChaosbacteriaController { get; set; }

        public required ChaosBacteriaSpawnPoint SpawnPoint { get; init; }

        public void SetBacteria(ChaosBacteriaController bacterium)
        {
            ChaosbacteriaController = bacterium;
            SpawnPoint.IsOccupied = true;
            bacterium.SceneObject.SetActive(true);
            bacterium.Animator.SetTrigger(PuppetMoves.Appear);
            SpawnPoint.TargetTooth.ResetProgress();
            SpawnPoint.SpawnChaosBurst();
            bacterium.Tooth = SpawnPoint.TargetTooth;
        }
    }
}
