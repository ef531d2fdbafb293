namespace Korvani.Engine;

/// <summary>
/// A component with callbacks. <see cref="OnCreate"/> and <see cref="OnEnable"/> run at once when its object first becomes active;
/// <see cref="OnStart"/> runs later, before the first update. A behaviour whose object is never active is only validated.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _isValidated;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!IsAttached)
                return;

            SceneObject.NoteChangeToSight();
            SyncWithActivity();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsCreated { get; private set; }

    public bool HasStarted { get; private set; }

    /// <summary>Behaviours with a lower value are created, started and updated first. It must not change.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>Runs <see cref="OnCreate"/> now if it is due, for one who needs the behaviour before its turn has come.</summary>
    public void EnsureCreated()
    {
        if (IsCreated || !IsOnRunningObject)
            return;

        Validate();
        IsCreated = true;
        Guard(this, static self => self.OnCreate());
    }

    /// <summary>Fills in settings that follow from the built scene. It runs again on each copy, so it must be repeatable.</summary>
    protected virtual void OnValidate() { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did; <see cref="EngineObject.Lifetime"/> is cancelled right after it.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnAppFocus(bool hasFocus) { }

    protected internal virtual void OnAppPause(bool isPaused) { }

    /// <summary>The app is about to end; every object is still alive.</summary>
    protected internal virtual void OnAppQuit() { }

    /// <summary>The object or one of its ancestors got another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>A direct child was added, removed or moved among its siblings.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal void Validate()
    {
        if (_isValidated)
            return;

        _isValidated = true;
        Guard(this, static self => self.OnValidate());
    }

    /// <summary>Runs whatever callbacks bring the behaviour in line with its object; each of them may change that again.</summary>
    internal void SyncWithActivity()
    {
        EnsureCreated();

        var shouldRun = Enabled && IsOnRunningObject;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Behaviours.Enlist(this);
            Guard(this, static self => self.OnEnable());
        }
        else
        {
            Guard(this, static self => self.OnDisable());
        }
    }

    internal void RunStart()
    {
        HasStarted = true;
        Guard(this, static self => self.OnStart());
    }

    internal void RunDestroy()
    {
        if (IsCreated)
            Guard(this, static self => self.OnDestroy());

        EndLifetime();
    }

    private protected sealed override void TearDown()
    {
        if (!IsAttached)
            return;

        SyncWithActivity();
        RunDestroy();
        base.TearDown();
    }

    private bool IsOnRunningObject => !IsDying && !SceneObject.IsDying && SceneObject.ActiveInHierarchy && SceneObject.Scene.IsLive;
}
