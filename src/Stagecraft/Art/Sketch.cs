using SkiaSharp;

namespace Korvani.Stagecraft.Art;

/// <summary>
/// A pen for pictures in the game's style, drawn in code. Shapes are SVG path data (see <see cref="Paths"/>), or contours built as that
/// data would be read (<see cref="Contour"/>); 100 pixels make a unit, y points down, and (0, 0) is the sprite's pivot. A sketch runs
/// only when it is shown, and must draw the same each time.
/// </summary>
public sealed class Sketch
{
    private readonly SKCanvas _canvas;

    private Sketch(SKCanvas canvas) => _canvas = canvas;

    /// <summary>A sprite with the origin at its centre.</summary>
    public static Sprite Centered(string name, float width, float height, Action<Sketch> draw) =>
        Within(name, -width / 2, -height / 2, width / 2, height / 2, draw);

    /// <summary>A sprite that stands on its origin, with a little room below it for a shadow.</summary>
    public static Sprite Standing(string name, float width, float height, Action<Sketch> draw) =>
        Within(name, -width / 2, -height, width / 2, width * 0.1f, draw);

    /// <summary>A stock picture that stands on a soft shadow, <paramref name="size"/> units wide and high: a thing
    /// beside a way in depth.</summary>
    public static Sprite OnShadow(string stock, float size) =>
        Standing(stock, size * 100, size * 100, pen => pen.Shadow(0, 0, size * 36).Stand(stock, 0, 0, size * 100));

