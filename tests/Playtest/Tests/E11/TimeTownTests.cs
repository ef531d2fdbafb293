using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E11.TimeTown;
using Korvani.Playtest.Solvers.E11;

namespace Korvani.Playtest.Tests.E11;

public sealed class TimeTownTests
{
    /// <summary>
    /// Whatever the shuffle, the baker's timer lies in the spot kept for it, and every other clock takes the next free spot in the
    /// shuffled order, passing over the kept one.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AClockWithASpotOfItsOwnLiesThereAndTheOthersFillTheFreeSpotsInTheirOrder(int seed)
    {
        using var app = new PlayHost(new HostServices { Seed = seed }).Start(new AppOptions { Scene = "TimeTown" });
        app.Advance(1);
        var game = Scenes.Find<TimeTownController>()!;
        var timer = game.GardenPartyDraggables[0];
        Assert.Same(game.ItemSpawnSpots[0], timer.Spot);
        Assert.Equal(game.UsedItems.Where(clock => clock != timer), game.ItemSpawnSpots.Skip(1).Select(spot => spot.Item).OfType<object>());
        Assert.Equal(1, app.Model<ScoreModel>().MaxScore);
    }

    /// <summary>
    /// A clock let go over nothing gives the town back to the finger; a clock given to the wrong person comes back, a mistake of the
    /// play, where the one let go over nothing is none. A delivered clock is put away but still counts, and the game is won only once
    /// the last owner has said thank you.
    /// </summary>
    [Fact]
    public void TheLastThankYouEndsBeforeTheWinAndADroppedClockGivesTheTownBackToTheFinger()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TimeTown", Language = "en" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(1);
        var game = Scenes.Find<TimeTownController>()!;
        var (baker, timer) = (game.Guests[0], game.GardenPartyDraggables[0]);
        var drag = Scenes.Find<DragScreenScroller>()!;
        app.Play(async child =>
        {
            await child.Press(timer);
            await child.SlideTo(timer.Position + new Vector3(0, 4, 0));
            Assert.False(drag.IsEnabled);
            await child.Lift();
            await child.Wait(0.5f);
            Assert.True(drag.IsEnabled);
            await child.Drag(timer, game.Guests[1].GuestCenterPositionTransform);
            await child.Wait(1);
            Assert.False(game.Guests[1].HasItem);
            Assert.True(timer.IsInteractive);
        });
        Assert.Contains(app.Journal.Lines, line => game.NegativeFeedbackVoicelines.AudioClips.Contains(line));
        Assert.Equal(1, app.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);

        var solver = new TimeTownSolver();
        var score = app.Model<ScoreModel>();
        app.Play(async child =>
        {
            while (game.Guests.Count(guest => guest.HasItem) < game.Guests.Length)
                await solver.Move(child);
            Assert.False(score.HasWon);
            Assert.False(timer.SceneObject.ActiveSelf);
            Assert.True(baker.HasItem);
            await child.Until(() => score.HasWon);
        });
    }
}
