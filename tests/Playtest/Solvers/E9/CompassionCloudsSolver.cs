using Korvani.Episodes.E9.CompassionClouds;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Taps a cloud that is still to be painted, and in it paints the shape row by row.</summary>
public sealed class CompassionCloudsSolver : Solver<CompassionCloudsScene>
{
    public override string? NoWrongChoice => "The child paints each cloud of the body in, wherever the brush goes.";

    private const float RowSpacing = 0.2f;

    public override async Task Move(Child child)
    {
        var game = child.The<CompassionCloudsController>();
        if (!child.IsInputOn)
            return;

        if (!game.InDrawingStage)
        {
            if (game.CurrentHelper.HelperClouds.FirstOrDefault(cloud => cloud.IsSelectable) is { } cloud)
                await child.Tap(cloud);
            return;
        }

        if (game.TextureDrawer.Layers.Count == 0 || game.TextureDrawer.IsComplete)
            return;

        await child.Stroke(Rows(game));
    }

    /// <summary>Back and forth over the shape, from the top down.</summary>
    private static IEnumerable<Vector2> Rows(CompassionCloudsController game)
    {
        var bounds = game.TextureDrawer.Layers.Select(layer => layer.Renderer.Bounds).Aggregate((all, one) => all.Including(one));
        return StrokeMoves.Rows(bounds, RowSpacing, side: 0.12f, top: 0.12f, foot: 0.05f);
    }
}
