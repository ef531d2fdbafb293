using Korvani.Episodes.E4.PullTheRope;

namespace Korvani.Playtest.Solvers.E4;

public sealed class PullTheRopeSolver : Solver<PullTheRopeScene>
{
    public override float? IdleSeconds => 30;

    /// <summary>Works the level out as the game's help does, and slides the axle that is farthest from its place.</summary>
    public override async Task Move(Child child)
    {
        var game = child.The<PullTheRopeGameController>();
        if (game.CurrentRoundCombination is not { } level || game.CurrentRoundData is not { } round
            || !new LevelSolver { Combination = level, TargetAreas = round.TargetAreas }.TrySolve(out var solution))
            return;

        var moves = level.Ropes.Zip(solution!)
            .Where(pair => pair.First.AxleSliders.Any(slider => slider.AxleButton.Enabled))
            .SelectMany(pair => pair.First.AxleSliders.Zip(pair.Second.Axles))
            .Select(pair => (From: pair.First.AxleButton.Transform.Position.XY(), To: pair.Second.CurrentCenterPosition))
            .OrderByDescending(move => Vector2.Distance(move.From, move.To))
            .ToList();
        if (moves is [var (from, to), ..] && child.CanReach(from))
            await child.Drag(from, to);
    }
}
