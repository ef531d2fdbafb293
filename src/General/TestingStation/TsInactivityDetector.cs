using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Input;

namespace Korvani.General.TestingStation;

/// <summary>
/// Brings the testing station back to its selector when a visitor has walked away. It watches the screen itself: the input service's
/// clock stands still on a win screen, which is where most visitors leave.
/// </summary>
public sealed class TsInactivityDetector : BaseBehaviour
{
    [Inject] private SceneLoader _sceneLoader = null!;

    private float _idleSeconds;

    public float InactivitySeconds { get; set; } = 300;

    private bool IsWatching =>
        !_sceneLoader.IsInSceneTransition && !_sceneLoader.CurrentActiveScene.Value.Equals(CommonScenes.TestingStationSceneSelector);

    public void ReturnToSelectorScene(float inactivity)
    {
        if (inactivity >= InactivitySeconds)
            _sceneLoader.LoadAndForget(CommonScenes.TestingStationSceneSelector);
    }

    protected override void OnUpdate()
    {
        _idleSeconds = IsWatching && TouchInput.Touches.Count == 0 ? _idleSeconds + Time.UnscaledDeltaTime : 0;
        ReturnToSelectorScene(_idleSeconds);
    }
}
