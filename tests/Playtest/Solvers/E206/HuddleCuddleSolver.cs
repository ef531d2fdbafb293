using Korvani.Episodes.E206.HuddleCuddle;

namespace Korvani.Playtest.Solvers.E206;

/// <summary>Drags into each empty place the piece that it takes; then the penguins walk to the huddle on their own.</summary>
public sealed class HuddleCuddleSolver : Solver<HuddleCuddleScene>
{
    public override async Task Move(Child child)
    {
        if (child.The<HuddleCuddleHelp>().Next is not { } next)
            return;
        await child.Drag(next.Item, (next.Box.SnappingPoint ?? next.Box.Transform).Position);
    }
}
