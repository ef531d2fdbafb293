using System.Runtime.Loader;

namespace Korvani.Engine;

/// <summary>
/// One running app: its scenes, clock and frame loop. The host makes it, calls <see cref="Step"/> for each frame from the same thread, and
/// disposes it. A process runs one at a time, and the next starts clean, as all of an app's state hangs from here.
/// </summary>
public sealed class Runtime : IDisposable
{
    public const int FramesPerSecond = 30;
    public const double FrameDuration = 1.0 / FramesPerSecond;

    private static readonly int PhaseCount = Enum.GetValues<FramePhase>().Length;

    private readonly Dictionary<Type, object> _modules = [];
    private readonly Stack<IDisposable> _disposableModules = [];
    private readonly List<Action> _forgetModules = [];
    private readonly List<Action>[] _ticks = [.. Enumerable.Range(0, PhaseCount).Select(_ => new List<Action>())];
    private readonly WaitQueue[] _waiting = [.. Enumerable.Range(0, PhaseCount).Select(_ => new WaitQueue())];
    private readonly Queue<EngineObject> _doomed = [];
    private readonly CancellationTokenSource _lifetime = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;
    private bool _isInFrame;

    public Runtime(HostServices host)
    {
        if (Running is not null)
            throw new InvalidOperationException("Another app is still running in this process.");

        Host = host;
        Random = new RandomSource(host.Seed);
        SceneStack = new SceneStack(GameTime);

        // Other threads look at the running app (a picture painted there notes the scene it is painted in), so it is made running only
        // once it is whole.
        Running = this;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    public static Runtime Current => Running ?? throw new InvalidOperationException("No app is running; a test needs a TestHost.");

    /// <summary>The running app, or null.</summary>
    public static Runtime? Running { get; private set; }

    public HostServices Host { get; }

    /// <summary>Cancelled when the app has ended.</summary>
    public CancellationToken Lifetime => _lifetime.Token;

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    public EngineEvent<bool> FocusChanged { get; } = new();

    public EngineEvent<bool> PauseChanged { get; } = new();

    /// <summary>Raised after the behaviours' <c>OnAppQuit</c>, while everything is still alive.</summary>
    public EngineEvent Quitting { get; } = new();

    internal FrameContext Context { get; } = new();

    internal GameTime GameTime { get; } = new();

    internal BehaviourLoop Behaviours { get; } = new();

    internal SceneStack SceneStack { get; }

    internal RandomSource Random { get; }

    /// <summary>The component whose callback is running, to which failures are attributed.</summary>
    internal Component? RunningComponent { get; set; }

    /// <summary>The app's single instance of a class, made on first use and disposed with the app.</summary>
    public T Module<T>() where T : class, new() =>
        ModuleOf<T>.Held is { } held && ReferenceEquals(held.Owner, this) ? held.Module : FindModule<T>();

    /// <summary>Runs a tick at a point of every frame for the rest of the app's life.</summary>
    public void Schedule(FramePhase phase, Action tick) => _ticks[(int)phase].Add(tick);

    /// <summary>
    /// Called on the posting thread whenever work is handed to the frame loop, as <see cref="Post"/> and awaits that end on other
    /// threads do: a host that sleeps while nothing changes wakes for it.
    /// </summary>
    public Action? WorkPosted
    {
        get => Context.Posted;
        set => Context.Posted = value;
    }

    /// <summary>
    /// The real seconds from the end of the last frame until the earliest change that its things foretold
    /// (<see cref="Time.ChangesAgainIn"/>),
    /// or null when none did or the game's time stands still.
    /// </summary>
    public double? SecondsUntilForetoldChange => RealSecondsUntil(GameTime.NextChangeAt);

    /// <summary>
    /// The real seconds from the end of the last frame until the earliest step that its things foretold that may be shown a frame or two
    /// later (<see cref="Time.StepsAgainIn"/>), or null when none did or the game's time stands still.
    /// </summary>
    public double? SecondsUntilForetoldStep => RealSecondsUntil(GameTime.NextStepAt);

    /// <summary>Whether work handed to the frame loop waits for the next frame.</summary>
    public bool HasPostedWork => Context.HasPosted;

    /// <summary>Hands work from any thread to the frame loop.</summary>
    public void Post(Action work) => Context.Post(static state => ((Action)state!)(), work);

    private double? RealSecondsUntil(double gameTime) =>
        double.IsFinite(gameTime) && GameTime.Scale > 0 ? (gameTime - GameTime.Elapsed) / GameTime.Scale : null;

    /// <summary>Runs one frame that stands for the given real time.</summary>
    public void Step(double seconds = FrameDuration)
    {
        if (_isInFrame)
            throw new InvalidOperationException("A frame cannot run inside another; await Wait instead.");

        _isInFrame = true;
        SynchronizationContext.SetSynchronizationContext(Context);
        (Host.Clock as SteppedClock)?.Advance(TimeSpan.FromSeconds(seconds));
        GameTime.BeginFrame(seconds);
        try
        {
            RunFrame();
        }
        finally
        {
            _isInFrame = false;
        }
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        Broadcast(behaviour => behaviour.OnAppFocus(hasFocus));
        FocusChanged.Invoke(hasFocus);
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        IsPaused = isPaused;
        Broadcast(behaviour => behaviour.OnAppPause(isPaused));
        PauseChanged.Invoke(isPaused);
    }

    /// <summary>Ends the app: tells everyone that it quits, then destroys the scenes, then the objects that survive loads.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        try
        {
            Broadcast(behaviour => behaviour.OnAppQuit());
            Quitting.Invoke();
            SceneStack.UnloadAll();
            SceneStack.Persistent.End();
            _lifetime.Cancel();
            while (_disposableModules.TryPop(out var module))
                Log.Failures(module.Dispose);
        }
        finally
        {
            _forgetModules.ForEach(static forget => forget());
            Drawing.RasterCache.ForgetApp();
            Drawing.SvgArtwork.ForgetApp();
            Running = null;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }

    internal void DestroyAtEndOfFrame(EngineObject doomed) => _doomed.Enqueue(doomed);

    internal WaitQueue WaitingAt(FramePhase phase) => _waiting[(int)phase];

    private static void Broadcast(Action<Behaviour> callback)
    {
        foreach (var behaviour in Scenes.FindAll<Behaviour>().Where(behaviour => behaviour is { IsCreated: true, IsDestroyed: false }))
            behaviour.Guard(behaviour, callback);
    }

    private void RunFrame()
    {
        Behaviours.RunStarts();
        Run(FramePhase.Input);
        RunFixedSteps();

        Run(FramePhase.Update);
        Behaviours.Update.Run();
        GameTime.NoteUpdate();

        Run(FramePhase.Animation);
        Run(FramePhase.LateUpdate);
        Behaviours.LateUpdate.Run();

        Run(FramePhase.PostLateUpdate);
        DestroyDoomed();
        Run(FramePhase.Layout);
        Run(FramePhase.Audio);
        Run(FramePhase.EndOfFrame);
        DestroyDoomed();
    }

    private void RunFixedSteps()
    {
        var hasStepped = false;
        while (GameTime.TryBeginFixedStep())
        {
            hasStepped = true;
            Run(FramePhase.FixedUpdate);
            Behaviours.FixedUpdate.Run();
            Run(FramePhase.Physics);
        }

        if (hasStepped)
            return;

        WaitingAt(FramePhase.FixedUpdate).Resume();
        WaitingAt(FramePhase.Physics).Resume();
    }

    private void Run(FramePhase phase)
    {
        var ticks = _ticks[(int)phase];
        for (var i = 0; i < ticks.Count; i++)
            Log.Failures(ticks[i]);

        WaitingAt(phase).Resume();
        Context.RunPosted();
        Behaviours.RunStarts();
    }

    private T FindModule<T>() where T : class, new()
    {
        if (_modules.TryGetValue(typeof(T), out var known))
            return (T)known;

        var module = new T();
        _modules[typeof(T)] = module;
        if (module is IDisposable disposable)
            _disposableModules.Push(disposable);

        ModuleOf<T>.Held = new HeldModule<T>(this, module);
        _forgetModules.Add(ModuleOf<T>.Forget);

        // A module of code that is loaded apart goes with that code, which it would otherwise keep in memory.
        if (AssemblyLoadContext.GetLoadContext(typeof(T).Assembly) is { IsCollectible: true } code)
            code.Unloading += _ => ForgetModule<T>(module);
        return module;
    }

    private void ForgetModule<T>(T module) where T : class
    {
        if (!_modules.Remove(typeof(T)))
            return;

        ModuleOf<T>.Forget();
        _forgetModules.Remove(ModuleOf<T>.Forget);
        if (module is not IDisposable disposable)
            return;

        var others = _disposableModules.Where(kept => kept != disposable).Reverse().ToList();
        _disposableModules.Clear();
        others.ForEach(_disposableModules.Push);
        disposable.Dispose();
    }

    private void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
            Log.Failures(doomed.DestroyNow);
    }

    // Modules are asked for many times in every frame; each class keeps the running app's instance at hand, without a look-up.
    private static class ModuleOf<T>
        where T : class
    {
        public static HeldModule<T>? Held { get; set; }

        public static void Forget() => Held = null;
    }

    private sealed record HeldModule<T>(Runtime Owner, T Module);
}
