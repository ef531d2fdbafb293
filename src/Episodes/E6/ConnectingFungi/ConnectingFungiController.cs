using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E6.ConnectingFungi;

/// <summary>
/// The rounds of the fungi: each shows a stretch of soil, and the child draws a line from one fungus to the other round its stones
/// without leaving the soil. The first round of a visit is a tutorial round; later ones follow the child's mistakes up and down.
/// </summary>
public sealed class ConnectingFungiController : BaseBehaviour
{
    public const int TutorialIndex = -1;

    /// <summary>How far the finger must go for a line, however many points a quick or a slow one has; less is
    /// a touch, not judged.</summary>
    public const float ShortestLine = 1;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;

    private readonly List<SceneObject> _fungi = [];
    private List<ConnectingFungiSubLevel> _subLevels = [];
    private List<SceneObject> _toConnectingFungi = [];
    private List<Vector3> _vectorPositions = [];
    private int _noConnectionToFungi;
    private int _wrongStartCounter;
    private int _minigameWrong;
    private bool _blockForceUp;

    public required Transform SubLevelsParent { get; set; }
    public required SceneObject ConnectingFungiOverGround { get; set; }
    public required ConnectingFungiSpawningFungi ConnectingFungiSpawningFungi { get; set; }
    public required ConnectingFungiLineTracer ConnectingFungiLineTracer { get; set; }
    public required MiniGameConfig MiniGameConfig { get; set; }
    public required ConnectingFungiHelpLine StylusDrawHelp { get; set; }
    public required InactivityActionTimer InactivityActionTimer { get; set; }
    public required ConnectingFungiAudio ConnectingFungiAudio { get; set; }

    public EngineEvent OnRoundEnded { get; } = new();
    public EngineEvent OnMistakeMade { get; } = new();

    public bool IsTutorial { get; private set; } = true;

    /// <summary>A good line is being celebrated, and the next round is not ready yet.</summary>
    public bool IsConnecting => _blockForceUp;
    public ConnectingFungiSubLevel? CurrentSubLevel { get; private set; }

    /// <summary>The two fungi of the round, in the order of their spawn points.</summary>
    public IReadOnlyList<SceneObject> RoundFungi => _toConnectingFungi;

    /// <summary>The way round the stones, from the first fungus to the last.</summary>
    public IReadOnlyList<Vector3> HelpPath => _vectorPositions;

    public void PrepareRound()
    {
        var wanted = IsTutorial ? TutorialIndex : _difficultyModel.CurrentDifficulty.Value;
        var candidates = _subLevels.FindAll(level => level.DifficultyIndex == wanted);
        var chosen = candidates.Count == 1 ? candidates[0] : candidates.Where(level => level != CurrentSubLevel).GetRandom();
        var difficulty = _difficultyModel.CurrentDifficulty.Value;
        if (difficulty != 0)
            chosen = _subLevels.Where(level => level.DifficultyIndex == difficulty && level != chosen).GetRandom();

        CurrentSubLevel = chosen;
        chosen.ActivateSubLevel();
        ConnectingFungiSpawningFungi.DeSpawnFungi(_toConnectingFungi);
        _toConnectingFungi = ConnectingFungiSpawningFungi.SpawnFungiOnPosition();
        ResetTargetMode();
        HelpDraw();
        _fungi.Clear();
        ResetCounters();
    }

    public async Task EndRound(CancellationToken token)
    {
        if (_scoreModel.IsLastRound)
        {
            await GameEnding(token);
            OnRoundEnded.Invoke();
            return;
        }

        if (IsTutorial)
        {
            TutorialEnd();
        }
        else
        {
            _scoreModel.IncreaseScore();
            SetDifficultyLevel();
        }

        CurrentSubLevel?.DeactivateSubLevel();
        OnRoundEnded.Invoke();
        PrepareRound();
    }

    public async Task GameEnding(CancellationToken token)
    {
        await ConnectingFungiAudio.PlayAllDoneAudio(token);
        _scoreModel.IncreaseScore();
    }

    /// <summary>The idle timer goes on running: a child who waits in a later round still gets the pen, not only one who errs.</summary>
    public void TutorialEnd() => IsTutorial = false;

    public void StartTimer() => InactivityActionTimer.StartInputServiceInactivityTimer();

    public void ResetCounters() => (_noConnectionToFungi, _wrongStartCounter, _minigameWrong) = (0, 0, 0);

    public void SetDifficultyLevel()
    {
        if (_minigameWrong < MiniGameConfig.WrongActionsThreshold)
            _difficultyModel.IncreaseDifficulty();
        else
            _difficultyModel.DecreaseDifficulty();
    }

