using Korvani.Common.Gameplay.Drawing;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Services.Help.Stylus;

/// <summary>The base of the demonstrations that show a gesture with the app's pen.</summary>
public abstract class StylusHelpComponent : BaseBehaviour
{
    [Inject] private StylusAnimationService _stylusAnimationService = null!;

    public bool RightHanded { get; set; } = true;

    /// <summary>Seconds after the start of a demonstration in which another is refused.</summary>
    public float Cooldown { get; set; }

    /// <summary>The length of one demonstration in seconds.</summary>
    public float Duration { get; set; } = 2;

    public float PenScaling { get; set; } = 1;

    public bool InCooldown { get; private set; }

    public Transform StylusTransform => _stylusAnimationService.StylusTransform;

    public Transform StylusTransformOnCanvas => _stylusAnimationService.StylusTransformOnCanvas;

    public AutomaticDrawingView? AutomaticDrawingView => _stylusAnimationService.AutomaticDrawingView;

    public CancellationTokenSource StylusCts => _stylusAnimationService.StylusCts;

    /// <summary>The world pen, in this demonstration's size and hand.</summary>
    protected Transform Pen => Prepared(StylusTransform, RightHanded);

    protected Transform CanvasPen => Prepared(StylusTransformOnCanvas, isRightHanded: true);

    public void SetHandedness(bool handedness)
    {
        RightHanded = handedness;
        StylusTransform.SetHandedness(handedness);
    }

    public void SwitchHandedness() => SetHandedness(!RightHanded);

    /// <summary>Ends whichever demonstration is running, anywhere.</summary>
    public virtual void StopHelpAnimation()
    {
        if (_stylusAnimationService != null)
            _stylusAnimationService.HideStylus();
    }

    /// <summary>Where the canvas pen must stand to appear over a point of the world.</summary>
    public Vector3 ConvertWorldToStylusCanvasPosition(Vector3 worldPosition) =>
        (Camera.Main, _stylusAnimationService.StylusCamera) is ({ } main, { } stylusCamera)
            ? stylusCamera.ScreenToWorldPoint(main.WorldToScreenPoint(worldPosition))
            : worldPosition;

    public void HandleCooldown()
    {
        if (!InCooldown)
            StartCooldown().Forget();
    }

    public async Task StartCooldown()
    {
        InCooldown = true;
        await Wait.Seconds(Cooldown, Lifetime);
        InCooldown = false;
    }

    /// <summary>Ends the running demonstration and starts this one.</summary>
    protected void Demonstrate(Func<CancellationToken, Task> animation)
    {
        StopHelpAnimation();
        animation(StylusCts.Token).Forget();
    }

    protected float OrDefault(float duration) => duration > 0 ? duration : Duration;

    private Transform Prepared(Transform pen, bool isRightHanded)
    {
        pen.LocalScale = new Vector3(PenScaling);
        pen.SetHandedness(isRightHanded);
        return pen;
    }
}
