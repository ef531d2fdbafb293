using Korvani.Episodes.E4.PullTheRope;

namespace Korvani.Playtest.Solvers.E4;

public sealed class PullTheRopeSolver : Solver<PullTheRopeScene>
{
    private const float Near = 0.05f;

    public override string? NoWrongChoice =>
        "A rope puzzle that judges no move: the axles slide either way along their rails, and a round is won once every rope "
        + "hangs at its mark.";

    public override float? IdleSeconds => 30;

    /// <summary>Works the level out from where it stands, as the game's help does, and slides every axle to its place,
    /// the farthest first.</summary>
    public override async Task Move(Child child)
    {
        // After a skipped tutorial the view still glides over to the first round while input is on: the places to slide to come into the
        // picture only as it arrives.
        var game = child.The<PullTheRopeGameController>();
        if (child.Find<CameraRig>() is { IsBlending: true } || game.CurrentRoundCombination is not { } level
            || game.CurrentRoundData is not { } round
            || !new LevelSolver { Combination = level, TargetAreas = round.TargetAreas }.TrySolve(out var solution))
            return;

        var moves = level.Ropes.Zip(solution!)
            .Where(pair => pair.First.AxleSliders.Any(slider => slider.AxleButton.Enabled))
            .SelectMany(pair => pair.First.AxleSliders.Zip(pair.Second.Axles))
            .Select(pair => (Axle: pair.First.AxleButton.Transform, To: pair.Second.CurrentCenterPosition))
            .Where(move => Vector2.Distance(move.Axle.Position.XY(), move.To) > Near)
            .OrderByDescending(move => Vector2.Distance(move.Axle.Position.XY(), move.To))
            .ToList();
        foreach (var (axle, to) in moves)
        {
            // A drag may finish the round, and the next level stands elsewhere.
            if (game.CurrentRoundCombination != level || !child.IsInputOn || !axle.SceneObject.ActiveInHierarchy
                || !child.CanReach(axle.Position.XY()))
                return;
            await child.Drag(axle.Position.XY(), to);
        }
    }
}
