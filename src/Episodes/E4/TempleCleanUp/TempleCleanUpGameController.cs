/*
 * Drives the shape-building game from the intro to the winning delivery. OnStart subscribes to the
 * grid, the target, the input and the end of the intro, and from then on events do the work.
 * StartRound lays out blocks and picks a target; a drop on it goes through OnDropped to
 * OnFinishedDrag, and a correct one leads over TransitionTheScreen back to StartRound until the
 * score model reports a win. The flags _isWaitingForSolution and _shapeIsOverTarget keep further
 * drops and releases out while a drop is judged. In the tutorial, its steps call in here, and the
 * tutorial's delivery leads into the first round.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.ConnectableBlocks;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Episodes.E4.TempleCleanUp;

/// <summary>
/// Runs the temple clean-up: each round scatters blocks on the grid and shows a shape to build; the child merges and cuts the blocks
/// and drops a shape on the target, which takes only the shape that it shows.
/// </summary>
public sealed class TempleCleanUpGameController : BaseBehaviour
{
    [Inject] private TimelineDirectorStoppedService _timelineDirectorStoppedService = null!;
    [Inject] private MiniGameDifficultyModel _miniGameDifficultyModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ParticleSystemService _particleSystemService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;
    [Inject] private MiniGameWrongActionsModel _miniGameWrongActionsModel = null!;
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;

    /// <summary>
    /// Targets shown since the difficulty last changed, which GetRandomTarget leaves out. The
    /// scene's easiest level has four targets: after two rounds, two of them are in this list and
    /// two can still come up.
    /// </summary>
    private readonly List<ConnectableTargetShape> _existingTargetShapes = [];
    /// <summary>
    /// Sparkle skips a shape that it finds here, so one that is reported again does not burst
    /// twice. StartRound empties the list.
    /// </summary>
    private readonly List<Shape> _shapesWithPlayedFeedbacks = [];
    private bool _isWaitingForSolution;
    /// <summary>
    /// True from the drop until its feedback ends. OnRelease reads it, so that letting go over the
    /// target does not also make the grid place the shape.
    /// </summary>
    private bool _shapeIsOverTarget;
    /// <summary>
    /// Decides which of the two hints may play. SparkleMatches sets it and StartRound resets it.
    /// </summary>
    private bool _correctShapeIsCreated;
    /// <summary>
    /// Counts screen changes and picks the timelines through At; the spoken lines go by the score
    /// instead.
    /// </summary>
    private int _currentRound;
    /// <summary>
    /// Turns true with the first round and stays so. Both the end of the intro and the skipping of
    /// the tutorial can start that round, and this keeps the later one from starting another.
    /// </summary>
    private bool _hasRoundStarted;

    public required ConnectableBlocksGrid ConnectableBlocksGrid { get; set; }

    public required TargetGrid TargetGrid { get; set; }

    public required FloatingCellsContainer FloatingCellsContainer { get; set; }

    public required GhostShape GhostShape { get; set; }

    /// <summary>
    /// Also the time that the dropped shape stays on the target before it is cleared or sent back.
    /// </summary>
    public float FeedbackDurationInSeconds { get; set; } = 1.5f;

    public float FeedbackStrength { get; set; } = 25;

    /// <summary>By difficulty, from easy.</summary>
    public required ConnectableBlocksGrid.SpawningCellOption[] SpawningCellOptions { get; set; }

    /// <summary>By difficulty, from easy; each needs at least as many targets as rounds can be played at it.</summary>
    public required TargetShapesOfDifficulty[] TargetShapesOfDifficulties { get; set; }

    public required AudioPlayer BlocksConnectingAudioPlayer { get; set; }

    public required AudioPlayer BlocksCuttingAudioPlayer { get; set; }

    /// <summary>By the score when the round starts.</summary>
    public required AudioClip[] StartOfTheRoundAudios { get; set; }

    /// <summary>By the score before the round's point.</summary>
    public required AudioClip[] EndOfTheRoundAudios { get; set; }

    public required TimelineDirector Intro { get; set; }

    /// <summary>By the number of screen changes so far.</summary>
    public required TimelineDirector[] Transitions { get; set; }

    public required TimelineDirector[] CorrectActionAnimations { get; set; }

    public required TimelineDirector[] WrongActionAnimations { get; set; }

    public required MinigameTutorial Tutorial { get; set; }

    public required ConnectableTargetShape TutorialTarget { get; set; }

    /// <summary>
    /// The steps are null until the scene's Teach sets them: they are built with callbacks into
    /// this controller, so it has to exist first.
    /// </summary>
    public TutorialStepData? MergingStep { get; set; }

    public TutorialStepData? MergingDoneStep { get; set; }

    public TutorialStepData? CuttingStep { get; set; }

    public TutorialStepData? CuttingDoneStep { get; set; }

    public TutorialStepData? CorrectDragStep { get; set; }

    public TutorialStepData? EndOfTutorialStep { get; set; }

    public SceneObject[] TutorialBlocks { get; set; } = [];

    public required AudioClip AudioForMergeWasDone { get; set; }

    public required AudioClip AudioForCuttingWasDone { get; set; }

    public required AudioClip AudioForTutorialCompleted { get; set; }

    public StylusDragHelp? DeliveryHelp { get; set; }

    public EngineEvent OnRoundStarted { get; } = new();

    public EngineEvent OnWrongAction { get; } = new();

    public EngineEvent OnCorrectAction { get; } = new();

    public int CurrentDifficulty => _miniGameDifficultyModel.CurrentDifficulty.Value;

    /// <summary>The shape that the target shows now, or none before the first.</summary>
    public ConnectableTargetShape? TargetShape { get; private set; }

    /// <summary>Whether a dropped shape would be judged now.</summary>
    public bool IsWaitingForSolution => _isWaitingForSolution;

    /// <summary>
    /// Lays out a round at the current difficulty. The score picks the spoken request without
    /// clamping, so StartOfTheRoundAudios needs an entry for each score at which a round can begin;
    /// five lines serve scores 0 to 4.
    /// </summary>
    public void StartRound()
    {
        HideIntroBlocks();
        _hasRoundStarted = true;
        _shapesWithPlayedFeedbacks.Clear();
        (_correctShapeIsCreated, _isWaitingForSolution) = (false, true);
        ConnectableBlocksGrid.SpawnShapes(SpawningCellOptions[CurrentDifficulty]);
        TargetShape = TargetShapesOfDifficulties[CurrentDifficulty].GetRandomTarget(_existingTargetShapes);
        _existingTargetShapes.Add(TargetShape);
        TargetGrid.ShowTarget(TargetShape);
        // OnStart switched the grid off, and without a tutorial nothing has switched it on before
        // the first round.
        ConnectableBlocksGrid.SetActive(true);
        // Not awaited, so the child can build while the request still waits for its turn or is
        // being said.
        AskInTurn(StartOfTheRoundAudios[_scoreModel.Score.Value], Lifetime).Forget();
        // Raised last, so that listeners find the new TargetShape in place.
        OnRoundStarted.Invoke();
    }

    /// <summary>The round's request comes after what is being said, as the praise at the end of the tutorial, which it cut off.</summary>
    private async Task AskInTurn(AudioClip request, CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        await _voiceoverAudioService.PlayVoiceLine(request, token);
    }

    /// <summary>
    /// When the tutorial is skipped: its demonstrations stop, and the first round starts, unless one has started already or the drop of
    /// the tutorial's shape is being judged, which starts it.
    /// </summary>
    public void SkipTutorial()
    {
        ConnectableBlocksGrid.StopTutorials();
        HideIntroBlocks();
        // PraiseAsync and EndTutorialAsync turn input off, so a skip during their lines has to
        // turn it on again.
        _inputService.InputEnabled = true;
        // TargetShape is null when the skip comes before the tutorial has shown its target, as in
        // the merging or cutting step.
        if (!_hasRoundStarted && (_isWaitingForSolution || TargetShape is null))
            StartRound();
    }

    /// <summary>Drags the pen from a shape of the target's layout to the target.</summary>
    public void DemonstrateDelivery()
    {
        if (DeliveryHelp is null || TargetShape is not { } target)
            return;
        // A shape that matched earlier may have been merged or cut since; then none is found and
        // no drag is shown.
        if (ConnectableBlocksGrid.Shapes.FirstOrDefault(shape =>
            AreEqual(shape.ShapeConfiguration, target.ShapeConfiguration)) is { } shape)
            DeliveryHelp.PerformCustomDragAnimation(shape.Cells[0].Transform, TargetGrid.Transform, -1);
    }

    /// <summary>
    /// Reached from the tutorial, from its skipping and from StartRound; hiding blocks that are
    /// hidden already changes nothing.
    /// </summary>
    public void HideIntroBlocks()
    {
        foreach (var block in TutorialBlocks)
            block.SetActive(false);
    }

    /// <summary>
    /// Sets TargetShape as well as the picture, because OnDropped judges by TargetShape.
    /// </summary>
    public void ShowTargetForTutorial()
    {
        TargetShape = TutorialTarget;
        _existingTargetShapes.Add(TutorialTarget);
        TargetGrid.ShowTarget(TutorialTarget);
    }

    public void PlayDraggingTutorial(AudioClip clip) => PlayDraggingTutorialAsync(clip).Forget();

    public void PlayPositiveFeedbackForMergingTutorial(AudioClip clip) => PraiseAsync(clip, MergingDoneStep).Forget();

    public void PlayPositiveFeedbackForCuttingTutorial(AudioClip clip) => PraiseAsync(clip, CuttingDoneStep).Forget();

    public void EndTutorial(AudioClip clip) => EndTutorialAsync(clip).Forget();

    /// <summary>The help step may play only while no shape of the target's layout exists.</summary>
    public void NeedsHelpWithShape(ShouldTriggerHelpDto dto)
    {
        // This only vetoes and never sets true, so a no from another condition stands.
        if (_correctShapeIsCreated)
            dto.ShouldTrigger = false;
    }

    /// <summary>The help step may play only once a shape of the target's layout exists.</summary>
    public void NeedsHelpWithDragging(ShouldTriggerHelpDto dto)
    {
        if (!_correctShapeIsCreated)
            dto.ShouldTrigger = false;
    }

    public void AssignDurationForMergeWasDone(HelpStepDurationDto dto) => dto.Duration = AudioForMergeWasDone.Length;

    public void AssignDurationForCuttingWasDone(HelpStepDurationDto dto) => dto.Duration = AudioForCuttingWasDone.Length;

    public void AssignDurationForTutorialCompleted(HelpStepDurationDto dto) => dto.Duration = AudioForTutorialCompleted.Length;

    protected override void OnStart()
    {
        ConnectableBlocksGrid.SetActive(false);
        // With the tutorial active, its first step plays the intro, so playing it here too would
        // start it twice.
        if (!Tutorial.IsTutorialActive)
            Intro.Play();
        // Held back in the tutorial, so its blocks neither sparkle nor count as a matching shape.
        ConnectableBlocksGrid.OnNewShapesGenerated.Where(_ => !Tutorial.IsTutorialActive).Subscribe(SparkleMatches, Lifetime);
        // Drops are ignored while one is being judged and, in the tutorial, until the dragging
        // demonstration has ended.
        TargetGrid.OnShapeDraggedToTargetGrid.Where(_ => _isWaitingForSolution).Subscribe(OnDropped, Lifetime);
        // The event carries whichever director stopped; without the filter, the end of a
        // transition or a reaction would count as the end of the intro.
        _timelineDirectorStoppedService.TimelineDirectorStoppedEvent.Where(director => director == Intro)
            .SubscribeBlind(AfterIntro, Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(OnRelease, Lifetime);
        // Each difficulty has its own targets, so the list of those already shown starts afresh.
        _miniGameDifficultyModel.CurrentDifficulty.SubscribeBlind(_existingTargetShapes.Clear, Lifetime);
        ConnectableBlocksGrid.OnMergeWasPerformed.SubscribeBlind(OnMerged, Lifetime);
        ConnectableBlocksGrid.OnCutWasPerformed.SubscribeBlind(OnCut, Lifetime);
        // The check for a merge is put off to the frame's PostLateUpdate instead of running inside
        // the change of the cell under the pointer.
        ConnectableBlocksGrid.CellUnderMouse.AsObservable().Where(cell => cell is not null)
            .SubscribeBlind(() => AsyncTaskHelper.WaitAndDoAction(0, ConnectableBlocksGrid.CheckIfMergingIsPossible,
                timing: FramePhase.PostLateUpdate, token: Lifetime), Lifetime);
    }

    /// <summary>
    /// The == of arrays compares references, so two layouts that are alike but built apart need
    /// IsEqualTo.
    /// </summary>
    private static bool AreEqual(int[,] one, int[,] other) => one.IsEqualTo(other);

    /// <summary>
    /// Runs when the intro stops, whoever played it. In the tutorial it only shows the grid for the
    /// gestures; otherwise it starts the first round, unless skipping the tutorial has done so
    /// already.
    /// </summary>
    private void AfterIntro()
    {
        if (Tutorial.IsTutorialActive)
            ConnectableBlocksGrid.SetActive(true);
        else if (!_hasRoundStarted)
            StartRound();
    }

    /// <summary>
    /// The ghost goes on each release, but the grid gets the selected shape only if it was not
    /// dropped on the target and input is on.
    /// </summary>
    private void OnRelease()
    {
        GhostShape.Despawn();
        if (!_shapeIsOverTarget && _inputService.InputEnabled)
            ConnectableBlocksGrid.TryMovingSelectedShape();
    }

    private void OnMerged()
    {
        Tutorial.CompleteTutorialStep(MergingStep);
        BlocksConnectingAudioPlayer.PlayRandomAudio();
    }

    private void OnCut()
    {
        Tutorial.CompleteTutorialStep(CuttingStep);
        BlocksCuttingAudioPlayer.PlayRandomAudio();
    }

    private void SparkleMatches(IReadOnlyList<Shape> shapes)
    {
        if (TargetShape is not { } target)
            return;

        foreach (var shape in shapes.Where(shape => AreEqual(shape.ShapeConfiguration, target.ShapeConfiguration)))
        {
            _correctShapeIsCreated = true;
            Sparkle(shape, ParticleEffectName.FeedbackMagicItemBurst);
        }
    }

    private void Sparkle(Shape shape, ParticleEffectName effect)
    {
        if (_shapesWithPlayedFeedbacks.Contains(shape))
            return;

        foreach (var cell in shape.Cells)
            _particleSystemService.PlayParticleEffect(effect, cell.Transform.Position, Vector3.One);
        _shapesWithPlayedFeedbacks.Add(shape);
    }

    /// <summary>
    /// Turns a drop into right or wrong; with no target set it counts as wrong. OnFinishedDrag runs
    /// up to its first await before this returns, so the target is closed to further drops by then.
    /// </summary>
    private void OnDropped(int[,] layout)
    {
        _inputService.InputEnabled = false;
        _shapeIsOverTarget = true;
        OnFinishedDrag(TargetShape is { } target && AreEqual(layout, target.ShapeConfiguration)).Forget();
    }

    /// <summary>
    /// Takes a drop through reaction, feedback and the removal or return of the shape. A wrong drop
    /// then gives input back for another try. A correct one keeps it off through praise, scoring
    /// and transition, until the next round is laid out or the game is won.
    /// </summary>
    private async Task OnFinishedDrag(bool correct)
    {
        _isWaitingForSolution = false;
        // The held cells go onto the target first, since PlayFeedback takes the places of the
        // bursts and the centre of the shake from them.
        FloatingCellsContainer.MoveToPosition(TargetGrid.Position);
        if (correct)
        {
            OnCorrectAction.Invoke();
            At(CorrectActionAnimations).Play();
            _inputService.InputEnabled = false;
            // _shapeIsOverTarget is still true here, so a release that this raises makes OnRelease
            // despawn the ghost and nothing more.
            _inputService.ForceMouseUp();
        }
        else
        {
            OnWrongAction.Invoke();
            At(WrongActionAnimations).Play();
        }

        await PlayFeedback(correct);
        FloatingCellsContainer.DeSelect();
        if (correct)
            ConnectableBlocksGrid.ClearSelectedShape();
        else
            ConnectableBlocksGrid.MoveSelectedShapeBack();
        (_isWaitingForSolution, _shapeIsOverTarget) = (true, false);

        if (!correct)
        {
            _miniGameWrongActionsModel.IncrementAllWrongActions();
            _successfulActionsModel.ResetTotalSuccessfulActions();
            _inputService.InputEnabled = true;
            return;
        }

        // In the tutorial the praise comes from EndTutorial instead, once CorrectDragStep is
        // complete.
        if (!Tutorial.IsTutorialActive)
        {
            // A shape built while the round's request is said lets the request end before the praise.
            await VoiceTurns.Quiet(Lifetime);
            // Has to be read before IncreaseScore: at score 2 the third line is said, and the
            // raised score then picks the next round's request.
            await _voiceoverAudioService.PlayVoiceLine(EndOfTheRoundAudios[_scoreModel.Score.Value], Lifetime);
        }
        _successfulActionsModel.IncrementSuccessfulAction();
        _miniGameWrongActionsModel.ResetCurrentWrongActions();
        _scoreModel.IncreaseScore();
        // Checked before the transition, so a won game neither changes the screen nor starts
        // another round.
        if (_scoreModel.HasWon)
        {
            _inputService.InputEnabled = true;
            return;
        }

        // Moves the tutorial on to its closing line, which is said while the screen changes.
        Tutorial.CompleteTutorialStep(CorrectDragStep);
        await TransitionTheScreen();
        StartRound();
        _inputService.InputEnabled = true;
    }

    /// <summary>
    /// Bursts, shake and sound are started without being awaited; FeedbackDurationInSeconds alone
    /// sets how long the caller is held. A correct shape shakes up and down, a wrong one from side
    /// to side.
    /// </summary>
    private async Task PlayFeedback(bool correct)
    {
        foreach (var cell in FloatingCellsContainer.Cells)
        {
            var effect = correct ? ParticleEffectName.FeedbackMagicItemBurst : ParticleEffectName.FeedbackChaosItemBurst;
            _particleSystemService.PlayParticleEffect(effect, cell.Transform.Position, Vector3.One);
        }

        var container = FloatingCellsContainer.Transform;
        AnimationHelper.Shake(container, correct ? Vector3.UnitY : Vector3.UnitX, FeedbackStrength, container.Position, Lifetime).Forget();
        (correct ? _audioFeedbackService.PlayPositiveEffect(Lifetime) : _audioFeedbackService.PlayNegativeEffect(Lifetime)).Forget();
        await Wait.Seconds(FeedbackDurationInSeconds, Lifetime);
    }

    /// <summary>
    /// Keeps the grid hidden for as long as the transition lasts. The count rises after the wait,
    /// so the reaction to the drop and this transition are picked with the same index.
    /// </summary>
    private async Task TransitionTheScreen()
    {
        TargetGrid.Clear();
        ConnectableBlocksGrid.SetActive(false);
        var transition = At(Transitions);
        transition.Play();
        await Wait.Seconds(transition.Duration, Lifetime);
        _currentRound++;
        ConnectableBlocksGrid.SetActive(true);
    }

    /// <summary>
    /// The count can outgrow the arrays, hence the clamping: the scene gives one timeline per
    /// array, so counts 0, 1 and 2 all play entry 0.
    /// </summary>
    private TimelineDirector At(TimelineDirector[] directors) => directors.ClampedAt(_currentRound);

    /// <summary>
    /// The flag is set after the await, so drops count only from the end of the demonstration.
    /// </summary>
    private async Task PlayDraggingTutorialAsync(AudioClip clip)
    {
        await ConnectableBlocksGrid.PlayDraggingTutorialAsync(clip, TargetGrid.Position, Lifetime);
        _isWaitingForSolution = true;
    }

    /// <summary>
    /// Sound, line and completion follow one another, so the next gesture is not taught over the
    /// praise.
    /// </summary>
    private async Task PraiseAsync(AudioClip clip, TutorialStepData? step)
    {
        _inputService.InputEnabled = false;
        await _audioFeedbackService.PlayPositiveEffect(Lifetime);
        await _voiceoverAudioService.PlayVoiceLine(clip, Lifetime);
        Tutorial.CompleteTutorialStep(step);
    }

    private async Task EndTutorialAsync(AudioClip clip)
    {
        _inputService.InputEnabled = false;
        await _voiceoverAudioService.PlayVoiceLine(clip, Lifetime);
        Tutorial.CompleteTutorialStep(EndOfTutorialStep);
    }

    /// <summary>The targets of one difficulty.</summary>
    public sealed record TargetShapesOfDifficulty(ConnectableTargetShape[] ConnectableTargetShapes)
    {
        /// <summary>One of those not left out, at random.</summary>
        public ConnectableTargetShape GetRandomTarget(IEnumerable<ConnectableTargetShape> leftOut) =>
            ConnectableTargetShapes.GetRandom(leftOut);
    }
}
