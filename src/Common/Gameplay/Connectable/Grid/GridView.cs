using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Connectable.Grid;

/// <summary>The rectangle, on a canvas over the main camera, in which the groups of blocks lie.</summary>
public sealed class GridView : BaseBehaviour
{
    [Inject] private GridModel _model = null!;

    public required UiRect Grid { get; set; }

    protected override void OnStart()
    {
        var canvas = Grid.GetInParent<Canvas>(includeInactive: true) ?? throw new InvalidOperationException("The grid is on no canvas.");
        _model.SetWorldToCanvasSpaceFactor(canvas.ReferenceResolution.Y / 2 / Camera.Main!.OrthographicSize);
    }
}
