using Korvani.App;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Tests.E3;

/// <summary>What a child who tries blocks that are too big hears.</summary>
public sealed class RoadOfNumbersTests
{
    private const string TooBig = "E3.RoadOfNumbersLines.TooBig";

    [Fact]
    public void TheHintComesAfterThreeTooBigBlocksInARowAndARightBlockStartsTheCountAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RoadOfNumbers" });
        var hints = new List<int>();
        app.Play(async child =>
        {
            var hole = await RoomForTwo(child);
            await Try(child, hole, tooBig: true, times: 2);
            await Try(child, hole, tooBig: false, times: 1);
            await Try(child, hole, tooBig: true, times: 2);
            hints.Add(Hints(app));
            await Try(child, hole, tooBig: true, times: 1);
            await child.Wait(3);
            hints.Add(Hints(app));
        });

        Assert.Equal([0, 1], hints);
    }

    private static int Hints(PlayHost app) => app.Journal.Lines.Count(line => line.Key == TooBig);

    /// <summary>Plays on until an open hole still takes two blocks of one, so that a right block does not end the round.</summary>
    private static async Task<DraggableGoalBoxModel> RoomForTwo(Child child)
    {
        while (true)
        {
            await child.Until(() => child.OpenGoalBox() is { RemainingValue: > 0 } && child.IsInputOn && child.WaitingTiles().Count == 4);
            var hole = child.OpenGoalBox()!;
            if (hole.RemainingValue is >= 2 and <= 3)
                return hole;

            await (child.TileChoice(atMost: hole.RemainingValue == 4 ? 1 : 4)?.TakeRight(child) ?? Task.CompletedTask);
            await child.Wait(4);
        }
    }

    private static async Task Try(Child child, DraggableGoalBoxModel hole, bool tooBig, int times)
    {
        for (var time = 0; time < times; time++)
        {
            await child.Until(() => child.IsInputOn && child.WaitingTiles().Count == 4);
            var tile = child.WaitingTiles().First(tile => tile.Model.Value == (tooBig ? 4 : 1));
            await child.Drag(tile, hole.Position, hold: 0.3f);
            await child.Wait(1);
        }
    }
}