    /// <summary>A fungus in target mode waits to be reached: its own collider is off and its marker shows.</summary>
    public static void SetTargetMode(SceneObject fungus, bool isOn)
    {
        if (fungus.Get<Collider>() is { } collider)
            collider.Enabled = !isOn;
        fungus.Transform.Children[0].SceneObject.SetActive(isOn);
    }

    public void ResetTargetMode()
    {
        foreach (var fungus in _toConnectingFungi)
            SetTargetMode(fungus, false);
    }

    public void SetOtherFungiToTargetMode(SelectionData selection)
    {
        if (selection.ObjectUnderMouse is { } under && _toConnectingFungi.Find(fungus => fungus != under) is { } other)
            SetTargetMode(other, true);
    }

    public void HelpDraw()
    {
        _vectorPositions = [_toConnectingFungi[0].Transform.Parent!.Position, .. CurrentSubLevel!.HelpPoints,
            _toConnectingFungi[^1].Transform.Parent!.Position];
        StylusDrawHelp.SetNewHelpPosition(_vectorPositions);
    }

    public void NewSelection(SelectionData selection) => OnNewSelectionAsync(selection, Lifetime).Forget();

    protected override void OnStart()
    {
        _subLevels = SubLevelsParent.SceneObject.GetAllInChildren<ConnectingFungiSubLevel>(includeInactive: true);
        PrepareRound();
        ConnectingFungiLineTracer.LineTracer.Subscribe(NewSelection, Lifetime);
    }

    private async Task OnNewSelectionAsync(SelectionData selection, CancellationToken token)
    {
        if (_inputService.StrokeLength < ShortestLine || selection.ObjectUnderMouse is not { } under || _blockForceUp)
            return;

        // A line begins where the finger came down, whichever of its points is the first to be judged.
        if (_fungi.Count == 0)
        {
            if (selection.ObjectAtStart is not { } start || !_toConnectingFungi.Contains(start))
            {
                _wrongStartCounter++;
                await Wrong(token);
                return;
            }

            _fungi.Add(start);
            if (_toConnectingFungi.Find(fungus => fungus != start) is { } other)
                SetTargetMode(other, true);
        }

        if (CurrentSubLevel!.Obstacles.Contains(under) || under == ConnectingFungiOverGround)
        {
            _noConnectionToFungi++;
            await Wrong(token);
            return;
        }

        if (_toConnectingFungi.Find(fungus => under.Transform.Parent == fungus.Transform) is { } reached && !_fungi.Contains(under))
        {
            await Connected(reached, selection, token);
            return;
        }

        if (selection.TracingEnded)
        {
            _noConnectionToFungi++;
            await Wrong(token);
        }
    }

    private async Task Connected(SceneObject reached, SelectionData selection, CancellationToken token)
    {
        _fungi.Add(reached);
        SetOtherFungiToTargetMode(selection);
        ConnectingFungiAudio.PlayGrowMyceliaAudio();
        ConnectingFungiAudio.PlayCorrectFungiDetectionAudio();
        _blockForceUp = true;
        _inputService.DisableInput(shouldForceMouseUp: true);
        await ConnectingFungiLineTracer.OnCorrectSelection(token);
        await EndRound(token);
        ConnectingFungiLineTracer.OnSelectionEnd();
        _inputService.EnableInput();
        _blockForceUp = false;
        ResetTargetMode();
    }

    private async Task Wrong(CancellationToken token)
    {
        ConnectingFungiAudio.PlayWrongFungiDetectionAudio();
        await WrongSelectionRoutine(token);
        ResetTargetMode();
    }

    private async Task WrongSelectionRoutine(CancellationToken token)
    {
        _fungi.Clear();
        if (IsTutorial)
        {
            StylusDrawHelp.TutorialHelp();
        }
        else
        {
            _minigameWrong++;
            if (_wrongStartCounter >= MiniGameConfig.WrongActionsThreshold)
            {
                _wrongStartCounter = 0;
                ConnectingFungiAudio.PlayConnectFungiWithStylusAudio(token).Forget();
                StylusDrawHelp.StartHelp();
            }

            if (_noConnectionToFungi >= MiniGameConfig.WrongActionsThreshold)
            {
                _noConnectionToFungi = 0;
                ConnectingFungiAudio.PlayLineOverObstaclesAudio(token).Forget();
                StylusDrawHelp.StartHelp();
            }
        }

        OnMistakeMade.Invoke();
        await ConnectingFungiLineTracer.OnIncorrectSelection(token);
    }
}
