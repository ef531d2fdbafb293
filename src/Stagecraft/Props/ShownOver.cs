namespace Korvani.Stagecraft.Props;

/// <summary>
/// Keeps a flat thing of the stage, such as the help's pen, over where another camera shows a thing in a world in depth.
/// </summary>
public sealed class ShownOver : Behaviour
{
    public required Transform Target { get; set; }

    /// <summary>The camera that shows the target.</summary>
    public required Camera DepthCamera { get; set; }

    /// <summary>Added to the target's place in the world in depth.</summary>
    public Vector3 Offset { get; set; }

    protected override void OnLateUpdate()
    {
        if (Target == null || Camera.Main is not { } stage)
            return;

        var screen = DepthCamera.WorldToScreenPoint(Target.Position + Offset);
        Transform.Position = stage.ScreenToPlanePoint(screen.XY(), Transform.Position.Z);
    }
}
