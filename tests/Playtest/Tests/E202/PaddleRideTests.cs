using Korvani.App;
using Korvani.Episodes.E202.PaddleRide;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.Playtest.Bench;
using SkiaSharp;

namespace Korvani.Playtest.Tests.E202;

/// <summary>The ride's parts, each in the scene before the child has steered, so no wave of the game's own is running.</summary>
public sealed class PaddleRideTests
{
    private static void Ride(Func<Child, Task> test)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaddleRide", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            await child.Until(() => child.Find<PaddleRideObstacles>() is { HasStarted: true });
            await test(child);
        });
    }

    /// <summary>
    /// The ripples on the water, drawn in size steps, slide under the camera as the river scrolls, where their pictures reach far
    /// beyond the screen: a repaint of what changed draws them, as the window does, without an error.
    /// </summary>
    [Fact]
    public void TheRipplesThatSlideUnderTheCameraAreRepaintedWithoutAnError()
    {
        var painted = ScreenBench.Paint(new ScreenBench.Screen("animated_game", "PaddleRide"));
        Assert.InRange(painted.Share, 0.01, 1);
    }

    /// <summary>
    /// Leo and Flexi row: through each stroke both oars turn on their oarlocks, the blade down in the water and lifted again, and the
    /// arm of each rower that holds an oar turns with its handle. The oars stood still at one angle, and nobody's hand was on them.
    /// </summary>
    [Fact]
    public void BothOarsRowInTheHandsOfTheRowers() => Ride(async child =>
    {
        var oars = child.The<PaddleRideOars>().Oarlocks;
        Transform Arm(string rower, string arm) =>
            child.Named(rower).GetAllInChildren<Transform>().Single(part => part.Name == arm);
        Transform[] arms = [Arm("Leo", "ArmL"), Arm("Flexi", "ArmR")];
        var turns = new List<float>[4];
        for (var part = 0; part < turns.Length; part++)
            turns[part] = [];
        for (var t = 0f; t < Boating.StrokeSeconds; t += 0.1f)
        {
            foreach (var (part, turned) in oars.Concat(arms).Index())
                turns[part].Add(turned.LocalEulerAngles.Z);
            await child.Wait(0.1f);
        }

        var still = turns.Index().Where(static part => part.Item.Max() - part.Item.Min() < 10)
            .Select(part => new[] { "left oar", "right oar", "Leo's arm", "Flexi's arm" }[part.Index]).ToList();
        Assert.Empty(still);
    });

    /// <summary>A wave whose rows are all gone before its last wait has ended is still reported finished, once,
    /// when spawning stops.</summary>
    [Fact]
    public void AWaveWhoseLastObstacleWentEarlyEndsAfterItsFinalWait() => Ride(async child =>
    {
        var waves = child.The<PaddleRideObstacles>();
        var finished = 0;
        waves.OnWaveFinished.AddListener(() => finished++);
        waves.SpawnAmount = 1;
        waves.StartSpawning();
        Assert.True(waves.IsSpawning);
        foreach (var obstacle in waves.Obstacles.ToList())
            obstacle.SceneObject.DestroyNow();
        Assert.Empty(waves.Obstacles);
        Assert.Equal(0, finished);

        await child.Until(() => !waves.IsSpawning);
        await child.Wait(0.2f);
        Assert.Equal(1, finished);
    });

    /// <summary>
    /// Only an obstacle within reach counts a hit. One that leaves unhit raises the pass event and then its own; one that was hit
    /// raises only its own.
    /// </summary>
    [Fact]
    public void OnlyAnObstacleLeavingUnhitCountsAsPassed() => Ride(async child =>
    {
        var strategy = child.The<PaddleRideSpawnStrategy>();
        strategy.ChanceOfTwoObstacles = 1;
        var row = strategy.Spawn();
        var passed = 0;
        var pass = row[0].PassObjectEvent;
        strategy.SceneObject.Add(new SOEventListener { EventToSubscribe = pass }).Event.AddListener(() => passed++);
        var gone = new List<string>();
        foreach (var (index, obstacle) in row.Index())
            obstacle.OnDestroyed.AddListener(() => gone.Add($"{index}"));

        row[0].CheckIfHit();
        Assert.False(row[0].HasBeenHit);
        row[1].Transform.Position = row[1].Transform.Position with { Z = PaddleRideObstacle.HitReach };
        row[1].CheckIfHit();
        Assert.True(row[1].HasBeenHit);

        row[0].SceneObject.DestroyNow();
        Assert.Equal(1, passed);
        Assert.Equal(["0"], gone);
        row[1].SceneObject.DestroyNow();
        Assert.Equal(1, passed);
        Assert.Equal(["0", "1"], gone);
        await child.Wait(0);
    });

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 2)]
    public void ARowHoldsOneOrTwoObstaclesOnDifferentLanes(float chance, int count) => Ride(async child =>
    {
        var strategy = child.The<PaddleRideSpawnStrategy>();
        strategy.ChanceOfTwoObstacles = chance;
        for (var row = 0; row < 12; row++)
        {
            var lanes = strategy.Spawn().Select(obstacle => obstacle.Transform.LocalPosition.X).ToList();
            Assert.Equal(count, lanes.Distinct().Count());
            Assert.All(lanes, x => Assert.Contains(x, new[] { -strategy.SpawnWidthOffset, 0, strategy.SpawnWidthOffset }));
            Assert.Equal(lanes.Order(), lanes);
        }

        await child.Wait(0);
    });

    /// <summary>A hit during a boost wins: the speed settles at half the base and comes back two seconds after the hit.</summary>
    [Fact]
    public void AHitDuringABoostSlowsTheBoatAndReturnsTwoSecondsAfterTheHit() => Ride(async child =>
    {
        var speed = child.The<PaddleRideBoatSpeed>();
        speed.ResetSpeed();
        await child.Until(() => speed.Speed == speed.BaseSpeed);
        speed.Boost();
        await child.Wait(1.2f);
        Assert.Equal(speed.BaseSpeed * speed.BoostMultiplier, speed.Speed, 0.01f);
        speed.Hit();
        await child.Wait(1.5f);
        Assert.Equal(speed.BaseSpeed * speed.HitMultiplier, speed.Speed, 0.01f);
        await child.Wait(1);
        Assert.True(speed.Speed < speed.BaseSpeed * 0.9f, "the boost's own return must not undo the hit");
        await child.Until(() => speed.Speed == speed.BaseSpeed);
    });

    /// <summary>
    /// A finger held still moves nothing; dragging moves the boat, never beyond a bank. Touching the bank is told once, however long
    /// the boat is pushed against it, and again only after the child has steered the other way and back.
    /// </summary>
    [Fact]
    public void TheBankIsToldOnceUntilTheChildSteersAgain() => Ride(async child =>
    {
        var controls = child.The<PaddleRideBoatControls>();
        controls.WindScale = 0;
        var boat = controls.BoatTransform.Value!;
        var banks = 0;
        controls.OnHitSideline.AddListener(() => banks++);

        await child.Press(new Vector3(-2, -3.6f, 0));
        var at = boat.Position.X;
        await child.Wait(0.3f);
        Assert.Equal(at, boat.Position.X);
        await child.SlideTo(new Vector3(9, -3.6f, 0));
        Assert.Equal(controls.PosMax, boat.Position.X);
        await child.SlideTo(new Vector3(9.5f, -3.6f, 0));
        await child.Lift();
        Assert.Equal(1, banks);

        await child.Press(new Vector3(0, -3.6f, 0));
        await child.SlideTo(new Vector3(-0.5f, -3.6f, 0));
        await child.SlideTo(new Vector3(3, -3.6f, 0));
        await child.Lift();
        Assert.Equal(2, banks);
        Assert.Equal(controls.PosMax, boat.Position.X);
    });

    /// <summary>
    /// The banks stand where the boat rides the outer lanes: a boat steered into one and held there is not told of the bank, where every
    /// boat steered to an outer lane heard "Careful, that's the bank! Back to the middle."; pushed on against the bank, by the finger
    /// or by the wind, it is told.
    /// </summary>
    [Fact]
    public void OnlyABoatPushedOnAgainstABankIsToldOfIt() => Ride(async child =>
    {
        var controls = child.The<PaddleRideBoatControls>();
        child.The<PaddleRideWind>().Enabled = false;
        controls.WindSpeed.RuntimeValue = 0;
        var boat = controls.BoatTransform.Value!;
        var banks = new List<string>();
        controls.OnHitSideline.AddListener(() => banks.Add($"at {boat.Position.X}"));

        async Task Steer(float from, float to)
        {
            await child.Press(new Vector3(from, -3.6f, 0));
            await child.SlideTo(new Vector3(to, -3.6f, 0));
            await child.Wait(1);
            await child.Lift();
        }

        await Steer(-2.3f, 2.3f);
        var lane = $"steered to the lane at {boat.Position.X}, told {banks.Count}";
        await Steer(0, 4);
        var finger = $"pushed on by the finger, told {banks.Count}";
        await Steer(4.5f, -4.5f);
        controls.WindSpeed.RuntimeValue = -1;
        await child.Wait(1);
        var breeze = $"a second of wind at {boat.Position.X}, told {banks.Count}";
        await child.Wait(1.5f);

        Assert.Equal(
            [
                $"steered to the lane at {controls.PosMax}, told 0", "pushed on by the finger, told 1",
                $"a second of wind at {controls.PosMin}, told 1", "told 2",
            ],
            [lane, finger, breeze, $"told {banks.Count}"]);
    });

    /// <summary>
    /// Held against either bank through a whole stroke, the boat with its rowers and both oars is drawn on the water and on the screen.
    /// Left alone, the wind pushed it to a bank where it stood half off the screen, Flexi cut at the edge, the boat over the sand.
    /// </summary>
    [Fact]
    public void AtEitherBankTheBoatIsDrawnWholeOnTheWaterAndTheScreen() => Ride(async child =>
    {
        var controls = child.The<PaddleRideBoatControls>();
        controls.WindScale = 0;
        var boat = controls.BoatTransform.Value!;
        var camera = child.The<PaddleRideHelp>().DepthCamera;
        var water = child.The<RibbonRenderer>().HalfWidth(0);
        var outside = new List<string>();
        foreach (var bank in new[] { controls.PosMin, controls.PosMax })
        {
            boat.Position = boat.Position with { X = bank };
            for (var t = 0f; t < Boating.StrokeSeconds; t += 0.1f)
            {
                await child.Wait(0.1f);
                var drawn = Drawn.Around(boat);
                var (min, max) = (drawn.Min, drawn.Max);
                var screen = new[] { min.X, max.X }.SelectMany(x => new[] { min.Y, max.Y }.SelectMany(y =>
                    new[] { min.Z, max.Z }.Select(z => camera.WorldToScreenPoint(new Vector3(x, y, z)).X))).ToList();
                if (min.X < -water || max.X > water || screen.Min() < 0 || screen.Max() > camera.PixelWidth)
                    outside.Add($"at {bank}: x {min.X:0.00}..{max.X:0.00} (water {water}), "
                        + $"screen {screen.Min():0}..{screen.Max():0} of {camera.PixelWidth}");
            }
        }

        Assert.True(outside.Count == 0, string.Join("; ", outside));
    });

    /// <summary>
    /// Leo and Flexi keep their sizes in the boat while the river flows under it, and are laid on whole pixels from rasters of their
    /// sizes, cut exactly, their faces with them: resampled, each was drawn again in the whole rows of every part that crossed it, and
    /// their faces in every frame. Every frame is a full paint's.
    /// </summary>
    [Fact]
    public void TheRowersAreLaidOnWholePixelsWhileTheRiverFlows()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaddleRide", Language = "en", Difficulty = 0 });
        using var check = new RepaintCheck();
        var parts = new List<string>();
        app.Play(async child =>
        {
            await child.Until(() => child.Find<PaddleRideObstacles>() is { HasStarted: true });
            check.Repaint();
            // Where each rower's body shows in the bent world of the river, found once: the boat keeps its place until steered.
            var onRowers = (string[])["/Boat/Place/Upright/Leo/Figure/Hop/Body (", "/Boat/Place/Upright/Flexi/Figure/Hop/Body ("];
            var grid = Enumerable.Range(0, 64 * 36).Select(static at => new SKPointI(at % 64 * 10, at / 64 * 10)).ToList();
            var pixels = onRowers.Select(rower => Middle([.. grid.Where(pixel => check.RenderersAt(pixel)
                .Any(part => part.Contains(rower, StringComparison.Ordinal)))])).ToList();
            for (var frame = 0; frame < 4 * Runtime.FramesPerSecond; frame++)
            {
                await child.NextFrame();
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
                foreach (var (rower, pixel) in onRowers.Zip(pixels))
                    parts.AddRange(check.RenderersAt(pixel).Where(part => part.Contains(rower, StringComparison.Ordinal)));
            }
        });

        // A rower leant by a stroke, or at a size of a breath not kept yet, whose own raster is being painted, is drawn resampled.
        var cut = parts.Count(static part => part.EndsWith(", cut)", StringComparison.Ordinal));
        Assert.True(cut > 0.4 * parts.Count, $"{cut} of {parts.Count} cut exactly: {string.Join("; ", parts.Distinct())}");

        static SKPointI Middle(IReadOnlyList<SKPointI> pixels) =>
            new((int)pixels.Average(static pixel => pixel.X), (int)pixels.Average(static pixel => pixel.Y));
    }
}
