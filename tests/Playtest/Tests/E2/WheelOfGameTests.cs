using Korvani.App;
using Korvani.Common.Enums;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E2.WheelOfGame;
using Korvani.Playtest.Solvers.E2;

namespace Korvani.Playtest.Tests.E2;

public sealed class WheelOfGameTests
{
    /// <summary>
    /// Every wrong turn is an error of the play and of its learning progress, and the difficulty still steps down once, at the fifth:
    /// the report counted one error for a whole play of wrong turns.
    /// </summary>
    [Fact]
    public void EveryWrongTurnIsAnErrorAndOnlyTheFifthLowersTheDifficulty()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WheelOfFortune", Difficulty = 2 });
        app.Advance(1);
        app.Model<TutorialModel>().SkipTutorial();
        var difficulty = app.Model<MiniGameDifficultyModel>();
        List<int> difficultyAfterEachTurn = [];
        app.Play(async child =>
        {
            var solver = new WheelOfGameSolver();
            var game = child.Model<WheelOfGameModel>();
            while (difficultyAfterEachTurn.Count < 6)
            {
                await child.Wait(0.5f);
                await child.UntilInputIsOn();
                if (await solver.MoveWrong(child))
                {
                    await child.Until(() => game.State != WheelGameState.Spinning);
                    await child.Until(() => game.State == WheelGameState.Spinning && child.IsInputOn);
                    difficultyAfterEachTurn.Add(difficulty.CurrentDifficulty.Value);
                }
                else if (game is { State: WheelGameState.Spinning, NextMistakeCompletesRound: true })
                    await solver.Move(child);
            }
        });

        Assert.Equal([2, 2, 2, 2, 1, 1], difficultyAfterEachTurn);
        Assert.Equal(6, app.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
        Assert.Equal(6, Scenes.Active.Find<LearningProgressAnalytics>()!.ErrorCount);
    }
}
