/*
 * Cuts and serves fruit in the FruitSalad scene, checking that the tutorial falls silent once the
 * child leaves, that slices are counted, and when the drag hint comes. A cut is made by stroking
 * along points of its own path, and only when the game allows tracing and its tutorial is not
 * playing. Once the fruit is fully sliced, pieces are dragged to the bowl or, through Miss, away
 * from it, and the journal shows what was said.
 */
using Korvani.App;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E3.FruitSalad;
using Korvani.Episodes.E3.Words;

namespace Korvani.Playtest.Tests.E3;

public sealed class FruitSaladTests
{
    /// <summary>
    /// A child who leaves in the tutorial just after the first cut, as the game goes on to ask for the second, hears nothing of that
    /// sentence on the map: the game's tutorial says nothing once it is gone.
    /// </summary>
    [Fact]
    public void LeftJustAfterTheFirstCutTheTutorialSaysNothingOnTheMap()
    {
        using var app = new PlayHost();
        // The filter keeps only keys that begin with E3., so other lines heard on the map do not
        // fail the test.
        var heard = new LinesAfterLeaving(app, "FruitSalad", line => line.Key.StartsWith("E3.", StringComparison.Ordinal));
        app.Play(async child =>
        {
            var game = child.The<FruitSaladGameController>();
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == "E3.FruitSaladLines.Step1B"));
            await child.Until(() => game.CurrentFruit?.CurrentCut is { IsTracingAllowed: true, IsTutorialPlaying: false });
            var cut = game.CurrentFruit!.CurrentCut!;
            // The 21 points run from 0/20 to 20/20 in steps of 0.05, so the stroke includes both
            // ends of the path.
            await child.Stroke(Enumerable.Range(0, 21).Select(step => cut.Stroke.PointAt(step / 20f)));

            // As the game is about to ask for the second cut.
            await child.Wait(game.SuccessfulCutFeedbackDuration - 0.3f);
            await child.TapButton(FrameButtons.Back);
            await child.Until(() => heard.IsUnloaded);
            await child.Wait(10);
        });

        Assert.Empty(heard.Started);
    }

    [Fact]
    public void SlicesAreCountedInEnglishAndOnlyThreeMissesInARowBringTheHint()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FruitSalad" });
        app.Play(async child =>
        {
            var game = child.The<FruitSaladGameController>();
            await child.Until(() => game.CurrentFruit?.CurrentCut is { IsTracingAllowed: true, IsTutorialPlaying: false });
            var fruit = game.CurrentFruit!;
            // Each turn traces the current cut only if it is shown, unfinished and past its
            // tutorial; otherwise it just waits half a second for the game to move on.
            while (!fruit.FruitIsFullySliced)
            {
                if (fruit.CurrentCut is { IsTutorialPlaying: false, Stroke.IsComplete: false } cut && cut.SceneObject.ActiveInHierarchy)
                    await child.Stroke(Enumerable.Range(0, 21).Select(step => cut.Stroke.PointAt(step / 20f)));
                await child.Wait(0.5f);
            }

            var bowl = child.The<SimpleDraggableTargetView>();
            await Miss(child, fruit, times: 2);
            await child.Drag(fruit.GetAvailablePiece()!, bowl);
            // Four misses have now been made, but a served piece lies between the pairs, so the
            // run never reached three and no hint may have come.
            await Miss(child, fruit, times: 2);
            Assert.DoesNotContain(app.Journal.Lines, IsTheHint);
            await child.Drag(fruit.GetAvailablePiece()!, bowl);
            await Miss(child, fruit, times: 3);
            await child.Wait(0.5f);
            Assert.Contains(app.Journal.Lines, IsTheHint);
        });

        // Two pieces reached the bowl, so exactly two numbers are expected, in order; the seven
        // misses must add none.
        var counted = app.Journal.Lines.Where(line => EnglishWords.Numbers.Contains(line)).ToList();
        Assert.Equal([EnglishWords.Numbers[1], EnglishWords.Numbers[2]], counted);
    }

    private static bool IsTheHint(Line line) => line.Key == "E3.FruitSaladLines.DragHint";

    /// <summary>
    /// Asks for a free piece before each drag, so at least one must be left. The pause after each
    /// drop lets the game deal with one miss before the next.
    /// </summary>
    private static async Task Miss(Child child, Fruit fruit, int times)
    {
        for (var miss = 0; miss < times; miss++)
        {
            await child.Drag(fruit.GetAvailablePiece()!, new Vector2(-7.5f, 1.5f));
            await child.Wait(1.2f);
        }
    }
}
