using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.E2.ConstructionScale;

public sealed class ConstructionScaleTutorialModel(ConstructionScaleModel game, CancellationToken lifetime)
    : TileTutorialModel(spawnBoxStep: 1, roundStep: TaskStep, lifetime)
{
    public const string TutorialCompleted = nameof(TutorialCompleted);

    private const int TaskStep = 2;
    private const int PraiseStep = 3;

    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private DraggableFactory _shapes = null!;

    public override void Initialize()
    {
        base.Initialize();
        game.LengthOfLastTutorialStep = Tutorial.GetLengthOfTutorial(PraiseStep);
        Tutorial.TutorialCompleted.Subscribe(isCompleted => game.TutorialCompleted = isCompleted, Lifetime);
        Tutorial.TutorialStep.Where(step => step == PraiseStep).SubscribeBlind(PraiseAndEnd, Lifetime);
        WhenStep(TaskStep, TutorialStepState.After).AsUnitObservable().Merge(game.OnShowStylus)
            .SubscribeBlind(() => MoveStylusFromSpawnToGoalBox(Duration), Lifetime);
    }

    protected override void StartFirstRound() => game.LoadNextRound().Forget();

    protected override void MoveStylusFromSpawnToGoalBox(float seconds) => Help.ShowMatchingTile(_shapes, GoalBoxes, seconds);

    private async Task PraiseAndEnd()
    {
        await Wait.Seconds(_feedback.PlayPositiveFeedback(), Lifetime);
        _tutorialEvents.OnTutorialEvent(TutorialCompleted);
    }
}

public sealed class ConstructionScaleTutorialView : TileTutorialView<ConstructionScaleTutorialModel>;
