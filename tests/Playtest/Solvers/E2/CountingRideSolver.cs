using Korvani.Episodes.MiniGames.NumberSlide;

namespace Korvani.Playtest.Solvers.E2;

public sealed class CountingRideSolver : Solver<CountingRideScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.Backdrop(), Scenes.FindByName("Numbers")];

    public override string? WhyGuessingMayWin =>
        "A ride of forks between two numbers: the lane of the wrong number is tinted and spoken and scores nothing, and the ride goes on "
        + "to the next fork, so that every other lane a guess steers into is right.";

    /// <summary>The side of the number counted on the card, or the other; before the first fork, the side to steer to.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.Model<NumberSlideModel>();
        var isChoosing = game.State == NumberSlideState.Choosing;
        var isLearningToSteer = !game.TutorialCompleted && !game.SecondInputReceived.Value;
        if (!game.AllowsInput || !(isChoosing || isLearningToSteer))
            return null;

        var goesLeft = isChoosing ? game.CorrectAnswerIsLeft : !game.CurrentLane.Value.IsLeftLane();
        Place Side(bool left) => new Vector2(left ? -5 : 5, isChoosing ? 3.5f : -2);
        return new Choice(Side(goesLeft), isChoosing ? [Side(!goesLeft)] : [], static async (child, side) =>
        {
            // A child takes a moment to count.
            await child.Wait(1);
            await child.Tap(side);
        })
        { IsPlayedWithoutOthers = true };
    }
}
