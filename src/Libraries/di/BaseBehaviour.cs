namespace Korvani.DI;

/// <summary>
/// A behaviour with injected members. They are filled when it is first enabled, or earlier when an installer binds or instantiates it;
/// <see cref="OnInstatiationComplete"/> is the place to start using them.
/// </summary>
public abstract class BaseBehaviour : Behaviour, IInjectable
{
    private Installer? _installer;
    private bool _isInstantiated;

    /// <summary>The one it was handed, else the nearest above it, else its scene's, else the root installer.</summary>
    [NotCopied]
    public Installer Installer
    {
        get => FindInstaller() ?? throw new InvalidOperationException($"No Installer found for {this}");
        set => _installer = value;
    }

    public bool InjectionComplete { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken CancellationToken => Lifetime;

    public static SceneObject InstantiateWithInstaller(SceneObject template, Installer installer) => installer.Instantiate(template);

    public static SceneObject InstantiateWithInstaller(SceneObject template, Transform? parent, Installer installer) =>
        installer.Instantiate(template, parent);

    public SceneObject InstantiateWithInstaller(SceneObject template, Transform? parent = null) => Installer.Instantiate(template, parent);

    public T InstantiateWithInstaller<T>(T template, Transform? parent = null) where T : Component =>
        Installer.Instantiate(template, parent);

    internal void InjectFrom(Installer installer)
    {
        if (InjectionComplete)
            return;

        _installer = installer;
        installer.Fill(this);
        InjectionComplete = true;
    }

    internal void CompleteInstantiation()
    {
        if (_isInstantiated)
            return;

        _isInstantiated = true;
        Guard(OnInstatiationComplete);
    }

    /// <summary>Runs once, when the injected members are filled and the installer's objects are initialised.</summary>
    protected virtual void OnInstatiationComplete()
    {
    }

    /// <summary>Runs on every enabling, and installs the behaviour the first time. Overrides call it first.</summary>
    protected virtual void HandleEnabled()
    {
        if (_isInstantiated)
            return;

        if (FindInstaller() is null && Array.TrueForAll(InjectionPoint.Of(GetType()), point => point.IsOptional))
        {
            InjectionComplete = true;
            CompleteInstantiation();
            return;
        }

        Installer.EnsureInstalled();
        Installer.Enlist(this);
    }

    protected override void OnEnable() => HandleEnabled();

    private Installer? FindInstaller() => _installer ??= InstallerTable.Current.For(this);
}
