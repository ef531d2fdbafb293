using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.Gameplay.Words.Highlighting;

/// <summary>The signal that clears all word highlights and word cards, between rounds and when the scene ends.</summary>
public sealed class WordHighlightDisposeProvider(CancellationToken objectToken) : IInjectable, IInitializable
{
    private readonly EventStream _shouldDispose = new();

    [Inject] private SceneLoader _sceneLoader = null!;

    public Observable<Unit> ShouldDispose => _shouldDispose;

    public void Initialize()
    {
        _shouldDispose.AddTo(objectToken);
        _sceneLoader.SceneUnloadingStarted.Subscribe(_ => DisposeAllWordHighlights(), objectToken);
    }

    public void DisposeAllWordHighlights() => _shouldDispose.OnNext();
}
