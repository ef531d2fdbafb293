using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.MiniGames.BasketGames;
using Korvani.Episodes.E10.OrderlyContructor;
using static Korvani.Episodes.E10.OrderlyContructor.OrderlyConstructorGameController;

namespace Korvani.Playtest.Tests.E10;

public sealed class OrderlyConstructorTests
{
    /// <summary>Easy fills the row from its far end; Medium and Pro start at the near end and turn the row round at every stage.</summary>
    [Theory]
    [InlineData(DifficultyLevel.Easy, 0, new[] { 3, 2, 1, 0 })]
    [InlineData(DifficultyLevel.Easy, 1, new[] { 3, 2, 1, 0 })]
    [InlineData(DifficultyLevel.Medium, 0, new[] { 0, 1, 2, 3 })]
    [InlineData(DifficultyLevel.Medium, 1, new[] { 3, 2, 1, 0 })]
    [InlineData(DifficultyLevel.Pro, 2, new[] { 0, 1, 2, 3 })]
    [InlineData(DifficultyLevel.Pro, 3, new[] { 3, 2, 1, 0 })]
    public void TheRowRunsFromItsEndOnEasyAndTurnsAtEveryStageOtherwise(DifficultyLevel difficulty, int finishedStages, int[] slots) =>
        Assert.Equal(slots, Enumerable.Range(0, Items).Select(index => SlotIndex(difficulty, index, finishedStages)));

    /// <summary>
    /// Every stage of a game holds four numbers in a row, from 1 to 10 at most, each on one moveable container and on the static one over
    /// its place, so that along the row the numbers rise or fall by one; every basket shows its number of things.
    /// </summary>
    [Theory]
    [InlineData(0, 11)]
    [InlineData(1, 12)]
    [InlineData(2, 13)]
    public void EveryStageHoldsFourNumbersInARowEachOverItsPlace(int level, int seed)
    {
        Assert.Equal(10, StartAmountLimit - 1 + Items - 1);
        using var app = new PlayHost(new HostServices { Seed = seed })
            .Start(new AppOptions { Scene = "OrderlyConstructor", Difficulty = level });
        app.Play(async child =>
        {
            var game = child.The<OrderlyConstructorGameController>();
            var score = child.Model<ScoreModel>();
            var solver = new Solvers.E10.OrderlyConstructorSolver();
            var checkedStages = new HashSet<int>();
            while (!score.HasWon)
            {
                if (game.CurrentGameState == GameState.OrderContainers && checkedStages.Add(game.NextTransitionIndex))
                    CheckStage(game);
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            Assert.Equal(game.Stages, checkedStages.Count);
        }, timeout: 240);
    }

    private static void CheckStage(OrderlyConstructorGameController game)
    {
        var start = game.CurrentStartAmount;
        Assert.InRange(start, 1, StartAmountLimit - 1);
        Assert.Equal(Enumerable.Range(start, Items), game.CurrentMoveableValueContainers.Select(container => container.Value).Order());
        var baskets = game.IsPro ? game.CurrentGhostBoxes.Select(slot => slot.StaticContainer!) : game.CurrentMoveableValueContainers;
        Assert.All(baskets, basket =>
            Assert.Equal(basket.Value, basket.GetInChildren<BasketView>()!.Objects.Count(place => place.Sprite != null)));
        var row = game.CurrentGhostBoxes.Select(slot => slot.StaticContainer!.Value).ToArray();
        var step = SlotIndex(game.DifficultyComponent.Difficulty, 1, game.NextTransitionIndex) == 1 ? 1 : -1;
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.Equal(step, pair.Second - pair.First));
        Assert.All(game.CurrentMoveableValueContainers, container =>
            Assert.Single(game.CurrentGhostBoxes, slot => slot.IsMatchingContainer(container)));
    }

    /// <summary>
    /// A basket let go on a wrong place is recorded there, raises one mismatch and error and goes home; one that still counts a place
    /// as overlapped after the place was filled is refused there without a judgement, and the filled place keeps its basket. A balloon
    /// tapped before all are placed only asks to place them first.
    /// </summary>
    [Fact]
    public void AWrongDropGoesHomeAndAFilledPlaceRefusesEveryOtherBasket()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "OrderlyConstructor", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<OrderlyConstructorGameController>();
            var (mismatches, early) = (0, 0);
            game.OnMisMatch.AddListener(() => mismatches++);
            game.OnTryTapBallonBeforeAllMatched.AddListener(() => early++);
            await child.Wait(0.5f);
            var containers = game.CurrentMoveableValueContainers.ToList();
            var (right, wrong) = (containers[0], containers[1]);
            var place = game.CurrentGhostBoxes.Single(slot => slot.IsMatchingContainer(right));

