using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E9.PuffyBreath;

/// <summary>
/// Puffy sits inside a circle that grows (breathe in), holds, shrinks (breathe out) and holds again. His anger rises all the time; while
/// the child's finger stays on the circle's outline it falls, the more the closer the finger keeps to it. When it is all but gone, Puffy
/// relaxes and the game is won. The scene starts the phases through the <c>Init…</c> operations.
/// </summary>
public sealed partial class PuffyBreathGameController : BaseBehaviour
{
    /// <summary>A band that goes round this far outside the outline, or inside it where negative.</summary>
    public sealed record RingBand(LineRenderer Line, float Offset);

    public const string Inhale = "inhale";
    public const string Exhale = "exhale";
    public const string GetAngry = "getAngry";
    public const string IsRelax = "isRelax";
    public const string Breath = "breath";
    public const string IsGlowing = "isGlowing";
    public const string BreathLineState = "E9_puffyBreath_breathLine";
    public const float WinningAnger = 0.01f;
    public const float MostAnger = 0.99f;
    private const float SmoothTransitionDuration = 0.25f;
    private const int OutlinePoints = 72;

    // The directions of the ring's points, which it lays at its radius in every frame as it glides.
    private static readonly Vector2[] UnitCircle = [.. Enumerable.Range(0, OutlinePoints).Select(static i =>
        new Vector2(MathF.Cos(MathF.Tau * i / OutlinePoints), MathF.Sin(MathF.Tau * i / OutlinePoints)))];

    [Inject] private AudioService _audioService = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private readonly List<NameId> _parametersCurrentlyModified = [];
    private Transform _perfectBreathLine = null!;
    private float _breathingVolumePercentage;
    private BreathingState _currBreathingState = BreathingState.Inhaling;
    private bool _inhalingIndicator = true;
    private bool _isMouseDown;
    private Vector3 _currentMousePos;
    private float _puffysAngerLevel = MostAnger;
    private bool _isPlayingHelp;
    private CancellationTokenSource? _pulsatingCts;
    private CancellationTokenSource? _regenCts;
    private CancellationTokenSource? _degenCts;
    private CancellationTokenSource? _checkThresholdCts;
    private bool _hasWon;

    public required Animator PuffyBreathAnimator { get; set; }
    public Animator? BreathLineAnimator { get; set; }
    public List<Animator> SeaweedBreathAnimators { get; set; } = [];
    public required Animator ProgressBarAnimator { get; set; }

    /// <summary>Its radius is the circle's; its object is the outline, which stands on Puffy's centre.</summary>
    public required CircleCollider PerfectBreathCollider { get; set; }

    public required LineRenderer PerfectBreathLineRenderer { get; set; }

    /// <summary>Soft bands that go round with the outline, inside and outside it, and take its colour.</summary>
    public IReadOnlyList<RingBand> RingBands { get; set; } = [];

    /// <summary>A mark that the circle keeps on its outline, for the pen of the help to follow.</summary>
    public Transform? RingMark { get; set; }

    /// <summary>Percentages of the radius: the perfect band is what lies within 100 − this of the outline.</summary>
    public float PerfectBreathTolerance { get; set; } = 90;

    public float GoodBreathTolerance { get; set; } = 50;
    public float PerfectBreathMinRadius { get; set; } = 6;

    /// <summary>Replaced at start by the share <see cref="ReachOfHalfHeight"/> of half the visible height.</summary>
    public float PerfectBreathMaxRadius { get; set; } = 16;

    /// <summary>How much of half the visible height the circle may fill, so that its outline stays on the screen.</summary>
    public float ReachOfHalfHeight { get; set; } = 1;

    /// <summary>Seconds one growth or one shrinking takes: a breath in, or out.</summary>
    public float CircleRhythmDuration { get; set; } = 4;

    /// <summary>Seconds the circle holds at either end.</summary>
    public float CircleHoldDuration { get; set; } = 1;

    public float AngerGainPerSecond { get; set; } = 1;
    public float PositiveFeedbackMultiplier { get; set; } = 2;
    public EngineEvent OnAngerThresholdReached { get; } = new();

