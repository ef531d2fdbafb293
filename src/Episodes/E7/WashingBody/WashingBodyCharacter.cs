using Korvani.Common.Difficulty;
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>
/// The character under the shower and its washing stages: wet all over, the face, the body and the legs scrubbed, rinsed, and dried.
/// While it is showered it steps aside now and then, so that the child follows it with the shower; on Pro flies land on clean spots
/// while it is scrubbed. Each stage sets up the next before it says that it is complete.
/// </summary>
public sealed class WashingBodyCharacter : BaseBehaviour
{
    public enum WashingState
    {
        Watering1,
        FaceWash,
        BodyWash,
        LegWash,
        Watering2,
        Drying,
    }

    /// <summary>How far one side step goes, in units.</summary>
    public const float StepLength = 1.2f;

    private const float StepSeconds = 0.45f;
    private const float NoMoreStepsAfter = 0.85f;

    private readonly AsyncReactiveProperty<WashingState> _currentWashingState = new(WashingState.Watering1);
    private readonly AsyncReactiveProperty<float> _wateringProgress = new(0);
    private readonly AsyncReactiveProperty<float> _washingProgress = new(0);
    private readonly List<Dirt> _currentDirts = [];
    private CancellationTokenSource? _repeating;
    private DifficultyLevel _currentDifficulty;
    private float _currentWateringProgressTime;
    private bool _isWatered;
    private float _homeX;

    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;

    public required Animator Animator { get; init; }

    public List<Dirt> DirtsFaceEasy { get; init; } = [];
    public List<Dirt> DirtsFaceMediumPro { get; init; } = [];
    public List<Dirt> DirtsBodyEasy { get; init; } = [];
    public List<Dirt> DirtsBodyMediumPro { get; init; } = [];
    public List<Dirt> DirtsLegsEasy { get; init; } = [];
    public List<Dirt> DirtsLegsMediumPro { get; init; } = [];

    public List<ChaosFly> ChaosFlies { get; init; } = [];

    /// <summary>Seconds of showering for each watering stage.</summary>
    public float MaxWateringProgressTime { get; init; } = 10;

    /// <summary>Seconds between side-step attempts, by difficulty.</summary>
    public int[] SideStepCooldownPerDifficulty { get; init; } = [4, 2, 1];

    public float ChaosFlySpawnCooldown { get; init; } = 15;

    public EngineEvent OnWatering1Complete { get; } = new();
    public EngineEvent OnFaceWashComplete { get; } = new();
    public EngineEvent OnBodyWashComplete { get; } = new();
    public EngineEvent OnLegWashComplete { get; } = new();
    public EngineEvent OnWatering2Complete { get; } = new();
    public EngineEvent OnChaosFlySpawned { get; } = new();

    public IReadOnlyAsyncReactiveProperty<WashingState> CurrentWashingState => _currentWashingState;
    public IReadOnlyAsyncReactiveProperty<float> WateringProgress => _wateringProgress;
    public IReadOnlyAsyncReactiveProperty<float> WashingProgress => _washingProgress;

    public IReadOnlyList<Dirt> CurrentDirts => _currentDirts;

    /// <summary>Steps to the right count up, to the left down; it stays within -2 and 2.</summary>
    public int CurrentSideStepPosition { get; private set; }

    public bool IsWatering => _currentWashingState.Value is WashingState.Watering1 or WashingState.Watering2;

    public void SetDifficulty(DifficultyLevel difficulty)
    {
        _currentDifficulty = difficulty;
        var harder = difficulty is DifficultyLevel.Medium or DifficultyLevel.Pro;
        foreach (var dirt in DirtsFaceMediumPro.Concat(DirtsBodyMediumPro).Concat(DirtsLegsMediumPro))
            dirt.SceneObject.SetActive(harder);
    }

    public void InitializeWatering1()
    {
        _currentWashingState.Value = WashingState.Watering1;
        RepeatSideSteps();
    }

    public void AddWateringProgress(float seconds)
    {
        if (_isWatered || !IsWatering)
            return;

        _currentWateringProgressTime += seconds;
        _wateringProgress.Value = MathF.Min(_currentWateringProgressTime / MaxWateringProgressTime, 1);
        if (_wateringProgress.Value < 1)
            return;

        StopRepeating();
        _isWatered = true;
        if (_currentWashingState.Value == WashingState.Watering2)
        {
            InitializeDrying();
            OnWatering2Complete.Invoke();
        }
        else
        {
            InitializeFaceWash();
            OnWatering1Complete.Invoke();
        }
    }

    public void ResetWateringProgress()
    {
        (_isWatered, _currentWateringProgressTime) = (false, 0);
        _wateringProgress.Value = 0;
    }

    public void InitializeFaceWash() => InitializeWashing(WashingState.FaceWash, DirtsFaceEasy, DirtsFaceMediumPro);

