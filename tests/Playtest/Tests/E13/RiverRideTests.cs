using Korvani.App;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E13.RiverRide;
using SkiaSharp;

namespace Korvani.Playtest.Tests.E13;

public sealed class RiverRideTests
{
    private static RiverRideGame Game => Scenes.Find<RiverRideGame>()!;

    private static RiverRideObstacleChunkScroller River => Game.Scroller;

    private static int Afloat(IEnumerable<Obstacle> kind) => kind.Count(static obstacle => obstacle.Id != Obstacle.Free);

    private static PlayHost Started()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "RiverRideForest" });
        Game.Gap = 1000;
        app.Advance(0.1);
        return app;
    }

    /// <summary>The first touch goes either way; then only a touch on the other half moves the boat, and touches
    /// high up never steer.</summary>
    [Fact]
    public void OnlyATouchOnTheOtherHalfSteers()
    {
        using var app = Started();
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            (float X, float Y, int Direction)[] touches = [(2.4f, -1.6f, -1), (2.6f, -2, -1), (-2.4f, 4.5f, -1), (-2.4f, -1.6f, 1),
                (-2, -3, 1), (2.4f, -1, -1)];
            foreach (var (x, y, direction) in touches)
            {
                await child.Tap(new Vector3(x, y, 0));
                await child.Wait(0.6f);
                Assert.Equal(direction, Game.Input.SteeringDirection);
            }

            Assert.Equal(RiverRideScene.Lane, Game.Boat.Position.X, 0.05f);
        });
    }

    /// <summary>
    /// "Tap the left or right side of the river…": a first steer either way ends the lesson. Only a steer to the
    /// left did, so that a child whose
    /// animals came on the right won the ride with the lesson still open, and heard it all again on every ride after, with no button to
    /// skip it.
    /// </summary>
    [Theory]
    [InlineData(2.4f)]
    [InlineData(-2.4f)]
    public void AFirstSteerEitherWayEndsTheLesson(float x)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RiverRideForest", Language = "en" });
        app.Play(async child =>
        {
            var tutorial = child.The<MinigameTutorial>();
            await child.Until(() => Game.IsRunning);
            await child.UntilInputIsOn();
            Assert.True(tutorial.IsTutorialActive);
            await child.Tap(new Vector3(x, -1.6f, 0));
            await child.Wait(0.5f);
            Assert.False(tutorial.IsTutorialActive);
        });
    }

    /// <summary>
    /// Played by its solver, the ride says each of Asa's lines and the animals' names whole: the deer's name came over "Oops, a rock!",
    /// the frog's over the log's line, "we went past it" over the log's, and the hint to steer over the last words of the ride. Only the
    /// lesson in steering stops as the child steers.
    /// </summary>
    [Theory]
    [InlineData("RiverRideForest", "en", 0)]
    [InlineData("RiverRideTundra", "de", 2)]
    public void WhatTheRideSaysIsHeardWhole(string scene, string language, int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        Assert.Empty(cuts.Cuts.Where(static cut => cut is not { Line.Key: "E13.RiverRideLines.Steer", By.Count: 0 })
            .Select(static cut => cut.ToString()));
    }

    /// <summary>
    /// Help asked for on an open river after the first steer shows the way to the next animal; it said nothing there, all the ride
    /// long, once the child had steered, nor while no animal was on the river yet.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HelpAfterTheFirstSteerShowsTheWayToTheNextAnimal(bool isAnAnimalAhead)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RiverRideForest", Language = "en" });
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn && Game.IsRunning);
            await child.Tap(new Vector3(-2.4f, -1.6f, 0));
            await child.Until(() => !Scenes.Find<MinigameTutorial>()!.IsTutorialActive);
            Assert.True(Game.PlayerHasSteered);
            await child.Until(() => !Game.IsBlocked && (Game.NextAnimal is not null) == isAnAnimalAhead && !child.HearsVoice);
            var said = app.Journal.Lines.Count();
            await child.TapButton(FrameButtons.Help);
            await child.Wait(0.5f);
            Assert.Equal(["E13.RiverRideLines.Steer"], app.Journal.Lines.Skip(said).Select(line => line.Key));
        });
    }

    /// <summary>
    /// A rock that finds no room on its stretch is free again at once, so that the next one placed elsewhere can be it; what floats is
    /// taken away only once it has passed the boat along the river.
    /// </summary>
    [Fact]
    public void ARockWithoutRoomStaysFreeAndRocksGoOnlyOnceTheyHavePassedTheBoat()
    {
        using var app = Started();
        River.SetPaused(true);
        foreach (var _ in Enumerable.Range(0, 3))
            River.SpawnRock(5);
        Assert.Equal(2, Afloat(River.RockObstacles));

        River.SpawnRock(9);
        Assert.Equal(3, Afloat(River.RockObstacles));

        River.SetPaused(false);
        River.StartPeriodicDespawn();
        app.Advance(1);
        Assert.Equal(3, Afloat(River.RockObstacles));
        app.RunUntil(() => Afloat(River.RockObstacles) == 0, 12);
        Assert.Equal(0, Afloat(River.RockObstacles));
    }

    /// <summary>An animal that floats past unmet comes down the river again, so that every animal can still be met.</summary>
    [Fact]
    public void AnAnimalThatWasMissedComesAgain()
    {
        using var app = Started();
        River.SpawnAnimal(2);
        var animal = River.AnimalObstacles.Single(static obstacle => obstacle.Id != Obstacle.Free);
        River.StartPeriodicDespawn();
        app.RunUntil(() => animal.Id == Obstacle.Free, 10);
        Assert.Equal(Obstacle.Free, animal.Id);
        Assert.DoesNotContain(animal, River.SpawnedAnimals);

        foreach (var (index, _) in River.AnimalObstacles.Index())
            River.SpawnAnimal(2 + index * 3);
        Assert.NotEqual(Obstacle.Free, animal.Id);
    }

    /// <summary>
    /// Asa sits in her place while the river flows under her: her body is drawn on whole pixels from a raster of each size that she
    /// keeps, and cut exactly where she sits upright, so that the parts that the flowing river repaints under her take only her pixels
    /// there. An animal that waits at the water rides the river on whole pixels too, cut exactly, where it was resampled as it came.
    /// Resampled, each was drawn again in the whole rows of every part that crossed it, every frame, and every frame is a full paint's.
    /// </summary>
    [Fact]
    public void AsaAndTheAnimalsAtTheWaterAreLaidOnWholePixelsWhileTheRiverFlows()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RiverRideForest", Language = "en" });
        using var check = new RepaintCheck();
        var (onAsa, onAnimal) = (new List<string>(), new List<string>());
        app.Play(async child =>
        {
            await child.Until(() => Game.IsRunning);
            River.SpawnAnimal(2);
            var animal = River.AnimalObstacles.Single(static obstacle => obstacle.Id != Obstacle.Free);
            var body = child.The<FlattenedLayers>(
                static figure => figure.SceneObject.Path.EndsWith("/Asa/Figure/Hop/Body", StringComparison.Ordinal));
            check.Repaint();
            for (var frame = 0; frame < 2 * Runtime.FramesPerSecond; frame++)
            {
                await child.NextFrame();
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
                if (MathF.Abs(body.Transform.LocalRotation.Z) < 1e-5f)
                    onAsa.AddRange(Parts(Game.Boat.Position + new Vector3(0, 0.9f, 0), "/Asa/Figure/Hop/Body ("));
                onAnimal.AddRange(Parts(animal.Transform.Position, "/Look/Figure/Body ("));
            }
        });

        Assert.NotEmpty(onAsa);
        Assert.NotEmpty(onAnimal);
        Assert.All(onAsa.Concat(onAnimal), static part => Assert.EndsWith(", cut)", part, StringComparison.Ordinal));

        IEnumerable<string> Parts(Vector3 at, string part)
        {
            var shown = Camera.Main!.WorldToViewportPoint(at);
            var pixel = new SKPointI((int)(shown.X * 640), (int)((1 - shown.Y) * 360));
            return check.RenderersAt(pixel).Where(renderer => renderer.Contains(part, StringComparison.Ordinal)).ToList();
        }
    }
}