    public required AudioPlayer GameHelpAudio { get; set; }
    public required AudioPlayer BreatheInAudioPlayer { get; set; }
    public required AudioPlayer BreatheOutAudioPlayer { get; set; }
    public required AudioPlayer WinAudioPlayer { get; set; }
    public required MinigameTutorial MinigameTutorial { get; set; }

    /// <summary>A trigger that follows the finger while it is down; the mean fish fade when it touches them.</summary>
    public required Transform StylusCollider { get; set; }

    public required StylusFollowObjectHelp StylusCircleHelp { get; set; }
    public required StylusDragHelp StylusFishHelp { get; set; }
    public required DifficultyComponent DifficultyComponent { get; set; }

    /// <summary>Help may start only while this is true.</summary>
    public bool TutorialPlayableOver { get; set; }

    public Vector3 PuffyCenterPosition { get; private set; }
    public bool IsFirstFishClicked { get; set; }

    public float AngerLevel => _puffysAngerLevel;
    public BreathingState BreathingState => _currBreathingState;
    public float Radius => PerfectBreathCollider.Radius;
    public bool IsPulsating => _pulsatingCts is { IsCancellationRequested: false };
    public bool HasWon => _hasWon;

    public void InitGameLoop()
    {
        InitDegen();
        InitPulsating();
        InitRegen();
        InitMeanFish();
    }

    public void InitPulsating()
    {
        _perfectBreathLine.SceneObject.SetActive(true);
        var token = AsyncTaskHelper.RefreshTokenSource(ref _pulsatingCts, Lifetime);
        ResizeAndRotateObjectAsync(PerfectBreathMinRadius, PerfectBreathMaxRadius, CircleRhythmDuration, token).Forget();
        UpdateBreathPercentageAsync(token).Forget();
    }

    public void InitBreathingState()
    {
        InitDegen();
        InitRegen();
    }

    public void StopPulsating() => _pulsatingCts?.Cancel();

