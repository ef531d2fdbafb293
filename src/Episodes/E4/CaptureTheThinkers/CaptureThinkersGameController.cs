using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E4.CaptureTheThinkers;

/// <summary>
/// The capture-the-thinkers game. A crowd of thinkers with exactly one of the kind shown on the screen, and the chaos bug among them,
/// walks into a smoke cloud and comes out anew each round; the child draws a loop round the one on the screen. Between rounds the way
/// scrolls to the next stretch, whose gate opens for the crowd. Round 0 is the tutorial's and scores nothing.
/// </summary>
public sealed partial class CaptureThinkersGameController : BaseBehaviour
{
    private const float ChaosBugLift = 1.75f;

    private readonly List<Thinker> _currentRoundThinkers = [];
    private readonly List<Thinker> _thinkersPool = [];
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActionModel = null!;
    [Inject] private MiniGameDifficultyModel _miniGameDifficultyModel = null!;
    [Inject] private MiniGameWrongActionsModel _miniGameWrongActionsModel = null!;
    private RoundSubView[] _roundSubViews = [];
    private int _currentRoundNumber;
    private int _currentDifficultyIndex = -1;
    private List<Transform> _currentRoundArrangement = [];
    private CaptureThinkersDifficultyData? _currentRoundDifficultyData;
    private Thinker? _targetThinkerOnScreen;
    private ChaosBug? _chaosBug;
    private TimeSpan _delayBeforeEnteringGateCached;
    private List<Thinker> _shuffledThinkers = [];
    private CancellationTokenSource? _tweenCancellationTokenSource;

    /// <summary>One template for each kind, each with its own <see cref="Thinker.Id"/>.</summary>
    public required Thinker[] ThinkersPrefabs { get; set; }

    public required ChaosBug[] ChaosBugsPrefabs { get; set; }

    /// <summary>An entry for -1, the tutorial, and for every difficulty that can occur.</summary>
    public required CaptureThinkersDifficultyData[] DifficultiesConfig { get; set; }

    /// <summary>Each child is an arrangement, whose children are the places to stand.</summary>
    public required Transform ArrangementsParent { get; set; }

    public required SelectionTracer SelectionTracer { get; set; }

    /// <summary>The crowd and the bug belong to it; new thinkers come from its origin.</summary>
    public required Transform RoundObjectsHolder { get; set; }

    /// <summary>Holds the round areas side by side, one every <see cref="RoundSubviewOffsetX"/>.</summary>
    public required Transform Background { get; set; }

    public CaptureThinkersTutorial? TutorialComponent { get; set; }

    public CaptureThinkersHelp? HelpComponent { get; set; }

    public required CaptureThinkersAudio AudioComponent { get; set; }

    /// <summary>Where the crowd gathers; half its duration is the walk.</summary>
    public required ParticleEmitter SmokeCloudEffect { get; set; }

    /// <summary>Seconds.</summary>
    public float RoundTransitionDuration { get; set; } = 2;

    /// <summary>Seconds.</summary>
    public float DelayBeforeEnteringGate { get; set; } = 1;

    public float RoundSubviewOffsetX { get; set; } = 45;

    public int[] RoundsWithShuffleVoiceover { get; set; } = [1, 2, 4];

    public required TimelineDirector Outro { get; set; }

    /// <summary>The one to catch, standing in this round's crowd.</summary>
    public Thinker? TargetThinkerInCrowd { get; private set; }

    public RoundSubView? CurrentRoundSubView => _currentRoundNumber < _roundSubViews.Length ? _roundSubViews[_currentRoundNumber] : null;

    public int CurrentRoundNumber => _currentRoundNumber;

    /// <summary>The crowd stands, the board shows whom to catch, and no catch is being celebrated.</summary>
    public bool IsWaitingForLoop { get; private set; }

    public IReadOnlyList<Thinker> CurrentRoundThinkers => _currentRoundThinkers;

    public ChaosBug? ChaosBug => _chaosBug;

    private Thinker TargetThinkerPrefab => _shuffledThinkers[_currentRoundNumber];

    private bool IsInTutorial => _currentRoundNumber == 0;

    /// <summary>The first crowd, placed at once: no target and no bug yet.</summary>
    public void InitialSpawn()
    {
        HelpComponent?.ToggleInput(false);
        var toSpawn = SetCurrentRoundData();
        var positions = _currentRoundArrangement.ToList();
        positions.Shuffle();
        var (distinct, least) =
            (Rng.Range(_currentRoundDifficultyData!.MinNumberOfDistinctThinkers, _currentRoundDifficultyData.MaxNumberOfDistinctThinkers
                + 1),
            _currentRoundDifficultyData.MinOccurrencesOfNonTargetThinkers);
        var excluded = new List<Thinker>();
        var kind = _shuffledThinkers.GetRandom(excluded);
        var next = 0;
        for (var i = 0; i < distinct - 1; i++)
        {
            excluded.Add(kind);
            var count = Rng.Range(least, toSpawn - next - (distinct - excluded.Count) * least + 1);
            for (var j = 0; j < count; j++)
                PlaceAtOnce(kind, positions[next + j]);
            next += count;
            kind = _shuffledThinkers.GetRandom(excluded);
        }

        for (; next < toSpawn; next++)
            PlaceAtOnce(kind, positions[next]);
        if (IsInTutorial)
            TutorialComponent?.OnInitialSpawnCompleted();
    }

