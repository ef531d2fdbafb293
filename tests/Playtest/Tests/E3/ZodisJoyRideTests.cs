using Korvani.App;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E3.ZodisJoyRide;
using SkiaSharp;

namespace Korvani.Playtest.Tests.E3;

public sealed class ZodisJoyRideTests
{
    [Fact]
    public void OneHeldFingerSteersLiftingItKeepsTheLaneAndPuttingItBackOnTheOtherHalfMovesIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ZodisJoyRide" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var balloon = child.The<ZodisBalloon>();
            await child.UntilInputIsOn();
            await child.Tap(new Vector2(0, 2.5f));
            await child.Wait(1.5f);
            Assert.True(balloon.IsOnLowerLane);

            await child.Press(new Vector2(0, 2.5f));
            await child.Until(() => !balloon.IsOnLowerLane);
            await child.Lift();
            await child.Wait(1.5f);
            Assert.False(balloon.IsOnLowerLane);

            await child.Press(new Vector2(0, -3));
            await child.Until(() => balloon.IsOnLowerLane);
            await child.Lift();
        });
    }

    /// <summary>
    /// The meadow under the balloon is one land: over two rounds of its pieces going to the back, each piece lies once left and once
    /// right of a seam, and the columns where two pieces overlap hold the same pixels in both, so that no tree stops short at a seam.
    /// </summary>
    [Fact]
    public void TheMeadowCarriesOnAcrossEverySeam()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ZodisJoyRide", Language = "en", Difficulty = 0 });
        var (seams, everyLand) = (new HashSet<(Sprite Left, Sprite Right)>(), new HashSet<Sprite>());
        app.Play(async child =>
        {
            var scroller = child.The<ZodisJoyRideChunkScroller>();
            var lands = scroller.Chunks.Select(static piece => Seams.Land(piece)).ToArray();
            everyLand = lands.Select(static land => land.Sprite!).ToHashSet();
            await child.UntilInputIsOn();
            scroller.MovingSpeed *= 8;
            seams = await Seams.Laid(child, scroller, lands);
        });

        Seams.AssertJoined(seams, everyLand, everyLand);
    }

    /// <summary>The balloon flies whole in the picture in either lane: in the upper one the top of it was cut by the
    /// top of the picture.</summary>
    [Fact]
    public void TheBalloonFliesWholeInThePictureInEitherLane()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ZodisJoyRide" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var balloon = child.The<ZodisBalloon>();
            await child.UntilInputIsOn();
            foreach (var (y, lower) in new[] { (2.5f, false), (-3f, true) })
            {
                await child.Press(new Vector2(0, y));
                await child.Until(() => balloon.IsOnLowerLane == lower);
                await child.Lift();
                for (var look = 0; look < 20; look++)
                {
                    var drawn = Drawn.Around(balloon);
                    Assert.InRange(drawn.Min.Y, Camera.StandardView.YMin, Camera.StandardView.YMax);
                    Assert.InRange(drawn.Max.Y, Camera.StandardView.YMin, Camera.StandardView.YMax);
                    await child.Wait(0.1f);
                }
            }
        });
    }

    [Fact]
    public void TheEndOfTheRideBeforeTheLastRoundChangesNothing()
    {
        using var app = new PlayHost { ToleratedErrors = ["Attempted to end game before last round..."] }
            .Start(new AppOptions { Scene = "ZodisJoyRide" });
        app.Play(async child =>
        {
            await child.Wait(0.5f);
            child.The<ZodisJoyRideController>().EndGame();
            await child.Wait(0.5f);
            Assert.Equal(0, child.Model<ScoreModel>().Score.Value);
        });
    }

    [Fact]
    public void TheEndOfTheRideWinsAlsoWhenTheDifficultyRoseAfterItCameIntoView()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ZodisJoyRide" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var (game, score) = (child.The<ZodisJoyRideController>(), child.Model<ScoreModel>());
            game.MinimumPlayTime = 0;
            score.ChangeDifficulty(0);
            score.IncreaseScore(score.MaxScore - 1);
            await child.Wait(0.5f);
            score.ChangeDifficulty(1);
            Assert.False(score.IsLastRound);
            game.EndGame();
            await child.Wait(0.5f);
            Assert.True(score.HasWon, "The ride ended without the win.");
        });
    }

    /// <summary>
    /// A fruit caught as the end of the ride arrives is named to its end before the game is won, which stopped its name, and so is one
    /// caught while the win waits for that name: named after it, it was cut off by the win's praise.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFruitCaughtAsTheRideEndsIsNamedWhole(bool anotherMeanwhile)
    {
        const string Strawberry = "E3.ZodisJoyRideLines.Strawberry";
        const string Apple = "E3.ZodisJoyRideLines.Apple";
        using var app = new PlayHost().Start(new AppOptions { Scene = "ZodisJoyRide", Language = "en" });
        using var cuts = new LinesCutShort(app);
        var won = false;
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var (game, score) = (child.The<ZodisJoyRideController>(), child.Model<ScoreModel>());
            await child.UntilInputIsOn();
            game.MinimumPlayTime = 0;
            score.IncreaseScore(score.MaxScore - 1);
            await child.Wait(0.5f);
            var balloon = game.ZodisBalloon.Transform;
            Scenes.FindByName("strawberry", includeInactive: true)!.Copy(balloon.Position, Quaternion.Identity, active: true);
            await child.Until(() => AudioSource.IsAnyPlaying(static clip => clip is Line { Key: Strawberry }));
            await child.Wait(0.2f);
            game.EndGame();
            if (anotherMeanwhile)
            {
                await child.Wait(0.2f);
                game.Spawner.PositiveObjects.First(static fruit => fruit.Name == "apple")
                    .Copy(balloon.Position, Quaternion.Identity, active: true);
            }

            await child.Wait(4);
            won = score.HasWon;
        });

        Assert.True(won, "The ride ended without the win.");
        Assert.Contains(app.Journal.Lines, static line => line.Key == Strawberry);
        Assert.Equal(anotherMeanwhile, app.Journal.Lines.Any(static line => line.Key == Apple));
        var cut = cuts.Cuts.Where(static cut => cut.Line.Key is Strawberry or Apple).ToList();
        Assert.True(cut.Count == 0, string.Join("; ", cut));
    }

    /// <summary>
    /// Zodi rides at one size and the fruit and monsters that fly towards him ride along with the meadow, all laid on whole pixels and
    /// cut exactly once their sizes are kept, so that the parts that the flowing meadow repaints under them take only their pixels
    /// there; resampled, each was drawn again in the whole rows of every part that crossed it, in every frame. Every frame is a full
    /// paint's.
    /// </summary>
    [Fact]
    public void ZodiAndWhatFliesTowardsHimLieOnWholePixelsWhileTheMeadowFlows()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ZodisJoyRide", Language = "en", Difficulty = 2 });
        using var check = new RepaintCheck();
        var (onZodi, onComing) = (new List<string>(), new List<string>());
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var zodi = child.The<FlattenedLayers>(
                static figure => figure.SceneObject.Path.EndsWith("/Balloon/Puppet/Figure/Hop/Body", StringComparison.Ordinal));
            await child.UntilInputIsOn();
            check.Repaint();
            for (var frame = 0; frame < 6 * Runtime.FramesPerSecond; frame++)
            {
                await child.NextFrame();
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
                if (MathF.Abs(zodi.Transform.LocalRotation.Z) < 1e-5f)
                    onZodi.AddRange(Parts(zodi));
                foreach (var coming in Scenes.FindAll<Renderer>().Where(static picture => picture.IsActiveAndEnabled
                    && picture.SceneObject.Path.Contains("/Spawned/", StringComparison.Ordinal)
                    && picture.SceneObject.Path.EndsWith("/Body", StringComparison.Ordinal)
                    && MathF.Abs(picture.Bounds.Center.X) < 8))
                    onComing.AddRange(Parts(coming));
            }
        });

        // A size of his breath not kept yet is drawn resampled from a near one while its own is painted, for up to a second.
        foreach (var parts in (List<string>[])[onZodi, onComing])
        {
            var cut = parts.Count(static part => part.EndsWith(", cut)", StringComparison.Ordinal));
            Assert.True(cut > 0.6 * parts.Count, $"{cut} of {parts.Count} cut exactly: {string.Join("; ", parts.Distinct())}");
        }

        IEnumerable<string> Parts(Renderer renderer)
        {
            var shown = Camera.Main!.WorldToViewportPoint(renderer.Bounds.Center);
            var pixel = new SKPointI((int)(shown.X * 640), (int)((1 - shown.Y) * 360));
            var path = $"{renderer.SceneObject.Path} (";
            return check.RenderersAt(pixel).Where(part => part.StartsWith(path, StringComparison.Ordinal)).ToList();
        }
    }
}
