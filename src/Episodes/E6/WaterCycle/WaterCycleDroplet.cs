namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>A drop that rises from the lake: caught by what is tagged "Water", lost at what is tagged "Destroyer".</summary>
public sealed class WaterCycleDroplet : Behaviour, ITriggerEnter
{
    public const string CollectColliderTag = "Water";
    public const string MissColliderTag = "Destroyer";

    private EngineEvent? _missEvent;
    private EngineEvent? _collectEvent;
    private bool _isGone;

    /// <summary>World units a second, upwards.</summary>
    public float Speed { get; private set; }

    public void Initialize(EngineEvent collectEvent, EngineEvent missEvent, float speed) =>
        (_collectEvent, _missEvent, Speed) = (collectEvent, missEvent, speed);

    public void OnTriggerEnter(Collider other)
    {
        if (_isGone)
            return;

        var tag = other.SceneObject.Tag;
        if (tag == CollectColliderTag)
            Vanish(_collectEvent);
        else if (tag == MissColliderTag)
            Vanish(_missEvent);
    }

    protected override void OnUpdate() => Transform.Position += new Vector3(0, Speed * Time.DeltaTime, 0);

    private void Vanish(EngineEvent? happened)
    {
        // A drop can touch both at once; it counts only once.
        _isGone = true;
        happened?.Invoke();
        SceneObject.Destroy();
    }
}
