using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E2.WhackAShape;
using Korvani.Playtest.Solvers.E2;

namespace Korvani.Playtest.Tests.E2;

public sealed class WhackAShapeTests
{
    /// <summary>
    /// A monster hit that wears another shape or number giggles, and is an error of the play, with shapes and with numbers: the report
    /// of the play counted none beside a whole play of wrong hits.
    /// </summary>
    [Theory]
    [InlineData("WhackAShape")]
    [InlineData("WhackANumber")]
    public void EveryWrongHitIsAnError(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en" });
        app.Advance(1);
        app.Model<TutorialModel>().SkipTutorial();
        var hits = 0;
        app.Play(async child =>
        {
            var (solver, game) = (new WhackAShapeSolver(), child.Model<WhackAShapeModel>());
            while (hits < 3)
            {
                await child.Until(() => game.CreaturesAreShown);
                await child.UntilInputIsOn();
                if (await solver.MoveWrong(child))
                {
                    hits++;
                    await child.Wait(3);
                }
            }
        });

        Assert.Equal(3, app.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
    }
}
