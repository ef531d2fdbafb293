namespace Korvani.Engine;

/// <summary>A part of a scene object. Its public settable properties are its settings, and are what a copy of
/// the object takes over.</summary>
public abstract class Component : EngineObject
{
    private SceneObject? _sceneObject;

    // Its object's transform, which the object keeps for its whole life: drawing and the frame's callbacks ask for it of every
    // component in every frame, and reached through the object it cost a call and a look at the object each time.
    private Transform? _transform;

    public SceneObject SceneObject => _sceneObject ?? NotOnAnObject<SceneObject>();

    public Transform Transform => _transform ?? NotOnAnObject<Transform>();

    /// <summary>False until the component has been added to an object, as it is while its initialiser runs.</summary>
    public bool IsAttached => _sceneObject is not null;

    /// <summary>The name of the scene object.</summary>
    [NotCopied]
    public override string Name
    {
        get => _sceneObject?.Name ?? GetType().Name;
        set => SceneObject.Name = value;
    }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    public List<T> GetAll<T>() where T : class => SceneObject.GetAll<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    public T? GetInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetInParent<T>(includeInactive);

    public List<T> GetAllInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetAllInParent<T>(includeInactive);

    /// <summary>Runs a callback; an exception is logged with this component's scene and object instead of being thrown.</summary>
    public void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    /// <remarks>The frame loop calls each behaviour's callbacks through it, some hundred a frame: it carries no state of its own.</remarks>
    public void Guard<TState>(TState state, Action<TState> callback)
    {
        var (runtime, outer) = Enter();
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
        finally
        {
            runtime.RunningComponent = outer;
        }
    }

    /// <summary>
    /// Runs a callback and answers its answer; an exception is logged with this component's scene and object instead of being thrown,
    /// and <paramref name="otherwise"/> answered.
    /// </summary>
    internal TResult Guard<TState, TResult>(TState state, Func<TState, TResult> callback, TResult otherwise)
    {
        var (runtime, outer) = Enter();
        try
        {
            return callback(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
            return otherwise;
        }
        finally
        {
            runtime.RunningComponent = outer;
        }
    }

    /// <summary>Makes this the component to which failures are attributed, and answers the one that was.</summary>
    private (Runtime Runtime, Component? Outer) Enter()
    {
        var runtime = Runtime.Current;
        var outer = runtime.RunningComponent;
        runtime.RunningComponent = this;
        return (runtime, outer);
    }

    /// <summary>Called on a fresh copy after its settings were taken over, for what no public property carries.</summary>
    protected internal virtual void OnCopied(Component original, ObjectCopier copier)
    {
    }

    /// <summary>For engine components that must follow the hierarchy even while they are inactive, or their scene is being built.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <inheritdoc cref="OnAttached"/>
    internal virtual void OnReparented(bool keptWorldPlacement)
    {
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_sceneObject is not null)
            throw new InvalidOperationException($"{this} is already on a scene object.");

        (_sceneObject, _transform) = (sceneObject, sceneObject.Transform);
    }

    private T NotOnAnObject<T>() => throw new InvalidOperationException($"This {GetType().Name} is on no scene object yet.");

    private protected override void TearDown() => _sceneObject?.Remove(this);
}
