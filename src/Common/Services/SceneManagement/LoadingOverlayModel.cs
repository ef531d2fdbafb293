namespace Korvani.Common.Services.SceneManagement;

/// <summary>Whether the loading overlay covers the screen: from the before-load event until the load has ended, however it ends.</summary>
public sealed class LoadingOverlayModel
{
    private readonly DistinctAsyncReactiveProperty<bool> _isVisible = new();

    public LoadingOverlayModel(SceneLoader sceneLoader, CancellationToken lifetime)
    {
        _isVisible.AddTo(lifetime);
        sceneLoader.BeforeSceneLoadEvent.SubscribeBlind(() => _isVisible.Value = true, lifetime);
        sceneLoader.IsLoading.IfFalse().SubscribeBlind(() => _isVisible.Value = false, lifetime);
    }

    public IReadOnlyAsyncReactiveProperty<bool> IsVisible => _isVisible;
}
