using System.Diagnostics.CodeAnalysis;

namespace Korvani.DI;

/// <summary>
/// Collects bindings from the components of its own object, then injects and initialises what they bound.
/// It does so before any other behaviour of its scene is enabled.
/// </summary>
public abstract class Installer : Behaviour
{
    private Injector? _injector;
    private InstallBatch? _batch;
    private bool _hasBegun;

    /// <summary>Bindings that need no component of their own. They come before those of the components.</summary>
    public Action<Installer>? Bindings { get; set; }

    public bool InstallationComplete { get; private set; }

    public override int ExecutionOrder => -10_000;

    private Injector Injector => _injector ??= CreateInjector();

    /// <summary>Binds the instance under <typeparamref name="T"/>; when that is just <c>object</c>, under its own type.</summary>
    public T Install<T>(T instance) where T : notnull
    {
        Install(typeof(T) == typeof(object) ? instance.GetType() : typeof(T), instance);
        return instance;
    }

    public void Install(Type type, object instance) =>
        InstallTogether(() =>
        {
            if (!_batch!.IsBoundAutomatically(type, instance) && Injector.Bind(type, instance))
                _batch.Add(instance);
        });

    /// <summary>Holds back injection until all the bindings made inside exist, so that they may need each other.</summary>
    public void InstallTogether(Action bind)
    {
        if (_batch is { IsCollecting: true })
        {
            bind();
            return;
        }

        var outer = _batch;
        var batch = _batch = new InstallBatch(this, outer);
        try
        {
            bind();
            batch.InjectAndInitialize();
        }
        finally
        {
            _batch = outer;
        }

        batch.CompleteBehaviours();
    }

    public T Resolve<T>() => TryResolve<T>(out var instance) ? instance : throw NotBound(typeof(T));

    public object Resolve(Type type) => TryResolve(type, out var instance) ? instance : throw NotBound(type);

    public bool TryResolve(Type type, [NotNullWhen(true)] out object? instance) => Injector.TryResolve(type, out instance);

    public bool TryResolve<T>([MaybeNullWhen(false)] out T instance)
    {
        var isBound = TryResolve(typeof(T), out var found);
        instance = isBound ? (T)found! : default;
        return isBound;
    }

    /// <summary>Fills the injected members of an object without binding it.</summary>
    public T Inject<T>(T target) where T : class
    {
        if (target is BaseBehaviour behaviour)
            behaviour.InjectFrom(this);
        else
            Injector.Inject(target);

        return target;
    }

    /// <summary>
    /// Copies the template, injects the copy and then activates it. While bindings are being collected,
    /// the copy stays inactive until they all exist.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, Transform? parent = null)
    {
        var copy = template.Copy(parent, active: false);
        Activate(copy);
        return copy;
    }

    /// <summary>Like <see cref="Instantiate"/>, for an inactive object that was built for the purpose and needs no copying.</summary>
    public void Activate(SceneObject inactiveObject) => InstallTogether(() => _batch!.AddInactive(inactiveObject));

    internal void Fill(BaseBehaviour behaviour) => Injector.Inject(behaviour);

    internal void Enlist(BaseBehaviour behaviour) => InstallTogether(() => _batch!.AddBehaviour(behaviour));

    /// <summary>Installs now unless that has begun already.</summary>
    internal void EnsureInstalled()
    {
        if (_hasBegun)
            return;

        _hasBegun = true;
        foreach (var behaviour in GetAll<Behaviour>())
            behaviour.EnsureCreated();

        InstallTogether(CollectBindings);
        InstallationComplete = true;
        foreach (var receiver in GetAll<IPostInstallCallbackReceiver>())
            receiver.OnPostInstall(this);
    }

    protected abstract Installer? FindParent();

    protected override void OnEnable() => EnsureInstalled();

    protected override void OnDestroy() => _injector?.Dispose();

    private static InvalidOperationException NotBound(Type type) => new($"Type {type} is not registered.");

    private Injector CreateInjector() => new(FindParent()?.Injector);

    private void CollectBindings()
    {
        foreach (var behaviour in GetAll<BaseBehaviour>())
            _batch!.AddBehaviour(behaviour);

        foreach (var receiver in GetAll<IPreInstallCallbackReceiver>())
            receiver.OnPreInstall(this);

        foreach (var injectable in GetAll<IInjectable>().Where(component => !Injector.HasOwnBinding(component.GetType())))
        {
            Install(injectable.GetType(), injectable);
            _batch!.MarkBoundAutomatically(injectable);
        }

        Bindings?.Invoke(this);
        foreach (var receiver in GetAll<IInstallCallbackReceiver>())
            receiver.OnInstall(this);
    }
}
