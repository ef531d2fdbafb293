/*
 * Shows the avatar button as its model says and reports back where the button lies on the canvas.
 * OnStart subscribes to the model's visibility, and to its material if shining is wanted. Each
 * visibility value waits for a running scene transition to end before the button is switched and
 * its position measured.
 */
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.Avatar;

/// <summary>The child's avatar as a button in a corner of a game.</summary>
public sealed class AvatarInGameView : BaseBehaviour
{
    private static readonly PulsateDto EndlessPulse = new(ScaleFactor: 1.1f, BeatDuration: 1, NumberOfBeats: -1);

    [Inject] private AvatarInGameModel _model = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    private CancellationTokenSource? _cts;

    public UiRect? AvatarTransform { get; set; }

    /// <summary>Holds all that is seen.</summary>
    public required SceneObject EmptyParent { get; set; }

    /// <summary>The avatar's picture, which pulses.</summary>
    public required UiVisual AvatarRawImage { get; set; }

    /// <summary>Lies behind the picture, and is enabled by a material that shines.</summary>
    public UiVisual? Shine { get; set; }

    public required Canvas Canvas { get; set; }

    public bool IgnoreShineAndPulsate { get; set; } = true;

    public void Hide() => SceneObject.SetActive(false);

    public async Task WaitUntilSceneLoadedAndSetAvatar(bool isVisible, CancellationToken token)
    {
        if (_sceneLoader.IsInSceneTransition)
            await Wait.Until(() => !_sceneLoader.IsInSceneTransition, token);

        EmptyParent.SetActive(isVisible);
        AssignAvatarPosition();
    }

    public void AssignAvatarPosition()
    {
        // The position is converted from world space to the canvas's own and flattened to z 0.
        // Without a camera or a transform the model keeps the position it had.
        if (Canvas.Camera != null && AvatarTransform != null)
            _model.AvatarCanvasPosition = Canvas.Transform.InverseTransformPoint(AvatarTransform.Transform.Position).WithZ(0);
    }

    protected override void OnStart()
    {
        // Set before subscribing, because Show leads to AssignAvatarPosition, which does nothing
        // without a camera.
        Canvas.Camera ??= Camera.Main;
        _model.IsVisible.Subscribe(Show, Lifetime);
        // The model has a flag of its own, and both must be off for a shine: with the model's on,
        // the material stays null.
        if (!IgnoreShineAndPulsate)
            _model.Material.Subscribe(Apply, Lifetime);
    }

    private void Show(bool isVisible) =>
        WaitUntilSceneLoadedAndSetAvatar(isVisible, AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime)).Forget();

    private void Apply(AvatarMaterial? material)
    {
        // Null is the model's starting value and means that there is nothing new to show.
        if (material is null)
            return;

        Shine?.Color = material.Outline;
        Shine?.Enabled = material.Shines;
        AvatarRawImage.Transform.DOPulsate(EndlessPulse);
    }
}
