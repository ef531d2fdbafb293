using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.E10.RecaptureNumbers;

namespace Korvani.Playtest.Tests.E10;

public sealed class RecaptureNumbersTests
{
    [Theory]
    [InlineData(4, 3, 8, true, new[] { 4, 4, 4, 1, 2, 3, 5 })]
    [InlineData(1, 2, 12, true, new[] { 1, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData(10, 4, 5, true, new[] { 10, 10, 10, 10 })]
    public void ABoardHoldsTheAskedNumberAndTheOthersLowestFirst(int asked, int required, int spawnPoints, bool diverse, int[] expected) =>
        Assert.Equal(expected, RecaptureNumbersGameController.BoardNumbers(asked, required, spawnPoints, diverse));

    [Fact]
    public void EveryBoardAskedForHasExactlyTheDrawnCountOfItsNumber()
    {
        using var host = new TestHost();
        foreach (var asked in Enumerable.Range(1, RecaptureNumbersGameController.LastNumber))
            foreach (var required in Enumerable.Range(2, 3))
                foreach (var diverse in new[] { true, false })
                {
                    var board = RecaptureNumbersGameController.BoardNumbers(asked, required, 12, diverse);
                    Assert.Equal(11, board.Count);
                    Assert.Equal(required, board.Count(number => number == asked));
                    Assert.All(board, number => Assert.InRange(number, 1, 10));
                }

        Assert.Throws<ArgumentException>(() => RecaptureNumbersGameController.BoardNumbers(3, 4, 4, true));
    }

    /// <summary>
    /// An open stroke that the child drew just over a unit long is told that it is not closed: the stroke's points lie more than half a
    /// unit apart, and measured along them alone it was taken for a tap and passed over in silence.
    /// </summary>
    [Fact]
    public void AnOpenStrokeJustOverAUnitLongIsToldItIsNotClosed()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RecaptureNumbers" });
        app.Play(async child =>
        {
            var game = child.The<RecaptureNumbersGameController>();
            await child.Until(() => game.IsWaitingForLoop && child.IsInputOn);
            var from = Middle(game.SpawnedNumbers[0]);
            await child.Stroke([from, from + new Vector2(1.1f, 0)]);
            await child.Wait(0.6f);
        });

        Assert.Contains(app.Journal.Lines, static line => line.Key == "E10.RecaptureNumbersLines.NotClosed");
    }

    /// <summary>A tap, an open stroke, a loop round two, a loop round a wrong figure and one round the bug;
    /// none catches anything, and only the wrong figure is a mistake of the play.</summary>
    [Fact]
    public void OnlyAClosedLoopRoundOneAskedFigureCatchesIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RecaptureNumbers" });
        List<int> caught = [];
        int number = 0, boards = 0, askedOnNewBoard = 0, mistakes = 0;
        app.Play(async child =>
        {
            var game = child.The<RecaptureNumbersGameController>();
            await child.Until(() => game.IsWaitingForLoop && child.IsInputOn);
            var target = game.SpawnedReqNumbers[0];
            var other = game.SpawnedNumbers.First(figure => figure.Number != game.CurrentNumber);
            var neighbour = game.SpawnedNumbers.Where(figure => figure != target)
                .MinBy(figure => Vector2.Distance(Middle(figure), Middle(target)))!;

            await child.Tap(Middle(target));
            await Judged();
            await child.Stroke([Middle(target) + new Vector2(-1.2f, 0), Middle(target) + new Vector2(1.2f, 0)]);
            await Judged();
            await child.Stroke(Around(Middle(target), Middle(neighbour)));
            await Judged();
            await child.Stroke(Ring(Middle(other), 0.9f));
            await Judged();
            await child.Stroke(Ring(game.ChaosBug!.Transform.Position.XY() + new Vector2(0, 0.7f), 0.9f));
            await Judged();
            mistakes = child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions;

            foreach (var figure in game.SpawnedReqNumbers.ToList())
            {
                await child.Stroke(Ring(Middle(figure), 0.9f));
                await child.Wait(0.3f);
            }

            caught.Add(game.CircledReqNumbers.Count);
            var old = game.SpawnedNumbers.ToList();
            await child.Until(() => game.CurrentNumber == 2 && game.IsWaitingForLoop && child.IsInputOn);
            number = game.CurrentNumber;
            boards = game.SpawnedNumbers.Intersect(old).Count();
            askedOnNewBoard = game.SpawnedReqNumbers.Count(figure => figure.Number == 2);

            async Task Judged()
            {
                await child.Wait(0.6f);
                caught.Add(game.CircledReqNumbers.Count);
            }
        });

        Assert.Equal(0, caught[0]);
        Assert.All(caught.Take(5), count => Assert.Equal(0, count));
        Assert.Equal(1, mistakes);
        Assert.InRange(caught[5], 2, 4);
        string[] said = [.. app.Journal.Lines.Select(line => line.Key)];
        Assert.Contains("E10.RecaptureNumbersLines.NotClosed", said);
        Assert.Contains("E10.RecaptureNumbersLines.TooMany", said);
        Assert.Contains(said, key => key.StartsWith("E10.RecaptureNumbersLines.NotThatOne", StringComparison.Ordinal));
        Assert.Contains("E10.RecaptureNumbersLines.Shuffled", said);
        Assert.Equal(2, number);
        Assert.Equal(0, boards);
        Assert.InRange(askedOnNewBoard, 2, 4);
    }

    /// <summary>
    /// The figures stand well in from the sides: a loop round each one, as wide as the game's own, fits in a
    /// picture as narrow as 4:3, where
    /// the outer figures stood 7.6 units out from the middle and a loop round one of them reached 8.8 out.
    /// </summary>
    [Fact]
    public void ALoopRoundEveryFigureFitsANarrowerPicture()
    {
        const float NarrowHalfWidth = 7.5f;
        using var app = new PlayHost().Start(new AppOptions { Scene = "RecaptureNumbers" });
        app.Play(async child =>
        {
            var game = child.The<RecaptureNumbersGameController>();
            await child.Until(() => game.IsWaitingForLoop && child.IsInputOn);
            Assert.Equal(11, game.SpawnedNumbers.Count);
            Assert.All(game.SpawnedNumbers, figure =>
                Assert.InRange(MathF.Abs(Middle(figure).X) + figure.CircleRadius * figure.Transform.LossyScale.X, 0, NarrowHalfWidth));
        });
    }

    private static Vector2 Middle(RecaptureNumber figure) => figure.Transform.Position.XY()
        + figure.SceneObject.Get<CircleCollider>()!.Offset;

    private static Vector2[] Ring(Vector2 center, float radius) => Around(center, center, radius);

    /// <summary>A flat loop round both points, closed and a little beyond.</summary>
    private static Vector2[] Around(Vector2 one, Vector2 other, float across = 0.9f)
    {
        var (middle, half) = ((one + other) / 2, (other - one) / 2);
        var along = half == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(half);
        var (length, side) = (half.Length() + across, new Vector2(-along.Y, along.X));
        Vector2[] ring =
            [.. Enumerable.Range(0, 20).Select(i => middle + along * length * MathF.Cos(i * MathF.Tau / 20)
                + side * across * MathF.Sin(i * MathF.Tau / 20))];
        return [.. ring, ring[0], ring[1]];
    }
}
