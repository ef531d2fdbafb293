using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Generic;

/// <summary>Lays the canvas on its object over the main camera.</summary>
public sealed class SetCanvasCamera : Behaviour
{
    public bool SetPlaneDistance { get; set; }

    public float PlaneDistance { get; set; }

    protected override void OnStart()
    {
        var canvas = Require<Canvas>();
        canvas.Camera = Camera.Main;
        if (SetPlaneDistance)
            canvas.PlaneDistance = PlaneDistance;
    }
}
