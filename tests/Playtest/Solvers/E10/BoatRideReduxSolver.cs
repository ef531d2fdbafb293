using Korvani.Episodes.E10.BoatRideRedux;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Counts the stickers in the box and taps the half of the screen whose number matches, once the boat can be steered.</summary>
public sealed class BoatRideReduxSolver : Solver<BoatRideReduxScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.Backdrop(), Scenes.FindByName("Hints")];

    public override string? WhyGuessingMayWin =>
        "A ride of forks between two numbers: on the wrong branch Robin bumps into an obstacle and slows down, and the round is "
        + "not counted; the next fork comes all the same, and one branch of its two is right.";

    /// <summary>The one point comes after the fifth good round.</summary>
    public override float Patience => 240;

    public override async Task Move(Child child)
    {
        var game = child.The<BoatRideReduxGameController>();
        var box = game.UIBox;
        if (!game.Robin.CanSteer || game.Rounds == 0 || box.ShownStickers == 0 || box.Transform.LocalScale.X < 0.99f)
            return;

        // A child takes a moment to count.
        await child.Wait(0.8f);
        if (!game.Robin.CanSteer)
            return;

        var goesLeft = box.LeftValue == box.ShownStickers;
        await child.Tap(new Vector2(goesLeft ? -5 : 5, -2));
    }

    /// <summary>Taps the half of the screen whose number is not the count of the stickers.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<BoatRideReduxGameController>();
        var box = game.UIBox;
        if (!game.Robin.CanSteer || game.Rounds == 0 || box.ShownStickers == 0 || box.Transform.LocalScale.X < 0.99f)
            return false;

        await child.Wait(0.8f);
        if (!game.Robin.CanSteer)
            return false;

        var goesLeft = box.LeftValue != box.ShownStickers;
        await child.Tap(new Vector2(goesLeft ? -5 : 5, -2));
        return true;
    }
}
