/*
 * Gathers what an installer binds, copies or enlists in one InstallTogether call, then handles it
 * in phases. The installer fills the lists while IsCollecting is true. InjectAndInitialize ends
 * that, and CompleteBehaviours comes last, once the installer has put the outer batch back.
 */
namespace Korvani.DI;

/// <summary>Objects that arrive together and go through each step together: injection, activation, initialisation, completion.</summary>
internal sealed class InstallBatch(Installer installer, InstallBatch? outer)
{
    private readonly List<object> _bound = [];
    private readonly List<object> _boundAutomatically = [];
    private readonly List<BaseBehaviour> _behaviours = [];
    private readonly List<SceneObject> _inactiveObjects = [];

    public bool IsCollecting { get; private set; } = true;

    /// <summary>
    /// Asks the whole chain of enclosing batches, so a batch that bound nothing still answers true
    /// when one further out did.
    /// </summary>
    private bool HasObjectsToInitialize => _bound.Count > 0 || outer is { HasObjectsToInitialize: true };

    public void Add(object instance) => _bound.Add(instance);

    public void MarkBoundAutomatically(object component) => _boundAutomatically.Add(component);

    /// <summary>A component of the installer's object may also bind itself; that is no second binding.</summary>
    public bool IsBoundAutomatically(Type type, object instance) => type == instance.GetType() && _boundAutomatically.Contains(instance);

    public void AddBehaviour(BaseBehaviour behaviour)
    {
        behaviour.Installer = installer;
        _behaviours.Add(behaviour);
    }

    public void AddInactive(SceneObject sceneObject)
    {
        _inactiveObjects.Add(sceneObject);
        foreach (var behaviour in sceneObject.GetAllInChildren<BaseBehaviour>(includeInactive: true))
        {
            // Behaviours under a nested installer are left out, as this installer may lack the
            // bindings that they need.
            if (!HasInstallerOfItsOwn(behaviour, sceneObject))
                AddBehaviour(behaviour);
        }
    }

    public void InjectAndInitialize()
    {
        // Must come first: an Install made from an initialiser below then opens a batch of its own
        // instead of adding to _bound while that is enumerated.
        IsCollecting = false;
        foreach (var target in _bound.Concat(_behaviours))
            installer.Inject(target);

        // Follows injection, so that code that runs on activation finds the injected members
        // filled.
        foreach (var sceneObject in _inactiveObjects)
            sceneObject.SetActive(true);

        foreach (var initializable in _bound.OfType<IInitializable>())
            initializable.Initialize();
    }

    /// <summary>A batch that began inside another one's initialisation leaves this to the outer one, whose services come first.</summary>
    public void CompleteBehaviours()
    {
        if (outer is { HasObjectsToInitialize: true })
        {
            // The outer batch completes them after its own initialisers, or passes them further
            // out in turn.
            outer._behaviours.AddRange(_behaviours);
            return;
        }

        foreach (var behaviour in _behaviours)
        {
            // Initialisers may have destroyed or deactivated a behaviour since it was added, so
            // its state is checked only now.
            if (behaviour is { IsCreated: true, IsDestroyed: false, SceneObject.ActiveInHierarchy: true })
                behaviour.CompleteInstantiation();
        }
    }

    private static bool HasInstallerOfItsOwn(BaseBehaviour behaviour, SceneObject root)
    {
        // Climbs from the behaviour up to and including the root; the root's parent, null for a
        // top-level object, ends the walk.
        for (var transform = behaviour.Transform; transform != root.Transform.Parent; transform = transform.Parent!)
        {
            if (transform.SceneObject.Get<Installer>() is not null)
                return true;
        }

        return false;
    }
}