    public void ShuffleRoundObjects() => ShuffleRoundObjectsAsync(Lifetime).Forget();

    public void AnnounceTarget() => AnnounceTargetAsync(Lifetime).Forget();

    /// <summary>Straight to round 1, in its own area, with a crowd of the starting difficulty.</summary>
    public void OnTutorialSkipped()
    {
        HelpComponent?.ToggleInput(false);
        _currentRoundNumber = 1;
        Background.LocalPosition = new Vector3(-RoundSubviewOffsetX, 0, 0);
        if (_targetThinkerOnScreen != null)
            DespawnThinker(_targetThinkerOnScreen);
        _currentRoundThinkers.ForEach(DespawnThinker);
        _currentRoundThinkers.Clear();
        InitialSpawn();
        _currentDifficultyIndex = _scoreModel.StartingDifficulty;
        PrepareRound(Lifetime).Forget();
    }

    public static void DespawnThinker(Thinker thinker) => thinker.Despawn();

    protected override void OnStart()
    {
        _shuffledThinkers = [.. ThinkersPrefabs];
        _shuffledThinkers.Shuffle();
        _roundSubViews = [.. Background.SceneObject.GetAllInChildren<RoundSubView>()];
        _delayBeforeEnteringGateCached = TimeSpan.FromSeconds(DelayBeforeEnteringGate);
        foreach (var entry in DifficultiesConfig)
            entry.Validated();

        SelectionTracer.SelectionTraceCompleted.Subscribe(OnNewSelection, Lifetime);
        _miniGameDifficultyModel.CurrentDifficulty.SkipLatestValueOnSubscribe()
            .Subscribe(value => _currentDifficultyIndex = value, Lifetime);
    }

    protected override void OnDestroy()
    {
        _tweenCancellationTokenSource?.Cancel();
        AsyncTaskHelper.CancelAndDispose(ref _tweenCancellationTokenSource);
    }

    private async Task PrepareRound(CancellationToken token)
    {
        await ShuffleRoundObjectsAsync(token);
        await AnnounceTargetAsync(token);
        HelpComponent?.ToggleInput(true);
    }

    /// <summary>The crowd walks into the smoke and comes out anew round a target of the round's kind, with the bug among them.</summary>
    private async Task ShuffleRoundObjectsAsync(CancellationToken token)
    {
        IsWaitingForLoop = false;
        AudioComponent.PlayRoundShuffleSfx();
        SmokeCloudEffect.Play();
        var walk = SmokeCloudEffect.Duration / 2;
        var tween = AsyncTaskHelper.RefreshTokenSource(ref _tweenCancellationTokenSource, Lifetime);
        using var work = CancellationTokenSource.CreateLinkedTokenSource(token, tween);
        await MoveToSmokeCloudCenter(walk, work.Token);

        var toSpawn = SetCurrentRoundData();
        _currentRoundThinkers.Clear();
        var positions = _currentRoundArrangement.ToList();
        positions.Shuffle();
        var moves = new List<Task>();
        var target = SpawnThinker(TargetThinkerPrefab, RoundObjectsHolder, withShadow: true);
        _currentRoundThinkers.Add(target);
        moves.Add(MoveToPosition(target, positions[0].Position, walk, work.Token, deactivateAfterwards: false));
        TargetThinkerInCrowd = target;
        moves.Add(SpawnOrMoveChaosBug(positions[1], walk, work.Token));

        var (distinct, least) =
            (Rng.Range(_currentRoundDifficultyData!.MinNumberOfDistinctThinkers, _currentRoundDifficultyData.MaxNumberOfDistinctThinkers
                + 1),
            _currentRoundDifficultyData.MinOccurrencesOfNonTargetThinkers);
        var excluded = new List<Thinker> { TargetThinkerPrefab };
        var next = 2;
        for (var i = 0; i < distinct - 2; i++)
        {
            var kind = _shuffledThinkers.GetRandom(excluded);
            excluded.Add(kind);
            var count = Rng.Range(least, toSpawn - _currentRoundThinkers.Count - (distinct - excluded.Count) * least + 1);
            for (var j = 0; j < count; j++, next++)
                moves.Add(WalkIn(kind, positions[next]));
        }

        var last = _shuffledThinkers.GetRandom(excluded);
        while (_currentRoundThinkers.Count < toSpawn)
            moves.Add(WalkIn(last, positions[next++]));

        await Task.WhenAll(moves);
        SmokeCloudEffect.Stop();
        if (IsInTutorial)
            TutorialComponent?.OnInitialShuffleCompleted();

        Task WalkIn(Thinker kind, Transform place)
        {
            var thinker = SpawnThinker(kind, RoundObjectsHolder, withShadow: true);
            _currentRoundThinkers.Add(thinker);
            return MoveToPosition(thinker, place.Position, walk, work.Token, deactivateAfterwards: false);
        }
    }

