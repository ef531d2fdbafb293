using Korvani.Episodes.E202.BuildASandcastle;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Taps the hanging block as it swings over the layer where it is to land.</summary>
public sealed class BuildASandcastleSolver : Solver<BuildASandcastleScene>
{
    public override string? NoWrongChoice =>
        "The child builds the castle by the moment of its taps; a block that misses falls, and the next one comes.";

    public override async Task Move(Child child)
    {
        var game = child.The<BuildingSandcastleGameController>();
        var layer = child.The<BuildASandcastleHelp>().Layer;
        if (game.CanCutRope && game.AttachedToRopeBlock is { } block && MathF.Abs(block.Transform.Position.X - layer.Position.X) < 0.35f)
            await child.Tap(block);
    }
}
