using Korvani.App;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Playtest.Tests.E9;

public sealed class GiggleGardenTests
{
    /// <summary>
    /// A laughing friend in the cart answers a finger over the most of its body, as the alarm clocks and the icons of the other gardens
    /// do: its circle was laid out in the units of the puppet, which stands at half its natural height, and took a touch only over its
    /// belly, 0.75 units across, of a friend drawn 1.7 wide.
    /// </summary>
    [Fact]
    public void ALaughingFriendInTheCartAnswersAFingerOverItsBody()
    {
        using var app = Start(skip: true);
        var friend = Scenes.Find<GiggleGardenGameBoardController>()!.WaitingCharacters.Single();
        var touch = friend.Get<CircleCollider>()!.Bounds;
        var drawn = Drawn.Around(friend);

        Assert.InRange(touch.Size.X, 1.4f, drawn.Size.X);
        Assert.InRange(touch.Center.Y, drawn.Min.Y, drawn.Max.Y);
    }

    /// <summary>
    /// Each bed knows its neighbours, corner to corner too. A landing next to one friend of a pair cheers that one after a hop and
    /// the other after two; lifted again, the laughing friend takes the laughter with it.
    /// </summary>
    [Fact]
    public void LaughterHopsFromFriendToFriendAndLeavesWithTheOneWhoBroughtIt()
    {
        using var app = Start(skip: true);
        var board = Scenes.Find<GiggleGardenGameBoardController>()!;
        Assert.Equal([3, 5, 8], new[] { board.GiggleGartenBoxes[0, 0], board.GiggleGartenBoxes[2, 0], board.GiggleGartenBoxes[2, 2] }
            .Select(box => box.Neighbors.Count));

        // The first board of Easy: two sad friends side by side in the second row, at columns 1 and 2.
        var (near, far) = ((GiggleGardenNeutralHelper)board.GiggleGartenBoxes[1, 1].CurrentBoardElement!,
            (GiggleGardenNeutralHelper)board.GiggleGartenBoxes[2, 1].CurrentBoardElement!);
        var character = board.WaitingCharacters.Single();
        app.Play(async child => await child.Drag(character, board.GiggleGartenBoxes[0, 1]));
        var landed = Time.Elapsed;
        Assert.True(app.RunUntil(() => near.IsHappy, 2));
        Assert.False(far.IsHappy);
        Assert.InRange(Time.Elapsed - landed, 0.5f, 0.8f);
        Assert.True(app.RunUntil(() => far.IsHappy, 2));
        Assert.InRange(Time.Elapsed - landed, 1.1f, 1.4f);
        Assert.Equal(2, character.LinkedHelpers.Count);
        Assert.Equal(GiggleGardenBox.BoxState.Win, board.GiggleGartenBoxes[2, 1].CurrentBoxState);
    }

    /// <summary>A friend lifted before its laughter has spread stops it, and the sad friends stay sad; the board stays.</summary>
    [Fact]
    public void LiftingAFriendStopsItsLaughterAndTakesTheHappinessAway()
    {
        using var app = Start(skip: true);
        var board = Scenes.Find<GiggleGardenGameBoardController>()!;
        var character = board.WaitingCharacters.Single();
        app.Play(async child =>
        {
            await child.Drag(character, board.GiggleGartenBoxes[0, 1]);
            await child.Drag(character, board.GiggleGartenBoxes[4, 4]);
        });
        app.Advance(2);
        Assert.All(board.NeutralHelpers, helper => Assert.False(helper.IsHappy));
        Assert.Empty(character.LinkedHelpers);
        Assert.Equal(0, board.CurrentStep);
    }

    /// <summary>
    /// In the tutorial the board waits for the tutorial to speak before it changes. Lifting the friend meanwhile must not leave the
    /// board stuck: put back, it changes the board all the same; and so does skipping the tutorial while it waits.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBoardChangesAfterTheTutorialsWaitWhateverHappensMeanwhile(bool skips)
    {
        using var app = Start(skip: false);
        var board = Scenes.Find<GiggleGardenGameBoardController>()!;
        var tutorial = Scenes.Find<MinigameTutorial>()!;
        Assert.True(app.RunUntil(() => tutorial.CurrentStep == board.DragStep, 30));
        var character = board.WaitingCharacters.Single();
        app.Play(async child => await child.Drag(character, board.GiggleGartenBoxes[0, 1]));
        Assert.True(app.RunUntil(() => board.NeutralHelpers.All(helper => helper.IsHappy), 3));
        Assert.Equal(board.InfectionStep, tutorial.CurrentStep);

        if (skips)
        {
            tutorial.SkipTutorial();
        }
        else
        {
            var drag = character.Get<DraggableEventProvider>()!;
            drag.ForceStartDrag();
            app.Advance(0.1);
            Assert.All(board.NeutralHelpers, helper => Assert.False(helper.IsHappy));
            drag.ForceEndDrag();
        }

        Assert.True(app.RunUntil(() => board.CurrentStep == 1 && !board.IsChangingBoard, 30));
        Assert.Equal(2, board.WaitingCharacters.Count());
        Assert.False(tutorial.IsTutorialActive);
    }

    private static PlayHost Start(bool skip)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "GiggleGarden", Difficulty = 0 });
        app.Advance(1);
        if (skip)
        {
            Scenes.Find<MinigameTutorial>()!.SkipTutorial();
            app.Advance(1);
        }

        return app;
    }
}
