using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>
/// Hide and seek with a few visitors. The panel shows the one to keep track of; they dash about for a while, then each hides in a
/// place of its own, and the child taps where the wanted one went. After the last round an outro follows and the game is won.
/// </summary>
public sealed class HideAndHustleGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    private List<HideAndHustleVisitor> _currentVisitors = [];
    private List<HideAndHustleVisitor> _previouslySelectedVisitors = [];
    private HideAndHustleVisitor? _wantedVisitor;
    private int _roundIndex;
    private int _numberOfVisitorsHidden;
    private bool _revealInProgress;
    private bool _isWantedFound;
    private bool _isAskingToSearch;
    private bool _uiPanelVisible;
    private bool _roundStarted;
    private CancellationTokenSource? _uiCts;
    private CancellationToken _uiToken;

    /// <summary>The game's phase, which the visitors, the input and the help read.</summary>
    public HideAndHustleGameState CurrentGameState { get; private set; }

    /// <summary>The visitor the child keeps track of this round.</summary>
    public HideAndHustleVisitor? WantedVisitor => _wantedVisitor;

    public required HideAndHustleShuffleController ShuffleController { get; set; }

    public required HideAndHustleTutorialAndHelp TutorialAndHelp { get; set; }

    public required HideAndHustleCameraZoom CameraZoom { get; set; }

    public required IReadOnlyList<HideAndHustleVisitor> AllVisitors { get; set; }

    public int NumberOfVisitors { get; set; } = 5;

    public float HidingTimeInSeconds { get; set; } = 20;

    /// <summary>The index of the last round.</summary>
    public int NumberOfRounds { get; set; } = 4;

    /// <summary>When given, the visitors and the hustle's length follow the level the child has reached, from Easy to Pro.</summary>
    public IReadOnlyList<(int Visitors, float HidingSeconds)> Variants { get; set; } = [];

    public float RoundDelay { get; set; } = 1;

    public double OutroDelay { get; set; } = 2;

    public TimelineDirector? DistractionPlayable { get; set; }

    public int[] RoundsWithDistraction { get; set; } = [];

    /// <summary>What grows in and shrinks away: the panel with the wanted visitor's picture.</summary>
    public required Transform UiPanel { get; set; }

    public required Image IconImage { get; set; }

    public float UiPanelMinimumDisplayTime { get; set; } = 3;

    /// <summary>Asks the child to find the one shown, once everyone has hidden.</summary>
    public required AudioPlayer SearchVoice { get; set; }

    public EngineEvent OnStartHustling { get; } = new();

    public EngineEvent OnStartRound { get; } = new();

    public EngineEvent OnStartHiding { get; } = new();

    public EngineEvent OnAllHidden { get; } = new();

    public EngineEvent OnSwipedOverCorrectVisitor { get; } = new();

    public EngineEvent OnClickedCorrectHidingSpot { get; } = new();

    public EngineEvent OnClickedWrongHidingSpot { get; } = new();

    public EngineEvent OnClickedEmptyHidingSpot { get; } = new();

    public EngineEvent OnOutro { get; } = new();

    /// <summary>Set while the tutorial runs.</summary>
    public bool TutorialMode { get; set; }

    public bool IsRevealInProgress => _revealInProgress;

    /// <summary>The child is being asked to search, and the hiding places take no tap until the question is heard.</summary>
    public bool IsAskingToSearch => _isAskingToSearch;

    public int RoundIndex => _roundIndex;

    public IReadOnlyList<HideAndHustleVisitor> CurrentVisitors => _currentVisitors;

    /// <summary>The game raises the score once, after the outro.</summary>
    public const int MaxScore = 1;

    protected override void OnStart()
    {
        if (Variants.Count > 0)
            (NumberOfVisitors, HidingTimeInSeconds) = Variants.ClampedAt(_scoreModel.StartingDifficulty);
        if (_scoreModel.MaxScore != MaxScore)
            KorLogger.LogError(this,
                $"Hide and hustle raises the score once and needs a maximum of {MaxScore}, not {_scoreModel.MaxScore}");
        UiPanel.LocalScale = Vector3.Zero;
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _uiCts);

    public void StartGame()
    {
        CurrentGameState = HideAndHustleGameState.Hustle;
        RefreshUiToken();
        AsyncTaskHelper.WaitAndDoAction(0.1, InitializeVisitors, Lifetime).Forget();
    }

    public void StartRound()
    {
        _roundStarted = true;
        OnStartRound.Invoke();
        StartHustling();
        ShowAndHideVisitorPanelAfterSecondsAsync(_uiToken).Forget();
        AsyncTaskHelper.WaitAndDoAction(HidingTimeInSeconds, HideAllVisitors, Lifetime).Forget();
    }

    /// <summary>Begins with a round of its own once the visitors are out, unless a round or the search has begun already.</summary>
    public void StartRoundWhenReady() => StartRoundWhenReadyAsync(Lifetime).Forget();

    public void HideAllVisitors()
    {
        CurrentGameState = HideAndHustleGameState.Hiding;
        ShuffleController.HidingSequence();
        OnStartHiding.Invoke();
    }

    public void ArrivedAtTarget(HideAndHustleVisitor visitor)
    {
        if (CurrentGameState == HideAndHustleGameState.Hustle)
            ShuffleController.HandleHustlingSequence(visitor);
        if (CurrentGameState == HideAndHustleGameState.Hiding)
            HideVisitor(visitor);
        else if (CurrentGameState == HideAndHustleGameState.Hidden && !(_isWantedFound && visitor == _wantedVisitor))
            HideVisitor(visitor);
    }

    public void ClickedOnObject(SceneObject touched) => Judge(touched, isSwipe: false);

    public void SwipedOverObject(SceneObject touched) => Judge(touched, isSwipe: true);

    public void RevealFinishedOrCancelled() => _revealInProgress = false;

    /// <summary>Ends the round once the wanted visitor is out.</summary>
    public void Endround()
    {
        if (_wantedVisitor is null || _wantedVisitor.Hidden)
            return;
        RevealAllVisitors();
        DelayedStartNewRoundAsync(Lifetime).Forget();
    }

    public void ShowUiPanel()
    {
        RefreshUiToken();
        DisplaySelectedVisitor();
    }

    public void HideUiPanel()
    {
        if (!_uiPanelVisible)
            return;
        _ = UiPanel.TweenScale(Vector3.Zero, 0.3f).KillWith(this);
        _uiPanelVisible = false;
    }

    private async Task StartRoundWhenReadyAsync(CancellationToken token)
    {
        await Wait.Until(() => _currentVisitors.Count > 0, token);
        if (!_roundStarted && CurrentGameState == HideAndHustleGameState.Hustle)
            StartRound();
    }

    /// <summary>Those still hidden come out, without cheering or acting silly.</summary>
    private void RevealAllVisitors()
    {
        foreach (var visitor in _currentVisitors)
            visitor.Reveal(correctVisitor: false, playSillyAnimation: false).Forget();
    }

    private void InitializeVisitors()
    {
        _currentVisitors = ShuffleController.InitializeVisitors(AllVisitors, NumberOfVisitors);
        StartHustling();
    }

    private void StartHustling()
    {
        SelectNextVisitor();
        CurrentGameState = HideAndHustleGameState.Hustle;
        ShuffleController.StartHustle();
        OnStartHustling.Invoke();
        (_numberOfVisitorsHidden, _isWantedFound) = (0, false);
    }

    /// <summary>Every playing visitor is wanted once before any is wanted again, and a new cycle never begins with the last one.</summary>
    private void SelectNextVisitor()
    {
        if (_currentVisitors.Count == 0)
            return;
        if (_wantedVisitor is null)
        {
            _wantedVisitor = _currentVisitors.GetRandom();
        }
        else
        {
            if (_previouslySelectedVisitors.Count == _currentVisitors.Count)
                _previouslySelectedVisitors = [_wantedVisitor];
            _wantedVisitor = _currentVisitors.GetRandom(_previouslySelectedVisitors);
        }

        _previouslySelectedVisitors.Add(_wantedVisitor);
    }

    private void HideVisitor(HideAndHustleVisitor visitor)
    {
        visitor.Hide();
        _numberOfVisitorsHidden++;
        if (_numberOfVisitorsHidden != NumberOfVisitors)
            return;
        DisplaySelectedVisitor();
        CurrentGameState = HideAndHustleGameState.Hidden;
        if (TutorialMode || _wantedVisitor is null)
            return;
        TutorialAndHelp.SetupClickHelpOnCorrectHidingSpot(_wantedVisitor.Transform);
        OnAllHidden.Invoke();
        AskToSearch(Lifetime).Forget();
    }

    /// <summary>
    /// The hiding places take a tap once the child has been asked to search, after "Look out, now everyone's hiding!": the question cut
    /// that off as the last one hid, and the praise for a place tapped at once cut the question.
    /// </summary>
    private async Task AskToSearch(CancellationToken token)
    {
        _isAskingToSearch = true;
        try
        {
            await VoiceTurns.Quiet(token);
            await SearchVoice.PlayRandomAudioAsync(token);
        }
        finally
        {
            _isAskingToSearch = false;
        }
    }

    /// <summary>A place is judged by who hides in it, wherever on its picture the finger lands, not only on the figure behind it.</summary>
    private void Judge(SceneObject touched, bool isSwipe)
    {
        if (_isAskingToSearch)
            return;

        if ((touched.Get<HideAndHustleVisitor>() ?? HiddenIn(touched.Get<HideAndHustleHidingSpot>())) is { } visitor)
        {
            if (visitor == _wantedVisitor)
                HandleClickedOnWantedVisitorAsync(visitor, Lifetime).Forget();
            else if (!isSwipe || CurrentGameState == HideAndHustleGameState.Hidden)
                HandleClickedOnWrongVisitorAsync(visitor, Lifetime).Forget();
        }
        else if (touched.Get<HideAndHustleHidingSpot>() is { } spot)
        {
            HandleClickOnEmptyHidingSpot(spot);
        }
    }

    private HideAndHustleVisitor? HiddenIn(HideAndHustleHidingSpot? spot) =>
        spot is null ? null : _currentVisitors.Find(visitor => visitor.Hidden && visitor.CurrentTarget == spot.Point.Transform);

    private async Task HandleClickedOnWantedVisitorAsync(HideAndHustleVisitor visitor, CancellationToken token)
    {
        if (CurrentGameState == HideAndHustleGameState.Hustle)
        {
            if (!TutorialMode)
                HideUiPanel();
            OnSwipedOverCorrectVisitor.Invoke();
            return;
        }

        if (CurrentGameState != HideAndHustleGameState.Hidden || _revealInProgress || !visitor.Hidden)
            return;

        // Found, the wanted one stays out until the next round: one that came back onto its place and hid again was found a second
        // time, and began a second round over the first.
        (_revealInProgress, _isWantedFound) = (true, true);
        visitor.PlayEffect(true);
        await visitor.Reveal(correctVisitor: true, playSillyAnimation: true);
        token.ThrowIfCancellationRequested();
        OnClickedCorrectHidingSpot.Invoke();
        HideUiPanel();
    }

    private async Task HandleClickedOnWrongVisitorAsync(HideAndHustleVisitor visitor, CancellationToken token)
    {
        if (CurrentGameState == HideAndHustleGameState.Hustle)
        {
            visitor.SillyAnimation();
            return;
        }

        if (CurrentGameState != HideAndHustleGameState.Hidden || _revealInProgress || !visitor.Hidden)
            return;
        _revealInProgress = true;
        await visitor.Reveal(correctVisitor: false, playSillyAnimation: true);
        token.ThrowIfCancellationRequested();
        visitor.PlayEffect(false);
        OnClickedWrongHidingSpot.Invoke();
    }

    private void HandleClickOnEmptyHidingSpot(HideAndHustleHidingSpot spot)
    {
        if (CurrentGameState != HideAndHustleGameState.Hidden || _revealInProgress)
            return;
        _revealInProgress = true;
        CameraZoom.Zoom(spot.Transform.Position);
        spot.PlayChaosEffect();
        OnClickedEmptyHidingSpot.Invoke();
    }

    private async Task DelayedStartNewRoundAsync(CancellationToken token)
    {
        await Wait.Seconds(RoundDelay, token);
        if (_roundIndex < NumberOfRounds)
        {
            _roundIndex++;
            StartRound();
            DistractionCheck();
        }
        else
        {
            GoToOutro();
        }
    }

    private void DistractionCheck()
    {
        if (RoundsWithDistraction.Contains(_roundIndex))
            DistractionPlayable?.Play();
    }

    private void GoToOutro()
    {
        CurrentGameState = HideAndHustleGameState.Outro;
        OnOutro.Invoke();
        AsyncTaskHelper.WaitAndDoAction(OutroDelay, () => _scoreModel.IncreaseScore(), Lifetime).Forget();
    }

    private async Task ShowAndHideVisitorPanelAfterSecondsAsync(CancellationToken token)
    {
        DisplaySelectedVisitor();
        await Wait.Seconds(UiPanelMinimumDisplayTime, token);
        HideUiPanel();
    }

    private void DisplaySelectedVisitor()
    {
        if (_wantedVisitor is null)
            return;
        IconImage.Sprite = _wantedVisitor.IconSprite;
        _ = UiPanel.TweenScale(Vector3.One, 0.35f).WithEase(Easing.OutBack).KillWith(this);
        _uiPanelVisible = true;
    }

    private void RefreshUiToken()
    {
        // The previous source is left running: an automatic hide that is already waiting still comes.
        _uiCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        _uiToken = _uiCts.Token;
    }
}
