/*
 * Plays the brick-carrying scene with a simulated child and checks what the game shows, sends and
 * says. The tests start a PlayHost, act inside app.Play, and then compare recorded positions,
 * events or spoken lines. Two look at the walk after a delivery and the bursts after a cut, one at
 * the goal's picture, and the rest at whether an order is spoken without being cut off. Several
 * first run DeliverTheFirstLoad, which lets the solver play until a right delivery is reported, so
 * that their own steps begin after it.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Connectable.Grid;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Particles;
using Korvani.Episodes.E2.TransportBuildingMaterial;
using Korvani.Playtest.Solvers.E2;

namespace Korvani.Playtest.Tests.E2;

/// <summary>What a delivery and a cut look like.</summary>
public sealed class TransportBuildingMaterialTests
{
    /// <summary>
    /// Two movements are told apart by sampling: how far the helper gets while the street still
    /// stands, and where both rest afterwards. The helper ends at his old X because the street has
    /// moved left by one SubViewDistance.
    /// </summary>
    [Fact]
    public void TheHelperWalksOffWithTheCartBeforeTheStreetBringsHimToTheNextSite()
    {
        using var app = Started();
        var view = Scenes.Active.Find<TransportBuildingMaterialView>()!;
        var (helper, street) = (view.HelperTransform, view.SubViews);
        var (home, streetHome) = (helper.Position.X, street.Position.X);
        var walkedAhead = 0f;
        app.Play(async child =>
        {
            await DeliverTheFirstLoad(child);
            // Ends once input is back and the street has moved more than 1 to the left. The bound
            // of 8 keeps a street that never moves from hanging the test, and the asserts below
            // then fail.
            for (var moment = 0f; moment < 8 && !(child.IsInputOn && street.Position.X < streetHome - 1); moment += 0.1f)
            {
                // Samples count only while the street is within 0.1 of its start, so the helper's
                // own steps are not mixed with the slide.
                if (MathF.Abs(street.Position.X - streetHome) < 0.1f)
                    walkedAhead = MathF.Max(walkedAhead, helper.Position.X - home);
                await child.Wait(0.1f);
            }
        });

        Assert.True(walkedAhead > view.SubViewDistance / 2, $"The helper walked {walkedAhead} before the street slid.");
        Assert.Equal(home, helper.Position.X, 0.01f);
        Assert.Equal(streetHome - view.SubViewDistance, street.Position.X, 0.01f);
    }

    [Fact]
    public void ACutIntoTwoGroupsOfTheGoalSparklesOnBoth()
    {
        using var app = Started();
        List<Vector3> bursts = [];
        Vector3[] bricks = [];
        app.Play(async child =>
        {
            var (game, grid) = (child.Model<TransportBuildingMaterialModel>(), child.Model<GridModel>());
            await DeliverTheFirstLoad(child);
            // The new bricks must have arrived before the grid is cleared, or they would land
            // among the fixed ones.
            await child.Until(() => grid.GroupModels.Length > 0 && child.IsInputOn);
            grid.Clear();
            // One group of four bricks lies in row 2, columns 1 to 4. With a goal of 2, a cut down
            // the middle gives two groups that both match.
            grid.SpawnFixedSetup([[new(1, 2), new(2, 2), new(3, 2), new(4, 2)]]);
            game.GoalAmount = 2;
            await child.Wait(0.5f);
            // Particle systems already present are remembered, so that only those that the cut
            // adds are counted as bursts.
            var before = child.All<ParticleSystemView>().ToHashSet();

            // The point midway between columns 2 and 3 at a given row. Stroking from row 0 to row
            // 4 passes between the second and third brick of row 2.
            Vector3 Seam(int row) => (grid.GetWorldPosition(new(2, row)) + grid.GetWorldPosition(new(3, row))) / 2;
            await child.Stroke(Seam(0), Seam(4));
            await child.Wait(0.1f);
            bursts = [.. child.All<ParticleSystemView>().Where(burst => !before.Contains(burst)).Select(burst => burst.Transform.Position)];
            bricks = [.. grid.GroupModels.SelectMany(group => group.WorldPositions)];
            Assert.Equal([2, 2], grid.GroupModels.Select(group => group.Value));
        });

        Assert.Equal(4, bricks.Length);
        // Each of the four bricks needs a burst within 0.1 of it; depth is left out, as only X and
        // Y are compared.
        Assert.All(bricks, brick => Assert.Contains(bursts, burst => Vector2.Distance(burst.XY(), brick.XY()) < 0.1f));
    }

    [Fact]
    public void AGoalWithoutANumberPictureLeavesTheCartAsItWas()
    {
        using var app = Started();
        var game = app.Model<TransportBuildingMaterialModel>();
        var sprites = new List<Sprite>();
        using var listening = game.OnSetGoalBoxSprite.Subscribe(sprites.Add);
        game.GoalAmount = 3;
        game.GoalAmount = 999;
        // Two amounts were set but one picture was sent: 3 has one and 999 has none, and the
        // amount is taken all the same.
        Assert.Single(sprites);
        Assert.Equal(999, game.GoalAmount);
    }

    /// <summary>
    /// Each order is heard whole, how many bricks as well as "We need", in every round, however soon the child joins bricks: the first
    /// order after the tutorial, whether it was played or skipped, came with the child's hands free, and the count of the bricks joined
    /// cut it off.
    /// </summary>
    [Theory]
    [InlineData("TransportBuildingMaterial", "de", 2, false)]
    [InlineData("TransportBuildingMaterial", "en", 0, true)]
    [InlineData("TransportBuildingMaterial2", "de", 1, true)]
    [InlineData("TransportBuildingMaterial2", "en", 2, false)]
    public void EveryOrderIsHeardWhole(string scene, string language, int difficulty, bool skipsTutorial)
    {
        var options = new AppOptions { Scene = scene, Language = language, Difficulty = difficulty };
        using var app = new PlayHost().Start(options);
        // The scene is solved once and started again with the same options, and only in this
        // second run is the skip button pressed.
        if (skipsTutorial)
        {
            app.Solve();
            app.Start(options);
            app.Play(async child =>
            {
                // The button takes a press once it has been explained, as the greeting goes on.
                await child.Wait(7);
                await child.TapButton(FrameButtons.SkipTutorial);
                Assert.Equal(0, app.Journal.Lines.Count(line => line.Key.EndsWith(".Merge", StringComparison.Ordinal)));
            });
        }

        // Made after any skipping, so the solve below is what gets judged; the config is likewise
        // read from the run now active.
        using var cuts = new LinesCutShort(app);
        var config = Order(app);

        app.Solve();

        HashSet<AudioClip> order = [config.WeNeedAudio, .. config.TargetAmountAudios];
        // Without this count the check for cuts would also pass in a play that never spoke an
        // order.
        Assert.True(app.Journal.Lines.Count(line => line == config.WeNeedAudio) >= 4);
        Assert.Empty(cuts.Cuts.Where(cut => order.Contains(cut.Line)).Select(cut => cut.ToString()));
    }

    /// <summary>
    /// An order asked for again by a tap on the sign is heard whole too, though the child goes on joining bricks as it is said.
    /// </summary>
    [Fact]
    public void AnOrderAskedForAgainIsHeardWhole()
    {
        using var app = Started();
        using var cuts = new LinesCutShort(app);
        var config = Order(app);
        app.Play(async child =>
        {
            var (game, grid) = (child.Model<TransportBuildingMaterialModel>(), child.Model<GridModel>());
            await DeliverTheFirstLoad(child);
            // Waits for silence, so that the tapped order does not start over another line, and
            // for at least two groups, so that there is something to join.
            await child.Until(() => grid.GroupModels.Length > 1 && child.IsInputOn && !child.HearsVoice);
            await child.Tap(game.GoalBoxPosition);
            var solver = new TransportBuildingMaterialSolver();
            // Up to three moves follow closely on the tap. A turn with input off still counts and
            // only waits 0.1.
            for (var moves = 0; moves < 3; moves++)
            {
                if (child.IsInputOn)
                    await solver.Move(child);
                await child.Wait(0.1f);
            }

            await child.Until(() => !child.HearsVoice);
        });

        // Once from the game itself and once for the tap.
        Assert.Equal(2, app.Journal.Lines.Count(line => line == config.WeNeedAudio));
        Assert.Empty(cuts.Cuts.Where(cut => cut.Line == config.WeNeedAudio || config.TargetAmountAudios.Contains(cut.Line))
            .Select(cut => cut.ToString()));
    }

    /// <summary>As the tutorial teaches: merge, cut and deliver.</summary>
    private static async Task DeliverTheFirstLoad(Child child)
    {
        var delivered = false;
        // A wrong delivery leaves the flag as it is, so only a right one ends the loop below.
        using var listening = child.Model<TransportBuildingMaterialModel>().OnDraggedToGoalBox.Subscribe(isRight => delivered |= isRight);
        var solver = new TransportBuildingMaterialSolver();
        while (!delivered)
        {
            if (child.IsInputOn)
                await solver.Move(child);
            await child.Wait(0.2f);
        }
    }

    /// <summary>
    /// Looks the config up in the running app, so it has to be called after the scene has started.
    /// </summary>
    private static TransportBuildingMaterialConfig Order(PlayHost app) =>
        app.Model<ActiveConfigsHolder>().GetExtraMinigameConfig<TransportBuildingMaterialConfig>();

    private static PlayHost Started() => new PlayHost().Start(new AppOptions { Scene = "TransportBuildingMaterial" });
}
