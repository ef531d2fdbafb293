using Korvani.Common.Gameplay.Drawing;
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Services.StylusAnimation;

/// <summary>Holds the app's two pens. All demonstrations share one cancellation, so a new one, or a new scene, ends the last.</summary>
public sealed class StylusAnimationService : BaseBehaviour
{
    [Inject] private SceneLoader _sceneLoader = null!;

    private CancellationTokenSource? _stylusCts;

    /// <summary>The pen in the world.</summary>
    public required Transform StylusTransform { get; set; }

    /// <summary>The pen above the UI.</summary>
    public required Transform StylusTransformOnCanvas { get; set; }

    public AutomaticDrawingView? AutomaticDrawingView { get; set; }

    /// <summary>The camera that sees the canvas pen; without one it is the scene's main camera.</summary>
    public Camera? StylusCamera { get; set; }

    public CancellationTokenSource StylusCts => _stylusCts ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime);

    public void HideStylus()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _stylusCts, Lifetime);
        StylusTransform.Hide();
        StylusTransformOnCanvas.Hide();
        AutomaticDrawingView?.StopDrawing();
    }

    protected override void OnInstatiationComplete() => _sceneLoader.CurrentActiveScene.Subscribe(_ => HideStylus(), Lifetime);
}