    public void InitCheckUntilAngerLevelIsBelowThreshold(float threshold)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _checkThresholdCts, Lifetime);
        CheckThresholdAsync(threshold, token).Forget();
    }

    public void Win()
    {
        if (_hasWon)
            return;

        _hasWon = true;
        _inputService.DisableInput(shouldForceMouseUp: true);
        _isMouseDown = false;
        _regenCts?.Cancel();
        _pulsatingCts?.Cancel();
        _degenCts?.Cancel();
        _fishSpawningCts?.Cancel();
        foreach (var fish in FishList)
            fish.SceneObject.SetActive(false);
        PuffyBreathAnimator.SetBool(IsRelax, false);
        SmoothLerpPuffyAnimator(0, 1);
        _perfectBreathLine.SceneObject.SetActive(false);
        WinAsync(Lifetime).Forget();
    }

    /// <summary>A fish reached Puffy: the next anger update keeps the level within its bounds.</summary>
    public void MeanFishHitsPuffy(float amount) => _puffysAngerLevel += amount;

    public void DetermineTriggerCondition(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = TutorialPlayableOver && !_isPlayingHelp
        && !_hasWon;

    /// <summary>The help lasts as long as the line it will play, which is drawn now.</summary>
    public void DetermineGameHelpDuration(HelpStepDurationDto dto) => dto.Duration = GameHelpAudio.GetNextRandomAudioDuration();

    public void PlayGameHelp() => PlayGameHelpAsync(Lifetime).Forget();

    /// <summary>The pen follows the ring for a while, as the help's does, under the tutorial's own request.</summary>
    public void ShowTheRingsWay() => StylusCircleHelp.StartFollowingObjectForSeconds(4);

    public void PlayStylusTutorialOnFish() => PlayStylusTutorialOnFishAsync(Lifetime).Forget();

    public void StopHelpAudioAndStylus()
    {
        _audioService.StopAll();
        StylusCircleHelp.StopFollowingObject();
        StylusFishHelp.StopHelpAnimation();
    }

    /// <summary>How near the finger is to the outline, from 0 (off the good band) to 100 (on the perfect band).</summary>
    public float CalculatePercentage(float distOfPerfectLine, float distToZero)
    {
        var (r, d) = (distOfPerfectLine, distToZero);
        var a = (1 - (PerfectBreathTolerance / 100)) * r;
        if (d > r - a && d < r + a)
            return 100;

        var g = (1 - (GoodBreathTolerance / 100)) * r;
        if (d > r + g || d < r - g)
            return 0;

        float f;
        if (d < r)
        {
            if (r - g == r - a)
                return 0;
            f = (d - (r - g)) / ((r - a) - (r - g));
        }
        else
        {
            if (r + g == r + a)
                return 0;
            f = (d - (r + g)) / ((r + a) - (r + g));
        }

        return f < 0 ? 0 : MathF.Min(f, 1) * 100;
    }

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent.Subscribe(OnPointerDown, Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(OnPointerUp, Lifetime);
        _inputService.MouseWorldPosition.Subscribe(OnPointerMoved, Lifetime);

        _perfectBreathLine = PerfectBreathCollider.Transform;
        PerfectBreathMaxRadius = CameraHelper.CalculateUpperCameraDistance() * ReachOfHalfHeight;
        PuffyCenterPosition = _perfectBreathLine.Position;
        _perfectBreathLine.SceneObject.SetActive(false);
        SetRadius(PerfectBreathMinRadius);
        PuffyBreathAnimator.SetFloat(GetAngry, _puffysAngerLevel);
        ProgressBarAnimator.SetFloat(AnimatorHelper.AnimationProgress, _puffysAngerLevel);
        _initialFishSpawnPoint = FishList.Count > 2 ? FishList[2].Transform.Position : PuffyCenterPosition;
        CalculateFishSpawnPositions();
        foreach (var fish in FishList)
            fish.SceneObject.SetActive(false);
    }

    private void OnPointerDown(Vector3 position)
    {
        if (_inputService.IsOverUIElement())
            return;

        _isMouseDown = true;
        PuffyBreathAnimator.SetBool(IsRelax, true);
        SmoothLerpPuffyAnimator(_breathingVolumePercentage, _breathingVolumePercentage);
        UpdateBreathingState();
        UpdatePosition(position);
    }

    private void OnPointerUp(Vector3 position)
    {
        if (_inputService.IsOverUIElement())
            return;

        // Still down for this one move, so that the finger's trigger leaves the field with it.
        UpdatePosition(position * 10);
        _isMouseDown = false;
        if (_currBreathingState is BreathingState.Inhaling or BreathingState.Exhaling)
            SmoothLerpPuffyAnimator(0, 1);
        EndBreath();
    }

    private void OnPointerMoved(Vector3 position)
    {
        if (!_inputService.IsOverUIElement())
            UpdatePosition(position);
    }

    private void UpdatePosition(Vector3 position)
    {
        _currentMousePos = position;
        if (_isMouseDown)
            StylusCollider.Position = position with { Z = StylusCollider.Position.Z };
    }

    private void EndBreath()
    {
        _currBreathingState = BreathingState.None;
        _currentMousePos = new Vector3(-100, 0, 0);
        PuffyBreathAnimator.SetBool(IsRelax, false);
        UpdatePerfectBreathLineColor(0, shouldBeWhite: true);
    }

    private async Task ResizeAndRotateObjectAsync(float minSize, float maxSize, float duration, CancellationToken token)
    {
        var elapsed = 0f;
        while (!token.IsCancellationRequested)
        {
            elapsed += Time.DeltaTime;
            var t = Math.Clamp(elapsed / duration, 0, 1);
            SetRadius(_inhalingIndicator ? minSize + (t * (maxSize - minSize)) : maxSize + (t * (minSize - maxSize)));
            if (elapsed / duration >= 1)
            {
                elapsed = 0;
                _inhalingIndicator = !_inhalingIndicator;
                await Wait.Seconds(CircleHoldDuration, token);
                UpdateBreathingState();
                PlayBreathingStateAudioPlayer();
            }

            await Wait.NextFrame(token);
        }
    }

    private async Task UpdateBreathPercentageAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            var span = PerfectBreathMaxRadius - PerfectBreathMinRadius;
            _breathingVolumePercentage = span > 0 ? (PerfectBreathCollider.Radius - PerfectBreathMinRadius) / span : 0;
            await Wait.NextFrame(token);
        }
    }

    private void SetRadius(float radius)
    {
        PerfectBreathCollider.Radius = radius;
        SetCircle(PerfectBreathLineRenderer, radius);
        foreach (var band in RingBands)
            SetCircle(band.Line, radius + band.Offset);

        if (RingMark is not null)
            RingMark.LocalPosition = new Vector3(radius, 0, RingMark.LocalPosition.Z);
    }

    /// <summary>Lays a line's points round a circle of the radius, in the list that it has: the ring glides in every frame.</summary>
    private static void SetCircle(LineRenderer line, float radius)
    {
        var points = line.Positions;
        points.Clear();
        foreach (var direction in UnitCircle)
            points.Add(new Vector3(direction * radius, 0));
    }

    private void UpdateBreathingState()
    {
        var state = _inhalingIndicator ? BreathingState.Inhaling : BreathingState.Exhaling;
        if (state == _currBreathingState)
            return;

        _currBreathingState = state;
        if (state == BreathingState.Inhaling)
            SmoothLerpPuffyAnimator(0, 1);
        else
            SmoothLerpPuffyAnimator(1, 0);
    }

    /// <summary>
    /// Says which way to breathe as the ring turns, unless the game is saying something else: the ring shows the way, and the warning
    /// of the first mean fish was cut off after 1.4 to 2.1 s.
    /// </summary>
    private void PlayBreathingStateAudioPlayer()
    {
        if (!MinigameTutorial.TutorialCompleted.Value || _isPlayingHelp || AudioSource.IsAnyPlaying(static clip => clip is Line))
            return;

        switch (_currBreathingState)
        {
            case BreathingState.Exhaling:
                BreatheOutAudioPlayer.PlayRandomAudio();
                break;
            case BreathingState.Inhaling:
                BreatheInAudioPlayer.PlayRandomAudio();
                break;
        }
    }

    private void SmoothLerpPuffyAnimator(float inhaleValue, float exhaleValue)
    {
        LerpAnimatorFloatToTargetValueInSecondsAsync(PuffyBreathAnimator, Inhale, inhaleValue, SmoothTransitionDuration, Lifetime).Forget();
        LerpAnimatorFloatToTargetValueInSecondsAsync(PuffyBreathAnimator, Exhale, exhaleValue, SmoothTransitionDuration, Lifetime).Forget();
    }

    private async Task LerpAnimatorFloatToTargetValueInSecondsAsync(Animator animator, string parameter, float target, float duration,
        CancellationToken token)
    {
        var id = new NameId(Animator.Hash(parameter));
        if (_parametersCurrentlyModified.Contains(id))
            return;

        _parametersCurrentlyModified.Add(id);
        try
        {
            var value = animator.GetFloat(id);
            var elapsed = 0f;
            while (elapsed < duration && !token.IsCancellationRequested)
            {
                value += (target - value) * Math.Clamp(elapsed / duration, 0, 1);
                animator.SetFloat(id, value);
                elapsed += Time.DeltaTime;
                await Wait.NextFrame(token);
            }
        }
        finally
        {
            animator.SetFloat(id, target);
            _parametersCurrentlyModified.Remove(id);
        }
    }

    private bool IsBlending(string parameter) => _parametersCurrentlyModified.Contains(new NameId(Animator.Hash(parameter)));

    private void InitRegen() => StartRegenAsync(AsyncTaskHelper.RefreshTokenSource(ref _regenCts, Lifetime)).Forget();

    private void InitDegen() => StartDegenAsync(AsyncTaskHelper.RefreshTokenSource(ref _degenCts, Lifetime)).Forget();

    private async Task StartRegenAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            if (_isMouseDown)
            {
                var p = CalculatePercentage(PerfectBreathCollider.Radius,
                    Vector2.Distance(PuffyCenterPosition.XY(), _currentMousePos.XY())) / 100;
                UpdatePerfectBreathLineColor(p, shouldBeWhite: false);
                SetPuffysAngerLevel(-p * AngerGainPerSecond * PositiveFeedbackMultiplier * Time.DeltaTime);
            }

            await Wait.NextFrame(token);
        }
    }

    private async Task StartDegenAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            SetPuffysAngerLevel(Math.Clamp(AngerGainPerSecond * Time.DeltaTime, 0, MostAnger));
            await Wait.NextFrame(token);
        }
    }

    private void SetPuffysAngerLevel(float newValue)
    {
        if (_hasWon)
            return;

        var a = _puffysAngerLevel + newValue;
        var wins = false;
        if (a < 0)
        {
            a = 0;
            wins = true;
        }
        else if (a > MostAnger)
        {
            a = MostAnger;
        }
        else
        {
            wins = a <= WinningAnger;
        }

        _puffysAngerLevel = a;
        foreach (var seaweed in SeaweedBreathAnimators)
            seaweed.SetFloat(Breath, 1 - _breathingVolumePercentage);
        if (_isMouseDown && !IsBlending(Inhale) && !IsBlending(Exhale))
        {
            if (_currBreathingState == BreathingState.Inhaling)
                SetBreath(_breathingVolumePercentage, 1);
            else if (_currBreathingState == BreathingState.Exhaling)
                SetBreath(0, 1 - _breathingVolumePercentage);
        }

        PuffyBreathAnimator.SetFloat(GetAngry, a);
        ProgressBarAnimator.SetBool(IsGlowing, a < ProgressBarAnimator.GetFloat(AnimatorHelper.AnimationProgress));
        ProgressBarAnimator.SetFloat(AnimatorHelper.AnimationProgress, a);
        if (wins)
            Win();
    }

    private void SetBreath(float inhale, float exhale)
    {
        PuffyBreathAnimator.SetFloat(Inhale, inhale);
        PuffyBreathAnimator.SetFloat(Exhale, exhale);
    }

    private void UpdatePerfectBreathLineColor(float percentage, bool shouldBeWhite)
    {
        var color = shouldBeWhite ? Palette.White : Color.Lerp(Palette.Red, Palette.Green, Math.Clamp(percentage, 0, 1));
        BreathLineAnimator?.SetBool(BreathLineState, !shouldBeWhite);

        foreach (var band in RingBands)
            band.Line.Color = color with { A = band.Line.StartColor.A };

        PerfectBreathLineRenderer.StartColor = color;
        PerfectBreathLineRenderer.EndColor = color;
    }

    private async Task CheckThresholdAsync(float threshold, CancellationToken token)
    {
        await Wait.Until(() => _puffysAngerLevel < threshold, token);
        OnAngerThresholdReached.Invoke();
    }

    private async Task WinAsync(CancellationToken token)
    {
        // The thanks once the way to breathe has been said: calmed as the ring turned, Puffy cut "And slowly breathe out." off.
        await VoiceTurns.Quiet(token);
        _audioService.StopAll();
        await WinAudioPlayer.PlayRandomAudioAsync(token);
        _scoreModel.SetScoreToMax();
    }

    private async Task PlayGameHelpAsync(CancellationToken token)
    {
        _isPlayingHelp = true;
        try
        {
            StylusCircleHelp.StartFollowingObjectForSeconds(4);
            await GameHelpAudio.PlayRandomAudioAsync(token);
        }
        finally
        {
            _isPlayingHelp = false;
        }
    }

    private async Task PlayStylusTutorialOnFishAsync(CancellationToken token)
    {
        if (MinigameTutorial.IsTutorialSkipped || IsFirstFishClicked || _tutorialFish is null)
            return;

        await StylusCircleHelp.StartFollowingObjectForSecondsAsync(1, token);
        var from = StylusCircleHelp.ObjectToFollow?.Position ?? PuffyCenterPosition;
        await StylusFishHelp.PerformCustomDragAnimationAsync(from, _tutorialFish.Position + new Vector3(1, 0, 0), token, 1.5f);
    }
}
