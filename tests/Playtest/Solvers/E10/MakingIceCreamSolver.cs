using Korvani.Episodes.E10.MakingIceCream;

namespace Korvani.Playtest.Solvers.E10;

public sealed class MakingIceCreamSolver : Solver<MakingIceCreamScene>
{
    public override float? IdleSeconds => 25;

    /// <summary>Four sums, each said whole, then three short steps with the cone and the ending.</summary>
    public override float Patience => 300;

    /// <summary>
    /// Counts the fruit of the sum into the bowl, or the subtrahend back into the fridge and the rest into the bowl; then two scoops, one
    /// sauce and two sprinkles, each step ended with the tick.
    /// </summary>
    public override async Task Move(Child child)
    {
        var game = child.The<MakingIceCreamController>();
        if (!child.IsInputOn)
            return;

        switch (game.RunningStage)
        {
            case MakingIceCreamMathStage { IsFinishing: false, Sum: { } sum } math:
                await Count(child, game, math, sum);
                break;
            case MakingIceCreamScoopStage scoop when scoop.Counter < 2:
                await child.Tap(scoop.Tub);
                break;
            case MakingIceCreamFrostingStage frosting when !frosting.Scoops.Any(scoop => scoop.Frostings.Any()):
                if (frosting.Bottles.FirstOrDefault() is { } bottle)
                    await child.Drag(bottle, frosting.Scoops[0].Transform.Position);
                break;
            case MakingIceCreamSprinkleStage sprinkle when sprinkle.Placed.Count < 2:
                if (sprinkle.OnShelf.FirstOrDefault(item => !item.IsFun) is { } handful)
                    await child.Drag(handful, sprinkle.Scoops[sprinkle.Placed.Count % 2].Transform.Position);
                break;
            case MakingIceCreamStage when game.Button.Interactable:
                await child.Tap(game.Button);
                break;
        }
    }

    /// <summary>
    /// Counts wrong: taps the tick while the bowl, or the fridge, holds another number of fruit than the sum gives, one more than it
    /// gives where it holds just that many. Scooping, sauce and sprinkles judge nothing, and are made as the solver makes them.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<MakingIceCreamController>();
        if (!child.IsInputOn)
            return false;
        if (game.RunningStage is not MakingIceCreamMathStage { IsFinishing: false, Sum: { } sum } math)
        {
            await Move(child);
            return false;
        }

        var intoFridge = sum.IsSubtraction && !math.AutoProgress;
        var (counted, wanted) = intoFridge ? (math.PutAway, sum.Right) : (math.BowlCounter, sum.Solution);
        if (counted > 0 && counted != wanted && game.Button.Interactable)
        {
            await child.Tap(game.Button);
            return true;
        }

        if (math.FruitOnCounter.FirstOrDefault() is { } piece)
            await child.Drag(piece, Into(math, intoFridge));
        return false;
    }

    private static Vector3 Into(MakingIceCreamMathStage math, bool intoFridge) =>
        intoFridge ? math.Fridge.Transform.Position + new Vector3(0, 2.8f, 0) : math.Bowl.Transform.Position + new Vector3(0, 1.4f, 0);

    private static async Task Count(Child child, MakingIceCreamController game, MakingIceCreamMathStage math, IceCreamSum sum)
    {
        var intoFridge = sum.IsSubtraction && !math.AutoProgress;
        var done = intoFridge ? math.PutAway >= sum.Right : math.BowlCounter >= sum.Solution;
        if (done)
        {
            if (game.Button.Interactable)
                await child.Tap(game.Button);
            return;
        }

        if (math.FruitOnCounter.FirstOrDefault() is not { } piece)
            return;

        await child.Drag(piece, Into(math, intoFridge));
    }
}
