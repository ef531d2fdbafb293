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

    protected override void Draw(SKCanvas canvas, DrawView view)
    {
        if (Mesh is not { } mesh)
            return;

        var world = WorldVertices();
        var corners = mesh.Triangles.Chunk(3)
            .Where(triangle => triangle.All(index => view.IsInFront(world[index])))
            .OrderByDescending(triangle => triangle.Sum(index => view.Lens.ToView(world[index]).Z))
            .SelectMany(triangle => triangle)
            .ToArray();
        if (corners.Length == 0)
            return;

        var places = Array.ConvertAll(corners, index => view.ToCanvas(world[index]).ToSkia());
        var image = mesh.Uvs.Length > 0 && Sprite is { } sprite
            ? sprite.Artwork.ImageFor(PixelsOfPicture(canvas.TotalMatrix, places, corners, mesh.Uvs, sprite.Artwork.Size), mayBeExact: false)
            : null;
        using var picture = image?.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Skia.Smooth);
        using var paint = new SKPaint { Color = SKColors.White, Shader = picture };
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            places,
            image is null ? null : Array.ConvertAll(corners, index => PlaceOn(image, mesh.Uvs[index])),
            Array.ConvertAll(corners, index => (mesh.Colors.Length > 0 ? mesh.Colors[index] * Color : Color).ToSkia()));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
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

    private static SKPoint PlaceOn(SKImage image, Vector2 uv) => new(uv.X * image.Width, (1 - uv.Y) * image.Height);

    private Vector3[] WorldVertices() => Array.ConvertAll(Mesh?.Vertices ?? [], Transform.TransformPoint);
}
