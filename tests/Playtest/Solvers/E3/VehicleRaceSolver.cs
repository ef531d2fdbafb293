/*
 * Steers the race by tapping the left or right side of the screen. At a fork the correct side is
 * the right choice and the opposite one the wrong; in the steering tutorial there is one side to
 * tap and no wrong one.
 */
using Korvani.Common.Gameplay.Figurines;
using Korvani.Episodes.MiniGames.NumberSlide;
using Korvani.Episodes.E3.VehicleRace;

namespace Korvani.Playtest.Solvers.E3;

public sealed class VehicleRaceSolver : Solver<VehicleRaceScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) =>
        [child.Backdrop(), Scenes.FindByName("Left"), Scenes.FindByName("Right")];

    public override string? WhyGuessingMayWin =>
        "A race of forks between two sides, as the number slide's: the wrong side is tinted and named and scores nothing, and the race "
        + "goes on to the next fork, so that every other side a guess steers to is right.";

    /// <summary>The side of the vehicle asked for, or the other; before the first fork, the side to steer to.</summary>
    protected override Choice? Choose(Child child)
    {
        var race = child.The<VehicleRaceBehaviour>();
        var isChoosing = race.Phase == NumberSlideState.Choosing;
        // The tutorial counts only until the second input has been made.
        var isLearningToSteer = race.Tutorial.IsTutorialActive && !race.HasSecondInput;
        if (!child.The<FigurineInput>().AllowInput || !(isChoosing || isLearningToSteer))
            return null;

        // In the tutorial the tap goes to the side opposite the current lane, so that the vehicle
        // has to change lanes.
        var goesLeft = isChoosing ? race.CorrectIsLeft : !race.CurrentLane.IsLeftLane();
        // Both sides are tapped at the same height, 5 units left or right of the middle.
        Place Side(bool left) => new Vector2(left ? -5 : 5, 1.5f);
        return new Choice(Side(goesLeft), isChoosing ? [Side(!goesLeft)] : [], static async (child, side) =>
        {
            // A child takes a moment to look at both sides.
            await child.Wait(1);
            await child.Tap(side);
        })
        { IsPlayedWithoutOthers = true };
    }
}
