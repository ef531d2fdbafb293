using Korvani.Common.Gameplay.Movement;
using Korvani.Common.Utility;
using Korvani.Engine.Splines;
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E203.BalloonPop;

/// <summary>
/// Lets letter balloons rise along the flight paths at random moments, a share of them with the round's letter and never a long run
/// of one kind, at the pace of the adaptivity level.
/// </summary>
public sealed class BalloonPopSpawner : Behaviour
{
    private readonly IRandomNumberGenerator _random = new EngineRandomNumberGenerator();
    private BalloonPopConfig _currentGameConfig = new();
    private int _balloonsSpawnedWithSameTypeCounter;
    private BalloonType _latestSpawnTypeWasCorrectBalloon = BalloonType.Wrong;
    private CancellationTokenSource? _cancellationTokenSource;

    public required Transform BalloonContainer { get; set; }

    public required SceneObject BalloonPrefab { get; set; }

    public required StringVariable CorrectLetter { get; set; }

    public required StringVariableListContainer LetterPool { get; set; }

    public IntVariable? AdaptivityLevel { get; set; }

    public required IReadOnlyList<SplineGroup> SplineOptions { get; set; }

    /// <summary>One for each adaptivity level, the level being the index.</summary>
    public required IReadOnlyList<BalloonPopConfig> AdaptiveGameConfigs { get; set; }

    /// <summary>The length of the shortest flight path, −1 until it is measured.</summary>
    public float MinSplineLength { get; private set; } = -1;

    public bool IsSpawningEnabled { get; private set; }

    public BalloonPopConfig CurrentGameConfig => _currentGameConfig;

    public void EnableBalloonSpawning()
    {
        ChangeConfigByCurrentAdaptivity();
        _balloonsSpawnedWithSameTypeCounter = 0;
        IsSpawningEnabled = true;
        StartScheduler();
    }

    public void DisableBalloonSpawning()
    {
        CancelScheduler();
        IsSpawningEnabled = false;
    }

    protected override void OnStart()
    {
        foreach (var path in SplineOptions)
        {
            var length = path.Length();
            MinSplineLength = MinSplineLength < 0 ? length : MathF.Min(MinSplineLength, length);
        }
    }

    protected override void OnDestroy() => CancelScheduler();

    private void ChangeConfigByCurrentAdaptivity()
    {
        var level = AdaptivityLevel?.RuntimeValue ?? -1;
        _currentGameConfig = AdaptivityLevel is not null && level >= 0 && level < AdaptiveGameConfigs.Count
            ? AdaptiveGameConfigs[level]
            : AdaptiveGameConfigs[0];
    }

    private void StartScheduler()
    {
        CancelScheduler();
        var kind = GetNextSpawnedBalloonType();
        CreateBalloon(kind);
        _latestSpawnTypeWasCorrectBalloon = kind;
        _balloonsSpawnedWithSameTypeCounter++;
        _cancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        RunScheduledTask(_cancellationTokenSource.Token).Forget();
    }

    private void CancelScheduler()
    {
        if (_cancellationTokenSource is { IsCancellationRequested: false } running)
            running.Cancel();
    }

    /// <summary>Runs until its token is cancelled, which ends it quietly through <c>Forget</c>.</summary>
    private async Task RunScheduledTask(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            var wait = _random.GetFloatInRange(_currentGameConfig.MinSpawnIntervall, _currentGameConfig.MaxSpawnIntervall);
            await Wait.Seconds((int)(wait * 1000) / 1000.0, token);
            if (!CanSpawnBalloonsDueToThreshold())
                continue;

            var kind = GetNextSpawnedBalloonType();
            CreateBalloon(kind);
            if (kind != _latestSpawnTypeWasCorrectBalloon)
                _balloonsSpawnedWithSameTypeCounter = 0;
            _latestSpawnTypeWasCorrectBalloon = kind;
            _balloonsSpawnedWithSameTypeCounter++;
        }
    }

    private bool CanSpawnBalloonsDueToThreshold() =>
        !_currentGameConfig.LimitSpawnedBalloons || BalloonContainer.ChildCount < _currentGameConfig.BalloonOfSameTypeTreshold;

    private BalloonType GetNextSpawnedBalloonType()
    {
        if (_balloonsSpawnedWithSameTypeCounter > _currentGameConfig.BalloonOfSameTypeTreshold)
            return _latestSpawnTypeWasCorrectBalloon == BalloonType.Correct ? BalloonType.Wrong : BalloonType.Correct;

        return _random.GetFloat() < _currentGameConfig.CorrectBalloonSpawnChances ? BalloonType.Correct : BalloonType.Wrong;
    }

    /// <summary>
    /// A wrong balloon takes a pool letter whose text differs from the round's: the round's letter is a variable of its own, so
    /// leaving out only that variable would still let a pool entry with the same text ride a wrong balloon.
    /// </summary>
    private StringVariable GetLetter(BalloonType kind) => kind == BalloonType.Correct
        ? CorrectLetter
        : LetterPool.RuntimeItems.Where(letter => letter.RuntimeValue != CorrectLetter.RuntimeValue).GetRandom(_random);

    private void CreateBalloon(BalloonType kind)
    {
        var balloon = BalloonPrefab.Copy(BalloonContainer, active: true);
        var letter = GetLetter(kind);
        balloon.Get<LocalStringValue>()?.SetValue(letter);
        if (balloon.Get<StringVariableToAudioClipResolver>() is { } voice)
        {
            voice.Input = letter;
            voice.Resolve();
        }

        if (balloon.Get<MoveObjectAlongSpline>() is { } mover)
        {
            var path = SplineOptions.GetRandom(_random);
            var flight = path.Length() / MinSplineLength * _random.GetFloatInRange(_currentGameConfig.MinFlyTime,
                _currentGameConfig.MaxFlyTime);
            mover.SetSpecificSpline(path);
            mover.SetDurationBase(flight);
            mover.PerformMovementAnimation();
        }
    }
}
