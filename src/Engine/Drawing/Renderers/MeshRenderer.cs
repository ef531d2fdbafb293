using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Shows a mesh, unlit and from both sides, far triangles first.</summary>
public class MeshRenderer : SpatialRenderer, ITinted
{
    public Mesh? Mesh { get; set; }

    /// <summary>Multiplied with the vertex colours and the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Laid over the mesh by its <see cref="Mesh.Uvs"/>.</summary>
    public Sprite? Sprite { get; set; }

    public override Bounds Bounds => Enclose(WorldVertices());

    /// <summary>Triangles are filled without soft edges, so a clip leaves each pixel as a full paint has it.</summary>
    internal override bool IsCutExactly(in SKMatrix placement) => true;

    internal override bool IsShadedPixelByPixel => Mesh is not null;

    /// <summary>By what the mesh holds, which may be made anew in every frame and yet stay the same.</summary>
    protected override bool Describe(ref Appearance appearance)
    {
        appearance.Add(Transform.LocalToWorld);
        appearance.Add(Color);
        appearance.AddIdentity(Sprite);
        appearance.Add(Sprite?.Artwork.Version ?? 0);
        if (Mesh is not { } mesh)
            return true;

        appearance.Add(mesh.Vertices.Length);
        appearance.Add(mesh.Triangles.Length);
        appearance.Add(mesh.Colors.Length);
        appearance.Add(mesh.Uvs.Length);
        foreach (var vertex in mesh.Vertices)
            appearance.Add(vertex);

        foreach (var index in mesh.Triangles)
            appearance.Add(index);

        foreach (var color in mesh.Colors)
            appearance.Add(color);

        foreach (var uv in mesh.Uvs)
            appearance.Add(uv);

        return true;
    }

    protected sealed override void Draw(SKCanvas canvas, DrawView view) => DrawOn(canvas, view);

    /// <summary>Draws the mesh, and answers when it is to be looked at again where the raster of its picture is not final.</summary>
    internal override RendererDrawn DrawOn(SKCanvas canvas, DrawView view)
    {
        if (Mesh is not { } mesh)
            return default;

        var world = WorldVertices();
        var all = mesh.Triangles.Chunk(3)
            .Where(triangle => triangle.All(index => view.IsInFront(world[index])))
            .OrderByDescending(triangle => triangle.Sum(index => view.Lens.ToView(world[index]).Z))
            .ToArray();
        if (all.Length == 0)
            return default;

        // The picture is worked out from all the triangles, as a full paint does; but each triangle is filled on its own, the same
        // whatever else is filled, so only those that reach into the clip are drawn.
        var clip = canvas.LocalClipBounds;
        var corners = all.SelectMany(triangle => triangle).ToArray();
        var places = Array.ConvertAll(corners, index => view.ToCanvas(world[index]).ToSkia());
        SKMatrix? placing = null;
        SKImage? image = null;
        var settlesIn = Settling.Final;
        if (mesh.Uvs.Length > 0 && Sprite is { } sprite)
        {
            var flat = FlatMap(places, corners, mesh.Uvs);
            var pixels = flat is { } lying
                ? PixelsOfFlatPicture(canvas.TotalMatrix, lying, sprite.Artwork.Size)
                : PixelsOfPicture(canvas.TotalMatrix, places, corners, mesh.Uvs, sprite.Artwork.Size);
            (image, settlesIn) = sprite.Artwork.ImageFor(pixels, mayBeExact: flat is not null);
            if (flat is { } map && OnPicture(image).PreConcat(map).TryInvert(out var onCanvas))
                placing = onCanvas;
        }

        var drawn = new List<int>(corners.Length);
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            if (Touches(clip, places[i], places[i + 1], places[i + 2]))
                drawn.AddRange([i, i + 1, i + 2]);
        }

        if (drawn.Count == 0)
            return new RendererDrawn(SettlesIn: settlesIn);

