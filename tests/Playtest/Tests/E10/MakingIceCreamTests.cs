using Korvani.App;
using Korvani.Episodes.E10.MakingIceCream;
using Korvani.Episodes.MiniGames.Counting;
using Korvani.Playtest.Solvers.E10;

namespace Korvani.Playtest.Tests.E10;

public sealed class MakingIceCreamTests
{
    private const int CounterPlaces = 12;

    /// <summary>Every sum any play can draw: its result lies in 1 to 10, an addition's fruit is on the counter, and
    /// all fits the counter.</summary>
    [Fact]
    public void EverySumOfEveryLevelIsRightAndFitsTheCounter()
    {
        foreach (var level in MakingIceCreamLevel.Standard)
            foreach (var (left, right) in level.NumberPool)
            {
                var sum = new IceCreamSum(left, level.Operator, right);
                var (ingredients, fun) = level.PiecesFor(sum);
                Assert.Equal(sum.IsSubtraction ? left - right : left + right, sum.Solution);
                Assert.InRange(sum.Solution, 1, 10);
                Assert.True(ingredients >= (sum.IsSubtraction ? left : sum.Solution), $"{sum}: {ingredients} pieces");
                Assert.InRange(ingredients + fun, 1, CounterPlaces);
            }
    }

    [Theory]
    [InlineData(OperatorType.Addition, 4, 6, 8, 2, 10, 0)]
    [InlineData(OperatorType.Addition, 3, 4, 8, 2, 8, 2)]
    [InlineData(OperatorType.Subtraction, 10, 4, 0, 2, 10, 0)]
    [InlineData(OperatorType.Subtraction, 7, 3, 0, 2, 7, 2)]
    public void TenPiecesLeaveNoRoomForOtherThings(OperatorType sign, int left, int right, int count, int funCount, int ingredients,
        int fun)
    {
        var level = new MakingIceCreamLevel
        {
            Operator = sign, NumberPool = [(left, right)], IngredientCount = count,
            FunIngredientCount = funCount
        };
        Assert.Equal((ingredients, fun), level.PiecesFor(level.GenerateMath()));
    }

    /// <summary>
    /// The baker stands whole in the picture, where its left side cut him in half, and the pieces laid out on the counter stand beside him,
    /// not on him, and clear of the bowl, which would take a piece that touches it.
    /// </summary>
    [Fact]
    public void TheBakerStandsInThePictureBesideThePiecesAndThePiecesClearOfTheBowl()
    {
        const float PieceWidth = 1.2f;
        using var app = new PlayHost().Start(new AppOptions { Scene = "MakingIceCream" });
        app.Advance(1);
        var math = Scenes.Active.FindAll<MakingIceCreamMathStage>()[0];
        var baker = math.Baker.GetAllInChildren<Renderer>().Where(static part => part.IsActiveAndEnabled)
            .Select(static part => part.Bounds).Aggregate(static (all, part) => all.Including(part));
        var bowl = math.Bowl.Get<Collider>()!.Bounds;
        var pieces = math.Spawn.SpawnLinks.Select(static link => link.Position.X).ToList();
        Assert.InRange(baker.Min.X, Camera.StandardView.XMin + 0.3f, Camera.StandardView.XMax);
        Assert.InRange(pieces.Min(), baker.Max.X, bowl.Min.X);
        Assert.InRange(pieces.Max() + PieceWidth / 2, baker.Max.X, bowl.Min.X);
    }

