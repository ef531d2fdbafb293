namespace Korvani.Engine;

/// <summary>A thing in a scene: a place in the hierarchy, and the components that make it look and behave.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    private static int _hierarchyChanges;
    private static int _tagChanges;
    private static int _looks;

    private readonly List<Component> _components = [];

    /// <summary>Makes an empty object under a parent, or at the root of the scene that is being built or is active.</summary>
    public SceneObject(string name = "Object", Transform? parent = null, bool active = true)
    {
        Name = name;
        ActiveSelf = active;
        Scene = parent?.SceneObject.Scene ?? Scenes.ForNewObjects;
        Transform = new Transform();
        Layer = parent?.SceneObject.Layer ?? 0;
        ActiveInHierarchy = active && (parent?.SceneObject.ActiveInHierarchy ?? true);
        Attach(Transform);
        Transform.Join(parent);
    }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public string Tag
    {
        get;
        set
        {
            field = value;
            Interlocked.Increment(ref _tagChanges);
        }
    } = Untagged;

    /// <summary>One of 32 <see cref="Layers"/>; a new child starts on its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            NoteChangeToSight();
        }
    }

    public bool ActiveSelf { get; private set; }

    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>
    /// Changes whenever an object of any scene comes or goes, is switched on or off, moves in the hierarchy, or gets or loses a
    /// component, so that what is gathered from the hierarchy can be kept while it does not.
    /// </summary>
    public static int HierarchyChanges => Volatile.Read(ref _hierarchyChanges);

    /// <summary>Counts the changes to any object's <see cref="Tag"/>, by which the main camera is found.</summary>
    internal static int TagChanges => Volatile.Read(ref _tagChanges);

    /// <summary>Changes whenever this object or one below it comes or goes, is switched on or off, or gets or loses a component.</summary>
    internal int ChangesBelow { get; private set; }

    /// <summary>
    /// The last look at the scenes (<see cref="BeginLook"/>) by the start of which this object or one below it had moved, changed its
    /// layer, switched a behaviour on or off, or given a picture another size: what drawing took to lie out of sight at a later look
    /// there still does, while its place in the world is the same.
    /// </summary>
    internal int ChangedBelowIn { get; private set; }

    /// <summary>
    /// The last look at the scenes by the start of which a renderer at or below this object changed what a figure around it takes of
    /// it without moving: its look, its sorting layer or order, how a mask acts on it, or whether it is drawn apart.
    /// </summary>
    internal int RestyledBelowIn { get; private set; }

    /// <summary>What drawing took of this object and all below it, and <see cref="ChangesBelow"/> as it was then.</summary>
    internal (int ChangesBelow, Drawing.DrawItem[] Items)? Drawn { get; set; }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>Makes an object in a running scene so that none of its behaviours is created before all of them are in place.</summary>
    public static SceneObject Build(string name, Transform? parent, Action<SceneObject> build)
    {
        var built = new SceneObject(name, parent, active: false);
        build(built);
        built.SetActive(true);
        return built;
    }

    /// <summary>Makes a new, empty child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Adds a component. On an active object of a running scene it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        (component as Behaviour)?.SyncWithActivity();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDying)
            return;

        ActiveSelf = active;
        NoteHierarchyChange(this);
        RefreshActivity();
    }

    /// <summary>
    /// Copies the object and its children with their current settings. Under a parent the copy keeps the local placement, otherwise
    /// the world placement. It is as active as the original unless <paramref name="active"/> says otherwise.
    /// </summary>
    public SceneObject Copy(Transform? parent = null, bool? active = null)
    {
        var copy = ObjectCopier.CopyInactive(this, parent);
        copy.SetActive(active ?? ActiveSelf);
        return copy;
    }

    /// <summary>Copies the object to a world placement, which is set before any callback runs.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null, bool? active = null)
    {
        var copy = ObjectCopier.CopyInactive(this, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SetActive(active ?? ActiveSelf);
        return copy;
    }

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);
        NoteHierarchyChange(this);
        component.OnAttached();
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        NoteHierarchyChange(this);
    }

    /// <summary>Begins a look at the scenes on the main thread: what changes from now on is noted as changed in this look.</summary>
    internal static int BeginLook() => ++_looks;

    /// <summary>Notes that the object may be seen elsewhere or otherwise, in itself and all above it.</summary>
    internal void NoteChangeToSight()
    {
        // All above an object noted in this look are noted already, for a change below them went up to the root, or to one noted.
        var look = _looks;
        for (var at = this; at is not null && at.ChangedBelowIn != look; at = at.Transform.Parent?.SceneObject)
            at.ChangedBelowIn = look;
    }

    /// <summary>Notes that a renderer of the object changed how it looks or is ordered, in itself and all above it.</summary>
    internal void NoteChangeToStyle()
    {
        var look = _looks;
        for (var at = this; at is not null && at.RestyledBelowIn != look; at = at.Transform.Parent?.SceneObject)
            at.RestyledBelowIn = look;
    }

    /// <summary>Notes a change of the scenes' roots, or of an object and all above it.</summary>
    internal static void NoteHierarchyChange(SceneObject? changed = null)
    {
        Interlocked.Increment(ref _hierarchyChanges);
        for (var at = changed; at is not null; at = at.Transform.Parent?.SceneObject)
            at.ChangesBelow++;
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.ChildList)
            child.SceneObject.MoveToScene(scene);
    }

    internal void RefreshActivity()
    {
        List<Behaviour>? affected = null;
        SpreadActivity(ref affected);
        if (affected is not null)
            Sync(affected);
    }

    internal static void Sync(List<Behaviour> behaviours)
    {
        foreach (var behaviour in behaviours.OrderBy(behaviour => behaviour.ExecutionOrder))
            behaviour.SyncWithActivity();
    }

    internal void Notify(Action<Behaviour> callback)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is Behaviour { IsCreated: true, IsDying: false } behaviour)
                behaviour.Guard(behaviour, callback);
        }
    }

    private protected override void TearDown()
    {
        DestroyTogether([this]);
        Transform.Leave();
    }

    /// <summary>All are disabled before any is destroyed, and none reads as null until the last callback has run.</summary>
    internal static void DestroyTogether(IEnumerable<SceneObject> roots)
    {
        var components = roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).ToList();
        var behaviours = components.OfType<Behaviour>().Where(behaviour => !behaviour.IsDying).ToList();

        foreach (var component in components)
            component.IsDying = component.SceneObject.IsDying = true;

        foreach (var behaviour in behaviours)
            behaviour.SyncWithActivity();

        // What was created first, such as an installer, outlives those that rely on it.
        foreach (var behaviour in behaviours.OrderByDescending(behaviour => behaviour.ExecutionOrder))
            behaviour.RunDestroy();

        foreach (var component in components)
        {
            component.MarkDestroyed();
            component.SceneObject.ActiveInHierarchy = false;
            component.SceneObject.MarkDestroyed();
        }
    }

    private void SpreadActivity(ref List<Behaviour>? affected)
    {
        var active = ActiveSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        foreach (var component in _components)
        {
            if (component is Behaviour behaviour)
                (affected ??= []).Add(behaviour);
        }

        foreach (var child in Transform.ChildList)
            child.SceneObject.SpreadActivity(ref affected);
    }
}
