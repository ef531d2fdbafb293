using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E9.PuffyBreath;

/// <summary>The mean fish: none on Easy, half of them on Medium, all on Pro, launched from beyond the screen's
/// sides towards Puffy.</summary>
public sealed partial class PuffyBreathGameController
{
    private readonly List<Vector3> _fishSpawnPoints = [];
    private Vector3 _initialFishSpawnPoint;
    private Transform? _tutorialFish;
    private CancellationTokenSource? _fishSpawningCts;
    private bool _isFishCountSet;

    /// <summary>The scene's fish; the third one stands where the first launch starts.</summary>
    public List<PuffyBreathMeanFishController> FishList { get; set; } = [];

    /// <summary>Seconds a fish takes from its spawn point to Puffy.</summary>
    public (float Min, float Max) FishSpeedRange { get; set; } = (1, 1);

    public int NumberOfSpawnPoints { get; set; } = 4;

    /// <summary>How far beyond the screen's side the spawn points lie.</summary>
    public float FixedDistanceFromEdge { get; set; } = 2;

    /// <summary>Seconds between two launches.</summary>
    public (float Min, float Max) FishRespawnTime { get; set; } = (1, 1);

    /// <summary>Where faded fish park.</summary>
    public required Transform FishHub { get; set; }

    public IReadOnlyList<Vector3> FishSpawnPoints => _fishSpawnPoints;

    /// <summary>Raised as each fish sets off; the first is the one the tutorial shows.</summary>
    public EngineEvent<PuffyBreathMeanFishController> OnFishLaunched { get; } = new();

    public void InitMeanFish() => StartSpawningFishAsync(AsyncTaskHelper.RefreshTokenSource(ref _fishSpawningCts, Lifetime)).Forget();

    public Vector3 GetFishHubPosition() => FishHub.Position;

    private void CalculateFishSpawnPositions()
    {
        _fishSpawnPoints.Clear();
        if (Camera.Main is not { } camera)
        {
            Log.Error("Main camera not found!", this);
            return;
        }

        var n = NumberOfSpawnPoints;
        if (n <= 0)
            return;

        var bottomLeft = camera.ViewportToWorldPoint(Vector3.Zero);
        var topRight = camera.ViewportToWorldPoint(new Vector3(1, 1, 0));
        var step = (topRight.Y - bottomLeft.Y) * 0.75f / (n + 1);
        for (var i = 1; i <= n; i++)
            _fishSpawnPoints.Add(new Vector3(bottomLeft.X - FixedDistanceFromEdge, bottomLeft.Y + (step * i), 0));
        for (var j = 1; j <= n; j++)
            _fishSpawnPoints.Add(new Vector3(topRight.X + FixedDistanceFromEdge, bottomLeft.Y + (step * j), 0));
    }

    /// <summary>Once only: a second start of the spawner must not halve the fish again.</summary>
    private void SetFishCountBasedOnDifficulty()
    {
        if (_isFishCountSet)
            return;

        _isFishCountSet = true;
        var keep = DifficultyComponent.Difficulty.Choose(easy: 0, medium: FishList.Count / 2, pro: FishList.Count);
        FishList.RemoveRange(keep, FishList.Count - keep);
    }

    private async Task StartSpawningFishAsync(CancellationToken token)
    {
        SetFishCountBasedOnDifficulty();
        if (FishList.Count == 0)
            return;

        InitFishSwimming(isFirstFish: true);
        while (!token.IsCancellationRequested && FishList.Count > 0 && _fishSpawnPoints.Count > 0)
        {
            InitFishSwimming(isFirstFish: false);
            await Wait.Seconds(Rng.Range(FishRespawnTime.Min, FishRespawnTime.Max), token);
        }
    }

    private void InitFishSwimming(bool isFirstFish)
    {
        var candidates = FishList.Where(fish => !fish.IsSwimming).ToList();
        if (candidates.Count == 0)
            return;

        var fish = candidates.GetRandom();
        Vector3 start;
        float travelTime;
        if (isFirstFish)
        {
            _tutorialFish = fish.Transform;
            (start, travelTime) = (_initialFishSpawnPoint, FishSpeedRange.Max);
        }
        else
        {
            (start, travelTime) = (_fishSpawnPoints.GetRandom(), Rng.Range(FishSpeedRange.Min, FishSpeedRange.Max));
        }

        fish.FishSpeed = Vector3.Distance(start, PuffyCenterPosition) / travelTime;
        fish.InitSwimming(start, playSpawnAnimation: isFirstFish);
        OnFishLaunched.Invoke(fish);
    }
}
