namespace Korvani.Engine.Drawing;

/// <summary>Triangles over shared vertices, in local units.</summary>
public sealed class Mesh : DataAsset
{
    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Each vertex's place on the picture, from (0, 0) at the bottom left to (1, 1) and repeating beyond; or none.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public void Clear() => (Vertices, Triangles, Colors, Uvs) = ([], [], [], []);
}
