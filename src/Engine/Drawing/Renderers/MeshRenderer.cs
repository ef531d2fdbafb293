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

        var image = mesh.Uvs.Length > 0 ? Sprite?.Artwork.ImageFor(Sprite.Artwork.Size, mayBeExact: false) : null;
        using var picture = image?.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Skia.Smooth);
        using var paint = new SKPaint { Color = SKColors.White, Shader = picture };
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, index => view.ToCanvas(world[index]).ToSkia()),
            image is null ? null : Array.ConvertAll(corners, index => PlaceOn(image, mesh.Uvs[index])),
            Array.ConvertAll(corners, index => (mesh.Colors.Length > 0 ? mesh.Colors[index] * Color : Color).ToSkia()));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    private static SKPoint PlaceOn(SKImage image, Vector2 uv) => new(uv.X * image.Width, (1 - uv.Y) * image.Height);

    private Vector3[] WorldVertices() => Array.ConvertAll(Mesh?.Vertices ?? [], Transform.TransformPoint);
}
