using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9.CompassionClouds;

namespace Korvani.Playtest.Tests.E9;

public sealed class CompassionCloudsTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 5)]
    public void EachPointIsACloudOnABodyPlaceOfItsOwnThatShowsOnlyItsShape(int difficulty, int clouds)
    {
        using var app = Started(difficulty);
        app.Play(async child =>
        {
            var game = child.The<CompassionCloudsController>();
            await child.Until(() => child.IsInputOn);
            var helper = game.CurrentHelper;
            Assert.Equal(clouds, helper.HelperClouds.Count);
            Assert.Equal(clouds, helper.RoundBodyTargets.Distinct().Count());
            Assert.All(helper.HelperClouds, cloud => Assert.Single(cloud.FeelingsBodyTargetsTransformData
                .SelectMany(data => data.BodyTargetTransformsData), data => data.BodyTargetTransform.SceneObject.ActiveSelf));
        });
    }

    /// <summary>
    /// Each zoom on a cloud shows the cloud whole and Nomi's whole head, up to the spikes of the crown, which stand about a unit above
    /// the top of the head; the view leaned from the cloud towards the face and cut through the head, the crown out of it. Every other
    /// cloud is in the zoom whole or out of it: the bottom of the picture cut through those lower on the body.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AZoomOnACloudKeepsTheWholeHeadInViewAndCutsNoOtherCloud(int difficulty)
    {
        using var app = Started(difficulty);
        var cut = new List<string>();
        var seen = new HashSet<CompassionCloudsCloud>();
        var last = 0f;
        app.AfterFrame = () =>
        {
            var game = Scenes.Active?.FindAll<CompassionCloudsController>().SingleOrDefault();
            var camera = game?.CameraController.Camera;
            var (size, before) = (camera?.OrthographicSize ?? 0, last);
            last = size;
            if (camera is null || size != before || size >= Camera.StandardSize
                || game is not { InDrawingStage: true, CurrentCloud: { } cloud } || !seen.Add(cloud))
                return;
            var (top, bottom) = (camera.Transform.Position.Y + camera.OrthographicSize, camera.Transform.Position.Y
                - camera.OrthographicSize);
            var (crown, place) = (game.CurrentHelper.Puppet.Crown.Position.Y + 1, cloud.Transform.Position.Y);
            if (top < crown || bottom > Drawn.Around(cloud).Min.Y)
                cut.Add($"a cloud at {place:0.00}, its bottom at {Drawn.Around(cloud).Min.Y:0.00}, seen from {bottom:0.00} to " +
                    $"{top:0.00}, the crown's spikes at {crown:0.00}");
            var half = camera.OrthographicSize * camera.Aspect;
            var (left, right) = (camera.Transform.Position.X - half, camera.Transform.Position.X + half);
            foreach (var other in game.CurrentHelper.HelperClouds.Where(other => other != cloud).Select(Drawn.Around))
            {
                if ((other.Min.Y < bottom && other.Max.Y > bottom) || (other.Min.X < left && other.Max.X > left)
                    || (other.Min.X < right && other.Max.X > right))
                    cut.Add($"another cloud from {other.Min.XY()} to {other.Max.XY()} in a zoom on one at {place:0.00}, from " +
                        $"{left:0.00}, {bottom:0.00} to {right:0.00}, {top:0.00}");
            }
        };
        app.Solve();
        Assert.NotEmpty(seen);
        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }

    [Fact]
    public void TheBrushIsHeardWhileTheFingerPaintsAndASecondCloudWaitsItsTurn()
    {
        using var app = Started(0);
        app.Play(async child =>
        {
            var game = child.The<CompassionCloudsController>();
            await child.Until(() => child.IsInputOn);
            var (first, second) = (game.CurrentHelper.HelperClouds[0], game.CurrentHelper.HelperClouds[1]);
            await child.Press(first);
            await child.Lift();
            Assert.False(game.DrawingAudioPlayer.IsPlayingContinuousTrack, "A tap on a cloud started the brush.");
            await child.Until(() => game.InDrawingStage && child.IsInputOn);
            second.EnterDrawingStage();
            Assert.Same(first, game.CurrentCloud);

            var shape = first.ShapesParent!.Transform.Position;
            await child.Press(shape);
            Assert.True(game.DrawingAudioPlayer.IsPlayingContinuousTrack, "The brush is silent while the finger paints.");
            await child.Lift();
            Assert.False(game.DrawingAudioPlayer.IsPlayingContinuousTrack, "The brush goes on after the finger lifted.");
            await child.Press(shape);
            await child.Lift();
            await child.Press(shape);
            Assert.True(game.DrawingAudioPlayer.IsPlayingContinuousTrack, "Presses toggle the brush rather than start it.");
            await child.Lift();
        });
    }

    [Fact]
    public void APointComesOnlyOnceTheViewIsBackAndTheLastAfterNomisLineAndTheWinLine()
    {
        using var app = Started(0);
        app.Play(async child =>
        {
            var (game, score) = (child.The<CompassionCloudsController>(), app.Model<ScoreModel>());
            var solver = new Solvers.E9.CompassionCloudsSolver();
            while (!score.HasWon)
            {
                var before = score.Score.Value;
                await solver.Move(child);
                await child.Wait(0.2f);
                if (score.Score.Value > before)
                    Assert.Equal(Camera.StandardSize, game.CameraController.Camera.OrthographicSize, 0.01f);
            }

            var said = app.Journal.Lines.Select(line => line.Name).ToList();
            var (success, won) = (said.IndexOf("E9.CompassionCloudsLines.Sad.Success"), said.IndexOf("E9.CompassionCloudsLines.Won"));
            Assert.True(success >= 0 && won > success, "The win came without Nomi's thanks and the win line, in that order.");
        });
    }

    private static PlayHost Started(int difficulty)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "CompassionClouds", Difficulty = difficulty });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        return app;
    }
}
