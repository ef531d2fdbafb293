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

    public override string? WhyNoErrorIsCounted =>
        "A ball rolled from a flag shows how far it goes: trying the flags up the hill is how the child finds the one whose ball "
        + "reaches the skittles, as this solver does itself.";

    /// <summary>The flags up the hill, from the lowest.</summary>
    private const int Flags = 3;

    private int _flag;
    private bool _watches;

    /// <summary>On the easiest difficulty the skittles stand so near that a ball from any flag reaches them.</summary>
    public override string? NoWrongChoiceAt(int difficulty) =>
        difficulty == 0 ? "On the easiest level the skittles stand so near that the ball from every flag knocks them over." : null;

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

    /// <summary>
    /// Once no ball is rolling: the lowest flag whose ball reaches the skittles, which the help shows, beside the flags below it, whose
    /// balls stop short. A higher flag's ball rolls on through the skittles, and is right too.
    /// </summary>
    protected override Choice? Choose(Child child)
    {
        var help = child.The<DownhillDevilsHelp>();
        if (!help.CanRoll || help.Best is not { } best)
            return null;

        return Choice.Tap(best, help.Flags.TakeWhile(flag => flag != best).Select(static flag => (Place)flag));
    }
}
