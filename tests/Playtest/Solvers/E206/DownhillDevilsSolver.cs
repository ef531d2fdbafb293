using Korvani.Episodes.E206.DownhillDevils;

namespace Korvani.Playtest.Solvers.E206;

/// <summary>
/// Finds the flag as a child does, once no ball is rolling: it starts the round's ball from the lowest flag, and after a ball that
/// stopped short of the skittles from the next one up.
/// </summary>
public sealed class DownhillDevilsSolver : Solver<DownhillDevilsScene>
{
    public override string? WhyGuessingMayWin =>
        "A ball sent from a flag too low stops short of the skittles and the child tries another flag, at no cost; a flag high "
        + "enough sends it on to them.";

    /// <summary>The flags up the hill, from the lowest.</summary>
    private const int Flags = 3;

    private int _flag;
    private bool _watches;

    public override async Task Move(Child child)
    {
        var rolls = child.The<DownhillDevilsRolls>();
        if (!_watches)
        {
            // What the child sees of each ball: the skittles fall, or it stops before them.
            rolls.OnShort.AddListener(() => _flag = Math.Min(_flag + 1, Flags - 1));
            rolls.OnHit.AddListener(() => _flag = 0);
            _watches = true;
        }

        if (!rolls.IsPlaying || rolls.IsRolling)
            return;
        await child.Tap(child.Named($"Flag {_flag}"));
    }
}
