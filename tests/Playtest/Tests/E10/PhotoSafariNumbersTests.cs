using Korvani.App;
using Korvani.Episodes.E10.PhotoSafariNumbers;
using Korvani.Playtest.Solvers.E10;

namespace Korvani.Playtest.Tests.E10;

public sealed class PhotoSafariNumbersTests
{
    private const float EdgeMargin = 4;

    /// <summary>Every number once, each figure and bug alone on its point and drawn on its point's layer; two different bugs; the balloon
    /// only when it carries something.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheHuntHidesEachNumberOnceOnItsPointsLayer(int seed)
    {
        using var app = new PlayHost(new HostServices { Seed = seed }).Start(new AppOptions { Scene = "PhotoSafariNumbers" });
        app.Play(async child =>
        {
            var game = child.The<PhotoSafariNumbersGameController>();
            await child.Until(() => game.UnfoundNumbers.Count > 0);

            Assert.Equal(Enumerable.Range(1, 10), game.UnfoundNumbers.Select(figure => figure.Number).Order());
            var points = game.UnfoundNumbers.Select(figure => figure.Transform.Parent!)
                .Concat(game.ChaosBugs.Select(bug => bug.Transform.Parent!)).ToList();
            Assert.Equal(points.Count, points.Distinct().Count());
            Assert.All(game.UnfoundNumbers, figure => Assert.Equal(figure.Transform.Parent!.Parent!.SceneObject.Name,
                figure.TappableSortingGroup.SortingLayer));
            Assert.All(game.ChaosBugs, bug => Assert.Equal(bug.Transform.Parent!.Parent!.SceneObject.Name, bug.SortingGroup.SortingLayer));
            Assert.Equal([false, false, true], game.ChaosBugs.Select(bug => bug.IsGiggleFactor));
            Assert.NotEqual(game.ChaosBugs[0].SceneObject.Name, game.ChaosBugs[1].SceneObject.Name);

            var balloon = game.BallonSpawnPoint!;
            var carries = points.Contains(balloon);
            Assert.Equal(carries, balloon.SceneObject.GetAllInChildren<SpriteRenderer>().Count > 0);
        });
    }