        SKPoint[]? texs = null;
        SKShader? picture = null;
        if (image is not null && placing is { } placed)
        {
            // A picture that lies flat over the whole mesh is placed once, as a sprite is, rather than mapped triangle by triangle: on
            // whole pixels, as a backdrop that a light uncovers lies, it is laid pixel for pixel, in a third of the time.
            var sampling = IsOnWholePixels(canvas.TotalMatrix.PreConcat(placed)) ? SKSamplingOptions.Default : Skia.Smooth;
            picture = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling, placed);
        }
        else if (image is not null)
        {
            picture = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Skia.Smooth);
            texs = drawn.ConvertAll(i => PlaceOn(image, mesh.Uvs[corners[i]])).ToArray();
        }

        using var shader = picture;
        using var paint = new SKPaint { Color = SKColors.White, Shader = shader };
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            drawn.ConvertAll(i => places[i]).ToArray(),
            texs,
            drawn.ConvertAll(i => (mesh.Colors.Length > 0 ? mesh.Colors[corners[i]] * Color : Color).ToSkia()).ToArray());
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        return new RendererDrawn(SettlesIn: settlesIn);
    }

    /// <summary>
    /// The pieces of rows that the triangles reach across, before an orthographic camera, for a mesh taller than a few of them: a
    /// beam that lies across the screen slantwise covers a small part of the box around it, and as it turns, what lies in that box
    /// beside it stays as it was.
    /// </summary>
    internal override bool AddDrawnPiecesIn(DrawView view, List<SKRectI> pieces)
    {
        if (Mesh is not { } mesh || mesh.Triangles.Length < 3 || view.Lens.IsPerspective)
            return false;

        var places = _places ??= [];
        places.Clear();
        foreach (var vertex in mesh.Vertices)
            places.Add(view.ToCanvas(Transform.TransformPoint(vertex)));

        var (top, bottom) = (float.MaxValue, float.MinValue);
        for (var i = 0; i + 2 < mesh.Triangles.Length; i += 3)
        {
            for (var corner = i; corner < i + 3; corner++)
            {
                var y = places[mesh.Triangles[corner]].Y;
                (top, bottom) = (MathF.Min(top, y), MathF.Max(bottom, y));
            }
        }

        if (!float.IsFinite(top) || !float.IsFinite(bottom))
            return false;

        // Rows beyond the view are cut away.
        (top, bottom) = (MathF.Max(top, view.Pixels.Top - Reach), MathF.Min(bottom, view.Pixels.Bottom + Reach));
        var (firstRow, lastRow) = ((int)MathF.Floor((top - Reach) / RowsPerPiece), (int)MathF.Floor((bottom + Reach) / RowsPerPiece));
        if (lastRow - firstRow < 2 || lastRow - firstRow > MostPieces)
            return false;

        var spans = _spans ??= [];
        spans.Clear();
        for (var row = firstRow; row <= lastRow; row++)
            spans.Add((float.MaxValue, float.MinValue));

        for (var i = 0; i + 2 < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (places[mesh.Triangles[i]], places[mesh.Triangles[i + 1]], places[mesh.Triangles[i + 2]]);
            var (high, low) = (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
            var (firstCrossed, lastCrossed) = ((int)MathF.Floor(high / RowsPerPiece), (int)MathF.Floor(low / RowsPerPiece));
            for (var row = Math.Max(firstCrossed, firstRow); row <= Math.Min(lastCrossed, lastRow); row++)
            {
                var (from, to) = (MathF.Max(high, row * RowsPerPiece), MathF.Min(low, (row + 1) * RowsPerPiece));
                var span = spans[row - firstRow];
                span = Widened(span, a, b, from, to);
                span = Widened(span, b, c, from, to);
                spans[row - firstRow] = Widened(span, c, a, from, to);
            }
        }

        for (var row = firstRow; row <= lastRow; row++)
        {
            var (left, right) = spans[row - firstRow];
            if (left > right)
                continue;

            var (from, to) = (MathF.Max(row * RowsPerPiece, top - Reach), MathF.Min((row + 1) * RowsPerPiece, bottom + Reach));
            pieces.Add(SKRectI.Ceiling(new SKRect(left - Reach, from, right + Reach, to), outwards: true));
        }

        return true;
    }

    /// <summary>The span widened by where the edge from one point to the other lies between two heights.</summary>
    private static (float Left, float Right) Widened((float Left, float Right) span, Vector2 one, Vector2 other, float from, float to)
    {
        var (high, low) = one.Y <= other.Y ? (one, other) : (other, one);
        if (low.Y < from || high.Y > to)
            return span;

        var across = low.Y - high.Y;
        var (x1, x2) = across <= 0 ? (high.X, low.X) : (XAt(MathF.Max(from, high.Y)), XAt(MathF.Min(to, low.Y)));
        return (MathF.Min(span.Left, MathF.Min(x1, x2)), MathF.Max(span.Right, MathF.Max(x1, x2)));

        float XAt(float y) => float.Lerp(high.X, low.X, (y - high.Y) / across);
    }

    private static bool Touches(SKRect clip, SKPoint a, SKPoint b, SKPoint c) =>
        MathF.Max(a.X, MathF.Max(b.X, c.X)) >= clip.Left - 1 && MathF.Min(a.X, MathF.Min(b.X, c.X)) <= clip.Right + 1
        && MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) >= clip.Top - 1 && MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) <= clip.Bottom + 1;

    /// <summary>
    /// The map from the canvas to the picture's place (0 to 1 across, and up) that every vertex drawn lies at, where its picture lies
    /// flat over the mesh, as a backdrop that the mesh uncovers; or null. The largest triangle sets it, and every vertex must agree
    /// to within a fiftieth of a pixel of a picture of the size of the screen.
    /// </summary>
    private static SKMatrix? FlatMap(SKPoint[] places, int[] corners, Vector2[] uvs)
    {
        const double agreement = 1e-5;
        var (best, largest) = (-1, 0.0);
        for (var i = 0; i + 2 < places.Length; i += 3)
        {
            var (p, q) = (places[i + 1] - places[i], places[i + 2] - places[i]);
            var area = Math.Abs((double)p.X * q.Y - (double)p.Y * q.X);
            (best, largest) = area > largest ? (i, area) : (best, largest);
        }

        if (best < 0 || largest < 1)
            return null;

        var (origin, across, down) = (places[best], places[best + 1] - places[best], places[best + 2] - places[best]);
        var (start, first, second) = (uvs[corners[best]], uvs[corners[best + 1]] - uvs[corners[best]],
            uvs[corners[best + 2]] - uvs[corners[best]]);
        var determinant = (double)across.X * down.Y - (double)across.Y * down.X;
        var scaleX = (first.X * (double)down.Y - second.X * (double)across.Y) / determinant;
        var skewX = (second.X * (double)across.X - first.X * (double)down.X) / determinant;
        var skewY = (first.Y * (double)down.Y - second.Y * (double)across.Y) / determinant;
        var scaleY = (second.Y * (double)across.X - first.Y * (double)down.X) / determinant;
        var transX = start.X - (scaleX * origin.X + skewX * origin.Y);
        var transY = start.Y - (skewY * origin.X + scaleY * origin.Y);
        for (var i = 0; i < places.Length; i++)
        {
            var (place, uv) = (places[i], uvs[corners[i]]);
            if (Math.Abs(scaleX * place.X + skewX * place.Y + transX - uv.X) > agreement
                || Math.Abs(skewY * place.X + scaleY * place.Y + transY - uv.Y) > agreement)
                return null;
        }

        return new SKMatrix((float)scaleX, (float)skewX, (float)transX, (float)skewY, (float)scaleY, (float)transY, 0, 0, 1);
    }

    /// <summary>From the picture's place (0 to 1 across, and up) to the image's pixels.</summary>
    private static SKMatrix OnPicture(SKImage image) => new(image.Width, 0, 0, 0, -image.Height, image.Height, 0, 0, 1);

    private static bool IsOnWholePixels(in SKMatrix matrix)
    {
        const float slack = 1e-5f, shiftSlack = 1e-2f;
        return MathF.Abs(matrix.ScaleX - 1) < slack && MathF.Abs(matrix.ScaleY - 1) < slack
            && MathF.Abs(matrix.SkewX) < slack && MathF.Abs(matrix.SkewY) < slack
            && matrix is { Persp0: 0, Persp1: 0, Persp2: 1 }
            && MathF.Abs(matrix.TransX - MathF.Round(matrix.TransX)) < shiftSlack
            && MathF.Abs(matrix.TransY - MathF.Round(matrix.TransY)) < shiftSlack;
    }

    /// <summary>
    /// The size in device pixels at which the whole picture is shown, the largest that any triangle shows it at: a picture
    /// painted much larger than it is shown costs a frame to paint and more to sample. Never more than the nominal size.
    /// </summary>
    private static Vector2 PixelsOfPicture(SKMatrix matrix, SKPoint[] places, int[] corners, Vector2[] uvs, Vector2 nominal)
    {
        const float degenerate = 1e-6f;
        var device = matrix.MapPoints(places);
        var largest = Vector2.Zero;
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b) = (uvs[corners[i + 1]] - uvs[corners[i]], uvs[corners[i + 2]] - uvs[corners[i]]);
            var (p, q) = (device[i + 1] - device[i], device[i + 2] - device[i]);
            var area = a.X * b.Y - a.Y * b.X;
            if (MathF.Abs(area) < degenerate)
                continue;

            // The map from the picture to the device, whose columns are the device's steps for a whole picture across and down.
            var across = new Vector2(p.X * b.Y - q.X * a.Y, p.Y * b.Y - q.Y * a.Y) / area;
            var down = new Vector2(q.X * a.X - p.X * b.X, q.Y * a.X - p.Y * b.X) / area;
            largest = Vector2.Max(largest, new Vector2(across.Length(), down.Length()));
        }

        return largest.X > 0 && largest.Y > 0 ? Vector2.Min(largest, nominal) : nominal;
    }

    /// <summary>
    /// The size in device pixels at which a picture that lies flat over the mesh is shown, never more than the nominal size; a size
    /// within a twentieth of a pixel of a whole one is taken as that, for what lies on whole pixels is laid pixel for pixel.
    /// </summary>
    private static Vector2 PixelsOfFlatPicture(SKMatrix matrix, SKMatrix flat, Vector2 nominal)
    {
        if (!flat.TryInvert(out var place))
            return nominal;

        var device = matrix.PreConcat(place);
        var (across, up) = (device.MapVector(1, 0), device.MapVector(0, 1));
        var size = Vector2.Min(new Vector2(across.Length, up.Length), nominal);
        return new Vector2(Whole(size.X), Whole(size.Y));

        static float Whole(float side) => MathF.Abs(side - MathF.Round(side)) < 0.05f ? MathF.Round(side) : side;
    }

    private static SKPoint PlaceOn(SKImage image, Vector2 uv) => new(uv.X * image.Width, (1 - uv.Y) * image.Height);

    private const int RowsPerPiece = 64, MostPieces = 40;
    private const float Reach = 2;

    private List<Vector2>? _places;
    private List<(float Left, float Right)>? _spans;

    private Vector3[] WorldVertices() => Array.ConvertAll(Mesh?.Vertices ?? [], Transform.TransformPoint);
}
