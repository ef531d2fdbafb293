using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.E12.ShelfOrganizer;

namespace Korvani.Playtest.Tests.E12;

public sealed class ShelfOrganizerTests
{
    /// <summary>
    /// Each shelf has five differences among its places in use; Medium always swaps a pair; a place not in use is empty on both sides;
    /// and a giggling monster sits on its own place, so that it goes with its shelf.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 10)]
    [InlineData(2, 10)]
    public void EveryShelfIsLaidOutForItsDifficulty(int difficulty, int places)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ShelfOrganizer", Difficulty = difficulty });
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            var game = child.The<ShelfOrganizerGameController>();
            foreach (var shelf in game.Shelves)
            {
                Assert.Equal(places, shelf.NumberOfItems);
                Assert.Equal(5, shelf.NumberOfDifferences);
                Assert.Equal(5, shelf.EnabledItems.Count(item => item.IsDifferent));
                Assert.All(shelf.Items.Where(item => !item.Enabled), item =>
                    Assert.False(item.ReferenceSpriteRenderer.SceneObject.ActiveSelf));
                Assert.All(shelf.EnabledItems.Where(item => item.GiggleObject is not null),
                    item => Assert.Equal(item.GiggleItemAnchor, item.GiggleObject!.Transform.Parent));
                if (difficulty == 1)
                    Assert.Equal(2, shelf.EnabledItems.Count(item => item.IsDifferent && item.ReferenceSpriteRenderer.Sprite is { } tidy
                        && item.InteractiveSpriteRenderer.Sprite is { } shown && tidy != shown
                            && shelf.EnabledItems.Any(other => other.ReferenceSpriteRenderer.Sprite == shown
                                && other.InteractiveSpriteRenderer.Sprite == tidy)));
            }
        });
    }

    /// <summary>
    /// A loop round a difference finds it; a loop round a place that is the same on both sides, or round a difference and such a place,
    /// is wrong, a mistake of the play, and finds nothing; a stroke that does not close finds nothing either, but is only drawn again.
    /// </summary>
    [Fact]
    public void OnlyALoopRoundDifferencesAloneIsRight()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ShelfOrganizer", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ShelfOrganizerGameController>();
            await child.UntilInputIsOn();
            var shelf = game.CurrentShelf;
            var same = shelf.EnabledItems.First(item => !item.IsDifferent);
            var different = shelf.EnabledItems.First(item => item.IsDifferent);

            await Circle(child, same.ItemPosition.XY(), 0.85f);
            await Circle(child, (same.ItemPosition.XY() + different.ItemPosition.XY()) / 2,
                Vector2.Distance(same.ItemPosition.XY(), different.ItemPosition.XY()) / 2 + 0.9f);
            await child.Stroke([different.ItemPosition.XY() + new Vector2(-0.8f, 0), different.ItemPosition.XY() + new Vector2(0, 0.8f),
                different.ItemPosition.XY() + new Vector2(0.8f, 0)]);
            await child.Until(() => child.IsInputOn);
            Assert.Equal(5, shelf.EnabledItems.Count(item => item.IsDifferent));
            Assert.Equal(2, child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);

            await Circle(child, different.ItemPosition.XY(), 0.85f);
            Assert.False(different.IsDifferent);
            Assert.Equal(different.ReferenceSpriteRenderer.Sprite, different.InteractiveSpriteRenderer.Sprite);
            Assert.Equal(4, shelf.EnabledItems.Count(item => item.IsDifferent));
        });
    }

    /// <summary>
    /// On the hardest level a door left open by a tap is closed by the next one, and the shelf is still won: the solver tapped again
    /// while the door swung shut, which opened it again, for ever (the monkey found it with seeds 3003 and 3012). So it did when the
    /// door had begun to swing shut by the child's tap just before the solver looked: its tap came once the door was shut (seed 3103).
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoorLeftOpenIsClosedAgainAndTheShelfIsWon(bool swingingShut)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ShelfOrganizer", Difficulty = 2, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<ShelfOrganizerGameController>();
            await child.UntilInputIsOn();
            await child.Tap(game.Doors[game.CurrentRound]);
            Assert.True(game.CurrentShelf.IsDoorOpen);
            if (!swingingShut)
                return;
            await child.Wait(1);
            await child.Tap(game.Doors[game.CurrentRound]);
            // The solver looks after its pause, while the door still swings shut.
            await child.Wait(0.05f);
            Assert.True(game.CurrentShelf.IsDoorOpen);
        });
        app.Solve();
    }

    /// <summary>
    /// Behind a door the tidy shelf shows nothing to compare with: a child who waits before ever opening it is told to tap the door,
    /// and once it has been opened the help shows a difference again. On Easy there is no door, and nothing is said of one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AChildWhoNeverOpenedTheDoorIsToldToTapIt(int difficulty)
    {
        const string openTheDoor = "E12.ShelfOrganizerLines.OpenTheDoor";
        using var app = new PlayHost().Start(new AppOptions { Scene = "ShelfOrganizer", Difficulty = difficulty, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<ShelfOrganizerGameController>();
            var shelf = game.CurrentShelf;
            await Circle(child, shelf.GetFirstUnsolvedItem()!.ItemPosition.XY(), 0.85f);
            await child.Wait(20);
            Assert.Equal(difficulty == 0 ? 0 : 1, app.Journal.Lines.Count(line => line.Key == openTheDoor));
            if (difficulty == 0)
                return;

            await child.Tap(game.Doors[game.CurrentRound]);
            await child.Wait(1);
            if (game.IsPro)
                await child.Tap(game.Doors[game.CurrentRound]);
            await child.Until(() => !shelf.IsDoorOpen);
            var heard = app.Journal.Lines.Count();
            await child.Wait(20);
            Assert.Equal(1, app.Journal.Lines.Count(line => line.Key == openTheDoor));
            Assert.Contains(app.Journal.Lines.Skip(heard), line => line.Key == "E12.ShelfOrganizerLines.CircleIt");
        });
    }

    private static async Task Circle(Child child, Vector2 middle, float radius)
    {
        await child.UntilInputIsOn();
        await child.Stroke(Enumerable.Range(0, 26)
            .Select(step => middle + new Vector2(MathF.Cos(step * MathF.Tau / 24), MathF.Sin(step * MathF.Tau / 24)) * radius));
        await child.Wait(0.2f);
        await child.Until(() => child.IsInputOn);
    }
}
