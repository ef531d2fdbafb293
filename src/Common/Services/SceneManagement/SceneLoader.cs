using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Configs;
using Korvani.ContentSystem.SceneLoading;

namespace Korvani.Common.Services.SceneManagement;

/// <summary>
/// Every scene change goes through here, one at a time: pre-checks, validation (which may redirect), the before-load event
/// (the next configs are loaded, the savegame is written), and then the content system's load.
/// </summary>
public sealed class SceneLoader : IDisposable
{
    /// <summary>What the log says once a scene is there, followed by its name, a comma and how long it took.</summary>
    public const string Opened = "Opened scene ";

    private const double BeforeLoadTimeoutSeconds = 20;

    private readonly DistinctAsyncReactiveProperty<SceneReference> _currentActiveScene = new(new SceneReference(Scenes.Active));
    private readonly DistinctAsyncReactiveProperty<SceneReference?> _previousActiveScene = new();
    private readonly DistinctAsyncReactiveProperty<SceneReference?> _lastLoadedScene = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isLoading = new();
    private readonly EventStream<SceneLoadingEventArgs> _validation = new();
    private readonly EventStream<SceneLoadingEventArgs> _beforeLoad = new();
    private readonly EventStream<SceneReference> _unloadingStarted = new();
    private readonly EventStream<SceneReference> _loadingCompleted = new();
    private readonly Dictionary<SceneReference, int> _loadCounts = [];
    private readonly IContentSceneLoader _content;
    private readonly CancellationToken _lifetime;

    public SceneLoader(IContentSceneLoader content, CancellationToken lifetime)
    {
        _content = content;
        _lifetime = lifetime;
        Scenes.SceneLoaded.AddListener(OnSceneLoaded);
    }

    public IReadOnlyAsyncReactiveProperty<SceneReference> CurrentActiveScene => _currentActiveScene;

    /// <summary>Never the transition scene.</summary>
    public IReadOnlyAsyncReactiveProperty<SceneReference?> PreviousActiveScene => _previousActiveScene;

    public IReadOnlyAsyncReactiveProperty<SceneReference?> LastLoadedScene => _lastLoadedScene;

    /// <summary>True from the moment that a load is accepted.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> IsLoading => _isLoading;

    public bool IsInSceneTransition => _isLoading.Value;

    /// <summary>Published for single loads, inside the call that asks for one. Handlers answer at once.</summary>
    public Observable<SceneLoadingEventArgs> SceneLoadingValidationEvent => _validation;

    /// <summary>Published for single loads, a frame after validation, while the old scene is still there.</summary>
    public Observable<SceneLoadingEventArgs> BeforeSceneLoadEvent => _beforeLoad;

    public Observable<SceneReference> SceneUnloadingStarted => _unloadingStarted;

    public Observable<SceneReference> SceneLoadingCompleted => _loadingCompleted;

    /// <summary>In whole milliseconds.</summary>
    public long LastLoadingTime { get; private set; }

    public int LoadedScenesCount => Scenes.Loaded.Count;

    public int GetSceneLoadCount(SceneReference scene) => _loadCounts.GetValueOrDefault(scene);

    public void LoadAndForget(SceneReference? scene, KorvaniConfig? config = null, bool allowReload = false) =>
        LoadSingle(scene, config, allowReload).Forget();

    /// <summary>Replaces the loaded scenes. False when the load was refused or the content system could not provide the scene.</summary>
    public async Task<bool> LoadSingle(SceneReference? scene, KorvaniConfig? config = null, bool allowReload = false)
    {
        if (!PassesPreChecks(scene, allowReload))
            return false;

        var request = new SceneLoadingEventArgs(scene, config);
        if (await RunLoad(request, () => ReplaceScenes(request)))
            return true;

        // The old scene is gone already, and the transition scene has no way out.
        if (_currentActiveScene.Value.Equals(CommonScenes.EmptyScene) && !request.SceneToLoad.Equals(CommonScenes.KV_episodeUnlocker))
            await LoadSingle(CommonScenes.KV_episodeUnlocker);
        return false;
    }

    public async Task<bool> LoadAdditiveSetActive(SceneReference? scene, CancellationToken token = default)
    {
        if (!PassesPreChecks(scene, allowReload: false))
            return false;

        using var source = _lifetime.CombineToNewSource(token);
        return await RunLoad(new SceneLoadingEventArgs(scene), () => AddScene(scene, source.Token));
    }

