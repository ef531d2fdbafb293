using Korvani.Episodes.E206.DownhillDevils;

namespace Korvani.Playtest.Solvers.E206;

/// <summary>Taps the lowest flag from which the ball reaches the skittles, once no ball is rolling.</summary>
public sealed class DownhillDevilsSolver : Solver<DownhillDevilsScene>
{
    public override async Task Move(Child child)
    {
        var rolls = child.The<DownhillDevilsRolls>();
        if (!rolls.IsPlaying || rolls.IsRolling)
            return;
        await child.Tap(child.Named($"Flag {DownhillDevilsLevels.LowestStartReaching(rolls.SkittlesAt)}"));
    }
}
