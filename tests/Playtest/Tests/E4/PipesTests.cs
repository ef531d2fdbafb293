using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E4.Pipes;
using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Playtest.Tests.E4;

public sealed class PipesTests
{
    /// <summary>
    /// A round that introduces the disc begins once the praise for the round before has been heard: said at once, its line cut the
    /// praise off, with no touch to cut it, when the praise outlasted the flow of water between the rounds.
    /// </summary>
    [Fact]
    public void ARoundBeginsItsLineOnceThePraiseBeforeItIsHeard()
    {
        var cut = new List<string>();
        foreach (var seed in Enumerable.Range(1, 8))
        {
            using var app = new PlayHost(new HostServices { Seed = seed }).Start(new AppOptions { Scene = "Pipes", Language = "en" });
            using var cuts = new LinesCutShort(app);
            app.Solve();
            cut.AddRange(cuts.Cuts.Where(static cut => cut.IsCutByTheGame).Select(cut => $"seed {seed}: {cut}"));
        }

        Assert.True(cut.Count == 0, string.Join("; ", cut));
    }

    [Fact]
    public void EveryLevelIsLaidOutCellByCellFailsAsItStartsAndIsWonWithEveryBlockerRight()
    {
        using var app = OpenWithoutTheGame();
        var systems = Scenes.Active.FindAll<PipeSystem>();
        Assert.Equal(PipeLevels.Main.Count + PipeLevels.Further.Count, systems.Count);

        foreach (var system in systems)
        {
            foreach (var part in system.GetAllInChildren<PipePart>())
            {
                foreach (var output in part.OutputConnections)
                    Assert.True(Vector3.Distance(output.ConnectedPipe!.Transform.Position - part.Transform.Position,
                        output.Direction.GetVector() * 1.5f) < 0.01f);
            }

            Assert.NotNull(system.GetFirstIncorrectBlocker());
            Assert.NotEqual(PipeSystemResult.Success, Run(app, system));
            Assert.DoesNotContain(system.GetAllInChildren<PipePart>(), part => part.IsFilling);

            foreach (var blocker in system.Blockers)
                SetRight(blocker);
            Assert.Null(system.GetFirstIncorrectBlocker());
            Assert.Equal(PipeSystemResult.Success, Run(app, system));
        }
    }

