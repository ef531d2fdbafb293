using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.StylusAnimation;

namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>
/// A sad cloud over a field. Comforted by the child's stroking it starts to cry, and carried over the field its tears make the plants
/// grow. With every plant grown at once the cloud is happy again and a rainbow shines.
/// </summary>
public sealed class RainbowTearsController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private StylusAnimationService _stylusAnimationService = null!;

    private readonly List<Vector3> _usedGroundhogSpawnPositions = [];
    private readonly List<Vector3> _availableGroundhogSpawnPositions = [];
    private RainbowTearsDifficultyData _currentDifficultyData = null!;
    private bool _hasConsoled;
    private bool _haveGroundhogsStarted;

    public required DifficultyComponent DifficultyComponent { get; set; }
    public RainbowTearsDifficultyData[] DifficultyData { get; set; } = [];
    public required RainbowTearsCameraController CameraController { get; set; }
    public required RainbowTearsAudioHandler AudioHandler { get; set; }
    public required RainbowTearsProgressBar ProgressBar { get; set; }
    public RainbowTearsPlant[] AllPlants { get; set; } = [];
    public ContinuousAudioPlayer? RainAudioPlayer { get; set; }
    public required RainbowTearsCloud Cloud { get; set; }
    public List<RainbowTearsGroundhog> Groundhogs { get; set; } = [];
    public List<Vector3> GroundhogSpawnPositions { get; set; } = [];

    /// <summary>Played after the comforting when the tutorial was done before.</summary>
    public required TimelineDirector IntroTimelineDirector { get; set; }

    /// <summary>The pen's size while it strokes the cloud up close.</summary>
    public float CloseStylusSize { get; set; } = 1;

    public SceneObject[] WaterfallObjects { get; set; } = [];
    public required TimelineDirector RainbowDirector { get; set; }
    public required RainbowTearsTutorialAndHelp TutorialAndHelp { get; set; }

    public RainbowTearsState State { get; private set; }
    public bool IsGameOver { get; private set; }
    public RainbowTearsDifficultyData CurrentDifficultyData => _currentDifficultyData;
    public IReadOnlyList<Vector3> UsedGroundhogSpawnPositions => _usedGroundhogSpawnPositions;

    public void SetState(RainbowTearsState newState)
    {
        State = newState;
        switch (newState)
        {
            case RainbowTearsState.Console:
                OnStateConsoleStart();
                break;
            case RainbowTearsState.Move:
                OnStateMoveStart();
                break;
            case RainbowTearsState.Default:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(newState), newState, null);
        }
    }

    public void DecreaseScore() => ProgressBar.DecreaseProgress();

    public async Task OnConsoleProgressMax(CancellationToken token)
    {
        if (_hasConsoled)
            return;

        _hasConsoled = true;
        _stylusAnimationService.StylusTransform.LocalScale = Vector3.One;
        if (TutorialAndHelp.MinigameTutorial.TutorialCompleted.Value)
        {
            _inputService.DisableInput(shouldForceMouseUp: true);
            await IntroTimelineDirector.PlayAsync(token);
            _inputService.EnableInput();
        }

        SetState(RainbowTearsState.Move);
    }

    /// <summary>Called once each time a plant is fully grown; the last one wins.</summary>
    public async Task IncreaseScore(CancellationToken token)
    {
        ProgressBar.IncreaseProgress();
        var grown = AllPlants.Count(plant => plant.IsFullyGrown);
        AudioHandler.TryPlayThresholdAudioPlayer((float)grown / AllPlants.Length);
        if (grown < AllPlants.Length || IsGameOver)
            return;

        IsGameOver = true;
        ProgressBar.CompleteProgress();
        Cloud.SetHappyAnimation(true);
        RainAudioPlayer?.StopContinuousTrack();
        _inputService.DisableInput(shouldForceMouseUp: true);
        foreach (var waterfall in WaterfallObjects)
            waterfall.SetActive(true);
        var rainbow = RainbowDirector.Transform;
        rainbow.Position = rainbow.Position with { X = CameraController.ScrollerDecider.ScreenScrollers[0].Camera.Transform.Position.X };
        RainbowDirector.Play();
        await AudioHandler.PlayOutroAudioPlayers(token);
        _scoreModel.IncreaseScore(1);
    }

    public void SpawnAllGroundhogs()
    {
        foreach (var groundhog in Groundhogs)
        {
            groundhog.Initialize(true);
            SpawnGroundhog(groundhog, isRespawn: false);
        }
    }

    public void SpawnGroundhog(RainbowTearsGroundhog groundhog, bool isRespawn)
    {
        var free = _availableGroundhogSpawnPositions.Except(_usedGroundhogSpawnPositions).ToList();
        if (free.Count == 0)
        {
            Log.Error("GetRandom() but nothing to select from", this);
            return;
        }

        var position = free.GetRandom();
        groundhog.Spawn(position, isRespawn, Lifetime).Forget();
        _usedGroundhogSpawnPositions.Add(position);
    }

    /// <summary>A new place first, so that the mole never comes back where it just was.</summary>
    public void RespawnGroundhog(RainbowTearsGroundhog groundhog, Vector3 left)
    {
        SpawnGroundhog(groundhog, isRespawn: true);
        _usedGroundhogSpawnPositions.Remove(left);
    }

    public RainbowTearsPlant? GetClosestPlant(Vector3 position)
    {
        RainbowTearsPlant? closest = null;
        var best = float.MaxValue;
        foreach (var plant in AllPlants)
        {
            var distance = Vector3.DistanceSquared(plant.Transform.Position, position);
            if (distance <= best)
                (closest, best) = (plant, distance);
        }

        return closest;
    }

    /// <summary>The plant nearest to the cloud that still needs rain.</summary>
    public RainbowTearsPlant? NextThirstyPlant() => AllPlants.Where(plant => !plant.IsFullyGrown)
        .MinBy(plant => MathF.Abs(plant.Transform.Position.X - Cloud.Transform.Position.X));

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        _currentDifficultyData = DifficultyData.First(data => data.DifficultyLevel == DifficultyComponent.Difficulty);
        _availableGroundhogSpawnPositions.AddRange(GroundhogSpawnPositions);
        foreach (var plant in AllPlants)
            plant.Initialize(this, _currentDifficultyData.PlantGrowthDuration);
        SetState(RainbowTearsState.Console);
        _stylusAnimationService.StylusTransform.LocalScale = new Vector3(CloseStylusSize, CloseStylusSize, CloseStylusSize);
    }

    private void OnStateConsoleStart()
    {
        CameraController.EnableScrolling(false);
        Cloud.OnConsolingStart();
    }

    private void OnStateMoveStart()
    {
        CameraController.EnableScrolling(true);
        CameraController.SetDragScreenScroller();
        Cloud.OnMovingStart();
        RainAudioPlayer?.ResumeOrStartContinuous();
        if (_currentDifficultyData.IsGroundhogActive && !_haveGroundhogsStarted)
        {
            _haveGroundhogsStarted = true;
            SpawnAllGroundhogs();
        }
    }
}
