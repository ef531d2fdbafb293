/*
 * Runs the rounds of the lasso game. OnStart plans the habitats, fills the first view and leaves
 * input off until the tutorial's drawing line has been said or the tutorial is skipped. Each
 * finished trace goes to JudgeLasso, which ends in Mistake, in a partial catch or, once the
 * round's animals are all caught, in RoundEnd. RoundEnd scores, adapts the difficulty, and lets
 * PrepareNextRound and ChangeView bring in the next view while the new animals spawn. Input is off
 * while a trace is judged and while views change.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E6.CaptureAnimals;

/// <summary>
/// Catch the animals of a habitat: each round a view of the landscape shows animals of several habitats, and the board the habitat of
/// the round. A closed loop round only animals of that habitat catches them; when the round's own animals of the habitat are all
/// caught, the landscape moves on to a new view, new animals and the next habitat.
/// </summary>
public sealed class CaptureAnimalsGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _miniGameDifficultyModel = null!;
    [Inject] private InputService _inputService = null!;

    /// <summary>
    /// The habitat of each round, looked up by _roundIndex.
    /// </summary>
    private readonly List<CaptureAnimalsBiomeData> _biomesUsedForGame = [];
    /// <summary>
    /// Taken from the spawner after each spawn and shortened with each catch. Empty means that the
    /// round is won, and it stays so until the next animals have spawned.
    /// </summary>
    private List<CaptureAnimalsAnimalInfo> _animalHelpDraw = [];
    private CaptureAnimalsBiomeData _biomeData = null!;
    private CaptureAnimalsSubViewData _newSubView = null!;
    private CaptureAnimalsSubViewData _currentSubview = null!;
    private int _roundIndex;
    /// <summary>
    /// This and the next two count one kind of mistake each, towards the help given in Mistake;
    /// each starts again at 0 when its help is given or a round ends.
    /// </summary>
    private int _wrongAnimalCircled;
    private int _circleEmpty;
    private int _circleIsNotClosed;
    /// <summary>
    /// Mistakes of this round outside the tutorial; only AdaptDifficulty weighs them.
    /// </summary>
    private int _wrongAnswers;
    /// <summary>
    /// True until the drawing line has been said or the tutorial is skipped; until then a tap for
    /// the habitat's line stays silent.
    /// </summary>
    private bool _isTutorialEvent = true;

    public required CaptureAnimalsSubViewData[] SubViewDatas { get; set; }
    public required CaptureAnimalsDifficultyData[] DifficultyDatas { get; set; }
    public required CaptureAnimalsBiomeData[] CaptureAnimalsBiomeDatas { get; set; }
    public required SpriteRenderer BoxIconPlaceHolder { get; set; }
    public required SelectionTracer SelectionTracer { get; set; }
    public required TimelineDirector TimelineDirector { get; set; }
    /// <summary>
    /// How far a view slides. With home at (0, 0) and an offset of (20, 0), the new view starts at
    /// 20 and the old one leaves to -20.
    /// </summary>
    public Vector3 SubViewOffset { get; set; }
    public required CaptureAnimalsTutorialStepHelper CaptureAnimalsTutorialStepHelper { get; set; }
    public required CaptureAnimalsAudio CaptureAnimalsAudio { get; set; }
    public required MiniGameConfig MiniGameConfig { get; set; }
    public required MinigameTutorial MiniGameTutorial { get; set; }
    public required CaptureAnimalsSpawnAnimals Spawner { get; set; }

    /// <summary>A trace with fewer points is ignored.</summary>
    public float LineLengthMin { get; set; } = 2;

    /// <summary>Seconds from a round's end to the spawn of the next.</summary>
    public float SpawnDelay { get; set; } = 1.5f;

    public EngineEvent OnWrongAnimalSelected { get; } = new();
    public EngineEvent OnCorrectAnimalSelected { get; } = new();

    /// <summary>A round that was not the last has ended; the first one ends the tutorial.</summary>
    public EngineEvent OnTutorialRoundEnded { get; } = new();

    public int DifficultyLevel { get; private set; } = 1;

    public CaptureAnimalsBiomeData Biome => _biomeData;

    public CaptureAnimalsSubViewData CurrentSubView => _currentSubview;

    /// <summary>The round's animals of its habitat that are still to be caught.</summary>
    public IReadOnlyList<CaptureAnimalsAnimalInfo> AnimalsToCatch => _animalHelpDraw;

    /// <summary>The child may draw: input is on, and no round is changing.</summary>
    public bool IsWaitingForTrace => _inputService.InputEnabled && !IsChangingView && _animalHelpDraw.Count > 0;

    public bool IsChangingView { get; private set; }

    /// <summary>
    /// At 0 or less, Mistake gives no extra help.
    /// </summary>
    private int WrongActionsThreshold => MiniGameConfig.WrongActionsThreshold;

    public void PlayTutorialClip() => PlayTutorialClipAsync(Lifetime).Forget();

    public void PlayDrawEventClip() => PlayDrawEventClipAsync(Lifetime).Forget();

    /// <summary>
    /// The step lasts as long as the line of the current habitat, which differs from game to game.
    /// </summary>
    public void TutorialSteDrawingDurationDTO(HelpStepDurationDto dto) => dto.Duration = _biomeData.TutorialClip.Length;

    /// <summary>
    /// Does what the end of the drawing line would have done, input on and tutorial flag off, since
    /// that line is not reached after a skip.
    /// </summary>
    public void OnTutorialSkip()
    {
        _biomeData.PlayGamePlayAudio(Lifetime);
        _inputService.EnableInput();
        _isTutorialEvent = false;
    }

    public void OnClickAudioClip()
    {
        if (!_isTutorialEvent)
            _biomeData.PlayGamePlayAudio(Lifetime);
    }

    public void ShowStylusClick() =>
        CaptureAnimalsTutorialStepHelper.SetDataForTutorialAndHelp(Spawner.GetStylusClickPosition(), _animalHelpDraw);

    public void SetupNewAnimalDrawCircle()
    {
        CaptureAnimalsTutorialStepHelper.SetDataForAnimalCircle(_animalHelpDraw);
        CaptureAnimalsTutorialStepHelper.StylusTutorialDraw();
    }

    protected override void OnStart()
    {
        ResetCounters();
        // Keeps the level a valid index: with three entries a 5 becomes 2, and a -1 becomes 0.
        DifficultyLevel = Math.Clamp(_miniGameDifficultyModel.CurrentDifficulty.Value, 0, DifficultyDatas.Length - 1);
        PlanHabitats();
        _biomeData = _biomesUsedForGame[0];
        BoxIconPlaceHolder.Sprite = _biomeData.BiomeIcon;
        _currentSubview = SubViewDatas[0];
        foreach (var view in SubViewDatas)
            view.SubView.SetActive(view == _currentSubview);
        // Must come before CorrectAnimals is read below, which holds the result of this spawn.
        Spawner.SpawnAnimals(_currentSubview.SubViewSpawningPoints, _biomeData.BiomeZone, DifficultyDatas[DifficultyLevel]);
        _inputService.DisableInput(shouldForceMouseUp: true);
        _animalHelpDraw = Spawner.CorrectAnimals;

        SelectionTracer.SelectionTraceCompleted.Subscribe(trace => JudgeLasso(trace, Lifetime).Forget(), Lifetime);
        // The first value is skipped because it was read above. A later change leaves the animals
        // already standing and counts from the next spawn.
        _miniGameDifficultyModel.CurrentDifficulty.Skip(1)
            .Subscribe(level => DifficultyLevel = Math.Clamp(level, 0, DifficultyDatas.Length - 1), Lifetime);
    }

    private void ResetCounters()
    {
        (_wrongAnimalCircled, _circleEmpty, _circleIsNotClosed, _wrongAnswers) = (0, 0, 0, 0);
    }

    /// <summary>
    /// Each habitat comes once in random order, then random ones fill up to MaxScore. With 3
    /// habitats and a MaxScore of 5, rounds 4 and 5 may repeat any of them; with a MaxScore of 2
    /// the plan still has 3.
    /// </summary>
    private void PlanHabitats()
    {
        _biomesUsedForGame.Clear();
        foreach (var _ in CaptureAnimalsBiomeDatas)
            _biomesUsedForGame.Add(CaptureAnimalsBiomeDatas.Except(_biomesUsedForGame).ToList().GetRandom());
        for (var i = _biomesUsedForGame.Count; i < _scoreModel.MaxScore; i++)
            _biomesUsedForGame.Add(CaptureAnimalsBiomeDatas.GetRandom());
    }

    // The tutorial's steps that say these give the input back as they begin; held off, it stays off until they have been said.
    private async Task PlayTutorialClipAsync(CancellationToken token)
    {
        using (_inputService.Suspend(forceMouseUp: true))
            await CaptureAnimalsAudio.PlayAudioAsync(_biomeData.TutorialClip, token);
        // Told only after the suspension has ended, so that the helper does not go on while input
        // is still held.
        CaptureAnimalsTutorialStepHelper.OnTutorialClipComplete();
    }

    private async Task PlayDrawEventClipAsync(CancellationToken token)
    {
        using (_inputService.Suspend(forceMouseUp: true))
        {
            // Waits inside the suspension, so the child cannot draw during the pause before the
            // line either.
            await VoiceTurns.Quiet(token);
            await CaptureAnimalsAudio.PlayAudioAsync(_biomeData.TutorialDrawClip, token);
        }

        _inputService.EnableInput();
        _isTutorialEvent = false;
        CaptureAnimalsTutorialStepHelper.OnPlayDrawEventComplete();
    }

    private async Task JudgeLasso(SelectionTracer.SelectionData trace, CancellationToken token)
    {
        // Returns before input is turned off and before anything is counted, so a mere tap is no
        // mistake. With the default of 2, a single point is dropped and two points are judged.
        if (LineLengthMin > trace.SelectionPoints.Count)
            return;

        // No second trace can start during the judging. Mistake, the branch for animals still
        // missing, and the change of round turn input on again.
        _inputService.DisableInput(shouldForceMouseUp: true);
        if (!trace.IsClosed)
        {
            _circleIsNotClosed++;
            await Mistake(token);
            return;
        }

        var (right, wrong) = (new List<CaptureAnimalsAnimalInfo>(), new List<CaptureAnimalsAnimalInfo>());
        foreach (var collider in trace.CollidersInsideSelection)
        {
            // The collider sits on a child object, so the animal is looked up on its parent;
            // colliders that belong to no animal are passed over.
            if (collider.Transform.Parent?.SceneObject.Get<CaptureAnimalsAnimalInfo>() is not { } animal)
                continue;

            (animal.AnimalBiome == _biomeData.BiomeZone ? right : wrong).Add(animal);
        }

        // Has to come before the next check, which is also true for an empty loop and would count
        // it as a wrong animal.
        if (right.Count == 0 && wrong.Count == 0)
        {
            _circleEmpty++;
            await Mistake(token);
            return;
        }

        // One wrong animal spoils the loop: with two right and one wrong inside, none is caught.
        if (right.Count == 0 || wrong.Count > 0)
        {
            if (MiniGameTutorial.IsTutorialActive)
                CaptureAnimalsAudio.PlayAnimalsCanBeTapped(token);
            _wrongAnimalCircled++;
            await Mistake(token);
            // Raised after Mistake has finished, when input is already back on.
            OnWrongAnimalSelected.Invoke();
            return;
        }

        OnCorrectAnimalSelected.Invoke();
        CaptureAnimalsAudio.PlayCorrectSelectionAudioPlayer();
        await SelectionTracer.OnCorrectSelection(token);
        // The animals leave one after another, so at the default 0.5 seconds each, three take 1.5
        // seconds. The loop runs over its own list, which is why _animalHelpDraw can shrink
        // meanwhile.
        foreach (var animal in right)
        {
            // Off while the animal escapes, and on again once the animal is hidden, so that it can
            // be caught if it is shown again.
            animal.HideCollider();
            _animalHelpDraw.Remove(animal);
            await animal.Escape(token);
            animal.SceneObject.SetActive(false);
            animal.ShowCollider();
        }

        // The round is over when its own animals of the habitat are all caught, whatever the difficulty has become since they came.
        if (_animalHelpDraw.Count > 0)
        {
            CaptureAnimalsAudio.PlaySomeAnimalMissing(token);
            _inputService.EnableInput();
            return;
        }

        await RoundEnd(token);
    }

    /// <summary>
    /// The common end of all three kinds of mistake; the caller has already raised its own counter.
    /// With a threshold of 3, the third open loop brings the spoken help and the drawn circle, and
    /// its count starts over. The checks ask for equality, so without the reset the help would come
    /// only once a round.
    /// </summary>
    private async Task Mistake(CancellationToken token)
    {
        // Mistakes in the tutorial bring help like any others, but do not lower the difficulty.
        if (!MiniGameTutorial.IsTutorialActive)
            _wrongAnswers++;
        CaptureAnimalsAudio.PlayWrongSelectionAudioPlayer();
        await SelectionTracer.OnIncorrectSelection(token);
        var threshold = WrongActionsThreshold;
        if (threshold > 0 && _circleIsNotClosed == threshold)
        {
            CaptureAnimalsAudio.PlayCircleNotClosed(token);
            SetupNewAnimalDrawCircle();
            _circleIsNotClosed = 0;
        }

        if (threshold > 0 && _wrongAnimalCircled == threshold)
        {
            _wrongAnimalCircled = 0;
            CaptureAnimalsAudio.PlayWrongAndTapped(token);
            SetupNewAnimalDrawCircle();
        }

        if (threshold > 0 && _circleEmpty == threshold)
        {
            CaptureAnimalsAudio.PlayNoAnimalsInCircle(token);
            SetupNewAnimalDrawCircle();
            _circleEmpty = 0;
        }

        // Comes last, so the child can draw only after the trace's reaction has played and any
        // help has been started.
        _inputService.EnableInput();
    }

    private async Task RoundEnd(CancellationToken token)
    {
        if (_scoreModel.IsLastRound)
        {
            // Awaited, so that the closing words are heard before the score rises.
            await CaptureAnimalsAudio.PlayAllAnimalsFound(token);
            _scoreModel.IncreaseScore();
            _inputService.EnableInput();
            return;
        }

        // The tutorial round neither scores nor changes the difficulty.
        if (MiniGameTutorial.IsTutorialActive)
        {
            CaptureAnimalsTutorialStepHelper.StopTimer();
        }
        else
        {
            AdaptDifficulty();
            _scoreModel.IncreaseScore();
        }

        // Must follow the tutorial check: the first call ends the tutorial, and that round would
        // otherwise be scored.
        OnTutorialRoundEnded.Invoke();

        // Only after AdaptDifficulty, which still needs this round's mistakes.
        ResetCounters();
        _roundIndex++;
        // The tutorial round uses up a habitat without scoring, so the plan can run out before the
        // score is full. With 3 habitats planned, the tutorial and two scored rounds raise the
        // score by just 2, so it is set to its maximum.
        if (_roundIndex >= _biomesUsedForGame.Count)
        {
            await CaptureAnimalsAudio.PlayAllAnimalsFound(token);
            _scoreModel.SetScoreToMax();
            return;
        }

        PrepareNextRound(token);
        await ChangeView(token);
        _biomeData.PlayGamePlayAudio(token);
        _inputService.EnableInput();

        // The tutorial round stops the idle help's countdown; every later round has it again.
        CaptureAnimalsTutorialStepHelper.StartTimer();
    }

    /// <summary>
    /// With a threshold of 3, up to two mistakes raise the level by one and three or more lower it
    /// by one, though not below 0.
    /// </summary>
    private void AdaptDifficulty()
    {
        if (_wrongAnswers < WrongActionsThreshold)
        {
            DifficultyLevel++;
            if (DifficultyLevel > MiniGameConfig.HardestDifficultyIndex)
                DifficultyLevel = 2;
        }
        else
        {
            DifficultyLevel = Math.Max(0, DifficultyLevel - 1);
        }

        // PrepareNextRound uses the level as an index, so it must fit DifficultyDatas whatever the
        // configuration says.
        DifficultyLevel = Math.Clamp(DifficultyLevel, 0, DifficultyDatas.Length - 1);
    }

    /// <summary>
    /// Sets the habitat and the view that ChangeView reads, so it has to run first. The current
    /// view is left out of the choice, so SubViewDatas needs at least two.
    /// </summary>
    private void PrepareNextRound(CancellationToken token)
    {
        _biomeData = _biomesUsedForGame[_roundIndex];
        _newSubView = SubViewDatas.Where(view => view != _currentSubview).ToList().GetRandom();
        _newSubView.SubView.SetActive(true);
        _newSubView.SubView.Transform.Position = SubViewOffset;
        // Not awaited, so the animals appear while the views slide. Habitat and difficulty are
        // handed over now, so a later change of level does not touch this spawn.
        SpawnLater(_newSubView, _biomeData, DifficultyDatas[DifficultyLevel], token).Forget();
    }

    private async Task SpawnLater(CaptureAnimalsSubViewData view, CaptureAnimalsBiomeData biome, CaptureAnimalsDifficultyData difficulty,
        CancellationToken token)
    {
        await Wait.Seconds(SpawnDelay, token);
        Spawner.SpawnAnimals(view.SubViewSpawningPoints, biome.BiomeZone, difficulty);
        _animalHelpDraw = Spawner.CorrectAnimals;
    }

    private void Slide(SceneObject view, Vector3 to, float seconds) =>
        view.Transform.TweenPosition(to, seconds).WithEase(Easing.InOutSine).KillWith(this);

    /// <summary>
    /// Slides both views by the same distance, then makes the new one current. The caller must not
    /// turn input on before this ends.
    /// </summary>
    private async Task ChangeView(CancellationToken token)
    {
        IsChangingView = true;
        var (leaving, coming) = (_currentSubview, _newSubView);
        var home = leaving.SubView.Transform.Position;
        var seconds = (float)TimelineDirector.Duration;
        TimelineDirector.Play();
        Slide(leaving.SubView, home - SubViewOffset, seconds);
        Slide(coming.SubView, home, seconds);
        await Wait.Seconds(0.5f, token);
        // The icon changes half a second into the slide, not at once.
        BoxIconPlaceHolder.Sprite = _biomeData.BiomeIcon;
        // Waits for the longer of slide and spawn. With a slide of 2 seconds and a spawn delay of
        // 1.5, the whole change takes 0.5 + 2 + 0.1 = 2.6 seconds, so the new animals are there
        // before input returns.
        await Wait.Seconds(Math.Max(seconds, SpawnDelay) + 0.1f, token);
        // The old animals go only now, when their view has slid away.
        Spawner.DeSpawnAnimals(leaving);
        leaving.SubView.SetActive(false);
        // Sets the exact place, so that no rest of the slide is carried into the next change,
        // which takes its home from here.
        coming.SubView.Transform.Position = home;
        _currentSubview = coming;
        IsChangingView = false;
    }
}
