using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.RaycastLights;

/// <summary>Shows the area that the <see cref="Raycaster"/> of its object lights, on that object's mesh renderer.</summary>
public sealed class RaycastMeshify : Behaviour
{
    private readonly Mesh _mesh = new();

    /// <summary>The stretch before the end of the range over which the light fades out.</summary>
    public float FallOffDistance { get; set; }

    public float Intensity { get; set; } = 1;

    /// <summary>Whether the light uncovers the <see cref="Background"/>'s picture instead of shining in a colour.</summary>
    public bool CopyBackgroundUVs { get; set; }

    public SpriteRenderer? Background { get; set; }

    private Raycaster Caster => Require<Raycaster>();
    private MeshRenderer Renderer => Require<MeshRenderer>();

    public void Initialize() => Renderer.Mesh = _mesh;

    public void Render(bool enabled) => Renderer.Enabled = enabled;

    public void UpdateAll()
    {
        // Each ray has three points: its start, where it begins to fade, and its end.
        Vector3[] points = [.. Caster.RayEndPositions.SelectMany(PointsOnRay)];
        _mesh.Vertices = Array.ConvertAll(points, Transform.InverseTransformPoint);
        _mesh.Triangles = [.. Enumerable.Range(0, Math.Max(points.Length - 3, 0)).Where(i => i % 3 < 2).SelectMany(Quad)];
        _mesh.Uvs = [];
        if (CopyBackgroundUVs && Background is { Sprite: { } sprite })
        {
            Renderer.Sprite = sprite;
            _mesh.Uvs = Array.ConvertAll(
                points, at => (Background.Transform.InverseTransformPoint(at).XY() - sprite.LocalRect.Min) / sprite.Size);
        }

        UpdateMaterialProperties();

        static int[] Quad(int i) => [i, i + 1, i + 4, i, i + 4, i + 3];
    }

    /// <summary>
    /// Our renderer draws meshes without a light shader, so the range, the fall-off and the intensity are not handed to a material:
    /// they are baked into each vertex's alpha, full from the near edge to where the fall-off begins and fading to nothing at the end
    /// of the range.
    /// </summary>
    public void UpdateMaterialProperties() => _mesh.Colors = Array.ConvertAll(_mesh.Vertices, vertex =>
    {
        var rangeLeft = Caster.MaxRayLength - Transform.TransformVector(vertex).Length();
        return Color.White.WithAlpha(Maths.Clamp01(Intensity * (FallOffDistance > 0 ? Maths.Clamp01(rangeLeft / FallOffDistance) : 1)));
    });

    protected override void OnEnable()
    {
        Initialize();
        UpdateAll();
    }

    private Vector3[] PointsOnRay(Vector3 end)
    {
        var (origin, ray) = (Transform.Position, end - Transform.Position);
        var fullyLit = Math.Max(Caster.MaxRayLength - FallOffDistance, Caster.MinDistance);
        return [origin + ray.ClampLength(Caster.MinDistance), origin + ray.ClampLength(fullyLit), end];
    }
}