    /// <summary>
    /// The child's touch comes first while a gate's help shows with the pen how to slide it: a gate dragged meanwhile slides, and the
    /// help's pen and line end. The help held input off to its end, and the gate stayed where it was. A help cancelled ends too.
    /// </summary>
    [Fact]
    public void AGateDraggedWhileItsHelpShowsSlidesAndEndsTheHelp()
    {
        using var app = OpenWithoutTheGame();
        var gate = Scenes.Active.FindAll<PipeGameDraggableGateBlocker>()[0];
        using (var cancelled = new CancellationTokenSource())
        {
            var help = gate.ShowBlockerHelpAsync(cancelled.Token, isFirstTime: false);
            app.Advance(0.2);
            cancelled.Cancel();
            app.Advance(0.2);
            Assert.True(help.IsCanceled);
            Assert.False(gate.IsShowingHelp);
        }

        var wasClosed = gate.IsClosed;
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            gate.ShowBlockerHelp(isFirstTime: false);
            await child.Wait(0.2f);
            Assert.True(gate.IsShowingHelp);
            child.WaitsForInput = false;
            await child.Drag(gate.GateTransform.SceneObject, gate.IsClosed ? gate.GateOpenPosition : gate.GateClosedPosition);
            await child.Wait(0.2f);
        });

        Assert.NotEqual(wasClosed, gate.IsClosed);
        Assert.False(gate.IsShowingHelp);
        Assert.False(gate.GeneralHelpAudioPlayer!.IsPlaying);
    }

    [Fact]
    public void ADiscSnapsToTheNearestQuarterAndAGateOpensOnlyWhenDraggedFarEnough()
    {
        using var app = OpenWithoutTheGame();
        var valve = Scenes.Active.FindAll<PipeGameRotatingBlocker>()[0];
        (float Clockwise, int Rotation)[] turns = [(30, 0), (60, 270), (45, 180), (135, 0), (-90, 90), (400, 90)];
        foreach (var (clockwise, rotation) in turns)
        {
            valve.HandleRotation(clockwise);
            valve.LockIntoDirection();
            Assert.Equal(rotation, valve.Rotation);
            Assert.Equal(valve.AcceptableRotations.Contains(rotation), valve.IsCorrectState.Value);
        }

        var gate = Scenes.Active.FindAll<PipeGameDraggableGateBlocker>()[0];
        var way = gate.GateOpenPosition - gate.GateClosedPosition;
        List<bool> closings = [];
        gate.OnOpenBlocker.Wire(closings, static (list, _) => list.Add(false));
        gate.OnCloseBlocker.Wire(closings, static (list, _) => list.Add(true));
        foreach (var (share, isClosed) in new[] { (0.4f, true), (0.6f, false), (-0.3f, false), (-0.7f, true) })
        {
            gate.UpdateDragMovement(way * share);
            gate.DragEnd();
            Assert.Equal(isClosed, gate.IsClosed);
            Assert.Equal(isClosed ? gate.GateClosedPosition : gate.GateOpenPosition, gate.GateTransform.Position);
        }

        Assert.Equal([false, true], closings);
    }

    /// <summary>A tap turns the disc a clockwise quarter; a twist snaps to the nearest quarter, and the disc is
    /// drawn where it snapped.</summary>
    [Fact]
    public void ADiscTurnsAQuarterAtATapAndIsDrawnWhereATwistSnapsIt()
    {
        using var app = OpenWithoutTheGame();
        var valve = Scenes.Active.FindAll<PipeGameRotatingBlocker>()[0];
        var system = valve.SceneObject.GetInParent<PipeSystem>()!;
        foreach (var other in Scenes.Active.FindAll<PipeSystem>())
            other.Position = new Vector3(other == system ? 0 : PipeRoundSlider.Away, 0, 0);
        var disc = valve.Transform.Find("Disc")!;
        List<(int Rotation, int Drawn)> seen = [];
        app.Play(async child =>
        {
            foreach (var degrees in new[] { 0f, 0, 50, -100 })
            {
                if (degrees == 0)
                    await child.Tap(valve.SceneObject);
                else
                    await child.Stroke(Arc(valve.CenterTransform.Position, degrees));

                await child.Wait(0.5f);
                seen.Add((valve.Rotation, (int)MathF.Round(((disc.EulerAngles.Z % 360) + 360) % 360) % 360));
            }
        });

        Assert.Equal([(270, 270), (180, 180), (90, 90), (180, 180)], seen);
    }

    /// <summary>A solved system stays solved: pressing its button again while it celebrates neither runs it nor scores.</summary>
    [Fact]
    public void ATapOnTheButtonOfASolvedSystemDoesNotScoreAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Pipes" });
        var (runs, score) = (0, 0);
        app.Play(async child =>
        {
            var game = child.The<PipeGameController>();
            var first = game.CurrentPipeSystem;
            using var counting = first.OnSystemRunStart.Subscribe(_ => runs++);
            var button = first.ParentTransform.Find("StartButton")!.SceneObject;
            child.WaitsForInput = false;
            await child.Until(() => first.GetFirstIncorrectBlocker() is null || child.IsInputOn);
            while (first.GetFirstIncorrectBlocker() is { } blocker)
            {
                SetRight(blocker);
                await child.Wait(0.1f);
            }

            await child.Until(() => child.IsInputOn);
            await child.Tap(button);
            await child.Until(() => runs == 1 && !first.IsRunning);
            for (var tap = 0; tap < 8; tap++)
            {
                await child.Tap(button);
                await child.Wait(0.1f);
            }

            await child.Until(() => game.CurrentPipeSystem != first);
            await child.Wait(3);
            score = child.Model<ScoreModel>().Score.Value;
        });

        Assert.Equal((1, 1), (runs, score));
    }

    /// <summary>
    /// Water let run through pipes that are not set right is a mistake of the play, as it is of the learning progress: the report of the
    /// play counted none beside every failed run.
    /// </summary>
    [Fact]
    public void EveryFailedRunIsAnErrorOfThePlay()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Pipes" });
        var failures = 0;
        app.Play(async child =>
        {
            var game = child.The<PipeGameController>();
            child.The<MinigameTutorial>().SkipTutorial();
            var first = game.CurrentPipeSystem;
            game.OnSystemFailure.AddListener(() => failures++);
            var button = first.ParentTransform.Find("StartButton")!.SceneObject;
            while (failures < 2)
            {
                await child.Until(() => child.IsInputOn && !first.IsRunning);
                await child.Tap(button);
                await child.Until(() => !first.IsRunning);
                await child.Wait(1);
            }
        });

        Assert.Equal(2, app.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
        Assert.Equal(2, Scenes.Active.Find<LearningProgressAnalytics>()!.ErrorCount);
    }

    /// <summary>The flower that the water reaches stands up as the rose that stood wilted in the pot, not as another flower.</summary>
    [Fact]
    public void TheWateredFlowerIsTheRoseThatWilted()
    {
        using var app = OpenWithoutTheGame();
        var system = Scenes.Active.FindAll<PipeSystem>()[0];
        string[] Shown() => [.. system.SceneObject.GetAllInChildren<SpriteRenderer>()
            .Where(static picture => picture.IsActiveAndEnabled).Select(static picture => picture.Sprite?.Name ?? "")];
        Assert.Contains("wilted-flower", Shown());
        Assert.DoesNotContain("rose", Shown());

        foreach (var blocker in system.Blockers)
            SetRight(blocker);
        Assert.Equal(PipeSystemResult.Success, Run(app, system));
        Assert.Contains("rose", Shown());
        Assert.DoesNotContain("wilted-flower", Shown());
        Assert.DoesNotContain("sunflower", Shown());
    }

    /// <summary>From one round to the next the pipes change over on the wooden wall: none of them is drawn beside
    /// it, over the forest.</summary>
    [Fact]
    public void ThePipesChangeOverOnTheWall()
    {
        using var app = OpenWithoutTheGame();
        var wall = Scenes.Active.FindAll<SpriteRenderer>().Single(static picture => picture.Sprite == PipesArt.Wall).Bounds;
        var rounds = Scenes.Active.FindAll<PipeRoundSlider>()[0];
        var screen = Camera.StandardView;
        app.Host.Run(() =>
        {
            rounds.SlideOn(0);
            return Task.CompletedTask;
        });
        for (var frame = 0; frame < 45; frame++)
        {
            app.Advance(1 / 30.0);
            var beside = rounds.Systems.SelectMany(static system => system.SceneObject.GetAllInChildren<Renderer>())
                .Where(part => part.IsActiveAndEnabled && part.Bounds.Max.X > screen.XMin && part.Bounds.Min.X < screen.XMax)
                .Where(part => part.Bounds.Min.X < wall.Min.X - 0.05f || part.Bounds.Max.X > wall.Max.X + 0.05f)
                .Select(static part => part.SceneObject.Name).ToList();
            Assert.True(beside.Count == 0, $"{frame} frames into the change: {string.Join(", ", beside.Distinct())} beside the wall");
        }

        Assert.Equal(Vector3.Zero, rounds.Systems[1].Position);
    }

    /// <summary>
    /// The next pipes come onto the wall empty and whole: the change faded everything of them in alike, their water too, so that they
    /// stood full of water before the child had let any run.
    /// </summary>
    [Fact]
    public void TheNextPipesComeOnEmpty()
    {
        using var app = OpenWithoutTheGame();
        var rounds = Scenes.Active.FindAll<PipeRoundSlider>()[0];
        app.Host.Run(() =>
        {
            rounds.SlideOn(0);
            return Task.CompletedTask;
        });
        app.Advance(PipeRoundSlider.Seconds + 0.2);

        var pictures = rounds.Systems[1].SceneObject.GetAllInChildren<SpriteRenderer>()
            .Where(static picture => picture.IsActiveAndEnabled).ToList();
        var water = pictures.Where(static picture => IsWater(picture.Transform)).ToList();
        Assert.NotEmpty(water);
        Assert.All(water, static picture => Assert.Equal(0, picture.Color.A));
        Assert.Contains(pictures, static picture => !IsWater(picture.Transform) && picture.Color.A == 1);

        static bool IsWater(Transform? part) =>
            part is not null && (part.SceneObject.Name is "WaterIn" or "WaterOut" || IsWater(part.Parent));
    }

    /// <summary>The game's scene with its systems and blockers, but without the course of the game, so that any system can run.</summary>
    private static PlayHost OpenWithoutTheGame()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "Pipes" });
        foreach (var course in Scenes.Active.FindAll<PipeGameController>())
            course.SceneObject.Destroy();
        foreach (var guide in Scenes.Active.FindAll<PipeGameTutorialAndHelp>())
            guide.SceneObject.Destroy();
        app.Advance(0.1);
        return app;
    }

    private static PipeSystemResult Run(PlayHost app, PipeSystem system)
    {
        PipeSystemResult? result = null;
        using var listening = system.OnSystemRunEnd.Subscribe(end => result = end);
        system.RunPipeSystem();
        Assert.True(app.RunUntil(() => result is not null, 60));
        return result!.Value;
    }

    /// <summary>From above the centre, round by so many degrees, clockwise positive.</summary>
    private static IEnumerable<Vector3> Arc(Vector3 centre, float degrees) =>
        Enumerable.Range(0, 11).Select(step => MathF.PI / 2 - step * degrees / 10 * MathF.PI / 180)
            .Select(angle => centre + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * 0.55f);

    private static void SetRight(PipeGameBlocker blocker)
    {
        switch (blocker)
        {
            case PipeGameDraggableGateBlocker gate:
                gate.SetClosedState(gate.ShouldBeClosed);
                break;
            case PipeGameRotatingBlocker valve:
                valve.HandleRotation(valve.Rotation - valve.AcceptableRotations[0]);
                valve.LockIntoDirection();
                break;
        }
    }
}
