using Korvani.Common.Configs;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.InternetReachability;
using Korvani.Common.SharedData;
using Korvani.Common.Startup;

namespace Korvani.Common.Services.SceneManagement;

/// <summary>Opens scenes for those who come from outside the game's own flow: links, notifications and the bootstrap.</summary>
public sealed class ExternalSceneLoader : BaseBehaviour
{
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private ProjectInitializer _initializer = null!;
    [Inject] private ParentalGateDataModel _parentalGate = null!;
    [Inject] private AccountInfoProvider _accounts = null!;
    [Inject] private InternetReachabilityService _reachability = null!;

    private bool _isPreparing;

    /// <summary>The scenes that can be opened by name. Nothing else can, whatever a link says.</summary>
    public Dictionary<string, SceneReference> Redirects { get; } = new(StringComparer.InvariantCultureIgnoreCase);

    /// <summary>True from the request on, which may come before start-up has ended.</summary>
    public bool IsLoading => _isPreparing || _sceneLoader.IsInSceneTransition;

    public bool HasScene(string name) => Redirects.ContainsKey(name);

    public IEnumerable<string> Names => Redirects.Keys;

    public void LoadScene(string name)
    {
        if (Redirects.TryGetValue(name, out var scene))
            LoadScene(scene);
        else
            KorLogger.LogError(this, $"External scene loader cannot find matching scene for name: {name}");
    }

    public void LoadScene(SceneReference scene)
    {
        if (IsLoading)
            KorLogger.LogMessage(this, $"Did not try to load scene {scene.SceneName}, as it is already loading a scene.");
        else
            LoadWhenReady(scene).Forget();
    }

    /// <summary>The scene itself, or the onboarding while that is unfinished or a parent who could sign in has not.</summary>
    public async Task<SceneReference> ValidateSceneRedirect(SceneReference scene, CancellationToken token)
    {
        var needsOnboarding = !_parentalGate.TutorialCompleted.Value || (_accounts.CanSignIn && await _reachability.CheckConnection(token));
        return needsOnboarding ? CommonScenes.KV_ftue : scene;
    }

    private async Task LoadWhenReady(SceneReference scene)
    {
        _isPreparing = true;
        try
        {
            await _initializer.WaitUntilInitialized(Lifetime);
            _sceneLoader.LoadAndForget(await ValidateSceneRedirect(scene, Lifetime));
        }
        finally
        {
            _isPreparing = false;
        }
    }
}
