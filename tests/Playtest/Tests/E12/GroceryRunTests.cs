using Korvani.App;
using Korvani.Common.Gameplay.AutoRunner;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E12.GroceryRun;
using Korvani.Playtest.Solvers.E12;
using SkiaSharp;

namespace Korvani.Playtest.Tests.E12;

public sealed class GroceryRunTests
{
    /// <summary>
    /// The first good of the shop lies where Vezor waits with his trolley: it is not collected, nor named over the greeting or the
    /// explanation of the skip button, before he drives off.
    /// </summary>
    [Fact]
    public void NothingIsCollectedBeforeVezorDrivesOff()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GroceryRun" });
        app.Play(async child =>
        {
            var game = child.The<GroceryRunGameController>();
            var collectedBefore = -1;
            game.OnDriving.AddListener(() => collectedBefore = game.Tally.CollectedItemIndices.Count);
            await child.Until(() => collectedBefore >= 0);
            Assert.Equal(0, collectedBefore);
        });
    }

    /// <summary>
    /// A solved run fills the bar with the nine kinds of goods, each once: two goods of one kind still to collect can lie in view at
    /// once, and with seed 7 the pear and the biscuit were collected twice each and the tomato and the pretzel never.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(3)]
    public void ASolvedRunFillsTheBarWithEachKindOnce(int seed)
    {
        using var app = new PlayHost(new HostServices { Seed = seed }).Start(new AppOptions { Scene = "GroceryRun", Language = "en" });
        GroceryRunTally? tally = null;
        IReadOnlyList<GroceryRunUiItem>? slots = null;
        app.Play(async child =>
        {
            tally = child.The<GroceryRunGameController>().Tally;
            slots = child.The<GroceryRunUiBar>().ItemSlots;
            var solver = new GroceryRunSolver();
            while (!child.Model<ScoreModel>().HasWon)
            {
                await solver.Move(child);
                await child.Wait(0.05f);
            }
        }, timeout: 600);

        Assert.Equal(Enumerable.Range(0, 9), tally!.CollectedItemIndices.Order());
        var goods = tally.ItemsToSpawn.Select(good => good.GetAllInChildren<GroceryRunItem>().Single().ItemSprite.Sprite).ToList();
        Assert.Equal(Enumerable.Range(0, 9), slots!.Select(slot => goods.IndexOf(slot.ItemImage.Sprite!)).Order());
    }

    /// <summary>
    /// The obstacles of the aisle come at random, all three kinds, but never two spills one after the other: a spill only slows the
    /// trolley, and a row of them let a run that nobody played gather every good on the floor and win (`./dev.sh idle GroceryRun
    /// --seed 5107`). After a spill comes a crate or honey, which only a tap gets past.
    /// </summary>
    [Fact]
    public void NoTwoSpillsComeOneAfterTheOther()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GroceryRun" });
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn);
            var spawners = child.All<GroceryRunObstacleSpawner>();
            Assert.True(spawners.Count >= 2);
            var kinds = new List<AutoRunnerObstacleType>();
            for (var round = 0; round < 100; round++)
            {
                foreach (var spawner in spawners)
                {
                    spawner.SceneObject.SetActive(false);
                    spawner.SceneObject.SetActive(true);
                    kinds.Add(spawner.SceneObject.GetAllInChildren<AutoRunnerObstacle>().Last().ObstacleType);
                }

                await child.Wait(0);
            }

            Assert.Equal(3, kinds.Distinct().Count());
            Assert.DoesNotContain(kinds.Zip(kinds.Skip(1)), pair =>
                pair is (AutoRunnerObstacleType.Slowing, AutoRunnerObstacleType.Slowing));
        });
    }

    /// <summary>
    /// A press on the help button never jumps, and in honey it does not count as a wriggle either. In honey the first two presses
    /// only shake it and the third jumps free.
    /// </summary>
    [Fact]
    public void HoneyHoldsForTwoPressesAndTheThirdJumpsFreeWhateverTheHelpButtonGets()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GroceryRun" });
        var jumps = new List<int>();
        app.Play(async child =>
        {
            var hops = child.The<GroceryRunGameController>().Hops;
            var solver = new GroceryRunSolver();
            while (hops.Jumps == 0)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            await child.Until(() => hops.Grounded && !hops.IsJumping);
            await child.TapButton("HelpButton");
            await child.Wait(0.3f);
            Assert.False(hops.IsJumping);

            var count = 0;
            hops.OnJumping.AddListener(() => jumps.Add(count));
            var honey = Scenes.FindByName("Honey", includeInactive: true)!
                .Copy(hops.Runner.Position, Quaternion.Identity, active: true).Get<AutoRunnerObstacle>()!;
            honey.OnPlayerEntered.AddListener(hops.RunInto);
            await child.Until(() => hops.Stuck);
            await child.TapButton("HelpButton");
            await child.Wait(0.3f);
            for (count = 1; count <= 3; count++)
            {
                await child.Tap(hops.Runner);
                await child.Wait(0.1f);
            }
        }, timeout: 400);

        Assert.Equal([3], jumps);
    }

    /// <summary>
    /// Vezor says how slippery spilt milk is once he has named the good that he has just collected, and names the next good once he has
    /// said it: said at once, either cut the other off, with no touch to cut it.
    /// </summary>
    [Fact]
    public void VezorsWordOnASpillAndTheNameOfAGoodWaitForEachOther()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GroceryRun" });
        using var cuts = new LinesCutShort(app);
        var from = float.PositiveInfinity;
        app.Play(async child =>
        {
            var game = child.The<GroceryRunGameController>();
            var hops = game.Hops;
            var solver = new GroceryRunSolver();
            while (hops.Jumps == 0)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            await child.Until(() => hops.Grounded && !hops.IsJumping);
            await child.Wait(8);
            from = Time.UnscaledElapsed;
            var goods = game.Tally.ItemsToSpawn.Select(good => good.Copy(new Vector3(0, 50, 0), Quaternion.Identity, active: true)
                .Get<GroceryRunItem>()!).ToList();
            game.CollectItem(goods[0]);
            await child.Wait(0.2f);
            RunIntoMilk();
            await child.Wait(4);
            RunIntoMilk();
            await child.Wait(0.2f);
            game.CollectItem(goods[1]);
            await child.Wait(4);

            void RunIntoMilk()
            {
                var milk = Scenes.FindByName("Milk", includeInactive: true)!
                    .Copy(hops.Runner.Position, Quaternion.Identity, active: true).Get<AutoRunnerObstacle>()!;
                milk.OnPlayerEntered.AddListener(hops.RunInto);
            }
        }, timeout: 400);

        var cut = cuts.Cuts.Where(cut => cut.IsCutByTheGame && cut.Began >= from).ToList();
        Assert.True(cut.Count == 0, string.Join("; ", cut));
    }

    /// <summary>
    /// Vezor stays in his place at one size while the aisle rolls under him: he, his trolley and his shadow are laid on whole pixels and
    /// cut exactly once his sizes are kept, so that the parts that the rolling aisle repaints under him take only their pixels there;
    /// resampled, each was drawn again in the whole rows of every part that crossed it, in every frame. The spilt milk rolls by on whole
    /// pixels, its tipped glass too, which was sampled turned in every frame. Every frame is a full paint's.
    /// </summary>
    [Fact]
    public void VezorAndTheSpiltMilkLieOnWholePixelsWhileTheAisleRolls()
    {
        // Dealt so, the aisle rolls on through spilt milk.
        using var app = new PlayHost(new HostServices { Seed = 2 }).Start(new AppOptions { Scene = "GroceryRun", Language = "en" });
        using var check = new RepaintCheck();
        var parts = new Dictionary<string, List<string>>
        {
            ["World/Vezor/Puppet/Figure/Hop/Body"] = [], ["World/Vezor/shopping-cart"] = [], ["World/Vezor/Shadow"] = [],
        };
        var (glassSeen, glassRepainted) = (0, 0);
        app.Play(async child =>
        {
            var (game, aisle) = (child.The<GroceryRunGameController>(), child.The<GroceryRunAisleScroller>());
            var solver = new GroceryRunSolver();
            await child.Until(() => game.Hops.Jumps > 0 || child.IsInputOn);
            check.Repaint();
            for (var frame = 0; frame < 12 * Runtime.FramesPerSecond; frame++)
            {
                await solver.Move(child);
                var next = Time.FrameCount + 1;
                await child.Until(() => Time.FrameCount >= next);
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
                if (aisle.IsPaused)
                    continue;
                foreach (var picture in Scenes.FindAll<Renderer>().Where(static picture => picture.IsActiveAndEnabled))
                {
                    var path = picture.SceneObject.Path;
                    if (parts.Keys.FirstOrDefault(kind => path.EndsWith(kind, StringComparison.Ordinal)) is { } kind)
                        parts[kind].AddRange(Parts(picture));
                    // The glass, away from Vezor and in view, rolls by with the shelves: moved with them, not painted again.
                    if (path.Contains("/Obstacle/Milk/", StringComparison.Ordinal) && picture.Bounds.Center.X is > -3 and < 9
                        && !picture.SceneObject.Name.StartsWith("GroceryRunPuddle", StringComparison.Ordinal))
                        (glassSeen, glassRepainted) = (glassSeen + 1, glassRepainted + (check.Repainted(PixelOf(picture)) ? 1 : 0));
                }
            }
        }, timeout: 400);

        // A size of his breath not kept yet is drawn resampled from a near one while its own is painted, for up to a second.
        foreach (var (kind, found) in parts)
        {
            var cut = found.Count(static part => part.EndsWith(", cut)", StringComparison.Ordinal));
            Assert.True(found.Count > 0 && cut > 0.6 * found.Count,
                $"{kind}: {cut} of {found.Count} cut exactly: {string.Join("; ", found.Distinct())}");
        }

        Assert.True(glassSeen > 0 && glassRepainted < glassSeen / 2, $"The glass repainted in {glassRepainted} of {glassSeen} frames");

        IEnumerable<string> Parts(Renderer renderer)
        {
            var path = $"{renderer.SceneObject.Path} (";
            return check.RenderersAt(PixelOf(renderer)).Where(part => part.StartsWith(path, StringComparison.Ordinal)).ToList();
        }

        static SKPointI PixelOf(Renderer renderer)
        {
            var shown = Camera.Main!.WorldToViewportPoint(renderer.Bounds.Center);
            return new SKPointI((int)(shown.X * 640), (int)((1 - shown.Y) * 360));
        }
    }
}
