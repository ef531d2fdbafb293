using Korvani.Episodes.E8.BakingCupcakes;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>
/// Drags a picture whose word fits the round into the bowl, rubs over the bowl to stir it, puts a frosting and a cream on the cupcake
/// and taps each tick, then places one topping and taps the last tick.
/// </summary>
public sealed class BakingCupcakesSolver : Solver<BakingCupcakesScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Bowl")];

    public override string? WhyGuessingMayWin =>
        "A wrong icon fed to the bowl is answered with Ruro's negative feedback and Zudi shows the way after a few, at no other "
        + "cost; the bowl waits for the icons whose words fit the letter, and stirring and decorating judge nothing.";

    public override async Task Move(Child child)
    {
        var game = child.The<BakingCupcakesGameController>();
        var cupcake = game.CupcakeSmallCollider;
        switch (game.CurrentStageValue)
        {
            case CurrentStage.FirstLetterStage or CurrentStage.AnyLetterStage:
                if (Choose(child) is { } choice)
                    await choice.TakeRight(child);
                break;
            case CurrentStage.StirringStage:
                if (game.BowlShakeable.Enabled)
                    await child.Rub(game.BowlController, seconds: 3, reach: new Vector2(1.4f, 0));
                break;
            case CurrentStage.FrostingStage or CurrentStage.CreamStage:
                var button = game.CurrentStageValue == CurrentStage.FrostingStage ? game.FrostingButton : game.CreamButton;
                if (button.ActiveInHierarchy)
                    await child.Tap(button);
                else if (game.CreamAndFrostingControllers.FirstOrDefault(dollop => dollop.SceneObject.ActiveInHierarchy
                    && dollop.DraggableCollider.Enabled) is { } dollop)
                    await child.Drag(dollop, cupcake);
                break;
            case CurrentStage.IngredientStage:
                if (game.ToppingButton.ActiveInHierarchy)
                    await child.Tap(game.ToppingButton);
                else if (game.ToppingControllers.FirstOrDefault(topping => topping.SceneObject.ActiveInHierarchy
                    && !topping.IsOnCupcake) is { } topping)
                {
                    // On the cupcake where it shows, beside the toppings already on it.
                    var spot = child.NearestOn(game.CupcakeBigCollider, game.CupcakeBigCollider.Bounds.Center.XY());
                    await child.Drag(topping, ((Place)spot).Aimed(game.CupcakeBigCollider));
                }
                break;
        }
    }

    /// <summary>Stirring and decorating judge nothing: there the child goes on as the solver does.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (child.The<BakingCupcakesGameController>().CurrentStageValue is CurrentStage.FirstLetterStage or CurrentStage.AnyLetterStage)
            return await base.MoveWrong(child);

        await Move(child);
        return false;
    }

    /// <summary>The pictures beside the bowl: one whose word fits the letter, and those whose words do not.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<BakingCupcakesGameController>();
        if (game.CurrentStageValue is not (CurrentStage.FirstLetterStage or CurrentStage.AnyLetterStage)
            || game.CorrectIcon() is not { DraggableCollider.Enabled: true, HasCollidedWithTarget: false } right)
            return null;

        var others = game.IconControllers.Where(icon => icon.SceneObject.ActiveInHierarchy && icon.DraggableCollider.Enabled
            && !icon.HasCollidedWithTarget && icon.E8Word is { } word && !game.BowlController.IsWanted(word));
        return Choice.BringTo(game.BowlController, right, others);
    }
}
