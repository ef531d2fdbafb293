using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E10.OrderlyConductor;

namespace Korvani.Playtest.Tests.E10;

public sealed class OrderlyConductorTests
{
    /// <summary>
    /// Every wagon of a game: Easy has one row in order and Medium two; a row in order counts up by one, any other holds the same
    /// numbers with none in its place; the rows start at 1 for the first three wagons and never above 5; Easy shows one thing a row.
    /// The eighth loaded row announces the last wagon, the ninth wins, and the pile then holds all nine.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void EveryWagonHasItsRowsInOrderAndTheNinthLoadedWins(int level, int ordered)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "OrderlyConductor", Difficulty = level, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<OrderingConductorGameController>();
            var score = child.Model<ScoreModel>();
            var said = new List<string>();
            foreach (var player in child.All<AudioPlayer>())
                player.OnAudioStarted.AddListener((_, clip) => said.Add(clip is Line line ? line.En : clip.Name));
            var (loaded, wagons, scoredBeforeWin) = (0, 0, false);
            game.OnOrderedBoxGroupTap.AddListener(() => loaded++);
            var solver = new Solvers.E10.OrderlyConductorSolver();
            var seen = -1;
            while (!score.HasWon)
            {
                if (!game.InTransition && game.WagonIndex != seen)
                {
                    seen = game.WagonIndex;
                    wagons++;
                    CheckWagon(game, level, ordered);
                    if (loaded == 8)
                        Assert.Equal("Here comes the last wagon!",
                            said.Last(line => line.StartsWith("Here comes", StringComparison.Ordinal)));
                }

                scoredBeforeWin |= score.HasWon && loaded < 9;
                await solver.Move(child);
                await child.Wait(0.2f);
            }

