using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>The view that is being drawn: which camera, and where the world lands on the canvas.</summary>
public sealed class DrawView
{
    private readonly Vector2 _centre;
    private readonly Vector2 _pixelsPerUnit;

    internal DrawView(Camera? camera, Lens lens, SKRect pixels)
    {
        Camera = camera;
        Lens = lens;
        Pixels = pixels;
        _centre = new Vector2(pixels.MidX, pixels.MidY);
        _pixelsPerUnit = new Vector2(pixels.Width, -pixels.Height) / lens.ViewSize;
    }

    /// <summary>Empty in an overlay and inside flattened layers, and once the list that drew it has been retired.</summary>
    public Camera? Camera { get; private set; }

    internal Lens Lens { get; }
    internal SKRect Pixels { get; }

    /// <summary>
    /// Lets go of the camera, once no list draws the view any longer: what still names the view, as a note in an item that outlives
    /// the scenes, must not hold the camera's scene.
    /// </summary>
    internal void LetGoOfCamera() => Camera = null;

    /// <summary>
    /// Set for the view of a picture painted at a lean of its own, as a figure's leaned picture: the pictures drawn in it that are
    /// turned are sampled turned (<see cref="SpriteStyle.SamplesTurns"/>).
    /// </summary>
    internal bool SamplesTurns { get; init; }

    /// <summary>Where a world point lies on the canvas of a <see cref="SpatialRenderer"/>.</summary>
    public Vector2 ToCanvas(Vector3 world)
    {
        var view = Lens.ToView(world);
        return _centre + view.XY() * _pixelsPerUnit / Lens.Shrink(view.Z);
    }

    public float PixelsPerUnitAt(Vector3 world) => MathF.Abs(_pixelsPerUnit.Y / Lens.Shrink(Lens.ToView(world).Z));

    /// <summary>False for a point that perspective cannot show, because it lies behind the near plane.</summary>
    public bool IsInFront(Vector3 world) => !Lens.IsPerspective || Lens.ToView(world).Z >= Lens.Near;

    /// <summary>
    /// Draws a renderer where it lies in the view, on the canvas as it is placed and clipped, and answers what its draw told
    /// (<see cref="Renderer.DrawOn"/>).
    /// </summary>
    internal RendererDrawn Draw(SKCanvas canvas, Renderer renderer)
    {
        var matrix = renderer.MatrixIn(this);
        if (!matrix.IsInvertible)
            return default;

        var saved = canvas.Save();
        try
        {
            canvas.Concat(matrix);
            return renderer.Guard((Renderer: renderer, Canvas: canvas, View: this), static drawing =>
                drawing.Renderer.DrawOn(drawing.Canvas, drawing.View), otherwise: default);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>Maps the xy plane of a placement to canvas pixels.</summary>
    internal SKMatrix MatrixFor(in Matrix4x4 placement)
    {
        var right = Project(Lens.TurnToView(new Vector3(placement.M11, placement.M12, placement.M13)), 0);
        var up = Project(Lens.TurnToView(new Vector3(placement.M21, placement.M22, placement.M23)), 0);
        var origin = Project(Lens.ToView(placement.Translation), 1);
        if (origin.Z > 0)
            (right, up, origin) = (right / origin.Z, up / origin.Z, origin / origin.Z);

        return WithoutTraces(new SKMatrix(right.X, up.X, origin.X, right.Y, up.Y, origin.Y, right.Z, up.Z, origin.Z));
    }

    /// <summary>
    /// A plane that faces a camera in depth, as a figure turned to it does, comes out with traces of perspective and shear that are
    /// only rounding. They move no pixel, but they would have its picture resampled as one in perspective, slowly and drawn whole,
    /// so they are dropped.
    /// </summary>
    private static SKMatrix WithoutTraces(SKMatrix matrix)
    {
        const float perspective = 1e-7f;
        const float shear = 1e-5f;
        var scale = MathF.Max(MathF.Abs(matrix.ScaleX), MathF.Abs(matrix.ScaleY));
        if (MathF.Abs(matrix.Persp0) < perspective * MathF.Abs(matrix.Persp2)
            && MathF.Abs(matrix.Persp1) < perspective * MathF.Abs(matrix.Persp2))
            (matrix.Persp0, matrix.Persp1) = (0, 0);

        if (MathF.Abs(matrix.SkewX) < shear * scale && MathF.Abs(matrix.SkewY) < shear * scale)
            (matrix.SkewX, matrix.SkewY) = (0, 0);

        return matrix;
    }

    private Vector3 Project(Vector3 view, float flatWeight)
    {
        var weight = Lens.IsPerspective ? view.Z : flatWeight;
        return new Vector3(view.XY() * _pixelsPerUnit + _centre * weight, weight);
    }
}
