/*
 * Translates the steps of the tutorial into calls on the game and the gargoyle, and shows by a
 * moving pen what the child should do. The game starts from here: the dragging step sets up the
 * first round and the next step begins it, while a skip does whichever of the two is still due. In
 * return the game reports through its streams when the pen should move or the stones are eaten.
 * The step constants must match the order of the tutorial's steps.
 */
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial;

/// <summary>Ties the game to its tutorial, which also starts it, and to the help button.</summary>
public sealed class BurpingBuildingMaterialTutorialModel(
    BurpingBuildingMaterialModel game, GargoyleModel gargoyle, CancellationToken lifetime)
    : IInitializable
{
    /// <summary>
    /// The name of the event sent to the tutorial when the first round's stones have been eaten.
    /// </summary>
    public const string StoneDragsCompleted = nameof(StoneDragsCompleted);

    private const int GreetingStep = 0;
    private const int EatingStep = 1;
    private const int BurpingStep = 2;
    private const int DraggingStep = 3;
    private const int FirstRoundStep = 4;
    private const int TicklingStep = 5;
    private const float DragSeconds = 2;
    private const int TickleStrokes = 4;

    private readonly DistinctAsyncReactiveProperty<bool> _guardianPanelVisible = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private DraggableSpawnBoxModel _spawnBox = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private TutorialModel _tutorial = null!;

    private BurpingBuildingMaterialConfig _config = null!;

    public IReadOnlyAsyncReactiveProperty<bool> GuardianPanelVisible => _guardianPanelVisible;

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<BurpingBuildingMaterialConfig>();
        _tutorial.TutorialStep.Subscribe(OnStep, lifetime);
        _tutorial.TutorialSkippedEvent.Subscribe(OnSkipped, lifetime);
        _help.OnHelpRequested.SubscribeBlind(Help, lifetime);
        game.OnShowPenDrag.SubscribeBlind(() => ShowDragging(DragSeconds), lifetime);
        game.OnShowPenTickle.Subscribe(ShowTickling, lifetime);
        game.OnTutorialStoneDragCompleted.SubscribeBlind(() => _tutorialEvents.OnTutorialEvent(StoneDragsCompleted), lifetime);
    }

    private void OnStep(int step)
    {
        // The guardian is visible during the greeting only; any other step hides him.
        _guardianPanelVisible.Value = step == GreetingStep;
        switch (step)
        {
            case EatingStep:
                // He chews for a share of the spoken line: at the default 0.8, a line of 5 seconds
                // gives 4 seconds of chewing.
                gargoyle.PlayEatTutorial(_tutorial.GetLengthOfTutorial(step) * _config.TutorialEatAudioAnimationRatio);
                break;
            case BurpingStep:
                gargoyle.OnBurpEvent(isFinal: false);
                break;
            case DraggingStep:
                game.InitializeFirstRound();
                break;
            case FirstRoundStep:
                game.StartNewRound(isFirst: true);
                break;
            case TicklingStep:
                ShowTickling(_tutorial.GetLengthOfTutorial(step));
                break;
        }
    }

    private void OnSkipped(int step)
    {
        // Set first, because InitializeFirstRound reads it and then goes straight to a full round.
        game.SkippedTutorial = true;
        // A duration of zero ends the chewing that the eating step began.
        if (step == EatingStep)
            gargoyle.PlayEatTutorial(0);

        // Before the dragging step nothing is set up yet. During it OnStep has already set up the
        // mouth, so only the round is started; from the next step on the round is running and
        // needs nothing.
        if (step < DraggingStep)
            game.InitializeFirstRound();
        else if (step == DraggingStep)
            game.StartNewRound(isFirst: true);
    }

    /// <summary>
    /// Hint 0 explains dragging and hint 1 tickling; the pen moves for as long as the hint is
    /// spoken.
    /// </summary>
    private void Help()
    {
        var hint = game.IsTicklingSegment ? 1 : 0;
        Action<float> demonstrate = game.IsTicklingSegment ? ShowTickling : ShowDragging;
        _help.PlayStep(hint);
        demonstrate(_help.GetLengthOfHelpStepAudio(hint));
    }

    private void ShowDragging(float seconds) => _help.MoveStylus(_spawnBox.Position, gargoyle.Position, seconds);

    /// <summary>
    /// The strokes run between two points relative to the gargoyle, by default from his upper right
    /// at (0.7, -0.8) to his lower left at (-0.7, -1.8).
    /// </summary>
    private void ShowTickling(float seconds) => _help.MoveStylusBackAndForth(
        gargoyle.Position + _config.UpperTickleOffset, gargoyle.Position + _config.LowerTickleOffset, seconds, TickleStrokes);
}