            Assert.Equal((9, 9, false), (wagons, loaded, scoredBeforeWin));
            Assert.Equal("Loaded! Choo choo!", said.Last(line => line.StartsWith("Loaded", StringComparison.Ordinal)));
            Assert.Equal(9, game.Loaded.Count);
            Assert.All(game.OrderingBoxPileView.OrderingBoxViewGroups, row =>
                Assert.Equal(Enumerable.Range(row.RandomizedStartValue, 3), row.Values));
        }, timeout: 300);
    }

    /// <summary>
    /// A child who waits is first asked the question that leads to the next move, whole, and only if the child still waits hears the task
    /// again; a move starts the next wait with the question anew.
    /// </summary>
    [Theory]
    [InlineData(0, "Which row has one more each time?")]
    [InlineData(1, "Which row has one more each time?")]
    [InlineData(2, "Which crate has the fewest?")]
    public void AnIdleChildIsAskedTheLeadingQuestionBeforeTheTask(int level, string question)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "OrderlyConductor", Difficulty = level, Language = "en" });
        using var cuts = new LinesCutShort(app);
        app.Play(async child =>
        {
            var said = new List<string>();
            foreach (var player in child.All<AudioPlayer>())
                player.OnAudioStarted.AddListener((_, clip) => said.Add(clip is Line line ? line.En : clip.Name));
            await child.UntilInputIsOn();
            await child.Until(() => said.Contains(question));
            var asked = said.LastIndexOf(question);
            await child.Until(() => said.Count > asked + 1);
            Assert.NotEqual(question, said[asked + 1]);
            Assert.DoesNotContain(cuts.Cuts, cut => cut.Line.En == question);

            await new Solvers.E10.OrderlyConductorSolver().Move(child);
            var moved = said.Count;
            await child.Until(() => said.Skip(moved).Contains(question));
        }, timeout: 120);
    }

    private static void CheckWagon(OrderingConductorGameController game, int level, int ordered)
    {
        var rows = game.CurrentGroups;
        Assert.Equal(ordered, rows.Count(row => row.IsOrdered));
        Assert.All(rows, row =>
        {
            var start = row.RandomizedStartValue;
            Assert.InRange(start, 1, game.WagonIndex < 2 ? 1 : OrderingConductorGameController.LargestStart);
            var counted = row.BasketViews.Select(basket => basket.Objects.Count(place => place.Sprite != null)).ToArray();
            Assert.Equal(row.Values, counted);
            if (row.IsOrdered)
                Assert.Equal(Enumerable.Range(start, counted.Length), counted);
            else
            {
                Assert.Equal(Enumerable.Range(start, counted.Length), counted.Order());
                Assert.All(counted.Index(), pair => Assert.NotEqual(start + pair.Index, pair.Item));
            }

            if (level == 0)
                Assert.Single(row.BasketViews.SelectMany(basket => basket.Objects).Where(place => place.Sprite != null)
                    .Select(place => place.Sprite!.Name).Distinct());
        });
    }

    /// <summary>
    /// A muddled row tapped is comforted and counted as an error; while the wagons change input is off, so a tap on a muddled row then
    /// neither comforts nor counts, and the row in order of the next wagon is loaded only once it stands at the platform.
    /// </summary>
    [Fact]
    public void AMuddledRowIsComfortedButNotDuringTheWagonChange()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "OrderlyConductor", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<OrderingConductorGameController>();
            var (muddled, loaded) = (0, 0);
            game.OnUnorderedBoxGroupTap.AddListener(() => muddled++);
            game.OnOrderedBoxGroupTap.AddListener(() => loaded++);
            await child.Until(() => !game.InTransition);
            await child.Wait(1);
            await child.Tap(game.CurrentGroups.First(row => !row.IsOrdered));
            Assert.Equal(1, muddled);

            await child.Tap(game.CurrentGroups.Single(row => row.IsOrdered));
            await child.Until(() => game.InTransition);
            await child.Tap(game.CurrentGroups.First(row => !row.IsOrdered));
            Assert.Equal((1, 1), (muddled, loaded));
            await child.Until(() => game.WagonIndex == 1 && !game.InTransition);
            Assert.Equal(1, loaded);
        });
    }

    /// <summary>
    /// On Pro a crate let go on the wrong place goes home with one mismatch; the places a crate lay over are forgotten with the row, so
    /// that a drop in the next row is never judged against the last one's place; a filled place refuses every crate.
    /// </summary>
    [Fact]
    public void APlaceOfTheLastRowIsNeverJudgedAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "OrderlyConductor", Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<OrderingConductorGameControllerPro>();
            var (matched, mismatched) = (0, 0);
            game.OnBoxMatched.AddListener(() => matched++);
            game.OnBoxMisMatched.AddListener(() => mismatched++);
            await child.Wait(1);
            var box = game.OrderingBoxViews[0];
            var wrong = game.CurrentRow.OrderlyConductorGhostBoxes.First(ghost => ghost.Value != box.Value);
            await child.Drag(box, wrong);
            await child.Wait(0.2f);
            Assert.Equal((0, 1, Vector3.Zero, true), (matched, mismatched, box.Transform.LocalPosition, box.CanMove));

            var first = game.CurrentRow;
            var right = first.OrderlyConductorGhostBoxes.Single(ghost => ghost.Value == box.Value);
            box.OnTriggerEnter(right.Get<Collider>()!);
            var solver = new Solvers.E10.OrderlyConductorSolver();
            while (game.CurrentRow == first || game.InTransition)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            Assert.True(right.IsMatched);
            Assert.Empty(box.OverlappingComparers);
            Assert.False(right.TrySlotContainer(box));
            var before = (matched, mismatched);
            await child.Drag(box, box.Transform.Position.XY() + new Vector2(0.4f, 0));
            await child.Wait(0.2f);
            Assert.Equal(before, (matched, mismatched));
            Assert.Equal((Vector3.Zero, true), (box.Transform.LocalPosition, box.CanMove));
        });
    }
}
