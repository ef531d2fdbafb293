using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E4.PullTheRope;
using Korvani.Playtest.Solvers.E4;

namespace Korvani.Playtest.Tests.E4;

public sealed class PullTheRopeTests
{
    /// <summary>
    /// The thinkers are told to let their apples down in the basket, and thanked when all the apples are on the table: every basket
    /// shows its apples, where each hung empty.
    /// </summary>
    [Fact]
    public void EveryBasketHoldsTheApplesThatItLetsDown()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PullTheRope", Language = "en" });
        app.Advance(1);
        var boards = Scenes.FindAll<SpriteRenderer>(includeInactive: true)
            .Select(static picture => picture.Sprite).OfType<Sprite>()
            .Where(static sprite => sprite.Name.StartsWith("Board", StringComparison.Ordinal))
            .DistinctBy(static sprite => sprite.Name).ToList();

        Assert.NotEmpty(boards);
        Assert.All(boards, static board =>
            Assert.True(RedPatches.Pixels(board) > 400, $"{board.Name} shows {RedPatches.Pixels(board)} pixels of red apple"));
    }

    /// <summary>
    /// Wherever the child leaves the wheels, every wheel that can still be moved is seen, and so grabbed: a board lifted over a wheel
    /// hid it, and the child, who touches what it sees, could not move it again (the monkey left one so with seed 3427).
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void AWheelUnderARaisedBoardIsStillSeen(int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PullTheRope", Difficulty = difficulty, Language = "en" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            var level = child.The<PullTheRopeGameController>().CurrentRoundCombination!;
            // The round's view slides in after the tutorial is skipped.
            await child.Until(() => child.CanReach(level.Ropes[0].AxleSliders[0].AxleButton.Transform.Position.XY()));
            await child.Wait(3);
            foreach (var place in new[] { 1f, -1f, 0f, 1f })
            {
                foreach (var slider in level.Ropes.SelectMany(rope => rope.AxleSliders))
                {
                    var unseen = level.Ropes.SelectMany(rope => rope.AxleSliders).Where(other => other.AxleButton.Enabled)
                        .Select(other => other.AxleButton.Transform.Position.XY()).Where(at => !child.CanReach(at)).ToList();
                    Assert.True(unseen.Count == 0, $"wheels hidden at {string.Join(", ", unseen)}");
                    if (child.The<PullTheRopeGameController>().CurrentRoundCombination != level || !slider.AxleButton.Enabled)
                        return;
                    var to = Vector2.Lerp(slider.ButtonMinPosition, slider.ButtonMaxPosition, (place + 1) / 2);
                    await child.Drag(slider.AxleButton.Transform.Position.XY(), to);
                }
            }
        });
    }

    /// <summary>
    /// As the view glides on to the next stretch of the forest, the thinkers walk along with it and stay in the picture: the view took 2 s
    /// while they walked for 3, so that they fell behind and the left side of the picture cut them off.
    /// </summary>
    [Fact]
    public void TheThinkersWalkOnToTheNextRoundWithinThePicture()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PullTheRope", Language = "en", Difficulty = 0 });
        var game = Scenes.Active.FindAll<PullTheRopeGameController>()[0];
        app.Play(async child =>
        {
            var solver = new PullTheRopeSolver();
            while (game.CurrentRoundNumber == 0)
            {
                await child.Until(() => child.IsInputOn || game.CurrentRoundNumber > 0);
                if (game.CurrentRoundNumber == 0)
                    await solver.Move(child);
                await child.Wait(0.05f);
            }
        });

        var thinkers = game.ThinkersParent.SceneObject.GetAllInChildren<Puppet>();
        for (var frame = 0; frame < 120; frame++)
        {
            app.Advance(1 / 30.0);
            var view = Camera.Main!.VisibleArea;
            foreach (var (index, thinker) in thinkers.Index())
            {
                var figure = thinker.GetAllInChildren<Renderer>().Where(static part => part.IsActiveAndEnabled)
                    .Select(static part => part.Bounds).Aggregate(static (all, part) => all.Including(part));
                Assert.True(figure.Min.X >= view.XMin && figure.Max.X <= view.XMax,
                    $"{frame} frames into the walk: thinker {index} from {figure.Min.X:0.0} to {figure.Max.X:0.0}, the picture from " +
                        $"{view.XMin:0.0}");
            }
        }

        Assert.Equal(game.ThinkersRoundOffset, game.ThinkersParent.Position.X, 0.01f);
    }
}
