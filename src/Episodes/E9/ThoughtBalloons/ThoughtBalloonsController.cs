using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Movement;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Episodes.E9.ThoughtBalloons;

/// <summary>
/// Thought balloons fly along their paths round Vorivo, grey ones and coloured ones, a few at a time. Each coloured one that Vorivo is
/// given colours a part of him and never flies again; a grey one comes back later. When all of Vorivo is coloured, the game is won.
/// </summary>
public sealed class ThoughtBalloonsController : BaseBehaviour
{
    public const int BalloonSpawnDelayInMs = 5000;
    public const int InitWinDelayInMs = 1500;
    public const int SmoothSplineResolution = 1000;

    private const float FinishDelaySeconds = 1;

    private readonly List<MoveObjectAlongSpline> _visibleSplines = [];
    private readonly List<MoveObjectAlongSpline> _finishedSplines = [];
    private readonly List<MoveObjectAlongSpline> _runningSplines = [];
    private bool _isWinning;
    private VoiceTurns? _said;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    public TimelineDirector? WinTimelineDirector { get; set; }

    /// <summary>The parts that the coloured balloons switch on.</summary>
    public required List<SceneObject> VorivosColoredBodyParts { get; set; }

    /// <summary>The most coloured balloons that fly at once.</summary>
    public int MaxNumberOfColoredBalloons { get; set; } = 1;

    public required List<MoveObjectAlongSpline> ColoredSplines { get; set; }
    public required List<MoveObjectAlongSpline> GreySplines { get; set; }
    public required BalloonGroup BalloonGroup { get; set; }

    /// <summary>Parallel lists: the sprites of renderer i with and without an outline.</summary>
    public List<SpriteRenderer> BalloonsSpriteRenderers { get; set; } = [];
    public List<Sprite> BalloonSpritesWithOutline { get; set; } = [];
    public List<Sprite> BalloonSpritesWithoutOutline { get; set; } = [];

    /// <summary>The most balloons that fly at once.</summary>
    public int MaxNumberOfBalloons { get; set; } = 5;

    public int OutOfCameraMultiplicator { get; set; } = 50;

    /// <summary>When set, the play's difficulty picks its pace from <see cref="Paces"/> as the balloons start.</summary>
    public DifficultyComponent? Difficulty { get; set; }

    /// <summary>Easy, Medium, Pro: coloured balloons at once, balloons at once, and seconds for a loop of a path.</summary>
    public (int Colored, int Balloons, float Seconds)[] Paces { get; set; } = [];

    public int BalloonsSpawnedCount { get; private set; }
    public IReadOnlyList<MoveObjectAlongSpline> RunningSplines => _runningSplines;
    public IReadOnlyList<MoveObjectAlongSpline> FinishedSplines => _finishedSplines;

    public bool IsWon => _isWinning;

    /// <summary>
    /// Vorivo's kind thoughts, his gloomy ones with his friends' answers, and the win, said in turn once what is being said has been:
    /// a kind thought taken at once cut off his friends' answers to the gloomy one before, and the win cut off the last kind thought.
    /// </summary>
    public VoiceTurns Said => _said ??= new VoiceTurns(Lifetime);

    /// <summary>
    /// The balloon that Vorivo burst last, as the burst began. The child may take another balloon before the burst is over, so the
    /// group's selected balloon may no longer be this one when the paths are brought up to date.
    /// </summary>
    public BalloonDraggable? PoppedBalloon { get; set; }

    public void StartMaxSplines()
    {
        if (Difficulty is not null && Paces.Length > 0)
        {
            var (colored, balloons, seconds) = Difficulty.Difficulty.Pick(Paces);
            (MaxNumberOfColoredBalloons, MaxNumberOfBalloons) = (colored, balloons);
            SetBaseDurationOnAllSplines(seconds);
        }

        SpawnLoopAsync(Lifetime).Forget();
    }

    public void SetBaseDurationOnAllSplines(float newDuration)
    {
        foreach (var spline in ColoredSplines.Concat(GreySplines))
            spline.SetDurationBase(newDuration);
    }

    public void SetMaxNumberOfColoredBalloons(int newVal) => MaxNumberOfColoredBalloons = newVal;

    public void SetInputServiceEnabled(bool enabled) => _inputService.InputEnabled = enabled;

    /// <summary>After a pop: the balloon leaves its path a moment later, and a Vorivo who is all coloured now wins.</summary>
    public void CheckForWin()
    {
        UpdateFinishedList(Lifetime).Forget();
        if (IsVorivoFullyColored() && !_isWinning)
        {
            _isWinning = true;
            InitWin(Lifetime).Forget();
        }
    }

