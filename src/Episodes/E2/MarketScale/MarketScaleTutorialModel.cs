/*
 * Shows the child with a pen what to do, in the tutorial and after mistakes. It starts the first
 * round, tells the game when the tutorial is over, and picks the pen's direction from the sum and
 * the slots.
 */
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.E2.MarketScale;

public sealed class MarketScaleTutorialModel(MarketScaleModel game, CancellationToken lifetime)
    : TileTutorialModel(spawnBoxStep: TaskStep, roundStep: 1, lifetime)
{
    /// <summary>
    /// Counts the scene's tutorial steps from zero: greeting, price, task. It has to change when
    /// their order does.
    /// </summary>
    private const int TaskStep = 2;

    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    public override void Initialize()
    {
        base.Initialize();
        Tutorial.TutorialCompleted.Subscribe(isCompleted => game.TutorialCompleted = isCompleted, Lifetime);
        WhenStep(TaskStep, TutorialStepState.During).AsUnitObservable().Merge(game.OnShowStylus)
            .SubscribeBlind(() => MoveStylusFromSpawnToGoalBox(Duration), Lifetime);
        // A count of zero means the round is being replaced by an easier one, so there is nothing
        // to take out.
        game.OnActionCompleted.Where(isRight => !isRight && _wrongActions.CurrentWrongActions.Value != 0)
            .SubscribeBlind(() => ShowTakingOut(Duration), Lifetime);
    }

    protected override void StartFirstRound() => game.LoadNextRound();

    /// <summary>Where another coin would not help, the pen takes one out.</summary>
    protected override void MoveStylusFromSpawnToGoalBox(float seconds)
    {
        // An enabled slot is a free one. With a price of 8, a sum of 7 points from the tray to a
        // free slot, and a sum of 9 from a filled slot back.
        if (game.CurrentSum <= game.TotalSum && GoalBoxes.GetAllGoalBoxModels().FirstOrDefault(slot => slot.Enabled) is { } free)
            Help.MoveStylus(SpawnBox.Position, free.Position, seconds);
        else
            ShowTakingOut(seconds);
    }

    private void ShowTakingOut(float seconds)
    {
        if (GoalBoxes.GetAllGoalBoxModels().FirstOrDefault(slot => !slot.Enabled) is { } filled)
            Help.MoveStylus(filled.Position, SpawnBox.Position, seconds);
    }
}

public sealed class MarketScaleTutorialView : TileTutorialView<MarketScaleTutorialModel>;
