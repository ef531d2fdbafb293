/*
 * Runs the tutorial of the bridge game: number blocks appear at step 1, and the first round starts
 * at the task step through InitializeGoalBoxes.
 */
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.E2.BridgeOfNumbers;

public sealed class BridgeOfNumbersTutorialModel(BridgeOfNumbersModel game, CancellationToken lifetime)
    : TileTutorialModel(spawnBoxStep: 1, roundStep: TaskStep, lifetime)
{
    private const int TaskStep = 2;

    public override void Initialize()
    {
        base.Initialize();
        // The pen shows the same drag in the task step and whenever the game repeats the task
        // after missed drags.
        WhenStep(TaskStep, TutorialStepState.During).AsUnitObservable().Merge(game.OnShowPenDrag)
            .SubscribeBlind(() => MoveStylusFromSpawnToGoalBox(Duration), Lifetime);
    }

    protected override void StartFirstRound() => game.InitializeGoalBoxes();
}

public sealed class BridgeOfNumbersTutorialView : TileTutorialView<BridgeOfNumbersTutorialModel>;
