using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Korvani.Common.Services.StylusAnimation;

namespace Korvani.Common.Services.Help.Stylus;

/// <summary>Shows a tap, or a press that is held. A duration that is not above 0 means the configured one.</summary>
public sealed class StylusClickHelp : StylusHelpComponent
{
    public Transform? ClickTransform { get; set; }

    public void PerformClickAnimation()
    {
        if (Exists(ClickTransform))
            PerformCustomClickAnimation(ClickTransform.Position);
    }

    /// <summary>Taps the target, which becomes the one it taps from then on.</summary>
    public void PerformClickAnimationOn(Transform? target)
    {
        ClickTransform = target;
        PerformClickAnimation();
    }

    public async Task PerformClickAnimationAsync(CancellationToken token)
    {
        PerformClickAnimation();
        await Wait.Seconds(Duration, token);
    }

    public void PerformCustomClickAnimation(Transform? clickTransform, float duration = 0)
    {
        ClickTransform ??= clickTransform;
        if (Exists(clickTransform))
            PerformCustomClickAnimation(clickTransform.Position, duration);
    }

    public void PerformCustomClickAnimation(Vector3 position, float duration = 0)
    {
        if (!InCooldown)
            ClickWithStylus(position, duration);
    }

    public void PerformCustomClickAnimationOnCanvas(Vector3 position, float duration = 0)
    {
        if (!InCooldown)
            ClickWithStylusOnCanvas(position, duration);
    }

    public void PerformClickAnimationWorldOnCanvas()
    {
        if (Exists(ClickTransform) && !InCooldown)
            ClickWithStylusWorldOnCanvas(ClickTransform.Position);
    }

    public void PerformClickAndHoldAnimation() => PerformCustomClickAndHoldAnimation(ClickTransform);

    public void PerformCustomClickAndHoldAnimation(Transform? clickTransform, float duration = 0)
    {
        ClickTransform ??= clickTransform;
        if (Exists(clickTransform))
            PerformCustomClickAndHoldAnimation(clickTransform.Position, duration);
    }

    public void PerformCustomClickAndHoldAnimation(Vector3 position, float duration = 0)
    {
        if (!InCooldown)
            ClickAndHoldWithStylus(position, duration);
    }

    public void ClickWithStylus(Vector3 position, float duration = 0) =>
        Show(token => Pen.TapAt(position, OrDefault(duration), staysVisible: false, token, PenMotions.Lift * StylusTransform.LocalScale));

    /// <summary>The position is in the canvas pen's local space.</summary>
    public void ClickWithStylusOnCanvas(Vector3 position, float duration = 0) =>
        TapOnCanvas(StylusTransformOnCanvas.Parent?.TransformPoint(position) ?? position, duration);

    public void ClickWithStylusWorldOnCanvas(Vector3 position, float duration = 0) =>
        TapOnCanvas(ConvertWorldToStylusCanvasPosition(position), duration);

    public void ClickAndHoldWithStylus(Vector3 position, float duration = 0) =>
        Show(token => Pen.HoldAt(position, OrDefault(duration), staysVisible: false, token));

    private void TapOnCanvas(Vector3 position, float duration) =>
        Show(token => CanvasPen.TapAt(position, OrDefault(duration), staysVisible: false, token));

    private void Show(Func<CancellationToken, Task> animation)
    {
        Demonstrate(animation);
        HandleCooldown();
    }

    // Every kind of tap, the held one and the one on a world point shown on the canvas too, warns of a missing target and shows
    // nothing, where a tap on nothing would stop the help with an error.
    private bool Exists([NotNullWhen(true)] Transform? target, [CallerMemberName] string request = "")
    {
        if (target == null)
            Log.Warning($"Tried to {request} while transform is null", this);

        return target != null;
    }
}