    private async Task AnnounceTargetAsync(CancellationToken token)
    {
        var area = CurrentRoundSubView!;
        await area.LowerScreen(token);
        if (IsInTutorial)
            area.HighlightCircle.Play();
        SpawnTargetOnScreen();
        IsWaitingForLoop = true;
        if (RoundsWithShuffleVoiceover.Contains(_currentRoundNumber))
            AudioComponent.PlayRoundShuffleVoiceover();
    }

    private void SpawnTargetOnScreen() =>
        _targetThinkerOnScreen = SpawnThinker(TargetThinkerPrefab, CurrentRoundSubView!.TargetScreenPosition, withShadow: false);

    private Task MoveToSmokeCloudCenter(float duration, CancellationToken token)
    {
        var center = SmokeCloudEffect.Transform.Position;
        var moves = _currentRoundThinkers.ConvertAll(thinker =>
            MoveToPosition(thinker, center, duration, token, deactivateAfterwards: true));
        if (_chaosBug != null)
            moves.Add(MoveToPosition(_chaosBug.Transform, center, duration, token, deactivateAfterwards: true));
        return Task.WhenAll(moves);
    }

    private Task SpawnOrMoveChaosBug(Transform position, float duration, CancellationToken token)
    {
        _chaosBug ??= InstantiateWithInstaller(ChaosBugsPrefabs.GetRandom(), RoundObjectsHolder);
        if (!_chaosBug.SceneObject.ActiveSelf)
            _chaosBug.SceneObject.SetActive(true);
        return MoveToPosition(_chaosBug.Transform, position.Position + new Vector3(0, ChaosBugLift, 0), duration, token,
            deactivateAfterwards: false);
    }

    /// <summary>The crowd's size; the arrangement is the smallest with a place for each thinker and the bug.</summary>
    private int SetCurrentRoundData()
    {
        _currentRoundDifficultyData = DifficultiesConfig.First(entry => entry.DifficultyIndex == _currentDifficultyIndex);
        var toSpawn = Rng.Range(_currentRoundDifficultyData.MinNumberOfThinkers, _currentRoundDifficultyData.MaxNumberOfThinkers + 1);
        var arrangement = ArrangementsParent.Children.Where(child => child.ChildCount >= toSpawn + 1).MinBy(child => child.ChildCount)
            ?? throw new InvalidOperationException($"No arrangement has places for {toSpawn} thinkers and the chaos bug");
        _currentRoundArrangement = [.. arrangement.Children];
        return toSpawn;
    }

    /// <summary>Reuses an idle thinker of the kind, or makes one.</summary>
    private Thinker SpawnThinker(Thinker template, Transform parent, bool withShadow)
    {
        var thinker = _thinkersPool.LastOrDefault(pooled => pooled.Id == template.Id && !pooled.SceneObject.ActiveSelf);
        if (thinker == null)
        {
            thinker = InstantiateWithInstaller(template, parent);
            _thinkersPool.Add(thinker);
        }
        else
        {
            thinker.Transform.SetParent(parent);
        }

        // A thinker taken from the board, which shows him smaller, stands in the crowd at his own size again.
        thinker.Transform.LocalPosition = Vector3.Zero;
        thinker.Transform.LocalScale = Vector3.One;
        thinker.SetShadow(withShadow);
        if (!thinker.SceneObject.ActiveSelf)
            thinker.SceneObject.SetActive(true);
        return thinker;
    }

    private void PlaceAtOnce(Thinker kind, Transform place)
    {
        var thinker = SpawnThinker(kind, RoundObjectsHolder, withShadow: true);
        _currentRoundThinkers.Add(thinker);
        thinker.Transform.Position = place.Position;
    }

    /// <summary>A finishing action also runs when the move is cut short; after a whole move it runs once more.</summary>
    private static async Task MoveToPosition(Transform moving, Vector3 position, float duration, CancellationToken token,
        bool deactivateAfterwards, Action? finishingAction = null)
    {
        var tween = moving.TweenPosition(position, duration);
        if (finishingAction != null)
            tween.Killed += finishingAction;
        await tween.ToAsyncTaskWithImmediateKillOnCancel(token);
        finishingAction?.Invoke();
        if (deactivateAfterwards)
            moving.SceneObject.SetActive(false);
    }

    /// <summary>Walks there; despawned on arrival when asked to be.</summary>
    private static Task MoveToPosition(Thinker thinker, Vector3 position, float duration, CancellationToken token,
        bool deactivateAfterwards)
    {
        thinker.StartWalking();
        return MoveToPosition(thinker.Transform, position, duration, token, deactivateAfterwards: false, () =>
        {
            thinker.StopWalking();
            if (deactivateAfterwards && thinker.SceneObject.ActiveSelf)
                DespawnThinker(thinker);
        });
    }
}
