/*
 * Plays the cake recipe in two kinds of step, told apart by the model's state: ingredients are
 * dragged to the bowl, and the later states are worked by rubbing. Move and MoveWrong share the
 * choice built by Ingredient, one taking its right side and the other its wrong side.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E2.BakingCake;

namespace Korvani.Playtest.Solvers.E2;

public sealed class BakingCakeSolver : Solver<BakingCakeScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong ingredient dropped in the bowl flies back with negative feedback and a help after every third, at no other "
        + "cost; each right copy is counted aloud, and the recipe moves on by itself once the amount asked for is in.";

    public override float? IdleSeconds => Scene.Config.GetExtraConfig<BakingCakeConfig>().InactivityDuration;

    public override async Task Move(Child child)
    {
        var game = child.Model<BakingCakeModel>();
        // Both bounds are exclusive, so the order of the enum's members matters: a state placed
        // between these two is rubbed.
        if (game.State.Value is > BakingCakeState.MixingIngredients and < BakingCakeState.Finished)
            await child.Rub(WorkedOn(child, game.State.Value), seconds: 1.5f);
        else if (Ingredient(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>Another ingredient than the recipe's next goes into the bowl; the dough is stirred as before.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        // With no upper bound here, Finished also goes to Move. Returning false reports that no
        // wrong choice was made.
        if (child.Model<BakingCakeModel>().State.Value is > BakingCakeState.MixingIngredients || Ingredient(child) is not { } choice)
        {
            await Move(child);
            return false;
        }

        return await choice.TakeWrong(child, Chance);
    }

    private static Choice? Ingredient(Child child)
    {
        var next = child.Model<BakingCakeModel>().NextIngredient;
        var waiting = child.All<IngredientView>().FindAll(copy => copy.IsWaiting);
        // Waiting copies of the wanted ingredient are kept out of the wrong ones, as dropping any
        // of them would be right. If none is waiting the result is null, and Move does nothing.
        return waiting.Find(copy => copy.IngredientName == next) is { } ingredient
            ? Choice.BringTo(child.The<SimpleDraggableTargetView>(), ingredient, waiting.Where(copy => copy.IngredientName != next))
            : null;
    }

    /// <summary>What the child stirs, bakes or decorates, in the work area that takes the rub.</summary>
    private static Place WorkedOn(Child child, BakingCakeState state) => state switch
    {
        BakingCakeState.Stirring => child.The<BakingCakeView>().BowlAnimator,
        BakingCakeState.Baking => child.The<BakingCakeView>().OvenAnimator,
        _ => child.Named(BakingCakeScene.WorkArea).Over(child.Named("Cake")),
    };
}
