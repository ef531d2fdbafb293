/*
 * Projects a viewport point through the camera at its near clip distance and raises the result as
 * X, as Y and as a whole vector, in that order. It does so on start if RaiseOnStart is set, and on
 * request with the stored point or one that the caller gives.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>Turns a viewport point into the world point on a camera's near plane.</summary>
public sealed class ScreenViewPositionToWorldPosition : Behaviour
{
    public Camera? Camera { get; set; }

    public Vector2 ViewportPosition { get; set; }

    public bool RaiseOnStart { get; set; } = true;

    public GenericKorEvent<float> OnWorldPositionX { get; } = new();

    public GenericKorEvent<float> OnWorldPositionY { get; } = new();

    public GenericKorEvent<Vector3> OnWorldPosition { get; } = new();

    public void RaiseScreenSpacePosition() => RaiseScreenSpacePosition(ViewportPosition);

    public void RaiseScreenSpacePosition(Vector2 customScreenSpacePosition)
    {
        // Without a camera the events are still raised, with zero for each value.
        var point = Camera == null ? Vector3.Zero : Camera.ViewportToWorldPoint(new Vector3(customScreenSpacePosition, Camera.NearClip));
        OnWorldPositionX.Invoke(point.X);
        OnWorldPositionY.Invoke(point.Y);
        OnWorldPosition.Invoke(point);
    }

    protected override void OnStart()
    {
        if (RaiseOnStart)
            RaiseScreenSpacePosition();
    }
}