    public void RemoveSplineFromRunningList(MoveObjectAlongSpline spline)
    {
        if (!_runningSplines.Contains(spline) || !_visibleSplines.Contains(spline))
            return;

        _runningSplines.Remove(spline);
        _visibleSplines.Remove(spline);
        spline.StopAnimation(shouldDeactivateSceneObject: true);
    }

    public void AddSplineToVisibleSplinesIfPossible(MoveObjectAlongSpline spline)
    {
        if (!_visibleSplines.Contains(spline))
            _visibleSplines.Add(spline);
    }

    /// <summary>The coloured balloon in view that is nearest the middle of the screen, if any.</summary>
    public Transform? GetNearestSplineTransformToCenter()
    {
        if (Camera.Main is not { } camera)
            return null;

        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        return ColoredSplines.Select(spline => spline.TransformToMove)
            .Where(moved => moved.SceneObject.ActiveInHierarchy
                && camera.WorldToViewportPoint(moved.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 })
            .MinBy(moved => Vector2.Distance(camera.WorldToScreenPoint(moved.Position).XY(), middle));
    }

    public bool IsVorivoFullyColored() => VorivosColoredBodyParts.TrueForAll(part => part.ActiveSelf);

    public bool ShouldSpawnColoredBalloon() =>
        BalloonsSpawnedCount > 2
        && ColoredSplines.Exists(spline => !_runningSplines.Contains(spline) && !_finishedSplines.Contains(spline))
        && ColoredSplines.Count(_runningSplines.Contains) < MaxNumberOfColoredBalloons;

    public void StartRandomNotRunningOrFinishedSpline()
    {
        var list = ShouldSpawnColoredBalloon() && ColoredSplines.Count > 0 ? ColoredSplines : GreySplines;
        var spline = GetRandomNotRunningOrFinishedSpline(list);
        BalloonsSpawnedCount++;
        spline.SetStepResolution(SmoothSplineResolution);
        spline.TransformToMove.Get<BalloonDraggable>()?.RespawnOnly();
        spline.PerformMovementAnimationLooped(randomizeDuration: true);
        _runningSplines.Add(spline);
    }

    public MoveObjectAlongSpline GetRandomNotRunningOrFinishedSpline(List<MoveObjectAlongSpline> list)
    {
        var idle = list.Where(spline => !_runningSplines.Contains(spline) && !_finishedSplines.Contains(spline)).ToList();
        if (idle.Count == 0)
            throw new InvalidOperationException("All splines are running or finished in the selected list.");
        return Rng.Pick(idle);
    }

    public async Task UpdateFinishedList(CancellationToken token)
    {
        var popped = PoppedBalloon ?? BalloonGroup.SelectedBalloon;
        await Wait.Seconds(FinishDelaySeconds, token);
        if (popped is null)
            return;

        var spline = ColoredSplines.Find(mover => mover.TransformToMove == popped.Transform)
            ?? GreySplines.Find(mover => mover.TransformToMove == popped.Transform);
        if (spline is null)
            return;

        popped.Transform.Position = Vector3.UnitY * OutOfCameraMultiplicator;
        spline.StopAnimation(shouldDeactivateSceneObject: true);
        _runningSplines.Remove(spline);
        if (popped.BalloonColorData is not null && !_finishedSplines.Contains(spline))
            _finishedSplines.Add(spline);
    }

    public async Task InitWin(CancellationToken token)
    {
        await Wait.Milliseconds(InitWinDelayInMs, token);
        _inputService.DisableInput(shouldForceMouseUp: true);
        if (WinTimelineDirector is { } win)
        {
            await Said.Say(_ =>
            {
                win.Play();
                return Wait.Seconds(win.Duration, token);
            });
        }

        _scoreModel.SetScoreToMax();
    }

    public void ChangeSprites(bool withOutline)
    {
        var sprites = withOutline ? BalloonSpritesWithOutline : BalloonSpritesWithoutOutline;
        foreach (var (index, renderer) in BalloonsSpriteRenderers.Index())
            renderer.Sprite = sprites[index];
    }

    protected override void OnStart() => _inputService.OnInputEnabledChanged.Subscribe(ChangeSprites, Lifetime);

    private async Task SpawnLoopAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            if (_runningSplines.Count < MaxNumberOfBalloons)
                StartRandomNotRunningOrFinishedSpline();
            await Wait.Milliseconds(BalloonSpawnDelayInMs, token);
        }
    }
}