            await child.Drag(wrong, place);
            await child.Wait(0.2f);
            Assert.Equal(1, mismatches);
            Assert.Same(wrong, place.SlottedContainer);
            Assert.Equal(Vector3.Zero, wrong.Transform.LocalPosition);
            Assert.True(wrong.CanMove);

            // An overlap that outlives its place's filling: the place was entered while free and never left.
            wrong.OnTriggerEnter(place.Get<Collider>()!);
            await child.Drag(right, place);
            await child.Until(() => place.IsMatched);
            Assert.Same(right, place.SlottedContainer);
            Assert.False(right.CanMove);
            Assert.Contains(place, wrong.OverlappingComparers);
            await child.Drag(wrong, wrong.Transform.Position.XY() + new Vector2(0.4f, 0));
            await child.Wait(0.2f);
            Assert.Same(right, place.SlottedContainer);
            Assert.Equal((1, Vector3.Zero, true), (mismatches, wrong.Transform.LocalPosition, wrong.CanMove));

            await child.Tap(right.Balloon!);
            Assert.Equal(1, early);
            Assert.False(right.Balloon!.Transform.LocalScale.X < 0.9f);
        });
    }

    /// <summary>
    /// The fourth right drop raises all-matched once and turns to the balloons; popping the last one ends the stage, and after the last
    /// stage the game is won, and scored only then.
    /// </summary>
    [Fact]
    public void TheLastBalloonEndsTheStageAndTheLastStageWins()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "OrderlyConstructor", Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<OrderlyConstructorGameController>();
            var score = child.Model<ScoreModel>();
            var (allMatched, stagesFinished, popped) = (0, 0, 0);
            game.OnMatchedAll.AddListener(() => allMatched++);
            game.OnStageFinished.AddListener(() => stagesFinished++);
            game.OnPopBalloon.AddListener(() => popped++);
            var solver = new Solvers.E10.OrderlyConstructorSolver();
            while (game.CurrentGameState == GameState.OrderContainers)
                await solver.Move(child);
            Assert.Equal((1, GameState.TapBalloons), (allMatched, game.CurrentGameState));

            while (game.CurrentGameState == GameState.TapBalloons)
                await solver.Move(child);
            Assert.Equal((Items, GameState.StageFinished, 0), (popped, game.CurrentGameState, stagesFinished));
            await child.Until(() => game.CurrentGameState == GameState.OrderContainers);
            Assert.Equal((1, 1), (stagesFinished, game.NextTransitionIndex));

            while (!score.HasWon)
            {
                Assert.True(stagesFinished < game.Stages || game.CurrentGameState == GameState.StageFinished);
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            Assert.Equal((game.Stages, game.Stages * Items), (allMatched, popped));
        }, timeout: 240);
    }

    /// <summary>
    /// The lines that lead from one part of the row to the next, "Everyone is in their place! Now pop the balloons.", "Well done!
    /// Everyone has had something." and "Here comes the next row.", are heard one after another, played as quickly as the solver plays,
    /// and none is cut off by the builder's thanks at the end: a child who has popped every balloon before the request to pop them came
    /// is not asked.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(0, 3)]
    public void TheLinesBetweenThePartsOfARowDoNotCutEachOtherOff(int level, int seed)
    {
        using var app = new PlayHost(new HostServices { Seed = seed })
            .Start(new AppOptions { Scene = "OrderlyConstructor", Language = "en", Difficulty = level });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        static bool IsBetween(Line line) => line.Key is "E10.OrderlyConstructorLines.AllInPlace"
            or "E10.OrderlyConstructorLines.FirstStageDone"
            or "E10.OrderlyConstructorLines.NextRow";
        var cut = cuts.Cuts.Where(cut => IsBetween(cut.Line) && (cut.By.Any(IsBetween) || cut.IsCutByTheGame));
        Assert.True(!cut.Any(), string.Join("\n", cut));
    }
}
