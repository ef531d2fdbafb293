using Korvani.Episodes.E203.StorySearch;

namespace Korvani.Playtest.Solvers.E203;

/// <summary>Taps the place that the story names at the fork that Ava has reached.</summary>
public sealed class StorySearchSolver : Solver<StorySearchScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong place at a fork wobbles and Zade asks the child to listen again, and the story waits at the fork until the "
        + "right place is tapped; each fork offers two places.";

    protected override Choice? Choose(Child child)
    {
        var game = child.The<StorySearchGame>();
        return game.IsChoosing && game.Current is { } fork ? Choice.Tap(fork.Right.Children[0], [fork.Wrong.Children[0]]) : null;
    }
}