    /// <summary>A sprite of any part of the sheet.</summary>
    public static Sprite Within(string name, float left, float top, float right, float bottom, Action<Sketch> draw) =>
        Sprite.FromPainter(name, right - left, bottom - top, canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(-left, -top);
            draw(new Sketch(canvas));
        }).WithPivot(-left / (right - left), bottom / (bottom - top));

    /// <summary>
    /// A sprite of the part of the sheet within the box that the drawing covers there, with room for its soft rims: for a picture drawn
    /// in a box large enough for every way that it may be drawn, as a figure's body with or without ears, horns or a mane, where the
    /// box's empty room would be painted and repainted with it. It is drawn once more as the sprite is made, to find that part: for
    /// drawings of shapes, which cost little to draw, not of other pictures.
    /// </summary>
    public static Sprite AroundDrawn(string name, float left, float top, float right, float bottom, Action<Sketch> draw)
    {
        var drawn = Covered(new SKRect(left, top, right, bottom), draw);
        if (drawn.IsEmpty)
            return Within(name, left, top, right, bottom, draw);

        drawn.Inflate(RimRoom, RimRoom);
        return Within(name, MathF.Max(left, MathF.Floor(drawn.Left)), MathF.Max(top, MathF.Floor(drawn.Top)),
            MathF.Min(right, MathF.Ceiling(drawn.Right)), MathF.Min(bottom, MathF.Ceiling(drawn.Bottom)), draw);
    }

    // Room left around what a drawing covers, in sheet pixels: its soft rims, at any size that a sprite is shown.
    private const float RimRoom = 4;

    // How much smaller than the sheet a drawing is painted to find what it covers.
    private const int CoverScale = 2;

    /// <summary>
    /// The box, within the one given, that the drawing covers, in whole sheet pixels: painted at a smaller scale, as the bounds of its
    /// shapes reach out to the control points of their curves.
    /// </summary>
    private static SKRect Covered(SKRect box, Action<Sketch> draw)
    {
        var (width, height) = ((int)MathF.Ceiling(box.Width / CoverScale), (int)MathF.Ceiling(box.Height / CoverScale));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(1f / CoverScale);
            canvas.Translate(-box.Left, -box.Top);
            draw(new Sketch(canvas));
        }

        var (left, top, right, bottom) = (width, height, -1, -1);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, width);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;

            (top, bottom) = (Math.Min(top, y), y);
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0)));
        }

        return right < 0 ? SKRect.Empty
            : new SKRect(box.Left + left * CoverScale, box.Top + top * CoverScale, box.Left + (right + 1) * CoverScale,
                box.Top + (bottom + 1) * CoverScale);
    }

    public Sketch Fill(string path, Color color)
    {
        using var shape = Parse(path);
        return Fill(shape, color);
    }

    public Sketch Fill(Contour contour, Color color)
    {
        using var path = contour.Build();
        return Fill(path, color);
    }

    /// <summary>A body in the house style: shaded towards the lower right, with a highlight at the upper left.</summary>
    public Sketch Solid(string path, Color color, bool highlight = true)
    {
        using var shape = Parse(path);
        return Solid(shape, color, highlight);
    }

    /// <summary>A body in the house style: shaded towards the lower right, with a highlight at the upper left.</summary>
    public Sketch Solid(Contour contour, Color color, bool highlight = true)
    {
        using var path = contour.Build();
        return Solid(path, color, highlight);
    }

    private Sketch Fill(SKPath shape, Color color) => Draw(shape, new SKPaint { Color = color.ToSkia() });

    private Sketch Solid(SKPath shape, Color color, bool highlight)
    {
        var box = shape.TightBounds;
        var size = MathF.Min(box.Width, box.Height);
        Fill(shape, color.Shade());
        return Clip(shape, pen =>
        {
            pen.At(-size * 0.1f, -size * 0.06f, inner => inner.Fill(shape, color));
            if (highlight)
            {
                pen.At(box.Left + box.Width * 0.29f, box.Top + size * 0.17f, 1, -32,
                    inner => inner.Ellipse(0, 0, size * 0.1f, size * 0.05f, Color.White.WithAlpha(0.4f)));
            }
        });
    }

    /// <summary>A flat shape that rests on a darker edge, as buttons, cards and tiles do.</summary>
    public Sketch Raised(string path, Color color, float height = 8) =>
        At(0, height, pen => pen.Fill(path, color.Shade(2))).Fill(path, color);

    /// <summary>A line with round ends; with a gap, a dashed one.</summary>
    public Sketch Line(string path, Color color, float width, float dash = 0, float gap = 0)
    {
        using var dashes = gap > 0 ? SKPathEffect.CreateDash([MathF.Max(dash, 0.01f), gap], 0) : null;
        return Draw(path, new SKPaint
        {
            Color = color.ToSkia(),
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = dashes,
        });
    }

    public Sketch Gradient(string path, Color top, Color bottom)
    {
        using var shape = Parse(path);
        return Gradient(shape, top, bottom);
    }

    public Sketch Gradient(Contour contour, Color top, Color bottom)
    {
        using var path = contour.Build();
        return Gradient(path, top, bottom);
    }

    private Sketch Gradient(SKPath shape, Color top, Color bottom)
    {
        var box = shape.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        return Draw(shape, new SKPaint { Shader = shader });
    }

    /// <summary>Light that fades out from a centre.</summary>
    public Sketch Glow(float x, float y, float radius, Color color)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [color.ToSkia(), color.WithAlpha(0).ToSkia()], SKShaderTileMode.Clamp);
        return Draw(Paths.Circle(x, y, radius), new SKPaint { Shader = shader });
    }

    public Sketch Circle(float x, float y, float radius, Color color) => Ellipse(x, y, radius, radius, color);

    public Sketch Ellipse(float x, float y, float radiusX, float radiusY, Color color)
    {
        using var shape = EllipseShape(x, y, radiusX, radiusY);
        return Draw(shape, new SKPaint { Color = color.ToSkia() });
    }

    /// <summary>A box around its centre.</summary>
    public Sketch Box(float x, float y, float width, float height, float corner, Color color)
    {
        using var shape = BoxShape(x, y, width, height, corner);
        return Draw(shape, new SKPaint { Color = color.ToSkia() });
    }

    /// <summary>The soft shadow under something that stands.</summary>
    public Sketch Shadow(float x, float y, float radius) => Ellipse(x, y, radius, radius * 0.18f, Palette.Ink.WithAlpha(0.15f));

    /// <summary>Another picture around a centre, as large as fits a square of the given size.</summary>
    public Sketch Picture(Sprite sprite, float x, float y, float size)
    {
        var half = sprite.Size * (size / 2 / MathF.Max(sprite.Size.X, sprite.Size.Y));
        sprite.Paint(_canvas, new SKRect(x - half.X, y - half.Y, x + half.X, y + half.Y));
        return this;
    }

    /// <summary>A stock picture around a centre.</summary>
    public Sketch Stock(string name, float x, float y, float size) => Picture(Sprite.Stock(name), x, y, size);

    /// <summary>Letters or digits around a centre, in the early readers' typeface.</summary>
    public Sketch Text(string text, float x, float y, float size, Color color)
    {
        using var font = TextFont(size);
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        _canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
        return this;
    }

    /// <summary>The box that <see cref="Text"/> inks around the centre (0, 0), y down.</summary>
    public static SKRect TextInk(string text, float size)
    {
        using var font = TextFont(size);
        var advance = font.MeasureText(text, out var ink);
        ink.Offset(-advance / 2, font.Metrics.CapHeight / 2);
        return ink;
    }

    public Sketch At(float x, float y, Action<Sketch> draw) => At(x, y, 1, 0, draw);

    /// <summary>Draws with the origin moved, scaled and turned clockwise.</summary>
    public Sketch At(float x, float y, float scale, float degrees, Action<Sketch> draw) => Nested(draw, () =>
    {
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(degrees);
        _canvas.Scale(scale);
    });

    public Sketch Flipped(Action<Sketch> draw) => Nested(draw, () => _canvas.Scale(-1, 1));

    /// <summary>Draws once as given, and once mirrored about the origin.</summary>
    public Sketch BothSides(Action<Sketch> draw) => At(0, 0, draw).Flipped(draw);

    public Sketch Clip(string path, Action<Sketch> draw)
    {
        using var shape = Parse(path);
        return Clip(shape, draw);
    }

    private Sketch Clip(SKPath shape, Action<Sketch> draw) => Nested(draw, () => _canvas.ClipPath(shape, antialias: true));

    /// <summary>Draws mixed with a colour, by that colour's alpha: the haze of distance, or a silhouette.</summary>
    public Sketch Hazed(Color haze, Action<Sketch> draw) => Filtered(haze, SKBlendMode.SrcATop, draw);

    /// <summary>Draws multiplied with a colour, whose alpha fades the whole.</summary>
    public Sketch Tinted(Color tint, Action<Sketch> draw) => tint == Color.White ? At(0, 0, draw)
        : Filtered(tint, SKBlendMode.Modulate, draw);

    private static SKPath Parse(string path) => SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not SVG path data: {path}");

    private Sketch Filtered(Color color, SKBlendMode mode, Action<Sketch> draw) => Nested(draw, () =>
    {
        using var filter = SKColorFilter.CreateBlendMode(color.ToSkia(), mode);
        using var paint = new SKPaint { ColorFilter = filter };
        _canvas.SaveLayer(paint);
    });

    private Sketch Nested(Action<Sketch> draw, Action prepare)
    {
        using var restore = new SKAutoCanvasRestore(_canvas);
        prepare();
        draw(this);
        return this;
    }

    private Sketch Draw(string path, SKPaint paint)
    {
        using var shape = Parse(path);
        return Draw(shape, paint);
    }

    private Sketch Draw(SKPath shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            _canvas.DrawPath(shape, paint);
        }

        return this;
    }

    /// <summary>
    /// The shape of <see cref="Paths.Ellipse"/>, built as reading its data builds it, with the same sums, so that no number is written
    /// out to be read back: a round button that pulses paints its circles anew at each size it swells to.
    /// </summary>
    private static SKPath EllipseShape(float x, float y, float radiusX, float radiusY)
    {
        // Each arc of the data ends where it begins, moved by what it names: 2 radii across, and none down.
        var (left, down) = (x - radiusX, y + 0f);
        var right = left + 2 * radiusX;
        using var shape = new SKPathBuilder();
        shape.MoveTo(left, y);
        shape.ArcTo(radiusX, radiusY, 0, SKPathArcSize.Small, SKPathDirection.Clockwise, right, down);
        shape.ArcTo(radiusX, radiusY, 0, SKPathArcSize.Small, SKPathDirection.Clockwise, right + -2 * radiusX, down + 0f);
        shape.Close();
        return shape.Detach();
    }

    /// <summary>The shape of <see cref="Paths.Box"/>, built as reading its data builds it, with the same sums.</summary>
    private static SKPath BoxShape(float x, float y, float width, float height, float corner)
    {
        var r = MathF.Min(corner, MathF.Min(width, height) / 2);
        var (w, h) = (width - 2 * r, height - 2 * r);
        using var shape = new SKPathBuilder();
        var at = new SKPoint(x - w / 2, y - height / 2);
        shape.MoveTo(at);
        Across(w);
        Turn(r, r);
        Down(h);
        Turn(-r, r);
        Across(-w);
        Turn(-r, -r);
        Down(-h);
        Turn(r, -r);
        shape.Close();
        return shape.Detach();

        void Across(float step)
        {
            at = new SKPoint(at.X + step, at.Y);
            shape.LineTo(at);
        }

        void Down(float step)
        {
            at = new SKPoint(at.X, at.Y + step);
            shape.LineTo(at);
        }

        void Turn(float stepX, float stepY)
        {
            if (r <= 0)
                return;

            at = new SKPoint(at.X + stepX, at.Y + stepY);
            shape.ArcTo(r, r, 0, SKPathArcSize.Small, SKPathDirection.Clockwise, at.X, at.Y);
        }
    }

    private static SKFont TextFont(float size) => new(Typeface.Bold.Font(italic: false).Typeface, size) { Subpixel = true };
}
