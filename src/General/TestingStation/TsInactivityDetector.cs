using Korvani.Common.Configs;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.General.TestingStation;

/// <summary>Brings the testing station back to its selector when a visitor has walked away.</summary>
public sealed class TsInactivityDetector : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    private CancellationTokenSource? _watch;

    public float InactivitySeconds { get; set; } = 300;

    public void ReturnToSelectorScene(float inactivity)
    {
        if (inactivity < InactivitySeconds || _sceneLoader.IsInSceneTransition)
            return;

        _watch?.Cancel();
        _sceneLoader.LoadAndForget(CommonScenes.TestingStationSceneSelector);
    }

    protected override void OnInstatiationComplete() => _sceneLoader.SceneLoadingCompleted.Subscribe(Watch, Lifetime);

    private void Watch(SceneReference scene)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _watch, Lifetime);
        if (!scene.Equals(CommonScenes.TestingStationSceneSelector))
            _inputService.InactivityDuration.Subscribe(ReturnToSelectorScene, token);
    }
}
