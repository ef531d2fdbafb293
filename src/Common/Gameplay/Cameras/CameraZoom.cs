/*
 * Tweens the camera's orthographic size or its field of view, whichever its projection uses. The
 * calls all end in the last ZoomInToSize: ZoomIn and ZoomOut start it and don't wait, while
 * callers of the Task overloads can await and cancel it.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Cameras;

/// <summary>Zooms a camera of either kind in, and back out to where it began.</summary>
public sealed class CameraZoom : Behaviour
{
    /// <summary>
    /// Read once at creation, so ZoomOut undoes any number of zooms at once.
    /// </summary>
    private float _initialZoomSetting;

    public required Camera Cam { get; set; }
    public float ZoomFactor { get; set; } = 1;
    public float ZoomDuration { get; set; } = 1;

    private float Size
    {
        get => Cam.IsOrthographic ? Cam.OrthographicSize : Cam.FieldOfView;
        set
        {
            if (Cam.IsOrthographic)
                Cam.OrthographicSize = value;
            else
                Cam.FieldOfView = value;
        }
    }

    public void ZoomIn() => ZoomIn(ZoomFactor, ZoomDuration);

    /// <summary>
    /// Divides the present size, so calls add up: with a factor of 2, a size of 6 goes to 3, then
    /// to 1.5.
    /// </summary>
    public void ZoomIn(float zoomFactor, float duration) => ZoomInToSize(Size / zoomFactor, duration, Lifetime).Forget();

    public void ZoomOut() => ZoomOut(ZoomDuration);

    public void ZoomOut(float duration) => ZoomInToSize(_initialZoomSetting, duration, Lifetime).Forget();

    public Task ZoomInToSize(float targetSize, CancellationToken cancellationToken) =>
        ZoomInToSize(targetSize, ZoomDuration, cancellationToken);

    public Task ZoomInToSize(float targetSize, float duration, CancellationToken cancellationToken) =>
        Tweens.To(this, () => Size, size => Size = size, targetSize, duration).WaitAsync(cancellationToken, TweenCancel.KillAndThrow);

    protected override void OnCreate() => _initialZoomSetting = Size;
}
