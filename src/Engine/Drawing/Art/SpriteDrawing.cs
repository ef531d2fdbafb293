using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Draws sprites on a canvas whose y points up, from rasters that match the size on the device.</summary>
public static class SpriteDrawing
{
    // Snapping to whole pixels would make small things jitter while they move; on large ones it is unnoticed and several times faster.
    private const float SmallestSnappedArea = 320 * 320;
    private const float LargestSideInPerspective = 2048;
    private const float NegligibleSkew = 1e-3f;

    // A picture drawn resampled, as a figure's part or a live picture, that keeps a turn of whole half degrees is painted turned, up to
    // this size: a backdrop that a rolling view holds at such a turn for a frame is sampled turned, not painted anew.
    private const float LargestKeptTurn = 512 * 512;

    // Pictures drawn in size steps step by a pixel up to this size, and then by a share of their size.
    private const float SmallestShareStep = 32;
    private const float ShareStep = 1.025f;

    public static void DrawSprite(this SKCanvas canvas, Sprite sprite, Rect area, Color tint) =>
        canvas.DrawSprite(sprite, area, new SpriteStyle(tint));

    public static void DrawSprite(this SKCanvas canvas, Sprite sprite, Rect area, in SpriteStyle style) =>
        Draw(canvas, sprite, area, style);

    /// <summary>Draws a sprite, and answers what the draw tells its renderer of the pixels it laid.</summary>
    internal static SpriteDrawn Draw(SKCanvas canvas, Sprite sprite, Rect area, in SpriteStyle style)
    {
        if (style.Mode == SpriteDrawMode.Simple)
            return canvas.DrawArtwork(sprite.Artwork, area, style);

        if (IsVisible(area, style))
            DrawAtOwnScale(canvas, sprite, area, style);

        return default;
    }

    internal static SpriteDrawn DrawArtwork(this SKCanvas canvas, Artwork artwork, Rect area, in SpriteStyle style)
    {
        if (!IsVisible(area, style))
            return default;

        // The paint is taken from those kept for the thread and the canvas saved by hand: a paint and the helper that restores the canvas
        // made anew for every picture drawn were most of what a paint in bands allocated.
        var paint = PaintFor(style);
        var saved = canvas.Save();
        try
        {
            return DrawArtwork(canvas, artwork, area, style, paint);
        }
        finally
        {
            canvas.RestoreToCount(saved);
            GiveBack(paint);
        }
    }

    private static SpriteDrawn DrawArtwork(SKCanvas canvas, Artwork artwork, Rect area, in SpriteStyle style, SKPaint paint)
    {
        var sheet = EnterSheet(canvas, area);
        var matrix = canvas.TotalMatrix;
        if (IsAxisAligned(matrix) && (matrix.SkewX != 0 || matrix.SkewY != 0))
        {
            // Upright but for a rounding, as a figure turned back by its lean: Skia samples an exactly upright picture along its rows,
            // three times as fast as a turned one.
            matrix = matrix with { SkewX = 0, SkewY = 0 };
            canvas.SetMatrix(matrix);
        }

        var pixels = DevicePixels(matrix, sheet.Width, sheet.Height);
        if (style.IsMirroredBeyondEdges && IsTurned(matrix) && artwork.PaintsTurned)
        {
            // Its turns are resampled from a copy of the raster that it is shown from upright, while that is kept.
            artwork.TurnedAt(pixels);
            if (!RasterCache.IsGlancing && RasterCache.Shared.KeptImage(artwork, pixels) is { } upright)
                artwork.ShownUprightFrom(upright);
        }

        if ((style.IsInSizeSteps || style.IsOnWholePixels) && IsAxisAligned(matrix)
            && DrawInSteps(canvas, artwork, area, sheet, pixels, paint, style) is { } drawn)
            return drawn;

        var isOnFigure = style.OnFigure is not null && IsAxisAligned(matrix);
        var maySnap = isOnFigure || (!style.IsResampled && (style.IsStill || pixels.X * pixels.Y >= SmallestSnappedArea)
            && IsAxisAligned(matrix));
        var image = maySnap || !IsTurned(matrix) ? artwork.ImageFor(pixels, maySnap) : null;
        if (maySnap && image!.Width == RasterCache.WholePixels(pixels.X) && image.Height == RasterCache.WholePixels(pixels.Y))
        {
            // A mirrored picture is mirrored whole pixels, which needs no resampling either.
            if (style.IsMirroredBeyondEdges)
                PrepareTurns(artwork, image, sheet, matrix);

            if (isOnFigure)
                LayAt(canvas, matrix, sheet, image.Width, image.Height, style.OnFigure!);
            else
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(
                    MathF.Sign(matrix.ScaleX), MathF.Sign(matrix.ScaleY), MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));

            var laid = (Corner(canvas.TotalMatrix, image.Width, image.Height), matrix.MapRect(sheet).Location);
            var opaque = DrawOnWholePixels(canvas, Tinted(image, paint, style), paint);
            return new SpriteDrawn(null, null, laid) { Opaque = opaque };
        }

        if (style.IsMirroredBeyondEdges && !IsTurned(matrix))
            artwork.LetGoOfTurns();