    /// <summary>
    /// A number peeks out from behind its rock, bush, grass or leaves with its middle in sight: behind the rocks it once sat so deep that
    /// only a sliver showed, and a finger on it touched the number through the rock.
    /// </summary>
    [Fact]
    public void EveryHidingPlaceLeavesTheMiddleOfItsNumberInSight()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhotoSafariNumbers" });
        app.Play(async child =>
        {
            var game = child.The<PhotoSafariNumbersGameController>();
            await child.Until(() => child.IsInputOn && game.UnfoundNumbers.Count > 0);

            var (figure, camera) = (game.UnfoundNumbers[0], Camera.Main!);
            var hidden = new List<string>();
            foreach (var point in game.SpawnPoints.Where(point => point != game.BallonSpawnPoint))
            {
                figure.Transform.SetParent(point, keepWorldPlacement: false);
                figure.Transform.LocalPosition = Vector3.Zero;
                figure.TappableSortingGroup.SortingLayer = point.Parent!.SceneObject.Name;
                camera.Transform.Position = (point.Position.XY() + new Vector2(3, 0)).ToVector3().WithZ(camera.Transform.Position.Z);
                if (!child.CanReach(figure.Transform.Position))
                    hidden.Add($"({point.Position.X:0.#}, {point.Position.Y:0.#})");
            }

            Assert.True(hidden.Count == 0, $"The middle of a number is out of sight at {string.Join(", ", hidden)}.");
        });
    }

    /// <summary>
    /// The lens can be held over every hiding place once the view has scrolled as far as it goes towards it, and the numbers of the first
    /// view show clear of the number bar: the sky's numbers there once sat under the bar, in the balloon and above the tree.
    /// </summary>
    [Fact]
    public void EveryHidingPlaceIsInTheLensReachAndTheFirstViewShowsItsNumbersClearOfTheBar()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhotoSafariNumbers" });
        app.Play(async child =>
        {
            var game = child.The<PhotoSafariNumbersGameController>();
            await child.Until(() => child.IsInputOn && game.UnfoundNumbers.Count > 0);

            var camera = Camera.Main!;
            var (start, view) = (camera.Transform.Position, camera.GetOrthoCameraBounds());
            var bar = game.NumberUI.SceneObject.GetAllInChildren<SpriteRenderer>().Select(picture => picture.Bounds)
                .Aggregate((all, one) => all.Including(one));
            var (beyondReach, underTheBar) = (new List<string>(), new List<string>());
            foreach (var point in game.SpawnPoints)
            {
                var (at, place) = (point.Position, $"({point.Position.X:0.#}, {point.Position.Y:0.#})");
                // The number's middle and the top of its figure, which peeks out of a basket or a bush.
                if (view.Contains(at with { Z = view.Center.Z }) && ((Vector2[])[at.XY(), at.XY() + new Vector2(0, 0.35f)])
                    .Any(spot => bar.Contains(spot)))
                    underTheBar.Add(place);

                camera.Transform.Position = game.HorizontalScroller.GetPositionInBoundary(
                    game.VerticalScroller.GetPositionInBoundary(at with { Z = start.Z }, overrideIsEnabledCheck: true),
                        overrideIsEnabledCheck: true);
                if (Vector2.Distance(game.Lens.Clamp(at).XY(), at.XY()) >= 0.5f)
                    beyondReach.Add(place);
                camera.Transform.Position = start;
            }

            Assert.True(beyondReach.Count == 0, $"The lens cannot reach {string.Join(", ", beyondReach)}.");
            Assert.True(underTheBar.Count == 0, $"In the first view the number bar covers {string.Join(", ", underTheBar)}.");
        });
    }

    /// <summary>
    /// The lens keeps four units inside every edge; a second over a number takes it, and leaving earlier takes nothing and starts the
    /// second again. After each photo the lens moves again, also after the second, whose switched-off collider once froze it for good.
    /// </summary>
    [Fact]
    public void HoldingTheLensStillForASecondPhotographsANumberAndTheLensMovesOnAfterEach()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhotoSafariNumbers" });
        app.Play(async child =>
        {
            var game = child.The<PhotoSafariNumbersGameController>();
            var lens = game.Lens;
            await child.Until(() => child.IsInputOn && game.UnfoundNumbers.Count > 0);

            var camera = Camera.Main!;
            foreach (var corner in (Vector2[])[new(-9.5f, 3), new(9.5f, -5.2f), new(0, 5), new(-9.5f, -5.2f)])
            {
                await child.Tap(camera.Transform.Position.XY() + corner);
                var at = lens.Transform.Position.XY();
                var view = camera.GetOrthoCameraBounds();
                Assert.InRange(at.X, view.Min.X + EdgeMargin - 0.01f, view.Max.X - EdgeMargin + 0.01f);
                Assert.InRange(at.Y, view.Min.Y + EdgeMargin - 0.01f, view.Max.Y - EdgeMargin + 0.01f);
            }

            var first = game.UnfoundNumbers[0];
            await PhotoSafariNumbersSolver.Reach(child, lens, first);
            await child.SlideTo(first.Transform.Position);
            await child.Wait(0.6f);
            await child.SlideTo(first.Transform.Position + Away(first));
            await child.Wait(0.8f);
            Assert.True(lens.CanMove);

            await child.SlideTo(first.Transform.Position);
            await child.Wait(0.6f);
            Assert.True(lens.CanMove);
            await child.Wait(0.6f);
            Assert.False(lens.CanMove);
            await child.Lift();
            await child.Until(() => game.FoundNumbers.Count == 1 && lens.CanMove);

            var second = game.UnfoundNumbers[0];
            await PhotoSafariNumbersSolver.Reach(child, lens, second);
            await child.SlideTo(second.Transform.Position);
            await child.Wait(1.4f);
            await child.Lift();
            await child.Until(() => game.FoundNumbers.Count == 2 && lens.CanMove);
            Assert.Equal(new[] { first.Number, second.Number }.Order(), game.FoundNumbers.Order());

            var before = lens.Transform.Position;
            await child.Tap(camera.Transform.Position.XY() + new Vector2(2.5f, 1));
            Assert.NotEqual(before, lens.Transform.Position);
        });
    }

    /// <summary>
    /// The solver's finger, held out towards a number that lies off the view both across and upwards, scrolls across first and then up:
    /// held out both ways, the view passed the number upwards while it still scrolled across, and waited at the top for good.
    /// </summary>
    [Fact]
    public void TheSolverReachesANumberThatLiesOffTheViewBothWays()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhotoSafariNumbers" });
        app.Play(async child =>
        {
            var game = child.The<PhotoSafariNumbersGameController>();
            await child.Until(() => child.IsInputOn && game.UnfoundNumbers.Count > 0);
            var camera = Camera.Main!;
            camera.Transform.Position = new Vector3(0, -3.4f, camera.Transform.Position.Z);
            var figure = game.UnfoundNumbers[0];
            figure.Transform.Position = new Vector3(16.2f, -1.6f, figure.Transform.Position.Z);

            await PhotoSafariNumbersSolver.Reach(child, game.Lens, figure);

            var at = figure.Transform.Position.XY();
            Assert.True(Vector2.Distance(game.Lens.Clamp(figure.Transform.Position).XY(), at) < 0.5f,
                $"The view rests at {camera.Transform.Position}.");
        }, timeout: 60);
    }

    /// <summary>Two units and a little beside the number, on the side where the lens has room.</summary>
    private static Vector3 Away(PhotoSafariNumber figure)
    {
        var side = figure.Transform.Position.X > Camera.Main!.Transform.Position.X ? -2.2f : 2.2f;
        return new Vector3(side, 0, 0);
    }
}
