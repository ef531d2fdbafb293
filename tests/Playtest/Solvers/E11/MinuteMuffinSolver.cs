using Korvani.Episodes.E11.MinuteMuffin;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>
/// Puts each ingredient into the bowl, stirs until the count is done, carries the tin into the oven and taps the oven at the ring, then
/// puts one icing and one topping on the muffin, each ended with the tick.
/// </summary>
public sealed class MinuteMuffinSolver : Solver<MinuteMuffinScene>
{
    public override string? NoWrongChoice =>
        "The child bakes the muffin stage by stage: the ingredients go into the bowl, the frosting and decoration are its own "
        + "choice, and a muffin left too long in the oven burns, which shows in its colour, and the baking goes on either way.";

    /// <summary>Ten seconds of stirring and the baking time pass without a point.</summary>
    public override float Patience => 200;

    public override async Task Move(Child child)
    {
        if (!child.IsInputOn)
            return;

        var game = child.The<E11MinuteMuffinController>();
        switch (game.RunningStage)
        {
            case E11MinuteMuffinsDoughStage dough when dough.Waiting.FirstOrDefault() is { } ingredient
                && !Tweens.IsTweening(ingredient.Transform):
                await child.Drag(ingredient, dough.Bowl);
                break;
            case E11MinuteMuffinsStirringStage stirring when stirring.Bowl.Enabled:
                await child.Rub(stirring.Bowl, seconds: 4, reach: new Vector2(1.2f, 0));
                break;
            case E11MinuteMuffinsOvenStage { BakingStarted: false } oven when oven.Tin.SceneObject.ActiveInHierarchy:
                await child.Drag(oven.Tin, oven.OvenDoor);
                break;
            case E11MinuteMuffinsOvenStage { Burning: true } oven:
                await child.Tap(oven.OvenTappable);
                break;
            case E11MinuteMuffinsFrostingStage frosting when frosting.GreenButton.Interactable:
                await child.Tap(frosting.GreenButton);
                break;
            case E11MinuteMuffinsFrostingStage frosting when frosting.Frostings.FirstOrDefault() is { } icing:
                await child.Drag(icing, frosting.Cupcake);
                break;
            case E11MinuteMuffinsDekoStage decoration when decoration.GreenButton.Interactable:
                await child.Tap(decoration.GreenButton);
                break;
            case E11MinuteMuffinsDekoStage decoration
                when decoration.OnShelf.FirstOrDefault(item => !item.IsFun && !Tweens.IsTweening(item.Transform)) is { } topping:
                await child.Drag(topping, decoration.Muffin);
                break;
        }
    }
}
