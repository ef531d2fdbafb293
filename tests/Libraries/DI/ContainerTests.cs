/*
 * Checks how installers bind services and inject them, in which order scenes are initialised,
 * completed and disposed, and how a pool reuses its objects. The order is read from a Diary: the
 * private kinds at the end write a word into it at each callback, and a test compares the whole
 * list. StartRoot binds the test's diary for the app, and LoadScene adds a scene whose installer
 * falls back on the root for what it does not bind itself. The root therefore has to be started
 * before a scene that needs the diary.
 */
using System.Reflection;

namespace Korvani.Libraries.Tests.DI;

public sealed class ContainerTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so the diary starts
    /// empty.
    /// </summary>
    private readonly Diary _diary = [];

    private interface IModel;

    [Fact]
    public void ASceneIsInjectedThenInitialisedThenCompletedAndDisposedWithIt()
    {
        using var host = new TestHost();
        StartRoot();

        Scenes.Load("Game", () =>
        {
            // This view is created before the installer exists, yet it is completed after the
            // views on the installer's own object and after the post-install callback.
            new SceneObject("Early").Add<View>();
            var context = new SceneObject("Context");
            context.Add<View>();
            context.Add(new Callbacks { Diary = _diary });
            // The installer is added last, so that the view and the callbacks are already beside
            // it when it starts.
            context.Add<SceneInstaller>();
        });
        host.Step();
        // This load is not additive, so it ends the first scene, and the model bound there is
        // disposed in the step that follows.
        Scenes.Load("Next", () => { });
        host.Step();

        Assert.Equal(["pre", "install", "initialize", "complete Context", "post", "complete Early", "dispose"], _diary);
    }

    [Fact]
    public void ASceneMayShadowTheRootButNotBindATypeTwice()
    {
        using var host = new TestHost();
        var root = StartRoot();
        Diary own = [];
        // The scene binds its own diary over the root's. Each installer then resolves its own, and
        // only a second binding of the type in the same installer is refused.
        var scene = LoadScene(installer => installer.Install(own));

        Assert.Same(own, scene.Resolve<Diary>());
        Assert.Same(_diary, root.Resolve<Diary>());
        Assert.False(scene.TryResolve<Model>(out _));
        var failure = Assert.Throws<InvalidOperationException>(() => scene.Install(own));
        Assert.Equal($"Type {typeof(Diary)} is already registered.", failure.Message);
    }

    [Fact]
    public void EveryMissingBindingIsNamedButNotAnOptionalOne()
    {
        var message = Assert.Throws<InvalidOperationException>(() => new Injector().Inject(new View())).Message;

        // The injector is empty, so both required members of View are listed in one message. Its
        // optional Uri must not be.
        Assert.EndsWith("No binding for: Diary (_diary), IModel (_model)", message);
    }

    [Fact]
    public void ATemplateInstantiatedDuringInstallationWaitsForLaterBindings()
    {
        using var host = new TestHost();
        StartRoot();
        var template = Template();

        var scene = LoadScene(installer =>
        {
            // The copy is asked for before IModel is bound. It may only be created once the
            // bindings have run, or its OnCreate would find no model.
            installer.InstallFromPrefabInstance<View>(template);
            installer.Install<IModel>(new Model());
        });

        Assert.Equal(["initialize", $"complete {scene.Resolve<View>().Name}"], _diary);
        Assert.True(scene.Resolve<View>().WasInjectedAtCreation);
    }

    [Fact]
    public void ACopyIsInjectedBeforeItWakesAndItsInactiveChildrenCompleteWhenEnabled()
    {
        using var host = new TestHost();
        StartRoot().Install<IModel>(new Model());
        // The scene binds nothing, so the copy gets both the diary and the model from the root.
        var scene = LoadScene(_ => { });
        var template = Template();
        var child = template.Child("Hidden");
        // The child is switched off before it gets its view, so that it is still waiting when the
        // copy is made.
        child.SetActive(false);
        child.Add<View>();

        var copy = BaseBehaviour.InstantiateWithInstaller(template, scene);
        Assert.True(copy.Get<View>()!.WasInjectedAtCreation);
        Assert.Equal(["initialize", $"complete {copy.Name}"], _diary);

        copy.SetActive(false);
        // The child is enabled under an inactive parent, which does not wake it yet. It completes
        // when the copy is switched on again, and the copy itself does not complete a second time.
        copy.Transform.Children[0].SceneObject.SetActive(true);
        copy.SetActive(true);
        Assert.Equal(["initialize", $"complete {copy.Name}", "complete Hidden"], _diary);
    }

    [Fact]
    public void ASceneEndsBeforeTheAppsServicesWhenTheAppQuits()
    {
        // The host is disposed inside the test, as quitting is what is tested, and the diary is
        // read after that.
        using (new TestHost())
        {
            StartRoot().Install(Disposable.Create(() => _diary.Add("root")));
            LoadScene(installer => installer.Install(new Model()));
        }

        Assert.Equal(["initialize", "dispose", "root"], _diary);
    }

    [Fact]
    public void ASecondRootIsRefused()
    {
        using var host = new TestHost();
        // The expected error is announced before the second root logs it.
        host.ExpectError("There can only be one RootInstaller instance. ");
        var first = StartRoot();

        StartRoot().DestroyNow();

        Assert.Same(first, RootInstaller.Instance);
    }

    [Fact]
    public void APoolReusesInactiveCopiesBeforeItGrows()
    {
        using var host = new TestHost();
        var pool = new SceneObject("Pool").Add(new SceneObjectPool { Template = new SceneObject("Leaf"), InitialPoolSize = 1 });
        List<SceneObject> added = [];
        pool.NewObjectAdded.AddListener(added.Add);

        // The first object is the one made in advance. It is active when the second is asked for,
        // so the pool has to grow, and only that growth is reported.
        var (first, second) = (pool.GetObject(), pool.GetObject());
        // Switching an object off is what gives it back to the pool.
        first.SetActive(false);

        Assert.Same(first, pool.GetObject());
        Assert.Equal([second], added);
    }

    private static SceneObject Template()
    {
        var template = new SceneObject("Template");
        // The template is inactive before the view is added, so the view does not wake on the
        // template itself, where nothing has injected it.
        template.SetActive(false);
        template.Add<View>();
        return template;
    }

    /// <summary>
    /// The bindings have run by the time this returns, and callers resolve from the installer
    /// without a frame in between. The load is additive, so the root's scene stays.
    /// </summary>
    private static SceneInstaller LoadScene(Action<Installer> bindings)
    {
        var installer = new SceneInstaller { Bindings = bindings };
        Scenes.Load("Game", () => new SceneObject("Context").Add(installer), additive: true);
        return installer;
    }

    private RootInstaller StartRoot()
    {
        var root = new SceneObject("Root");
        // The root has to outlive the loads that replace a scene, because later scenes resolve the
        // diary through it.
        Scenes.KeepAcrossLoads(root);
        return root.Add(new RootInstaller { Bindings = installer => installer.Install(_diary) });
    }

    /// <summary>
    /// A kind's injected members, a field and a property with a private setter, are filled, and the injector holds neither of them:
    /// a member that lives on keeps everything that the runtime has cached of its type's members, for as long as the process runs
    /// where the kind is shared.
    /// </summary>
    [Fact]
    public void AnInjectedKindIsFilledWithoutHoldingItsMembers()
    {
        using var injector = new Injector();
        injector.Bind(typeof(Diary), _diary);
        injector.Bind(typeof(IModel), new Model());
        // Two instances are filled, so the second also covers whatever the injector keeps of the
        // kind after the first.
        var (first, second) = (new Filled(), new Filled());
        injector.Inject(first);
        injector.Inject(second);

        Assert.All(new[] { first, second }, filled => Assert.Equal((_diary, true), (filled.Diary, filled.Model is Model)));
        // The field is looked up by a function, as a variable holding it here would itself keep it
        // alive. The injector is disposed only at the end of the method, so a member that it held
        // would still be found.
        var field = () => typeof(Filled).GetField("_diary", BindingFlags.Instance | BindingFlags.NonPublic)!;
        Assert.False(HeldMembers.IsHeld(field), "The injected field lives on.");
    }

    /// <summary>
    /// A type of its own lets the diary be bound and injected by type.
    /// </summary>
    private sealed class Diary : List<string>;

    private sealed class Model : IModel, IInitializable, IDisposable
    {
        [Inject] private Diary _diary = null!;

        /// <summary>
        /// Writing here needs the injected diary, so a model initialised before its injection would
        /// throw.
        /// </summary>
        public void Initialize() => _diary.Add("initialize");

        public void Dispose() => _diary.Add("dispose");
    }

    private sealed class Filled
    {
        [Inject] private Diary _diary = null!;

        public Diary Diary => _diary;

        [Inject] public IModel? Model { get; private set; }
    }

    private sealed class View : BaseBehaviour
    {
        [Inject] private Diary _diary = null!;
        [Inject] private IModel _model = null!;
        [Inject(Optional = true)] private Uri? _neverBound = null;

        public bool WasInjectedAtCreation { get; private set; }

        /// <summary>
        /// Records whether injection came before creation, with the unbound optional member left at
        /// null.
        /// </summary>
        protected override void OnCreate() => WasInjectedAtCreation = _model is not null && _neverBound is null;

        protected override void OnInstatiationComplete() => _diary.Add($"complete {Name}");
    }

    private sealed class Callbacks : Behaviour, IPreInstallCallbackReceiver, IInstallCallbackReceiver, IPostInstallCallbackReceiver
    {
        /// <summary>
        /// The test hands the diary over directly, because the first callback comes before the
        /// scene's bindings are made.
        /// </summary>
        public required Diary Diary { get; set; }

        public void OnPreInstall(Installer installer) => Diary.Add("pre");

        public void OnInstall(Installer installer)
        {
            Diary.Add("install");
            // One model is bound under both types, and it must still be initialised and disposed
            // once.
            installer.Install<IModel>(installer.Install(new Model()));
        }

        public void OnPostInstall(Installer installer) => Diary.Add("post");
    }
}