    /// <summary>Opens a scene on top of the only one, and waits until it has been closed again.</summary>
    public async Task Visit(SceneReference scene, CancellationToken token)
    {
        await LoadAdditiveSetActive(scene, token);
        await Wait.Until(() => LoadedScenesCount == 1, token);
    }

    public async Task Unload(SceneReference? scene)
    {
        if (IsEmpty(scene))
        {
            KorLogger.LogWarning("Cannot unload scene as it is null or empty.");
            return;
        }

        _unloadingStarted.OnNext(scene);
        await _content.UnloadSceneAsync(scene.SceneName, CancellationToken.None);
        FollowActiveScene();
    }

    public void Dispose()
    {
        Scenes.SceneLoaded.RemoveListener(OnSceneLoaded);
        Disposable.Dispose(
            _currentActiveScene, _previousActiveScene, _lastLoadedScene, _isLoading,
            _validation, _beforeLoad, _unloadingStarted, _loadingCompleted);
    }

    private static bool IsEmpty([NotNullWhen(false)] SceneReference? scene) => string.IsNullOrEmpty(scene?.SceneName);

    private bool PassesPreChecks([NotNullWhen(true)] SceneReference? scene, bool allowReload)
    {
        if (IsEmpty(scene))
            KorLogger.LogWarning("Cannot load scene as it is null or empty.");
        else if (IsInSceneTransition)
            KorLogger.LogWarning($"Cannot load scene {scene.SceneName} while another one is loading.");
        else if (!allowReload && scene.Equals(_currentActiveScene.Value))
            KorLogger.LogWarning($"Cannot load scene {scene.SceneName} as it is the active one.");
        else
            return true;

        return false;
    }

    private async Task<bool> RunLoad(SceneLoadingEventArgs request, Func<Task<bool>> load)
    {
        var start = Time.Clock.GetTimestamp();
        bool isLoaded;
        _isLoading.Value = true;
        try
        {
            isLoaded = await load();
        }
        finally
        {
            LastLoadingTime = (long)Time.Clock.GetElapsedTime(start).TotalMilliseconds;
            _isLoading.Value = false;
        }

        var scene = request.SceneToLoad;
        if (isLoaded)
        {
            _loadCounts[scene] = GetSceneLoadCount(scene) + 1;
            KorLogger.Print($"{Opened}{scene.SceneName}, in {LastLoadingTime} ms");
        }
        else
            KorLogger.LogError($"Scene {scene.SceneName} could not be loaded.");

        _loadingCompleted.OnNext(scene);
        return isLoaded;
    }

    private async Task<bool> ReplaceScenes(SceneLoadingEventArgs request)
    {
        _validation.OnNext(request);
        request.EventHandlingComplete = false;

        // The caller may be one of several listeners to a win; the others still need its configs, and their changes must be saved.
        await Wait.NextFrame(_lifetime);
        _unloadingStarted.OnNext(_currentActiveScene.Value);
        _beforeLoad.OnNext(request);
        await WaitForHandlers(request);

        return await _content.LoadSingleSceneByNameAsync(
            request.SceneToLoad.SceneName, CommonScenes.EmptyScene.SceneName, request.RequiredQcsBundles ?? [], _lifetime);
    }

    private async Task WaitForHandlers(SceneLoadingEventArgs request)
    {
        if (request.EventHandlingComplete)
            return;

        var deadline = Time.UnscaledElapsed + BeforeLoadTimeoutSeconds;
        await Wait.Until(() => request.EventHandlingComplete || Time.UnscaledElapsed >= deadline, _lifetime);
        if (!request.EventHandlingComplete)
            KorLogger.LogError($"Timeout while preparing to load scene {request.SceneToLoad.SceneName}.");
    }

    private async Task<bool> AddScene(SceneReference scene, CancellationToken token)
    {
        await _content.LoadSceneByNameAsync(scene.SceneName, SceneLoadMode.Additive, null, token);
        if (Scenes.Loaded.LastOrDefault(scene.Equals) is not { } added)
            return false;

        Scenes.SetActive(added);
        FollowActiveScene();
        return true;
    }

    private void OnSceneLoaded(Scene scene)
    {
        FollowActiveScene();
        _lastLoadedScene.Value = new SceneReference(scene);
    }

    private void FollowActiveScene()
    {
        var (before, now) = (_currentActiveScene.Value, new SceneReference(Scenes.Active));
        if (now.Equals(before))
            return;

        if (!before.Equals(CommonScenes.EmptyScene))
            _previousActiveScene.Value = before;
        _currentActiveScene.Value = now;
    }
}
