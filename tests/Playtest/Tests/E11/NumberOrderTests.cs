using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E11.NumberOrder;

namespace Korvani.Playtest.Tests.E11;

public sealed class NumberOrderTests
{
    /// <summary>Every start order holds the round's numbers once each, and none of them on its own spot; two numbers
    /// always start swapped.</summary>
    [Theory]
    [InlineData(new[] { 1, 2 })]
    [InlineData(new[] { 1, 2, 3 })]
    [InlineData(new[] { 8, 9, 10, 11, 12 })]
    [InlineData(new[] { 2, 4, 6, 8, 10, 12 })]
    public void NoNumberStartsInItsOwnPlace(int[] ordered)
    {
        using var host = new TestHost();
        for (var draw = 0; draw < 200; draw++)
        {
            var start = NumberOrderController.MixedOrder(ordered);
            Assert.Equal(ordered, start.Order());
            Assert.All(ordered.Zip(start), pair => Assert.NotEqual(pair.First, pair.Second));
        }
    }

    /// <summary>
    /// A number carried to its stone stands right and stops glowing while the others still glow; the ordered row counts once, puts its
    /// numbers on the clock and brings the next, longer row.
    /// </summary>
    [Fact]
    public void AnOrderedRowCountsOnceAndGoesBackOnTheClock()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "NumberOrder", Language = "en" });
        var score = app.Model<ScoreModel>();
        var seen = new List<object>();
        app.Play(async child =>
        {
            var game = child.The<NumberOrderController>();
            await child.Until(() => child.IsInputOn && game.IsWaitingForOrder);
            await child.Wait(1);
            seen.Add(game.CurrentRoundDigits.Count(figure => game.CheckSpecificDraggableIndex(figure)));
            var one = game.CurrentRoundDigits.Single(figure => figure.Value == 1);
            await child.Drag(one, game.GetDigitCorrectSpot(one).Transform.Position + Vector3.UnitY);
            await child.Wait(1);
            seen.Add(game.CheckSpecificDraggableIndex(one));
            seen.Add(one.HighlightObjects[0].ActiveSelf);
            while (score.Score.Value == 0)
            {
                if (game.IsWaitingForOrder && child.IsInputOn
                    && game.CurrentRoundDigits.OrderBy(f => f.Value).FirstOrDefault(f => !game.CheckSpecificDraggableIndex(f)) is { } wrong)
                    await child.Drag(wrong, game.GetDigitCorrectSpot(wrong).Transform.Position + Vector3.UnitY);
                await child.Wait(0.5f);
            }

            seen.Add(score.Score.Value);
            seen.Add(child.All<SpriteRenderer>().Count(numeral => numeral.Name.StartsWith("Numeral ", StringComparison.Ordinal)
                && numeral.SceneObject.ActiveInHierarchy));
            await child.Until(() => game.IsWaitingForOrder);
            seen.Add(game.CurrentRoundDigits.Count);
            await child.Wait(3);
            seen.Add(score.Score.Value);
        });

        Assert.Equal([0, true, false, 1, 3, 4, 1], seen);
    }

    /// <summary>The praise for a row put in order is heard before the next round's line, played as quickly as the solver plays.</summary>
    [Fact]
    public void ThePraiseForARowIsHeardBeforeTheNextRound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "NumberOrder", Language = "de", Difficulty = 0 });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        var cutPraise = cuts.Cuts.Where(cut => cut.Line.Key.StartsWith("E11.NumberOrderLines.Praise", StringComparison.Ordinal)
            && cut.By.Any(line => line.Key.StartsWith("E11.NumberOrderLines.RoundStart", StringComparison.Ordinal)));
        Assert.True(!cutPraise.Any(), string.Join("\n", cutPraise));
    }
}