    public void InitializeBodyWash() => InitializeWashing(WashingState.BodyWash, DirtsBodyEasy, DirtsBodyMediumPro);

    public void InitializeLegWash() => InitializeWashing(WashingState.LegWash, DirtsLegsEasy, DirtsLegsMediumPro);

    public void InitializeWatering2()
    {
        _currentWashingState.Value = WashingState.Watering2;
        ForgetDirts();
        ResetWateringProgress();
        RepeatSideSteps();
    }

    public void InitializeDrying() => _currentWashingState.Value = WashingState.Drying;

    public void UpdateBrushingProgress()
    {
        var left = _currentDirts.Count(dirt => !dirt.IsCleaned);
        _washingProgress.Value = 1 - (float)left / _currentDirts.Count;
        if (left > 0)
            return;

        StopRepeating();
        switch (_currentWashingState.Value)
        {
            case WashingState.LegWash:
                InitializeWatering2();
                OnLegWashComplete.Invoke();
                break;
            case WashingState.BodyWash:
                InitializeLegWash();
                OnBodyWashComplete.Invoke();
                break;
            case WashingState.FaceWash:
                InitializeBodyWash();
                OnFaceWashComplete.Invoke();
                break;
        }
    }

    public void TrySideStep()
    {
        if (!IsWatering || _wateringProgress.Value > NoMoreStepsAfter)
            return;

        var right = Rng.Value > 0.5f;
        if (right ? CurrentSideStepPosition > 1 : CurrentSideStepPosition < -1)
            right = !right;
        if (right)
            StepRight();
        else
            StepLeft();
    }

    public void StepRight() => Step(+1);

    public void StepLeft() => Step(-1);

    public void TrySpawnChaosFly()
    {
        var free = ChaosFlies.Where(fly => !fly.IsActive).ToList();
        var clean = _currentDirts.Where(dirt => dirt.IsCleaned).ToList();
        if (free.Count == 0 || clean.Count == 0)
            return;

        var dirt = Rng.Pick(clean);
        var fly = Rng.Pick(free);
        dirt.ResetProgress();
        fly.AttachToDirt(dirt);
        OnChaosFlySpawned.Invoke();
    }

    public void UpdateDryingAnimation(bool isDrying) => Animator.SetBool(PuppetMoves.Tickling, isDrying);

    protected override void OnCreate() => Lifetime.Register(() =>
    {
        _currentWashingState.Dispose();
        _wateringProgress.Dispose();
        _washingProgress.Dispose();
    });

    protected override void OnStart()
    {
        _homeX = Transform.LocalPosition.X;
        SetDifficulty((DifficultyLevel)Math.Clamp(_difficultyModel.CurrentDifficulty.Value, 0, 2));
        foreach (var fly in ChaosFlies)
            fly.ResetActive();
    }

    private void InitializeWashing(WashingState stage, List<Dirt> easy, List<Dirt> harder)
    {
        _currentWashingState.Value = stage;
        _washingProgress.Value = 0;
        ForgetDirts();
        _currentDirts.AddRange(easy);
        if (_currentDifficulty is DifficultyLevel.Medium or DifficultyLevel.Pro)
            _currentDirts.AddRange(harder);
        foreach (var dirt in _currentDirts)
        {
            dirt.IsInStage = true;
            dirt.OnDirtCleaned.AddListener(UpdateBrushingProgress);
        }
        if (_currentDifficulty == DifficultyLevel.Pro)
            Repeat(ChaosFlySpawnCooldown, TrySpawnChaosFly);
    }

    private void ForgetDirts()
    {
        foreach (var dirt in _currentDirts)
        {
            dirt.IsInStage = false;
            dirt.OnDirtCleaned.RemoveListener(UpdateBrushingProgress);
        }

        _currentDirts.Clear();
    }

    private void RepeatSideSteps() => Repeat(SideStepCooldownPerDifficulty[Math.Clamp((int)_currentDifficulty, 0, 2)], TrySideStep);

    private void Repeat(float seconds, Action call)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _repeating, Lifetime);
        RepeatAsync(seconds, call, token).Forget();
    }

    private static async Task RepeatAsync(float seconds, Action call, CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Wait.Seconds(seconds, token);
            call();
        }
    }

    private void StopRepeating() => _repeating?.Cancel();

    // The friend walks aside and never jumps: a shower floor is slippery, and a child copies what it sees.
    private void Step(int direction)
    {
        CurrentSideStepPosition += direction;
        StepAsync().Forget();
    }

    private async Task StepAsync()
    {
        Animator.SetBool(PuppetMoves.Walking, true);
        await Transform.TweenLocalPositionX(_homeX + CurrentSideStepPosition * StepLength, StepSeconds).WaitAsync(Lifetime);
        Animator.SetBool(PuppetMoves.Walking, false);
    }
}
