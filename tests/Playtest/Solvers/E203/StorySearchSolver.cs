using Korvani.Episodes.E203.StorySearch;

namespace Korvani.Playtest.Solvers.E203;

/// <summary>Taps the place that the story names at the fork that Ava has reached.</summary>
public sealed class StorySearchSolver : Solver<StorySearchScene>
{
    protected override Choice? Choose(Child child)
    {
        var game = child.The<StorySearchGame>();
        return game.IsChoosing && game.Current is { } fork ? Choice.Tap(fork.Right.Children[0], [fork.Wrong.Children[0]]) : null;
    }
}
