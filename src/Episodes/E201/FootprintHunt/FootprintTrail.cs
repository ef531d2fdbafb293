namespace Korvani.Episodes.E201.FootprintHunt;

public enum EnumFoot
{
    Left = 0,
    Right = 1,
}

/// <summary>A ring of left and of right prints that are used again in turn, so that no more than the pool's size of a side show.</summary>
public sealed class FootprintPool : Behaviour
{
    private readonly List<SceneObject> _leftFootprints = [];
    private readonly List<SceneObject> _rightFootprints = [];
    private int _leftIndex;
    private int _rightIndex;

    public required SceneObject LeftPrefab { get; set; }

    public required SceneObject RightPrefab { get; set; }

    public int PoolSize { get; set; } = 10;

    public SceneObject GetFootprint(bool isLeftFoot)
    {
        var (prints, index) = isLeftFoot ? (_leftFootprints, _leftIndex) : (_rightFootprints, _rightIndex);
        var print = prints[index];
        print.SetActive(true);
        if (isLeftFoot)
            _leftIndex = (_leftIndex + 1) % PoolSize;
        else
            _rightIndex = (_rightIndex + 1) % PoolSize;
        return print;
    }

    protected override void OnCreate()
    {
        for (var index = 0; index < PoolSize; index++)
        {
            _leftFootprints.Add(LeftPrefab.Copy(Transform, active: false));
            _rightFootprints.Add(RightPrefab.Copy(active: false));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var print in _rightFootprints)
            print.Destroy();
    }
}

/// <summary>
/// Leaves prints behind a moving object, a step apart: a left print where it starts, then right and left in turn, so that the trail
/// walks as feet do.
/// </summary>
public sealed class FootprintSpawner : Behaviour
{
    private Vector3 _lastFootprint;
    private EnumFoot _whichFoot;

    public required FootprintPool FootprintPool { get; set; }

    /// <summary>The distance between two prints.</summary>
    public float FootprintSpacer { get; set; } = 1;

    protected override void OnStart()
    {
        _whichFoot = EnumFoot.Left;
        Place(EnumFoot.Left);
    }

    protected override void OnUpdate()
    {
        if (Vector3.Distance(Transform.Position, _lastFootprint) < FootprintSpacer)
            return;

        _whichFoot = _whichFoot == EnumFoot.Left ? EnumFoot.Right : EnumFoot.Left;
        Place(_whichFoot);
    }

    private void Place(EnumFoot foot)
    {
        var print = FootprintPool.GetFootprint(foot == EnumFoot.Left);
        print.Transform.Position = Transform.Position;
        print.Transform.Rotation = Transform.Rotation;
        _lastFootprint = Transform.Position;
    }
}