        if (IsTurned(matrix))
        {
            var keptTurn = artwork.PaintsTurned && IsEvenlyScaled(artwork, sheet) && !style.SamplesTurns ? KeptTurn(matrix) : null;
            if (keptTurn is not { } halfDegrees)
                DrawTurned(canvas, artwork, sheet, pixels, paint, style);
            else if (style.OnFigure is { } onFigure && pixels.X * pixels.Y <= LargestKeptTurn)
                return DrawKeptTurn(canvas, artwork.TurnedBy(halfDegrees), sheet, paint, style, onFigure);
            else if (style.IsResampled && pixels.X * pixels.Y <= LargestKeptTurn)
                return DrawKeptTurn(canvas, artwork.TurnedBy(halfDegrees, style.IsMirroredBeyondEdges), sheet, paint, style);
            else if (IsHeldAtTurns(style, pixels) && DrawHeldTurn(canvas, artwork, halfDegrees, sheet, paint, style) is { } held)
                return held;
            else
                DrawTurned(canvas, artwork, sheet, pixels, paint, style);

            return default;
        }

        paint.IsAntialias = !IsUpright(matrix);
        RasterHalves.Draw(canvas, Tinted(image!, paint, style), sheet, pixels, paint);
        return SpriteDrawn.Resampled;
    }

    /// <summary>The raster with the paint's tint laid into it, for a renderer that keeps one, and the paint then
    /// without its filter.</summary>
    private static SKImage Tinted(SKImage image, SKPaint paint, in SpriteStyle style)
    {
        if (style.Tinted is not { } kept || FilterOf(paint) is not { } filter)
            return image;

        var tinted = kept.Of(image, filter, style.Tint.ToSkia().WithAlpha(255), style.Greyscale);
        TakeFilterOff(paint);
        return tinted;
    }

    /// <summary>
    /// Draws a raster pixel for pixel, and answers where it covers the canvas, in its pixels, if it hides what lies under it there
    /// (<see cref="SpriteDrawn.Opaque"/>).
    /// </summary>
    private static SKRectI? DrawOnWholePixels(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        if (FilterOf(paint) is null)
            RasterSpans.Lay(canvas, image, 0, 0, paint);
        else
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);

        return image.AlphaType == SKAlphaType.Opaque && FilterOf(paint) is null
            && paint is { Color.Alpha: 255, Shader: null, ImageFilter: null, MaskFilter: null, BlendMode: SKBlendMode.SrcOver }
            ? SKRectI.Round(canvas.TotalMatrix.MapRect(SKRect.Create(image.Width, image.Height)))
            : null;
    }

    /// <summary>
    /// The turn of a matrix that turns a picture by a whole number of half degrees, and stretches it, if at all, only along the
    /// device's axes, in half degrees; otherwise null. A picture that keeps such a turn, as a figure's body that leans in steps, is
    /// drawn upright from a raster with the turn painted in (<see cref="Artwork.TurnedBy"/>).
    /// </summary>
    internal static int? KeptTurn(in SKMatrix matrix)
    {
        const float tolerance = 0.02f;
        if (HasPerspective(matrix) || matrix.ScaleY == 0)
            return null;

        // The turn that sets the picture upright again: after it, neither axis of the picture leans.
        var turn = MathF.Atan(-matrix.SkewY / matrix.ScaleY);
        var (sin, cos) = MathF.SinCos(turn);
        var scale = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        if (MathF.Abs(matrix.SkewX * cos - matrix.ScaleX * sin) > NegligibleSkew * scale)
            return null;

        var halfDegrees = turn * 360 / MathF.PI;
        var whole = MathF.Round(halfDegrees);
        return whole != 0 && MathF.Abs(halfDegrees - whole) < tolerance ? (int)whole : null;
    }

    /// <summary>Whether the sheet holds the picture at its own proportions, so that turning the one turns the other alike.</summary>
    private static bool IsEvenlyScaled(Artwork artwork, SKRect sheet) =>
        MathF.Abs(sheet.Width * artwork.Size.Y - sheet.Height * artwork.Size.X) <= 1e-3f * sheet.Width * artwork.Size.Y;

    /// <summary>
    /// Draws a picture that keeps a turn upright, from its raster painted turned: the canvas is turned back about the sheet's centre,
    /// which leaves it upright, and the raster fills the upright box that holds the sheet turned.
    /// </summary>
    private static SpriteDrawn DrawKeptTurn(SKCanvas canvas, TurnedArtwork turned, SKRect sheet, SKPaint paint, in SpriteStyle style,
        FiguresPixels? onFigure = null)
    {
        var box = TurnedArtwork.BoxOf(new Vector2(sheet.Width, sheet.Height), turned.Degrees);
        var upright = UprightBox(canvas.TotalMatrix, sheet, box, turned.Degrees);
        canvas.SetMatrix(upright);
        var pixels = DevicePixels(upright, box.X, box.Y);
        var image = turned.ImageFor(pixels, mayBeExact: onFigure is not null);
        if (onFigure is not null && image.Width == RasterCache.WholePixels(pixels.X) && image.Height == RasterCache.WholePixels(pixels.Y))
        {
            LayAt(canvas, upright, SKRect.Create(box.X, box.Y), image.Width, image.Height, onFigure);
            return new SpriteDrawn(null, null) { Opaque = DrawOnWholePixels(canvas, Tinted(image, paint, style), paint) };
        }

        paint.IsAntialias = !IsUpright(canvas.TotalMatrix);
        canvas.DrawImage(Tinted(image, paint, style), SKRect.Create(box.X, box.Y), Skia.Smooth, paint);
        return SpriteDrawn.Resampled;
    }

    /// <summary>
    /// Sets the canvas to lay a raster of so many pixels, which the matrix shows over the sheet, on the whole pixels that a part drawn
    /// over a figure takes against the figure's (<see cref="FiguresPixels"/>), mirrored as the matrix mirrors it.
    /// </summary>
    private static void LayAt(SKCanvas canvas, in SKMatrix matrix, SKRect sheet, int width, int height, FiguresPixels onFigure)
    {
        var at = onFigure.Place(matrix.MapRect(sheet).Location);
        var (flipX, flipY) = (matrix.ScaleX < 0, matrix.ScaleY < 0);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(flipX ? -1 : 1, flipY ? -1 : 1, flipX ? at.X + width : at.X,
            flipY ? at.Y + height : at.Y));
    }

    /// <summary>The top left of a raster of so many pixels laid on whole pixels by a matrix that may mirror it.</summary>
    private static SKPointI Corner(in SKMatrix laid, int width, int height) =>
        new((int)MathF.Round(laid.ScaleX < 0 ? laid.TransX - width : laid.TransX),
            (int)MathF.Round(laid.ScaleY < 0 ? laid.TransY - height : laid.TransY));

    /// <summary>
    /// The upright matrix that draws the box holding a sheet turned by so many degrees where the turned sheet lies: the canvas turned
    /// back about the sheet's centre.
    /// </summary>
    private static SKMatrix UprightBox(in SKMatrix matrix, SKRect sheet, Vector2 box, float degrees)
    {
        var turned = matrix.PreConcat(SKMatrix.CreateRotationDegrees(degrees, sheet.MidX, sheet.MidY))
            .PreConcat(SKMatrix.CreateTranslation(sheet.MidX - box.X / 2, sheet.MidY - box.Y / 2));
        return turned with { SkewX = 0, SkewY = 0 };
    }

    /// <summary>
    /// Whether a picture at a turn of whole half degrees is drawn from a raster of its own painted at that turn, to be laid on whole
    /// pixels: a large one drawn at one size, as a backdrop is, not one that comes and goes in depth, which would need one for each
    /// size that it passes at each turn, nor one resampled.
    /// </summary>
    private static bool IsHeldAtTurns(in SpriteStyle style, Vector2 pixels) =>
        !style.IsResampled && !style.IsInSizeSteps && pixels.X * pixels.Y >= SmallestSnappedArea;

    /// <summary>
    /// Draws a large picture that a view holds at a turn of whole half degrees, as a backdrop while a ride's view rolls in such steps,
    /// from its raster painted turned, on whole pixels and cut exactly, as an upright backdrop is: sampled turned, it costs a core some
    /// 15 ms a frame, and the raster is laid in a tenth of that. The raster is painted on another thread the first time, while the
    /// picture is drawn turned, and is drawn from the first frame that starts after it is done; null meanwhile. The turns beside it,
    /// which a roll comes to next, are painted ahead.
    /// </summary>
    private static SpriteDrawn? DrawHeldTurn(SKCanvas canvas, Artwork artwork, int halfDegrees, SKRect sheet, SKPaint paint,
        in SpriteStyle style)
    {
        var turned = artwork.TurnedBy(halfDegrees, style.IsMirroredBeyondEdges);
        var size = new Vector2(sheet.Width, sheet.Height);
        var box = TurnedArtwork.BoxOf(size, turned.Degrees);
        var upright = UprightBox(canvas.TotalMatrix, sheet, box, turned.Degrees);
        var image = RasterCache.Shared.KeptOrPainting(turned, DevicePixels(upright, box.X, box.Y));

        // The box of another turn is shown at the same scale along the device's axes.
        var scale = new Vector2(MathF.Abs(upright.ScaleX), MathF.Abs(upright.ScaleY));
        foreach (var next in (ReadOnlySpan<int>)[halfDegrees - 1, halfDegrees + 1])
        {
            if (next != 0 && !RasterCache.IsGlancing)
                RasterCache.Shared.PaintAheadAt(artwork.TurnedBy(next, style.IsMirroredBeyondEdges),
                    TurnedArtwork.BoxOf(size, next / 2f) * scale, style.IsMirroredBeyondEdges);
        }

        if (image is null)
            return null;

        // Placed as a picture put on whole pixels is: its middle where the turned picture's middle is, to the nearest pixel.
        var middle = upright.MapPoint(box.X / 2, box.Y / 2);
        var (flipX, flipY) = (upright.ScaleX < 0, upright.ScaleY < 0);
        var (left, top) = (MathF.Round(middle.X - image.Width / 2f), MathF.Round(middle.Y - image.Height / 2f));
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(flipX ? -1 : 1, flipY ? -1 : 1, flipX ? left + image.Width : left,
            flipY ? top + image.Height : top));
        return new SpriteDrawn(null, null) { Opaque = DrawOnWholePixels(canvas, Tinted(image, paint, style), paint) };
    }

    /// <summary>
    /// Paints ahead, for a picture mirrored beyond its edges that is drawn upright from this raster, its first turn either way, so that
    /// a view that starts to roll finds it there: painted only once the view had turned, it left the first frames of each roll to sample
    /// the picture turned, some 20 to 70 ms of a core each, and the rest of the roll waited for the raster that its turns are resampled
    /// from. They are resampled from a copy of this raster, which is kept with it, for the next roll's turns.
    /// </summary>
    private static void PrepareTurns(Artwork artwork, SKImage raster, SKRect sheet, in SKMatrix matrix)
    {
        if (RasterCache.IsGlancing || !artwork.PaintsTurned || !artwork.PaintsOnAnyThread || !IsEvenlyScaled(artwork, sheet))
            return;

        var box = TurnedArtwork.BoxOf(new Vector2(sheet.Width, sheet.Height), 0.5f) * new Vector2(MathF.Abs(matrix.ScaleX),
            MathF.Abs(matrix.ScaleY));
        var (left, right) = (artwork.TurnedBy(-1, isMirrored: true), artwork.TurnedBy(1, isMirrored: true));
        if (RasterCache.Shared.IsKeptOrComing(left, box) && RasterCache.Shared.IsKeptOrComing(right, box))
            return;

        if (artwork.ShownUprightFrom(raster))
        {
            RasterCache.Shared.PaintAheadAt(left, box, soonShown: true);
            RasterCache.Shared.PaintAheadAt(right, box, soonShown: true);
        }
    }

    /// <summary>
    /// Draws a turned picture from its raster with a transparent rim, over the shape of what the raster shows (or the whole raster)
    /// and without antialiasing: each pixel is sampled where it lies in the picture, and the rim softens the edges as antialiasing
    /// would. Skia cuts the outline of a turned shape at the clip's edge, which moves its antialiased edge by a shade; the outline here
    /// lies where every sample is transparent, so each pixel comes out the same however the canvas is clipped. A tint is laid into the
    /// raster, as a renderer keeps it or, for a picture drawn by no renderer of its own (a particle), as the raster keeps it.
    /// </summary>
    private static void DrawTurned(SKCanvas canvas, Artwork artwork, SKRect sheet, Vector2 pixels, SKPaint paint, in SpriteStyle style)
    {
        if (style.IsMirroredBeyondEdges)
        {
            DrawMirroredTurned(canvas, artwork, sheet, pixels, paint, style);
            return;
        }

        const int rim = RimmedArtwork.Rim;
        // Drawn from the raster that it is drawn from upright, with a rim laid around it: a view that starts to roll, or a picture that
        // grows beside it while it rolls, paints nothing anew for the turn. A texture's raster is the texture itself, and is painted with
        // a rim at the size shown.
        var image = artwork is TextureArtwork
            ? artwork.Rimmed.ImageFor(pixels + new Vector2(2 * rim), mayBeExact: false)
            : RasterCache.Shared.WithRim(artwork.Rimmed, artwork.ImageFor(pixels, mayBeExact: false));
        image = style.Tinted is null ? TintedOfItsOwn(image, paint, style) : Tinted(image, paint, style);
        canvas.Scale(sheet.Width / (image.Width - 2 * rim), sheet.Height / (image.Height - 2 * rim));
        canvas.Translate(-rim, -rim);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Smooth);
        paint.Shader = shader;
        if (Covers(image) is { } covered)
            canvas.DrawPath(covered, paint);
        else
            canvas.DrawRect(SKRect.Create(image.Width, image.Height), paint);
    }

    /// <summary>
    /// Draws a turned picture that goes on beyond its edges as its own mirror image, as far as the upright box around it, without
    /// antialiasing: each pixel in the box is sampled where it lies in the picture or its mirror image, however the canvas is clipped.
    /// The picture is drawn over the whole box, its edges drawn on beyond it, and its mirror images over those.
    /// </summary>
    private static void DrawMirroredTurned(SKCanvas canvas, Artwork artwork, SKRect sheet, Vector2 pixels, SKPaint paint,
        in SpriteStyle style)
    {
        var matrix = canvas.TotalMatrix;
        if (!matrix.TryInvert(out var back))
            return;

        var image = artwork.ImageFor(pixels, mayBeExact: false);
        image = style.Tinted is null ? TintedOfItsOwn(image, paint, style) : Tinted(image, paint, style);
        var box = matrix.MapRect(sheet);
        using var shape = new SKPathBuilder();
        shape.AddPoly(back.MapPoints([new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom),
            new(box.Left, box.Bottom)]), true);
        using var outline = shape.Detach();
        paint.IsAntialias = false;
        using (var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Smooth,
            SKMatrix.CreateScale(sheet.Width / image.Width, sheet.Height / image.Height)))
        {
            paint.Shader = shader;
            canvas.DrawPath(outline, paint);
            paint.Shader = null;
        }

        canvas.ClipPath(outline, antialias: false);
        DrawMirroredAround(canvas, image, sheet, paint);
    }

    /// <summary>
    /// Draws a raster shown over a rectangle mirrored into the eight places around it, without antialiasing, each cut exactly to its
    /// place, so that each pixel is drawn once by one of them: mirrored about the lines a texel in from the rectangle's edges, whose
    /// outermost texels a drawing's edge may have covered only in part, and which would show as a seam. The middle is left to the
    /// caller. Each is drawn as an upright raster is, turned or not; Skia samples a raster mirrored by its shader several times slower.
    /// </summary>
    internal static void DrawMirroredAround(SKCanvas canvas, SKImage image, SKRect picture, SKPaint paint)
    {
        var texel = new Vector2(picture.Width / image.Width, picture.Height / image.Height);
        var (left, top, right, bottom) = (picture.Left + texel.X, picture.Top + texel.Y, picture.Right - texel.X, picture.Bottom - texel.Y);
        var far = MathF.Max(picture.Width, picture.Height);
        paint.IsAntialias = false;
        for (var across = -1; across <= 1; across++)
        {
            for (var down = -1; down <= 1; down++)
            {
                if (across == 0 && down == 0)
                    continue;

                using var place = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(new SKRect(
                    across switch { < 0 => left - far, 0 => left, _ => right },
                    down switch { < 0 => top - far, 0 => top, _ => bottom },
                    across switch { < 0 => left, 0 => right, _ => right + far },
                    down switch { < 0 => top, 0 => bottom, _ => bottom + far }), antialias: false);
                canvas.Translate(across switch { < 0 => 2 * left, 0 => 0, _ => 2 * right },
                    down switch { < 0 => 2 * top, 0 => 0, _ => 2 * bottom });
                canvas.Scale(across == 0 ? 1 : -1, down == 0 ? 1 : -1);
                canvas.DrawImage(image, picture, Skia.Smooth, paint);
            }
        }
    }

    /// <summary>
    /// The shape round what a raster shows, wide enough that sampling the raster anywhere outside it, between its texels, reads only
    /// transparent ones: a turned picture drawn over it alone shows the same pixels as drawn over its whole rectangle. A puff of smoke
    /// or a round thing fills less than half of its square, and each pixel of a turned picture costs several times an upright one's.
    /// Null where the raster's pixels cannot be read, or where the shape would spare little.
    /// </summary>
    private static SKPath? Covers(SKImage image)
    {
        if (Coverage.TryGetValue(image, out var known))
            return known.Path;

        var path = CoverOf(image);
        Coverage.AddOrUpdate(image, new Cover(path));
        return path;
    }

    private static SKPath? CoverOf(SKImage image)
    {
        // Rows are taken a few at a time, so that the shape has few corners; a texel is read by samples up to a texel away.
        const int rowsAtATime = 4;
        const float reach = 1.5f;
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4 || image.AlphaType == SKAlphaType.Opaque)
            return null;

        var (width, height) = (pixels.Width, pixels.Height);
        var spans = new (int Left, int Right)[height];
        var texels = pixels.GetPixelSpan<uint>();
        var alpha = pixels.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888 ? 24 : -1;
        if (alpha < 0)
            return null;

        for (var y = 0; y < height; y++)
        {
            var row = texels.Slice(y * pixels.RowBytes / 4, width);
            var (left, right) = (0, width - 1);
            while (left < width && row[left] >> alpha == 0)
                left++;

            while (right >= left && row[right] >> alpha == 0)
                right--;

            spans[y] = (left, right);
        }

        var bands = new List<(int Top, int Bottom, float From, float To)>();
        for (var top = 0; top < height; top += rowsAtATime)
        {
            var bottom = Math.Min(height, top + rowsAtATime);
            var (left, right) = (int.MaxValue, int.MinValue);
            for (var y = Math.Max(0, top - 1); y < Math.Min(height, bottom + 1); y++)
            {
                if (spans[y].Left <= spans[y].Right)
                    (left, right) = (Math.Min(left, spans[y].Left), Math.Max(right, spans[y].Right));
            }

            // A blank stretch between two parts is bridged narrowly, so that the shape stays one.
            if (left > right)
                (left, right) = (width / 2, width / 2);

            bands.Add((top, bottom, MathF.Max(0, left - reach - 0.5f), MathF.Min(width, right + reach + 1.5f)));
        }

        var (first, last) = (0, bands.Count - 1);
        while (first <= last && IsBlank(bands[first].Top, bands[first].Bottom))
            first++;

        while (last >= first && IsBlank(bands[last].Top, bands[last].Bottom))
            last--;

        var area = 0f;
        var (corners, rightSide) = (new List<SKPoint>(), new List<SKPoint>());
        for (var i = first; i <= last; i++)
        {
            var (top, bottom, from, to) = bands[i];
            corners.Add(new SKPoint(from, top));
            corners.Add(new SKPoint(from, bottom));
            rightSide.Add(new SKPoint(to, top));
            rightSide.Add(new SKPoint(to, bottom));
            area += (to - from) * (bottom - top);
        }

        if (area > 0.8f * width * height)
            return null;

        if (corners.Count == 0)
            return new SKPath();

        rightSide.Reverse();
        corners.AddRange(rightSide);
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners], true);
        return builder.Detach();

        // Whether the rows that a band's samples read are all blank.
        bool IsBlank(int top, int bottom)
        {
            for (var y = Math.Max(0, top - 1); y < Math.Min(height, bottom + 1); y++)
            {
                if (spans[y].Left <= spans[y].Right)
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// The raster with the paint's tint laid into it, kept beside the raster for a few tints, and the paint then without its filter:
    /// the puffs of smoke of an effect, each of one of a few colours, are turned in every frame, and Skia samples a raster through a
    /// colour filter a third slower than one without.
    /// </summary>
    private static SKImage TintedOfItsOwn(SKImage image, SKPaint paint, in SpriteStyle style)
    {
        const int mostTints = 4;
        if (FilterOf(paint) is not { } filter)
            return image;

        var tints = TintsKept.GetOrCreateValue(image);
        var key = (style.Tint.ToSkia().WithAlpha(255), style.Greyscale);
        lock (tints)
        {
            if (!tints.TryGetValue(key, out var kept))
            {
                if (tints.Count >= mostTints)
                    return image;

                kept = new TintedRaster();
                tints.Add(key, kept);
            }

            var tinted = kept.Of(image, filter, key.Item1, key.Greyscale);
            TakeFilterOff(paint);
            return tinted;
        }
    }

    // The tints laid into each raster drawn turned by no renderer of its own, which go with the raster.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SKImage, Dictionary<(SKColor, float Greyscale),
        TintedRaster>> TintsKept = [];

    // The shape round each raster drawn turned, found once for it.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SKImage, Cover> Coverage = [];

    private sealed record Cover(SKPath? Path);

    /// <summary>
    /// Draws the raster of the largest size step that the shown size holds, or of the whole pixels that it takes, on whole pixels inside
    /// those that the picture covers, with the pixel of its pivot (the area's origin) where the pivot is shown, to the nearest pixel. Cut
    /// by any rectangle of whole pixels, it shows the same pixels as drawn whole. False for a picture that has a raster of one size only,
    /// which is resampled.
    /// </summary>
    private static SpriteDrawn? DrawInSteps(SKCanvas canvas, Artwork artwork, Rect area, SKRect sheet, Vector2 pixels, SKPaint paint,
        in SpriteStyle style)
    {
        var longest = MathF.Max(pixels.X, pixels.Y);
        var scale = SizeStep(longest) / longest;
        var (width, height) = style.IsInSizeSteps
            ? (Math.Max(1, (int)(pixels.X * scale)), Math.Max(1, (int)(pixels.Y * scale)))
            : (RasterCache.WholePixels(pixels.X), RasterCache.WholePixels(pixels.Y));
        var image = artwork.ImageOfSize(width, height, out var part);
        if (image.Width != part.Width || image.Height != part.Height || part.Left < 0 || part.Top < 0 || part.Right > width
            || part.Bottom > height)
            return null;

        var matrix = canvas.TotalMatrix;
        var shown = matrix.MapRect(sheet);
        var pivot = matrix.MapPoint(-area.X, area.YMax);
        var (left, top) = (Place(shown.Left, shown.Right, pivot.X, width), Place(shown.Top, shown.Bottom, pivot.Y, height));
        var (flipX, flipY) = (matrix.ScaleX < 0, matrix.ScaleY < 0);
        // A raster without its empty rim lies where that part lies in the whole one, mirrored with it.
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(
            flipX ? -1 : 1, flipY ? -1 : 1, flipX ? left + width - part.Left : left + part.Left,
                flipY ? top + height - part.Top : top + part.Top));
        var laidAt = (new SKPointI((int)left, (int)top), shown.Location);
        var laid = Tinted(image, paint, style);
        var opaque = DrawOnWholePixels(canvas, laid, paint);
        var step = style.IsInSizeSteps ? CanvasPixels(canvas, SKRect.Create(laid.Width, laid.Height)) : null;
        var hollow = style.IsOnWholePixels && !style.IsInSizeSteps && FilterOf(paint) is null
            && paint is { ColorFilter: null, Shader: null, ImageFilter: null, MaskFilter: null, BlendMode: SKBlendMode.SrcOver }
            && RasterHollow.Of(laid) is { IsEmpty: false } hole ? CanvasPixels(canvas, hole) : null;
        return new SpriteDrawn(hollow, step, laidAt) { Opaque = opaque };

        // The pixels of a rectangle of the raster's, laid on whole pixels, where they lie within reach of the
        // canvas's: a picture that comes
        // near through the camera is laid far beyond it.
        static SKRectI? CanvasPixels(SKCanvas canvas, SKRect rect)
        {
            const float reach = 1 << 20;
            var pixels = canvas.TotalMatrix.MapRect(rect);
            return MathF.Max(MathF.Max(MathF.Abs(pixels.Left), MathF.Abs(pixels.Right)),
                MathF.Max(MathF.Abs(pixels.Top), MathF.Abs(pixels.Bottom))) < reach
                ? SKRectI.Round(pixels) : null;
        }

        // Where the raster begins along an axis: shrunk towards the pivot, and inside the whole pixels that the shown picture touches.
        static float Place(float start, float end, float pivot, int length)
        {
            var begin = MathF.Round(pivot + (start - pivot) * length / (end - start));
            return Math.Clamp(begin, MathF.Floor(start), MathF.Max(MathF.Floor(start), MathF.Ceiling(end) - length));
        }
    }

    /// <summary>The largest size step up to a length in pixels: whole pixels up to a size, and then steps of a share.</summary>
    internal static float SizeStep(float length)
    {
        if (length < SmallestShareStep)
            return MathF.Max(1, MathF.Floor(length));

        var step = SmallestShareStep * MathF.Pow(ShareStep, MathF.Floor(MathF.Log(length / SmallestShareStep) / MathF.Log(ShareStep)));
        return MathF.Floor(step > length ? step / ShareStep : step);
    }

    /// <summary>Starts painting the raster that a large picture will be drawn from at this placement, before it is shown.</summary>
    internal static void Foresee(Artwork artwork, SKMatrix placement, Rect area, bool onlyWithRoom)
    {
        var matrix = placement.PreConcat(SKMatrix.CreateTranslation(area.X, area.YMax)).PreConcat(SKMatrix.CreateScale(1, -1));
        var pixels = DevicePixels(matrix, area.Width, area.Height);
        if (pixels.X * pixels.Y >= SmallestSnappedArea && IsAxisAligned(matrix))
            RasterCache.Shared.Foresee(artwork, pixels, onlyWithRoom);
    }

    /// <summary>
    /// Starts painting the raster that a large picture in view will first be drawn from, unless it was drawn before: at its exact
    /// size, as the frame then draws it (<see cref="RasterCache.ForeseeFirstPaint"/>). A small one is painted too where it is drawn
    /// <paramref name="anySize"/>, as one that stays put is.
    /// </summary>
    internal static void ForeseeFirstPaint(Artwork artwork, SKMatrix placement, Rect area, bool anySize = false)
    {
        var matrix = placement.PreConcat(SKMatrix.CreateTranslation(area.X, area.YMax)).PreConcat(SKMatrix.CreateScale(1, -1));
        var pixels = DevicePixels(matrix, area.Width, area.Height);
        if ((anySize || pixels.X * pixels.Y >= SmallestSnappedArea) && IsAxisAligned(matrix))
            RasterCache.Shared.ForeseeFirstPaint(artwork, pixels);
    }

    private static void DrawAtOwnScale(SKCanvas canvas, Sprite sprite, Rect area, in SpriteStyle style)
    {
        var paint = PaintFor(style);
        var saved = canvas.Save();
        try
        {
            DrawAtOwnScale(canvas, sprite, area, style, paint);
        }
        finally
        {
            canvas.RestoreToCount(saved);
            GiveBack(paint);
        }
    }

    private static void DrawAtOwnScale(SKCanvas canvas, Sprite sprite, Rect area, in SpriteStyle style, SKPaint paint)
    {
        var sheet = EnterSheet(canvas, area);
        var size = sprite.Artwork.Size * (style.UnitsPerPixel ?? 1 / sprite.PixelsPerUnit);
        var image = sprite.Artwork.ImageFor(DevicePixels(canvas.TotalMatrix, size.X, size.Y), mayBeExact: false);
        var unitsPerTexel = size / new Vector2(image.Width, image.Height);
        canvas.Scale(unitsPerTexel.X, unitsPerTexel.Y);
        var target = SKRect.Create(sheet.Width / unitsPerTexel.X, sheet.Height / unitsPerTexel.Y);
        if (style.Mode == SpriteDrawMode.Sliced)
        {
            canvas.DrawImageNinePatch(image, MiddleOf(sprite, image), target, SKFilterMode.Linear, paint);
            return;
        }

        var fromBottom = SKMatrix.CreateTranslation(0, target.Height);
        using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Skia.Smooth, fromBottom);
        paint.Shader = tiles;
        canvas.DrawRect(target, paint);
    }

    private static SKRectI MiddleOf(Sprite sprite, SKImage image)
    {
        var (left, right) = Between(sprite.Border.Left, sprite.Border.Right, sprite.Artwork.Size.X, image.Width);
        var (top, bottom) = Between(sprite.Border.Top, sprite.Border.Bottom, sprite.Artwork.Size.Y, image.Height);
        return new SKRectI(left, top, right, bottom);

        static (int, int) Between(float before, float after, float nominal, int texels)
        {
            var start = Math.Min((int)MathF.Round(before / nominal * texels), texels - 1);
            return (start, Math.Max(start + 1, texels - (int)MathF.Round(after / nominal * texels)));
        }
    }

    private static bool IsVisible(Rect area, in SpriteStyle style) => style.Tint.A > 0 && area.Width > 0 && area.Height > 0;

    /// <summary>Moves the origin to the area's top left, with y down as images have it.</summary>
    private static SKRect EnterSheet(SKCanvas canvas, Rect area)
    {
        canvas.Translate(area.X, area.YMax);
        canvas.Scale(1, -1);
        return SKRect.Create(area.Width, area.Height);
    }

    private static bool HasPerspective(in SKMatrix matrix) => matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1;

    /// <summary>Whether Skia keeps rectangles rectangles, without the slack that snapping allows.</summary>
    internal static bool KeepsRectangles(in SKMatrix matrix) => !HasPerspective(matrix) && matrix.SkewX == 0 && matrix.SkewY == 0;

    internal static bool IsAxisAligned(in SKMatrix matrix) =>
        !HasPerspective(matrix) && matrix.ScaleX != 0 && matrix.ScaleY != 0
        && MathF.Abs(matrix.SkewX) + MathF.Abs(matrix.SkewY) < NegligibleSkew;

    /// <summary>Whether the matrix turns or skews, without perspective: a turned picture is cut exactly as an upright one is.</summary>
    internal static bool IsTurned(in SKMatrix matrix) => !HasPerspective(matrix) && !KeepsRectangles(matrix);

    private static bool IsUpright(in SKMatrix matrix) => IsAxisAligned(matrix) && matrix is { ScaleX: > 0, ScaleY: > 0 };

    private static Vector2 DevicePixels(in SKMatrix matrix, float width, float height)
    {
        var across = SKPoint.Distance(matrix.MapPoint(0, height / 2), matrix.MapPoint(width, height / 2));
        var down = SKPoint.Distance(matrix.MapPoint(width / 2, 0), matrix.MapPoint(width / 2, height));
        var pixels = new Vector2(across, down);
        return HasPerspective(matrix) ? Vector2.MinNumber(pixels, new Vector2(LargestSideInPerspective)) : pixels;
    }

    /// <summary>A paint for the style, taken from those kept for the thread: give it back once drawn (<see cref="GiveBack"/>).</summary>
    private static SKPaint PaintFor(in SpriteStyle style)
    {
        var (tint, grey) = (style.Tint, style.Greyscale);
        var paint = (_paints ??= []).TryPop(out var kept) ? kept : new SKPaint();
        paint.Color = SKColors.White.WithAlpha(tint.ToSkia().Alpha);
        if (grey <= 0 && tint is { R: 1, G: 1, B: 1 })
            return paint;

        var filtered = _filtered ??= new(ReferenceEqualityComparer.Instance);
        var filter = FilterFor(tint with { A = 1 }, grey);
        paint.ColorFilter = filter;
        filtered[paint] = (filter, false);
        return paint;
    }

    /// <summary>Gives a paint taken by <see cref="PaintFor"/> back, as a new one.</summary>
    private static void GiveBack(SKPaint paint)
    {
        TakeFilterOff(paint);
        paint.Reset();
        _paints!.Push(paint);
    }

    /// <summary>
    /// The filter that tints or greys a paint taken by <see cref="PaintFor"/>, or null: asked of the paint, SkiaSharp makes an object
    /// anew for it each time.
    /// </summary>
    private static SKColorFilter? FilterOf(SKPaint paint) => _filtered is { } filtered && filtered.TryGetValue(paint, out var filter)
        ? filter.Filter : null;

    private static void TakeFilterOff(SKPaint paint)
    {
        if (_filtered is not { } filtered || !filtered.Remove(paint, out var filter))
            return;

        paint.ColorFilter = null;
        if (filter.IsOwn)
            filter.Filter.Dispose();
    }

    // The filter that each paint taken from those of the thread has, and whether it is its own, not one kept for all.
    [ThreadStatic]
    private static Dictionary<SKPaint, (SKColorFilter Filter, bool IsOwn)>? _filtered;

    // The paints of the pictures drawn on a thread; a picture drawn while another is, as a figure's part, takes one of its own.
    [ThreadStatic]
    private static Stack<SKPaint>? _paints;

    // The filters that tint or grey pictures on a thread, by tint and grey, up to a few dozen, and then let go of all together: a
    // tinted picture made one in each frame. One that a paint still has is let go with the paint.
    [ThreadStatic]
    private static Dictionary<(Color Tint, float Grey), SKColorFilter>? _filters;

    private const int MostFiltersKept = 64;

    private static SKColorFilter FilterFor(Color tint, float grey)
    {
        var filters = _filters ??= [];
        if (filters.TryGetValue((tint, grey), out var kept))
            return kept;

        if (filters.Count >= MostFiltersKept)
        {
            foreach (var filter in filters.Values)
            {
                if (!IsOnAPaint(filter))
                    filter.Dispose();
            }

            foreach (var paint in _filtered!.Keys)
                CollectionsMarshal.GetValueRefOrNullRef(_filtered, paint).IsOwn = true;

            filters.Clear();
        }

        return filters[(tint, grey)] = NewFilter(tint, grey);
    }

    private static bool IsOnAPaint(SKColorFilter filter)
    {
        foreach (var (_, (onPaint, _)) in _filtered!)
        {
            if (ReferenceEquals(onPaint, filter))
                return true;
        }

        return false;
    }

    private static SKColorFilter NewFilter(Color tint, float grey)
    {
        var (r, g, b, keep) = (0.299f * grey, 0.587f * grey, 0.114f * grey, 1 - grey);
        return grey <= 0
            ? SKColorFilter.CreateBlendMode(tint.ToSkia().WithAlpha(255), SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix(
            [
                (r + keep) * tint.R, g * tint.R, b * tint.R, 0, 0,
                r * tint.G, (g + keep) * tint.G, b * tint.G, 0, 0,
                r * tint.B, g * tint.B, (b + keep) * tint.B, 0, 0,
                0, 0, 0, 1, 0,
            ]);
    }
}
