using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.MiniGames.Tiles;

/// <summary>
/// The tutorial and help of a game with a tray of tiles. The guardian greets; one later step brings the tray and one starts the first
/// round, and a skip makes up for whichever is still to come.
/// </summary>
public abstract class TileTutorialModel(int spawnBoxStep, int roundStep, CancellationToken lifetime) : IInitializable
{
    /// <summary>The seconds of a demonstration with the pen.</summary>
    protected const float Duration = 2;

    private const int GreetingStep = 0;

    private readonly DistinctAsyncReactiveProperty<bool> _guardianPanelVisible = new();
    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private DraggableSpawnBoxModel _spawnBox = null!;
    [Inject] private GoalBoxModelContainer _goalBoxes = null!;

    public IReadOnlyAsyncReactiveProperty<bool> GuardianPanelVisible => _guardianPanelVisible;

    protected TutorialModel Tutorial => _tutorial;
    protected HelpModel Help => _help;
    protected DraggableSpawnBoxModel SpawnBox => _spawnBox;
    protected GoalBoxModelContainer GoalBoxes => _goalBoxes;
    protected CancellationToken Lifetime => lifetime;

    public virtual void Initialize()
    {
        _tutorial.TutorialStep.Subscribe(PlayTutorialStep, lifetime);
        _tutorial.TutorialSkippedEvent.Subscribe(SkipTutorial, lifetime);
        _help.OnHelpRequested.SubscribeBlind(HandleHelpRequest, lifetime);
    }

    protected abstract void StartFirstRound();

    protected virtual void MoveStylusFromSpawnToGoalBox(float seconds)
    {
        if (_goalBoxes.GetFirstUncompletedGoalBoxModel() is { } box)
            _help.MoveStylus(_spawnBox.Position, box.Position, seconds);
    }

    /// <summary>The moments at which a step reaches a state.</summary>
    protected Observable<TutorialStepState> WhenStep(int step, TutorialStepState state) =>
        _tutorial.TutorialStepStateRx.Where(current => current == state && _tutorial.TutorialStep.Value == step);

    private void PlayTutorialStep(int step)
    {
        _guardianPanelVisible.Value = step == GreetingStep;
        if (step == spawnBoxStep)
            _spawnBox.OnAppearEvent();
        if (step == roundStep)
            StartFirstRound();
    }

    private void SkipTutorial(int step)
    {
        if (step < roundStep)
            StartFirstRound();
        if (step < spawnBoxStep)
            _spawnBox.OnAppearEvent();
    }

    private void HandleHelpRequest()
    {
        _help.PlayStep(0);
        MoveStylusFromSpawnToGoalBox(_help.GetLengthOfHelpStepAudio(0));
    }
}
