/*
 * Moves each listed virtual camera once, in OnStart, to a position clamped by both scrollers.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Scrolling;

/// <summary>Puts virtual cameras inside the limits of two scrollers when the scene starts.</summary>
public sealed class VirtualCameraBoundaryAdjuster : Behaviour
{
    public List<VirtualCamera> VirtualCameras { get; set; } = [];
    public required ScreenScroller HorizontalScreenScroller { get; set; }
    public required ScreenScroller VerticalScreenScroller { get; set; }

    protected override void OnStart()
    {
        foreach (var camera in VirtualCameras)
        {
            // The check is overridden so that the limits hold even for a scroller that is off; the
            // vertical clamp then works on the horizontal result.
            var position = HorizontalScreenScroller.GetPositionInBoundary(camera.Transform.Position, overrideIsEnabledCheck: true);
            camera.Transform.Position = VerticalScreenScroller.GetPositionInBoundary(position, overrideIsEnabledCheck: true);
        }
    }
}
