/*
 * Plays the thinker-catching game with scripted strokes and checks how loops are judged. The
 * script runs through the tutorial round and into round one, gathering the help's mistake counter
 * and the shared wrong-action total into locals that are asserted once play ends. Strokes are
 * aimed at collider centres and shaped by Ring and Around, so they follow the crowd wherever it
 * stands.
 */
using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.E4.CaptureTheThinkers;

namespace Korvani.Playtest.Tests.E4;

public sealed class CaptureTheThinkersTests
{
    /// <summary>A tap, an open stroke, a loop round two and a loop round the wrong one; the third mistake speaks its own hint.</summary>
    [Fact]
    public void LoopsAreJudgedInOrderAndTheTutorialRoundCountsNoMistakes()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CaptureTheThinkers" });
        var wrong = app.Model<MiniGameWrongActionsModel>();
        List<int> mistakes = [];
        int round = -1, wrongInRoundOne = -1;
        app.Play(async child =>
        {
            var game = child.The<CaptureThinkersGameController>();
            var help = child.The<CaptureThinkersHelp>();
            await child.Until(() => game.IsWaitingForLoop && child.IsInputOn);
            var target = game.TargetThinkerInCrowd!;
            // The nearest neighbour keeps the loop round two thinkers short.
            var other = game.CurrentRoundThinkers.Where(thinker => thinker != target)
                .MinBy(thinker => Vector2.Distance(Middle(thinker), Middle(target)))!;

            await child.Tap(Middle(target));
            await Judged();
            await child.Stroke([Middle(target) + new Vector2(-1, 0), Middle(target) + new Vector2(1, 0)]);
            await Judged();
            await child.Stroke(Around(Middle(target), Middle(other)));
            await Judged();
            await child.Stroke(Ring(Middle(other), 0.8f));
            await Judged();
            await child.Stroke(Ring(Middle(target), 0.8f));

            // The tutorial's end switches the input on before the next crowd stands: a loop drawn meanwhile is not judged.
            await child.Until(() => game.CurrentRoundNumber == 1 && child.IsInputOn && !game.IsWaitingForLoop);
            await child.Stroke(Ring(new Vector2(0, -3), 0.8f));
            // Read before a loop in round one is judged: 0 here shows that the tutorial's three
            // mistakes are gone and that the early loop added none.
            await child.Until(() => game.CurrentRoundNumber == 1 && game.IsWaitingForLoop && child.IsInputOn);
            (round, mistakes) = (game.CurrentRoundNumber, [.. mistakes, help.MistakesCounter]);

            await child.Stroke(Ring(Middle(game.CurrentRoundThinkers.First(thinker => thinker != game.TargetThinkerInCrowd)), 0.8f));
            await child.Wait(0.5f);
            wrongInRoundOne = wrong.CumulativeWrongActions;

            // Half a second lets the verdict arrive before the counter is read; the shared total
            // must stay 0, as tutorial mistakes show only in the help's counter.
            async Task Judged()
            {
                await child.Wait(0.5f);
                mistakes.Add(help.MistakesCounter);
                Assert.Equal(0, wrong.CumulativeWrongActions);
            }
        });

        Assert.Equal([0, 1, 2, 3, 0], mistakes);
        // The first two mistakes bring none of these lines; the one that is spoken belongs to the
        // third.
        Assert.Single(app.Journal.Lines, line => line.Key is "E4.CaptureTheThinkersLines.Mismatch" or "E4.CaptureTheThinkersLines.Overflow"
            or "E4.CaptureTheThinkersLines.NotClosed");
        Assert.Contains(app.Journal.Lines, line => line.Key == "E4.CaptureTheThinkersLines.Mismatch");
        Assert.Equal(1, round);
        Assert.Equal(1, wrongInRoundOne);
    }

    private static Vector2 Middle(Thinker thinker) => thinker.Transform.Position.XY() + thinker.SceneObject.Get<CircleCollider>()!.Offset;

    private static Vector2[] Ring(Vector2 center, float radius) => Around(center, center, radius);

    /// <summary>A flat loop round both points, closed and a little beyond.</summary>
    private static Vector2[] Around(Vector2 one, Vector2 other, float across = 0.8f)
    {
        var (middle, half) = ((one + other) / 2, (other - one) / 2);
        // Ring passes the same point twice, and normalizing a zero vector gives NaN, so a plain
        // axis stands in.
        var along = half == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(half);
        // Points 2 apart give a half length of 1 + 0.8 = 1.8 along the line between them and 0.8
        // across it.
        var (length, side) = (half.Length() + across, new Vector2(-along.Y, along.X));
        Vector2[] ring =
            [.. Enumerable.Range(0, 20).Select(i => middle + along * length * MathF.Cos(i * MathF.Tau / 20)
                + side * across * MathF.Sin(i * MathF.Tau / 20))];
        // Repeating the first two of the twenty points closes the loop and overlaps it by one
        // 18-degree step.
        return [.. ring, ring[0], ring[1]];
    }
}
