/*
 * Fits the shared tile tutorial to this game. The task step serves as both the block-spawning step
 * and the round step, and the first round is started through the game model.
 */
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.E2.PutInNumbers;

public sealed class PutInNumbersTutorialModel(PutInNumbersModel game, CancellationToken lifetime)
    : TileTutorialModel(spawnBoxStep: TaskStep, roundStep: TaskStep, lifetime)
{
    /// <summary>
    /// Counts from zero among the scene's tutorial steps: the greeting is 0, the task 1. A step
    /// inserted before the task changes this number.
    /// </summary>
    private const int TaskStep = 1;

    public override void Initialize()
    {
        base.Initialize();
        // The stylus gets the length of the step as its duration, so it shows the drag while the
        // task is being explained.
        WhenStep(TaskStep, TutorialStepState.During)
            .SubscribeBlind(() => MoveStylusFromSpawnToGoalBox(Tutorial.GetLengthOfTutorial(TaskStep)), Lifetime);
    }

    /// <summary>
    /// The first hole is already there when play starts, so no earth flies.
    /// </summary>
    protected override void StartFirstRound() => game.InitializeGoalBoxes(showDigAnimation: false);
}

public sealed class PutInNumbersTutorialView : TileTutorialView<PutInNumbersTutorialModel>;
