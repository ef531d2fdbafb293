namespace Korvani.DI;

/// <summary>Reuses copies of one template. A copy is free again as soon as it is deactivated.</summary>
public sealed class SceneObjectPool : Behaviour
{
    private readonly List<SceneObject> _pool = [];

    public required SceneObject Template { get; set; }

    public int InitialPoolSize { get; set; }

    /// <summary>Raised when the pool has to grow; not for its initial copies.</summary>
    public EngineEvent<SceneObject> NewObjectAdded { get; } = new();

    public IReadOnlyList<SceneObject> Pool => _pool;

    public SceneObject GetObject()
    {
        var free = _pool.Find(instance => instance is { IsDestroyed: false, ActiveInHierarchy: false });
        var instance = free ?? AddInstance();
        instance.SetActive(true);
        if (free is null)
            NewObjectAdded.Invoke(instance);

        return instance;
    }

    protected override void OnCreate()
    {
        while (_pool.Count < InitialPoolSize)
            AddInstance();
    }

    private SceneObject AddInstance()
    {
        var instance = Template.Copy(Transform, active: false);
        _pool.Add(instance);
        return instance;
    }
}
