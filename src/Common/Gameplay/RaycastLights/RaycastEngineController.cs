/*
 * Collects the casters, walls and meshes below it when enabled, so children added later are missed
 * until it is enabled again. Each update runs every caster before any mesh, because the meshes are
 * built from the casters' ray ends. The casters in turn read the walls through WallEnumerable.
 */
namespace Korvani.Common.Gameplay.RaycastLights;

/// <summary>Updates the lights below it against the walls below it.</summary>
public sealed class RaycastEngineController : Behaviour
{
    private List<Raycaster> _raycasters = [];
    private List<RaycastBlock> _walls = [];
    private List<RaycastMeshify> _meshifiers = [];

    public bool RunOnUpdate { get; set; } = true;
    public float Intensity { get; set; } = 1;

    public IEnumerable<RaycastBlock> WallEnumerable() => _walls.Where(wall => wall != null);

    public IEnumerable<Raycaster> CasterEnumerable() => _raycasters.Where(caster => caster != null);

    protected override void OnEnable()
    {
        _raycasters = GetAllInChildren<Raycaster>();
        _walls = GetAllInChildren<RaycastBlock>();
        _meshifiers = GetAllInChildren<RaycastMeshify>();
    }

    protected override void OnUpdate()
    {
        if (!RunOnUpdate)
            return;
        foreach (var caster in CasterEnumerable())
            caster.UpdateAll();
        foreach (var mesh in _meshifiers.Where(mesh => mesh != null))
        {
            // Set before UpdateAll, which bakes it into the vertex colours.
            mesh.Intensity = Intensity;
            mesh.UpdateAll();
        }
    }
}
