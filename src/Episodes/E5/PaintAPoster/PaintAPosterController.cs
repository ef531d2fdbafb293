/*
 * Runs the poster as a cycle of three phases, with the context's state guarding the steps.
 * StartSelection moves to the next spot and fills the slots with copies of random candidates; a
 * tap on a slot leads through EndSelection to StartColoring, which hands the chosen copy to the
 * drawer. When the drawer reports completion the tick is enabled, and EndColoringAsync stores the
 * picture, hangs it on the poster, scores the round and shows the next spot. CurrentSpotIndex ties
 * the cycle together, as it indexes the arrays of spots, candidates, final places, timelines and
 * voices.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Common.UI.Wheels;

namespace Korvani.Episodes.E5.PaintAPoster;

/// <summary>
/// The poster is filled spot by spot: for each, the child picks one of the offered pictures, colours it in, and finishes it with the
/// tick. Each coloured picture is kept under what it is on the poster. Every spot is a round.
/// </summary>
public sealed class PaintAPosterController : BaseBehaviour
{
    /// <summary>
    /// Applies to the last point only; input is already off while it runs.
    /// </summary>
    public const float ScoreIncrementDelay = 12;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private UserContentService _userContentService = null!;
    [Inject] private InputService _inputService = null!;

    /// <summary>
    /// Says which of the two colouring tips is next: false for the first, true for the second. It
    /// goes back to false after each picture.
    /// </summary>
    private bool _hasPlayedColoringTip;
    /// <summary>
    /// Made when the first picture is finished and used again for the later ones.
    /// </summary>
    private SnapshotCamera? _snapshotCamera;
    private VoiceTurns? _turns;
    /// <summary>
    /// True while the prompt waits for its turn or plays; meanwhile EndSelection ignores taps on
    /// the slots.
    /// </summary>
    private bool _isChoiceBeingSaid;

    /// <summary>The pictures that may be offered for one spot.</summary>
    public sealed record DrawingCandidates(SceneObject[] Candidates);

    public required MultiTextureDrawer TextureDrawer { get; set; }
    public required PaintBoxWheel PaintBoxWheel { get; set; }
    public MinigameTutorial? Tutorial { get; set; }
    public TutorialStepData? FirstSelectionStep { get; set; }
    public TutorialStepData? ColorSelectedStep { get; set; }
    public TutorialStepData? WheelRotatedStep { get; set; }
    public TimelineDirector? StartSelectionPlayable { get; set; }
    public TimelineDirector? StartColoringPlayable { get; set; }
    /// <summary>
    /// Read with ElementAtOrDefault, like the arrays of audio players, so a missing entry means
    /// that nothing plays rather than an exception.
    /// </summary>
    public TimelineDirector?[] EndColoringPlayables { get; set; } = [];
    /// <summary>
    /// Shares its index with DrawingObjects, PosterArrangement and FinalDrawingSpots: entry 1 of
    /// each belongs to the second spot.
    /// </summary>
    public required IReadOnlyList<PaintAPosterSelectable> ObjectSpots { get; set; }
    public required UserCreatedAsset[] PosterArrangement { get; set; }
    public required PaintAPosterSelectable[] DrawingTemplateSpots { get; set; }
    public required DrawingCandidates[] DrawingObjects { get; set; }
    public required Transform DrawingParent { get; set; }
    public required Button FinishDrawingButton { get; set; }
    public required SceneObject InactiveFinishButton { get; set; }
    public required Transform[] FinalDrawingSpots { get; set; }
    public InactivityActionTimer? SelectColorTimer { get; set; }
    public InactivityActionTimer? RotateWheelStylusTimer { get; set; }
    public InactivityActionTimer? RotateWheelAudioTimer { get; set; }
    public InactivityActionTimer? EndColoringTimer { get; set; }
    public AudioPlayer? ActivateButtonAudioPlayer { get; set; }
    public AudioPlayer? SingleColorAudioPlayer { get; set; }
    public AudioPlayer?[] StartSelectAudioPlayers { get; set; } = [];
    public AudioPlayer?[] EndColoringAudioPlayers { get; set; } = [];

    /// <summary>
    /// Created in OnCreate; State reads through it and fails before then.
    /// </summary>
    public PaintAPosterContext GameContext { get; private set; } = null!;

    public GameState State => GameContext.CurrentState;

    /// <summary>
    /// Keeps the last picture after it is finished, until StartColoring replaces it, so only State
    /// tells whether colouring is under way.
    /// </summary>
    public SceneObject? ColoringObject { get; private set; }

    /// <summary>
    /// Is -1 until the first selection and stays on the finished spot between rounds, so the spot
    /// whose turn it is has this index plus one.
    /// </summary>
    public int CurrentSpotIndex { get; private set; } = -1;

    /// <summary>
    /// Counts picks made while colouring, not distinct colours, and is not reset between pictures.
    /// EndColoringAsync weighs it for the first spot only.
    /// </summary>
    public int NumberColorsUsed { get; private set; }

    public SceneObject[] GetAllDrawingObjects() => [.. DrawingObjects.SelectMany(spot => spot.Candidates)];

    /// <summary>A spot with fewer distinct pictures than there are slots could not be offered: that is refused at once.</summary>
    public static void CheckCandidates(IReadOnlyList<DrawingCandidates> spots, int slots, int rounds, int arranged)
    {
        // The smaller of the two counts limits the game: 3 candidate sets but 2 arranged places
        // cannot carry 3 rounds, and the message then reports 2.
        if (arranged < rounds || spots.Count < rounds)
            throw new InvalidOperationException($"The poster has {Math.Min(arranged, spots.Count)} spots for {rounds} rounds.");
        foreach (var (index, spot) in spots.Index())
        {
            // Counts distinct pictures because SetupDrawingTemplate offers none twice: A, A and B
            // make 2, too few for 3 slots, and the third draw would find nothing left.
            if (spot.Candidates.Distinct().Count() < slots)
                throw new InvalidOperationException(
                    $"Spot {index} of the poster has {spot.Candidates.Distinct().Count()} pictures to offer in {slots} slots.");
        }
    }

    public void StartSelection()
    {
        // Ignores a repeated call during a choice, and a call after the last spot: with 3 spots
        // the index ends at 2, and 2 + 1 reaches the length.
        if (State == GameState.SelectingObject || CurrentSpotIndex + 1 >= DrawingObjects.Length)
            return;

        GameContext.SetState(GameState.SelectingObject);
        CurrentSpotIndex++;
        SetupDrawingTemplate();
        StartSelectionPlayable?.Play();
        SayChoiceAsync(StartSelectAudioPlayers.ElementAtOrDefault(CurrentSpotIndex)).Forget();
        // The phase has changed by now, so this hides all the spots.
        ShowNextSpot();
    }

    /// <summary>
    /// Expects a picture of its own, not a template or a slot's offer, because the child paints on
    /// it and it later moves to the poster.
    /// </summary>
    public void StartColoring(SceneObject selectedObject)
    {
        ColoringObject = selectedObject;
        if (Tutorial is { IsTutorialActive: true })
            SelectColorTimer?.StartOrResetTimerOnce();
        // Copied to a list first, as destroying a child changes the collection being walked.
        foreach (var child in DrawingParent.Children.ToList())
        {
            if (child.SceneObject != selectedObject)
                child.SceneObject.DestroyNow();
        }

        GameContext.SetState(GameState.Coloring);
        InactiveFinishButton.SetActive(true);
        FinishDrawingButton.Interactable = false;
        selectedObject.Transform.SetParent(DrawingParent, keepWorldPlacement: false);
        // Empties the slots for the next round: EndSelection takes a slot's first child, so an old
        // offer left here would be chosen instead of the new one.
        foreach (var slot in DrawingTemplateSpots)
            slot.Transform.Children.FirstOrDefault()?.SceneObject.DestroyNow();
        StartColoringPlayable?.Play();

        // Takes only colliders with a sprite on the same object, which leaves out the ink lines.
        // Both arguments below come from this one list, so each collider keeps its own renderer.
        var colliders = selectedObject.GetAllInChildren<Collider>().Where(collider => collider.Get<SpriteRenderer>() is not null).ToList();
        TextureDrawer.Init(colliders, colliders.Select(collider => collider.Get<SpriteRenderer>()!));
        // During the tutorial drawing stays locked until EnableColoring is called, either by the
        // tutorial's own step or by a skip.
        if (Tutorial is not { IsTutorialActive: true })
            TextureDrawer.CanDraw = true;
    }

    /// <summary>
    /// Only picks while colouring count: the wheel's own first colour at the start is the same as one pick of it. It is no answer to
    /// the tutorial's request to pick a colour, though, which it ended as it began, unheard: the wheel gives it as it first shows,
    /// before it has highlighted any button.
    /// </summary>
    public void SetDrawerColor(SelectionWheelButton button, Color color)
    {
        // Set in every phase, so a colour given before colouring begins is already in place when
        // it does.
        TextureDrawer.Color = color;
        if (State != GameState.Coloring)
            return;

        if (PaintBoxWheel.CurrentActiveButton is not null)
        {
            SelectColorTimer?.StopTimer();
            Tutorial?.CompleteTutorialStep(ColorSelectedStep);
        }

        NumberColorsUsed++;
        if (Tutorial is not { IsTutorialActive: true })
            TextureDrawer.CanDraw = true;
    }

    public void EnableColoring() => TextureDrawer.CanDraw = true;

    /// <summary>Whether a picture offered can be chosen: what to choose has been said.</summary>
    public bool MayChooseAPicture => State == GameState.SelectingObject && !_isChoiceBeingSaid;

    /// <summary>Whether the tutorial waits for the child to pick a colour on the wheel.</summary>
    public bool AsksForAColour => Tutorial is { IsTutorialActive: true } && Tutorial.CurrentStep == ColorSelectedStep;

    public void SkipTutorial()
    {
        // Without a pick there may be no colour to paint with, so the wheel's first button stands
        // in for the child's choice.
        if (PaintBoxWheel.CurrentActiveButton is null)
            PaintBoxWheel.WheelButtons.FirstOrDefault()?.InvokeWheelButtonEvent();
        RotateWheelStylusTimer?.StopTimer();
        RotateWheelAudioTimer?.StopTimer();
        // A skip while colouring must unlock the drawer here, because StartColoring has already
        // passed it by. In the other phases StartColoring does it later.
        if (State == GameState.Coloring)
            EnableColoring();
    }

    public void EndColoring() => EndColoringAsync(Lifetime).Forget();

    public void ShouldPlayFirstColoringTip(ShouldTriggerHelpDto dto)
    {
        // Only narrows the answer: a tip already refused stays refused and leaves the flag alone.
        // With the second tip's method this makes the two alternate: first, second, first.
        dto.ShouldTrigger = dto.ShouldTrigger && State == GameState.Coloring && !_hasPlayedColoringTip;
        if (dto.ShouldTrigger)
            _hasPlayedColoringTip = true;
    }

    public void ShouldPlaySecondColoringTip(ShouldTriggerHelpDto dto)
    {
        dto.ShouldTrigger = dto.ShouldTrigger && State == GameState.Coloring && _hasPlayedColoringTip;
        if (dto.ShouldTrigger)
            _hasPlayedColoringTip = false;
    }

    protected override void OnCreate()
    {
        // Must come before the loop, which hands this context to every spot and slot.
        GameContext = new PaintAPosterContext("PaintAPoster", Lifetime);
        foreach (var spot in ObjectSpots.Concat(DrawingTemplateSpots))
            spot.Init(GameContext);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var button in PaintBoxWheel.WheelButtons)
            button.OnWheelButtonClicked += SetDrawerColor;
        foreach (var slot in DrawingTemplateSpots)
            slot.OnObjectSelected += EndSelection;
        TextureDrawer.OnDrawingComplete.AddListener(EnableCompleteButton);
        PaintBoxWheel.OnWheelRotated += PassWheelTutorial;
    }

    /// <summary>
    /// Removes exactly what OnEnable adds; a handler left behind would run twice after the next
    /// enabling and count each colour pick double.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (var button in PaintBoxWheel.WheelButtons)
            button.OnWheelButtonClicked -= SetDrawerColor;
        foreach (var slot in DrawingTemplateSpots)
            slot.OnObjectSelected -= EndSelection;
        TextureDrawer.OnDrawingComplete.RemoveListener(EnableCompleteButton);
        PaintBoxWheel.OnWheelRotated -= PassWheelTutorial;
    }

    protected override void OnStart()
    {
        // Compares the set-up with the number of rounds at the start, so a gap shows before the
        // child has painted anything.
        CheckCandidates(DrawingObjects, DrawingTemplateSpots.Length, _scoreModel.MaxScore,
            Math.Min(PosterArrangement.Length, FinalDrawingSpots.Length));
        TextureDrawer.CanDraw = false;
        // The index is still -1, so this shows spot 0.
        ShowNextSpot();
    }

    private void SetupDrawingTemplate()
    {
        List<SceneObject> offered = [];
        var candidates = DrawingObjects[CurrentSpotIndex].Candidates.Distinct().ToList();
        foreach (var slot in DrawingTemplateSpots)
        {
            // Leaves out what earlier slots have taken: with 4 candidates and 3 slots, the draws
            // are from 4, 3 and then 2.
            var free = candidates.Except(offered).ToList();
            var candidate = free[Rng.Source.Range(0, free.Count)];
            offered.Add(candidate);
            // The slot gets a copy, so the template stays whole while the slots are emptied each
            // round.
            candidate.Copy(slot.Transform, active: true).Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>
    /// What to choose is said once the praise for the picture before has been said, and a picture can be chosen once it has been said:
    /// a tap on the next place at once cut "That's going on the poster!" off with it, and a picture chosen at once cut it off with what
    /// the colouring says.
    /// </summary>
    private async Task SayChoiceAsync(AudioPlayer? choice)
    {
        // Without a prompt the flag stays false, and a picture can be chosen at once.
        if (choice is null)
            return;

        // Set before the first await, so it already holds when StartSelection returns.
        _isChoiceBeingSaid = true;
        // Clears the flag even if playback fails or is cancelled; otherwise no picture could be
        // chosen any more.
        try
        {
            await Turns.Say(_ => choice.PlayRandomAudioAsync(Lifetime));
        }
        finally
        {
            _isChoiceBeingSaid = false;
        }
    }

    private VoiceTurns Turns => _turns ??= new VoiceTurns(Lifetime);

    private void EndSelection(PaintAPosterSelectable slot)
    {
        if (State != GameState.SelectingObject || _isChoiceBeingSaid || slot.Transform.Children.FirstOrDefault() is not { } offered)
            return;

        Tutorial?.CompleteTutorialStep(FirstSelectionStep);
        // Copies the offer first, since StartColoring destroys the pictures in the slots.
        StartColoring(offered.SceneObject.Copy(DrawingParent, active: true));
    }

    private void PassWheelTutorial(float rotationMagnitude)
    {
        RotateWheelStylusTimer?.StopTimer();
        RotateWheelAudioTimer?.StopTimer();
        Tutorial?.CompleteTutorialStep(WheelRotatedStep);
    }

    /// <summary>
    /// Swaps the placeholder for the working tick and starts the reminder to tap it. A completion
    /// reported outside colouring changes nothing.
    /// </summary>
    private void EnableCompleteButton()
    {
        if (State != GameState.Coloring)
            return;

        InactiveFinishButton.SetActive(false);
        EndColoringTimer?.StartInputServiceInactivityTimer();
        ActivateButtonAudioPlayer?.PlayRandomAudio();
        FinishDrawingButton.Interactable = true;
    }

    private async Task EndColoringAsync(CancellationToken token)
    {
        if (State != GameState.Coloring || ColoringObject is not { } coloured)
            return;

        // Finished once: a second tap while the picture is being stored does nothing.
        GameContext.SetState(GameState.SelectingSpot);
        FinishDrawingButton.Interactable = false;
        TextureDrawer.CanDraw = false;
        _snapshotCamera ??= SnapshotCamera.MakeSnapshotCamera("ScreenshotTarget", "Snapshot Camera");
        // Kept in a local because the phase already allows a new selection, which could move
        // CurrentSpotIndex on during the wait below.
        var spot = CurrentSpotIndex;
        var picture = _snapshotCamera.TakeObjectSnapshot(coloured, Color.Clear, 1);
        _userContentService.StoreImageFromCurrentMinigame(picture, PosterArrangement[spot].ToString(), includeDateTime: true);
        await Wait.NextFrame(token);

        // Drops the world placement so that the picture takes on the position and scale of its
        // final place.
        coloured.Transform.SetParent(FinalDrawingSpots[spot], keepWorldPlacement: false);
        EndColoringPlayables.ElementAtOrDefault(spot)?.Play();
        // The remark about one colour belongs to the first picture alone: with 1 pick at spot 0 it
        // replaces the usual praise, with 2 picks it does not.
        var voice = NumberColorsUsed <= 1 && spot == 0 ? SingleColorAudioPlayer : EndColoringAudioPlayers.ElementAtOrDefault(spot);
        if (voice is not null)
            Turns.Say(_ => voice.PlayRandomAudioAsync(Lifetime)).Forget();
        _hasPlayedColoringTip = false;
        EndColoringTimer?.StopInputServiceInactivityTimer();
        ShowNextSpot();
        // True in the last round: with 3 rounds the score is 2 here. Input goes off first, so
        // nothing can be tapped before the delayed point ends the game.
        if (_scoreModel.Score.Value + 1 == _scoreModel.MaxScore)
        {
            _inputService.DisableInput(shouldForceMouseUp: true);
            _scoreModel.IncrementScoreAfterDelay(ScoreIncrementDelay);
        }
        else
        {
            _scoreModel.IncreaseScore();
        }
    }

    /// <summary>Only the spot whose turn it is waits for a tap.</summary>
    private void ShowNextSpot()
    {
        // Outside SelectingSpot every spot is hidden. After the last of 3 the wanted index is 3,
        // which no spot has, so none appears.
        foreach (var (index, spot) in ObjectSpots.Index())
            spot.SceneObject.SetActive(State == GameState.SelectingSpot && index == CurrentSpotIndex + 1);
    }
}