    /// <summary>The fridge stands clear of the tick in the corner below it and of the buttons above, where its foot
    /// lay under the tick.</summary>
    [Fact]
    public void TheFridgeStandsClearOfTheTickAndTheCornerButtons()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MakingIceCream" });
        app.Advance(1);
        var fridge = Scenes.Active.FindAll<MakingIceCreamMathStage>()[0].Fridge;
        Assert.Empty(Drawn.UnderCornerButtons([.. fridge.GetAllInChildren<Renderer>()]));
    }

    /// <summary>
    /// A stone on the bowl is thrown away and not counted; one fruit too many and the tick lays the same sum out anew; the right count
    /// and the tick solve it, and the next sum comes.
    /// </summary>
    [Fact]
    public void OnlyTheRightCountOfFruitSolvesASum()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MakingIceCream" });
        int afterStone = -1, afterWrong = -1, laidOut = 0, expectedPieces = 0, level = 0;
        IceCreamSum? before = null, afterReset = null;
        app.Play(async child =>
        {
            var game = child.The<MakingIceCreamController>();
            var math = game.MathStage;
            await child.Until(() => math.StageActive && math.Sum is not null && child.IsInputOn && math.FruitOnCounter.Any());
            var bowl = math.Bowl.Transform.Position + new Vector3(0, 1.4f, 0);
            before = math.Sum!;
            expectedPieces = math.FruitOnCounter.Count();

            await child.Drag(math.FunIngredients[0], bowl);
            await child.Wait(1);
            afterStone = math.BowlCounter;

            for (var piece = 0; piece <= before.Solution; piece++)
                await child.Drag(math.FruitOnCounter.First(), bowl);
            await child.Until(() => game.Button.Interactable);
            await child.Tap(game.Button);
            await child.Wait(1.5f);
            (afterWrong, laidOut, afterReset) = (math.BowlCounter, math.FruitOnCounter.Count(), math.Sum);

            for (var piece = 0; piece < before.Solution; piece++)
                await child.Drag(math.FruitOnCounter.First(), bowl);
            await child.Tap(game.Button);
            await child.Until(() => math.CurrentLevel == 1 && child.IsInputOn);
            level = math.CurrentLevel;
        });

        Assert.Equal(0, afterStone);
        Assert.Equal(0, afterWrong);
        Assert.Equal(expectedPieces, laidOut);
        Assert.Same(before, afterReset);
        Assert.Equal(1, level);
        string[] said = [.. app.Journal.Lines.Select(line => line.Key)];
        Assert.Contains(said, key => key.StartsWith("E10.MakingIceCreamLines.Yuck", StringComparison.Ordinal));
        Assert.Contains(said, key => key.StartsWith("E10.MakingIceCreamLines.Wrong", StringComparison.Ordinal));
        Assert.Contains("E10.MakingIceCreamLines.NextSum", said);
    }

    /// <summary>
    /// A sprinkle lifted from the shelf and dropped beside the ice cream is thrown away where it fell, and its place holds only the fresh
    /// one: it went back onto that place, over the fresh one. One put on a scoop stays there when it is dragged off again.
    /// </summary>
    [Fact]
    public void ASprinkleDroppedBesideTheIceCreamGoesAndOneOnAScoopStays()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MakingIceCream", Language = "en", Difficulty = 0 });
        var beside = new Vector3(4, -4, 0);
        bool droppedIsGone = false, placedStays = false;
        var onItsPlace = 0;
        app.Play(async child =>
        {
            var game = child.The<MakingIceCreamController>();
            var solver = new MakingIceCreamSolver();
            while (game.RunningStage is not MakingIceCreamSprinkleStage)
            {
                await child.UntilInputIsOn();
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            var stage = (MakingIceCreamSprinkleStage)game.RunningStage;
            await child.Until(() => child.IsInputOn && stage.OnShelf.Any());
            var dropped = stage.OnShelf.First(static item => !item.IsFun);
            var place = dropped.Transform.Position;
            await child.Drag(dropped, beside);
            await child.Wait(1);
            droppedIsGone = dropped.IsDestroyed;
            onItsPlace = Scenes.Active.FindAll<MakingIceCreamSprinkle>()
                .Count(item => !item.IsDestroyed && Vector3.Distance(item.Transform.Position, place) < 0.1f);

            var placed = stage.OnShelf.First(static item => !item.IsFun);
            await child.Drag(placed, stage.Scoops[0].Transform.Position);
            await child.Until(() => stage.Placed.Contains(placed));
            var onScoop = placed.Transform.Position;
            await child.Drag(placed, beside);
            await child.Wait(1);
            placedStays = !placed.IsDestroyed && Vector3.Distance(placed.Transform.Position, onScoop) < 0.1f;
        });

        Assert.True(droppedIsGone);
        Assert.Equal(1, onItsPlace);
        Assert.True(placedStays);
    }
}
