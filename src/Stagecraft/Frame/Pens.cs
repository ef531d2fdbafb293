using Korvani.Common.Gameplay.Drawing;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Engine.Splines;

namespace Korvani.Stagecraft.Frame;

/// <summary>The pens with which tutorials and help show what to do.</summary>
public static class Pens
{
    /// <summary>Fills the object of the app's <see cref="StylusAnimationService"/>.</summary>
    public static void BuildService(SceneObject holder) => holder.Add(new StylusAnimationService
    {
        StylusTransform = InWorld(holder),
        StylusTransformOnCanvas = OnCanvas(holder),
        AutomaticDrawingView = Drawing(holder),
    });

    /// <summary>A hidden pen whose tip is its position. The moves of a traced pen are the game's, and the pen
    /// film shows them again.</summary>
    public static Transform InWorld(SceneObject parent, bool isTraced = true)
    {
        var pen = parent.Child("Pen").Inactive();
        pen.Picture(PropArt.Stylus).SortingLayer = SortingLayers.OnTopOfEverything;
        if (isTraced)
            pen.Add<PenTrace>();
        return pen.Transform;
    }

    /// <summary>A hidden pen whose local position is in canvas units from the middle of the picture.</summary>
    public static Transform OnCanvas(SceneObject parent)
    {
        var canvas = Canvas.Create("PenCanvas", parent.Transform);
        canvas.SortingLayer = SortingLayers.OnTopOfEverything;
        var pen = InWorld(canvas.SceneObject);
        pen.Children[0].Scaled(Buttons.CanvasUnitsPerUnit);
        return pen;
    }

    /// <summary>A pen that leaves a line.</summary>
    public static AutomaticDrawingView Drawing(SceneObject parent)
    {
        var holder = parent.Child("PenDrawing");
        var line = holder.Child("Line").Inactive()
            .Add(new SplineStroke
            {
                Width = 0.2f, Color = Palette.White, SortingLayer = SortingLayers.OnTopOfEverything,
                SortingOrder = -1
            });
        return holder.Add(new AutomaticDrawingView { Line = line, Pen = InWorld(holder) });
    }
}
