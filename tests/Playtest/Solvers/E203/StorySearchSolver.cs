using Korvani.Episodes.E203.StorySearch;

namespace Korvani.Playtest.Solvers.E203;

/// <summary>Taps the place that the story names at the fork that Ava has reached.</summary>
public sealed class StorySearchSolver : Solver<StorySearchScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<StorySearchGame>();
        if (!game.IsChoosing || game.Current is not { } fork)
        {
            await child.Wait(0.3f);
            return;
        }

        await child.Tap(fork.Right.Children[0]);
    }
}
