using Korvani.Episodes.E203.BalloonPop;

namespace Korvani.Playtest.Solvers.E203;

/// <summary>Taps a balloon in the air that carries the card's letter, the lowest one that can be reached first.</summary>
public sealed class BalloonPopSolver : Solver<BalloonPopScene>
{
    public override async Task Move(Child child)
    {
        var round = child.The<BalloonPopRound>();
        var balloon = round.IsPopping
            ? round.Balloons.Where(balloon => balloon.IsRight && !balloon.IsPopped && balloon.SceneObject.ActiveInHierarchy && child.CanReach(balloon))
                .MinBy(balloon => balloon.Transform.Position.Y)
            : null;
        if (balloon is null)
        {
            await child.Wait(0.2f);
            return;
        }

        await child.Tap(balloon);
    }
}
