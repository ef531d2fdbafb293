using Korvani.Episodes.E9.CompassionClouds;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Taps a cloud that is still to be painted, and in it paints the shape row by row.</summary>
public sealed class CompassionCloudsSolver : Solver<CompassionCloudsScene>
{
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
    private static List<Vector2> Rows(CompassionCloudsController game)
    {
        var bounds = game.TextureDrawer.Layers.Select(layer => layer.Renderer.Bounds).Aggregate((all, one) => all.Including(one));
        var (left, right) = (bounds.Min.X + 0.12f, bounds.Max.X - 0.12f);
        var rows = new List<Vector2>();
        var row = 0;
        for (var y = bounds.Max.Y - 0.12f; y > bounds.Min.Y + 0.05f; y -= RowSpacing, row++)
        {
            rows.Add(new Vector2(row % 2 == 0 ? left : right, y));
            rows.Add(new Vector2(row % 2 == 0 ? right : left, y));
        }

        return rows;
    }
}
